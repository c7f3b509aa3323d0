using System.Collections.Concurrent;
using System.Diagnostics;

namespace Potluck.Desktop.Tests;

/// <summary>The window harness (see <see cref="WindowHarness"/>) running on the virtual display: its report read line by line, commands sent to it.</summary>
public sealed class HarnessProcess : IDisposable
{
    readonly Process process;
    readonly BlockingCollection<string> lines = new();
    readonly List<string> seen = new();
    readonly ConcurrentQueue<string> errors = new();

    public HarnessProcess(string mode, string data, string? scene = null)
    {
        var start = new ProcessStartInfo(System.Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            UseShellExecute = false, RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true,
        };
        foreach (var a in new[] { "exec", typeof(WindowHarness).Assembly.Location, mode, data }) start.ArgumentList.Add(a);
        if (scene != null) start.ArgumentList.Add(scene);
        foreach (var (name, value) in VirtualDisplay.Environment())
        {
            if (value == null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, e) => { if (e.Data != null) lines.Add(e.Data); };
        process.ErrorDataReceived += (_, e) => { if (e.Data != null && !e.Data.StartsWith("ALSA", StringComparison.Ordinal)) errors.Enqueue(e.Data); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>Everything the harness said so far, for a failing test to show.</summary>
    public string Said => string.Join('\n', seen) + (errors.IsEmpty ? "" : "\nand on its error stream:\n" + string.Join('\n', errors));

    /// <summary>The first line from now on that passes <paramref name="wanted"/>; fails the test after <paramref name="seconds"/>.</summary>
    public string WaitFor(Func<string, bool> wanted, double seconds = 30)
    {
        var until = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < until)
        {
            if (!lines.TryTake(out var line, TimeSpan.FromMilliseconds(100))) continue;
            seen.Add(line);
            if (wanted(line)) return line;
        }
        throw new Xunit.Sdk.XunitException($"the harness did not say what was awaited within {seconds} s; it said:\n{Said}");
    }

    /// <summary>
    /// Waits until the game's state holds every one of <paramref name="parts"/> (such as "paused=True"): the state last
    /// reported, or one reported from now on.
    /// </summary>
    public string WaitForState(params string[] parts)
    {
        bool Holds(string line) => line.StartsWith("state ", StringComparison.Ordinal) && parts.All(p => line.Split(' ').Contains(p));
        var last = seen.LastOrDefault(l => l.StartsWith("state ", StringComparison.Ordinal));
        return last != null && Holds(last) ? last : WaitFor(Holds);
    }

    public void Send(string command)
    {
        process.StandardInput.WriteLine(command);
        process.StandardInput.Flush();
    }

    /// <summary>Closes the window as a player would (its placement saved) and waits for the harness to end.</summary>
    public void Quit()
    {
        Send("quit");
        if (!process.WaitForExit(30_000)) throw new Xunit.Sdk.XunitException("the harness did not close");
    }

    public void Dispose()
    {
        if (!process.HasExited) process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }
}
