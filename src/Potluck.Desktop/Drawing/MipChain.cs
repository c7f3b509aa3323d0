using System.Runtime.InteropServices;
using Raylib_cs;

namespace Potluck.Desktop;

/// <summary>
/// A picture with all its smaller sizes, made on the processor before it reaches the driver, so that the driver is
/// handed the whole chain in one upload and makes none of it itself. Each size halves the one above by averaging
/// squares of four pixels, their colours weighted by their alpha, so that a see-through pixel's colour never bleeds
/// into an outline. The largest sizes can be left out where the window never shows them.
/// </summary>
public static unsafe class MipChain
{
    /// <summary>How many sizes a full chain of a picture of that size has, down to one pixel.</summary>
    public static int Levels(int width, int height) => 32 - int.LeadingZeroCount(Math.Max(Math.Max(width, height), 1));

    /// <summary>
    /// The chain of an RGBA or grey-and-alpha picture without its <paramref name="skipped"/> largest sizes (at least
    /// the smallest is kept), in memory of raylib's own that unloading the image frees. The source is left as it is.
    /// </summary>
    public static Image Build(Image source, int skipped)
    {
        int channels = source.Format switch
        {
            PixelFormat.UncompressedR8G8B8A8 => 4,
            PixelFormat.UncompressedGrayAlpha => 2,
            _ => throw new ArgumentException("the picture must be RGBA or grey and alpha", nameof(source)),
        };
        int levels = Levels(source.Width, source.Height);
        skipped = Math.Clamp(skipped, 0, levels - 1);
        int width = source.Width, height = source.Height;
        byte* above = (byte*)source.Data;
        byte* scratch = null;
        // The sizes left out are made one after the other in a scratch buffer, each from the last.
        for (int level = 0; level < skipped; level++)
        {
            int w = Math.Max(1, width / 2), h = Math.Max(1, height / 2);
            byte* next = (byte*)NativeMemory.Alloc((nuint)(w * h * channels));
            Halve(above, width, height, next, w, h, channels);
            if (scratch != null) NativeMemory.Free(scratch);
            scratch = above = next;
            width = w;
            height = h;
        }
        long total = Bytes(width, height, levels - skipped, channels);
        byte* chain = (byte*)Raylib.MemAlloc((uint)total);
        Buffer.MemoryCopy(above, chain, total, (long)width * height * channels);
        if (scratch != null) NativeMemory.Free(scratch);
        FillBelow(chain, width, height, levels - skipped, channels);
        return new Image { Data = chain, Width = width, Height = height, Mipmaps = levels - skipped, Format = source.Format };
    }

    /// <summary>The memory a chain of <paramref name="levels"/> sizes takes, its largest <paramref name="width"/> by <paramref name="height"/>.</summary>
    public static long Bytes(int width, int height, int levels, int channels)
    {
        long total = 0;
        for (int i = 0; i < levels; i++, width = Math.Max(1, width / 2), height = Math.Max(1, height / 2)) total += (long)width * height * channels;
        return total;
    }

    /// <summary>Makes the chain's smaller sizes, one after the other in the memory after its largest, which is filled already.</summary>
    public static void FillBelow(byte* chain, int width, int height, int levels, int channels)
    {
        byte* at = chain;
        for (int i = 1; i < levels; i++)
        {
            int w = Math.Max(1, width / 2), h = Math.Max(1, height / 2);
            byte* next = at + (long)width * height * channels;
            Halve(at, width, height, next, w, h, channels);
            at = next;
            width = w;
            height = h;
        }
    }

    /// <summary>
    /// One size down: each pixel of the smaller picture from the two by two above it (the last row or column of an
    /// odd size stands in for its missing neighbour). The last of a pixel's <paramref name="channels"/> is its alpha.
    /// </summary>
    static void Halve(byte* source, int width, int height, byte* target, int w, int h, int channels)
    {
        long stride = (long)width * channels;
        for (int y = 0; y < h; y++)
            HalveRow(source + Math.Min(2 * y, height - 1) * stride, source + Math.Min(2 * y + 1, height - 1) * stride, width, target + (long)y * w * channels, w, channels);
    }

    /// <summary>One row of the smaller size, <paramref name="w"/> pixels, from the two rows of <paramref name="width"/> pixels above it.</summary>
    public static void HalveRow(byte* row0, byte* row1, int width, byte* output, int w, int channels)
    {
        if (channels == 4)
        {
            HalveColourRow((uint*)row0, (uint*)row1, width, (uint*)output, w);
            return;
        }
        for (int x = 0; x < w; x++)
        {
            int x0 = Math.Min(2 * x, width - 1) * channels, x1 = Math.Min(2 * x + 1, width - 1) * channels;
            Blend(row0 + x0, row0 + x1, row1 + x0, row1 + x1, output + x * channels, channels);
        }
    }

    /// <summary>
    /// <see cref="HalveRow"/> for RGBA pixels. A square of four opaque pixels or of four wholly see-through ones (most
    /// of any sprite) averages its channels side by side in one word, which is what weighting them by their equal
    /// alphas, or the plain average of a see-through square, comes to.
    /// </summary>
    static void HalveColourRow(uint* row0, uint* row1, int width, uint* output, int w)
    {
        const uint Opaque = 0xFF000000u, Lanes = 0x00FF00FFu, Rounding = 0x00020002u;
        // The right-hand pixel of each square lies inside the row, but for a row one pixel wide, where it is that pixel.
        int right = width > 1 ? 1 : 0;
        for (int x = 0; x < w; x++)
        {
            uint* above = row0 + 2 * x, below = row1 + 2 * x;
            uint a = above[0], b = above[right], c = below[0], d = below[right];
            if ((a & b & c & d & Opaque) != Opaque && ((a | b | c | d) & Opaque) != 0)
            {
                Blend((byte*)above, (byte*)(above + right), (byte*)below, (byte*)(below + right), (byte*)(output + x), 4);
                continue;
            }
            uint even = (a & Lanes) + (b & Lanes) + (c & Lanes) + (d & Lanes);
            uint odd = (a >> 8 & Lanes) + (b >> 8 & Lanes) + (c >> 8 & Lanes) + (d >> 8 & Lanes);
            output[x] = ((even + Rounding) >> 2 & Lanes) | ((odd + Rounding) >> 2 & Lanes) << 8;
        }
    }

    /// <summary>One pixel of the smaller size from the four above it, their colours weighted by their alpha.</summary>
    static void Blend(byte* a, byte* b, byte* c, byte* d, byte* o, int channels)
    {
        int last = channels - 1;
        int alpha = a[last] + b[last] + c[last] + d[last];
        o[last] = (byte)((alpha + 2) >> 2);
        for (int k = 0; k < last; k++)
        {
            // A wholly see-through square takes the plain average, so that filtering towards it keeps the picture's colour.
            o[k] = alpha == 0
                ? (byte)((a[k] + b[k] + c[k] + d[k] + 2) >> 2)
                : (byte)((a[k] * a[last] + b[k] * b[last] + c[k] * c[last] + d[k] * d[last] + (alpha >> 1)) / alpha);
        }
    }
}
