/*
 * Drives the Level17 scene in a headless host through its edge cases: repeated calls, steps done
 * in either order, drops that miss, and where liquids and pieces fall. Each test opens a game of
 * its own, and most go through PastOpening or LadleInView before they touch anything. Some steps
 * are real presses and drags, while others call component methods such as Complete or
 * CompleteLevel directly to reach a state without playing up to it. ControlTween.THIS and
 * GameManager.THIS are shared by the whole level and can be read as soon as Open returns.
 */
using System.Numerics;
using Potluck.Engine;
using Potluck.Level17;
using S = Potluck.Level17.Level17Scene;

namespace Potluck.Tests.Levels;

public class Level17EdgeTests
{
    /// <summary>
    /// The tap is sent only after isSkipCutSceneStart is set, which may take up to 8 seconds of
    /// game time. The pause after it lets the tap take effect before a test sends its own input.
    /// </summary>
    static void PastOpening(TestGame game)
    {
        Assert.True(game.Host.WaitUntil(() => GameManager.THIS!.startTapScreen!.isSkipCutSceneStart, 8f));
        game.Host.Tap(new Vector2(-3.2f, -6f));
        game.Host.Wait(0.2f);
    }

    [Fact]
    public void Skip_acts_once_and_the_timed_skip_is_cancelled()
    {
        using var game = Level17Game.Open();
        var director = ControlTween.THIS!;
        var display = GameManager.THIS!.startTapScreen!;
        // Waits for the rest of the time up to 4.9 seconds on the game clock: if opening took 0.5
        // seconds, this waits 4.4. It relies on the opening having taken less than that.
        game.Host.Wait(4.9f - game.Runtime.Clock.Time);
        director.BtnSkip();
        // The second press falls in the same instant as the first and must change nothing.
        director.BtnSkip();
        Assert.True(director.isSkip);
        // The flag has to change between 0.9 and 1.1 seconds after the press, which is about 5.8
        // to 6.0 on the clock. A timed skip still running and firing before 5.8 would fail the
        // first check.
        game.Host.Wait(0.9f);
        Assert.False(display.isSkipCutSceneStart);
        game.Host.Wait(0.2f);
        Assert.True(display.isSkipCutSceneStart);
        Assert.False(director.intro!.btnSkip!.ActiveSelf);
    }

    [Fact]
    public void The_third_arrival_in_the_cup_starts_the_closing_and_the_win_follows_once_nine_seconds_later()
    {
        using var game = Level17Game.Open();
        PastOpening(game);
        var director = ControlTween.THIS!;
        var manager = GameManager.THIS!;
        // Calling CompleteLevel stands for an arrival in the cup, so no pouring is needed. Two
        // calls must leave isWinGame unset and the third sets it.
        director.CompleteLevel();
        director.CompleteLevel();
        Assert.False(manager.startTapScreen!.isWinGame);
        director.CompleteLevel();
        Assert.True(manager.startTapScreen.isWinGame);
        // The extra call is still counted, so numberEndStep reaches 4, yet it must not put off or
        // repeat the closing that the third call began.
        director.CompleteLevel();
        Assert.Equal(4, director.numberEndStep);
        // The two waits bracket nine seconds: isWinLose must be unset at 8.7 and set by 9.3.
        game.Host.Wait(8.7f);
        Assert.False(manager.isWinLose);
        Assert.True(director.cutSceneEnd!.ActiveSelf);
        Assert.True(game.Host.WaitUntil(() => manager.isWinLose, 0.6f));
        Assert.True(game.Host.WaitUntil(() => manager.winScreen!.IsShown, 5f));
    }

