/*
 * Checks the kimchi-stew level where its order of play or its timing could go wrong: the opening,
 * the cutting board, the director's counters, the stove, the pan and the spoon. A test opens a
 * fresh game, mostly through Opened, which leaves the board in play. It then shows the kitchen
 * scene it needs with Only, and may set the pan's objectID by hand to start from a later step.
 * Input goes through the host as taps, presses and carries, or straight to Complete where the
 * gesture is not under test. Director and Manager read statics that belong to the open level, so a
 * game must be open before they are used.
 */
using System.Numerics;
using Potluck.Engine;
using Potluck.Level15;
using S = Potluck.Level15.Level15Scene;
using Knob = Potluck.Level15.NutBatTatBep;

namespace Potluck.Tests.Levels;

/// <summary>The kimchi-stew level in its edge cases, each kitchen scene reached directly where it helps.</summary>
public class Level15EdgeTests
{
    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
    /// <summary>
    /// Works out at about (2.2, -5.47) in the world units that the host's taps use.
    /// </summary>
    static readonly Vector2 Skip = new(330f / 150f, -820f / 150f);
    static readonly Vector2 Board = Flat(S.ThotAt + S.OnBoard);

    static ControlTween Director => ControlTween.THIS!;
    static GameManager Manager => GameManager.THIS!;

    /// <summary>The level with its opening skipped and the board's props in.</summary>
    static TestGame Opened()
    {
        // The order of the waits matters. The lock is not up yet when the skip is taken, so a wait
        // for an unlocked board alone could end before the props have started to slide in. Waiting
        // for the lock to go up and then down proves that the slide has run.
        var game = Level15Game.Open();
        game.Host.Wait(1f);
        game.Host.Tap(Skip);
        Assert.True(game.Host.WaitUntil(() => Director.isSkip, 2f));
        Assert.True(game.Host.WaitUntil(() => Manager.lockAllDrag, 3f));
        Assert.True(game.Host.WaitUntil(() => !Manager.lockAllDrag, 3f));
        game.Host.Tap(new Vector2(-3f, -6f));
        return game;
    }

    /// <summary>Shows one kitchen scene in view by itself, the others hidden.</summary>
    static void Only(TestGame game, Node? root) => game.ShowOnly(root, Director.trnScene1, Director.trnScene2, Director.trnScene3);

    static void Carry(TestGame game, Vector2 from, Vector2 to) => game.Carry(from, to);

    /// <summary>
    /// Takes the first component whose node is active in the hierarchy, so the scene that holds it
    /// must be shown before the call. With none active the result is null despite the return type,
    /// and the test fails where it first uses it.
    /// </summary>
    static T Live<T>(TestGame game) where T : Component => game.Runtime.FindAll<T>().Find(c => c.Node.ActiveInHierarchy)!;

    /// <summary>
    /// An item without a collider counts as closed, just like one whose collider is switched off.
    /// </summary>
    static bool Open(IngredientDrag item) => item.collier?.Enabled ?? false;

    [Fact]
    public void A_skip_before_the_fade_never_shows_the_second_picture_and_the_board_slides_in_a_second_later()
    {
        using var game = Level15Game.Open();
        game.Host.Wait(1f);
        game.Host.Tap(Skip);
        Assert.True(Director.isSkip);
        Assert.False(Director.cutSceneStart!.ActiveSelf);
        // This wait and the 0.2 seconds after it put the checks at 0.9 and 1.1 seconds past the
        // skip, one on either side of the one-second delay.
        game.Host.Wait(0.9f);
        Assert.False(Manager.startTapScreen!.isSkipCutSceneStart);
        game.Host.Wait(0.2f);
        Assert.True(Manager.startTapScreen!.isSkipCutSceneStart);
        Assert.True(Manager.lockAllDrag);
        // Runs well past the sixth second, when the second picture would have appeared had the
        // skip not cancelled it.
        game.Host.Wait(8f);
        Assert.False(Director.cutSceneStart2!.ActiveSelf);
        Assert.Equal(S.DaoAt.X, Director.trnDao!.WorldPosition.X, 3);
        Assert.Equal(S.DiaKimChiAt.Y, Director.trnDiaKimChi!.WorldPosition.Y, 3);
        Assert.False(Manager.lockAllDrag);
    }

