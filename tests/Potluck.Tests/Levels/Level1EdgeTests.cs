/*
 * Tests the pizza level's rules for rolling, saucing, skipping the opening, closing late, cutting
 * and hints. Kitchen boots the level and lets the opening finish; the test of the skip boots it
 * alone, since it needs the opening still running. Rolling and cutting are driven by pointer
 * movement, while other states are reached by calling Complete or a director's method directly.
 * Screen pixels matter in the rolling tests, and world units elsewhere.
 */
using System.Numerics;
using Potluck.Engine;
using Potluck.Level1;

namespace Potluck.Tests;

/// <summary>The pizza level's rules that the play-through does not reach: rolling, brushes out of turn, the skip, the late closing, the cutter's window.</summary>
public class Level1EdgeTests
{
    /// <summary>The real level, opened by the loader on a first run, with the opening over.</summary>
    static TestGame Kitchen()
    {
        var game = new TestGame().Boot("Level1");
        // The level is played with only once the opening is marked over, and a further 2.2 seconds
        // pass before the first press.
        Assert.True(game.Host.WaitUntil(() => GameManager.THIS!.startTapScreen!.isSkipCutSceneStart, 6f));
        game.Host.Wait(2.2f);
        return game;
    }

    static T Find<T>(TestGame game) where T : class => game.Runtime.Find<T>(true)!;

    [Fact]
    public void Rolling_counts_only_movements_above_two_pixels_and_rolls_the_dough_once()
    {
        using var game = Kitchen();
        var host = game.Host;
        var dough = Find<BotBanh>(game);
        var pin = Find<ConLan>(game);
        int rolled = 0;
        host.Press(new Vector2(0, -4.25f));
        host.MoveAlong(new Vector2(0, -4.25f), new Vector2(0, 1.3f), 0.3f);
        host.Frame();
        float before = pin.accumulatedDistance;
        var at = host.PointerScreen;
        // Shifts the pointer by exactly 2 pixels each frame. The limit itself must not count, so
        // thirty such moves leave the distance untouched.
        for (int i = 0; i < 30; i++) { host.MoveToScreen(at + new Vector2(i % 2 == 0 ? 2f : 0f, 0)); host.Frame(); }
        Assert.Equal(before, pin.accumulatedDistance);
        // The frame cap ends the loop if rolling stops counting, so the test fails on its checks
        // instead of hanging.
        while (pin.accumulatedDistance < 5000f && rolled < 2000)
        {
            // Moves 3 pixels a frame, just over the limit, and turns round every 20 frames, so the
            // pointer stays within a 60-pixel stretch over the dough.
            at += new Vector2(rolled % 40 < 20 ? 3f : -3f, 0);
            host.MoveToScreen(at);
            host.Frame();
            rolled++;
            if (dough.objectID == ID.Lv1_CucBotDaLan) Assert.True(pin.accumulatedDistance >= 5000f);
        }
        Assert.Equal(ID.Lv1_CucBotDaLan, dough.objectID);
        Assert.True(pin.isComplete);
        Assert.True(pin.isCheckNotCorrectInteractForceDrag);
        Assert.True(dough.objSot1!.ActiveSelf);
        // Rolling on after the end must neither carry the animation beyond its full length nor
        // change the dough's step again.
        for (int i = 0; i < 10; i++) { at += new Vector2(3f, 0); host.MoveToScreen(at); host.Frame(); }
        var rolling = dough.scrubbedAnim!.currentEntry!;
        Assert.Equal(1f, rolling.Time / rolling.Duration, 3);
        Assert.Equal(ID.Lv1_CucBotDaLan, dough.objectID);
        host.Release();
    }

    [Fact]
    public void The_dough_looks_fully_rolled_just_when_the_roll_counts_and_clearly_unrolled_before()
    {
        using var game = Kitchen();
        var host = game.Host;
        var dough = Find<BotBanh>(game);
        var pin = Find<ConLan>(game);
        var skeleton = dough.scrubbedAnim!.skeletonAnim!;
        host.Press(new Vector2(0, -4.25f));
        host.MoveAlong(new Vector2(0, -4.25f), new Vector2(0, 1.3f), 0.3f);
        var at = host.PointerScreen;
        (float Share, float Ball, float Sheet)? lateInTheRoll = null;
        for (int frame = 0; dough.objectID != ID.Lv1_CucBotDaLan && frame < 4000; frame++)
        {
            at += new Vector2(frame % 40 < 20 ? 3f : -3f, 0);
            host.MoveToScreen(at);
            host.Frame();
            // Overwritten on each frame below nine tenths, so what remains is the last look before
            // that point. The check that its share exceeds 0.85 then rules out a roll that leapt
            // from far below to done.
            if (dough.objectID != ID.Lv1_CucBotDaLan && pin.WorkShare < 0.9f) lateInTheRoll = (pin.WorkShare, Look(skeleton, "Ball").Alpha, Look(skeleton, "Sheet").Scale);
        }
        Assert.Equal(ID.Lv1_CucBotDaLan, dough.objectID);
        // On the frame the roll counts: the ball is gone and the sheet is whole.
        Assert.Equal(0f, Look(skeleton, "Ball").Alpha, 2);
        Assert.Equal(1f, Look(skeleton, "Sheet").Alpha, 2);
        Assert.Equal(1f, Look(skeleton, "Sheet").Scale, 2);
        // Nine tenths of the way, a player still sees dough to roll: the flattened ball on a sheet short of whole.
        var (share, ball, sheet) = lateInTheRoll!.Value;
        Assert.True(share > 0.85f, $"the roll jumped from {share:0.00} to done");
        Assert.True(ball > 0.25f, $"at {share:0.00} of the roll the ball shows only at {ball:0.00}: the dough looks rolled already");
        Assert.True(sheet < 0.96f, $"at {share:0.00} of the roll the sheet is drawn at {sheet:0.00} of its size: it looks whole already");
        host.Release();
    }

