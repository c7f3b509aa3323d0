/*
 * Tests the sauce spoon on a small bench instead of the whole kitchen. Bench wires the counter to
 * a recording bun, and the test drags the spoon over it and follows the sauce object from pick-up
 * to the return home.
 */
using System.Numerics;
using Potluck.Engine;
using Potluck.Level4;
using Potluck.Tests.Kit;

namespace Potluck.Tests.Levels;

/// <summary>The hot-dog kitchen's painting sauce spoon, on a cut bun of its own with a paintable sauce layer.</summary>
public class Level4SpoonTests
{
    /// <summary>
    /// Reaching the counter's goal calls Complete on the bun, which records the id. The sauce
    /// starts inactive so that the press can be seen to switch it on.
    /// </summary>
    static LevelFixture Bench() => new(pairs: new RecipeStep((ID.Lv4_Thia, ID.Lv4_BanhMiDaCat)), items: s =>
    {
        var (bun, counter, spoon) = KitScene.PaintBench<ThiaSot>(s, ID.Lv4_BanhMiDaCat, ID.Lv4_Thia, "Bun", "ThiaSot");
        counter.Reached += _ => bun.Complete(ID.Lv4_Thia);
        var sauce = s.Create("Sauce", spoon.Node);
        sauce.SetActive(false);
        spoon.objNuocSot = sauce;
    });

    [Fact]
    public void The_spoon_carries_its_sauce_spreads_it_over_the_bun_and_goes_home_without_it()
    {
        using var level = Bench();
        var spoon = level.Item<ThiaSot>("ThiaSot");
        var bun = level.Item<RecordingTarget>("Bun");
        level.Host.Press(new Vector2(-3, -3));
        Assert.True(spoon.objNuocSot!.ActiveSelf);
        level.Host.MoveAlong(new Vector2(-3, -3), new Vector2(-0.8f, -0.8f), 0.3f);
        // After the approach, the spoon paints three sides of a square 1.6 units wide around the
        // origin: bottom, right, then top.
        level.Host.MoveAlong(new Vector2(-0.8f, -0.8f), new Vector2(0.8f, -0.8f), 0.2f);
        level.Host.MoveAlong(new Vector2(0.8f, -0.8f), new Vector2(0.8f, 0.8f), 0.2f);
        level.Host.MoveAlong(new Vector2(0.8f, 0.8f), new Vector2(-0.8f, 0.8f), 0.2f);
        Assert.True(spoon.audioSource!.IsPlaying);
        Assert.Contains(ID.Lv4_Thia, bun.completed);
        level.Host.Release();
        // Release does not hide the sauce at once; it is gone only after the wait, with the spoon
        // back at x = -3.
        Assert.True(spoon.objNuocSot.ActiveSelf);
        level.Host.Wait(0.6f);
        Assert.False(spoon.objNuocSot.ActiveSelf);
        Assert.Equal(-3f, spoon.Node.WorldPosition.X, 2);
        Assert.True(spoon.isCanDrag);
    }
}
