using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level22;

/// <summary>
/// The spring-roll level's skeletons, authored here: the knife, the grinder, the mixing bowl and its gauge, the
/// egg's crack, the pouring bowls, the bowl of filling, the wrappers, the pan and its clock, the sauce bowl and
/// the salad.
/// </summary>
public static class Level22Skeletons
{
    /// <summary>One thing inside a vessel: its part, its picture, its place and its scale.</summary>
    public sealed record Content(string Part, string Sprite, Vector2 At, Vector2 Scale, float Turn = 0f);

    static Color Hidden(string hex) => Color.Hex(hex).WithAlpha(0f);

    /// <summary>
    /// The meat grinder: "themThit1" and "themThit2" drop a load into its hopper, "xayThitLan1" and "xayThitLan2"
    /// turn the crank while the load sinks (raising "Xay1" and "Xay2" as the ground meat comes out), "camDien"
    /// runs the motor (looped) and "idle" holds it still.
    /// </summary>
    public static SkeletonBlueprint Grinder(Runtime runtime)
    {
        var art = runtime.Resources;
        const float pass = 1.6f;
        void Crank(AnimationBuilder a, float duration, float turns) =>
            a.Part("Crank", k => k.Rotation(0, 0).Rotation(duration, -360f * turns));
        return new SkeletonBuilder("MayXayThit")
            .Part("Body", art.LoadSprite("kitchen/meat-grinder"), scale: new Vector2(1.3f))
            .Part("Crank", art.LoadSprite("kitchen/grinder-crank"), parent: "Body", position: new Vector2(0.4f, -0.17f))
            .Part("Load", art.LoadSprite("food/beef-cubes"), parent: "Body", position: new Vector2(0, 0.62f), scale: new Vector2(0.4f), color: Hidden("#ffffff"))
            .Part("Load2", art.LoadSprite("food/ground-meat"), parent: "Body", position: new Vector2(0, 0.62f), scale: new Vector2(0.4f), color: Hidden("#ffffff"))
            .Animation("idle", 1f, a => a.Part("Body", k => k.Scale(0, 1.3f)))
            .Animation("camDien", 0.5f, a =>
            {
                a.Part("Body", k => k.Position(0, 0, 0).Position(0.125f, 0.02f, 0).Position(0.25f, 0, 0).Position(0.375f, -0.02f, 0).Position(0.5f, 0, 0));
                Crank(a, 0.5f, 1);
            })
            .Animation("themThit1", 0.5f, a => a.Part("Load", k => k.Alpha(0, 0).Alpha(0.2f, 1).Position(0, 0, 1.2f).Position(0.5f, 0, 0.62f, Interpolation.EaseIn)))
            .Animation("themThit2", 0.5f, a => a.Part("Load2", k => k.Alpha(0, 0).Alpha(0.2f, 1).Position(0, 0, 1.2f).Position(0.5f, 0, 0.62f, Interpolation.EaseIn)))
            .Animation("xayThitLan1", pass, a =>
            {
                Crank(a, pass, 3);
                a.Part("Load", k => k.Alpha(0, 1).Alpha(pass * 0.8f, 0).Scale(0, 0.4f).Scale(pass * 0.8f, 0.2f));
                a.Event(pass * 0.5f, "Xay1");
            })
            .Animation("xayThitLan2", pass, a =>
            {
                Crank(a, pass, 3);
                a.Part("Load2", k => k.Alpha(0, 1).Alpha(pass * 0.8f, 0).Scale(0, 0.4f).Scale(pass * 0.8f, 0.2f));
                a.Event(pass * 0.5f, "Xay2");
            })
            .Build();
    }

