namespace Potluck.Engine;

/// <summary>
/// A posed skeleton with the tracks that animate it: what a world renderer and a canvas graphic both show.
/// </summary>
public sealed class SkeletonPlayer
{
    public SkeletonPlayer(SkeletonBlueprint blueprint)
    {
        Blueprint = blueprint;
        Skeleton = new Skeleton(blueprint);
        Tracks = new SkeletonTracks(blueprint);
    }

    public SkeletonBlueprint Blueprint { get; }
    public Skeleton Skeleton { get; }
    public SkeletonTracks Tracks { get; }

    /// <summary>Moves the tracks on by <paramref name="seconds"/> and poses the skeleton.</summary>
    public void Advance(float seconds)
    {
        Tracks.Update(seconds);
        Pose();
    }

    /// <summary>Poses the skeleton from its tracks as they stand and works out every part's matrix.</summary>
    public void Pose()
    {
        Tracks.Apply(Skeleton);
        Skeleton.UpdateWorld();
    }

    /// <summary>A new player in this one's pose and skin, with the same time scale and empty tracks.</summary>
    public SkeletonPlayer Copy()
    {
        var copy = new SkeletonPlayer(Blueprint);
        copy.Skeleton.CopyPose(Skeleton);
        copy.Tracks.TimeScale = Tracks.TimeScale;
        return copy;
    }

    /// <summary>A part's colour under the tint; false when the part has no sprite or no opacity, so nothing is drawn.</summary>
    public static bool Shows(Part part, Color tint, out Color color)
    {
        var c = part.Color;
        color = new Color(c.R * tint.R, c.G * tint.G, c.B * tint.B, c.A * tint.A);
        return part.Sprite != null && color.A > 0;
    }
}
