using System.Numerics;
using Potluck.Engine;
using static Potluck.LevelBuild;

namespace Potluck.Level11;

public static partial class Level11Scene
{
    static readonly Color Dirt = new(0.72f, 0.58f, 0.42f, 1f);

    /// <summary>Scene 1: the basin with its plug and tap, the six vegetables, the board, the plate and the tools.</summary>
    static void BuildSinkScene(Scene scene, ControlTween director)
    {
        var runtime = scene.Runtime;
        var root = scene.Create("Scene1");
        director.trnScene1 = root;
        Picture(root, "Counter", Art(runtime, "ui/panel"), new Vector3(0, -2.3f, 0), -50, Color.Hex("#d9b48a"), new Vector2(7.4f, 6.4f));

        var basin = Fixture(root, "ChauRua", BasinAt, ID.Lv11_ChauRua, 5, Box(BasinSize, BasinPictureAt));
        Picture(basin.Node, "Rim", Art(runtime, "ui/panel"), new Vector3(BasinPictureAt, 0), -1, Color.Hex("#9aa5b1"), BasinSize + new Vector2(0.3f, 0.3f));
        Picture(basin.Node, "Inside", Art(runtime, "ui/panel"), new Vector3(BasinPictureAt, 0), 0, Color.Hex("#dfe6ec"), BasinSize);
        director.colliderChauRua = Outline(basin);

        var tap = LevelBuild.Tap(root, TapAt, basin, ID.Lv11_ChauRuaDayNuoc);
        var basinCentre = BasinAt + new Vector3(BasinPictureAt, 0) - TapAt;
        tap.skeletonAnim = LevelBuild.SkeletonOn(tap.Node, Level11Skeletons.Tap(runtime, new Vector2(basinCentre.X, basinCentre.Y), BasinSize * 0.92f), 8);
        tap.Node.Add<OutlineCollider>().SetPaths(Box(new Vector2(1.5f, 0.9f), new Vector2(0.3f, 0.25f)));
        tap.tapSound = director.Pool?.turn_on_faucet;
        tap.drainSound = director.Pool?.water_out;
        tap.Drained += director.CompleteScene1;

        var plug = Item<NapBitCong>(root, "NapBitCong", null, PlugAt, ID.Lv11_NapCong, 30, Disc(0.35f));
        Picture(plug.Node, "Plug", Art(runtime, "ui/button-round-red"), Vector3.Zero, 0, Color.Hex("#5b6670"), new Vector2(0.55f, 0.55f));
        Picture(plug.Node, "Chain", Art(runtime, "ui/panel"), new Vector3(0, 0.35f, 0), -1, Steel, new Vector2(0.06f, 0.4f));
        plug.voiNuoc = tap;
        plug.posInChau = PlugInBasin;
        plug.liftedY = 1.2f;
        plug.closeSound = plug.placeSound = director.Pool?.close;
        director.napBitCong = plug;

        var trash = Fixture(root, "ThungRac", TrashAt, ID.Lv11_ThungRac, 4, Box(new Vector2(1.2f, 1.4f)));
        Picture(trash.Node, "Bin", Art(runtime, "ui/panel"), Vector3.Zero, 0, Color.Hex("#4f6d7a"), new Vector2(1.1f, 1.3f));
        Picture(trash.Node, "Lid", Art(runtime, "ui/panel"), new Vector3(0, 0.7f, 0), 1, Color.Hex("#3c5560"), new Vector2(1.3f, 0.2f));

        var board = Fixture(root, "Thot", BoardAt, ID.Lv11_Thot, 3, Box(new Vector2(2.6f, 1.6f)));
        Picture(board.Node, "Board", Art(runtime, "kitchen/cutting-board"), Vector3.Zero, 0, size: new Vector2(2.8f, 1.8f));
        var plate = Fixture(root, "Dia", PlateAt, ID.Lv11_Dia, 3, Disc(0.95f));
        Picture(plate.Node, "Plate", Art(runtime, "kitchen/plate"), Vector3.Zero, 0, size: new Vector2(2.2f, 2.2f));
        Outline(plate).Enabled = false;

        var whetstone = Fixture(root, "CucMaiDao", WhetstoneAt, ID.Lv11_CucMaiDao, 3, Box(new Vector2(1.6f, 0.6f)));
        Picture(whetstone.Node, "Stone", Art(runtime, "ui/panel"), Vector3.Zero, 0, Color.Hex("#7d6b5a"), new Vector2(1.6f, 0.45f));
        BuildKnife(root, director);
        BuildPeeler(root, director, out var peeler);

        for (int i = 0; i < Families.Length; i++)
        {
            var vegetable = BuildVegetable(root, Families[i], i, director);
            vegetable.colliderThot = Outline(board);
            vegetable.colliderDia = Outline(plate);
            if (vegetable is PeeledVegetable peeled && peeled.skinCounter != null) peeler.counters.Add(peeled.skinCounter);
        }
    }

