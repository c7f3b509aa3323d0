using static Potluck.Desktop.Dsp;

namespace Potluck.Desktop;

/// <summary>Things set down and opened: food on the board, plates, bowls, pans, lids, the oven's door and tray, jars.</summary>
static class WareSounds
{
    /// <summary>Food set down on the wooden board: a soft, short knock with a little give.</summary>
    public static float[] Place(Take t)
    {
        var b = t.Buffer();
        var r = t.Rng;
        Body.Board.Strike(b, 0.002f, 1f, r, contact: r.Range(0.003f, 0.005f), knock: 0.45f, size: r.Vary(1.05f, 0.12f));
        var give = Noise(0.06f, r);
        LowPass(give, 900);
        Envelope(give, 0.003f, 0.02f);
        Add(b, give, 0.002f, 0.35f);
        return b;
    }

    /// <summary>A ceramic plate set on the table: a bright clack that rocks once or twice as it settles.</summary>
    public static float[] PlateDown(Take t)
    {
        var b = t.Buffer();
        var r = t.Rng;
        Body.Board.Strike(b, 0, 0.35f, r, contact: 0.002f, knock: 0.3f, size: 1.5f);
        Body.Plate.Bounce(b, 0, 0.8f, r, count: 2 + r.Below(2), firstGap: r.Range(0.025f, 0.04f), contact: 0.0007f, knock: 0.35f,
            size: r.Vary(1f, 0.08f), restitution: 0.5f);
        return b;
    }

    /// <summary>A ceramic bowl set down: a rounder clunk whose rim rings a little longer.</summary>
    public static float[] BowlDown(Take t)
    {
        var b = t.Buffer();
        var r = t.Rng;
        Body.Board.Strike(b, 0, 0.4f, r, contact: 0.0025f, knock: 0.3f, size: 1.6f);
        Body.Bowl.Bounce(b, 0, 0.75f, r, count: 2, firstGap: r.Range(0.03f, 0.045f), contact: 0.0011f, knock: 0.3f,
            size: r.Vary(1f, 0.1f), restitution: 0.45f);
        return b;
    }

    /// <summary>A steel pan set on the stove's grate: a heavy clank, the grate rattling under it.</summary>
    public static float[] PanDown(Take t)
    {
        var b = t.Buffer();
        var r = t.Rng;
        Body.Pan.Strike(b, 0, 1f, r, contact: 0.0015f, knock: 0.45f, size: r.Vary(1f, 0.08f), damping: 1.6f);
        for (int i = 0; i < 2; i++)
            Body.Lid.Strike(b, r.Range(0.015f, 0.05f), 0.18f, r, contact: 0.0006f, knock: 0.3f, size: 0.7f, damping: 4f);
        return b;
    }

    /// <summary>A lid put on a pot: it clatters a few times on the rim and rings as it settles.</summary>
    public static float[] LidDown(Take t)
    {
        var b = t.Buffer();
        var r = t.Rng;
        Body.Lid.Bounce(b, 0, 0.8f, r, count: 4 + r.Below(2), firstGap: r.Range(0.05f, 0.075f), contact: 0.0007f, knock: 0.3f,
            size: r.Vary(1f, 0.07f), restitution: 0.62f);
        return b;
    }

    /// <summary>An oven's door swung on its springs and shut against the box: a creak of the hinge, a heavy clunk, the latch and the glass.</summary>
    public static float[] OvenDoor(Take t)
    {
        var b = t.Buffer();
        var r = t.Rng;
        float hit = r.Range(0.14f, 0.2f);
        Add(b, Textures.Stroke(hit, 700, 1300, 6f, 0.9f, r), 0.0f, 0.25f);
        Body.OvenBox.Strike(b, hit, 1f, r, contact: 0.003f, knock: 0.55f, size: r.Vary(1f, 0.06f));
        Body.Lid.Strike(b, hit + 0.004f, 0.3f, r, contact: 0.0004f, knock: 0.5f, size: 1.4f, damping: 5f);
        Body.Glass.Strike(b, hit + 0.01f, 0.12f, r, contact: 0.0006f, knock: 0, damping: 3f);
        return b;
    }

    /// <summary>An oven's metal tray slid along its runners, ending against its stop.</summary>
    public static float[] OvenTray(Take t)
    {
        var b = t.Buffer();
        var r = t.Rng;
        float slide = t.Seconds * r.Range(0.45f, 0.55f);
        var scrape = Textures.Stroke(slide, 1300, 2200, 1.5f, 0.75f, r);
        var ring = (float[])scrape.Clone();
        BandPass(ring, 2380, 25f);
        for (int i = 0; i < scrape.Length; i++) scrape[i] = scrape[i] * 0.6f + ring[i] * 3f;
        Add(b, scrape, 0, 0.6f);
        Body.Pan.Strike(b, slide, 0.6f, r, contact: 0.0008f, knock: 0.4f, size: 0.65f, damping: 2f);
        return b;
    }

    /// <summary>A knuckle on a big clay jar: a hollow, woody knock.</summary>
    public static float[] JarKnock(Take t)
    {
        var b = t.Buffer();
        Body.ClayJar.Strike(b, 0, 1f, t.Rng, contact: t.Rng.Range(0.0025f, 0.0035f), knock: 0.3f, size: t.Rng.Vary(1f, 0.06f));
        return b;
    }

    /// <summary>A sealed clay jar bursting open: the seal pops, the clay cracks and its shards patter down.</summary>
    public static float[] JarBurst(Take t)
    {
        var b = t.Buffer();
        var r = t.Rng;
        var pop = t.Buffer();
        double phase = 0;
        for (int i = 0; i < (int)(0.05f * Rate); i++)
        {
            float u = i * Dt;
            phase += (300f + 1400f * (1f - MathF.Exp(-u / 0.01f))) * Dt;
            pop[i] = MathF.Sin(MathF.Tau * (float)(phase % 1.0)) * MathF.Exp(-u / 0.015f);
        }
        Add(b, pop, 0, 0.9f);
        var crack = Textures.Grains(0.08f, u => 8000f * (1f - u), r, skew: 1.5f, grain: 0.0003f);
        HighPass(crack, 1200);
        Add(b, crack, 0.01f, 1.1f);
        Body.ClayJar.Strike(b, 0.005f, 0.9f, r, contact: 0.002f, knock: 0.6f);
        var rush = Textures.Swish(0.4f, 400, 2500, r, peakAt: 0.15f);
        Add(b, rush, 0.01f, 0.5f);
        for (int i = 0; i < 9; i++)
            Body.ClayJar.Strike(b, 0.15f + 0.5f * r.Float(), r.Range(0.05f, 0.18f), r, contact: 0.0008f, knock: 0.5f, size: r.Range(0.2f, 0.35f));
        return b;
    }
}
