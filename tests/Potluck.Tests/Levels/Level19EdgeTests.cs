/*
 * Pins down the rules of the tom-yum level that a straight play does not test: locks, counts,
 * refusals, and what happens when steps come early, late or twice. A test opens the level with
 * Opened (the last one uses PlayedLevel), may bring one kitchen scene into view, and then acts
 * either by pointer gestures or by calling the director, the pan or a bowl directly. Setting
 * Pan.objectID by hand jumps to a cooking step without playing the ones before it. Timed rules are
 * checked by waits that end shortly before and shortly after the expected moment, so changing a
 * duration in the level means changing these numbers too.
 */
using System.Numerics;
using Potluck.Engine;
using Potluck.Level19;
using static Potluck.PlayThroughSteps;
using S = Potluck.Level19.Level19Scene;
using Knob = Potluck.Level19.NutBatTatBep;

namespace Potluck.Tests.Levels;

/// <summary>The tom-yum level in its edge cases, each kitchen scene brought into view directly where it helps.</summary>
public class Level19EdgeTests
{
    /// <summary>
    /// Drop points in the flat plane the pointer moves in, computed from the scene's layout
    /// constants, so a prop moved in the layout takes the gestures with it.
    /// </summary>
    static readonly Vector2 Board = Flat(S.ThotAt);
    static readonly Vector2 PanWell = Flat(S.ChaoAt + S.PanWell);
    /// <summary>
    /// Lies 0.3 above the coconut's own position. Garnishes are dropped right here, while the ladle
    /// is brought to a point 1.6 further right.
    /// </summary>
    static readonly Vector2 Coconut = Flat(S.QuaDua2At) + new Vector2(0, 0.3f);

    /// <summary>
    /// These three are properties, not fields, so each use reads THIS again. A static field would
    /// keep the director of whichever test touched it first.
    /// </summary>
    static ControlTween Director => ControlTween.THIS!;
    static GameManager Manager => GameManager.THIS!;
    static Chao Pan => Director.chao!;

    /// <summary>The level with its countdown started by a first press on nothing.</summary>
    static TestGame Opened()
    {
        var game = Level19Game.Open();
        game.Host.Wait(1f);
        // This point has to stay free of props: an item placed here would be pressed by every test
        // that starts from Opened. The caller owns the returned game and disposes it.
        game.Host.Tap(new Vector2(-3f, -6f));
        return game;
    }

    /// <summary>Shows one kitchen scene in view by itself, the others hidden.</summary>
    static void Only(TestGame game, Node? root) => game.ShowOnly(root, Director.trnScene1, Director.trnScene2, Director.trnScene3, Director.trnScene4);

    /// <summary>Brings a group of the pan scene into view.</summary>
    static void InView(TestGame game, Node? node, Vector3 at)
    {
        // The node is moved by its world position, whatever its parent's place, and two frames run
        // afterwards so that a following press meets a level that has already run with the node
        // there.
        node!.SetActive(true);
        node.WorldPosition = at;
        game.Host.Frames(2);
    }

    /// <summary>
    /// With release set to false the pointer stays down at the end of the path, which lets a test
    /// look at an item that the level takes over while it is still held.
    /// </summary>
    static void Carry(TestGame game, Vector2 from, Vector2 to, bool release = true) => game.Carry(from, to, release: release);

    static T Named<T>(TestGame game, string name) where T : Component => game.Host.Get(name).Get<T>()!;

    /// <summary>
    /// An item without a collider counts as closed, so a check that something is not open also
    /// passes when its collider is null.
    /// </summary>
    static bool Open(IngredientDrag item) => item.collier?.Enabled ?? false;

    /// <summary>
    /// Gives null when no skin is set, which still satisfies the checks that the emoji is not
    /// "Angry".
    /// </summary>
    static string? EmojiSkin => Manager.skeletonAnim!.Skeleton.Skin?.Name;

    [Fact]
    public void The_hint_panel_shows_a_step_per_kitchen_scene_the_first_free_and_a_hint_item_unlocks_the_next()
    {
        using var game = Opened();
        var panel = Manager.hintCanvas!;
        Assert.Equal(4, panel.StepCount);
        Assert.Equal(new[] { true, false, false, false }, Manager.listBoolUnlock);
        for (int step = 0; step < 4; step++) Assert.NotNull(game.Runtime.Resources.LoadSprite(HintCanvas.PicturePath(19, step)));
        // Only the difference of one matters, so the count is read before the unlock and the test
        // does not depend on how many hints a new player gets, as long as there is at least one.
        int hints = game.Hub.userEmpty.hint;
        panel.Select(1);
        panel.ClickUsingHint();
        Assert.True(panel.IsUnlocked(1));
        Assert.False(panel.IsUnlocked(2));
        Assert.Equal(hints - 1, game.Hub.userEmpty.hint);
    }

