/*
 * Drives the fried-potato level through refused drops, repeated actions and out-of-order steps,
 * and checks object states, counters and scene changes. Most tests start a fresh game with
 * Level7Game.Start, jump to a kitchen scene with Open, then act through the host's simulated
 * pointer and let game time pass. Director and Manager read static instances, so they mean
 * something only after the level has loaded. Positions come from the level's own scene constants,
 * which keeps the pointer on the objects if the layout moves. The last test instead plays the
 * script up to a chosen point and on to the win.
 */
using System.Numerics;
using Potluck.Engine;
using Potluck.Level7;
using L = Potluck.Level7.Level7Scene;

namespace Potluck.Tests.Levels;

/// <summary>The fried-potato level's steps that can go wrong, each in the scene where it happens.</summary>
public class Level7EdgeTests
{
    static ControlTween Director => ControlTween.THIS!;
    static GameManager Manager => GameManager.THIS!;

    /// <summary>
    /// Drops the depth, because the host's pointer calls work on two-dimensional positions while
    /// the scene constants have three.
    /// </summary>
    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    /// <summary>
    /// The null check is waived, so a wrong component type for a named node shows up as a null
    /// reference at first use in the test.
    /// </summary>
    static T Item<T>(TestGame game, string name) where T : Component => game.Host.Get(name).Get<T>()!;

    /// <summary>Puts one kitchen scene in view at once, as its scene change would leave it, with dragging free.</summary>
    static void Open(TestGame game, int scene)
    {
        // Gives the level's start half a second to run before its scene roots are overridden
        // below.
        game.Host.Wait(0.5f);
        var roots = new[] { Director.objScene1, Director.objScene2, Director.objScene3, Director.objScene4, Director.objScene5, Director.objScene6 };
        // Scene numbers start at 1 and the array at 0, so scene 4 turns on roots[3] and turns the
        // other five off.
        for (int i = 0; i < roots.Length; i++) roots[i]!.SetActive(i == scene - 1);
        // With the root at the origin, the layout constants can be used directly as pointer
        // positions.
        roots[scene - 1]!.WorldPosition = Vector3.Zero;
        // Scene 2 also needs its plate and potato bag set at their resting places, since the jump
        // skips the scene change that would leave them there.
        if (scene == 2)
        {
            Director.trnDiaDungKhoai!.LocalPosition = L.CleanPlateAt;
            Director.trnTuiKhoai!.LocalPosition = L.PotatoBagAt;
        }
        if (scene == 6) Director.objKhay2!.SetActive(true);
        Manager.lockAllDrag = false;
        // One frame lets the changed nodes take effect before a test presses on them.
        game.Host.Frame();
    }

    /// <summary>
    /// Covers both locks on the plant: no pull time is gained before digging is done, and the pull
    /// time of separate holds is summed.
    /// </summary>
    [Fact]
    public void The_plant_is_locked_until_the_third_dig_and_its_pull_time_adds_up_over_two_holds()
    {
        using var game = Level7Game.Start();
        var shovel = Item<XengXucDat>(game, "Xeng");
        var plant = Item<CayKhoaiTay>(game, "CayKhoaiTay");
        var plantAt = Flat(L.PlantAt + CayKhoaiTay.posCayKhiNho) + new Vector2(0, 1f);
        var shovelAt = Flat(L.ShovelAt) + new Vector2(0, 0.9f);

        game.Host.Press(plantAt);
        game.Host.Wait(0.5f);
        game.Host.Release();
        Assert.Equal(0f, plant.timeDown);

        // The loop makes one drag more than the digs needed. With Digs at 3 the expected counts
        // are 1, 2, 3 and 3, so the fourth drag must leave the count alone. Waiting for the shovel
        // to be draggable and back home keeps the next drag from starting on a moving shovel.
        for (int i = 1; i <= 4; i++)
        {
            game.Host.Drag(shovelAt, plantAt);
            int expected = Math.Min(i, XengXucDat.Digs);
            Assert.True(game.Host.WaitUntil(() => shovel.numberXuc == expected && shovel.isCanDrag && !shovel.isMoveNotCorrectPosition, 5f), "dig " + i);
        }
        Assert.Equal(ID.None, shovel.objectID);
        Assert.Equal(XengXucDat.GroundY, shovel.Node.LocalPosition.Y, 3);
        Assert.True(plant.isCanUsing);

        game.Host.Press(plantAt);
        game.Host.Wait(1f);
        Assert.Equal(0.0625f, plant.Node.LocalPosition.Y, 2);
        game.Host.Wait(0.2f);
        game.Host.Release();
        // The two waits hold the plant for 1.2 seconds; the range leaves 0.05 either way for whole
        // frames. The plant must still be usable and its potatoes locked, as the pull is not
        // finished.
        Assert.InRange(plant.timeDown, 1.15f, 1.25f);
        Assert.True(plant.isCanUsing);
        Assert.All(plant.listPotato, p => Assert.False(p.isCanDrag));

        // This hold is shorter than the first, which was not enough, so only the sum of about 1.2
        // + 0.85 = 2.05 seconds can free the plant. A timer that restarted on release would fail
        // here.
        game.Host.Press(plantAt);
        game.Host.Wait(0.85f);
        game.Host.Release();
        Assert.False(plant.isCanUsing);
        Assert.Equal(1.3f, plant.Node.LocalPosition.Y, 3);
        Assert.All(plant.listPotato, p => Assert.True(p.isCanDrag));
    }

