/*
 * Sets out a developer page on which each piece is built by a small helper and set going from a
 * row of buttons. Build fits the camera first, then fills six world cells in two rows of three,
 * then the interface, and adds the buttons last. World pieces are placed in world units around the
 * screen's centre through At, interface pieces in pixels of the virtual screen. Helpers fill the
 * components' fields by hand, and they return a component only where a button has to call it. The
 * picture loader made in Build is handed to the helpers as a delegate.
 */
using System.Numerics;
using Potluck.Engine;
using static Potluck.DevTests.DevTestsScene;

namespace Potluck.DevTests;

/// <summary>
/// The developer scene's second page: the framework's and the home screen's pieces that no screen of the game
/// shows. In the world: the sprite fade, the element that grows and fades in, the rolling pin kept in its area,
/// the one-way pull, the vertical slider and the marker components; in the interface: the stretching bar, a
/// recipe card's entrance, a toggle's label, the screen grab, the plain records, and buttons that place the
/// reward and end-of-day popups, show the older time-out panel, fit the camera and refill a recipe table.
/// </summary>
public static class DevFrameworkScene
{
    /// <summary>
    /// GameSetup registers the page under this name and also lists it among the stand-alone scenes,
    /// so a start scene of "DevFramework" opens it directly instead of going through the boot
    /// scene.
    /// </summary>
    public const string Name = "DevFramework";

    /// <summary>The world units across the screen that the page's camera shows, as every scene of the game does.</summary>
    const float ScreenWidthUnits = 7.2f;

    /// <summary>
    /// The screen spans 7.2 units, from -3.6 to 3.6, so three equal columns are 2.4 wide and these
    /// are their centres. A change of ScreenWidthUnits calls for new values here.
    /// </summary>
    static readonly float[] Columns = { -2.4f, 0f, 2.4f };
    /// <summary>
    /// Both rows lie above the world's zero height, which is the middle of the screen; the
    /// interface pieces take the space from about there downwards.
    /// </summary>
    static readonly float[] Rows = { 4.3f, 1.9f };
    static readonly Color Ink = Color.Hex("#4a3020");

    /// <summary>
    /// Serves as the scene's builder in GameSetup. Components are kept in locals only as far as the
    /// buttons or later set-up lines need them.
    /// </summary>
    public static void Build(Scene scene)
    {
        var runtime = scene.Runtime;
        // A picture that cannot be loaded is replaced by a bare sprite of the same name, so the
        // page still builds without it. The size matters only for that replacement. The default of
        // 150 works for direct calls only: helpers receive this as a delegate, which carries no
        // default, and must pass a size.
        Sprite Picture(string name, int size = 150) => runtime.Resources.LoadSprite(name) ?? new Sprite(name, size, size);
        // The orthographic size is half the visible height, so the width is turned into a height
        // by the screen's proportions and halved: on a 1080 x 1920 screen, 7.2 * 1920 / 1080 / 2 =
        // 6.4.
        runtime.Camera.OrthographicSize = ScreenWidthUnits * Camera.ScreenHeight / Camera.ScreenWidth / 2f;

        Add(scene, "Back", Picture("bg/kitchen"), Vector3.Zero, Color.White, order: -10);
        var canvas = scene.Create("Canvas");
        canvas.Add<UiCanvas>();
        var buttons = new ButtonRow(scene, canvas, Picture("ui/button-blue-small"));
        Title(scene, canvas);

        BuildSpriteFade(scene, Picture, At(0, 0));
        var grower = BuildGrower(scene, Picture, At(1, 0));
        BuildRollingPin(scene, Picture, At(2, 0));
        BuildHeavyPull(scene, Picture, At(0, 1));
        BuildSlider(scene, Picture, At(1, 1));
        BuildMarkers(scene, Picture, At(2, 1));
        Caption(scene, canvas, "SpriteFadeSequence", At(0, 0));
        Caption(scene, canvas, "TweenControlElement", At(1, 0));
        Caption(scene, canvas, "MovingOnBoundSprite", At(2, 0));
        Caption(scene, canvas, "HeavyMouseDrag", At(0, 1));
        Caption(scene, canvas, "VerticalDragController", At(1, 1));
        Caption(scene, canvas, "Interactive and markers", At(2, 1));

        var stretch = BuildStretchBar(scene, canvas, Picture);
        var card = BuildLevelShow(scene, canvas, Picture);
        var toggle = BuildToggleLabel(scene, canvas);
        var grab = BuildScreenGrab(scene, canvas);
        BuildRecords(scene, canvas);
        var camera = scene.Create("CameraSize").Add<CameraSizeController>();
        camera.targetWidth = ScreenWidthUnits;
        var importer = scene.Create("RecipeImporter").Add<CSVRecipeImporter>();
        var timeOut = LevelScene.BuildTimeOutScreen(scene);

        // The buttons come after everything else because their handlers need the finished
        // components: a handler such as timeOut.Show is bound to its object at the moment it is
        // passed.
        buttons.Add("Claim", () => HomePopups.PlaceClaim(scene));
        buttons.Add("End day", () => HomePopups.PlaceEndDay(scene));
        buttons.Add("Time-out", timeOut.Show);
        buttons.Add("Grab", () => grab.StartRoutine(grab.CaptureUIRegionRoutine()));
        buttons.Add("Card", card.ShowLevel);
        buttons.Add("Fade in", grower.FadeIn);
        buttons.Add("Fade out", grower.FadeOut);
        buttons.Add("Left", stretch.ClickLeft);
        buttons.Add("Center", stretch.ClickCenter);
        buttons.Add("Right", stretch.ClickRight);
        // Starts as true to agree with the label's first text. The handler captures this local,
        // flips it and passes on the new value, so the first click sends false and the second
        // true.
        bool on = true;
        buttons.Add("Toggle", () => toggle.ChangeState(on = !on));
        buttons.Add("Camera", camera.SetCameraSize);
        buttons.Add("Import", () => Import(runtime, importer));
        buttons.Add("« Back", () => runtime.Scenes.Load(DevTestsScene.Name));
    }

