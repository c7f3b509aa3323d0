/*
 * Checks the spaghetti level's state rules by reaching into its objects, often calling Complete,
 * Press or PickLeaf directly instead of dragging and tapping. Kitchen gives a running level with
 * the opening finished; each test then brings pots, knobs, basil or plate into the state it needs
 * and reads objectID, the colliders and the drag lock. Delays are pinned by a check shortly before
 * and another shortly after the expected moment, so changing a tween's length in the level can
 * break these tests. GameManager.THIS is shared static state and is read only after a game has
 * started.
 */
using System.Numerics;
using Potluck.Engine;
using Potluck.Level3;

namespace Potluck.Tests;

using NutBatTatBep = Potluck.Level3.NutBatTatBep;

/// <summary>The spaghetti level's rules that the play-through does not reach: the order of water and flame, the knobs, the skip, the board, the stirring and the late closing.</summary>
public class Level3EdgeTests
{
    /// <summary>The real level with the opening over and the pasta pot's props in.</summary>
    static TestGame Kitchen()
    {
        var game = Level3PlayThroughTests.Level3();
        Assert.True(game.Host.WaitUntil(() => GameManager.THIS!.startTapScreen!.isSkipCutSceneStart, 15f));
        // The skip flag rises before the props have arrived, so the extra wait lets them reach the
        // places that later drags aim at.
        game.Host.Wait(2.5f);
        return game;
    }

    static T Find<T>(TestGame game) where T : class => game.Runtime.Find<T>(true)!;

    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    [Fact]
    public void Water_poured_on_a_lit_stove_locks_the_knob_at_once_and_boils_once_it_has_spread()
    {
        using var game = Kitchen();
        var pot = Find<Xoong>(game);
        var knob = Find<NutBatTatBep>(game);
        knob.Press();
        Assert.Equal(ID.Lv2_BepBat, knob.bep!.objectID);
        // Complete takes the ID of the ingredient and applies its effect without a drag.
        pot.Complete(ID.Lv3_BatNuoc);
        Assert.False(knob.circleCollider!.Enabled);
        // The water needs between 1.6 s and 1.8 s to spread before the pot changes state. The
        // boiling animation and its sound come later still: off at 1.8 s, on by 3.4 s.
        game.Host.Wait(1.6f);
        Assert.Equal(ID.Lv3_XoongTrenBep, pot.objectID);
        game.Host.Wait(0.2f);
        Assert.Equal(ID.Lv3_XoongCoNuoc, pot.objectID);
        Assert.False(pot.skeletonNuocSoi!.Node.ActiveSelf);
        game.Host.Wait(1.6f);
        Assert.True(pot.skeletonNuocSoi.Node.ActiveSelf);
        Assert.True(pot.audioSource!.IsPlaying);
    }

    [Fact]
    public void Water_on_a_cold_stove_waits_and_the_flame_then_sets_the_boiling_state_at_once()
    {
        using var game = Kitchen();
        var pot = Find<Xoong>(game);
        var knob = Find<NutBatTatBep>(game);
        pot.Complete(ID.Lv3_BatNuoc);
        // Three seconds outlasts the spreading, so here it is the missing flame that holds the pot
        // back, and the knob must stay usable or the level could not go on.
        game.Host.Wait(3f);
        Assert.Equal(ID.Lv3_XoongTrenBep, pot.objectID);
        Assert.True(knob.circleCollider!.Enabled);
        knob.Press();
        // The water has already spread, so the state follows the press with no delay; only the
        // boiling animation lags, by 1.4 s to 1.6 s.
        Assert.Equal(ID.Lv3_XoongCoNuoc, pot.objectID);
        Assert.False(knob.circleCollider.Enabled);
        game.Host.Wait(1.4f);
        Assert.False(pot.skeletonNuocSoi!.Node.ActiveSelf);
        game.Host.Wait(0.2f);
        Assert.True(pot.skeletonNuocSoi.Node.ActiveSelf);
    }

