using Potluck.DevTests;
using Potluck.Engine;

namespace Potluck.Tests.DevTests;

public sealed class DevTestsSceneTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "potluck-devtests-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_scene_holds_every_test_component_logs_the_kept_identifier_and_survives_every_button()
    {
        using var game = new TestGame(options: new GameOptions { DataDirectory = folder });
        var runtime = game.Runtime;
        runtime.Scenes.Load(DevTestsScene.Name);
        game.Host.Wait(1.2f);

        Type[] components =
        {
            typeof(PolygonPathExporter), typeof(TestCallBack), typeof(TestCoinSpawn), typeof(TestKnife), typeof(TestPain),
            typeof(TestParticle), typeof(TestParticleUI), typeof(TestShake), typeof(TestSkinSkeleton),
            typeof(TestTrackLayerSkeleton), typeof(TestSkeleton), typeof(TestTween), typeof(TestCanvas), typeof(TestAttribution),
        };
        var present = runtime.FindAll<Component>().Select(c => c.GetType()).ToHashSet();
        Assert.All(components, type => Assert.Contains(type, present));

        string kept = File.ReadAllText(Path.Combine(folder, AttributionService.FileName));
        Assert.Contains("ID:" + kept, runtime.Log.Lines);
        Assert.Contains("Vào callback", runtime.Log.Lines);

        var buttons = runtime.FindAll<UiButton>();
        Assert.Equal(15, buttons.Count);
        foreach (var button in buttons)
        {
            Assert.True(button.Click(), button.Name);
            game.Host.Wait(0.3f);
        }
        game.Host.Wait(1f);
        Assert.Contains("Changed Skin", runtime.Log.Lines);
        Assert.Null(runtime.FindNode("Popup"));
    }
}