    /// <summary>
    /// Turns a cell into a world position: At(2, 1) gives (2.4, 1.9, 0). Row 0 is the upper one.
    /// </summary>
    static Vector3 At(int column, int row) => new(Columns[column], Rows[row], 0);

    /// <summary>
    /// Callers on the canvas give the position in screen pixels, such as (540, 1850); callers
    /// inside a panel give it around zero, with negative values to the left and below. The label is
    /// returned so that they can go on to style it.
    /// </summary>
    static UiLabel Text(Scene scene, Node parent, string name, string text, Vector2 at, Vector2 size, float fontSize = 30)
    {
        var label = Ui(scene, parent, name, at, size).Add<UiLabel>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = Ink;
        return label;
    }

    static void Title(Scene scene, Node canvas)
    {
        // BuildScreenGrab repeats this rectangle as a plain box, so moving or resizing the header
        // means changing both.
        var panel = Ui(scene, canvas, "Header", new Vector2(540, 1850), new Vector2(1060, 120));
        panel.Add<UiImage>().Color = Color.Hex("#fff8e7").WithAlpha(0.92f);
        Text(scene, panel, "Title", "Framework pieces <size=28>no screen shows</size>", Vector2.Zero, new Vector2(1000, 100), 52).Bold = true;
    }

    // ---- the world ----

    static void BuildSpriteFade(Scene scene, Func<string, int, Sprite> picture, Vector3 at)
    {
        // Both sprites start fully transparent, side by side 0.45 units either way from the cell's
        // centre, so neither shows until its alpha is raised.
        var first = Add(scene, "Tomato", picture("food/tomato", 150), at + new Vector3(-0.45f, 0, 0), Color.White.WithAlpha(0), order: 1);
        var second = Add(scene, "Carrot", picture("food/carrot", 150), at + new Vector3(0.45f, 0, 0), Color.White.WithAlpha(0), order: 1);
        var fade = scene.Create("SpriteFade").Add<SpriteFadeSequence>();
        fade.spr1 = first;
        fade.spr2 = second;
    }

    static TweenControlElement BuildGrower(Scene scene, Func<string, int, Sprite> picture, Vector3 at)
    {
        var node = scene.Create("Grower");
        node.LocalPosition = at;
        // The zero position is meant relative to the grower: the pumpkin gets its place in the
        // cell from the parent it is hung under next.
        var pumpkin = Add(scene, "Pumpkin", picture("food/pumpkin", 150), Vector3.Zero, Color.White, order: 2);
        pumpkin.Node.SetParent(node, false);
        // A scale of zero hides the pumpkin with its parent when the page opens; the fade buttons
        // act on the component returned from here.
        node.LocalScale = Vector3.Zero;
        var grower = node.Add<TweenControlElement>();
        grower.sortingGroup = node.Add<SortingGroup>();
        return grower;
    }

