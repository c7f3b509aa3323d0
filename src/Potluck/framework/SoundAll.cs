using Potluck.Engine;

namespace Potluck;

/// <summary>The run-wide music source and the pool of sources for the user-interface sounds.</summary>
public sealed class SoundAll : Component
{
    public AudioSource[] listFxSound = Array.Empty<AudioSource>();
    public AudioSource? bgSound;
    public AudioClip? clickBtn, closePopup, clock, screenShot, wrong, tapRecipe;

    protected override void OnStart()
    {
        if (ObjectPooling.SoundAll != null && ObjectPooling.SoundAll != this)
        {
            Runtime.DestroyNow(Node);
            return;
        }
        ObjectPooling.SoundAll = this;
        Node.KeepAcrossLoads();
        PlayBG();
    }

    protected override void OnDestroyed()
    {
        if (ObjectPooling.SoundAll == this) ObjectPooling.SoundAll = null;
    }

    /// <summary>Music volume from "Music"; starts the music outside level scenes when it is not already playing.</summary>
    public void PlayBG()
    {
        if (bgSound == null) return;
        bgSound.Volume = Runtime.Prefs.GetInt("Music", 1);
        if (!Runtime.Scenes.ActiveName.Contains("Level") && !bgSound.IsPlaying) bgSound.Play();
    }

    public void StopBG() => bgSound?.Stop();

    /// <summary>Plays the clip once on the first idle source; dropped when every source is busy.</summary>
    public void PlaySoundFX(AudioClip? clip) => EffectPool.PlayOnFirstIdle(listFxSound, clip, Runtime.Prefs);

    public void PlayClickBtn() => PlaySoundFX(clickBtn);
    public void PlayClosePopup() => PlaySoundFX(closePopup);
    public void PlayTapRecipe() => PlaySoundFX(tapRecipe);
    public void PlayClock() => PlaySoundFX(clock);
    public void PlayScreenShot() => PlaySoundFX(screenShot);
    public void PlayWrong() => PlaySoundFX(wrong);
}