    /// <summary>
    /// The knob sits on the stove's front right under the pot: presses where the bowls pour, where the spoon stirs
    /// and on the pot's body just above the knob leave the flame off, and a press on the knob lights it.
    /// </summary>
    [Theory]
    [InlineData(0f, -0.7f)]
    [InlineData(0f, -0.3f)]
    [InlineData(1f, -1.1f)]
    public void A_press_on_the_pot_leaves_the_stove_off_and_the_knob_lights_it(float x, float y)
    {
        using var game = Level17Game.Open();
        PastOpening(game);
        var knob = ControlTween.THIS!.chao!.nutBatTatBep!;
        // The press on the pot and the press on the knob share one game, so the second check also
        // shows that the missed press did not disable the knob.
        game.Host.Tap(new Vector2(x, y));
        Assert.False(knob.objOn!.ActiveSelf);
        game.Host.Tap(new Vector2(S.KnobAt.X, S.KnobAt.Y));
        Assert.True(knob.objOn.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Water_and_stove_in_either_order_start_the_boil_once(bool stoveFirst)
    {
        using var game = Level17Game.Open();
        PastOpening(game);
        var pot = ControlTween.THIS!.chao!;
        var knob = pot.nutBatTatBep!;
        // Pressing before the water covers one order; the other order presses a second after it,
        // further down. All later checks are the same for both.
        if (stoveFirst) knob.Press();
        pot.Complete(ID.Lv17_BatNuoc);
        // The pot's collider goes off as soon as the water is accepted, whether or not the stove
        // is lit, and comes back only when the boil has ended.
        Assert.False(pot.collier!.Enabled);
        game.Host.Wait(1f);
        if (!stoveFirst)
        {
            // Water alone must not start the boil, even after a full second.
            Assert.False(pot.boilTimer!.skeletonTime!.Node.ActiveSelf);
            knob.Press();
        }
        Assert.True(pot.boilTimer!.skeletonTime!.Node.ActiveSelf);
        // With water in and the flame on, the knob's collider is off, so a press can no longer
        // reach it during the boil.
        Assert.False(knob.circleCollider!.Enabled);
        game.Host.Wait(1.5f);
        // Keeps the very object playing on track 0. Another ShowNuocSoi partway through must leave
        // that object there, because a restart would put a new one in its place.
        var run = pot.boilTimer.skeletonTime.Tracks.OnTrack(0);
        pot.ShowNuocSoi();
        Assert.Same(run, pot.boilTimer.skeletonTime.Tracks.OnTrack(0));
        Assert.True(game.Host.WaitUntil(() => pot.objectID == ID.Lv17_NoiStep1, 3f));
        Assert.True(pot.collier.Enabled);
        Assert.False(pot.boilTimer.skeletonTime.Node.ActiveSelf);
    }

    [Fact]
    public void The_pear_caps_only_after_its_third_scoop_and_only_once()
    {
        using var game = Level17Game.Open();
        PastOpening(game);
        var director = ControlTween.THIS!;
        // Ends the pot's scene directly. Dragging stays locked while the next scene slides in, so
        // the wait for lockAllDrag to clear marks the moment when input counts again.
        director.CompleteScene1();
        Assert.True(game.Host.WaitUntil(() => !GameManager.THIS!.lockAllDrag, 3f));
        Assert.True(director.trnScene1!.ActiveSelf);
        var pear = game.Runtime.Find<QuaLe>(true)!;
        var at = new Vector2(S.PearAt.X, S.PearAt.Y);
        pear.Complete(ID.Lv17_Thia);
        pear.Complete(ID.Lv17_Thia);
        // After two scoops a tap has to be ignored. The second of waiting gives a delayed capping
        // time to show itself before the checks.
        game.Host.Tap(at);
        game.Host.Wait(1f);
        Assert.False(pear.isCanDrag);
        Assert.False(director.trnNapNoi!.ActiveSelf);
        pear.Complete(ID.Lv17_Thia);
        game.Host.Tap(at);
        // This tap arrives while the capping begun by the tap before is still under way, and must
        // not begin another.
        game.Host.Tap(at);
        Assert.True(game.Host.WaitUntil(() => pear.isCanDrag, 2f));
        game.Host.Wait(1.2f);
        Assert.True(director.trnNapNoi.ActiveSelf);
        // Compared to two decimals, so the lid has to have come to rest at its place, not merely
        // be on its way.
        Assert.Equal(S.LidAt.X, director.trnNapNoi.LocalPosition.X, 2);
    }

    [Fact]
    public void A_scoop_carried_nowhere_goes_back_and_the_ladle_takes_no_fifth()
    {
        using var game = Level17Game.Open();
        PastOpening(game);
        var director = ControlTween.THIS!;
        director.CompleteScene1();
        Assert.True(game.Host.WaitUntil(() => !GameManager.THIS!.lockAllDrag, 3f));
        var ladle = game.Runtime.Find<Thia1>(true)!;
        // The ladle is gripped 0.35 to the left of its placed point; the same grip serves the drag
        // and the later press.
        var grip = new Vector2(S.LadleAt.X - 0.35f, S.LadleAt.Y);
        game.Host.Drag(grip, new Vector2(-1.5f, -0.5f), 0.4f);
        // Both flags are needed: the ladle has to be free to drag again and its flight home has to
        // be over.
        Assert.True(game.Host.WaitUntil(() => ladle.isCanDrag && !ladle.isMoveNotCorrectPosition, 2f));
        // The missed drop undoes the scoop completely: the count returns to 0, the step to -1, the
        // carried scoop is hidden and the pot shows "Muc0" again.
        Assert.Equal(0, ladle.numberMucSot);
        Assert.Equal(-1, ladle.indexStep);
        Assert.False(ladle.objStep!.ActiveSelf);
        Assert.Equal("Muc0", ladle.skeletonAnimNoiSot!.Tracks.OnTrack(0)!.Animation.Name);

        // Sets the count straight to the limit, so the next press meets a ladle with no scoops
        // left. It must then hold nothing: the step stays at -1 and no scoop appears.
        ladle.numberMucSot = Thia1.Scoops;
        game.Host.Press(grip);
        game.Host.Wait(0.1f);
        Assert.Equal(-1, ladle.indexStep);
        Assert.False(ladle.objStep.ActiveSelf);
        game.Host.Release();
    }

    /// <summary>The shelf bowls whose food tumbles out rather than pours: all but the water.</summary>
    public static TheoryData<string> SolidBowls => new() { "BatNamTuyet", "BatHatSen", "BatLe", "BatKyTu", "BatTaoDo", "BatDuongPhen" };

    /// <summary>
    /// Puts the named bowl at its pouring place without a drag and returns the skeleton to follow.
    /// Single makes the test fail if the name matches no bowl or more than one.
    /// </summary>
    static SkeletonRenderer TippedOverPot(TestGame game, string bowl)
    {
        var container = game.Runtime.FindAll<BatNguyenLieu>(true).Single(b => b.Node.Name == bowl);
        // A node under an inactive parent is not active in the scene, so the parent is switched on
        // before the pour is followed.
        container.Node.Parent!.SetActive(true);
        container.Node.WorldPosition = container.posInNoi;
        return container.skeletonAnim!;
    }

    [Fact]
    public void The_water_runs_from_the_bowls_lip_into_the_pots_mouth()
    {
        using var game = Level17Game.Open();
        PastOpening(game);
        var skeleton = TippedOverPot(game, "BatNuoc");
        // The two corner vectors are offsets that span 1.7 in width and heights from 0.25 to 0.6.
        // The returned lowest value must lie within the same heights.
        float lowest = PourStream.AssertLandsWithin(PourStream.Follow(game, skeleton, TippingBowl.Pour, "Bowl", Vector2.Zero),
            skeleton.Skeleton.FindPart("Bowl")!.Sprite!.WorldSize / 2, new Vector2(S.PotAt.X, S.PotAt.Y), new(-0.85f, 0.25f), new(0.85f, 0.6f));
        Assert.InRange(lowest, 0.25f, 0.6f);
    }

    [Theory]
    [MemberData(nameof(SolidBowls))]
    public void What_a_bowl_holds_tumbles_from_its_lip_into_the_pots_mouth(string bowl)
    {
        using var game = Level17Game.Open();
        PastOpening(game);
        var skeleton = TippedOverPot(game, bowl);
        var paths = TumblingPieces.Follow(game, skeleton, TippingBowl.Pour, "Bowl");
        // The allowed area is that of the water test with its upper edge raised from 0.6 to 0.75.
        TumblingPieces.AssertFallInto(paths, skeleton.Skeleton.FindPart("Bowl")!.Sprite!.WorldSize / 2,
            new Vector2(S.PotAt.X, S.PotAt.Y), new(-0.85f, 0.25f), new(0.85f, 0.75f));
    }

    /// <summary>
    /// A shelf bowl shows its floor shadow only on the shelf: picked up, carried, tipped over the pot and flown home
    /// it is drawn without one, and back on the shelf it has it again; so too when it is let go over nothing.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bowl_off_the_shelf_casts_no_shadow_until_it_is_back_on_it(bool overThePot)
    {
        using var game = Level17Game.Open();
        PastOpening(game);
        var bowl = game.Runtime.FindAll<BatNguyenLieu>(true).Single(b => b.Node.Name == "BatNuoc");
        // The bowl's own picture casts none; its shadow lies apart on the shelf.
        Assert.Equal("kitchen/bowl-small-lifted", bowl.skeletonAnim!.Skeleton.FindPart("Bowl")!.Sprite!.Name);
        var shadow = bowl.Node.Get<RestingShadow>()!.shadow!;
        var shelf = new Vector2(S.Row1[0].X, S.Row1[0].Y);
        game.Host.Frame();
        Assert.True(shadow.Enabled);

        game.Host.Press(shelf);
        game.Host.Wait(0.1f);
        Assert.False(shadow.Enabled);
        var away = overThePot ? new Vector2(S.PotAt.X, S.PotAt.Y + 0.2f) : new Vector2(-2.5f, -3f);
        game.Host.MoveAlong(shelf, away, 0.4f);
        Assert.False(shadow.Enabled);
        game.Host.Release();

        // Latched in every polled frame, since the pour animation plays only for part of the trip
        // and would be missed by one look at the end.
        bool poured = false;
        Assert.True(game.Host.WaitUntil(() =>
        {
            poured |= bowl.skeletonAnim.Tracks.OnTrack(0)?.Animation.Name == TippingBowl.Pour;
            // A bowl counts as home only when it is neither held at the pot nor flying back.
            bool home = !bowl.isCorrectPos && !bowl.isMoveNotCorrectPosition;
            // Down on the shelf again, it has its shadow back as it slides the last bit home, before the flight is
            // marked done.
            bool onTheShelf = MathF.Abs(shelf.Y - bowl.Node.WorldPosition.Y) < 0.01f;
            if (!home && !onTheShelf) Assert.False(shadow.Enabled);
            return home;
        }, 4f));
        // Keeps the two cases honest: the drop on the pot must have poured, and the drop over
        // nothing must not have.
        Assert.Equal(overThePot, poured);
        game.Host.Frame();
        Assert.True(shadow.Enabled);
        Assert.True(Vector2.Distance(shelf, new Vector2(bowl.Node.WorldPosition.X, bowl.Node.WorldPosition.Y)) < 0.05f);
    }

    /// <summary>The opening skipped and the pot's scene done, the ladle's scene slid into view.</summary>
    static Thia1 LadleInView(TestGame game)
    {
        PastOpening(game);
        ControlTween.THIS!.CompleteScene1();
        Assert.True(game.Host.WaitUntil(() => !GameManager.THIS!.lockAllDrag, 3f));
        return game.Runtime.Find<Thia1>(true)!;
    }

    public static TheoryData<bool> LadleTargets => new() { true, false };

    [Theory]
    [MemberData(nameof(LadleTargets))]
    public void The_syrup_runs_from_the_tipped_ladles_lip_into_the_pear_or_the_cup(bool pear)
    {
        using var game = Level17Game.Open();
        var ladle = LadleInView(game);
        // Sets position and tilt directly, so the stream is judged from the exact pouring pose and
        // not from wherever a drag would end.
        ladle.Node.WorldPosition = pear ? ladle.posInDia : ladle.posInBat;
        ladle.Node.LocalEuler = new Vector3(0, 0, Level17Skeletons.LadleTilt);
        // Each mouth is a sum of nested offsets, three deep for the cup. The half width allowed is
        // 0.15 at the pear and 0.4 at the cup.
        var (mouth, halfWidth) = pear ? (S.PearAt + S.PearMouth, 0.15f) : (S.TrayAt + S.CupOnTray + S.CupMouth, 0.4f);

        var frames = PourStream.Follow(game, ladle.skeletonAnim!, "Pour", "Ladle", Level17Skeletons.LadleRimEnd);
        PourStream.AssertPoursInto(frames, mouth, halfWidth);
    }

    /// <summary>
    /// As the ladle tips over the pear, its scoop keeps its face level and shrinks towards the lip, so none of it
    /// shows once the mouth has turned down.
    /// </summary>
    [Fact]
    public void The_scoop_empties_as_the_ladle_tips_and_never_shows_upside_down()
    {
        using var game = Level17Game.Open();
        var ladle = LadleInView(game);
        var grip = new Vector2(S.LadleAt.X - 0.35f, S.LadleAt.Y);
        game.Host.Drag(grip, new Vector2(S.PearAt.X, S.PearAt.Y) + new Vector2(0.86f, -0.04f), 0.4f);
        var scoop = ladle.objStep!;
        float widest = Thia1.ScoopSize.X;
        // The condition runs again and again until the ladle is tipped, so the checks inside it
        // cover the whole movement and not just its end.
        Assert.True(game.Host.WaitUntil(() =>
        {
            float tip = ladle.Node.LocalEuler.Z;
            if (scoop.ActiveSelf && tip > 1f)
            {
                // A constant sum means the scoop turns back by as much as the ladle tips: when the
                // tip grows from 20 to 30 degrees, the scoop's own angle must drop by 10. The
                // precision is whole degrees.
                Assert.Equal(Level17Skeletons.LadleTurn, scoop.LocalEuler.Z + tip, 0);
                // The variable widest holds the last width seen, so each width is compared with
                // the one before. The 1e-4 only absorbs rounding.
                Assert.True(scoop.LocalScale.X <= widest + 1e-4f, "the scoop grew as the ladle tipped");
                widest = scoop.LocalScale.X;
            }
            return tip > Level17Skeletons.LadleTilt - 0.5f;
        }, 2f));
        Assert.True(!scoop.ActiveSelf || scoop.LocalScale.X < 0.02f, "the scoop still shows in the tipped ladle");
    }

    /// <summary>
    /// Dropped on the pear, the ladle pours its scoop as a stream and the pear takes the scoop only once it has
    /// run; the ladle then goes home upright with no stream and no scoop showing.
    /// </summary>
    [Fact]
    public void The_pear_takes_its_scoop_after_the_stream_has_run_and_the_ladle_comes_home_dry()
    {
        using var game = Level17Game.Open();
        var ladle = LadleInView(game);
        var quaLe = game.Runtime.One<QuaLe>();
        var stream = ladle.skeletonAnim!.Skeleton.FindPart("Stream")!;
        var grip = new Vector2(S.LadleAt.X - 0.35f, S.LadleAt.Y);
        game.Host.Drag(grip, new Vector2(S.PearAt.X, S.PearAt.Y) + new Vector2(0.86f, -0.04f), 0.4f);

        bool ran = false;
        Assert.True(game.Host.WaitUntil(() =>
        {
            // The stream counts as running only when it is both nearly opaque and stretched out;
            // while it is, the pear's count must still be 0.
            if (stream.Alpha > 0.9f && stream.Scale.Y > 0.1f)
            {
                ran = true;
                Assert.Equal(0, quaLe.numberMuc);
            }
            return quaLe.numberMuc == 1;
        }, 3f));
        // Without this check the test would also pass if the stream never appeared, as the
        // assertion inside the wait would not have run.
        Assert.True(ran, "the pear took its scoop with no stream shown");
        Assert.True(game.Host.WaitUntil(() => ladle.isCanDrag && !ladle.isMoveNotCorrectPosition, 3f));
        // Either a faded stream or one shrunk to almost no length counts as gone.
        Assert.True(stream.Alpha < 0.05f || stream.Scale.Y < 0.01f);
        Assert.False(ladle.objStep!.ActiveSelf);
        Assert.Equal(0f, ladle.Node.LocalEuler.Z, 1);
    }
}
