using System.Numerics;

namespace Potluck.Engine;

/// <summary>
/// Steps a runtime with a fixed time step as fast as possible and drives its pointer by script: press, move,
/// release, drags along a path, taps. Play-through tests and tools run scenes through it.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float DefaultStep = 1f / 60f;

    Vector2 pointerScreen = new(Camera.ScreenWidth / 2f, Camera.ScreenHeight / 2f);
    bool pointerDown;

    public HeadlessHost(Runtime? runtime = null, float step = DefaultStep)
    {
        Runtime = runtime ?? new Runtime();
        Step = step;
        Runtime.MakeCurrent();
    }

    public Runtime Runtime { get; }
    public float Step { get; }
    public Vector2 PointerScreen => pointerScreen;
    public bool PointerDown => pointerDown;

    /// <summary>Runs one frame.</summary>
    public void Frame()
    {
        Runtime.Pointer.Feed(pointerScreen, pointerDown);
        Runtime.Step(Step);
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) Frame();
    }

    /// <summary>Runs frames until this much real (unscaled) time has passed.</summary>
    public void Wait(float seconds)
    {
        int n = Math.Max(1, (int)MathF.Ceiling(seconds / Step - 1e-4f));
        Frames(n);
    }

    /// <summary>Runs frames until the condition holds; false when it did not within the time limit.</summary>
    public bool WaitUntil(Func<bool> condition, float timeout = 30f)
    {
        int limit = (int)MathF.Ceiling(timeout / Step);
        for (int i = 0; i < limit; i++)
        {
            if (condition()) return true;
            Frame();
        }
        return condition();
    }

    // ---- pointer, in world units ----

    public Vector2 ToScreen(Vector2 world) => Runtime.Camera.WorldToScreen(new Vector3(world, 0));
    public Vector2 ToWorld(Vector2 screen) { var w = Runtime.Camera.ScreenToWorld(screen); return new Vector2(w.X, w.Y); }

    public void MoveTo(Vector2 world) => pointerScreen = ToScreen(world);
    public void MoveToScreen(Vector2 screen) => pointerScreen = screen;

    /// <summary>Moves the pointer there and presses for one frame (the button stays down).</summary>
    public void Press(Vector2 world) { MoveTo(world); pointerDown = true; Frame(); }
    public void PressScreen(Vector2 screen) { pointerScreen = screen; pointerDown = true; Frame(); }

    /// <summary>Releases the button where the pointer is and runs a frame.</summary>
    public void Release() { pointerDown = false; Frame(); }

    /// <summary>A press and release on the spot, with a frame held between.</summary>
    public void Tap(Vector2 world) { Press(world); Frame(); Release(); }
    public void TapScreen(Vector2 screen) { PressScreen(screen); Frame(); Release(); }

    /// <summary>Moves the held (or free) pointer along a straight line over the given time, one frame per step.</summary>
    public void MoveAlong(Vector2 fromWorld, Vector2 toWorld, float seconds)
    {
        int n = Math.Max(1, (int)MathF.Ceiling(seconds / Step));
        for (int i = 1; i <= n; i++)
        {
            MoveTo(Vector2.Lerp(fromWorld, toWorld, i / (float)n));
            Frame();
        }
    }

    /// <summary>Press at a point, drag along the path, release at its end.</summary>
    public void Drag(Vector2 fromWorld, Vector2 toWorld, float seconds = 0.4f)
    {
        Press(fromWorld);
        Frame();
        MoveAlong(fromWorld, toWorld, seconds);
        Frame();
        Release();
    }

    /// <summary>Press, then follow every waypoint in turn, then release.</summary>
    public void DragPath(IReadOnlyList<Vector2> path, float secondsPerLeg = 0.2f)
    {
        if (path.Count == 0) return;
        Press(path[0]);
        Frame();
        for (int i = 1; i < path.Count; i++) MoveAlong(path[i - 1], path[i], secondsPerLeg);
        Frame();
        Release();
    }

    /// <summary>
    /// Feeds the script to the pointer frame by frame until it has finished; false when it stopped at a condition
    /// that did not come in time (see <see cref="PointerScript.Failure"/>).
    /// </summary>
    public bool Run(PointerScript script)
    {
        while (!script.IsFinished)
        {
            script.Advance(Step);
            if (script.Failure != null) break;
            // The step that ends the script (a release, say) still needs its frame.
            pointerScreen = ToScreen(script.Position);
            pointerDown = script.Down;
            Frame();
        }
        return script.Failure == null;
    }

    public Node? Find(string name) => Runtime.FindNode(name);

    public Node Get(string name) => Find(name) ?? throw new InvalidOperationException($"No node named '{name}'.");

    public void Dispose() => Runtime.Dispose();
}
