/*
 * Takes the milk-tea level through its edge cases, from the opening to the closing. Opened gets
 * past the opening, Only brings one kitchen scene into view, and Live then finds the active
 * component of a type, so they are called in that order. Tests force an objectID or call Complete
 * to skip earlier cooking, then carry on by pointer or direct call and wait in game time just
 * short of and just past a deadline. The last test differs: it runs on a PlayedLevel, where hand
 * gestures are slipped in between stretches of the level's own script.
 */
using System.Numerics;
using Potluck.Engine;
using Potluck.Level12;
using S = Potluck.Level12.Level12Scene;
using P = Potluck.Level12.Level12PlayThrough;
using Knob = Potluck.Level12.NutBatTatBep;

namespace Potluck.Tests.Levels;

/// <summary>The bubble-milk-tea level in its edge cases, driven by pointer, each kitchen scene reached directly where it helps.</summary>
public class Level12EdgeTests
{
    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
    static ControlTween Director => ControlTween.THIS!;
    static GameManager Manager => GameManager.THIS!;

    /// <summary>The level with its opening skipped and the countdown started.</summary>
    static TestGame Opened()
    {
        var game = Level12Game.Open();
        Director.BtnSkip();
        // The skip takes effect after a delay, so the tap that starts the countdown waits until
        // the opening is really over.
        Assert.True(game.Host.WaitUntil(() => Manager.startTapScreen!.isSkipCutSceneStart, 2f));
        game.Host.Tap(new Vector2(0, -6f));
        return game;
    }

    /// <summary>Shows one kitchen scene in view by itself, the others hidden.</summary>
    static void Only(TestGame game, Node? root) => game.ShowOnly(root, Director.trnScene1, Director.trnScene2, Director.trnScene3, Director.trnScene4, Director.trnScene5);

    static void Carry(TestGame game, Vector2 from, Vector2 to, bool release = true) => game.Carry(from, to, 0.3f, release: release);

    static void Scoop(TestGame game, Vector3 spoon, Vector3 source, Vector3 to)
    {
        game.Host.Press(Flat(spoon));
        game.Host.Frame();
        // The pointer is aimed short of the source by SpoonBowl, the offset from the pointer to
        // the spoon's bowl, so that the bowl and not the handle comes over it. The frames of rest
        // at each end let the contact be noticed before the next move or the release.
        game.Host.MoveAlong(Flat(spoon), Flat(source) - P.SpoonBowl, 0.3f);
        game.Host.Frames(6);
        game.Host.MoveAlong(Flat(source) - P.SpoonBowl, Flat(to) - P.SpoonBowl, 0.3f);
        game.Host.Frames(4);
        game.Host.Release();
    }

    /// <summary>
    /// Takes the first active component of the type and yields null when none is active, so the
    /// right scene must be in view before this is called.
    /// </summary>
    static T Live<T>(TestGame game) where T : Component => game.Runtime.FindAll<T>().Find(c => c.Node.ActiveInHierarchy)!;

    /// <summary>
    /// The emoji is judged by its scale, so one still growing counts as hidden until it passes half
    /// size.
    /// </summary>
    static bool EmojiShowing => Manager.skeletonAnim!.Node.LocalScale.X > 0.5f;

    /// <summary>
    /// An item with no outline collider at all also counts as off.
    /// </summary>
    static bool ColliderOn(Component item) => item.Node.Get<OutlineCollider>()?.Enabled ?? false;

    // ---- the opening ----

    [Theory]
    [InlineData(2f, 3.1f)]
    [InlineData(-1f, 7.1f)]
    public void The_opening_ends_once_by_the_skip_button_or_six_seconds_after_the_start(float skipAt, float kitchenAt)
    {
        using var game = Level12Game.Open();
        var display = Manager.startTapScreen!;
        if (skipAt > 0)
        {
            game.Host.Wait(skipAt);
            Director.BtnSkip();
            // The second press comes while the first is still taking effect and must neither
            // restart nor hasten the ending.
            Director.BtnSkip();
        }
        // A skipAt below zero means no skip. With a skip at 2 the checks fall at 2.9 and 3.2
        // seconds, so the opening ends about a second after the press; without one they fall at
        // 6.9 and 7.2.
        game.Host.Wait(kitchenAt - 0.2f - Math.Max(skipAt, 0f));
        Assert.False(display.isSkipCutSceneStart);
        game.Host.Wait(0.3f);
        Assert.True(display.isSkipCutSceneStart);
        Assert.False(Director.intro!.cutSceneStart!.ActiveSelf);
        Assert.True(Director.isSkip);
        // In the skipped case this runs past the seventh second, where the opening would have
        // ended by itself, so a second ending would have had its chance to disturb the level.
        game.Host.Wait(6f);
        Assert.True(display.isSkipCutSceneStart);
    }

    [Fact]
    public void The_boy_calls_his_friend_once_her_phone_rings_and_talks_at_her_first_answer_only()
    {
        using var game = Level12Game.Open();
        Assert.True(game.Host.WaitUntil(() => Director.isCalling, 5f));
        Assert.Equal("Lv12_Step2", Director.skeletonBoyStart!.Tracks.OnTrack(0)!.Animation.Name);
        game.Host.Wait(0.2f);
        // The playback entry itself is kept, because playing the same animation again would make a
        // new entry under the same name. Finding the same object 1.1 seconds later shows that her
        // later answers did not restart his talk.
        var talk = Director.skeletonBoyStart.Tracks.OnTrack(0);
        game.Host.Wait(1.1f);
        Assert.Same(talk, Director.skeletonBoyStart.Tracks.OnTrack(0));
    }

    // ---- scene 1 ----

