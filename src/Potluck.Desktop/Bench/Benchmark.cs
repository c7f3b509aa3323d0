using System.Diagnostics;
using Potluck.Engine;
using Raylib_cs;

namespace Potluck.Desktop;

/// <summary>
/// First what whole runs pay (see <see cref="WholeRuns"/>); then plays every level's scripted play-through in the
/// window on the fixed step, each frame as the window runs one, and prints one table: per level the update and the
/// draw submission (median, 99th percentile, worst frame), the bytes allocated a frame, the collections, how much
/// faster than real time the play-through runs headless (its steps alone, played once more without the window, and
/// the whole command as a process, start and saves included), and the whole frame against a bare loop that draws
/// the same quads. The two loops take turns frame by frame, so both meet the same machine. Needs a display.
/// </summary>
static class Benchmark
{
    const float Step = HeadlessHost.DefaultStep;
    /// <summary>A play-through that has not won by then is cut off; its row says so.</summary>
    const float LongestPlay = 600f;

    /// <summary>Plays every level, or only <paramref name="onlyLevel"/> (with no whole runs before it).</summary>
    public static int Run(SpriteCatalogue? catalogue, string? onlyLevel = null)
    {
        // Whole runs first, before this window adds to what the machine has to do.
        var programs = WholeRuns.Programs();
        if (onlyLevel == null)
        {
            WholeRuns.Measure(programs, Console.Out);
            Console.WriteLine();
        }
        var self = programs.FirstOrDefault(p => p.Path == Environment.ProcessPath);
        WindowHost.Open();
        Raylib.SetTargetFPS(0);
        string data = Path.Combine(Path.GetTempPath(), "potluck-bench-" + Environment.ProcessId);
        try
        {
            using var textures = new TextureStore(catalogue, TextureStore.DetailFor(WindowHost.RenderScale()));
            using var renderer = new FrameRenderer(textures);
            renderer.WarmUp();
            var screen = VirtualScreen.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            Console.WriteLine($"bench: window {Raylib.GetScreenWidth()} x {Raylib.GetScreenHeight()}, fixed step {1f / Step:0} a second; times in ms");
            Console.WriteLine(Header);
            foreach (var level in LevelList.All.Where(l => onlyLevel == null || l.SceneName == onlyLevel))
            {
                Directory.CreateDirectory(data);
                var figures = Play(level.SceneName, renderer, textures, screen, data);
                (figures.GameSeconds, figures.Speed) = HeadlessSpeed(level.SceneName, data);
                figures.Run = self == null ? null : WholeRuns.Headless(self.Path, level.SceneName)?.Wall;
                Console.WriteLine(Row(level.SceneName, figures));
                Directory.Delete(data, recursive: true);
            }
            return 0;
        }
        finally
        {
            Paint.Recording = null;
            Raylib.CloseWindow();
        }
    }

    /// <summary>One level's figures: per-frame times of each part, and the totals of the play-through.</summary>
    sealed class Figures
    {
        public readonly List<double> Update = new(), Draw = new(), Frame = new(), Bare = new();
        /// <summary>The scene change, from the curtain closing over the home screen until it has lifted off the level.</summary>
        public readonly Phase Change = new();
        /// <summary>The play-through, from the lifted curtain to the result.</summary>
        public readonly Phase Played = new();
        public bool Won;
        /// <summary>How many times faster than real time the play-through's steps ran headless.</summary>
        public double Speed;
        /// <summary>The game time the play-through took.</summary>
        public double GameSeconds;
        /// <summary>The wall time of the headless autoplay run as a process of its own; null when there was none.</summary>
        public TimeSpan? Run;
    }

    /// <summary>
    /// The play-through once more as a headless autoplay runs it, with no window in between: its game time, and
    /// that over the wall time of its steps.
    /// </summary>
    static (double GameSeconds, double Speed) HeadlessSpeed(string scene, string data)
    {
        using var runtime = new Runtime(new MemoryPreferenceStore());
        string boot = GameSetup.Configure(runtime, new GameOptions { DataDirectory = data, Autoplay = true, StartScene = scene });
        runtime.Scenes.Load(boot);
        var clock = Stopwatch.StartNew();
        HeadlessRun.Autoplay(runtime, Step, LongestPlay);
        return (runtime.Clock.UnscaledTime, runtime.Clock.UnscaledTime * 1000.0 / Math.Max(1e-9, clock.Elapsed.TotalMilliseconds));
    }

