using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Potluck.Desktop;

/// <summary>
/// What a start cost, told on the output as the window reaches each moment: the first frame shown, then the first
/// scene taking input (the loader's curtain lifted), each with the time since the process began, the processor
/// time of all its threads and its peak working set so far. The run ends once the first scene takes input.
/// </summary>
public sealed class StartTimings
{
    /// <summary>How each moment's line starts; the benchmark reads the lines of the programs it starts.</summary>
    public const string FirstFrameLine = "start: first frame", ReadyLine = "start: takes input";

    readonly TextWriter output;
    bool firstFrameTold;

    public StartTimings(TextWriter output) => this.output = output;

    /// <summary>Tells what the moment reached after a frame was shown; answers whether the run is to end.</summary>
    public bool FrameShown(bool takesInput)
    {
        if (!firstFrameTold)
        {
            firstFrameTold = true;
            Tell(FirstFrameLine);
        }
        if (!takesInput) return false;
        Tell(ReadyLine);
        return true;
    }

    void Tell(string moment)
    {
        using var process = Process.GetCurrentProcess();
        double since = (DateTime.Now - process.StartTime).TotalSeconds;
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{moment} at {since:0.000} s, {process.TotalProcessorTime.TotalSeconds:0.000} CPU-s, peak {PeakMemory.Bytes() / (1024.0 * 1024.0):0} MiB"));
        output.Flush();
    }

    /// <summary>One moment as a line tells it: the seconds since the process began, its processor seconds and its peak in MiB.</summary>
    public readonly record struct Moment(double Seconds, double ProcessorSeconds, int PeakMiB);

    static readonly Regex Told = new(@"^(?<moment>start: [a-z ]+) at (?<s>\d+\.\d+) s, (?<cpu>\d+\.\d+) CPU-s, peak (?<peak>\d+) MiB$");

    /// <summary>The moment a line of a timed start tells, when it is the one named (<see cref="FirstFrameLine"/> or <see cref="ReadyLine"/>).</summary>
    public static bool TryRead(string line, string moment, out Moment told)
    {
        told = default;
        var match = Told.Match(line.TrimEnd());
        if (!match.Success || match.Groups["moment"].Value != moment) return false;
        told = new Moment(double.Parse(match.Groups["s"].Value, CultureInfo.InvariantCulture),
            double.Parse(match.Groups["cpu"].Value, CultureInfo.InvariantCulture), int.Parse(match.Groups["peak"].Value, CultureInfo.InvariantCulture));
        return true;
    }
}
