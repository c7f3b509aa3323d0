/*
 * Builds the bowl scene and the plating scene as hidden node trees and hands the director the
 * nodes it later slides, shows or counts on. Both start from TableScene and then add fixtures,
 * draggable items and their pictures. Object ids given here select the branches in
 * BatTron.Complete and DiaSalad.Complete, so ids and item classes have to agree with those
 * switches. BuildPlatingScene makes the plate before calling BuildMayonnaise, which hangs the
 * paint surface on it and connects bottle, coverage counter and watcher.
 */
using System.Numerics;
using Potluck.Engine;
using static Potluck.LevelBuild;

namespace Potluck.Level11;

public static partial class Level11Scene
{
    /// <summary>A scene waiting hidden to the right, on the table top.</summary>
    static Node TableScene(Scene scene, string name)
    {
        var root = WaitingScene(scene, name);
        root.SetActive(false);
        Picture(root, "Table", Art(scene.Runtime, "kitchen/table-top"), new Vector3(0, -1.2f, 0), -50, size: new Vector2(7.4f, 8.6f));
        return root;
    }

    /// <summary>Scene 2: the mixing bowl with its gauge, the six sliced vegetables and the two spoonfuls of dressing.</summary>
    static void BuildBowlScene(Scene scene, ControlTween director)
    {
        var runtime = scene.Runtime;
        var root = TableScene(scene, "Scene2");
        director.trnScene2 = root;

        var bowl = Fixture<BatTron>(root, "BatTron", BowlAt, ID.Lv11_BatTron, 10, Box(new Vector2(3.4f, 2.2f), new Vector2(0, 0.4f)));
        bowl.skeletonAnim = Skeleton(bowl.Node, "Skeleton", Level11Skeletons.Bowl(runtime), Vector3.Zero, 0);
        // SetThiaDao swaps this outline in for the starting box once the spoon stands in the bowl.
        // The box reaches 1.7 to each side and up to 1.5; the outline reaches about 2.15 and 2.18,
        // giving the hold a larger target.
        bowl.pathCoThia = new Vector2[]
        {
            new(-2.1474521f, 0.9f), new(-1.6f, -0.2f), new(-0.5f, -0.370439f), new(0.6f, -0.35f), new(1.7f, -0.15f),
            new(2.1506801f, 0.9f), new(1.2f, 2.179138f), new(-0.4f, 2.1f), new(-1.5f, 1.6f),
        };
        // One scrub object serves both bowl and hold: SetThiaDao arms it with the mixing
        // animation, and the hold receives the same instance below. Separate instances would leave
        // the hold driving an animation that was not armed.
        bowl.scrub = LevelBuild.Scrubbed(bowl.skeletonAnim.Node, bowl.skeletonAnim);
        var gauge = ProgressGauge.Build(scene, "Gauge", bowl.Node);
        gauge.Node.LocalPosition = new Vector3(0, -1.1f, 0);
        var hold = bowl.Node.Add<HoldProgressItem>();
        hold.gauge = gauge;
        hold.audioSource = bowl.audioSource;
        hold.loopSound = Kit.Clip(runtime, "stir");
        hold.completeSound = director.Pool?.pop7;
        // Stays closed until the second spoonful, when SetThiaDao opens it; otherwise the salad
        // could be mixed before it is complete.
        hold.isCanUsing = false;
        hold.maxTime = 3f;
        hold.scrub = bowl.scrub;
        // The mixing ends at 3 s of its track, whatever the animation's own length.
        hold.completeTrackTime = 3f;
        // Must be set before the bowl's OnStart, which subscribes to Completed only if a hold is
        // present. Without that subscription the scene would never move on to the plating.
        bowl.hold = hold;
        director.batTron = bowl;

        for (int i = 0; i < Families.Length; i++)
        {
            var f = Families[i];
            var at = SlicedAt(i);
            T Make<T>() where T : IngredientDrag, new() => Item<T>(root, f.Name + "Thai", null, at, f.Sliced, 20 + i, Disc(0.6f));
            // The class decides which result the bowl receives, and so which animation plays. An
            // unknown family throws here, at build time.
            IngredientDrag sliced = f.Name switch
            {
                "XaLach" => Make<XaLachThai>(),
                "CaRot" => Make<CaRotThai>(),
                "HanhTay" => Make<HanhTayThai>(),
                "CaChua" => Make<CaChuaThai>(),
                "CaiTim" => Make<CaiTimThai>(),
                "Bo" => Make<BoThai>(),
                _ => throw new ArgumentException($"no sliced vegetable comes from {f.Name}"),
            };
            // Lettuce alone settles inside the bowl before handing itself over, so it needs a
            // resting place, given relative to the bowl.
            if (sliced is XaLachThai lettuce) lettuce.posInBat = new Vector3(-0.8f, 0.6f, 0);
            Picture(sliced.Node, "Dish", Art(runtime, "kitchen/bowl-small"), Vector3.Zero, 0, size: new Vector2(1.3f, 1.0f));
            Picture(sliced.Node, "Slices", Art(runtime, f.SlicedSprite), new Vector3(0, 0.15f, 0), 1, size: new Vector2(0.8f, 0.8f));
        }
        for (int i = 0; i < 2; i++)
        {
            var spoon = Item<Thia>(root, "Thia" + (i + 1), null, SpoonfulAt(i), i == 0 ? ID.Lv11_Thia1 : ID.Lv11_Thia2, 30 + i, Box(new Vector2(0.7f, 1.3f)));
            Picture(spoon.Node, "Spoon", Art(runtime, "tools/spoon"), Vector3.Zero, 0, scale: 1.1f);
            // Lying on the board, each casts a long shadow along its slant.
            RestingShadow.Flat(spoon, runtime, new Vector2(0.06f, -0.05f), new Vector2(1.35f, 0.24f), turn: 90f);
            Picture(spoon.Node, "Dressing", Art(runtime, "food/dressing-spoonful"), new Vector3(0, 0.45f, 0), 1, size: new Vector2(0.6f, 0.5f));
            spoon.Node.LocalEuler = new Vector3(0, 0, i == 0 ? -35f : 35f);
            // Copied after the slant is set, so that the stored rotation is the tilted one, -35 or
            // 35 degrees, and not upright.
            spoon.oldRotate = spoon.Node.LocalEuler;
        }
    }

