using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Potluck.Desktop;

/// <summary>
/// Decodes the kind of PNG file the art is baked as (8 bits a channel, RGBA, not interlaced) straight into its chain
/// of sizes (see <see cref="MipChain"/>): the rows are inflated one at a time by the runtime's zlib, unfiltered in
/// place, and the sizes left out are halved as their rows come, two rows at a time, so that a size left out is never
/// held whole and nothing is copied on the way. The chain has the very bytes that decoding the file whole and building
/// its chain give.
/// </summary>
public static unsafe class PngChain
{
    const int Channels = 4;

    /// <summary>
    /// The file's chain without its <paramref name="skipped"/> largest sizes (at least the smallest is kept), in
    /// raylib's memory that unloading the image frees; no data when the file is not a PNG of that kind, or is damaged.
    /// </summary>
    public static Image Decode(byte[] file, int skipped)
    {
        if (!TryReadHeader(file, out int width, out int height, out var compressed)) return default;
        int levels = MipChain.Levels(width, height);
        skipped = Math.Clamp(skipped, 0, levels - 1);
        var rows = new Rows(width, height, skipped);
        try
        {
            using var inflater = new ZLibStream(compressed, CompressionMode.Decompress);
            if (!rows.Read(inflater)) return default;
            MipChain.FillBelow(rows.Chain, rows.Width, rows.Height, levels - skipped, Channels);
            var chain = new Image { Data = rows.Chain, Width = rows.Width, Height = rows.Height, Mipmaps = levels - skipped, Format = PixelFormat.UncompressedR8G8B8A8 };
            rows.Chain = null;
            return chain;
        }
        catch (Exception e) when (e is InvalidDataException or EndOfStreamException) { return default; }
        finally { rows.Dispose(); }
    }

