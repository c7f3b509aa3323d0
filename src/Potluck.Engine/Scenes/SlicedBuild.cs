using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace Potluck.Engine;

/// <summary>How much of a scene is built in one frame.</summary>
public interface IBuildSlice
{
    /// <summary>A frame's slice begins.</summary>
    void Begin();

    /// <summary>Whether the slice is used up; asked before each node the scene's builder makes.</summary>
    bool IsUsedUp { get; }
}

/// <summary>A slice of so much wall time a frame.</summary>
public sealed class TimeSlice(TimeSpan length) : IBuildSlice
{
    long began;

    public void Begin() => began = Stopwatch.GetTimestamp();

    public bool IsUsedUp => Stopwatch.GetElapsedTime(began) >= length;
}

/// <summary>
/// A scene built a slice a frame. Its builder runs on a thread of its own, but never beside the game's thread:
/// the game's thread waits while a slice runs, and the builder waits between slices, stopping at the next node it
/// makes once its slice is used up. Meanwhile the game runs its frames as before: what the builder has made waits
/// in a batch of its own, uncreated, so none of it takes part in a frame until the whole scene stands and its
/// creation hooks run on the game's thread.
/// </summary>
sealed class SlicedBuild
{
    readonly Runtime runtime;
    readonly Scene scene;
    readonly Action<Scene> build;
    readonly IBuildSlice slice;
    readonly SemaphoreSlim toBuilder = new(0), toGame = new(0);
    Runtime.CreationBatch batch = new() { Depth = 1 };
    Thread? builder;
    ExceptionDispatchInfo? failure;
    bool finished, abandoned;

    /// <summary>The builder's thread is deep enough for any scene's builder.</summary>
    const int BuilderStack = 16 * 1024 * 1024;

    public SlicedBuild(Runtime runtime, Scene scene, Action<Scene> build, IBuildSlice slice)
    {
        this.runtime = runtime;
        this.scene = scene;
        this.build = build;
        this.slice = slice;
    }

    /// <summary>The builder has made the whole scene: the next <see cref="Continue"/> runs its creation hooks.</summary>
    public bool IsBuilt => finished;

    /// <summary>
    /// Builds the next slice on the builder's thread while this one waits; once the scene stands, the next call runs
    /// its creation hooks, in a frame of their own, and answers true.
    /// </summary>
    public bool Continue()
    {
        if (finished)
        {
            runtime.SwapBatches(ref batch);
            runtime.EndBatch();
            return true;
        }
        slice.Begin();
        runtime.SwapBatches(ref batch);
        if (builder == null)
        {
            builder = new Thread(Build, BuilderStack) { IsBackground = true, Name = "scene builder " + scene.Name };
            builder.Start();
        }
        else toBuilder.Release();
        toGame.Wait();
        if (failure != null)
        {
            runtime.SwapBatches(ref batch);
            failure.Throw();
        }
        runtime.SwapBatches(ref batch);
        return false;
    }

    void Build()
    {
        runtime.MakeCurrent();
        try { build(scene); }
        catch (Abandoned) { return; }
        catch (Exception e) { failure = ExceptionDispatchInfo.Capture(e); }
        finished = true;
        toGame.Release();
    }

    /// <summary>On the builder's thread, before each node it makes: a slice used up hands the frame back to the game.</summary>
    public void PauseIfUsedUp()
    {
        if (Thread.CurrentThread != builder) return;
        if (abandoned) throw new Abandoned();
        if (!slice.IsUsedUp) return;
        toGame.Release();
        toBuilder.Wait();
        if (abandoned) throw new Abandoned();
    }

    /// <summary>The runtime goes, or another scene is loaded at once: a builder waiting between slices ends without building on.</summary>
    public void Abandon()
    {
        if (builder == null || finished || failure != null) return;
        abandoned = true;
        toBuilder.Release();
        builder.Join();
    }

    sealed class Abandoned : Exception;
}
