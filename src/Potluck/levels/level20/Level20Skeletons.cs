using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level20;

/// <summary>
/// The birthday cake level's skeletons, authored here: the girl and the boy of the opening and the closing, the
/// batter bowl, a cracking egg, the pouring containers, both moulds, the cream bowl, a small cream bowl, the knife
/// and a cream point.
/// </summary>
public static class Level20Skeletons
{
    /// <summary>How large the children stand.</summary>
    public const float ChildScale = 1.5f;

    /// <summary>
    /// The girl carrying the cake: "Lv20_Step1" she walks; "Lv20_Step2_Vap_Start" she trips, the cake flies out of
    /// her hands (event "ngacNhien") and lands on the floor (event "roi"); "Lv20_Step4" she sobs over it.
    /// </summary>
    public static SkeletonBlueprint GirlStart(Runtime runtime)
    {
        var art = runtime.Resources;
        var girl = new Person(art, Cast.Girl, ChildScale);
        var held = new Vector2(0.1f, 1.15f);
        var floor = new Vector2(1.1f, 0.25f);
        return girl.AddTo(new SkeletonBuilder("GirlStart"))
            .Part("Cake", art.LoadSprite("recipe/birthday-cake"), position: held, scale: new Vector2(0.8f))
            .Part("Splat", art.LoadSprite("food/cake-splat"), position: floor, scale: new Vector2(1f), color: new Color(1, 1, 1, 0))
            .Animation("Lv20_Step1", 0.5f, a => girl.Animate(a, 0.5f, m => m.Carry(0, 0.5f, Face.Happy, steps: 2))
                .Part("Body", k => k.Rotation(0, 0).Position(0, 0, 0).Position(0.25f, 0, 0.06f, Interpolation.EaseOut).Position(0.5f, 0, 0, Interpolation.EaseIn))
                .Part("Cake", k => k.Position(0, held.X, held.Y).Position(0.25f, held.X, held.Y + 0.08f, Interpolation.EaseOut).Position(0.5f, held.X, held.Y, Interpolation.EaseIn)))
            .Animation("Lv20_Step2_Vap_Start", 1.4f, a => girl.Animate(a, 1.4f, m => m.Carry(0, 0.2f).Surprise(0.25f, 1f).Sob(1f, 1.4f, 1))
                .Part("Body", k => k.Rotation(0, 0).Rotation(0.3f, -18f, Interpolation.EaseOut).Rotation(1f, -18f).Rotation(1.4f, -4f)
                    .Position(0, 0, 0).Position(0.3f, 0.25f, 0))
                .Part("Cake", k => k.Position(0, held.X, held.Y).Position(0.45f, 0.8f, 3f, Interpolation.EaseOut).Position(0.9f, floor.X, floor.Y + 0.2f, Interpolation.EaseIn)
                    .Rotation(0, 0).Rotation(0.9f, -160f).Alpha(0, 1).Alpha(0.9f, 1).Alpha(0.95f, 0))
                .Part("Splat", k => k.Alpha(0, 0).Alpha(0.9f, 0).Alpha(0.95f, 1).Scale(0.9f, 0.4f).Scale(1.1f, 1.1f, Interpolation.EaseOut).Scale(1.4f, 1f))
                .Event(0.25f, "ngacNhien")
                .Event(0.9f, "roi"))
            .Animation("Lv20_Step4", 0.6f, a => girl.Animate(a, 0.6f, m => m.Sob(0, 0.6f, 1))
                .Part("Body", k => k.Rotation(0, -4f).Rotation(0.3f, -2f).Rotation(0.6f, -4f).Position(0, 0.25f, 0))
                .Part("Cake", k => k.Alpha(0, 0))
                .Part("Splat", k => k.Alpha(0, 1)))
            .Build();
    }

