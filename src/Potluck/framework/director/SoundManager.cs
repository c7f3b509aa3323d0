using Potluck.Engine;

namespace Potluck;

/// <summary>A level's pool of effect sources: one-shots go to the first idle source and are dropped when all are busy.</summary>
public sealed class SoundManager : Component
{
    public AudioSource[] listFxSound = Array.Empty<AudioSource>();

    public void PlaySoundFX(AudioClip? clip) => EffectPool.PlayOnFirstIdle(listFxSound, clip, Runtime.Prefs);

    public void StopAllSound()
    {
        foreach (var source in listFxSound)
            if (source.IsPlaying) source.Stop();
    }

    /// <summary>Gives the pool its sources: that many audio sources on its own node.</summary>
    public static SoundManager Build(Node node, int sources = 6)
    {
        var pool = node.Add<SoundManager>();
        pool.listFxSound = new AudioSource[sources];
        for (int i = 0; i < sources; i++) pool.listFxSound[i] = node.Add<AudioSource>();
        return pool;
    }
}
