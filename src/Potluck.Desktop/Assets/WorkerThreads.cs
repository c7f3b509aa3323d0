using System.Collections.Concurrent;

namespace Potluck.Desktop;

/// <summary>
/// A few background threads of their own that run the jobs handed to them, the urgent ones first, each in the order
/// it came. Jobs may wait without holding up the shared thread pool; one that fails is told on the error stream and
/// the thread goes on. Disposing ends the threads without waiting for them: the jobs not yet started are dropped,
/// those running end on their own.
/// </summary>
public sealed class WorkerThreads : IDisposable
{
    readonly BlockingCollection<Action> urgent = new(), later = new();
    readonly BlockingCollection<Action>[] queues;
    bool disposed;

    public WorkerThreads(string name, int count)
    {
        queues = [urgent, later];
        for (int i = 0; i < Math.Max(1, count); i++) new Thread(Work) { IsBackground = true, Name = name }.Start();
    }

    /// <summary>Hands a job over; one not <paramref name="isUrgent"/> waits until no urgent job is left waiting.</summary>
    public void Run(Action job, bool isUrgent = true) => (isUrgent ? urgent : later).Add(job);

    void Work()
    {
        while (true)
        {
            Action job;
            try
            {
                if (BlockingCollection<Action>.TryTakeFromAny(queues, out job!, Timeout.Infinite) < 0) return;
            }
            catch (ArgumentException) { return; }
            try { job(); }
            catch (Exception e) { Console.Error.WriteLine($"potluck: a background job failed: {e.Message}"); }
        }
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        foreach (var queue in queues)
        {
            queue.CompleteAdding();
            while (queue.TryTake(out _)) { }
        }
    }
}
