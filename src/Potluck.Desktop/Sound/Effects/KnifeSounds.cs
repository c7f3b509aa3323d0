using static Potluck.Desktop.Dsp;

namespace Potluck.Desktop;

/// <summary>Knives, scissors and the board: chopping, slicing, grating, peeling, snipping, sharpening, crushing.</summary>
static class KnifeSounds
{
    /// <summary>The fibres of a vegetable snapping under an edge: a dense, short crackle.</summary>
    static float[] Crunch(float seconds, float rate, float hz, Rng r)
    {
        var c = Textures.Grains(seconds, u => rate * (1f - 0.7f * u), r, skew: 2.2f, grain: 0.0003f);
        BandPass(c, hz, 0.7f);
        Shape(c, u => (1f - u) * (1f - u) * MathF.Min(1f, u * 12f + 0.2f));
        return c;
    }

    /// <summary>The blade goes through the vegetable, then its edge meets the board.</summary>
    public static float[] Chop(Take t)
    {
        var b = t.Buffer();
        var r = t.Rng;
        float through = r.Range(0.012f, 0.028f);
        Add(b, Crunch(through + 0.01f, r.Range(6000, 10000), r.Range(2400, 4200), r), 0, r.Range(2.2f, 3f));
        Body.Board.Strike(b, through, 1f, r, contact: 0.0005f, knock: 0.55f, size: r.Vary(1f, 0.12f));
        Body.Blade.Strike(b, through, 0.03f, r, contact: 0.0003f, knock: 0, damping: 3f);
        var juice = Noise(0.05f, r);
        LowPass(juice, 1400);
        Envelope(juice, 0.002f, 0.012f);
        Add(b, juice, through, 0.25f);
        return b;
    }

    /// <summary>A knife drawn through in one stroke: the hiss of the edge in the flesh, ending on the board.</summary>
    public static float[] Slice(Take t)
    {
        var b = t.Buffer();
        var r = t.Rng;
        float stroke = r.Range(0.16f, 0.24f);
        Add(b, Textures.Stroke(stroke, r.Range(2200, 2800), r.Range(5000, 6500), 1.1f, 0.45f, r), 0, 0.7f);
        Add(b, Crunch(stroke, r.Range(1500, 2500), 3200, r), 0.01f, 0.35f);
        Body.Blade.Strike(b, 0.005f, 0.03f, r, contact: 0.0004f, knock: 0, damping: 2f);
        Body.Board.Strike(b, stroke, 0.45f, r, contact: 0.0009f, knock: 0.4f);
        return b;
    }

    /// <summary>Three strokes over a grater's teeth: a bright rasp with the grater's thin steel ringing under it.</summary>
    public static float[] Grate(Take t)
    {
        var b = t.Buffer();
        var r = t.Rng;
        float gap = t.Seconds / 3f;
        for (int i = 0; i < 3; i++)
        {
            float len = gap * r.Range(0.6f, 0.75f);
            var rasp = Textures.Grains(len, _ => 9000f, r, skew: 1.8f, grain: 0.00025f);
            var ring = (float[])rasp.Clone();
            BandPass(rasp, r.Range(3500, 4500), 0.5f);
            HighPass(rasp, 1800);
            BandPass(ring, 5200, 12f);
            // The teeth catch and let go as they pass, a few dozen times a second.
            float teeth = r.Range(45f, 70f);
            for (int k = 0; k < rasp.Length; k++)
                rasp[k] = (rasp[k] + ring[k] * 0.4f) * (0.45f + 0.55f * MathF.Abs(MathF.Sin(MathF.PI * teeth * k * Dt)));
            Shape(rasp, u => MathF.Pow(MathF.Sin(MathF.PI * u), 1.2f));
            Add(b, rasp, i * gap + r.Range(0, 0.03f), r.Range(0.8f, 1f));
        }
        return b;
    }

    /// <summary>A peeler's strokes along a root (repeats): a fibrous scrape with a wet edge.</summary>
    public static float[] Peel(Take t)
    {
        var b = t.Buffer();
        var r = t.Rng;
        for (int i = 0; i < 2; i++)
        {
            float len = t.Seconds * 0.4f;
            var s = Textures.Stroke(len, r.Range(1100, 1400), r.Range(2400, 3000), 0.8f, 0.6f, r);
            Add(b, s, i * t.Seconds / 2f + 0.03f, 0.8f, wrap: true);
            var fibre = Crunch(len, 1400, 2600, r);
            Shape(fibre, u => MathF.Sin(MathF.PI * u));
            Add(b, fibre, i * t.Seconds / 2f + 0.05f, 0.4f, wrap: true);
        }
        return b;
    }