    /// <summary>How opaque a part of the dough is drawn (0 when not drawn) and at what share of its full size.</summary>
    static (float Alpha, float Scale) Look(SkeletonRenderer skeleton, string part)
    {
        // Divides the part's drawn length by the skeleton node's own, so the node's scale cancels
        // out: with a node at scale 2, a part drawn at 1.8 gives 0.9.
        var node = Vector3.TransformNormal(Vector3.UnitX, skeleton.Node.WorldMatrix).Length();
        foreach (var drawn in skeleton.DrawList)
            if (drawn.Part.Name == part) return (drawn.Color.A, Vector3.TransformNormal(Vector3.UnitX, drawn.World).Length() / node);
        return (0f, 0f);
    }

    [Fact]
    public void A_white_sauce_brush_taken_before_the_red_sauce_is_stopped_with_the_angry_emoji_and_removed()
    {
        using var game = Kitchen();
        var host = game.Host;
        var dough = Find<BotBanh>(game);
        // Hands the dough its rolled state directly, which spares the rolling and leaves the red
        // sauce as the next step.
        dough.Complete(ID.Lv1_CucBotDaLan);
        host.Wait(1.6f);
        var emoji = GameManager.THIS!.skeletonAnim!;
        host.Press(new Vector2(0, -1.6f));
        var brush = Assert.IsType<Sot1>(GameManager.THIS.currentDragging);
        Assert.True(brush.isCheckNotCorrectInteractForceDrag);
        // The brush can be picked up out of turn, but its painting part stays off, so no white
        // sauce lands before the drag is stopped.
        Assert.False(brush.brush!.Enabled);
        host.MoveAlong(new Vector2(0, -1.6f), new Vector2(0, 1.3f), 0.4f);
        Assert.Equal("Angry", emoji.Skeleton.Skin?.Name);
        // The pointer is still down here; the level has taken the brush out of the hand by itself.
        Assert.Null(GameManager.THIS.currentDragging);
        host.Wait(0.5f);
        Assert.True(brush.IsDestroyed);
        Assert.Equal(ID.Lv1_CucBotDaLan, dough.objectID);
        host.Release();
    }

    [Fact]
    public void Finishing_a_sauce_stops_only_the_brush_being_dragged()
    {
        using var game = Kitchen();
        var host = game.Host;
        var dough = Find<BotBanh>(game);
        dough.Complete(ID.Lv1_CucBotDaLan);
        host.Wait(1.6f);
        // Nothing is carried: the sauce is still finished, and nothing else is stopped.
        dough.CompleteSot1();
        Assert.True(ControlTween.THIS!.isSot1Complete);
        Assert.Equal(ID.Lv1_BanhCoSot1, dough.objectID);
        // The topping carried while the white sauce completes stays in hand.
        host.Press(Flat(Level1Scene.ToppingAt));
        host.Frame();
        var topping = Find<Topping>(game);
        Assert.True(GameManager.THIS!.IsDragging(topping));
        dough.CompleteSot2();
        Assert.True(GameManager.THIS.IsDragging(topping));
        Assert.Equal(ID.Lv1_BanhCoSot2, dough.objectID);
        host.Release();
    }

    [Fact]
    public void The_skip_ends_the_opening_once_and_the_timed_skip_then_does_nothing()
    {
        using var game = new TestGame().Boot("Level1");
        var director = ControlTween.THIS!;
        int openings = 0;
        // Counts how often the opening ends, because isSkipCutSceneStart looks the same after one
        // ending or two.
        director.intro!.OpeningOver += () => openings++;
        director.intro.BtnSkip();
        director.intro.BtnSkip();
        game.Host.Wait(1.1f);
        Assert.True(GameManager.THIS!.startTapScreen!.isSkipCutSceneStart);
        // Waits on until the timed skip has come due, so a second ending caused by it would show
        // in the count.
        game.Host.Wait(4f);
        Assert.Equal(1, openings);
        Assert.True(director.isSkip);
    }