    /// <summary>
    /// The boy behind the counter: "Lv20_Step1" he waits; "Lv20_Step2" he jumps with fright; "Lv20_Step3" he nods
    /// at the idea of baking a new cake, which shows in his bubble.
    /// </summary>
    public static SkeletonBlueprint BoyStart(Runtime runtime)
    {
        var art = runtime.Resources;
        var boy = new Person(art, Cast.Boy, ChildScale);
        return boy.AddTo(new SkeletonBuilder("BoyStart"))
            .Part("Bubble", art.LoadSprite("ui/speech-bubble"), position: boy.HeadTop + new Vector2(0.45f, 0.05f), scale: new Vector2(1.2f), color: new Color(1, 1, 1, 0))
            // The bubble's pivot is at its tail; the idea sits in its middle.
            .Part("Idea", art.LoadSprite("recipe/birthday-cake"), parent: "Bubble", position: new Vector2(0.53f, 0.62f), scale: new Vector2(0.55f))
            .Animation("Lv20_Step1", 1.2f, a => boy.Animate(a, 1.2f, m => m.Idle(0, 1.2f))
                .Part("Body", k => k.Position(0, 0, 0).Rotation(0, 0))
                .Part("Bubble", k => k.Alpha(0, 0))
                .Part("Idea", k => k.Alpha(0, 0)))
            .Animation("Lv20_Step2", 0.5f, a => boy.Animate(a, 0.5f, m => m.Surprise(0, 0.5f))
                .Part("Body", k => k.Position(0, 0, 0).Position(0.2f, 0, 0.3f, Interpolation.EaseOut).Position(0.5f, 0, 0, Interpolation.EaseIn)
                    .Rotation(0, 0).Rotation(0.1f, 3f).Rotation(0.2f, -3f).Rotation(0.3f, 0))
                .Part("Bubble", k => k.Alpha(0, 0))
                .Part("Idea", k => k.Alpha(0, 0)))
            .Animation("Lv20_Step3", 0.8f, a => boy.Animate(a, 0.8f, m => m.Talk(0, 0.8f, Face.Happy))
                .Part("Body", k => k.Position(0, 0, 0).Rotation(0, 0).Rotation(0.4f, 3f, Interpolation.EaseInOut).Rotation(0.8f, 0, Interpolation.EaseInOut))
                .Part("Bubble", k => k.Alpha(0, 1).Scale(0, 1.2f).Scale(0.4f, 1.28f).Scale(0.8f, 1.2f))
                .Part("Idea", k => k.Alpha(0, 1)))
            .Build();
    }

    /// <summary>A child of the end scene: "Lv20_End" bounces with joy.</summary>
    public static SkeletonBlueprint Cheering(Runtime runtime, string name, PersonLook look) =>
        LevelSkeletons.Cheering(new Person(runtime.Resources, look, ChildScale), name, "Lv20_End", 5f);

    const float BowlRim = 0.3f;

