/*
 * Plays the fried-egg level out of its scripted order and checks which states change, which stay
 * and when. Tests about the pan, the oil and the spatula start from Opened, which sits out the
 * opening and sets the pan on the stove; the others start from Level2Game.Start and set the flags
 * they need by hand. Timed rules are pinned by two checks, one just before the change is due and
 * one just after. Each test disposes its own game.
 */
using System.Numerics;
using Potluck.Engine;
using Potluck.Level2;

namespace Potluck.Tests;

public class Level2EdgeTests
{
    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
    /// <summary>
    /// Part offsets are relative to their parent, so the stove's place is added to get a world
    /// point; Flat then drops Z because the pointer works in two dimensions.
    /// </summary>
    static readonly Vector2 PanOnStove = Flat(Level2Scene.StoveAt + Level2Scene.PanOnStove);
    static readonly Vector2 Knob = Flat(Level2Scene.StoveAt + Level2Scene.KnobOnStove);

    /// <summary>
    /// The caller owns the returned game and has to dispose it. The pause after the opening
    /// matters, because the drag aims at the stove's final place and the stove is still sliding
    /// down when the skip flag rises.
    /// </summary>
    static TestGame Opened()
    {
        var game = Level2Game.Start();
        var display = GameManager.THIS!.startTapScreen!;
        Assert.True(game.Host.WaitUntil(() => display.isSkipCutSceneStart, 8f));
        game.Host.Wait(2.2f);
        game.Host.Tap(new Vector2(-3f, 3.6f));
        game.Host.Drag(Flat(Level2Scene.PanAt), PanOnStove, 0.5f);
        game.Host.Wait(1.5f);
        return game;
    }

    [Fact]
    public void Oil_on_a_cold_stove_waits_for_the_flame_which_then_locks_the_knob_and_heats_a_second_later()
    {
        using var game = Opened();
        var pan = game.Runtime.Find<Chao>()!;
        var knob = game.Runtime.Find<NutBatTatBep>()!;
        Assert.Equal(ID.Lv2_ChaoTrenBep, pan.objectID);
        game.Host.Drag(Flat(Level2Scene.OilAt), PanOnStove, 0.5f);
        // Four seconds is well past the heating delay, so an unchanged pan state shows that oil
        // without a flame never starts the heating, although the oil itself is already recorded in
        // isChaoCoDau.
        game.Host.Wait(4f);
        Assert.True(pan.isChaoCoDau);
        Assert.Equal(ID.Lv2_ChaoTrenBep, pan.objectID);
        Assert.True(knob.circleCollider!.Enabled);

        game.Host.Tap(Knob);
        Assert.False(knob.circleCollider.Enabled);
        Assert.Equal(ID.Lv2_BepBat, game.Runtime.Find<Bep>()!.objectID);
        // Checks at 0.5 s and 1.2 s after the tap bracket the delay: the knob locks at once, but
        // the pan turns hot only between those two moments.
        game.Host.Wait(0.5f);
        Assert.Equal(ID.Lv2_ChaoTrenBep, pan.objectID);
        game.Host.Wait(0.7f);
        Assert.Equal(ID.Lv2_ChaoCoDau, pan.objectID);
    }

    [Fact]
    public void Toggling_the_flame_before_the_oil_changes_only_the_flame_the_stove_and_the_pan_flag()
    {
        using var game = Opened();
        var pan = game.Runtime.Find<Chao>()!;
        var stove = game.Runtime.Find<Bep>()!;
        game.Host.Tap(Knob);
        Assert.True(pan.isBepBat);
        Assert.Equal(ID.Lv2_BepBat, stove.objectID);
        game.Host.Tap(Knob);
        Assert.False(pan.isBepBat);
        Assert.Equal(ID.Lv2_BepTat, stove.objectID);
        // Waits longer than the heating delay, so a heating wrongly started by the first tap would
        // have shown by now.
        game.Host.Wait(2f);
        Assert.Equal(ID.Lv2_ChaoTrenBep, pan.objectID);
        Assert.False(pan.isHeating);
    }

    [Fact]
    public void A_mould_before_the_oil_is_hot_and_an_egg_without_a_mould_go_home()
    {
        using var game = Opened();
        var pan = game.Runtime.Find<Chao>()!;
        var mould = game.Runtime.FindNode("Khuon0")!.Get<KhuonTrung>()!;
        // The mould is dropped on a pan without hot oil and the egg on a pan without a mould; both
        // must be refused, leaving the mould's state, the egg's node and the pan's state as they
        // were.
        game.Host.Drag(Flat(Level2Scene.MouldDishAt + Level2Scene.MouldOnDish(0)), PanOnStove, 0.4f);
        game.Host.Drag(Flat(Level2Scene.EggTrayAt + Level2Scene.EggOnTray(0)), PanOnStove, 0.4f);
        game.Host.Wait(1f);
        Assert.Equal(ID.Lv2_Khuon, mould.objectID);
        Assert.False(mould.isCorrectPos);
        Assert.NotNull(game.Runtime.FindNode("Trung0"));
        Assert.Equal(ID.Lv2_ChaoTrenBep, pan.objectID);
    }

