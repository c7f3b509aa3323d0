/*
 * Checks that what a pot or spoon holds is shown by separate untinted pictures. For the pots, the
 * level's own animations are played on the syrup pot's skeleton in cooking order, and the parts
 * still visible afterwards are compared with the expected names. For the spoons, each spoonful's
 * sprite is compared with the spoon picture it hangs under. Nothing is cooked here: the tests read
 * sprites, colours and bounds only.
 */
using Potluck.Engine;
using Potluck.Level12;

namespace Potluck.Tests.Levels;

/// <summary>What the milk-tea kitchen's pots and spoons show they hold: each state a picture of its own, one at a time.</summary>
public class Level12ContentsTests
{
    /// <summary>
    /// The order matters: the visible parts are gathered in this order and compared as a sequence,
    /// so an expected list in States must follow it, as "Syrup" before "Starch" does.
    /// </summary>
    static readonly string[] Contents = { "Water", "SugarMelting", "Syrup", "Starch", "Dough", "Milk", "Brewing", "Tea" };

    /// <summary>The pot animations played in order, and the contents left in view once the last has ended.</summary>
    public static TheoryData<string[], string[]> States => new()
    {
        { new[] { "Screen2_Step1" }, new[] { "Water" } },
        { new[] { "Screen2_Step1", "Screen2_Step2" }, new[] { "Syrup" } },
        { new[] { "Screen2_Step1", "Screen2_Step2", "Screen2_Step3" }, new[] { "Syrup", "Starch" } },
        { new[] { "Screen2_Step1", "Screen2_Step2", "Screen2_Step3", "Screen2_Step4" }, new[] { "Dough" } },
        { new[] { "Screen2_Step1", "Screen3_Step3" }, new[] { "Syrup" } },
        { new[] { "Screen4_Step1" }, new[] { "Milk" } },
        { new[] { "Screen4_Step1", "Screen4_Step2" }, new[] { "Tea" } },
    };

    /// <summary>The syrup pot's contents, its scene in view: every pot of the level is drawn by the same skeleton.</summary>
    static SkeletonRenderer PotContents(TestGame game)
    {
        var director = ControlTween.THIS!;
        // The pot's scene is brought into view before the lookup below, which, unlike the spoon
        // lookups, does not pass true to FindAll.
        game.ShowOnly(director.trnScene2, director.trnScene1, director.trnScene2, director.trnScene3, director.trnScene4, director.trnScene5);
        return game.Runtime.FindAll<Noi>()[0].skeletonAnim!;
    }

    [Fact]
    public void Every_state_of_a_pot_is_its_own_untinted_picture_hidden_at_first()
    {
        using var game = Level12Game.Open();
        var skeleton = PotContents(game).Skeleton;
        var parts = Contents.Select(name => skeleton.FindPart(name)!).ToList();

        // Eight names must give eight different sprites; two states sharing one picture would
        // lower the distinct count.
        Assert.Equal(Contents.Length, parts.Select(p => p.Sprite!.Name).Distinct().Count());
        // White with zero alpha means the picture keeps its own colours and starts out invisible.
        Assert.All(parts, p => Assert.Equal((1f, 1f, 1f, 0f), (p.Color.R, p.Color.G, p.Color.B, p.Color.A)));
    }

    [Theory]
    [MemberData(nameof(States))]
    public void Each_cooking_step_leaves_only_the_pictures_of_the_new_state_in_view(string[] animations, string[] shown)
    {
        using var game = Level12Game.Open();
        var contents = PotContents(game);
        foreach (var animation in animations)
        {
            var playback = contents.Tracks.Play(0, animation);
            // Each animation is given its full length and a little more, because the next one
            // starts from the alphas that this one leaves behind.
            game.Host.Wait(playback.Animation.Duration + 0.1f);
        }

        // Visibility is judged by alpha, with 0.01 allowed for a fade that ends just above zero.
        var inView = Contents.Where(name => contents.Skeleton.FindPart(name)!.Color.A > 0.01f);
        Assert.Equal(shown, inView);
    }

    /// <summary>Every spoon of the level, by what it serves, with the spoonfuls it can carry.</summary>
    static IEnumerable<(string Spoon, Node[] Spoonfuls)> Spoonfuls(TestGame game)
    {
        yield return ("syrup spoon", game.Runtime.FindAll<Thia>(true)[0].objSteps);
        yield return ("pearl-table spoon", game.Runtime.FindAll<Thia3>(true)[0].objSteps);
        yield return ("ladle", new[] { game.Runtime.FindAll<Thia4>(true)[0].objStep! });
        yield return ("dried-tea spoon", new[] { game.Runtime.FindAll<ThiaMucTra>(true)[0].objTraKho! });
        yield return ("pearl spoon", new[] { game.Runtime.FindAll<ThiaMucTranChau>(true)[0].objTranChau! });
    }

    [Fact]
    public void Every_spoonful_is_an_untinted_picture_of_its_own_lying_inside_the_spoon_picture()
    {
        using var game = Level12Game.Open();
        foreach (var (spoon, spoonfuls) in Spoonfuls(game))
        {
            var pictures = spoonfuls.Select(s => s.Get<SpriteRenderer>()!).ToList();
            // Names must differ within one spoon; two different spoons may carry the same picture.
            Assert.Equal(pictures.Count, pictures.Select(p => p.Sprite!.Name).Distinct().Count());
            foreach (var picture in pictures)
            {
                Assert.True(picture.Color == Color.White, $"{spoon}: {picture.Sprite!.Name} is tinted");
                var (min, max) = picture.Node.Parent!.Get<SpriteRenderer>()!.WorldBounds;
                var (inMin, inMax) = picture.WorldBounds;
                // The centre alone has to lie strictly inside the spoon's bounds, so a heaped
                // spoonful may stick out over the edge.
                var centre = (inMin + inMax) / 2;
                Assert.True(centre.X > min.X && centre.X < max.X && centre.Y > min.Y && centre.Y < max.Y,
                    $"{spoon}: {picture.Sprite!.Name} lies outside the spoon's picture");
            }
        }
    }
}
