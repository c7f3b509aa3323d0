using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Potluck.Desktop;

/// <summary>
/// What runs of the game pay as whole processes, started from outside as a player or a script starts them: a
/// window's start (its first frame, then the home screen taking a press, with the processor time and the peak
/// working set then, as <c>--timings</c> tells them), on a data folder of the program's own after a first start
/// that is not counted, as a returning player starts; a window playing a level by itself for a while on the same
/// folder, its peak working set; and a headless autoplay from process start to exit, setting up and saves included, on a fresh data
/// folder. Measured for the program the benchmark runs from and for the published folder of this system,
/// when there is one, taking turns run by run so that both meet the machine in the same state.
/// </summary>
static class WholeRuns
{
    /// <summary>Runs of each start measured; their medians are told.</summary>
    const int Runs = 5;
    /// <summary>A run still going by then is ended and counts as failed.</summary>
    static readonly TimeSpan LongestRun = TimeSpan.FromSeconds(120);
    /// <summary>The level whose headless autoplay is timed beside the starts.</summary>
    const string TimedLevel = "Level1";
    const string FirstScene = "Home";
    /// <summary>How long the window plays the timed level for its peak working set, in game seconds.</summary>
    const int PlayedSeconds = 10;
    /// <summary>How often a running program's peak working set is read.</summary>
    static readonly TimeSpan PeakEvery = TimeSpan.FromMilliseconds(100);

    /// <summary>A program to measure, by what it is: the SDK's build or a published folder.</summary>
    public sealed record Program(string Kind, string Path);

    /// <summary>
    /// The program running now, and the published folder for this system made by the README's command
    /// (<c>dist/RID</c> under the working folder) when it is there and is another.
    /// </summary>
    public static List<Program> Programs()
    {
        var programs = new List<Program>();
        if (Environment.ProcessPath is { } self && !IsDotnetHost(self)) programs.Add(new Program(IsPublished(AppContext.BaseDirectory) ? "published" : "built", self));
        string published = Path.GetFullPath(Path.Combine("dist", RuntimeInformation.RuntimeIdentifier, OperatingSystem.IsWindows() ? "potluck.exe" : "potluck"));
        if (File.Exists(published) && !programs.Exists(p => Path.GetFullPath(p.Path) == published)) programs.Add(new Program("published", published));
        return programs;
    }

    /// <summary>A folder that carries its own runtime is a published one.</summary>
    static bool IsPublished(string folder) =>
        new[] { "libcoreclr.so", "libcoreclr.dylib", "coreclr.dll" }.Any(f => File.Exists(Path.Combine(folder, f)));

    static bool IsDotnetHost(string path) => Path.GetFileNameWithoutExtension(path) == "dotnet";

    /// <summary>Medians of a program's runs; null where no run gave the figure.</summary>
    public sealed record Figures(StartTimings.Moment? FirstFrame, StartTimings.Moment? TakesInput, double? PlayingPeakMiB, double? HeadlessWall, double? HeadlessProcessor);

    /// <summary>Measures every program, taking turns, and prints a row each; answers their figures in the same order.</summary>
    public static List<Figures> Measure(IReadOnlyList<Program> programs, TextWriter output)
    {
        var starts = programs.Select(_ => new List<(StartTimings.Moment First, StartTimings.Moment Ready)>()).ToArray();
        var headless = programs.Select(_ => new List<(double Wall, double Processor)>()).ToArray();
        var playing = programs.Select(_ => new List<double>()).ToArray();
        var folders = programs.Select(_ => Directory.CreateTempSubdirectory("potluck-bench-starts-")).ToArray();
        try
        {
            for (int i = 0; i < programs.Count; i++) Start(programs[i].Path, folders[i].FullName);
            for (int run = 0; run < Runs; run++)
                for (int i = 0; i < programs.Count; i++)
                {
                    if (Start(programs[i].Path, folders[i].FullName) is { } start) starts[i].Add(start);
                    if (PlayingPeak(programs[i].Path, folders[i].FullName, TimedLevel) is { } peak) playing[i].Add(peak / (1024.0 * 1024.0));
                    if (Headless(programs[i].Path, TimedLevel) is { } timed) headless[i].Add((timed.Wall.TotalSeconds, timed.Processor.TotalSeconds));
                }
        }
        finally
        {
            foreach (var folder in folders) folder.Delete(recursive: true);
        }
        output.WriteLine($"whole runs: {Runs} of each, taking turns, medians; a window's start to {FirstScene} after one not counted (times since the process began), " +
            $"the peak working set of a window playing {TimedLevel} by itself for {PlayedSeconds} s, " +
            $"a headless autoplay of {TimedLevel} on a fresh data folder from process start to exit");
        output.WriteLine($"{"program",-9} {"first frame s",13} {"takes input s",13} {"CPU-s",6} {"peak MiB",8} | {"playing MiB",11} | {"headless s",10} {"CPU-s",6} | path");
        var figures = new List<Figures>();
        for (int i = 0; i < programs.Count; i++)
        {
            var f = new Figures(
                Median(starts[i].Select(s => s.First)), Median(starts[i].Select(s => s.Ready)), Median(playing[i]),
                Median(headless[i].Select(h => h.Wall)), Median(headless[i].Select(h => h.Processor)));
            figures.Add(f);
            output.WriteLine($"{programs[i].Kind,-9} {Figure(f.FirstFrame?.Seconds, "0.000"),13} {Figure(f.TakesInput?.Seconds, "0.000"),13} {Figure(f.TakesInput?.ProcessorSeconds, "0.00"),6} " +
                $"{Figure(f.TakesInput?.PeakMiB, "0"),8} | {Figure(f.PlayingPeakMiB, "0"),11} | {Figure(f.HeadlessWall, "0.000"),10} {Figure(f.HeadlessProcessor, "0.00"),6} | {programs[i].Path}");
        }
        if (!programs.Any(p => p.Kind == "published"))
            output.WriteLine($"no published program at dist/{RuntimeInformation.RuntimeIdentifier}: make one with dotnet publish src/Potluck.Desktop -c Release -r {RuntimeInformation.RuntimeIdentifier} --self-contained -o dist/{RuntimeInformation.RuntimeIdentifier}");
        return figures;
    }

