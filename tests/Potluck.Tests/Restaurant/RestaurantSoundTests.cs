/*
 * Checks which sounds the restaurant asks for, without playing any. The music test reads the clip
 * of the shared background source, while the others swap in HeardSounds as the device and search
 * its list of clip names.
 */
using Potluck.Engine;
using Potluck.Tests.Home;

namespace Potluck.Tests.Restaurant;

/// <summary>A sound device that only writes down what it was asked to play.</summary>
sealed class HeardSounds : IAudioDevice
{
    public List<string> Played { get; } = new();

    public IAudioVoice Play(AudioClip clip, float volume, bool loop)
    {
        Played.Add(clip.Name);
        return new Voice();
    }

    public void Update() { }
    public void Dispose() { }

    sealed class Voice : IAudioVoice
    {
        /// <summary>
        /// Stays true until Stop is called; a voice here does not run out by itself, nor does Pause
        /// change it.
        /// </summary>
        public bool IsPlaying { get; private set; } = true;
        public void Pause() { }
        public void Resume() { }
        public void Stop() => IsPlaying = false;
        public void SetVolume(float volume) { }
    }
}

public sealed class RestaurantSoundTests
{
    [Fact]
    public void The_restaurant_has_its_own_music_and_the_book_gets_its_own_back()
    {
        using var f = new RestaurantFixture();
        var music = ObjectPooling.SoundAll!.bgSound!;
        Assert.Equal(("music-restaurant", true), (music.Clip!.Name, music.IsPlaying));
        f.Home.Main.ClickRecipe();
        f.Host.Wait(1.3f);
        Assert.Equal(("music-home", true), (music.Clip!.Name, music.IsPlaying));
    }

    [Fact]
    public void A_coin_collected_clinks()
    {
        using var f = new RestaurantFixture(stock: new[] { (4, 2) }, before: p =>
        {
            p.SetInt("numberNpcForLineUp", 5);
            p.SetString("ChairHaveNPC0", "4|0|1");
        });
        var heard = new HeardSounds();
        // Swapped in after the restaurant has opened, so the list holds only what is played from
        // the tap onwards.
        f.Runtime.Audio.Device = heard;
        f.Tap(f.SeatedAt(0)!);
        // The coin comes some time after serving, so the wait must outlast the meal.
        f.Host.Wait(7.3f);
        Assert.Contains("coin", heard.Played);
    }

    [Fact]
    public void A_recipe_bought_unlocks_audibly()
    {
        using var home = new HomeFixture(mark: 14, dollars: 1000);
        var bought = new HeardSounds();
        home.Runtime.Audio.Device = bought;
        home.Card.ShowPanel(13);
        home.Host.Wait(1.2f);
        home.Card.UnlockByDollar();
        // No frame runs after the purchase, so the sound has to be asked for within the call
        // itself.
        Assert.Contains("unlock", bought.Played);
    }
}
