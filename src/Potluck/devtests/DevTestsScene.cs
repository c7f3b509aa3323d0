/*
 * Builds a test scene for the engine in one pass, then leaves the components on its nodes to run
 * it. Build calls a helper for each test area. Most helpers return the test component they set up,
 * and its methods become button handlers. World objects are placed in world units through At and
 * Add, while interface nodes go through Ui in canvas units, and Caption converts between the two
 * at 150 canvas units per world unit. Spinner and Painter do their work frame by frame: Spinner
 * finds its node by the name "Red", and Painter looks for a PaintableSprite on its own node.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.DevTests;

/// <summary>
/// A scene for trying the engine. The top rows try the drawing: sprites in order with tint, flip, sizes, the
/// grey material and masks, and sprites missing from the catalogue drawn as placeholders. Below them each
/// developer test component sits on its own object with a caption (knife, coin, shake, outline exporter, skins,
/// track layers, slot reveal, a painted dough with its counter, follow and snap, particles, a callback move), a
/// looping sound plays for the audio device, and the interface shows a header with images, fills, a canvas group
/// and rich labels, a popup, the newest log lines and one button for each test operation.
/// </summary>
public static class DevTestsScene
{
    public const string Name = "DevTests";

    /// <summary>Column centres and row heights of the grid of test objects, in world units.</summary>
    static readonly float[] Columns = { -2.7f, -0.9f, 0.9f, 2.7f };
    /// <summary>
    /// Rows lie 1.75 units apart and columns 1.8, so a test object has to stay well inside that
    /// cell, with room left for its caption 0.78 below the row height.
    /// </summary>
    static readonly float[] Rows = { 4.2f, 2.45f, 0.7f, -1.05f };

    /// <summary>
    /// Handlers that replay a test put its object back to a known state first, so poses are
    /// recorded here while the objects still stand where their helpers placed them. Moving such a
    /// read into the handler would record a pose that an earlier press had already changed.
    /// </summary>
    public static void Build(Scene scene, GameOptions options)
    {
        var resources = scene.Runtime.Resources;
        // A name that cannot be loaded gives a Sprite of the requested size instead of null, so
        // the helpers need no null checks. The size matters for that fallback alone. The default
        // of 150 is lost when this function is passed as a Func, which is why helpers write the
        // size out.
        Sprite Picture(string name, int size = 150) => resources.LoadSprite(name) ?? new Sprite(name, size, size);

        Add(scene, "Back", Picture("bg/kitchen"), Vector3.Zero, Color.White, order: -10);
        BuildDrawing(scene, Picture);

        var canvas = scene.Create("Canvas");
        canvas.Add<UiCanvas>();
        BuildHeader(scene, canvas, Picture);
        var buttons = new ButtonRow(scene, canvas, Picture("ui/button-blue-small"));

        var knife = BuildKnife(scene, Picture, At(0, 1));
        buttons.Add("Knife", knife.PlayAnim);
        var coin = BuildCoin(scene, Picture, At(1, 1));
        // Read once, before any jump, so the handler below has a fixed place to return the coin
        // to.
        var coinHome = coin.coin!.WorldPosition;
        buttons.Add("Coin", () =>
        {
            // Running tweens are killed before the position is written. In the other order a jump
            // still under way could move the coin again after the reset.
            coin.coin!.KillTweens();
            coin.coin.WorldPosition = coinHome;
            coin.SpawnCoinJump();
        });
        var shake = BuildShake(scene, Picture, At(2, 1));
        buttons.Add("Shake", () =>
        {
            // A press in the middle of a shake would otherwise start from a half-shaken scale.
            // Stopping the tweens and restoring ShakeScale gives the new shake the same starting
            // point as the first.
            shake.Node.KillTweens();
            shake.Node.LocalScale = new Vector3(ShakeScale);
            shake.ShakeScale();
        });
        var exporter = BuildOutline(scene, Picture, At(3, 1));
        buttons.Add("Path", exporter.GetPath);

        var dressed = BuildSkins(scene, Picture, At(0, 2));
        buttons.Add("Clothes", () =>
        {
            // The index runs 0, 1, 2 and back to 0, which matches the numbered skins registered in
            // BuildSkins. SetDataSkin is called after the change so that it works from the new
            // index.
            dressed.indexClothes = (dressed.indexClothes + 1) % ClothesCount;
            dressed.SetDataSkin();
        });
        buttons.Add("Hat", () =>
        {
            dressed.indexHat = (dressed.indexHat + 1) % HatCount;
            dressed.SetDataSkin();
        });
        var layered = BuildTrackLayers(scene, Picture, At(1, 2));
        buttons.Add("Step 1", layered.PlayStep1);
        buttons.Add("Step 2", layered.PlayStep2);
        buttons.Add("Step 3", layered.PlayStep3);
        buttons.Add("Step 4", layered.PlayStep4);
        BuildSlotReveal(scene, Picture, At(2, 2));
        BuildChef(scene, Picture, At(3, 2));

        BuildPaintedDough(scene, Picture, At(0, 3));
        var follow = BuildFollow(scene, Picture, At(1, 3));
        // Position and rotation are both kept because the tool starts turned by 70 degrees and the
        // slot it goes to has another angle.
        var toolHome = follow.tool!.WorldPosition;
        var toolTurn = follow.tool.WorldRotation;
        buttons.Add("Tool", () =>
        {
            // The tool leaves its parent before its world pose is written, since a change of
            // parent afterwards could alter that pose. AttachToolToSlot comes last and so starts
            // from the recorded pose again.
            follow.tool!.SetParent(null);
            follow.tool.WorldPosition = toolHome;
            follow.tool.WorldRotation = toolTurn;
            follow.AttachToolToSlot();
        });
        var onions = BuildOnionBurst(scene, Picture, At(2, 3));
        buttons.Add("Onions", onions.PlayPar);
        BuildSound(scene, Picture, At(3, 3));

        var mover = BuildCallback(scene, Picture);
        // Caption places its text 0.78 below the point it is given, so adding 0.78 here cancels
        // that and puts the text level with the apple's lane, at canvas position (765, 637.5).
        Caption(scene, canvas, "TestCallBack", new Vector3(1.5f, CallbackLane + 0.78f, 0));
        // The component's own Call method is handed to Test as the callback, so one press
        // exercises both methods.
        buttons.Add("Callback", () => mover.Test(mover.Call));

        var popup = BuildPopup(scene, canvas, Picture);
        var sparkles = BuildUiBurst(scene, canvas, Picture);
        buttons.Add("Sparkles", sparkles.PlayEffect);
        buttons.Add("Popup", popup.ClosePanel);
        buttons.Add("More »", () => scene.Runtime.Scenes.Load(DevFrameworkScene.Name));

        scene.Create("Attribution").Add<TestAttribution>().attribution = new AttributionService(options.DataDirectory);
        BuildLog(scene, canvas);
        // Needs the node named "Red" that BuildDrawing has created by now. Without a node of that
        // name Spinner does nothing.
        scene.Create("Spinner").Add<Spinner>();

        Caption(scene, canvas, "drawing: order, tint, flip, grey, masks, placeholders", new Vector3(0, Rows[0], 0));
        Caption(scene, canvas, "TestKnife", At(0, 1));
        Caption(scene, canvas, "TestCoinSpawn", At(1, 1));
        Caption(scene, canvas, "TestShake", At(2, 1));
        Caption(scene, canvas, "PolygonPathExporter", At(3, 1));
        Caption(scene, canvas, "TestSkinSkeleton", At(0, 2));
        Caption(scene, canvas, "TestTrackLayer", At(1, 2));
        Caption(scene, canvas, "TestSkeleton (hold)", At(2, 2));
        Caption(scene, canvas, "skeleton loop", At(3, 2));
        Caption(scene, canvas, "TestPain", At(0, 3));
        Caption(scene, canvas, "TestTween", At(1, 3));
        Caption(scene, canvas, "TestParticle", At(2, 3));
        Caption(scene, canvas, "AudioSource loop", At(3, 3));
    }

    /// <summary>
    /// Gives the centre of a grid cell, with both indexes from 0 to 3; anything else throws from
    /// the array access. At(2, 1) is (0.9, 2.45, 0).
    /// </summary>
    static Vector3 At(int column, int row) => new(Columns[column], Rows[row], 0);

    // ---- the drawing rows ----

    static void BuildDrawing(Scene scene, Func<string, int, Sprite> picture)
    {
        var square = picture("devtests/square", 150);
        var tomato = picture("food/tomato", 150);
        var carrot = picture("food/carrot", 150);
        var cell = At(0, 0);
        // The name "Red" is what Spinner searches for, so renaming this node stops the motion. The
        // 30 degree turn is the angle the spin starts from.
        Add(scene, "Red", square, cell + new Vector3(-0.15f, 0.15f, 0), Color.Hex("#d9534f"), order: 2, size: new Vector2(0.8f, 0.8f))
            .Node.LocalEuler = new Vector3(0, 0, 30);
        // Overlaps the red square and is created after it but has the lower order, so the overlap
        // shows whether order or creation decides which is in front.
        Add(scene, "Blue", square, cell + new Vector3(0.35f, -0.2f, 0), Color.Hex("#3b7dd8").WithAlpha(0.7f), order: 1, size: new Vector2(0.8f, 0.8f));

        cell = At(1, 0);
        // The mask is 1 unit wide and centred on the cell, while the two squares are shifted 0.35
        // to either side. Both therefore cross the mask's edge, and the 15 degree turn makes the
        // cut easy to tell from the squares' own upright edges.
        var mask = scene.Create("Mask");
        mask.LocalPosition = cell;
        mask.LocalEuler = new Vector3(0, 0, 15);
        mask.Add<SpriteMask>().Size = new Vector2(1f, 1f);
        Add(scene, "Inside", square, cell + new Vector3(-0.35f, 0, 0), Color.Hex("#9b59b6"), order: 2, size: new Vector2(1f, 1f))
            .MaskInteraction = MaskInteraction.VisibleInsideMask;
        Add(scene, "Outside", square, cell + new Vector3(0.35f, 0, 0), Color.Hex("#1abc9c"), order: 2, size: new Vector2(1f, 1f))
            .MaskInteraction = MaskInteraction.VisibleOutsideMask;

        cell = At(2, 0);
        Add(scene, "Tomato", tomato, cell + new Vector3(-0.4f, 0, 0), Color.White, order: 1).Node.LocalScale = new Vector3(0.8f);
        var grey = Add(scene, "TomatoGrey", tomato, cell + new Vector3(0.4f, 0, 0), Color.White, order: 1);
        // The tomato beside it uses the same sprite, scale and white colour, so the material is
        // the one thing that can make the two look different.
        grey.Material = Material.Grey;
        grey.Node.LocalScale = new Vector3(0.8f);

        cell = At(3, 0);
        Add(scene, "Carrot", carrot, cell + new Vector3(-0.4f, 0.25f, 0), Color.White, order: 1).Node.LocalScale = new Vector3(0.7f);
        var flipped = Add(scene, "CarrotFlipped", carrot, cell + new Vector3(0.4f, 0.25f, 0), Color.White, order: 1);
        flipped.FlipX = true;
        flipped.Node.LocalScale = new Vector3(0.7f);
        // The sprite is made directly and not through the picture function, so a name without a
        // picture reaches the renderer on purpose. Its 300 by 120 size has another shape than the
        // 1.6 by 0.4 drawn size, which tries the placeholder in sized mode too.
        Add(scene, "Missing", new Sprite("devtests/no-such-picture", 300, 120), cell + new Vector3(-0.05f, -0.4f, 0), Color.White, order: 1,
            size: new Vector2(1.6f, 0.4f));
    }

    // ---- the test objects ----

    static TestKnife BuildKnife(Scene scene, Func<string, int, Sprite> picture, Vector3 cell)
    {
        Add(scene, "KnifeBoard", picture("kitchen/cutting-board", 300), cell, Color.White, order: 1).Node.LocalScale = new Vector3(0.5f);
        var node = scene.Create("Knife");
        node.LocalPosition = cell;
        node.LocalScale = new Vector3(0.7f);
        var skeleton = node.Add<SkeletonRenderer>();
        skeleton.SortingOrder = 2;
        // The two clips mirror each other: one turns from -43 to 47 degrees in 0.4 seconds and the
        // other turns back. Each starts where the other ends, and the part rests at the upright
        // angle, so alternating them from the start gives no jump.
        skeleton.Blueprint = new SkeletonBuilder("Knife")
            .Part("knife", picture("tools/knife", 150), rotation: KnifeUpright)
            .Animation(TestKnife.ToFlat, 0.4f, a => a.Part("knife", k => k.Rotation(0, KnifeUpright).Rotation(0.4f, KnifeFlat, Interpolation.EaseInOut)))
            .Animation(TestKnife.ToUpright, 0.4f, a => a.Part("knife", k => k.Rotation(0, KnifeFlat).Rotation(0.4f, KnifeUpright, Interpolation.EaseInOut)))
            .Build();
        var knife = node.Add<TestKnife>();
        knife.skeletonAnim = skeleton;
        return knife;
    }

    /// <summary>The knife picture lies along a line 47 degrees below the horizon; these turns stand it up and lay it flat.</summary>
    const float KnifeUpright = -43f, KnifeFlat = 47f;

    /// <summary>
    /// The coin and the component that moves it are separate nodes, joined by the coin field, which
    /// Build also reads to record the home position. The coin starts 0.6 left of the cell's centre,
    /// which leaves it room to jump.
    /// </summary>
    static TestCoinSpawn BuildCoin(Scene scene, Func<string, int, Sprite> picture, Vector3 cell)
    {
        var coin = Add(scene, "Coin", picture("ui/coin", 150), cell + new Vector3(-0.6f, 0, 0), Color.White, order: 2).Node;
        var spawner = scene.Create("CoinSpawner").Add<TestCoinSpawn>();
        spawner.coin = coin;
        return spawner;
    }

    /// <summary>
    /// Shared by BuildShake and the Shake button, which resets to this value. If the two differed,
    /// the pumpkin would change size at the first press.
    /// </summary>
    const float ShakeScale = 0.9f;

    static TestShake BuildShake(Scene scene, Func<string, int, Sprite> picture, Vector3 cell)
    {
        var pumpkin = Add(scene, "Pumpkin", picture("food/pumpkin", 150), cell, Color.White, order: 2).Node;
        pumpkin.LocalScale = new Vector3(ShakeScale);
        var shake = pumpkin.Add<TestShake>();
        shake.duration = 0.8f;
        shake.strength = 0.25f;
        shake.vibrato = 12;
        shake.randomness = 90f;
        return shake;
    }

    /// <summary>A pizza slice with a two-path outline: the slice and, apart from it, a small square; each corner is marked with a star.</summary>
    static PolygonPathExporter BuildOutline(Scene scene, Func<string, int, Sprite> picture, Vector3 cell)
    {
        var node = Add(scene, "Slice", picture("food/pizza-slice", 150), cell + new Vector3(-0.2f, 0, 0), Color.White, order: 1).Node;
        node.LocalScale = new Vector3(0.8f);
        // Corners are in the slice node's local space, before its 0.8 scale. The corner (0.6, 0.4)
        // therefore appears 0.48 right of and 0.32 above the node's position.
        Vector2[] slice = { new(-0.55f, 0.45f), new(0.6f, 0.4f), new(0f, -0.6f) };
        Vector2[] square = { new(0.8f, -0.2f), new(1.1f, -0.2f), new(1.1f, 0.1f), new(0.8f, 0.1f) };
        node.Add<OutlineCollider>().SetPaths(slice, square);
        var star = picture("ui/star-small", 60);
        foreach (var path in new[] { slice, square })
            foreach (var point in path)
            {
                var marker = Add(scene, "Corner", star, new Vector3(point, 0), Color.Hex("#e74c3c"), order: 3);
                // Keeping the local numbers makes the marker's position count from the slice, as
                // the path points do. Keeping the world pose would leave the stars near the middle
                // of the scene, where Add first placed them.
                marker.Node.SetParent(node, keepWorldPose: false);
                marker.Node.LocalScale = new Vector3(0.45f);
            }
        return node.Add<PolygonPathExporter>();
    }

    /// <summary>
    /// These must equal the number of Clothes and Hat skins in BuildSkins. A larger count would let
    /// the buttons select an index that has no skin there.
    /// </summary>
    const int ClothesCount = 3, HatCount = 3;

    static TestSkinSkeleton BuildSkins(Scene scene, Func<string, int, Sprite> picture, Vector3 cell)
    {
        var node = scene.Create("Customer");
        node.LocalPosition = cell + new Vector3(0, 0.12f, 0);
        node.LocalScale = new Vector3(0.6f);
        var skeleton = node.Add<SkeletonRenderer>();
        skeleton.SortingOrder = 2;
        // Clothes skins and hat skins change different parts, so one of each can be worn together.
        // The unskinned look is recognisable: blue clothes, a colour none of the skins uses, and
        // no hat, because that part has no picture of its own.
        skeleton.Blueprint = new SkeletonBuilder("Customer")
            .Part("clothes", picture("ui/button-blue-small", 150), position: new Vector2(0, -0.8f), scale: new Vector2(1.1f, 1.1f))
            .Part("head", picture("ui/mascot", 150), position: new Vector2(0, 0.25f))
            .Part("hat", null, position: new Vector2(0, 1.05f))
            .Skin("Clothes/Clothes0", ("clothes", picture("ui/button-red-small", 150)))
            .Skin("Clothes/Clothes1", ("clothes", picture("ui/button-green-small", 150)))
            .Skin("Clothes/Clothes2", ("clothes", picture("ui/button-purple-small", 150)))
            .Skin("Hat/Hat0", ("hat", picture("kitchen/pot-lid", 150)))
            .Skin("Hat/Hat1", ("hat", picture("food/pumpkin", 150)))
            .Skin("Hat/Hat2", ("hat", picture("ui/star-filled", 150)))
            .Build();
        var dressed = node.Add<TestSkinSkeleton>();
        dressed.skeletonAnim = skeleton;
        return dressed;
    }

    static TestTrackLayerSkeleton BuildTrackLayers(Scene scene, Func<string, int, Sprite> picture, Vector3 cell)
    {
        var node = scene.Create("Mascot");
        node.LocalPosition = cell + new Vector3(0, -0.15f, 0);
        node.LocalScale = new Vector3(0.75f);
        var skeleton = node.Add<SkeletonRenderer>();
        skeleton.SortingOrder = 2;
        // No two clips write the same value: Hop moves the body, Spin turns it, Stir turns the
        // spoon and Love scales the heart, so they can be layered without a conflict. Spoon and
        // heart are children of the body and follow its moves. The heart rests at zero scale and
        // stays unseen until Love grows it to 0.55 and settles at 0.4.
        skeleton.Blueprint = new SkeletonBuilder("Mascot")
            .Part("body", picture("ui/mascot", 150))
            .Part("spoon", picture("tools/spoon", 150), parent: "body", position: new Vector2(0.75f, 0.1f), rotation: -20f, scale: new Vector2(0.5f, 0.5f))
            .Part("heart", picture("ui/emoji-heart", 150), parent: "body", position: new Vector2(-0.6f, 0.75f), scale: Vector2.Zero)
            .Animation("Hop", 0.6f, a => a.Part("body", k => k.Position(0, 0, 0).Position(0.3f, 0, 0.35f, Interpolation.EaseOut).Position(0.6f, 0, 0, Interpolation.EaseIn)))
            .Animation("Stir", 1.2f, a => a.Part("spoon", k => k.Rotation(0, -20).Rotation(0.3f, 25, Interpolation.EaseInOut)
                .Rotation(0.6f, -20, Interpolation.EaseInOut).Rotation(0.9f, 25, Interpolation.EaseInOut).Rotation(1.2f, -20, Interpolation.EaseInOut)))
            .Animation("Love", 0.8f, a => a.Part("heart", k => k.Scale(0, 0).Scale(0.4f, 0.55f, Interpolation.EaseOut).Scale(0.8f, 0.4f)))
            .Animation("Spin", 0.8f, a => a.Part("body", k => k.Rotation(0, 0).Rotation(0.8f, 360, Interpolation.EaseInOut)))
            .Build();
        var layered = node.Add<TestTrackLayerSkeleton>();
        layered.skeletonAnim = skeleton;
        // The step names must match the animation names given to the builder above.
        layered.step1 = "Hop";
        layered.step2 = "Stir";
        layered.step3 = "Love";
        layered.step4 = "Spin";
        return layered;
    }

    static TestSkeleton BuildSlotReveal(Scene scene, Func<string, int, Sprite> picture, Vector3 cell)
    {
        var node = scene.Create("Pizza");
        node.LocalPosition = cell;
        node.LocalScale = new Vector3(0.55f);
        var skeleton = node.Add<SkeletonRenderer>();
        skeleton.SortingOrder = 2;
        // The toppings start fully transparent. The clips below animate rotation and scale but not
        // colour, so playing them does not by itself make a topping visible.
        var hidden = Color.White.WithAlpha(0f);
        var topping = new Vector2(1.6f, 1.6f);
        var builder = new SkeletonBuilder("Pizza")
            .Part("base", picture("food/pizza-sauced", 150))
            .Part("pepperoni", picture("food/pepperoni", 150), parent: "base", position: new Vector2(-0.55f, 0.4f), scale: topping, color: hidden)
            .Part("mushroom", picture("food/mushroom-slice", 150), parent: "base", position: new Vector2(0.6f, 0.3f), scale: topping, color: hidden)
            .Part("olive", picture("food/olive-ring", 150), parent: "base", position: new Vector2(0f, -0.6f), scale: topping, color: hidden)
            .Animation(TestSkeleton.BaseAnimation, 2f, a => a.Part("base", k => k.Rotation(0, -4).Rotation(1f, 4, Interpolation.EaseInOut).Rotation(2f, -4, Interpolation.EaseInOut)));
        // The order ties three things together: entry 0 is the pepperoni part, the first slot
        // handed to the component, and the layer animation numbered 1. Reordering or adding a slot
        // here keeps them in step, as long as the builder has a part of that name.
        string[] slots = { "pepperoni", "mushroom", "olive" };
        for (int i = 0; i < slots.Length; i++)
        {
            // The name is copied into a variable of this round because the lambda captures it.
            // Capturing i instead would read 3, past the end of the array, if the builder ran the
            // lambda after the loop.
            string slot = slots[i];
            // The number is one higher than the array index. The scale falls from 2.6 to 1.6, the
            // topping's resting scale, so the piece seems to drop into place and does not jump
            // when the clip ends.
            builder.Animation(TestSkeleton.LayerAnimation + (i + 1), 0.5f, a => a.Part(slot, k => k.Scale(0, 2.6f).Scale(0.5f, 1.6f, Interpolation.EaseOut)));
        }
        skeleton.Blueprint = builder.Build();
        var reveal = node.Add<TestSkeleton>();
        reveal.skeletonAnimation = skeleton;
        reveal.slotAttackment = slots;
        return reveal;
    }

    static void BuildChef(Scene scene, Func<string, int, Sprite> picture, Vector3 cell)
    {
        var chef = scene.Create("Chef");
        chef.LocalPosition = cell + new Vector3(0, -0.2f, 0);
        chef.LocalScale = new Vector3(0.7f);
        var skeleton = chef.Add<SkeletonRenderer>();
        skeleton.SortingOrder = 3;
        // Both parts end the one-second clip in the pose they began with, so the loop has no
        // visible seam. The hat's keys begin and end at 1.1, its resting height above the body.
        skeleton.Blueprint = new SkeletonBuilder("Bobber")
            .Part("body", picture("people/head-peach", 150))
            .Part("hat", picture("food/egg", 150), parent: "body", position: new Vector2(0, 1.1f), scale: new Vector2(0.6f, 0.6f))
            .Animation("Bob", 1f, a => a
                .Part("body", k => k.Rotation(0, -8).Rotation(0.5f, 8, Interpolation.EaseInOut).Rotation(1, -8, Interpolation.EaseInOut))
                .Part("hat", k => k.Position(0, 0, 1.1f).Position(0.5f, 0, 1.4f).Position(1, 0, 1.1f)))
            .Build();
        skeleton.Tracks.Play(0, "Bob", loop: true);
    }

    /// <summary>The dough that sauce spreads on, its counter, the paint test with a brush loop, and steam rising from it.</summary>
    static void BuildPaintedDough(Scene scene, Func<string, int, Sprite> picture, Vector3 cell)
    {
        var dough = Add(scene, "Dough", picture("food/pizza-white", 150), cell, Color.White, order: 1);
        dough.Node.LocalScale = new Vector3(0.55f);
        var paint = dough.Node.Add<PaintableSprite>();
        // The layer is divided into 24 by 24 cells, 576 in all before the ellipse shape is taken
        // into account.
        paint.Columns = 24;
        paint.Rows = 24;
        paint.Shape = PaintShape.Ellipse;
        paint.LayerColor = Color.Hex("#c0392b");
        var counter = dough.Node.Add<PaintCounter>();
        // Painter fetches the PaintableSprite in its OnCreate, so that component has to be on the
        // node already. Added the other way round, Painter could find nothing and would then stay
        // idle.
        dough.Node.Add<Painter>();

        var watcher = scene.Create("PaintWatcher");
        var brush = watcher.Add<AudioSource>();
        brush.Clip = GameSounds.Get(scene.Runtime, "brush");
        brush.Loop = true;
        // The watcher sits on a different node from the dough, so the counter is handed over
        // explicitly. The looping brush source shares the watcher's node.
        watcher.Add<TestPain>().Counters.Add(counter);

        var steam = scene.Create("Steam");
        steam.LocalPosition = cell + new Vector3(0, 0.3f, 0);
        var emitter = steam.Add<ParticleEmitter>();
        emitter.SortingOrder = 4;
        emitter.Rate = 30;
        emitter.StartSize = new FloatRange(0.08f, 0.2f);
        emitter.StartSpeed = new FloatRange(0.4f, 0.8f);
        emitter.Lifetime = new FloatRange(0.8f, 1.2f);
        emitter.StartColor = new ColorRange(Color.White.WithAlpha(0.8f));
        emitter.FadeOut = true;
    }

    static TestTween BuildFollow(Scene scene, Func<string, int, Sprite> picture, Vector3 cell)
    {
        var pan = Add(scene, "Pan", picture("kitchen/pan", 150), cell + new Vector3(-0.2f, -0.3f, 0), Color.White, order: 1).Node;
        pan.LocalScale = new Vector3(0.55f);
        // The slot is a child of the pan, so it moves with the pan and its offset shrinks by the
        // pan's 0.55 scale, to 0.055 units each way.
        var slot = scene.Create("SpatulaSlot", pan);
        slot.LocalPosition = new Vector3(0.1f, -0.1f, 0);
        slot.LocalEuler = new Vector3(0, 0, -15f);
        var spatula = Add(scene, "Spatula", picture("tools/spatula", 150), cell + new Vector3(0.6f, 0.5f, 0), Color.White, order: 2).Node;
        spatula.LocalScale = new Vector3(0.55f);
        // The slot is turned to -15 degrees, so the tool has 85 degrees to turn and a missed
        // rotation is easy to see.
        spatula.LocalEuler = new Vector3(0, 0, 70f);
        var follow = scene.Create("Follow").Add<TestTween>();
        follow.tool = spatula;
        follow.slotTransform = slot;
        return follow;
    }

    static TestParticle BuildOnionBurst(Scene scene, Func<string, int, Sprite> picture, Vector3 cell)
    {
        var onion = Add(scene, "Onion", picture("food/onion", 150), cell + new Vector3(0, -0.2f, 0), Color.White, order: 1).Node;
        onion.LocalScale = new Vector3(0.8f);
        var pieces = scene.Create("OnionPieces");
        pieces.LocalPosition = cell + new Vector3(0, -0.1f, 0);
        var emitter = pieces.Add<ParticleEmitter>();
        emitter.Sprite = picture("food/onion", 150);
        emitter.SortingOrder = 3;
        // With no start on its own and a rate of zero, the emitter gives off pieces through its
        // burst of 14 when it is played, which the Onions button triggers.
        emitter.PlayOnStart = false;
        emitter.Rate = 0;
        emitter.BurstOnPlay = 14;
        emitter.StartSize = new FloatRange(0.15f, 0.3f);
        emitter.StartSpeed = new FloatRange(1.5f, 2.5f);
        emitter.Lifetime = new FloatRange(1.2f, 1.8f);
        emitter.Spread = 70f;
        emitter.Spin = new FloatRange(-180f, 180f);
        emitter.Gravity = new Vector2(0, -3f);
        emitter.FadeOut = true;
        var test = pieces.Add<TestParticle>();
        test.parHanhTay = emitter;
        return test;
    }

    static void BuildSound(Scene scene, Func<string, int, Sprite> picture, Vector3 cell)
    {
        var pan = Add(scene, "SizzlePan", picture("kitchen/pan-oil", 150), cell + new Vector3(-0.2f, 0, 0), Color.White, order: 1).Node;
        pan.LocalScale = new Vector3(0.55f);
        var sound = pan.Add<AudioSource>();
        sound.Clip = GameSounds.Get(scene.Runtime, "sizzle");
        sound.Loop = true;
        sound.Volume = 0.3f;
        sound.PlayOnStart = true;
    }

    /// <summary>
    /// Lies 1.1 units below the last grid row. The apple travels from x -3.2 to about -0.2 and so
    /// stops short of its caption, which begins at x 0.6.
    /// </summary>
    const float CallbackLane = -2.15f;

    /// <summary>An apple on a lane of its own that the callback test moves 3 units to the right.</summary>
    static TestCallBack BuildCallback(Scene scene, Func<string, int, Sprite> picture)
    {
        var apple = Add(scene, "Apple", picture("food/apple", 150), new Vector3(-3.2f, CallbackLane, 0), Color.White, order: 2).Node;
        apple.LocalScale = new Vector3(0.5f);
        return apple.Add<TestCallBack>();
    }

    // ---- the interface ----

    static void BuildHeader(Scene scene, Node canvas, Func<string, int, Sprite> picture)
    {
        // Covers 10 to 1070 across and 1703 to 1913 upwards in canvas units. The nodes inside it
        // are placed from the panel's centre, because Ui anchors to the corner for direct children
        // of the canvas alone.
        var panel = Ui(scene, canvas, "Panel", new Vector2(540, 1808), new Vector2(1060, 210));
        panel.Add<UiImage>().Color = Color.Hex("#fff8e7").WithAlpha(0.92f);
        var title = Ui(scene, panel, "Title", new Vector2(-150, 55), new Vector2(740, 90)).Add<UiLabel>();
        title.Text = "Potluck <color=#d9534f>Kitchen</color> <sprite=0> <size=28>tests</size>";
        // The sprite tag in the title refers to this list by index, so 0 is the tomato.
        title.InlineSprites = [picture("food/tomato", 150)];
        title.FontSize = 56;
        title.Color = Color.Hex("#4a3020");
        var body = Ui(scene, panel, "Body", new Vector2(-150, -45), new Vector2(740, 100)).Add<UiLabel>();
        body.Text = "A label that wraps over several lines, left aligned, at a smaller size.";
        body.FontSize = 30;
        body.HorizontalAlignment = UiHorizontalAlignment.Left;
        body.Color = Color.Hex("#4a3020");

        var bar = Ui(scene, panel, "Bar", new Vector2(330, 65), new Vector2(300, 34)).Add<UiImage>();
        bar.Color = Color.Hex("#5cb85c");
        bar.FillMode = UiFillMode.Horizontal;
        bar.FillAmount = 0.6f;
        var dial = Ui(scene, panel, "Dial", new Vector2(255, -40), new Vector2(100, 100)).Add<UiImage>();
        dial.Color = Color.Hex("#f0ad4e");
        dial.FillMode = UiFillMode.Radial;
        dial.FillAmount = 0.7f;

        var faded = Ui(scene, panel, "Faded", new Vector2(410, -40), new Vector2(180, 90));
        // Neither the image nor the label has an alpha of its own, so if both look half
        // transparent, the group has passed its value down.
        faded.Add<UiGroup>().Alpha = 0.5f;
        faded.Add<UiImage>().Sprite = picture("ui/button-blue", 200);
        var label = Ui(scene, faded, "Label", Vector2.Zero, new Vector2(180, 90)).Add<UiLabel>();
        label.Text = "<b>Half</b>";
        label.Color = Color.White;

        var sparkles = scene.Create("Sparkles", canvas);
        // This node has no UiRect, so its position is in world units. By the scale Caption uses,
        // it falls at (705, 1845) on the canvas, inside the header panel.
        sparkles.LocalPosition = new Vector3(1.1f, 5.9f, 0);
        var overUi = sparkles.Add<ParticleEmitter>();
        overUi.OnUi = true;
        overUi.Sprite = picture("ui/sparkle", 64);
        overUi.Rate = 10;
        overUi.StartSize = new FloatRange(0.12f, 0.25f);
        overUi.Spin = new FloatRange(-90f, 90f);
        overUi.Spread = 120f;
        overUi.FadeOut = true;
    }

    /// <summary>A popup that pops in at the start; its "Popup" button pops it out and removes it.</summary>
    static TestCanvas BuildPopup(Scene scene, Node canvas, Func<string, int, Sprite> picture)
    {
        // Spans 720 to 1060 across, which leaves 10 units between it and the log panel that ends
        // at 710. Both have the same height and centre line, so resize them together.
        var popup = Ui(scene, canvas, "Popup", new Vector2(890, 455), new Vector2(340, 300));
        // Starting from zero keeps the popup from showing at full size before its opening
        // animation takes over the scale.
        popup.LocalScale = Vector3.Zero;
        popup.Add<UiImage>().Sprite = picture("ui/panel-small", 300);
        var text = Ui(scene, popup, "Text", new Vector2(0, 20), new Vector2(280, 200)).Add<UiLabel>();
        text.Text = "<b>TestCanvas</b>\na popup: pops in at start, out on <color=#d9534f>Popup</color>";
        text.FontSize = 28;
        text.Color = Color.Hex("#4a3020");
        var test = popup.Add<TestCanvas>();
        test.trnThis = popup;
        return test;
    }

    static TestParticleUI BuildUiBurst(Scene scene, Node canvas, Func<string, int, Sprite> picture)
    {
        var node = scene.Create("UiBurst", canvas);
        // By Caption's scale this is canvas point (960, 97.5), the right end of the third button
        // row. The sixteen buttons leave two places free there, so two more buttons would reach
        // the burst.
        node.LocalPosition = new Vector3(2.8f, -5.75f, 0);
        var emitter = node.Add<ParticleEmitter>();
        emitter.OnUi = true;
        emitter.Sprite = picture("ui/star-small", 60);
        emitter.PlayOnStart = false;
        emitter.Rate = 0;
        emitter.BurstOnPlay = 24;
        emitter.StartSize = new FloatRange(0.15f, 0.3f);
        emitter.StartSpeed = new FloatRange(1.5f, 3f);
        emitter.Lifetime = new FloatRange(0.6f, 1f);
        emitter.Spread = 360f;
        emitter.Spin = new FloatRange(-180f, 180f);
        emitter.FadeOut = true;
        var test = node.Add<TestParticleUI>();
        test.par = emitter;
        return test;
    }

    static void BuildLog(Scene scene, Node canvas)
    {
        var panel = Ui(scene, canvas, "LogPanel", new Vector2(360, 455), new Vector2(700, 300));
        panel.Add<UiImage>().Color = Color.Hex("#2d2a26").WithAlpha(0.85f);
        var node = Ui(scene, panel, "Lines", Vector2.Zero, new Vector2(670, 280));
        var label = node.Add<UiLabel>();
        // Log text may hold angle brackets of its own, and with markup off they are shown as
        // written.
        label.RichText = false;
        label.FontSize = 24;
        label.HorizontalAlignment = UiHorizontalAlignment.Left;
        label.VerticalAlignment = UiVerticalAlignment.Top;
        label.Color = Color.Hex("#e8f5d0");
        // Eleven lines share a height of 280, about 25 units each, which just suits the font size
        // of 24. Raise the count only with a taller panel or a smaller font.
        node.Add<LogView>().lineCount = 11;
    }

    /// <summary>A caption in the interface under a world position.</summary>
    internal static void Caption(Scene scene, Node canvas, string text, Vector3 world)
    {
        // World zero maps to (540, 960), and one world unit is 150 canvas units. For the knife at
        // (-2.7, 2.45) this gives x = 540 - 405 = 135 and y = 960 + 1.67 * 150 = 1210.5. The world
        // Z is ignored.
        var at = new Vector2(540 + world.X * 150, 960 + (world.Y - 0.78f) * 150);
        // A width of 270 is exactly one column, 1.8 units times 150, so neighbouring captions do
        // not overlap. Text over 24 characters gets 1000 and needs a row to itself.
        var label = Ui(scene, canvas, "Caption", at, new Vector2(text.Length > 24 ? 1000 : 270, 34)).Add<UiLabel>();
        label.Text = text;
        label.FontSize = 24;
        label.Bold = true;
        label.Color = Color.Hex("#4a3020");
    }

    /// <summary>Lays out the operation buttons six to a row from the bottom left.</summary>
    internal sealed class ButtonRow(Scene scene, Node canvas, Sprite sprite)
    {
        const int PerRow = 6;
        /// <summary>
        /// Buttons added so far, which is also the index of the next one. The place on screen
        /// follows from it, so the order of the Add calls is the order of the buttons.
        /// </summary>
        int count;

        public void Add(string caption, Action onClick)
        {
            // The seventh button has count 6, so column 0 and row 1, and lands at (92, 179). Three
            // rows fit: the third is centred at 93, while a fourth would be centred at 7 and drop
            // below the canvas edge, so the limit is 18 buttons.
            int column = count % PerRow, row = count / PerRow;
            count++;
            var node = Ui(scene, canvas, "Btn" + caption, new Vector2(92 + column * 179, 265 - row * 86), new Vector2(170, 76));
            var image = node.Add<UiImage>();
            image.Sprite = sprite;
            image.PreserveAspect = false;
            node.Add<UiButton>().Clicked += onClick;
            var label = Ui(scene, node, "Caption", Vector2.Zero, new Vector2(160, 76)).Add<UiLabel>();
            label.Text = caption;
            label.FontSize = 30;
            label.ShrinkToFit = true;
            label.Bold = true;
            label.Color = Color.White;
        }
    }

    /// <summary>
    /// Creates a node with a fixed-size rectangle; the position is an offset from its anchor point.
    /// </summary>
    internal static Node Ui(Scene scene, Node parent, string name, Vector2 position, Vector2 size, Vector2? anchor = null)
    {
        var node = scene.Create(name, parent);
        var rect = node.Add<UiRect>();
        // Without an explicit anchor, a direct child of the canvas is placed from the bottom left
        // corner and anything deeper from its parent's centre. That is why a label inside a button
        // is centred with a zero position.
        var a = anchor ?? (parent.Get<UiCanvas>() != null ? Vector2.Zero : new Vector2(0.5f, 0.5f));
        rect.AnchorMin = a;
        // Equal minimum and maximum anchors make a single point, so the rectangle keeps its given
        // size and does not stretch with the parent.
        rect.AnchorMax = a;
        rect.AnchoredPosition = position;
        rect.Size = size;
        return node;
    }

    /// <summary>
    /// Creates the node without a parent, so the position is a world position until a caller
    /// reparents it. Callers use the returned renderer to set flip, mask or material, or go on to
    /// its node.
    /// </summary>
    internal static SpriteRenderer Add(Scene scene, string name, Sprite sprite, Vector3 position, Color color, int order, Vector2? size = null)
    {
        var node = scene.Create(name);
        node.LocalPosition = position;
        var r = node.Add<SpriteRenderer>();
        r.Sprite = sprite;
        r.Color = color;
        r.SortingOrder = order;
        // Without a size the renderer keeps its default draw mode, and callers adjust the picture
        // through the node's scale. With one, the sprite is drawn at that size in units, whatever
        // its own shape.
        if (size is { } s)
        {
            r.DrawMode = SpriteDrawMode.Sized;
            r.Size = s;
        }
        return r;
    }
}

/// <summary>Turns the red square so a running scene shows motion.</summary>
public sealed class Spinner : Component
{
    Node? target;

    /// <summary>
    /// Looked up at start and kept, so the search by name is not repeated in later frames. The
    /// result may be null, which OnFrame allows for.
    /// </summary>
    protected override void OnStart() => target = Runtime.FindNode("Red");

    protected override void OnFrame()
    {
        // Scaling by the frame time gives 90 degrees a second at any frame rate: a frame of 1/60
        // second adds 1.5 degrees. The angle is read back from the node, so the turn carries on
        // from whatever angle it has.
        if (target != null) target.LocalEuler = new Vector3(0, 0, target.LocalEuler.Z + 90f * Runtime.Clock.DeltaTime);
    }
}

/// <summary>
/// Spreads sauce on its paintable sprite: six dabs round the middle in the first second, as a demonstration,
/// and then wherever the pointer is held over it.
/// </summary>
public sealed class Painter : Component
{
    const int Dabs = 6;
    /// <summary>
    /// Six centres on a circle of radius 0.3 lie 0.3 apart, less than two dab radii (0.44), so
    /// neighbouring dabs run into each other as a ring.
    /// </summary>
    const float DabEvery = 0.15f, DabRadius = 0.22f, DabReach = 0.3f, BrushRadius = 0.12f;

    PaintableSprite? paintable;
    /// <summary>
    /// Counts the dabs made and serves as the index of the next, which sets both its time and its
    /// angle.
    /// </summary>
    int dabbed;
    float clock;

    protected override void OnCreate() => paintable = Get<PaintableSprite>();

    protected override void OnFrame()
    {
        if (paintable == null) return;
        clock += Runtime.Clock.DeltaTime;
        // The first dab falls due at 0.15 seconds and the sixth at 0.9. At most one is made per
        // frame, so after a long frame the overdue ones follow singly in the next frames.
        if (dabbed < Dabs && clock >= (dabbed + 1) * DabEvery)
        {
            // Dab 1 has an angle of a sixth of a turn, 60 degrees, which puts it 0.15 right of and
            // 0.26 above the centre.
            float angle = dabbed * MathF.Tau / Dabs;
            var centre = Node.WorldPosition;
            paintable.PaintDisc(new Vector2(centre.X + MathF.Cos(angle) * DabReach, centre.Y + MathF.Sin(angle) * DabReach), DabRadius);
            dabbed++;
        }
        // Checked after the dabs, so the demonstration runs without the pointer, and a held
        // pointer can paint while it is still going on.
        if (!Runtime.Pointer.Held) return;
        // The pointer is in screen coordinates and PaintDisc is given world ones, as for the dabs.
        // No test is made here for whether the point lies over the sprite.
        var at = Runtime.Camera.ScreenToWorld(Runtime.Pointer.Position);
        paintable.PaintDisc(new Vector2(at.X, at.Y), BrushRadius);
    }
}