    [Fact]
    public void Lighting_the_stove_while_the_oil_spreads_heats_the_sauce_pot_once()
    {
        using var game = Kitchen();
        var pot = Find<Xoong2>(game);
        var knob = Find<NutTatBep2>(game);
        knob.Press();
        pot.Complete(ID.Lv3_BatDauAn);
        // Unlike the pasta pot, which locks its knob as soon as water meets a flame, the sauce pot
        // leaves it free while the oil spreads.
        Assert.True(knob.circleCollider!.Enabled);
        game.Host.Wait(0.6f);
        // Off and on again in the middle of the spreading: the relighting starts a heating, and
        // the spreading started over the first flame is still to finish, so two triggers meet and
        // just one may count.
        knob.Press();
        knob.Press();
        Assert.True(pot.isHeating);
        Assert.False(knob.circleCollider.Enabled);
        Assert.Equal(ID.Lv3_XoongTrenBep, pot.objectID);
        // The pot is unchanged at 0.6 s and hot by 2.1 s after the oil went in.
        game.Host.Wait(1.5f);
        Assert.Equal(ID.Lv3_XoongDauSoi, pot.objectID);
        // A second heating would write the hot state again over the seasoned pot.
        pot.objectID = ID.Lv3_XoongXongGiaVi;
        game.Host.Wait(2f);
        Assert.Equal(ID.Lv3_XoongXongGiaVi, pot.objectID);
    }

    [Fact]
    public void The_final_turn_off_acts_once_and_hands_the_board_in()
    {
        using var game = Kitchen();
        var knob = Find<NutBatTatBep>(game);
        var stove = knob.bep!.Node;
        knob.Press();
        // From here a press means the end of the pasta stove's work, not an ordinary toggle.
        knob.EnableFinalTurnOff();
        knob.Press();
        // A second press must do nothing; if it still toggled, the stove would be lit again and
        // the state check below would fail.
        knob.Press();
        Assert.True(GameManager.THIS!.lockAllDrag);
        Assert.False(knob.circleCollider!.Enabled);
        Assert.Equal(ID.Lv2_BepTat, knob.bep.objectID);
        // Dragging stays locked while the stove leaves and the board scene comes in, and is
        // released when both are in place.
        Assert.True(game.Host.WaitUntil(() => !GameManager.THIS!.lockAllDrag, 4f));
        Assert.Equal(Level3Scene.StoveAt.Y + Level3Scene.StoveAway, stove.WorldPosition.Y, 3);
        Assert.Equal(Vector3.Zero, Find<ControlTween>(game).trnScene2!.WorldPosition);
    }

    [Fact]
    public void Pressing_skip_during_the_chain_ends_the_opening_once()
    {
        using var game = Level3PlayThroughTests.Level3();
        var director = Find<ControlTween>(game);
        var display = GameManager.THIS!.startTapScreen!;
        // One second in, the opening chain is still running, which is the case under test.
        game.Host.Wait(1f);
        director.BtnSkip();
        // The flag is still down at 0.9 s and up by 1.1 s after the press.
        game.Host.Wait(0.9f);
        Assert.False(display.isSkipCutSceneStart);
        game.Host.Wait(0.2f);
        Assert.True(display.isSkipCutSceneStart);
        // The chain goes on out of view and calls the skip again 2 s after its end.
        game.Host.Wait(12f);
        // Stove and salt must rest at their final places after the chain's own late skip as well,
        // so that second call may not move them again.
        Assert.Equal(Level3Scene.StoveAt.Y, director.trnBep!.WorldPosition.Y, 3);
        Assert.Equal(Level3Scene.SaltAt.X, director.trnMuoi!.WorldPosition.X, 3);
    }