    /// <summary>Scene 3: the salad plate, the leaves, the mixed salad, the mayonnaise; the serving board, the tray and the jar of the closing.</summary>
    static void BuildPlatingScene(Scene scene, ControlTween director)
    {
        var runtime = scene.Runtime;
        var root = TableScene(scene, "Scene3");
        director.trnScene3 = root;

        // Waits one scene width to the right; the closing moves it left by the same width, to x =
        // 0. The jar below mirrors this from the left and ends at x = 2.4.
        var tray = new Node("Nia", root) { LocalPosition = new Vector3(SceneSlide.SceneWidth, -2.4f, 0) };
        Picture(tray, "Tray", Art(runtime, "kitchen/bamboo-tray"), Vector3.Zero, -5, size: new Vector2(5.6f, 4.4f));
        tray.SetActive(false);
        director.trnNia = tray;
        var jar = new Node("Mayo", root) { LocalPosition = new Vector3(2.4f - SceneSlide.SceneWidth, 0.4f, 0) };
        Picture(jar, "Jar", Art(runtime, "food/bottle-mayo"), Vector3.Zero, 60, size: new Vector2(0.8f, 1.6f));
        jar.SetActive(false);
        director.trnMayo = jar;

        // Starts one scene width right of ServingBoardEnd. DoXongSot shows it and moves it left by
        // that width, so it stops where the plate is to be dropped.
        var servingBoard = Fixture<IngredientDrag>(root, "ThotPhucVu", ServingBoardEnd + new Vector3(SceneSlide.SceneWidth, 0, 0), ID.Lv11_Thot, 2, Box(new Vector2(3.2f, 2.2f)));
        Picture(servingBoard.Node, "Board", Art(runtime, "kitchen/cutting-board"), Vector3.Zero, 0, size: new Vector2(3.6f, 2.4f));
        servingBoard.Node.SetActive(false);
        director.trnThot = servingBoard.Node;

        var plate = Fixture<DiaSalad>(root, "DiaSalad", SaladPlateAt, ID.Lv11_Dia, 10, Disc(1.3f));
        plate.skeletonAnim = Skeleton(plate.Node, "Skeleton", Level11Skeletons.SaladPlate(runtime), Vector3.Zero, 0);
        plate.posInThot = PlateOnBoard;
        director.diaSalad = plate;

        // The leaves are children of this dish, so the director clears dish and leaves away by
        // moving one node.
        var dish = new Node("DiaLa", root) { LocalPosition = LeavesAt };
        Picture(dish, "Dish", Art(runtime, "kitchen/plate"), Vector3.Zero, 5, size: new Vector2(2.4f, 1.6f));
        director.trnDia3 = dish;
        for (int i = 0; i < 3; i++)
        {
            // Adding i to the first id relies on the three leaf ids being consecutive in the enum.
            // Each has its own case in DiaSalad.Complete, on tracks 1 to 3.
            var leaf = Item<XaLach3>(dish, "XaLach" + (i + 1), Art(runtime, "food/lettuce"), LeafOnDish(i), ID.Lv11_XaLach1 + i, 20 + i, Disc(0.4f), 0.6f);
            leaf.Node.LocalEuler = new Vector3(0, 0, i * 25f - 25f);
            leaf.oldRotate = leaf.Node.LocalEuler;
        }

        // A holder separate from the salad, which is used up when laid on the plate. The director
        // still has this node to move afterwards.
        var saladBowl = new Node("BatSalad", root) { LocalPosition = SaladBowlAt };
        director.trnBat3 = saladBowl;
        var salad = Item<RauTron>(saladBowl, "RauTron", null, Vector3.Zero, ID.Lv11_Salad, 20, Disc(0.8f));
        Picture(salad.Node, "Bowl", Art(runtime, "kitchen/mixing-bowl"), Vector3.Zero, 0, size: new Vector2(2f, 1.3f));
        Picture(salad.Node, "Salad", Art(runtime, "food/salad-tossed"), new Vector3(0, 0.3f, 0), 1, size: new Vector2(1.5f, 1.1f));

        var stand = new Node("DeSot", root) { LocalPosition = BottleStandAt };
        director.trnSot3 = stand;
        BuildMayonnaise(stand, plate, runtime);
    }

