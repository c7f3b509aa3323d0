/*
 * Exercises the egg-tart level with repeated calls, early taps, missed drops and a countdown that
 * has run out. Kitchen starts the level and waits out its opening, and TartScene goes on from
 * there through the director's own scene completions. The tests then mix pointer input with direct
 * calls and field writes that jump to the state they need. Scene changes take time and hold
 * GameManager.lockAllDrag, so a test waits for the lock to drop or the scene to reach X 0 before
 * it uses the new props.
 */
using System.Numerics;
using Potluck.Engine;
using Potluck.Level5;

namespace Potluck.Tests;

public class Level5EdgeTests
{
    /// <summary>The egg-tart level with its opening over and the custard props in.</summary>
    static TestGame Kitchen()
    {
        var game = Level5PlayThroughTests.Level5();
        Assert.True(game.Host.WaitUntil(() => GameManager.THIS!.startTapScreen!.isSkipCutSceneStart, 8f));
        // The end of the opening does not by itself mean that props can be dragged, so the lock
        // gets its own wait.
        Assert.True(game.Host.WaitUntil(() => !GameManager.THIS!.lockAllDrag, 4f));
        return game;
    }

    /// <summary>The tart scene, slid in by the director's own scene changes.</summary>
    static TestGame TartScene()
    {
        var game = Kitchen();
        var director = ControlTween.THIS!;
        // The completions are called back to back without waiting for the slides between them. The
        // condition below therefore asks for both the lock to be off and scene 4 to stand at X 0.
        director.CompleteScene1();
        director.CompleteScene2();
        director.CompleteScene3();
        Assert.True(game.Host.WaitUntil(() => !GameManager.THIS!.lockAllDrag && director.trnScene4!.WorldPosition.X == 0f, 5f));
        game.Host.Wait(0.1f);
        return game;
    }