    [Fact]
    public void Only_the_tenth_leaf_in_its_own_basket_fades_to_the_syrup_stove_and_a_wrong_basket_counts_nothing()
    {
        using var game = Opened();
        var (firstAt, firstGood) = S.Leaves[0];
        // The baskets are swapped on purpose: good leaves belong at RoLaAt and spoiled ones at
        // RoLaHongAt. The leaf must fly back to its place, uncounted, and is sorted again properly
        // in the loop below.
        Carry(game, Flat(firstAt), Flat(firstGood ? S.RoLaHongAt : S.RoLaAt));
        game.Host.Wait(0.7f);
        Assert.Equal(0, Director.numberStepScene1);
        Assert.True(Vector3.Distance(firstAt, game.Host.Get(firstGood ? "LaLanh0" : "LaHong0").WorldPosition) < 0.01f);
        for (int i = 0; i < 9; i++)
        {
            var (at, good) = S.Leaves[i];
            Carry(game, Flat(at), Flat(good ? S.RoLaAt : S.RoLaHongAt));
            game.Host.Wait(0.3f);
        }
        Assert.Equal(9, Director.numberStepScene1);
        // Nine sorted leaves must not yet lock dragging, as the lock is the first sign of the
        // change of scene.
        Assert.False(Manager.lockAllDrag);
        var (lastAt, lastGood) = S.Leaves[9];
        Carry(game, Flat(lastAt), Flat(lastGood ? S.RoLaAt : S.RoLaHongAt));
        Assert.True(game.Host.WaitUntil(() => Manager.lockAllDrag, 1f));
        // The old scene stays in view while the lock is on and is hidden only after the change is
        // complete.
        Assert.True(Director.trnScene1!.ActiveSelf);
        game.Host.Wait(2.2f);
        Assert.True(Director.trnScene2!.ActiveSelf);
        Assert.False(Director.trnScene1!.ActiveSelf);
        Assert.True(game.Host.WaitUntil(() => !Manager.lockAllDrag, 1f));
        // One more completion check after the change must not lock dragging and start the change
        // again.
        Director.CheckCompleteScene1();
        Assert.False(Manager.lockAllDrag);
    }

    // ---- scene 2 ----

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_water_boils_once_both_the_flame_and_the_water_are_there_and_the_knob_then_loses_its_collider(bool flameFirst)
    {
        using var game = Opened();
        Only(game, Director.trnScene2);
        var pot = Live<Noi>(game);
        var knob = Live<Knob>(game);
        if (flameFirst) game.Host.Tap(Flat(S.KnobAt));
        Carry(game, Flat(S.BinhNuocAt), Flat(S.PotAt + S.PotMouth));
        game.Host.Wait(2.5f);
        Assert.True(pot.isNoiCoNuoc);
        // Water alone does not start the boiling: the timer is up at this point only if the knob
        // was turned before the pour.
        Assert.Equal(flameFirst, pot.TimerShown);
        if (!flameFirst)
        {
            // With water first, the knob has to keep its collider, or the flame could never be
            // lit. Once the boiling starts the collider goes, in either order, so the flame cannot
            // be turned off halfway.
            Assert.True(knob.circleCollider!.Enabled);
            game.Host.Tap(Flat(S.KnobAt));
            Assert.True(pot.TimerShown);
        }
        Assert.False(knob.circleCollider!.Enabled);
        var ticking = pot.skeletonTime!.audioSourceTime!;
        Assert.True(ticking.IsPlaying);
        // Asking for the boil a second time while the timer runs must leave it to finish once,
        // with the ticking stopped.
        pot.ShowNuocSoi();
        Assert.True(game.Host.WaitUntil(() => pot.objectID == ID.Lv12_NoiCoNuoc, 3f));
        Assert.False(pot.TimerShown);
        Assert.False(ticking.IsPlaying);
        // The pot and the sugar bowl open to the pointer only after the boil, which is what makes
        // the sugar the next step.
        Assert.True(ColliderOn(pot));
        Assert.True(pot.colliderBatDuongDen!.Enabled);
    }

    [Fact]
    public void A_spoon_that_took_sugar_keeps_it_over_the_pot_and_pours_by_the_pots_state_while_a_full_spoon_elsewhere_loses_its_spoonful()
    {
        using var game = Opened();
        Only(game, Director.trnScene2);
        var pot = Live<Noi>(game);
        var spoon = Live<Thia>(game);
        // The pot is put straight into its boiled state, and the sugar bowl's collider is opened
        // by hand as the boil would have done.
        pot.objectID = ID.Lv12_NoiCoNuoc;
        pot.colliderBatDuongDen!.Enabled = true;
        game.Host.Press(Flat(S.ThiaAt));
        game.Host.Frame();
        game.Host.MoveAlong(Flat(S.ThiaAt), Flat(S.BatDuongDenAt) - P.SpoonBowl, 0.3f);
        game.Host.Frames(4);
        // indexStep is the index of the spoonful being carried: 0 is the first, and -1 is an empty
        // spoon.
        Assert.Equal(0, spoon.indexStep);
        // The pot moves on to its sugared state while the spoon is on its way. The spoonful stays
        // on the spoon over the pot and is judged on release, when the pot no longer wants it.
        pot.objectID = ID.Lv12_NoiCoDuongDen;
        game.Host.MoveAlong(Flat(S.BatDuongDenAt) - P.SpoonBowl, Flat(S.PotAt + S.PotMouth) - P.SpoonBowl, 0.3f);
        game.Host.Frames(4);
        Assert.Equal(0, spoon.indexStep);
        Assert.True(spoon.objSteps[0].ActiveSelf);
        game.Host.Release();
        game.Host.Wait(0.7f);
        // The refused spoonful is gone and not put back for another try, and the pot has neither
        // changed state nor started its timer.
        Assert.Equal(-1, spoon.indexStep);
        Assert.False(spoon.objSteps[0].ActiveSelf);
        Assert.Equal(ID.Lv12_NoiCoDuongDen, pot.objectID);
        Assert.False(pot.TimerShown);
        Assert.True(Vector3.Distance(S.ThiaAt, spoon.Node.WorldPosition) < 0.01f);
    }

