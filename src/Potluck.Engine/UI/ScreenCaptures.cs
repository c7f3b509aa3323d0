namespace Potluck.Engine;

/// <summary>A region of the virtual screen in whole pixels: its lower-left corner and its size.</summary>
public readonly record struct ScreenRegion(int X, int Y, int Width, int Height)
{
    /// <summary>The pixels inside a box: its corner and its size each rounded to the nearest whole pixel, halves to even.</summary>
    public static ScreenRegion Of(UiBox box) => new(Round(box.X), Round(box.Y), Round(box.Width), Round(box.Height));

    static int Round(float v) => (int)MathF.Round(v, MidpointRounding.ToEven);
}

/// <summary>One picture of a region of the screen, asked for during a frame and taken once that frame is drawn.</summary>
public sealed class ScreenCapture
{
    internal ScreenCapture(ScreenRegion region) => Region = region;

    public ScreenRegion Region { get; }

    /// <summary>The picture: a sprite of the region's size with a centred pivot; null when none could be taken.</summary>
    public Sprite? Picture { get; private set; }

    public bool IsDone { get; private set; }

    internal void Finish(Sprite? picture)
    {
        Picture = picture;
        IsDone = true;
    }
}

/// <summary>
/// Pictures of the screen as the player sees it. The engine draws nothing, so a capture waits until the backend
/// that draws the frame answers it; a game run without one (headless) never gets its captures answered.
/// </summary>
public sealed class ScreenCaptures
{
    readonly List<ScreenCapture> pending = new();

    /// <summary>The captures asked for and not answered yet, oldest first.</summary>
    public IReadOnlyList<ScreenCapture> Pending => pending;

    public ScreenCapture Request(ScreenRegion region)
    {
        var capture = new ScreenCapture(region);
        pending.Add(capture);
        return capture;
    }

    /// <summary>The backend's answer: the picture of the capture's region in the frame just drawn.</summary>
    public void Answer(ScreenCapture capture, Sprite? picture)
    {
        if (!pending.Remove(capture)) return;
        capture.Finish(picture);
    }
}
