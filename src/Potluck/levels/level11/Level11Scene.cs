using System.Numerics;
using Potluck.Engine;
using static Potluck.LevelBuild;

namespace Potluck.Level11;

/// <summary>
/// The salad kitchen in three scenes: the sink with its board, plate, knife, whetstone, peeler and trash can; the
/// mixing bowl with the sliced vegetables and two spoonfuls; the salad plate with its leaves, the salad and the
/// mayonnaise, and the serving board that comes in at the end.
/// </summary>
public static partial class Level11Scene
{
    /// <summary>One vegetable's road: its states, its pictures and where it starts.</summary>
    public sealed record Family(string Name, ID Dirty, ID Clean, ID OnBoard, ID Peeled, ID Sliced, string Sprite, string SlicedSprite)
    {
        public bool IsPeeled => Peeled != ID.None;
    }

    public static readonly Family[] Families =
    {
        new("XaLach", ID.Lv11_XaLachBan, ID.Lv11_XaLachSach, ID.Lv11_XaLachTrenThot, ID.None, ID.Lv11_XaLachDaThai,
            "food/lettuce", "food/lettuce-shredded"),
        new("CaRot", ID.Lv11_CaRotBan, ID.Lv11_CaRotSach, ID.Lv11_CaRotTrenThot, ID.Lv11_CaRotGotVo, ID.Lv11_CaRotDaThai,
            "food/carrot", "food/carrot-rounds"),
        new("HanhTay", ID.Lv11_HanhTayBan, ID.Lv11_HanhTaySach, ID.Lv11_HanhTayTrenThot, ID.None, ID.Lv11_HanhTayDaThai,
            "food/onion", "food/onion-rings"),
        new("CaChua", ID.Lv11_CaChuaBan, ID.Lv11_CaChuaSach, ID.Lv11_CaChuaTrenThot, ID.None, ID.Lv11_CaChuaDaThai,
            "food/tomato", "food/tomato-slice"),
        new("CaiTim", ID.Lv11_CaiTimBan, ID.Lv11_CaiTimSach, ID.Lv11_CaiTimTrenThot, ID.None, ID.Lv11_CaiTimDaThai,
            "food/red-cabbage", "food/red-cabbage-shredded"),
        new("Bo", ID.Lv11_BoBan, ID.Lv11_BoSach, ID.Lv11_BoTrenThot, ID.Lv11_BoGotVot, ID.Lv11_BoDaThai,
            "food/avocado", "food/avocado-strips"),
    };

    // ---- scene 1 places (world) ----
    public static readonly Vector3 BasinAt = new(0.6f, 0.9f, 0);
    public static readonly Vector2 BasinPictureAt = new(-0.8f, 1.1f);
    public static readonly Vector2 BasinSize = new(3.3f, 1.7f);
    public static readonly Vector3 TapAt = new(-0.2f, 3.2f, 0);
    public static readonly Vector3 PlugAt = new(-2.85f, 0.45f, 0);
    public static readonly Vector3 PlugInBasin = new(0.45f, 0.55f, 0);
    public static readonly Vector3 TrashAt = new(2.75f, 1.3f, 0);
    public static readonly Vector3 BoardAt = new(-1.2f, -1.2f, 0);
    public static readonly Vector3 OnBoard = new(0, 0.15f, 0);
    public static readonly Vector3 PlateAt = new(2.0f, -1.2f, 0);
    public static readonly Vector3 KnifeAt = new(-1.4f, -3.4f, 0);
    public static readonly Vector3 WhetstoneAt = new(1.0f, -3.5f, 0);
    public static readonly Vector3 PeelerAt = new(2.75f, -4.5f, 0);
    public static Vector3 VegetableAt(int i) => new(i < 3 ? -3.05f + i * 0.9f : 1.15f + (i - 3) * 0.9f, 3.5f, 0);
    public static Vector3 OnPlate(int i) => new(-0.4f + (i % 3) * 0.4f, -0.15f + (i / 3) * 0.35f, 0);

    // ---- scene 2 and 3 places (local to their roots, which end at the centre) ----
    public static readonly Vector3 BowlAt = new(0, 0.9f, 0);
    public static Vector3 SlicedAt(int i) => new(-2.3f + (i % 3) * 2.3f, -2.3f - (i / 3) * 1.4f, 0);
    // The two spoonfuls of dressing rest on the table top either side of the bowl, clear of the wall behind.
    public static Vector3 SpoonfulAt(int i) => new(-2.4f + i * 4.8f, 2.3f, 0);
    public static readonly Vector3 SaladPlateAt = new(0, 1.6f, 0);
    public static readonly Vector3 LeavesAt = new(-1.9f, -2.6f, 0);
    public static Vector3 LeafOnDish(int i) => new(-0.6f + i * 0.6f, 0.1f, 0);
    public static readonly Vector3 SaladBowlAt = new(1.7f, -2.6f, 0);
    public static readonly Vector3 BottleStandAt = new(2.6f, 0.9f, 0);
    public static readonly Vector3 ServingBoardEnd = new(0, -2.6f, 0);
    public static readonly Vector3 PlateOnBoard = new(0, 0.35f, 0);

