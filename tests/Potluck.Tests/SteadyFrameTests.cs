using Potluck.Engine;
using Potluck.Engine.Tests;
using Potluck.Tests.Restaurant;

namespace Potluck.Tests;

/// <summary>
/// A steady frame of each kind of scene, as the window runs one (the step, then what the drawing gathers from the
/// world and the interface), allocates nothing: no collection can fall while a player looks on.
/// </summary>
public class SteadyFrameTests
{
    public static TheoryData<string> Levels() => PlayedLevel.Scenes();

    /// <summary>Frames counted, after as many again to let what came before settle (a thing let go falling home).</summary>
    const int Frames = 360;

    /// <summary>Runs frames as the window does and answers what they allocated, once they had run as many to settle.</summary>
    static long Allocated(Runtime runtime, Action frame)
    {
        var order = new DrawOrder();
        var items = new List<UiDrawItem>();
        void Whole()
        {
            frame();
            order.Resolve(runtime);
            runtime.Ui.CollectDrawItems(items);
        }
        for (int i = 0; i < Frames; i++) Whole();
        return Allocation.Of(() =>
        {
            for (int i = 0; i < Frames; i++) Whole();
        });
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_waiting_for_the_next_move_allocates_nothing_a_frame(string scene)
    {
        using var level = new PlayedLevel(scene);
        Assert.True(level.PlayUntil(() => level.Runtime.Pointer.Held, 60f), scene + "'s play-through never pressed");
        level.TakePointer();
        Assert.Equal(0, Allocated(level.Runtime, () => level.HandFrame(level.ScriptPosition, pressed: false)));
    }

    [Fact]
    public void The_home_screen_allocates_nothing_a_frame()
    {
        using var game = new TestGame().Boot("Level1");
        game.Open("Home", () => game.Runtime.Find<MainUIController>() != null);
        game.Host.Wait(2f);
        Assert.Equal(0, Allocated(game.Runtime, game.Host.Frame));
    }

    [Fact]
    public void The_restaurant_full_of_guests_waiting_to_be_served_allocates_nothing_a_frame()
    {
        using var restaurant = new RestaurantFixture(stock: [(0, 5), (1, 5)]);
        restaurant.Host.Wait(40f);
        Assert.NotEmpty(restaurant.Customers);
        Assert.Equal(0, Allocated(restaurant.Runtime, restaurant.Host.Frame));
    }
}