    [Fact]
    public void Only_potatoes_settled_in_their_bag_count_and_a_seventh_count_changes_nothing()
    {
        using var game = Level7Game.Start();
        var potato = Item<CuKhoaiTay>(game, "CuKhoaiTay0");
        potato.isCanDrag = true;
        var at = Flat(potato.Node.WorldPosition);
        // The spoiled bag must refuse the potato and send it home; the next drag starts from the
        // same point and would miss it otherwise.
        game.Host.Drag(at, Flat(L.SpoiledBagAt));
        game.Host.Wait(0.6f);
        Assert.Equal(0, Director.numberPotato);
        Assert.True(potato.isCanDrag);
        game.Host.Drag(at, Flat(L.DirtyBagAt));
        Assert.True(game.Host.WaitUntil(() => Director.numberPotato == 1, 2f));
        Assert.Equal(ID.None, potato.objectID);
        // These direct calls stand for six more potatoes and raise the counter from 1 to 7, one
        // past the six that finish the scene. The counter itself still moves; what must stay
        // unchanged is the passage to scene 2, whose plate has to come to rest at its normal
        // place.
        for (int i = 0; i < 6; i++) Director.CheckStepPotatoScene1();
        Assert.Equal(7, Director.numberPotato);
        Assert.True(game.Host.WaitUntil(() => Director.objScene2!.ActiveSelf, 5f));
        game.Host.Wait(1.5f);
        Assert.Equal(L.CleanPlateAt.X, Director.trnDiaDungKhoai!.WorldPosition.X, 2);
    }

    /// <summary>
    /// Time left is the only difference between the cases: at 10 the win screen follows, at -1 the
    /// dish is still marked as finished but no win screen appears.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(-1, false)]
    public void Only_the_third_finishing_touch_ends_the_dish_and_a_late_one_only_marks_it_finished(int timeLeft, bool wins)
    {
        using var game = Level7Game.Start();
        var display = Manager.startTapScreen!;
        display.time = timeLeft;
        Director.CompleteLevel();
        Director.CompleteLevel();
        // Two calls must not be enough, even after some time has passed, so the flag is checked
        // before the third.
        game.Host.Wait(0.5f);
        Assert.False(display.isWinGame);
        Director.CompleteLevel();
        Assert.True(display.isWinGame);
        game.Host.Wait(7f);
        Assert.Equal(wins, Manager.winScreen!.IsShown);
        // A call after the end still raises numberStep, here to 4, so the counter can exceed the
        // three touches the dish needs.
        Director.CompleteLevel();
        Assert.Equal(4, Director.numberStep);
    }

