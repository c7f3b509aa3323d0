/*
 * Builds the first kitchen scene: the sink for washing, the board for cutting, the plate the
 * slices go to, and the tools. BuildSinkScene makes the fixed targets first, because the tap takes
 * the basin, the plug takes the tap, and the vegetables take the outlines of the board and the
 * plate. The peeler also comes before the vegetables, since peelable ones hand it their skin
 * counters. Each vegetable gets its states from its Family, and Pairs matches those same IDs to
 * their targets, so the two must agree. Control goes back to the director when the tap reports
 * that the basin has drained.
 */
using System.Numerics;
using Potluck.Engine;
using static Potluck.LevelBuild;

namespace Potluck.Level11;

public static partial class Level11Scene
{
    static readonly Color Dirt = new(0.82f, 0.7f, 0.56f, 1f);

    /// <summary>Where the two wall shelves either side of the faucet stand, under the waiting vegetables.</summary>
    const float ShelfY = 2.95f;
    /// <summary>Where the sink's worktop meets the wall, behind the basin.</summary>
    const float SinkWorktopBack = 0.9f;

    /// <summary>Scene 1: the basin with its plug and tap, the six vegetables, the board, the plate and the tools.</summary>
    static void BuildSinkScene(Scene scene, ControlTween director)
    {
        var runtime = scene.Runtime;
        var root = scene.Create("Scene1");
        director.trnScene1 = root;
        // The sink takes the middle of the wall, so the vegetables wait on two shelves either side of its faucet.
        KitchenSets.Of(scene).DressRoom(root, runtime, SinkWorktopBack, -99);
        // The shelves span x from -3.7 to -0.7 and from 0.7 to 3.7. VegetableAt stands three
        // vegetables on each, at -3.05, -2.15, -1.25 and at 1.15, 2.05, 2.95, so its spacing and
        // these widths must change together.
        Picture(root, "ShelfLeft", Art(runtime, "kitchen/wall-shelf"), new Vector3(-2.2f, ShelfY, 0), -40, size: new Vector2(3.0f, 0.34f));
        Picture(root, "ShelfRight", Art(runtime, "kitchen/wall-shelf"), new Vector3(2.2f, ShelfY, 0), -40, size: new Vector2(3.0f, 0.34f));

        // The basin's node is not at the middle of its picture: outline and picture are both
        // shifted by BasinPictureAt, which puts their centre at (0.6 - 0.8, 0.9 + 1.1) = (-0.2,
        // 2.0), straight below the tap.
        var basin = Fixture<IngredientDrag>(root, "ChauRua", BasinAt, ID.Lv11_ChauRua, 5, Box(BasinSize, BasinPictureAt));
        Picture(basin.Node, "Sink", Art(runtime, "kitchen/sink"), new Vector3(BasinPictureAt, 0), -1, size: new Vector2(BasinSize.X * 1.2f, BasinSize.Y * 1.45f));
        director.colliderChauRua = Outline(basin);

        var tap = LevelBuild.Tap<VoiNuoc>(root, TapAt, basin, ID.Lv11_ChauRuaDayNuoc);
        // The skeleton hangs on the tap's node, so the basin's centre has to be given relative to
        // the tap: (-0.2, 2.0) less (-0.2, 3.2) is (0, -1.2). The water is sized to 92% of the
        // basin, about 3.04 by 1.56, to stay inside its rim.
        var basinCentre = BasinAt + new Vector3(BasinPictureAt, 0) - TapAt;
        tap.skeletonAnim = LevelBuild.SkeletonOn(tap.Node, Level11Skeletons.Tap(runtime, new Vector2(basinCentre.X, basinCentre.Y), BasinSize * 0.92f), 8);
        tap.Node.Add<OutlineCollider>().SetPaths(Box(new Vector2(1.2f, 1.1f), new Vector2(0.35f, -0.1f)));
        tap.tapSound = director.Pool?.turn_on_faucet;
        tap.drainSound = director.Pool?.water_out;
        // This subscription is what ends the scene, so it has to be in place before play starts.
        tap.Drained += director.CompleteScene1;

        var plug = new LevelArt(runtime).SinkPlug<NapBitCong>(root, PlugAt, ID.Lv11_NapCong, 30, Disc(0.35f), 0, 0.88f, tap, PlugInBasin, new Vector3(0, 0.1f, 0));
        // The plug does not go through Item, which adds the audio source for other pieces, so it
        // gets its own here.
        plug.audioSource = plug.Node.Add<AudioSource>();
        plug.liftedY = 1.2f;
        plug.closeSound = plug.placeSound = director.Pool?.close;
        director.napBitCong = plug;

        var trash = Fixture<IngredientDrag>(root, "ThungRac", TrashAt, ID.Lv11_ThungRac, 4, Box(new Vector2(1.2f, 1.4f)));
        Picture(trash.Node, "Bin", Art(runtime, "kitchen/trash-can"), new Vector3(0, 0.05f, 0), 0, size: new Vector2(1.7f, 1.5f));

        var board = Fixture<IngredientDrag>(root, "Thot", BoardAt, ID.Lv11_Thot, 3, Box(new Vector2(2.6f, 1.6f)));
        Picture(board.Node, "Board", Art(runtime, "kitchen/cutting-board"), Vector3.Zero, 0, size: new Vector2(2.8f, 1.8f));
        var plate = Fixture<IngredientDrag>(root, "Dia", PlateAt, ID.Lv11_Dia, 3, Disc(0.95f));
        Picture(plate.Node, "Plate", Art(runtime, "kitchen/plate"), Vector3.Zero, 0, size: new Vector2(2.2f, 2.2f));
        // The plate's outline starts switched off, unlike the board's; the loop below gives it to
        // each vegetable as colliderDia.
        Outline(plate).Enabled = false;

        var whetstone = Fixture<IngredientDrag>(root, "CucMaiDao", WhetstoneAt, ID.Lv11_CucMaiDao, 3, Box(new Vector2(1.6f, 0.6f)));
        Picture(whetstone.Node, "Stone", Art(runtime, "kitchen/whetstone"), Vector3.Zero, 0, size: new Vector2(1.7f, 0.6f));
        BuildKnife(root, director);
        BuildPeeler(root, director, out var peeler);

        for (int i = 0; i < Families.Length; i++)
        {
            var vegetable = BuildVegetable(root, Families[i], i, director);
            vegetable.colliderThot = Outline(board);
            vegetable.colliderDia = Outline(plate);
            // Only vegetables that BuildSkin gave a counter are added, which ties the peeler's
            // strokes to the carrot's and the avocado's skin.
            if (vegetable is PeeledVegetable peeled && peeled.skinCounter != null) peeler.counters.Add(peeled.skinCounter);
        }
    }

