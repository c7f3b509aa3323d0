using static Potluck.Desktop.Dsp;

namespace Potluck.Desktop;

/// <summary>Paper, foil, cloth, bristles, soil, leaves and soft food: the rustles, scrapes and squelches of the kitchen.</summary>
static class MaterialSounds
{
    /// <summary>A page turned: the sheet crackles as it bends, the air swishes under it and it lands with a flap.</summary>
    public static float[] Paper(Take t)
    {
        var b = t.Buffer();
        var r = t.Rng;
        float s = t.Seconds;
        float land = s * r.Range(0.6f, 0.7f);
        var crackle = Textures.Grains(land, u => 2200f * MathF.Sin(MathF.PI * u) + 100f, r, skew: 2f, grain: 0.0012f);
        BandPass(crackle, r.Range(2600, 3400), 0.5f);
        Add(b, crackle, 0, 1.2f);
        Add(b, Textures.Swish(land, 500, 3500, r, peakAt: 0.7f), 0, 0.5f);
        var flap = Noise(0.05f, r);
        LowPass(flap, 1800);
        Envelope(flap, 0.002f, 0.012f);
        Add(b, flap, land, 0.8f);
        return b;
    }

    /// <summary>A sheet of foil torn off and crumpled round the dish: sharp, metallic crinkles in bursts.</summary>
    public static float[] Foil(Take t)
    {
        var r = t.Rng;
        float s = t.Seconds;
        // The hands crumple in bursts, each a flurry of sharp creases, with near quiet between them.
        var bursts = Textures.Wander(s, 7f, 1.8f, r);
        var b = Textures.Grains(s, u => 6000f * MathF.Pow(MathF.Max(0f, bursts[(int)(u * (bursts.Length - 1))] - 1f), 2f), r, skew: 1.4f, grain: 0.0005f);
        var sheen = (float[])b.Clone();
        HighPass(b, 2200);
        BandPass(sheen, 5600, 3f);
        for (int i = 0; i < b.Length; i++) b[i] += sheen[i] * 0.6f;
        Shape(b, u => MathF.Min(1f, u * s / 0.02f) * (u > 0.8f ? (1f - u) / 0.2f : 1f));
        return b;
    }

    /// <summary>Two strokes of something rubbed on a surface (repeats).</summary>
    static float[] Strokes(Take t, float fromHz, float toHz, float q, float grit)
    {
        var b = t.Buffer();
        var r = t.Rng;
        for (int i = 0; i < 2; i++)
        {
            var s = Textures.Stroke(t.Seconds * 0.42f, i == 0 ? fromHz : toHz, i == 0 ? toHz : fromHz, q, grit, r);
            Add(b, s, i * t.Seconds / 2f + 0.02f, 1f, wrap: true);
        }
        return b;
    }

    /// <summary>
    /// A spoon stirring a pot (repeats): the liquid swirling round twice, the spoon scraping the bottom and
    /// knocking the side once a turn.
    /// </summary>
    public static float[] Stir(Take t)
    {
        var r = t.Rng;
        float s = t.Seconds;
        var swirl = BrownNoise(s, r);
        BandPass(swirl, 650, 0.8f, loop: true);
        var scrape = Noise(s, r);
        BandPass(scrape, 2100, 1.2f, loop: true);
        var b = new float[swirl.Length];
        for (int i = 0; i < b.Length; i++)
        {
            float turn = MathF.Sin(MathF.Tau * 2f * i / b.Length);
            b[i] = swirl[i] * (0.6f + 0.4f * turn) * 1.5f + scrape[i] * 0.08f * (0.5f + 0.5f * turn * turn);
        }
        for (int k = 0; k < 2; k++)
            Body.Pan.Strike(b, (k + 0.5f) * s / 2f + r.Range(-0.03f, 0.03f), 0.12f, r, contact: 0.0008f, knock: 0.3f, size: 0.55f, damping: 3f, wrap: true);
        return b;
    }