    /// <summary>
    /// The tap must ignore a press until the plug is in, and the basin's objectID shows whether
    /// water has run: it changes to the full-basin value only after the second tap.
    /// </summary>
    [Fact]
    public void The_tap_waits_for_the_plug_and_a_potato_in_the_full_basin_washes_itself_two_seconds_later()
    {
        using var game = Level7Game.Start();
        Open(game, 2);
        var tap = Item<VoiNuoc>(game, "VoiNuoc");
        var basin = Item<IngredientDrag>(game, "ChauRua");
        game.Host.Tap(Flat(L.TapAt));
        Assert.False(tap.isOn);
        Assert.Equal(ID.Lv7_ChauRua, basin.objectID);

        game.Host.Drag(Flat(L.PlugAt), new Vector2(0, 1f));
        Assert.True(game.Host.WaitUntil(() => tap.isCanUsing, 2f));
        game.Host.Tap(Flat(L.TapAt));
        Assert.Equal(ID.Lv7_ChauRuaDayNuoc, basin.objectID);
        game.Host.Wait(2.1f);

        var potato = Item<CuKhoaiTay2>(game, "CuKhoaiTay2_0");
        // The bag's position plus the potato's offset inside it gives the pointer position, which
        // relies on Open having put the bag at PotatoBagAt.
        game.Host.Drag(Flat(L.PotatoBagAt + L.PotatoInBag[0]), new Vector2(0.5f, 1.05f));
        // The two checks bracket the delay: at 1.8 seconds after the drop the potato is still
        // dirty and locked, at 2.2 it is clean and can be dragged again.
        game.Host.Wait(1.8f);
        Assert.False(potato.isMakeClean);
        Assert.False(potato.isCanDrag);
        game.Host.Wait(0.4f);
        Assert.True(potato.isMakeClean);
        Assert.Equal(ID.Lv7_KhoaiSach, potato.objectID);
        Assert.True(potato.isCanDrag);
    }