    [Fact]
    public void The_stir_completes_on_the_movement_that_reaches_the_distance_and_only_then_arms_the_knob()
    {
        using var game = Opened();
        Only(game, Director.trnScene2);
        var pot = Live<Noi>(game);
        var spoon = Live<Thia>(game);
        var knob = Live<Knob>(game);
        // The collider is switched off by hand so that finding it on at the end proves that the
        // stir did it.
        knob.circleCollider!.Enabled = false;
        // A short distance keeps the test brief; the pot's state and the armed animation below
        // stand in for the cooking that leads up to the stir.
        spoon.totalRequiredDistance = 30f;
        pot.objectID = ID.Lv12_NoiCoBot;
        pot.scrub!.Arm("Screen2_Step4");
        var mouth = Flat(S.PotAt + S.PotMouth);
        Carry(game, Flat(S.ThiaAt), mouth - P.SpoonBowl, release: false);
        Assert.True(spoon.isMovingInXoong);
        // Letting go before the distance is reached must not arm the knob; the stir is then taken
        // up again by pressing over the pot.
        game.Host.Release();
        game.Host.Wait(0.7f);
        Assert.False(knob.isCanOff);
        var centre = Flat(S.PotAt) + new Vector2(0, 1.53f);
        game.Host.Press(centre);
        var path = new List<Vector2>();
        // The points alternate 0.8 to the left and right of the centre, so each leg is a sweep of
        // 1.6 across the pot.
        for (int i = 0; i < 120; i++) path.Add(centre + new Vector2(i % 2 == 0 ? -0.8f : 0.8f, 0));
        int legs = 0;
        while (spoon.accumulatedDistance < 30f && spoon.isMovingInXoong && legs < path.Count - 1)
        {
            // Checked before each leg, so the knob is known to be unarmed right up to the sweep
            // that completes the stir. The loop also ends if the spoon stops stirring or the
            // points run out, and the assertion after it tells those cases apart.
            Assert.False(knob.isCanOff);
            game.Host.MoveAlong(path[legs], path[legs + 1], 0.5f);
            legs++;
        }
        Assert.True(spoon.isComplete, $"legs {legs} acc {spoon.accumulatedDistance} moving {spoon.isMovingInXoong} pressed {game.Runtime.Contacts.Pressed?.Node.Name} at {spoon.Node.WorldPosition}");
        Assert.False(spoon.isMovingInXoong);
        Assert.Equal(ID.None, spoon.objectID);
        Assert.True(knob.isCanOff);
        Assert.True(knob.circleCollider.Enabled);
        // Progress is taken as a fraction of the animation. One more sweep with the pointer still
        // down must not advance it, because the stir no longer follows the pointer.
        float progress = pot.currentEntry!.Time / pot.currentEntry.Duration;
        game.Host.MoveAlong(path[legs], path[legs + 1], 0.3f);
        Assert.Equal(progress, pot.currentEntry.Time / pot.currentEntry.Duration, 3);
        game.Host.Release();
    }

    // ---- scene 3 ----

    [Fact]
    public void The_knife_sets_its_carried_look_once_per_carry_and_each_tapped_cut_moves_it_one_step_until_the_tenth_sends_it_home()
    {
        using var game = Opened();
        Only(game, Director.trnScene3);
        var knife = Live<Dao>(game);
        var cut = Director.botBanhDeCat!;
        // Switching the cut dough on by hand skips the kneading and rolling that would normally
        // reveal it.
        Live<BotBanh>(game).objBotCat!.SetActive(true);
        game.Host.Frame();
        var grip = Flat(S.DaoAt) + P.KnifeGrip;
        var board = Flat(S.ThotAt + S.OnBoard) + P.KnifeGrip;
        game.Host.Press(grip);
        game.Host.Frames(3);
        var look = knife.skeletonAnim!.Tracks.OnTrack(0);
        Assert.Equal("Move", look!.Animation.Name);
        game.Host.MoveAlong(grip, board, 0.3f);
        // The same playback entry must still be on the track after the carry; setting the look on
        // each movement would replace it and keep restarting the animation.
        Assert.Same(look, knife.skeletonAnim.Tracks.OnTrack(0));
        game.Host.Frames(4);
        game.Host.Release();
        // This tap on the resting knife only readies it: isCanBam becomes true while the cut count
        // stays at zero.
        game.Host.Tap(Flat(knife.posStartThai) + P.KnifeGrip);
        Assert.True(game.Host.WaitUntil(() => knife.isCanBam, 1f));
        Assert.Equal(0, cut.indexNumberCutting);
        for (int i = 1; i <= Dao.Cuts; i++)
        {
            var at = Flat(knife.Node.WorldPosition) + P.KnifeGrip;
            game.Host.Tap(at);
            // The second tap arrives while the first cut is still under way and must be ignored,
            // so two taps show one more piece and not two.
            game.Host.Tap(at);
            Assert.True(game.Host.WaitUntil(() => cut.indexNumberCutting == i, 1f));
            Assert.Equal(i, cut.listVienBot.Count(p => p.Node.ActiveSelf));
            // The pieces can be rounded only after the last cut; until then touching them must do
            // nothing.
            Assert.Equal(i == Dao.Cuts, cut.listVienBot.TrueForAll(p => p.isCanTouch));
            // The knife moves by an equal share of the span from startPosX to endPosX, so after
            // the third cut it stands 3 / Dao.Cuts of the way along. The last cut is left out
            // because the knife then sets off for home.
            if (i < Dao.Cuts) Assert.Equal(knife.posStartThai.X + i * (knife.endPosX - knife.startPosX) / Dao.Cuts, knife.Node.WorldPosition.X, 3);
            game.Host.Wait(0.1f);
        }
        Assert.Equal(ID.None, knife.objectID);
        game.Host.Wait(0.6f);
        Assert.True(Vector3.Distance(S.DaoAt, knife.Node.WorldPosition) < 0.01f);
    }