    /// <summary>
    /// A wire whisk beating in a bowl (repeats): its wires tick against the bowl at every stroke and the batter
    /// slaps round in time with them.
    /// </summary>
    public static float[] Whisk(Take t)
    {
        var r = t.Rng;
        float s = t.Seconds;
        var b = t.Buffer();
        int strokes = (int)MathF.Round(s * 8.5f);
        for (int k = 0; k < strokes; k++)
        {
            float at = k * s / strokes + r.Range(0, 0.012f);
            Body.Bowl.Strike(b, at, r.Range(0.12f, 0.2f), r, contact: 0.0003f, knock: 0.5f, size: 1.15f, damping: 3f, wrap: true);
            Body.Blade.Strike(b, at + 0.003f, 0.06f, r, contact: 0.0003f, knock: 0, size: 1.4f, damping: 5f, wrap: true);
        }
        var batter = Noise(s, r);
        BandPass(batter, 950, 0.9f, loop: true);
        for (int i = 0; i < b.Length; i++)
        {
            float beat = MathF.Abs(MathF.Sin(MathF.PI * strokes * i / (float)b.Length));
            b[i] += batter[i] * 0.35f * beat * beat;
        }
        return b;
    }

    /// <summary>A cloth wiped back and forth over a jar (repeats).</summary>
    public static float[] Wipe(Take t) => Strokes(t, 650, 1400, 0.6f, 0.25f);

    /// <summary>A pastry brush spreading sauce (repeats): soft bristles over a wet surface.</summary>
    public static float[] Brush(Take t) => Strokes(t, 3000, 5200, 0.7f, 0.55f);

    /// <summary>
    /// A wrap rolled up by hand round its filling (repeats): the soft sheet rustles and the filling squashes as it turns.
    /// </summary>
    public static float[] Roll(Take t)
    {
        var b = t.Buffer();
        var r = t.Rng;
        float s = t.Seconds;
        for (int i = 0; i < 2; i++)
        {
            float len = s * 0.42f;
            var rustle = Textures.Grains(len, u => 1800f * MathF.Sin(MathF.PI * u), r, skew: 2.2f, grain: 0.0012f);
            BandPass(rustle, 2200, 0.6f);
            Add(b, rustle, i * s / 2f + 0.02f, 1f, wrap: true);
            var squash = Textures.Stroke(len, 350, 700, 0.8f, 0.1f, r);
            Add(b, squash, i * s / 2f + 0.02f, 0.8f, wrap: true);
        }
        return b;
    }

    /// <summary>
    /// A bamboo mat rolled up round its filling (repeats): the slats click one after another over a soft rub.
    /// </summary>
    public static float[] BambooMat(Take t)
    {
        var b = t.Buffer();
        var r = t.Rng;
        float s = t.Seconds;
        for (int i = 0; i < 2; i++)
        {
            float start = i * s / 2f, len = s * 0.42f;
            for (float at = 0; at < len; at += r.Range(0.018f, 0.03f))
                Body.Board.Strike(b, start + at, 0.25f * MathF.Sin(MathF.PI * at / len), r, contact: 0.0006f, knock: 0.5f, size: r.Range(0.28f, 0.36f), wrap: true);
            var rub = Textures.Stroke(len, 500, 1100, 0.6f, 0.2f, r);
            Add(b, rub, start, 0.5f, wrap: true);
        }
        return b;
    }

    /// <summary>
    /// A wooden rolling pin rolled back and forth over dough (repeats): the low rumble of the pin turning and the
    /// soft drag of the floured dough under it.
    /// </summary>
    public static float[] RollingPin(Take t)
    {
        var r = t.Rng;
        float s = t.Seconds;
        var rumble = BrownNoise(s, r);
        BandPass(rumble, 260, 0.9f, loop: true);
        var drag = Noise(s, r);
        BandPass(drag, 1300, 0.7f, loop: true);
        var b = new float[rumble.Length];
        for (int i = 0; i < b.Length; i++)
        {
            // Two strokes a loop, each easing in and out as the hands push and pull.
            float stroke = MathF.Abs(MathF.Sin(MathF.Tau * i / b.Length));
            b[i] = (rumble[i] * 2.2f + drag[i] * 0.25f) * (0.15f + 0.85f * stroke);
        }
        return b;
    }

