using Potluck.Engine;

namespace Potluck;

/// <summary>
/// A level's pool of effect sources: one-shots go to the first idle source and are dropped when all are busy. A
/// level's own pool derives from <see cref="LevelSoundManager{T}"/> and adds a clip field per sound of the level.
/// </summary>
public class SoundManager : Component
{
    public AudioSource[] listFxSound = Array.Empty<AudioSource>();

    public void PlaySoundFX(AudioClip? clip) => EffectPool.PlayOnFirstIdle(listFxSound, clip);

    public void StopAllSound() => EffectPool.StopAll(listFxSound);
}

/// <summary>
/// The base of a level's own <c>SoundManager</c>: its clip fields are filled from the level's clip table, and its
/// items reach it as the running level's pool.
/// </summary>
public abstract class LevelSoundManager<T> : SoundManager where T : LevelSoundManager<T>, new()
{
    readonly int sourceCount;

    protected LevelSoundManager(ClipTable clips, int sources = 6)
    {
        Clips = clips;
        sourceCount = sources;
    }

    /// <summary>Which bank sound each clip field plays.</summary>
    public ClipTable Clips { get; }

    /// <summary>The pool on the director's node, its sources made and its clips taken from the bank.</summary>
    public static T Create(Node director, Runtime runtime)
    {
        var pool = director.Add<T>();
        pool.listFxSound = EffectPool.Sources(director, pool.sourceCount);
        pool.Clips.Fill(pool, runtime);
        return pool;
    }

    /// <summary>The running level's pool, reached through its director; null when another level is running.</summary>
    public static T? Current => LevelDirector.RunningPool as T;

    /// <summary>A one-shot through the running level's pool; nothing without this level.</summary>
    public static void Play(Func<T, AudioClip?> clip)
    {
        if (Current is { } pool) pool.PlaySoundFX(clip(pool));
    }
}
