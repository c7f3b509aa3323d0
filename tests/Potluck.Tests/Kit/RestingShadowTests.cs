using Potluck.Engine;

namespace Potluck.Tests.Kit;

/// <summary>
/// The small bowls and the lying tools that are carried, tipped and flown home in the kitchens that use them,
/// played to the win: a bowl is only ever drawn without a shadow of its own, and the shadow laid apart under a bowl
/// or a tool shows exactly while it stands at home, so nothing up in the air casts one on the worktop.
/// </summary>
public class RestingShadowTests
{
    public static TheoryData<string> Kitchens => new() { "Level3", "Level4", "Level5", "Level6", "Level11", "Level12", "Level13", "Level15", "Level17", "Level22", "Level23" };

    const int MostFrames = 5 * 60 * 60;

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void A_carried_bowl_casts_its_shadow_only_while_it_stands_at_home(string scene)
    {
        using var level = new PlayedLevel(scene);
        var shadows = level.Runtime.FindAll<RestingShadow>(true).ToList();
        Assert.NotEmpty(shadows);
        int away = 0;
        while (!level.Manager.winScreen!.IsShown)
        {
            Assert.True(level.FrameCount < MostFrames, $"{scene}: no win; the play-through stopped at {level.ScriptFailure}");
            level.PlayFrame();
            foreach (var resting in shadows)
            {
                var item = resting.item!;
                if (!item.Node.ActiveInHierarchy) continue;
                Assert.True(resting.shadow!.Enabled == resting.Resting,
                    $"{scene}: {item.Node.Name}'s shadow {(resting.shadow.Enabled ? "shows" : "is hidden")} on frame {level.FrameCount}");
                if (!resting.Resting) away++;
                var skeleton = item.Node.GetInChildren<SkeletonRenderer>();
                Assert.DoesNotContain(skeleton?.DrawList ?? [], d => d.Sprite.Name == "kitchen/bowl-small");
            }
        }
        Assert.True(away > 0, $"{scene}: no bowl ever left its place");
    }
}