    /// <summary>
    /// Follows one potato through peeling and slicing while a second keeps asking for the board, so
    /// that the board's single place is tested both with a whole potato and with a sliced one on
    /// it.
    /// </summary>
    [Fact]
    public void The_board_takes_one_potato_at_a_time_and_only_the_sharp_knife_slices_it_in_six_cuts()
    {
        using var game = Level7Game.Start();
        Open(game, 3);
        var knife = Item<Dao>(game, "Dao");
        var bowl = Item<BatDungKhoaiTayDaCat>(game, "BatDungKhoai");
        var board = Flat(L.BoardAt);
        var waiting = new[] { new Vector3(1.0f, -4.0f, 0), new Vector3(2.2f, -4.0f, 0) };
        var potatoes = new CuKhoaiTay2[2];
        for (int i = 0; i < 2; i++)
        {
            var potato = potatoes[i] = Item<CuKhoaiTay2>(game, "CuKhoaiTay2_" + i);
            // The potatoes are moved straight into scene 3 and marked clean, skipping the washing.
            // SetRotate_PosObject comes after the position is set, and the refused potato is later
            // expected back at exactly that spot.
            potato.Node.SetParent(Director.objScene3, false);
            potato.Node.LocalPosition = waiting[i];
            potato.SetRotate_PosObject();
            potato.MakeClean();
        }
        int cuts = 0;
        // Counts the knife animation's "Effect" events. Subscribing before the knife is first used
        // lets the same counter prove that the blunt knife makes no cut and the sharp one makes
        // exactly Dao.Cuts.
        knife.skeletonAnim!.Tracks.EventReached += (_, e) => { if (e.Name == "Effect") cuts++; };

        game.Host.Drag(Flat(waiting[0]), board);
        Assert.True(game.Host.WaitUntil(() => potatoes[0].objectID == ID.Lv7_KhoaiTrenThot, 2f));
        // The board is taken by the first potato, so the second must return to its waiting place
        // unchanged.
        game.Host.Drag(Flat(waiting[1]), board);
        game.Host.Wait(0.7f);
        Assert.Equal(ID.Lv7_KhoaiSach, potatoes[1].objectID);
        Assert.True(Vector3.Distance(waiting[1], potatoes[1].Node.WorldPosition) < 0.001f);

        game.Host.Press(Flat(L.PeelerAt));
        // The path sweeps from side to side across the board at offsets of -0.2, -0.6 and -0.9, so
        // the peeler passes over the potato at several heights before the peeled state is
        // expected.
        game.Host.DragPath(new[] { board + new Vector2(-0.7f, -0.2f), board + new Vector2(0.7f, -0.2f), board + new Vector2(-0.7f, -0.6f),
            board + new Vector2(0.7f, -0.6f), board + new Vector2(-0.7f, -0.9f), board + new Vector2(0.7f, -0.9f), board + new Vector2(-0.7f, -0.4f) }, 0.4f);
        Assert.True(game.Host.WaitUntil(() => potatoes[0].objectID == ID.Lv7_KhoaiDaNao, 1f));

        // The knife has not been to the stone yet: it must go home with no cut made and the potato
        // still only peeled.
        game.Host.Drag(Flat(L.KnifeAt), board);
        Assert.True(game.Host.WaitUntil(() => !knife.isMoveNotCorrectPosition, 2f));
        Assert.Equal(0, cuts);
        Assert.Equal(ID.Lv7_KhoaiDaNao, potatoes[0].objectID);

        // Sharpening is what makes the knife usable. The wait also requires it to be home and
        // draggable, because the next drag picks it up at KnifeAt again.
        game.Host.Drag(Flat(L.KnifeAt), Flat(L.StoneAt));
        Assert.True(game.Host.WaitUntil(() => knife.isCanUsing && knife.isCanDrag && !knife.isMoveNotCorrectPosition, 4f));
        Assert.Equal(ID.None, Item<IngredientDrag>(game, "CucMaiDao").objectID);
        game.Host.Drag(Flat(L.KnifeAt), board);
        Assert.True(game.Host.WaitUntil(() => potatoes[0].objectID == ID.Lv7_KhoaiDaThai, 4f));
        Assert.Equal(Dao.Cuts, cuts);
        Assert.True(game.Host.WaitUntil(() => !knife.isMoveNotCorrectPosition, 2f));
        Assert.True(Vector3.Distance(L.KnifeAt, knife.Node.WorldPosition) < 0.001f);

        // A sliced potato still occupies the board, so the second is refused again until the
        // slices have gone into the bowl.
        game.Host.Drag(Flat(waiting[1]), board);
        game.Host.Wait(0.7f);
        Assert.Equal(ID.Lv7_KhoaiSach, potatoes[1].objectID);
        game.Host.Drag(board, Flat(L.SlicedBowlAt));
        // After one portion numberKhoai is 0 and objKhoai[0] is the one shown, so the number
        // matches the index of the latest portion, not a count of portions.
        Assert.True(game.Host.WaitUntil(() => bowl.numberKhoai == 0, 2f));
        Assert.True(bowl.objKhoai[0].ActiveSelf);
        Assert.False(bowl.objKhoai[1].ActiveSelf);
        game.Host.Drag(Flat(waiting[1]), board);
        Assert.True(game.Host.WaitUntil(() => potatoes[1].objectID == ID.Lv7_KhoaiTrenThot, 2f));
    }

