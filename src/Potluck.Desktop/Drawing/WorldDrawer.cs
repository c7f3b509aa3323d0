using System.Numerics;
using Potluck.Engine;
using Raylib_cs;
using Camera = Potluck.Engine.Camera;
using Material = Potluck.Engine.Material;

namespace Potluck.Desktop;

/// <summary>
/// Draws the world's renderers back to front into the virtual screen target through the camera. Plain
/// sprites share raylib's batch; the grey material and mask clipping switch to <see cref="SpriteShader"/>,
/// flushing only where the look changes.
/// </summary>
public sealed class WorldDrawer : IDisposable
{
    const int PlainLook = 0;

    readonly DrawOrder order = new();
    readonly MaskSet masks = new();
    readonly SpriteShader shader = new();
    readonly Placeholder placeholder = new();
    readonly TextureStore textures;
    int look;

    public WorldDrawer(TextureStore textures) => this.textures = textures;

    public void Draw(Runtime runtime)
    {
        Rlgl.DisableBackfaceCulling();
        masks.Gather(runtime);
        shader.SetMasks(masks);
        look = PlainLook;
        var renderers = order.Resolve(runtime);
        for (int i = 0; i < renderers.Count; i++)
            if (renderers[i] is SpriteRenderer sprite) DrawSprite(sprite, runtime.Camera);
        UseLook(PlainLook);
        Rlgl.EnableBackfaceCulling();
    }

    void DrawSprite(SpriteRenderer renderer, Camera camera)
    {
        var sprite = renderer.Sprite;
        if (sprite == null || renderer.Color.A <= 0f) return;
        Span<Vector2> corners = stackalloc Vector2[4];
        renderer.WorldCorners(corners);
        for (int i = 0; i < 4; i++) corners[i] = ToTarget(camera, corners[i]);
        UseLook(LookOf(renderer));
        var color = Paint.ToRaylib(renderer.Color);
        if (textures.TryGet(sprite.Name, out var texture)) Paint.Quad(texture.Id, corners, renderer.FlipX, renderer.FlipY, color);
        else placeholder.Draw(sprite.Name, corners, color);
    }

    /// <summary>A world point in the target's pixels, which run y down like every raylib drawing call.</summary>
    public static Vector2 ToTarget(Camera camera, Vector2 world)
    {
        var screen = camera.WorldToScreen(new Vector3(world, 0));
        return new Vector2(screen.X, Camera.ScreenHeight - screen.Y);
    }

    static int LookOf(Renderer r)
    {
        int mask = r.MaskInteraction switch
        {
            MaskInteraction.VisibleInsideMask => 1,
            MaskInteraction.VisibleOutsideMask => 2,
            _ => 0,
        };
        return (ReferenceEquals(r.Material, Material.Grey) ? 1 : 0) | mask << 1;
    }

    void UseLook(int next)
    {
        if (next == look) return;
        Rlgl.DrawRenderBatchActive();
        if (next == PlainLook) Raylib.EndShaderMode();
        else
        {
            Raylib.BeginShaderMode(shader.Shader);
            shader.SetLook(grey: (next & 1) != 0, maskMode: next >> 1);
        }
        look = next;
    }

    public void Dispose() => shader.Dispose();
}
