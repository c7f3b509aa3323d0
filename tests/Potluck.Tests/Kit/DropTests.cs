/*
 * Drags an item from its home onto possible targets and checks what the release does: placed in a
 * slot, sent home quietly, or sent home with the angry emoji. The outcome depends on the ID pairs
 * at the moment of release and on which item was touched last. Targets record what they are
 * completed with, so a test can tell both whether and how often a drop counted.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests.Kit;

public class DropTests
{
    /// <summary>
    /// The topping may go on the pizza and on the board. The oven's ID is in no pair, which makes
    /// it the item that is touched but is no target.
    /// </summary>
    static readonly RecipeStep Pairs = new((ID.Lv1_Topping, ID.Lv1_BanhCoSot2), (ID.Lv1_Topping, ID.Lv1_Thot));

    /// <summary>
    /// One topping at (-3, 0) with the pizza, board and oven placed apart, so a drag path decides
    /// which of them it touches.
    /// </summary>
    static LevelFixture Level(Action<DropOnTargetItem>? configure = null) => new(pairs: Pairs, items: s =>
    {
        var item = KitScene.Item<DropOnTargetItem>(s, "Topping", ID.Lv1_Topping, new Vector2(-3, 0), 5);
        item.slot = new Vector3(0.1f, 0.2f, 0);
        item.ownStateWhenPlaced = ID.None;
        item.completeTargetWith = ID.Lv1_Topping;
        // Runs after the defaults above, so a test can override any of them.
        configure?.Invoke(item);
        KitScene.Item<RecordingTarget>(s, "Pizza", ID.Lv1_BanhCoSot2, new Vector2(2, 0), 1).isCanDrag = false;
        KitScene.Item<RecordingTarget>(s, "Board", ID.Lv1_Thot, new Vector2(2, 3), 1).isCanDrag = false;
        KitScene.Item<RecordingTarget>(s, "Oven", ID.Lv1_KhayNuong, new Vector2(-1, -3), 1).isCanDrag = false;
    });

    /// <summary>
    /// The drop works in two stages. Parent and flags change on release, which keeps the item from
    /// being picked up again during its move; the IDs and the pizza's completion change only when
    /// it has arrived in the slot.
    /// </summary>
    [Fact]
    public void An_allowed_drop_moves_into_the_slot_then_changes_the_states()
    {
        using var level = Level();
        level.Host.Press(new Vector2(-3, 0));
        level.Host.MoveAlong(new Vector2(-3, 0), new Vector2(2, 0), 0.3f);
        level.Host.Release();
        var item = level.Item<DropOnTargetItem>("Topping");
        var pizza = level.Item<RecordingTarget>("Pizza");
        Assert.Same(pizza.Node, item.Node.Parent);
        Assert.False(item.isCanDrag);
        Assert.True(item.isCorrectPos);
        Assert.Empty(pizza.completed);
        level.Host.Wait(0.35f);
        Assert.Equal(new[] { ID.Lv1_Topping }, pizza.completed);
        Assert.Equal(ID.None, item.objectID);
        // The slot is relative to the pizza, which is now the parent, so local coordinates are
        // compared.
        Assert.Equal(0.1f, item.Node.LocalPosition.X, 3);
        Assert.Equal(0.2f, item.Node.LocalPosition.Y, 3);
        Assert.False(item.collier!.Enabled);
        Assert.Null(level.Manager.currentDragging);
    }

    /// <summary>
    /// The pair matched when the topping was dragged over the pizza and no longer does at the
    /// release, so the drop is refused. The player did nothing wrong, hence no emoji.
    /// </summary>
    [Fact]
    public void A_target_that_changed_state_before_the_release_sends_the_item_home_without_the_emoji()
    {
        using var level = Level();
        level.Host.Press(new Vector2(-3, 0));
        level.Host.MoveAlong(new Vector2(-3, 0), new Vector2(2, 0), 0.3f);
        var pizza = level.Item<RecordingTarget>("Pizza");
        pizza.objectID = ID.Lv1_PizzaDaNuong;
        level.Host.Release();
        level.Host.Wait(0.6f);
        var item = level.Item<DropOnTargetItem>("Topping");
        Assert.False(KitScene.EmojiShowing(level));
        Assert.Equal(-3f, item.Node.WorldPosition.X, 2);
        Assert.Empty(pizza.completed);
        Assert.True(item.isCanDrag);
    }

    [Fact]
    public void Of_two_allowed_targets_the_one_touched_last_takes_the_item()
    {
        using var level = Level();
        level.Host.Press(new Vector2(-3, 0));
        level.Host.MoveAlong(new Vector2(-3, 0), new Vector2(2, 0), 0.3f);
        // Stops at Y 2.4, short of the board's centre at 3, but close enough to touch it. The
        // pizza was touched earlier and is an allowed target too, so only the order of touching
        // decides.
        level.Host.MoveAlong(new Vector2(2, 0), new Vector2(2, 2.4f), 0.3f);
        level.Host.Release();
        Assert.Equal("Board", level.Item<DropOnTargetItem>("Topping").Node.Parent?.Name);
    }

    /// <summary>
    /// The path crosses the pizza, which would have been allowed, and ends on the oven. The last
    /// contact counts, so this is a wrong drop.
    /// </summary>
    [Fact]
    public void A_release_over_an_item_that_is_no_target_shows_the_angry_emoji_on_the_way_home()
    {
        using var level = Level();
        level.Host.Press(new Vector2(-3, 0));
        level.Host.MoveAlong(new Vector2(-3, 0), new Vector2(2, 0), 0.3f);
        level.Host.MoveAlong(new Vector2(2, 0), new Vector2(-1, -3), 0.3f);
        level.Host.Release();
        // The emoji is looked for shortly after the release, while the item is still travelling.
        level.Host.Wait(0.2f);
        Assert.True(KitScene.EmojiShowing(level));
    }

    /// <summary>
    /// With a duration of 0 there is no move to wait for, so everything is checked straight after
    /// the release. The slot replaces the old home position, and the collider stays on, unlike in a
    /// default placing.
    /// </summary>
    [Fact]
    public void With_no_move_time_the_item_is_placed_at_once_and_its_slot_becomes_home()
    {
        using var level = Level(item => { item.placeDuration = 0; item.slotBecomesHome = true; item.colliderOnWhenPlaced = true; });
        level.Host.Press(new Vector2(-3, 0));
        level.Host.MoveAlong(new Vector2(-3, 0), new Vector2(2, 0), 0.3f);
        level.Host.Release();
        var item = level.Item<DropOnTargetItem>("Topping");
        Assert.Single(level.Item<RecordingTarget>("Pizza").completed);
        Assert.Equal(new Vector3(0.1f, 0.2f, 0), item.oldPos);
        Assert.True(item.collier!.Enabled);
    }

    /// <summary>
    /// The bottle is a tool and not a topping: it returns home whether or not it was used. In the
    /// second case it passes over the pizza but is released over the oven, which must neither
    /// complete the pizza nor use the bottle up.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_squeeze_bottle_squeezes_once_over_its_dish_and_every_release_ends_at_home_without_the_emoji(bool overDish)
    {
        using var level = new LevelFixture(pairs: Pairs, items: s =>
        {
            var bottle = KitScene.Item<SqueezeBottle>(s, "Bottle", ID.Lv1_Topping, new Vector2(-3, 0), 5);
            bottle.gives = ID.Lv1_BanhCoTopping;
            KitScene.Item<RecordingTarget>(s, "Pizza", ID.Lv1_BanhCoSot2, new Vector2(2, 0), 1).isCanDrag = false;
            KitScene.Item<RecordingTarget>(s, "Oven", ID.Lv1_KhayNuong, new Vector2(-1, -3), 1).isCanDrag = false;
        });
        var bottle = level.Item<SqueezeBottle>("Bottle");
        level.Host.Press(new Vector2(-3, 0));
        level.Host.MoveAlong(new Vector2(-3, 0), new Vector2(2, 0), 0.3f);
        if (!overDish) level.Host.MoveAlong(new Vector2(2, 0), new Vector2(-1, -3), 0.3f);
        // Gives the bottle time to finish tilting. It is tilted in both cases, so the tilt belongs
        // to being carried and not to the dish below.
        level.Host.Wait(0.3f);
        Assert.Equal(147f, bottle.Node.WorldEuler.Z, 1);
        level.Host.Release();
        level.Host.Wait(0.6f);
        Assert.Equal(overDish ? new[] { ID.Lv1_BanhCoTopping } : Array.Empty<ID>(), level.Item<RecordingTarget>("Pizza").completed);
        // A squeeze leaves the bottle as ID.None, which no pair accepts; an unused one keeps its
        // ID and can be tried again.
        Assert.Equal(overDish ? ID.None : ID.Lv1_Topping, bottle.objectID);
        Assert.Equal(-3f, bottle.Node.WorldPosition.X, 2);
        Assert.Equal(0f, bottle.Node.WorldEuler.Z, 1);
        Assert.False(bottle.isCorrectPos);
        Assert.False(KitScene.EmojiShowing(level));
    }
}
