using Potluck.Engine;

namespace Potluck;

/// <summary>
/// A level's pool of effect sources: one-shots go to the first idle source and are dropped when all are busy. A
/// level's own pool derives from it and adds a clip field per sound of the level.
/// </summary>
public class SoundManager : Component
{
    public AudioSource[] listFxSound = Array.Empty<AudioSource>();

    public void PlaySoundFX(AudioClip? clip) => EffectPool.PlayOnFirstIdle(listFxSound, clip, Runtime.Prefs);

    public void StopAllSound()
    {
        foreach (var source in listFxSound)
            if (source.IsPlaying) source.Stop();
    }

    /// <summary>A one-shot of one of a level pool's clips; nothing when the pool is not that level's.</summary>
    public static void PlayFrom<T>(SoundManager? pool, Func<T, AudioClip?> clip) where T : SoundManager
    {
        if (pool is T level) level.PlaySoundFX(clip(level));
    }

    /// <summary>Gives the pool its sources: that many audio sources on its own node.</summary>
    public static SoundManager Build(Node node, int sources = 6) => Build<SoundManager>(node, sources);

    /// <summary>A level's own pool on the node, with that many audio sources.</summary>
    public static T Build<T>(Node node, int sources = 6) where T : SoundManager, new()
    {
        var pool = node.Add<T>();
        pool.listFxSound = new AudioSource[sources];
        for (int i = 0; i < sources; i++) pool.listFxSound[i] = node.Add<AudioSource>();
        return pool;
    }
}
