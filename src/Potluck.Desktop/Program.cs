using Potluck.Engine;
using Raylib_cs;
using Camera = Potluck.Engine.Camera;

namespace Potluck.Desktop;

/// <summary>The executable: reads the command line, sets the game up and runs it in a window, headless or as a benchmark.</summary>
static class Launcher
{
    public static int Main(string[] args) => Run(args, Console.Out);

    /// <summary>The whole run; an autoplayed headless run writes its one line of outcome to <paramref name="output"/>.</summary>
    public static int Run(string[] args, TextWriter output)
    {
        LaunchOptions options;
        try { options = LaunchParser.Parse(args); }
        catch (LaunchError e) { return Stop($"{e.Message}; see potluck --help"); }
        if (options.Help)
        {
            Console.WriteLine(LaunchParser.Usage);
            return 0;
        }
        if (PictureProblem(options) is { } problem) return Stop(problem);
        if (options.Sounds != null)
        {
            try { return SoundExport.Run(options.Sounds, output); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return Stop($"no sounds saved in {options.Sounds}: {e.Message}"); }
        }
        try { return Run(options, output); }
        catch (WindowError e) { return Stop(e.Message); }
    }

    static int Run(LaunchOptions options, TextWriter output)
    {
        if (!options.Headless)
        {
            LibraryLog.Install();
            NativeHeap.ReturnLargeBlocks();
        }
        if (options.Bench) return Benchmark.Run(LoadCatalogue(), options.Scene);
        // The tour plays on stores in memory, so it needs no data folder and leaves none.
        if (options.Shots != null)
        {
            try { return ShotSheet.Run(LoadCatalogue(), options.Shots, output, options.Scene); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return Stop($"no pictures saved in {options.Shots}: {e.Message}"); }
        }

        string? folderPath = options.DataDirectory ?? DataFolder.Default();
        if (folderPath == null) return Stop($"no data folder: {(DesktopSystems.Current == DesktopSystem.Windows ? "APPDATA" : "HOME")} is not set; pass --data-dir DIR");
        DataFolder folder;
        try { folder = DataFolder.Open(folderPath); }
        catch (DataFolderError e) { return Stop(e.Message); }
        using var held = folder;
        string dataDirectory = folder.Path;
        Runtime NewRuntime()
        {
            var prefs = new FilePreferenceStore(dataDirectory);
            if (prefs.SetAsidePath != null)
                Console.Error.WriteLine($"potluck: {prefs.FilePath} was unreadable, kept as {prefs.SetAsidePath}; starting afresh");
            prefs.SaveFailed += reason =>
                Console.Error.WriteLine($"potluck: the game could not be saved in {dataDirectory} ({reason}); it plays on and tries again at the next save");
            return new Runtime(prefs, seed: Environment.TickCount);
        }
        if (!options.Headless) return RunWindow(NewRuntime, options, dataDirectory);
        using var runtime = NewRuntime();

        string scene = Configure(runtime, options, dataDirectory, LoadCatalogue());
        if (UnknownScene(runtime, options) is { } unknown) return Stop(unknown);
        HeadlessRun.Run(runtime, scene, options.RunFor!.Value, options.Autoplay, output);
        return 0;
    }

    /// <summary>Registers the game with the runtime as the command line asks; answers the first scene.</summary>
    static string Configure(Runtime runtime, LaunchOptions options, string dataDirectory, SpriteCatalogue? catalogue) =>
        GameSetup.Configure(runtime, new GameOptions
        {
            DataDirectory = dataDirectory, Autoplay = options.Autoplay, StartScene = options.Scene, Videos = options.Videos, Catalogue = catalogue,
        });

    /// <summary>Why the scene asked for cannot be opened; null when it can (or none was asked for).</summary>
    static string? UnknownScene(Runtime runtime, LaunchOptions options) =>
        options.Scene == null || runtime.Scenes.IsRegistered(options.Scene) ? null
            : $"no scene named '{options.Scene}'; the scenes are: {string.Join(", ", runtime.Scenes.Names.Order(StringComparer.Ordinal))}";

    /// <summary>
    /// The scale the window is likely to open at, before it is open: as it last closed, or else at 85 % of a common
    /// monitor's height. The pictures wanted first are decoded for it; the window's true scale corrects it.
    /// </summary>
    static float OpeningScale(WindowPlacement? placement) =>
        placement is { Width: > 0, Height: > 0 } ? VirtualScreen.Fit(placement.Width, placement.Height).Scale : 0.85f * 1080 / Camera.ScreenHeight;

    /// <summary>A window's game as set up beside the window opening; <see cref="Refusal"/> says why it cannot run when it cannot.</summary>
    sealed record WindowGame(Runtime Runtime, TextureStore Textures, GameOpening? Opening, string? Refusal);

    /// <summary>
    /// Sets the window's game up, on a thread of its own while the window opens: the preferences are read into a
    /// new runtime, the sprite catalogue is read, the game registered with its pictures loaded as it names them,
    /// from its setting up on, and its opening started.
    /// </summary>
    static WindowGame SetUp(Func<Runtime> newRuntime, LaunchOptions options, string dataDirectory, WindowPlacement? placement)
    {
        var runtime = newRuntime();
        try { return SetUp(runtime, options, dataDirectory, placement); }
        catch
        {
            runtime.Dispose();
            throw;
        }
    }

