using System.Diagnostics;
using Raylib_cs;

namespace Potluck.Desktop;

/// <summary>
/// A large RGBA picture chain handed to the driver a band of rows at a time, so that its upload spreads over
/// several frames instead of stalling one: each large size is made in the driver without pixels, in a step of its
/// own, then filled band by band; a small size goes in one step. Nothing draws it until the last size is in
/// (<see cref="Continue"/> answers true); only then is the texture given out.
/// </summary>
sealed unsafe class BandedUpload
{
    const int GlTexture2D = 0x0DE1, GlRgba = 0x1908, GlRgba8 = 0x8058, GlUnsignedByte = 0x1401, GlUnpackAlignment = 0x0CF5,
        GlTextureMaxLevel = 0x813D;

    static readonly delegate* unmanaged<int, uint*, void> genTextures = (delegate* unmanaged<int, uint*, void>)GlFlush.Export("glGenTextures");
    static readonly delegate* unmanaged<int, uint, void> bindTexture = (delegate* unmanaged<int, uint, void>)GlFlush.Export("glBindTexture");
    static readonly delegate* unmanaged<int, int, void> pixelStore = (delegate* unmanaged<int, int, void>)GlFlush.Export("glPixelStorei");
    static readonly delegate* unmanaged<int, int, int, void> texParameter = (delegate* unmanaged<int, int, int, void>)GlFlush.Export("glTexParameteri");
    static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> texImage =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)GlFlush.Export("glTexImage2D");
    static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> texSubImage =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)GlFlush.Export("glTexSubImage2D");

    /// <summary>The most bytes one band hands over: a few tenths of a millisecond of a software driver's copying.</summary>
    public const int BandBytes = 512 * 1024;

    /// <summary>
    /// The least a call hands over, time or not (a millisecond or two of a software driver's copying): on a machine
    /// so loaded that the time is up at once, a scene's pictures still come in within a few frames.
    /// </summary>
    public const int LeastBytes = 8 * BandBytes;

    readonly Image chain;
    readonly uint id;
    /// <summary>The step to take next: its size in the chain, where that size starts in the chain's memory, whether the driver holds room for it, and its next row.</summary>
    int level, row;
    long levelStart;
    bool made;

    BandedUpload(Image chain, uint id)
    {
        this.chain = chain;
        this.id = id;
    }

    /// <summary>Whether a chain goes in bands: an RGBA one larger than two bands, where the driver's functions are to be had.</summary>
    public static bool Suits(Image chain) =>
        chain.Format == PixelFormat.UncompressedR8G8B8A8 && MipChain.Bytes(chain.Width, chain.Height, chain.Mipmaps, 4) > 2L * BandBytes
        && genTextures != null && bindTexture != null && pixelStore != null && texParameter != null && texImage != null && texSubImage != null;

    /// <summary>Starts the upload: a texture of the chain's sizes, none of them in yet; null when the driver gives no texture.</summary>
    public static BandedUpload? Start(Image chain)
    {
        uint id;
        genTextures(1, &id);
        if (id == 0) return null;
        bindTexture(GlTexture2D, id);
        texParameter(GlTexture2D, GlTextureMaxLevel, chain.Mipmaps - 1);
        bindTexture(GlTexture2D, 0);
        return new BandedUpload(chain, id);
    }

    /// <summary>
    /// Takes steps (a size made, a band handed over, a small size whole) until the time since
    /// <paramref name="began"/> reaches <paramref name="time"/>, but <see cref="LeastBytes"/> at least; true once the
    /// whole chain is in.
    /// </summary>
    public bool Continue(long began, TimeSpan time, int least = LeastBytes)
    {
        bindTexture(GlTexture2D, id);
        pixelStore(GlUnpackAlignment, 4);
        long handed = 0;
        do
        {
            var (width, height) = Size(level);
            long bytes = (long)width * height * 4;
            byte* pixels = (byte*)chain.Data + levelStart;
            if (bytes <= BandBytes) row = height;
            if (row == height || !made)
            {
                texImage(GlTexture2D, level, GlRgba8, width, height, 0, GlRgba, GlUnsignedByte, row == height ? pixels : null);
                made = true;
                if (row == height) handed += bytes;
            }
            else
            {
                int rows = Math.Clamp(BandBytes / (width * 4), 1, height - row);
                texSubImage(GlTexture2D, level, 0, row, width, rows, GlRgba, GlUnsignedByte, pixels + (long)row * width * 4);
                row += rows;
                handed += (long)rows * width * 4;
            }
            if (row == height)
            {
                levelStart += bytes;
                level++;
                row = 0;
                made = false;
            }
        }
        while (level < chain.Mipmaps && (handed < least || Stopwatch.GetElapsedTime(began) < time));
        bindTexture(GlTexture2D, 0);
        return level == chain.Mipmaps;
    }

    /// <summary>The texture, once <see cref="Continue"/> has answered true.</summary>
    public Texture2D Texture => new() { Id = id, Width = chain.Width, Height = chain.Height, Mipmaps = chain.Mipmaps, Format = chain.Format };

    /// <summary>Lets go of the texture half filled (its picture went meanwhile).</summary>
    public void Abandon() => Rlgl.UnloadTexture(id);

    (int Width, int Height) Size(int of) => (Math.Max(1, chain.Width >> of), Math.Max(1, chain.Height >> of));
}