    [Theory]
    [InlineData(0f, 400f, true)]
    [InlineData(400f, 0f, false)]
    public void Only_vertical_swipes_on_the_flattened_dough_roll_it_up(float dx, float dy, bool rolls)
    {
        using var game = Opened();
        Only(game, Director.trnScene3);
        var dough = Live<BotBanh>(game);
        dough.Complete(ID.Lv12_CucBotLanXong);
        // The distance is set low enough that the swipes below pass it easily, so direction alone
        // decides the outcome.
        dough.totalRequiredDistance = 300f;
        // With dragging off, the pointer swipes over the dough and does not carry it away.
        dough.isCanDrag = false;
        var board = Flat(S.ThotAt + S.OnBoard);
        dough.Node.WorldPosition = new Vector3(board, 0);
        game.Host.Frame();
        var start = game.Host.ToScreen(board);
        game.Host.PressScreen(start);
        for (int i = 1; i <= 20; i++)
        {
            // Odd steps go out by half the given offset and even steps come back. Twenty moves of
            // 200 screen units make 4000, far beyond the 300 required, yet sideways travel must
            // count for nothing.
            float s = i % 2 == 0 ? 0f : 1f;
            game.Host.MoveToScreen(start + new Vector2(dx * s, dy * s) * 0.5f);
            game.Host.Frame();
        }
        game.Host.Release();
        Assert.Equal(rolls, dough.objectID == ID.Lv12_CucBotCuonXong);
        Assert.Equal(rolls, dough.objBotCat!.ActiveSelf);
    }

    [Fact]
    public void The_tenth_rounded_piece_in_any_order_turns_the_cut_dough_into_pearls_and_a_second_tap_counts_nothing()
    {
        using var game = Opened();
        Only(game, Director.trnScene3);
        var cut = Director.botBanhDeCat!;
        Live<BotBanh>(game).objBotCat!.SetActive(true);
        game.Host.Frame();
        // The knife's cuts are given directly, one for each piece, so that all of them are there
        // to be tapped.
        for (int i = 0; i < BotBanhDeCat.Pieces; i++) cut.Complete(ID.Lv12_Dao);
        game.Host.Frame();
        // Piece 5 is listed twice and piece 6 is missing, so these ten taps round only nine
        // pieces. The count of 9 after the loop shows that the repeat was ignored.
        int[] order = { 9, 0, 5, 5, 3, 1, 8, 2, 7, 4 };
        foreach (int piece in order)
        {
            Assert.NotEqual(ID.Lv12_Topping, cut.objectID);
            game.Host.Tap(Flat(cut.listVienBot[piece].Node.WorldPosition));
        }
        Assert.Equal(9, Director.numberToping);
        // The missing piece is the tenth; it turns the whole into draggable pearls and hides the
        // single pieces.
        game.Host.Tap(Flat(cut.listVienBot[6].Node.WorldPosition));
        Assert.Equal(10, Director.numberToping);
        Assert.True(game.Host.WaitUntil(() => cut.objectID == ID.Lv12_Topping && cut.isCanDrag, 1f));
        Assert.All(cut.listVienBot, p => Assert.False(p.Node.ActiveSelf));
    }

    [Fact]
    public void A_released_pin_goes_home_once_under_its_home_parent_even_when_that_parent_has_moved()
    {
        using var game = Opened();
        Only(game, Director.trnScene3);
        // Moving the scene root separates the pin's place under its parent from the world position
        // it started with. Returning to the old world position would fail the local check at the
        // end.
        Director.trnScene3!.WorldPosition = new Vector3(0.5f, 0.3f, 0);
        game.Host.Frames(2);
        var pin = Live<ConLan>(game);
        var home = Flat(Director.trnScene3.TransformPoint(S.ConLanAt));
        Carry(game, home, home + new Vector2(0, -3f));
        game.Host.Wait(0.7f);
        Assert.True(Vector3.Distance(S.ConLanAt, pin.Node.LocalPosition) < 0.01f, $"the pin rests at {pin.Node.LocalPosition}");
        Assert.True(pin.isCanDrag);
    }

    [Theory]
    [InlineData(0.25f, 0f, true)]
    [InlineData(0.19f, 5f, false)]
    public void Carried_pearls_snap_to_the_skimmers_grip_only_within_a_fifth_of_a_unit_and_ten_degrees(float distance, float degrees, bool stillFollowing)
    {
        using var game = Opened();
        Only(game, Director.trnScene3);
        var skimmer = Live<Vot>(game);
        var pearls = Director.botBanhDeCat!;
        Live<BotBanh>(game).objBotCat!.SetActive(true);
        game.Host.Frame();
        // With both speeds at zero the pearls stay where the test puts them, so the snap limits
        // are judged on exactly the given distance and angle.
        skimmer.moveSpeed = 0f;
        skimmer.rotateSpeed = 0f;
        // The pearls are detached first, so the parent tells the outcome: none while they still
        // follow, the skimmer's node once it has hold of them.
        pearls.Node.SetParent(null, true);
        pearls.Node.WorldPosition = skimmer.trnFollow!.WorldPosition + new Vector3(distance, 0, 0);
        pearls.Node.WorldRotation = skimmer.trnFollow.WorldRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
        skimmer.trnMiTran = pearls.Node;
        skimmer.topping = pearls;
        skimmer.isFollowing = true;
        game.Host.Frame();
        // At 0.25 away the pearls are outside the limit of 0.2 and keep following even with no
        // turn at all; at 0.19 and five degrees both limits are met and the following ends.
        Assert.Equal(stillFollowing, skimmer.isFollowing);
        Assert.Equal(stillFollowing ? null : skimmer.Node, pearls.Node.Parent);
    }

    /// <summary>Scene 3 with the pearls cooked in the pot, as the syrup's clock leaves them.</summary>
    static BotBanhDeCat CookedPearls(TestGame game)
    {
        Only(game, Director.trnScene3);
        var pot = Live<Noi2>(game);
        var pearls = Director.botBanhDeCat!;
        Live<BotBanh>(game).objBotCat!.SetActive(true);
        game.Host.Frame();
        // The dough becomes pearls by a direct call, but they can be dragged only after a moment,
        // so the carry has to wait for that.
        pearls.Complete(ID.Lv12_Topping);
        Assert.True(game.Host.WaitUntil(() => pearls.isCanDrag, 1f));
        // The pot must hold its water state before the pearls arrive, or it would not take them.
        pot.objectID = ID.Lv12_NoiCoNuoc;
        Carry(game, Flat(S.ThotAt + S.OnBoard), Flat(S.Pot3At + S.PotMouth));
        Assert.True(game.Host.WaitUntil(() => pot.objectID == ID.Lv12_NoiCoTopping, 1f));
        // Cooking is started by hand once the pot has reported the pearls. They are ready when
        // their own id changes, not the pot's.
        pot.Complete(ID.Lv12_NoiCoTopping);
        Assert.True(game.Host.WaitUntil(() => pearls.objectID == ID.Lv12_ToppingChin, 4f));
        return pearls;
    }

