/*
 * Checks playback by pulling samples straight from a VoiceMixer and comparing them with the take
 * that was started. Sine makes the take, Mix asks for interleaved stereo blocks and keeps the left
 * side, and Expected gives the sample due at a frame. Each block mixed moves the voices on, so the
 * results depend on the order of starting, pausing, stopping and mixing. The last test needs no
 * mixer: it checks how TakeChoice picks a take and a pitch.
 */
namespace Potluck.Desktop.Tests;

public class VoiceMixerTests
{
    /// <summary>A mono take of a sine with a whole number of cycles, so it repeats without a seam.</summary>
    static MadeTake Sine(int frames, int cycles, float level = 0.5f) => new(
        Enumerable.Range(0, frames).Select(i => (short)MathF.Round(level * short.MaxValue * MathF.Sin(MathF.Tau * cycles * i / frames))).ToArray(),
        1, -20f, -6f);

    /// <summary>The left side of what the mixer gives over <paramref name="frames"/>, asked for in blocks of <paramref name="block"/>.</summary>
    static float[] Mix(VoiceMixer mixer, int frames, int block = 37)
    {
        // Only whole blocks are mixed, so voices can run past the frames returned: 800 frames in
        // blocks of 37 take 22 calls, or 814 frames. A test that mixes again needs a block that
        // divides its frames.
        var left = new List<float>();
        var buffer = new float[block * 2];
        while (left.Count < frames)
        {
            mixer.Mix(buffer);
            for (int f = 0; f < block && left.Count < frames; f++) left.Add(buffer[2 * f]);
        }
        return left.ToArray();
    }

    /// <summary>
    /// Indexing by frame holds for mono takes only. The remainder follows a loop round: frame 1000
    /// of a 1000-frame take is sample 0 again.
    /// </summary>
    static float Expected(MadeTake take, int frame) => take.Samples[frame % take.Frames] / (float)short.MaxValue;

    [Fact]
    public void A_loop_runs_on_across_its_end_sample_for_sample()
    {
        var take = Sine(1000, 7);
        var mixer = new VoiceMixer();
        mixer.Start(take, 1f, loop: true);
        // Passes the end twice, and as 37 does not divide 1000 the wrap falls inside a block.
        var heard = Mix(mixer, 2500);
        for (int i = 0; i < heard.Length; i++) Assert.Equal(Expected(take, i), heard[i], 1e-4f);
    }

    [Fact]
    public void A_one_shot_ends_when_its_samples_run_out_and_leaves_silence()
    {
        var take = Sine(500, 3);
        var mixer = new VoiceMixer();
        var voice = mixer.Start(take, 1f, loop: false);
        var heard = Mix(mixer, 800);
        Assert.True(voice.Ended);
        Assert.Equal(0, mixer.Playing);
        Assert.Equal(Expected(take, 499), heard[499], 1e-4f);
        Assert.All(heard[500..], s => Assert.Equal(0f, s));
    }

    [Theory]
    [InlineData(2f, 250)]
    [InlineData(0.5f, 1000)]
    public void A_play_off_its_pitch_lasts_as_much_shorter_or_longer(float pitch, int frames)
    {
        var mixer = new VoiceMixer();
        var voice = mixer.Start(Sine(500, 3), 1f, loop: false, pitch);
        // Stops two frames short of the expected end, then goes two past it, which leaves room for
        // rounding at the last sample.
        Mix(mixer, frames - 2, block: 1);
        Assert.False(voice.Ended);
        Mix(mixer, 4, block: 1);
        Assert.True(voice.Ended);
    }

    [Fact]
    public void A_paused_voice_is_silent_and_goes_on_from_where_it_was()
    {
        var take = Sine(1000, 5);
        var mixer = new VoiceMixer();
        var voice = mixer.Start(take, 1f, loop: false);
        // Blocks of 100 halt the take exactly at frame 300; the default of 37 would carry it to
        // 333 and break the comparison after Resume.
        Mix(mixer, 300, block: 100);
        voice.Pause();
        Assert.All(Mix(mixer, 200, block: 100), s => Assert.Equal(0f, s));
        voice.Resume();
        var after = Mix(mixer, 100, block: 100);
        for (int i = 0; i < after.Length; i++) Assert.Equal(Expected(take, 300 + i), after[i], 1e-4f);
    }

    [Fact]
    public void A_stopped_voice_fades_out_within_a_few_milliseconds_rather_than_clicking()
    {
        // A constant level of 16000 / 32767, about 0.49, so a fall in the output can come only
        // from the fade.
        var take = new MadeTake(Enumerable.Repeat((short)16000, 44100).ToArray(), 1, -20f, -6f);
        var mixer = new VoiceMixer();
        var voice = mixer.Start(take, 1f, loop: true);
        Mix(mixer, 100, block: 100);
        voice.Stop();
        var fade = Mix(mixer, 400, block: 400);
        for (int i = 1; i < fade.Length; i++) Assert.True(fade[i] <= fade[i - 1] + 1e-6f);
        Assert.True(fade[0] > 0.4f);
        Assert.Equal(0f, fade[^1]);
        Assert.True(voice.Ended);
    }

    [Fact]
    public void Many_loud_voices_together_are_rounded_off_under_full_scale()
    {
        var take = Sine(1000, 7, level: 0.9f);
        var mixer = new VoiceMixer();
        // Six equal sines in step would add up to a peak near 5.4, so the limit is really reached.
        for (int v = 0; v < 6; v++) mixer.Start(take, 1f, loop: true);
        var heard = Mix(mixer, 1000);
        Assert.All(heard, s => Assert.InRange(s, -1f, 1f));
        Assert.True(heard.Max() > 0.9f);
    }

    [Fact]
    public void A_play_never_repeats_the_take_played_just_before_and_keeps_its_pitch_within_the_spread()
    {
        var takes = Enumerable.Range(0, 3).Select(_ => Sine(10, 1)).ToArray();
        var effect = new MadeSound("chop", SoundKind.Effect, "", 0.03f, takes);
        var tune = new MadeSound("music-home", SoundKind.Music, "", 0f, takes[..1]);
        // The fixed seed makes the 300 picks the same on each run.
        var choice = new TakeChoice(new Random(5));
        var plays = Enumerable.Range(0, 300).Select(_ => choice.Next(effect)).ToArray();
        for (int i = 1; i < plays.Length; i++) Assert.NotEqual(plays[i - 1].Take, plays[i].Take);
        Assert.Equal(3, plays.Select(p => p.Take).Distinct().Count());
        Assert.All(plays, p => Assert.InRange(p.Pitch, 0.97f, 1.03f));
        // A single take has to repeat, so index 0 is right here, and a spread of 0 leaves the
        // pitch at exactly 1.
        Assert.Equal((0, 1f), choice.Next(tune));
    }
}
