/*
 * Runs one drag against the plain ingredient class of twelve levels, with three ways of letting
 * go, and compares the outcome with a single shared rule. Cases pairs the keys of Kinds with the
 * Release values, and the test builds the chosen class on a fixture, drags it over the pizza and
 * branches on the release. EmojiOverNothing holds the one difference between the levels.
 */
using System.Numerics;
using Potluck.Engine;
using Potluck.Tests.Kit;

namespace Potluck.Tests.Levels;

/// <summary>
/// The levels' plain ingredients, each on a small kitchen of its own: an allowed drop settles it into the slot
/// with its collider on and changes nothing else; every other release sends it home, and only the templates of
/// levels 25 and 26 show the angry emoji when released with no target over another item.
/// </summary>
public class BaseIngreTests
{
    static readonly RecipeStep Pairs = new((ID.Lv1_Topping, ID.Lv1_BanhCoSot2));
    static readonly Vector2 Home = new(-3, 0), Target = new(2, 0), Other = new(-1, -3);
    static readonly Vector3 Slot = new(0.1f, 0.2f, 0);

    /// <summary>
    /// The first value is a plain drop. In the second the target stops being allowed after the
    /// ingredient has reached it, so a match found during the drag is not enough. In the third the
    /// drag passes over the target and goes on to the oven, which Pairs doesn't name.
    /// </summary>
    public enum Release { OnAllowedTarget, OnTargetChangedMeanwhile, OverAnItemThatIsNoTarget }

    /// <summary>
    /// The classes share a name and a base but are separate types, one in each level's namespace,
    /// so each needs its own entry. A new entry gets its three releases through Cases without
    /// further work.
    /// </summary>
    static readonly Dictionary<string, Func<Node, QuietDropItem>> Kinds = new()
    {
        ["Level11"] = n => n.Add<Level11.BaseIngre>(),
        ["Level13"] = n => n.Add<Level13.BaseIngre>(),
        ["Level14"] = n => n.Add<Level14.BaseIngre>(),
        ["Level15"] = n => n.Add<Level15.BaseIngre>(),
        ["Level16"] = n => n.Add<Level16.BaseIngre>(),
        ["Level17"] = n => n.Add<Level17.BaseIngre>(),
        ["Level18"] = n => n.Add<Level18.BaseIngre>(),
        ["Level20"] = n => n.Add<Level20.BaseIngre>(),
        ["Level23"] = n => n.Add<Level23.BaseIngre>(),
        ["Level25"] = n => n.Add<Level25.BaseIngre>(),
        ["Level26"] = n => n.Add<Level26.BaseIngre>(),
        ["Level27"] = n => n.Add<Level27.BaseIngre>(),
    };

    /// <summary>Whose plain ingredient shows the angry emoji when released with no target.</summary>
    static readonly HashSet<string> EmojiOverNothing = new() { "Level25", "Level26" };

    /// <summary>
    /// Twelve kinds times three releases give 36 cases.
    /// </summary>
    public static TheoryData<string, Release> Cases()
    {
        var data = new TheoryData<string, Release>();
        foreach (var kind in Kinds.Keys)
            foreach (var release in Enum.GetValues<Release>())
                data.Add(kind, release);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_release_settles_the_ingredient_or_sends_it_home_as_its_level_gives(string kind, Release release)
    {
        using var level = new LevelFixture(pairs: Pairs, items: s =>
        {
            var node = KitScene.Square(s, "Ingredient", Home, 5);
            var item = Kinds[kind](node);
            item.objectID = ID.Lv1_Topping;
            item.oldPos = node.LocalPosition;
            item.slot = Slot;
            KitScene.Item<RecordingTarget>(s, "Pizza", ID.Lv1_BanhCoSot2, Target, 1).isCanDrag = false;
            KitScene.Item<RecordingTarget>(s, "Oven", ID.Lv1_KhayNuong, Other, 1).isCanDrag = false;
        });
        var item = level.Item<QuietDropItem>("Ingredient");
        var pizza = level.Item<RecordingTarget>("Pizza");
        level.Host.Press(Home);
        level.Host.MoveAlong(Home, Target, 0.3f);
        switch (release)
        {
            case Release.OnTargetChangedMeanwhile:
                // The new state has no pair with the topping, so the release must be judged by
                // what the pizza is now.
                pizza.objectID = ID.Lv1_PizzaDaNuong;
                break;
            case Release.OverAnItemThatIsNoTarget:
                level.Host.MoveAlong(Target, Other, 0.3f);
                break;
        }
        level.Host.Release();
        level.Host.Wait(0.2f);
        // Read 0.2 s after the release, apart from the position checks, which wait another 0.5 s
        // so that the ingredient can finish its way.
        bool emoji = KitScene.EmojiShowing(level);
        level.Host.Wait(0.5f);

        Assert.Null(level.Manager.currentDragging);
        // Holds for an allowed drop too: the ingredient settles without completing the target.
        Assert.Empty(pizza.completed);
        Assert.Equal(ID.Lv1_Topping, item.objectID);
        if (release == Release.OnAllowedTarget)
        {
            Assert.Same(pizza.Node, item.Node.Parent);
            // The slot is in the pizza's own space, so the ingredient lies 0.1 right of and 0.2
            // above the pizza's origin, wherever the pizza stands.
            Assert.Equal(Slot.X, item.Node.LocalPosition.X, 3);
            Assert.Equal(Slot.Y, item.Node.LocalPosition.Y, 3);
            Assert.False(item.isCanDrag);
            Assert.True(item.isCorrectPos);
            Assert.True(item.collier!.Enabled);
            Assert.False(emoji);
            return;
        }
        Assert.Equal(Home.X, item.Node.WorldPosition.X, 2);
        Assert.Equal(Home.Y, item.Node.WorldPosition.Y, 2);
        Assert.True(item.isCanDrag);
        // A target that changed meanwhile brings no emoji, not even in levels 25 and 26. Only a
        // release with no target does.
        bool emojiExpected = release == Release.OverAnItemThatIsNoTarget && EmojiOverNothing.Contains(kind);
        Assert.Equal(emojiExpected, emoji);
    }
}