    static WindowGame SetUp(Runtime runtime, LaunchOptions options, string dataDirectory, WindowPlacement? placement)
    {
        var catalogue = LoadCatalogue();
        // A screenshot is the virtual screen at its full size, and needs every picture whole.
        var textures = new TextureStore(catalogue, options.Screenshot != null ? 0 : TextureStore.DetailFor(OpeningScale(placement)));
        var assets = SceneAssets.Keep(runtime, textures);
        string scene = Configure(runtime, options, dataDirectory, catalogue);
        if (UnknownScene(runtime, options) is { } unknown) return new WindowGame(runtime, textures, null, unknown);
        return new WindowGame(runtime, textures, GameOpening.Start(runtime, scene, assets, SoundCache.In(dataDirectory)), null);
    }

    /// <summary>
    /// The game in its window. The game is made, set up and opens on other threads while the window opens (see
    /// <see cref="GameOpening"/>); the first frame waits only for the loading curtain's pictures, the first scene's
    /// come in behind it.
    /// </summary>
    static int RunWindow(Func<Runtime> newRuntime, LaunchOptions options, string dataDirectory)
    {
        var placement = WindowPlacement.Load(dataDirectory);
        Task.Run(GameSetup.ReadyRecords);
        var setUp = Task.Factory.StartNew(() => SetUp(newRuntime, options, dataDirectory, placement), CancellationToken.None,
            TaskCreationOptions.LongRunning, TaskScheduler.Default);
        try { WindowHost.Open(placement); }
        catch
        {
            if (Ended(setUp) is { } ended)
            {
                ended.Opening?.Abandon();
                ended.Runtime.Dispose();
            }
            throw;
        }
        WindowGame game;
        try { game = setUp.GetAwaiter().GetResult(); }
        catch
        {
            Raylib.CloseWindow();
            throw;
        }
        using var runtime = game.Runtime;
        var textures = game.Textures;
        if (game.Opening is not { } opening)
        {
            textures.Dispose();
            Raylib.CloseWindow();
            return Stop(game.Refusal!);
        }
        try
        {
            // The drawing is made while the game still opens on its thread; the store's pictures wait for the game.
            using var renderer = new FrameRenderer(textures, opening.Glyphs());
            opening.Join();
            if (options.Screenshot == null) textures.Detail = TextureStore.DetailFor(WindowHost.RenderScale());
            textures.Finish(keptOnly: true);
            var timings = options.Timings ? new StartTimings(Console.Out) : null;
            WindowHost.Run(runtime, renderer, options.RunFor, options.Autoplay ? new Autopilot(runtime) : null, () =>
            {
                if (options.Screenshot == null) textures.Detail = TextureStore.DetailFor(WindowHost.RenderScale());
                // The frame is on the screen: what it reached is told before the next pictures go to the driver.
                bool ends = timings?.FrameShown(TakesInput(runtime)) == true;
                textures.Upload();
                opening.HearOrSilence();
                return ends;
            });
            if (options.Screenshot != null)
            {
                textures.Finish();
                int colours;
                try { colours = renderer.SaveScreenshot(runtime, options.Screenshot); }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    return Stop($"the screenshot could not be saved as {options.Screenshot}: {e.Message}");
                }
                Console.WriteLine($"screenshot: {options.Screenshot} ({colours} colours)");
            }
            return 0;
        }
        finally
        {
            opening.EndSound();
            WindowHost.Placement().Save(dataDirectory);
            textures.Dispose();
            Raylib.CloseWindow();
        }
    }

    /// <summary>The setting up once it has ended however it ended; null when it failed.</summary>
    static WindowGame? Ended(Task<WindowGame> setUp)
    {
        try { return setUp.GetAwaiter().GetResult(); }
        catch (Exception) { return null; }
    }

    /// <summary>Whether the player can use the scene in view: one opened through the boot scene once the loader's curtain has lifted.</summary>
    static bool TakesInput(Runtime runtime) =>
        runtime.Scenes.ActiveName != GameSetup.BootScene && ObjectPooling.LoadingScene is not { IsCurtainUp: false };

    /// <summary>The sprite catalogue beside the executable; without a readable one every sprite draws as a placeholder.</summary>
    static SpriteCatalogue? LoadCatalogue()
    {
        var catalogue = GameArt.Read(GameArt.DefaultCatalogue, out var problem);
        if (catalogue == null) Console.Error.WriteLine($"potluck: {problem}; drawing placeholders");
        return catalogue;
    }

    static int Stop(string message) => Refusal.Tell(message);

    /// <summary>Why the pictures the run is to save could not be written where it was told, found before anything runs; null when they can.</summary>
    static string? PictureProblem(LaunchOptions options)
    {
        if (options.Shots is { } folder && WritableFolder.Problem(FullPath(folder)) is { } problem)
            return $"no pictures can be saved in {folder}: it {problem}";
        if (options.Screenshot is { } file)
        {
            string full = FullPath(file);
            if (full.Length == 0 || Directory.Exists(full)) return $"no screenshot can be saved as {file}: it is a folder, not a file name";
            if (WritableFolder.Problem(Path.GetDirectoryName(full)!) is { } folderProblem)
                return $"no screenshot can be saved as {file}: its folder {folderProblem}";
        }
        return null;
    }

    /// <summary>The path made absolute; empty when it is no path at all.</summary>
    static string FullPath(string path)
    {
        try { return Path.GetFullPath(path); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException) { return ""; }
    }
}