    /// <summary>Reads the header and finds the picture's compressed data: false when it is not an 8-bit RGBA PNG without interlacing, or its chunks are cut short.</summary>
    static bool TryReadHeader(byte[] file, out int width, out int height, out Stream compressed)
    {
        width = height = 0;
        compressed = Stream.Null;
        ReadOnlySpan<byte> signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
        if (file.Length < 33 || !file.AsSpan().StartsWith(signature) || !file.AsSpan(12, 4).SequenceEqual("IHDR"u8)) return false;
        uint w = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(16)), h = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(20));
        // Bit depth 8, colour type 6 (RGBA), the one compression and filter method, no interlacing.
        if (w == 0 || h == 0 || w > TextureStore.MaxSide || h > TextureStore.MaxSide || !file.AsSpan(24, 5).SequenceEqual((ReadOnlySpan<byte>)[8, 6, 0, 0, 0])) return false;
        var parts = new List<(int At, int Length)>();
        for (int at = 8; at + 8 <= file.Length;)
        {
            uint length = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(at));
            if (length > file.Length - at - 12L) return false;
            var type = file.AsSpan(at + 4, 4);
            if (type.SequenceEqual("IDAT"u8)) parts.Add((at + 8, (int)length));
            if (type.SequenceEqual("IEND"u8)) break;
            at += 12 + (int)length;
        }
        if (parts.Count == 0) return false;
        (width, height) = ((int)w, (int)h);
        if (parts.Count == 1)
        {
            compressed = new MemoryStream(file, parts[0].At, parts[0].Length, writable: false);
            return true;
        }
        var joined = new MemoryStream();
        foreach (var (at, length) in parts) joined.Write(file, at, length);
        joined.Position = 0;
        compressed = joined;
        return true;
    }

    /// <summary>
    /// The rows of each size from the picture's down to the chain's largest: those of a size left out are kept two
    /// at a time, each pair halved into a row of the size below as soon as it is whole; the chain's largest size is
    /// written in place in the chain.
    /// </summary>
    sealed class Rows : IDisposable
    {
        readonly int[] widths, heights;
        readonly byte*[] pairs;
        readonly byte* scratch, zeros;
        readonly int skipped;

        /// <summary>The chain being filled; null once handed on.</summary>
        public byte* Chain;

        public int Width => widths[skipped];
        public int Height => heights[skipped];

        public Rows(int width, int height, int skipped)
        {
            this.skipped = skipped;
            widths = new int[skipped + 1];
            heights = new int[skipped + 1];
            pairs = new byte*[skipped];
            for (int k = 0; k <= skipped; k++, width = Math.Max(1, width / 2), height = Math.Max(1, height / 2)) (widths[k], heights[k]) = (width, height);
            long kept = 0;
            for (int k = 0; k < skipped; k++) kept += 2L * widths[k] * Channels;
            scratch = (byte*)NativeMemory.Alloc((nuint)Math.Max(1, kept));
            byte* at = scratch;
            for (int k = 0; k < skipped; k++)
            {
                pairs[k] = at;
                at += 2L * widths[k] * Channels;
            }
            zeros = (byte*)NativeMemory.AllocZeroed((nuint)widths[0] * Channels);
            Chain = (byte*)Raylib.MemAlloc((uint)MipChain.Bytes(Width, Height, MipChain.Levels(widths[0], heights[0]) - skipped, Channels));
        }

        /// <summary>Where row <paramref name="y"/> of size <paramref name="k"/> lies.</summary>
        byte* Row(int k, int y) => k == skipped ? Chain + (long)y * widths[k] * Channels : pairs[k] + (long)(y & 1) * widths[k] * Channels;

        /// <summary>Inflates, unfilters and halves every row of the picture; false when a row has a filter PNG does not know.</summary>
        public bool Read(Stream inflater)
        {
            int stride = widths[0] * Channels;
            byte filter = 0;
            for (int y = 0; y < heights[0]; y++)
            {
                inflater.ReadExactly(new Span<byte>(&filter, 1));
                byte* row = Row(0, y);
                inflater.ReadExactly(new Span<byte>(row, stride));
                if (!Unfilter(filter, row, y == 0 ? zeros : Row(0, y - 1), stride)) return false;
                Done(0, y);
            }
            return true;
        }

        /// <summary>Row <paramref name="y"/> of size <paramref name="k"/> is whole: the row below it is made when it completes a pair.</summary>
        void Done(int k, int y)
        {
            if (k == skipped) return;
            bool single = heights[k] == 1;
            if (!single && (y & 1) == 0) return;
            int below = y / 2;
            MipChain.HalveRow(Row(k, single ? y : y - 1), Row(k, y), widths[k], Row(k + 1, below), widths[k + 1], Channels);
            Done(k + 1, below);
        }

        public void Dispose()
        {
            NativeMemory.Free(scratch);
            NativeMemory.Free(zeros);
            if (Chain != null) Raylib.MemFree(Chain);
            Chain = null;
        }
    }

    /// <summary>The four bytes of each word added apart, each wrapping on its own, without carries between them.</summary>
    static uint AddBytes(uint a, uint b) => ((a & 0x7F7F7F7Fu) + (b & 0x7F7F7F7Fu)) ^ ((a ^ b) & 0x80808080u);

    /// <summary>Undoes a row's filter in place, against the row above (zeros above the first): false for a filter PNG does not have.</summary>
    static bool Unfilter(byte filter, byte* row, byte* above, int stride)
    {
        switch (filter)
        {
            case 0:
                return true;
            case 1:
                uint left = 0;
                for (int x = 0; x < stride; x += Channels) *(uint*)(row + x) = left = AddBytes(*(uint*)(row + x), left);
                return true;
            case 2:
                for (int x = 0; x < stride; x += Channels) *(uint*)(row + x) = AddBytes(*(uint*)(row + x), *(uint*)(above + x));
                return true;
            case 3:
                for (int x = 0; x < stride; x++) row[x] += (byte)(((x < Channels ? 0 : row[x - Channels]) + above[x]) >> 1);
                return true;
            case 4:
                for (int x = 0; x < stride; x++)
                {
                    int a = x < Channels ? 0 : row[x - Channels], b = above[x], c = x < Channels ? 0 : above[x - Channels];
                    int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
                    row[x] += (byte)(pa <= pb && pa <= pc ? a : pb <= pc ? b : c);
                }
                return true;
            default:
                return false;
        }
    }
}
