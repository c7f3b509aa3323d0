/*
 * Checks the playback bookkeeping of an audio source, first without a device and then against a
 * recording one. Fresh builds a host with a fixed step and one source, and the tests advance time
 * by whole frames, so positions are multiples of the step. The source keeps time itself, which is
 * why it can play with no device; a device is told what to do through the voices it returns from
 * Play. RecordingDevice and RecordedVoice keep those requests for the assertions and can be made
 * to fail or to finish early.
 */
using Potluck.Engine;

namespace Potluck.Engine.Tests.Audio;

/// <summary>A device that records what it was asked to do; its voices end only when told.</summary>
sealed class RecordingDevice : IAudioDevice
{
    /// <summary>
    /// Voices stay here in the order they were requested, even after they stop, so a test can pick
    /// one by index.
    /// </summary>
    public readonly List<RecordedVoice> Voices = new();
    public bool Disposed;
    public int Updates;
    public bool ThrowOnPlay;
    public bool ThrowOnUpdate;

    public IAudioVoice Play(AudioClip clip, float volume, bool loop)
    {
        // Throws before a voice is recorded, so a failed play leaves the list unchanged.
        if (ThrowOnPlay) throw new InvalidOperationException("no output");
        var v = new RecordedVoice(clip, volume, loop);
        Voices.Add(v);
        return v;
    }

    public void Update()
    {
        if (ThrowOnUpdate) throw new InvalidOperationException("stream lost");
        Updates++;
    }

    public void Dispose() => Disposed = true;
}

sealed class RecordedVoice : IAudioVoice
{
    public RecordedVoice(AudioClip clip, float volume, bool loop) { Clip = clip; Volume = volume; Loop = loop; }
    public AudioClip Clip { get; }
    public float Volume { get; private set; }
    public bool Loop { get; }
    public bool Paused { get; private set; }
    public bool Stopped { get; private set; }
    /// <summary>
    /// Set by a test to act as a device whose sound ended by itself, which is kept apart from
    /// Stopped, a request from the source.
    /// </summary>
    public bool RanOut { get; set; }
    /// <summary>
    /// Pausing does not count as an end, so a paused voice still answers true here.
    /// </summary>
    public bool IsPlaying => !Stopped && !RanOut;
    public void Pause() => Paused = true;
    public void Resume() => Paused = false;
    public void Stop() => Stopped = true;
    public void SetVolume(float volume) => Volume = volume;
}

public class AudioSourceTests
{
    /// <summary>
    /// An eighth of a second is exact in binary, so sums of steps do not drift: the one-second clip
    /// ends after 8 frames and the quarter-second clip after 2.
    /// </summary>
    const float Step = 0.125f;
    static readonly AudioClip Second = new("second", 1f);
    static readonly AudioClip Blip = new("blip", 0.25f);

    static (HeadlessHost host, AudioSource source) Fresh(IAudioDevice? device = null)
    {
        var host = new HeadlessHost(step: Step);
        host.Runtime.Audio.Device = device;
        var source = host.Runtime.Scenes.Active.Create("speaker").Add<AudioSource>();
        // One frame passes before the source is handed out, so its start is over by the time a
        // test sets a clip.
        host.Frame();
        return (host, source);
    }

