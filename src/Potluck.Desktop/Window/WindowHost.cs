using Potluck.Engine;
using Raylib_cs;
using Camera = Potluck.Engine.Camera;

namespace Potluck.Desktop;

/// <summary>
/// The game in a resizable window: each frame sends the drawing of the game as it stands to the driver, then,
/// while the driver fills it, feeds the window's input to the game (every press and release in order, the keys,
/// the wheel, the focus), steps the runtime with the real frame time and gathers what the next frame draws, with
/// what the pointer hovers, then shows the frame. Closes when the window does or when the asked game time has run
/// out.
/// </summary>
public static unsafe class WindowHost
{
    public const string Title = "Potluck Kitchen";

    /// <summary>The longest frame step; a stall (a dragged window, a breakpoint) does not become one huge leap.</summary>
    const float LongestStep = 0.1f;

    /// <summary>The sizes of the game's icon the window offers the desktop, from the pictures shipped in assets/icons.</summary>
    static readonly int[] IconSizes = [32, 48, 64, 128, 256];

    /// <summary>
    /// Opens the window where it last stood when that still fits on a screen, else at 9:16 and 85 % of the monitor's
    /// height, centred, maximised or full screen as it was; gives it the game's icon. A window that cannot be opened
    /// (no display, no OpenGL 3.3) ends the process there and then, in one line saying which and exit code 2:
    /// the library carries on into the window it does not have, and would crash.
    /// </summary>
    public static void Open(WindowPlacement? placement = null)
    {
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        LibraryLog.Keep(WindowError.EndsOpening, said => Environment.Exit(Refusal.Tell(WindowError.From(said).Message)));
        Raylib.InitWindow(Camera.ScreenWidth / 2, Camera.ScreenHeight / 2, Title);
        var said = LibraryLog.Release();
        if (!Raylib.IsWindowReady()) throw WindowError.From(said);
        bool fits = placement != null && placement.FitsOn(Monitors(), MinWidth, MinHeight);
        if (fits)
        {
            Raylib.SetWindowSize(placement!.Width, placement.Height);
            Raylib.SetWindowPosition(placement.X, placement.Y);
        }
        else CentreOnMonitor();
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        mode = new WindowMode(CurrentPlacement());
        if (fits && placement!.Maximised) Raylib.MaximizeWindow();
        if (fits && placement!.Fullscreen) mode.Enter();
        WindowEvents.Hook();
        SetIcon();
    }

    const int MinWidth = Camera.ScreenWidth / 8, MinHeight = Camera.ScreenHeight / 8;

    /// <summary>
    /// Offers the desktop every icon size that reads as a PNG of its size; macOS takes the icon from the app bundle
    /// instead, and a window there has none of its own.
    /// </summary>
    static void SetIcon()
    {
        if (OperatingSystem.IsMacOS()) return;
        var icons = new List<Image>();
        foreach (int size in IconSizes)
        {
            var bytes = RegularFile.Read(Path.Combine(AppContext.BaseDirectory, "assets", "icons", $"potluck-{size}.png"), 1 << 20);
            if (bytes == null || !TextureStore.IsPngOfSize(bytes, size, size)) continue;
            var image = Raylib.LoadImageFromMemory(".png", bytes);
            if (image.Data == null) continue;
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            icons.Add(image);
        }
        if (icons.Count == 0) return;
        var all = icons.ToArray();
        fixed (Image* first = all) Raylib.SetWindowIcons(first, all.Length);
        foreach (var image in all) Raylib.UnloadImage(image);
    }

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

    static WindowMode mode = new(new WindowPlacement(0, 0, Camera.ScreenWidth / 2, Camera.ScreenHeight / 2));