    /// <summary>A figure as the tables print it; "-" where there is none.</summary>
    internal static string Figure(double? value, string format) => value is { } v ? v.ToString(format, System.Globalization.CultureInfo.InvariantCulture) : "-";

    /// <summary>One window's start to the home screen on the data folder, as its two moments; null when the run failed.</summary>
    static (StartTimings.Moment First, StartTimings.Moment Ready)? Start(string program, string data)
    {
        var run = Run(program, data, "--timings", "--scene", FirstScene);
        if (run is not { Code: 0 }) return null;
        StartTimings.Moment? first = null, ready = null;
        foreach (var line in run.Output.Split('\n'))
        {
            if (StartTimings.TryRead(line, StartTimings.FirstFrameLine, out var f)) first = f;
            else if (StartTimings.TryRead(line, StartTimings.ReadyLine, out var r)) ready = r;
        }
        return first is { } shown && ready is { } taking ? (shown, taking) : null;
    }

    /// <summary>
    /// The peak working set of a window playing the level by itself on the data folder (one the program has started
    /// on before, as a returning player's), in bytes; null when the run failed or told none.
    /// </summary>
    static long? PlayingPeak(string program, string data, string level)
    {
        var run = Run(program, data, "--scene", level, "--autoplay", "--run-for", PlayedSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return run is { Code: 0, PeakBytes: > 0 } ? run.PeakBytes : null;
    }

    /// <summary>A headless autoplay of the level as a process of its own, on a fresh data folder; null when it did not win.</summary>
    public static (TimeSpan Wall, TimeSpan Processor)? Headless(string program, string level)
    {
        var data = Directory.CreateTempSubdirectory("potluck-bench-run-");
        try
        {
            var run = Run(program, data.FullName, "--headless", "--autoplay", "--scene", level, "--run-for", "600");
            return run is { Code: 0 } && run.Output.StartsWith(level + ": win", StringComparison.Ordinal) ? (run.Wall, run.Processor) : null;
        }
        finally { data.Delete(recursive: true); }
    }

    /// <summary>How a run ended, what it wrote, its wall and processor time, and the peak working set last read while it ran (0 where none could be read).</summary>
    sealed record Ended(int Code, string Output, TimeSpan Wall, TimeSpan Processor, long PeakBytes);

    /// <summary>Runs the program with the arguments on the data folder; null when it could not start or outlived <see cref="LongestRun"/>.</summary>
    static Ended? Run(string program, string data, params string[] args)
    {
        try
        {
            var info = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var arg in args) info.ArgumentList.Add(arg);
            info.ArgumentList.Add("--data-dir");
            info.ArgumentList.Add(data);
            var usedBefore = ChildTime.Used();
            var clock = Stopwatch.StartNew();
            using var process = Process.Start(info);
            if (process == null) return null;
            var output = process.StandardOutput.ReadToEndAsync();
            var errors = process.StandardError.ReadToEndAsync();
            long peak = 0;
            while (!process.WaitForExit(PeakEvery))
            {
                peak = Math.Max(peak, PeakOf(process));
                if (clock.Elapsed < LongestRun) continue;
                process.Kill(entireProcessTree: true);
                process.WaitForExit();
                return null;
            }
            var wall = clock.Elapsed;
            process.WaitForExit();
            Task.WaitAll(output, errors);
            return new Ended(process.ExitCode, output.Result, wall, ChildTime.Of(process, usedBefore), peak);
        }
        catch (System.ComponentModel.Win32Exception) { return null; }
    }

    /// <summary>The running process's peak working set so far (the system keeps its high-water mark); 0 once it has ended or where it cannot be read.</summary>
    static long PeakOf(Process process)
    {
        try
        {
            process.Refresh();
            return process.PeakWorkingSet64;
        }
        catch (Exception e) when (e is InvalidOperationException or PlatformNotSupportedException or System.ComponentModel.Win32Exception) { return 0; }
    }

    static StartTimings.Moment? Median(IEnumerable<StartTimings.Moment> moments)
    {
        var all = moments.ToList();
        if (all.Count == 0) return null;
        return new StartTimings.Moment(Median(all.Select(m => m.Seconds))!.Value, Median(all.Select(m => m.ProcessorSeconds))!.Value,
            (int)Median(all.Select(m => (double)m.PeakMiB))!.Value);
    }

    static double? Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        if (sorted.Count == 0) return null;
        int mid = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }
}
