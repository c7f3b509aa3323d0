namespace Potluck.Desktop;

/// <summary>One way a struck body rings: its pitch, how long it rings (seconds to fall to 1/e) and its share of a strike.</summary>
readonly record struct Mode(float Hz, float Tau, float Level);

/// <summary>
/// A struck body as its modes (modal synthesis): a strike sets every mode ringing, the harder the contact the
/// more of the high modes it reaches, and adds the knock of the contact itself. The bodies of a kitchen are below.
/// </summary>
sealed class Body(params Mode[] modes)
{
    public Mode[] Modes { get; } = modes;

    /// <summary>
    /// Strikes the body at <paramref name="at"/>: <paramref name="contact"/> is how long the two surfaces touch
    /// (a knife's edge 0.3 ms, a fingertip 5 ms), <paramref name="knock"/> the share of the contact's own noise,
    /// <paramref name="size"/> scales every pitch (a bigger plate rings lower).
    /// </summary>
    public void Strike(float[] b, float at, float gain, Rng rng, float contact = 0.001f, float knock = 0.3f,
        float size = 1f, float damping = 1f, bool wrap = false)
    {
        foreach (var mode in Modes)
        {
            float hz = mode.Hz / size * (1f + 0.012f * rng.Signed());
            float x = hz * contact / 0.6f;
            float reach = 1f / (1f + x * x);
            Dsp.Ring(b, at, hz, mode.Tau / damping * rng.Vary(1f, 0.1f), gain * mode.Level * reach * rng.Vary(1f, 0.25f), wrap);
        }
        if (knock > 0) Knock(b, at, contact, gain * knock, rng, wrap);
    }

    /// <summary>The noise of two surfaces meeting: a burst as long as the contact, its top cut where the contact can no longer reach.</summary>
    public static void Knock(float[] b, float at, float contact, float gain, Rng rng, bool wrap = false)
    {
        var burst = Dsp.Buffer(contact * 3f + 0.002f);
        for (int i = 0; i < burst.Length; i++) burst[i] = rng.Signed() * MathF.Exp(-i * Dsp.Dt / (contact + 0.0003f));
        Dsp.LowPass(burst, Math.Min(16000f, 0.9f / contact));
        Dsp.Add(b, burst, at, gain, wrap);
    }

    /// <summary>A drop that bounces: strikes that come quicker and softer each time, as a plate settles or a lid clatters.</summary>
    public void Bounce(float[] b, float at, float gain, Rng rng, int count, float firstGap, float contact = 0.001f,
        float knock = 0.3f, float size = 1f, float restitution = 0.55f)
    {
        float t = at, gap = firstGap, g = gain;
        for (int i = 0; i < count; i++)
        {
            Strike(b, t, g, rng, contact, knock, size);
            t += gap * rng.Vary(1f, 0.15f);
            gap *= restitution;
            g *= restitution * rng.Vary(1f, 0.2f);
        }
    }

    /// <summary>A wooden cutting board on a worktop: a dull knock with few, quickly damped modes.</summary>
    public static readonly Body Board = new(
        new Mode(160, 0.035f, 1f), new Mode(330, 0.03f, 0.8f), new Mode(520, 0.022f, 0.6f), new Mode(790, 0.018f, 0.45f),
        new Mode(1150, 0.014f, 0.3f), new Mode(1700, 0.01f, 0.2f), new Mode(2500, 0.007f, 0.12f));

    /// <summary>A ceramic plate resting on a table: bright, sparse modes, damped a little by the table.</summary>
    public static readonly Body Plate = new(
        new Mode(1240, 0.16f, 1f), new Mode(2310, 0.12f, 0.7f), new Mode(3420, 0.09f, 0.55f), new Mode(4870, 0.07f, 0.4f),
        new Mode(6350, 0.05f, 0.25f), new Mode(820, 0.08f, 0.3f), new Mode(180, 0.03f, 0.5f));

    /// <summary>A ceramic bowl: lower and longer than a plate, the ring of its rim.</summary>
    public static readonly Body Bowl = new(
        new Mode(760, 0.32f, 1f), new Mode(1930, 0.22f, 0.65f), new Mode(3380, 0.15f, 0.4f), new Mode(5050, 0.09f, 0.22f),
        new Mode(210, 0.04f, 0.45f));

    /// <summary>A steel pan or pot: inharmonic modes that ring a while.</summary>
    public static readonly Body Pan = new(
        new Mode(240, 0.25f, 0.9f), new Mode(585, 0.3f, 1f), new Mode(1030, 0.26f, 0.75f), new Mode(1610, 0.2f, 0.55f),
        new Mode(2380, 0.16f, 0.4f), new Mode(3300, 0.12f, 0.28f), new Mode(4460, 0.08f, 0.18f), new Mode(110, 0.05f, 0.6f));

    /// <summary>A thin pot lid: dense, bright modes.</summary>
    public static readonly Body Lid = new(
        new Mode(430, 0.35f, 0.7f), new Mode(890, 0.4f, 1f), new Mode(1470, 0.35f, 0.8f), new Mode(2160, 0.3f, 0.7f),
        new Mode(2970, 0.26f, 0.55f), new Mode(3850, 0.2f, 0.4f), new Mode(4920, 0.15f, 0.3f), new Mode(6100, 0.1f, 0.2f));

    /// <summary>A knife's blade: a thin, high steel ring.</summary>
    public static readonly Body Blade = new(
        new Mode(2650, 0.1f, 1f), new Mode(4120, 0.08f, 0.8f), new Mode(5900, 0.06f, 0.6f), new Mode(7700, 0.04f, 0.4f),
        new Mode(1380, 0.05f, 0.3f));

    /// <summary>A glass bottle or jar: clear, high and long.</summary>
    public static readonly Body Glass = new(
        new Mode(1850, 0.45f, 1f), new Mode(4350, 0.3f, 0.55f), new Mode(7050, 0.18f, 0.3f), new Mode(980, 0.1f, 0.3f));

    /// <summary>A clay jar: a hollow, woody knock with the boom of the air inside.</summary>
    public static readonly Body ClayJar = new(
        new Mode(180, 0.09f, 1f), new Mode(460, 0.06f, 0.7f), new Mode(890, 0.05f, 0.55f), new Mode(1420, 0.035f, 0.35f),
        new Mode(2200, 0.02f, 0.2f));

    /// <summary>A hard plastic part (a knob, a switch, a button): short, bright and dry.</summary>
    public static readonly Body Plastic = new(
        new Mode(1650, 0.005f, 1f), new Mode(3100, 0.004f, 0.8f), new Mode(4700, 0.003f, 0.5f), new Mode(820, 0.005f, 0.4f));

    /// <summary>An oven's door and box: heavy, low sheet metal.</summary>
    public static readonly Body OvenBox = new(
        new Mode(95, 0.12f, 1f), new Mode(210, 0.15f, 0.9f), new Mode(370, 0.14f, 0.7f), new Mode(640, 0.1f, 0.5f),
        new Mode(1050, 0.08f, 0.35f), new Mode(1720, 0.06f, 0.25f), new Mode(2800, 0.04f, 0.15f));
}
