using System.Diagnostics;
using Potluck.Engine;

namespace Potluck.Desktop.Tests;

public class SoundStoreTests
{
    static bool Within(Func<bool> condition, TimeSpan time, Action? meanwhile = null)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > time) return false;
            meanwhile?.Invoke();
            Thread.Sleep(5);
        }
        return true;
    }

    [Fact]
    public void A_silent_tune_goes_once_a_scene_that_did_not_name_it_is_built_and_comes_back_when_played()
    {
        using var sounds = new SoundStore();
        sounds.Named("button", tunes: true);
        sounds.Named("music-birthday", tunes: true);
        Assert.True(Within(() => sounds.TryGet("music-birthday", out _) && sounds.IsReady, TimeSpan.FromSeconds(30)));
        sounds.SceneBuilt(_ => false);
        Assert.True(sounds.TryGet("music-birthday", out _), "the scene that named the tune keeps it");
        sounds.SceneBuilt(name => name == "music-birthday");
        Assert.True(sounds.TryGet("music-birthday", out _), "a tune that plays stays");
        sounds.SceneBuilt(_ => false);
        Assert.False(sounds.TryGet("music-birthday", out _), "a silent tune the scene did not name goes");
        Assert.True(sounds.TryGet("button", out _), "effects stay for the run");
        sounds.Want("music-birthday");
        Assert.True(Within(() => sounds.TryGet("music-birthday", out _), TimeSpan.FromSeconds(30)), "played again, the tune is made again");
    }

    [Fact]
    public void A_named_effect_is_made_at_once_and_a_tune_named_at_boot_only_once_it_is_wanted()
    {
        using var sounds = new SoundStore();
        sounds.Named("button", tunes: false);
        sounds.Named("music-japan", tunes: false);
        Assert.True(Within(() => sounds.IsReady, TimeSpan.FromSeconds(30)));
        Assert.True(sounds.TryGet("button", out var button));
        Assert.Equal("button", button.Name);
        Assert.False(sounds.TryGet("music-japan", out _));

        sounds.Want("music-japan");
        Assert.True(sounds.IsReady, "a tune is not waited for");
        Assert.True(Within(() => sounds.TryGet("music-japan", out _), TimeSpan.FromSeconds(30)));
        // A clip the bank does not make is its stand-in, made once.
        sounds.Named("made-by-hand", tunes: false);
        sounds.Named("music-birthday", tunes: true);
        Assert.True(Within(() => sounds.TryGet("music-birthday", out _), TimeSpan.FromSeconds(30)), "a tune a level names is made");
        Assert.True(Within(() => sounds.TryGet("made-by-hand", out var pop) && pop.Name == "pop", TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void A_loop_played_before_its_sound_is_made_starts_once_it_is_and_keeps_what_was_asked_of_it_meanwhile()
    {
        using var device = new RaylibAudioDevice();
        var voice = device.Play(new AudioClip("music-birthday", 6f), 0.5f, loop: true);
        voice.Pause();
        Assert.True(voice.IsPlaying);
        Assert.Equal(0, device.Sounding);
        Assert.True(Within(() => device.Sounding == 1, TimeSpan.FromSeconds(30), device.Update));
        Assert.True(voice.IsPlaying);
        voice.Stop();
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void An_effect_whose_sound_comes_too_late_never_sounds_and_one_stopped_while_waiting_neither()
    {
        using var device = new RaylibAudioDevice();
        // No frame starts the effect before it is too late.
        var late = device.Play(new AudioClip("blender", 2.4f), 1f, loop: false);
        var stopped = device.Play(new AudioClip("music-japan", 5f), 1f, loop: true);
        stopped.Stop();
        Thread.Sleep(RaylibAudioDevice.LatestEffect + TimeSpan.FromMilliseconds(50));
        Assert.True(Within(() => device.Sounds.TryGet("blender", out _) && device.Sounds.TryGet("music-japan", out _), TimeSpan.FromSeconds(60)));
        device.Update();
        Assert.False(late.IsPlaying);
        Assert.False(stopped.IsPlaying);
        Assert.Equal(0, device.Sounding);
    }

    [Fact]
    public void A_tune_playing_through_a_scene_change_stays_and_goes_at_the_first_change_after_it_stopped()
    {
        using var device = new RaylibAudioDevice();
        var voice = device.Play(new AudioClip("music-birthday", 6f), 0.5f, loop: true);
        Assert.True(Within(() => device.Sounding == 1, TimeSpan.FromSeconds(30), device.Update));
        device.SceneBuilt();
        Assert.True(device.Sounds.TryGet("music-birthday", out _), "a tune that plays on stays");
        voice.Stop();
        device.SceneBuilt();
        Assert.False(device.Sounds.TryGet("music-birthday", out _), "a stopped tune goes");
        device.Play(new AudioClip("music-birthday", 6f), 0.5f, loop: true);
        Assert.True(Within(() => device.Sounding >= 1 && device.Sounds.TryGet("music-birthday", out _), TimeSpan.FromSeconds(30), device.Update), "played again, it sounds again");
    }
}