    /// <summary>A bowl drawn behind its contents, which start hidden unless they are in <paramref name="shown"/>.</summary>
    static SkeletonBuilder Vessel(Runtime runtime, string name, string bowlSprite, float bowlScale, IEnumerable<Content> contents,
        Vector2 rim, float grow, IEnumerable<Content>? shown = null)
    {
        var visible = shown?.ToHashSet() ?? new HashSet<Content>();
        var art = runtime.Resources;
        var builder = new SkeletonBuilder(name)
            .Part("Bowl", art.LoadSprite(bowlSprite), scale: new Vector2(bowlScale))
            .Part("Inside", null, position: rim, scale: new Vector2(grow));
        foreach (var c in contents)
            builder.Part(c.Part, art.LoadSprite(c.Sprite), parent: "Inside", position: c.At, rotation: c.Turn, scale: c.Scale,
                color: visible.Contains(c) ? Color.White : Hidden("#ffffff"));
        return builder;
    }

    /// <summary>An addition: the parts fall in from above and show.</summary>
    static void FallIn(AnimationBuilder a, IEnumerable<Content> parts, float duration)
    {
        foreach (var c in parts)
            a.Part(c.Part, k => k.Alpha(0, 0).Alpha(duration * 0.4f, 1).Position(0, c.At.X, c.At.Y + 0.8f).Position(duration, c.At.X, c.At.Y, Interpolation.EaseIn));
    }

    /// <summary>An addition poured in from a seasoning bowl, whose stream shows it falling: the parts show where they lie.</summary>
    static void PouredIn(AnimationBuilder a, IEnumerable<Content> parts, float duration)
    {
        foreach (var c in parts) a.Part(c.Part, k => k.Alpha(0, 0).Alpha(duration, 1));
    }

    /// <summary>A stir: the contents turn round and blend into the mixture, which shows more as the stir goes.</summary>
    static void Stir(AnimationBuilder a, IEnumerable<Content> shown, string mixture, float duration)
    {
        foreach (var c in shown) a.Part(c.Part, k => k.Alpha(0, 1).Alpha(duration, 0.35f));
        a.Part(mixture, k => k.Alpha(0, 0.2f).Alpha(duration, 1));
        a.Part("Inside", k => k.Rotation(0, 0).Rotation(duration * 0.25f, 12f).Rotation(duration * 0.5f, -12f).Rotation(duration * 0.75f, 12f).Rotation(duration, 0));
    }

    static Content C(string part, string sprite, float x, float y, float scale, float turn = 0f) =>
        new(part, sprite, new Vector2(x, y), new Vector2(scale), turn);

    /// <summary>Three cut pieces of one vegetable, scattered round a place in the bowl.</summary>
    static Content[] Pieces(string part, string sprite, float x, float y, float scale) => new[]
    {
        C(part + "0", sprite, x - 0.18f, y, scale, 35f), C(part + "1", sprite, x + 0.15f, y + 0.05f, scale, -40f),
        C(part + "2", sprite, x, y + 0.12f, scale, 100f),
    };

    /// <summary>The six cut vegetables in the bowl, in the order of their add animations.</summary>
    public static readonly Content[][] Vegetables =
    {
        Pieces("CaRot", "food/carrot-shreds", -0.45f, 0.15f, 0.3f), Pieces("HanhTay", "food/onion-dice-heap", 0.55f, 0.2f, 0.3f),
        Pieces("SuHao", "food/kohlrabi-shreds", -0.2f, 0.12f, 0.3f), Pieces("HanhLa", "food/spring-onion-rings", 0.25f, -0.05f, 0.3f),
        Pieces("MienDong", "food/glass-noodles-cut", 0f, 0.05f, 0.3f), Pieces("MocNhi", "food/wood-ear-strips", -0.35f, -0.05f, 0.3f),
    };
    /// <summary>The filling's seasonings, each where it lands under the seasoning bowls' lip.</summary>
    static readonly Content[] BowlSeasonings =
    {
        C("BotNgot", "food/bowlful-msg", 0.25f, 0.22f, 0.2f), C("HatTieu", "food/bowlful-pepper", 0.45f, 0.3f, 0.2f),
        C("HatNem", "food/bowlful-seasoning", 0.62f, 0.2f, 0.2f),
    };
    static readonly Content Meat = C("Thit", "food/ground-meat", 0.1f, 0.2f, 0.55f);
    static readonly Content[] Eggs =
    {
        C("Trung0", "food/egg-fried", -0.4f, 0.1f, 0.3f), C("Trung1", "food/egg-fried", 0.45f, 0.1f, 0.3f),
        C("Trung2", "food/egg-fried", 0f, 0.25f, 0.3f),
    };
    static readonly Content Mixture = C("Mixture", "food/filling", 0f, 0.15f, 0.8f);