    /// <summary>
    /// The point where the pointer holds the skimmer, measured from the skimmer's position. Adding
    /// it to a place for the skimmer gives the place for the pointer.
    /// </summary>
    static readonly Vector2 SkimmerGrip = new(0, -0.6f);

    [Fact]
    public void Skimmed_pearls_let_go_away_from_the_bowl_go_back_to_their_place_in_the_pot()
    {
        using var game = Opened();
        var pearls = CookedPearls(game);
        var pot = Live<Noi2>(game);
        var skimmer = Live<Vot>(game);
        // The place is kept in the pot's own coordinates, because the pearls are put back as its
        // child.
        var inPot = pearls.Node.LocalPosition;
        // The skimmer has to stop 0.68 below the pearls to bring its net to them, since its
        // position is not where the net is.
        var reach = Flat(S.Pot3At + S.InPot) + SkimmerGrip - new Vector2(0, 0.68f);
        Carry(game, Flat(S.VotAt) + SkimmerGrip, reach, release: false);
        Assert.Same(pearls, skimmer.topping);
        Assert.NotSame(pot.Node, pearls.Node.Parent);
        // No tween may still be moving the pearls, or it would fight the skimmer for their
        // position.
        Assert.False(game.Runtime.Tweens.IsRunning(pearls.Node.InstanceId));
        game.Host.MoveAlong(reach, new Vector2(0, 3.5f), 0.3f);
        game.Host.Release();
        game.Host.Wait(0.7f);
        Assert.Null(skimmer.topping);
        Assert.Same(pot.Node, pearls.Node.Parent);
        Assert.True(Vector3.Distance(inPot, pearls.Node.LocalPosition) < 0.15f);
        // Going back does not undo the cooking: the pearls keep the cooked picture and the cooked
        // id, so they can be skimmed again.
        Assert.Same(pearls.sprChin, pearls.renderNauChin!.Sprite);
        Assert.Equal(ID.Lv12_ToppingChin, pearls.objectID);
        Assert.True(Vector3.Distance(S.VotAt, skimmer.Node.WorldPosition) < 0.01f);
    }

    [Fact]
    public void Pearls_laid_in_their_bowl_arm_the_knob_and_send_the_skimmer_home_while_the_pointer_is_still_held()
    {
        using var game = Opened();
        var pearls = CookedPearls(game);
        var skimmer = Live<Vot>(game);
        var knob = Live<NutBatTatBep2>(game);
        var reach = Flat(S.Pot3At + S.InPot) + SkimmerGrip - new Vector2(0, 0.68f);
        Carry(game, Flat(S.VotAt) + SkimmerGrip, reach, release: false);
        // The pearls must have settled in the skimmer before it moves on; until then they are
        // still catching up with it.
        Assert.True(game.Host.WaitUntil(() => !skimmer.isFollowing, 1f));
        game.Host.MoveAlong(reach, Flat(S.BatToppingAt) + SkimmerGrip - new Vector2(0, 0.5f), 0.4f);
        Assert.True(game.Host.WaitUntil(() => knob.isCanOff, 1f));
        // The pointer has not been let go, so the end of the drag comes from the pearls reaching
        // the bowl and not from a release.
        Assert.True(game.Host.PointerDown);
        Assert.True(knob.circleCollider!.Enabled);
        Assert.False(Manager.IsDragging(skimmer));
        Assert.Same(game.Host.Get("BatDungTopping"), pearls.Node.Parent);
        // The pearls' collider is off once they lie in the bowl, so they cannot be picked out
        // again.
        Assert.False(ColliderOn(pearls));
        game.Host.Wait(0.6f);
        // The skimmer is already home with the pointer still down, which shows that the held
        // pointer no longer has any grip on it.
        Assert.True(Vector3.Distance(S.VotAt, skimmer.Node.WorldPosition) < 0.01f);
        game.Host.Release();
    }

    // ---- scene 4 ----

    [Fact]
    public void Each_ladle_fills_the_bowl_a_tenth_more_and_the_third_arms_the_knob_and_closes_the_bowl()
    {
        using var game = Opened();
        Only(game, Director.trnScene4);
        var bowl = Live<Bat>(game);
        var knob = Live<NutBatTatBep3>(game);
        // Switched off by hand, so the knob starts unarmed as it would during the cooking.
        knob.circleCollider!.Enabled = false;
        float[] scales = { 0.8f, 0.9f, 1f };
        for (int n = 1; n <= 4; n++)
        {
            bowl.Complete(ID.Lv12_Thia);
            game.Host.Wait(0.6f);
            // The first three ladles give scales of 0.8, 0.9 and 1. The fourth call reuses the
            // third value: a ladle beyond the last must not swell the picture, disarm the knob or
            // reopen the bowl.
            float expected = scales[Math.Min(n, 3) - 1];
            Assert.Equal(expected, bowl.sprTraSua!.Node.LocalScale.X, 3);
            Assert.Equal(1f, bowl.sprTraSua.Alpha, 3);
            Assert.Equal(n >= 3, knob.isCanOff);
            // The bowl loses its id with the third ladle, and a target with ID.None no longer
            // matches the ladle.
            Assert.Equal(n >= 3 ? ID.None : ID.Lv12_Bat, bowl.objectID);
        }
    }

