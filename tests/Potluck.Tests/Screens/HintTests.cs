/*
 * Tests the hint panel of a started level, from opening to closing. Opened swaps the level's lock
 * list for one of the wanted length, lets a callback change the scene, lays out the tiles, fills
 * the wallet and opens the panel, and each test then calls the panel's methods directly and reads
 * back its buttons, pictures and wallet. A step's picture is found by a resource name such as
 * Hint/Level1/Step0, with Sub2 added for a part, so the names registered here must match the level
 * and the zero-based step. The fixture owns the running game and is disposed at the end of each
 * test.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests;

public class HintTests
{
    /// <summary>A started level with <paramref name="steps"/> hint steps, all locked, and the panel open.</summary>
    static LevelFixture Opened(int steps, int dollar, int hint, Action<GameManager>? scene = null, int levelNumber = 1)
    {
        // The order matters: the callback writes to entries of the new lock list, ArrangeTiles
        // must see the final list, and the wallet is filled before the panel opens and chooses its
        // buttons.
        var level = Screens.Started(200, levelNumber);
        level.Manager.listBoolUnlock = Enumerable.Repeat(false, steps).ToList();
        scene?.Invoke(level.Manager);
        level.Manager.hintCanvas!.ArrangeTiles();
        level.Wallet(dollar, hint, 0);
        level.Display.ShowHintCanvas();
        return level;
    }

    static HintCanvas Panel(LevelFixture level) => level.Manager.hintCanvas!;

    [Fact]
    public void Only_the_level_s_steps_get_tiles_and_next_stops_at_the_last_step()
    {
        using var level = Opened(3, 0, 0);
        var panel = Panel(level);
        Assert.Equal(0f, level.Runtime.Clock.TimeScale);
        // Three steps light the first three tiles; the tiles beyond them exist but stay inactive.
        Assert.Equal(new[] { true, true, true, false, false }, panel.listElementHint.Take(5).Select(t => t.Node.ActiveSelf));
        panel.Next();
        panel.Next();
        Assert.Equal(2, panel.indexSelected);
        Assert.False(panel.btnNext!.Interactable);
        Assert.True(panel.btnPrev!.Interactable);
        // A third Next on the last step is ignored, so the index stays 2 instead of running past
        // the list.
        panel.Next();
        Assert.Equal(2, panel.indexSelected);
        panel.listElementHint[0].ClickButton();
        Assert.Equal(0, panel.indexSelected);
        Assert.False(panel.btnPrev!.Interactable);
    }

    [Fact]
    public void A_step_bought_with_a_hint_item_shows_its_picture_and_the_last_item_gives_way_to_the_dollar_button()
    {
        var picture = new Sprite("hint-picture", 400, 300);
        using var level = Opened(3, 0, 1);
        // Registered after the panel has opened on a locked step, so the test passes only if the
        // picture is looked up afterwards, when the step is unlocked.
        level.Runtime.Resources.AddSprite("Hint/Level1/Step0", picture);
        var panel = Panel(level);
        Assert.True(panel.objNotUnlock!.ActiveSelf);
        Assert.True(panel.btnUnlockByHint!.Node.ActiveSelf);
        Assert.False(panel.btnUnlockByDollar!.Node.ActiveSelf);
        panel.ClickUsingHint();
        Assert.True(level.Manager.listBoolUnlock[0]);
        Assert.Equal(0, level.Hub.userEmpty.hint);
        Assert.Equal("0", level.Display.txtHintResource!.Text);
        Assert.False(panel.objNotUnlock!.ActiveSelf);
        Assert.Same(picture, panel.imgUnlock!.Sprite);
        Assert.False(panel.listElementHint[0].objLock!.ActiveSelf);
        // The only hint item went on step 0, so the locked step 1 offers dollars instead.
        panel.Next();
        Assert.True(panel.objNotUnlock!.ActiveSelf);
        Assert.False(panel.btnUnlockByHint!.Node.ActiveSelf);
        Assert.True(panel.btnUnlockByDollar!.Node.ActiveSelf);
    }

    /// <summary>
    /// The price boundary: 500 pays exactly and leaves 0, while 499 is one short and must stay
    /// untouched.
    /// </summary>
    [Theory]
    [InlineData(500, true, 0)]
    [InlineData(499, false, 499)]
    public void A_step_costs_500_dollars_and_is_refused_when_the_player_cannot_pay(int dollars, bool unlocked, int after)
    {
        using var level = Opened(2, dollars, 0);
        var panel = Panel(level);
        Assert.Equal(unlocked, panel.btnUnlockByDollar!.Interactable);
        // Called directly, past the button's disabled state, so with 499 dollars the refusal has
        // to come from the method itself.
        panel.ClickUnlockByDollar();
        Assert.Equal(unlocked, level.Manager.listBoolUnlock[0]);
        Assert.Equal(after, level.Hub.userEmpty.dollar);
        Assert.Equal(!unlocked, panel.objNotUnlock!.ActiveSelf);
    }

    [Fact]
    public void An_unlocked_step_without_its_picture_shows_an_empty_tile()
    {
        // The test scene of level 2 registers no hint pictures.
        using var level = Opened(2, 0, 0, levelNumber: 2);
        var panel = Panel(level);
        panel.ClickReward();
        Assert.True(level.Manager.listBoolUnlock[0]);
        Assert.Null(panel.imgUnlock!.Sprite);
        // With no sprite to draw, the image is made fully transparent; a shown picture has alpha
        // 1.
        Assert.Equal(0f, panel.imgUnlock.Color.A);
    }

    [Fact]
    public void A_multi_part_step_shows_the_sub_step_that_was_pressed_and_lights_only_its_button()
    {
        var sub2 = new Sprite("sub-2", 100, 100);
        using var level = Opened(2, 0, 0, manager =>
        {
            // Step 0 is unlocked before the panel opens, so its first part is shown as chosen
            // without a press.
            manager.listBoolUnlock[0] = true;
            LevelScene.AddHintSubSteps(manager, 0, 3);
        });
        level.Runtime.Resources.AddSprite("Hint/Level1/Step0Sub2", sub2);
        var tile = Panel(level).listElementHint[0];
        Assert.All(tile.listSubObject, s => Assert.True(s.Node.ActiveSelf));
        // The chosen part's mark has alpha 1, the others 1/255, which is almost invisible but not
        // zero.
        Assert.Equal(new[] { 1f, 1 / 255f, 1 / 255f }, tile.listSubObject.Select(s => s.imgChose!.Color.A));
        // Parts count from 0, so the third button loads the picture ending in Sub2.
        tile.listSubObject[2].ClickBtn();
        Assert.Same(sub2, Panel(level).imgUnlock!.Sprite);
        Assert.Equal(new[] { 1 / 255f, 1 / 255f, 1f }, tile.listSubObject.Select(s => s.imgChose!.Color.A));
        Panel(level).Next();
        Assert.All(tile.listSubObject, s => Assert.False(s.Node.ActiveSelf));
    }

    [Fact]
    public void Closing_lets_the_game_run_again_and_reopening_keeps_the_selected_step()
    {
        using var level = Opened(3, 0, 0);
        var panel = Panel(level);
        panel.Next();
        panel.ClosePanel();
        // The wallet bar goes at once, but time stays stopped until the closing motion is over:
        // still 0 after 0.3 seconds, 1 after 0.6. The motion therefore cannot depend on scaled
        // time.
        Assert.False(level.Display.objResource!.ActiveSelf);
        level.Host.Wait(0.3f);
        Assert.Equal(0f, level.Runtime.Clock.TimeScale);
        level.Host.Wait(0.3f);
        Assert.Equal(1f, level.Runtime.Clock.TimeScale);
        Assert.False(panel.IsShown);
        level.Display.ShowHintCanvas();
        Assert.Equal(1, panel.indexSelected);
        Assert.True(panel.IsShown);
    }

    [Fact]
    public void A_composed_picture_shows_its_parts_left_to_right_with_an_arrow_and_gives_way_to_the_lock_and_to_other_pictures()
    {
        using var level = Opened(3, 0, 0, manager =>
        {
            // Steps 0 and 2 are open and step 1 is locked, so walking forward meets a composed
            // picture, the lock and a single picture in turn.
            manager.listBoolUnlock[0] = true;
            manager.listBoolUnlock[2] = true;
        });
        new HintPicture("food/egg", "kitchen/pan").AddTo(level.Runtime, "Hint/Level1/Step0");
        new HintPicture("food/egg-fried").AddTo(level.Runtime, "Hint/Level1/Step2");
        var panel = Panel(level);
        // Step 0 was already selected when the panel opened, before the pictures were registered;
        // selecting it again draws it with them.
        panel.Select(0);
        var composed = panel.ComposedPicture!;
        var parts = composed.Children.Select(c => c.Get<UiImage>()!).ToList();
        Assert.Equal(new[] { "food/egg", "hint/arrow", "kitchen/pan" }, parts.Select(p => p.Sprite!.Name));
        var xs = parts.Select(p => p.Get<UiRect>()!.AnchoredPosition.X).ToList();
        // Sorting the positions must change nothing, which proves that the child order runs from
        // left to right.
        Assert.Equal(xs.Order(), xs);
        Assert.Null(panel.imgUnlock!.Sprite);

        panel.Next();
        Assert.True(panel.objNotUnlock!.ActiveSelf);
        Assert.False(composed.ActiveInHierarchy);

        panel.Next();
        // A picture with one part needs no arrow and goes into the plain image, so no composed
        // node is left from step 0.
        Assert.Null(panel.ComposedPicture);
        Assert.Equal("food/egg-fried", panel.imgUnlock.Sprite!.Name);
        Assert.True(panel.imgUnlock.Enabled);
    }
}
