using Potluck.Engine;
using Raylib_cs;

namespace Potluck.Desktop;

/// <summary>
/// Which shading what is drawn next gets: plain (raylib's own shader, batched) or through
/// <see cref="SpriteShader"/> for the grey material and mask clipping. Changing look flushes the batch.
/// </summary>
public sealed class Looks : IDisposable
{
    public const int Plain = 0;

    readonly SpriteShader shader = new();
    int current;

    public static int Of(bool grey, MaskInteraction mask)
    {
        int clip = mask switch
        {
            MaskInteraction.VisibleInsideMask => 1,
            MaskInteraction.VisibleOutsideMask => 2,
            _ => 0,
        };
        return (grey ? 1 : 0) | clip << 1;
    }

    /// <summary>Tells the shader where the virtual screen lies on the surface (see <see cref="SpriteShader.Place"/>).</summary>
    public void Place(float left, float bottom, float scale) => shader.Place(left, bottom, scale);

    /// <summary>Hands the frame's masks to the shader; the look starts plain.</summary>
    public void BeginFrame(MaskSet masks)
    {
        shader.SetMasks(masks);
        current = Plain;
    }

    public void Use(int look)
    {
        if (look == current) return;
        Paint.OtherDrawing();
        Rlgl.DrawRenderBatchActive();
        if (look == Plain) Raylib.EndShaderMode();
        else
        {
            Raylib.BeginShaderMode(shader.Shader);
            shader.SetLook(grey: (look & 1) != 0, maskMode: look >> 1);
        }
        current = look;
    }

    public void Dispose() => shader.Dispose();
}
