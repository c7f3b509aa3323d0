using System.Numerics;
using Potluck.Engine;
using static Potluck.LevelSkeletons;

namespace Potluck.Level2;

/// <summary>The fried-egg level's skeletons, authored here: the oil, the bottle, the crack, the eggs and the family.</summary>
public static class Level2Skeletons
{
    static readonly Color Raw = new(1f, 1f, 1f, 0.55f);
    static readonly Color Browned = new(1f, 0.88f, 0.7f, 1f);
    public static readonly Color OilTint = Color.Hex("#f2c14e");

    /// <summary>The oil over the pan: "Start" spreads it, "Idle" shimmers while hot, "Stop" settles it.</summary>
    public static SkeletonBlueprint OilLayer(Runtime runtime) => new SkeletonBuilder("OilLayer")
        .Part("Oil", runtime.Resources.LoadSprite("kitchen/pan-oil"), color: Hidden)
        .Animation("Start", 1f, a => a.Part("Oil", k => k.Alpha(0, 0).Alpha(1f, 1).Scale(0, 0.9f).Scale(1f, 1f, Interpolation.EaseOut)))
        .Animation("Idle", 0.6f, a => a.Part("Oil", k => k.Alpha(0, 1).Color(0, Color.White).Color(0.3f, new Color(1f, 0.93f, 0.8f, 1f)).Color(0.6f, Color.White)))
        .Animation("Stop", 0.5f, a => a.Part("Oil", k => k.Alpha(0, 1).Color(0, Color.White)))
        .Build();

    /// <summary>The oil bottle: "Idle" upright, "Pour" tipped over the pan with a stream of oil.</summary>
    public static SkeletonBlueprint OilBottle(Runtime runtime)
    {
        var art = runtime.Resources;
        return new SkeletonBuilder("OilBottle")
            .Part("Bottle", art.LoadSprite("food/bottle-oil"), scale: new Vector2(0.6f))
            .Part("Stream", art.LoadSprite("ui/progress-fill"), parent: "Bottle", position: new Vector2(-0.1f, 0.45f),
                rotation: 150f, scale: new Vector2(0f, 0.4f), color: OilTint)
            .Animation("Idle", 0.1f, a => a.Part("Bottle", k => k.Rotation(0, 0)).Part("Stream", k => k.Scale(0, 0f, 0.4f)))
            .Animation("Pour", 1.6f, a => a
                .Part("Bottle", k => k.Rotation(0, 0).Rotation(0.3f, 115f, Interpolation.EaseOut).Rotation(1.3f, 115f).Rotation(1.6f, 0, Interpolation.EaseIn))
                .Part("Stream", k => k.Scale(0, 0f, 0.4f).Scale(0.3f, 0f, 0.4f).Scale(0.45f, 0.35f, 0.4f).Scale(1.2f, 0.35f, 0.4f).Scale(1.3f, 0f, 0.4f)))
            .Build();
    }

    /// <summary>"Hit": an egg knocks on the mould, cracks ("Crack") and empties into it ("Ani_Start_Egg_In_Shape").</summary>
    public static SkeletonBlueprint EggCrack(Runtime runtime)
    {
        var art = runtime.Resources;
        return new SkeletonBuilder("EggCrack")
            .Part("Egg", art.LoadSprite("food/egg"), scale: new Vector2(0.8f))
            .Part("Cracked", art.LoadSprite("food/egg-cracked"), color: Hidden, scale: new Vector2(0.8f))
            .Animation("Hit", 1f, a => a
                .Part("Egg", k => k.Position(0, 0, 1.2f).Position(0.25f, 0, 0.5f, Interpolation.EaseIn).Position(0.3f, 0, 0.6f).Alpha(0, 1).Alpha(0.3f, 1).Alpha(0.31f, 0))
                .Part("Cracked", k => k.Position(0, 0, 0.6f).Alpha(0, 0).Alpha(0.3f, 0).Alpha(0.31f, 1).Alpha(0.6f, 1).Alpha(0.8f, 0).Rotation(0.3f, 0).Rotation(0.6f, -25f))
                .Event(0.3f, "Crack")
                .Event(0.6f, "Ani_Start_Egg_In_Shape"))
            .Build();
    }

    /// <summary>A fried egg: "Start" sets the raw white, "Turn_Down" flips it browned side up, "Turn_Up" flips it back.</summary>
    public static SkeletonBlueprint FriedEgg(Runtime runtime) => new SkeletonBuilder("FriedEgg")
        .Part("Egg", runtime.Resources.LoadSprite("food/egg-fried"), color: Hidden)
        .Animation("Start", 1f, a => a.Part("Egg", k => k.Color(0, Raw with { A = 0 }).Color(0.3f, Raw).Color(1f, Color.White).Scale(0, 0.7f).Scale(1f, 1f, Interpolation.EaseOut)))
        .Animation("Turn_Down", 0.6f, a => a.Part("Egg", k => k.Color(0, Color.White).Color(0.3f, Color.White).Color(0.31f, Browned)
            .Scale(0, 1, 1).Scale(0.3f, 1, 0, Interpolation.EaseIn).Scale(0.6f, 1, 1, Interpolation.EaseOut).Position(0, 0, 0).Position(0.3f, 0, 0.5f).Position(0.6f, 0, 0)))
        .Animation("Turn_Up", 0.4f, a => a.Part("Egg", k => k.Color(0, Browned).Color(0.2f, Browned).Color(0.21f, Color.White)
            .Scale(0, 1, 1).Scale(0.2f, 1, 0f).Scale(0.4f, 1, 1)))
        .Build();

