using System.Numerics;
using Potluck.Engine;
using Raylib_cs;
using Camera = Potluck.Engine.Camera;
using Material = Potluck.Engine.Material;
using Color = Raylib_cs.Color;

namespace Potluck.Desktop;

/// <summary>
/// Draws the interface over the world: every canvas bottom first, its images (whole, or filled horizontally,
/// vertically or radially), its labels with inline sprites, its skeletons, the pieces of the world its views lift into
/// it, and the particles of interface emitters after the canvas they stand under. Canvas-group alpha comes with each
/// draw item. What a button that cannot act shows is drawn greyed and faded; what the hovered button shows, lit.
/// </summary>
public sealed class UiDrawer
{
    readonly List<UiDrawItem> items = new();
    readonly TextLayout layout = new();
    readonly TextureStore textures;
    readonly Looks looks;
    readonly FontFace font;
    readonly Placeholder placeholder = new();
    readonly Func<Vector2, Vector2> worldToTarget;
    readonly Func<string, bool> isOpaque;
    Camera camera = new();

    /// <summary>How opaque the pictures and texts of a button that cannot act are drawn, against their own alpha.</summary>
    const float DisabledAlpha = 0.7f;

    public UiDrawer(TextureStore textures, Looks looks, FontFace font)
    {
        this.textures = textures;
        this.looks = looks;
        this.font = font;
        worldToTarget = world => WorldDrawer.ToTarget(camera, world);
        isOpaque = textures.IsOpaque;
    }

    /// <summary>Gathers the interface's draw items as the game stands, for the next <see cref="Draw"/> of it.</summary>
    public void Prepare(Runtime runtime)
    {
        runtime.Ui.CollectDrawItems(items);
        views.Clear();
        for (int i = 0; i < items.Count; i++)
            if (items[i] is { Graphic: UiWorldView view, Alpha: > 0f } && view.Subjects.Count > 0) views.Add((view, items[i].Frame));
    }

    readonly List<(UiWorldView View, UiFrame Frame)> views = new();

    /// <summary>The views of the world the last <see cref="Prepare"/> found drawn, each with its frame: what they show is lifted out of the world.</summary>
    public IReadOnlyList<(UiWorldView View, UiFrame Frame)> Views => views;

    /// <summary>
    /// The topmost picture of the interface as the last <see cref="Prepare"/> found it that hides the whole screen
    /// (an opaque curtain or backdrop over all of it), whose index in the draw order is <paramref name="at"/>: what
    /// lies beneath it, the world included, need not be drawn. False when nothing hides the screen.
    /// </summary>
    public bool FindCover(out int at) => FindCover(items, isOpaque, out at);

    /// <summary>The topmost of the items that hides the whole screen (see <see cref="FindCover(out int)"/>); <paramref name="isOpaque"/> tells which sprites' pictures are opaque throughout.</summary>
    internal static bool FindCover(IReadOnlyList<UiDrawItem> items, Func<string, bool> isOpaque, out int at)
    {
        for (at = items.Count - 1; at >= 0; at--)
            if (Hides(items[at], isOpaque)) return true;
        return false;
    }

    /// <summary>Whether the item is a whole, opaque picture (or plain colour) drawn over the whole screen, untilted.</summary>
    static bool Hides(in UiDrawItem item, Func<string, bool> isOpaque)
    {
        if (item.Graphic is not UiImage image || item.Alpha < 1f || item.Disabled) return false;
        if (image.FillMode != UiFillMode.Whole && image.FillAmount < 1f) return false;
        if (image.Sprite is { } sprite && !isOpaque(sprite.Name)) return false;
        var box = image.SpriteBox;
        Vector2 low = Vector2.Transform(box.Min, item.Frame.ToScreen), high = Vector2.Transform(box.Max, item.Frame.ToScreen);
        var across = Vector2.Transform(new Vector2(box.Max.X, box.Y), item.Frame.ToScreen);
        // Turned or sheared, its corners leave gaps at the screen's.
        if (MathF.Abs(across.Y - low.Y) > 0.01f || MathF.Abs(across.X - high.X) > 0.01f) return false;
        return MathF.Min(low.X, high.X) <= 0f && MathF.Max(low.X, high.X) >= Camera.ScreenWidth
            && MathF.Min(low.Y, high.Y) <= 0f && MathF.Max(low.Y, high.Y) >= Camera.ScreenHeight;
    }