    /// <summary>
    /// Tests the order in which the lid goes on and the stove is lit before the pot stands on it;
    /// heating must then begin on arrival, not at the knob.
    /// </summary>
    [Fact]
    public void A_pot_covered_in_the_basin_starts_boiling_when_it_reaches_the_lit_stove_and_the_last_knob_turn_acts_once()
    {
        using var game = Level7Game.Start();
        Open(game, 4);
        var pot = Item<Noi>(game, "Noi");
        var knob = Item<NutBatTatBep1>(game, "NutBatTatBep");
        var stove = Item<Bep>(game, "Bep");
        var inBasin = Flat(L.PotBasinAt + L.PotInBasin);
        game.Host.Drag(Flat(L.PotAt), inBasin);
        Assert.True(game.Host.WaitUntil(() => pot.isNoiTrongChau, 2f));
        game.Host.Tap(Flat(L.PotTapAt));
        Assert.True(game.Host.WaitUntil(() => pot.objectID == ID.Lv7_NoiCoNuoc, 3f));
        game.Host.Drag(Flat(L.LidAt), inBasin + new Vector2(0, 0.5f));
        Assert.True(game.Host.WaitUntil(() => pot.isNoiNuocCoVung, 2f));
        // The stove is lit while the pot is still in the basin. After 2.5 seconds the water must
        // not have boiled and the knob must still accept presses.
        game.Host.Tap(Flat(L.BoilKnobAt));
        game.Host.Wait(2.5f);
        Assert.Equal(ID.Lv7_NoiCoNuoc, pot.objectID);
        Assert.True(knob.circleCollider!.Enabled);

        game.Host.Drag(inBasin, Flat(L.BoilStoveAt + L.PotOnStove), 0.5f);
        game.Host.Wait(0.5f);
        // Once the covered pot is on the flame the knob's collider goes off, so the player cannot
        // put the flame out while the water heats.
        Assert.False(knob.circleCollider.Enabled);
        Assert.True(game.Host.WaitUntil(() => pot.objectID == ID.Lv7_NoiNuocSoi, 3f));

        // Sets by hand the permission to turn the stove off, skipping the cooking between. Press
        // is called directly, twice in a row with no frame between, to show that a repeated turn
        // still gives one ordinary change to scene 5.
        knob.isCanOff = true;
        knob.Press();
        knob.Press();
        Assert.Equal(ID.Lv2_BepTat, stove.objectID);
        game.Host.Wait(3.5f);
        Assert.Equal(0f, Director.objScene5!.WorldPosition.X, 3);
        Assert.False(Director.objScene4!.ActiveSelf);
    }

    /// <summary>
    /// Checks that the skimmer depends on the slices' collider, and that slices let go away from a
    /// target return to the pot with their raw look but their boiled objectID.
    /// </summary>
    [Fact]
    public void The_skimmer_cannot_reach_slices_under_the_lid_and_dropping_them_early_puts_them_back_raw()
    {
        using var game = Level7Game.Start();
        Open(game, 4);
        var pot = Item<Noi>(game, "Noi");
        var slices = Item<KhoaiDaThai>(game, "KhoaiDaThai");
        var skimmer = Item<ThiaVot>(game, "ThiaVot");
        // Builds the boiled state by hand: the slices become a child of the pot, take their place
        // in it and get the boiled objectID, so no earlier step has to be played.
        slices.Node.SetParent(pot.Node, false);
        slices.Node.LocalPosition = slices.posInNoi;
        slices.SetRotate_PosObject();
        slices.objectID = ID.Lv7_KhoaiLuoc;
        var inPot = Flat(L.PotAt + slices.posInNoi);
        var grip = new Vector2(0, 0.75f);

        // A disabled collider stands for the closed lid; the skimmer, held over the slices, must
        // pick up nothing.
        slices.collier!.Enabled = false;
        game.Host.Press(Flat(L.SkimmerAt));
        game.Host.MoveAlong(Flat(L.SkimmerAt), inPot - grip, 0.4f);
        game.Host.Wait(0.2f);
        Assert.Null(skimmer.carried);
        game.Host.Release();
        Assert.True(game.Host.WaitUntil(() => !skimmer.isMoveNotCorrectPosition, 2f));

        slices.collier.Enabled = true;
        game.Host.Press(Flat(L.SkimmerAt));
        // The pointer stops 0.75 below the slices, as the grip offset is subtracted, and the same
        // path that failed before must now pick them up.
        game.Host.MoveAlong(Flat(L.SkimmerAt), inPot - grip, 0.4f);
        Assert.True(game.Host.WaitUntil(() => skimmer.carried == slices, 1f));
        Assert.True(slices.objDaChin!.ActiveSelf);
        // Carries the slices to a place that does not take them and releases, which must send both
        // the slices and the skimmer home.
        game.Host.MoveAlong(inPot - grip, new Vector2(0, -1f), 0.3f);
        game.Host.Release();
        Assert.True(game.Host.WaitUntil(() => !slices.isMoveNotCorrectPosition && !skimmer.isMoveNotCorrectPosition, 2f));
        Assert.Null(skimmer.carried);
        Assert.Equal(pot.Node, slices.Node.Parent);
        Assert.True(Vector2.Distance(inPot, Flat(slices.Node.WorldPosition)) < 0.01f);
        Assert.True(slices.objNormal!.ActiveSelf);
        Assert.False(slices.objDaChin.ActiveSelf);
        Assert.Equal(ID.Lv7_KhoaiLuoc, slices.objectID);
    }

