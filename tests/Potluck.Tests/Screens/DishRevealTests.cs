using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests;

/// <summary>How a level's dish reveal stood as its win screen opened, measured once in its scripted run.</summary>
public sealed record RevealLook(bool Playing, int ViewAt, int BackdropAt, float Shade, IReadOnlyList<string> Over, int Lifted, Vector2 Shown)
{
    /// <summary>The reveal of the level's director as the game stands; null for a level without one.</summary>
    public static RevealLook? Of(LevelDirector? director, Runtime runtime)
    {
        var reveal = director?.reveal;
        var view = reveal?.view;
        if (reveal == null || view == null) return null;
        var items = new List<UiDrawItem>();
        runtime.Ui.CollectDrawItems(items);
        int viewAt = items.FindIndex(item => item.Graphic == view);
        var backdrop = new UiGraphic?[] { reveal.imgShade, reveal.trnRays?.Get<UiImage>(), reveal.trnGlow?.Get<UiImage>() };
        int backdropAt = items.FindLastIndex(item => backdrop.Contains(item.Graphic));
        var card = GameManager.THIS?.winScreen?.trnResult;
        var over = items.Skip(viewAt + 1)
            .Where(item => card == null || !Within(item.Graphic.Node, card))
            .Select(item => item.Canvas.Node.Name + "/" + item.Graphic.Node.Name).ToList();
        int lifted = new DrawOrder().ResolveWithin(view.Subjects).Count(r => r.Color.A > 0f);
        var shown = DishReveal.DrawnBox(view.Subjects).Size * runtime.Camera.PixelsPerUnit * view.Zoom;
        return new RevealLook(reveal.IsPlaying, viewAt, backdropAt, reveal.imgShade?.Alpha ?? 0f, over, lifted, shown);
    }

    static bool Within(Node node, Node under)
    {
        for (Node? n = node; n != null; n = n.Parent)
            if (n == under) return true;
        return false;
    }
}

/// <summary>
/// The levels that end on their dish, not on a closing scene, show it as the reward: when the win screen opens the
/// finished dish is drawn, large, over the shade that dims the kitchen and the display and over the rays, and nothing
/// but the win card comes over it.
/// </summary>
public class DishRevealTests
{
    /// <summary>The levels whose closing reveals the dish; the others end on a closing scene of their own.</summary>
    static readonly int[] Revealing = { 4, 7, 8, 9, 10, 11, 13, 14, 16, 18, 19, 21, 22 };

    [Theory]
    [MemberData(nameof(PlayedLevel.Scenes), MemberType = typeof(PlayedLevel))]
    public void The_finished_dish_shows_large_over_the_shade_and_rays_as_the_win_screen_opens(string scene)
    {
        var run = ScriptedRuns.Of(scene);
        Assert.True(run.Won, $"{scene}'s script did not win: it stopped waiting for {run.Stuck}");
        if (!Revealing.Contains(int.Parse(scene["Level".Length..])))
        {
            Assert.Null(run.Reveal);
            return;
        }
        var reveal = run.Reveal;
        Assert.NotNull(reveal);
        Assert.True(reveal.Playing, $"{scene}'s reveal had not started when the win screen opened");
        Assert.True(reveal.BackdropAt >= 0, $"{scene}'s reveal drew no shade or rays");
        Assert.True(reveal.ViewAt > reveal.BackdropAt, $"{scene}'s dish is drawn at {reveal.ViewAt}, under its shade or rays at {reveal.BackdropAt}");
        Assert.True(reveal.Over.Count == 0, $"{scene}: drawn over the dish: {string.Join(", ", reveal.Over)}");
        Assert.Equal(ScreenLayout.Shade.A, reveal.Shade, 3);
        Assert.True(reveal.Lifted > 0, $"{scene}'s dish has nothing to show");
        float longer = MathF.Max(reveal.Shown.X, reveal.Shown.Y);
        Assert.True(longer >= 600f, $"{scene}'s dish shows only {longer:0} pixels across");
        Assert.True(reveal.Shown.X <= Camera.ScreenWidth && reveal.Shown.Y <= Camera.ScreenHeight * 0.6f,
            $"{scene}'s reveal lifts more than the dish: {reveal.Shown.X:0} x {reveal.Shown.Y:0} pixels");
    }
}
