using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>The templates of the home scene's popups: the toast and the rate dialog.</summary>
public static class HomePopups
{
    public static Node BuildToast(Scene scene)
    {
        var art = scene.Runtime.Resources;
        var canvas = UiBuild.Canvas(scene, "Notification", 1700);
        var toast = canvas.Add<NotificationCanvas>();
        var panel = UiBuild.Image(canvas, "Panel", art.LoadSprite("ui/panel-small"), new Vector2(0, 100), new Vector2(760, 420), UiBuild.Cream);
        panel.PreserveAspect = false;
        panel.Node.LocalScale = Vector3.Zero;
        toast.trnThis = panel.Node;
        toast.lcNoti = HomeLayout.Text(panel.Node, "Message", "", 50, new Vector2(0, 40), new Vector2(660, 240), UiBuild.Ink).Get<LocalizedText>();
        UiBuild.Button(panel.Node, "BtnClose", art.LoadSprite("ui/icon-close"), new Vector2(330, 170), new Vector2(110, 110), toast.ClosePanel);
        HomeLayout.Button(panel.Node, "BtnOk", art.LoadSprite("ui/button-green-small"), new Vector2(0, -140), new Vector2(240, 110), toast.ClosePanel, "Ok", 48);
        return canvas;
    }

    public static Node BuildRate(Scene scene)
    {
        var runtime = scene.Runtime;
        var art = runtime.Resources;
        var canvas = UiBuild.Canvas(scene, "Rate", 1600);
        var rate = canvas.Add<RateCanvas>();
        rate.storeReview = new SimulatedStoreReview(runtime);
        UiBuild.Backdrop(canvas, "Shade", null, new Color(0, 0, 0, 0.4f)).HitTarget = false;
        var panel = UiBuild.Image(canvas, "Panel", art.LoadSprite("ui/panel"), Vector2.Zero, new Vector2(880, 640), UiBuild.Cream);
        panel.PreserveAspect = false;
        panel.Node.LocalScale = Vector3.Zero;
        rate.trnThis = panel.Node;
        HomeLayout.Text(panel.Node, "Title", "RateTitle", 54, new Vector2(0, 170), new Vector2(780, 160), UiBuild.Ink).Get<UiLabel>()!.Bold = true;
        UiBuild.Button(panel.Node, "BtnClose", art.LoadSprite("ui/icon-close"), new Vector2(380, 260), new Vector2(110, 110), rate.ClosePanel);
        var lit = new Node[5];
        for (int i = 0; i < 5; i++)
        {
            int stars = i + 1;
            var frame = UiBuild.Button(panel.Node, "Star" + stars, art.LoadSprite("ui/star-empty"), new Vector2(-320 + 160 * i, -40), new Vector2(140, 140), () => rate.SetStar(stars));
            frame.Get<UiImage>()!.Color = Color.Hex("#c9b8a6");
            var on = UiBuild.Image(frame.Node, "On", art.LoadSprite("ui/star-filled"), Vector2.Zero, new Vector2(140, 140), Color.Hex("#ffc83d"));
            on.HitTarget = false;
            on.Node.LocalScale = Vector3.Zero;
            lit[i] = on.Node;
        }
        rate.objOns = lit;
        var hand = UiBuild.Image(panel.Node, "Hand", art.LoadSprite("ui/sparkle"), new Vector2(320, -150), new Vector2(100, 100));
        hand.HitTarget = false;
        rate.objHand = hand.Node;
        var thanks = UiBuild.Image(canvas, "Thanks", art.LoadSprite("ui/panel-small"), new Vector2(1300, 0), new Vector2(760, 300), UiBuild.Cream);
        thanks.PreserveAspect = false;
        HomeLayout.Text(thanks.Node, "Text", "RateThanks", 52, Vector2.Zero, new Vector2(680, 200), UiBuild.Ink);
        rate.trnThanks = thanks.Node;
        return canvas;
    }
}