    /// <summary>
    /// The batter bowl. Each addition shows its layer ("themBot", "Step2" to "Step4" for the eggs, "themDuong",
    /// "themSuaTuoi", "themBo", "themVani"); "tron" is the mixer working the batter smooth (scrubbed by the hold),
    /// "done" the smooth batter, "doBotVaoKhuon" the bowl tipping its batter out.
    /// </summary>
    public static SkeletonBlueprint BatterBowl(Runtime runtime)
    {
        var art = runtime.Resources;
        var hidden = new Color(1, 1, 1, 0);
        var builder = new SkeletonBuilder("BatterBowl")
            .Part("Bowl", art.LoadSprite("kitchen/mixing-bowl"), scale: new Vector2(1.2f))
            .Part("Flour", art.LoadSprite("food/flour-heap"), position: new Vector2(-0.45f, BowlRim), scale: new Vector2(0.8f), color: hidden);
        for (int i = 0; i < 3; i++)
            builder.Part("Egg" + i, art.LoadSprite("food/egg-yolk"), position: new Vector2(0.1f + 0.3f * i, BowlRim + 0.05f - 0.05f * i), scale: new Vector2(0.7f), color: hidden);
        builder
            .Part("Sugar", art.LoadSprite("food/sugar-heap"), position: new Vector2(-0.1f, BowlRim + 0.15f), scale: new Vector2(0.6f), color: hidden)
            .Part("Milk", art.LoadSprite("food/milk-pool"), position: new Vector2(0, BowlRim - 0.05f), scale: new Vector2(1.05f, 0.9f), color: hidden)
            .Part("Butter", art.LoadSprite("food/butter-pat"), position: new Vector2(0.55f, BowlRim + 0.2f), scale: new Vector2(0.55f), color: hidden)
            .Part("Vanilla", art.LoadSprite("food/vanilla-drops"), position: new Vector2(-0.3f, BowlRim + 0.05f), scale: new Vector2(0.8f), color: hidden)
            .Part("Batter", art.LoadSprite("food/batter"), position: new Vector2(0, BowlRim), scale: new Vector2(1.0f), color: hidden)
            .Part("Mixer", art.LoadSprite("tools/hand-mixer"), position: new Vector2(0.2f, 1.25f), scale: new Vector2(0.8f), color: hidden);
        string[] added = { "Flour", "Egg0", "Egg1", "Egg2", "Sugar", "Milk", "Butter", "Vanilla" };
        void Shown(AnimationBuilder a, int upTo)
        {
            for (int i = 0; i < upTo; i++) a.Part(added[i], k => k.Alpha(0, 1));
        }
        void Added(string name, int index) => builder.Animation(name, 0.8f, a =>
        {
            Shown(a, index);
            var part = added[index];
            a.Part(part, k => k.Alpha(0, 0).Alpha(0.3f, 1).Scale(0, 0.2f).Scale(0.8f, 0.8f, Interpolation.EaseOut));
        });
        Added("themBot", 0);
        Added("Step2", 1);
        Added("Step3", 2);
        Added("Step4", 3);
        Added("themDuong", 4);
        Added("themSuaTuoi", 5);
        Added("themBo", 6);
        Added("themVani", 7);
        builder.Animation("tron", 4f, a =>
        {
            foreach (var part in added) a.Part(part, k => k.Alpha(0, 1).Alpha(3f, 0));
            a.Part("Batter", k => k.Alpha(0, 0).Alpha(3f, 1).Rotation(0, 0).Rotation(1f, 8f).Rotation(2f, -8f).Rotation(3f, 0));
            a.Part("Mixer", k =>
            {
                k.Alpha(0, 1).Alpha(4f, 1);
                for (int i = 0; i <= 16; i++) k.Position(i * 0.25f, 0.2f + (i % 2 == 0 ? -0.25f : 0.25f), 1.25f);
            });
        });
        // Once mixed, only the batter is left in the bowl.
        void MixedOnly(AnimationBuilder a)
        {
            foreach (var part in added) a.Part(part, k => k.Alpha(0, 0));
            a.Part("Mixer", k => k.Alpha(0, 0));
        }
        builder.Animation("done", 0.4f, a =>
        {
            MixedOnly(a);
            a.Part("Batter", k => k.Alpha(0, 1).Scale(0, 1.05f).Scale(0.4f, 1f));
        });
        builder.Animation("doBotVaoKhuon", 1.6f, a =>
        {
            MixedOnly(a);
            a.Part("Bowl", k => k.Rotation(0, 0).Rotation(0.4f, 75f).Rotation(1.2f, 75f).Rotation(1.6f, 0));
            a.Part("Batter", k => k.Alpha(0, 1).Alpha(1.1f, 0).Scale(0, 1f).Scale(1.1f, 0.4f));
        });
        return builder.Build();
    }

