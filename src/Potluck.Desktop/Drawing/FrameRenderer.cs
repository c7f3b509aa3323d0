using System.Numerics;
using Potluck.Engine;
using Raylib_cs;
using Camera = Potluck.Engine.Camera;
using Color = Raylib_cs.Color;

namespace Potluck.Desktop;

/// <summary>
/// Renders a frame of the game into a 1080 x 1920 target (the virtual screen) and shows that target
/// letterboxed in the window. The target is also what a screenshot saves.
/// </summary>
public sealed class FrameRenderer : IDisposable
{
    static readonly Color Bars = new(16, 12, 10, 255);
    static readonly Color CoverColor = new(24, 16, 12, 255);

    const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    readonly RenderTexture2D target;
    readonly Looks looks = new();
    readonly WorldDrawer world;
    readonly FontFace font;
    readonly UiDrawer ui;

    public FrameRenderer(TextureStore textures)
    {
        target = Raylib.LoadRenderTexture(Camera.ScreenWidth, Camera.ScreenHeight);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        world = new WorldDrawer(textures, looks);
        font = new FontFace(Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "DejaVuSans-Bold.ttf"));
        ui = new UiDrawer(textures, looks, font);
    }

    public RenderTexture2D Target => target;

    /// <summary>Draws the game's world, its interface, then the screen transition's cover, into the target.</summary>
    public void Render(Runtime runtime)
    {
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Paint.ToRaylib(runtime.Camera.Background));
        // Colours blend as usual, but the target's own alpha only grows, so it stays opaque.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        world.Draw(runtime);
        ui.Draw(runtime, world.UiParticles);
        DrawCover(runtime.Transition.Cover);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    /// <summary>The transition as an iris: a closing circle around the screen's centre, shut at a cover of 1.</summary>
    static void DrawCover(float cover)
    {
        if (cover <= 0f) return;
        float reach = MathF.Sqrt(Camera.ScreenWidth * Camera.ScreenWidth + Camera.ScreenHeight * Camera.ScreenHeight) / 2f + 2f;
        float opening = reach * (1f - Math.Clamp(cover, 0f, 1f));
        var centre = new Vector2(Camera.ScreenWidth / 2f, Camera.ScreenHeight / 2f);
        Raylib.DrawRing(centre, opening, reach, 0f, 360f, 128, CoverColor);
    }

    /// <summary>Shows the target in the window, scaled to fit with bars around it.</summary>
    public void Present(VirtualScreen screen)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Bars);
        // Render targets are stored bottom row first: a negative source height shows them upright.
        var source = new Rectangle(0, 0, Camera.ScreenWidth, -Camera.ScreenHeight);
        var dest = new Rectangle(screen.OffsetX, screen.OffsetY, screen.Width, screen.Height);
        Raylib.DrawTexturePro(target.Texture, source, dest, Vector2.Zero, 0f, Color.White);
        Raylib.EndDrawing();
    }

    /// <summary>Saves the target as a PNG and answers how many distinct colours it holds.</summary>
    public unsafe int SaveScreenshot(string file)
    {
        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(ref image);
        string? folder = Path.GetDirectoryName(Path.GetFullPath(file));
        if (folder != null) Directory.CreateDirectory(folder);
        bool saved = Raylib.ExportImage(image, file);
        var pixels = Raylib.LoadImageColors(image);
        var distinct = new HashSet<uint>();
        int count = image.Width * image.Height;
        for (int i = 0; i < count; i++)
        {
            var p = pixels[i];
            distinct.Add((uint)(p.R | p.G << 8 | p.B << 16 | p.A << 24));
        }
        Raylib.UnloadImageColors(pixels);
        Raylib.UnloadImage(image);
        if (!saved) throw new IOException($"could not write the screenshot '{file}'");
        return distinct.Count;
    }

    public void Dispose()
    {
        looks.Dispose();
        world.Dispose();
        font.Dispose();
        Raylib.UnloadRenderTexture(target);
    }
}