    [Fact]
    public void A_carried_pasta_released_off_the_plate_goes_back_into_the_pot_and_can_be_taken_again()
    {
        using var game = Kitchen();
        var host = game.Host;
        var pot = Find<Xoong>(game);
        var pasta = Find<Mi>(game);
        // Water, flame and salt follow each other without waits; the salt is needed because the
        // pot accepts no pasta before it.
        pot.Complete(ID.Lv3_BatNuoc);
        Find<NutBatTatBep>(game).Press();
        pot.Complete(ID.Lv3_Muoi);
        host.Drag(Flat(Level3Scene.RawPlateAt) + new Vector2(0, 0.5f), Flat(Level3Scene.StoveAt + Level3Scene.PotOnStove));
        Assert.True(host.WaitUntil(() => pasta.objectID == ID.Lv3_MiTranNuocSoi, 8f));
        // Remembers where the pasta lies in the pot, to compare with the place it returns to.
        var inPot = pasta.Node.WorldPosition;
        var potAt = Flat(Level3Scene.StoveAt + Level3Scene.PotOnStove);
        host.Press(Flat(Level3Scene.SkimmerAt));
        host.MoveAlong(Flat(Level3Scene.SkimmerAt), potAt + new Vector2(-0.4f, 1.3f), 0.5f);
        host.Wait(0.4f);
        // Being carried means being re-parented: the pasta hangs under the skimmer's node, and a
        // failed drop has to hand it back to the pot.
        Assert.Equal(Find<Thia>(game).Node, pasta.Node.Parent);
        // Lets go at a point away from the plate, so the drop has no valid target.
        host.MoveAlong(potAt + new Vector2(-0.4f, 1.3f), new Vector2(-2f, 3.5f), 0.3f);
        host.Release();
        host.Wait(0.8f);
        Assert.Equal(pot.Node, pasta.Node.Parent);
        Assert.Equal(inPot.X, pasta.Node.WorldPosition.X, 2);
        Assert.Equal(inPot.Y, pasta.Node.WorldPosition.Y, 2);
        // The cooked state must survive the failed drop, since the second attempt depends on it.
        Assert.Equal(ID.Lv3_MiTranNuocSoi, pasta.objectID);
        // Gives the skimmer time to get home, because the next press aims at its resting place.
        host.Wait(0.5f);
        host.Press(Flat(Level3Scene.SkimmerAt));
        host.MoveAlong(Flat(Level3Scene.SkimmerAt), potAt + new Vector2(-0.4f, 1.3f), 0.5f);
        host.Wait(0.4f);
        host.MoveAlong(potAt + new Vector2(-0.4f, 1.3f), Flat(Level3Scene.RawPlateAt) + new Vector2(-0.4f, 0.6f), 0.6f);
        // The pasta on its plate uses a state ID named for level 2. It is reached while the
        // pointer is still down, so the hand-over does not wait for the release.
        Assert.True(host.WaitUntil(() => pasta.objectID == ID.Lv2_TrungTrenDia, 2f));
        host.Release();
        // Plating the pasta is what allows the stove to be turned off for good.
        Assert.True(host.WaitUntil(() => Find<NutBatTatBep>(game).isCanOff, 1f));
    }

    [Fact]
    public void Salt_is_taken_as_soon_as_the_water_boils_and_the_pasta_only_once_it_is_salted()
    {
        using var game = Kitchen();
        var pairs = GameManager.THIS!.recipeStep;
        // The recipe table pairs a dragged item's ID with the state of its target, so the same
        // salt is accepted by boiling water and refused by a pot that has none.
        Assert.True(pairs.IsCorrectInteractive(ID.Lv3_Muoi, ID.Lv3_XoongCoNuoc));
        Assert.False(pairs.IsCorrectInteractive(ID.Lv3_Mi, ID.Lv3_XoongCoNuoc));
        Assert.False(pairs.IsCorrectInteractive(ID.Lv3_Muoi, ID.Lv3_XoongTrenBep));
        var pot = Find<Xoong>(game);
        var pasta = Find<Mi>(game);
        var home = pasta.Node.WorldPosition;
        // The same rule through a real drag: the pot is still empty, so the pasta must be back at
        // its starting point within 0.7 s and neither object may change state.
        game.Host.Drag(Flat(Level3Scene.RawPlateAt) + new Vector2(0, 0.5f), Flat(Level3Scene.StoveAt + Level3Scene.PotOnStove));
        game.Host.Wait(0.7f);
        Assert.Equal(ID.Lv3_Mi, pasta.objectID);
        Assert.Equal(home.X, pasta.Node.WorldPosition.X, 3);
        Assert.Equal(home.Y, pasta.Node.WorldPosition.Y, 3);
        Assert.Equal(ID.Lv3_XoongTrenBep, pot.objectID);
    }