    [Theory]
    [InlineData(true, "pot", true)]
    [InlineData(false, "bowl", true)]
    [InlineData(true, "nothing", false)]
    public void A_ladle_full_over_the_pot_or_empty_over_the_bowl_goes_home_angry_and_serves_nothing(bool full, string over, bool angry)
    {
        using var game = Opened();
        Only(game, Director.trnScene4);
        var pot = Live<Noi3>(game);
        var bowl = Live<Bat>(game);
        var ladle = Live<Thia4>(game);
        pot.objectID = ID.Lv12_NoiTraSua;
        // The three places are the pot, the bowl and an empty spot between them, where no target
        // is touched and so no anger is due.
        var at = over switch { "pot" => Flat(S.PotAt + S.PotMouth), "bowl" => Flat(S.BatAt), _ => new Vector2(0.5f, 2.2f) };
        var start = Flat(S.Thia4At);
        game.Host.Press(start);
        game.Host.Frame();
        if (full)
        {
            // A full ladle is first dipped in the pot. In the pot case the second move then goes
            // nowhere, so the ladle is let go right where it was filled.
            game.Host.MoveAlong(start, Flat(S.PotAt + S.PotMouth) - P.SpoonBowl, 0.3f);
            game.Host.Frames(4);
            Assert.Equal(0, ladle.indexStep);
            start = Flat(S.PotAt + S.PotMouth) - P.SpoonBowl;
        }
        game.Host.MoveAlong(start, at - P.SpoonBowl, 0.3f);
        game.Host.Frames(4);
        game.Host.Release();
        game.Host.Wait(0.2f);
        // The emoji is looked for soon after the release, while it can still be showing; the way
        // home and the lost contents are checked half a second later.
        Assert.Equal(angry, EmojiShowing);
        game.Host.Wait(0.5f);
        Assert.Equal(-1, ladle.indexStep);
        Assert.Equal(0, bowl.indexStep);
        Assert.True(Vector3.Distance(S.Thia4At, ladle.Node.WorldPosition) < 0.01f);
    }

    [Fact]
    public void The_brewed_strainer_rests_beside_the_pot_with_its_collider_off_and_out_of_play()
    {
        using var game = Opened();
        Only(game, Director.trnScene4);
        var pot = Live<Noi3>(game);
        var strainer = Live<Vot1>(game);
        pot.objectID = ID.Lv12_NoiCoNuoc;
        Carry(game, Flat(S.Vot1At), Flat(S.PotAt + S.InPot));
        Assert.True(game.Host.WaitUntil(() => strainer.objectID == ID.Lv12_VotTrongNoi, 1f));
        // Both teas are given directly. The brewing timer starts once the strainer has had the two
        // of them, with no knob to turn in this test.
        strainer.Complete(ID.Lv12_VotCoTraKho);
        strainer.Complete(ID.Lv12_VotCoTraTuoi);
        Assert.True(pot.TimerShown);
        Assert.True(game.Host.WaitUntil(() => pot.objectID == ID.Lv12_NoiTraSua, 4f));
        game.Host.Wait(0.7f);
        Assert.True(Vector3.Distance(Vot1.RestAfterBrew, strainer.Node.LocalPosition) < 0.01f);
        // The strainer is put back under the scene and no longer under the pot, so its resting
        // place is measured from the scene root.
        Assert.Same(Director.trnScene4, strainer.Node.Parent);
        Assert.False(ColliderOn(strainer));
        Assert.False(strainer.isCanDrag);
        // The tea leaves stay visible in the strainer after the brew, although it can no longer be
        // used.
        Assert.True(strainer.objTraKho!.ActiveSelf && strainer.objTraTuoi!.ActiveSelf);
    }

    // ---- scene 5 ----

    [Fact]
    public void The_stack_gives_no_cup_while_dragging_is_locked_and_a_cup_dropped_away_shrinks_home_and_is_removed()
    {
        using var game = Opened();
        Only(game, Director.trnScene5);
        // Counts cups in view only, so one that has been hidden and one that has been destroyed
        // both count as gone.
        int Cups() => game.Runtime.FindAll<Coc>().Count(c => c.Node.ActiveInHierarchy);
        Manager.lockAllDrag = true;
        game.Host.Tap(Flat(S.StackAt));
        Assert.Equal(0, Cups());
        Manager.lockAllDrag = false;
        Carry(game, Flat(S.StackAt), new Vector2(0, 3f));
        game.Host.Wait(0.1f);
        var cup = game.Runtime.FindAll<Coc>().Find(c => c.Node.ActiveInHierarchy)!;
        // A tenth of a second after the drop the cup is still there but shrinking; it has gone by
        // half a second.
        Assert.True(cup.Node.LocalScale.X < 1f);
        game.Host.Wait(0.4f);
        Assert.Equal(0, Cups());
        // The stack shows the picture spr3 again, so the cup dropped away has not been used up.
        Assert.Same(Director.chongCoc!.spr3, Director.chongCoc.renderThis!.Sprite);
        Carry(game, Flat(S.StackAt), Flat(S.DiaAt));
        game.Host.Wait(0.5f);
        Assert.Equal(1, Cups());
        // With a cup on the plate the stack is marked as having given one, and the next tap brings
        // no second cup.
        Assert.True(Director.chongCoc.isSpawCoc);
        game.Host.Tap(Flat(S.StackAt));
        Assert.Equal(1, Cups());
    }

    [Fact]
    public void No_ice_comes_from_the_bowl_while_dragging_is_locked_and_ice_after_the_ice_step_is_refused_and_removed()
    {
        using var game = Opened();
        Only(game, Director.trnScene5);
        int Ice() => game.Runtime.FindAll<Da>().Count(c => c.Node.ActiveInHierarchy);
        Carry(game, Flat(S.StackAt), Flat(S.DiaAt));
        game.Host.Wait(0.5f);
        var cup = game.Runtime.FindAll<Coc>().Find(c => c.Node.ActiveInHierarchy)!;
        Manager.lockAllDrag = true;
        game.Host.Tap(Flat(S.BatDaAt));
        game.Host.Frame();
        Assert.Equal(0, Ice());
        Manager.lockAllDrag = false;
        // The cup is put straight at the step before the ice, with the sauce, milk tea and pearls
        // left out.
        cup.objectID = ID.Lv12_CocStep3;
        var top = Flat(S.OverCup) - new Vector2(0, 0.9f);
        Carry(game, Flat(S.BatDaAt), top);
        game.Host.Wait(0.4f);
        Assert.Equal(ID.Lv12_CocStep4, cup.objectID);
        // The same gesture again finds the cup past its ice step: the state stays, and the new
        // piece of ice is removed and not left lying in the scene.
        Carry(game, Flat(S.BatDaAt), top);
        game.Host.Wait(0.6f);
        Assert.Equal(ID.Lv12_CocStep4, cup.objectID);
        Assert.Equal(0, Ice());
    }

