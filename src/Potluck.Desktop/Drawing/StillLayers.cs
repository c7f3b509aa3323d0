using Camera = Potluck.Engine.Camera;

namespace Potluck.Desktop;

/// <summary>
/// What a frame's drawing of still layers costs once instead of every frame: the frame's plain quads from the
/// bottom up to the first other drawing (a shader, a lit item, a line) are its run. Where a frame's run begins with
/// the same quads as the run of the frame before, over enough of the screen to be worth it, the frame as those
/// quads left it is copied into a picture of the window's size (<see cref="IStillCanvas.Keep"/>), and a later frame
/// whose run begins with the same quads shows that picture in their place: one copy of the screen instead of every
/// layer filled again. The run is held back until it is known to match what is kept; where it does not, it is drawn
/// as it came. A frame drawn on another surface (another size, screen, background, or after pictures were let go)
/// keeps nothing from before. Copying waits for the frame's drawing so far, so it is done sparingly: never within
/// <see cref="KeepsApart"/> frames of the last copy, and a kept run grows only over quads that stood still for
/// <see cref="GrowAfter"/> frames (a flip-book animation low in the frame would otherwise have it copied every few frames).
/// A kept picture that the frame's very first quad no longer matches is of no use to it (the loading curtain's, once
/// the scene beneath it shows): the next copy may come without waiting, though not twice in a row.
/// </summary>
public sealed class StillLayers
{
    /// <summary>How much of the screen a run must cover, in screens, before it is kept: the copy costs about one.</summary>
    internal const float LeastScreens = 2f;
    /// <summary>How much more a run that grew past what is kept must cover, in screens, before it is kept anew.</summary>
    internal const float LeastGrowth = 1f;
    /// <summary>How many frames at least lie between two copies.</summary>
    internal const int KeepsApart = 10;
    /// <summary>How many frames the quads a kept run grows over must have stood still.</summary>
    internal const int GrowAfter = 30;

    readonly IStillCanvas canvas;
    PaintedQuad[] run = new PaintedQuad[256], last = new PaintedQuad[256], kept = new PaintedQuad[256];
    int runCount, lastCount, keptCount;
    StillSurface surface, lastOn, keptOn;
    State state = State.Off;
    /// <summary>Whether the run so far is the run of the frame before.</summary>
    bool asBefore;
    /// <summary>Whether this frame showed the kept picture.</summary>
    bool showed;
    /// <summary>How many quads this frame's run shares with the run before.</summary>
    int sameCount;
    /// <summary>How many quads each of the last frames' runs shared with the run before it, a ring.</summary>
    readonly int[] shared = new int[GrowAfter];
    int sharedAt, sinceKept = KeepsApart;
    /// <summary>Whether this frame has had its one chance to be kept.</summary>
    bool considered;
    /// <summary>Whether this frame's first quad differs from what is kept, so that none of it can be shown.</summary>
    bool ofNoUse;
    /// <summary>Whether the last copy came early, in place of a kept picture of no use.</summary>
    bool keptEarly;

    enum State
    {
        /// <summary>No frame is being drawn with still layers.</summary>
        Off,
        /// <summary>The run so far is what is kept, and held back.</summary>
        Matching,
        /// <summary>The run so far is drawn (or shown from the kept picture), and written down.</summary>
        Drawing,
        /// <summary>The run has ended; the rest of the frame is none of its business.</summary>
        Passing,
    }

    public StillLayers(IStillCanvas canvas) => this.canvas = canvas;

    /// <summary>How many frames so far showed the kept picture in place of their still layers.</summary>
    public int Shown { get; private set; }

    /// <summary>How many times still layers were copied into the picture.</summary>
    public int Kept { get; private set; }

    /// <summary>How many quads the kept picture holds; 0 when it holds none for the surface of the frame.</summary>
    public int KeptQuads => keptCount;

    /// <summary>Before a frame is drawn on <paramref name="on"/>.</summary>
    public void BeginFrame(StillSurface on)
    {
        surface = on;
        showed = false;
        if (on != keptOn) keptCount = 0;
        runCount = 0;
        asBefore = on == lastOn && lastCount > 0;
        sameCount = 0;
        considered = false;
        ofNoUse = false;
        state = keptCount > 0 ? State.Matching : State.Drawing;
    }

