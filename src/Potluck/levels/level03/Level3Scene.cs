using System.Numerics;
using Potluck.Engine;
using static Potluck.LevelBuild;

namespace Potluck.Level3;

/// <summary>
/// The spaghetti kitchen in four scenes: the pasta pot on its stove, the board with the knife and three bowls,
/// the sauce pot on a second stove, and the pasta plate dressed at the end. Over it the opening (the boy, the
/// delivery car, the girl) and, hidden until the end, the girl with her spaghetti.
/// </summary>
public static partial class Level3Scene
{
    /// <summary>The hint steps' pictures: the water on the stove, the salt, the pasta out onto its plate, the tomato and the onion cut into bowls, the sauce and the dressed plate.</summary>
    static readonly HintPicture[] HintArt =
    {
        new("kitchen/pot", "kitchen/stove"),
        new("food/salt", "kitchen/pot"),
        new("tools/spoon", "kitchen/plate"),
        new("food/tomato", "kitchen/cutting-board", "tools/knife"),
        new("food/onion", "tools/knife", "food/bowl-empty"),
        new("food/tomato-half", "kitchen/pot", "food/sauce-layer-red"),
        new("food/cheese-grated", "kitchen/plate", "recipe/spaghetti"),
    };

    public static RecipeStep Pairs() => new(
        (ID.Lv3_BatNuoc, ID.Lv3_XoongTrenBep),
        (ID.Lv3_Muoi, ID.Lv3_XoongCoNuoc),
        (ID.Lv3_Mi, ID.Lv3_XoongTranMi),
        (ID.Lv3_ThiaVotMi, ID.Lv3_MiTranNuocSoi),
        (ID.Lv3_ThiaVotMi, ID.Lv3_DiaDungMiTran),
        (ID.Lv3_CaChua, ID.Lv3_Thot),
        (ID.Lv3_Dao, ID.Lv3_CaChuaTrenThot),
        (ID.Lv3_CaChuaDaThai, ID.Lv3_Bat),
        (ID.Lv3_HanhTay, ID.Lv3_Thot),
        (ID.Lv3_Dao, ID.Lv3_HanhTayTrenThot),
        (ID.Lv3_HanhTayDaThai, ID.Lv3_Bat),
        (ID.Lv3_HungQue, ID.Lv3_Thot),
        (ID.Lv3_HungQueDaNhat, ID.Lv3_Bat),
        (ID.Lv3_BatDauAn, ID.Lv3_XoongTrenBep),
        (ID.Lv3_CaChuaDaThai, ID.Lv3_XoongDauSoi),
        (ID.Lv3_HanhTayDaThai, ID.Lv3_XoongDauSoi),
        (ID.Lv3_HatTieu, ID.Lv3_XoongDauSoi),
        (ID.Lv3_ThiaDao, ID.Lv3_XoongXongGiaVi),
        (ID.Lv3_ThitBam, ID.Lv3_XoongDaoXongHanhCaChua),
        (ID.Lv3_ThiaDao, ID.Lv3_XoongCoThitBam),
        (ID.Lv3_LoSotCaChuaThitBam, ID.Lv3_XoongDaoXongToanBo),
        (ID.Lv3_ThiaDao, ID.Lv3_XoongCoSot),
        (ID.Lv3_ThiaVotMi, ID.Lv3_SotHoanThanh),
        (ID.Lv3_Sot, ID.Lv3_SotHoanThanh),
        (ID.Lv3_SoiPhoMai, ID.Lv3_MiCoSotMayO),
        (ID.Lv3_CaChua, ID.Lv3_MiCoPhoMai),
        (ID.Lv3_HungQueDaNhat, ID.Lv3_MiCoPhoMai));

    public static void Build(Scene scene)
    {
        var runtime = scene.Runtime;
        var (director, _) = LevelBuild.Director<ControlTween, SoundManager>(scene, 3, Pairs(), HintArt);

        LevelBuild.Kitchen(scene);

        BuildPastaScene(scene, director);
        BuildBoardScene(scene, director);
        BuildSauceScene(scene, director);
        BuildClosing(scene, director);
        BuildOpening(scene, director);
    }

    // ---- opening and closing ----

    /// <summary>The boy waits, the delivery car brings the pasta and the girl cheers up; a skip button ends it early.</summary>
    static void BuildOpening(Scene scene, ControlTween director)
    {
        var runtime = scene.Runtime;
        var opening = scene.Create("CutSceneStart");
        opening.Add<SortingGroup>().SortingOrder = 400;
        // The boy and the girl wait on the pavement outside; the van drives along the road in front of them.
        Picture(opening, "Street", Art(runtime, "bg/street"), Vector3.Zero, 0);
        Picture(opening, "Road", Art(runtime, "bg/road"), new Vector3(0, -3.9f, 0), 1, Color.White, new Vector2(7.4f, 1.1f));
        director.skeletonBoyStar = Skeleton(opening, "Boy", Level3Skeletons.Boy(runtime), new Vector3(-1.5f, -2.4f, 0), 2);
        director.skeletonGirlStart = Skeleton(opening, "Girl", Level3Skeletons.Girl(runtime), new Vector3(1.5f, -2.4f, 0), 2);
        director.skeletonCar = Skeleton(opening, "Car", Level3Skeletons.Car(runtime), new Vector3(-6f, -3.3f, 0), 3);
        var pasta = Picture(opening, "Mi", Art(runtime, "recipe/spaghetti"), new Vector3(1.5f, -2.3f, 0), 4);
        pasta.Node.LocalScale = new Vector3(0.8f);
        pasta.Node.SetActive(false);
        director.objMi = pasta.Node;

        LevelBuild.CutSceneOpening(scene, director, opening);
    }