    static WindowPlacement CurrentPlacement()
    {
        var at = Raylib.GetWindowPosition();
        return new WindowPlacement((int)at.X, (int)at.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    /// <summary>Where the ordinary window stands and how big it is, and whether it is maximised or full screen.</summary>
    public static WindowPlacement Placement() => mode.Placement;

    /// <summary>
    /// Runs frames until the window closes or <paramref name="runFor"/> seconds of unscaled game time have passed.
    /// With an <paramref name="autopilot"/>, its scripts take the pointer from the mouse while they play;
    /// <paramref name="afterFrame"/> runs after each frame is shown, and the run ends once it answers true.
    /// </summary>
    public static void Run(Runtime runtime, FrameRenderer renderer, float? runFor, Autopilot? autopilot = null, Func<bool>? afterFrame = null)
    {
        Frames(runtime);
        int frameRate = -1;
        var pointer = new PointerSteps();
        var focus = new FocusWatch();
        var keys = new List<WindowInput>();
        var cursor = MouseCursor.Default;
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
            TakeInput(screen, pointer, keys);
            var (at, held) = pointer.Next(screen.ToVirtual(Raylib.GetMousePosition()));
            if (autopilot == null || !autopilot.Feed(step)) runtime.Pointer.Feed(at, held);
            foreach (var key in keys) Press(runtime, key);
            if (Raylib.GetMouseWheelMove() is var wheel and not 0f) KeyRouter.Turn(runtime, forward: wheel < 0f);
            focus.Frame(runtime, Raylib.IsWindowFocused(), Raylib.IsWindowMinimized(), pauses: autopilot == null);
            mode.Frame();
            runtime.Step(step);
            renderer.Prepare(runtime);
            var hovered = PointerHover.At(runtime);
            renderer.Hovered = hovered;
            var shape = hovered != null ? MouseCursor.PointingHand : MouseCursor.Default;
            if (shape != cursor) Raylib.SetMouseCursor(cursor = shape);
            FrameRenderer.Show();
            if (afterFrame?.Invoke() == true) break;
            if (runFor is { } limit && runtime.Clock.UnscaledTime >= limit) break;
        }
    }

    /// <summary>How long a frame builds a scene at most: with the rest of the frame's step it stays within a few milliseconds.</summary>
    static readonly TimeSpan BuildSlice = TimeSpan.FromMilliseconds(3);

    /// <summary>
    /// A window's frames stay short: a scene is built a slice a frame behind its curtain, and its code is compiled
    /// beside the game while the curtain closes, with the window's own drawing code at the first change.
    /// </summary>
    public static void Frames(Runtime runtime)
    {
        runtime.Scenes.BuildSlice = new TimeSlice(BuildSlice);
        runtime.Scenes.PreparesCode = true;
        runtime.Scenes.AlsoPrepares(typeof(WindowHost).Assembly);
    }

    /// <summary>
    /// The frame's input: the window's events in order, or, where the window gives none, the button and keys as
    /// they stand now. Pointer edges go to <paramref name="pointer"/> in the virtual screen's pixels, keys to <paramref name="keys"/>.
    /// </summary>
    static void TakeInput(VirtualScreen screen, PointerSteps pointer, List<WindowInput> keys)
    {
        keys.Clear();
        if (!WindowEvents.Hooked)
        {
            pointer.Sample(screen.ToVirtual(Raylib.GetMousePosition()), Raylib.IsMouseButtonPressed(MouseButton.Left),
                Raylib.IsMouseButtonReleased(MouseButton.Left), Raylib.IsMouseButtonDown(MouseButton.Left));
            bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
            for (int key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
                if (WindowEvents.LibraryKey(key) is { } pressed) keys.Add(new WindowInput(WindowInputKind.KeyDown, default, pressed, alt));
            return;
        }
        while (WindowEvents.TryTake(out var input))
        {
            if (input.Kind == WindowInputKind.KeyDown) keys.Add(input);
            else pointer.Edge(screen.ToVirtual(input.At), input.Kind == WindowInputKind.PointerDown);
        }
    }

    /// <summary>
    /// A key: F11 or Alt+Enter switches full screen; Escape goes back (closes the topmost popup, pauses or resumes a
    /// level, leaves the restaurant); Enter or Space presses the topmost dialog's main button.
    /// </summary>
    static void Press(Runtime runtime, WindowInput key)
    {
        switch (key.Key)
        {
            case WindowKey.F11:
            case WindowKey.Enter when key.Alt:
                mode.Toggle();
                break;
            case WindowKey.Escape:
                KeyRouter.Back(runtime);
                break;
            case WindowKey.Enter or WindowKey.Space:
                KeyRouter.Confirm(runtime);
                break;
        }
    }
}
