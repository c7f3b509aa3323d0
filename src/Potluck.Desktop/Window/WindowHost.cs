using Potluck.Engine;
using Raylib_cs;
using Camera = Potluck.Engine.Camera;

namespace Potluck.Desktop;

/// <summary>
/// The game in a resizable window: each frame sends the drawing of the game as it stands to the driver, then,
/// while the driver fills it, feeds the mouse to the pointer, steps the runtime with the real frame time and
/// gathers what the next frame draws, then shows the frame. Closes when the window does or when the asked game
/// time has run out.
/// </summary>
public static unsafe class WindowHost
{
    public const string Title = "Potluck Kitchen";

    /// <summary>The longest frame step; a stall (a dragged window, a breakpoint) does not become one huge leap.</summary>
    const float LongestStep = 0.1f;

    /// <summary>The picture the window shows as its icon: the mascot.</summary>
    const string IconSprite = "ui/mascot";

    /// <summary>
    /// Opens the window where it last stood when that still fits on a screen, else at 9:16 and 85 % of the monitor's
    /// height, centred; gives it the game's icon when the sprite catalogue has it. A window that cannot be opened
    /// (no display, no OpenGL 3.3) ends the process there and then, in one line saying which and exit code 2:
    /// the library carries on into the window it does not have, and would crash.
    /// </summary>
    public static void Open(WindowPlacement? placement = null, SpriteCatalogue? catalogue = null)
    {
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        LibraryLog.Keep(WindowError.EndsOpening, said => Environment.Exit(Refusal.Tell(WindowError.From(said).Message)));
        Raylib.InitWindow(Camera.ScreenWidth / 2, Camera.ScreenHeight / 2, Title);
        var said = LibraryLog.Release();
        if (!Raylib.IsWindowReady()) throw WindowError.From(said);
        if (placement != null && placement.FitsOn(Monitors(), MinWidth, MinHeight))
        {
            Raylib.SetWindowSize(placement.Width, placement.Height);
            Raylib.SetWindowPosition(placement.X, placement.Y);
        }
        else CentreOnMonitor();
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (catalogue?.Find(IconSprite) is { } icon && TextureStore.Decode(catalogue, icon) is { Data: not null } image)
        {
            Raylib.SetWindowIcon(image);
            Raylib.UnloadImage(image);
        }
    }

    const int MinWidth = Camera.ScreenWidth / 8, MinHeight = Camera.ScreenHeight / 8;

    static void CentreOnMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        int monitorWidth = Raylib.GetMonitorWidth(monitor), monitorHeight = Raylib.GetMonitorHeight(monitor);
        if (monitorHeight <= 0) return;
        var (width, height) = VirtualScreen.OpeningSize(monitorHeight);
        Raylib.SetWindowSize(width, height);
        var at = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowPosition((int)at.X + (monitorWidth - width) / 2, (int)at.Y + (monitorHeight - height) / 2);
    }

    static IEnumerable<(int X, int Y, int Width, int Height)> Monitors()
    {
        for (int m = 0; m < Raylib.GetMonitorCount(); m++)
        {
            var at = Raylib.GetMonitorPosition(m);
            yield return ((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(m), Raylib.GetMonitorHeight(m));
        }
    }

    /// <summary>How many of the window's pixels each pixel of the virtual screen takes, across and down: below 1 in a window smaller than it.</summary>
    public static float RenderScale() => VirtualScreen.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()).Scale;

    /// <summary>Where the window stands now and how big it is.</summary>
    public static WindowPlacement Placement()
    {
        var at = Raylib.GetWindowPosition();
        return new WindowPlacement((int)at.X, (int)at.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    /// <summary>
    /// Runs frames until the window closes or <paramref name="runFor"/> seconds of unscaled game time have passed.
    /// With an <paramref name="autopilot"/>, its scripts take the pointer from the mouse while they play;
    /// <paramref name="afterFrame"/> runs after each frame is shown, and the run ends once it answers true.
    /// </summary>
    public static void Run(Runtime runtime, FrameRenderer renderer, float? runFor, Autopilot? autopilot = null, Func<bool>? afterFrame = null)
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
            renderer.Submit(runtime, screen);
            renderer.TakeCaptures(runtime);
            float step = Math.Min(Raylib.GetFrameTime(), LongestStep);
            bool held = button.Next(Raylib.IsMouseButtonPressed(MouseButton.Left), Raylib.IsMouseButtonReleased(MouseButton.Left),
                Raylib.IsMouseButtonDown(MouseButton.Left));
            if (autopilot == null || !autopilot.Feed(step))
                runtime.Pointer.Feed(screen.ToVirtual(Raylib.GetMousePosition()), held);
            runtime.Step(step);
            renderer.Prepare(runtime);
            FrameRenderer.Show();
            if (afterFrame?.Invoke() == true) break;
            if (runFor is { } limit && runtime.Clock.UnscaledTime >= limit) break;
        }
    }
}
