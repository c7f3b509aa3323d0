using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests;

/// <summary>
/// The rooms the story scenes play in, each furnished as its level's own place: the furniture stays on the screen
/// clear of the buttons laid over the scenes (but for what lies flat on the floor), draws behind the people, and no two levels' rooms are furnished alike.
/// </summary>
public sealed class StoryRoomTests
{
    /// <summary>The levels whose openings or closings play in a furnished room.</summary>
    static readonly int[] Furnished = { 1, 3, 5, 6, 20, 23 };

    public static TheoryData<int> FurnishedLevels() => new(Furnished);

    /// <summary>
    /// The buttons over a level's kitchen, in world units: the round buttons in the top corners (140 pixels, their
    /// middles 440 pixels either side of the screen's middle and 110 and 270 below its top) and the timer between them.
    /// </summary>
    internal static readonly (string Name, Vector2 Min, Vector2 Max)[] Hud =
    {
        ("the pause and hint buttons", new(-3.4f, 4.13f), new(-2.47f, 6.4f)),
        ("the skip and extra-time buttons", new(2.47f, 4.13f), new(3.4f, 6.4f)),
        ("the timer", new(-1.27f, 5.23f), new(1.27f, 6.4f)),
    };

    /// <summary>The buttons over a story scene: the kitchen's, and the opening's skip button low on the right.</summary>
    static readonly (string Name, Vector2 Min, Vector2 Max)[] Buttons = [.. Hud, ("the opening's skip button", new(1.2f, -5.87f), new(3.2f, -5.07f))];

    /// <summary>Opens a level and looks at the pictures of its rooms' furniture, in its openings and closings alike.</summary>
    static T WithFurniture<T>(int level, Func<List<SpriteRenderer>, T> look) => WithPictures(level, "Furniture", look);

