/*
 * Builds one scene's manager node and the canvases drawn over its kitchen, and ties them together
 * through component fields and button callbacks. Build makes the display first, because the
 * wallet, pause, win and lose builders take it to hand its methods to their buttons or to fill in
 * its fields. Each panel builder gets a canvas and a body from ScreenLayout.Shell, puts its
 * component on the canvas through Panel, and then lays pictures, labels and buttons on the body.
 * AddHintSubSteps works on the hint tiles that Build leaves on the manager, so it has to come
 * after it.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The furniture every level scene shares: the level manager with its sounds and the mascot's emoji bubble,
/// the level display with the countdown and its buttons, the wallet bar, and the pause, win, lose and hint
/// panels. A level's own scene builds its kitchen after calling <see cref="Build"/>, fills
/// <see cref="GameManager.listBoolUnlock"/> with one entry per hint step and gives its multi-part steps their
/// sub-step buttons with <see cref="AddHintSubSteps"/>.
/// </summary>
public static class LevelScene
{
    /// <summary>The most hint steps a level can have.</summary>
    public const int HintTiles = 8;

    /// <summary>The step's burst draws over the kitchen's things, under the bubble.</summary>
    public const int BurstOrder = 2990;
    /// <summary>
    /// The canvas orders rise from the display to the wallet, a higher one covering a lower: the
    /// pause panel at 1210 lies over an open hint panel at 1200. LevelBuild.SkipButton writes 1300
    /// for its own canvas, equal to PopupOrder but not tied to it.
    /// </summary>
    public const int DisplayOrder = 1100;
    public const int HintOrder = 1200;
    public const int PauseOrder = 1210;
    /// <summary>
    /// Shared by the win, lose and time-out panels, so it sets no order among those three.
    /// </summary>
    public const int ResultOrder = 1220;
    public const int PopupOrder = 1300;
    /// <summary>
    /// The highest of these canvas orders, so the counts stay readable over a panel or popup that
    /// offers a purchase.
    /// </summary>
    public const int WalletOrder = 1350;

    /// <summary>
    /// Creates new nodes on each call, so a scene calls it once. The level counts from 1, as the
    /// recipe lookup in BuildWin shows. The manager comes back without its unlock list, which
    /// LevelBuild.HintSteps fills in for levels that go through LevelBuild.Director.
    /// </summary>
    public static GameManager Build(Scene scene, int level, RecipeStep pairs)
    {
        var runtime = scene.Runtime;
        runtime.Camera.Position = new Vector3(0, 0, -10);
        // The orthographic size is half the height in view, so y runs from -6.4 to 6.4 around the
        // camera; the confetti's starting height of 7 relies on this.
        runtime.Camera.OrthographicSize = 6.4f;

        var managerNode = scene.Create("GameManager");
        var manager = managerNode.Add<GameManager>();
        manager.level = level;
        manager.recipeStep = pairs;
        manager.audioSource = managerNode.Add<AudioSource>();
        manager.audioCatHappy = GameSounds.Get(runtime, "cat-happy");
        manager.wrong = GameSounds.Get(runtime, "cat-angry");
        manager.audioTap = GameSounds.Get(runtime, "button");
        manager.audioWin = GameSounds.Get(runtime, "win");
        manager.audioLose = GameSounds.Get(runtime, "lose");
        manager.skeletonAnim = EmojiBubble.Build(scene, new Vector3(2.4f, 4.2f, 0));
        manager.stepBurst = StepBurst.Build(scene, BurstOrder);

        // Must come before the wallet and the panels: their buttons bind to this very instance's
        // methods, and the wallet writes its labels into it.
        var display = BuildDisplay(scene);
        manager.startTapScreen = display;
        // The call does two things: it stores the three count labels on the display, and it
        // returns the canvas node by which the whole bar is switched on and off.
        display.objResource = BuildWallet(scene, display);
        manager.pauseScreen = BuildPause(scene, display);
        manager.winScreen = BuildWin(scene, display, level);
        manager.loseScreen = BuildLose(scene, display);
        manager.timeOutScreen = BuildTimeOutScreen(scene);
        manager.hintCanvas = BuildHint(scene);
        return manager;
    }

    /// <summary>
    /// The same lookup as LevelBuild.Art, taking the runtime from the scene.
    /// </summary>
    static Sprite? Art(Scene scene, string name) => scene.Runtime.Resources.LoadSprite(name);

    // ---- the display ----

    static StartTapScreen BuildDisplay(Scene scene)
    {
        // The canvas node itself carries the display component, its group and its audio source;
        // the pictures and buttons are children of it.
        var canvas = UiBuild.Canvas(scene, "StartTapScreen", DisplayOrder);
        var display = canvas.Add<StartTapScreen>();
        display.cgThis = UiBuild.Group(canvas);
        display.audioSource = canvas.Add<AudioSource>();
        display.audioSource.Clip = GameSounds.Get(scene.Runtime, "timer-tick");
        display.sprBgSelected = Art(scene, "ui/button-round-orange");
        display.sprBgLock = Art(scene, "ui/button-round-blue");
        // Anchors a piece to the middle of the top edge, so x counts from the centre and a
        // negative y hangs down from the edge: the two button rows sit 110 and 270 below it.
        var top = new Vector2(0.5f, 1f);

        // Shrinks a display button to nothing before it is first drawn. No builder here scales it
        // up again, so it stays out of sight until the holder of the returned node does.
        Node Piece(UiButton button)
        {
            button.Node.LocalScale = Vector3.Zero;
            return button.Node;
        }

        display.trnPause = Piece(ScreenLayout.RoundButton(canvas, "BtnPause", "ui/icon-pause", new Vector2(-440, -110), 140, display.ShowPause, top));
        display.trnSkip = Piece(ScreenLayout.RoundButton(canvas, "BtnSkip", "ui/icon-skip", new Vector2(440, -110), 140, display.Skip, top));
        display.trnHint = Piece(ScreenLayout.RoundButton(canvas, "BtnHint", "ui/icon-hint", new Vector2(-440, -270), 140, display.ShowHintCanvas, top));
        // The green disc goes where the other buttons pass an icon, and a clock 100 wide is laid
        // over the 140 button. The clock takes no hits itself, so a press on it still reaches the
        // button.
        var extra = ScreenLayout.RoundButton(canvas, "BtnExtraTime", "ui/button-round-green", new Vector2(440, -270), 140, display.NeedMoreTime, top);
        UiBuild.Image(extra.Node, "Clock", Art(scene, "ui/clock"), new Vector2(0, 4), new Vector2(100, 100)).HitTarget = false;
        display.trnExtraTime = Piece(extra);
        // A badge is a child of its button, so it shares the button's zero scale and appears along
        // with it.
        display.objHaveHint = Badge(display.trnHint, out display.txtHaveHint);
        display.objHaveExtraTime = Badge(display.trnExtraTime, out display.txtHaveExtraTime);

        var time = UiBuild.Image(canvas, "Time", Art(scene, "ui/panel-wide"), new Vector2(0, -110), new Vector2(380, 130), anchor: top);
        // Lets the panel picture stretch to the full 380 by 130 instead of keeping its own
        // proportions.
        time.PreserveAspect = false;
        time.Node.LocalScale = Vector3.Zero;
        display.trnTime = time.Node;
        UiBuild.Image(time.Node, "Clock", Art(scene, "ui/clock"), new Vector2(-120, 2), new Vector2(96, 96));
        display.txtTime = UiBuild.Label(time.Node, "TxtTime", "0:00", 72, new Vector2(45, 0), new Vector2(240, 120));
        display.txtTime.Bold = true;
        display.txtTime.Wraps = false;
        return display;
    }

    /// <summary>
    /// Centred 50 right of and 50 above the button's middle, a badge 64 wide reaches 82 out, 12
    /// past the edge of a 140 button. The count is a child of the returned node, so hiding that
    /// node hides both. The button must already be in a scene, since the picture is loaded through
    /// it.
    /// </summary>
    static Node Badge(Node button, out UiLabel? label)
    {
        var badge = UiBuild.Image(button, "Badge", Art(button.Scene!, "ui/button-round-red"), new Vector2(50, 50), new Vector2(64, 64));
        badge.HitTarget = false;
        label = UiBuild.Label(badge.Node, "Count", "0", 36, new Vector2(0, 2), new Vector2(64, 64), Color.White);
        label.Bold = true;
        return badge.Node;
    }

    /// <summary>The wallet bar's width: it fits between the pause and skip buttons.</summary>
    public const float WalletWidth = 680f;

    /// <summary>The wallet bar over the panels and popups: dollars, hint items and extra-time items; hidden until a purchase is on offer.</summary>
    static Node BuildWallet(Scene scene, StartTapScreen display)
    {
        // Half the bar is 340, and the pause and skip buttons, 140 wide at -440 and 440, have
        // their inner edges at -370 and 370. That leaves 30 on each side; a bar wider than 740
        // would run into them.
        var canvas = UiBuild.Canvas(scene, "Resource", WalletOrder);
        // Between the pause and skip buttons, which stay in sight beside it.
        var bar = UiBuild.Image(canvas, "Bar", Art(scene, "ui/panel-wide"), new Vector2(0, -110), new Vector2(WalletWidth, 120), anchor: new Vector2(0.5f, 1f));
        bar.PreserveAspect = false;
        bar.HitTarget = false;
        UiLabel Count(string icon, float x)
        {
            // Around a column's x the icon ends at x - 24 and the label's box starts at x - 17.
            // Aligning the label left keeps the number next to its icon however many digits it
            // has. The last column, at 215, ends at 328, inside the bar's 340.
            UiBuild.Image(bar.Node, "Icon", Art(scene, icon), new Vector2(x - 62, 2), new Vector2(76, 76)).HitTarget = false;
            var label = UiBuild.Label(bar.Node, "Count", "0", 46, new Vector2(x + 48, 0), new Vector2(130, 100));
            label.Bold = true;
            label.Wraps = false;
            label.HorizontalAlignment = UiHorizontalAlignment.Left;
            return label;
        }
        display.txtDollarResource = Count("ui/dollar", -215);
        display.txtHintResource = Count("ui/icon-hint", 0);
        display.txtExtraTimeResource = Count("ui/clock", 215);
        canvas.SetActive(false);
        return canvas;
    }

    /// <summary>
    /// Adds the panel's component to the canvas with a group that starts it hidden. The body is
    /// kept as trnResult, which AddHintSubSteps later reads from the hint panel to place its
    /// buttons.
    /// </summary>
    static T Panel<T>(Node canvas, Node body) where T : LevelPanel, new()
    {
        var panel = canvas.Add<T>();
        panel.cgThis = UiBuild.Group(canvas, 0f, false);
        panel.trnResult = body;
        return panel;
    }

    // ---- pause ----

    static PauseScreen BuildPause(Scene scene, StartTapScreen display)
    {
        var (canvas, body) = ScreenLayout.Shell(scene, "PauseScreen", PauseOrder, "Paused", new Vector2(760, 1000));
        var pause = Panel<PauseScreen>(canvas, body);
        // Lays out one settings row and returns the image on the switch button's own node, so that
        // the pause screen can change its picture. This relies on UiBuild.Button putting a UiImage
        // on that node. The switch is first drawn as on, whatever the setting is.
        UiImage Switch(string name, string icon, string captionTerm, float y, Action onClick)
        {
            UiBuild.Image(body, name + "Icon", Art(scene, icon), new Vector2(-240, y), new Vector2(120, 120));
            var label = ScreenLayout.Text(body, name + "Label", captionTerm, new Vector2(-20, y), new Vector2(300, 100), 50);
            label.HorizontalAlignment = UiHorizontalAlignment.Left;
            label.Wraps = false;
            return UiBuild.Button(body, name, Art(scene, "ui/switch-on"), new Vector2(240, y), new Vector2(170, 90), onClick).Get<UiImage>()!;
        }
        pause.renderMusic = Switch("Music", "ui/icon-music", "Music", 250, pause.OnOffMusic);
        pause.renderSound = Switch("Sound", "ui/icon-sound", "Sound", 100, pause.OnOffSound);
        pause.renderVibration = Switch("Vibration", "ui/icon-vibration", "Vibration", -50, pause.OnOffVibration);
        var off = Art(scene, "ui/switch-off");
        var on = Art(scene, "ui/switch-on");
        // Each array holds the off picture at index 0 and the on picture at index 1; code that
        // picks from them depends on that order.
        pause.sprOffOnMusic = new[] { off, on };
        pause.sprOffOnSound = new[] { off, on };
        pause.sprOffOnVibration = new[] { off, on };
        ScreenLayout.IconButton(body, "BtnResume", "ui/button-green", null, "Resume", new Vector2(0, -220), new Vector2(420, 140), pause.Close, out _);
        pause.trnHome = Scaled0(ScreenLayout.RoundButton(body, "BtnHome", "ui/icon-home", new Vector2(-130, -390), 150, display.Home));
        pause.trnReplay = Scaled0(ScreenLayout.RoundButton(body, "BtnReplay", "ui/icon-replay", new Vector2(130, -390), 150, display.ReplayLevel));
        return pause;
    }

    /// <summary>
    /// Does for the panels' buttons what Piece does for the display's: they start at zero scale,
    /// and the panel that receives the node has to grow them.
    /// </summary>
    static Node Scaled0(UiButton button)
    {
        button.Node.LocalScale = Vector3.Zero;
        return button.Node;
    }

    // ---- win and lose ----

    static WinScreen BuildWin(Scene scene, StartTapScreen display, int level)
    {
        var (canvas, body) = ScreenLayout.Shell(scene, "WinScreen", ResultOrder, "WellDone", new Vector2(800, 1080));
        var rays = UiBuild.Image(canvas, "Rays", Art(scene, "ui/rays"), new Vector2(0, 40), new Vector2(1000, 1000), WinScreen.RaysColour);
        rays.HitTarget = false;
        // The rays are added after the body and would be drawn over it. Index 1 moves them behind
        // everything on the canvas but its first child.
        rays.Node.SetSiblingIndex(1);
        var win = Panel<WinScreen>(canvas, body);
        // Found by name, so it depends on ScreenLayout.Shell calling that child "Shade".
        win.objShade = canvas.FindChild("Shade");
        win.objRays = rays.Node;
        // Gives a small arch: the stars stand at x -210, 0 and 210, the middle one larger (190
        // against 160) and 30 higher, the outer ones turned by 12 and -12 degrees.
        for (int i = 0; i < 3; i++)
        {
            bool middle = i == 1;
            float size = middle ? 190 : 160;
            var slot = UiBuild.Image(body, "Star" + i, Art(scene, "ui/star-empty"), new Vector2(-210 + 210 * i, middle ? 330 : 300), new Vector2(size, size));
            slot.Node.LocalEuler = new Vector3(0, 0, (1 - i) * 12);
            win.trnStarsOff[i] = slot.Node;
            // The filled star is a child of the empty one at the same size, so it takes on the
            // tilt and covers it exactly.
            win.objStarsOn[i] = UiBuild.Image(slot.Node, "On", Art(scene, "ui/star-filled"), Vector2.Zero, new Vector2(size, size)).Node;
        }
        // Both dish pictures start without a sprite and are handed to the display, not to the win
        // screen, so the finished dish is filled in through the display.
        var dishBack = UiBuild.Image(body, "DishBack", null, new Vector2(0, 30), new Vector2(WinDishBack, WinDishBack));
        display.imgBGWin = dishBack;
        display.imgTargetWin = UiBuild.Image(dishBack.Node, "Dish", null, Vector2.Zero, new Vector2(220, 220));

        // The list counts from 0 and levels from 1, so level 1 reads entry 0. With no
        // ObjectPooling instance, or a level below 1 or past the end of the list, the term
        // "YourDish" is used instead. Either way the result is translated here, once, and goes
        // into the label as its Name value.
        var recipe = ObjectPooling.THIS?.recipeData.listRecipeDataElement;
        string name = Localization.Translate(recipe != null && level >= 1 && level <= recipe.Count ? recipe[level - 1].name : "YourDish");
        win.txtRecipe = ScreenLayout.Localized(UiBuild.Label(body, "TxtRecipe", "", 52, new Vector2(0, -215), new Vector2(700, 80)), "IsServed", ("Name", name));
        win.txtRecipe.Bold = true;

        var number = UiBuild.Image(body, "Number", Art(scene, "ui/button-round-green"), new Vector2(200, 160), new Vector2(130, 130));
        UiBuild.Label(number.Node, "Plus", "+3", 54, new Vector2(0, 4), new Vector2(130, 130), Color.White).Bold = true;
        win.trnNumber = number.Node;
        var perfect = UiBuild.Image(body, "Perfect", Art(scene, "ui/mascot-like"), new Vector2(-230, -90), new Vector2(180, 180));
        win.trnPerfect = perfect.Node;

        win.trnHome = Scaled0(ScreenLayout.RoundButton(body, "BtnHome", "ui/icon-home", new Vector2(-220, -360), 160, display.Home));
        win.trnReplay = Scaled0(ScreenLayout.RoundButton(body, "BtnReplay", "ui/icon-replay", new Vector2(0, -360), 160, display.ReplayLevel));
        win.trnNext = Scaled0(ScreenLayout.RoundButton(body, "BtnNext", "ui/icon-next", new Vector2(220, -360), 160, display.NextLevel));

        var sparkles = new Node("Sparkles", canvas);
        sparkles.LocalPosition = new Vector3(0, 2.2f, 0);
        // Waits to be played, then throws 30 sparkles at once in all directions and adds 6 a
        // second. As none lives longer than 1.6 seconds, the steady stream keeps only about 10 in
        // the air after the burst.
        var emitter = sparkles.Add<ParticleEmitter>();
        emitter.OnUi = true;
        emitter.PlayOnStart = false;
        emitter.Sprite = Art(scene, "ui/sparkle");
        emitter.BurstOnPlay = 30;
        emitter.Rate = 6;
        emitter.Spread = 360;
        emitter.StartSpeed = new FloatRange(1.5f, 4f);
        emitter.StartSize = new FloatRange(0.2f, 0.45f);
        emitter.Spin = new FloatRange(-120f, 120f);
        emitter.Lifetime = new FloatRange(0.8f, 1.6f);
        emitter.Gravity = new Vector2(0, -2f);
        emitter.StartColor = new ColorRange(ScreenLayout.Gold);
        emitter.FadeOut = true;
        win.parWin = emitter;
        win.parConfetti = Confetti(canvas);
        return win;
    }

    /// <summary>The side of the win screen's card under the dish; the dish fills <see cref="StartTapScreen.WinDishSide"/> of it.</summary>
    const float WinDishBack = 430f;

    /// <summary>The colours the win screen's confetti is cut from, in pairs that each ribbon's colour is picked between.</summary>
    static readonly (string From, string To)[] ConfettiColours =
        { ("#fa5347", "#fe9181"), ("#eba50c", "#ffc765"), ("#25a1d7", "#6bbfef"), ("#56ac54", "#9dc63a"), ("#d96a9d", "#f78eb8"), ("#ad7ade", "#c8a1e9") };

    /// <summary>
    /// Confetti raining over the whole screen once the stars are in: ribbons of each colour falling from above the top
    /// edge, fluttering (spinning) as they go, a burst first and then a steady fall.
    /// </summary>
    static ParticleEmitter[] Confetti(Node canvas)
    {
        var sprite = Art(canvas.Scene!, "fx/confetti");
        // One emitter per colour pair, because a colour range belongs to a whole emitter; they
        // share one sprite. ToArray runs the lazy Select right here and once, where a lazy
        // sequence would add another set of nodes each time it was read.
        return ConfettiColours.Select((pair, i) =>
        {
            var node = new Node("Confetti" + i, canvas) { LocalPosition = new Vector3(0, 7f, 0) };
            var emitter = node.Add<ParticleEmitter>();
            emitter.OnUi = true;
            emitter.PlayOnStart = false;
            emitter.Sprite = sprite;
            // Leaves room to spare: a burst of 14 plus 4 a second over the longest life of 6
            // seconds comes to about 38 ribbons alive. Raise it along with the burst, the rate or
            // the lifetime.
            emitter.Capacity = 60;
            emitter.BurstOnPlay = 14;
            emitter.Rate = 4;
            // Straight down, as 90 is up; the spread is the full cone, so ribbons leave up to 35
            // degrees to either side.
            emitter.Direction = -90;
            emitter.Spread = 70;
            emitter.EmitRadius = 3.8f;
            emitter.StartSpeed = new FloatRange(1f, 3.2f);
            emitter.StartSize = new FloatRange(0.16f, 0.26f);
            emitter.StartRotation = new FloatRange(0f, 360f);
            emitter.Spin = new FloatRange(-360f, 360f);
            emitter.Lifetime = new FloatRange(4f, 6f);
            emitter.Gravity = new Vector2(0, -1.6f);
            emitter.StartColor = new ColorRange(Color.Hex(pair.From), Color.Hex(pair.To));
            return emitter;
        }).ToArray();
    }

    /// <summary>The older time-out panel: hidden, and shown by nothing in play.</summary>
    public static TimeOutScreen BuildTimeOutScreen(Scene scene)
    {
        var (canvas, body) = ScreenLayout.Shell(scene, "TimeOutScreen", ResultOrder, "TimesUp", new Vector2(760, 900));
        var panel = Panel<TimeOutScreen>(canvas, body);
        UiBuild.Image(body, "Clock", Art(scene, "ui/clock"), new Vector2(0, 170), new Vector2(240, 240));
        ScreenLayout.Text(body, "Message", "ClockRanOut", new Vector2(0, -40), new Vector2(640, 170), 46);
        // These two buttons call the panel's own methods, which is why this builder needs no
        // display.
        panel.trnSaveMe = Scaled0(ScreenLayout.IconButton(body, "BtnSaveMe", "ui/button-green", "ui/icon-video", "PlusMinute", new Vector2(0, -200),
            new Vector2(440, 140), panel.SaveMe, out _));
        panel.trnGiveUp = Scaled0(ScreenLayout.IconButton(body, "BtnGiveUp", "ui/button-red", null, "GiveUp", new Vector2(0, -350),
            new Vector2(360, 120), panel.GiveUp, out _));
        return panel;
    }

    static LoseScreen BuildLose(Scene scene, StartTapScreen display)
    {
        var (canvas, body) = ScreenLayout.Shell(scene, "LoseScreen", ResultOrder, "OutOfTime", new Vector2(760, 960));
        var lose = Panel<LoseScreen>(canvas, body);
        // Unlike the win screen's dish, these two pictures are kept on the panel itself. They too
        // start without a sprite, and their greyish tints are set here.
        lose.imgBg = UiBuild.Image(body, "DishBack", null, new Vector2(0, 150), new Vector2(320, 320), Color.Hex("#bdb3aa"));
        lose.imgRecipe = UiBuild.Image(lose.imgBg.Node, "Dish", null, Vector2.Zero, new Vector2(220, 220), Color.Hex("#a49a92"));
        UiBuild.Image(body, "Mascot", Art(scene, "ui/mascot-angry"), new Vector2(230, 20), new Vector2(170, 170));
        ScreenLayout.Text(body, "Message", "NotReadyInTime", new Vector2(0, -120), new Vector2(640, 150), 48);
        lose.trnHome = Scaled0(ScreenLayout.RoundButton(body, "BtnHome", "ui/icon-home", new Vector2(-130, -330), 160, display.Home));
        lose.trnReplay = Scaled0(ScreenLayout.RoundButton(body, "BtnReplay", "ui/icon-replay", new Vector2(130, -330), 160, display.ReplayLevel));
        return lose;
    }

    // ---- hints ----

    static HintCanvas BuildHint(Scene scene)
    {
        var (canvas, body) = ScreenLayout.Shell(scene, "HintCanvas", HintOrder, "RecipeHints", new Vector2(940, 1320));
        var hint = Panel<HintCanvas>(canvas, body);
        // Must equal the step of 104 used to place the tiles in the loop below. Eight tiles run
        // from -364 to 364, so the row is centred on the body.
        hint.tileSpacing = 104;
        ScreenLayout.RoundButton(body, "BtnClose", "ui/icon-close", new Vector2(400, 600), 120, hint.ClosePanel);

        // All eight tiles are made whatever the level needs, because Build is not told how many
        // hint steps there are.
        for (int i = 0; i < HintTiles; i++)
        {
            // The button's own callback does nothing; the tile component is given the button
            // through btn.
            var tileButton = UiBuild.Button(body, "Step" + i, Art(scene, "ui/button-round-blue"), new Vector2(-364 + 104 * i, 450), new Vector2(96, 96), () => { });
            var tile = tileButton.Node.Add<ElementHint>();
            tile.btn = tileButton;
            tile.imgBg = tileButton.Get<UiImage>();
            UiBuild.Label(tileButton.Node, "Number", (i + 1).ToString(), 46, new Vector2(0, 4), new Vector2(96, 96), Color.White).Bold = true;
            var padlock = UiBuild.Image(tileButton.Node, "Lock", Art(scene, "ui/padlock"), new Vector2(30, -30), new Vector2(50, 50));
            padlock.HitTarget = false;
            tile.objLock = padlock.Node;
            // A tile's place in this list is its zero-based step number, by which AddHintSubSteps
            // finds it, so the tiles must be added in order.
            hint.listElementHint.Add(tile);
        }

        var frame = UiBuild.Image(body, "PictureFrame", Art(scene, "ui/panel-small"), new Vector2(0, -60), new Vector2(720, 640));
        frame.PreserveAspect = false;
        // Starts without a sprite. The frame around it is stretched to its size, while the picture
        // keeps its proportions inside the picture area.
        hint.imgUnlock = UiBuild.Image(frame.Node, "Picture", null, Vector2.Zero, HintCanvas.PictureArea);
        hint.imgUnlock.PreserveAspect = true;
        hint.btnPrev = ScreenLayout.RoundButton(body, "BtnPrev", "ui/icon-left", new Vector2(-400, -60), 110, hint.Prev);
        // Nothing comes before the first step, so there is no way back at the start.
        hint.btnPrev.Interactable = false;
        hint.btnNext = ScreenLayout.RoundButton(body, "BtnNext", "ui/icon-right", new Vector2(400, -60), 110, hint.Next);

        // Filled over the frame after the picture, so it lies on top of it. The padlock, the
        // message and the three unlock buttons hang from this node and are shown or hidden
        // together.
        var locked = UiBuild.Fill(frame.Node, "NotUnlock");
        hint.objNotUnlock = locked;
        UiBuild.Image(locked, "Padlock", Art(scene, "ui/padlock"), new Vector2(0, 170), new Vector2(150, 150));
        ScreenLayout.Text(locked, "Message", "StepLocked", new Vector2(0, 40), new Vector2(640, 80), 50).Bold = true;
        // This button and the dollar button below have the same place and size, so only one of
        // them can be seen and pressed at a time; the video button has its own place 145 lower.
        hint.btnUnlockByHint = ScreenLayout.IconButton(locked, "BtnUseHint", "ui/button-green", "ui/icon-hint", "UseHint", new Vector2(0, -90), new Vector2(400, 130), hint.ClickUsingHint, out _);
        hint.btnUnlockByDollar = ScreenLayout.IconButton(locked, "BtnDollar", "ui/button-orange", "ui/coin", HintCanvas.Price.ToString(), new Vector2(0, -90), new Vector2(400, 130), hint.ClickUnlockByDollar, out _);
        ScreenLayout.IconButton(locked, "BtnVideo", "ui/button-purple", "ui/icon-video", "Free", new Vector2(0, -235), new Vector2(400, 130), hint.ClickReward, out _);
        ScreenLayout.Text(body, "Tip", "HintTip", new Vector2(0, -500), new Vector2(820, 80), 40);
        return hint;
    }

    /// <summary>Makes a hint step multi-part with <paramref name="count"/> sub-step buttons under the picture.</summary>
    public static void AddHintSubSteps(GameManager manager, int step, int count)
    {
        var hint = manager.hintCanvas;
        // Steps count from 0, and Build makes eight tiles, so a step of 8 or a negative one is
        // passed over silently, as is a manager with no hint canvas. A valid step is marked
        // multi-part even when count is 0. Calling this twice for one step would stack a second
        // set of buttons on the first.
        if (hint == null || step < 0 || step >= hint.listElementHint.Count) return;
        var tile = hint.listElementHint[step];
        tile.isMoreHint = true;
        var body = hint.trnResult!;
        var res = body.Scene!.Runtime.Resources;
        // Centres the row, with buttons 120 apart: three start at -120 and stand at -120, 0 and
        // 120, and a single one stands at 0. Eight reach 468 from the middle, just inside the
        // panel's half width of 470, so a ninth would not fit.
        float x0 = -(count - 1) * 60f;
        for (int s = 0; s < count; s++)
        {
            var button = UiBuild.Button(body, "Step" + step + "Sub" + s, res.LoadSprite("ui/button-round-orange"), new Vector2(x0 + 120 * s, -420), new Vector2(96, 96), () => { });
            // Letters follow the index, 0 giving a and 2 giving c.
            UiBuild.Label(button.Node, "Letter", ((char)('a' + s)).ToString(), 44, new Vector2(0, 4), new Vector2(96, 96), Color.White).Bold = true;
            var sub = button.Node.Add<SubHint>();
            sub.indexSub = s;
            sub.elementHint = tile;
            sub.btn = button;
            // Uses the sub-hint's own hidden colour, so the component has to be on the button
            // before this mark is made.
            sub.imgChose = UiBuild.Image(button.Node, "Chosen", res.LoadSprite("ui/sparkle"), new Vector2(36, 36), new Vector2(56, 56), sub.colorHide);
            sub.imgChose.HitTarget = false;
            // Every multi-part step lays its buttons along the same row, so they start switched
            // off; otherwise the buttons of different steps would lie over each other.
            button.Node.SetActive(false);
            tile.listSubObject.Add(sub);
        }
    }
}