    [Fact]
    public void Completing_the_level_with_the_countdown_below_zero_only_marks_the_dish_finished()
    {
        using var game = Kitchen();
        var display = GameManager.THIS!.startTapScreen!;
        // Below zero the time is up: the dish is marked as won, but no lock, result or closing
        // scene may follow.
        display.time = -1;
        ControlTween.THIS!.CompleteLevel();
        game.Host.Wait(4f);
        Assert.True(display.isWinGame);
        Assert.False(GameManager.THIS.lockAllDrag);
        Assert.False(GameManager.THIS.isWinLose);
        Assert.False(ControlTween.THIS.cutSccene!.Node.ActiveSelf);
    }

    /// <summary>
    /// The rows test both edges of the window. With two degrees of tolerance, rejecting 59.4 and 64
    /// while accepting 62.5 puts the angle for step 0 between 61.4 and 62.
    /// </summary>
    [Theory]
    [InlineData(0, 62.5f, true)]
    [InlineData(0, 64f, false)]
    [InlineData(0, 59.4f, false)]
    [InlineData(1, 118.9f, true)]
    [InlineData(2, -1f, true)]
    [InlineData(2, 2.5f, false)]
    public void The_cutter_cuts_only_within_two_degrees_of_the_steps_angle(int step, float angle, bool cuts)
    {
        using var game = Kitchen();
        var host = game.Host;
        var knife = Find<PizzaKnife>(game);
        knife.Node.SetActive(true);
        knife.SetDataStep(step);
        host.Wait(0.6f);
        var pivot = new Vector2(knife.centerPos.X, knife.centerPos.Y);
        float a = angle * MathF.PI / 180f;
        // Presses 3 units out from the pivot in the direction of the angle, counted anticlockwise
        // from the right, so 0 degrees lies straight to the right.
        host.Press(pivot + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 3f);
        host.Frame();
        Assert.Equal(angle, knife.Angle, 1);
        Assert.Equal(cuts, knife.isCuttingCorrect);
        host.Release();
        // The release decides: inside the window it starts the cut and the colour is green,
        // outside it nothing is cut and the colour is red.
        Assert.Equal(cuts, knife.isCutting);
        Assert.Equal(cuts ? knife.green : knife.red, knife.spr!.Color);
    }

    [Fact]
    public void The_cutter_turns_toward_the_pointer_but_stays_inside_its_range()
    {
        using var game = Kitchen();
        var host = game.Host;
        var knife = Find<PizzaKnife>(game);
        knife.Node.SetActive(true);
        knife.SetDataStep(1);
        host.Frame();
        // Straight to the right of the pivot is 0 degrees, which is outside the range of step 1.
        // The blade turns that way only as far as 80 and stops there.
        host.Press(new Vector2(knife.centerPos.X + 3f, knife.centerPos.Y));
        host.Frame();
        Assert.Equal(80f, knife.Angle, 1);
        host.Release();
        Assert.False(knife.isCutting);
    }

    [Fact]
    public void The_first_hint_step_is_free_and_every_step_and_part_shows_its_picture_once_unlocked()
    {
        using var game = Kitchen();
        var manager = GameManager.THIS!;
        var panel = manager.hintCanvas!;
        Assert.Equal(6, panel.StepCount);
        Assert.Equal(new[] { true, false, false, false, false, false }, manager.listBoolUnlock);
        Assert.Equal(new[] { 4 }, panel.listElementHint.Where(t => t.isMoreHint).Select(t => t.indexData));
        // Unlocks the steps in the manager's list directly, so the check of the pictures spends no
        // hints.
        for (int i = 0; i < manager.listBoolUnlock.Count; i++) manager.listBoolUnlock[i] = true;
        var shown = new List<Sprite?>();
        for (int step = 0; step < panel.StepCount; step++)
        {
            var tile = panel.listElementHint[step];
            if (!tile.isMoreHint)
            {
                tile.ClickButton();
                shown.Add(panel.imgUnlock!.Sprite);
                continue;
            }
            Assert.Equal(2, tile.listSubObject.Count);
            for (int sub = 0; sub < tile.listSubObject.Count; sub++)
            {
                tile.ChooseSub(sub);
                shown.Add(panel.imgUnlock!.Sprite);
            }
        }
        Assert.All(shown, Assert.NotNull);
        // Five single steps and the two parts of step 4 make seven pictures. All must differ,
        // which catches a tile that shows another one's picture.
        Assert.Equal(shown.Count, shown.Distinct().Count());
    }

    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
