/*
 * Checks the fried-chicken level where steps are refused, repeated or done in another order, from
 * seasoning and stirring through breading and frying to plating. Opened waits out the level's
 * opening, and AtTheStove goes on from there to the frying scene by calling the director's
 * counters instead of playing the earlier steps. The tests then drag and tap through the host and
 * read object IDs, parents and positions. Timed steps are often checked just before and just after
 * their expected moment, so the order and length of the waits matter.
 */
using System.Numerics;
using Potluck.Engine;
using Potluck.Level8;

namespace Potluck.Tests;

public class Level8EdgeTests
{
    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    /// <summary>
    /// Compares with a tolerance of a thousandth of a unit, since returned objects arrive by
    /// movement, and reports both positions on failure.
    /// </summary>
    static void AtPlace(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, found {actual}");

    /// <summary>The level with its opening over and dragging free.</summary>
    static TestGame Opened()
    {
        var game = Level8Game.Start();
        // The opening keeps dragging locked; the check after the wait makes a longer opening fail
        // here rather than as a missed drag later.
        game.Host.Wait(2.2f);
        Assert.False(GameManager.THIS!.lockAllDrag);
        return game;
    }

    /// <summary>The level at the stove: the breading counted done by the director, the stove slid in.</summary>
    static TestGame AtTheStove()
    {
        var game = Opened();
        var director = ControlTween.THIS!;
        // Four calls stand for the four breaded drumsticks and trigger the change to the stove.
        // The wait covers both the new plate and the release of the drag lock, as either may come
        // first.
        for (int i = 0; i < 4; i++) director.CheckGaTrenDia();
        Assert.True(game.Host.WaitUntil(() => director.trnDia3!.ActiveSelf && !GameManager.THIS!.lockAllDrag, 4f));
        return game;
    }

    [Fact]
    public void Only_the_second_closing_call_acts_and_wins_four_seconds_later()
    {
        using var game = Opened();
        var director = ControlTween.THIS!;
        var manager = GameManager.THIS!;
        var display = manager.startTapScreen!;
        director.CompleteLevel();
        game.Host.Wait(0.5f);
        Assert.False(display.isWinGame);
        Assert.False(manager.lockAllDrag);

        director.CompleteLevel();
        Assert.True(display.isWinGame);
        Assert.True(manager.lockAllDrag);
        // Brackets the four-second delay: no result at 3.8 seconds, a result at 4.2.
        game.Host.Wait(3.8f);
        Assert.False(manager.isWinLose);
        game.Host.Wait(0.4f);
        Assert.True(manager.isWinLose);
        Assert.True(game.Host.WaitUntil(() => manager.winScreen!.IsShown, 3f));

        director.CompleteLevel();
        // The gate goes on counting a third call, but only the second one acts.
        Assert.Equal(3, director.completeGate!.Value);
    }

    [Fact]
    public void A_second_closing_call_after_the_time_ran_out_only_marks_the_dish_done()
    {
        using var game = Opened();
        var director = ControlTween.THIS!;
        var manager = GameManager.THIS!;
        director.CompleteLevel();
        // With the time below zero before the closing call, the dish is marked done but dragging
        // stays free and no win follows, even after five seconds.
        manager.startTapScreen!.time = -1;
        director.CompleteLevel();
        Assert.True(manager.startTapScreen.isWinGame);
        Assert.False(manager.lockAllDrag);
        game.Host.Wait(5f);
        Assert.False(manager.isWinLose);
    }

    [Fact]
    public void A_spoonful_the_bowl_does_not_take_goes_home_and_back_into_its_bowl()
    {
        using var game = Opened();
        var spoon = game.Runtime.Find<Thia>()!;
        var bowl = game.Runtime.Find<BatTron>()!;
        // The bowl is put in its salted state beforehand, so it must refuse a second spoonful of
        // salt.
        bowl.objectID = ID.Lv8_BatTronCoMuoi;
        game.Host.Press(Level8PlayThrough.Spoon);
        game.Host.Frame();
        game.Host.MoveTo(Level8PlayThrough.Shelf(Level8Scene.SaltOnShelf));
        game.Host.Wait(0.3f);
        // An indexStep of 0 means the salt is on the spoon, and the salt drawn in its own bowl has
        // faded out; after the refusal the index must be -1 and the salt visible again.
        Assert.Equal(0, spoon.indexStep);
        Assert.Equal(0f, spoon.renderMuoi!.Alpha, 2);
        game.Host.MoveTo(Level8PlayThrough.SpoonOverBowl);
        game.Host.Wait(0.3f);
        game.Host.Release();
        game.Host.Wait(0.8f);
        Assert.Equal(-1, spoon.indexStep);
        Assert.Equal(1f, spoon.renderMuoi.Alpha, 2);
        Assert.Equal(ID.Lv8_BatTronCoMuoi, bowl.objectID);
        AtPlace(Level8Scene.SpoonOnTowel, spoon.Node.LocalPosition);
        Assert.All(spoon.objSteps, step => Assert.False(step!.ActiveSelf));
    }

    [Fact]
    public void Stirring_counts_only_sideways_movement_and_keeps_the_spoon_the_current_drag()
    {
        using var game = Opened();
        var spoon = game.Runtime.Find<Thia>()!;
        var bowl = game.Runtime.Find<BatTron>()!;
        var manager = GameManager.THIS!;
        // Puts the bowl directly in the state in which the spoon can stir, skipping the
        // seasonings.
        bowl.Complete(ID.Lv8_BatTronCoBotOt);
        game.Host.Wait(0.6f);
        game.Host.Drag(Level8PlayThrough.Spoon, Level8PlayThrough.SpoonOverBowl, 0.5f);
        Assert.True(game.Host.WaitUntil(() => spoon.isMovingInBatTron, 2f));
        Assert.Same(spoon, manager.currentDragging);

        // The spoon stays the current drag while it rests in the bowl, even with the pointer up,
        // so a drumstick dragged meanwhile must stay as it was.
        game.Host.Drag(Level8PlayThrough.RawDrumstick(3), Level8PlayThrough.MixingBowl, 0.3f);
        Assert.Same(spoon, manager.currentDragging);
        Assert.Equal(ID.Lv8_DuiGa, game.Runtime.FindNode("DuiGa3")!.Get<DuiGa>()!.objectID);

        var centre = Level8PlayThrough.MixingBowl + new Vector2(0, 1f);
        game.Host.Press(centre);
        // Eight moves straight up and down must add nothing to the stirred distance.
        for (int i = 0; i < 8; i++)
        {
            game.Host.MoveTo(centre + new Vector2(0, i % 2 == 0 ? -0.35f : 0.35f));
            game.Host.Wait(0.25f);
        }
        Assert.Equal(0f, spoon.accumulatedDistance);
        // Sideways strokes of up to two units repeat until the mixture is done; the limit of 30
        // ends the loop so that a failure reaches the assertion instead of hanging.
        for (int i = 0; i < 30 && bowl.objectID != ID.Lv8_BatTronXong; i++)
        {
            game.Host.MoveTo(centre + new Vector2(i % 2 == 0 ? -1f : 1f, 0));
            game.Host.Wait(0.3f);
        }
        game.Host.Release();
        Assert.Equal(ID.Lv8_BatTronXong, bowl.objectID);
        Assert.True(spoon.isComplete);
        Assert.Null(manager.currentDragging);
        game.Host.Wait(0.7f);
        Assert.True(spoon.isCanDrag);
        AtPlace(Level8Scene.SpoonOnTowel, spoon.Node.LocalPosition);
    }

    [Fact]
    public void A_coated_drumstick_refused_by_an_occupied_bowl_keeps_its_coat_and_returns_to_its_bowl()
    {
        using var game = Opened();
        var director = ControlTween.THIS!;
        // Four calls count the marinated drumsticks as done and bring in the breading scene.
        for (int i = 0; i < 4; i++) director.CheckDuiGaTron();
        Assert.True(game.Host.WaitUntil(() => director.trnBatTron2!.ActiveSelf && !GameManager.THIS!.lockAllDrag, 4f));
        var first = game.Runtime.FindNode("DuiGa2_3")!.Get<DuiGa2>()!;
        var second = game.Runtime.FindNode("DuiGa2_2")!.Get<DuiGa2>()!;
        var flour = Flat(Level8Scene.FlourAt);
        var egg = Flat(Level8Scene.EggAt);

        game.Host.Drag(Level8PlayThrough.MarinatedDrumstick(3), flour, 0.3f);
        Assert.True(game.Host.WaitUntil(() => first.isCanDrag && first.objectID == ID.Lv8_DuiGaBotMi, 2f));
        game.Host.Drag(Level8PlayThrough.InBreadingBowl(Level8Scene.FlourAt), egg, 0.3f);
        Assert.True(game.Host.WaitUntil(() => first.isCanDrag && first.objectID == ID.Lv8_DuiGaTrung, 2f));
        game.Host.Drag(Level8PlayThrough.MarinatedDrumstick(2), flour, 0.3f);
        Assert.True(game.Host.WaitUntil(() => second.isCanDrag && second.objectID == ID.Lv8_DuiGaBotMi, 2f));

        // The first drumstick still lies in the egg, so the second must return to the flour bowl
        // with its flour coat kept, and the first must not be pushed out.
        game.Host.Drag(Level8PlayThrough.InBreadingBowl(Level8Scene.FlourAt), egg, 0.3f);
        game.Host.Wait(0.7f);
        Assert.Equal(ID.Lv8_DuiGaBotMi, second.objectID);
        Assert.Equal("BatBot", second.Node.Parent!.Name);
        AtPlace(Level8Scene.DrumstickInBowl, second.Node.LocalPosition);
        Assert.Equal("BatTrung", first.Node.Parent!.Name);
    }

    [Fact]
    public void Oil_first_then_flame_heats_from_the_press_the_bar_stops_at_its_width_and_the_loop_fades_in()
    {
        using var game = AtTheStove();
        var pan = game.Runtime.Find<Bep>()!;
        var knob = game.Runtime.Find<NutBatTatBep1>()!;
        game.Host.Drag(Level8PlayThrough.Oil, Level8PlayThrough.Pan, 0.4f);
        // Oil alone must not heat, and the knob has to stay usable because lighting it is the step
        // still missing.
        game.Host.Wait(3f);
        Assert.True(pan.isBepCoDau);
        Assert.False(pan.isHeating);
        Assert.True(knob.circleCollider!.Enabled);

        game.Host.Tap(Level8PlayThrough.Knob);
        Assert.True(pan.isHeating);
        Assert.False(knob.circleCollider.Enabled);
        // The heating takes about two seconds from the tap: at 1.9 the pan still has its frying
        // ID, at 2.3 that ID is gone and the basket carries the hot-oil one. From then on the
        // basket, not the pan, takes the drumsticks.
        game.Host.Wait(1.9f);
        Assert.Equal(ID.Lv8_BepRan, pan.objectID);
        game.Host.Wait(0.4f);
        Assert.Equal(ID.None, pan.objectID);
        Assert.Equal(ID.Lv8_BepRanDauSoi, pan.gioChienGa!.objectID);
        Assert.Equal(0.54f, pan.sprChoDauSoi!.Size.X, 3);
        game.Host.Wait(1f);
        // A second more must not widen the bar beyond 0.54, while the sound is still below full
        // volume and reaches it a second later.
        Assert.Equal(0.54f, pan.sprChoDauSoi.Size.X, 3);
        Assert.True(pan.audioSource!.Volume < 1f);
        game.Host.Wait(1f);
        Assert.Equal(1f, pan.audioSource.Volume, 2);
    }

    [Fact]
    public void Flame_first_locks_the_knob_at_the_drop_and_heats_when_the_oil_has_faded_in()
    {
        using var game = AtTheStove();
        var pan = game.Runtime.Find<Bep>()!;
        var knob = game.Runtime.Find<NutBatTatBep1>()!;
        // Without oil the knob is a plain switch, so two taps leave the flame off and the third
        // lights it.
        game.Host.Tap(Level8PlayThrough.Knob);
        game.Host.Tap(Level8PlayThrough.Knob);
        Assert.False(pan.isBepBat);
        Assert.False(knob.objOn!.ActiveSelf);
        game.Host.Tap(Level8PlayThrough.Knob);
        Assert.True(pan.isBepBat);

        game.Host.Drag(Level8PlayThrough.Oil, Level8PlayThrough.Pan, 0.4f);
        // The knob locks as soon as the oil is dropped, but heating waits for the oil to appear:
        // not yet at 2.3 seconds, running at 2.8.
        Assert.False(knob.circleCollider!.Enabled);
        game.Host.Wait(2.3f);
        Assert.False(pan.isHeating);
        game.Host.Wait(0.5f);
        Assert.True(pan.isHeating);
    }

    [Fact]
    public void The_basket_takes_drumsticks_only_in_hot_oil_empties_on_touch_and_the_knob_ends_the_stove_once()
    {
        using var game = AtTheStove();
        var director = ControlTween.THIS!;
        var basket = director.gioChienGa!;
        var knob = game.Runtime.Find<NutBatTatBep1>()!;
        var paper = Flat(Level8Scene.PaperPlateAt);
        // The oil is not hot yet, so the drumstick must return to its plate.
        game.Host.Drag(Level8PlayThrough.BreadedDrumstick(3), Level8PlayThrough.Basket, 0.3f);
        game.Host.Wait(0.7f);
        Assert.Equal("DiaGaBotChien", director.listDuiGa[3].Node.Parent!.Name);

        game.Host.Drag(Level8PlayThrough.Oil, Level8PlayThrough.Pan, 0.4f);
        game.Host.Wait(2.2f);
        game.Host.Tap(Level8PlayThrough.Knob);
        Assert.True(game.Host.WaitUntil(() => basket.objectID == ID.Lv8_BepRanDauSoi, 3f));
        for (int i = 3; i >= 0; i--)
        {
            game.Host.Drag(Level8PlayThrough.BreadedDrumstick(i), Level8PlayThrough.Basket, 0.3f);
            game.Host.Wait(0.2f);
            // After the first, second and third drumstick the basket must refuse to be lifted; it
            // becomes draggable only once all four are in and fried.
            if (i > 0)
            {
                game.Host.Drag(Level8PlayThrough.Basket, paper, 0.3f);
                Assert.False(basket.isDragging);
            }
        }
        Assert.True(game.Host.WaitUntil(() => basket.isCanDrag, 5f));

        // The basket is lifted by its handle, which hangs below its floor over the stove's front; carried so, the
        // basket itself is brought over the paper plate.
        var handle = Flat(Level8Scene.StoveAt + Level8Scene.BasketInPan) + new Vector2(0, -1.3f);
        game.Host.Press(handle);
        game.Host.Frame();
        Assert.True(basket.isDragging);
        game.Host.MoveTo(paper - new Vector2(0, 1.8f));
        // The pointer is still down here: reaching the plate is enough to empty the basket, end
        // its drag and allow the stove to be turned off.
        Assert.True(game.Host.WaitUntil(() => knob.isCanOff, 1f));
        Assert.All(director.listDuiGa, d => Assert.Equal("DiaGiay", d.Node.Parent!.Name));
        Assert.False(basket.isDragging);
        game.Host.Release();
        game.Host.Wait(0.8f);
        // The fried drumsticks stay locked until the stove is off and gone.
        Assert.All(director.listDuiGa, d => Assert.False(d.isCanDrag));

        game.Host.Tap(Level8PlayThrough.Knob);
        game.Host.Wait(0.5f);
        // The second tap comes while the stove is already leaving. The final height, exactly one
        // SceneWidth above its start, shows that it moved away once.
        game.Host.Tap(Level8PlayThrough.Knob);
        Assert.True(knob.isOffForGood);
        game.Host.Wait(2f);
        Assert.False(GameManager.THIS!.lockAllDrag);
        Assert.All(director.listDuiGa, d => Assert.True(d.isCanDrag));
        Assert.Equal(Level8Scene.StoveAt.Y + SceneSlide.SceneWidth, director.trnBep3!.WorldPosition.Y, 2);
    }

    /// <summary>
    /// Both orders of the last two touches must end the dish, and neither touch alone may do so.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Herbs_wait_for_the_full_plate_and_the_second_of_sauce_and_herbs_ends_the_dish(bool sauceFirst)
    {
        using var game = Opened();
        var director = ControlTween.THIS!;
        var manager = GameManager.THIS!;
        // Jumps to the plating scene through the director, without breading or frying.
        director.CompleteScene3();
        Assert.True(game.Host.WaitUntil(() => !manager.lockAllDrag, 3f));
        var herbs = game.Runtime.Find<RauThom>()!;
        var plate = Level8PlayThrough.IronPlate + new Vector2(0, 0.6f);
        game.Host.Drag(Flat(Level8Scene.HerbsAt), plate, 0.3f);
        game.Host.Wait(0.7f);
        Assert.Equal(ID.Lv8_RauThom, herbs.objectID);

        // Four calls count the drumsticks onto the iron plate, whose full state is what lets the
        // herbs be accepted.
        for (int i = 0; i < 4; i++) director.CheckGaRan();
        Assert.Equal(ID.Lv8_DiaSatDayGa, director.giaSatGaRan!.objectID);
        void Sauce()
        {
            var dish = Flat(Level8Scene.IronPlateAt + Level8Scene.SauceDishOnPlate);
            game.Host.Press(Flat(Level8Scene.SauceBottleAt));
            game.Host.Frame();
            // The pointer is offset by SauceSpout so that the bottle's spout, not the point where
            // it is held, comes over the dish.
            game.Host.MoveTo(dish + Level8PlayThrough.SauceSpout);
            game.Host.Wait(0.4f);
            game.Host.Release();
            game.Host.Wait(0.6f);
        }
        void Herbs()
        {
            game.Host.Drag(Flat(Level8Scene.HerbsAt), plate, 0.3f);
            game.Host.Wait(0.5f);
        }
        if (sauceFirst) Sauce(); else Herbs();
        Assert.False(manager.startTapScreen!.isWinGame);
        if (sauceFirst) Herbs(); else Sauce();
        Assert.True(manager.startTapScreen.isWinGame);
        Assert.Equal(ID.None, herbs.objectID);
        Assert.Equal(ID.None, game.Runtime.Find<TuongOt>()!.objectID);
        Assert.True(game.Host.WaitUntil(() => manager.isWinLose, 5f));
    }
}
