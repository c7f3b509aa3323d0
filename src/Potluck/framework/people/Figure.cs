using System.Numerics;

namespace Potluck;

/// <summary>A drawn person's build: a grown-up, a child with a bigger head on a smaller body, or the mascot cat.</summary>
public enum Build { Adult, Child, Cat }

/// <summary>
/// Where a drawn person's joints lie for a build, in world units at the person's own scale 1, y up: the hips above
/// the feet, then each joint from the one it hangs on. The art bake draws every part round these same joints
/// (tools/art/sprites/people/figure.json).
/// </summary>
public sealed record Figure(Vector2 Hips, Vector2 Hip, Vector2 Neck, Vector2 Shoulder, Vector2 Elbow, Vector2 Wrist, float HeadScale)
{
    const float Pixels = 150f;

    static Vector2 At(float x, float y) => new(x / Pixels, y / Pixels);

    public static readonly Figure Adult = new(At(0, 140), At(19, 0), At(0, 102), At(47, 92), At(0, -56), At(0, -50), 1f);
    public static readonly Figure Child = new(At(0, 84), At(14, 0), At(0, 74), At(35, 66), At(0, -40), At(0, -36), 0.9f);
    public static readonly Figure Cat = new(At(0, 44), At(17, 0), At(0, 70), At(38, 56), At(0, -30), At(0, -24), 1f);

    public static Figure Of(Build build) => build switch { Build.Adult => Adult, Build.Child => Child, _ => Cat };

    /// <summary>How tall the person stands, feet to the top of the head (without hair or hat), at scale 1.</summary>
    public float Height => Hips.Y + Neck.Y + 124f / Pixels * HeadScale;
}