    /// <summary>The two snips of a pair of kitchen scissors: the blades slide shut and knock together at the pivot.</summary>
    public static float[] Scissors(Take t)
    {
        var b = t.Buffer();
        var r = t.Rng;
        for (int i = 0; i < 2; i++)
        {
            float at = 0.02f + i * 0.38f + r.Range(0, 0.03f);
            float len = r.Range(0.06f, 0.09f);
            Add(b, Textures.Stroke(len, 3500, 7500, 2.5f, 0.3f, r), at, 0.6f);
            Add(b, Crunch(len, 3000, 2500, r), at + 0.01f, 0.4f);
            Body.Blade.Strike(b, at + len, 0.4f, r, contact: 0.0003f, knock: 0.7f, size: 0.8f, damping: 4f);
        }
        return b;
    }

    /// <summary>A blade drawn twice over a whetstone: a gritty scrape that sets the steel singing.</summary>
    public static float[] Sharpen(Take t)
    {
        var b = t.Buffer();
        var r = t.Rng;
        for (int i = 0; i < 2; i++)
        {
            float len = r.Range(0.28f, 0.34f);
            var grit = Textures.Stroke(len, i == 0 ? 2000 : 3800, i == 0 ? 4200 : 2200, 0.8f, 0.8f, r);
            var sing = (float[])grit.Clone();
            var ring = new float[sing.Length];
            foreach (var mode in Body.Blade.Modes)
            {
                var m = (float[])sing.Clone();
                BandPass(m, mode.Hz, 40f);
                for (int k = 0; k < m.Length; k++) ring[k] += m[k] * mode.Level;
            }
            for (int k = 0; k < grit.Length; k++) grit[k] = grit[k] * 0.6f + ring[k] * 6f;
            Add(b, grit, 0.02f + i * (t.Seconds / 2f), 1f);
        }
        return b;
    }

    /// <summary>
    /// An egg cracked on a bowl's rim: the tap of the shell on the rim, the shell breaking in a few sharp snaps,
    /// then the egg dropping into the bowl with a soft, wet plop.
    /// </summary>
    public static float[] Crack(Take t)
    {
        var b = t.Buffer();
        var r = t.Rng;
        Body.Bowl.Strike(b, 0, 0.15f, r, contact: 0.0006f, knock: 0.4f, size: 0.9f, damping: 3f);
        int snaps = 2 + r.Below(3);
        for (int k = 0; k < snaps; k++)
        {
            float at = 0.004f + k * r.Range(0.008f, 0.018f);
            Body.Knock(b, at, 0.0001f, r.Range(0.6f, 1f), r);
            Dsp.Ring(b, at, r.Range(3200, 4200), 0.004f, 0.3f);
            Dsp.Ring(b, at, r.Range(5200, 6400), 0.003f, 0.2f);
        }
        Add(b, Crunch(0.04f, 7000, 3500, r), 0.004f, 0.9f);
        float drop = r.Range(0.17f, 0.24f);
        Dsp.Bubble(b, drop, r.Range(220, 340), 0.55f, rise: 0.7f);
        var wet = Noise(0.09f, r);
        LowPass(wet, 1100);
        Envelope(wet, 0.004f, 0.025f);
        Add(b, wet, drop, 0.5f);
        return b;
    }

    /// <summary>The flat of a knife pressed down on a clove with the palm: a thump and a crunch.</summary>
    public static float[] Crush(Take t)
    {
        var b = t.Buffer();
        var r = t.Rng;
        Body.Board.Strike(b, 0, 1f, r, contact: 0.006f, knock: 0.5f, size: 1.3f);
        Add(b, Crunch(0.05f, 6000, r.Range(1600, 2400), r), 0.004f, 1.1f);
        var squish = Noise(0.08f, r);
        LowPass(squish, 700);
        Envelope(squish, 0.004f, 0.025f);
        Add(b, squish, 0.01f, 0.5f);
        return b;
    }

    /// <summary>A knife or a metal tool laid down on the board: the knock of the board and the blade's short ring.</summary>
    public static float[] MetalDown(Take t)
    {
        var b = t.Buffer();
        var r = t.Rng;
        Body.Board.Strike(b, 0, 0.7f, r, contact: 0.0012f, knock: 0.3f);
        Body.Blade.Strike(b, 0, 0.45f, r, contact: 0.0004f, knock: 0.15f, size: r.Vary(1f, 0.1f));
        float bounce = r.Range(0.03f, 0.05f);
        Body.Blade.Strike(b, bounce, 0.18f, r, contact: 0.0004f, knock: 0.2f);
        Body.Board.Strike(b, bounce, 0.2f, r, contact: 0.001f, knock: 0.2f);
        return b;
    }
}