    /// <summary>A plant pulled out of the ground (repeats): roots tearing through the soil, now and then one snapping.</summary>
    public static float[] Pull(Take t)
    {
        var r = t.Rng;
        float s = t.Seconds;
        var tear = Textures.Grains(s, _ => 1500f, r, skew: 2.6f, grain: 0.0008f, wrap: true);
        BandPass(tear, 1800, 0.7f, loop: true);
        var soil = BrownNoise(s, r);
        LowPass(soil, 420, 0.7f, loop: true);
        var strain = Textures.Wander(s, 2.5f, 0.8f, r, loop: true);
        var b = new float[tear.Length];
        for (int i = 0; i < b.Length; i++) b[i] = (tear[i] * 1.3f + soil[i] * 0.5f) * strain[i];
        for (int i = 0; i < 3; i++) Body.Board.Strike(b, r.Range(0, s), 0.25f, r, contact: 0.0005f, knock: 0.8f, size: 0.45f, wrap: true);
        return b;
    }

    /// <summary>A trowel pushed into soil: the blade scrapes in and the earth crunches round it.</summary>
    public static float[] Dig(Take t)
    {
        var b = t.Buffer();
        var r = t.Rng;
        Add(b, Textures.Stroke(0.16f, 700, 1700, 0.7f, 0.85f, r), 0, 0.8f);
        var earth = Textures.Grains(0.16f, u => 6000f * (1f - u), r, skew: 2.2f, grain: 0.0006f);
        BandPass(earth, 1100, 0.6f);
        Add(b, earth, 0.03f, 0.9f);
        Body.Pan.Strike(b, 0.01f, 0.1f, r, contact: 0.0006f, knock: 0, size: 0.45f, damping: 4f);
        return b;
    }

    /// <summary>A trowel of earth tossed aside: a swing through the air and the soil pattering down.</summary>
    public static float[] SoilToss(Take t)
    {
        var b = t.Buffer();
        var r = t.Rng;
        Add(b, Textures.Swish(0.25f, 400, 1800, r), 0, 0.5f);
        var patter = Textures.Grains(0.3f, u => 3500f * MathF.Exp(-u * 3f), r, skew: 2f, grain: 0.0008f);
        BandPass(patter, 1800, 0.6f);
        Add(b, patter, 0.2f, 0.9f);
        return b;
    }

    /// <summary>A leaf let go: it flutters down through the air, rocking as it falls.</summary>
    public static float[] LeafFall(Take t)
    {
        var r = t.Rng;
        float s = t.Seconds;
        var b = Noise(s, r);
        BandPass(b, r.Range(900, 1400), 0.5f);
        float rock = r.Range(6f, 8.5f);
        var wobble = Textures.Wander(s, 4f, 0.5f, r);
        for (int i = 0; i < b.Length; i++)
        {
            float flutter = MathF.Abs(MathF.Sin(MathF.PI * rock * i * Dt));
            b[i] *= flutter * flutter * wobble[i];
        }
        Shape(b, u => MathF.Sin(MathF.PI * MathF.Min(1f, u * 1.1f)));
        return b;
    }

    /// <summary>Something soft and wet hitting a surface: a slap and a squelch.</summary>
    public static float[] Splat(Take t)
    {
        var b = t.Buffer();
        var r = t.Rng;
        Body.Knock(b, 0, 0.004f, 1.2f, r);
        Body.Board.Strike(b, 0, 0.4f, r, contact: 0.006f, knock: 0, size: 1.4f);
        var squelch = Textures.Grains(0.25f, u => 2500f * (1f - u), r, skew: 1.8f, grain: 0.002f);
        Sweep(squelch, Pass.Band, u => 900f - 500f * u, 2f);
        Add(b, squelch, 0.01f, 1.1f);
        for (int i = 0; i < 5; i++) Dsp.Bubble(b, r.Range(0.02f, 0.2f), r.Range(250, 700), 0.2f, rise: 0.5f);
        return b;
    }
}