    /// <summary>
    /// Opens the game at the home screen as a window's start does, untimed, then changes to the level behind the
    /// loading curtain as the book's Play does and times every frame from there: the change until the curtain has
    /// lifted, then the play-through until the level shows its result.
    /// </summary>
    static Figures Play(string scene, FrameRenderer renderer, TextureStore textures, VirtualScreen screen, string data)
    {
        var figures = new Figures();
        var recording = new QuadRecording();
        using var runtime = new Runtime(new MemoryPreferenceStore());
        WindowHost.Frames(runtime);
        SceneAssets.Keep(runtime, textures);
        string boot = GameSetup.Configure(runtime, new GameOptions { DataDirectory = data, Autoplay = true, StartScene = HomeScene.Name });
        var autopilot = new Autopilot(runtime);
        var clock = new Stopwatch();
        runtime.Scenes.Load(boot);
        textures.Finish();
        while (!IsUp(runtime, HomeScene.Name) && runtime.Clock.UnscaledTime < LongestPlay) Frame();
        ObjectPooling.LoadingScene!.LoadNewScene(scene);
        var phase = figures.Change;
        phase.Begin();
        while (runtime.Clock.UnscaledTime < LongestPlay && !HeadlessRun.HasResult())
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            var (update, draw, frame) = Frame();
            phase.Bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            phase.Frames++;
            clock.Restart();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Paint.ToRaylib(runtime.Camera.Background));
            Raylib.BeginMode2D(new Camera2D(new System.Numerics.Vector2(screen.OffsetX, screen.OffsetY), default, 0f, screen.Scale));
            recording.Replay();
            Raylib.EndMode2D();
            Raylib.EndDrawing();
            figures.Bare.Add(clock.Elapsed.TotalMilliseconds);

            figures.Update.Add(update);
            figures.Draw.Add(draw);
            figures.Frame.Add(frame);
            if (phase == figures.Change && IsUp(runtime, scene))
            {
                phase.End();
                phase = figures.Played;
                phase.Begin();
            }
        }
        phase.End();
        figures.Won = GameManager.THIS?.winScreen?.IsShown == true;
        return figures;

        // As the window runs a frame: the drawing is sent, the game steps and the next drawing is gathered while the
        // driver fills, the frame shows. The gathering counts as drawing.
        (double Update, double Draw, double Frame) Frame()
        {
            recording.Clear();
            Paint.Recording = recording;
            clock.Restart();
            renderer.Submit(runtime, screen);
            double draw = clock.Elapsed.TotalMilliseconds;
            Paint.Recording = null;
            var stepStart = clock.Elapsed;
            if (!autopilot.Feed(Step)) runtime.Pointer.Feed(runtime.Pointer.Position, false);
            runtime.Step(Step);
            double update = (clock.Elapsed - stepStart).TotalMilliseconds;
            var prepareStart = clock.Elapsed;
            renderer.Prepare(runtime);
            // Pictures reach the driver between frames, as in the window; behind a curtain it is drawing's time.
            textures.Upload();
            draw += (clock.Elapsed - prepareStart).TotalMilliseconds;
            FrameRenderer.Show();
            return (update, draw, clock.Elapsed.TotalMilliseconds);
        }
    }

    /// <summary>The scene is in view with its loading curtain lifted.</summary>
    static bool IsUp(Runtime runtime, string scene) => runtime.Scenes.ActiveName == scene && ObjectPooling.LoadingScene is { IsCurtainUp: true };

    /// <summary>Every collection collects the youngest generation, so its count is the count of all of them.</summary>
    /// <summary>A stretch of the timed frames: how many, what they allocated and the collections during them.</summary>
    sealed class Phase
    {
        public int Frames;
        public long Bytes;
        public int Collected;
        int before;

        public void Begin() => before = Benchmark.Collections();
        public void End() => Collected = Benchmark.Collections() - before;
        public double BytesPerFrame => Bytes / (double)Math.Max(1, Frames);
    }

    static int Collections() => GC.CollectionCount(0);

    static readonly string Header =
        $"{"level",-8} {"frames",6} {"result",-6} | {"update med",10} {"p99",6} {"worst",6} | {"draw med",8} {"p99",6} {"worst",6} | " +
        $"{"change fr",9} {"bytes/fr",8} {"GCs",4} | {"play B/fr",9} {"GCs",4} | {"x step",6} {"run s",6} {"x run",6} | {"frame med",9} {"bare med",8} {"ratio",5}";

    static string Row(string scene, Figures f)
    {
        int frames = f.Frame.Count;
        double frame = Percentile(f.Frame, 0.5), bare = Percentile(f.Bare, 0.5);
        return $"{scene,-8} {frames,6} {(f.Won ? "win" : "cut"),-6} | {Percentile(f.Update, 0.5),10:0.000} {Percentile(f.Update, 0.99),6:0.00} {Percentile(f.Update, 1),6:0.00} | " +
            $"{Percentile(f.Draw, 0.5),8:0.000} {Percentile(f.Draw, 0.99),6:0.00} {Percentile(f.Draw, 1),6:0.00} | " +
            $"{f.Change.Frames,9} {f.Change.BytesPerFrame,8:0} {f.Change.Collected,4} | {f.Played.BytesPerFrame,9:0} {f.Played.Collected,4} | {f.Speed,6:0} {WholeRuns.Figure(f.Run?.TotalSeconds, "0.000"),6} {WholeRuns.Figure(f.GameSeconds / f.Run?.TotalSeconds, "0"),6} | " +
            $"{frame,9:0.000} {bare,8:0.000} {frame / Math.Max(1e-9, bare),5:0.00}";
    }

    /// <summary>The value below which the given share of the frames lie (1 is the worst frame).</summary>
    static double Percentile(List<double> values, double share)
    {
        if (values.Count == 0) return 0;
        var sorted = values.Order().ToList();
        return sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Count) - 1, 0, sorted.Count - 1)];
    }
}