    static Vegetable BuildVegetable(Node root, Family family, int index, ControlTween director)
    {
        var runtime = root.Scene!.Runtime;
        var outline = Disc(0.4f);
        Vegetable vegetable = family.Name switch
        {
            "CaRot" => Item<CaRot>(root, family.Name, null, VegetableAt(index), family.Dirty, 20 + index, outline),
            "Bo" => Item<PeeledVegetable>(root, family.Name, null, VegetableAt(index), family.Dirty, 20 + index, outline),
            _ => Item<Vegetable>(root, family.Name, null, VegetableAt(index), family.Dirty, 20 + index, outline),
        };
        var node = vegetable.Node;
        var sprite = Art(runtime, family.Sprite);
        var size = new Vector2(0.85f, 0.85f);
        vegetable.objDirty = Picture(node, "Ban", sprite, Vector3.Zero, 0, MultiplyTint(family.Tint, Dirt), size).Node;
        vegetable.objClean = Picture(node, "Sach", sprite, Vector3.Zero, 0, family.Tint, size).Node;
        vegetable.objClean.SetActive(false);
        vegetable.objDaThai = Picture(node, "DaThai", Art(runtime, family.SlicedSprite), Vector3.Zero, 1, family.SlicedTint, new Vector2(0.9f, 0.9f)).Node;
        vegetable.objDaThai.SetActive(false);
        vegetable.cleanState = family.Clean;
        vegetable.onBoardState = family.OnBoard;
        vegetable.slicedState = family.Sliced;
        vegetable.posInThot = OnBoard;
        vegetable.posInDia = OnPlate(index);
        vegetable.magicSound = director.Pool?.magic;
        vegetable.placeSound = director.Pool?.place;
        if (family.Name is "CaRot" or "Bo")
        {
            vegetable.basinMin = new Vector2(-0.7f, 1.0f);
            vegetable.basinMax = new Vector2(-0.4f, 1.3f);
        }
        vegetable.parClean = Particles(node, "ParClean", Vector3.Zero, new Color(0.8f, 0.95f, 1f, 1f), 12);
        if (vegetable is PeeledVegetable peeled) BuildSkin(peeled, family, sprite, size);
        return vegetable;
    }

