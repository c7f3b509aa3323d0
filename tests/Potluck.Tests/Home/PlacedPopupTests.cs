/*
 * Covers the two popups through their shared PlacedPopup behaviour, then the texts of the
 * end-of-day one. HomePopups places each popup in the active scene, and the host's waits sample
 * its scale and its removal.
 */
using Potluck.Engine;

namespace Potluck.Tests.Home;

/// <summary>The popups a scene places: the reward to claim and the end of a restaurant day.</summary>
public class PlacedPopupTests
{
    public static TheoryData<string> Placed => new() { "claim", "end of day" };

    [Theory]
    [MemberData(nameof(Placed))]
    public void A_placed_popup_pops_in_over_half_a_second_even_paused_and_closes_without_the_close_sound(string which)
    {
        using var home = new HomeFixture();
        var runtime = home.Runtime;
        // Stopping the clock first means the entrance can only finish if it ignores the time
        // scale.
        runtime.Clock.TimeScale = 0;
        PlacedPopup popup = which == "claim" ? HomePopups.PlaceClaim(runtime.Scenes.Active) : HomePopups.PlaceEndDay(runtime.Scenes.Active);
        home.Host.Wait(0.25f);
        // Halfway through the half second the scale is still moving; the upper bound above 1
        // leaves room for an overshoot.
        Assert.InRange(popup.trnThis.Scale(), 0.3f, 1.2f);
        home.Host.Wait(0.3f);
        Assert.Equal(1f, popup.trnThis.Scale(), 2);

        var sound = ObjectPooling.SoundAll!;
        popup.ClosePanel();
        home.Host.Wait(0.25f);
        Assert.False(popup.IsDestroyed);
        Assert.DoesNotContain(sound.listFxSound, s => s.IsPlaying && s.Clip == sound.closePopup);
        home.Host.Wait(0.3f);
        Assert.True(popup.IsDestroyed);
        // The test set the scale to 0, so closing the popup is what brings it back to 1.
        Assert.Equal(1f, runtime.Clock.TimeScale);
    }

    [Fact]
    public void The_end_of_day_carries_six_texts_with_a_value_that_nothing_fills()
    {
        using var home = new HomeFixture();
        var endDay = HomePopups.PlaceEndDay(home.Runtime.Scenes.Active);
        var parameters = new[] { endDay.paramDay, endDay.paramRevenue, endDay.paramTips, endDay.paramRefund, endDay.paramSuppliesUsed, endDay.paramTotalProfit };
        Assert.All(parameters, p => Assert.Equal("0", p!.Parameters["Value"]));
        // Six distinct terms show that no two labels share a text.
        Assert.Equal(6, parameters.Select(p => p!.Term).Distinct().Count());
        Assert.Equal("Day 0", endDay.paramDay!.Get<UiLabel>()!.Text);
    }
}