    [Fact]
    public void The_third_filled_bowl_changes_the_scene_once_and_the_seasonings_count_in_any_order()
    {
        using var game = Kitchen();
        var director = Find<ControlTween>(game);
        var scene2 = director.trnScene2!;
        // Brings the second scene into place by hand, so that the slide has a known start at zero.
        scene2.WorldPosition = Vector3.Zero;
        scene2.SetActive(true);
        director.InCreaseNumberStepScene2();
        director.InCreaseNumberStepScene2();
        Assert.False(director.trnScene3!.ActiveSelf && GameManager.THIS!.lockAllDrag);
        director.InCreaseNumberStepScene2();
        // The third call starts the slide; this fourth one comes while it is running and must not
        // start another.
        director.InCreaseNumberStepScene2();
        game.Host.Wait(3.5f);
        // Exactly one scene width to the left shows a single slide, and the open drag lock shows
        // that it has finished.
        Assert.Equal(-SceneSlide.SceneWidth, scene2.WorldPosition.X, 3);
        Assert.False(GameManager.THIS!.lockAllDrag);

        var pot = Find<Xoong2>(game);
        pot.objectID = ID.Lv3_XoongDauSoi;
        // Pepper and onion alone leave the pot in its hot-oil state; the tomato, as the third
        // seasoning, completes it even though it comes last.
        pot.Complete(ID.Lv3_HatTieu);
        pot.Complete(ID.Lv3_HanhTay);
        Assert.Equal(ID.Lv3_XoongDauSoi, pot.objectID);
        pot.Complete(ID.Lv3_CaChua);
        Assert.Equal(ID.Lv3_XoongXongGiaVi, pot.objectID);
    }

    [Fact]
    public void The_basil_loses_a_leaf_per_tap_only_on_the_board_and_is_picked_after_three()
    {
        using var game = Kitchen();
        var basil = Find<HungQue>(game);
        // The sprig is not on the board yet, so this pick must not count.
        basil.PickLeaf();
        Assert.Equal(0, basil.numberLeaf);
        basil.objectID = ID.Lv3_HungQueTrenThot;
        // Cleared beforehand so that the final check proves the third pick made the sprig
        // draggable again.
        basil.isCanDrag = false;
        // Five picks against three leaves: the two extra ones must neither raise the count nor
        // fail.
        for (int i = 0; i < 5; i++) basil.PickLeaf();
        Assert.Equal(3, basil.numberLeaf);
        Assert.Equal(ID.Lv3_HungQueDaNhat, basil.objectID);
        Assert.True(basil.isCanDrag);
        Assert.All(basil.listLeaf, leaf => Assert.False(leaf.ActiveSelf));
    }

    /// <summary>
    /// On the board every basil leaf takes its own taps: a tap on a leaf picks that one, a tap on the bare sprig
    /// the next one left; off the board the leaves take none.
    /// </summary>
    [Fact]
    public void A_tap_on_a_basil_leaf_picks_that_leaf_once_the_sprig_lies_on_the_board()
    {
        using var game = Kitchen();
        var director = Find<ControlTween>(game);
        var scene2 = director.trnScene2!;
        scene2.WorldPosition = Vector3.Zero;
        scene2.SetActive(true);
        game.Host.Frames(2);
        var basil = Find<HungQue>(game);
        var leaves = basil.listLeaf.Select(leaf => leaf.Get<LaHungQue>()!).ToList();
        // Off the board the leaves' colliders are off, so they cannot catch a press meant for the
        // whole sprig.
        Assert.All(leaves, leaf => Assert.False(leaf.polygon!.Enabled));

        game.Host.Drag(Flat(Level3Scene.BasilAt), Flat(Level3Scene.BoardAt + Level3Scene.OnBoard), 0.4f);
        Assert.True(game.Host.WaitUntil(() => basil.objectID == ID.Lv3_HungQueTrenThot, 2f));
        Assert.All(leaves, leaf => Assert.True(leaf.isCanMouseDown));

        // Takes the last leaf first, to show that the tapped leaf goes and not simply the next in
        // the list.
        game.Host.Tap(Flat(basil.listLeaf[2].WorldPosition));
        Assert.False(basil.listLeaf[2].ActiveSelf);
        Assert.True(basil.listLeaf[0].ActiveSelf && basil.listLeaf[1].ActiveSelf);
        Assert.False(leaves[2].polygon!.Enabled);
        Assert.Equal(1, basil.numberLeaf);

        game.Host.Wait(0.4f);
        // Leaf 2 is gone, so the same point now hits the bare sprig, which gives up the first leaf
        // left in list order, leaf 0.
        game.Host.Tap(Flat(basil.listLeaf[2].WorldPosition));
        Assert.Equal(2, basil.numberLeaf);
        Assert.False(basil.listLeaf[0].ActiveSelf);
        game.Host.Wait(0.4f);
        // Leaf 1 is the last one; its pick moves the sprig to the picked state and switches off
        // taps on the leaves.
        game.Host.Tap(Flat(basil.listLeaf[1].WorldPosition));
        Assert.Equal(ID.Lv3_HungQueDaNhat, basil.objectID);
        Assert.All(leaves, leaf => Assert.False(leaf.isCanMouseDown || leaf.polygon!.Enabled));
    }