    /// <summary>
    /// The pan's objectID has to track the flame under it, because the oil is accepted or refused
    /// by that state.
    /// </summary>
    [Fact]
    public void The_pan_follows_the_flame_and_the_oil_is_refused_on_the_unlit_stove()
    {
        using var game = Level7Game.Start();
        Open(game, 5);
        var pan = Item<Chao>(game, "Chao");
        var oil = Item<ChaiDauAn1>(game, "ChaiDauAn");
        var knobAt = Flat(L.FryStoveAt + L.FryKnobOnStove);
        game.Host.Drag(Flat(L.PanAt), Flat(L.FryStoveAt));
        Assert.True(game.Host.WaitUntil(() => pan.objectID == ID.Lv7_ChaoTrenBepTat, 2f));
        // The stove is still off, so the oil must come back unused and draggable.
        game.Host.Drag(Flat(L.OilAt), Flat(L.FryStoveAt + L.PanOnStove));
        game.Host.Wait(0.8f);
        Assert.Equal(ID.Lv7_ChaiDauAn, oil.objectID);
        Assert.True(oil.isCanDrag);

        // On, off and on again: the pan has to change with each of the three taps, not just the
        // first.
        game.Host.Tap(knobAt);
        Assert.Equal(ID.Lv7_ChaoTrenBepBat, pan.objectID);
        game.Host.Tap(knobAt);
        Assert.Equal(ID.Lv7_ChaoTrenBepTat, pan.objectID);
        game.Host.Tap(knobAt);
        Assert.Equal(ID.Lv7_ChaoTrenBepBat, pan.objectID);
    }

    /// <summary>
    /// Three drags test the shake counter: one too slow to count, one that counts but falls short,
    /// and one that finishes on top of the second's total.
    /// </summary>
    [Fact]
    public void Shaking_counts_only_strokes_above_two_pixels_and_keeps_the_count_from_one_drag_to_the_next()
    {
        using var game = Level7Game.Start();
        Open(game, 5);
        var box = Item<HopNhua>(game, "HopNhua");
        var potato = Item<Khoai2>(game, "Khoai2");
        var boxAt = Flat(L.BoxAt);
        game.Host.Drag(Flat(L.FryPotatoAt), boxAt);
        game.Host.Drag(Flat(L.FlourAt), boxAt);
        Assert.True(game.Host.WaitUntil(() => box.objectID == ID.Lv7_HopCoTheTron, 4f));
        game.Host.Drag(Flat(L.BoxLidAt), boxAt);
        Assert.True(game.Host.WaitUntil(() => box.isCoNap, 2f));
        game.Host.Wait(1.1f);
        float zoomed = game.Runtime.Camera.OrthographicSize;
        // An orthographic size of 3.2 shows 6.4 units of height; at 300 pixels per unit that is a
        // view 1920 pixels high, the scale used for the distances below.
        Assert.Equal(3.2f, zoomed, 2);

        // 1 px a frame: half a unit at the zoomed 300 px per unit over 150 frames.
        game.Host.Press(boxAt);
        game.Host.MoveAlong(boxAt, boxAt + new Vector2(0.5f, 0), 2.5f);
        game.Host.Release();
        Assert.Equal(0f, box.accumulatedDistance);
        game.Host.Wait(0.6f);

        game.Host.Press(boxAt);
        game.Host.MoveAlong(boxAt, boxAt + new Vector2(8f, 0), 1f);
        game.Host.Release();
        float first = box.accumulatedDistance;
        // Eight units at 300 pixels each make 2400 pixels in one second, far above two pixels a
        // frame; the range allows for a little lost at the ends.
        Assert.InRange(first, 2300f, 2500f);
        Assert.False(box.isComplete);
        game.Host.Wait(0.6f);

        game.Host.Press(boxAt);
        game.Host.MoveAlong(boxAt, boxAt + new Vector2(9f, 0), 1f);
        // This drag adds up to 9 x 300 = 2700 pixels to the 2400 kept from before. Completion is
        // checked before the release, so it must come during the stroke.
        Assert.True(box.isComplete);
        game.Host.Release();
        Assert.Equal(ID.Lv7_KhoaiLacBot, potato.objectID);
        game.Host.Wait(1.1f);
        // Finishing the shake undoes the zoom: the size doubles from 3.2 to 6.4 and the camera
        // returns to the middle.
        Assert.Equal(zoomed * 2f, game.Runtime.Camera.OrthographicSize, 2);
        Assert.Equal(new Vector3(0, 0, -10), game.Runtime.Camera.Position);
    }