    /// <summary>The peelable skin over the peeled flesh, and the peel (and the carrot's top) that come off.</summary>
    static void BuildSkin(PeeledVegetable vegetable, Family family, Sprite? sprite, Vector2 size)
    {
        var node = vegetable.Node;
        var runtime = node.Scene!.Runtime;
        var flesh = family.Name == "Bo" ? Color.Hex("#e3ef9c") : Color.Hex("#ffb35c");
        vegetable.peeledState = family.Peeled;
        vegetable.renderDaNao = Picture(node, "DaNao", sprite, Vector3.Zero, 0, flesh, size).Node;
        vegetable.renderDaNao.SetActive(false);
        var skin = Picture(node, "VoCoTheNao", sprite, Vector3.Zero, 2, family.Name == "Bo" ? Color.Hex("#4f7a2c") : Color.Hex("#d9661f"), size);
        var (_, counter) = PaintArea(skin.Node, 12, 12, null, flesh, 0.55f);
        vegetable.skinCounter = counter;
        vegetable.objVoCoTheNao = skin.Node;
        skin.Node.SetActive(false);

        vegetable.objVo = Peel(node, "Vo", Art(runtime, "food/herb"), family.Name == "Bo" ? Color.Hex("#3f6a22") : Color.Hex("#c85a18"), new Vector3(0.3f, -0.1f, 0), vegetable);
        if (vegetable is CaRot carrot)
            carrot.objLa = Peel(node, "La", Art(runtime, "food/herb"), Color.Hex("#3d9a3a"), new Vector3(0.35f, 0.35f, 0), vegetable);
    }

    static Vo Peel(Node vegetable, string name, Sprite? sprite, Color tint, Vector3 at, IngredientDrag owner)
    {
        var peel = Item<Vo>(vegetable, name, sprite, at, ID.Lv11_Rac, 5, Disc(0.3f), 0.5f, tint);
        peel.posInTrash = new Vector3(0, 0.3f, 0);
        peel.colliderEnable = Outline(owner);
        peel.placeSound = ControlTween.THIS?.Pool?.place;
        peel.Node.SetActive(false);
        return peel;
    }

    static void BuildKnife(Node root, ControlTween director)
    {
        var runtime = root.Scene!.Runtime;
        var knife = Item<Dao>(root, "Dao", null, KnifeAt, ID.Lv11_Dao, 40, Box(new Vector2(1.1f, 1.1f)));
        knife.skeletonAnim = Skeleton(knife.Node, "Skeleton", Level11Skeletons.Knife(runtime), Vector3.Zero, 0);
        knife.skeletonAnim.Tracks.Play(0, "Idle_DaoCun");
        knife.posInMaiDao = WhetstoneAt + new Vector3(0, 0.4f, 0);
        knife.startPosX = BoardAt.X - 0.5f;
        knife.endPosX = BoardAt.X + 0.7f;
        knife.posStartThai = new Vector3(knife.startPosX, BoardAt.Y + 0.35f, 0);
    }

    static void BuildPeeler(Node root, ControlTween director, out Nao peeler)
    {
        var runtime = root.Scene!.Runtime;
        peeler = Item<Nao>(root, "Nao", null, PeelerAt, ID.Lv11_Nao, 41, Nao.PathNormal);
        Picture(peeler.Node, "Handle", Art(runtime, "ui/panel"), new Vector3(0, 0.35f, 0), 0, Color.Hex("#2f8f5b"), new Vector2(0.32f, 0.8f));
        Picture(peeler.Node, "Frame", Art(runtime, "ui/panel"), new Vector3(0, 1.0f, 0), 1, Steel, new Vector2(0.75f, 0.5f));
        Picture(peeler.Node, "Blade", Art(runtime, "ui/panel"), new Vector3(0, 1.05f, 0), 2, Color.Hex("#eef3f7"), new Vector2(0.55f, 0.12f));
        peeler.paths = new ColliderPathSwap(Nao.PathNormal, Nao.PathMove);
        peeler.brush = peeler.Node.Add<PaintBrush>();
        peeler.brush.Radius = 0.28f;
        peeler.brush.Offset = new Vector2(0, 1.05f);
        peeler.parVoXanh = Particles(peeler.Node, "ParVoXanh", new Vector3(0, 1.05f, 0), Color.Hex("#3f6a22"), 6);
        peeler.parVoCam = Particles(peeler.Node, "ParVoCam", new Vector3(0, 1.05f, 0), Color.Hex("#e0782a"), 6);
        peeler.loopSound = Kit.Clip(runtime, "brush");
    }

    static Color Steel => Level11Skeletons.Steel;

    static Color MultiplyTint(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