    /// <summary>An egg cracking over the bowl: "Hit" it knocks on the rim ("Crack") and its yolk drops in ("Ani_Start_Egg_In_Shape").</summary>
    public static SkeletonBlueprint EggCrack(Runtime runtime)
    {
        var art = runtime.Resources;
        return new SkeletonBuilder("EggCrack")
            .Part("Egg", art.LoadSprite("food/egg"), scale: new Vector2(0.6f))
            .Animation("Hit", 0.9f, a => a
                .Part("Egg", k => k.Position(0, 0, 0.8f).Position(0.25f, 0, 0, Interpolation.EaseIn).Position(0.35f, 0, 0.15f).Position(0.45f, 0, 0)
                    .Sprite(0, art.LoadSprite("food/egg")).Sprite(0.45f, art.LoadSprite("food/egg-cracked"))
                    .Alpha(0, 1).Alpha(0.7f, 1).Alpha(0.9f, 0))
                .Event(0.45f, "Crack")
                .Event(0.7f, "Ani_Start_Egg_In_Shape"))
            .Build();
    }

    /// <summary>A carton or bottle that tips over and pours ("Pour_Out") its content, drawn by the <paramref name="stream"/> picture.</summary>
    public static SkeletonBlueprint Pouring(Runtime runtime, string name, string picture, Vector2 scale, string stream)
    {
        var art = runtime.Resources;
        return new SkeletonBuilder(name)
            .Part("Body", art.LoadSprite(picture), scale: scale)
            .Part("Stream", art.LoadSprite(stream), position: new Vector2(-0.65f, -0.25f), scale: new Vector2(0.7f, 0f), color: new Color(1, 1, 1, 0))
            .Animation("Pour_Out", 1.4f, a => a
                .Part("Body", k => k.Rotation(0, 0).Rotation(0.35f, 100f).Rotation(1.1f, 100f).Rotation(1.4f, 0))
                .Part("Stream", k => k.Alpha(0, 0).Alpha(0.35f, 0).Alpha(0.4f, 1).Alpha(1.05f, 1).Alpha(1.1f, 0)
                    .Scale(0, 0.7f, 0f).Scale(0.35f, 0.7f, 0f).Scale(0.5f, 0.7f, 0.67f).Scale(1.05f, 0.7f, 0.67f).Scale(1.1f, 0.7f, 0f)))
            .Build();
    }

    /// <summary>The empty cake tin of the mixing scene: "Step1" the batter pours in and settles.</summary>
    public static SkeletonBlueprint Mould(Runtime runtime)
    {
        var art = runtime.Resources;
        return new SkeletonBuilder("Mould")
            .Part("Tin", art.LoadSprite("kitchen/cake-tin"))
            .Part("Batter", art.LoadSprite("food/tin-batter"), position: new Vector2(0, 0.28f), color: new Color(1, 1, 1, 0))
            .Animation("Step1", 1.6f, a => a
                .Part("Batter", k => k.Alpha(0, 0).Alpha(0.3f, 1).Scale(0, 0.3f, 0.3f).Scale(1.4f, 1f, 1f, Interpolation.EaseOut)))
            .Build();
    }

