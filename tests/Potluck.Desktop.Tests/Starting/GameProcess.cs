using System.Diagnostics;
using System.Text;

namespace Potluck.Desktop.Tests;

/// <summary>How a run of the game as a process of its own ended: its exit code (null when it had to be killed) and what it wrote.</summary>
public sealed record GameExit(int? Code, string Output, string Errors)
{
    public bool Hung => Code == null;

    /// <summary>The error stream's lines that the game wrote (the sound system's libraries write their own).</summary>
    public string[] GameLines => Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(l => l.StartsWith("potluck: ", StringComparison.Ordinal)).ToArray();

    public string[] ErrorLines => Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);

    public override string ToString() => $"exit code {(Hung ? "none: it hung and was killed" : Code)}; error stream:\n{Errors}";
}

/// <summary>The game started as a process of its own, as a player starts it: the program of a folder, with the environment changed as asked.</summary>
public static class GameProcess
{
    /// <summary>Starts the game; a null value in <paramref name="environment"/> removes that variable.</summary>
    public static Process Start(string programFolder, IEnumerable<string> args, IReadOnlyDictionary<string, string?>? environment = null, string? workingDirectory = null)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(dotnet)
        {
            RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false,
            WorkingDirectory = workingDirectory ?? Environment.CurrentDirectory,
            StandardErrorEncoding = Encoding.UTF8, StandardOutputEncoding = Encoding.UTF8,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(Path.Combine(programFolder, "potluck.dll"));
        foreach (var a in args) start.ArgumentList.Add(a);
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value == null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }
        return Process.Start(start)!;
    }

    /// <summary>Runs the game to its end, or kills it once <paramref name="timeout"/> has passed.</summary>
    public static async Task<GameExit> RunAsync(string programFolder, IEnumerable<string> args, IReadOnlyDictionary<string, string?>? environment = null, TimeSpan? timeout = null)
    {
        using var process = Start(programFolder, args, environment);
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        using var limit = new CancellationTokenSource(timeout ?? TimeSpan.FromMinutes(2));
        try { await process.WaitForExitAsync(limit.Token); }
        catch (OperationCanceledException)
        {
            process.Kill(entireProcessTree: true);
            await process.WaitForExitAsync();
            return new GameExit(null, await output, await errors);
        }
        return new GameExit(process.ExitCode, await output, await errors);
    }

    /// <summary>The folder of the program under test: the build beside the tests.</summary>
    public static string BuiltProgram => AppContext.BaseDirectory;
}
