using System.Numerics;
using Potluck.Engine;
using Raylib_cs;
using Camera = Potluck.Engine.Camera;

namespace Potluck.Desktop.Tests;

/// <summary>
/// The test assembly run as a program (<c>dotnet exec Potluck.Desktop.Tests.dll MODE DATA</c>) opens the game's
/// real window on the display it is given and runs it as the game does, reporting on its output what the game did,
/// so that tests can drive it with the system's own input and read the effect. Modes: <c>taps</c>, a level frame
/// with one button and one draggable item that report every click, pick-up and drop; <c>game</c>, the game from
/// its boot scene, reporting the state keys act on each time it changes. A line on its input "shot FILE" saves
/// what the window shows, "where NAME" answers where the button of that name is in the window; "quit", or the end of its input, closes the window, saving its placement as the game does.
/// Mode <c>still</c> opens the scene given, then draws it frozen, every layer filled and with its still layers kept,
/// and says how the frames compare.
/// </summary>
public static class WindowHarness
{
    /// <summary>Where the window stands and its size, in the screen's pixels.</summary>
    public const int X = 0, Y = 0, Width = 540, Height = 960;

    /// <summary>The button's and the item's places in the virtual screen (y up) in the taps scene.</summary>
    public static readonly Vector2 ButtonAt = new(Camera.ScreenWidth / 2f, Camera.ScreenHeight / 2f - 600), ItemWorld = new(-2f, -3f);

    public static int Main(string[] args)
    {
        string mode = args[0], data = args[1];
        var prefs = new FilePreferenceStore(data);
        using var runtime = new Runtime(prefs);
        // Autoplay keeps the consent form away; nothing here plays by itself.
        string boot = GameSetup.Configure(runtime, new GameOptions { DataDirectory = data, Autoplay = true, StartScene = args.Length > 2 ? args[2] : null });
        var catalogue = GameArt.Read(GameArt.DefaultCatalogue, out _);
        WindowHost.Open(WindowPlacement.Load(data) ?? new WindowPlacement(X, Y, Width, Height));
        try
        {
            // Pictures load whole on first use, as the shot tour loads them.
            using var textures = new TextureStore(catalogue) { FollowsScenes = false };
            using var renderer = new FrameRenderer(textures);
            if (mode == "bands")
            {
                Bands();
                return 0;
            }
            if (mode == "still")
            {
                Still(runtime, boot, renderer, textures);
                return 0;
            }
            var commands = Commands();
            if (mode == "taps") Taps(runtime, boot);
            else runtime.Scenes.Load(boot);
            var reporter = runtime.Scenes.Persistent.Create("Reporter").Add<Reporter>();
            reporter.renderer = renderer;
            reporter.commands = commands;
            reporter.reportState = mode == "game";
            reporter.data = data;
            Console.WriteLine($"window {WindowEvents.Hooked}");
            WindowHost.Run(runtime, renderer, runFor: null);
            return 0;
        }
        finally { Raylib.CloseWindow(); }
    }

    /// <summary>The lines of the input, read on a thread of their own; the end of the input closes the window.</summary>
    static Queue<string> Commands()
    {
        var commands = new Queue<string>();
        var reader = new Thread(() =>
        {
            while (Console.ReadLine() is { } line) lock (commands) commands.Enqueue(line);
            lock (commands) commands.Enqueue("quit");
        })
        { IsBackground = true };
        reader.Start();
        return commands;
    }