    [Fact]
    public void A_full_pearl_spoon_over_the_cup_before_the_milk_tea_loses_its_spoonful_and_the_bowl_can_still_be_scooped()
    {
        using var game = Opened();
        Only(game, Director.trnScene5);
        Carry(game, Flat(S.StackAt), Flat(S.DiaAt));
        game.Host.Wait(0.5f);
        var cup = game.Runtime.FindAll<Coc>().Find(c => c.Node.ActiveInHierarchy)!;
        var spoon = Live<ThiaMucTranChau>(game);
        // In this state the cup has not had its milk tea, so the pearls come too early.
        cup.objectID = ID.Lv12_CocStep1;
        var over = S.OverCup - new Vector3(0, 0.9f, 0);
        Scoop(game, S.ThiaTranChauAt, S.BatTranChauAt, over);
        game.Host.Wait(0.7f);
        Assert.Equal(ID.Lv12_CocStep1, cup.objectID);
        Assert.Equal(-1, spoon.indexStep);
        // The pearl bowl stays open after a refused spoonful, or the player would have no way to
        // fetch another.
        Assert.True(spoon.colliderBatTranChau!.Enabled);
        cup.objectID = ID.Lv12_CocStep2;
        Scoop(game, S.ThiaTranChauAt, S.BatTranChauAt, over);
        game.Host.Wait(0.7f);
        Assert.Equal(ID.Lv12_CocStep3, cup.objectID);
        // Once the cup has taken its pearls the bowl closes, which rules out a second helping.
        Assert.False(spoon.colliderBatTranChau.Enabled);
    }

    [Theory]
    [InlineData(ID.Lv12_ChaiSocola, "Step1", ID.Lv12_CocStep1)]
    [InlineData(ID.Lv12_Da, "Step4", ID.Lv12_CocStep4)]
    [InlineData(ID.Lv12_Caramen, "Step6", ID.Lv12_CocStep6)]
    public void The_cup_takes_a_step_in_any_state_and_a_repeated_step_replays_its_animation(ID given, string animation, ID state)
    {
        using var game = Opened();
        Only(game, Director.trnScene5);
        Carry(game, Flat(S.StackAt), Flat(S.DiaAt));
        game.Host.Wait(0.5f);
        var cup = game.Runtime.FindAll<Coc>().Find(c => c.Node.ActiveInHierarchy)!;
        // The cup starts at step 5 so that the cases go backwards to 1 and 4 as well as forwards
        // to 6. Complete itself does not check the order; that is left to whatever decides which
        // drops are allowed.
        cup.objectID = ID.Lv12_CocStep5;
        cup.Complete(given);
        var first = cup.skeletonAnim!.Tracks.OnTrack(0)!;
        Assert.Equal(animation, first.Animation.Name);
        Assert.Equal(state, cup.objectID);
        game.Host.Wait(0.2f);
        cup.Complete(given);
        // A new entry on the track means that the animation was started afresh, even though the
        // state did not change.
        Assert.NotSame(first, cup.skeletonAnim.Tracks.OnTrack(0));
        Assert.Equal(state, cup.objectID);
        // An id that is not one of the cup's steps leaves the state alone.
        cup.Complete(ID.Lv12_Bat);
        Assert.Equal(state, cup.objectID);
    }

    // ---- the closing ----

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void Completing_the_level_below_no_time_left_only_marks_the_dish_otherwise_the_closing_wins_seven_seconds_later(int time, bool wins)
    {
        using var game = Opened();
        Only(game, Director.trnScene5);
        var display = Manager.startTapScreen!;
        // Zero still counts as time left; the closing is skipped only below it.
        display.time = time;
        // The size is read before the closing starts, because the camera zooms during it and ends
        // at 85 percent of this value.
        float size = game.Runtime.Camera.OrthographicSize;
        Director.CompleteLevel();
        Assert.True(display.isWinGame);
        Assert.Equal(wins, Manager.lockAllDrag);
        // The two waits bracket the seventh second: no win at 6.8, and a win by 7.2 if the closing
        // ran.
        game.Host.Wait(6.8f);
        Assert.False(Manager.isWinLose);
        game.Host.Wait(0.4f);
        Assert.Equal(wins, Manager.isWinLose);
        if (wins) Assert.Equal(size * 0.85f, game.Runtime.Camera.OrthographicSize, 3);
    }

    [Fact]
    public void A_slide_locks_dragging_for_two_seconds_and_then_hides_the_old_scene()
    {
        using var game = Opened();
        Only(game, Director.trnScene2);
        Director.CompleteScene2();
        Assert.True(Manager.lockAllDrag);
        Assert.True(Director.trnScene3!.ActiveSelf);
        // The scenes overlap for the whole slide: both are active at 1.9 seconds, and by 2.1 the
        // old one is hidden, the lock is off and the new one stands at the centre.
        game.Host.Wait(1.9f);
        Assert.True(Manager.lockAllDrag);
        Assert.True(Director.trnScene2!.ActiveSelf);
        game.Host.Wait(0.2f);
        Assert.False(Manager.lockAllDrag);
        Assert.False(Director.trnScene2.ActiveSelf);
        Assert.Equal(0f, Director.trnScene3.WorldPosition.X, 3);
    }

    // ---- the level's plain placed item, which no scene of the level places ----

    static LevelFixture PlainItemScene() => new(level: 12, pairs: new RecipeStep((ID.Lv12_Thia, ID.Lv12_Bat)), items: scene =>
    {
        // The spoon and bowl ids are the single allowed pair of this small scene. The third item
        // belongs to no pair and cannot be dragged, so it serves as something wrong to be dropped
        // on.
        var item = Kit.KitScene.Item<BaseIngre>(scene, "Item", ID.Lv12_Thia, new Vector2(-3, 0), 10);
        item.posInBat = new Vector3(0.2f, 0.3f, 0);
        Kit.KitScene.Item<Kit.RecordingTarget>(scene, "Bowl", ID.Lv12_Bat, new Vector2(2, 0));
        Kit.KitScene.Item<IngredientDrag>(scene, "Other", ID.Lv12_Coc, new Vector2(-1, -3)).isCanDrag = false;
    });

