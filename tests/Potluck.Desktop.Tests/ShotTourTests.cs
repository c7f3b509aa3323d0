/*
 * Runs ShotTour, which plays through the game and calls back at each moment to be pictured. The
 * callbacks here save no image; they note the state of the runtime at that moment, and the asserts
 * afterwards compare it with what the picture's name promises. Names predicts the list that Run
 * returns.
 */
using Potluck.Engine;

namespace Potluck.Desktop.Tests;

/// <summary>The tour of the game's looks reaches each moment it names, and names one picture per moment.</summary>
public class ShotTourTests
{
    [Fact]
    public void Every_listed_level_is_pictured_from_its_opening_to_its_win()
    {
        var names = ShotTour.Names(LevelList.All).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
        foreach (var level in LevelList.All)
        {
            // Level numbers are padded to two digits, so level 2 gives "level02-open".
            Assert.Contains($"level{level.Number:00}-open", names);
            Assert.Contains($"level{level.Number:00}-win", names);
        }
    }

    [Fact]
    public void The_tour_takes_its_named_pictures_at_the_moments_they_name()
    {
        var levels = LevelList.All.Where(l => l.Number == 2).ToList();
        var seen = new Dictionary<string, (string Scene, bool Won, bool RestaurantShown)>();
        // State is copied inside the callback because the runtime moves on as the tour continues.
        var taken = ShotTour.Run(levels, (name, runtime) => seen[name] = (
            runtime.Scenes.ActiveName,
            GameManager.THIS?.winScreen?.IsShown == true,
            runtime.Find<RestaurantMenuRecipesCanvas>(true)?.Node.Parent?.ActiveInHierarchy == true));

        // Compares order as well as content.
        Assert.Equal(ShotTour.Names(levels), taken);
        Assert.Equal("Home", seen["home"].Scene);
        Assert.Equal("HomeSettings", seen["settings"].Scene);
        Assert.True(seen["restaurant"].RestaurantShown, "the restaurant picture shows no restaurant");
        Assert.Equal("Preview.Pause", seen["level-pause"].Scene);
        foreach (var moment in new[] { "open", "25", "50", "75" })
        {
            Assert.Equal("Level2", seen["level02-" + moment].Scene);
            Assert.False(seen["level02-" + moment].Won, moment + " is already the win");
        }
        Assert.True(seen["level02-win"].Won, "the win picture shows no win screen");
    }

    [Fact]
    public void A_level_whose_play_through_skips_its_opening_is_pictured_in_its_opening_not_in_the_skip()
    {
        var levels = LevelList.All.Where(l => l.Number == 15).ToList();
        // Both starting values are the opposite of what is asserted, so the test fails if the
        // picture is never taken.
        var opening = (Covered: 1f, OpeningShown: false);
        ShotTour.Run(levels, (name, runtime) =>
        {
            // The opening must be on show with no scene transition covering it, so both are read
            // at the same instant.
            if (name == "level15-open")
                opening = (runtime.Transition.Cover, Level15.ControlTween.THIS?.cutSceneStart?.ActiveInHierarchy == true);
        });

        Assert.Equal(0f, opening.Covered);
        Assert.True(opening.OpeningShown, "the opening picture does not show the opening");
    }
}