    static void BuildRollingPin(Scene scene, Func<string, int, Sprite> picture, Vector3 at)
    {
        var board = Add(scene, "PinArea", picture("kitchen/cutting-board", 300), at, Color.White, order: 1);
        board.Node.LocalScale = new Vector3(0.55f);
        var pin = Add(scene, "RollingPin", picture("tools/rolling-pin", 150), at, Color.White, order: 3);
        pin.Node.LocalScale = new Vector3(0.6f);
        pin.Node.Add<RectCollider>().Size = new Vector2(1.6f, 0.6f);
        var roller = pin.Node.Add<MovingOnBoundSprite>();
        // The pin's limit is the board's own renderer, not a set of numbers. Both start at the
        // same point, so the pin begins in the middle of its area, drawn above the board by its
        // higher order.
        roller.limitAreaSprite = board;
        roller.isMovingInXoong = true;
    }

    static void BuildHeavyPull(Scene scene, Func<string, int, Sprite> picture, Vector3 at)
    {
        // The box starts 0.6 units left of its cell's centre: in the first column that is x =
        // -3.0, still inside the screen's edge at -3.6.
        var box = Add(scene, "HeavyBox", picture("kitchen/pot", 150), at + new Vector3(-0.6f, 0, 0), Color.White, order: 2);
        box.Node.LocalScale = new Vector3(0.6f);
        box.Node.Add<RectCollider>().Size = new Vector2(1.4f, 1.4f);
        box.Node.Add<HeavyMouseDrag>();
    }

    static void BuildSlider(Scene scene, Func<string, int, Sprite> picture, Vector3 at)
    {
        var knob = Add(scene, "SliderKnob", picture("ui/button-round-orange", 150), at, Color.White, order: 2);
        knob.Node.LocalScale = new Vector3(0.5f);
        knob.Node.Add<RectCollider>().Size = new Vector2(1f, 1f);
        var slider = knob.Node.Add<VerticalDragController>();
        // The limits are heights in the world, not distances from the knob, so they are worked out
        // from the cell: at 1.9 the knob may travel from 1.2 to 2.6 and starts halfway.
        slider.dragLimitMinY = at.Y - 0.7f;
        slider.dragLimitMaxY = at.Y + 0.7f;
    }

    static void BuildMarkers(Scene scene, Func<string, int, Sprite> picture, Vector3 at)
    {
        var plate = Add(scene, "MarkedPlate", picture("kitchen/plate", 150), at, Color.White, order: 1);
        plate.Node.LocalScale = new Vector3(0.7f);
        // The marker components share one node, and nothing on the page calls them.
        plate.Node.Add<Interactive>();
        plate.Node.Add<IngredientProcessRuntime>();
        plate.Node.Add<ControlTimer>();
        plate.Node.Add<TargetZone>().acceptedType = "food";
    }

    // ---- the interface ----

    static StretchRectTween BuildStretchBar(Scene scene, Node canvas, Func<string, int, Sprite> picture)
    {
        var frame = Ui(scene, canvas, "StretchFrame", new Vector2(540, 1000), new Vector2(1000, 60));
        frame.Add<UiImage>().Color = Color.Hex("#2d2a26").WithAlpha(0.3f);
        var bar = Ui(scene, frame, "Bar", Vector2.Zero, Vector2.Zero);
        var rect = bar.Get<UiRect>()!;
        // Filling the parent must come first, because it resets the size and position from which
        // the two offsets are computed. The offsets then inset the bar by 300 at the sides and 6
        // above and below, which leaves 400 x 48 of the 1000 x 60 frame.
        rect.FillParent();
        rect.LowerLeftOffset = new Vector2(300, 6);
        rect.UpperRightOffset = new Vector2(-300, -6);
        bar.Add<UiImage>().Color = Color.Hex("#5cb85c");
        Text(scene, frame, "Caption", "StretchRectTween", Vector2.Zero, new Vector2(400, 50), 26).Bold = true;
        var stretch = frame.Add<StretchRectTween>();
        stretch.target = rect;
        return stretch;
    }

