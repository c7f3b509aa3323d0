using System.Numerics;
using Potluck.Engine;
using Raylib_cs;
using Camera = Potluck.Engine.Camera;
using Material = Potluck.Engine.Material;

namespace Potluck.Desktop;

/// <summary>
/// Draws the world's renderers back to front in the virtual screen's pixels through the camera: sprites
/// (with the paint layer of a paintable sprite right over them), skeleton parts and particles. Plain pictures
/// share raylib's batch; the grey material and mask clipping switch to <see cref="SpriteShader"/>, flushing
/// only where the look changes.
/// </summary>
public sealed class WorldDrawer : IDisposable
{
    readonly DrawOrder order = new();
    readonly MaskSet masks = new();
    /// <summary>The masks of what is being drawn: the world's, or a lifted piece's as its view sees them.</summary>
    MaskSet drawnMasks;
    readonly Looks looks;
    readonly Placeholder placeholder = new();
    readonly TextureStore textures;
    readonly Func<Vector2, Vector2> worldToTarget;
    readonly List<ParticleEmitter> uiParticles = new();
    readonly SoftPaint softPaint = new();
    Camera camera = new();

    public WorldDrawer(TextureStore textures, Looks looks)
    {
        this.textures = textures;
        this.looks = looks;
        drawnMasks = masks;
        worldToTarget = ToTarget;
        textures.Add(SoftPuff, MakeSoftPuff());
    }

    /// <summary>The picture of a particle without a sprite of its own: a round puff fading to nothing at its rim, so smoke and steam read as soft.</summary>
    const string SoftPuff = "desktop/soft-puff";
    const int SoftPuffPixels = 64;

