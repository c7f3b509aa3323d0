using Potluck.Engine;

namespace Potluck;

/// <summary>The rule every effect follows: a one-shot plays at the "FXSound" volume, and in a pool of sources it
/// goes to the first idle one; when every source is busy the sound is dropped.</summary>
public static class EffectPool
{
    /// <summary>The effects' volume: the player's 0/1 switch, on when it was never set.</summary>
    public static float Volume(IPreferenceStore prefs) => prefs.GetInt(PrefKeys.FXSound, 1);

    /// <summary>That many fresh audio sources on the node, for a pool.</summary>
    public static AudioSource[] Sources(Node node, int count)
    {
        var sources = new AudioSource[count];
        for (int i = 0; i < count; i++) sources[i] = node.Add<AudioSource>();
        return sources;
    }

    /// <summary>A one-shot on that source at the effects' volume.</summary>
    public static void PlayOn(AudioSource? source, AudioClip? clip)
    {
        if (source == null || clip == null) return;
        source.Volume = Volume(source.Runtime.Prefs);
        source.PlayOneShot(clip);
    }

    public static void PlayOnFirstIdle(AudioSource[] sources, AudioClip? clip) =>
        PlayOn(Array.Find(sources, s => !s.IsPlaying), clip);

    public static void StopAll(AudioSource[] sources)
    {
        foreach (var source in sources)
            if (source.IsPlaying) source.Stop();
    }
}
