using System.Numerics;

namespace Potluck.Engine;

/// <summary>
/// Draws a line of <see cref="Width"/> through a list of world points in order, tinted by the renderer colour;
/// with fewer than two points nothing shows. The points are world positions (z is ignored when drawing), so the
/// line stays where it was drawn however its node moves.
/// </summary>
public sealed class LineRenderer : Renderer
{
    Vector3[] positions = Array.Empty<Vector3>();
    int count;

    /// <summary>Thickness in world units.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>How many points the line has. Growing it keeps the points there are and adds points at the origin; shrinking drops the last ones.</summary>
    public int PositionCount
    {
        get => count;
        set
        {
            int next = Math.Max(0, value);
            if (next > positions.Length) Array.Resize(ref positions, Math.Max(next, positions.Length * 2));
            if (next > count) Array.Clear(positions, count, next - count);
            count = next;
        }
    }

    /// <summary>The points in order.</summary>
    public ReadOnlySpan<Vector3> Positions => positions.AsSpan(0, count);

    public Vector3 GetPosition(int index) => Positions[index];

    public void SetPosition(int index, Vector3 position)
    {
        if ((uint)index >= (uint)count) throw new ArgumentOutOfRangeException(nameof(index));
        positions[index] = position;
    }
}