    /// <summary>
    /// Plays the finishing touches with the herbs tried too early and the sauce tried twice, so
    /// that only three valid touches reach the director's step counter.
    /// </summary>
    [Fact]
    public void Sauce_first_then_salt_then_herbs_ends_the_dish_with_the_herbs_and_the_bottle_works_once()
    {
        using var game = Level7Game.Start();
        Open(game, 6);
        var plate = Item<DiaGo>(game, "DiaGo");
        var sauce = Item<TuongOt>(game, "TuongOt");
        var herbs = Item<BatRauThom>(game, "BatRauThom");
        var display = Manager.startTapScreen!;
        var plateAt = Flat(L.WoodPlateAt);
        var squeezeAt = Flat(L.SauceBowlAt) + new Vector2(0.35f, 0.5f);

        game.Host.Drag(Flat(ControlTween.KhayOutAt + L.FriesOnTray[0]), plateAt);
        Assert.True(game.Host.WaitUntil(() => plate.objectID == ID.Lv7_DiaCoGiay, 2f));
        // The plate holds the fries but no salt yet, so the herbs must go back and leave both
        // objectIDs unchanged.
        game.Host.Drag(Flat(L.HerbsAt), plateAt);
        game.Host.Wait(0.8f);
        Assert.Equal(ID.Lv7_RauThom, herbs.objectID);
        Assert.Equal(ID.Lv7_DiaCoGiay, plate.objectID);

        game.Host.Drag(Flat(L.SauceAt), squeezeAt);
        Assert.Equal(ID.None, sauce.objectID);
        game.Host.Wait(0.7f);
        Assert.Equal(1, Director.numberStep);
        Assert.Equal(0f, sauce.Node.LocalEuler.Z, 1);
        // The bottle lost its objectID at the first squeeze; a second visit to the bowl must leave
        // numberStep at 1.
        game.Host.Drag(Flat(L.SauceAt), squeezeAt);
        game.Host.Wait(0.7f);
        Assert.Equal(1, Director.numberStep);

        game.Host.Drag(Flat(L.SaltAt), plateAt);
        Assert.True(game.Host.WaitUntil(() => plate.objectID == ID.Lv7_DiaThemMuoi, 4f));
        // Sauce and salt are two of the three touches the dish needs, so it must not be won before
        // the herbs.
        Assert.False(display.isWinGame);
        game.Host.Wait(0.6f);
        game.Host.Drag(Flat(L.HerbsAt), plateAt);
        Assert.True(game.Host.WaitUntil(() => display.isWinGame, 4f));
        Assert.Equal(ID.None, plate.objectID);
        Assert.True(game.Host.WaitUntil(() => Manager.winScreen!.IsShown, 8f));
    }

    /// <summary>The third potato on the clean plate closes the sink's basin and frees the plug; the level cooks on to its win.</summary>
    [Fact]
    public void The_third_clean_potato_closes_the_basin_and_frees_the_plug()
    {
        using var level = new PlayedLevel("Level7");
        var plate = level.Runtime.One<DiaDungKhoai1>();
        var basin = level.Runtime.FindNode("ChauRua")!.Get<IngredientDrag>()!;
        // Runs the script only until the plug becomes usable, which is the moment to look at the
        // basin before later steps change it.
        Assert.True(level.PlayUntil(() => plate.napBitCong!.isCanUsing), "the potatoes were not plated: " + level.ScriptFailure);
        Assert.NotNull(plate.polyChauRua);
        Assert.False(basin.collier!.Enabled, "the basin still takes things");
        // Playing on to the win shows that closing the basin does not block the steps that follow.
        Assert.True(level.PlayToWin(), "the level did not win: " + level.ScriptFailure);
        Assert.Equal(3, level.Manager.numberStar);
    }
}
