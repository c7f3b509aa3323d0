using System.Collections.Concurrent;

namespace Potluck.Desktop;

/// <summary>
/// A few background threads of their own that run the jobs handed to them, the urgent ones first, each in the order
/// it came. Jobs may wait without holding up the shared thread pool; one that fails is told on the error stream and
/// the thread goes on. Disposing lets the jobs already handed over run, then ends the threads.
/// </summary>
public sealed class WorkerThreads : IDisposable
{
    readonly BlockingCollection<Action> urgent = new(), later = new();
    readonly BlockingCollection<Action>[] queues;
    readonly Thread[] threads;
    bool disposed;

    public WorkerThreads(string name, int count)
    {
        queues = [urgent, later];
        threads = new Thread[Math.Max(1, count)];
        for (int i = 0; i < threads.Length; i++)
        {
            threads[i] = new Thread(Work) { IsBackground = true, Name = name };
            threads[i].Start();
        }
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
        urgent.CompleteAdding();
        later.CompleteAdding();
        foreach (var thread in threads) thread.Join();
        urgent.Dispose();
        later.Dispose();
    }
}