    /// <summary>Boots into level 1 for a level manager and the hub, then opens a level frame holding the counting button and item.</summary>
    static void Taps(Runtime runtime, string boot)
    {
        var host = new HeadlessHost(runtime);
        runtime.Scenes.Load(boot);
        if (!host.WaitUntil(() => runtime.Scenes.ActiveName == "Level1", 20f)) throw new InvalidOperationException("the game did not reach level 1");
        runtime.Scenes.Register("Taps", scene =>
        {
            LevelScene.Build(scene, 1, new RecipeStep());
            var canvas = UiBuild.Canvas(scene, "Buttons", 2000);
            int clicks = 0;
            UiBuild.Button(canvas, "Tap", null, new Vector2(0, -600), new Vector2(300, 150), () => Say($"click {++clicks}"));
            var node = scene.Create("Item");
            node.WorldPosition = new Vector3(ItemWorld, 0);
            node.Add<OutlineCollider>().SetPaths(new[] { new Vector2(-0.5f, -0.5f), new Vector2(0.5f, -0.5f), new Vector2(0.5f, 0.5f), new Vector2(-0.5f, 0.5f) });
            node.Add<CountingItem>().SetRotate_PosObject();
        });
        runtime.Scenes.Load("Taps");
        // The loading curtain of the boot lifts before the item can be reached.
        if (!host.WaitUntil(() => runtime.Ui.HitTest(host.ToScreen(ItemWorld)) == null, 20f)) throw new InvalidOperationException("the item stays covered");
        GameManager.THIS!.startTapScreen!.isFirstClick = true;
        GameManager.THIS.lockAllDrag = false;
        var screen = VirtualScreen.Fit(Width, Height);
        Vector2 ToWindow(Vector2 virtualAt) => new(screen.OffsetX + virtualAt.X * screen.Scale, screen.OffsetY + (Camera.ScreenHeight - virtualAt.Y) * screen.Scale);
        var button = ToWindow(ButtonAt);
        var item = ToWindow(host.ToScreen(ItemWorld));
        Say($"targets {button.X:0} {button.Y:0} {item.X:0} {item.Y:0}");
    }

    /// <summary>
    /// Once the scene stands with its curtain lifted, the game is frozen and drawn in frames of its own: filled
    /// layer by layer until two frames agree, then with its still layers kept. Says "still shown=N differ=D": how many
    /// frames showed the kept picture and how many pixels of them differed from the filled frame.
    /// </summary>
    static void Still(Runtime runtime, string boot, FrameRenderer renderer, TextureStore textures)
    {
        var host = new HeadlessHost(runtime);
        runtime.Scenes.Load(boot);
        if (!host.WaitUntil(() => ObjectPooling.LoadingScene?.IsCurtainUp == true, 30f)) throw new InvalidOperationException("the curtain stays down");
        var screen = VirtualScreen.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        byte[] Frame(bool keep)
        {
            renderer.KeepsStillLayers = keep;
            renderer.Submit(runtime, screen);
            var image = Raylib.LoadImageFromScreen();
            var bytes = new byte[image.Width * image.Height * 4];
            unsafe { new Span<byte>(image.Data, bytes.Length).CopyTo(bytes); }
            Raylib.UnloadImage(image);
            FrameRenderer.Show();
            return bytes;
        }
        var filled = Frame(false);
        for (int i = 0; i < 100; i++)
        {
            var again = Frame(false);
            bool settled = textures.IsReady && again.AsSpan().SequenceEqual(filled);
            filled = again;
            if (settled) break;
        }
        long differ = 0;
        for (int i = 0; i < 4; i++)
        {
            var kept = Frame(true);
            for (int p = 0; p < kept.Length; p += 4)
                if (!kept.AsSpan(p, 4).SequenceEqual(filled.AsSpan(p, 4))) differ++;
        }
        Say($"still {runtime.Scenes.ActiveName} shown={renderer.StillShown} differ={differ}");
    }

    /// <summary>
    /// Hands one large picture with its smaller sizes to the driver whole and in bands, a band a call, and draws the
    /// two at sizes that read every size of the chain. Says "bands suits=S calls=N differ=D": whether the picture
    /// goes in bands, how many calls its bands took and how many drawn pixels differ between the two.
    /// </summary>
    static unsafe void Bands()
    {
        const int Side = 1024;
        var image = Raylib.GenImageColor(Side, Side, Raylib_cs.Color.Blank);
        var pixels = (uint*)image.Data;
        for (uint i = 0; i < Side * Side; i++) pixels[i] = (i * 2654435761u) ^ (i >> 7) * 40503u;
        var chain = MipChain.Build(image, 0);
        Raylib.UnloadImage(image);
        var whole = Raylib.LoadTextureFromImage(chain);
        var bands = BandedUpload.Start(chain)!;
        int calls = 1;
        while (!bands.Continue(System.Diagnostics.Stopwatch.GetTimestamp(), TimeSpan.Zero, least: 0)) calls++;
        var banded = bands.Texture;
        long differ = 0;
        foreach (var texture in new[] { whole, banded }) Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        foreach (int size in new[] { 512, 300, 128, 37, 8, 1 })
        {
            var (a, b) = (Drawn(whole, size), Drawn(banded, size));
            for (int p = 0; p < a.Length; p++)
                if (a[p] != b[p]) differ++;
        }
        Say($"bands suits={BandedUpload.Suits(chain)} calls={calls} differ={differ}");
        Raylib.UnloadTexture(whole);
        Raylib.UnloadTexture(banded);
        Raylib.UnloadImage(chain);
    }