    /// <summary>
    /// Draws the canvases as the last <see cref="Prepare"/> found them, from the item at <paramref name="from"/> in
    /// the draw order on (what lies beneath it hidden); <paramref name="uiParticles"/> are the emitters drawn with
    /// the interface.
    /// </summary>
    public void Draw(Runtime runtime, IReadOnlyList<ParticleEmitter> uiParticles, Node? hovered, int from = 0, WorldDrawer? world = null)
    {
        camera = runtime.Camera;
        Rlgl.DisableBackfaceCulling();
        UiCanvas? canvas = null;
        for (int i = from; i < items.Count; i++)
        {
            var item = items[i];
            if (!ReferenceEquals(item.Canvas, canvas))
            {
                if (canvas != null) DrawParticlesOf(canvas, uiParticles);
                canvas = item.Canvas;
            }
            if (item.Alpha <= 0f) continue;
            Paint.Lit = hovered != null && FrameRenderer.IsWithin(item.Graphic.Node, hovered) ? FrameRenderer.HoverLight : 0f;
            switch (item.Graphic)
            {
                case UiImage image: DrawImage(image, item.Frame, item.Alpha, item.Disabled); break;
                case UiLabel label: DrawLabel(label, item.Frame, item.Alpha, item.Disabled); break;
                case UiSkeleton skeleton: DrawSkeleton(skeleton, item.Frame, item.Alpha); break;
                case UiWorldView view: world?.DrawView(runtime, view); break;
            }
        }
        Paint.Lit = 0f;
        if (canvas != null) DrawParticlesOf(canvas, uiParticles);
        DrawParticlesOf(null, uiParticles);
        looks.Use(Looks.Plain);
        // Culling is switched at once but the batch is drawn later: drawn with culling on, a mirrored quad (a
        // skeleton's part turned over) would vanish.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    void DrawParticlesOf(UiCanvas? canvas, IReadOnlyList<ParticleEmitter> emitters)
    {
        for (int i = 0; i < emitters.Count; i++)
        {
            var e = emitters[i];
            if (!ReferenceEquals(e.Node.GetInParent<UiCanvas>(), canvas)) continue;
            WorldDrawer.DrawParticles(e, looks, Looks.Of(ReferenceEquals(e.Material, Material.Grey), MaskInteraction.None), textures, worldToTarget);
        }
    }

    static Vector2 ToTarget(in UiFrame frame, Vector2 local)
    {
        var s = Vector2.Transform(local, frame.ToScreen);
        return new Vector2(s.X, Camera.ScreenHeight - s.Y);
    }

    /// <summary>A colour as a button that cannot act shows it: its grey of the same lightness, a little darker, and faded.</summary>
    static Engine.Color Disabled(Engine.Color c)
    {
        float grey = (0.299f * c.R + 0.587f * c.G + 0.114f * c.B) * 0.9f;
        return new Engine.Color(grey, grey, grey, c.A * DisabledAlpha);
    }

    void DrawImage(UiImage image, in UiFrame frame, float alpha, bool disabled)
    {
        var box = image.SpriteBox;
        if (box.Width <= 0f || box.Height <= 0f) return;
        looks.Use(Looks.Of(disabled || ReferenceEquals(image.Material, Material.Grey), MaskInteraction.None));
        var tint = image.Color with { A = alpha };
        var color = Paint.ToRaylib(disabled ? Disabled(tint) : tint);
        uint texture = Rlgl.GetTextureIdDefault();
        if (image.Sprite is { } sprite && !textures.TryGet(sprite.Name, out var _))
        {
            if (!textures.IsMissing(sprite.Name)) return;
            Span<Vector2> card = stackalloc Vector2[4];
            Corners(frame, box, card);
            placeholder.Draw(sprite.Name, card, color);
            return;
        }
        if (image.Sprite is { } shown && textures.TryGet(shown.Name, out var picture)) texture = picture.Id;
        float fill = image.FillAmount;
        switch (image.FillMode)
        {
            case UiFillMode.Horizontal:
                DrawPart(frame, box, texture, color, 0f, 0f, fill, 1f);
                break;
            case UiFillMode.Vertical:
                DrawPart(frame, box, texture, color, 0f, 0f, 1f, fill);
                break;
            case UiFillMode.Radial:
                DrawSweep(frame, box, texture, color, fill);
                break;
            default:
                DrawPart(frame, box, texture, color, 0f, 0f, 1f, 1f);
                break;
        }
    }

    static void Corners(in UiFrame frame, UiBox box, Span<Vector2> corners)
    {
        corners[0] = ToTarget(frame, box.Min);
        corners[1] = ToTarget(frame, new Vector2(box.Max.X, box.Y));
        corners[2] = ToTarget(frame, box.Max);
        corners[3] = ToTarget(frame, new Vector2(box.X, box.Max.Y));
    }

    /// <summary>The part of the box between fractions (x0, y0) and (x1, y1) of it, from the bottom-left, with the matching part of the picture.</summary>
    static void DrawPart(in UiFrame frame, UiBox box, uint texture, Color color, float x0, float y0, float x1, float y1)
    {
        if (x1 <= x0 || y1 <= y0) return;
        var part = new UiBox(box.X + box.Width * x0, box.Y + box.Height * y0, box.Width * (x1 - x0), box.Height * (y1 - y0));
        Span<Vector2> corners = stackalloc Vector2[4];
        Corners(frame, part, corners);
        Paint.Quad(texture, corners, x0, 1f - y1, x1, 1f - y0, color);
    }

    /// <summary>A clockwise sweep from twelve o'clock over <paramref name="fill"/> of a turn, as triangles from the centre.</summary>
    static void DrawSweep(in UiFrame frame, UiBox box, uint texture, Color color, float fill)
    {
        if (fill <= 0f) return;
        if (fill >= 1f) { DrawPart(frame, box, texture, color, 0f, 0f, 1f, 1f); return; }
        // Sweep angles are measured clockwise from straight up; the box corners break the outline.
        Span<float> stops = stackalloc float[6];
        int count = 0;
        stops[count++] = 0f;
        float half = MathF.Atan2(box.Width, box.Height) / MathF.Tau;
        float end = fill;
        Span<float> corners = [half, 0.5f - half, 0.5f + half, 1f - half];
        foreach (float c in corners) if (c < end) stops[count++] = c;
        stops[count++] = end;
        var centre = box.Center;
        Paint.OtherDrawing();
        Rlgl.CheckRenderBatchLimit(3 * count);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (int i = 0; i + 1 < count; i++)
        {
            Vertex(frame, box, centre);
            Vertex(frame, box, Edge(box, stops[i + 1]));
            Vertex(frame, box, Edge(box, stops[i]));
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Where the ray from the box centre at a sweep fraction meets the box's edge.</summary>
    static Vector2 Edge(UiBox box, float turn)
    {
        float a = turn * MathF.Tau;
        var dir = new Vector2(MathF.Sin(a), MathF.Cos(a));
        float hw = box.Width / 2f, hh = box.Height / 2f;
        float t = MathF.Min(MathF.Abs(dir.X) > 1e-6f ? hw / MathF.Abs(dir.X) : float.MaxValue,
                            MathF.Abs(dir.Y) > 1e-6f ? hh / MathF.Abs(dir.Y) : float.MaxValue);
        return box.Center + dir * t;
    }

    static void Vertex(in UiFrame frame, UiBox box, Vector2 local)
    {
        float u = (local.X - box.X) / box.Width, v = 1f - (local.Y - box.Y) / box.Height;
        var at = ToTarget(frame, local);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(at.X, at.Y);
    }

    void DrawLabel(UiLabel label, in UiFrame frame, float alpha, bool disabled)
    {
        var box = frame.Local;
        float groupAlpha = label.Color.A > 0f ? alpha / label.Color.A : 0f;
        layout.Lay(label, box.Width, box.Height, font, groupAlpha);
        looks.Use(Looks.Plain);
        var glyphs = layout.Glyphs;
        var topLeft = new Vector2(box.X, box.Max.Y);
        Span<Vector2> corners = stackalloc Vector2[4];
        for (int i = 0; i < glyphs.Count; i++)
        {
            var g = glyphs[i];
            if (g.Color.A <= 0f) continue;
            var color = Paint.ToRaylib(disabled ? Disabled(g.Color) : g.Color);
            // An inline picture of a disabled label is greyed as the button's own pictures are; its text stays plain.
            looks.Use(disabled && g.Sprite != null ? Looks.Of(true, MaskInteraction.None) : Looks.Plain);
            if (g.Sprite != null)
            {
                TextCorners(frame, topLeft, new Vector2(g.X, g.Y), new Vector2(g.X + g.Width, g.Y + g.Size), corners);
                if (textures.TryGet(g.Sprite.Name, out var picture)) Paint.Quad(picture.Id, corners, false, false, color);
                else if (textures.IsMissing(g.Sprite.Name)) placeholder.Draw(g.Sprite.Name, corners, color);
                continue;
            }
            if (!font.Glyph(g.Codepoint, g.Size, out var min, out var max, out var uv)) continue;
            var pen = new Vector2(g.X, g.Y);
            TextCorners(frame, topLeft, pen + min, pen + max, corners);
            Paint.Quad(font.TextureId, corners, uv.X, uv.Y, uv.Z, uv.W, color);
        }
    }

    /// <summary>The skeleton's parts back to front; their colours carry the graphic's own alpha, so only the groups' share is added.</summary>
    void DrawSkeleton(UiSkeleton skeleton, in UiFrame frame, float alpha)
    {
        var parts = skeleton.DrawList;
        if (parts.Count == 0) return;
        float groupAlpha = skeleton.Color.A > 0f ? alpha / skeleton.Color.A : 0f;
        looks.Use(Looks.Plain);
        Span<Vector2> corners = stackalloc Vector2[4];
        for (int i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            var sprite = part.Sprite;
            var size = sprite.WorldSize;
            float x0 = -sprite.Pivot.X * size.X, y0 = -sprite.Pivot.Y * size.Y, x1 = x0 + size.X, y1 = y0 + size.Y;
            corners[0] = ToTarget(frame, Vector2.Transform(new Vector2(x0, y0), part.ToRect));
            corners[1] = ToTarget(frame, Vector2.Transform(new Vector2(x1, y0), part.ToRect));
            corners[2] = ToTarget(frame, Vector2.Transform(new Vector2(x1, y1), part.ToRect));
            corners[3] = ToTarget(frame, Vector2.Transform(new Vector2(x0, y1), part.ToRect));
            var color = Paint.ToRaylib(part.Color with { A = part.Color.A * groupAlpha });
            if (textures.TryGet(sprite.Name, out var texture)) Paint.Quad(texture.Id, corners, false, false, color);
            else if (textures.IsMissing(sprite.Name)) placeholder.Draw(sprite.Name, corners, color);
        }
    }

    /// <summary>Corners of a text-space rectangle (y down from the box's top-left) in target pixels.</summary>
    static void TextCorners(in UiFrame frame, Vector2 topLeft, Vector2 min, Vector2 max, Span<Vector2> corners)
    {
        corners[0] = ToTarget(frame, new Vector2(topLeft.X + min.X, topLeft.Y - max.Y));
        corners[1] = ToTarget(frame, new Vector2(topLeft.X + max.X, topLeft.Y - max.Y));
        corners[2] = ToTarget(frame, new Vector2(topLeft.X + max.X, topLeft.Y - min.Y));
        corners[3] = ToTarget(frame, new Vector2(topLeft.X + min.X, topLeft.Y - min.Y));
    }
}
