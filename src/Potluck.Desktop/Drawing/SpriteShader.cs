using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Potluck.Desktop;

/// <summary>
/// The shader for sprites that need more than a tint: the grey material (desaturated, then tinted) and mask
/// clipping against the frame's <see cref="MaskSet"/>. It turns the fragment's position on the surface into
/// virtual screen pixels (y up) through where the virtual screen lies on that surface.
/// </summary>
public sealed class SpriteShader : IDisposable
{
    const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform int grey;
        uniform int maskMode;
        uniform int maskCount;
        uniform vec3 surface;
        uniform vec3 maskRowX[8];
        uniform vec3 maskRowY[8];
        uniform vec4 maskRect[8];
        out vec4 finalColor;
        void main()
        {
            vec4 texel = texture(texture0, fragTexCoord);
            if (maskMode != 0)
            {
                vec3 p = vec3((gl_FragCoord.xy - surface.xy) / surface.z, 1.0);
                bool covered = false;
                for (int i = 0; i < maskCount; i++)
                {
                    vec2 l = vec2(dot(maskRowX[i], p), dot(maskRowY[i], p));
                    vec4 r = maskRect[i];
                    covered = covered || (l.x >= r.x && l.x <= r.z && l.y >= r.y && l.y <= r.w);
                }
                if (covered != (maskMode == 1)) discard;
            }
            if (grey != 0) texel.rgb = vec3(dot(texel.rgb, vec3(0.299, 0.587, 0.114)));
            finalColor = texel * colDiffuse * fragColor;
        }
        """;

    readonly Shader shader;
    readonly int greyAt, maskModeAt, maskCountAt, surfaceAt, rowXAt, rowYAt, rectAt;

    public unsafe SpriteShader()
    {
        // No vertex shader of our own: the default one passes position, texture coordinate and colour.
        fixed (byte* source = Encoding.UTF8.GetBytes(Fragment + "\0")) shader = Raylib.LoadShaderFromMemory(null, (sbyte*)source);
        greyAt = Raylib.GetShaderLocation(shader, "grey");
        maskModeAt = Raylib.GetShaderLocation(shader, "maskMode");
        maskCountAt = Raylib.GetShaderLocation(shader, "maskCount");
        surfaceAt = Raylib.GetShaderLocation(shader, "surface");
        rowXAt = Raylib.GetShaderLocation(shader, "maskRowX");
        rowYAt = Raylib.GetShaderLocation(shader, "maskRowY");
        rectAt = Raylib.GetShaderLocation(shader, "maskRect");
    }

    public Shader Shader => shader;

    /// <summary>
    /// Where the virtual screen lies on the surface drawn to: its bottom-left corner in the surface's pixels (rows
    /// counted from the bottom) and the surface pixels per virtual pixel.
    /// </summary>
    public unsafe void Place(float left, float bottom, float scale)
    {
        var surface = new Vector3(left, bottom, MathF.Max(scale, 1e-6f));
        Raylib.SetShaderValue(shader, surfaceAt, &surface, ShaderUniformDataType.Vec3);
    }

    /// <summary>Hands the frame's masks to the shader; call before anything pending uses it.</summary>
    public unsafe void SetMasks(MaskSet masks)
    {
        int count = masks.Count;
        Raylib.SetShaderValue(shader, maskCountAt, &count, ShaderUniformDataType.Int);
        if (count == 0) return;
        fixed (Vector3* x = masks.RowX) Raylib.SetShaderValueV(shader, rowXAt, x, ShaderUniformDataType.Vec3, count);
        fixed (Vector3* y = masks.RowY) Raylib.SetShaderValueV(shader, rowYAt, y, ShaderUniformDataType.Vec3, count);
        fixed (Vector4* r = masks.Rect) Raylib.SetShaderValueV(shader, rectAt, r, ShaderUniformDataType.Vec4, count);
    }

    /// <summary>Sets the look of what is drawn next; the caller flushes pending sprites first.</summary>
    public unsafe void SetLook(bool grey, int maskMode)
    {
        int g = grey ? 1 : 0;
        Raylib.SetShaderValue(shader, greyAt, &g, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(shader, maskModeAt, &maskMode, ShaderUniformDataType.Int);
    }

    public void Dispose() => Raylib.UnloadShader(shader);
}