    /// <summary>The end cut-scene: the girl with her plate of spaghetti.</summary>
    static void BuildClosing(Scene scene, ControlTween director)
    {
        var runtime = scene.Runtime;
        var end = scene.Create("CutSceneEnd");
        end.Add<SortingGroup>().SortingOrder = 300;
        // The trattoria's dining room: a dresser of plates, the shuttered window over the rooftops, a laid table.
        StoryRoom(end, StoryFloorEdge, 0,
            new Furnishing("room/rug-kilim", 0, -3.7f),
            new Furnishing("room/window-shutters", 0, 0.1f),
            new Furnishing("room/picture-fruit", 2.55f, 3.3f),
            new Furnishing("room/dresser-oak", -2.45f, StoryFloorEdge),
            new Furnishing("room/table-gingham", 2.45f, -2.9f),
            new Furnishing("room/plant-monstera", -2.75f, -4.6f));
        var girl = new Person(runtime.Resources, Cast.Girl, 1.6f);
        var feet = new Vector3(0, -3.6f, 0);
        girl.Stand(end, "Girl", feet, 1, 1.2f, m => m.Carry(0, 1.2f, Face.Delighted));
        // Her delight in a bubble beside her head.
        var bubbleSprite = Art(runtime, "ui/speech-bubble");
        var bubble = Picture(end, "Bubble", bubbleSprite, feet + new Vector3(girl.HeadTop.X + 0.55f, girl.HeadTop.Y + 0.2f, 0), 2, scale: 0.7f);
        var centre = EmojiBubble.BodyCentre(bubbleSprite);
        Picture(bubble.Node, "Heart", Art(runtime, "ui/emoji-heart"), new Vector3(centre.X, centre.Y, 0), 3, scale: 0.7f);
        Picture(end, "Spaghetti", Art(runtime, "recipe/spaghetti"), new Vector3(0, -1.9f, 0), 3).Node.LocalScale = new Vector3(1.5f);
        end.SetActive(false);
        director.cutSceneEnd = end;
    }

    // ---- building blocks ----

    /// <summary>A prop without behaviour that moves with the scenes: a node with its draw order and picture.</summary>
    static Node Prop(Node parent, string name, Sprite? sprite, Vector3 at, int order, float scale = 1f)
    {
        var node = new Node(name, parent) { LocalPosition = at, LocalScale = new Vector3(scale) };
        node.Add<SortingGroup>().SortingOrder = order;
        if (sprite != null) Picture(node, "Picture", sprite, Vector3.Zero, 0);
        return node;
    }

    /// <summary>An item of the level: its node with a draw order, an outline and its own source, at a home position.</summary>
    static T Item<T>(Node parent, string name, Sprite? sprite, Vector3 at, ID id, int order, Vector2[] outline, float pictureScale = 1f)
        where T : IngredientDrag, new()
    {
        var item = LevelBuild.Item<T>(parent, name, at, id, order, outline);
        if (sprite != null) Picture(item.Node, "Picture", sprite, Vector3.Zero, 0).Node.LocalScale = new Vector3(pictureScale);
        item.Node.Add<AudioSource>();
        return item;
    }

    /// <summary>A small heap of one kind of cut piece (chopped tomato, onion, meat).</summary>
    static void Dice(Node parent, string piecePicture, int count, float radius, float size, int order)
    {
        var look = Art(parent.Scene!.Runtime, piecePicture);
        for (int i = 0; i < count; i++)
        {
            float a = i * 2.4f, r = radius * MathF.Sqrt((i + 0.5f) / count);
            var piece = Picture(parent, "Piece" + i, look, new Vector3(MathF.Cos(a) * r, MathF.Sin(a) * r * 0.5f, 0), order, Color.White, new Vector2(size, size));
            piece.Node.LocalEuler = new Vector3(0, 0, i * 29f);
        }
    }

    static ParticleEmitter Particles(Node parent, string name, Vector3 at, Color colour, int burst, float rate = 0f, int order = 20) =>
        LevelBuild.Particles(parent, name, at, new ParticleLook
        {
            Sprite = Art(parent.Scene!.Runtime, "ui/button-round-blue"), Rate = rate, Burst = burst, Lifetime = new(0.4f, 0.9f),
            Speed = new(0.8f, 2f), Size = new(0.06f, 0.14f), Colour = colour, Spread = 120f, Gravity = -3f, Order = order,
        });

    static ParticleEmitter Steam(Node parent, Vector3 at)
    {
        var steam = Particles(parent, "Steam", at, new Color(1f, 1f, 1f, 0.6f), 0, 6f);
        steam.Lifetime = new FloatRange(1f, 1.8f);
        steam.StartSpeed = new FloatRange(0.4f, 0.8f);
        steam.StartSize = new FloatRange(0.4f, 0.8f);
        steam.Sprite = LevelBuild.Puff(parent);
        steam.Spread = 30f;
        steam.EmitRadius = 0.6f;
        steam.Gravity = Vector2.Zero;
        return steam;
    }
}
