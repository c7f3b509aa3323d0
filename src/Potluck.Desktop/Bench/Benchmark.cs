using System.Diagnostics;
using System.Numerics;
using Potluck.DevTests;
using Potluck.Engine;
using Raylib_cs;
using Camera = Potluck.Engine.Camera;
using Color = Raylib_cs.Color;

namespace Potluck.Desktop;

/// <summary>
/// Prints median frame times (step plus drawing plus showing) of the developer test scene and of a scene of
/// many turning sprites, next to the same sprites drawn by a bare raylib loop. Needs a display.
/// </summary>
static class Benchmark
{
    const int SpriteCount = 2000;
    const int WarmFrames = 60;
    const int MeasuredFrames = 400;
    const int TextureCount = 4;
    const float Step = 1f / 60f;

    public static int Run(SpriteCatalogue? catalogue)
    {
        WindowHost.Open();
        Raylib.SetTargetFPS(0);
        try
        {
            using var textures = new TextureStore(catalogue);
            var generated = MakeTextures(textures);
            using var renderer = new FrameRenderer(textures);
            var screen = VirtualScreen.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

            var devTests = MeasureScene(renderer, screen, DevTestsScene.Name, scene => DevTestsScene.Build(scene, new GameOptions()));
            var engine = MeasureScene(renderer, screen, "ManySprites", BuildManySprites);
            var bare = MeasureBare(renderer.Target, screen, generated);

            Print($"{DevTestsScene.Name} scene", devTests);
            Print($"{SpriteCount} sprites, engine and drawer", engine);
            Print($"{SpriteCount} sprites, bare raylib loop", bare);
            Console.WriteLine($"bench: {"engine / bare",-36} ratio  {engine.Median / bare.Median:0.00}x");
            return 0;
        }
        finally { Raylib.CloseWindow(); }
    }

    /// <summary>A loop's median frame time and what it allocated per frame, on average.</summary>
    readonly record struct Figures(double Median, double BytesPerFrame);

    static void Print(string what, Figures f) =>
        Console.WriteLine($"bench: {what,-36} median {f.Median:0.000} ms, {f.BytesPerFrame:0} bytes allocated a frame");

    /// <summary>Checkered pictures in the store, which also unloads them; answers them for the bare loop.</summary>
    static Texture2D[] MakeTextures(TextureStore store)
    {
        var made = new Texture2D[TextureCount];
        for (int i = 0; i < TextureCount; i++)
        {
            var image = Raylib.GenImageChecked(96, 96, 12, 12, Raylib.ColorFromHSV(i * 90, 0.6f, 0.9f), Color.White);
            made[i] = Raylib.LoadTextureFromImage(image);
            Raylib.UnloadImage(image);
            store.Add(SpriteName(i), made[i]);
        }
        return made;
    }

    static string SpriteName(int i) => "bench/" + i;

    /// <summary>Where sprite i stands: a fixed scatter over the screen, the same for both loops.</summary>
    static Vector2 Place(int i) => new(
        (i * 7919 % 1000) / 1000f * 7f - 3.5f,
        (i * 104729 % 1000) / 1000f * 12f - 6f);

    static void BuildManySprites(Scene scene)
    {
        var sprites = new Sprite[TextureCount];
        for (int i = 0; i < TextureCount; i++) sprites[i] = new Sprite(SpriteName(i), 96, 96);
        var root = scene.Create("Sprites");
        root.Add<Turner>();
        for (int i = 0; i < SpriteCount; i++)
        {
            var node = scene.Create("Sprite", root);
            node.LocalPosition = new Vector3(Place(i), 0);
            var r = node.Add<SpriteRenderer>();
            r.Sprite = sprites[i % TextureCount];
            r.SortingOrder = i % 3;
        }
    }

    static Figures MeasureScene(FrameRenderer renderer, VirtualScreen screen, string name, Action<Scene> build)
    {
        using var runtime = new Runtime();
        runtime.Scenes.Register(name, build);
        runtime.Scenes.Load(name);
        return Measure(() =>
        {
            runtime.Pointer.Feed(new Vector2(540, 960), false);
            runtime.Step(Step);
            renderer.Render(runtime);
            renderer.Present(screen);
        });
    }

    static Figures MeasureBare(RenderTexture2D target, VirtualScreen screen, Texture2D[] textures)
    {
        float angle = 0f;
        var camera = new Camera();
        return Measure(() =>
        {
            angle += 90f * Step;
            Raylib.BeginTextureMode(target);
            Raylib.ClearBackground(Color.RayWhite);
            for (int i = 0; i < SpriteCount; i++)
            {
                var t = textures[i % TextureCount];
                var at = WorldDrawer.ToTarget(camera, Place(i));
                var dest = new Rectangle(at.X, at.Y, 96, 96);
                Raylib.DrawTexturePro(t, new Rectangle(0, 0, t.Width, t.Height), dest, new Vector2(48, 48), -angle, Color.White);
            }
            Raylib.EndTextureMode();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            var source = new Rectangle(0, 0, Camera.ScreenWidth, -Camera.ScreenHeight);
            Raylib.DrawTexturePro(target.Texture, source, new Rectangle(screen.OffsetX, screen.OffsetY, screen.Width, screen.Height), Vector2.Zero, 0f, Color.White);
            Raylib.EndDrawing();
        });
    }

    static Figures Measure(Action frame)
    {
        var times = new double[MeasuredFrames];
        var clock = new Stopwatch();
        for (int i = 0; i < WarmFrames; i++) frame();
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < MeasuredFrames; i++)
        {
            clock.Restart();
            frame();
            times[i] = clock.Elapsed.TotalMilliseconds;
        }
        double bytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)MeasuredFrames;
        Array.Sort(times);
        return new Figures(times[MeasuredFrames / 2], bytes);
    }

    /// <summary>Turns every child of its node a little each frame, as the bare loop turns its sprites.</summary>
    sealed class Turner : Component
    {
        protected override void OnFrame()
        {
            var children = Node.Children;
            float turn = 90f * Runtime.Clock.DeltaTime;
            for (int i = 0; i < children.Count; i++)
            {
                var c = children[i];
                c.LocalEuler = new Vector3(0, 0, c.LocalEuler.Z + turn);
            }
        }
    }
}