    // ---- the director ----

    [Theory]
    [InlineData(nameof(ControlTween.CheckThemGiaViLuot2), 6, ID.Lv19_ChaoStep6)]
    [InlineData(nameof(ControlTween.CheckThemGiaViLuot3_1), 3, ID.Lv19_ChaoStep11)]
    [InlineData(nameof(ControlTween.CheckThemGiaViLuot3_2), 2, ID.Lv19_ChaoStep15)]
    public void A_batch_in_the_pan_ends_on_exactly_its_last_addition_and_a_further_call_only_counts(string counter, int count, ID batchDone)
    {
        using var game = Opened();
        // Any name but the first two falls through to CheckThemGiaViLuot3_2, so another counter
        // needs an arm of its own as well as a data row.
        Action call = counter switch
        {
            nameof(ControlTween.CheckThemGiaViLuot2) => Director.CheckThemGiaViLuot2,
            nameof(ControlTween.CheckThemGiaViLuot3_1) => Director.CheckThemGiaViLuot3_1,
            _ => Director.CheckThemGiaViLuot3_2,
        };
        // For a count of 6 this makes calls one to five, each of which must leave the pan at
        // Lv19_Chao; the sixth, after the loop, moves it on.
        for (int i = 1; i < count; i++)
        {
            call();
            Assert.Equal(ID.Lv19_Chao, Pan.objectID);
        }
        call();
        Assert.Equal(batchDone, Pan.objectID);
        Assert.NotNull(Pan.currentTrack);
        // Moves the pan to a different step first. Left at batchDone, the pan would look the same
        // whether or not the surplus call set that step again, and the last check would prove
        // nothing.
        Pan.objectID = ID.Lv19_ChaoStep12;
        call();
        Assert.Equal(ID.Lv19_ChaoStep12, Pan.objectID);
    }

    [Theory]
    [InlineData("shrimp board", 3f)]
    [InlineData("pan", 4f)]
    [InlineData("second group", 3f)]
    [InlineData("strainer", 4f)]
    [InlineData("third group", 1f)]
    [InlineData("serving", 4f)]
    public void Each_change_keeps_dragging_locked_for_its_length_and_then_frees_it(string change, float seconds)
    {
        using var game = Opened();
        // The last arm catches every other text, so "serving" is what a mistyped row would
        // silently run.
        Action start = change switch
        {
            "shrimp board" => Director.TestCompleteScene1,
            "pan" => Director.TestCompleteScene2,
            "second group" => Director.ChuyenGiaViMoi,
            "strainer" => Director.RotXongNuocDua,
            "third group" => Director.ThemGiaViLuot3,
            _ => Director.CheckCompleteScene3,
        };
        start();
        Assert.True(Manager.lockAllDrag);
        // Brackets the end of the lock: a three-second change must still be locked at 2.9 seconds
        // and free at 3.1. A lock released early or late by more than a tenth of a second fails.
        game.Host.Wait(seconds - 0.1f);
        Assert.True(Manager.lockAllDrag);
        game.Host.Wait(0.2f);
        Assert.False(Manager.lockAllDrag);
    }

    [Fact]
    public void The_changes_of_the_pan_scene_bring_each_group_in_and_the_third_one_hides_nothing()
    {
        using var game = Opened();
        Only(game, Director.trnScene3);
        Director.ChuyenGiaViMoi();
        game.Host.Wait(3.1f);
        Assert.False(Director.trnGiaViLuot1!.ActiveSelf);
        Assert.Equal(0f, Director.trnGiaViLuot2!.WorldPosition.X, 3);
        Assert.Equal(S.QuaDuaAt.X, Director.trnQuaDua!.WorldPosition.X, 3);
        Director.RotXongNuocDua();
        // The strainer change takes four seconds. At 2.9 the second group must still stand in the
        // middle, and only at 4.1 must it be hidden along with the coconut.
        game.Host.Wait(2.9f);
        Assert.Equal(0f, Director.trnGiaViLuot2.WorldPosition.X, 3);
        game.Host.Wait(1.2f);
        Assert.False(Director.trnGiaViLuot2.ActiveSelf);
        Assert.False(Director.trnQuaDua.ActiveSelf);
        Assert.Equal(S.RayLocAt.X, Director.trnRayLoc!.WorldPosition.X, 3);
        Director.ThemGiaViLuot3();
        // Halfway through a one-second slide the group has to be clearly under way. The margins of
        // 0.5 at both ends reject a group that jumps straight to its place or has not yet set off.
        game.Host.Wait(0.5f);
        Assert.InRange(Director.trnGiaViLuot3!.WorldPosition.X, 0.5f, ControlTween.Slide - 0.5f);
        game.Host.Wait(0.6f);
        Assert.Equal(0f, Director.trnGiaViLuot3.WorldPosition.X, 3);
        // The bowl's place is read from its first shrimp, which also shows that the contents came
        // in together with it.
        Assert.Equal(S.BatTomAt.X, Director.trnBatTom!.GetAllInChildren<Tom>()[0].Node.WorldPosition.X, 3);
        Assert.True(Director.trnRayLoc.ActiveSelf);
    }

