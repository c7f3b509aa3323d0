using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>The steps the directors add to their sequences.</summary>
public static class SequenceSteps
{
    /// <summary>A prop moves by an offset, starting at that time of the sequence; a prop the scene lacks is left out.</summary>
    public static Sequence MoveAt(this Sequence seq, float at, Node? prop, Vector3 by, float duration = 1f, Ease? ease = null)
    {
        if (prop == null) return seq;
        var move = prop.MoveBy(by, duration);
        return seq.At(at, ease is { } e ? move.WithEase(e) : move);
    }
}
