/*
 * Builds the node trees of the time-out, more-time and skip popups. Register stores each builder
 * under its resource path, and instantiating that path gives a new popup. Each builder gets a
 * canvas and body from ScreenLayout.Shell, adds the popup's component to the canvas and binds the
 * buttons to its methods. The body starts at scale 0 and shows only once the component's PopIn
 * scales it up, so trnThis has to be set before that.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>The level's popups, registered as templates by resource path and made fresh each time one opens.</summary>
public static class ScreenTemplates
{
    /// <summary>
    /// Taken from StartTapScreen's constants, so the path registered here and the one declared
    /// there cannot drift apart.
    /// </summary>
    public const string TimeOut = StartTapScreen.TimeOutTemplate;
    public const string NeedMoreTime = StartTapScreen.NeedMoreTimeTemplate;
    public const string SkipLevel = "UI/PopupSkipLevel";


    public static void Register(Runtime runtime)
    {
        runtime.Resources.AddTemplate(TimeOut, BuildTimeOut);
        runtime.Resources.AddTemplate(NeedMoreTime, BuildNeedMoreTime);
        runtime.Resources.AddTemplate(SkipLevel, BuildSkipLevel);
        ScreensPreview.Register(runtime);
    }

    static Node BuildTimeOut(Scene scene)
    {
        var (canvas, body) = ScreenLayout.Shell(scene, "TimeOut", LevelScene.PopupOrder, "TimesUp", new Vector2(760, 900));
        // The component sits on the canvas, not on the body: closing destroys the component's own
        // node, and the shade must go with it.
        var popup = canvas.Add<TimeOutCanvas>();
        popup.trnThis = body;
        popup.audioSource = canvas.Add<AudioSource>();
        // Only the clip is set here; TimeOutCanvas.OnCreate sets the volume from the preferences
        // and starts it.
        popup.audioSource.Clip = GameSounds.Get(scene.Runtime, "timer-ring");
        UiBuild.Image(body, "Clock", ScreenLayout.Art(body, "ui/clock"), new Vector2(0, 170), new Vector2(240, 240));
        ScreenLayout.Text(body, "Message", "ClockRanOut", new Vector2(0, -40), new Vector2(640, 170), 46);
        ScreenLayout.IconButton(body, "BtnSaveMe", "ui/button-green", "ui/icon-video", "PlusMinute", new Vector2(0, -200), new Vector2(440, 140), popup.SaveMe, out _);
        ScreenLayout.IconButton(body, "BtnGiveUp", "ui/button-red", null, "GiveUp", new Vector2(0, -350), new Vector2(360, 120), popup.ClosePanel, out _);
        return canvas;
    }

    /// <summary>
    /// Unlike the other two, this popup does not pop in from OnCreate: its body stays at scale 0
    /// until SetInfor is called.
    /// </summary>
    static Node BuildNeedMoreTime(Scene scene)
    {
        var (canvas, body) = ScreenLayout.Shell(scene, "NeedMoreTime", LevelScene.PopupOrder, "MoreTime", new Vector2(760, 900));
        var popup = canvas.Add<NeedMoreTimeCanvas>();
        popup.trnThis = body;
        ScreenLayout.RoundButton(body, "BtnClose", "ui/icon-close", new Vector2(330, 400), 110, popup.ClosePanel);
        UiBuild.Image(body, "Clock", ScreenLayout.Art(body, "ui/clock"), new Vector2(-90, 170), new Vector2(220, 220));
        // Beside the clock, from its right edge on, on one line in every language.
        var plus = ScreenLayout.Localized(UiBuild.Label(body, "Plus", "", 80, new Vector2(190, 170), new Vector2(320, 120), Color.Hex("#3f9b2f")), "PlusMinute");
        plus.Bold = true;
        plus.Wraps = false;
        // The label spans x 30 to 350, just clear of the clock's right edge at 20; a long
        // translation shrinks to fit that width.
        plus.ShrinkToFit = true;
        plus.HorizontalAlignment = UiHorizontalAlignment.Left;
        ScreenLayout.Text(body, "Message", "AddMinute", new Vector2(0, 0), new Vector2(640, 120), 46);
        // The label is kept because ChooseButton later sets its term to "UseOne" or to the price,
        // depending on the wallet.
        popup.btnBuy = ScreenLayout.IconButton(body, "BtnBuy", "ui/button-orange", "ui/clock", "UseOne", new Vector2(0, -160), new Vector2(440, 140), popup.ClickButtonYellow, out popup.txtBuy);
        // Lies over the button's clock icon, which IconButton puts at x -145 with the same size of
        // 98 (140 * 0.7). ChooseButton hides the coin when an extra-time item pays, which uncovers
        // the clock.
        var price = UiBuild.Image(popup.btnBuy.Node, "Coin", ScreenLayout.Art(body, "ui/coin"), new Vector2(-150, 4), new Vector2(98, 98));
        // Keeps the coin from catching taps meant for the button beneath it.
        price.HitTarget = false;
        popup.objDollar = price.Node;
        ScreenLayout.IconButton(body, "BtnVideo", "ui/button-purple", "ui/icon-video", "Free", new Vector2(0, -320), new Vector2(440, 140), popup.WatchMoreTime, out _);
        return canvas;
    }

    static Node BuildSkipLevel(Scene scene)
    {
        var (canvas, body) = ScreenLayout.Shell(scene, "PopupSkipLevel", LevelScene.PopupOrder, "SkipLevel", new Vector2(760, 860));
        var popup = canvas.Add<SkipLevelCanvas>();
        popup.trnThis = body;
        // Sits 20 lower than in the more-time popup because this body is 40 shorter; both keep 50
        // below the top edge.
        ScreenLayout.RoundButton(body, "BtnClose", "ui/icon-close", new Vector2(330, 380), 110, popup.ClosePanel);
        UiBuild.Image(body, "Skip", ScreenLayout.Art(body, "ui/icon-skip"), new Vector2(0, 160), new Vector2(220, 220));
        ScreenLayout.Text(body, "Message", "SkipWithVideo", new Vector2(0, -40), new Vector2(640, 170), 46);
        ScreenLayout.IconButton(body, "BtnVideo", "ui/button-purple", "ui/icon-video", "Skip", new Vector2(0, -240), new Vector2(440, 140), popup.WatchVideoSkipLevel, out _);
        return canvas;
    }
}
