/*
 * Checks the easing curves against a table of known values, and the ease a tween gets when none is
 * named. Each row of Reference pairs an ease with its results at the moments in Times, and the
 * theory runs once per row. A separate count test makes sure that a new ease can't be added
 * without a row.
 */
namespace Potluck.Engine.Tests.Tweens;

public class EaseTests
{
    /// <summary>
    /// The order matters: column i of each row in Reference belongs to entry i here, so a change to
    /// this list means new values in all the rows.
    /// </summary>
    static readonly float[] Times = { 0.1f, 0.25f, 0.5f, 0.7f, 0.9f };

    /// <summary>Values of the standard ease formulas at <see cref="Times"/>, worked out independently.</summary>
    public static readonly TheoryData<Ease, float[]> Reference = new()
    {
        { Ease.Linear, new[] { 0.100000f, 0.250000f, 0.500000f, 0.700000f, 0.900000f } },
        { Ease.InSine, new[] { 0.012312f, 0.076120f, 0.292893f, 0.546010f, 0.843566f } },
        { Ease.OutSine, new[] { 0.156434f, 0.382683f, 0.707107f, 0.891007f, 0.987688f } },
        { Ease.InOutSine, new[] { 0.024472f, 0.146447f, 0.500000f, 0.793893f, 0.975528f } },
        { Ease.InQuad, new[] { 0.010000f, 0.062500f, 0.250000f, 0.490000f, 0.810000f } },
        { Ease.OutQuad, new[] { 0.190000f, 0.437500f, 0.750000f, 0.910000f, 0.990000f } },
        { Ease.InOutQuad, new[] { 0.020000f, 0.125000f, 0.500000f, 0.820000f, 0.980000f } },
        { Ease.InCubic, new[] { 0.001000f, 0.015625f, 0.125000f, 0.343000f, 0.729000f } },
        { Ease.OutCubic, new[] { 0.271000f, 0.578125f, 0.875000f, 0.973000f, 0.999000f } },
        { Ease.InOutCubic, new[] { 0.004000f, 0.062500f, 0.500000f, 0.892000f, 0.996000f } },
        { Ease.InQuart, new[] { 0.000100f, 0.003906f, 0.062500f, 0.240100f, 0.656100f } },
        { Ease.OutQuart, new[] { 0.343900f, 0.683594f, 0.937500f, 0.991900f, 0.999900f } },
        { Ease.InOutQuart, new[] { 0.000800f, 0.031250f, 0.500000f, 0.935200f, 0.999200f } },
        { Ease.InQuint, new[] { 0.000010f, 0.000977f, 0.031250f, 0.168070f, 0.590490f } },
        { Ease.OutQuint, new[] { 0.409510f, 0.762695f, 0.968750f, 0.997570f, 0.999990f } },
        { Ease.InOutQuint, new[] { 0.000160f, 0.015625f, 0.500000f, 0.961120f, 0.999840f } },
        { Ease.InExpo, new[] { 0.001953f, 0.005524f, 0.031250f, 0.125000f, 0.500000f } },
        { Ease.OutExpo, new[] { 0.500000f, 0.823223f, 0.968750f, 0.992188f, 0.998047f } },
        { Ease.InOutExpo, new[] { 0.001953f, 0.015625f, 0.500000f, 0.968750f, 0.998047f } },
        { Ease.InCirc, new[] { 0.005013f, 0.031754f, 0.133975f, 0.285857f, 0.564110f } },
        { Ease.OutCirc, new[] { 0.435890f, 0.661438f, 0.866025f, 0.953939f, 0.994987f } },
        { Ease.InOutCirc, new[] { 0.010102f, 0.066987f, 0.500000f, 0.900000f, 0.989898f } },
        { Ease.InBack, new[] { -0.014314f, -0.064137f, -0.087698f, 0.092868f, 0.591172f } },
        { Ease.OutBack, new[] { 0.408828f, 0.817410f, 1.087697f, 1.080200f, 1.014314f } },
        { Ease.InOutBack, new[] { -0.037519f, -0.099682f, 0.500000f, 1.078833f, 1.037519f } },
        { Ease.InElastic, new[] { 0.001953f, -0.005524f, -0.015625f, 0.125000f, -0.250000f } },
        { Ease.OutElastic, new[] { 1.250000f, 0.911612f, 1.015625f, 1.003906f, 0.998047f } },
        { Ease.InOutElastic, new[] { 0.000339f, 0.011969f, 0.500000f, 0.976061f, 0.999661f } },
        { Ease.InBounce, new[] { 0.011875f, 0.027344f, 0.234375f, 0.319375f, 0.924375f } },
        { Ease.OutBounce, new[] { 0.075625f, 0.472656f, 0.765625f, 0.930625f, 0.988125f } },
        { Ease.InOutBounce, new[] { 0.030000f, 0.117188f, 0.500000f, 0.955000f, 0.970000f } },    };

    [Theory, MemberData(nameof(Reference))]
    public void Each_ease_follows_its_standard_formula(Ease ease, float[] expected)
    {
        for (int i = 0; i < Times.Length; i++)
            Assert.Equal(expected[i], Easing.Evaluate(ease, Times[i]), 4);
        // The ends must be 0 and 1 even where the bare formula misses them. The InExpo row follows
        // 2^(10t - 10), which at t = 0 gives about 0.00098 and would fail at five decimals.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);
    }

    [Fact]
    public void Every_ease_has_a_reference_row()
    {
        // Only the counts are compared: one linear ease and ten families of three make 31 rows.
        Assert.Equal(Enum.GetValues<Ease>().Length, Reference.Count);
    }

    [Fact]
    public void Tweens_take_out_quad_unless_the_default_is_changed()
    {
        using var bench = new TweenBench();
        var first = new Probe();
        bench.Tweens.To(first, () => first.Value, v => first.Value = v, 1f, 1f);
        // The default is read when a tween is made, so this change reaches the second tween but
        // not the first, although neither has run yet.
        bench.Tweens.DefaultEase = Ease.InCubic;
        var second = new Probe();
        bench.Tweens.To(second, () => second.Value, v => second.Value = v, 1f, 1f);
        bench.Run(0.5f);
        // At half time OutQuad gives 1 - 0.5² = 0.75 and InCubic gives 0.5³ = 0.125.
        Assert.Equal(0.75f, first.Value, 5);
        Assert.Equal(0.125f, second.Value, 5);
    }
}
