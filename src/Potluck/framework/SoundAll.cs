using Potluck.Engine;

namespace Potluck;

/// <summary>The run-wide music source and the pool of sources for the user-interface sounds.</summary>
public sealed class SoundAll : Component
{
    public AudioSource[] listFxSound = Array.Empty<AudioSource>();
    public AudioSource? bgSound;
    public AudioClip? clickBtn, closePopup, clock, screenShot, wrong, tapRecipe;
    /// <summary>The music of the home screen's book and of its restaurant.</summary>
    public AudioClip? homeMusic, restaurantMusic;

    static readonly ClipTable Table = new()
    {
        { "clickBtn", "button" }, { "closePopup", "popup-close" }, { "clock", "timer-ticking" },
        { "screenShot", "camera-shutter" }, { "wrong", "cat-angry" }, { "tapRecipe", "paper" },
    };

    /// <summary>The sound player on the node: its looping music source, three effect sources and its clips.</summary>
    public static SoundAll Build(Node node, Runtime runtime)
    {
        var sound = node.Add<SoundAll>();
        sound.bgSound = node.Add<AudioSource>();
        sound.bgSound.Loop = true;
        sound.homeMusic = GameSounds.Get(runtime, "music-home");
        sound.restaurantMusic = GameSounds.Get(runtime, "music-restaurant");
        sound.bgSound.Clip = sound.homeMusic;
        sound.listFxSound = EffectPool.Sources(node, 3);
        Table.Fill(sound, runtime);
        return sound;
    }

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
        bgSound.Volume = Runtime.Prefs.GetInt(PrefKeys.Music, 1);
        if (!Runtime.Scenes.ActiveName.Contains("Level") && !bgSound.IsPlaying) bgSound.Play();
    }

    public void StopBG() => bgSound?.Stop();

    /// <summary>Changes the music to the book's or the restaurant's: the new tune starts from its beginning (outside level scenes).</summary>
    public void ChangeBG(bool restaurant)
    {
        var clip = restaurant ? restaurantMusic : homeMusic;
        if (bgSound == null || clip == null || bgSound.Clip == clip) return;
        bgSound.Clip = clip;
        PlayBG();
    }

    /// <summary>Plays the clip once on the first idle source; dropped when every source is busy.</summary>
    public void PlaySoundFX(AudioClip? clip) => EffectPool.PlayOnFirstIdle(listFxSound, clip);

    public void PlayClickBtn() => PlaySoundFX(clickBtn);
    public void PlayClosePopup() => PlaySoundFX(closePopup);
    public void PlayTapRecipe() => PlaySoundFX(tapRecipe);
    public void PlayClock() => PlaySoundFX(clock);
    public void PlayScreenShot() => PlaySoundFX(screenShot);
    public void PlayWrong() => PlaySoundFX(wrong);
}
