using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests;

/// <summary>
/// Whatever a player may pick up stands whole on the screen whenever a pick begins: once a scene has slid in and
/// come to rest, nothing that can be carried is left cut by a screen edge.
/// </summary>
public class WholeOnScreenTests
{
    public static TheoryData<string> Kitchens => new() { "Level3", "Level5", "Level6" };

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void Every_item_that_can_be_picked_stands_whole_on_the_screen_when_a_pick_begins(string scene)
    {
        using var level = new PlayedLevel(scene);
        var runtime = level.Runtime;
        var low = runtime.Camera.ScreenToWorld(Vector2.Zero);
        var high = runtime.Camera.ScreenToWorld(new Vector2(Camera.ScreenWidth, Camera.ScreenHeight));
        var cut = new SortedSet<string>();
        IngredientDrag? held = null;
        int picks = 0;
        for (int frame = 0; frame < 60 * 300 && !level.Manager.winScreen!.IsShown; frame++)
        {
            level.PlayFrame();
            var now = level.Manager.currentDragging;
            if (now != null && now != held)
            {
                picks++;
                foreach (var item in runtime.FindAll<IngredientDrag>())
                {
                    if (!item.isCanDrag || item.collier is not { IsLive: true } collider) continue;
                    var (min, max) = collider.WorldBounds;
                    bool onScreen = max.X > low.X && min.X < high.X && max.Y > low.Y && min.Y < high.Y;
                    bool whole = min.X >= low.X && max.X <= high.X && min.Y >= low.Y && max.Y <= high.Y;
                    if (onScreen && !whole) cut.Add($"{item.Node.Name} from {min} to {max}");
                }
            }
            held = now;
        }
        Assert.True(level.Manager.winScreen!.IsShown, $"the play-through stopped waiting for {level.ScriptFailure}");
        Assert.True(picks > 10, $"the play-through picked only {picks} things");
        Assert.Empty(cut);
    }
}