    static T Find<T>(TestGame game) where T : class => game.Runtime.Find<T>(true)!;

    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"expected {expected}, got {actual}");

    /// <summary>
    /// Adds the slot's offset to the mould's starting place, so the result holds only while the
    /// mould lies at MouldAt.
    /// </summary>
    static Vector2 SlotAt(int i) => Flat(Level5Scene.MouldAt) + Level5Scene.SlotPlaces[i];

    /// <summary>Puts piece i into mould slot i from the side of its row and presses it in.</summary>
    static void PressPieceIn(TestGame game, int i)
    {
        var host = game.Host;
        var slot = SlotAt(i);
        // Slots left of centre are reached by the lane at x = -2.7, the others by the one at 2.7.
        // The piece goes down the lane to the slot's height and enters sideways, so the last leg
        // stays on that half of the mould.
        float lane = slot.X < 0 ? -2.7f : 2.7f;
        host.DragPath(new[] { Flat(Level5Scene.PiecePlateAt) + Level5Scene.PiecePlaces[i], new Vector2(lane, 1.5f), new Vector2(lane, slot.Y), slot });
        // A piece takes no tap while it settles in the slot, so the tap has to wait; the second
        // pause lets the pressing finish.
        host.Wait(0.5f);
        host.Tap(slot);
        host.Wait(0.5f);
    }

    [Fact]
    public void Skipping_the_opening_ends_it_once_and_its_later_end_slides_the_props_in_only_once()
    {
        using var game = Level5PlayThroughTests.Level5();
        var director = ControlTween.THIS!;
        game.Host.Wait(0.5f);
        director.BtnSkip();
        director.BtnSkip();
        // Six seconds reach past the opening's own end, so props moved a second time would no
        // longer be at their places below.
        game.Host.Wait(6f);
        Assert.True(director.isSkip);
        Near(Level5Scene.SpoonAt, director.trnthia!.WorldPosition);
        Near(Level5Scene.VaniAt, director.trnVani!.WorldPosition);
        Assert.False(GameManager.THIS!.lockAllDrag);
    }

    [Fact]
    public void The_fourth_yolk_readies_the_bowl_for_the_vanilla_and_no_fifth_yolk_changes_it()
    {
        using var game = Kitchen();
        var bowl = Find<BatTo>(game);
        for (int i = 0; i < 3; i++) bowl.Complete(ID.Lv5_LongDoTrung);
        Assert.Equal(ID.Lv5_BatTo, bowl.objectID);
        bowl.Complete(ID.Lv5_LongDoTrung);
        Assert.Equal(ID.Lv5_BatToDuTrung, bowl.objectID);
        var pairs = GameManager.THIS!.recipeStep;
        // Once the fourth yolk has changed the bowl's id, the spoon no longer pairs with it. The
        // direct call below goes around that pairing and must still leave the id alone.
        Assert.False(pairs.IsCorrectInteractive(ID.Lv5_Thia, bowl.objectID));
        bowl.Complete(ID.Lv5_LongDoTrung);
        Assert.Equal(ID.Lv5_BatToDuTrung, bowl.objectID);
    }

    [Fact]
    public void A_spoon_released_over_the_bowl_without_a_yolk_goes_home_and_a_second_yolk_is_not_taken()
    {
        using var game = Kitchen();
        var host = game.Host;
        var spoon = Find<Thia>(game);
        var bowl = Find<BatTo>(game);
        host.Drag(Flat(Level5Scene.SpoonAt), Flat(Level5Scene.BowlAt), 0.4f);
        // isMoveNotCorrectPosition holds while the spoon travels home, so its fall marks the
        // arrival.
        Assert.True(host.WaitUntil(() => !spoon.isMoveNotCorrectPosition, 2f));
        Assert.Equal(0, bowl.numberLongDoTrung);
        Near(Level5Scene.SpoonAt, spoon.Node.WorldPosition);

        host.Press(Flat(Level5Scene.SpoonAt));
        // This path ends on one yolk, 0.35 left of the plate's centre and 0.3 below it. The next
        // crosses to another, 0.35 right and 0.15 above, which must not replace the yolk already
        // carried.
        host.MoveAlong(Flat(Level5Scene.SpoonAt), Flat(Level5Scene.YolkPlateAt) + new Vector2(-0.35f, -0.3f), 0.4f);
        var first = spoon.ingredientLongDoTrung;
        Assert.NotNull(first);
        host.MoveAlong(Flat(Level5Scene.YolkPlateAt) + new Vector2(-0.35f, -0.3f), Flat(Level5Scene.YolkPlateAt) + new Vector2(0.35f, 0.15f), 0.4f);
        Assert.Same(first, spoon.ingredientLongDoTrung);
        host.Release();
        Assert.True(host.WaitUntil(() => !spoon.isMoveNotCorrectPosition && !first!.isMoveNotCorrectPosition, 2f));
        Assert.Null(spoon.ingredientLongDoTrung);
        // The yolk's oldPos is an offset from its plate, so the plate's position is added to get
        // its home in the world.
        Near(Level5Scene.YolkPlateAt + new Vector3(first!.oldPos.X, first.oldPos.Y, 0), first.Node.WorldPosition);
    }

    [Fact]
    public void The_whisk_stays_inside_its_area_and_touching_the_bowl_before_the_milk_does_not_snap_it_in()
    {
        using var game = Kitchen();
        var host = game.Host;
        var whisk = Find<PhoiDanhTrung>(game);
        var bowl = Find<BatTo>(game);
        host.Press(Flat(Level5Scene.WhiskAt));
        host.MoveAlong(Flat(Level5Scene.WhiskAt), Flat(Level5Scene.BowlAt) + new Vector2(0, 1.5f), 0.4f);
        Assert.False(whisk.isMovingInXoong);
        host.Release();
        host.Wait(0.8f);

        // Writing the id directly skips the yolk, vanilla and milk steps; with it, the same
        // approach now snaps the whisk in.
        bowl.objectID = ID.Lv5_BatToSua;
        var inBowl = Flat(Level5Scene.BowlAt) + new Vector2(0, 1.53f);
        host.Press(Flat(Level5Scene.WhiskAt));
        host.MoveAlong(Flat(Level5Scene.WhiskAt), inBowl, 0.4f);
        Assert.True(whisk.isMovingInXoong);
        host.Release();
        host.Wait(0.5f);
        host.Press(inBowl);
        // The pointer goes 4 units right and 3 up, far beyond the area, yet the whisk must stop
        // near x = 0.8 and within 0.26 of its height in the bowl.
        host.MoveAlong(inBowl, inBowl + new Vector2(4f, 3f), 0.3f);
        var p = whisk.Node.WorldPosition;
        // A whisk held at the right edge may fall just outside Contains by rounding, so an x
        // within 0.01 of 0.8 is accepted too.
        Assert.True(whisk.limitCollider!.Contains(new Vector2(p.X, p.Y)) || MathF.Abs(p.X - 0.8f) < 0.01f);
        Assert.InRange(p.X, 0.79f, 0.81f);
        Assert.InRange(p.Y, Level5Scene.BowlAt.Y + 1.5f - 0.26f, Level5Scene.BowlAt.Y + 1.5f + 0.26f);
        host.Release();
    }

    [Fact]
    public void Whisking_locks_dragging_for_two_seconds_before_the_slide_to_the_dough()
    {
        using var game = Kitchen();
        var host = game.Host;
        var whisk = Find<PhoiDanhTrung>(game);
        Find<BatTo>(game).objectID = ID.Lv5_BatToSua;
        var inBowl = Flat(Level5Scene.BowlAt) + new Vector2(0, 1.53f);
        host.Press(Flat(Level5Scene.WhiskAt));
        host.MoveAlong(Flat(Level5Scene.WhiskAt), inBowl, 0.4f);
        host.Release();
        host.Wait(0.5f);
        host.Press(inBowl);
        // Even strokes run from -0.8 to 0.8 and odd ones back, so each begins where the last
        // ended. The limit of 40 stops the loop if whisking never completes.
        for (int i = 0; i < 40 && !whisk.isComplete; i++) host.MoveAlong(inBowl + new Vector2(i % 2 == 0 ? -0.8f : 0.8f, 0), inBowl + new Vector2(i % 2 == 0 ? 0.8f : -0.8f, 0), 0.2f);
        host.Release();
        Assert.True(whisk.isComplete);
        var director = ControlTween.THIS!;
        Assert.True(GameManager.THIS!.lockAllDrag);
        // At 1.8 seconds the two-second lock has not run out, so scene 1 must not have moved yet.
        host.Wait(1.8f);
        Assert.Equal(0f, director.trnScene1!.WorldPosition.X);
        Assert.True(host.WaitUntil(() => director.trnScene2!.WorldPosition.X == 0f, 2f));
        Assert.True(host.WaitUntil(() => !director.trnScene1.ActiveSelf, 0.2f));
    }

    [Fact]
    public void Kneading_waits_for_the_water_and_the_twentieth_tap_completes_it()
    {
        using var game = Kitchen();
        var host = game.Host;
        var director = ControlTween.THIS!;
        director.CompleteScene1();
        Assert.True(host.WaitUntil(() => director.trnScene2!.WorldPosition.X == 0f && !GameManager.THIS!.lockAllDrag, 3f));
        var bowl = Find<BatTron>(game);
        var at = Flat(Level5Scene.MixingBowlAt);
        bowl.Complete(ID.Lv5_BatTronCoNuoc);
        // The water has only just gone in and kneading is not ready, so this tap must add no
        // progress.
        host.Tap(at);
        Assert.Equal(0f, bowl.kneading!.progress);
        Assert.True(host.WaitUntil(() => bowl.kneading.isReady, 2f));
        // Each tap adds 0.05, so 19 taps give 0.95 and the twentieth reaches 1. The pause lets the
        // bowl's movement from one tap end before the next.
        for (int i = 0; i < 19; i++) { host.Tap(at); host.Wait(0.25f); }
        Assert.Equal(0.95f, bowl.kneading.progress, 4);
        Assert.False(bowl.kneading.isDone);
        // The bowl rests 0.05 below its starting height at this point, with a tolerance of 0.0001.
        Assert.InRange(bowl.Node.WorldPosition.Y, Level5Scene.MixingBowlAt.Y - 0.0501f, Level5Scene.MixingBowlAt.Y - 0.0499f);
        host.Tap(at);
        Assert.True(bowl.kneading.isDone);
        Assert.True(GameManager.THIS!.lockAllDrag);
        // A tap counted after completion would bring progress to about 1.05, above the limit
        // checked next.
        host.Tap(at);
        Assert.True(bowl.kneading.progress < 1.01f);
        Assert.True(host.WaitUntil(() => director.trnScene3!.WorldPosition.X == 0f, 4f));
    }

    [Fact]
    public void The_rolling_pin_counts_nothing_before_the_dough_is_on_the_board()
    {
        using var game = Kitchen();
        var host = game.Host;
        var director = ControlTween.THIS!;
        director.CompleteScene1();
        director.CompleteScene2();
        Assert.True(host.WaitUntil(() => director.trnScene3!.WorldPosition.X == 0f && !GameManager.THIS!.lockAllDrag, 4f));
        var pin = Find<ConLanBot>(game);
        var dough = Flat(Level5Scene.DoughAt);
        host.Press(Flat(Level5Scene.PinAt));
        host.MoveAlong(Flat(Level5Scene.PinAt), dough, 0.3f);
        // Ten strokes of 2 units each pass over the dough at its starting place; none may count,
        // because the dough is not on the board.
        for (int i = 0; i < 10; i++) host.MoveAlong(dough + new Vector2(-1f, 0), dough + new Vector2(1f, 0), 0.1f);
        Assert.Equal(0f, pin.accumulatedDistance);
        Assert.False(pin.audioSource!.IsPlaying);
        host.Release();
    }

    [Fact]
    public void The_third_cut_ends_the_rolling_scene_with_the_mask_at_its_third_place()
    {
        using var game = Kitchen();
        var host = game.Host;
        var director = ControlTween.THIS!;
        director.CompleteScene1();
        director.CompleteScene2();
        Assert.True(host.WaitUntil(() => director.trnScene3!.WorldPosition.X == 0f && !GameManager.THIS!.lockAllDrag, 4f));
        var dough = Find<CucBot>(game);
        // Setting the place and id by hand skips the rolling, leaving the dough ready for the
        // knife.
        dough.Node.WorldPosition = Level5Scene.DoughRolledAt;
        dough.objectID = ID.Lv5_CucBotDaCuon;
        var knife = Find<Dao>(game);
        host.Drag(Flat(Level5Scene.KnifeAt), Flat(Level5Scene.DoughRolledAt), 0.4f);
        for (int cut = 1; cut < 3; cut++)
        {
            // Each tap must wait for isCanBam. The index is 0 before the first tap and 1 before
            // the second, and the taps go to posKnife[1] and posKnife[2].
            Assert.True(host.WaitUntil(() => knife.isCanBam, 2f));
            Assert.Equal(cut, dough.indexNumberCutting + 1);
            host.Tap(Flat(knife.posKnife[cut]));
        }
        Assert.True(host.WaitUntil(() => knife.numberBam == 0 && knife.isCanDrag, 2f));
        Assert.Equal(2, dough.indexNumberCutting);
        Assert.Equal(dough.posMask[2], dough.trnMask!.LocalPosition);
        Assert.Equal(ID.Lv5_CucBotDaCuon, dough.objectID);
        Assert.True(host.WaitUntil(() => director.trnScene4!.WorldPosition.X == 0f, 3f));
        // Two further completions from index 2 end at 3, not 4, so the index goes no higher.
        dough.Complete(ID.Lv5_Dao);
        dough.Complete(ID.Lv5_Dao);
        Assert.Equal(3, dough.indexNumberCutting);
    }

    [Fact]
    public void A_piece_in_its_slot_takes_no_tap_while_it_settles_and_is_pressed_in_by_the_next()
    {
        using var game = TartScene();
        var host = game.Host;
        var piece = ControlTween.THIS!.ingredientCakes[0];
        var slot = SlotAt(0);
        host.DragPath(new[] { Flat(Level5Scene.PiecePlateAt) + Level5Scene.PiecePlaces[0], new Vector2(-2.7f, 1.5f), new Vector2(-2.7f, slot.Y), slot });
        // This tap comes right after the drop, before isBotTrongKhuon is set, so it must not show
        // sprKhuon. The same tap after the wait does.
        host.Tap(slot);
        Assert.False(piece.sprKhuon!.Node.ActiveSelf);
        Assert.True(host.WaitUntil(() => piece.isBotTrongKhuon, 1f));
        host.Tap(slot);
        Assert.True(piece.sprKhuon.Node.ActiveSelf);
        Assert.True(host.WaitUntil(() => piece.objectID == ID.Lv5_CucBotTrongKhuon, 1f));
    }

    [Fact]
    public void Custard_taken_goes_back_when_the_spoon_misses_and_an_empty_spoon_still_fills_a_pressed_piece()
    {
        using var game = TartScene();
        var host = game.Host;
        PressPieceIn(game, 1);
        var spoon = Find<ThiaMucSot>(game);
        var bowlAt = Flat(Level5Scene.CustardBowlAt);
        host.Press(Flat(Level5Scene.CustardSpoonAt));
        host.MoveAlong(Flat(Level5Scene.CustardSpoonAt), new Vector2(2.7f, 1.8f), 0.3f);
        host.MoveAlong(new Vector2(2.7f, 1.8f), bowlAt, 0.3f);
        Assert.True(spoon.isHaveSot);
        Assert.Equal(1, spoon.numberMucSot);
        // Leaving the bowl and coming back with custard on the spoon must not count a second
        // helping.
        host.MoveAlong(bowlAt, bowlAt + new Vector2(0, -1.5f), 0.2f);
        host.MoveAlong(bowlAt + new Vector2(0, -1.5f), bowlAt, 0.2f);
        Assert.Equal(1, spoon.numberMucSot);
        host.MoveAlong(bowlAt, new Vector2(0, 1.6f), 0.3f);
        host.Release();
        // A release away from any piece clears both the custard flag and the count, so the helping
        // is not used up.
        Assert.False(spoon.isHaveSot);
        Assert.Equal(0, spoon.numberMucSot);
        Assert.True(host.WaitUntil(() => !spoon.isMoveNotCorrectPosition && spoon.isCanDrag, 2f));

        var piece = ControlTween.THIS!.ingredientCakes[1];
        var slot = SlotAt(1);
        // The spoon sets out with isHaveSot cleared and goes down the side lane to the slot. The
        // piece is filled all the same: its id becomes None, its filling is opaque and one cake is
        // counted.
        host.DragPath(new[] { Flat(Level5Scene.CustardSpoonAt), new Vector2(2.7f, slot.Y), slot });
        Assert.True(host.WaitUntil(() => piece.objectID == ID.None, 3f));
        Assert.Equal(1f, piece.sprNhanBanh!.Alpha, 3);
        Assert.Equal(1, ControlTween.THIS.numberCake.Value);
    }

    [Fact]
    public void The_fourth_filled_piece_brings_the_oven_in_once()
    {
        using var game = TartScene();
        var host = game.Host;
        var director = ControlTween.THIS!;
        var mould = Find<KhuonNuong>(game);
        for (int i = 0; i < 3; i++) director.CheckNumberCake();
        // Three calls are one short of the four needed. The wait is long enough for a slide to
        // show, and the oven must still stand one scene width to the right.
        host.Wait(2.5f);
        Assert.False(mould.isCanDrag);
        Assert.Equal(Level5Scene.OvenAt.X + SceneSlide.SceneWidth, director.trnBepNuong!.WorldPosition.X, 3);
        director.CheckNumberCake();
        Assert.True(GameManager.THIS!.lockAllDrag);
        Assert.True(host.WaitUntil(() => mould.isCanDrag && !GameManager.THIS.lockAllDrag, 3f));
        Assert.True(mould.collier!.Enabled);
        Assert.Equal(Level5Scene.OvenAt.X, director.trnBepNuong.WorldPosition.X, 3);
        // The oven is already in, so a fifth call must neither move it nor leave dragging locked.
        director.CheckNumberCake();
        host.Wait(2.5f);
        Assert.Equal(Level5Scene.OvenAt.X, director.trnBepNuong.WorldPosition.X, 3);
        Assert.False(GameManager.THIS.lockAllDrag);
    }

    [Fact]
    public void The_open_oven_takes_no_tap_until_the_mould_is_in_and_bakes_through_five_stages()
    {
        using var game = TartScene();
        var host = game.Host;
        var director = ControlTween.THIS!;
        var mould = Find<KhuonNuong>(game);
        var oven = Find<Potluck.Level5.BepNuong>(game);
        // None is the id a piece has once it is filled, so this skips pressing and filling all the
        // pieces.
        foreach (var cake in director.ingredientCakes) cake.objectID = ID.None;
        for (int i = 0; i < 4; i++) director.CheckNumberCake();
        Assert.True(host.WaitUntil(() => mould.isCanDrag && !GameManager.THIS!.lockAllDrag, 3f));
        var ovenAt = Flat(Level5Scene.OvenAt);
        host.Tap(ovenAt);
        Assert.True(oven.isOpen);
        Assert.Equal(ID.Lv5_BepNuong, oven.objectID);
        // The first tap opened the oven; with no mould inside, the second must not close it.
        host.Tap(ovenAt);
        Assert.True(oven.isOpen);
        host.Drag(Flat(Level5Scene.MouldAt), ovenAt, 0.5f);
        Assert.True(host.WaitUntil(() => oven.isCanClick, 2f));
        Assert.Equal(0.6f, mould.Node.LocalScale.X, 2);
        host.Tap(ovenAt);
        Assert.False(oven.isOpen);
        // Stages follow about one second apart: the first shows by 1.05 seconds, the fourth by
        // 4.05 and the fifth within the next 1.2. The mould changes its id after that, with every
        // stage hidden again.
        host.Wait(1.05f);
        Assert.True(oven.objDone[0].ActiveSelf);
        Assert.False(oven.objDone[1].ActiveSelf);
        host.Wait(3f);
        Assert.True(oven.objDone[3].ActiveSelf);
        Assert.NotEqual(ID.Lv5_BanhChin, director.ingredientCakes[0].objectID);
        Assert.True(host.WaitUntil(() => oven.objDone[4].ActiveSelf, 1.2f));
        Assert.True(host.WaitUntil(() => mould.objectID == ID.Lv5_KhuonNuongChin, 0.3f));
        foreach (var stage in oven.objDone) Assert.False(stage.ActiveSelf);
        Assert.True(host.WaitUntil(() => director.ingredientCakes.TrueForAll(c => c.objectID == ID.Lv5_BanhChin), 0.5f));
    }

    [Fact]
    public void Three_tarts_on_the_tray_close_the_level_once_and_a_fourth_call_changes_nothing()
    {
        using var game = TartScene();
        var host = game.Host;
        var director = ControlTween.THIS!;
        var manager = GameManager.THIS!;
        for (int i = 0; i < 3; i++) director.CompleteLevel();
        Assert.True(manager.startTapScreen!.isWinGame);
        Assert.True(manager.lockAllDrag);
        // The third call moves the tray under trnThamEnd, so the tray travels with it when the
        // closing begins.
        Assert.Same(director.trnThamEnd, director.trnKhayXepBanh!.Parent);
        // An extra call during the closing must not start it again; the end position below would
        // show a second move.
        director.CompleteLevel();
        Assert.True(host.WaitUntil(() => manager.isWinLose, 12f));
        Assert.True(director.cutSceneEnd!.ActiveSelf);
        Assert.Equal(-0.36f, director.trnThamEnd!.WorldPosition.Y, 3);
    }

    [Fact]
    public void The_third_tart_after_the_countdown_has_run_out_only_marks_the_dish_finished()
    {
        using var game = TartScene();
        var host = game.Host;
        var director = ControlTween.THIS!;
        var manager = GameManager.THIS!;
        manager.startTapScreen!.time = -1;
        for (int i = 0; i < 3; i++) director.CompleteLevel();
        Assert.True(manager.startTapScreen.isWinGame);
        Assert.NotSame(director.trnThamEnd, director.trnKhayXepBanh!.Parent);
        // Ten seconds leave time for a closing to begin, so the checks below show that none did.
        host.Wait(10f);
        Assert.False(director.cutSceneEnd!.ActiveSelf);
        Assert.False(manager.isWinLose);
    }

    [Fact]
    public void A_baked_tart_fades_in_over_five_seconds_and_cannot_be_picked_up_before_the_mould_lies_on_the_mat()
    {
        using var game = TartScene();
        var host = game.Host;
        var director = ControlTween.THIS!;
        var manager = GameManager.THIS!;
        PressPieceIn(game, 0);
        var tart = director.ingredientCakes[0];
        // Baking is started directly, without the oven. The tart is half faded in at 2.5 seconds,
        // still lacks its baked id at 4.8 and has it by 5.2.
        director.BakeCake();
        host.Wait(2.5f);
        Assert.InRange(tart.sprDone!.Alpha, 0.1f, 0.99f);
        host.Wait(2.3f);
        Assert.NotEqual(ID.Lv5_BanhChin, tart.objectID);
        Assert.True(host.WaitUntil(() => tart.objectID == ID.Lv5_BanhChin, 0.4f));
        // The tart has its baked id here, yet the press picks up nothing. The same press at the
        // same point works after MoveToTham, so it is the move to the mat that frees the tart.
        host.Press(SlotAt(0));
        Assert.Null(manager.currentDragging);
        host.Release();
        director.MoveToTham();
        Assert.True(host.WaitUntil(() => !manager.lockAllDrag, 2f));
        host.Press(SlotAt(0));
        Assert.Same(tart, manager.currentDragging);
        host.Release();
    }
}
