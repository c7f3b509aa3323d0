using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Potluck.Desktop;

/// <summary>
/// The processor time of a child process that has ended, as the system accounts it: on Unix the growth of what the
/// children waited for have used, so one child is measured while it is the only one run; on Windows the process's own.
/// </summary>
static partial class ChildTime
{
    const int Children = -1;

    /// <summary>What the children waited for have used so far; zero on Windows.</summary>
    public static TimeSpan Used()
    {
        if (OperatingSystem.IsWindows() || GetUsage(Children, out var usage) != 0) return TimeSpan.Zero;
        return TimeSpan.FromSeconds(usage.UserSeconds + usage.SystemSeconds) + TimeSpan.FromMicroseconds(usage.UserMicros + usage.SystemMicros);
    }

    /// <summary>The processor time of <paramref name="process"/>, ended, given what <see cref="Used"/> said before it started.</summary>
    public static TimeSpan Of(Process process, TimeSpan usedBefore) =>
        OperatingSystem.IsWindows() ? process.TotalProcessorTime : Used() - usedBefore;

    /// <summary>The system's account of resources used: two times, then fourteen counts of which none is read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct Usage
    {
        public long UserSeconds, UserMicros, SystemSeconds, SystemMicros;
        public long MaxResident, Shared, Data, Stack, MinorFaults, MajorFaults, Swaps, BlocksIn, BlocksOut, MessagesSent, MessagesReceived, Signals, Voluntary, Involuntary;
    }

    [LibraryImport("libc", EntryPoint = "getrusage")]
    private static partial int GetUsage(int who, out Usage usage);
}
