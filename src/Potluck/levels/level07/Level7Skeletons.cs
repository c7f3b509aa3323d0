using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level7;

/// <summary>The fried-potato level's skeletons, authored here.</summary>
public static class Level7Skeletons
{
    /// <summary>The water picture is already blue; it shows a little see-through.</summary>
    static readonly Color Water = Color.White.WithAlpha(0.85f);
    static readonly Color Clear = new(1, 1, 1, 0);

    /// <summary>
    /// The garden shovel, drawn as a spoon with a wooden handle. "XucDat" pushes it in ("SoundXuc"), levers the soil
    /// up ("Xuc") and throws it aside ("SoundHat").
    /// </summary>
    public static SkeletonBlueprint Shovel(Runtime runtime)
    {
        var art = runtime.Resources;
        return new SkeletonBuilder("Shovel")
            .Part("Blade", art.LoadSprite("tools/trowel"), rotation: 180f, scale: new Vector2(1.3f))
            .Part("Soil", art.LoadSprite("food/soil-mound"), position: new Vector2(0, -0.9f), scale: new Vector2(0.4f), color: Color.White.WithAlpha(0))
            .Animation("Idle", 0.2f, a => a.Part("Blade", k => k.Rotation(0, 180f)))
            .Animation("CamXuongDat", 0.2f, a => a.Part("Blade", k => k.Position(0, 0, 0.3f).Position(0.2f, 0, 0)))
            .Animation("XucDat", 1.1f, a => a
                .Part("Blade", k => k.Position(0, 0, 0.4f).Position(0.25f, 0, -0.2f, Interpolation.EaseIn)
                    .Rotation(0.25f, 180f).Rotation(0.6f, 150f).Position(0.6f, 0.1f, 0.2f).Rotation(1.1f, 180f).Position(1.1f, 0, 0))
                .Part("Soil", k => k.Alpha(0, 0).Alpha(0.3f, 0).Alpha(0.5f, 1).Position(0.5f, 0, -0.9f).Position(0.9f, 1.1f, -0.2f).Alpha(1.1f, 0))
                .Event(0.25f, "SoundXuc")
                .Event(0.6f, "Xuc")
                .Event(0.9f, "SoundHat"))
            .Build();
    }

    /// <summary>The potato plant: its leaves on a stalk. "NhoCay" shakes it as it is pulled; "Idle" sways it gently.</summary>
    public static SkeletonBlueprint Plant(Runtime runtime)
    {
        var art = runtime.Resources;
        return new SkeletonBuilder("Plant")
            .Part("Stalk", art.LoadSprite("food/potato-stalk"), position: new Vector2(0, 0.3f), rotation: 90f)
            .Part("Leaves", art.LoadSprite("food/potato-plant"), position: new Vector2(0, 1.3f), scale: new Vector2(1.4f))
            .Part("LeafLeft", art.LoadSprite("food/potato-leaf"), position: new Vector2(-0.6f, 0.8f), rotation: 150f, scale: new Vector2(0.9f))
            .Part("LeafRight", art.LoadSprite("food/potato-leaf"), position: new Vector2(0.6f, 0.8f), rotation: 30f, scale: new Vector2(0.9f))
            .Animation("Idle", 2f, a => a.Part("Leaves", k => k.Rotation(0, 0).Rotation(1f, 4f).Rotation(2f, 0)))
            .Animation("NhoCay", 0.3f, a => a
                .Part("Leaves", k => k.Rotation(0, -8f).Rotation(0.15f, 8f).Rotation(0.3f, -8f))
                .Part("Stalk", k => k.Rotation(0, 86f).Rotation(0.15f, 94f).Rotation(0.3f, 86f)))
            .Build();
    }

    /// <summary>
    /// The sink's tap with the basin's water: "Step2_Start" runs the water and fills the basin, "Step2_Idle_OffWater"
    /// holds it full with the tap off, "Step5" drains it.
    /// </summary>
    public static SkeletonBlueprint SinkTap(Runtime runtime, Vector2 tapAt, Vector2 waterAt, Vector2 waterSize)
    {
        var art = runtime.Resources;
        return new SkeletonBuilder("SinkTap")
            .Part("Water", art.LoadSprite("food/water-surface"), position: waterAt, scale: new Vector2(waterSize.X, 0), color: Water)
            .Part("Spout", art.LoadSprite("kitchen/wall-faucet"), position: tapAt + new Vector2(0, -0.25f))
            .Part("Stream", art.LoadSprite("food/water-stream"), position: tapAt + new Vector2(0, -0.3f), rotation: -90f, scale: new Vector2(0, 0.6f))
            .Animation("Step2_Start", 1.5f, a => a
                .Part("Stream", k => k.Scale(0, 0, 0.6f).Scale(0.2f, 0.4f, 0.6f).Scale(1.3f, 0.4f, 0.6f).Scale(1.5f, 0, 0.6f))
                .Part("Water", k => k.Scale(0, waterSize.X, 0f).Scale(1.3f, waterSize.X, waterSize.Y)))
            .Animation("Step2_Idle_OffWater", 1f, a => a
                .Part("Stream", k => k.Scale(0, 0, 0.6f))
                .Part("Water", k => k.Scale(0, waterSize.X, waterSize.Y).Scale(0.5f, waterSize.X * 1.02f, waterSize.Y).Scale(1f, waterSize.X, waterSize.Y)))
            .Animation("Step5", 1.2f, a => a
                .Part("Stream", k => k.Scale(0, 0, 0.6f))
                .Part("Water", k => k.Scale(0, waterSize.X, waterSize.Y).Scale(1.2f, waterSize.X * 0.3f, 0f).Rotation(0, 0).Rotation(1.2f, 360f)))
            .Build();
    }

