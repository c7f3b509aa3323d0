using Potluck.Engine;

namespace Potluck.Desktop;

/// <summary>
/// Readies the game before its first frame: the engine's, the game's and the desktop's code is compiled on
/// worker threads, then one worker rehearses the home screen and every level (see <see cref="SceneRehearsal"/>),
/// which then finds its code compiled and only meets what a first build does besides. The run waits for both
/// before it sets up its own game, so no game code runs beside the rehearsal.
/// </summary>
sealed class StartupWarmup
{
    readonly Task work;
    bool finished;

    StartupWarmup(Task work) => this.work = work;

    public static StartupWarmup Begin()
    {
        var compiling = CodeWarmup.Start([typeof(Runtime).Assembly, typeof(GameSetup).Assembly, typeof(StartupWarmup).Assembly]);
        var rehearsing = compiling.ContinueWith(_ => SceneRehearsal.Run(SceneRehearsal.Scenes(LevelList.All)),
            CancellationToken.None, TaskContinuationOptions.LongRunning, TaskScheduler.Default);
        return new StartupWarmup(Task.WhenAll(compiling, rehearsing));
    }

    /// <summary>
    /// Waits for the warm-up to end; later calls return at once. A warm-up that failed costs only smoothness, so
    /// it is told once on the error stream and the run goes on.
    /// </summary>
    public void Finish()
    {
        if (finished) return;
        finished = true;
        try { work.Wait(); }
        catch (AggregateException e)
        {
            Console.Error.WriteLine($"potluck: warming up failed, the first frames may stutter: {e.InnerException?.Message ?? e.Message}");
        }
    }
}
