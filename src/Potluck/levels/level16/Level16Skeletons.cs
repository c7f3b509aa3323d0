using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level16;

/// <summary>The pumpkin pie kitchen's skeletons, authored in code.</summary>
public static class Level16Skeletons
{
    /// <summary>What one ingredient leaves in a bowl: its picture, how wide it lies there and its place.</summary>
    public readonly record struct Layer(string Animation, string Art, float Width, Vector2 At);

    /// <summary>The stand mixer's ingredients, one animation each, in the order of <see cref="MayTron.Ingredients"/>.</summary>
    public static readonly Layer[] MixerLayers =
    {
        new("themBo", "food/butter-slices", 0.42f, new(-0.75f, 0.05f)), new("themBotMi", "food/flour-heap", 0.42f, new(-0.45f, 0.05f)),
        new("themBotQue", "food/cinnamon-powder", 0.36f, new(-0.15f, 0.05f)), new("themDuong", "food/sugar-heap", 0.42f, new(0.15f, 0.05f)),
        new("themMuoi", "food/salt-heap", 0.36f, new(0.45f, 0.05f)), new("themNuoc", "food/water-surface", 0.4f, new(0.75f, 0.05f)),
    };

    /// <summary>The mixing bowl's ingredients, one animation each, in the order of <see cref="BatTron.Ingredients"/>.</summary>
    public static readonly Layer[] BowlLayers =
    {
        new("themSua", "food/milk-pool", 0.42f, new(-0.7f, 0.15f)), new("themBiDo", "food/pumpkin-puree", 0.36f, new(-0.5f, 0.23f)),
        new("themDuong", "food/sugar-heap", 0.36f, new(-0.3f, 0.15f)), new("themMuoi", "food/salt-heap", 0.3f, new(-0.1f, 0.23f)),
        new("themKem", "food/cream-dollop", 0.36f, new(0.1f, 0.15f)), new("themTrung1", "food/egg-yolk", 0.26f, new(0.3f, 0.23f)),
        new("themTrung2", "food/egg-yolk", 0.26f, new(0.5f, 0.15f)), new("themTrung3", "food/egg-yolk", 0.26f, new(0.7f, 0.23f)),
    };

    const float LayerIn = 0.6f;

    /// <summary>
    /// The stand mixer: each ingredient's animation drops its picture into the bowl; "run" spins the beater and
    /// gathers the dough while the mixer works.
    /// </summary>
    public static SkeletonBlueprint Mixer(Runtime runtime)
    {
        var art = runtime.Resources;
        var b = new SkeletonBuilder("MayTron")
            .Part("Stand", art.LoadSprite("kitchen/stand-mixer"), position: new Vector2(0, 0.3f), scale: new Vector2(0.9f))
            .Part("Bowl", art.LoadSprite("kitchen/mixing-bowl"), position: new Vector2(0, -0.2f), scale: new Vector2(0.95f));
        AddLayers(b, art, MixerLayers, "Bowl", 0.95f);
        b.Part("Dough", art.LoadSprite("food/dough-ball"), parent: "Bowl", position: new Vector2(0, 0.25f), scale: new Vector2(0.4f), color: LevelSkeletons.Hidden)
            .Part("Beater", art.LoadSprite("tools/whisk"), position: new Vector2(0, -0.05f), scale: new Vector2(0.45f));
        b.Animation("run", 3f, a => a
            .Part("Beater", k => k.Rotation(0, 0f).Rotation(0.25f, -15f).Rotation(0.5f, 15f).Rotation(0.75f, -15f).Rotation(1f, 15f)
                .Rotation(1.25f, -15f).Rotation(1.5f, 15f).Rotation(1.75f, -15f).Rotation(2f, 15f).Rotation(2.5f, -15f).Rotation(3f, 0f))
            .Part("Dough", k => k.Alpha(0, 0).Alpha(2.5f, 1).Scale(0, 0.1f).Scale(3f, 0.4f)));
        return b.Build();
    }

    /// <summary>The board: "Idle" lays the dough ball on it; "CanBot", scrubbed by the rolling pin, rolls it out into a sheet.</summary>
    public static SkeletonBlueprint Board(Runtime runtime)
    {
        var art = runtime.Resources;
        return new SkeletonBuilder("Thot")
            .Part("Board", art.LoadSprite("kitchen/cutting-board"))
            .Part("Sheet", art.LoadSprite("food/pizza-rolled"), position: new Vector2(0, 0.1f), scale: new Vector2(0.12f), color: LevelSkeletons.Hidden)
            .Part("Dough", art.LoadSprite("food/dough-ball"), position: new Vector2(0, 0.1f), scale: new Vector2(0.9f), color: LevelSkeletons.Hidden)
            .Animation("Idle", 0.5f, a => a.Part("Dough", k => k.Alpha(0, 1).Scale(0, 0.27f).Scale(0.5f, 0.9f, Interpolation.EaseOut)))
            .Animation("CanBot", 1f, a => a
                .Part("Dough", k => k.Alpha(0, 1).Scale(0, 0.9f).Scale(1f, 0.18f).Alpha(0.9f, 1).Alpha(1f, 0))
                .Part("Sheet", k => k.Alpha(0, 1).Scale(0, 0.12f).Scale(1f, 0.6f)))
            .Build();
    }

