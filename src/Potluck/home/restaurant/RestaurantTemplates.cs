/*
 * Builds the node trees of the restaurant's customer, coin and popups in code. Register ties a
 * path to each builder except the coin's, which the restaurant's coin pool calls directly. The
 * popup builders start from Frame, which makes the canvas, the popup component and the panel; they
 * then add texts and buttons, bind the buttons to that popup's methods and store in its fields the
 * widgets it changes later. Pictures and texts that depend on the dish or decoration are left
 * empty here and filled when the popup is shown.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>The restaurant's templates: the customer "NPC/0", the coin and the four popups.</summary>
public static class RestaurantTemplates
{
    /// <summary>How many faces the customers are drawn with; a customer's face follows from its clothes and hat.</summary>
    public const int Faces = 7;

    /// <summary>The customers' size on their node: a guest, hat to feet, stands shorter than the queue's spacing.</summary>
    const float GuestScale = 0.75f;

    /// <summary>
    /// Only hands over the builders, so nothing is built yet. The paths are the constants of the
    /// classes themselves, which keeps registration and lookup on the same key.
    /// </summary>
    public static void Register(Runtime runtime)
    {
        var resources = runtime.Resources;
        resources.AddTemplate(GamePlayRestaurantController.NpcTemplate, BuildNpc);
        resources.AddTemplate(OutOfFoodCanvas.TemplatePath, BuildOutOfFood);
        resources.AddTemplate(PopupUnlockChairCanvas.TemplatePath, BuildUnlockChair);
        resources.AddTemplate(PopupIntoItemCanvas.TemplatePath, BuildIntoItem);
        resources.AddTemplate(PopupIntoFoodCanvas.TemplatePath, BuildIntoFood);
    }

    /// <summary>
    /// A guest: a drawn person whose skins dress it, "Face/Face" with its skin, hair and extra, "Clothes/Clothes" with
    /// an outfit (none wears the first of the list) and "Hat/Hat"; "Idle" stands at ease and "Move" walks, "Sit"
    /// sits at a table and "Eat" eats there.
    /// </summary>
    static SkeletonBlueprint CustomerSkeleton(Resources art)
    {
        // Face 0 and outfit 0 make up the base look; the skins added below replace pictures on the
        // same named parts.
        var (skin, hair, extra) = Cast.GuestFaces[0];
        var guest = new Person(art, new PersonLook(Build.Adult, skin, hair, Cast.GuestClothes[0]) { Extra = extra }, GuestScale, "guests");
        var builder = guest.AddTo(new SkeletonBuilder("Customer"));
        // Cast.GuestFaces must hold at least Faces entries, or the lookup runs past its end.
        for (int i = 0; i < Faces; i++)
        {
            var face = Cast.GuestFaces[i];
            // Head and hands take the same skin tone, so changing the face skin recolours the
            // hands with it.
            builder.Skin("Face/Face" + i, (Person.Head, guest.HeadPicture(face.Skin)), (Person.HandLeft, guest.HandPicture(face.Skin)),
                (Person.HandRight, guest.HandPicture(face.Skin)), (Person.Hair, guest.HairPicture(face.Hair)),
                (Person.HairBack, guest.HairBackPicture(face.Hair)), (Person.Extra, guest.ExtraPicture(face.Extra)));
        }
        // Outfit 0 is already the base look, so the skins start at the second entry: with four
        // outfits, "Clothes/Clothes0" to "Clothes/Clothes2" hold entries 1 to 3. A list of one
        // adds none.
        for (int i = 0; i + 1 < Cast.GuestClothes.Length; i++)
        {
            var outfit = Cast.GuestClothes[i + 1];
            var (arm, forearm, leg) = (guest.ArmPicture(outfit), guest.ForearmPicture(outfit, skin), guest.LegPicture(outfit, skin));
            // Left and right limbs share one picture each, so an outfit needs a single arm,
            // forearm and leg.
            builder.Skin("Clothes/Clothes" + i, (Person.Torso, guest.TorsoPicture(outfit)), (Person.UpperArmLeft, arm), (Person.UpperArmRight, arm),
                (Person.ForearmLeft, forearm), (Person.ForearmRight, forearm), (Person.LegLeft, leg), (Person.LegRight, leg));
        }
        for (int i = 0; i < Cast.GuestHats.Length; i++) builder.Skin("Hat/Hat" + i, (Person.Hat, guest.HatPicture(Cast.GuestHats[i])));
        // Each clip's length is given three times, to the clip, to Animate and to the motion
        // itself; change all three together to keep them in step.
        return builder
            .Animation("Idle", 1.2f, a => guest.Animate(a, 1.2f, m => m.Idle(0, 1.2f)))
            .Animation("Move", 0.5f, a => guest.Animate(a, 0.5f, m => m.Walk(0, 0.5f, 2, gaze: -0.04f)))
            .Animation("Sit", 1.6f, a => guest.Animate(a, 1.6f, m => m.Sit(0, 1.6f)))
            .Animation("Eat", 1.6f, a => guest.Animate(a, 1.6f, m => m.SitAndEat(0, 1.6f, 2)))
            .Build();
    }

    /// <summary>
    /// Builds one customer with its feet at the node's origin and hands its collider, shadow,
    /// skeleton and order bubble to the NpcController.
    /// </summary>
    public static Node BuildNpc(Scene scene)
    {
        var art = scene.Runtime.Resources;
        var node = scene.Create("NPC");
        var npc = node.Add<NpcController>();
        var collider = node.Add<RectCollider>();
        // With the offset below, the press area reaches from 0.05 under the feet to 1.35 above
        // them, and 0.55 to either side.
        collider.Size = new Vector2(1.1f, 1.4f);
        collider.Offset = new Vector2(0, 0.65f);
        collider.PressPriority = 1;
        // Starts off, so a customer takes no presses until its collider is enabled through
        // m_collider.
        collider.Enabled = false;
        npc.m_collider = collider;

        // The guest's shadow on the floor at its feet, under the guest.
        var shadow = new Node("Shadow", node) { LocalScale = new Vector3(0.6f, 0.6f, 1) };
        npc.shadow = shadow.Add<SpriteRenderer>();
        npc.shadow.Sprite = art.LoadSprite("fx/floor-shadow");

        // Small enough that a customer, hat to feet, is shorter than the queue's spacing.
        var body = new Node("Body", node) { LocalScale = new Vector3(0.52f, 0.52f, 1) };
        var skeleton = body.Add<SkeletonRenderer>();
        // Each call builds a blueprint of its own. GuestScale is already applied inside it, so the
        // customer's height depends on that value as well as on the body's 0.52.
        skeleton.Blueprint = CustomerSkeleton(art);
        npc.skeletonAnim = skeleton;

        var bubble = new Node("Order", node) { LocalPosition = new Vector3(0.55f, 0.95f, 0) };
        // The scale sits on this child and not on "Order", so the dish beside it keeps its own
        // size when the bubble is resized.
        var bubbleSprite = new Node("Bubble", bubble) { LocalScale = new Vector3(0.55f, 0.55f, 1) };
        var back = bubbleSprite.Add<SpriteRenderer>();
        back.Sprite = art.LoadSprite("ui/speech-bubble");
        back.SortingOrder = RestaurantScene.OverTheFloor;
        // In the middle of the bubble's body, which stands to the right of its tail.
        var dish = new Node("Dish", bubble) { LocalPosition = new Vector3(0.35f, 0.47f, 0), LocalScale = new Vector3(0.3f, 0.3f, 1) };
        npc.sprOrder = dish.Add<SpriteRenderer>();
        // One step above the bubble, 301 against 300, so the dish is drawn over it and both stay
        // above everything on the floor.
        npc.sprOrder.SortingOrder = RestaurantScene.OverTheFloor + 1;
        // Hidden from the start; the controller holds the whole node, so bubble and dish appear
        // and vanish together.
        bubble.SetActive(false);
        npc.objOrder = bubble;
        return node;
    }

    /// <summary>
    /// The item template of the restaurant's coin pool, which supplies the parent. The Dollar keeps
    /// its renderer in renderThis.
    /// </summary>
    public static Node BuildCoin(Node parent, Resources art)
    {
        var node = new Node("Dollar", parent);
        var sprite = node.Add<SpriteRenderer>();
        sprite.Sprite = art.LoadSprite("ui/coin");
        var coin = node.Add<Dollar>();
        coin.renderThis = sprite;
        return node;
    }

    /// <summary>A popup's canvas with its shade and its panel held at scale 0.</summary>
    static (Node Canvas, Node Panel) Frame<T>(Scene scene, string name, Vector2 size, out T popup) where T : Popup, new()
    {
        var art = scene.Runtime.Resources;
        var canvas = UiBuild.Canvas(scene, name, 1500);
        popup = canvas.Add<T>();
        // The shade is the panel's sibling, so it covers the screen at full size while the panel
        // alone is scaled.
        UiBuild.Backdrop(canvas, "Shade", null, new Color(0, 0, 0, 0.5f));
        var panel = UiBuild.Image(canvas, "Panel", art.LoadSprite("ui/panel"), Vector2.Zero, size, UiBuild.Cream);
        // Lets the one panel picture stretch to each popup's own size.
        panel.PreserveAspect = false;
        panel.Node.LocalScale = Vector3.Zero;
        popup.trnThis = panel.Node;
        return (canvas, panel.Node);
    }

    /// <summary>
    /// Placed from the panel's centre, 60 units in from the top and right edges: a panel of 820 by
    /// 860 puts it at (350, 370), and its 110 units of side end 5 short of both edges.
    /// </summary>
    static UiButton Close(Node panel, Resources art, Vector2 size, Action close) =>
        UiBuild.Button(panel, "BtnClose", art.LoadSprite("ui/icon-close"), new Vector2(size.X / 2 - 60, size.Y / 2 - 60), new Vector2(110, 110), close);

    /// <summary>
    /// Makes a localized label and returns its LocalizedText, so that a popup can set its term or a
    /// parameter later. The parent must already belong to a scene, since the inline sprites are
    /// loaded through it.
    /// </summary>
    static LocalizedText Term(Node parent, string name, string term, float fontSize, Vector2 at, Vector2 size, Color? color = null, bool bold = false)
    {
        var node = HomeLayout.Text(parent, name, term, fontSize, at, size, color ?? UiBuild.Ink);
        var label = node.Get<UiLabel>()!;
        label.Bold = bold;
        label.InlineSprites = HomeLayout.InlineSprites(parent.Scene!.Runtime.Resources);
        return node.Get<LocalizedText>()!;
    }

    /// <summary>
    /// Gives back two things the popup needs: the price text, whose "Value" parameter is set on
    /// showing, and the button, which is disabled when the wallet cannot pay.
    /// </summary>
    static LocalizedText BuyButton(Node panel, Resources art, float y, Action click, out UiButton button)
    {
        button = UiBuild.Button(panel, "BtnBuy", art.LoadSprite("ui/button-green"), new Vector2(0, y), new Vector2(400, 140), click);
        return Term(button.Node, "Price", "Resources", 56, Vector2.Zero, new Vector2(400, 140), Color.White, true);
    }

    static Node BuildOutOfFood(Scene scene)
    {
        var art = scene.Runtime.Resources;
        // Only the close button follows this size. The other places are fixed offsets from the
        // centre, so a change of height means moving them by hand.
        var size = new Vector2(820, 860);
        var (canvas, panel) = Frame<OutOfFoodCanvas>(scene, "OutOfFood", size, out var popup);
        Close(panel, art, size, popup.ClosePanel);
        Term(panel, "Title", "OutOfFoodTitle", 60, new Vector2(0, 320), new Vector2(700, 100), bold: true);
        // Has no sprite until ShowPanel loads the dish's picture.
        popup.imgItem = UiBuild.Image(panel, "Dish", null, new Vector2(0, 80), new Vector2(300, 300));
        Term(panel, "Body", "OutOfFoodBody", 42, new Vector2(0, -140), new Vector2(700, 140));
        HomeLayout.Button(panel, "BtnCook", art.LoadSprite("ui/button-green"), new Vector2(0, -310), new Vector2(400, 140), popup.LetCook, "Cook", 56);
        return canvas;
    }

    static Node BuildUnlockChair(Scene scene)
    {
        var art = scene.Runtime.Resources;
        var size = new Vector2(820, 760);
        var (canvas, panel) = Frame<PopupUnlockChairCanvas>(scene, "PopupUnlockChair", size, out var popup);
        Close(panel, art, size, popup.ClosePanel);
        Term(panel, "Title", "UnlockChairTitle", 60, new Vector2(0, 270), new Vector2(700, 100), bold: true);
        // The picture is the table's variant 0, whichever table the player has chosen.
        UiBuild.Image(panel, "Table", art.LoadSprite(RestaurantArt.FloorPath(FacilitesType.Table, 0)), new Vector2(0, 50), new Vector2(360, 260));
        popup.lcParamBuy = BuyButton(panel, art, -240, popup.ClickBuy, out var buy);
        popup.btnUnlock = buy;
        return canvas;
    }

    static Node BuildIntoItem(Scene scene)
    {
        var art = scene.Runtime.Resources;
        var size = new Vector2(820, 980);
        var (canvas, panel) = Frame<PopupIntoItemCanvas>(scene, "PopupIntoItem", size, out var popup);
        Close(panel, art, size, popup.ClosePanel);
        // The empty terms here and below are replaced in Show, from the decoration's type and
        // variant.
        popup.lcName = Term(panel, "TxtName", "", 58, new Vector2(0, 370), new Vector2(700, 100), bold: true);
        popup.imgIcon = UiBuild.Image(panel, "Icon", null, new Vector2(0, 120), new Vector2(360, 300));
        popup.lcDescription = Term(panel, "TxtDescription", "", 40, new Vector2(0, -140), new Vector2(700, 160));
        popup.paramBuy = BuyButton(panel, art, -340, popup.ClickBuy, out var buy);
        popup.btnBuy = buy;
        return canvas;
    }

    static Node BuildIntoFood(Scene scene)
    {
        var art = scene.Runtime.Resources;
        var size = new Vector2(820, 1040);
        var (canvas, panel) = Frame<PopupIntoFoodCanvas>(scene, "PopupIntoFood", size, out var popup);
        Close(panel, art, size, popup.ClosePanel);
        popup.lcName = Term(panel, "TxtName", "", 58, new Vector2(0, 400), new Vector2(700, 100), bold: true);
        popup.imgItem = UiBuild.Image(panel, "Dish", null, new Vector2(0, 150), new Vector2(320, 320));
        popup.lcDes = Term(panel, "TxtDescription", "", 40, new Vector2(0, -110), new Vector2(700, 160));
        popup.paramEarning = Term(panel, "TxtEarning", "Earning", 46, new Vector2(0, -230), new Vector2(700, 80), bold: true);
        // The button's node is kept rather than the button, because Show hides it altogether for a
        // dish that is not unlocked.
        popup.objCook = HomeLayout.Button(panel, "BtnCook", art.LoadSprite("ui/button-green"), new Vector2(0, -370), new Vector2(400, 140), popup.Cook, "Cook", 56).Node;
        return canvas;
    }
}