    /// <summary>
    /// The mixing bowl: "themCaRot" ... "themMocNhi" one vegetable each, "themBotNgot", "themHatTieu", "themHatNem"
    /// the seasonings, "themThit" the ground meat, "Them_Trung0" to "Them_Trung2" the eggs, and the stirs "tron1"
    /// (vegetables and seasonings) and "tron2" (with the meat and the eggs) that blend them into the filling.
    /// </summary>
    public static SkeletonBlueprint MixingBowl(Runtime runtime)
    {
        var all = Vegetables.SelectMany(v => v).Concat(BowlSeasonings).Append(Meat).Concat(Eggs).Append(Mixture).ToArray();
        var builder = Vessel(runtime, "BatTron", "kitchen/mixing-bowl", 1.6f, all, new Vector2(0, 0.2f), 1.9f);
        string[] vegetableAnimations = { "themCaRot", "themHanhTay", "themSuHao", "themHanhLa", "themMienDong", "themMocNhi" };
        for (int i = 0; i < Vegetables.Length; i++)
        {
            var v = Vegetables[i];
            builder.Animation(vegetableAnimations[i], 0.5f, a => FallIn(a, v, 0.5f));
        }
        string[] seasoningAnimations = { "themBotNgot", "themHatTieu", "themHatNem" };
        for (int i = 0; i < BowlSeasonings.Length; i++)
        {
            var s = BowlSeasonings[i];
            builder.Animation(seasoningAnimations[i], 0.6f, a => PouredIn(a, new[] { s }, 0.6f));
        }
        builder.Animation("themThit", 0.5f, a => FallIn(a, new[] { Meat }, 0.5f));
        for (int i = 0; i < Eggs.Length; i++)
        {
            var e = Eggs[i];
            builder.Animation("Them_Trung" + i, 0.4f, a => FallIn(a, new[] { e }, 0.4f));
        }
        builder.Animation("tron1", 1f, a => Stir(a, Vegetables.SelectMany(v => v).Concat(BowlSeasonings), Mixture.Part, 1f));
        return builder.Animation("tron2", 1f, a => Stir(a, Vegetables.SelectMany(v => v).Concat(BowlSeasonings).Append(Meat).Concat(Eggs), Mixture.Part, 1f)).Build();
    }

    /// <summary>"Hit": the egg comes down on the rim ("Crack") and opens into the bowl ("Ani_Start_Egg_In_Shape").</summary>
    public static SkeletonBlueprint EggCrack(Runtime runtime) =>
        new SkeletonBuilder("TrungFake")
            .Part("Egg", runtime.Resources.LoadSprite("food/egg"), position: new Vector2(0, 1.2f), scale: new Vector2(0.6f))
            .Part("Cracked", runtime.Resources.LoadSprite("food/egg-cracked"), position: new Vector2(0, 0.6f), scale: new Vector2(0.6f), color: Hidden("#ffffff"))
            .Animation("Hit", 0.6f, a => a
                .Part("Egg", k => k.Position(0, 0, 1.2f).Position(0.2f, 0, 0.6f, Interpolation.EaseIn).Alpha(0, 1).Alpha(0.2f, 1).Alpha(0.21f, 0))
                .Part("Cracked", k => k.Alpha(0, 0).Alpha(0.2f, 0).Alpha(0.21f, 1).Alpha(0.5f, 1).Alpha(0.6f, 0).Position(0.2f, 0, 0.6f).Position(0.5f, 0, 0.3f))
                .Event(0.2f, "Crack")
                .Event(0.45f, "Ani_Start_Egg_In_Shape"))
            .Build();

