using System.Diagnostics;

namespace Potluck.Desktop.Tests;

/// <summary>
/// One virtual X display for the whole test run, started on first use and stopped when the run ends, for tests
/// that open the game's window. Where the machine has no virtual X server those tests are skipped.
/// </summary>
public static class VirtualDisplay
{
    public const string ScreenSize = "1280x1024";

    public static bool Available { get; } = OperatingSystem.IsLinux() && OnPath("xvfb-run") && OnPath("Xvfb");

    /// <summary>Whether the display can also be given the system's own input, by xdotool.</summary>
    public static bool TakesInput { get; } = Available && OnPath("xdotool") && OnPath("xwininfo");

    /// <summary>Runs xdotool on the display with these arguments and waits for it.</summary>
    public static void Xdotool(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardError = true };
        foreach (var a in args) start.ArgumentList.Add(a);
        foreach (var (name, value) in Environment()) start.Environment[name] = value;
        using var tool = Process.Start(start)!;
        tool.WaitForExit();
        if (tool.ExitCode != 0) throw new InvalidOperationException($"xdotool {string.Join(' ', args)}: {tool.StandardError.ReadToEnd()}");
    }

    /// <summary>The display's root window, which takes the focus when the game's window is to lose it.</summary>
    public static string RootWindow()
    {
        var start = new ProcessStartInfo("xwininfo") { UseShellExecute = false, RedirectStandardOutput = true };
        start.ArgumentList.Add("-root");
        foreach (var (name, value) in Environment()) start.Environment[name] = value;
        using var info = Process.Start(start)!;
        string text = info.StandardOutput.ReadToEnd();
        info.WaitForExit();
        return text.Split('\n').First(l => l.Contains("Window id:", StringComparison.Ordinal)).Split(' ', StringSplitOptions.RemoveEmptyEntries)[3];
    }

    static readonly Lazy<(Process Server, string Display, string Authority)> server = new(Start);

    /// <summary>The environment that puts a window on the display, drawn by the software renderer.</summary>
    public static Dictionary<string, string?> Environment()
    {
        var (_, display, authority) = server.Value;
        return new() { ["DISPLAY"] = display, ["XAUTHORITY"] = authority, ["LIBGL_ALWAYS_SOFTWARE"] = "1", ["WAYLAND_DISPLAY"] = null };
    }

    static (Process, string, string) Start()
    {
        var start = new ProcessStartInfo("xvfb-run")
        {
            RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
        };
        // The display lives as long as this test process, however it ends: its command watches the process and
        // returns when it is gone, and xvfb-run then stops the server and removes its authority file itself (a
        // killed xvfb-run would leave both behind).
        string watch = $"echo \"$DISPLAY $XAUTHORITY\"; while kill -0 {System.Environment.ProcessId} 2>/dev/null; do sleep 1; done";
        foreach (var a in new[] { "-a", "-s", $"-screen 0 {ScreenSize}x24", "sh", "-c", watch })
            start.ArgumentList.Add(a);
        var process = Process.Start(start)!;
        var line = process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("the virtual display did not start: " + process.StandardError.ReadToEnd());
        var parts = line.Split(' ', 2);
        return (process, parts[0], parts[1]);
    }

    static bool OnPath(string program) =>
        (System.Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(dir => File.Exists(Path.Combine(dir, program)));
}

/// <summary>A test that opens the game's window on the virtual display and gives it the system's input; skipped where it cannot.</summary>
public sealed class WindowInputFactAttribute : FactAttribute
{
    public WindowInputFactAttribute()
    {
        if (!VirtualDisplay.TakesInput) Skip = "needs a virtual X display and xdotool";
    }
}

/// <summary>A test that opens the game's window on the virtual display; skipped where there is none.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!VirtualDisplay.Available) Skip = "needs a virtual X display (xvfb-run and Xvfb)";
    }
}

/// <summary>A table of cases that each open the game's window on the virtual display; skipped where there is none.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (!VirtualDisplay.Available) Skip = "needs a virtual X display (xvfb-run and Xvfb)";
    }
}
