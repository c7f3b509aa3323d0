namespace Potluck.Desktop;

/// <summary>
/// Every sound of the game, made from code at 44.1 kHz mono: <see cref="Make"/> renders a clip by name,
/// <see cref="Duration"/> tells its length without rendering (for headless runs), <see cref="IsLoop"/> whether
/// it is meant to repeat. The game asks only for names the bank makes (each level's clip table says which of them a
/// clip of the level plays); a clip made by hand under another name plays a soft pop.
/// </summary>
public static class SoundBank
{
    public const int SampleRate = SoundSynth.Rate;
    const string Fallback = "pop";

    /// <summary>A clip's length, whether it repeats, its maker, and the peak it is scaled to (quieter for beds).</summary>
    sealed record Clip(float Seconds, bool Loop, Func<float, float[]> Make, float Peak = 0.85f);

    static readonly Dictionary<string, Clip> Clips = new(StringComparer.Ordinal)
    {
        ["pop"] = new(0.12f, false, SoundClips.Pop),
        ["place"] = new(0.14f, false, SoundClips.Place),
        ["click"] = new(0.04f, false, SoundClips.Click),
        ["button-click"] = new(0.08f, false, SoundClips.ButtonClick),
        ["popup-close"] = new(0.16f, false, SoundClips.PopupClose),
        ["page-flip"] = new(0.3f, false, SoundClips.PageFlip),
        ["sizzle"] = new(2f, true, SoundClips.Sizzle, Peak: 0.6f),
        ["boil"] = new(2f, true, SoundClips.Boil, Peak: 0.6f),
        ["chop"] = new(0.16f, false, SoundClips.Chop),
        ["whoosh"] = new(0.35f, false, SoundClips.Whoosh),
        ["ding"] = new(0.9f, false, SoundClips.Ding),
        ["tick"] = new(0.05f, false, SoundClips.Tick),
        ["clock-tick"] = new(1f, true, SoundClips.ClockTick, Peak: 0.6f),
        ["countdown-alarm"] = new(1.1f, false, SoundClips.CountdownAlarm),
        ["win"] = new(1.7f, false, SoundClips.Win),
        ["lose"] = new(1.8f, false, SoundClips.Lose),
        ["coin"] = new(0.4f, false, SoundClips.Coin),
        ["crack"] = new(0.2f, false, SoundClips.Crack),
        ["pour"] = new(2f, true, SoundClips.Pour, Peak: 0.6f),
        ["stir"] = new(1.5f, true, SoundClips.Stir, Peak: 0.6f),
        ["roll"] = new(1f, true, SoundClips.Roll, Peak: 0.6f),
        ["brush"] = new(1f, true, SoundClips.Brush, Peak: 0.6f),
        ["oven-bell"] = new(1.6f, false, SoundClips.OvenBell),
        ["door"] = new(1.5f, false, SoundClips.Door),
        ["cat-happy"] = new(0.36f, false, SoundClips.CatHappy),
        ["cat-wrong"] = new(0.4f, false, SoundClips.CatWrong),
        ["stove-on"] = new(0.5f, false, SoundClips.StoveOn),
        ["stove-off"] = new(0.1f, false, SoundClips.StoveOff),
        ["star"] = new(0.45f, false, SoundClips.Star),
        ["camera-shutter"] = new(0.2f, false, SoundClips.Shutter),
        ["music"] = new(MusicLoop.Seconds, true, MusicLoop.Make, Peak: 0.6f),
    };

    /// <summary>The names of every clip the bank makes.</summary>
    public static IReadOnlyCollection<string> Names => Clips.Keys;

    /// <summary>The bank's own name for a name: itself when the bank has it, else "pop".</summary>
    public static string Resolve(string name) => Clips.ContainsKey(name) ? name : Fallback;

    /// <summary>Renders the clip for a name: fresh mono samples, their loudest at the clip's peak (at most 0.85), and their rate.</summary>
    public static (float[] Samples, int SampleRate) Make(string name)
    {
        var clip = Clips[Resolve(name)];
        return (SoundSynth.Normalise(clip.Make(clip.Seconds), clip.Peak), SampleRate);
    }

    /// <summary>The clip's length in seconds, exactly the length <see cref="Make"/> renders.</summary>
    public static float Duration(string name) => SoundSynth.SampleCount(Clips[Resolve(name)].Seconds) / (float)SampleRate;

    /// <summary>Whether the clip is made to repeat without a seam (sizzle, boil, pour, stir, roll, brush, clock-tick, music).</summary>
    public static bool IsLoop(string name) => Clips[Resolve(name)].Loop;

    /// <summary>Converts samples to 16-bit for backends that want integers.</summary>
    public static short[] ToPcm16(float[] samples)
    {
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++) pcm[i] = (short)MathF.Round(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
        return pcm;
    }
}
