/*
 * Runs the built game with --timings on the virtual display and reads its two output lines through
 * StartTimings.TryRead, checking which comes first and that their figures are plausible.
 */
namespace Potluck.Desktop.Tests;

public sealed class StartTimingsTests : IDisposable
{
    readonly string data = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(data, true);

    [WindowFact]
    public async Task A_timed_start_tells_its_first_frame_then_the_first_scene_taking_input_and_quits()
    {
        // No --run-for is passed, so the game has to quit by itself; a hang is killed after two
        // minutes and leaves a null code, which fails the next check.
        var exit = await GameProcess.RunAsync(GameProcess.BuiltProgram, ["--scene", "Home", "--timings", "--data-dir", data], VirtualDisplay.Environment());
        Assert.Equal(0, exit.Code);
        var lines = exit.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(lines.Length == 2, exit.Output);
        // Read as the benchmark reads the programs it starts.
        Assert.True(StartTimings.TryRead(lines[0], StartTimings.FirstFrameLine, out var shown), lines[0]);
        Assert.True(StartTimings.TryRead(lines[1], StartTimings.ReadyLine, out var taking), lines[1]);
        // The ready line must not also read as a first-frame line.
        Assert.False(StartTimings.TryRead(lines[1], StartTimings.FirstFrameLine, out _));
        // The curtain fades out over half a second between the two.
        Assert.InRange(taking.Seconds - shown.Seconds, 0.4, 60);
        Assert.InRange(taking.ProcessorSeconds, shown.ProcessorSeconds, 600);
        Assert.All([shown, taking], m => Assert.InRange(m.PeakMiB, 1, 100_000));
    }
}