    /// <summary>
    /// The kitchen knife. "Move" holds it raised while carried, "Thai" is one slice ("Effect" as it lifts), "MaiDao"
    /// draws it across the whetstone, "DaoSac_Done" makes it shine, "Idle_DaoSac" and "Idle_DaoCun" are its rest.
    /// </summary>
    public static SkeletonBlueprint Knife(Runtime runtime)
    {
        var art = runtime.Resources;
        return new SkeletonBuilder("Knife")
            .Part("Blade", art.LoadSprite("tools/knife"), rotation: 45f, scale: new Vector2(1.1f))
            .Part("Shine", art.LoadSprite("ui/sparkle"), position: new Vector2(0.3f, 0.3f), scale: new Vector2(0.6f), color: Clear)
            .Animation("Idle_DaoCun", 0.2f, a => a.Part("Blade", k => k.Rotation(0, 45f).Position(0, 0, 0)).Part("Shine", k => k.Alpha(0, 0)))
            .Animation("Idle_DaoSac", 0.2f, a => a.Part("Blade", k => k.Rotation(0, 45f).Position(0, 0, 0)).Part("Shine", k => k.Alpha(0, 0)))
            .Animation("Move", 0.1f, a => a.Part("Blade", k => k.Rotation(0, 20f)))
            .Animation("Thai", 0.3f, a => a
                .Part("Blade", k => k.Rotation(0, 20f).Position(0, 0, 0.5f).Position(0.15f, 0, -0.1f, Interpolation.EaseIn).Position(0.3f, 0, 0.5f))
                .Event(0.28f, "Effect"))
            .Animation("MaiDao", 1.2f, a => a
                .Part("Blade", k => k.Rotation(0, 10f).Position(0, -0.4f, 0).Position(0.3f, 0.4f, 0).Position(0.6f, -0.4f, 0).Position(0.9f, 0.4f, 0).Position(1.2f, 0, 0)))
            .Animation("DaoSac_Done", 0.8f, a => a
                .Part("Blade", k => k.Rotation(0, 45f))
                .Part("Shine", k => k.Alpha(0, 0).Alpha(0.3f, 1).Scale(0.3f, 0.9f).Alpha(0.8f, 0)))
            .Build();
    }

    /// <summary>
    /// The pot's water: "Water1_Start" fills it, "Water1_Idle" holds it; "Water2_Start" and "Water2_Idle" show the
    /// slices in the water, which turns cloudy with their starch.
    /// </summary>
    public static SkeletonBlueprint PotWater(Runtime runtime)
    {
        var art = runtime.Resources;
        var starchy = art.LoadSprite("food/potato-water-surface");
        return new SkeletonBuilder("PotWater")
            .Part("Water", art.LoadSprite("food/water-surface"), position: new Vector2(0, 0.45f), scale: new Vector2(0.75f, 0), color: Water)
            .Animation("Water1_Start", 1.2f, a => a.Part("Water", k => k.Scale(0, 0.75f, 0f).Scale(1.2f, 0.75f, 0.25f)))
            .Animation("Water1_Idle", 1f, a => a.Part("Water", k => k.Scale(0, 0.75f, 0.25f)))
            .Animation("Water2_Start", 0.4f, a => a.Part("Water", k => k.Scale(0, 0.75f, 0.25f).Sprite(0, starchy)))
            .Animation("Water2_Idle", 1f, a => a.Part("Water", k => k.Scale(0, 0.75f, 0.25f).Sprite(0, starchy).Scale(0.5f, 0.78f, 0.26f).Scale(1f, 0.75f, 0.25f)))
            .Build();
    }

    /// <summary>Bubbles on boiling water: "Idle" rolls them.</summary>
    public static SkeletonBlueprint Boiling(Runtime runtime)
    {
        var art = runtime.Resources;
        var builder = new SkeletonBuilder("Boiling");
        for (int i = 0; i < 4; i++)
            builder.Part("Bubble" + i, art.LoadSprite("food/bubble"), position: new Vector2(-0.6f + i * 0.4f, 0.5f), scale: new Vector2(0.35f), color: Clear);
        return builder.Animation("Idle", 0.8f, a =>
        {
            for (int i = 0; i < 4; i++)
            {
                float t = i * 0.2f;
                a.Part("Bubble" + i, k => k.Alpha(0, 0).Alpha(t, 0).Alpha(t + 0.1f, 1).Scale(t, 0.2f).Scale(t + 0.4f, 0.45f).Alpha(Math.Min(0.8f, t + 0.45f), 0));
            }
        }).Build();
    }