    [Fact]
    public void Without_a_skip_the_second_picture_shows_after_six_seconds_and_the_opening_ends_by_itself_once()
    {
        using var game = Level15Game.Open();
        // The checks fall at about 6.7, 10.2 and 11.4 seconds after opening: second picture up,
        // opening ended, picture gone.
        game.Host.Wait(6.7f);
        Assert.True(Director.cutSceneStart2!.ActiveSelf);
        Assert.False(Director.cutSceneStart!.ActiveSelf);
        Assert.False(Director.isSkip);
        game.Host.Wait(3.5f);
        Assert.True(Director.isSkip);
        game.Host.Wait(1.2f);
        Assert.False(Director.cutSceneStart2.ActiveSelf);
        // A late press of the skip button must not start the slide-in again. The wait is longer
        // than the one-second delay, so a second run would have had time to take the lock.
        Director.BtnSkip();
        game.Host.Wait(1.5f);
        Assert.False(Manager.lockAllDrag);
    }

    [Fact]
    public void The_board_takes_a_second_ingredient_only_once_the_first_is_cut_and_on_its_plate()
    {
        using var game = Opened();
        var pork = Live<Thit>(game);
        var garlic = Live<Toi>(game);
        Carry(game, Flat(S.DiaThitAt + S.OnPlate), Board);
        game.Host.Wait(0.5f);
        Assert.Equal(ID.Lv15_ThitTrenThot, pork.objectID);
        // The board still holds the uncut pork, so the garlic is turned away: it keeps its plate
        // state and is back at its starting place within 0.8 seconds.
        Carry(game, Flat(S.BatToiAt + S.OnPlate), Board);
        game.Host.Wait(0.8f);
        Assert.Equal(ID.Lv15_Toi, garlic.objectID);
        Assert.True(Vector3.Distance(S.BatToiAt + S.OnPlate, garlic.Node.WorldPosition) < 0.001f, $"garlic at {garlic.Node.WorldPosition}");
        // Stands in for the knife by reporting the pork's cuts one by one. After the last of them
        // the pork changes state and can be dragged again.
        for (int i = 0; i < pork.Cuts; i++) pork.Complete(ID.Lv15_ThitTrenThot);
        Assert.Equal(ID.Lv15_ThitDaThai, pork.objectID);
        Assert.True(pork.isCanDrag);
        Carry(game, Board, Flat(S.DiaThitAt + S.OnPlate));
        game.Host.Wait(0.5f);
        Assert.Equal(1, Director.numberStepScece1);
        // The plated pork has its collider off, and the step counter has gone up by one. From here
        // the board is free for the garlic.
        Assert.False(Open(pork.ingredientCache!));
        Carry(game, Flat(S.BatToiAt + S.OnPlate), Board);
        game.Host.Wait(0.5f);
        Assert.Equal(ID.Lv15_ToiTrenThot, garlic.objectID);
    }

