/*
 * Builds four popups out of nodes in code. The claim and end-of-day popups share the skeleton made
 * by Placed and come back as their controllers, while the toast and the rate dialog come back as
 * canvas nodes, because HomeScene.Register hands their builders to the resource templates. In
 * every builder the controller is added to the canvas before the buttons, which bind to its
 * methods. Its trnThis then points at a panel built at scale 0, so the panel stays invisible until
 * that node is scaled up.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The templates of the home scene's popups (the toast and the rate dialog), and the popups a scene places: the
/// reward to claim and the end of a restaurant day.
/// </summary>
public static class HomePopups
{
    /// <summary>A shaded canvas with the popup on it and its panel at scale 0, under a title.</summary>
    static (T Popup, Node Panel) Placed<T>(Scene scene, string name, Vector2 size, string titleTerm) where T : PlacedPopup, new()
    {
        var art = scene.Runtime.Resources;
        var canvas = UiBuild.Canvas(scene, name, 1600);
        var popup = canvas.Add<T>();
        // The shade hangs on the canvas and not on the panel, so the panel's scale of 0 does not
        // shrink it.
        UiBuild.Backdrop(canvas, "Shade", null, new Color(0, 0, 0, 0.45f));
        var panel = UiBuild.Image(canvas, "Panel", art.LoadSprite("ui/panel"), Vector2.Zero, size, UiBuild.Cream);
        panel.PreserveAspect = false;
        panel.Node.LocalScale = Vector3.Zero;
        popup.trnThis = panel.Node;
        // The title's place follows from the panel's size: a 760 by 640 panel puts it 640 / 2 - 90
        // = 230 above the centre and makes it 760 - 120 = 640 wide.
        HomeLayout.Text(panel.Node, "Title", titleTerm, 60, new Vector2(0, size.Y / 2 - 90), new Vector2(size.X - 120, 100), UiBuild.Ink).Get<UiLabel>()!.Bold = true;
        return (popup, panel.Node);
    }

    public static ClaimCanvas PlaceClaim(Scene scene)
    {
        var art = scene.Runtime.Resources;
        var (claim, panel) = Placed<ClaimCanvas>(scene, "Claim", new Vector2(760, 640), "ClaimTitle");
        UiBuild.Image(panel, "Coins", art.LoadSprite("ui/coin"), new Vector2(0, 40), new Vector2(200, 200));
        HomeLayout.Button(panel, "BtnClaim", art.LoadSprite("ui/button-green"), new Vector2(0, -200), new Vector2(360, 130), claim.ClosePanel, "Claim", 52);
        return claim;
    }

    public static EndDayScreenCanvas PlaceEndDay(Scene scene)
    {
        var art = scene.Runtime.Resources;
        var (endDay, panel) = Placed<EndDayScreenCanvas>(scene, "EndDayScreen", new Vector2(800, 1000), "EndDayTitle");
        var inline = HomeLayout.InlineSprites(art);
        // Builds one row and returns its LocalizedText, so that the figure can be replaced later
        // through the parameter "Value", which starts at "0". The term also serves as the node's
        // name, and the rows share one array of inline sprites.
        LocalizedText Line(string term, float y)
        {
            var text = HomeLayout.Text(panel, term, term, 46, new Vector2(0, y), new Vector2(660, 80), UiBuild.Ink).Get<LocalizedText>()!;
            text.Get<UiLabel>()!.InlineSprites = inline;
            text.SetParameter("Value", "0");
            return text;
        }
        endDay.paramDay = Line("EndDayDay", 300);
        endDay.paramRevenue = Line("EndDayRevenue", 190);
        endDay.paramTips = Line("EndDayTips", 100);
        endDay.paramRefund = Line("EndDayRefund", 10);
        endDay.paramSuppliesUsed = Line("EndDaySupplies", -80);
        endDay.paramTotalProfit = Line("EndDayProfit", -190);
        endDay.paramTotalProfit.Get<UiLabel>()!.Bold = true;
        HomeLayout.Button(panel, "BtnOk", art.LoadSprite("ui/button-green"), new Vector2(0, -360), new Vector2(320, 130), endDay.ClosePanel, "Ok", 52);
        return endDay;
    }

    public static Node BuildToast(Scene scene)
    {
        var art = scene.Runtime.Resources;
        var canvas = UiBuild.Canvas(scene, "Notification", 1700);
        var toast = canvas.Add<NotificationCanvas>();
        var panel = UiBuild.Image(canvas, "Panel", art.LoadSprite("ui/panel-small"), new Vector2(0, 100), new Vector2(760, 420), UiBuild.Cream);
        panel.PreserveAspect = false;
        panel.Node.LocalScale = Vector3.Zero;
        toast.trnThis = panel.Node;
        // The controller keeps the LocalizedText rather than the label, so a message is chosen by
        // its term; the term is empty until one is set.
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
            // A copy for each turn of the loop. The click action below would otherwise capture i
            // itself, which is 5 once the loop has ended, and each star would then pass 6 instead
            // of its own 1 to 5.
            int stars = i + 1;
            var frame = UiBuild.Button(panel.Node, "Star" + stars, art.LoadSprite("ui/star-empty"), new Vector2(-320 + 160 * i, -40), new Vector2(140, 140), () => rate.SetStar(stars));
            frame.Get<UiImage>()!.Color = Color.Hex("#c9b8a6");
            // The filled star is a child of its empty frame and starts at scale 0, so the frame
            // shows alone until this node is scaled up. It takes no hits, which leaves the click
            // to the frame's button.
            var on = UiBuild.Image(frame.Node, "On", art.LoadSprite("ui/star-filled"), Vector2.Zero, new Vector2(140, 140), Color.Hex("#ffc83d"));
            on.HitTarget = false;
            on.Node.LocalScale = Vector3.Zero;
            lit[i] = on.Node;
        }
        rate.objOns = lit;
        var hand = UiBuild.Image(panel.Node, "Hand", art.LoadSprite("ui/sparkle"), new Vector2(320, -150), new Vector2(100, 100));
        hand.HitTarget = false;
        rate.objHand = hand.Node;
        // The thanks panel is a child of the canvas, so it does not depend on the scale of the
        // main panel. It waits to the right: centred at 1300 and 760 wide, its left edge stands at
        // 920.
        var thanks = UiBuild.Image(canvas, "Thanks", art.LoadSprite("ui/panel-small"), new Vector2(1300, 0), new Vector2(760, 300), UiBuild.Cream);
        thanks.PreserveAspect = false;
        HomeLayout.Text(thanks.Node, "Text", "RateThanks", 52, Vector2.Zero, new Vector2(680, 200), UiBuild.Ink);
        rate.trnThanks = thanks.Node;
        return canvas;
    }
}