    /// <summary>
    /// Makes one vegetable with all its looks stacked on one node, of which only the dirty one
    /// starts active. The index picks its place on the shelf, its order and its slot on the plate,
    /// so it must be unique.
    /// </summary>
    static Vegetable BuildVegetable(Node root, Family family, int index, ControlTween director)
    {
        var runtime = root.Scene!.Runtime;
        var outline = Disc(0.4f);
        // No sprite is passed because the pictures are added separately below. Orders run from 20
        // to 25, between the fixtures at 3 to 5 and the plug at 30, knife at 40 and peeler at 41.
        T Make<T>() where T : Vegetable, new() => Item<T>(root, family.Name, null, VegetableAt(index), family.Dirty, 20 + index, outline);
        // The family's name selects the class, so a new entry in Families needs a case here or the
        // level fails to build.
        Vegetable vegetable = family.Name switch
        {
            "XaLach" => Make<XaLach>(),
            "CaRot" => Make<CaRot>(),
            "HanhTay" => Make<HanhTay>(),
            "CaChua" => Make<CaChua>(),
            "CaiTim" => Make<CaiTim>(),
            "Bo" => Make<Bo>(),
            _ => throw new ArgumentException($"no vegetable is called {family.Name}", nameof(family)),
        };
        var node = vegetable.Node;
        var sprite = Art(runtime, family.Sprite);
        var size = new Vector2(0.85f, 0.85f);
        // Dirty and clean use the same sprite, the dirty one tinted. The mud is a child of the
        // dirty picture, so hiding that node hides both.
        vegetable.objDirty = Picture(node, "Ban", sprite, Vector3.Zero, 0, Dirt, size).Node;
        Picture(vegetable.objDirty, "Mud", Art(runtime, "food/mud"), Vector3.Zero, 1, size: size * 0.8f);
        vegetable.objClean = Picture(node, "Sach", sprite, Vector3.Zero, 0, size: size).Node;
        vegetable.objClean.SetActive(false);
        vegetable.objDaThai = Picture(node, "DaThai", Art(runtime, family.SlicedSprite), Vector3.Zero, 1, size: new Vector2(0.9f, 0.9f)).Node;
        vegetable.objDaThai.SetActive(false);
        vegetable.cleanState = family.Clean;
        vegetable.onBoardState = family.OnBoard;
        vegetable.slicedState = family.Sliced;
        vegetable.posInThot = OnBoard;
        // Slots fill rows of three: index 4 gives (-0.4 + 0.4, -0.15 + 0.35) = (0, 0.2), the
        // middle of the second row.
        vegetable.posInDia = OnPlate(index);
        vegetable.magicSound = director.Pool?.magic;
        vegetable.placeSound = director.Pool?.place;
        vegetable.parClean = Particles(node, "ParClean", Vector3.Zero, new Color(0.8f, 0.95f, 1f, 1f), 12);
        // The class decides whether a skin is built, while Pairs asks Family.IsPeeled whether the
        // knife waits for the peeled state. A peelable vegetable needs both.
        if (vegetable is PeeledVegetable peeled) BuildSkin(peeled, family, sprite, size);
        return vegetable;
    }

