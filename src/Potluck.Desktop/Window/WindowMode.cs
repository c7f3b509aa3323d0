using Raylib_cs;

namespace Potluck.Desktop;

/// <summary>
/// The window's mode: an ordinary window, maximised or not, or full screen, borderless over the whole of the
/// screen the window is on. It remembers where the ordinary window stood, so that leaving full screen (or a
/// maximised state) gives that back, and the placement saved for the next start says both.
/// </summary>
sealed class WindowMode
{
    WindowPlacement normal;
    bool maximisedBefore;

    public WindowMode(WindowPlacement normal) => this.normal = normal;

    public bool Fullscreen { get; private set; }

    /// <summary>Follows the ordinary window each frame it is one, so that its place is known whatever comes next.</summary>
    public void Frame()
    {
        if (Fullscreen || Raylib.IsWindowMaximized() || Raylib.IsWindowMinimized()) return;
        var at = Raylib.GetWindowPosition();
        normal = new WindowPlacement((int)at.X, (int)at.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    public void Toggle()
    {
        if (Fullscreen) Leave();
        else Enter();
    }

    /// <summary>Takes the whole of the screen the window is on, without a border.</summary>
    public void Enter()
    {
        if (Fullscreen) return;
        maximisedBefore = Raylib.IsWindowMaximized();
        if (maximisedBefore) Raylib.RestoreWindow();
        int monitor = Raylib.GetCurrentMonitor();
        var at = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowState(ConfigFlags.UndecoratedWindow);
        Raylib.SetWindowPosition((int)at.X, (int)at.Y);
        Raylib.SetWindowSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        Fullscreen = true;
    }

    /// <summary>Gives the ordinary window back where it stood, maximised again if it was.</summary>
    void Leave()
    {
        Raylib.ClearWindowState(ConfigFlags.UndecoratedWindow);
        Raylib.SetWindowSize(normal.Width, normal.Height);
        Raylib.SetWindowPosition(normal.X, normal.Y);
        if (maximisedBefore) Raylib.MaximizeWindow();
        Fullscreen = false;
    }

    /// <summary>What to open with next time: the ordinary window's place, and the mode.</summary>
    public WindowPlacement Placement => normal with
    {
        Maximised = Fullscreen ? maximisedBefore : Raylib.IsWindowMaximized(),
        Fullscreen = Fullscreen,
    };
}
