/*
 * Loads the two developer test pages in a headless game and checks by component type that each
 * page holds its pieces. It then clicks the page's buttons one after another, letting game time
 * run in between so that whatever a click starts can play. The button leading to the other page is
 * held back until last, because clicking it replaces the scene under test. Log lines and the
 * components left in the scene then show that the clicks took effect.
 */
using Potluck.DevTests;
using Potluck.Engine;

namespace Potluck.Tests.DevTests;

public sealed class DevTestsSceneTests : IDisposable
{
    /// <summary>
    /// The path is only named here, not created; the new Guid gives each test instance its own
    /// folder.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "potluck-devtests-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The second page's test never hands this folder to a game, and Directory.Delete throws on
        // a missing path.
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
        // GetType gives the exact runtime type, so a subclass would not stand in for a listed
        // component.
        var present = runtime.FindAll<Component>().Select(c => c.GetType()).ToHashSet();
        Assert.All(components, type => Assert.Contains(type, present));

        // The file's whole text must complete a log line, so even a trailing line break in it
        // would fail the match.
        string kept = File.ReadAllText(Path.Combine(folder, AttributionService.FileName));
        Assert.Contains("ID:" + kept, runtime.Log.Lines);
        Assert.Contains("Vào callback", runtime.Log.Lines);

        var buttons = runtime.FindAll<UiButton>();
        // The 16 include the button to the next page, so the loop below clicks 15.
        Assert.Equal(16, buttons.Count);
        var more = buttons.Single(b => b.Name == "BtnMore »");
        foreach (var button in buttons.Where(b => b != more))
        {
            Assert.True(button.Click(), button.Name);
            game.Host.Wait(0.3f);
        }
        game.Host.Wait(1f);
        Assert.Contains("Changed Skin", runtime.Log.Lines);
        Assert.Null(runtime.FindNode("Popup"));
        more.Click();
        game.Host.Frame();
        Assert.Equal(DevFrameworkScene.Name, runtime.Scenes.ActiveName);
    }

    [Fact]
    public void The_second_page_holds_every_piece_no_screen_shows_and_survives_every_button()
    {
        using var game = new TestGame();
        var runtime = game.Runtime;
        runtime.Scenes.Load(DevFrameworkScene.Name);
        game.Host.Wait(1.5f);
        Type[] pieces =
        {
            typeof(SpriteFadeSequence), typeof(TweenControlElement), typeof(MovingOnBoundSprite), typeof(HeavyMouseDrag),
            typeof(VerticalDragController), typeof(Interactive), typeof(IngredientProcessRuntime), typeof(ControlTimer), typeof(TargetZone),
            typeof(StretchRectTween), typeof(LevelShow), typeof(TextToggleChange), typeof(StartTapScreen), typeof(CameraSizeController),
            typeof(CSVRecipeImporter), typeof(TimeOutScreen),
        };
        // Inactive nodes are searched too, so a piece that starts hidden still counts as present.
        var present = runtime.FindAll<Component>(includeInactive: true).Select(c => c.GetType()).ToHashSet();
        Assert.All(pieces, type => Assert.Contains(type, present));

        // ToList fixes the set before the first click, so buttons that a click adds are not
        // clicked in turn. The parent test leaves out buttons nested inside other pieces.
        var buttons = runtime.FindAll<UiButton>().Where(b => b.Node.Parent?.Name == "Canvas").ToList();
        var back = buttons.Single(b => b.Name == "Btn« Back");
        foreach (var button in buttons.Where(b => b != back))
        {
            Assert.True(button.Click(), button.Name);
            game.Host.Wait(0.6f);
        }
        Assert.NotNull(runtime.Find<ClaimCanvas>());
        Assert.NotNull(runtime.Find<EndDayScreenCanvas>());
        Assert.True(runtime.Find<TimeOutScreen>()!.IsShown);
        Assert.Single(runtime.ScreenCaptures.Pending);
        Assert.Contains(runtime.Log.Lines, l => l.StartsWith("CSVRecipeImporter: refilled 24 rows; recipe 14 now costs 600", StringComparison.Ordinal));
        back.Click();
        game.Host.Frame();
        Assert.Equal(DevTestsScene.Name, runtime.Scenes.ActiveName);
    }
}