    static LevelShow BuildLevelShow(Scene scene, Node canvas, Func<string, int, Sprite> picture)
    {
        var card = Ui(scene, canvas, "LevelCard", new Vector2(270, 720), new Vector2(480, 420));
        var back = card.Add<UiImage>();
        back.Sprite = picture("ui/panel-small", 300);
        // Lets the panel picture stretch to the card's 480 x 420 instead of keeping its own
        // proportions.
        back.PreserveAspect = false;
        var show = card.Add<LevelShow>();
        show.txtTitle = Text(scene, card, "Title", "LevelShow", new Vector2(0, 160), new Vector2(440, 60), 34);
        show.txtTitle.Bold = true;
        show.trnImageFood = Ui(scene, card, "Food", new Vector2(-120, 40), new Vector2(150, 150));
        show.trnImageFood.Add<UiImage>().Sprite = picture("recipe/pizza", 150);
        show.txtName = Text(scene, card, "Name", "Pizza", new Vector2(90, 70), new Vector2(240, 50), 32);
        show.txtDes = Text(scene, card, "Description", "a card's entrance", new Vector2(90, 20), new Vector2(240, 50), 24);
        for (int i = 0; i < 3; i++)
        {
            // The stars stand 70 pixels apart around the card's middle, at x = -70, 0 and 70, and
            // go into the array from left to right.
            var star = Ui(scene, card, "Star" + i, new Vector2(-70 + 70 * i, -80), new Vector2(60, 60));
            star.Add<UiImage>().Sprite = picture("ui/star-filled", 60);
            show.trnStar[i] = star;
        }
        show.trnButton = Ui(scene, card, "Play", new Vector2(0, -160), new Vector2(200, 70));
        show.trnButton.Add<UiImage>().Sprite = picture("ui/button-green-small", 200);
        return show;
    }

    static TextToggleChange BuildToggleLabel(Scene scene, Node canvas)
    {
        var label = Text(scene, canvas, "ToggleLabel", "TextToggleChange: on", new Vector2(800, 870), new Vector2(480, 60), 30);
        label.Bold = true;
        var toggle = label.Node.Add<TextToggleChange>();
        toggle.txtThis = label;
        toggle.engPresetOn = new LabelPreset(Color.Hex("#3f9b2f"), true);
        toggle.engPresetOff = new LabelPreset(Color.Hex("#9a8f86"), false);
        // The second pair of presets reuses the first, so the label looks the same whichever pair
        // is applied.
        toggle.viePresetOn = toggle.engPresetOn;
        toggle.viePresetOff = toggle.engPresetOff;
        return toggle;
    }

    /// <summary>The screen grab's display: its target is the page's header, its picture goes into the slot beside the card.</summary>
    static StartTapScreen BuildScreenGrab(Scene scene, Node canvas)
    {
        var slot = Ui(scene, canvas, "GrabSlot", new Vector2(800, 700), new Vector2(300, 160));
        slot.Add<UiImage>().Color = Color.Hex("#2d2a26").WithAlpha(0.2f);
        var picture = Ui(scene, slot, "Picture", Vector2.Zero, new Vector2(170, 20));
        var image = picture.Add<UiImage>();
        image.Color = Color.White;
        Text(scene, slot, "Caption", "screen grab", new Vector2(0, -100), new Vector2(300, 40), 24).Bold = true;
        var display = slot.Add<StartTapScreen>();
        display.imgTargetWin = image;
        // The header's rectangle written as left, bottom, width and height: centred on (540, 1850)
        // and measuring 1060 x 120, it starts at 540 - 530 = 10 and 1850 - 60 = 1790.
        display.targetUI = new UiBox(10, 1790, 1060, 120);
        return display;
    }

    static void BuildRecords(Scene scene, Node canvas)
    {
        var customer = new NpcData { ID = "customer-7" };
        var hints = new HintData();
        // One step is marked open and the next keeps its default, so the line of text has
        // something to tell apart when it counts the open steps.
        hints.listHintData.Add(new HintDataElement { isUnlockStep = true });
        hints.listHintData.Add(new HintDataElement());
        Text(scene, canvas, "Records", $"NpcData ID {customer.ID}   HintData {hints.listHintData.Count(h => h.isUnlockStep)} of {hints.listHintData.Count} steps open",
            new Vector2(540, 470), new Vector2(1000, 50), 28);
    }

    /// <summary>Refills a copy of the recipe table from the text resource, written here from the table itself with every price doubled.</summary>
    static void Import(Runtime runtime, CSVRecipeImporter importer)
    {
        var rows = BootContent.RecipeTable().listRecipeDataElement;
        foreach (var row in rows) row.unlockPrice *= 2;
        // The doubled rows must be stored as text before the importer runs, since that text is
        // what it refills the table from.
        runtime.Resources.AddText("Data/RecipeData", RecordJson.ToJson(rows));
        importer.recipeData = BootContent.RecipeTable();
        bool done = importer.UpdateRecipeDataData();
        // The list counts from zero, so index 13 is recipe 14; the line needs a table of at least
        // fourteen rows.
        runtime.Log.Info($"CSVRecipeImporter: {(done ? "refilled" : "found nothing for")} {importer.recipeData.listRecipeDataElement.Count} rows; recipe 14 now costs {importer.recipeData.listRecipeDataElement[13].unlockPrice}");
    }
}