    /// <summary>The hint steps' pictures: the vegetables washed, cut, mixed in the bowl and laid on the plate with the mayonnaise.</summary>
    static readonly HintPicture[] HintArt =
    {
        new("food/lettuce", "kitchen/bowl-small"),
        new("food/tomato", "kitchen/cutting-board", "tools/knife"),
        new("food/tomato-half", "kitchen/mixing-bowl", "tools/spoon"),
        new("food/sauce-bowl-white", "kitchen/plate-round", "recipe/salad"),
    };

    public static RecipeStep Pairs()
    {
        var pairs = new List<(ID, ID)>
        {
            (ID.Lv11_NapCong, ID.Lv11_ChauRua),
            (ID.Lv11_Nao, ID.Lv11_BoTrenThot),
            (ID.Lv11_Nao, ID.Lv11_CaRotTrenThot),
            (ID.Lv11_Rac, ID.Lv11_ThungRac),
            (ID.Lv11_Dao, ID.Lv11_CucMaiDao),
            (ID.Lv11_Thia1, ID.Lv11_BatCoTheThemThia),
            (ID.Lv11_Thia2, ID.Lv11_BatCoTheThemThia),
            (ID.Lv11_XaLach1, ID.Lv11_Dia),
            (ID.Lv11_XaLach2, ID.Lv11_Dia),
            (ID.Lv11_XaLach3, ID.Lv11_Dia),
            (ID.Lv11_Salad, ID.Lv11_DiaDuXaLach),
            (ID.Lv11_SotMayO, ID.Lv11_DiaThemSalad),
            (ID.Lv11_DiaThemSalad, ID.Lv11_Thot),
        };
        foreach (var f in Families)
        {
            pairs.Add((f.Dirty, ID.Lv11_ChauRua));
            pairs.Add((f.Dirty, ID.Lv11_ChauRuaDayNuoc));
            pairs.Add((f.Clean, ID.Lv11_Thot));
            pairs.Add((ID.Lv11_Dao, f.IsPeeled ? f.Peeled : f.OnBoard));
            pairs.Add((f.Sliced, ID.Lv11_Dia));
            pairs.Add((f.Sliced, ID.Lv11_BatTron));
        }
        return new RecipeStep(pairs.ToArray());
    }

    public static void Build(Scene scene)
    {
        var (director, _) = LevelBuild.Director<ControlTween, SoundManager>(scene, 11, Pairs(), HintArt);
        ControlTween.THIS = director;

        LevelBuild.Kitchen(scene);

        BuildSinkScene(scene, director);
        BuildBowlScene(scene, director);
        BuildPlatingScene(scene, director);
        DishReveal.Build(director, director.trnThot);
    }

    // ---- building blocks ----

    /// <summary>An item of the level with its own source and, when given, its picture.</summary>
    static T Item<T>(Node parent, string name, Sprite? sprite, Vector3 at, ID id, int order, Vector2[] outline, float pictureScale = 1f)
        where T : IngredientDrag, new()
    {
        var item = LevelBuild.Item<T>(parent, name, at, id, order, outline);
        if (sprite != null) Picture(item.Node, "Picture", sprite, Vector3.Zero, 0, scale: pictureScale);
        item.audioSource = item.Node.Add<AudioSource>();
        return item;
    }

    /// <summary>A target that is never carried: the basin, the boards, the plates, the bowl, the trash can, the whetstone.</summary>
    static T Fixture<T>(Node parent, string name, Vector3 at, ID id, int order, Vector2[] outline) where T : IngredientDrag, new()
    {
        var item = Item<T>(parent, name, null, at, id, order, outline);
        item.isCanDrag = false;
        return item;
    }

    static ParticleEmitter Particles(Node parent, string name, Vector3 at, Color colour, int burst, int order = 40) =>
        LevelBuild.Particles(parent, name, at, new ParticleLook
        {
            Sprite = Art(parent.Scene!.Runtime, "ui/sparkle"), Rate = 10f, Burst = burst, Lifetime = new(0.4f, 0.9f),
            Speed = new(0.8f, 2f), Size = new(0.08f, 0.18f), Colour = colour, Spread = 160f, Gravity = -2f, Order = order,
        });
}
