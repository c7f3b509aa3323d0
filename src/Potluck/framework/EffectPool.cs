using Potluck.Engine;

namespace Potluck;

/// <summary>The rule every pool of effect sources follows: a one-shot goes to the first idle source at the
/// "FXSound" volume; when every source is busy the sound is dropped.</summary>
public static class EffectPool
{
    /// <summary>That many fresh audio sources on the node, for a pool.</summary>
    public static AudioSource[] Sources(Node node, int count)
    {
        var sources = new AudioSource[count];
        for (int i = 0; i < count; i++) sources[i] = node.Add<AudioSource>();
        return sources;
    }

    public static void PlayOnFirstIdle(AudioSource[] sources, AudioClip? clip, IPreferenceStore prefs)
    {
        if (clip == null) return;
        foreach (var source in sources)
        {
            if (source.IsPlaying) continue;
            source.Volume = prefs.GetInt("FXSound", 1);
            source.PlayOneShot(clip);
            return;
        }
    }

    public static void StopAll(AudioSource[] sources)
    {
        foreach (var source in sources)
            if (source.IsPlaying) source.Stop();
    }
}
