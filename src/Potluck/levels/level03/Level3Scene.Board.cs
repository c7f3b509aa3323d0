using System.Numerics;
using Potluck.Engine;
using static Potluck.LevelBuild;

namespace Potluck.Level3;

public static partial class Level3Scene
{
    public static readonly Vector3 BoardAt = new(0, -0.5f, 0);
    public static readonly Vector3 OnBoard = new(0, 0.1f, 0);
    public static readonly Vector3 TomatoAt = new(-2.4f, 2.5f, 0), OnionAt = new(-0.8f, 2.5f, 0), BasilAt = new(0.8f, 2.5f, 0);
    public static readonly Vector3 KnifeAt = new(2.5f, 2.5f, 0);
    public static readonly Vector3[] BowlsAt = { new(-2.3f, -4.3f, 0), new(0, -4.3f, 0), new(2.3f, -4.3f, 0) };
    /// <summary>The three bowls the cut things go into, each its own dish, as they stand again by the stove.</summary>
    static readonly string[] BowlGlazes = { "kitchen/bowl-terracotta", "kitchen/bowl-blue", "kitchen/bowl-band-red" };
    /// <summary>Where the knife slices and where its ten chops start and end, in world space once scene 2 is in.</summary>
    public static readonly Vector3 KnifeSlicing = new(0.1f, 0.35f, 0);
    public const float ChopStartX = -0.45f, ChopEndX = 0.65f;
    const float VegetableScale = 1.3f;

    /// <summary>Scene 2: the board in the middle, the tomato, the onion, the basil and the knife above it, three bowls below.</summary>
    static void BuildBoardScene(Scene scene, ControlTween director)
    {
        var runtime = scene.Runtime;
        var root = WaitingScene(scene, "Scene2");
        director.trnScene2 = root;

        Item<Thot>(root, "Thot", Art(runtime, "kitchen/cutting-board"), BoardAt, ID.Lv3_Thot, 2, Box(new Vector2(3.6f, 2.4f)), 1.2f);
        for (int i = 0; i < BowlsAt.Length; i++)
            Item<Bat>(root, "Bat" + i, Art(runtime, BowlGlazes[i]), BowlsAt[i], ID.Lv3_Bat, 3, Box(new Vector2(1.6f, 1.1f)));

        Vegetable<CaChua>(root, "CaChua", TomatoAt, ID.Lv3_CaChua, "food/tomato", "food/tomato-half", "food/tomato-dice", Level3Skeletons.Tomato);
        Vegetable<HanhTay>(root, "HanhTay", OnionAt, ID.Lv3_HanhTay, "food/onion", "food/onion-ring", "food/onion-dice", Level3Skeletons.Onion);

        var basil = Item<HungQue>(root, "HungQue", Art(runtime, "food/herb"), BasilAt, ID.Lv3_HungQue, 10, Box(new Vector2(0.9f, 0.9f)));
        basil.Node.LocalScale = new Vector3(VegetableScale);
        basil.posInThot = OnBoard;
        basil.leaf = director.LevelSounds!.leaf;
        var leafAt = new[] { new Vector3(-0.3f, 0.25f, 0), new Vector3(0.3f, 0.3f, 0), new Vector3(0.05f, -0.1f, 0) };
        for (int i = 0; i < leafAt.Length; i++)
        {
            var leaf = Picture(basil.Node, "Leaf" + i, Art(runtime, "food/lettuce"), leafAt[i], 1);
            leaf.Node.LocalScale = new Vector3(0.32f);
            leaf.Node.LocalEuler = new Vector3(0, 0, -40 + 40 * i);
            basil.listLeaf.Add(leaf.Node);
            var bits = Particles(basil.Node, "LeafBits" + i, leafAt[i], Color.Hex("#5fae45"), 10);
            basil.listPar.Add(bits);
            var outline = leaf.Node.Add<OutlineCollider>();
            outline.SetPaths(Disc(0.9f));
            outline.PressPriority = 1;
            outline.Enabled = false;
            leaf.Node.Add<LaHungQue>().parLeaf = bits;
        }

        var knife = Item<Dao>(root, "Dao", null, KnifeAt, ID.Lv3_Dao, 30, Box(new Vector2(1f, 1f)));
        knife.skeletonDao = Skeleton(knife.Node, "Knife", Level3Skeletons.Knife(runtime), Vector3.Zero, 0);
        knife.Node.Get<OutlineCollider>()!.PressPriority = 10;
        knife.posThai = KnifeSlicing;
        knife.startPosX = ChopStartX;
        knife.endPosX = ChopEndX;
        knife.knife2 = director.LevelSounds!.knife2;
        knife.chopped = director.LevelSounds!.chopped;
        knife.drop = director.LevelSounds!.drop;
        knife.parCachua = Particles(root, "ParCaChua", Vector3.Zero, Level3Skeletons.Tomato, 12, order: 40);
        knife.parHanh = Particles(root, "ParHanh", Vector3.Zero, Level3Skeletons.Onion, 12, order: 40);
        // An Italian cook's worktop round the board: a pot of basil, the olive oil and the pepper mill beside it, a
        // head of garlic and the jar of spaghetti at the front.
        new LevelArt(runtime).Furnish(root,
            new Furnishing("kitchen/pot-basil", -2.95f, -1.35f, 1.15f), new Furnishing("kitchen/bottle-oil", 3.0f, -1.3f, 1.3f),
            new Furnishing("kitchen/pepper-mill", 2.4f, -1.5f, 1.2f), new Furnishing("food/garlic", -2.75f, -5.55f, 0.95f),
            new Furnishing("food/garlic", -2.05f, -5.75f, 0.8f), new Furnishing("kitchen/jar-pasta", 2.85f, -6.1f, 0.95f));
        root.SetActive(false);
    }

    /// <summary>
    /// A tomato or an onion: whole, sliced (the second picture) and a heap of dice that shows outside the cut's mask,
    /// so that each stroke uncovers more of it; the heap's centre piece stands for the cut picture.
    /// </summary>
    static T Vegetable<T>(Node root, string name, Vector3 at, ID id, string whole, string sliced, string dice, Color diced) where T : CutVegetable, new()
    {
        var runtime = root.Scene!.Runtime;
        var item = Item<T>(root, name, null, at, id, 10, Box(new Vector2(0.9f, 0.9f)));
        item.Node.LocalScale = new Vector3(VegetableScale);
        item.objectID = id;
        item.posInThot = OnBoard;
        item.sprNormal = Picture(item.Node, "Normal", Art(runtime, whole), Vector3.Zero, 1);
        item.sprThai = Art(runtime, sliced);
        var cut = new Node("Cut", item.Node);
        var heart = cut.Add<SpriteRenderer>();
        heart.Sprite = Art(runtime, dice);
        heart.DrawMode = SpriteDrawMode.Sized;
        heart.Size = new Vector2(0.16f, 0.16f);
        Dice(cut, dice, 9, 0.5f, 0.16f, 0);
        foreach (var piece in cut.GetAllInChildren<SpriteRenderer>(true)) piece.MaskInteraction = MaskInteraction.VisibleOutsideMask;
        cut.SetActive(false);
        item.sprCut = heart;
        item.trnSpriteMask = LevelBuild.CutMask(item.Node, new Vector2(1f, 1.1f));
        item.parThai = Particles(item.Node, "ParThai", Vector3.Zero, diced, 10);
        return item;
    }
}
