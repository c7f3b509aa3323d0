using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The furniture every level scene shares: the level manager with its sounds and the mascot's emoji bubble,
/// the level display with the countdown and its buttons, and the pause, win, lose and hint panels.
/// A level's own scene builds its kitchen after calling <see cref="Build"/>.
/// </summary>
public static class LevelScene
{
    public static GameManager Build(Scene scene, int level, RecipeStep pairs)
    {
        var runtime = scene.Runtime;
        runtime.Camera.Position = new Vector3(0, 0, -10);
        runtime.Camera.OrthographicSize = 6.4f;
        Sprite? Art(string n) => runtime.Resources.LoadSprite(n);

        var managerNode = scene.Create("GameManager");
        var manager = managerNode.Add<GameManager>();
        manager.level = level;
        manager.recipeStep = pairs;
        manager.audioSource = managerNode.Add<AudioSource>();
        manager.audioCatHappy = GameSounds.Get(runtime, "cat-happy");
        manager.wrong = GameSounds.Get(runtime, "cat-wrong");
        manager.audioTap = GameSounds.Get(runtime, "button-click");
        manager.audioWin = GameSounds.Get(runtime, "win");
        manager.audioLose = GameSounds.Get(runtime, "lose");
        manager.skeletonAnim = EmojiBubble.Build(scene, new Vector3(2.4f, 4.2f, 0));

        var display = BuildDisplay(scene, Art);
        manager.startTapScreen = display;
        manager.pauseScreen = Panel<PauseScreen>(scene, "PauseScreen", 1210, Art, "Paused");
        var win = Panel<WinScreen>(scene, "WinScreen", 1220, Art, "Well done!");
        var stars = new List<Node>();
        for (int i = 0; i < 3; i++)
        {
            var slot = UiBuild.Image(win.Node.FindChild("Body")!, "Star" + i, Art("ui/star-empty"), new Vector2(-220 + 220 * i, 170), new Vector2(180, 180), Color.Hex("#c9b8a6"));
            stars.Add(UiBuild.Image(slot.Node, "On", Art("ui/star-filled"), Vector2.Zero, new Vector2(180, 180), Color.Hex("#ffc83d")).Node);
        }
        win.objStarsOn = stars.ToArray();
        var body = win.Node.FindChild("Body")!;
        UiBuild.Button(body, "BtnHome", Art("ui/button-blue"), new Vector2(-260, -260), new Vector2(220, 130), display.Home, "Home", 40);
        UiBuild.Button(body, "BtnReplay", Art("ui/button-orange"), new Vector2(0, -260), new Vector2(220, 130), display.ReplayLevel, "Again", 40);
        win.trnNext = UiBuild.Button(body, "BtnNext", Art("ui/button-green"), new Vector2(260, -260), new Vector2(220, 130), display.NextLevel, "Next", 40).Node;
        manager.winScreen = win;
        var lose = Panel<LoseScreen>(scene, "LoseScreen", 1220, Art, "Out of time");
        var loseBody = lose.Node.FindChild("Body")!;
        UiBuild.Button(loseBody, "BtnHome", Art("ui/button-blue"), new Vector2(-150, -200), new Vector2(240, 130), display.Home, "Home", 40);
        UiBuild.Button(loseBody, "BtnReplay", Art("ui/button-orange"), new Vector2(150, -200), new Vector2(240, 130), display.ReplayLevel, "Again", 40);
        manager.loseScreen = lose;
        var pauseBody = manager.pauseScreen.Node.FindChild("Body")!;
        UiBuild.Button(pauseBody, "BtnResume", Art("ui/button-green"), new Vector2(0, -60), new Vector2(380, 130), manager.pauseScreen.Close, "Resume", 44);
        UiBuild.Button(pauseBody, "BtnHome", Art("ui/button-blue"), new Vector2(-150, -240), new Vector2(240, 130), display.Home, "Home", 40);
        UiBuild.Button(pauseBody, "BtnReplay", Art("ui/button-orange"), new Vector2(150, -240), new Vector2(240, 130), display.ReplayLevel, "Again", 40);
        manager.hintCanvas = Panel<HintCanvas>(scene, "HintCanvas", 1200, Art, "Hints");
        return manager;
    }