    [Fact]
    public void Without_a_device_a_clip_plays_for_its_duration_on_unscaled_time()
    {
        var (host, source) = Fresh();
        // With scaled time at a standstill, progress can come from unscaled time alone: 4 frames
        // give 0.5 and 8 reach the full second, after which the position returns to 0.
        host.Runtime.Clock.TimeScale = 0f;
        source.Clip = Second;
        source.Play();
        host.Frames(4);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.5f, source.PlaybackPosition, 3);
        host.Frames(4);
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.PlaybackPosition);
    }

    [Fact]
    public void A_looping_clip_wraps_its_position_and_never_ends()
    {
        var (host, source) = Fresh();
        source.Clip = Second;
        source.Loop = true;
        source.Play();
        // 10 steps are 1.25 seconds, one full pass and 0.25 into the next.
        host.Frames(10);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.25f, source.PlaybackPosition, 3);
    }

    [Fact]
    public void One_shots_layer_over_each_other_and_keep_the_source_playing_until_the_last_ends()
    {
        var (host, source) = Fresh();
        source.PlayOneShot(Blip);
        host.Frame();
        source.PlayOneShot(Second);
        Assert.Equal(2, source.OneShotCount);
        // The position belongs to the main clip, so one-shots leave it at 0.
        Assert.Equal(0f, source.PlaybackPosition);
        // The blip began a frame earlier and reaches 0.25 here, while the long clip stands at
        // 0.125 and needs the 7 frames below to reach 1.
        host.Frame();
        Assert.Equal(1, source.OneShotCount);
        Assert.True(source.IsPlaying);
        host.Frames(7);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, source.OneShotCount);
    }

    [Fact]
    public void Pause_holds_the_place_while_stop_forgets_it()
    {
        var (host, source) = Fresh();
        source.Clip = Second;
        source.Play();
        source.PlayOneShot(Blip);
        host.Frames(1);
        source.Pause();
        Assert.False(source.IsPlaying);
        Assert.True(source.IsPaused);
        // The 20 frames would outlast both clips if pausing did not hold their clocks.
        host.Frames(20);
        Assert.Equal(0.125f, source.PlaybackPosition, 3);
        Assert.Equal(1, source.OneShotCount);
        source.Resume();
        Assert.True(source.IsPlaying);
        // Both go on from 0.125 to 0.375, which is past the blip's 0.25, so the one-shot is gone.
        host.Frames(2);
        Assert.Equal(0.375f, source.PlaybackPosition, 3);
        Assert.Equal(0, source.OneShotCount);

        source.Stop();
        // Resuming after a stop must not revive the clip, since stopping leaves nothing paused to
        // go on with.
        source.Resume();
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.PlaybackPosition);
    }

    [Fact]
    public void Swapping_the_clip_stops_the_main_voice_but_not_the_one_shots()
    {
        var (host, source) = Fresh();
        source.Clip = Second;
        source.Play();
        source.PlayOneShot(Second);
        host.Frame();
        source.Clip = Blip;
        Assert.Equal(0f, source.PlaybackPosition);
        Assert.Equal(1, source.OneShotCount);
        source.Play();
        // Two frames finish the new main clip, so its position is 0 again. The one-shot is at
        // 0.375 of its second and alone keeps the source playing.
        host.Frames(2);
        Assert.Equal(0f, source.PlaybackPosition);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Playing_needs_an_active_source_and_disabling_silences_it()
    {
        var (host, source) = Fresh();
        source.Clip = Second;
        source.Play();
        source.Enabled = false;
        Assert.False(source.IsPlaying);
        // Requests made while the source is disabled are dropped: neither the clip nor the
        // one-shot starts.
        source.Play();
        source.PlayOneShot(Blip);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_source_set_to_play_on_start_plays_its_clip_once_it_starts()
    {
        // The host is built by hand because Fresh runs a frame before returning, which would be
        // too late to set PlayOnStart.
        var host = new HeadlessHost(step: Step);
        var source = host.Runtime.Scenes.Active.Create("music").Add<AudioSource>();
        source.Clip = Second;
        source.PlayOnStart = true;
        host.Frame();
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void The_device_hears_plays_pauses_volumes_and_stops()
    {
        var device = new RecordingDevice();
        var (host, source) = Fresh(device);
        host.Runtime.Audio.Volume = 0.5f;
        source.Volume = 0.8f;
        source.Clip = Second;
        source.Loop = true;
        source.Play();
        source.PlayOneShot(Blip, 0.5f);
        var music = device.Voices[0];
        var shot = device.Voices[1];
        // A voice's volume is the product of system, source and shot volume: 0.5 * 0.8 = 0.4 for
        // the clip, and half of that for the shot. Halving a float is exact, so no tolerance is
        // needed.
        Assert.Equal((0.4f, true), (music.Volume, music.Loop));
        Assert.Equal((0.2f, false), (shot.Volume, shot.Loop));

        source.Pause();
        Assert.True(music.Paused && shot.Paused);
        source.Resume();
        Assert.False(music.Paused || shot.Paused);

        host.Runtime.Audio.Volume = 1f;
        Assert.Equal(0.8f, music.Volume, 4);
        source.Volume = 0.25f;
        // Voices already playing follow a change too, and the shot keeps its own factor: 1 * 0.25
        // * 0.5 = 0.125.
        Assert.Equal(0.125f, shot.Volume, 4);

        // The recorded voice does not run out by itself, so it is the source that stops the shot
        // once its 0.25 seconds have passed. The looping clip goes on.
        host.Frames(2);
        Assert.True(shot.Stopped);
        Assert.False(music.Stopped);
        Assert.True(device.Updates > 0);
        source.Stop();
        Assert.True(music.Stopped);
    }

    [Fact]
    public void A_voice_the_device_finished_early_ends_on_the_source_too()
    {
        var device = new RecordingDevice();
        var (host, source) = Fresh(device);
        source.Clip = Second;
        source.Play();
        host.Frame();
        // Only 0.125 of the second has passed, so the source must take the end from the voice and
        // not from its own clock.
        device.Voices[0].RanOut = true;
        host.Frame();
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_failing_device_is_dropped_and_the_game_goes_on_silent(bool throwOnPlay, bool throwOnUpdate)
    {
        var device = new RecordingDevice { ThrowOnPlay = throwOnPlay, ThrowOnUpdate = throwOnUpdate };
        var (host, source) = Fresh(device);
        source.Clip = Second;
        source.Play();
        host.Frames(2);
        Assert.Null(host.Runtime.Audio.Device);
        Assert.True(device.Disposed);
        Assert.Contains(host.Runtime.Log.Lines, l => l.Contains("audio device failed"));
        // Losing the device does not disturb the clip's clock: 2 frames give 0.25, and 6 more
        // complete the second.
        Assert.True(source.IsPlaying);
        Assert.Equal(0.25f, source.PlaybackPosition, 3);
        host.Frames(6);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void The_system_owns_its_device_and_a_destroyed_source_leaves_it()
    {
        var first = new RecordingDevice();
        var (host, source) = Fresh(first);
        source.Clip = Second;
        source.Play();
        var second = new RecordingDevice();
        host.Runtime.Audio.Device = second;
        // Assigning a new device disposes the old one and stops its voices, yet the source still
        // counts as playing.
        Assert.True(first.Disposed);
        Assert.True(first.Voices[0].Stopped);
        Assert.True(source.IsPlaying);

        host.Runtime.DestroyNow(source);
        Assert.Empty(host.Runtime.Audio.Sources);
        // Disposing the host reaches the device that is current then, so ownership passes to the
        // system with the assignment.
        host.Dispose();
        Assert.True(second.Disposed);
    }
}
