using System.Diagnostics;

namespace Potluck.Desktop;

/// <summary>
/// The process's peak working set: the most of its memory that was resident at once. On Linux the peak can be
/// started afresh, so that a stretch of the run is measured on its own.
/// </summary>
public static class PeakMemory
{
    const string Status = "/proc/self/status", ClearRefs = "/proc/self/clear_refs";

    /// <summary>The peak so far, in bytes (since the last <see cref="Restart"/> where one took).</summary>
    public static long Bytes()
    {
        if (File.Exists(Status))
            foreach (var line in File.ReadLines(Status))
                if (line.StartsWith("VmHWM:", StringComparison.Ordinal) &&
                    long.TryParse(line.AsSpan(6).Trim().TrimEnd("kB").Trim(), out long kib)) return kib * 1024;
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64;
    }

    /// <summary>Starts the peak afresh at what is resident now; answers false where the system cannot.</summary>
    public static bool Restart()
    {
        try
        {
            File.WriteAllText(ClearRefs, "5");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }
}
