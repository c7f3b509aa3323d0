using System.Numerics;

namespace Potluck.Engine;

/// <summary>
/// A scripted pointer: a list of steps in world units (press, release, tap, moves over time, waits for seconds
/// or for a condition) that <see cref="Advance"/> turns into the pointer's state one frame at a time. A host
/// feeds that state to the runtime instead of a mouse: the headless host in tests, the window for a level that
/// plays itself.
/// <code>
/// var script = new PointerScript()
///     .WaitUntil(() => ready, "the kitchen")
///     .Press(dough).MoveAlong(strokes, 3f).Release()
///     .Drag(topping, pizza, 0.5f);
/// </code>
/// Press and release each take one frame; a move or a wait takes at least one. A condition that already holds
/// takes none. Building the script allocates; advancing it does not.
/// </summary>
public sealed class PointerScript
{
    enum Kind { Press, Release, Move, Wait, WaitUntil }

    readonly record struct Step(Kind Kind, Vector2[] Path, float Seconds, Func<bool>? Condition, string Label);

    readonly List<Step> steps = new();
    int current;
    float elapsed;
    bool begun;
    Vector2 moveFrom;

    public PointerScript(Vector2? start = null) => Position = start ?? Vector2.Zero;

    /// <summary>Where the pointer is, in world units.</summary>
    public Vector2 Position { get; private set; }
    /// <summary>The primary button is down.</summary>
    public bool Down { get; private set; }
    /// <summary>Every step has run, or the script stopped at a condition that did not come in time.</summary>
    public bool IsFinished => current >= steps.Count || Failure != null;
    /// <summary>Why the script stopped early: the label of the condition that timed out; null otherwise.</summary>
    public string? Failure { get; private set; }
    public int StepCount => steps.Count;
    /// <summary>Index of the step now running (the step count once finished).</summary>
    public int CurrentStep => current;

    // ---- building ----

    /// <summary>Moves the pointer to the point at once and presses the button.</summary>
    public PointerScript Press(Vector2 world) => Add(Kind.Press, new[] { world }, 0f);

    /// <summary>Releases the button where the pointer is.</summary>
    public PointerScript Release() => Add(Kind.Release, Array.Empty<Vector2>(), 0f);

    /// <summary>Press, one held frame, release, on the spot.</summary>
    public PointerScript Tap(Vector2 world) => Press(world).Wait(0f).Release();

    /// <summary>Moves the pointer (held or not) in a straight line from where it is to the point over the seconds.</summary>
    public PointerScript MoveTo(Vector2 world, float seconds) => Add(Kind.Move, new[] { world }, seconds);

    /// <summary>Moves the pointer from where it is through every point in turn, at an even speed over the seconds.</summary>
    public PointerScript MoveAlong(IReadOnlyList<Vector2> path, float seconds) => Add(Kind.Move, path.ToArray(), seconds);

    /// <summary>Press at one point, move to the other over the seconds, release there.</summary>
    public PointerScript Drag(Vector2 fromWorld, Vector2 toWorld, float seconds) =>
        Press(fromWorld).Wait(0f).MoveTo(toWorld, seconds).Wait(0f).Release();

    /// <summary>Holds the pointer as it is for the seconds (at least one frame).</summary>
    public PointerScript Wait(float seconds) => Add(Kind.Wait, Array.Empty<Vector2>(), seconds);

    /// <summary>Holds the pointer as it is until the condition holds; after <paramref name="timeout"/> seconds the script stops with <see cref="Failure"/> set to the label.</summary>
    public PointerScript WaitUntil(Func<bool> condition, string label, float timeout = 30f) =>
        Add(Kind.WaitUntil, Array.Empty<Vector2>(), timeout, condition, label);

    PointerScript Add(Kind kind, Vector2[] path, float seconds, Func<bool>? condition = null, string label = "")
    {
        steps.Add(new Step(kind, path, MathF.Max(0f, seconds), condition, label));
        return this;
    }

    // ---- running ----

    /// <summary>Runs the script forward by one frame of <paramref name="dt"/> seconds; <see cref="Position"/> and <see cref="Down"/> then hold that frame's state.</summary>
    public void Advance(float dt)
    {
        while (!IsFinished)
        {
            var step = steps[current];
            if (!begun)
            {
                begun = true;
                elapsed = 0f;
                moveFrom = Position;
            }
            else elapsed += dt;
            switch (step.Kind)
            {
                case Kind.Press:
                    Position = step.Path[0];
                    Down = true;
                    Next();
                    return;
                case Kind.Release:
                    Down = false;
                    Next();
                    return;
                case Kind.Move:
                    float t = step.Seconds <= 0f ? 1f : Done(elapsed + dt, step.Seconds) ? 1f : (elapsed + dt) / step.Seconds;
                    Position = AlongPath(step.Path, t);
                    if (t >= 1f) Next();
                    return;
                case Kind.Wait:
                    if (Done(elapsed + dt, step.Seconds)) Next();
                    return;
                case Kind.WaitUntil:
                    if (step.Condition!()) { Next(); continue; }
                    if (Done(elapsed, step.Seconds)) Failure = step.Label;
                    return;
            }
        }
    }

    /// <summary>
    /// Runs the script's waits through a frame of <paramref name="dt"/> seconds in which the host moves the pointer
    /// itself: a timed wait counts the frame, a wait for a condition passes if the condition holds (its timeout does
    /// not count), and the first press, release or move stops it. So a state the script waits for is not missed
    /// because it came and went meanwhile.
    /// </summary>
    public void PassWaits(float dt)
    {
        while (!IsFinished)
        {
            var step = steps[current];
            if (step.Kind == Kind.WaitUntil)
            {
                if (!step.Condition!()) return;
                Next();
                continue;
            }
            if (step.Kind != Kind.Wait) return;
            if (!begun)
            {
                begun = true;
                elapsed = 0f;
                moveFrom = Position;
            }
            else elapsed += dt;
            if (Done(elapsed + dt, step.Seconds)) Next();
            return;
        }
    }

    /// <summary>Time is up, allowing for the rounding of summed frame times.</summary>
    static bool Done(float time, float seconds) => time >= seconds - 1e-4f;

    void Next()
    {
        current++;
        begun = false;
    }

    /// <summary>The point at a share of the path's length, the path starting from where the move began.</summary>
    Vector2 AlongPath(Vector2[] path, float share)
    {
        float total = 0f;
        var from = moveFrom;
        for (int i = 0; i < path.Length; i++) { total += Vector2.Distance(from, path[i]); from = path[i]; }
        if (total <= 0f) return path[^1];
        float left = share * total;
        from = moveFrom;
        for (int i = 0; i < path.Length; i++)
        {
            float leg = Vector2.Distance(from, path[i]);
            if (left <= leg && leg > 0f) return Vector2.Lerp(from, path[i], left / leg);
            left -= leg;
            from = path[i];
        }
        return path[^1];
    }
}