    [Fact]
    public void The_plain_item_settles_in_its_slot_on_an_allowed_target_and_moves_nothing_on()
    {
        using var level = PlainItemScene();
        level.Host.Press(new Vector2(-3, 0));
        level.Host.MoveAlong(new Vector2(-3, 0), new Vector2(2, 0), 0.3f);
        level.Host.Release();
        level.Host.Wait(0.2f);
        var item = level.Item<BaseIngre>("Item");
        var bowl = level.Item<Kit.RecordingTarget>("Bowl");
        Assert.Same(bowl.Node, item.Node.Parent);
        Assert.Same(bowl.Node, item.parrentCache);
        // posInBat is read as a local position under the bowl, so the item would stay in its slot
        // if the bowl moved.
        Assert.True(Vector3.Distance(item.posInBat, item.Node.LocalPosition) < 0.01f);
        Assert.False(item.isCanDrag);
        Assert.True(item.isCorrectPos);
        Assert.Equal(ID.Lv12_Thia, item.objectID);
        // The target is never told of the drop: this item only takes its place, keeps its own id
        // and leaves its collider on, so nothing in the recipe moves forward.
        Assert.Empty(bowl.completed);
        Assert.True(item.collier!.Enabled);
    }

    [Fact]
    public void The_plain_item_released_over_another_item_goes_home_without_the_emoji()
    {
        using var level = PlainItemScene();
        level.Host.Press(new Vector2(-3, 0));
        level.Host.MoveAlong(new Vector2(-3, 0), new Vector2(-1, -3), 0.3f);
        // A few frames over the other item let the contact register, so that the release counts as
        // a drop on it.
        level.Host.Frames(3);
        level.Host.Release();
        level.Host.Wait(0.2f);
        Assert.False(Kit.KitScene.EmojiShowing(level));
        level.Host.Wait(0.4f);
        var item = level.Item<BaseIngre>("Item");
        Assert.Equal(-3f, item.Node.WorldPosition.X, 2);
        Assert.True(item.isCanDrag);
    }

    /// <summary>A spoonful carried by hand from its source to a vessel, while the level's own script waits.</summary>
    static void Spoonful(PlayedLevel level, Vector3 spoon, Vector3 source, Vector3 to)
    {
        level.HandPress(Flat(spoon));
        level.HandMove(Flat(source) - P.SpoonBowl, 0.4f, true);
        // The last argument says whether the pointer is down. The rests over the source and the
        // vessel give the spoon time to fill and to find its target; the long wait after letting
        // go covers its way home.
        level.HandHold(0.15f, true);
        level.HandMove(Flat(to) - P.SpoonBowl, 0.4f, true);
        level.HandHold(0.1f, true);
        level.HandFrame(Flat(to) - P.SpoonBowl, false);
        level.HandHold(1.2f, false);
    }

    /// <summary>
    /// The sugar goes only into the boiled water: a spoonful of it carried onto the syrup bowl pours nothing, so the
    /// syrup cannot be skipped; and the syrup of the pearl scene goes only into the pot: a spoonful of it carried
    /// onto the board does not dust the dough. Either spoon goes home empty, and the level cooks on to its win.
    /// </summary>
    [Fact]
    public void A_spoonful_pours_only_where_it_goes_and_the_level_still_wins()
    {
        using var level = new PlayedLevel("Level12");
        // The script runs up to the moment when the sugar is the next step and nothing is in
        // motion, so that the hand-played gesture does not cut across one of its own.
        Assert.True(level.PlayUntil(() => Live<Noi>(level).objectID == ID.Lv12_NoiCoNuoc && ColliderOn(Live<Noi>(level))
            && Live<Thia>(level).isCanDrag && PlayThroughSteps.Free()), "the water did not boil: " + level.ScriptFailure);
        var syrupBowl = Live<BatDungNuocDuong>(level);
        Spoonful(level, S.ThiaAt, S.BatDuongDenAt, S.BatNuocDuongAt);
        Assert.Equal(ID.Lv12_BatDungNuocDuong, syrupBowl.objectID);
        Assert.Equal(ID.Lv12_NoiCoNuoc, Live<Noi>(level).objectID);
        Assert.Equal(-1, Live<Thia>(level).indexStep);
        Assert.True(Live<Thia>(level).isCanDrag);

        // The script stops with the dough on the board but not yet ready for rolling, which is
        // when a dusting would still be accepted and a wrong spoonful could pass for one.
        Assert.True(level.PlayUntil(() => Live<Thot>(level).objectID == ID.Lv12_ThotCoCucBot && Live<BotBanh>(level).objectID != ID.Lv12_CucBotCoTheLan
            && Live<Thia3>(level).isCanDrag && PlayThroughSteps.Free()), "the dough did not reach the board: " + level.ScriptFailure);
        var dough = Live<BotBanh>(level);
        var doughBefore = dough.objectID;
        Spoonful(level, S.Thia3At, S.BatNuocDuong3At, S.ThotAt + S.OnBoard);
        Assert.Equal(doughBefore, dough.objectID);
        // The board's collider must stay on, because the script still has to bring the right
        // spoonful here.
        Assert.True(ColliderOn(Live<Thot>(level)), "the board was closed as if dusted");
        Assert.Equal(-1, Live<Thia3>(level).indexStep);

        // The script carries on from where it paused. Winning with three stars shows that the two
        // wasted spoonfuls left nothing behind that blocks a later step.
        Assert.True(level.PlayToWin(), "the level did not win: " + level.ScriptFailure);
        Assert.Equal(3, level.Manager.numberStar);
    }

    /// <summary>
    /// The same lookup for a level run by its script; the argument's type decides which of the two
    /// is called.
    /// </summary>
    static T Live<T>(PlayedLevel level) where T : Component => level.Runtime.Live<T>();
}