    /// <summary>The squeeze bottle and the area it paints on the salad, with the watcher of that painting.</summary>
    static void BuildMayonnaise(Node stand, DiaSalad plate, Runtime runtime)
    {
        var bottle = Item<SotMayo>(stand, "SotMayo", null, Vector3.Zero, ID.Lv11_SotMayO, 40, SotMayo.PathNormal);
        Picture(bottle.Node, "Bottle", Art(runtime, "food/bottle-mayo"), new Vector3(0, 0.05f, 0), 0, size: new Vector2(1.25f, 2.5f));
        bottle.paths = new ColliderPathSwap(SotMayo.PathNormal, SotMayo.PathMove);
        bottle.brush = bottle.Node.Add<PaintBrush>();
        bottle.brush.Radius = 0.3f;
        // The nozzle, turned with the bottle to its carrying angle.
        float a = 138f * MathF.PI / 180f;
        // Turns the point (0, 1.3) by the carrying angle of 138 degrees, giving about (-0.87,
        // -0.97), to the lower left of the bottle. If the carrying angle changes, this one must
        // follow, or paint lands away from the nozzle.
        bottle.brush.Offset = new Vector2(-MathF.Sin(a) * 1.3f, MathF.Cos(a) * 1.3f);
        bottle.loopSound = Kit.Clip(runtime, "squeeze");

        // A clear surface over the salad takes the mayonnaise, showing it at full strength where the bottle passes.
        var area = Picture(plate.Node, "CoTheVeSot", Art(runtime, "kitchen/paint-surface"), new Vector3(0, 0.2f, 0), 5, size: new Vector2(1.8f, 1.2f));
        var (paint, counter) = PaintArea(area.Node, 14, 14, Art(runtime, "food/mayo-drizzle"), null, 0.5f);
        paint.Enabled = false;
        bottle.paintSot = paint;
        // The bottle and the watcher share this one counter, so both judge the same painted area.
        bottle.counters.Add(counter);
        // Hidden until DiaSalad.SaladOn shows it, so there is nothing to paint on before the salad
        // lies on the plate.
        area.Node.SetActive(false);
        plate.objCoTheVeSot = area.Node;

        // Has the same picture, place and size as the paint surface, one layer higher, so it lines
        // up with the painted strokes. It starts fully transparent and its node stays active,
        // unlike the paint surface.
        var finished = Picture(plate.Node, "Sot", Art(runtime, "food/mayo-drizzle"), new Vector3(0, 0.2f, 0), 6, size: new Vector2(1.8f, 1.2f));
        finished.Alpha = 0f;
        var watcher = finished.Node.Add<Sot>();
        watcher.sprSot = finished;
        watcher.coverageCounter = counter;
        watcher.audioSource = finished.Node.Add<AudioSource>();
        watcher.ingreChaiSot = bottle;
    }
}