    /// <summary>
    /// The filled tin of the oven scene. "step2" the batter rises into a golden sponge; "step3Start" the knife goes
    /// in at the rim; "step3" it runs round the cake (scrubbed by the hold); "step3Done" it comes out.
    /// </summary>
    public static SkeletonBlueprint FilledMould(Runtime runtime)
    {
        var art = runtime.Resources;
        var hidden = new Color(1, 1, 1, 0);
        return new SkeletonBuilder("FilledMould")
            .Part("Tin", art.LoadSprite("kitchen/cake-tin"))
            .Part("Batter", art.LoadSprite("food/tin-batter"), position: new Vector2(0, 0.28f))
            .Part("Cake", art.LoadSprite("food/tin-cake"), position: new Vector2(0, 0.42f), color: hidden)
            .Part("Knife", art.LoadSprite("tools/knife"), position: new Vector2(0.9f, 1.3f), rotation: -45f, scale: new Vector2(0.7f), color: hidden)
            .Animation("step2", 2f, a => a
                .Part("Batter", k => k.Alpha(0, 1).Alpha(2f, 0))
                .Part("Cake", k => k.Alpha(0, 0).Alpha(2f, 1).Scale(0, 1f, 0.5f).Scale(2f, 1f, 1f, Interpolation.EaseOut)))
            .Animation("step3Start", 0.5f, a => a
                .Part("Batter", k => k.Alpha(0, 0))
                .Part("Cake", k => k.Alpha(0, 1))
                .Part("Knife", k => k.Alpha(0, 1).Position(0, 0.9f, 1.8f).Position(0.5f, 0.9f, 1.1f, Interpolation.EaseIn)))
            .Animation("step3", 1f, a =>
            {
                a.Part("Batter", k => k.Alpha(0, 0));
                a.Part("Cake", k => k.Alpha(0, 1));
                a.Part("Knife", k =>
                {
                    k.Alpha(0, 1);
                    for (int i = 0; i <= 8; i++)
                    {
                        float t = MathF.PI * 2f * i / 8f;
                        k.Position(i / 8f, MathF.Cos(t) * 0.9f, 1.1f + MathF.Sin(t) * 0.25f);
                    }
                });
            })
            .Animation("step3Done", 0.4f, a => a
                .Part("Batter", k => k.Alpha(0, 0))
                .Part("Cake", k => k.Alpha(0, 1))
                .Part("Knife", k => k.Position(0, 0.9f, 1.1f).Position(0.4f, 0.9f, 2f).Alpha(0, 1).Alpha(0.4f, 0)))
            .Build();
    }

    /// <summary>
    /// The cream bowl. "step1" the cream milk pours in; "step2" the mixer whips it up (scrubbed by the hold);
    /// "done" the whipped cream; "Muc0" to "Muc2" the heap with one, two and three scoops out; "ChuaMuc" the full heap.
    /// </summary>
    public static SkeletonBlueprint CreamBowl(Runtime runtime)
    {
        var art = runtime.Resources;
        var hidden = new Color(1, 1, 1, 0);
        var builder = new SkeletonBuilder("CreamBowl")
            .Part("Bowl", art.LoadSprite("kitchen/mixing-bowl"), scale: new Vector2(1.2f))
            .Part("Milk", art.LoadSprite("food/milk-pool"), position: new Vector2(0, BowlRim - 0.05f), scale: new Vector2(1.05f, 0.9f), color: hidden)
            .Part("Cream", art.LoadSprite("food/cream-whipped"), position: new Vector2(0, BowlRim + 0.2f), scale: new Vector2(1.1f), color: hidden)
            .Part("Mixer", art.LoadSprite("tools/hand-mixer"), position: new Vector2(0.2f, 1.25f), scale: new Vector2(0.8f), color: hidden)
            .Animation("step1", 0.8f, a => a.Part("Milk", k => k.Alpha(0, 0).Alpha(0.8f, 1).Scale(0, 0.3f).Scale(0.8f, 1.05f, 0.9f, Interpolation.EaseOut)))
            .Animation("step2", 4f, a =>
            {
                a.Part("Milk", k => k.Alpha(0, 1).Alpha(3f, 0));
                a.Part("Cream", k => k.Alpha(0, 0).Alpha(1f, 1).Scale(0, 0.4f).Scale(4f, 1.1f));
                a.Part("Mixer", k =>
                {
                    k.Alpha(0, 1).Alpha(4f, 1);
                    for (int i = 0; i <= 16; i++) k.Position(i * 0.25f, 0.2f + (i % 2 == 0 ? -0.25f : 0.25f), 1.25f);
                });
            })
            .Animation("done", 0.3f, a => Whipped(a).Part("Cream", k => k.Alpha(0, 1).Scale(0, 1.2f).Scale(0.3f, 1.1f)))
            .Animation("ChuaMuc", 0.2f, a => Whipped(a).Part("Cream", k => k.Alpha(0, 1).Scale(0, 1.1f)));
        for (int i = 0; i < 3; i++)
        {
            float left = 1.1f - 0.25f * (i + 1);
            builder.Animation("Muc" + i, 0.2f, a => Whipped(a).Part("Cream", k => k.Alpha(0, 1).Scale(0, left + 0.1f).Scale(0.2f, left)));
        }
        return builder.Build();
    }

