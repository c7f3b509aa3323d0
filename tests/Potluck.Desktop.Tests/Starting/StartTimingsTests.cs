using System.Globalization;
using System.Text.RegularExpressions;

namespace Potluck.Desktop.Tests;

public sealed class StartTimingsTests : IDisposable
{
    readonly string data = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(data, true);

    static readonly Regex Line = new(@"^start: (first frame|takes input) at (\d+\.\d{3}) s, (\d+\.\d{3}) CPU-s, peak (\d+) MiB$");

    [WindowFact]
    public async Task A_timed_start_tells_its_first_frame_then_the_first_scene_taking_input_and_quits()
    {
        var exit = await GameProcess.RunAsync(GameProcess.BuiltProgram, ["--scene", "Home", "--timings", "--data-dir", data], VirtualDisplay.Environment());
        Assert.Equal(0, exit.Code);
        var lines = exit.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => Line.Match(l)).ToArray();
        Assert.True(lines.Length == 2 && lines.All(m => m.Success), exit.Output);
        Assert.Equal(["first frame", "takes input"], lines.Select(m => m.Groups[1].Value));
        double Seconds(Match m) => double.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture);
        // The curtain fades out over half a second between the two.
        Assert.InRange(Seconds(lines[1]) - Seconds(lines[0]), 0.4, 60);
        Assert.All(lines, m => Assert.InRange(int.Parse(m.Groups[4].Value), 1, 100_000));
    }
}
