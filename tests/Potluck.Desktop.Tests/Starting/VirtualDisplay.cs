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

/// <summary>A test that opens the game's window on the virtual display; skipped where there is none.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!VirtualDisplay.Available) Skip = "needs a virtual X display (xvfb-run and Xvfb)";
    }
}