    /// <summary>The peelable skin over the peeled flesh, and the peel (and the carrot's top) that come off.</summary>
    static void BuildSkin(PeeledVegetable vegetable, Family family, Sprite? sprite, Vector2 size)
    {
        var node = vegetable.Node;
        var runtime = node.Scene!.Runtime;
        // There are just two sets of art: a peeled family with any other name would get the
        // carrot's.
        bool avocado = family.Name == "Bo";
        var flesh = Art(runtime, avocado ? "food/avocado-peeled" : "food/carrot-peeled");
        vegetable.peeledState = family.Peeled;
        vegetable.renderDaNao = Picture(node, "DaNao", flesh, Vector3.Zero, 0, size: size).Node;
        vegetable.renderDaNao.SetActive(false);
        // The skin lies at order 2 over the flesh at order 0, so rubbing it away uncovers the
        // flesh. Both start hidden.
        var skin = Picture(node, "VoCoTheNao", sprite, Vector3.Zero, 2, size: size);
        var (_, counter) = PaintArea(skin.Node, 12, 12, flesh, null, 0.55f);
        vegetable.skinCounter = counter;
        vegetable.objVoCoTheNao = skin.Node;
        skin.Node.SetActive(false);

        vegetable.objVo = Peel(node, "Vo", Art(runtime, avocado ? "food/avocado-skin" : "food/carrot-peel"), new Vector3(0.3f, -0.1f, 0), vegetable);
        if (vegetable is CaRot carrot)
            carrot.objLa = Peel(node, "La", Art(runtime, "food/carrot-top"), new Vector3(0.35f, 0.35f, 0), vegetable);
    }

    /// <summary>
    /// Makes a loose scrap as a child of the vegetable, so its position is relative to it. All
    /// scraps carry the ID Lv11_Rac, which is the one Pairs sends to the trash can.
    /// </summary>
    static Vo Peel(Node vegetable, string name, Sprite? sprite, Vector3 at, IngredientDrag owner)
    {
        var peel = Item<Vo>(vegetable, name, sprite, at, ID.Lv11_Rac, 5, Disc(0.3f), 0.7f);
        peel.posInTrash = new Vector3(0, 0.3f, 0);
        peel.colliderEnable = Outline(owner);
        // Read from the static director, which Build sets before any scene is built; earlier the
        // sound would stay null.
        peel.placeSound = ControlTween.THIS?.Pool?.place;
        peel.Node.SetActive(false);
        return peel;
    }

    static void BuildKnife(Node root, ControlTween director)
    {
        var runtime = root.Scene!.Runtime;
        var knife = Item<Dao>(root, "Dao", null, KnifeAt, ID.Lv11_Dao, 40, Box(new Vector2(1.1f, 1.1f)));
        knife.skeletonAnim = Skeleton(knife.Node, "Skeleton", Level11Skeletons.Knife(runtime), Vector3.Zero, 0);
        // The knife starts dull. The name must match an animation in Level11Skeletons.Knife.
        knife.skeletonAnim.Tracks.Play(0, "Idle_DaoCun");
        knife.posInMaiDao = WhetstoneAt + new Vector3(0, 0.4f, 0);
        // The chopping run goes from x -1.7 to -0.5, within the board's outline of -2.5 to 0.1,
        // and starts at (-1.7, -0.85). It follows BoardAt if the board is moved.
        knife.startPosX = BoardAt.X - 0.5f;
        knife.endPosX = BoardAt.X + 0.7f;
        knife.posStartThai = new Vector3(knife.startPosX, BoardAt.Y + 0.35f, 0);
    }

    static void BuildPeeler(Node root, ControlTween director, out Nao peeler)
    {
        var runtime = root.Scene!.Runtime;
        // The resting outline is the same PathNormal given to the path swap below, so the two
        // agree from the start.
        peeler = Item<Nao>(root, "Nao", null, PeelerAt, ID.Lv11_Nao, 41, Nao.PathNormal);
        // Held by the handle, the blade works at the top.
        var picture = Picture(peeler.Node, "Peeler", Art(runtime, "tools/peeler"), new Vector3(0, 0.66f, 0), 0, size: new Vector2(0.75f, 1.9f));
        picture.Node.LocalEuler = new Vector3(0, 0, 180f);
        peeler.paths = new ColliderPathSwap(Nao.PathNormal, Nao.PathMove);
        // At rest it lies on the worktop, turned about a point half a unit up its handle with its blade to the left;
        // carried it stands.
        LyingAtRest.On(peeler, 90f, new Vector2(0, 0.5f), picture.Node);
        // The brush and both particle bursts sit at the blade, 1.05 above the node, so peel flies
        // from where the skin is rubbed. Move all three together.
        peeler.brush = peeler.Node.Add<PaintBrush>();
        peeler.brush.Radius = 0.28f;
        peeler.brush.Offset = new Vector2(0, 1.05f);
        peeler.parVoXanh = Particles(peeler.Node, "ParVoXanh", new Vector3(0, 1.05f, 0), Color.Hex("#3f6a22"), 6);
        peeler.parVoCam = Particles(peeler.Node, "ParVoCam", new Vector3(0, 1.05f, 0), Color.Hex("#e0782a"), 6);
        peeler.loopSound = Kit.Clip(runtime, "peel");
    }

}
