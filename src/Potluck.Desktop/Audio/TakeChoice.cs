namespace Potluck.Desktop;

/// <summary>
/// How each play of a sound varies: one of its takes at random, never the one the sound played last, and for an
/// effect a pitch moved a little either way (within the sound's spread), so that repeats do not sound alike.
/// </summary>
public sealed class TakeChoice(Random random)
{
    readonly Dictionary<string, int> last = new(StringComparer.Ordinal);

    public (int Take, float Pitch) Next(MadeSound sound)
    {
        int count = sound.Takes.Count;
        int take = 0;
        if (count > 1)
        {
            int previous = last.GetValueOrDefault(sound.Name, -1);
            take = random.Next(previous < 0 ? count : count - 1);
            if (previous >= 0 && take >= previous) take++;
            last[sound.Name] = take;
        }
        float pitch = sound.PitchSpread > 0 ? 1f + sound.PitchSpread * (float)(random.NextDouble() * 2 - 1) : 1f;
        return (take, pitch);
    }
}