    /// <summary>The window's pixels with the texture drawn in a square of the size at its corner.</summary>
    static unsafe byte[] Drawn(Texture2D texture, int size)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), new Rectangle(0, 0, size, size), Vector2.Zero, 0f, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        var bytes = new byte[image.Width * image.Height * 4];
        new Span<byte>(image.Data, bytes.Length).CopyTo(bytes);
        Raylib.UnloadImage(image);
        Raylib.EndDrawing();
        return bytes;
    }

    static void Say(string line)
    {
        Console.WriteLine(line);
        Console.Out.Flush();
    }

    sealed class CountingItem : IngredientDrag
    {
        int picked, dropped;

        public override void OnStartDrag()
        {
            base.OnStartDrag();
            Say($"picked {++picked}");
        }

        public override void OnMouseIngredientUp()
        {
            if (Manager?.IsDragging(this) == true) Say($"dropped {++dropped}");
            base.OnMouseIngredientUp();
        }
    }

    /// <summary>Answers the input's commands each frame and, in the game, says what keys act on whenever it changes.</summary>
    sealed class Reporter : Component
    {
        public FrameRenderer? renderer;
        public Queue<string> commands = new();
        public bool reportState;
        public string data = "";
        string said = "";

        protected override void OnFrame()
        {
            string? command;
            lock (commands) command = commands.Count > 0 ? commands.Dequeue() : null;
            if (command == "quit")
            {
                // The window closes as the game's does: its placement is saved for the next start.
                WindowHost.Placement().Save(data);
                Environment.Exit(0);
            }
            else if (command?.StartsWith("shot ", StringComparison.Ordinal) == true)
            {
                var image = Raylib.LoadImageFromScreen();
                Raylib.ExportImage(image, command[5..]);
                Raylib.UnloadImage(image);
                Say("shot");
            }
            else if (command?.StartsWith("where ", StringComparison.Ordinal) == true) Say($"at {command[6..]} {Where(command[6..])}");
            if (!reportState) return;
            string state = State();
            if (state == said) return;
            said = state;
            Say("state " + state);
        }

        /// <summary>The centre of the first active button of that name, in the window's pixels.</summary>
        string Where(string name)
        {
            var button = Runtime.FindAll<UiButton>().FirstOrDefault(b => b.Node.Name == name);
            if (button?.Node.Get<UiRect>() is not { } rect) return "none";
            var box = rect.ScreenBounds;
            var centre = box.Center;
            var screen = VirtualScreen.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            return $"{screen.OffsetX + centre.X * screen.Scale:0} {screen.OffsetY + (Camera.ScreenHeight - centre.Y) * screen.Scale:0}";
        }

        string State()
        {
            var pause = Runtime.Find<PauseScreen>(includeInactive: true);
            var popups = Runtime.FindAll<Popup>().Where(p => !p.IsClosing).Select(p => p.GetType().Name).Order(StringComparer.Ordinal);
            var card = Runtime.Find<ChooseRecipeUIController>();
            var restaurant = Runtime.Find<GamePlayRestaurantController>();
            var at = Raylib.GetWindowPosition();
            var display = GameManager.THIS?.startTapScreen;
            return $"scene={Runtime.Scenes.ActiveName} shown={ObjectPooling.LoadingScene?.IsCurtainUp == true} " +
                $"opened={display?.isSkipCutSceneStart == true} started={display?.isFirstClick == true} " +
                $"paused={pause?.IsShown == true} popups={string.Join('+', popups)} " +
                $"card={card?.cgThis?.BlocksHits == true} restaurant={restaurant != null} page={Runtime.Find<RecipeBook>()?.currentPaper} " +
                $"volume={Runtime.Audio.Volume:0.#} focused={Raylib.IsWindowFocused()} window={Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}+{at.X:0}+{at.Y:0}";
        }
    }
}