    static Texture2D MakeSoftPuff()
    {
        var image = Raylib.GenImageGradientRadial(SoftPuffPixels, SoftPuffPixels, 0f, new Raylib_cs.Color(255, 255, 255, 255), new Raylib_cs.Color(255, 255, 255, 0));
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>Draws a see-through speck of each of the <paramref name="pictures"/> through the paint brush (see <see cref="SoftPaint.WarmUp"/>).</summary>
    public void WarmUp(ReadOnlySpan<uint> pictures, ReadOnlySpan<Vector2> corners) => softPaint.WarmUp(pictures, corners);

    /// <summary>The emitters met in the last frame that draw with the interface, back to front.</summary>
    public IReadOnlyList<ParticleEmitter> UiParticles => uiParticles;

    /// <summary>
    /// Gathers the masks and the draw order of the game as it stands, for the next <see cref="Draw"/> of it; what the
    /// interface's <paramref name="views"/> lift (each with its frame on the screen) is left out of the world and
    /// gathered for <see cref="DrawView"/>.
    /// </summary>
    public void Prepare(Runtime runtime, IReadOnlyList<(UiWorldView View, UiFrame Frame)> views)
    {
        masks.Gather(runtime);
        lifted.Clear();
        for (int i = 0; i < views.Count; i++) lifted.AddRange(views[i].View.Subjects);
        renderers = order.Resolve(runtime, lifted);
        while (lifts.Count < views.Count) lifts.Add(new Lift());
        liftCount = views.Count;
        for (int i = 0; i < views.Count; i++)
        {
            var lift = lifts[i];
            lift.View = views[i].View;
            lift.View.Aim(runtime.Camera, views[i].Frame, lift.Camera);
            lift.Masks.Gather(runtime, lift.Camera);
            lift.Renderers = lift.Order.ResolveWithin(lift.View.Subjects);
        }
    }

    IReadOnlyList<Renderer> renderers = [];
    readonly List<Node> lifted = new();

    /// <summary>What one view of the interface draws of the world, and through which camera and masks.</summary>
    sealed class Lift
    {
        public UiWorldView? View;
        public readonly DrawOrder Order = new();
        public readonly Camera Camera = new();
        public readonly MaskSet Masks = new();
        public IReadOnlyList<Renderer> Renderers = [];
    }

    readonly List<Lift> lifts = new();
    int liftCount;

    /// <summary>
    /// Draws what the <paramref name="view"/> lifts out of the world, as the last <see cref="Prepare"/> found it, where the
    /// interface has got to in its order; the world's own camera and masks are taken up again after it.
    /// </summary>
    public void DrawView(Runtime runtime, UiWorldView view)
    {
        for (int i = 0; i < liftCount; i++)
        {
            var lift = lifts[i];
            if (!ReferenceEquals(lift.View, view)) continue;
            looks.Use(Looks.Plain);
            looks.BeginFrame(drawnMasks = lift.Masks);
            camera = lift.Camera;
            DrawRenderers(lift.Renderers, null, lifted: true);
            looks.Use(Looks.Plain);
            looks.BeginFrame(drawnMasks = masks);
            camera = runtime.Camera;
            return;
        }
    }

    /// <summary>
    /// Draws the world as the last <see cref="Prepare"/> found it, the sprites of the <paramref name="hovered"/> item
    /// lit; when it is <paramref name="hidden"/> under what the interface draws, only the emitters drawn with the
    /// interface are gathered.
    /// </summary>
    public void Draw(Runtime runtime, Node? hovered, bool hidden = false)
    {
        camera = runtime.Camera;
        uiParticles.Clear();
        if (hidden)
        {
            for (int i = 0; i < renderers.Count; i++)
                if (renderers[i] is ParticleEmitter { OnUi: true } particles && particles.Color.A > 0f) uiParticles.Add(particles);
            return;
        }
        Rlgl.DisableBackfaceCulling();
        looks.BeginFrame(masks);
        softPaint.BeginFrame();
        DrawRenderers(renderers, hovered, lifted: false);
        looks.Use(Looks.Plain);
        // Culling is switched at once but the batch is drawn later: drawn with culling on, a mirrored quad (a
        // skeleton's part turned over) would vanish.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>
    /// The renderers back to front through the current camera; the emitters drawn with the interface are gathered
    /// for it, except from a <paramref name="lifted"/> piece, which the interface is already drawing.
    /// </summary>
    void DrawRenderers(IReadOnlyList<Renderer> list, Node? hovered, bool lifted)
    {
        for (int i = 0; i < list.Count; i++)
        {
            var r = list[i];
            if (r.Color.A <= 0f) continue;
            switch (r)
            {
                case SpriteRenderer sprite:
                    Paint.Lit = hovered != null && FrameRenderer.IsWithin(sprite.Node, hovered) ? FrameRenderer.HoverLight : 0f;
                    DrawSprite(sprite);
                    Paint.Lit = 0f;
                    break;
                case SkeletonRenderer skeleton: DrawSkeleton(skeleton); break;
                case LineRenderer line: looks.Use(LookOf(line)); LineDrawer.Draw(line, camera); break;
                case ParticleEmitter { OnUi: true } particles:
                    if (!lifted) uiParticles.Add(particles);
                    break;
                case ParticleEmitter particles: DrawParticles(particles, looks, LookOf(particles), textures, worldToTarget); break;
            }
        }
    }

    void DrawSprite(SpriteRenderer renderer)
    {
        var sprite = renderer.Sprite;
        if (sprite == null) return;
        Span<Vector2> corners = stackalloc Vector2[4];
        renderer.WorldCorners(corners);
        for (int i = 0; i < 4; i++) corners[i] = ToTarget(corners[i]);
        var look = LookOf(renderer);
        if (renderer.MaskInteraction != MaskInteraction.None && !drawnMasks.MayCover(ToScreen(corners, stackalloc Vector2[4])))
        {
            // Clipping costs at every pixel: a sprite that no mask reaches shows whole when it shows outside masks,
            // and not at all when it shows inside them, paint layer and all.
            if (renderer.MaskInteraction != MaskInteraction.VisibleOutsideMask) return;
            look = Looks.Of(ReferenceEquals(renderer.Material, Material.Grey), MaskInteraction.None);
        }
        looks.Use(look);
        var color = Paint.ToRaylib(renderer.Color);
        if (textures.TryGet(sprite.Name, out var texture)) Paint.Quad(texture.Id, corners, renderer.FlipX, renderer.FlipY, color);
        else if (textures.IsMissing(sprite.Name)) placeholder.Draw(sprite.Name, corners, color);
        var paintable = renderer.Node.Get<PaintableSprite>();
        if (paintable != null) DrawPaintLayer(paintable, renderer, corners);
    }

    /// <summary>Target pixels (y down) back in the virtual screen's pixels (y up), as the masks are kept.</summary>
    static Span<Vector2> ToScreen(ReadOnlySpan<Vector2> target, Span<Vector2> screen)
    {
        for (int i = 0; i < target.Length; i++) screen[i] = new Vector2(target[i].X, Camera.ScreenHeight - target[i].Y);
        return screen;
    }

    /// <summary>The painted part of the sprite's rectangle, showing the layer picture or colour: soft-edged, or as one quad per row run of cells.</summary>
    void DrawPaintLayer(PaintableSprite paintable, SpriteRenderer renderer, ReadOnlySpan<Vector2> corners)
    {
        if (paintable.PaintedCells == 0) return;
        uint texture = Rlgl.GetTextureIdDefault();
        var tint = paintable.LayerColor;
        if (paintable.LayerSprite is { } layer && textures.TryGet(layer.Name, out var picture))
        {
            texture = picture.Id;
            tint = Potluck.Engine.Color.White;
        }
        var color = Paint.ToRaylib(tint with { A = tint.A * renderer.Color.A });
        // The soft brush has no grey and no mask clipping of its own: such layers keep the cells' quads.
        if (LookOf(renderer) == Looks.Plain)
        {
            softPaint.Draw(paintable, texture, corners, color);
            return;
        }
        Vector2 origin = corners[0], alongX = corners[1] - corners[0], alongY = corners[3] - corners[0];
        var cells = paintable.Cells;
        int columns = paintable.Columns, rows = paintable.Rows;
        Span<Vector2> quad = stackalloc Vector2[4];
        for (int row = 0; row < rows; row++)
        {
            int column = 0;
            while (column < columns)
            {
                if (cells[row * columns + column] != PaintableSprite.Painted) { column++; continue; }
                int start = column;
                while (column < columns && cells[row * columns + column] == PaintableSprite.Painted) column++;
                float u0 = start / (float)columns, u1 = column / (float)columns;
                float v0 = row / (float)rows, v1 = (row + 1) / (float)rows;
                quad[0] = origin + alongX * u0 + alongY * v0;
                quad[1] = origin + alongX * u1 + alongY * v0;
                quad[2] = origin + alongX * u1 + alongY * v1;
                quad[3] = origin + alongX * u0 + alongY * v1;
                Paint.Quad(texture, quad, u0, 1f - v1, u1, 1f - v0, color);
            }
        }
    }

    void DrawSkeleton(SkeletonRenderer renderer)
    {
        var parts = renderer.DrawList;
        if (parts.Count == 0) return;
        looks.Use(LookOf(renderer));
        Span<Vector2> corners = stackalloc Vector2[4];
        for (int i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            var sprite = part.Sprite;
            var size = sprite.WorldSize;
            float x0 = -sprite.Pivot.X * size.X, y0 = -sprite.Pivot.Y * size.Y, x1 = x0 + size.X, y1 = y0 + size.Y;
            corners[0] = ToTarget(Place(x0, y0, part.World));
            corners[1] = ToTarget(Place(x1, y0, part.World));
            corners[2] = ToTarget(Place(x1, y1, part.World));
            corners[3] = ToTarget(Place(x0, y1, part.World));
            var color = Paint.ToRaylib(part.Color);
            if (textures.TryGet(sprite.Name, out var texture)) Paint.Quad(texture.Id, corners, false, false, color);
            else if (textures.IsMissing(sprite.Name)) placeholder.Draw(sprite.Name, corners, color);
        }
    }

    static Vector2 Place(float x, float y, in Matrix4x4 world)
    {
        var p = Vector3.Transform(new Vector3(x, y, 0), world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>
    /// Draws an emitter's live particles as turned squares of its sprite (a soft puff without one), tinted by
    /// the emitter; <paramref name="toTarget"/> maps the particles' space to the target's pixels.
    /// </summary>
    internal static void DrawParticles(ParticleEmitter emitter, Looks looks, int look, TextureStore textures, Func<Vector2, Vector2> toTarget)
    {
        var particles = emitter.Particles;
        if (particles.Length == 0) return;
        looks.Use(look);
        uint texture = textures.TryGet(SoftPuff, out var puff) ? puff.Id : Rlgl.GetTextureIdDefault();
        if (emitter.Sprite is { } sprite && textures.TryGet(sprite.Name, out var picture)) texture = picture.Id;
        Span<Vector2> corners = stackalloc Vector2[4];
        var tint = emitter.Color;
        for (int i = 0; i < particles.Length; i++)
        {
            ref readonly var p = ref particles[i];
            float half = p.Size / 2f;
            float turn = p.Rotation * MathF.PI / 180f;
            var along = new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * half;
            var up = new Vector2(-along.Y, along.X);
            corners[0] = toTarget(p.Position - along - up);
            corners[1] = toTarget(p.Position + along - up);
            corners[2] = toTarget(p.Position + along + up);
            corners[3] = toTarget(p.Position - along + up);
            Paint.Quad(texture, corners, false, false, Paint.ToRaylib(Paint.Times(p.Color, tint)));
        }
    }

    Vector2 ToTarget(Vector2 world) => ToTarget(camera, world);

    /// <summary>A world point in the virtual screen's pixels as they are drawn, y down like every raylib drawing call.</summary>
    public static Vector2 ToTarget(Camera camera, Vector2 world)
    {
        var screen = camera.WorldToScreen(new Vector3(world, 0));
        return new Vector2(screen.X, Camera.ScreenHeight - screen.Y);
    }

    static int LookOf(Renderer r) => Looks.Of(ReferenceEquals(r.Material, Material.Grey), r.MaskInteraction);

    public void Dispose() => softPaint.Dispose();
}
