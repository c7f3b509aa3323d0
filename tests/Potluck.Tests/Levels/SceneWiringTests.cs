namespace Potluck.Tests;

/// <summary>
/// Every level's scene hands its classes what they take from it: once the level has been played through, no
/// collider field and no node field of a kit class is left empty unless the class does without it.
/// </summary>
public class SceneWiringTests
{
    [Theory]
    [MemberData(nameof(PlayedLevel.Scenes), MemberType = typeof(PlayedLevel))]
    public void The_scene_leaves_no_collider_or_kit_node_of_its_classes_unset(string scene)
    {
        var run = ScriptedRuns.Of(scene);
        Assert.True(run.Won, $"{scene}'s script did not win: it stopped waiting for {run.Stuck}");
        Assert.Empty(run.Unset);
    }
}
