using Potluck.Engine;

namespace Potluck;

/// <summary>
/// A developer's look at the level's screens: each preview scene is the first level with one screen or popup
/// opened once the level is up, so that it can be seen in the window (scenes "Preview.Pause",
/// "Preview.Win" and so on).
/// </summary>
public sealed class ScreensPreview : Component
{
    public static readonly string[] Screens = { "Display", "Pause", "Win", "Lose", "Hint", "TimeOut", "NeedMoreTime", "Skip" };

    public string screen = "";
    float openAt = -1;

    public static void Register(Runtime runtime)
    {
        foreach (var name in Screens)
        {
            runtime.Scenes.Register("Preview." + name, scene =>
            {
                Level1.Level1Scene.Build(scene);
                scene.Create("ScreensPreview").Add<ScreensPreview>().screen = name;
            });
        }
    }

    protected override void OnFrame()
    {
        var manager = GameManager.THIS;
        var display = manager?.startTapScreen;
        var curtain = ObjectPooling.LoadingScene?.cgThis;
        if (manager == null || display == null || !display.isSkipCutSceneStart || (curtain != null && curtain.Alpha > 0)) return;
        if (openAt < 0)
        {
            display.ShowAnimStart();
            openAt = Runtime.Clock.UnscaledTime + 1.2f;
            return;
        }
        if (Runtime.Clock.UnscaledTime < openAt) return;
        Open(manager, display);
        Runtime.Destroy(Node);
    }

    /// <summary>Opens the screen once the display has popped in.</summary>
    void Open(GameManager manager, StartTapScreen display)
    {
        switch (screen)
        {
            case "Pause": manager.ShowPause(); break;
            case "Win": manager.ShowWin(false); break;
            case "Lose": manager.ShowLose(); break;
            case "Hint":
                manager.listBoolUnlock = new List<bool> { true, false, false, false, false };
                LevelScene.AddHintSubSteps(manager, 2, 3);
                manager.hintCanvas?.ArrangeTiles();
                manager.hintCanvas?.Select(1);
                display.ShowHintCanvas();
                break;
            case "TimeOut": Runtime.Resources.Instantiate(ScreenTemplates.TimeOut); break;
            case "NeedMoreTime": display.NeedMoreTime(); break;
            case "Skip": display.Skip(); break;
        }
    }
}