    /// <summary>What leaves a tipped seasoning bowl: a picture hung from its lip, or pieces that tumble out.</summary>
    public abstract record Spill(string Sprite);

    /// <summary>A stream of a liquid, or a fall of grains, hanging from the lip down into the bowl below.</summary>
    public sealed record Running(string Sprite) : Spill(Sprite);

    /// <summary>Pieces tumbling one after another from the lip.</summary>
    public sealed record Tumbling(string Sprite) : Spill(Sprite);

    /// <summary>
    /// A seasoning bowl: <see cref="TippingBowl.Pour"/> tips it over the lip, and while it is over, what it holds
    /// leaves the lip (<paramref name="spill"/>) and lands <paramref name="fall"/> below the bowl's centre, with the
    /// event "Appear" as it lands; the bowlful empties and the bowl rights itself. A bowlful is drawn in the bowl's
    /// own box, so it lies in the bowl's mouth. The bowl is drawn without its shadow, which its item lays on the
    /// worktop apart.
    /// </summary>
    public static SkeletonBlueprint PourBowl(Runtime runtime, string bowlful, Spill spill, float fall) => new TippingBowl
    {
        Name = "PourBowl", Content = bowlful, Fall = fall,
        Stream = spill is Running ? spill.Sprite : null, Piece = spill is Tumbling ? spill.Sprite : null, PieceScale = new Vector2(0.7f),
        Tilt = 100f, StreamWidth = 0.8f, RunOut = 0.17f, Tipped = 0.25f, Righting = 0.85f, Seconds = 1.1f,
    }.Build(runtime);

    /// <summary>The bowl of finished filling: "Muc0" full, and "Muc1" to "Muc5" after that many spoonfuls.</summary>
    public static SkeletonBlueprint FillingBowl(Runtime runtime)
    {
        var art = runtime.Resources;
        var builder = new SkeletonBuilder("NoiSot").Part("Bowl", art.LoadSprite("kitchen/mixing-bowl"), scale: new Vector2(1.3f));
        for (int i = 0; i < 5; i++)
            builder.Part("Mound" + i, art.LoadSprite("food/filling"), parent: "Bowl", position: new Vector2(-0.5f + 0.25f * i, 0.15f + (i % 2) * 0.1f), scale: new Vector2(0.35f));
        for (int taken = 0; taken <= 5; taken++)
        {
            int n = taken;
            builder.Animation("Muc" + n, 0.2f, a =>
            {
                for (int i = 0; i < 5; i++)
                {
                    float alpha = i < 5 - n ? 1f : 0f;
                    a.Part("Mound" + i, k => k.Alpha(0, alpha));
                }
            });
        }
        return builder.Build();
    }

    /// <summary>A wrapper: "step1" lays the filling on the sheet, "cuonNem" rolls the sheet up into a roll.</summary>
    public static SkeletonBlueprint Wrapper(Runtime runtime)
    {
        var art = runtime.Resources;
        return new SkeletonBuilder("CuonNem")
            .Part("Sheet", art.LoadSprite("food/rice-paper"), scale: new Vector2(0.7f))
            .Part("Filling", art.LoadSprite("food/filling"), position: new Vector2(0, -0.15f), scale: new Vector2(0.4f, 0.2f), color: Hidden("#ffffff"))
            .Part("Roll", art.LoadSprite("food/spring-roll"), scale: new Vector2(0.5f), color: Hidden("#ffffff"))
            .Animation("step1", 0.3f, a => a.Part("Filling", k => k.Alpha(0, 0).Alpha(0.3f, 1)))
            .Animation("cuonNem", 0.6f, a => a
                .Part("Sheet", k => k.Scale(0, 0.7f, 0.7f).Scale(0.5f, 0.7f, 0.15f).Alpha(0, 1).Alpha(0.5f, 0).Position(0, 0, 0).Position(0.5f, 0, -0.15f))
                .Part("Filling", k => k.Alpha(0, 1).Alpha(0.4f, 0))
                .Part("Roll", k => k.Alpha(0, 0).Alpha(0.3f, 0).Alpha(0.6f, 1)))
            .Build();
    }