    [Theory]
    [InlineData(5, 4)]
    [InlineData(10, 9)]
    public void The_mask_steps_on_every_cut_but_the_last_and_the_last_leaves_only_the_cut_look(int cuts, int steps)
    {
        using var game = Opened();
        // The cut count also picks the ingredient: 5 means the kimchi and 10 the chili.
        BoardIngredient item = cuts == 5 ? Live<KimChi>(game) : Live<Ot>(game);
        var home = cuts == 5 ? S.DiaKimChiAt + S.OnPlate : S.DiaRauAt + S.OtOnPlate;
        Carry(game, Flat(home), Board);
        game.Host.Wait(0.5f);
        var mask = item.trnSpriteMask!;
        var start = mask.WorldPosition;
        // All cuts but the last move the mask by one offset. With 5 cuts it ends 4 offsets from
        // its start, and with 10 cuts it ends 9 away.
        for (int i = 0; i < cuts - 1; i++) item.Complete(item.onBoardState);
        Assert.Equal(start.X + item.offsetMask.X * steps, mask.WorldPosition.X, 3);
        Assert.True(item.sprNormal!.Node.ActiveSelf);
        // The last cut swaps the pictures instead of moving the mask, so the mask's position must
        // equal the one checked before it.
        item.Complete(item.onBoardState);
        Assert.Equal(start.X + item.offsetMask.X * steps, mask.WorldPosition.X, 3);
        Assert.False(item.sprNormal.Node.ActiveSelf);
        Assert.False(mask.ActiveSelf);
        Assert.True(item.sprCut!.Node.ActiveSelf);
        // One cut too many must not push the counter past the ingredient's own number.
        item.Complete(item.onBoardState);
        Assert.Equal(cuts, item.indexNumberCutting);
    }

    [Fact]
    public void The_director_acts_only_on_the_fifth_plate_the_fourth_seasoning_and_the_second_of_chili_and_leek()
    {
        using var game = Opened();
        // The plates are reported straight to the director. Four calls change nothing, the fifth
        // brings in the second scene, and a sixth must not lock dragging again.
        for (int i = 0; i < 4; i++) Director.CheckCompleteScene1();
        Assert.False(Director.trnScene2!.ActiveSelf);
        Director.CheckCompleteScene1();
        Assert.True(Director.trnScene2.ActiveSelf);
        Assert.True(game.Host.WaitUntil(() => !Manager.lockAllDrag, 3f));
        Director.CheckCompleteScene1();
        Assert.False(Manager.lockAllDrag);

        var pan = Director.chao!;
        for (int i = 0; i < 3; i++) Director.CheckGiaVi();
        Assert.Equal(ID.Lv15_Chao, pan.objectID);
        Director.CheckGiaVi();
        Assert.Equal(ID.Lv15_ChaoStep7, pan.objectID);
        // Moves the pan on by hand, so that a fifth seasoning which wrongly repeated the step
        // would show by setting the pan back to Lv15_ChaoStep7.
        pan.objectID = ID.Lv15_ChaoStep7DaoXong;
        Director.CheckGiaVi();
        Assert.Equal(ID.Lv15_ChaoStep7DaoXong, pan.objectID);

        var display = Manager.startTapScreen!;
        Director.CompleteLevel();
        Assert.False(display.isWinGame);
        Director.CompleteLevel();
        Assert.True(display.isWinGame);
        Assert.True(game.Host.WaitUntil(() => Manager.winScreen!.IsShown, 8f));
        // A third call still raises the counter, to 3, though the win was already set off by the
        // second.
        Director.CompleteLevel();
        Assert.Equal(3, Director.indexGiaViScene3);
    }

