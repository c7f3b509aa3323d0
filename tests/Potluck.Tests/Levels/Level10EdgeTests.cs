/*
 * Drives the four kitchen scenes of the stew level with pointer moves and checks orders and
 * interruptions that a straight play-through doesn't meet. Most tests start from Opened, which
 * waits out the opening, then use Only to jump to a later scene and set the state it needs by
 * hand. Carry and MoveAlong move the pointer, Live picks the component that is showing, and
 * WaitUntil bounds the wait for an animation or timer. Director and Manager are static, so they
 * stand for the game the test has just opened.
 */
using System.Numerics;
using Potluck.Engine;
using Potluck.Level10;
using S = Potluck.Level10.Level10Scene;
using Knob = Potluck.Level10.NutBatTatBep;

namespace Potluck.Tests.Levels;

/// <summary>The beef-stew level driven by pointer in its edge cases, each kitchen scene reached directly where it helps.</summary>
public class Level10EdgeTests
{
    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
    static readonly Vector2 Board = Flat(S.ThotAt + S.OnBoard);
    static readonly Vector2 BowlTop = Flat(S.BatTronAt) + new Vector2(0, 1.3f);
    static readonly Vector2 PanTop = Flat(S.ChaoAt) + new Vector2(0, 1.1f);
    /// <summary>
    /// The grip on the spoon, measured from its origin and scaled with its drawing. Tests add it to
    /// the spoon's resting place to press on the handle and not on the origin.
    /// </summary>
    static readonly Vector2 SpoonHandle = new Vector2(-1.2f, -0.85f) * S.SpoonScale;

    static ControlTween Director => ControlTween.THIS!;
    static GameManager Manager => GameManager.THIS!;

    static TestGame Opened()
    {
        var game = Level10Game.Open();
        // The lock comes on only about half a second in. Without waiting for it first, the next
        // wait would pass at once and the test would start to drag just before the lock.
        Assert.True(game.Host.WaitUntil(() => Manager.lockAllDrag, 2f));
        Assert.True(game.Host.WaitUntil(() => !Manager.lockAllDrag, 3f));
        game.Host.Tap(new Vector2(-3f, -6f));
        return game;
    }

    /// <summary>Shows one kitchen scene in view by itself, the others hidden.</summary>
    static void Only(TestGame game, Node? root) => game.ShowOnly(root, Director.trnScene1, Director.trnScene2, Director.trnScene3, Director.trnScene4);

    static void Carry(TestGame game, Vector2 from, Vector2 to, bool release = true) => game.Carry(from, to, release: release);