    /// <summary>
    /// The pan: "step1" the oil runs in, "step2_DauSoi" the hot oil shimmers (looped), "fxDauSoi" its bubbles
    /// (looped, track 10), "step3" the rolls go in and turn golden, "Step3_Idle" the fried rolls lie in the oil,
    /// "VotNem" the oil once the rolls are lifted out.
    /// </summary>
    public static SkeletonBlueprint Pan(Runtime runtime, float frying)
    {
        var art = runtime.Resources;
        var builder = new SkeletonBuilder("Chao")
            .Part("Pan", art.LoadSprite("kitchen/pan"), scale: new Vector2(1.5f))
            .Part("Inside", null, position: new Vector2(-0.35f, 0.05f))
            .Part("Oil", art.LoadSprite("food/oil-layer"), parent: "Inside", scale: new Vector2(1.1f, 1.1f), color: Hidden("#ffffff"))
            .Part("Bubbles", art.LoadSprite("ui/sparkle"), parent: "Inside", position: new Vector2(0, 0.1f), scale: new Vector2(0.5f), color: Hidden("#ffffff"));
        for (int i = 0; i < 3; i++)
        {
            builder.Part("Raw" + i, art.LoadSprite("food/spring-roll"), parent: "Inside", position: new Vector2(0, -0.25f + 0.25f * i), scale: new Vector2(0.42f), color: Hidden("#ffffff"));
            builder.Part("Fried" + i, art.LoadSprite("food/spring-roll-fried"), parent: "Inside", position: new Vector2(0, -0.25f + 0.25f * i), scale: new Vector2(0.42f), color: Hidden("#ffffff"));
        }
        void OilIn(AnimationBuilder a) => a.Part("Oil", k => k.Alpha(0, 1));
        builder.Animation("step1", 0.8f, a => a.Part("Oil", k => k.Alpha(0, 0).Alpha(0.8f, 1).Scale(0, 0.4f, 0.4f).Scale(0.8f, 1.1f, 1.1f)));
        builder.Animation("step2_DauSoi", 0.8f, a => a.Part("Oil", k => k.Alpha(0, 1).Scale(0, 1.1f, 1.1f).Scale(0.4f, 1.14f, 1.12f).Scale(0.8f, 1.1f, 1.1f)));
        builder.Animation("fxDauSoi", 0.6f, a => a.Part("Bubbles", k => k.Alpha(0, 0).Alpha(0.3f, 0.9f).Alpha(0.6f, 0).Scale(0, 0.3f).Scale(0.6f, 0.6f)));
        builder.Animation("step3", frying, a =>
        {
            OilIn(a);
            for (int i = 0; i < 3; i++)
            {
                int n = i;
                a.Part("Raw" + n, k => k.Alpha(0, 0).Alpha(0.3f, 1).Alpha(frying * 0.5f, 1).Alpha(frying, 0));
                a.Part("Fried" + n, k => k.Alpha(0, 0).Alpha(frying * 0.5f, 0).Alpha(frying, 1));
            }
        });
        builder.Animation("Step3_Idle", 0.8f, a =>
        {
            OilIn(a);
            for (int i = 0; i < 3; i++) a.Part("Fried" + i, k => k.Alpha(0, 1));
        });
        return builder.Animation("VotNem", 0.8f, a =>
        {
            OilIn(a);
            for (int i = 0; i < 3; i++) a.Part("Fried" + i, k => k.Alpha(0, 0));
        }).Build();
    }

    /// <summary>What lies in the sauce bowl fills its mouth: the liquids as the sauce's face, the rest afloat on it.</summary>
    static Content InSauce(string part, string sprite) => C(part, sprite, 0f, 0.02f, 0.85f);

