namespace Potluck.Desktop;

/// <summary>
/// What a sound's maker is given to render one take: the sound's length and the take's own random numbers, so
/// that each take of a sound differs a little in pitch, timing and texture and the same take always comes out alike.
/// </summary>
sealed class Take(float seconds, int index, int seed)
{
    public float Seconds { get; } = seconds;
    public int Index { get; } = index;
    public Rng Rng { get; } = new(seed);

    /// <summary>A silent buffer as long as the sound.</summary>
    public float[] Buffer() => Dsp.Buffer(Seconds);

    /// <summary>A seed for a take: the same name and number give the same one on every machine and run.</summary>
    public static int Seed(string name, int index)
    {
        uint h = 2166136261;
        foreach (char c in name) h = (h ^ c) * 16777619;
        return (int)(h ^ (uint)(index * 0x2545F491));
    }
}
