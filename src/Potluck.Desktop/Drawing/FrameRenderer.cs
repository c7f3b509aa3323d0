using System.Numerics;
using Potluck.Engine;
using Raylib_cs;
using Camera = Potluck.Engine.Camera;
using Color = Raylib_cs.Color;

namespace Potluck.Desktop;

/// <summary>
/// Renders a frame of the game straight into the play area of the window, at the window's own resolution: every
/// drawer works in the pixels of the 1080 x 1920 virtual screen, and one scale maps them onto the area, so the
/// cost of filling follows the window; around it the scene runs on to the window's edges. A screenshot renders
/// the frame once more at full size.
/// </summary>
public sealed class FrameRenderer : IDisposable
{
    static readonly Color CoverColor = new(24, 16, 12, 255);

    /// <summary>How strongly the hovered button or item is lit: the share of its own picture added over it.</summary>
    internal const float HoverLight = 0.22f;

    const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    readonly Looks looks = new();
    readonly TextureStore textures;
    readonly WorldDrawer world;
    readonly FontFace font;
    readonly UiDrawer ui;
    readonly BackdropExtension backdrop = new();
    readonly StillTexture stillTexture = new();
    readonly StillLayers still;

    /// <summary>The game's font, shipped beside the program.</summary>
    public static string FontFile => Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "DejaVuSans-Bold.ttf");

    /// <summary>A renderer drawing the textures of the store, with the game's font as rasterised before (rasterised now when not).</summary>
    public FrameRenderer(TextureStore textures, FontFace.Rasterised? glyphs = null)
    {
        this.textures = textures;
        world = new WorldDrawer(textures, looks);
        font = new FontFace(glyphs ?? FontFace.Rasterise(FontFile));
        ui = new UiDrawer(textures, looks, font);
        still = new StillLayers(stillTexture);
    }

    /// <summary>
    /// Whether the window's frames keep their still layers in a picture of the window's size and copy it instead of
    /// filling them again (see <see cref="StillLayers"/>); screen captures and the soft copy for the bars never do.
    /// </summary>
    public bool KeepsStillLayers { get; set; } = true;

    /// <summary>How many window frames showed their still layers from the kept picture.</summary>
    public int StillShown => still.Shown;

    /// <summary>Whether every look's drawing code has been readied (see <see cref="DrawSpecks"/>).</summary>
    bool warmedUp;
    /// <summary>How many frames have been submitted, up to the one that readies every look.</summary>
    int submitted;

    /// <summary>Readies every look's drawing code now, in a frame of its own, for a caller that times its frames from the first.</summary>
    public void WarmUp()
    {
        Raylib.BeginDrawing();
        DrawSpecks();
        Raylib.EndDrawing();
    }

    /// <summary>
    /// Draws a see-through speck of each kind of texture in every look, and through the paint brush, with the
    /// frame's blending and clipping: a driver that builds its drawing code on first use of each combination
    /// (software ones take up to a good part of a second) does it now, not in play. The window's second frame does
    /// it, behind the loading curtain, so that the first frame shows as soon as it can.
    /// </summary>
    void DrawSpecks()
    {
        warmedUp = true;
        Span<Vector2> speck = [new(0, 4), new(4, 4), new(4, 0), new(0, 0)];
        var clear = new Color(255, 255, 255, 0);
        uint[] kinds = [Rlgl.GetTextureIdDefault(), font.TextureId, .. textures.OneOfEachKind().Select(t => t.Id)];
        Raylib.BeginScissorMode(0, 0, 4, 4);
        BeginBlending();
        foreach (bool grey in new[] { false, true })
            foreach (var mask in new[] { MaskInteraction.None, MaskInteraction.VisibleInsideMask, MaskInteraction.VisibleOutsideMask })
            {
                looks.Use(Looks.Of(grey, mask));
                foreach (uint texture in kinds) Paint.Quad(texture, speck, false, false, clear);
            }
        looks.Use(Looks.Plain);
        world.WarmUp(kinds, speck);
        Raylib.EndBlendMode();
        Raylib.EndScissorMode();
    }

    /// <summary>Shows the frame in the window: the bars, then the game scaled into the area between them.</summary>
    public void Present(Runtime runtime, VirtualScreen screen)
    {
        Submit(runtime, screen);
        Show();
    }

    /// <summary>
    /// Sends a window frame to the driver and lets it start filling: where the window is wider or taller than the
    /// play area, the frame is first drawn small for the scene to run on into the bars (see
    /// <see cref="BackdropExtension"/>); then one clear, the bars, and the game scaled into the area between them.
    /// The caller may step the game before it <see cref="Show"/>s the frame; a driver that fills on the processor
    /// fills meanwhile.
    /// </summary>
    public void Submit(Runtime runtime, VirtualScreen screen)
    {
        if (!ReferenceEquals(preparedFor, runtime)) Prepare(runtime);
        var background = Paint.ToRaylib(runtime.Camera.Background);
        Span<(int X, int Y, int Width, int Height)> bars = stackalloc (int, int, int, int)[4];
        int count = screen.Bars(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), bars);
        if (count > 0 && backdrop.Refreshes())
        {
            backdrop.BeginCopy(background);
            Draw(runtime, backdrop.CopyScreen, backdrop.CopyHeight);
            BackdropExtension.EndCopy();
        }
        Raylib.BeginDrawing();
        // Drawn before the clear, which wipes the specks.
        if (!warmedUp && submitted++ > 0) DrawSpecks();
        Raylib.ClearBackground(background);
        backdrop.Draw(screen, bars[..count]);
        var area = screen.Area;
        Raylib.BeginScissorMode(area.X, area.Y, area.Width, area.Height);
        Draw(runtime, screen, Raylib.GetRenderHeight(), Hovered, StillLayersFor(screen, background));
        Raylib.EndScissorMode();
        preparedFor = null;
        GlFlush.Now();
    }

    /// <summary>
    /// The still layers of the window's frame to come; none where they are not kept, or where the window's pixels
    /// are not the drawing's own (a screen scaled by the system).
    /// </summary>
    StillLayers? StillLayersFor(VirtualScreen screen, Color background)
    {
        int width = Raylib.GetRenderWidth(), height = Raylib.GetRenderHeight();
        if (!KeepsStillLayers || width != Raylib.GetScreenWidth() || height != Raylib.GetScreenHeight()) return null;
        stillTexture.Place(screen);
        uint packed = (uint)(background.R | background.G << 8 | background.B << 16 | background.A << 24);
        still.BeginFrame(new StillSurface(width, height, screen.OffsetX, screen.OffsetY, screen.Scale, packed, textures.LetGo));
        return still;
    }

    /// <summary>The button or item the pointer hovers, drawn lit in the frames the window shows.</summary>
    public Node? Hovered { get; set; }

    /// <summary>Whether <paramref name="node"/> is <paramref name="within"/> or lies below it.</summary>
    internal static bool IsWithin(Node node, Node within)
    {
        for (Node? n = node; n != null; n = n.Parent)
            if (ReferenceEquals(n, within)) return true;
        return false;
    }

    /// <summary>
    /// Gathers what the next frame draws (the world's draw order and masks, the interface's items) from the game as it
    /// stands, while the driver fills the frame before: the next <see cref="Submit"/> draws it, so the game must not
    /// change in between. A frame submitted without it gathers its own.
    /// </summary>
    public void Prepare(Runtime runtime)
    {
        ui.Prepare(runtime);
        world.Prepare(runtime, ui.Views);
        preparedFor = runtime;
    }

    /// <summary>The game the last <see cref="Prepare"/> gathered from, until a frame draws it.</summary>
    Runtime? preparedFor;

    /// <summary>Shows the submitted frame once it is filled; the window's input is read anew.</summary>
    public static void Show() => Raylib.EndDrawing();

    /// <summary>
    /// Submits the game's world, its interface, then the screen transition's cover, as the last <see cref="Prepare"/>
    /// gathered them, over the scene's background already cleared on the bound surface, whose height in pixels is
    /// <paramref name="surfaceHeight"/>; the virtual screen lies on it as <paramref name="screen"/> says.
    /// </summary>
    void Draw(Runtime runtime, VirtualScreen screen, int surfaceHeight, Node? hovered = null, StillLayers? layers = null)
    {
        Raylib.BeginMode2D(new Camera2D(new Vector2(screen.OffsetX, screen.OffsetY), Vector2.Zero, 0f, screen.Scale));
        BeginBlending();
        // The shader sees fragments in the surface's pixels, rows counted from its bottom.
        looks.Place(screen.OffsetX, surfaceHeight - screen.OffsetY - screen.Height, screen.Scale);
        // What a shut transition or an opaque picture over the whole screen hides is not drawn: a software driver
        // would fill it all the same, and a scene behind the loading curtain is often the busiest.
        bool shut = runtime.Transition.Cover >= 1f;
        bool covered = ui.FindCover(out int cover);
        Paint.Still = layers;
        try
        {
            world.Draw(runtime, hovered, hidden: shut || covered);
            if (!shut) ui.Draw(runtime, world.UiParticles, hovered, covered ? cover : 0, world);
            if (layers != null)
            {
                // What is still held back draws with culling off, as every quad of the drawers does.
                Rlgl.DisableBackfaceCulling();
                layers.EndFrame();
                Rlgl.DrawRenderBatchActive();
                Rlgl.EnableBackfaceCulling();
            }
        }
        finally { Paint.Still = null; }
        DrawCover(runtime.Transition.Cover);
        Raylib.EndBlendMode();
        Raylib.EndMode2D();
    }

    /// <summary>Colours blend as usual, but the surface's own alpha only grows, so a saved frame stays opaque.</summary>
    internal static void BeginBlending()
    {
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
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

    /// <summary>The frame rendered at the virtual screen's full size, top row first; the caller unloads it.</summary>
    public Image CaptureFrame(Runtime runtime)
    {
        var target = Raylib.LoadRenderTexture(Camera.ScreenWidth, Camera.ScreenHeight);
        try
        {
            Raylib.BeginTextureMode(target);
            Raylib.ClearBackground(Paint.ToRaylib(runtime.Camera.Background));
            if (!ReferenceEquals(preparedFor, runtime)) Prepare(runtime);
            Draw(runtime, new VirtualScreen(0f, 0f, 1f), Camera.ScreenHeight);
            Raylib.EndTextureMode();
            var image = Raylib.LoadImageFromTexture(target.Texture);
            // Render targets are stored bottom row first.
            Raylib.ImageFlipVertical(ref image);
            return image;
        }
        finally { Raylib.UnloadRenderTexture(target); }
    }

    /// <summary>
    /// Answers the screen captures the game has asked for with the frame just submitted: each gets its region of
    /// the virtual screen as a picture of its own, kept in the texture store under a name of its own.
    /// </summary>
    public void TakeCaptures(Runtime runtime)
    {
        var captures = runtime.ScreenCaptures;
        if (captures.Pending.Count == 0) return;
        var frame = CaptureFrame(runtime);
        try
        {
            while (captures.Pending.Count > 0)
            {
                var capture = captures.Pending[0];
                captures.Answer(capture, Cut(frame, capture.Region));
            }
        }
        finally { Raylib.UnloadImage(frame); }
    }

    int captured;

    /// <summary>The region of a frame (top row first) as an RGB picture; null for a region that lies off the screen.</summary>
    Sprite? Cut(Image frame, ScreenRegion region)
    {
        int x = Math.Max(region.X, 0), y = Math.Max(region.Y, 0);
        int right = Math.Min(region.X + region.Width, frame.Width), top = Math.Min(region.Y + region.Height, frame.Height);
        if (right <= x || top <= y) return null;
        var part = Raylib.ImageFromImage(frame, new Rectangle(x, frame.Height - top, right - x, top - y));
        Raylib.ImageFormat(ref part, PixelFormat.UncompressedR8G8B8);
        var texture = Raylib.LoadTextureFromImage(part);
        Raylib.UnloadImage(part);
        if (texture.Id == 0) return null;
        string name = "screen-capture/" + ++captured;
        textures.Add(name, texture);
        return new Sprite(name, right - x, top - y);
    }

    /// <summary>Renders the frame at the virtual screen's full size, saves it as a PNG and answers how many distinct colours it holds.</summary>
    public unsafe int SaveScreenshot(Runtime runtime, string file)
    {
        var image = CaptureFrame(runtime);
        try
        {
            string? folder = Path.GetDirectoryName(Path.GetFullPath(file));
            if (folder != null) Directory.CreateDirectory(folder);
            PngFile.Save(image, file);
            var pixels = Raylib.LoadImageColors(image);
            var distinct = new HashSet<uint>();
            int count = image.Width * image.Height;
            for (int i = 0; i < count; i++)
            {
                var p = pixels[i];
                distinct.Add((uint)(p.R | p.G << 8 | p.B << 16 | p.A << 24));
            }
            Raylib.UnloadImageColors(pixels);
            return distinct.Count;
        }
        finally { Raylib.UnloadImage(image); }
    }

    public void Dispose()
    {
        backdrop.Dispose();
        stillTexture.Dispose();
        looks.Dispose();
        world.Dispose();
        font.Dispose();
    }
}
