using System.Text;
using Potluck.Engine;
using Raylib_cs;

namespace Potluck.Desktop;

/// <summary>
/// Paint layers drawn with a soft brush: each layer's painted cells become a small coverage texture, read through a
/// cubic B-spline (four bilinear reads) and eased through a smooth step, so a stroke's edge is a smooth round curve
/// at whatever size the window draws it, with no step or corner where the cells meet. Coverage itself is still
/// counted by cells.
/// </summary>
public sealed class SoftPaint : IDisposable
{
    const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform sampler2D coverage;
        uniform vec2 coverageSize;
        uniform vec4 colDiffuse;
        out vec4 finalColor;

        // The weights of the four cells around a point along one axis, for a cubic B-spline.
        vec4 spline(float t)
        {
            vec4 n = vec4(1.0, 2.0, 3.0, 4.0) - t;
            vec4 s = n * n * n;
            float x = s.x, y = s.y - 4.0 * s.x, z = s.z - 4.0 * s.y + 6.0 * s.x;
            return vec4(x, y, z, 6.0 - x - y - z) / 6.0;
        }

        // The coverage smoothed by a cubic B-spline over the 4 x 4 cells round the point, from four bilinear reads.
        float smoothCoverage(vec2 uv)
        {
            vec2 p = uv * coverageSize - 0.5;
            vec2 f = fract(p);
            p -= f;
            vec4 wx = spline(f.x), wy = spline(f.y);
            vec4 corner = p.xxyy + vec2(-0.5, 1.5).xyxy;
            vec4 sums = vec4(wx.xz + wx.yw, wy.xz + wy.yw);
            vec4 at = (corner + vec4(wx.yw, wy.yw) / sums) / coverageSize.xxyy;
            float a = texture(coverage, at.xz).r, b = texture(coverage, at.yz).r;
            float c = texture(coverage, at.xw).r, d = texture(coverage, at.yw).r;
            float sx = sums.x / (sums.x + sums.y), sy = sums.z / (sums.z + sums.w);
            return mix(mix(d, c, sx), mix(b, a, sx), sy);
        }

        void main()
        {
            // The coverage texture's first row is the layer's bottom row of cells.
            float c = smoothCoverage(vec2(fragTexCoord.x, 1.0 - fragTexCoord.y));
            vec4 texel = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            finalColor = vec4(texel.rgb, texel.a * smoothstep(0.3, 0.7, c));
        }
        """;

    readonly Shader shader;
    readonly int coverageAt, coverageSizeAt;
    readonly Dictionary<PaintableSprite, (Texture2D Texture, int Version)> layers = new();
    readonly HashSet<PaintableSprite> drawn = new();
    byte[] levels = Array.Empty<byte>();

    public unsafe SoftPaint()
    {
        fixed (byte* source = Encoding.UTF8.GetBytes(Fragment + "\0")) shader = Raylib.LoadShaderFromMemory(null, (sbyte*)source);
        coverageAt = Raylib.GetShaderLocation(shader, "coverage");
        coverageSizeAt = Raylib.GetShaderLocation(shader, "coverageSize");
    }

    /// <summary>Lets go of the coverage of layers not drawn in the last frame: their scene has gone, or they were wiped.</summary>
    public void BeginFrame()
    {
        // Every layer drawn is one of those kept, so equal counts mean all were drawn: the usual frame looks no further.
        if (layers.Count > drawn.Count)
            foreach (var paintable in layers.Keys.Where(p => !drawn.Contains(p)).ToList())
            {
                Raylib.UnloadTexture(layers[paintable].Texture);
                layers.Remove(paintable);
            }
        drawn.Clear();
    }

    /// <summary>
    /// Draws the layer's picture (a plain colour without one) over the sprite's corners (bottom-left,
    /// bottom-right, top-right, top-left) where it is painted; the caller's look is left undone.
    /// </summary>
    public void Draw(PaintableSprite paintable, uint picture, ReadOnlySpan<System.Numerics.Vector2> corners, Raylib_cs.Color color)
    {
        drawn.Add(paintable);
        DrawThrough(Coverage(paintable), picture, corners, color);
    }

    /// <summary>
    /// Draws a see-through quad of each picture through the brush once, over a coverage texture like a layer's: a
    /// driver that builds its drawing code on first use does it now, not at the first stroke of play.
    /// </summary>
    public unsafe void WarmUp(ReadOnlySpan<uint> pictures, ReadOnlySpan<System.Numerics.Vector2> corners)
    {
        byte cell = 0;
        var coverage = NewCoverage(&cell, 1, 1);
        foreach (uint picture in pictures) DrawThrough(coverage, picture, corners, new Raylib_cs.Color(255, 255, 255, 0));
        Raylib.UnloadTexture(coverage);
    }

    static unsafe Texture2D NewCoverage(byte* data, int columns, int rows)
    {
        var image = new Image { Data = data, Width = columns, Height = rows, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    void DrawThrough(Texture2D coverage, uint picture, ReadOnlySpan<System.Numerics.Vector2> corners, Raylib_cs.Color color)
    {
        Paint.OtherDrawing();
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginShaderMode(shader);
        Raylib.SetShaderValueTexture(shader, coverageAt, coverage);
        Raylib.SetShaderValue(shader, coverageSizeAt, new System.Numerics.Vector2(coverage.Width, coverage.Height), ShaderUniformDataType.Vec2);
        Paint.Quad(picture, corners, false, false, color);
        Rlgl.DrawRenderBatchActive();
        Raylib.EndShaderMode();
    }

    unsafe Texture2D Coverage(PaintableSprite paintable)
    {
        int columns = paintable.Columns, rows = paintable.Rows;
        if (layers.TryGetValue(paintable, out var layer) && layer.Version == paintable.Version
            && layer.Texture.Width == columns && layer.Texture.Height == rows) return layer.Texture;
        if (layer.Texture.Id != 0 && (layer.Texture.Width != columns || layer.Texture.Height != rows))
        {
            Raylib.UnloadTexture(layer.Texture);
            layer.Texture = default;
        }
        var cells = paintable.Cells;
        if (levels.Length < cells.Length) levels = new byte[cells.Length];
        for (int i = 0; i < cells.Length; i++) levels[i] = cells[i] == PaintableSprite.Painted ? (byte)255 : (byte)0;
        var texture = layer.Texture;
        fixed (byte* data = levels)
        {
            if (texture.Id == 0) texture = NewCoverage(data, columns, rows);
            else Raylib.UpdateTexture(texture, data);
        }
        layers[paintable] = (texture, paintable.Version);
        return texture;
    }

    public void Dispose()
    {
        foreach (var (texture, _) in layers.Values) Raylib.UnloadTexture(texture);
        layers.Clear();
        Raylib.UnloadShader(shader);
    }
}