    /// <summary>Once whipped, the bowl holds only cream: no milk, no mixer.</summary>
    static AnimationBuilder Whipped(AnimationBuilder a) => a.Part("Milk", k => k.Alpha(0, 0)).Part("Mixer", k => k.Alpha(0, 0));

    /// <summary>
    /// A small glazed bowl, drawn as large as the plain small bowl: "step1" a scoop of white cream lands in it;
    /// "step2" the colour is stirred in. Skins "Dau" and "Socola" colour the cream.
    /// </summary>
    public static SkeletonBlueprint CreamCup(Runtime runtime, string name, string bowl)
    {
        var art = runtime.Resources;
        return new SkeletonBuilder(name)
            .Part("Bowl", art.LoadSprite(bowl), scale: new Vector2(GlazedAsSmall))
            .Part("Cream", art.LoadSprite("food/cream-whipped"), position: new Vector2(0, 0.35f), scale: new Vector2(0.6f), color: new Color(1, 1, 1, 0))
            .Skin("Dau", ("Cream", art.LoadSprite("food/cream-pink")))
            .Skin("Socola", ("Cream", art.LoadSprite("food/cream-brown")))
            .Animation("step1", 0.4f, a => a.Part("Cream", k => k.Alpha(0, 1).Position(0, 0, 1f).Position(0.3f, 0, 0.35f, Interpolation.EaseIn).Scale(0.3f, 0.7f, 0.5f).Scale(0.4f, 0.6f)))
            .Animation("step2", 0.8f, a => a.Part("Cream", k => k.Alpha(0, 1).Rotation(0, 0).Rotation(0.2f, 12f).Rotation(0.4f, -12f).Rotation(0.6f, 8f).Rotation(0.8f, 0)))
            .Build();
    }

    /// <summary>How much smaller a glazed bowl is drawn to stand as large as the plain small bowl.</summary>
    public const float GlazedAsSmall = 0.9f;

    /// <summary>The knife: "idleThangDung" it stands upright; "catNgang" it lies flat and slides through the cake ("CatDoc"), then springs back ("ForceMove").</summary>
    public static SkeletonBlueprint Knife(Runtime runtime)
    {
        var art = runtime.Resources;
        return new SkeletonBuilder("Knife")
            .Part("Blade", art.LoadSprite("tools/knife"), rotation: -45f)
            .Animation("idleThangDung", 0.2f, a => a.Part("Blade", k => k.Rotation(0, -45f).Position(0, 0, 0)))
            .Animation("catNgang", 1.2f, a => a
                .Part("Blade", k => k.Rotation(0, -45f).Rotation(0.15f, -135f).Rotation(1f, -135f).Rotation(1.2f, -45f)
                    .Position(0, 0, 0).Position(0.15f, 0, 0).Position(0.8f, -1.9f, 0, Interpolation.EaseInOut).Position(1.2f, 0, 0))
                .Event(0.05f, "CatDoc")
                .Event(1f, "ForceMove"))
            .Build();
    }

    /// <summary>A cream point: "Start" a rosette of cream grows out of the nozzle.</summary>
    public static SkeletonBlueprint CreamPoint(Runtime runtime)
    {
        return new SkeletonBuilder("CreamPoint")
            .Part("Swirl", runtime.Resources.LoadSprite("food/cream-swirl"), scale: new Vector2(0))
            .Animation("Start", 1f, a => a.Part("Swirl", k => k.Scale(0, 0).Scale(0.7f, 1f, Interpolation.EaseOut).Scale(1f, 1f)))
            .Build();
    }
}