    [Fact]
    public void A_spice_carried_when_a_change_starts_flies_home_and_nothing_can_be_taken_until_the_change_ends()
    {
        using var game = Opened();
        var spice = Named<GiaViThai>(game, "Hanh");
        var home = spice.Node.WorldPosition;
        game.Host.Press(Flat(home));
        // Leaves the spice in the hand at a point away from its home, so that a flight back can be
        // told from a spice that never moved.
        game.Host.MoveAlong(Flat(home), new Vector2(-1f, -2f), 0.3f);
        Assert.Same(spice, Manager.currentDragging);
        Director.TestCompleteScene1();
        Assert.Null(Manager.currentDragging);
        // The pointer stays down during the flight, so it is the change itself that takes the
        // spice out of the hand, not a release.
        game.Host.Wait(0.6f);
        game.Host.Release();
        Assert.Equal(home.X, spice.Node.WorldPosition.X, 2);
        Assert.Equal(home.Y, spice.Node.WorldPosition.Y, 2);
        var other = Named<GiaViThai>(game, "Ot");
        // About 0.6 seconds into a three-second lock, this press must pick up nothing. The 2.6
        // seconds that follow bring the total to 3.2, past the lock, and the plate can then be
        // taken.
        game.Host.Press(Flat(other.Node.WorldPosition));
        Assert.Null(Manager.currentDragging);
        game.Host.Release();
        game.Host.Wait(2.6f);
        var plate = Named<TomTrenDia>(game, "TomTrenDia");
        game.Host.Press(Flat(plate.Node.WorldPosition));
        Assert.Same(plate, Manager.currentDragging);
        game.Host.Release();
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void The_fourth_garnish_ends_the_dish_once_and_closes_only_while_time_is_left(int timeLeft, bool closes)
    {
        using var game = Opened();
        Only(game, Director.trnScene4);
        var display = Manager.startTapScreen!;
        // Zero still counts as in time and -1 does not, so the two rows stand on either side of
        // the limit.
        display.time = timeLeft;
        for (int i = 0; i < 3; i++) Director.CompleteLevel();
        Assert.False(display.isWinGame);
        Director.CompleteLevel();
        Assert.True(display.isWinGame);
        Director.CompleteLevel();
        // The counter goes on past the fourth garnish, hence 5 after five calls; the ending must
        // therefore depend on reaching four, not on the counter stopping there.
        Assert.Equal(5, Director.numberStepScene4);
        // The close comes about four seconds after the fourth garnish: not yet at 3.9, and decided
        // at 4.2. Both rows must still be open at the first check.
        game.Host.Wait(3.9f);
        Assert.False(Manager.isWinLose);
        game.Host.Wait(0.3f);
        Assert.Equal(closes, Manager.isWinLose);
        game.Host.Wait(4.5f);
        // On a close, trnNoi ends one Slide to the left and trnQuaDuaDone one Rise higher. Out of
        // time, both must still be where the scene placed them 4.5 seconds later.
        float noiX = closes ? S.NoiAt.X - ControlTween.Slide : S.NoiAt.X;
        Assert.Equal(noiX, Director.trnNoi!.WorldPosition.X, 3);
        Assert.Equal(S.QuaDua2At.Y + (closes ? ControlTween.Rise : 0f), Director.trnQuaDuaDone!.WorldPosition.Y, 3);
    }

    // ---- the spice board ----

    [Theory]
    [InlineData("Nam", 3)]
    [InlineData("Gung", 5)]
    [InlineData("Ot", 10)]
    public void The_knife_cuts_a_spice_in_its_number_of_cuts_and_the_cut_spice_goes_back_to_its_place_on_the_tray(string name, int cuts)
    {
        using var game = Opened();
        var host = game.Host;
        var spice = Named<GiaViThai>(game, name);
        var knife = game.Runtime.Find<Dao>()!;
        // Taken as a local position because the spice is lifted off the tray and later put back
        // under the same parent; the same local numbers then mean the same place on the tray.
        var onTray = spice.Node.LocalPosition;
        Carry(game, Flat(spice.Node.WorldPosition), Board);
        Assert.True(host.WaitUntil(() => spice.objectID == spice.targetIDTrenThot, 1f));
        // The board closes its collider while a spice lies on it and opens again after the last
        // cut, which is what keeps a second spice off.
        Assert.False(Open(Named<Thot>(game, "Thot")));
        // The pointer takes the knife at its grip, so the end of the path comes from KnifeDropOn
        // instead of being the board's own position.
        Carry(game, Flat(S.DaoAt) + S.KnifeGrip, S.KnifeDropOn(Board));
        Assert.True(host.WaitUntil(() => spice.indexNumberCutting == 1, 1f), "the first cut comes by itself");
        float maskAfterFirst = spice.trnSpriteMask!.WorldPosition.X;
        // The mask crosses SpiceSpan in equal steps, one for each cut: with 10 cuts, every cut
        // uncovers a tenth of the span. The knife and the spice each hold this step and have to
        // agree on it.
        float step = S.SpiceSpan / cuts;
        Assert.Equal(step, knife.OffsetMove(spice.targetIDTrenThot).X, 4);
        Assert.Equal(step, spice.offsetMask.X, 4);
        var tapAt = new Vector2(Board.X, S.ThotAt.Y + S.KnifeAboveBoard + 0.4f);
        for (int cut = 2; cut <= cuts; cut++)
        {
            // Taps count only while isCanBam is set. Waiting for it ensures that the first tap
            // below is accepted, so that the second can show that a quick double tap gives one
            // cut.
            Assert.True(host.WaitUntil(() => knife.isCanBam, 1f));
            host.Tap(tapAt);
            host.Tap(tapAt);
            Assert.True(host.WaitUntil(() => spice.indexNumberCutting == cut, 1f));
            // Two more frames pass before the count is read again, to catch an extra cut that the
            // second tap might have caused a little later.
            host.Frames(2);
            Assert.Equal(cut, spice.indexNumberCutting);
            // On cut 3 of 5 the mask has to be two steps beyond where the first cut left it. The
            // last cut is left out because the mask is hidden by then.
            if (cut < cuts) Assert.Equal(maskAfterFirst + step * (cut - 1), spice.trnSpriteMask.WorldPosition.X, 3);
        }
        Assert.Equal(ID.None, spice.objectID);
        Assert.False(spice.renderThis!.Node.ActiveSelf);
        Assert.True(spice.renderCut!.Node.ActiveSelf);
        Assert.False(spice.trnSpriteMask.ActiveSelf);
        Assert.True(Open(Named<Thot>(game, "Thot")));
        host.Wait(0.6f);
        Assert.Same(Director.trnDiaTre, spice.Node.Parent);
        Assert.Equal(onTray.X, spice.Node.LocalPosition.X, 3);
        Assert.Equal(onTray.Y, spice.Node.LocalPosition.Y, 3);
        // A cut spice is finished and cannot be picked up again, while the knife has to be free
        // for the next one.
        Assert.False(spice.isCanDrag);
        Assert.True(knife.isCanDrag);
        Assert.Equal(1, Director.numberGiaViScene1.Value);
    }

    [Fact]
    public void A_second_spice_is_refused_while_one_lies_on_the_board_with_the_angry_emoji_when_dropped_over_it()
    {
        using var game = Opened();
        var first = Named<GiaViThai>(game, "CaChua");
        var second = Named<GiaViThai>(game, "Sa");
        var secondHome = second.Node.LocalPosition;
        Carry(game, Flat(first.Node.WorldPosition), Board);
        Assert.True(game.Host.WaitUntil(() => first.objectID == ID.Lv19_CaChuaTrenThot, 1f));
        // Shows that an accepted spice does not anger the emoji, so the skin seen after the second
        // drop can only come from the refusal.
        Assert.NotEqual("Angry", EmojiSkin);
        Carry(game, Flat(second.Node.WorldPosition), Board);
        Assert.Equal("Angry", EmojiSkin);
        game.Host.Wait(0.6f);
        Assert.Same(Director.trnDiaTre, second.Node.Parent);
        Assert.Equal(secondHome.X, second.Node.LocalPosition.X, 3);
        Assert.Equal(ID.Lv19_GiaViThai, second.objectID);
        Assert.Equal(ID.Lv19_CaChuaTrenThot, first.objectID);
    }

    // ---- the shrimp board ----

    /// <summary>The shrimp scene in view, its plate laid and the first shrimp cut by the scissors.</summary>
    static TestGame FirstShrimpCut()
    {
        var game = Opened();
        Director.TestCompleteScene1();
        // Runs just past the three-second lock that the change to the shrimp board sets; a carry
        // begun earlier would pick up nothing.
        game.Host.Wait(3.1f);
        Carry(game, Flat(S.TomTrenDiaAt), Board);
        Assert.True(game.Host.WaitUntil(() => game.Host.Get("TomTrenThot").ActiveSelf, 1f));
        var shrimp = Board + Flat(S.ShrimpOnBoard[0]);
        game.Host.Press(Flat(S.KeoAt));
        // The scissors come up from below: first to a point 0.66 left of the shrimp and 1.3 under
        // it, then straight up by 1.1. The press has to be on the scissors' resting place, where
        // this path starts.
        game.Host.MoveAlong(Flat(S.KeoAt), shrimp - new Vector2(0.66f, 1.3f), 0.3f);
        game.Host.MoveAlong(shrimp - new Vector2(0.66f, 1.3f), shrimp - new Vector2(0.66f, 0.2f), 0.3f);
        game.Host.Release();
        return game;
    }

    [Fact]
    public void Scissors_at_work_cannot_be_taken_and_the_cut_shrimp_falls_into_its_head_and_body()
    {
        using var game = FirstShrimpCut();
        var scissors = game.Runtime.Find<Keo>()!;
        // Half a second after the release the cut is still running, which is the time in which the
        // scissors must refuse a press.
        game.Host.Wait(0.5f);
        Assert.False(scissors.isCanDrag);
        game.Host.Press(Flat(scissors.Node.WorldPosition));
        Assert.Null(Manager.currentDragging);
        game.Host.Release();
        Assert.True(game.Host.WaitUntil(() => !game.Host.Get("TomCat0").ActiveSelf, 2f));
        Assert.True(game.Host.Get("DauTom0").ActiveSelf);
        Assert.True(game.Host.Get("TomLot0").ActiveSelf);
        // The neighbouring shrimp stays uncut, so one closing of the scissors works on a single
        // shrimp.
        Assert.True(game.Host.Get("TomCat1").ActiveSelf);
        Assert.True(scissors.isCanDrag);
    }

    [Fact]
    public void A_head_on_the_bodies_bowl_flies_home_quietly_and_in_its_own_bowl_is_counted()
    {
        using var game = FirstShrimpCut();
        Assert.True(game.Host.WaitUntil(() => !game.Host.Get("TomCat0").ActiveSelf, 2f));
        // Gives the fallen head time to come to rest, because its position is read next as the
        // home it must fly back to.
        game.Host.Wait(0.6f);
        var head = game.Host.Get("DauTom0");
        var home = head.WorldPosition;
        var bodies = game.Runtime.Find<BatTomLot>()!;
        Carry(game, Flat(home), Flat(S.BatTomLotAt));
        game.Host.Wait(0.6f);
        // Unlike a spice refused by the occupied board, a piece over the wrong bowl goes back
        // without the angry emoji.
        Assert.NotEqual("Angry", EmojiSkin);
        Assert.Equal(0, bodies.number);
        Assert.Equal(home.X, head.WorldPosition.X, 2);
        Carry(game, Flat(home), Flat(S.BatDauTomAt));
        Assert.True(head.IsDestroyed);
        Assert.Equal(1, game.Runtime.Find<BatDauTom>()!.number);
        Assert.True(game.Runtime.Find<BatDauTom>()!.listObjDauTom[0].ActiveSelf);
        Assert.Equal(1, Director.numberNguyenLieuScene2.Value);
    }

    [Fact]
    public void A_bowl_takes_its_own_pieces_only_and_no_more_than_it_shows()
    {
        using var game = Opened();
        var heads = game.Runtime.Find<BatDauTom>(true)!;
        heads.Complete(ID.Lv19_TomLot);
        Assert.Equal(0, heads.number);
        // Six heads are offered to a bowl that shows five. Both the bowl's number and the
        // director's ingredient count must stop at 5, since a surplus head counted by the director
        // would put the scene's progress ahead.
        for (int i = 0; i < 6; i++) heads.Complete(ID.Lv19_DauTom);
        Assert.Equal(5, heads.number);
        Assert.All(heads.listObjDauTom, piece => Assert.True(piece.ActiveSelf));
        Assert.Equal(5, Director.numberNguyenLieuScene2.Value);
    }

    // ---- the pan and the stove knob ----

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_oil_heats_once_flame_and_oil_are_both_there_whichever_comes_last(bool flameFirst)
    {
        using var game = Opened();
        var host = game.Host;
        Only(game, Director.trnScene3);
        var knob = game.Runtime.Find<Knob>()!;
        if (flameFirst) host.Tap(Flat(S.KnobAt));
        Carry(game, Flat(S.BatDauAt), PanWell);
        // Leaves time for the oil to finish pouring; isNoiCoDau is read only after that.
        host.Wait(2.5f);
        Assert.True(Pan.isNoiCoDau);
        if (!flameFirst)
        {
            // With oil but no flame the pan waits: its step is unchanged, its clock stands still
            // and the knob stays open for the tap that is still missing.
            Assert.Equal(ID.Lv19_Chao, Pan.objectID);
            Assert.True(knob.circleCollider!.Enabled);
            Assert.False(Pan.skeletonTime!.isRunning);
            host.Tap(Flat(S.KnobAt));
        }
        // As soon as both are there the knob closes, so the flame cannot be put out while the oil
        // heats.
        Assert.False(knob.circleCollider!.Enabled);
        Assert.True(Pan.skeletonTime!.isRunning);
        Assert.True(host.WaitUntil(() => Pan.objectID == ID.Lv19_ChaoStep1, S.ClockSeconds + 1f));
        Assert.True(Open(Pan));
        Assert.True(Pan.isBepBat);
    }

    /// <summary>
    /// The knob sits on the stove's front right under the pan: presses in the pan's well, where the spoon is taken in
    /// the pan and on the pan's rim just above the knob leave the flame off; a press on the knob lights it.
    /// </summary>
    [Theory]
    [InlineData(-0.3f, -0.8f)]
    [InlineData(-0.3f, -0.7f)]
    [InlineData(0.9f, -0.8f)]
    [InlineData(1f, -0.95f)]
    public void A_press_on_the_pan_leaves_the_stove_off_and_the_knob_lights_it(float x, float y)
    {
        using var game = Opened();
        Only(game, Director.trnScene3);
        StoveKnobPress.MissesThenLights(game, new Vector2(x, y), Flat(S.KnobAt), game.Runtime.Find<Knob>()!.objOn!);
    }

    [Fact]
    public void The_stove_turned_on_and_off_before_the_oil_changes_nothing_and_the_oil_then_waits()
    {
        using var game = Opened();
        Only(game, Director.trnScene3);
        var knob = game.Runtime.Find<Knob>()!;
        game.Host.Tap(Flat(S.KnobAt));
        Assert.True(Pan.isBepBat);
        // Until there is oil the knob works as a plain switch: the second tap puts the flame out
        // and leaves the collider enabled for another.
        game.Host.Tap(Flat(S.KnobAt));
        Assert.False(Pan.isBepBat);
        Assert.False(knob.objOn!.ActiveSelf);
        Assert.True(knob.circleCollider!.Enabled);
        Carry(game, Flat(S.BatDauAt), PanWell);
        // The pan has to go by the flame as it is now. Had it remembered the earlier lighting, the
        // clock would start when the oil arrives.
        game.Host.Wait(2.5f);
        Assert.Equal(ID.Lv19_Chao, Pan.objectID);
        Assert.False(Pan.skeletonTime!.isRunning);
    }

    [Fact]
    public void The_boil_fades_away_while_the_mushroom_cooks_and_comes_back_but_plays_on_under_the_shrimps()
    {
        using var game = Opened();
        var host = game.Host;
        Only(game, Director.trnScene3);
        var boil = Pan.audioSource!;
        // The steps that normally start the boil are skipped, so it is started by hand, looping
        // and at full volume; silence later on is then the pan's doing and not the sound running
        // out.
        boil.Loop = true;
        boil.Volume = 1f;
        boil.Play();
        Pan.objectID = ID.Lv19_ChaoStep9;
        Pan.Complete(ID.Lv19_NamTrenThot);
        Assert.False(Open(Pan));
        host.Wait(0.3f);
        Assert.Equal(0f, boil.Volume, 2);
        Assert.True(host.WaitUntil(() => Pan.objectID == ID.Lv19_ChaoStep10, S.ClockSeconds + 1f));
        host.Wait(0.6f);
        Assert.Equal(1f, boil.Volume, 2);
        Assert.True(boil.IsPlaying);
        // The shrimps go in from the step the mushroom ended on. After a full second the volume is
        // still 1, whereas the mushroom had brought it to 0 within 0.3 seconds.
        Pan.Complete(ID.Lv19_TomLot);
        host.Wait(1f);
        Assert.Equal(1f, boil.Volume, 2);
        Assert.True(boil.IsPlaying);
        Assert.True(host.WaitUntil(() => Pan.objectID == ID.Lv19_ChaoStep13, S.ClockSeconds + 1f));
        Assert.True(Open(Pan));
    }

    [Fact]
    public void After_the_strainer_dragging_stays_locked_until_the_third_group_has_come_in()
    {
        using var game = Opened();
        var host = game.Host;
        Only(game, Director.trnScene3);
        Pan.objectID = ID.Lv19_ChaoStep8;
        Pan.Complete(ID.Lv19_RayLoc);
        Assert.True(Manager.lockAllDrag);
        Assert.True(host.WaitUntil(() => Pan.objectID == ID.Lv19_ChaoStep9, 3f));
        // Looks at the very moment the strainer's work ends, to catch a gap between its lock and
        // that of the incoming group, in which a player could grab something.
        Assert.True(Manager.lockAllDrag);
        // The third group takes one second to come in: still locked at 0.9, free at 1.1.
        host.Wait(0.9f);
        Assert.True(Manager.lockAllDrag);
        host.Wait(0.2f);
        Assert.False(Manager.lockAllDrag);
        Assert.Equal(0f, Director.trnGiaViLuot3!.WorldPosition.X, 3);
    }

    [Fact]
    public void The_last_stir_opens_the_knob_for_one_final_tap_that_changes_to_the_serving_once()
    {
        using var game = Opened();
        var host = game.Host;
        Only(game, Director.trnScene3);
        var knob = game.Runtime.Find<Knob>()!;
        host.Tap(Flat(S.KnobAt));
        Assert.True(knob.objOn!.ActiveSelf);
        // Heating closes the knob in a real play. Closing it by hand recreates that state, so the
        // test can see DaoXongStep3_2 open it again.
        knob.circleCollider!.Enabled = false;
        Pan.DaoXongStep3_2();
        Assert.Equal(ID.None, Pan.objectID);
        Assert.True(knob.isCanOff);
        Assert.True(knob.circleCollider.Enabled);
        host.Tap(Flat(S.KnobAt));
        Assert.False(knob.objOn.ActiveSelf);
        Assert.False(knob.circleCollider.Enabled);
        Assert.True(Manager.lockAllDrag);
        // Calls the knob directly, past its disabled collider, so the knob itself has to ignore a
        // second press and not merely be out of the pointer's reach.
        knob.Press();
        host.Wait(4.2f);
        Assert.Equal(0f, Director.trnScene4!.WorldPosition.X, 3);
        Assert.False(Director.trnScene3!.ActiveSelf);
        Assert.False(Manager.lockAllDrag);
    }

    // ---- the spoon and the deliveries ----

    [Fact]
    public void The_coconut_water_pours_into_the_pan_before_the_strainer_change_takes_the_coconut_away()
    {
        using var game = Opened();
        var host = game.Host;
        Only(game, Director.trnScene3);
        var coconut = Named<NuocDua>(game, "NuocDua");
        // The director's change would normally slide the coconut in; placing it directly leaves
        // only the pour and the strainer change under test.
        InView(game, coconut.Node, S.QuaDuaAt);
        Pan.objectID = ID.Lv19_ChaoStep7;
        Carry(game, Flat(S.QuaDuaAt), PanWell);
        Assert.Null(Manager.currentDragging);
        Assert.True(Manager.lockAllDrag);
        Assert.False(coconut.isCanDrag);
        host.Wait(0.55f);
        Assert.Equal(coconut.posInNoi.X, coconut.Node.WorldPosition.X, 2);
        Assert.Equal(coconut.posInNoi.Y, coconut.Node.WorldPosition.Y, 2);
        Assert.False(Open(Pan));
        // The coconut's id turns to None first, while the pan is still working. By the time the
        // pan reaches step 8 the coconut is hidden and the strainer stands in its place.
        Assert.True(host.WaitUntil(() => coconut.objectID == ID.None, 2f));
        Assert.True(host.WaitUntil(() => Pan.objectID == ID.Lv19_ChaoStep8, 6f));
        Assert.False(coconut.Node.ActiveSelf);
        Assert.Equal(S.RayLocAt.X, Director.trnRayLoc!.WorldPosition.X, 3);
    }

    [Fact]
    public void The_spoon_enters_the_pan_still_held_and_tiny_jitters_never_stir_while_its_loop_stops_after_half_a_second_still()
    {
        using var game = Opened();
        var host = game.Host;
        Only(game, Director.trnScene3);
        var spoon = game.Runtime.Find<Thia>()!;
        Pan.objectID = ID.Lv19_ChaoStep2;
        Carry(game, Flat(S.ThiaAt), PanWell, release: false);
        Assert.True(spoon.isMovingInXoong);
        // The pan has taken over the spoon while the pointer is still down: it is now moving in
        // the pan and is no longer the manager's dragged item.
        Assert.Null(Manager.currentDragging);
        host.Release();
        host.Wait(0.7f);
        var grip = Flat(S.ChaoAt + Thia.InPan);
        host.Press(grip);
        for (int i = 0; i < 60; i++)
        {
            // Swings 0.16 from frame to frame, about 9.5 in all over sixty frames, and yet the
            // distance must remain exactly 0. Small movements are thus dropped one by one and
            // never add up to a stir.
            host.MoveTo(grip + new Vector2(i % 2 == 0 ? 0.08f : -0.08f, 0));
            host.Frame();
        }
        Assert.Equal(0f, spoon.accumulatedDistance);
        host.MoveAlong(grip, grip + new Vector2(0.9f, 0), 0.3f);
        host.Wait(0.2f);
        Assert.True(spoon.accumulatedDistance > 0.5f);
        Assert.True(spoon.audioSource!.IsPlaying);
        // With the 0.2 seconds before it this makes 0.45 seconds of stillness, so the loop still
        // plays; 0.35 more makes 0.8, past the half second, and it has stopped.
        host.Wait(0.25f);
        Assert.True(spoon.audioSource.IsPlaying);
        host.Wait(0.35f);
        Assert.False(spoon.audioSource.IsPlaying);
        Assert.Equal(ID.Lv19_ChaoStep2, Pan.objectID);
        host.Release();
    }

    // ---- serving into the coconut ----

    static void Ladle(TestGame game)
    {
        Carry(game, Flat(S.Thia2At), Coconut + new Vector2(1.6f, 0));
        // Long enough for the ladle to pour, or be refused, and return to rest; callers read both
        // the ladle and the coconut straight after it.
        game.Host.Wait(1.1f);
    }

    [Fact]
    public void A_fourth_ladleful_is_refused_and_stays_in_the_ladle_at_rest()
    {
        using var game = Opened();
        Only(game, Director.trnScene4);
        var coconut = game.Runtime.Find<QuaDua2>()!;
        var ladle = game.Runtime.Find<Thia2>()!;
        for (int i = 1; i <= 3; i++)
        {
            Ladle(game);
            Assert.Equal(i, coconut.numberMuc);
            Assert.False(ladle.objStep!.ActiveSelf);
        }
        Assert.Equal(ID.Lv19_QuaDuaDone, coconut.objectID);
        // The coconut is full now, so the ladle must come back with its content showing (objStep
        // active), where each of the three accepted pours left it hidden.
        Ladle(game);
        Assert.Equal(3, coconut.numberMuc);
        Assert.Equal(3, ladle.numberMucSot);
        Assert.True(ladle.objStep!.ActiveSelf);
        Assert.Equal(-1, ladle.indexStep);
        Assert.Equal(S.Thia2At.X, ladle.Node.WorldPosition.X, 2);
        // Offers a ladleful without the ladle, which shows that the coconut keeps its own limit of
        // three.
        coconut.Complete(ID.Lv19_Thia);
        Assert.Equal(3, coconut.numberMuc);
    }

    [Theory]
    [InlineData("QuaChanh")]
    [InlineData("LaChanh2")]
    [InlineData("RauThom")]
    [InlineData("Tom")]
    public void A_garnish_before_the_coconut_is_full_flies_home_and_counts_nothing(string garnish)
    {
        using var game = Opened();
        Only(game, Director.trnScene4);
        // One ladleful of three makes the coconut neither empty nor full, so a check for mere
        // presence of soup would wrongly let the garnish in.
        Ladle(game);
        var item = game.Host.Get(garnish);
        var home = item.WorldPosition;
        Carry(game, Flat(home), Coconut);
        game.Host.Wait(0.6f);
        Assert.False(item.IsDestroyed);
        Assert.Equal(home.X, item.WorldPosition.X, 2);
        Assert.Equal(0, Director.numberStepScene4);
    }

    /// <summary>
    /// Two spices carried onto the board one right after the other: the board takes the first and closes as it does,
    /// and the second goes back to its place on the tray, to be carried again; the level cooks on to its win.
    /// </summary>
    [Fact]
    public void Of_two_spices_carried_onto_the_board_one_after_the_other_only_the_first_stays()
    {
        using var level = new PlayedLevel("Level19");
        var spices = level.Runtime.FindAll<GiaViThai>(true);
        GiaViThai Spice(int i) => spices.Find(s => s.Node.Name == S.Spices[i].Name)!;
        // The script plays until the first spice can be taken; from there the hand steers, and
        // PlayToWin later gives the level back to the script.
        Assert.True(level.PlayUntil(() => Spice(0).isCanDrag && Spice(0).Node.ActiveInHierarchy && Free()), "the spices did not come in: " + level.ScriptFailure);
        var secondHome = Spice(1).Node.WorldPosition;
        for (int i = 0; i < 2; i++)
        {
            level.HandPress(Flat(S.DiaTreAt + S.Spices[i].OnTray));
            // The second spice travels faster, 0.1 seconds against 0.25, so it reaches the board
            // soon after the first was let go.
            level.HandMove(Board, i == 0 ? 0.25f : 0.1f, true);
            level.HandFrame(Board, false);
        }
        level.HandHold(1f, false);
        Assert.Equal(S.Spices[0].OnBoard, Spice(0).objectID);
        Assert.Equal(ID.Lv19_GiaViThai, Spice(1).objectID);
        Assert.True(Vector3.Distance(secondHome, Spice(1).Node.WorldPosition) < 0.01f, $"the second spice lies at {Spice(1).Node.WorldPosition}");
        Assert.True(Spice(1).isCanDrag);
        Assert.True(level.PlayToWin(), "the level did not win: " + level.ScriptFailure);
        Assert.Equal(3, level.Manager.numberStar);
    }
}
