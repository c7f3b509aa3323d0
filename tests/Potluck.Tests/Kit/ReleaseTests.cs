/*
 * Checks what happens when a dragged item is let go, and what happens when it merely touches
 * another item. ReleasedItem passes its release to the shared ReleaseOnto rule with settings
 * chosen by the test, and records what was placed and how a return was asked for. Level builds the
 * item, an allowed pizza and an oven that is no target; Carry then performs the drag. The touch
 * tests use a tool that acts on contact during the drag, without waiting for a release.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests.Kit;

/// <summary>The drag base's shared release rule, in the forms the level items configure.</summary>
public class ReleaseTests
{
    /// <summary>
    /// Only the pizza is paired with the topping. The oven is missing here, so being over it counts
    /// as being over nothing.
    /// </summary>
    static readonly RecipeStep Pairs = new((ID.Lv1_Topping, ID.Lv1_BanhCoSot2));

    /// <summary>An item whose release goes through the shared rule with what a test sets.</summary>
    sealed class ReleasedItem : IngredientDrag
    {
        public bool emojiOverNothing = true;
        /// <summary>
        /// When true, a return is only written to the returns list and the item stays where it was
        /// released; when false, the drag base flies it home itself.
        /// </summary>
        public bool ownReturn;
        /// <summary>
        /// An extra condition on an allowed target; answering false refuses it. It is used only
        /// while settle is null.
        /// </summary>
        public Func<IngredientDrag, bool>? when;
        /// <summary>
        /// When set, this selects the other form of ReleaseOnto, where one function both handles
        /// the target and answers whether it was taken.
        /// </summary>
        public Func<IngredientDrag, bool>? settle;
        public readonly List<IngredientDrag> placed = new();
        /// <summary>
        /// One entry for each return asked for, holding whether the emoji should be shown. The
        /// length therefore proves how often it happened.
        /// </summary>
        public readonly List<bool> returns = new();
        /// <summary>What the item's flight home found on landing: whether it was still flying and its draw order.</summary>
        public (bool flying, int order)? landing;

        /// <summary>
        /// The state is read inside the landing callback, because reading it after the wait could
        /// not show whether the item was at rest before the callback ran.
        /// </summary>
        public void FlyHomeQuietly() => FlyHomeQuietly(0.3f, () => landing = (isMoveNotCorrectPosition, sortingGroup!.SortingOrder));

        public override void OnMouseIngredientUp()
        {
            Action<bool>? goHome = ownReturn ? returns.Add : null;
            if (settle != null) ReleaseOnto(settle, emojiOverNothing, goHome);
            else ReleaseOnto(placed.Add, emojiOverNothing, goHome, when);
        }
    }

    static LevelFixture Level(Action<ReleasedItem> configure) => new(pairs: Pairs, items: s =>
    {
        configure(KitScene.Item<ReleasedItem>(s, "Topping", ID.Lv1_Topping, new Vector2(-3, 0), 5));
        KitScene.Item<RecordingTarget>(s, "Pizza", ID.Lv1_BanhCoSot2, new Vector2(2, 0), 1).isCanDrag = false;
        KitScene.Item<RecordingTarget>(s, "Oven", ID.Lv1_KhayNuong, new Vector2(-1, -3), 1).isCanDrag = false;
    });

    /// <summary>Carries the item over the pizza and releases it there, or moves on over the oven first.</summary>
    static void Carry(LevelFixture level, bool endOverOven)
    {
        // The way leads over the pizza in either case, so an end over the oven also checks that
        // the pizza touched earlier is no longer taken as the target.
        level.Host.Press(new Vector2(-3, 0));
        level.Host.MoveAlong(new Vector2(-3, 0), new Vector2(2, 0), 0.3f);
        if (endOverOven) level.Host.MoveAlong(new Vector2(2, 0), new Vector2(-1, -3), 0.3f);
        level.Host.Release();
    }

    public static TheoryData<string, bool, bool, bool?, bool> ReturnCases => new()
    {
        // case, ends over the oven, emoji over nothing, what the level's condition answers, return told to show the emoji
        { "over nothing, the emoji rule on", true, true, null, true },
        { "over nothing, the emoji rule off", true, false, null, false },
        { "on the pizza, refused by the level", false, true, false, false },
    };

    [Theory]
    [MemberData(nameof(ReturnCases))]
    public void A_release_that_places_nothing_takes_the_items_own_return_once_and_ends_the_drag(
        string name, bool overOven, bool emojiOverNothing, bool? accepts, bool withEmoji)
    {
        using var level = Level(item =>
        {
            item.ownReturn = true;
            item.emojiOverNothing = emojiOverNothing;
            // A null answer leaves the condition unset, which differs from a condition that
            // answers false.
            if (accepts is { } answer) item.when = _ => answer;
        });
        Carry(level, overOven);
        var released = level.Item<ReleasedItem>("Topping");
        Assert.True(released.placed.Count == 0, name);
        // Comparing the whole list checks two things at once: exactly one return, and the right
        // emoji flag.
        Assert.Equal(new[] { withEmoji }, released.returns);
        Assert.Null(level.Manager.currentDragging);
    }

    [Fact]
    public void With_the_emoji_rule_off_a_release_over_an_item_that_is_no_target_flies_home_quietly()
    {
        // The item keeps ownReturn false, so this runs the base's real flight home and not the
        // recorded one.
        using var level = Level(item => item.emojiOverNothing = false);
        Carry(level, endOverOven: true);
        level.Host.Wait(0.6f);
        Assert.False(KitScene.EmojiShowing(level));
        Assert.Equal(-3f, level.Item<ReleasedItem>("Topping").Node.WorldPosition.X, 2);
    }

    [Fact]
    public void An_accepted_target_is_placed_once_and_the_item_does_not_go_home()
    {
        using var level = Level(item => { item.ownReturn = true; item.when = target => target.objectID == ID.Lv1_BanhCoSot2; });
        Carry(level, endOverOven: false);
        var released = level.Item<ReleasedItem>("Topping");
        Assert.Equal(new[] { "Pizza" }, released.placed.Select(t => t.Node.Name));
        Assert.Empty(released.returns);
    }

    /// <summary>
    /// The settling function is asked once about the pizza. If it answers true there is no return;
    /// if false there is one return with the emoji flag off. The drag ends in both cases.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_settling_release_goes_home_quietly_only_when_the_target_was_not_taken(bool taken)
    {
        var asked = new List<string>();
        using var level = Level(item =>
        {
            item.ownReturn = true;
            item.settle = target => { asked.Add(target.Node.Name); return taken; };
        });
        Carry(level, endOverOven: false);
        Assert.Equal(new[] { "Pizza" }, asked);
        Assert.Equal(taken ? Array.Empty<bool>() : new[] { false }, level.Item<ReleasedItem>("Topping").returns);
        Assert.Null(level.Manager.currentDragging);
    }

    [Fact]
    public void A_quiet_flight_home_forgets_the_target_and_lands_at_rest_before_the_level_is_told()
    {
        // The refused release only records its return, so the item is still lying over the pizza
        // when the quiet flight is started by hand.
        using var level = Level(item => { item.ownReturn = true; item.when = _ => false; });
        Carry(level, endOverOven: false);
        var released = level.Item<ReleasedItem>("Topping");
        released.FlyHomeQuietly();
        Assert.Null(released.currentTargetInteractive);
        Assert.True(released.isMoveNotCorrectPosition);
        // Just longer than the flight of 0.3 seconds, so the landing callback has run.
        level.Host.Wait(0.35f);
        // At the callback the flying mark is already off and the draw order is back at 5, the
        // value the item was built with.
        Assert.Equal((false, 5), released.landing);
        Assert.Equal(-3f, released.Node.WorldPosition.X, 2);
        Assert.False(KitScene.EmojiShowing(level));
    }
}

/// <summary>The drag base's act-on-touch contact.</summary>
public class ActOnTouchTests
{
    sealed class TouchingTool : IngredientDrag
    {
        public readonly List<string> actedOn = new();

        /// <summary>
        /// ActOnTouch decides whether the callback runs; the list shows for which items it did, and
        /// how often.
        /// </summary>
        public override void On_OntriggerEnter2D(Collider other) => ActOnTouch(other, item => actedOn.Add(item.Node.Name));
    }

    [Fact]
    public void Every_touched_item_becomes_the_target_but_only_an_allowed_one_is_acted_on_and_only_once_per_touch()
    {
        using var level = new LevelFixture(pairs: new RecipeStep((ID.Lv1_Topping, ID.Lv1_BanhCoSot2)), items: s =>
        {
            KitScene.Item<TouchingTool>(s, "Tool", ID.Lv1_Topping, new Vector2(-3, 0), 5);
            KitScene.Item<RecordingTarget>(s, "Pizza", ID.Lv1_BanhCoSot2, new Vector2(2, 0), 1).isCanDrag = false;
            KitScene.Item<RecordingTarget>(s, "Oven", ID.Lv1_KhayNuong, new Vector2(2, 3), 1).isCanDrag = false;
        });
        var tool = level.Item<TouchingTool>("Tool");
        level.Host.Press(new Vector2(-3, 0));
        // The oven is touched first. It becomes the current target but has no pair with the tool,
        // so nothing may be acted on.
        level.Host.MoveAlong(new Vector2(-3, 0), new Vector2(2, 3), 0.3f);
        Assert.Equal("Oven", tool.currentTargetInteractive?.Node.Name);
        Assert.Empty(tool.actedOn);
        level.Host.MoveAlong(new Vector2(2, 3), new Vector2(2, 0), 0.3f);
        // A small move that stays on the pizza: the contact goes on, so it must not act a second
        // time.
        level.Host.MoveAlong(new Vector2(2, 0), new Vector2(2.2f, 0.2f), 0.1f);
        Assert.Equal("Pizza", tool.currentTargetInteractive?.Node.Name);
        Assert.Equal(new[] { "Pizza" }, tool.actedOn);
        level.Host.Release();
    }
}