    /// <summary>How large the mother and the boy stand behind the counter.</summary>
    const float MotherScale = 1.35f, BoyScale = 1.35f;

    /// <summary>
    /// The mother: "Lv2_Think_Start" (event "Think") wonders what to cook, "Lv2_Think_Done" (event "ThinkDone") has
    /// the idea; "Lv2_Hold_Dish" carries the plate in, "Lv2_Put_Dish_On_Table" sets it down ("Dish_On_Table") on the
    /// counter at <paramref name="table"/> from where she stands.
    /// </summary>
    public static SkeletonBlueprint Mother(Runtime runtime, Vector2 table)
    {
        var art = runtime.Resources;
        var mother = new Person(art, Cast.Mother, MotherScale);
        // The plate in her hands, in the frame of her body (which her scale sizes).
        var hands = new Vector2(0, 1.02f);
        var onTable = (table - new Vector2(-1f, 0)) / MotherScale;
        return LevelSkeletons.Wishing(runtime, mother, "Mother", new(0.5f, 0.1f), "Idea", "recipe/fried-eggs", new(0.65f, 0.85f), 0.45f)
            .Part("Dish", art.LoadSprite("recipe/fried-eggs"), parent: mother.Root, position: hands, scale: new Vector2(0.6f), color: Hidden)
            .Animation("Lv2_Think_Start", 1.5f, a => mother.Animate(a, 1.5f, m => m.Idle(0, 0.7f).Think(0.7f, 1.5f))
                .Part("Body", k => k.Scale(0, 0).Scale(0.5f, MotherScale * 1.05f, Interpolation.EaseOut).Scale(0.7f, MotherScale).Rotation(0.7f, 0).Rotation(1.1f, 3f).Rotation(1.5f, 0))
                .Part("Bubble", k => k.Alpha(0, 0).Alpha(0.8f, 0).Alpha(1.1f, 1).Scale(0.8f, 0.4f).Scale(1.1f, 1f, Interpolation.EaseOut))
                .Event(0.8f, "Think"))
            .Animation("Lv2_Think_Done", 1.2f, a => mother.Animate(a, 1.2f, m => m.Think(0, 1.2f, idea: 0.3f))
                .Part("Body", k => k.Scale(0, MotherScale).Position(0, 0, 0).Position(0.3f, 0, 0.2f, Interpolation.EaseOut).Position(0.6f, 0, 0, Interpolation.EaseIn))
                .Part("Bubble", k => k.Alpha(0, 1))
                .Part("Idea", k => k.Alpha(0, 0).Alpha(0.3f, 1).Scale(0, 0.2f).Scale(0.4f, 0.45f, Interpolation.EaseOut))
                .Event(0.3f, "ThinkDone"))
            .Animation("Lv2_Hold_Dish", 1.2f, a => mother.Animate(a, 1.2f, m => m.Carry(0, 1.2f, Face.Happy, steps: 4))
                .Part("Body", k => k.Scale(0, MotherScale).Position(0, -3.5f, 0).Position(1.2f, -1f, 0, Interpolation.EaseOut))
                .Part("Bubble", k => k.Alpha(0, 0))
                .Part("Idea", k => k.Alpha(0, 0))
                .Part("Dish", k => k.Alpha(0, 1).Position(0, hands.X, hands.Y)))
            .Animation("Lv2_Put_Dish_On_Table", 1.2f, a => mother.Animate(a, 1.2f, m => m.Carry(0, 0.6f, Face.Happy).Pose(0.6f, Pose.Rest with { Lean = -4 }).Idle(0.7f, 1.2f, Face.Happy))
                .Part("Body", k => k.Scale(0, MotherScale).Position(0, -1f, 0))
                .Part("Bubble", k => k.Alpha(0, 0))
                .Part("Idea", k => k.Alpha(0, 0))
                .Part("Dish", k => k.Alpha(0, 1).Position(0, hands.X, hands.Y).Position(0.6f, onTable.X, onTable.Y, Interpolation.EaseOut).Alpha(0.6f, 1).Alpha(0.61f, 0))
                .Event(0.6f, "Dish_On_Table"))
            .Build();
    }

    /// <summary>"Lv2_Happy": the boy cheers at the table.</summary>
    public static SkeletonBlueprint Boy(Runtime runtime)
    {
        var boy = new Person(runtime.Resources, Cast.Boy, BoyScale);
        return boy.AddTo(new SkeletonBuilder("Boy"))
            .Animation("Lv2_Happy", 0.7f, a => boy.Animate(a, 0.7f, m => m.Cheer(0, 0.7f, hop: 0))
                .Part("Body", k => k.Position(0, 0, 0).Position(0.35f, 0, 0.35f, Interpolation.EaseOut).Position(0.7f, 0, 0, Interpolation.EaseIn)))
            .Build();
    }
}
