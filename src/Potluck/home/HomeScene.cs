/*
 * Builds the home screen's node tree in code and wires its controllers to each other. Build makes
 * the recipe card and the settings panel first, because the book's cells and the settings button
 * need them, then fills the references MainUIController works with and returns a HomeOpener.
 * Register offers this build under several scene names; the variants only add an OnOpen action,
 * which HomeOpener invokes in OnStart. LanguageItem serves the settings carousel and fades a
 * language by its distance from the centre.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The scene "Home": the wallet and settings bar, the four-paper recipe book with its arrows, the restaurant
/// button, the recipe card, the settings panel, and the curtain of the mode switch; with the templates of the
/// toast and the rate dialog.
/// </summary>
public static class HomeScene
{
    public const string Name = "Home";
    /// <summary>
    /// MainUIController.OpeningPage divides by a literal 6, so a change here needs the same change
    /// there, or the book opens at the wrong paper.
    /// </summary>
    const int CellsPerPaper = 6;
    /// <summary>
    /// Rounds up, so a last, partly used paper still counts: 24 recipes give 29 / 6 = 4 papers and
    /// 25 give 30 / 6 = 5. OpeningPage never goes past page 3, the fourth paper.
    /// </summary>
    static int Papers => (BootContent.RecipeCount + CellsPerPaper - 1) / CellsPerPaper;

    static readonly Color Ink = UiBuild.Ink;
    static readonly Color Orange = Color.Hex("#f08a3c");

    /// <summary>Registers the home scene, its popups' templates and the scenes that open it on one of its panels.</summary>
    public static void Register(Runtime runtime)
    {
        runtime.Scenes.Register(Name, scene => Build(scene));
        RestaurantScene.Register(runtime);
        runtime.Resources.AddTemplate(NotificationCanvas.TemplatePath, HomePopups.BuildToast);
        runtime.Resources.AddTemplate(RateCanvas.TemplatePath, HomePopups.BuildRate);
        // The assignment only stores the action; the panel opens later, from HomeOpener.OnStart.
        // ShowPanel is given a zero-based index here, unlike the cells, whose indexLevel starts at
        // 1.
        runtime.Scenes.Register("HomeCard", scene => Build(scene).OnOpen = home => home.Card.ShowPanel(0));
        runtime.Scenes.Register("HomeLockedCard", scene => Build(scene).OnOpen = home => home.Card.ShowPanel(FirstLockedForSale()));
        runtime.Scenes.Register("HomeSettings", scene => Build(scene).OnOpen = home => home.Settings.OpenPanel());
    }

    /// <summary>
    /// Finds the index of the first recipe that is still locked and has a price above 0, or 0 when
    /// there is none. With recipe 0 unlocked, recipe 1 locked at price 0 and recipe 2 locked at
    /// price 50, it returns 2.
    /// </summary>
    static int FirstLockedForSale()
    {
        // ObjectPooling.THIS must be set by now. That is why the lookup sits inside the OnOpen
        // action and does not run at registration.
        var hub = ObjectPooling.THIS!;
        // The saved state and the recipe data are read with the same index, so both lists must
        // keep the same order, and the data list must reach as far as the first recipe found.
        for (int i = 0; i < hub.recipeDataSave.listRecipeSave.Count; i++)
            if (!hub.recipeDataSave.listRecipeSave[i].isUnlock && hub.recipeData.listRecipeDataElement[i].unlockPrice > 0) return i;
        return 0;
    }

    public static HomeOpener Build(Scene scene)
    {
        var runtime = scene.Runtime;
        Sprite? Art(string n) => runtime.Resources.LoadSprite(n);
        var inline = HomeLayout.InlineSprites(runtime.Resources);

        var canvas = UiBuild.Canvas(scene, "Home", 100);
        var main = canvas.Add<MainUIController>();
        // The book, its arrows, the wallet and the settings button all hang under this node, so
        // the group's Alpha and BlocksHits switch them together. The mode buttons hang on the
        // canvas instead and stay usable in both modes.
        var recipe = UiBuild.Fill(canvas, "Recipe");
        main.cgRecipe = UiBuild.Group(recipe);
        // The book's backdrop fades out with the book, so that the restaurant floor drawn in the world shows.
        UiBuild.Backdrop(recipe, "Background", Art("bg/home"), Color.Hex("#ffe3b8"));
        var card = BuildCard(scene, Art, inline);
        var settings = BuildSettings(scene, Art);
        main.txtDollar = BuildTopBar(recipe, Art, settings);
        main.recipeBook = BuildBook(recipe, Art, inline, card);
        // The card and the book refer to each other. The cells need the card while the book is
        // being built, so the card receives the book only afterwards.
        card.recipeBook = main.recipeBook;
        BuildModeButtons(canvas, main, Art);
        main.objRestaurantGamePlay = RestaurantScene.Build(scene, main);

        var curtain = UiBuild.Backdrop(canvas, "SwitchScene", null, Color.White);
        main.rectSwitchScene = curtain.Node.Get<UiRect>();
        // Moving both edges by the same 1500 shifts the curtain to the right without changing its
        // width. Offsets of 0 bring it back over the whole canvas, which is what
        // AnimateLeftRight(0, 0) does.
        main.rectSwitchScene!.LowerLeftOffset = new Vector2(1500, 0);
        main.rectSwitchScene.UpperRightOffset = new Vector2(1500, 0);
        curtain.HitTarget = false;
        // A fully transparent layer that starts inactive. MainUIController turns it on while the
        // modes switch, to keep clicks from starting a second switch during the first.
        var blocker = UiBuild.Backdrop(canvas, "LockRaycast", null, new Color(0, 0, 0, 0));
        blocker.Node.SetActive(false);
        main.objLockRaycast = blocker.Node;

        var opener = scene.Create("HomeOpener").Add<HomeOpener>();
        opener.Card = card;
        opener.Settings = settings;
        return opener;
    }

    /// <summary>
    /// Returns the dollar label, which MainUIController keeps up to date; the "0" stands only until
    /// its OnStart writes the balance. The anchor is the middle of the top edge, so a y of -110
    /// lies below that edge.
    /// </summary>
    static UiLabel BuildTopBar(Node parent, Func<string, Sprite?> art, SettingUIController settings)
    {
        var top = new Vector2(0.5f, 1f);
        var wallet = UiBuild.Image(parent, "Wallet", art("ui/panel-small"), new Vector2(-270, -110), new Vector2(380, 120), UiBuild.Cream, top);
        wallet.PreserveAspect = false;
        UiBuild.Image(wallet.Node, "Icon", art("ui/dollar"), new Vector2(-130, 0), new Vector2(100, 100));
        var dollars = UiBuild.Label(wallet.Node, "TxtDollar", "0", 60, new Vector2(50, 0), new Vector2(240, 100));
        dollars.Bold = true;
        UiBuild.Button(parent, "BtnSetting", art("ui/icon-settings"), new Vector2(420, -110), new Vector2(130, 130), settings.OpenPanel, anchor: top);
        return dollars;
    }

    static RecipeBook BuildBook(Node parent, Func<string, Sprite?> art, Sprite[] inline, ChooseRecipeUIController card)
    {
        var bookNode = UiBuild.Rect(parent, "RecipeBook", new Vector2(0, 30), new Vector2(1020, 1400));
        var cover = bookNode.Add<UiImage>();
        cover.Sprite = art("home/book-cover");
        var book = bookNode.Add<RecipeBook>();
        var pages = new List<ControlPage>();
        for (int p = 0; p < Papers; p++)
        {
            var paper = UiBuild.Rect(bookNode, "Paper" + p, Vector2.Zero, new Vector2(960, 1320));
            // The groups in papers and the pages in controlPage are filled in the same order, so
            // one index means the same paper in both.
            book.papers.Add(UiBuild.Group(paper));
            UiBuild.Image(paper, "Left", art("home/book-page-left"), new Vector2(-240, 0), new Vector2(480, 1320)).PreserveAspect = false;
            UiBuild.Image(paper, "Right", art("home/book-page-right"), new Vector2(240, 0), new Vector2(480, 1320)).PreserveAspect = false;
            var page = paper.Add<ControlPage>();
            for (int c = 0; c < CellsPerPaper; c++)
            {
                // Two columns of three rows, filled from left to right: cell 0 stands at (-240,
                // 420), cell 3 at (240, 0) and cell 5 at (240, -420).
                var at = new Vector2(c % 2 == 0 ? -240 : 240, 420 - 420 * (c / 2));
                // Levels run on across the papers and start at 1: cell 3 of paper 1 gets 1 * 6 + 3
                // + 1 = 10. Each paper gets all six cells, even when the recipe count is not a
                // multiple of six.
                page.listRecipesElement.Add(BuildCell(paper, art, inline, p * CellsPerPaper + c + 1, at, card));
            }
            pages.Add(page);
        }
        var back = UiBuild.Rect(bookNode, "BackCover", Vector2.Zero, new Vector2(960, 1320));
        book.backCover = UiBuild.Group(back);
        HomeLayout.Text(back, "Title", "GameName", 96, new Vector2(0, 100), new Vector2(900, 300), UiBuild.Cream).Get<UiLabel>()!.Bold = true;
        book.controlPage = pages.ToArray();

        // The arrows hang on the book's parent, beside the book. The book's lower edge lies at 30
        // - 700 = -670, so arrows centred at -700 overlap it.
        book.btnPrev = Arrow(parent, "BtnPrev", art("ui/icon-left"), new Vector2(-430, -700), false, book);
        book.btnNext = Arrow(parent, "BtnNext", art("ui/icon-right"), new Vector2(430, -700), true, book);
        return book;
    }

    /// <summary>
    /// Gives the button an empty click action and adds a CheckButtonState that knows the direction
    /// and the book.
    /// </summary>
    static CheckButtonState Arrow(Node parent, string name, Sprite? sprite, Vector2 at, bool isRight, RecipeBook book)
    {
        var button = UiBuild.Button(parent, name, sprite, at, new Vector2(140, 140), () => { });
        var arrow = button.Node.Add<CheckButtonState>();
        arrow.isRight = isRight;
        arrow.book = book;
        return arrow;
    }

    static RecipesElement BuildCell(Node paper, Func<string, Sprite?> art, Sprite[] inline, int level, Vector2 at, ChooseRecipeUIController card)
    {
        var cellNode = UiBuild.Rect(paper, "Recipe" + level, at, new Vector2(320, 400));
        // A button needs something to hit, so the cell carries an image with alpha 0 that covers
        // its full 320 by 400 without being seen.
        var hit = cellNode.Add<UiImage>();
        hit.Color = new Color(1, 1, 1, 0);
        cellNode.Add<UiButton>();
        var cell = cellNode.Add<RecipesElement>();
        cell.indexLevel = level;
        cell.recipeCard = card;

        var content = UiBuild.Fill(cellNode, "Content");
        UiBuild.Group(content);
        var bg = UiBuild.Image(content, "Bg", null, new Vector2(0, 40), new Vector2(260, 260));
        bg.PreserveAspect = false;
        cell.imgBGRecipes = bg;
        UiBuild.Image(bg.Node, "Dish", null, Vector2.Zero, new Vector2(220, 220));

        var number = UiBuild.Image(content, "Number", null, new Vector2(-115, 150), new Vector2(76, 76), Orange);
        cell.txtLevel = UiBuild.Label(number.Node, "TxtLevel", level.ToString(), 40, Vector2.Zero, new Vector2(76, 76), Color.White);
        cell.txtLevel.Bold = true;

        var starsOn = new Node[3];
        var starsOff = new Node[3];
        for (int k = 0; k < 3; k++)
        {
            var frame = UiBuild.Image(content, "Star" + k, art("ui/star-empty"), new Vector2(-70 + 70 * k, -110), new Vector2(64, 64), Color.Hex("#c9b8a6"));
            // Scaling the frame also scales the filled star, which is its child. Both therefore
            // start hidden, and the frame has to be scaled up before either can show.
            frame.Node.LocalScale = Vector3.Zero;
            starsOff[k] = frame.Node;
            starsOn[k] = UiBuild.Image(frame.Node, "On", art("ui/star-filled"), Vector2.Zero, new Vector2(64, 64), Color.Hex("#ffc83d")).Node;
        }
        cell.objStarOns = starsOn;
        cell.objStarOff = starsOff;

        var name = UiBuild.Label(content, "TxtName", "", 34, new Vector2(0, -170), new Vector2(300, 60), Ink);
        name.Bold = true;
        name.ShrinkToFit = true;
        // The LocalizedText is added without a term, so the dish's name has to be supplied through
        // it later.
        name.Node.Add<LocalizedText>();
        cell.txtNameRecipes = name;

        var padlock = UiBuild.Image(content, "Lock", art("ui/padlock"), new Vector2(0, 40), new Vector2(110, 110));
        // The padlock and the price badge both start inactive, so a cell looks unlocked until its
        // state is applied.
        padlock.Node.SetActive(false);
        cell.objLock = padlock.Node;
        var badge = UiBuild.Image(content, "UnlockByDollar", art("ui/button-orange-small"), new Vector2(0, -40), new Vector2(200, 76));
        badge.PreserveAspect = false;
        var price = UiBuild.Label(badge.Node, "TxtPrice", "", 36, Vector2.Zero, new Vector2(200, 76), Color.White);
        price.Bold = true;
        price.InlineSprites = inline;
        cell.txtNumberCashUnlock = price;
        badge.Node.SetActive(false);
        cell.objUnlockByDollar = badge.Node;
        return cell;
    }

    static void BuildModeButtons(Node canvas, MainUIController main, Func<string, Sprite?> art)
    {
        var bottom = new Vector2(0.5f, 0f);
        var toRestaurant = HomeLayout.Button(canvas, "BtnRestaurant", art("ui/button-orange"), new Vector2(0, 110), new Vector2(460, 150), main.ClickRestaurant, "Restaurant", 52, bottom);
        var image = toRestaurant.Get<UiImage>()!;
        // The button starts grey and with a padlock. MainUIController.OnStart restores the default
        // material and hides the padlock once the progress mark reaches RestaurantMark.
        image.Material = ObjectPooling.THIS?.materialGray ?? Material.Grey;
        main.imgRestaurant = image;
        main.trnBtnRestaurant = toRestaurant.Node;
        main.objLock = UiBuild.Image(toRestaurant.Node, "Lock", art("ui/padlock"), new Vector2(200, 50), new Vector2(90, 90)).Node;
        // The home screen opens on the book, so this button starts at hiddenX, while the
        // restaurant button starts at x 0, which must agree with the default of shownX.
        var toRecipes = HomeLayout.Button(canvas, "BtnRecipe", art("ui/button-green"), new Vector2(main.hiddenX, 110), new Vector2(460, 150), main.ClickRecipe, "Recipes", 52, bottom);
        main.trnBtnRecipe = toRecipes.Node;
    }

    static ChooseRecipeUIController BuildCard(Scene scene, Func<string, Sprite?> art, Sprite[] inline)
    {
        var canvas = UiBuild.Canvas(scene, "RecipeCard", 300);
        var card = canvas.Add<ChooseRecipeUIController>();
        // The card is built with its nodes active but its group at alpha 0 and not interactable,
        // so it stays unseen until the controller opens it.
        card.cgThis = UiBuild.Group(canvas, 0f, false);
        card.cgThis.Interactable = false;
        UiBuild.Backdrop(canvas, "Shade", null, new Color(0, 0, 0, 0.55f));
        var body = UiBuild.Image(canvas, "Body", art("ui/panel"), new Vector2(0, 0), new Vector2(920, 1400), UiBuild.Cream);
        body.PreserveAspect = false;
        var b = body.Node;

        var index = HomeLayout.Text(b, "Index", "RecipeIndex", 58, new Vector2(0, 590), new Vector2(600, 100), Ink);
        index.Get<UiLabel>()!.Bold = true;
        index.Get<UiLabel>()!.InlineSprites = inline;
        card.cgIndex = UiBuild.Group(index);
        card.lcIndex = index.Get<LocalizedText>();
        card.imgFlag = UiBuild.Image(b, "Flag", null, new Vector2(-360, 590), new Vector2(110, 110));
        UiBuild.Button(b, "BtnClose", art("ui/icon-close"), new Vector2(380, 600), new Vector2(120, 120), card.ClosePanel);

        card.imgGlow = UiBuild.Image(b, "Glow", art("ui/rays"), new Vector2(0, 280), new Vector2(640, 640), Color.Hex("#ffd36b"));
        var icon = UiBuild.Image(b, "Icon", null, new Vector2(0, 280), new Vector2(220, 220));
        icon.Node.LocalScale = new Vector3(1.8f, 1.8f, 1);
        card.imgIcon = icon;
        card.objLock = UiBuild.Image(b, "Lock", art("ui/padlock"), new Vector2(200, 110), new Vector2(130, 130)).Node;

        var ribbon = UiBuild.Image(b, "Ribbon", art("ui/ribbon"), new Vector2(0, -20), new Vector2(820, 190), Orange);
        ribbon.PreserveAspect = false;
        card.txtName = HomeLayout.Text(ribbon.Node, "TxtName", "", 58, new Vector2(0, 10), new Vector2(700, 120), Color.White).Get<UiLabel>();
        card.txtName!.Bold = true;

        var starsOn = new Node[3];
        var starsOff = new Node[3];
        for (int k = 0; k < 3; k++)
        {
            // The stars stand at x -170, 0 and 170, the middle one 20 lower than its neighbours.
            var frame = UiBuild.Image(b, "Star" + k, art("ui/star-empty"), new Vector2(-170 + 170 * k, k == 1 ? -190 : -170), new Vector2(140, 140), Color.Hex("#c9b8a6"));
            starsOff[k] = frame.Node;
            starsOn[k] = UiBuild.Image(frame.Node, "On", art("ui/star-filled"), Vector2.Zero, new Vector2(140, 140), Color.Hex("#ffc83d")).Node;
        }
        card.objStarOn = starsOn;
        card.trnStarOff = starsOff;

        card.txtDescription = HomeLayout.Text(b, "TxtDescription", "", 40, new Vector2(0, -350), new Vector2(780, 170), Ink).Get<UiLabel>();
        // The text colour with its alpha at 0, so that the description can be faded without a
        // change of hue.
        card.colorDes = Ink with { A = 0 };

        // The play button, the unlock button and the notice below are all centred at (0, -560) and
        // all built active. The controller gets the three nodes and has to choose which one shows,
        // or they cover each other.
        card.trnBtnPlay = HomeLayout.Button(b, "BtnPlay", art("ui/button-green"), new Vector2(0, -560), new Vector2(420, 150), card.PlayClick, "Play", 60).Node;
        var unlock = UiBuild.Button(b, "BtnUnlock", art("ui/button-orange"), new Vector2(0, -560), new Vector2(420, 150), card.UnlockByDollar);
        card.txtDollarUnlock = UiBuild.Label(unlock.Node, "TxtDollar", "", 60, Vector2.Zero, new Vector2(420, 150), Color.White);
        card.txtDollarUnlock.Bold = true;
        card.txtDollarUnlock.InlineSprites = inline;
        card.trnBtnUnlock = unlock.Node;
        var notice = UiBuild.Rect(b, "LockRequirePrevUnlock", new Vector2(0, -560), new Vector2(800, 150));
        UiBuild.Image(notice, "Padlock", art("ui/padlock"), new Vector2(-340, 0), new Vector2(100, 100));
        HomeLayout.Text(notice, "Text", "UnlockByPlaying", 42, new Vector2(50, 0), new Vector2(680, 150), Ink);
        card.objLockRequirePrevUnlock = notice;
        return card;
    }

    static SettingUIController BuildSettings(Scene scene, Func<string, Sprite?> art)
    {
        var canvas = UiBuild.Canvas(scene, "Setting", 400);
        var settings = canvas.Add<SettingUIController>();
        settings.cgThis = UiBuild.Group(canvas, 0f, false);
        UiBuild.Backdrop(canvas, "Shade", null, new Color(0, 0, 0, 0.55f));
        var body = UiBuild.Image(canvas, "Body", art("ui/panel"), Vector2.Zero, new Vector2(860, 1140), UiBuild.Cream);
        body.PreserveAspect = false;
        var b = body.Node;
        settings.trnSetting = b;
        HomeLayout.Text(b, "Title", "Settings", 76, new Vector2(0, 460), new Vector2(700, 120), Ink).Get<UiLabel>()!.Bold = true;
        UiBuild.Button(b, "BtnClose", art("ui/icon-close"), new Vector2(350, 480), new Vector2(120, 120), settings.ClosePanel);

        // Builds one row of icon, label and switch, and returns the switch's image so that its
        // sprite can be swapped. It also fills the controller's own array, with off at 0 and on at
        // 1, so that array must already have two places. The switch starts with the on sprite,
        // whatever the stored setting is.
        UiImage Switch(string name, string term, string icon, float y, Action toggle, Sprite?[] sprites)
        {
            UiBuild.Image(b, name + "Icon", art(icon), new Vector2(-300, y), new Vector2(110, 110));
            HomeLayout.Text(b, name + "Label", term, 52, new Vector2(-60, y), new Vector2(340, 110), Ink).Get<UiLabel>()!.HorizontalAlignment = UiHorizontalAlignment.Left;
            sprites[0] = art("ui/switch-off");
            sprites[1] = art("ui/switch-on");
            return UiBuild.Button(b, name, sprites[1], new Vector2(250, y), new Vector2(200, 106), toggle).Get<UiImage>()!;
        }
        settings.renderVibration = Switch("Vibration", "Vibration", "ui/icon-vibration", 280, settings.OnOffVibration, settings.sprOffOnVibration);
        settings.renderMusic = Switch("Music", "Music", "ui/icon-music", 130, settings.OnOffMusic, settings.sprOffOnMusic);
        settings.renderSound = Switch("Sound", "Sound", "ui/icon-sound", -20, settings.OnOffSound, settings.sprOffOnSound);

        HomeLayout.Text(b, "LanguageLabel", "Language", 48, new Vector2(0, -160), new Vector2(600, 90), Ink).Get<UiLabel>()!.Bold = true;
        var carousel = UiBuild.Rect(b, "Languages", new Vector2(0, -270), new Vector2(400, 110));
        // Both languages start at the carousel's centre, one over the other. The order of the
        // terms is the order of listRectLanguage, so the settings controller's language index must
        // follow it.
        foreach (var term in new[] { "LanguageEnglish", "LanguageVietnamese" })
        {
            var item = HomeLayout.Text(carousel, term, term, 52, Vector2.Zero, new Vector2(400, 110), Orange);
            item.Get<UiLabel>()!.Bold = true;
            item.Add<LanguageItem>();
            settings.listRectLanguage.Add(item.Get<UiRect>()!);
        }
        settings.btnPrev = UiBuild.Button(b, "BtnPrev", art("ui/icon-left"), new Vector2(-300, -270), new Vector2(110, 110), settings.ClickPrev);
        settings.btnNext = UiBuild.Button(b, "BtnNext", art("ui/icon-right"), new Vector2(300, -270), new Vector2(110, 110), settings.ClickNext);

        // Depends on the template added in Register under the same path. The action holds on to
        // the scene, to reach its resources at the time of the click.
        HomeLayout.Button(b, "BtnRate", art("ui/button-purple"), new Vector2(0, -440), new Vector2(400, 140), () =>
        {
            ObjectPooling.SoundAll?.PlayClickBtn();
            scene.Runtime.Resources.Instantiate(RateCanvas.TemplatePath);
        }, "RateUs", 52);
        return settings;
    }
}

/// <summary>A language of the settings' carousel: shown only while it stands in the carousel's window.</summary>
public sealed class LanguageItem : Component
{
    UiRect? rect;
    UiLabel? label;

    /// <summary>
    /// Looks the two components up once, so both must be on the node by then; BuildSettings adds
    /// this component last. If either is missing, OnFrame does nothing.
    /// </summary>
    protected override void OnCreate()
    {
        rect = Get<UiRect>();
        label = Get<UiLabel>();
    }

    protected override void OnFrame()
    {
        if (rect == null || label == null) return;
        // Fully opaque at the centre and gone from 250 units outward on either side: x = 100 gives
        // 1 - 0.4 = 0.6, while x = 400 gives -0.6, which is clamped to 0. Reading the position
        // each frame lets the carousel slide without telling the item.
        label.Alpha = Math.Clamp(1f - MathF.Abs(rect.AnchoredPosition.X) / 250f, 0f, 1f);
    }
}

/// <summary>Runs a scene's opening action once the home screen has started (used to open it on one of its panels).</summary>
public sealed class HomeOpener : Component
{
    public ChooseRecipeUIController Card = null!;
    public SettingUIController Settings = null!;
    /// <summary>
    /// Stays null for the plain home scene, where OnStart then does nothing.
    /// </summary>
    public Action<HomeOpener>? OnOpen;

    protected override void OnStart() => OnOpen?.Invoke(this);
}
