namespace Potluck.Desktop;

/// <summary>
/// The bank's sounds, each made on worker threads when the game first wants it: an effect or a loop as soon as the
/// game names its clip (a scene names what it will play while it is built), kept for the run; a tune when a level
/// names it or when it is first played (the boot scene names the home screen's tunes long before either plays),
/// kept until a scene is built that does not want it while it is silent (the home screen's tune while a level
/// plays), and made again when it plays again. A tune is made in a lot of memory, handed back to the system as
/// soon as it is made. With a <see cref="SoundCache"/>, a sound kept at an earlier start is read instead of made,
/// and one made is kept. Only the game's thread calls it.
/// </summary>
public sealed class SoundStore(SoundCache? cache = null) : IDisposable
{
    readonly Dictionary<string, Task<MadeSound>> made = new(StringComparer.Ordinal);
    /// <summary>The tunes named since the last scene was built: those of the scene being built.</summary>
    readonly HashSet<string> namedLately = new(StringComparer.Ordinal);
    readonly WorkerThreads workers = new("sound maker", Math.Clamp(Environment.ProcessorCount / 4, 1, 3));
    int waitedFor;

    /// <summary>A clip was named: its sound is made, a tune only when <paramref name="tunes"/> are wanted when named.</summary>
    public void Named(string clip, bool tunes)
    {
        if (tunes || SoundBank.KindOf(clip) != SoundKind.Music) Want(clip);
        if (tunes) namedLately.Add(SoundBank.Resolve(clip));
    }

    /// <summary>The sound of the clip is made, in the background, unless it is made or under way; tunes wait for the effects.</summary>
    public void Want(string clip)
    {
        string name = SoundBank.Resolve(clip);
        if (made.ContainsKey(name)) return;
        var done = new TaskCompletionSource<MadeSound>(TaskCreationOptions.RunContinuationsAsynchronously);
        made[name] = done.Task;
        bool isTune = SoundBank.KindOf(name) == SoundKind.Music;
        if (!isTune) waitedFor++;
        workers.Run(() =>
        {
            if (cache?.Read(name, SoundBank.TakesOf(name)) is { } kept)
            {
                done.SetResult(SoundBank.Made(name, kept));
                return;
            }
            try
            {
                var sound = SoundBank.Make(name);
                done.SetResult(sound);
                cache?.Write(name, sound.Takes);
            }
            catch (Exception e) { done.SetException(e); }
            if (isTune) GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }, isUrgent: !isTune);
    }

    /// <summary>
    /// A scene has been built: each tune made that it did not name and that is not <paramref name="sounding"/> is let
    /// go, to be read again (or made) when it is wanted again.
    /// </summary>
    public void SceneBuilt(Func<string, bool> sounding)
    {
        var going = made.Where(m => m.Value.IsCompleted && SoundBank.KindOf(m.Key) == SoundKind.Music && !namedLately.Contains(m.Key) && !sounding(m.Key))
            .Select(m => m.Key).ToList();
        foreach (var name in going) made.Remove(name);
        namedLately.Clear();
        // A tune's samples are large: they are handed back now, behind the curtain, rather than at some collection in play.
        if (going.Count > 0) GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    /// <summary>The clip's sound when it is made.</summary>
    public bool TryGet(string clip, out MadeSound sound)
    {
        sound = null!;
        if (!made.TryGetValue(SoundBank.Resolve(clip), out var making) || !making.IsCompletedSuccessfully) return false;
        sound = making.Result;
        return true;
    }

    /// <summary>Whether every effect and loop wanted is made (tunes start when they are ready).</summary>
    public bool IsReady
    {
        get
        {
            if (waitedFor == 0) return true;
            foreach (var (name, making) in made)
                if (!making.IsCompleted && SoundBank.KindOf(name) != SoundKind.Music) return false;
            waitedFor = 0;
            return true;
        }
    }

    public void Dispose() => workers.Dispose();
}