    /// <summary>A tap over a basin: "FX_VoiNuoc_Start" runs the water once.</summary>
    public static SkeletonBlueprint PotTap(Runtime runtime)
    {
        var art = runtime.Resources;
        return new SkeletonBuilder("PotTap")
            .Part("Spout", art.LoadSprite("kitchen/wall-faucet"), position: new Vector2(0, -0.25f))
            .Part("Stream", art.LoadSprite("food/water-stream"), position: new Vector2(0, -0.3f), rotation: -90f, scale: new Vector2(0, 0.6f))
            .Animation("FX_VoiNuoc_Start", 1.4f, a => a
                .Part("Stream", k => k.Scale(0, 0, 0.6f).Scale(0.2f, 0.3f, 0.6f).Scale(1.2f, 0.3f, 0.6f).Scale(1.4f, 0, 0.6f)))
            .Build();
    }

    /// <summary>The oil in the pan: "Start" spreads it, "Idle" shimmers, "Stop" settles it.</summary>
    public static SkeletonBlueprint PanOil(Runtime runtime)
    {
        var art = runtime.Resources;
        return new SkeletonBuilder("PanOil")
            .Part("Oil", art.LoadSprite("food/oil-surface"), scale: new Vector2(0.1f), color: Color.White.WithAlpha(0.85f))
            .Animation("Start", 0.8f, a => a.Part("Oil", k => k.Scale(0, 0.1f, 0.05f).Scale(0.8f, 0.74f, 0.27f)))
            .Animation("Idle", 0.6f, a => a.Part("Oil", k => k.Scale(0, 0.74f, 0.27f).Scale(0.3f, 0.76f, 0.28f).Scale(0.6f, 0.74f, 0.27f)))
            .Animation("Stop", 0.4f, a => a.Part("Oil", k => k.Scale(0, 0.74f, 0.27f).Alpha(0, 0.85f).Alpha(0.4f, 0.5f)))
            .Build();
    }

    /// <summary>
    /// A container that tips over to pour or sprinkle ("Pour_Out", its "Appear" when the contents land), with
    /// "Idle_Oil", "Idle_No_Oil" and "Move" rest poses.
    /// </summary>
    public static SkeletonBlueprint Pourer(Runtime runtime, string name, string sprite, Color tint, float scale, Color stream, bool sprinkles)
    {
        var art = runtime.Resources;
        var streamSprite = art.LoadSprite(sprinkles ? "food/sprinkle" : "food/stream-oil");
        return new SkeletonBuilder(name)
            .Part("Body", art.LoadSprite(sprite), scale: new Vector2(scale), color: tint)
            .Part("Stream", streamSprite, position: new Vector2(-0.75f, -0.8f), rotation: sprinkles ? 0 : 90f,
                scale: sprinkles ? new Vector2(0.4f) : new Vector2(0, 0.2f), color: stream.WithAlpha(0))
            .Animation("Idle_Oil", 0.2f, a => a.Part("Body", k => k.Rotation(0, 0)))
            .Animation("Idle_No_Oil", 0.2f, a => a.Part("Body", k => k.Rotation(0, 0)))
            .Animation("Move", 0.2f, a => a.Part("Body", k => k.Rotation(0, 10f)))
            .Animation("Pour_Out", 1.6f, a => a
                .Part("Body", k => k.Rotation(0, 0).Rotation(0.4f, 110f).Rotation(0.7f, 95f).Rotation(1f, 115f).Rotation(1.3f, 110f).Rotation(1.6f, 0))
                .Part("Stream", k => k.Alpha(0, 0).Alpha(0.4f, 0).Alpha(0.5f, 1).Position(0.5f, -0.75f, -0.8f).Position(1.2f, -0.75f, -1.4f).Alpha(1.3f, 0))
                .Event(0.9f, "Appear"))
            .Build();
    }

    /// <summary>Grains over the fried potatoes: "Start" lets them fall and settle.</summary>
    public static SkeletonBlueprint Sprinkle(Runtime runtime, string name, string sprite, Color tint, float size)
    {
        var art = runtime.Resources;
        var builder = new SkeletonBuilder(name);
        for (int i = 0; i < 7; i++)
            builder.Part("Grain" + i, art.LoadSprite(sprite), position: new Vector2(-0.9f + i * 0.3f, (i % 2) * 0.25f), rotation: i * 50f,
                scale: new Vector2(size), color: tint.WithAlpha(0));
        return builder.Animation("Start", 0.8f, a =>
        {
            for (int i = 0; i < 7; i++)
            {
                float y = (i % 2) * 0.25f;
                float x = -0.9f + i * 0.3f;
                a.Part("Grain" + i, k => k.Alpha(0, 0).Alpha(0.3f, 1).Position(0, x, y + 1f).Position(0.8f, x, y, Interpolation.EaseOut));
            }
        }).Build();
    }
}