    static StartTapScreen BuildDisplay(Scene scene, Func<string, Sprite?> art)
    {
        var canvas = UiBuild.Canvas(scene, "StartTapScreen", 1100);
        var display = canvas.Add<StartTapScreen>();
        display.cgThis = UiBuild.Group(canvas);
        display.audioSource = canvas.Add<AudioSource>();
        display.audioSource.Clip = GameSounds.Get(scene.Runtime, "tick");
        var top = new Vector2(0.5f, 1f);

        Node Piece(string name, Vector2 at, Sprite? sprite, Action onClick, Color tint)
        {
            var button = UiBuild.Button(canvas, name, sprite, at, new Vector2(130, 130), onClick, anchor: top);
            button.Get<UiImage>()!.Color = tint;
            button.Node.LocalScale = Vector3.Zero;
            return button.Node;
        }

        display.trnPause = Piece("BtnPause", new Vector2(-440, -100), art("ui/icon-pause"), display.ShowPause, Color.Hex("#ffffff"));
        display.trnSkip = Piece("BtnSkip", new Vector2(440, -100), art("ui/icon-skip"), display.Skip, Color.Hex("#ffffff"));
        display.trnHint = Piece("BtnHint", new Vector2(-440, -250), art("ui/icon-hint"), display.ShowHintCanvas, Color.Hex("#ffffff"));
        display.trnExtraTime = Piece("BtnExtraTime", new Vector2(440, -250), art("ui/clock"), display.NeedMoreTime, Color.Hex("#ffffff"));
        display.objHaveHint = Badge(display.trnHint, out display.txtHaveHint);
        display.objHaveExtraTime = Badge(display.trnExtraTime, out display.txtHaveExtraTime);

        var time = UiBuild.Image(canvas, "Time", art("ui/panel-small"), new Vector2(0, -100), new Vector2(300, 120), Color.Hex("#fff6e6"), top);
        time.PreserveAspect = false;
        time.Node.LocalScale = Vector3.Zero;
        display.trnTime = time.Node;
        display.txtTime = UiBuild.Label(time.Node, "TxtTime", "0:00", 64, Vector2.Zero, new Vector2(300, 120));
        display.txtTime.Bold = true;

        var resource = UiBuild.Rect(canvas, "Resource", new Vector2(0, -230), new Vector2(600, 90), top);
        UiBuild.Image(resource, "Back", art("ui/panel"), Vector2.Zero, new Vector2(600, 90), Color.Hex("#fff6e6")).PreserveAspect = false;
        display.txtDollarResource = UiBuild.Label(resource, "Dollar", "0", 40, new Vector2(-200, 0), new Vector2(180, 80));
        display.txtHintResource = UiBuild.Label(resource, "Hint", "0", 40, new Vector2(0, 0), new Vector2(180, 80));
        display.txtExtraTimeResource = UiBuild.Label(resource, "ExtraTime", "0", 40, new Vector2(200, 0), new Vector2(180, 80));
        resource.SetActive(false);
        display.objResource = resource;
        return display;
    }

    static Node Badge(Node button, out UiLabel? label)
    {
        var badge = UiBuild.Image(button, "Badge", null, new Vector2(45, 45), new Vector2(56, 56), Color.Hex("#e8483b"));
        label = UiBuild.Label(badge.Node, "Count", "0", 34, Vector2.Zero, new Vector2(56, 56), Color.White);
        return badge.Node;
    }

    /// <summary>A full-screen panel with a shade and a centred body, hidden until shown.</summary>
    static T Panel<T>(Scene scene, string name, int order, Func<string, Sprite?> art, string title) where T : LevelPanel, new()
    {
        var canvas = UiBuild.Canvas(scene, name, order);
        UiBuild.Backdrop(canvas, "Shade", null, new Color(0, 0, 0, 0.45f));
        var body = UiBuild.Image(canvas, "Body", art("ui/panel"), Vector2.Zero, new Vector2(860, 900), UiBuild.Cream);
        body.PreserveAspect = false;
        UiBuild.Label(body.Node, "Title", title, 84, new Vector2(0, 340), new Vector2(800, 140)).Bold = true;
        var panel = canvas.Add<T>();
        panel.cgThis = UiBuild.Group(canvas);
        canvas.SetActive(false);
        return panel;
    }
}
