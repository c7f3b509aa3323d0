using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests;

/// <summary>The kitchen sets: one of its own for every level, with a counter of its own, and each one filling the screen without a gap.</summary>
public sealed class KitchenSetTests
{
    [Fact]
    public void Every_level_has_a_set_of_its_own_told_apart_by_its_wall()
    {
        Assert.Equal(LevelList.All.Count, KitchenSets.ByLevel.Count);
        Assert.Equal(KitchenSets.ByLevel.Count, KitchenSets.ByLevel.Select(s => s.Name).Distinct().Count());
        Assert.Equal(KitchenSets.ByLevel.Count, KitchenSets.ByLevel.Select(s => s.Wall).Distinct().Count());
        Assert.Equal(KitchenSets.ByLevel.Count, KitchenSets.ByLevel.Select(s => s.CounterPicture).Distinct().Count());
        Assert.Throws<ArgumentOutOfRangeException>(() => KitchenSets.ForLevel(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => KitchenSets.ForLevel(LevelList.All.Count + 1));
    }

    public static TheoryData<int> Levels()
    {
        var levels = new TheoryData<int>();
        foreach (var level in LevelList.All) levels.Add(level.Number);
        return levels;
    }

    /// <summary>
    /// Laid with the shipped pictures, a set's wall, splashback and worktop leave no point of the screen bare, whether
    /// it is laid at the screen's own scale, for a camera standing further back, or raised or lowered for a story
    /// scene's counter or floor.
    /// </summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void A_set_covers_the_whole_screen_with_its_surfaces(int level)
    {
        using var game = new TestGame();
        var set = KitchenSets.ForLevel(level);
        var dressed = new List<(Node Wall, float Scale)>();
        game.Runtime.Scenes.Register("Dressing", scene =>
        {
            dressed.Add((set.Dress(scene.Create("AtScreenScale"), scene.Runtime), 1f));
            dressed.Add((set.Dress(scene.Create("FurtherBack"), scene.Runtime, scale: 1.4f), 1.4f));
            dressed.Add((set.DressBehindCounter(scene.Create("BehindCounter"), scene.Runtime, -1.4f), 1f));
            dressed.Add((set.DressBehindCounter(scene.Create("HighCounter"), scene.Runtime, 3.5f), 1f));
            dressed.Add((set.DressRoom(scene.Create("Room"), scene.Runtime, -3.9f), 1f));
        });
        game.Runtime.Scenes.Load("Dressing");
        game.Host.Frame();
        Assert.NotNull(game.Runtime.Resources.LoadSprite(set.CounterPicture));
        Assert.NotNull(game.Runtime.Resources.LoadSprite(set.LowCounterPicture));
        foreach (var (wall, scale) in dressed)
        {
            var pictures = wall.Children.Select(c => c.Get<SpriteRenderer>()!).ToList();
            Assert.All(pictures, r => Assert.NotNull(r.Sprite));
            var surfaces = pictures.Where(r => r.Sprite!.Name.StartsWith("bg/", StringComparison.Ordinal)).ToList();
            for (float x = -3.59f; x <= 3.6f; x += 0.1f)
                for (float y = -6.39f; y <= 6.4f; y += 0.1f)
                {
                    var p = new Vector2(x, y) * scale;
                    Assert.True(surfaces.Any(r => Inside(r.WorldBounds, p)), $"{set.Name} {wall.Parent!.Name} at scale {scale} leaves ({x:0.00}, {y:0.00}) bare");
                }
        }
    }

    /// <summary>A story scene's counter stands where the worktop meets the wall, and nothing of the set stands on its top.</summary>
    [Fact]
    public void Behind_a_counter_the_worktop_meets_the_wall_at_its_top_and_holds_nothing()
    {
        using var game = new TestGame();
        var set = KitchenSets.Pizzeria;
        Node? wall = null;
        game.Runtime.Scenes.Register("Dressing", scene => wall = set.DressBehindCounter(scene.Create("Story"), scene.Runtime, -1.4f));
        game.Runtime.Scenes.Load("Dressing");
        game.Host.Frame();
        var back = wall!.Children.First(c => c.Name.StartsWith("Back", StringComparison.Ordinal));
        Assert.Equal(-1.4f, back.WorldPosition.Y, 3);
        var pieces = wall.Children.Where(c => c.Name.StartsWith("Piece", StringComparison.Ordinal)).Select(c => c.Get<SpriteRenderer>()!.Sprite!.Name).ToList();
        Assert.Contains("kitchen/jar-pasta", pieces);
        Assert.DoesNotContain("kitchen/pot-basil", pieces);
    }

    /// <summary>
    /// A story room hangs the wall's side pieces large enough for its people, yet each stays on the screen and clear
    /// of the room's middle, where the people stand.
    /// </summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void A_room_s_side_pieces_hang_on_the_screen_clear_of_its_middle(int level)
    {
        using var game = new TestGame();
        var set = KitchenSets.ForLevel(level);
        Node? room = null;
        game.Runtime.Scenes.Register("Dressing", scene => room = set.DressRoom(scene.Create("Room"), scene.Runtime, LevelBuild.StoryFloorEdge));
        game.Runtime.Scenes.Load("Dressing");
        game.Host.Frame();
        foreach (var piece in room!.Children.Where(c => c.Name.StartsWith("Piece", StringComparison.Ordinal)).Select(c => c.Get<SpriteRenderer>()!))
        {
            var (min, max) = piece.WorldBounds;
            Assert.True(min.X >= -3.6f && max.X <= 3.6f && max.Y <= 6.4f, $"{set.Name}'s {piece.Sprite!.Name} hangs off the screen");
            Assert.True(min.X >= 1.2f || max.X <= -1.2f, $"{set.Name}'s {piece.Sprite!.Name} hangs in the room's middle");
        }
    }

    static bool Inside((Vector2 Min, Vector2 Max) box, Vector2 p) => p.X >= box.Min.X && p.X <= box.Max.X && p.Y >= box.Min.Y && p.Y <= box.Max.Y;
}
