/*
 * Measures whether synthesised instruments sound at the pitch asked of them. Each case turns a
 * MIDI note into a frequency, renders it, and lets Pitch estimate the frequency from the samples
 * alone. The error is then judged in cents, so low and high notes share one tolerance.
 */
namespace Potluck.Desktop.Tests;

public class InstrumentTests
{
    /// <summary>
    /// The pitch a note sounds at, from the autocorrelation of its steady part: the lag near the expected period
    /// that matches best, refined between samples.
    /// </summary>
    static double Pitch(float[] note, double expectedHz)
    {
        // Skipping the first 0.15 seconds leaves the attack out. The note must last 0.4 seconds
        // plus the longest lag, or Match reads past its end.
        int start = (int)(0.15 * Dsp.Rate), length = (int)(0.25 * Dsp.Rate);
        double Match(int lag)
        {
            double sum = 0;
            for (int i = start; i < start + length; i++) sum += note[i] * note[i + lag];
            return sum;
        }
        int expected = (int)Math.Round(Dsp.Rate / expectedHz);
        int best = expected;
        // Staying within a tenth of the expected period keeps out its multiples, which match a
        // periodic wave about as well.
        for (int lag = (int)(expected * 0.9); lag <= (int)(expected * 1.1); lag++)
            if (Match(lag) > Match(best)) best = lag;
        double a = Match(best - 1), b = Match(best), c = Match(best + 1);
        // This is the peak of a parabola through three points: 8, 10, 9 gives 0.5 * -1 / -3, about
        // 0.17 of a sample towards the larger lag.
        double shift = 0.5 * (a - c) / (a - 2 * b + c);
        return Dsp.Rate / (best + shift);
    }

    public static TheoryData<string, float> Notes() => new()
    {
        { "pluck", 45 }, { "pluck", 69 }, { "pluck", 88 }, { "guitar", 55 }, { "guitar", 76 }, { "koto", 86 }, { "bass", 36 }, { "marimba", 72 }, { "vibraphone", 65 },
        { "electric piano", 60 }, { "brass", 67 }, { "flute", 81 }, { "accordion", 57 },
    };

    [Theory]
    [MemberData(nameof(Notes))]
    public void Each_instrument_plays_in_tune(string name, float midi)
    {
        var instrument = name switch
        {
            "pluck" => Instruments.Pluck(0.6f, 1.5f),
            "guitar" => Instruments.Pluck(0.35f, 1.4f, body: 0.4f),
            "koto" => Instruments.Pluck(0.9f, 1.8f, bend: 0.15f),
            "bass" => Instruments.Bass,
            "marimba" => Instruments.Marimba,
            "vibraphone" => Instruments.Vibraphone,
            "electric piano" => Instruments.ElectricPiano,
            "brass" => Instruments.Brass,
            "flute" => Instruments.Flute,
            _ => Instruments.Accordion,
        };
        double hz = Dsp.Midi(midi);
        var note = instrument((float)hz, 0.6f, 0.8f, new Rng(3));
        double cents = 1200 * Math.Log2(Pitch(note, hz) / hz);
        Assert.InRange(cents, -6, 6);
    }
}
