namespace Potluck.Engine;

/// <summary>Tween shortcuts on audio sources.</summary>
public static class AudioTweens
{
    /// <summary>Tweens the source's volume; on real time, since sound does not stop for a paused game.</summary>
    public static Tween FadeVolume(this AudioSource source, float volume, float duration) =>
        source.Runtime.Tweens.To(source, () => source.Volume, v => source.Volume = v, volume, duration).Unscaled();
}
