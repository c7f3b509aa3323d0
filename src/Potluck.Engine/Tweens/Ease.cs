namespace Potluck.Engine;

/// <summary>
/// The shape of a tween's progress over its duration. Each family comes in three kinds: In starts slow,
/// Out ends slow, InOut does both.
/// </summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

/// <summary>
/// Evaluates ease curves. Every family is written once as its In curve; Out mirrors it and InOut joins
/// the two halves. Back and elastic use a wider swing in their InOut kind.
/// </summary>
public static class Easing
{
    const float Overshoot = 1.70158f;
    const float InOutOvershoot = Overshoot * 1.525f;
    const float ElasticPeriod = 2f * MathF.PI / 3f;
    const float InOutElasticPeriod = 2f * MathF.PI / 4.5f;

    enum Family { Sine, Quad, Cubic, Quart, Quint, Expo, Circ, Back, Elastic, Bounce }

    /// <summary>Eased progress for a linear progress t in 0..1 (back and elastic leave 0..1 on the way).</summary>
    public static float Evaluate(Ease ease, float t)
    {
        if (ease == Ease.Linear) return t;
        int index = (int)ease - 1;
        var family = (Family)(index / 3);
        switch (index % 3)
        {
            case 0: return In(family, t, false);
            case 1: return 1f - In(family, 1f - t, false);
            default:
                return t < 0.5f
                    ? In(family, 2f * t, true) / 2f
                    : 1f - In(family, 2f - 2f * t, true) / 2f;
        }
    }

    static float In(Family family, float t, bool inOut) => family switch
    {
        Family.Sine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Family.Quad => t * t,
        Family.Cubic => t * t * t,
        Family.Quart => t * t * t * t,
        Family.Quint => t * t * t * t * t,
        Family.Expo => t <= 0f ? 0f : MathF.Pow(2f, 10f * t - 10f),
        Family.Circ => 1f - MathF.Sqrt(MathF.Max(0f, 1f - t * t)),
        Family.Back => BackIn(t, inOut ? InOutOvershoot : Overshoot),
        Family.Elastic => ElasticIn(t, inOut),
        _ => 1f - BounceOut(1f - t),
    };

    static float BackIn(float t, float c) => (c + 1f) * t * t * t - c * t * t;

    static float ElasticIn(float t, bool inOut)
    {
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        float decay = -MathF.Pow(2f, 10f * t - 10f);
        return inOut
            ? decay * MathF.Sin((10f * t - 11.125f) * InOutElasticPeriod)
            : decay * MathF.Sin((10f * t - 10.75f) * ElasticPeriod);
    }

    static float BounceOut(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
