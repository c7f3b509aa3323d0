namespace Potluck.Engine;

/// <summary>A span of numbers a value is picked from uniformly; Min == Max gives that one value.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public FloatRange(float value) : this(value, value) { }
    public float Pick(Random random) => Min + (Max - Min) * random.NextSingle();
}

/// <summary>Two colours a value is picked between (one blend for all four components).</summary>
public readonly record struct ColorRange(Color From, Color To)
{
    public ColorRange(Color color) : this(color, color) { }
    public Color Pick(Random random) => Color.Lerp(From, To, random.NextSingle());
}