    /// <summary>
    /// The knob sits on the stove's front right under the pan: presses where the bowls pour, where the spoon stirs
    /// and on the pan's rim just above the knob leave the flame off; a press on the knob lights it.
    /// </summary>
    [Theory]
    [InlineData(-0.3f, -0.45f)]
    [InlineData(-0.3f, -0.05f)]
    [InlineData(0.95f, -0.55f)]
    [InlineData(1.05f, -0.68f)]
    public void A_press_on_the_pan_leaves_the_stove_off_and_the_knob_lights_it(float x, float y)
    {
        using var game = Opened();
        // The scene has to be in view before the knob is looked up, because Live finds active
        // nodes only.
        Only(game, Director.trnScene2);
        StoveKnobPress.MissesThenLights(game, new Vector2(x, y), Flat(S.KnobAt), Live<Knob>(game).objOn!);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Oil_first_or_stove_first_heats_once_and_a_stove_turned_off_before_the_oil_waits(bool oilFirst)
    {
        using var game = Opened();
        Only(game, Director.trnScene2);
        var pan = Live<Chao>(game);
        var knob = Live<Knob>(game);
        var knobAt = Flat(S.KnobAt);
        // Two taps light the stove and put it out again, so both cases start with the flame off
        // after it has been used once.
        game.Host.Tap(knobAt);
        game.Host.Tap(knobAt);
        Assert.False(pan.isBepBat);
        if (oilFirst)
        {
            pan.Complete(ID.Lv15_BatDauAn);
            game.Host.Wait(1.5f);
            // Oil in a cold pan must not start the timer. The 1.5 seconds give it time to go wrong
            // before the tap that lights the stove.
            Assert.False(pan.skeletonTime!.isRunning);
            game.Host.Tap(knobAt);
        }
        else
        {
            game.Host.Tap(knobAt);
            pan.Complete(ID.Lv15_BatDauAn);
            game.Host.Wait(1.5f);
        }
        Assert.True(pan.skeletonTime!.isRunning);
        // The knob is closed to taps once heating begins, so the player can't put the flame out
        // halfway. It is still closed after the oil is hot.
        Assert.False(knob.circleCollider!.Enabled);
        // Reports the boiling oil directly; the pan then reaches its next step and opens, and its
        // timer stops.
        pan.ShowDauSoi();
        Assert.True(game.Host.WaitUntil(() => pan.objectID == ID.Lv15_ChaoStep1, 5f));
        Assert.True(Open(pan));
        Assert.False(pan.skeletonTime.isRunning);
        Assert.False(knob.circleCollider.Enabled);
    }

    [Theory]
    [InlineData(ID.Lv15_BatDuong, ID.Lv15_BatNuocTuong, ID.Lv15_BatOtBot, ID.Lv15_BatOtBotMin)]
    [InlineData(ID.Lv15_BatOtBotMin, ID.Lv15_BatOtBot, ID.Lv15_BatNuocTuong, ID.Lv15_BatDuong)]
    public void Seasonings_in_any_order_each_close_the_pan_until_played_and_only_the_fourth_readies_the_stir(ID a, ID b, ID c, ID d)
    {
        using var game = Opened();
        Only(game, Director.trnScene2);
        var pan = Live<Chao>(game);
        // Starts at the seasoning step, skipping the cooking before it. The two data rows are the
        // same four bowls in opposite orders.
        pan.objectID = ID.Lv15_ChaoStep6;
        foreach (var seasoning in new[] { a, b, c, d })
        {
            // Checked before each bowl goes in, so a step taken after the first, second or third
            // would fail here.
            Assert.Equal(ID.Lv15_ChaoStep6, pan.objectID);
            pan.Complete(seasoning);
            Assert.False(Open(pan));
            // The pan shuts while a seasoning plays. Waiting for it to open again keeps the next
            // bowl from arriving while it is closed.
            Assert.True(game.Host.WaitUntil(() => Open(pan), 2f));
        }
        Assert.Equal(ID.Lv15_ChaoStep7, pan.objectID);
        Assert.Equal(4, Director.indexGiaVi);
    }

    [Fact]
    public void The_knob_ends_the_scene_only_after_the_broth_has_boiled_and_the_pan_goes_along()
    {
        using var game = Opened();
        Only(game, Director.trnScene2);
        var pan = Live<Chao>(game);
        var knob = Live<Knob>(game);
        // Sets up by hand what heating leaves behind: a burning flame and a knob closed to taps.
        // The pan is then put just before the broth.
        knob.circleCollider!.Enabled = false;
        knob.objOn!.SetActive(true);
        pan.objectID = ID.Lv15_ChaoStep7DaoXong;
        pan.Complete(ID.Lv15_BatNuocCaCom);
        Assert.True(game.Host.WaitUntil(() => pan.skeletonTime!.isRunning, 2f));
        // A tap during the boil must leave the flame on; the knob accepts one only when isCanOff
        // is set.
        game.Host.Tap(Flat(S.KnobAt));
        Assert.True(knob.objOn.ActiveSelf);
        Assert.True(game.Host.WaitUntil(() => knob.isCanOff, 6f));
        Assert.Equal(ID.Lv15_ChaoStep8, pan.objectID);
        game.Host.Tap(Flat(S.KnobAt));
        Assert.False(knob.objOn.ActiveSelf);
        Assert.False(knob.isCanOff);
        Assert.Null(pan.skeletonAnim!.Tracks.OnTrack(10));
        Assert.True(Director.trnScene3!.ActiveSelf);
        game.Host.Wait(2f);
        // The pan is now a child of the third scene, so it stays in view when the second scene is
        // gone.
        Assert.Same(Director.trnScene3, pan.Node.Parent);
        Assert.True(Vector3.Distance(ControlTween.PanInScene3, pan.Node.WorldPosition) < 0.001f);
        Assert.False(Manager.lockAllDrag);
    }

    [Fact]
    public void The_spoon_settles_in_a_stirrable_pan_while_still_held_and_stays_there_after_the_release()
    {
        using var game = Opened();
        Only(game, Director.trnScene2);
        var pan = Live<Chao>(game);
        var spoon = Live<Thia>(game);
        pan.objectID = ID.Lv15_ChaoStep3;
        var panTop = Flat(S.ChaoAt + S.PanTop);
        game.Host.Press(Flat(S.ThiaAt));
        game.Host.Frame();
        game.Host.MoveAlong(Flat(S.ThiaAt), panTop, 0.4f);
        // The pointer is still down here. The checks that follow prove that the pan takes the
        // spoon out of the manager's drag without waiting for a release.
        game.Host.Frames(3);
        Assert.True(spoon.isMovingInXoong);
        Assert.False(Manager.IsDragging(spoon));
        Assert.NotNull(pan.currentTrack);
        game.Host.Release();
        // Long enough for a return home to show, had the release still counted as a missed drop.
        game.Host.Wait(0.6f);
        Assert.True(spoon.isMovingInXoong);
        Assert.Equal(spoon.sprInNoi, spoon.sprRenderThis!.Sprite);
    }

    [Fact]
    public void A_stir_counts_its_first_move_from_the_last_counted_point_and_a_still_spoon_counts_nothing()
    {
        using var game = Opened();
        Only(game, Director.trnScene2);
        var pan = Live<Chao>(game);
        var spoon = Live<Thia>(game);
        pan.objectID = ID.Lv15_ChaoStep5;
        game.Host.Press(Flat(S.ThiaAt));
        game.Host.Frame();
        game.Host.MoveAlong(Flat(S.ThiaAt), Flat(S.ChaoAt + S.PanTop), 0.4f);
        game.Host.Frames(3);
        game.Host.Release();
        game.Host.Wait(0.7f);
        // Settling into the pan is not stirring, so nothing has been counted before the spoon is
        // pressed again.
        Assert.Equal(0f, spoon.accumulatedDistance);
        var at = spoon.Node.WorldPosition;
        game.Host.Press(new Vector2(at.X, at.Y));
        game.Host.Frames(2);
        float first = spoon.accumulatedDistance;
        // The first count equals the spoon's distance from the world origin, so the last counted
        // point is still (0, 0) at this press. A spoon at (0.3, 0.4) would count 0.5. The
        // comparison is to one decimal place.
        Assert.Equal(new Vector2(at.X, at.Y).Length(), first, 1);
        game.Host.Wait(0.7f);
        // Exact equality is meant: holding still for 0.7 seconds adds nothing at all, and the
        // stirring sound has stopped.
        Assert.Equal(first, spoon.accumulatedDistance);
        Assert.False(spoon.audioSource!.IsPlaying);
        game.Host.Release();
        Assert.Equal(ID.Lv15_ChaoStep5, pan.objectID);
    }
}