    /// <summary>The sauce bowl's seasonings, in the order of their add animations.</summary>
    public static readonly Content[] SauceSeasonings =
    {
        InSauce("Duong", "food/sauce-afloat-sugar"), InSauce("NuocMam", "food/bowlful-fish-sauce"),
        InSauce("Ot", "food/sauce-afloat-chili"), InSauce("Toi", "food/sauce-afloat-garlic"),
        InSauce("Giam", "food/bowlful-vinegar"), InSauce("HatTieu", "food/sauce-afloat-pepper"),
        InSauce("RauMui", "food/sauce-afloat-coriander"),
    };
    static readonly Content Lime = InSauce("NuocChanh", "food/bowlful-lime-juice");
    static readonly Content Sauce = InSauce("Sauce", "food/bowlful-dipping-sauce");

    /// <summary>
    /// The liquids lie under the bits, whatever order they come in; the fish sauce over the paler vinegar and lime
    /// juice, as it colours the sauce once it is in.
    /// </summary>
    static readonly string[] SauceFaces = { "Giam", "NuocChanh", "NuocMam" };

    /// <summary>
    /// The sauce bowl: "themDuong" ... "themRauMui" one seasoning each, "themNuocChanh" the lime juice, and the
    /// stir "tron" that blends them into the sauce.
    /// </summary>
    public static SkeletonBlueprint SauceBowl(Runtime runtime)
    {
        var seasonings = SauceSeasonings.Append(Lime).ToArray();
        var faces = SauceFaces.Select(name => seasonings.Single(c => c.Part == name));
        var all = faces.Concat(seasonings.Where(c => !SauceFaces.Contains(c.Part))).Append(Sauce).ToArray();
        var builder = Vessel(runtime, "BatNuocCham", "food/bowl-empty", 1.2f, all, new Vector2(0, 0.05f), 1.3f);
        string[] names = { "themDuong", "themNuocMam", "themOt", "themToi", "themGiam", "themHatTieu", "themRauMui" };
        for (int i = 0; i < names.Length; i++)
        {
            var s = SauceSeasonings[i];
            builder.Animation(names[i], 0.4f, a => PouredIn(a, new[] { s }, 0.4f));
        }
        builder.Animation("themNuocChanh", 0.5f, a => PouredIn(a, new[] { Lime }, 0.5f));
        return builder.Animation("tron", 1f, a => Stir(a, SauceSeasonings.Append(Lime), Sauce.Part, 1f)).Build();
    }

    static readonly Content[] Salad =
    {
        C("Lettuce", "food/lettuce", -0.3f, 0.15f, 0.35f), C("Carrot", "food/carrot-shreds", 0.35f, 0.2f, 0.3f),
        C("Cucumber", "food/cucumber-slice", 0.05f, 0.3f, 0.25f), C("Herb", "food/herb", 0.4f, 0f, 0.22f),
    };
    static readonly Content SaladSauce = new("Sauce", "food/bowlful-dipping-sauce", new Vector2(0f, 0.1f), new Vector2(0.6f, 0.5f));

    /// <summary>The salad bowl: "step1" the sauce runs over the salad, "step2" the stir that dresses it.</summary>
    public static SkeletonBlueprint SaladBowl(Runtime runtime)
    {
        var builder = Vessel(runtime, "BatNom", "food/bowl-empty", 1.3f, Salad.Append(SaladSauce), new Vector2(0, 0.05f), 1.5f, Salad);
        builder.Animation("step1", 0.5f, a =>
        {
            foreach (var c in Salad) a.Part(c.Part, k => k.Alpha(0, 1));
            a.Part(SaladSauce.Part, k => k.Alpha(0, 0).Alpha(0.5f, 0.8f));
        });
        return builder.Animation("step2", 1f, a =>
        {
            foreach (var c in Salad) a.Part(c.Part, k => k.Alpha(0, 1));
            a.Part(SaladSauce.Part, k => k.Alpha(0, 0.8f).Alpha(1f, 0.3f));
            a.Part("Inside", k => k.Rotation(0, 0).Rotation(0.25f, 12f).Rotation(0.5f, -12f).Rotation(0.75f, 12f).Rotation(1f, 0));
        }).Build();
    }
}