    [Fact]
    public void The_ketchup_bottle_paints_nothing_before_it_is_usable()
    {
        using var game = Level2Game.Start();
        var bottle = game.Runtime.Find<TuongOt>(true)!;
        bottle.Node.SetActive(true);
        bottle.Node.WorldPosition = new Vector3(0, -3f, 0);
        // oldPos is moved along with the bottle so that the two agree before the drag begins.
        bottle.oldPos = bottle.Node.WorldPosition;
        // Setting the flag directly spares the wait for the opening, so what holds the paint back
        // here is the bottle's own state.
        GameManager.THIS!.startTapScreen!.isSkipCutSceneStart = true;
        game.Host.Wait(0.1f);
        var plate = Flat(game.Runtime.Find<Dia>()!.Node.WorldPosition);
        game.Host.Press(new Vector2(0, -3f));
        game.Host.MoveAlong(new Vector2(0, -3f), plate, 0.4f);
        game.Host.MoveAlong(plate, plate + new Vector2(0.8f, 0.5f), 0.5f);
        game.Host.Release();
        Assert.Equal(0f, bottle.paintSot!.Share);
    }

    [Fact]
    public void The_dish_finished_with_the_countdown_below_zero_is_only_marked_done()
    {
        using var game = Level2Game.Start();
        var display = GameManager.THIS!.startTapScreen!;
        // With a negative countdown CompleteLevel sets isWinGame but neither locks dragging nor
        // leads to a result; the six-second wait would expose a win that arrives late.
        display.time = -1;
        ControlTween.THIS!.CompleteLevel();
        Assert.True(display.isWinGame);
        Assert.False(GameManager.THIS.lockAllDrag);
        game.Host.Wait(6f);
        Assert.False(GameManager.THIS.isWinLose);
    }

    [Fact]
    public void The_skip_pressed_early_ends_the_opening_once()
    {
        using var game = Level2Game.Start();
        var intro = game.Runtime.Find<IntroCutScene>()!;
        var display = GameManager.THIS!.startTapScreen!;
        ControlTween.THIS!.BtnSkip();
        // The skip flag rises between 0.9 s and 1.1 s after the button, not at the press.
        game.Host.Wait(0.9f);
        Assert.False(display.isSkipCutSceneStart);
        game.Host.Wait(0.2f);
        Assert.True(display.isSkipCutSceneStart);
        // Sampled right after the flag rises, while the stove is still above its place; the later
        // checks show that it comes down afterwards and rests exactly there.
        var stoveY = game.Runtime.Find<Bep>()!.Node.WorldPosition.Y;
        game.Host.Wait(6f);
        Assert.True(intro.isSkip);
        Assert.Equal(Level2Scene.StoveAt.Y, game.Runtime.Find<Bep>()!.Node.WorldPosition.Y, 3);
        Assert.True(stoveY > Level2Scene.StoveAt.Y);
    }

    [Fact]
    public void The_spatula_lies_on_the_worktop_is_taken_by_its_handle_tilts_to_carry_and_lies_down_again_when_let_go()
    {
        using var game = Opened();
        var spatula = game.Runtime.Find<Thia>()!;
        // The spatula has to settle first, since the press below aims at the handle's resting
        // place.
        Assert.True(game.Host.WaitUntil(() => Vector3.Distance(spatula.Node.WorldPosition, Level2Scene.SpatulaAt) < 0.01f, 3f));
        Assert.Equal(Level2Scene.SpatulaRestAngle, spatula.Node.LocalEuler.Z, 1);

        var handle = Flat(Level2Scene.SpatulaHandle);
        game.Host.Press(handle);
        game.Host.MoveAlong(handle, handle + new Vector2(-1f, 2f), 0.5f);
        Assert.True(spatula.isDragging);
        // While carried the spatula turns to 37 degrees; letting go must restore both the position
        // and the resting angle.
        Assert.Equal(37f, spatula.Node.LocalEuler.Z, 1);
        game.Host.Release();
        game.Host.Wait(0.8f);
        Assert.True(Vector3.Distance(spatula.Node.WorldPosition, Level2Scene.SpatulaAt) < 0.01f);
        Assert.Equal(Level2Scene.SpatulaRestAngle, spatula.Node.LocalEuler.Z, 1);
    }
}