    /// <summary>A plain quad of the frame: true when it is held back or shown in the kept picture, false when the caller draws it now.</summary>
    public bool Take(in PaintedQuad quad)
    {
        if (state is State.Off or State.Passing) return false;
        if (runCount == run.Length) Array.Resize(ref run, run.Length * 2);
        int at = runCount++;
        run[at] = quad;
        bool same = asBefore && at < lastCount && quad.SameAs(last[at]);
        if (state == State.Matching)
        {
            if (quad.SameAs(kept[at]))
            {
                if (asBefore && !same)
                {
                    asBefore = false;
                    sameCount = at;
                }
                if (runCount < keptCount) return true;
                canvas.ShowKept();
                Shown++;
                showed = true;
                state = State.Drawing;
                return true;
            }
            canvas.Draw(run.AsSpan(0, at));
            state = State.Drawing;
            ofNoUse = at == 0;
            // What lies above here moved since it was kept: where what lies below is worth keeping, only it may be
            // kept anew, and only now, while the frame holds no more than that.
            if (asBefore && Screens(0, at) >= LeastScreens)
            {
                Consider(at);
                considered = true;
            }
        }
        if (asBefore && !same)
        {
            asBefore = false;
            sameCount = at;
            Consider(at);
        }
        return false;
    }

    /// <summary>Something other than a plain quad is drawn next: what was held back is drawn now, and the run ends.</summary>
    public void Break()
    {
        if (state == State.Matching)
        {
            canvas.Draw(run.AsSpan(0, runCount));
            state = State.Drawing;
            ofNoUse = runCount == 0;
        }
        if (state == State.Drawing && asBefore)
        {
            asBefore = false;
            sameCount = runCount;
            Consider(runCount);
        }
        if (state != State.Off) state = State.Passing;
    }

    /// <summary>After the frame's last drawing: its run is what the next frame's is compared with.</summary>
    public void EndFrame()
    {
        if (state == State.Off) return;
        Break();
        state = State.Off;
        shared[sharedAt] = sameCount;
        sharedAt = (sharedAt + 1) % GrowAfter;
        if (sinceKept < KeepsApart) sinceKept++;
        (run, last) = (last, run);
        lastCount = runCount;
        lastOn = surface;
    }

    /// <summary>
    /// The frame holds the first <paramref name="count"/> quads of the run, the part it shares with the frame before:
    /// they are kept when they cover enough, or, after a frame that showed the kept picture, when they cover enough
    /// more than it holds and have stood still long enough.
    /// </summary>
    void Consider(int count)
    {
        bool early = sinceKept < KeepsApart;
        if (considered || early && !(ofNoUse && !keptEarly)) return;
        considered = true;
        bool worth = showed
            ? count > keptCount && Screens(keptCount, count) >= LeastGrowth && StoodStill(count)
            : Screens(0, count) >= LeastScreens;
        if (!worth || !canvas.Keep()) return;
        keptEarly = early;
        sinceKept = 0;
        if (kept.Length < count) kept = new PaintedQuad[run.Length];
        Array.Copy(run, kept, count);
        keptCount = count;
        keptOn = surface;
        Kept++;
    }

    /// <summary>Whether the first <paramref name="count"/> quads were the same in every one of the last frames.</summary>
    bool StoodStill(int count)
    {
        foreach (int n in shared)
            if (n < count) return false;
        return true;
    }

    float Screens(int from, int to)
    {
        float area = 0f;
        for (int i = from; i < to; i++) area += run[i].Area;
        return area / (Camera.ScreenWidth * (float)Camera.ScreenHeight);
    }
}

/// <summary>Where still layers are drawn: into the kept picture, out of it, or straight into the frame.</summary>
public interface IStillCanvas
{
    /// <summary>Copies the frame as drawn so far into the kept picture, replacing what it held; false when there is no picture to keep it in.</summary>
    bool Keep();

    /// <summary>Shows the kept picture over the whole frame, as the quads it holds would have drawn it.</summary>
    void ShowKept();

    /// <summary>Draws the quads into the frame as they came.</summary>
    void Draw(ReadOnlySpan<PaintedQuad> quads);
}

/// <summary>What a frame is drawn on: the surface's size, where the virtual screen lies on it, its background, and how many pictures had been let go.</summary>
public readonly record struct StillSurface(int Width, int Height, float OffsetX, float OffsetY, float Scale, uint Background, int Pictures);