    /// <summary>
    /// The mixing bowl: each ingredient's animation drops its picture in; "tron", scrubbed by the whisk, blends them
    /// into the filling; "doBot" tips the bowl and pours the filling out.
    /// </summary>
    public static SkeletonBlueprint MixingBowl(Runtime runtime)
    {
        var art = runtime.Resources;
        var b = new SkeletonBuilder("BatTron")
            .Part("Bowl", art.LoadSprite("kitchen/mixing-bowl"), scale: new Vector2(0.85f));
        AddLayers(b, art, BowlLayers, "Bowl", 0.85f);
        b.Part("Filling", art.LoadSprite("food/pumpkin-filling"), parent: "Bowl", position: new Vector2(0, 0.3f), scale: new Vector2(0.36f, 0.2f),
            color: LevelSkeletons.Hidden);
        b.Animation("tron", 1f, a =>
        {
            foreach (var layer in BowlLayers) a.Part(layer.Animation, k => k.Alpha(0, 1).Alpha(0.8f, 0));
            a.Part("Filling", k => k.Alpha(0, 0).Alpha(1f, 1));
        });
        b.Animation("doBot", 1.2f, a => a
            .Part("Bowl", k => k.Rotation(0, 0).Rotation(0.3f, -50f).Rotation(0.9f, -50f).Rotation(1.2f, 0))
            .Part("Filling", k => k.Alpha(0, 1).Alpha(0.9f, 0)));
        return b.Build();
    }

    /// <summary>
    /// An egg cracking over the mixing bowl: "Hit" knocks it on the rim ("Crack"), and its yolk drops in
    /// ("Ani_Start_Egg_In_Shape").
    /// </summary>
    public static SkeletonBlueprint CrackingEgg(Runtime runtime)
    {
        var art = runtime.Resources;
        return new SkeletonBuilder("TrungFake")
            .Part("Shell", art.LoadSprite("food/egg"), position: new Vector2(0, 0.6f), scale: new Vector2(0.5f))
            .Part("Cracked", art.LoadSprite("food/egg-cracked"), scale: new Vector2(0.45f), color: LevelSkeletons.Hidden)
            .Part("Yolk", art.LoadSprite("food/egg-yolk"), scale: new Vector2(0.4f), color: LevelSkeletons.Hidden)
            .Animation("Hit", 0.9f, a => a
                .Part("Shell", k => k.Position(0, 0, 0.6f).Position(0.25f, 0, 0, Interpolation.EaseIn).Alpha(0.24f, 1).Alpha(0.25f, 0))
                .Part("Cracked", k => k.Alpha(0.24f, 0).Alpha(0.25f, 1).Alpha(0.6f, 1).Alpha(0.75f, 0))
                .Part("Yolk", k => k.Alpha(0.3f, 0).Alpha(0.35f, 1).Position(0.35f, 0, -0.1f).Position(0.6f, 0, -0.7f, Interpolation.EaseIn).Alpha(0.6f, 1).Alpha(0.7f, 0))
                .Event(0.25f, "Crack")
                .Event(0.6f, "Ani_Start_Egg_In_Shape"))
            .Build();
    }

    /// <summary>One hidden part per ingredient under the bowl, and the animation that drops it in from above.</summary>
    static void AddLayers(SkeletonBuilder b, Resources art, Layer[] layers, string bowl, float bowlScale)
    {
        foreach (var layer in layers)
            b.Part(layer.Animation, art.LoadSprite(layer.Art), parent: bowl, position: layer.At / bowlScale, scale: new Vector2(LayerScale(art, layer, bowlScale)),
                color: LevelSkeletons.Hidden);
        foreach (var layer in layers)
        {
            var at = layer.At / bowlScale;
            float scale = LayerScale(art, layer, bowlScale);
            b.Animation(layer.Animation, LayerIn, a => a.Part(layer.Animation, k => k
                .Alpha(0, 0).Alpha(0.2f, 1).Scale(0, scale * 0.2f).Scale(LayerIn, scale, Interpolation.EaseOut)
                .Position(0, at.X, at.Y + 0.6f).Position(LayerIn, at.X, at.Y, Interpolation.EaseIn)));
        }
    }

    /// <summary>The scale inside the bowl that lays a layer's picture at its width.</summary>
    static float LayerScale(Resources art, Layer layer, float bowlScale) =>
        layer.Width / (art.LoadSprite(layer.Art)?.WorldSize.X ?? 1f) / bowlScale;
}
