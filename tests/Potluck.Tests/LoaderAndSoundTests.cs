/*
 * Checks how the loader's curtain, the music and the effect sources behave across scene loads.
 * Each test builds its own TestGame, filling a preference store beforehand where the starting
 * state matters, then brings up a scene and reads the shared objects through the static
 * ObjectPooling, so a scene must have loaded before those are touched. A load does not finish
 * within the call that asks for it, so the tests step the host until the active scene's name
 * changes, and only then look at sound or curtain.
 */
using Potluck.Engine;

namespace Potluck.Tests;

public class LoaderAndSoundTests
{
    [Fact]
    public void A_level_load_stops_the_music_and_a_home_load_starts_it_again()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("RecipeMaxUnlocked", 3);
        using var game = new TestGame(prefs).Boot("Home");
        var music = ObjectPooling.SoundAll!.bgSound!;
        Assert.True(music.IsPlaying);
        ObjectPooling.LoadingScene!.LoadNewScene("Level1");
        Assert.True(game.Host.WaitUntil(() => game.Runtime.Scenes.ActiveName == "Level1", 5f));
        // The scene's name changes before everything around the load has settled, so a further
        // second passes before the music is judged.
        game.Host.Wait(1f);
        Assert.False(music.IsPlaying);
        ObjectPooling.LoadingScene.LoadNewScene("Home");
        Assert.True(game.Host.WaitUntil(() => game.Runtime.Scenes.ActiveName == "Home", 5f));
        game.Host.Wait(1f);
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void With_music_off_the_music_still_starts_at_volume_zero()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("RecipeMaxUnlocked", 3);
        prefs.SetInt("Music", 0);
        using var game = new TestGame(prefs).Boot("Home");
        var music = ObjectPooling.SoundAll!.bgSound!;
        // Muting works through volume, not by leaving the music stopped: the source must be
        // running and silent at once.
        Assert.True(music.IsPlaying);
        Assert.Equal(0f, music.Volume);
    }

    [Theory]
    [InlineData(0, "Level1")]
    [InlineData(3, "Home")]
    public void The_first_scene_opens_behind_the_boot_curtain_without_closing_it_again_so_frames_of_no_time_reach_it(int reached, string first)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("RecipeMaxUnlocked", reached);
        using var game = new TestGame(prefs);
        game.Runtime.Scenes.Load(GameSetup.BootScene);
        // Steps of zero seconds let the load advance while the clock stands still. The cap of ten
        // frames turns a load that never finishes into a failed assertion below instead of an
        // endless loop.
        for (int frame = 0; frame < 10 && game.Runtime.Scenes.ActiveName == GameSetup.BootScene; frame++) game.Runtime.Step(0f);
        Assert.Equal(first, game.Runtime.Scenes.ActiveName);
        Assert.Equal(0f, game.Runtime.Clock.UnscaledTime);
        // Full alpha with no time elapsed shows the curtain was already closed when the scene
        // opened; only the wait below, where time runs, may lift it.
        Assert.Equal(1f, ObjectPooling.LoadingScene!.cgThis!.Alpha);
        Assert.True(game.Host.WaitUntil(() => ObjectPooling.LoadingScene.IsCurtainUp, 2f));
    }

    [Fact]
    public void The_curtain_blocks_input_until_it_has_faded_out_and_the_bar_reaches_full()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("RecipeMaxUnlocked", 3);
        using var game = new TestGame(prefs).Boot("Home");
        var loader = ObjectPooling.LoadingScene!;
        loader.LoadNewScene("Level1");
        Assert.True(loader.cgThis!.BlocksHits);
        Assert.Equal(0f, loader.sliderProgress!.FillAmount);
        game.Host.WaitUntil(() => game.Runtime.Scenes.ActiveName == "Level1", 5f);
        Assert.True(loader.cgThis.BlocksHits);
        // The curtain still blocks input when the new scene becomes active, so the fade has to end
        // within these 0.6 seconds.
        game.Host.Wait(0.6f);
        Assert.False(loader.cgThis.BlocksHits);
        Assert.Equal(1f, loader.sliderProgress.FillAmount);
        Assert.Equal(0f, loader.cgThis.Alpha);
    }

    [Fact]
    public void An_effect_finding_every_source_busy_is_dropped_and_a_freed_source_plays_the_next()
    {
        using var game = new TestGame();
        game.Runtime.Scenes.Load(GameSetup.BootScene);
        game.Host.Frame();
        var sound = ObjectPooling.SoundAll!;
        var longClip = new AudioClip("long", 1f);
        var shortClip = new AudioClip("short", 0.1f);
        sound.PlaySoundFX(longClip);
        sound.PlaySoundFX(longClip);
        sound.PlaySoundFX(shortClip);
        Assert.All(sound.listFxSound, s => Assert.True(s.IsPlaying));
        // All sources are busy here, so this fourth call must add nothing and the one-shot total
        // stays at 3.
        sound.PlaySoundFX(longClip);
        Assert.Equal(3, sound.listFxSound.Sum(s => s.OneShotCount));
        // After 0.2 seconds the 0.1 second clip has ended while the 1 second clips still run, so
        // the next effect can only go to the source the short one held.
        game.Host.Wait(0.2f);
        sound.PlaySoundFX(longClip);
        Assert.All(sound.listFxSound, s => Assert.True(s.IsPlaying));
    }

    [Fact]
    public void A_second_hub_sound_player_and_loader_remove_themselves()
    {
        using var game = new TestGame();
        game.Boot("Level1");
        var hub = ObjectPooling.THIS;
        var loader = ObjectPooling.LoadingScene;
        var sound = ObjectPooling.SoundAll;
        // Loading the boot scene again brings a second set of these objects; two frames later the
        // statics must still hold the first instances.
        game.Runtime.Scenes.Load(GameSetup.BootScene);
        game.Host.Frames(2);
        Assert.Same(hub, ObjectPooling.THIS);
        Assert.Same(loader, ObjectPooling.LoadingScene);
        Assert.Same(sound, ObjectPooling.SoundAll);
        Assert.Single(game.Runtime.FindAll<ObjectPooling>());
        Assert.Single(game.Runtime.FindAll<LoadingScene>());
        Assert.Equal("Boot", game.Runtime.Scenes.ActiveName);
    }
}
