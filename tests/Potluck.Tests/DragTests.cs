/*
 * Plays out drags in a small level whose items each test places itself, using pointer presses,
 * moves and releases on the headless host. The level manager's currentDragging tells which item is
 * held, and a press, a release, a removal or the scene change lock alters it. Targets come from
 * the step's list of directed pairs. Waits matter here, since a released item needs game time to
 * fly home before its position can be checked.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests;

public class DragTests
{
    /// <summary>
    /// One pair, read as first onto second: Lv1_ConLan may be used on Lv1_CucBot, but not the other
    /// way round.
    /// </summary>
    static readonly RecipeStep Pairs = new((ID.Lv1_ConLan, ID.Lv1_CucBot));

    /// <summary>
    /// With orders 5 and 7 the higher one, B, wins. With 3 and 3 the tie goes to A, which was added
    /// first.
    /// </summary>
    [Theory]
    [InlineData(5, 7, "B")]
    [InlineData(7, 5, "A")]
    [InlineData(3, 3, "A")]
    public void A_press_on_an_overlap_picks_the_highest_draw_order_and_the_first_on_a_tie(int orderA, int orderB, string picked)
    {
        using var level = new LevelFixture(items: s =>
        {
            LevelFixture.AddItem(s, "A", ID.Lv1_Sot1, new Vector2(0, 0), orderA);
            LevelFixture.AddItem(s, "B", ID.Lv1_Sot2, new Vector2(0.3f, 0), orderB);
        });
        // The press lands midway between centres at 0 and 0.3, so distance to the pointer favours
        // neither item.
        level.Host.Press(new Vector2(0.15f, 0));
        Assert.Equal(picked, level.Manager.currentDragging?.Name);
        Assert.Equal(1, level.Runtime.FindAll<IngredientDrag>().Count(i => i.isDragging));
    }

    [Fact]
    public void A_press_reaches_a_draggable_item_through_one_that_cannot_be_dragged()
    {
        using var level = new LevelFixture(items: s =>
        {
            LevelFixture.AddItem(s, "Under", ID.Lv1_Sot1, Vector2.Zero, 1);
            // Order 9 would win over 1 if the item could be dragged, so the pick must skip it
            // rather than stop at it.
            LevelFixture.AddItem(s, "Over", ID.Lv1_Sot2, Vector2.Zero, 9).isCanDrag = false;
        });
        level.Host.Press(Vector2.Zero);
        Assert.Equal("Under", level.Manager.currentDragging?.Name);
    }

    [Fact]
    public void Nothing_is_picked_while_dragging_is_locked_and_one_drag_runs_at_a_time()
    {
        using var level = new LevelFixture(items: s =>
        {
            LevelFixture.AddItem(s, "A", ID.Lv1_Sot1, new Vector2(-2, 0));
            LevelFixture.AddItem(s, "B", ID.Lv1_Sot2, new Vector2(2, 0));
        });
        // The lock is tested by a press on A that must find nothing. The same press after
        // unlocking must work, which shows that the lock and not the position stopped the first
        // one.
        level.Manager.lockAllDrag = true;
        level.Host.Press(new Vector2(-2, 0));
        Assert.Null(level.Manager.currentDragging);
        level.Host.Release();
        level.Manager.lockAllDrag = false;
        level.Host.Press(new Vector2(-2, 0));
        var b = level.Item<IngredientDrag>("B");
        // Calling the manager directly bypasses the pointer: the refusal has to come from the
        // manager itself, and A must stay the held item.
        Assert.False(level.Manager.TryStartDrag(b, 2, 0));
        Assert.Equal("A", level.Manager.currentDragging?.Name);
    }

    [Fact]
    public void A_dragged_item_follows_the_pointer_and_flies_home_on_a_release_over_nothing()
    {
        using var level = new LevelFixture(items: s => LevelFixture.AddItem(s, "A", ID.Lv1_Sot1, new Vector2(-2, 0)));
        level.Host.Press(new Vector2(-2, 0));
        level.Host.MoveAlong(new Vector2(-2, 0), new Vector2(1, 3), 0.3f);
        var a = level.Host.Get("A");
        Assert.Equal(1f, a.WorldPosition.X, 2);
        level.Host.Release();
        Assert.Null(level.Manager.currentDragging);
        // The drag ends at once on release, but the flight home takes time, so the position is
        // read after 0.6 seconds.
        level.Host.Wait(0.6f);
        Assert.Equal(-2f, a.WorldPosition.X, 2);
        Assert.Equal(0f, a.WorldPosition.Y, 2);
    }

    [Fact]
    public void Only_a_listed_directed_pair_makes_a_target()
    {
        using var level = new LevelFixture(pairs: Pairs, items: s =>
        {
            LevelFixture.AddItem(s, "Pin", ID.Lv1_ConLan, new Vector2(-2, 0));
            LevelFixture.AddItem(s, "Dough", ID.Lv1_CucBot, new Vector2(2, 0));
        });
        level.Host.Press(new Vector2(-2, 0));
        level.Host.MoveAlong(new Vector2(-2, 0), new Vector2(2, 0), 0.3f);
        // One more frame at the final position lets the target be worked out from where the item
        // now is.
        level.Host.Frame();
        Assert.Equal("Dough", level.Item<IngredientDrag>("Pin").currentTargetInteractive?.Name);
        level.Host.Release();
        level.Host.Wait(1f);

        level.Host.Press(new Vector2(2, 0));
        level.Host.MoveAlong(new Vector2(2, 0), new Vector2(-2, 0), 0.3f);
        level.Host.Frame();
        Assert.Null(level.Item<IngredientDrag>("Dough").currentTargetInteractive);
        // A step built without pairs accepts no combination, and ID.None does not match a listed
        // source.
        Assert.False(new RecipeStep().IsCorrectInteractive(ID.Lv1_ConLan, ID.Lv1_CucBot));
        Assert.False(Pairs.IsCorrectInteractive(ID.None, ID.Lv1_CucBot));
    }

    [Fact]
    public void An_item_removed_while_carried_frees_the_drag_and_a_late_end_does_nothing()
    {
        using var level = new LevelFixture(items: s =>
        {
            LevelFixture.AddItem(s, "A", ID.Lv1_Sot1, new Vector2(-2, 0));
            LevelFixture.AddItem(s, "B", ID.Lv1_Sot2, new Vector2(2, 0));
        });
        level.Host.Press(new Vector2(-2, 0));
        // The item is destroyed while held, so both the release and the extra EndDrag meet a drag
        // whose item is gone. Neither may throw, and B must be free to be picked afterwards.
        level.Runtime.Destroy(level.Host.Get("A"));
        level.Host.Release();
        Assert.Null(level.Manager.currentDragging);
        level.Manager.EndDrag();
        level.Host.Press(new Vector2(2, 0));
        Assert.Equal("B", level.Manager.currentDragging?.Name);
    }

    [Fact]
    public void The_scene_change_lock_sends_the_carried_item_home_and_keeps_the_lock()
    {
        using var level = new LevelFixture(items: s => LevelFixture.AddItem(s, "A", ID.Lv1_Sot1, new Vector2(-2, 0)));
        level.Host.Press(new Vector2(-2, 0));
        level.Host.MoveAlong(new Vector2(-2, 0), new Vector2(0, 2), 0.2f);
        // The lock ends the drag without a pointer release; the release that follows comes late
        // and must not disturb the flight home.
        level.Manager.ChuyenCanh();
        Assert.Null(level.Manager.currentDragging);
        level.Host.Release();
        level.Host.Wait(0.7f);
        var a = level.Item<IngredientDrag>("A");
        // The item itself becomes draggable again once home, while the level-wide lock stays on.
        Assert.True(a.isCanDrag);
        Assert.Equal(-2f, a.Node.WorldPosition.X, 2);
        Assert.True(level.Manager.lockAllDrag);
    }
}
