using System.Runtime;

namespace Potluck.Engine.Tests;

/// <summary>Counts what a piece of work allocates on the test's own thread.</summary>
static class Allocation
{
    /// <summary>The runtime holds one region without collections for the whole process: one count at a time.</summary>
    static readonly object gate = new();

    /// <summary>
    /// The bytes the current thread allocates while <paramref name="work"/> runs. Collections are held off meanwhile
    /// where the runtime allows it, since one started by another test's thread can blur the thread's count.
    /// </summary>
    public static long Of(Action work)
    {
        lock (gate) return Counted(work);
    }

    static long Counted(Action work)
    {
        bool held;
        try { held = GC.TryStartNoGCRegion(64L * 1024 * 1024); }
        catch (InvalidOperationException) { held = false; }
        try
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            work();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        finally
        {
            // A collection that another thread's allocations forced has ended the region already.
            if (held && GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
                try { GC.EndNoGCRegion(); }
                catch (InvalidOperationException) { }
        }
    }
}
