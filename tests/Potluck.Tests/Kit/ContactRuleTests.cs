/*
 * Drags one topping around a small kitchen and checks where it ends up. Kitchen builds the scene
 * and lets a test adjust the topping or add items, and CarryAlong performs a whole gesture along a
 * path, from press to settled rest. The tests read the result from the topping's parent and world
 * position. Those that need a moment in mid-gesture drive the host directly instead.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests.Kit;

/// <summary>
/// The one rule every drag follows: a release goes to the allowed item the carried one touches at that moment, or
/// to nothing; a drag starts with nothing touched; an item's home is a place that stays right when it is taken
/// somewhere; a grab that cuts a flight home short ends that flight; and a press works one thing.
/// </summary>
public class ContactRuleTests
{
    /// <summary>
    /// The second pair is for the tray that one test adds. The oven in the scene carries Lv1_Thot,
    /// which no pair names, so it can be touched but takes nothing.
    /// </summary>
    static readonly RecipeStep Pairs = new((ID.Lv1_Topping, ID.Lv1_BanhCoSot2), (ID.Lv1_Topping, ID.Lv1_KhayNuong));

    /// <summary>
    /// Home is where the topping starts, and Nothing is a spot clear of the other items. Moving one
    /// of these points can put an item in the way of a path and change what a test proves.
    /// </summary>
    static readonly Vector2 Home = new(-3, 0), Pizza = new(2, 0), Bowl = new(2, -3), Nothing = new(-2, 4), Oven = new(-1, -3);

    /// <summary>A topping that the pizza and the tray take; the oven is another item, which takes nothing.</summary>
    static LevelFixture Kitchen(Action<DropOnTargetItem>? configure = null, Action<Scene>? more = null) => new(pairs: Pairs, items: s =>
    {
        var topping = KitScene.Item<DropOnTargetItem>(s, "Topping", ID.Lv1_Topping, Home, 5);
        // Placement takes no time, so a placed topping is in its slot at once.
        topping.placeDuration = 0f;
        topping.slot = new Vector3(0.2f, 0.1f, 0);
        // Keeps the placed topping pressable, which the tests that lift it off the pizza need.
        topping.colliderOnWhenPlaced = true;
        // Runs after the defaults above, so a test can override them.
        configure?.Invoke(topping);
        KitScene.Item<RecordingTarget>(s, "Pizza", ID.Lv1_BanhCoSot2, Pizza, 1, side: 2f).isCanDrag = false;
        KitScene.Item<RecordingTarget>(s, "Oven", ID.Lv1_Thot, Oven, 1, side: 2f).isCanDrag = false;
        more?.Invoke(s);
    });

    /// <summary>
    /// The path needs at least one point: the first is where the pointer goes down, and each later
    /// one is reached in 0.3 seconds. The pointer then rests for two frames before the release, so
    /// that the contact at the last point counts, and the final wait covers a flight home.
    /// </summary>
    static void CarryAlong(LevelFixture level, params Vector2[] path)
    {
        level.Host.Press(path[0]);
        for (int i = 1; i < path.Length; i++) level.Host.MoveAlong(path[i - 1], path[i], 0.3f);
        level.Host.Frames(2);
        level.Host.Release();
        level.Host.Wait(0.7f);
    }

    static DropOnTargetItem Topping(LevelFixture level) => level.Item<DropOnTargetItem>("Topping");

    /// <summary>
    /// Compares x and y alone, so a change in depth does not matter, and allows for a small
    /// rounding difference.
    /// </summary>
    static bool Near(Vector3 a, Vector2 b) => Vector2.Distance(new Vector2(a.X, a.Y), b) < 0.01f;

    public static TheoryData<string, Vector2[], bool> Releases => new()
    {
        // case, the way the topping is carried, whether the pizza takes it
        { "let go on the pizza", new[] { Home, Pizza }, true },
        { "across the pizza and let go over nothing", new[] { Home, Pizza, Nothing }, false },
        { "across the pizza and let go on the oven, which takes nothing", new[] { Home, Pizza, Oven }, false },
        { "across the oven and let go on the pizza", new[] { Home, Oven, Pizza }, true },
    };

    [Theory]
    [MemberData(nameof(Releases))]
    public void A_release_goes_to_the_allowed_item_under_the_carried_one_at_that_moment(string name, Vector2[] path, bool taken)
    {
        using var level = Kitchen();
        CarryAlong(level, path);
        var topping = Topping(level);
        // One comparison serves both outcomes: the parent must be the pizza exactly when the row
        // says it is taken.
        Assert.True(taken == (topping.Node.Parent?.Name == "Pizza"), name);
        if (!taken) Assert.True(Near(topping.Node.WorldPosition, Home), $"{name}: the topping lies at {topping.Node.WorldPosition}");
    }

    [Fact]
    public void An_item_touched_through_two_colliders_stays_the_target_until_it_touches_neither()
    {
        using var level = Kitchen(more: s =>
        {
            var tray = KitScene.Item<RecordingTarget>(s, "Tray", ID.Lv1_KhayNuong, Bowl, 1, side: 1f);
            tray.isCanDrag = false;
            var wing = tray.Node.Add<RectCollider>();
            wing.Size = new Vector2(1f, 1f);
            // The second collider is centred 1.5 to the right of the tray, at x = 3.5. The drag
            // goes from the tray's middle at x = 2 to 3.7, so leaving the first collider must not
            // clear the target while the second is touched.
            wing.Offset = new Vector2(1.5f, 0);
        });
        var far = Bowl + new Vector2(1.7f, 0);
        CarryAlong(level, Home, Bowl, far);
        Assert.Equal("Tray", Topping(level).Node.Parent?.Name);
    }

    [Fact]
    public void A_drag_starts_with_nothing_touched_so_an_item_lifted_off_its_target_is_not_taken_back_by_it()
    {
        using var level = Kitchen();
        CarryAlong(level, Home, Pizza);
        var topping = Topping(level);
        Assert.Equal("Pizza", topping.Node.Parent?.Name);
        // Placing ends the topping's dragging and marks it as correct; both are undone by hand so
        // that it can be lifted again. If the pizza took it back, isCanDrag would be false once
        // more, which the check below looks for.
        topping.isCanDrag = true;
        topping.isCorrectPos = false;
        var onPizza = new Vector2(topping.Node.WorldPosition.X, topping.Node.WorldPosition.Y);

        CarryAlong(level, onPizza, Nothing);
        Assert.True(topping.isCanDrag, "the topping was taken again by the pizza it was lifted off");
        Assert.True(Near(topping.Node.WorldPosition, onPizza), $"the topping is not back at its place on the pizza but at {topping.Node.WorldPosition}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_placed_item_sent_home_goes_to_its_slot_when_the_slot_became_its_home_and_else_back_where_it_came_from(bool slotBecomesHome)
    {
        using var level = Kitchen(t => t.slotBecomesHome = slotBecomesHome);
        CarryAlong(level, Home, Pizza);
        var topping = Topping(level);
        // The pizza stands at (2, 0) and the slot adds (0.2, 0.1), so the placed topping is
        // grabbed at (2.2, 0.1).
        var slot = Pizza + new Vector2(0.2f, 0.1f);
        Assert.True(Near(topping.Node.WorldPosition, slot));

        topping.isCanDrag = true;
        topping.isCorrectPos = false;
        CarryAlong(level, slot, Nothing);
        Assert.True(Near(topping.Node.WorldPosition, slotBecomesHome ? slot : Home), $"the topping lies at {topping.Node.WorldPosition}");
        // The topping began without a parent, so going back to its first home must also detach it
        // from the pizza.
        Assert.Equal(slotBecomesHome ? "Pizza" : null, topping.Node.Parent?.Name);
    }

    [Fact]
    public void A_grab_that_cuts_a_flight_home_short_ends_it_and_the_next_release_flies_home_again()
    {
        using var level = Kitchen();
        var topping = Topping(level);
        level.Host.Press(Home);
        level.Host.MoveAlong(Home, Nothing, 0.3f);
        level.Host.Release();
        // Few enough frames that the flight is still under way; the flag checked next confirms it,
        // so a faster flight would show up here.
        level.Host.Frames(8);
        Assert.True(topping.isMoveNotCorrectPosition);
        // The topping must be pressed where it is now, since it has left the release point and not
        // yet reached home.
        var midway = new Vector2(topping.Node.WorldPosition.X, topping.Node.WorldPosition.Y);

        level.Host.Press(midway);
        Assert.Same(topping, level.Manager.currentDragging);
        Assert.False(topping.isMoveNotCorrectPosition, "the cut-short flight still counts as flying");
        level.Host.MoveAlong(midway, Nothing, 0.3f);
        level.Host.Release();
        // The second flight gets its full time, so a topping that was let go but never sent home
        // again is found out.
        level.Host.Wait(0.7f);
        Assert.True(Near(topping.Node.WorldPosition, Home), $"the topping stays at {topping.Node.WorldPosition}");
        Assert.False(topping.isMoveNotCorrectPosition);
    }

    /// <summary>A spoon settled in its pot, worked by holds on its collider.</summary>
    sealed class SettledSpoon : IngredientDrag
    {
        public int holds;

        /// <summary>
        /// Declares that a press on this item works it instead of picking something up; the holds
        /// counter shows that the press arrived.
        /// </summary>
        public override bool WorkedByHolds => true;

        protected override void OnPointerHold() => holds++;
    }

    [Fact]
    public void A_press_that_reaches_a_thing_worked_by_holds_works_it_and_picks_up_nothing_under_it()
    {
        using var level = Kitchen(more: s =>
        {
            var spoon = KitScene.Item<SettledSpoon>(s, "Spoon", ID.None, Home, 1);
            spoon.isCanDrag = false;
            // The spoon shares its spot with the topping, so its collider needs the higher
            // priority to get the press first.
            spoon.Node.Get<OutlineCollider>()!.PressPriority = 10;
        });
        level.Host.Press(Home);
        // The pointer moves while held: a topping picked up by mistake would follow it, and the
        // last check would find it away from home.
        level.Host.MoveAlong(Home, Home + new Vector2(0.3f, 0), 0.2f);
        Assert.Null(level.Manager.currentDragging);
        Assert.True(level.Item<SettledSpoon>("Spoon").holds > 0);
        level.Host.Release();
        Assert.True(Near(Topping(level).Node.WorldPosition, Home));
    }
}