    [Fact]
    public void The_closing_with_the_countdown_below_zero_only_marks_the_dish_finished()
    {
        using var game = Kitchen();
        var display = GameManager.THIS!.startTapScreen!;
        var plate = Find<DiaMi>(game);
        display.time = -1;
        // Six calls are enough to finish the plate; with the countdown at -1 that marks the dish
        // done without locking drags or reaching a result.
        for (int i = 0; i < 6; i++) plate.SetNumberDrag();
        Assert.True(display.isWinGame);
        Assert.False(GameManager.THIS.lockAllDrag);
        game.Host.Wait(6f);
        Assert.False(GameManager.THIS.isWinLose);
    }

    [Fact]
    public void The_end_cut_scene_lasts_three_seconds_before_the_win_screen()
    {
        using var game = Kitchen();
        var plate = Find<DiaMi>(game);
        var director = Find<ControlTween>(game);
        // One call more than the plate needs, so the closing is also shown to stand an extra
        // count.
        for (int i = 0; i < 7; i++) plate.SetNumberDrag();
        // The cut scene is up at 3.05 s, there is still no result at 5.95 s, and it must come by
        // 6.25 s, which leaves about three seconds for the scene.
        game.Host.Wait(3.05f);
        Assert.True(director.cutSceneEnd!.ActiveSelf);
        game.Host.Wait(2.9f);
        Assert.False(GameManager.THIS!.isWinLose);
        Assert.True(game.Host.WaitUntil(() => GameManager.THIS!.isWinLose, 0.3f));
    }

    /// <summary>Each pourer with what it pours into: the centre of the vessel and the box, about it, its stream must land in.</summary>
    public static TheoryData<string, Vector2, Vector2, Vector2> Pourers => new()
    {
        { "BatNuoc", Flat(Level3Scene.StoveAt + Level3Scene.PotOnStove), new(-0.7f, 0.15f), new(0.7f, 0.6f) },
        { "BatDauAn", Flat(Level3Scene.Stove2At + Level3Scene.PotOnStove), new(-0.7f, 0.15f), new(0.7f, 0.6f) },
        { "LoSot", Flat(Level3Scene.Stove2At + Level3Scene.PotOnStove), new(-0.7f, 0.15f), new(0.7f, 0.6f) },
        { "SotMayO", new(0, Level3Scene.PastaPlateRaisedY), new(-0.8f, -0.5f), new(0.8f, 0.6f) },
    };

    [Theory]
    [MemberData(nameof(Pourers))]
    public void A_pour_stream_hangs_from_the_pourer_into_its_vessel_whenever_it_shows(string pourer, Vector2 vessel, Vector2 low, Vector2 high)
    {
        using var game = Kitchen();
        var container = game.Runtime.FindAll<PourContainer>(true).Single(c => c.Node.Name == pourer);
        // A pourer may sit under an inactive parent, so the whole chain up to the root is switched
        // on; otherwise the stream would not play.
        for (var n = container.Node; n != null; n = n.Parent) n.SetActive(true);
        // Puts the pourer where it stands while pouring, because the landing box is measured for
        // that place.
        container.Node.WorldPosition = container.pourPosition;
        // While it grows the stream is still falling; it must never fall past the vessel's mouth, nor beside it.
        var skeleton = container.skeletonAnim!;
        float lowest = Levels.PourStream.AssertLandsWithin(Levels.PourStream.Follow(game, skeleton, "Pour", "Container", Vector2.Zero),
            skeleton.Skeleton.FindPart("Container")!.Sprite!.WorldSize / 2, vessel, low, high);
        // The lowest point is relative to the vessel's centre. For a pot it must lie between 0.15
        // and 0.6 above it, so a stream that stops short in the air fails just as one that falls
        // too far does.
        Assert.InRange(lowest, low.Y, high.Y);
    }
}