    static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"expected {expected}, got {actual}");

    /// <summary>
    /// Gives the first component of the type whose node is active all the way up, so call it after
    /// Only has shown the right scene. With none showing, the result is null in spite of the return
    /// type.
    /// </summary>
    static T Live<T>(TestGame game) where T : Component => game.Runtime.FindAll<T>().Find(c => c.Node.ActiveInHierarchy)!;

    [Fact]
    public void The_opening_locks_dragging_from_half_a_second_to_a_second_and_a_half_while_the_countdown_may_start_at_once()
    {
        using var game = Level10Game.Open();
        var display = Manager.startTapScreen!;
        game.Host.Frame();
        Assert.True(display.isSkipCutSceneStart);
        // The checks fall at about 0.3, 0.7, 1.3 and 1.8 s, on both sides of the lock's start at
        // 0.5 s and its end at 1.5 s, with room for a few frames' drift.
        game.Host.Wait(0.3f);
        Assert.False(Manager.lockAllDrag);
        game.Host.Wait(0.4f);
        Assert.True(Manager.lockAllDrag);
        game.Host.Wait(0.6f);
        Assert.True(Manager.lockAllDrag);
        game.Host.Wait(0.5f);
        Assert.False(Manager.lockAllDrag);
        Assert.Equal(S.DaoAt.X, Director.trnDao!.WorldPosition.X, 3);
        Assert.Equal(S.ThotAt.X, Director.trnThot1!.WorldPosition.X, 3);
    }

    [Fact]
    public void A_second_ingredient_returns_home_while_the_board_holds_one()
    {
        using var game = Opened();
        var tomato = Live<CaChua>(game);
        var garlic = Live<Toi>(game);
        Carry(game, Flat(S.BatCaChuaAt + S.InBowl), Board);
        game.Host.Wait(0.5f);
        Assert.Equal(ID.Lv10_CaChuaTrenThot, tomato.objectID);
        // The garlic is let go 0.4 to the side of the tomato but still over the board, so it is
        // turned away because the board is taken and not because it missed.
        Carry(game, Flat(S.BatToiAt + S.InBowl), Board + new Vector2(0.4f, 0));
        game.Host.Wait(0.8f);
        Assert.Equal(ID.Lv10_Toi, garlic.objectID);
        Near(S.BatToiAt + S.InBowl, garlic.Node.WorldPosition);
    }

    [Fact]
    public void The_knife_cutting_on_the_board_is_drawn_over_the_board_and_what_lies_on_it()
    {
        using var game = Opened();
        var knife = Live<Dao>(game);
        Carry(game, Flat(S.BatCaChuaAt + S.InBowl), Board);
        game.Host.Wait(0.5f);
        // Both ends have the same offset from the knife's and the board's positions, so the
        // pointer travels exactly from one to the other.
        Carry(game, Flat(S.DaoAt) + new Vector2(0.18f, 0.6f), Board + new Vector2(0.18f, 0.6f));
        Assert.True(game.Host.WaitUntil(() => Live<CaChua>(game).indexNumberCutting == 1, 2f));
        Assert.True(knife.Node.Get<SortingGroup>()!.SortingOrder > Director.trnThot1!.Get<SortingGroup>()!.SortingOrder);
    }

    [Fact]
    public void Ten_cuts_each_by_a_tap_move_the_mask_nine_steps_and_leave_the_cut_ingredient_ready_for_its_bowl()
    {
        using var game = Opened();
        var tomato = Live<CaChua>(game);
        var knife = Live<Dao>(game);
        Carry(game, Flat(S.BatCaChuaAt + S.InBowl), Board);
        game.Host.Wait(0.5f);
        var maskStart = tomato.trnSpriteMask!.WorldPosition;
        Carry(game, Flat(S.DaoAt) + new Vector2(0.18f, 0.6f), Board + new Vector2(0.18f, 0.6f));
        var tapAt = new Vector2(0, Board.Y + 0.6f);
        // The first cut comes from laying the knife on the board, with no tap. Only cuts 2 to 10
        // are tapped.
        Assert.True(game.Host.WaitUntil(() => tomato.indexNumberCutting == 1, 2f));
        game.Host.Wait(0.5f);
        Assert.True(knife.isCanBam);
        game.Host.Tap(tapAt);
        // This tap arrives while the knife is still busy with the one before and must be lost: the
        // count is 2 afterwards, not 3.
        game.Host.Tap(tapAt);
        Assert.True(game.Host.WaitUntil(() => knife.isCanBam, 1f));
        Assert.Equal(2, tomato.indexNumberCutting);
        for (int cut = 3; cut <= 9; cut++)
        {
            game.Host.Tap(tapAt);
            // Waiting until the knife can strike again keeps the taps of the loop from being
            // swallowed, so seven taps take the count from 2 to 9.
            Assert.True(game.Host.WaitUntil(() => knife.isCanBam, 1f));
        }
        Assert.Equal(9, tomato.indexNumberCutting);
        // Nine cuts have moved the mask nine steps. The tenth, below, changes the tomato's state
        // but leaves the mask where it is.
        Assert.Equal(maskStart.X + 9 * tomato.offsetMask.X, tomato.trnSpriteMask.WorldPosition.X, 3);
        float startX = knife.cuts.Find(c => c.State == ID.Lv10_CaChuaTrenThot)!.StartX;
        Assert.Equal(startX + 9 * tomato.offsetMask.X, knife.Node.WorldPosition.X, 3);
        game.Host.Tap(tapAt);
        Assert.True(game.Host.WaitUntil(() => tomato.indexNumberCutting == 10, 1f));
        Assert.Equal(maskStart.X + 9 * tomato.offsetMask.X, tomato.trnSpriteMask.WorldPosition.X, 3);
        Assert.Equal(ID.Lv10_CaChuaDaThai, tomato.objectID);
        Assert.True(tomato.isCanDrag);
        // The bowl must be ready to receive by the time the tomato can be dragged again, or the
        // cut pieces would have nowhere to go.
        Assert.Equal(ID.Lv10_Bat, tomato.bat!.objectID);
        game.Host.Wait(0.6f);
        Near(S.DaoAt, knife.Node.WorldPosition);
        // With the knife back home, a tap over the board must not cut further, so the count stays
        // 10.
        game.Host.Tap(tapAt);
        game.Host.Wait(0.5f);
        Assert.Equal(10, tomato.indexNumberCutting);
    }

    /// <summary>
    /// Zero still wins and only a time below it doesn't. With -1 the dish is marked as done, but
    /// dragging stays free and no win follows.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(30, true)]
    public void Completing_the_level_below_no_time_left_only_marks_the_dish_otherwise_it_locks_and_wins_three_seconds_later(int time, bool wins)
    {
        using var game = Opened();
        var display = Manager.startTapScreen!;
        display.time = time;
        Director.CompleteLevel();
        Assert.True(display.isWinGame);
        Assert.Equal(wins, Manager.lockAllDrag);
        // The two waits stand on both sides of the three-second delay: nothing shows at 2.8 s, and
        // at 3.4 s the outcome is settled.
        game.Host.Wait(2.8f);
        Assert.False(Manager.winScreen!.IsShown);
        game.Host.Wait(0.6f);
        Assert.Equal(wins, Manager.isWinLose);
    }

    [Theory]
    [InlineData(ID.Lv10_BatDauAn, ID.Lv10_BatHatNem, ID.Lv10_BatNuocNam, ID.Lv10_LoHatTieu)]
    [InlineData(ID.Lv10_LoHatTieu, ID.Lv10_BatNuocNam, ID.Lv10_BatDauAn, ID.Lv10_BatHatNem)]
    [InlineData(ID.Lv10_BatNuocNam, ID.Lv10_LoHatTieu, ID.Lv10_BatHatNem, ID.Lv10_BatDauAn)]
    public void The_fourth_seasoning_in_any_order_clears_the_others_and_arms_the_stir_at_its_first_frame(ID a, ID b, ID c, ID d)
    {
        using var game = Opened();
        Only(game, Director.trnScene2);
        var bowl = Live<BatTron>(game);
        foreach (var seasoning in new[] { a, b, c })
        {
            // Completing the bowl directly leaves out the spoon. After each of the first three its
            // collider is off while the seasoning goes in, and its state stays the same so that it
            // can take the next.
            bowl.Complete(seasoning);
            Assert.False(bowl.collier!.Enabled);
            Assert.Equal(ID.Lv10_Bat, bowl.objectID);
            game.Host.Wait(1f);
            Assert.True(bowl.collier.Enabled);
        }
        bowl.Complete(d);
        // Unlike the first three, the last seasoning leaves the collider on, because the bowl has
        // to be touched at once for stirring.
        Assert.True(bowl.collier!.Enabled);
        Assert.Equal(ID.Lv10_BatDuGiaVi, bowl.objectID);
        var tracks = bowl.skeletonAnim!.Tracks;
        for (int track = 1; track <= 4; track++) Assert.Null(tracks.OnTrack(track));
        // The stir animation stands at speed 0 and is moved by progress alone: 0.5 puts its time
        // at half its duration.
        var stir = tracks.OnTrack(0)!;
        Assert.Equal("Tron", stir.Animation.Name);
        Assert.Equal(0f, stir.Speed);
        Assert.Equal(0f, stir.Time);
        bowl.ActionProgressAnim(0.5f);
        Assert.Equal(stir.Duration * 0.5f, stir.Time, 3);
    }

    [Fact]
    public void A_full_spoon_released_over_another_source_goes_home_empty_and_its_source_stays_available()
    {
        using var game = Opened();
        Only(game, Director.trnScene2);
        var spoon = Live<Thia>(game);
        var oil = Live<BatDauAn>(game);
        Carry(game, Flat(S.ThiaAt) + SpoonHandle, Flat(S.DauAnAt), release: false);
        Assert.Equal(0, spoon.indexStep);
        // The loaded spoon is led over a second source. The step must stay 0, the oil's, because a
        // full spoon takes nothing more.
        game.Host.MoveAlong(Flat(S.DauAnAt), Flat(S.HatNemAt), 0.4f);
        game.Host.Frames(3);
        Assert.Equal(0, spoon.indexStep);
        game.Host.Release();
        game.Host.Wait(0.7f);
        Assert.Equal(-1, spoon.indexStep);
        Assert.False(spoon.objSteps[0]!.ActiveSelf);
        // Dropping the load gives the oil back, so the player can fetch it again. Without this the
        // bowl could never get its fourth seasoning.
        Assert.True(oil.collier!.Enabled);
        Near(S.ThiaAt, spoon.Node.WorldPosition);
    }

    /// <summary>
    /// The knob sits on the stove's front right under the pan: presses where pieces drop, where the spoon stirs and
    /// on the pan's rim just above the knob reach the pan, and only a press on the knob lights the flame.
    /// </summary>
    [Theory]
    [InlineData(-0.3f, 0.75f)]
    [InlineData(0f, 0.85f)]
    [InlineData(0.98f, 0.99f)]
    [InlineData(1.15f, 0.75f)]
    public void A_press_on_the_pan_leaves_the_stove_off_and_the_knob_lights_it(float x, float y)
    {
        using var game = Opened();
        Only(game, Director.trnScene3);
        StoveKnobPress.MissesThenLights(game, new Vector2(x, y), Flat(S.KnobAt), Live<Knob>(game).objOn!);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Water_first_or_stove_first_boils_once_and_the_knob_waits_for_the_last_stir(bool waterFirst)
    {
        using var game = Opened();
        Only(game, Director.trnScene3);
        var pan = Live<Chao>(game);
        var knob = Live<Knob>(game);
        var timer = pan.Node.Get<CookTimer>()!;
        int boils = 0;
        timer.Cooked += () => boils++;
        if (!waterFirst)
        {
            // Without water the knob is a plain switch: on, off, on again. The boil then starts
            // from the water arriving and not from the tap.
            game.Host.Tap(Flat(S.KnobAt));
            game.Host.Tap(Flat(S.KnobAt));
            Assert.False(pan.isBepBat);
            game.Host.Tap(Flat(S.KnobAt));
            Assert.True(pan.isBepBat);
        }
        Carry(game, Flat(S.BinhNuocAt), PanTop);
        Assert.True(game.Host.WaitUntil(() => pan.isNoiCoNuoc, 2f));
        if (waterFirst)
        {
            game.Host.Wait(0.3f);
            // Water alone must not start the timer; it takes the flame as well.
            Assert.False(timer.isRunning);
            game.Host.Tap(Flat(S.KnobAt));
        }
        Assert.True(game.Host.WaitUntil(() => timer.isRunning, 1.5f));
        // Once the boil runs the knob takes no presses, so the flame can't be put out halfway.
        Assert.False(knob.circleCollider!.Enabled);
        Assert.True(game.Host.WaitUntil(() => pan.objectID == ID.Lv10_ChaoCoNuoc, 4f));
        // The extra two seconds give a second boil time to show itself, which the count of 1 then
        // rules out.
        game.Host.Wait(2f);
        Assert.Equal(1, boils);
        Assert.False(knob.circleCollider.Enabled);
        Assert.True(knob.objOn!.ActiveSelf);
    }

    [Fact]
    public void The_skimmer_lays_the_boiled_slices_in_their_bowl_is_used_up_and_the_pan_comes_back_empty()
    {
        using var game = Opened();
        Only(game, Director.trnScene3);
        var pan = Live<Chao>(game);
        var slices = Live<KhoaiTayThai>(game);
        var skimmer = Live<Muoi2>(game);
        Carry(game, Flat(S.BinhNuocAt), PanTop);
        game.Host.Tap(Flat(S.KnobAt));
        // The pan must have both reached its boiled state and got its collider back, or the slices
        // would be dropped on a pan that can't take them.
        Assert.True(game.Host.WaitUntil(() => pan.objectID == ID.Lv10_ChaoCoNuoc && pan.collier!.Enabled, 6f));
        Carry(game, Flat(S.KhoaiTaySongAt) + new Vector2(0, 0.2f), PanTop);
        Assert.True(game.Host.WaitUntil(() => slices.objectID == ID.Lv10_KhoaiTayDaChin, 5f));
        // Where the skimmer's working end lies from its origin. The press is on the origin, so a
        // goal minus this offset brings that end, and not the origin, onto the goal.
        var touch = new Vector2(-0.6f, 0.3f) * S.ToolScale;
        Carry(game, Flat(S.Muoi2At), Flat(S.ChaoAt) + new Vector2(0.3f, 1.2f) - touch, release: false);
        Assert.Same(slices, skimmer.carried);
        game.Host.MoveAlong(Flat(S.ChaoAt) + new Vector2(0.3f, 1.2f) - touch, Flat(S.BatKhoaiChinAt) - touch, 0.4f);
        // The button is still held here: the slices pass into the bowl by touch, not by release.
        game.Host.Wait(0.8f);
        game.Host.Release();
        Assert.Equal(ID.None, skimmer.objectID);
        Assert.Null(skimmer.carried);
        Assert.True(slices.isCanDrag);
        Assert.True(game.Host.WaitUntil(() => pan.objectID == ID.Lv10_ChaoStep2, 2f));
        game.Host.Wait(1.2f);
        Near(S.ChaoAt, pan.Node.WorldPosition);

        // A used-up skimmer led over the bowl again must not pick the finished slices back up.
        Carry(game, Flat(S.Muoi2At), Flat(S.BatKhoaiChinAt) - touch, release: false);
        Assert.Null(skimmer.carried);
        game.Host.Release();
    }

    [Fact]
    public void The_first_stir_leaves_the_tomato_stirred_and_the_second_unlocks_the_knob_for_the_scene_change()
    {
        using var game = Opened();
        Only(game, Director.trnScene3);
        var pan = Live<Chao>(game);
        var spoon = Live<Thia2>(game);
        var knob = Live<Knob>(game);
        // Sets by hand the state the boil leaves behind, since this test jumps past it.
        knob.circleCollider!.Enabled = false;
        var grip = Flat(S.ChaoAt) + new Vector2(0.38f, 1.34f);
        void Stir(ID before, Func<bool> done)
        {
            // Puts the pan straight into the state before a stir, so the steps between the two
            // stirs need not be played.
            pan.objectID = before;
            Carry(game, Flat(S.Thia2At) + SpoonHandle, PanTop);
            Assert.True(game.Host.WaitUntil(() => spoon.isMovingInXoong, 1f));
            game.Host.Wait(0.6f);
            game.Host.Press(grip);
            // A circle is 24 moves of 15 degrees, about 1.2 s, on an ellipse 0.9 wide and 0.25
            // high to each side. The end is checked between circles, and the limit of 12 keeps a
            // stir that never completes from running on.
            for (int loop = 0; loop < 12 && !done(); loop++)
                for (int i = 0; i < 24; i++)
                {
                    float a = i * MathF.PI / 12f;
                    game.Host.MoveAlong(game.Host.ToWorld(game.Host.PointerScreen), PanTop + new Vector2(MathF.Cos(a) * 0.9f, MathF.Sin(a) * 0.25f), 0.05f);
                }
            Assert.True(done());
            game.Host.Release();
            // The distance goes back to 0 on release, so the second stir has to be earned in full
            // and can't use what is left of the first.
            Assert.Equal(0f, spoon.accumulatedDistance);
            Assert.False(spoon.isMovingInXoong);
            Assert.True(game.Host.WaitUntil(() => spoon.isCanDrag, 1f));
            game.Host.Wait(0.3f);
        }
        Stir(ID.Lv10_ChaoStep5, () => pan.objectID == ID.Lv10_ChaoStep6);
        // The first stir must not free the knob: the flame is still needed for the steps up to the
        // second.
        Assert.False(knob.isCanOff);
        Assert.False(knob.circleCollider.Enabled);
        Stir(ID.Lv10_ChaoStep10, () => pan.objectID == ID.None);
        Assert.True(knob.isCanOff);
        Assert.True(knob.circleCollider.Enabled);
        game.Host.Tap(Flat(S.KnobAt));
        Assert.False(knob.circleCollider.Enabled);
        Assert.True(Director.trnScene4!.ActiveSelf);
        Assert.True(Manager.lockAllDrag);
    }

    [Fact]
    public void An_empty_ladle_touching_the_bowl_starts_home_but_stays_dragged_and_later_serves_the_portion()
    {
        using var game = Opened();
        Only(game, Director.trnScene4);
        var ladle = Live<Thia3>(game);
        var bowl = ladle.trnDisk!.Get<IngredientDrag>()!;
        var touch = new Vector2(-1.25f, -0.8f) * S.ToolScale;
        var bowlAt = Flat(S.Thot4At + S.BowlOnBoard);
        Carry(game, Flat(S.Thia3At), bowlAt - touch, release: false);
        Assert.True(Manager.IsDragging(ladle));
        // Two states hold together: the empty ladle is marked as heading home, while the manager
        // still counts it as dragged. That is why the same unbroken drag can go on to the pan and
        // fetch the portion.
        Assert.True(ladle.isMoveNotCorrectPosition);
        Assert.Equal(ID.Lv10_Bat, bowl.objectID);
        var portionAt = Flat(S.ChaoStewAt + S.PortionInPan);
        game.Host.MoveAlong(bowlAt - touch, portionAt - touch, 0.4f);
        game.Host.Wait(0.4f);
        Assert.NotNull(ladle.carried);
        game.Host.MoveAlong(portionAt - touch, bowlAt - touch, 0.4f);
        game.Host.Wait(0.8f);
        Assert.Equal(ID.Lv10_BatCoThitBo, bowl.objectID);
        // Serving ends the drag by itself, before the button is let go.
        Assert.False(Manager.IsDragging(ladle));
        game.Host.Release();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Bread_and_herbs_in_either_order_end_the_dish_on_the_second_and_the_win_follows_three_seconds_later(bool breadFirst)
    {
        using var game = Opened();
        Only(game, Director.trnScene4);
        var bowl = Live<Thia3>(game).trnDisk!.Get<IngredientDrag>()!;
        // Starts with the beef already served, which leaves only the bread and the herbs to finish
        // the dish.
        bowl.objectID = ID.Lv10_BatCoThitBo;
        var bowlAt = Flat(S.Thot4At + S.BowlOnBoard);
        var first = Flat(S.DiaAt + (breadFirst ? S.BanhMiAt : S.RauThomAt));
        var second = Flat(S.DiaAt + (breadFirst ? S.RauThomAt : S.BanhMiAt));
        Carry(game, first, bowlAt);
        game.Host.Wait(0.5f);
        // The first garnish alone must not end the dish, whichever it is. The second does, and the
        // win screen stays away for at least another 2.7 s.
        Assert.False(Manager.startTapScreen!.isWinGame);
        Carry(game, second, bowlAt);
        Assert.True(game.Host.WaitUntil(() => Manager.startTapScreen!.isWinGame, 1f));
        Assert.True(Manager.lockAllDrag);
        game.Host.Wait(2.7f);
        Assert.False(Manager.isWinLose);
        Assert.True(game.Host.WaitUntil(() => Manager.winScreen!.IsShown, 1.5f));
    }

    [Fact]
    public void Boiled_slices_the_skimmer_lets_fall_in_mid_air_go_back_into_the_pan_where_it_takes_them_again_to_the_win()
    {
        using var level = new PlayedLevel("Level10");
        var skimmer = level.Runtime.One<Muoi2>();
        // Looked up anew at each use, so the checks follow whichever slices component is active at
        // that moment.
        KhoaiTayThai Slices() => level.Runtime.Live<KhoaiTayThai>();
        // The script plays up to a point where nothing else is under way and the skimmer can be
        // taken. Then the test's own hand steps in.
        Assert.True(level.PlayUntil(() => Slices().objectID == ID.Lv10_KhoaiTayDaChin && skimmer.isCanDrag && PlayThroughSteps.Free()),
            "the slices did not boil: " + level.ScriptFailure);
        var pan = level.Runtime.Live<Chao>();
        var touch = new Vector2(-0.6f, 0.3f) * S.ToolScale;

        level.HandPress(Flat(S.Muoi2At));
        level.HandMove(Flat(S.ChaoAt + Slices().posInChao) - touch, 0.5f, true);
        level.HandHold(0.4f, true);
        Assert.Same(Slices(), skimmer.carried);
        // Still holding the slices, the hand goes to a spot off to the left and lets go there in
        // the next step, with the button up.
        level.HandMove(new Vector2(-2.4f, 0.6f), 0.4f, true);
        level.HandFrame(new Vector2(-2.4f, 0.6f), false);
        level.HandHold(1f, false);

        Assert.Same(pan.Node, Slices().Node.Parent);
        // The slices must be back as a child of the pan, at their own place in it, or the skimmer
        // couldn't find them when the script goes on.
        Near(Slices().posInChao, Slices().Node.LocalPosition);
        Assert.Null(skimmer.carried);
        // The script takes over again from the interrupted state. Reaching the win with three
        // stars shows that the fall costs neither the dish nor the rating.
        Assert.True(level.PlayToWin(), "the level did not win: " + level.ScriptFailure);
        Assert.Equal(3, level.Manager.numberStar);
    }
}
