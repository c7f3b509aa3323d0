using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The consent form on the desktop: a dialog over everything, kept across scene loads, that asks the player
/// whether advertising may use this device's data and hands back the answer once one of its buttons is pressed.
/// </summary>
public sealed class ConsentDialog
{
    public const string AgreeButtonName = "BtnConsentAgree";
    public const string RefuseButtonName = "BtnConsentRefuse";

    /// <summary>Above the loading and input curtains, as a form of the consent service stands over the game.</summary>
    const int SortOrder = 2100;

    readonly Runtime runtime;
    Node? shown;

    public ConsentDialog(Runtime runtime) => this.runtime = runtime;

    public bool IsShown => shown != null;

    /// <summary>Shows the dialog; <paramref name="answered"/> gets true for agreement, false for refusal.</summary>
    public void Ask(Action<bool> answered)
    {
        if (shown != null) return;
        var art = runtime.Resources;
        var canvas = UiBuild.Canvas(runtime.Scenes.Active, "ConsentDialog", SortOrder);
        UiBuild.Group(canvas);
        UiBuild.Backdrop(canvas, "Shade", null, new Color(0, 0, 0, 0.55f));
        var body = UiBuild.Image(canvas, "Body", art.LoadSprite("ui/panel"), Vector2.Zero, new Vector2(940, 900)).Node;
        ScreenLayout.Localized(UiBuild.Label(body, "Title", "", 64, new Vector2(0, 330), new Vector2(820, 110)), "ConsentTitle").Bold = true;
        ScreenLayout.Localized(UiBuild.Label(body, "Question", "", 40, new Vector2(0, 90), new Vector2(740, 330)), "ConsentQuestion");
        ScreenLayout.Localized(UiBuild.Label(body, "Note", "", 32, new Vector2(0, -140), new Vector2(740, 130)), "ConsentNote");
        ScreenLayout.Caption(UiBuild.Button(body, AgreeButtonName, art.LoadSprite("ui/button-green"), new Vector2(185, -310), new Vector2(320, 124),
            () => Answer(answered, true), "", 48), "ConsentAgree");
        ScreenLayout.Caption(UiBuild.Button(body, RefuseButtonName, art.LoadSprite("ui/button-orange"), new Vector2(-185, -310), new Vector2(320, 124),
            () => Answer(answered, false), "", 48), "ConsentRefuse");
        canvas.KeepAcrossLoads();
        shown = canvas;
    }

    void Answer(Action<bool> answered, bool agreed)
    {
        if (shown == null) return;
        runtime.Destroy(shown);
        shown = null;
        answered(agreed);
    }
}