    /// <summary>Opens a level and looks at the pictures whose nodes' names start with <paramref name="prefix"/>, in all its scenes.</summary>
    static T WithPictures<T>(int level, string prefix, Func<List<SpriteRenderer>, T> look)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("RecipeMaxUnlocked", level);
        using var game = new TestGame(prefs).Boot(level == 1 ? "Level1" : "Home");
        if (level != 1) game.Open("Level" + level);
        var furniture = new List<SpriteRenderer>();
        void Walk(Node node)
        {
            if (node.Name.StartsWith(prefix, StringComparison.Ordinal) && node.Get<SpriteRenderer>() is { } picture) furniture.Add(picture);
            foreach (var child in node.Children) Walk(child);
        }
        foreach (var root in game.Runtime.Scenes.Active.Roots) Walk(root);
        return look(furniture);
    }

    [Theory]
    [MemberData(nameof(FurnishedLevels))]
    public void A_room_s_furniture_stays_clear_of_the_buttons_and_draws_behind_the_people(int level) => WithFurniture(level, furniture =>
    {
        Assert.NotEmpty(furniture);
        foreach (var picture in furniture)
        {
            var (min, max) = picture.WorldBounds;
            string name = picture.Sprite?.Name ?? picture.Node.Name;
            Assert.True(max.Y <= 6.4f && min.Y >= -6.4f, $"level {level}'s {name} reaches off the screen");
            // What lies flat on the floor (the floor's own covering, a rug) may pass under a button; what stands
            // up from it or hangs on the wall may not.
            bool liesOnTheFloor = max.Y <= LevelBuild.StoryFloorEdge - 0.1f;
            foreach (var (button, bMin, bMax) in Buttons)
                Assert.False(!liesOnTheFloor && min.X < bMax.X && max.X > bMin.X && min.Y < bMax.Y && max.Y > bMin.Y, $"level {level}'s {name} lies under {button}");
            // The room draws as one group with its wall and floor; the people are its siblings, drawn over it.
            var room = picture.Node.Parent!;
            var scene = room.Parent!;
            int roomOrder = room.Get<SortingGroup>()!.SortingOrder;
            foreach (var person in scene.GetAllInChildren<SkeletonRenderer>(true))
                Assert.True(OrderIn(scene, person.Node, person.SortingOrder) > roomOrder, $"level {level}'s {person.Node.Name} draws under the room's {name}");
        }
        return true;
    });

    /// <summary>Where a picture draws among the scene's own children: by the group it is in under the scene, or by itself.</summary>
    static int OrderIn(Node scene, Node node, int own)
    {
        while (node.Parent != scene) node = node.Parent!;
        return node.Get<SortingGroup>()?.SortingOrder ?? own;
    }

    [Fact]
    public void No_two_levels_furnish_their_rooms_alike()
    {
        var rooms = Furnished.ToDictionary(level => level, level => WithFurniture(level, furniture => furniture.Select(p => p.Sprite?.Name).ToHashSet()));
        foreach (var (level, room) in rooms)
            foreach (var (other, otherRoom) in rooms.Where(r => r.Key > level))
                Assert.False(room.SetEquals(otherRoom), $"levels {level} and {other} furnish their rooms alike");
    }

    /// <summary>
    /// What stands before a room's low counter stands on the floor just before the counter's foot, on the screen and
    /// clear of the buttons, and draws over the counter and under everyone standing before it, so that it never hides
    /// a face.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(23)]
    public void What_stands_before_a_room_s_low_counter_draws_over_it_and_behind_the_people_before_it(int level) => WithPictures(level, "InFront", pieces =>
    {
        Assert.NotEmpty(pieces);
        foreach (var piece in pieces)
        {
            string name = piece.Sprite?.Name ?? piece.Node.Name;
            var front = piece.Node.Parent!;
            var scene = front.Parent!;
            var counter = scene.Children.Single(c => c.Name == "Counter");
            var (counterMin, _) = counter.Get<SpriteRenderer>()!.WorldBounds;
            float foot = piece.Node.WorldPosition.Y;
            Assert.True(foot < counterMin.Y && foot > counterMin.Y - 0.8f, $"level {level}'s {name} stands at {foot:0.00}, not on the floor just before the counter's foot at {counterMin.Y:0.00}");
            var (min, max) = piece.WorldBounds;
            Assert.True(min.X >= -3.6f && max.X <= 3.6f && max.Y <= 6.4f && min.Y >= -6.4f, $"level {level}'s {name} reaches off the screen");
            foreach (var (button, bMin, bMax) in Buttons)
                Assert.False(min.X < bMax.X && max.X > bMin.X && min.Y < bMax.Y && max.Y > bMin.Y, $"level {level}'s {name} lies under {button}");
            var frontAt = (OrderIn(scene, front, 0), front.SiblingIndex);
            var counterAt = (OrderIn(scene, counter, counter.Get<SpriteRenderer>()!.SortingOrder), counter.SiblingIndex);
            Assert.True(frontAt.CompareTo(counterAt) > 0, $"level {level}'s {name} draws under the counter");
            foreach (var person in scene.GetAllInChildren<SkeletonRenderer>(true))
            {
                int order = OrderIn(scene, person.Node, person.SortingOrder);
                if (order > counterAt.Item1) Assert.True(order > frontAt.Item1, $"level {level}'s {person.Node.Name} stands before the counter but draws under its {name}");
            }
        }
        return true;
    });

    /// <summary>
    /// The things on a story counter stand on its top: each one's foot on the band of the counter's surface (the top
    /// eighth of its front picture), none hanging in the air above it or sunk into its front, and all on the screen.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(12)]
    [InlineData(15)]
    [InlineData(17)]
    [InlineData(24)]
    public void What_stands_on_a_story_counter_stands_on_its_top(int level) => WithPictures(level, "OnCounter", things =>
    {
        Assert.NotEmpty(things);
        foreach (var thing in things)
        {
            var (counterMin, counterMax) = thing.Node.Parent!.Children.Single(c => c.Name == "Picture").Get<SpriteRenderer>()!.WorldBounds;
            float surface = (counterMax.Y - counterMin.Y) * 0.128f, foot = thing.Node.WorldPosition.Y;
            string name = thing.Sprite?.Name ?? thing.Node.Name;
            Assert.True(foot <= counterMax.Y && foot >= counterMax.Y - surface, $"level {level}'s {name} stands at {foot:0.00}, off the counter's top ({counterMax.Y - surface:0.00} to {counterMax.Y:0.00})");
            var (min, max) = thing.WorldBounds;
            Assert.True(min.X >= -3.6f && max.X <= 3.6f, $"level {level}'s {name} reaches off the screen");
        }
        return true;
    });
}
