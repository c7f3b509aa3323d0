using Potluck.Engine;
using Raylib_cs;
using Camera = Potluck.Engine.Camera;

namespace Potluck.Desktop;

/// <summary>
/// The game in a resizable window: each frame feeds the mouse to the pointer, steps the runtime with the real
/// frame time, then draws the virtual screen into the window. Closes when the window does or when the asked
/// game time has run out.
/// </summary>
public static class WindowHost
{
    public const string Title = "Potluck Kitchen";

    /// <summary>The longest frame step; a stall (a dragged window, a breakpoint) does not become one huge leap.</summary>
    const float LongestStep = 0.1f;

    /// <summary>Opens the window at 9:16 and 85 % of the monitor's height.</summary>
    public static void Open()
    {
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Camera.ScreenWidth / 2, Camera.ScreenHeight / 2, Title);
        int monitor = Raylib.GetCurrentMonitor();
        int monitorWidth = Raylib.GetMonitorWidth(monitor), monitorHeight = Raylib.GetMonitorHeight(monitor);
        if (monitorHeight > 0)
        {
            var (width, height) = VirtualScreen.OpeningSize(monitorHeight);
            Raylib.SetWindowSize(width, height);
            var at = Raylib.GetMonitorPosition(monitor);
            Raylib.SetWindowPosition((int)at.X + (monitorWidth - width) / 2, (int)at.Y + (monitorHeight - height) / 2);
        }
        Raylib.SetWindowMinSize(Camera.ScreenWidth / 8, Camera.ScreenHeight / 8);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    /// <summary>
    /// Runs frames until the window closes or <paramref name="runFor"/> seconds of unscaled game time have passed.
    /// With an <paramref name="autopilot"/>, its scripts take the pointer from the mouse while they play.
    /// </summary>
    public static void Run(Runtime runtime, FrameRenderer renderer, float? runFor, Autopilot? autopilot = null)
    {
        int frameRate = -1;
        var button = new ButtonSteps();
        while (!Raylib.WindowShouldClose())
        {
            if (runtime.TargetFrameRate != frameRate)
            {
                frameRate = runtime.TargetFrameRate;
                Raylib.SetTargetFPS(Math.Max(0, frameRate));
            }
            var screen = VirtualScreen.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            float step = Math.Min(Raylib.GetFrameTime(), LongestStep);
            bool held = button.Next(Raylib.IsMouseButtonPressed(MouseButton.Left), Raylib.IsMouseButtonReleased(MouseButton.Left),
                Raylib.IsMouseButtonDown(MouseButton.Left));
            if (autopilot == null || !autopilot.Feed(step))
                runtime.Pointer.Feed(screen.ToVirtual(Raylib.GetMousePosition()), held);
            runtime.Step(step);
            renderer.Present(runtime, screen);
            if (runFor is { } limit && runtime.Clock.UnscaledTime >= limit) break;
        }
    }
}
