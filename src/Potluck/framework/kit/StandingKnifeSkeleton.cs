using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The board knife, the skeleton a <see cref="ChopKnife"/> plays: <see cref="Idle"/> lies it flat on the worktop,
/// its point to the right; <see cref="Carried"/> stands it on its heel, tilting, as it is carried; <see cref="Chop"/>
/// is one chop, upright, whose event "Effect" comes as the blade lands, at the lowest point of its stroke;
/// <see cref="Halve"/> is the slower halving stroke from higher up, "Cut" as it goes through and "ForceMove" once
/// it is through.
/// </summary>
public static class StandingKnifeSkeleton
{
    public const string Idle = "IdleDaoSac", Carried = "Move", Chop = "Thai", Halve = "ThaiFake";
    /// <summary>Where the blade's middle stands above the knife's origin upright, and how far below that it lands.</summary>
    public static readonly Vector2 Upright = new(0.27f, 1.7f);
    const float Raised = 2.3f, Landed = 1.65f, Recoil = 2.0f, Tilt = -45f;
    /// <summary>Where the blade's middle lies at rest, turned a quarter from upright, and the outline it lies in.</summary>
    public static readonly Vector2 Lying = new(0.27f, 0.95f);
    const float Flat = Tilt + 90f;
    public static readonly Vector2[] LyingOutline = LevelBuild.Box(new Vector2(2.9f, 0.9f), Lying);

    /// <summary>How large this skeleton draws the knife picture.</summary>
    const float BladeScale = 1.6f;

    /// <summary>
    /// Where the long shadow of a knife picture lying flat lies from the picture's middle, and its size, for the
    /// picture drawn at scale 1: under the knife's whole length, a little down the worktop.
    /// </summary>
    static readonly Vector2 ShadowFromMiddle = new Vector2(-0.05f, -0.22f) / BladeScale, ShadowLength = new Vector2(2.45f, 0.32f) / BladeScale;

    /// <summary>
    /// Gives <paramref name="knife"/> this skeleton, lying at rest, and the shadow it casts lying there; a chop takes
    /// <paramref name="chopSeconds"/>.
    /// </summary>
    public static SkeletonRenderer On(BladeKnife knife, Runtime runtime, float chopSeconds = 0.24f)
    {
        var skeleton = LevelBuild.SkeletonOn(knife.Node, Build(runtime, chopSeconds));
        knife.skeletonDao = skeleton;
        skeleton.Tracks.Play(0, Idle);
        CastLying(knife, runtime, Lying);
        return skeleton;
    }

    /// <summary>
    /// Casts under <paramref name="knife"/> the long shadow of the knife picture ("tools/knife") lying flat at rest,
    /// shown as every resting shadow is: the picture drawn at <paramref name="scale"/> with its middle at
    /// <paramref name="middle"/> in the knife's space, turned <paramref name="slant"/> degrees from lying level with its
    /// point to the right (the picture itself is drawn slanting down to the right, 45 degrees from level).
    /// </summary>
    public static RestingShadow CastLying(IngredientDrag knife, Runtime runtime, Vector2 middle, float scale = BladeScale, float slant = 0f) =>
        RestingShadow.Flat(knife, runtime, middle + ShadowFromMiddle * scale, ShadowLength * scale, turn: slant);

    public static SkeletonBlueprint Build(Runtime runtime, float chopSeconds = 0.24f)
    {
        float land = chopSeconds / 2;
        return new SkeletonBuilder("Dao")
            .Part("Blade", runtime.Resources.LoadSprite("tools/knife"), position: Lying, rotation: Flat, scale: new Vector2(BladeScale))
            .Animation(Idle, 0.2f, a => a.Part("Blade", k => k.Rotation(0, Flat).Position(0, Lying.X, Lying.Y)))
            .Animation(Carried, 0.2f, a => a.Part("Blade", k => k.Rotation(0, Tilt).Rotation(0.2f, Tilt + 10f).Position(0.2f, Upright.X, Upright.Y + 0.1f)))
            .Animation(Chop, chopSeconds, a => a
                .Part("Blade", k => k.Rotation(0, Tilt).Position(0, Upright.X, Raised).Position(land, Upright.X, Landed, Interpolation.EaseIn)
                    .Position(chopSeconds, Upright.X, Recoil))
                .Event(land, "Effect"))
            .Animation(Halve, 0.6f, a => a
                .Part("Blade", k => k.Rotation(0, Tilt).Position(0, Upright.X, Raised + 0.3f).Position(0.3f, Upright.X, Landed, Interpolation.EaseIn)
                    .Position(0.6f, Upright.X, Recoil))
                .Event(0.25f, "Cut")
                .Event(0.5f, "ForceMove"))
            .Build();
    }
}
