using System.Buffers.Binary;
using System.IO.Compression;
using Potluck.Engine;
using Raylib_cs;

namespace Potluck.Desktop.Tests;

public unsafe class PngChainTests
{
    /// <summary>
    /// An RGBA PNG of the pixels, each row filtered by <paramref name="filterOf"/> of its index, its compressed data
    /// cut into IDAT chunks of at most <paramref name="chunk"/> bytes.
    /// </summary>
    static byte[] Png(int width, int height, byte[] pixels, Func<int, byte> filterOf, int chunk = int.MaxValue, byte colourType = 6)
    {
        int channels = colourType == 6 ? 4 : 3, stride = width * channels;
        var raw = new MemoryStream();
        using (var z = new ZLibStream(raw, CompressionLevel.Optimal, leaveOpen: true))
        {
            var previous = new byte[stride];
            for (int y = 0; y < height; y++)
            {
                var row = pixels.AsSpan(y * stride, stride);
                byte filter = filterOf(y);
                z.WriteByte(filter);
                for (int x = 0; x < stride; x++)
                {
                    int a = x < channels ? 0 : row[x - channels], b = previous[x], c = x < channels ? 0 : previous[x - channels];
                    int predicted = filter switch
                    {
                        1 => a,
                        2 => b,
                        3 => (a + b) >> 1,
                        4 => Paeth(a, b, c),
                        _ => 0,
                    };
                    z.WriteByte((byte)(row[x] - predicted));
                }
                row.CopyTo(previous);
            }
        }
        var png = new MemoryStream();
        png.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = (8, colourType);
        Chunk(png, "IHDR", header);
        var data = raw.ToArray();
        for (int at = 0; at < data.Length; at += chunk) Chunk(png, "IDAT", data.AsSpan(at, Math.Min(chunk, data.Length - at)));
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    static void Chunk(Stream png, string type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        png.Write(word);
        var typed = new byte[4 + data.Length];
        System.Text.Encoding.ASCII.GetBytes(type).CopyTo(typed, 0);
        data.CopyTo(typed.AsSpan(4));
        png.Write(typed);
        // Neither decoder checks a chunk's checksum.
        png.Write([0, 0, 0, 0]);
    }

    /// <summary>Pixels of every kind a chain treats apart: opaque, see-through, half see-through, in noise that leaves no filter idle.</summary>
    static byte[] Pixels(int width, int height, int channels, int seed)
    {
        var random = new Random(seed);
        var pixels = new byte[width * height * channels];
        random.NextBytes(pixels);
        if (channels == 4)
            for (int i = 3; i < pixels.Length; i += 4) pixels[i] = (i / 4 % 3) switch { 0 => 255, 1 => 0, _ => pixels[i] };
        return pixels;
    }

    /// <summary>The chain the general decoder and <see cref="MipChain.Build"/> give for the file.</summary>
    static byte[] Expected(byte[] png, int skipped, out (int Width, int Height, int Mipmaps) shape)
    {
        var image = Raylib.LoadImageFromMemory(".png", png);
        Assert.True(image.Data != null);
        if (image.Format != PixelFormat.UncompressedR8G8B8A8) Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var chain = MipChain.Build(image, skipped);
        Raylib.UnloadImage(image);
        shape = (chain.Width, chain.Height, chain.Mipmaps);
        var bytes = Bytes(chain);
        Raylib.UnloadImage(chain);
        return bytes;
    }

    static byte[] Bytes(Image chain) =>
        new ReadOnlySpan<byte>(chain.Data, (int)MipChain.Bytes(chain.Width, chain.Height, chain.Mipmaps, 4)).ToArray();

    [Theory]
    [InlineData(37, 23, 0, 1)]
    [InlineData(37, 23, 1, 1)]
    [InlineData(37, 23, 3, 1)]
    [InlineData(64, 64, 2, 1)]
    [InlineData(1, 9, 2, 1)]
    [InlineData(9, 1, 2, 1)]
    [InlineData(1, 1, 0, 1)]
    [InlineData(6, 5, 9, 1)]
    [InlineData(37, 23, 1, 50)]
    [InlineData(200, 3, 1, 7)]
    public void A_baked_kind_of_png_decodes_to_the_chain_of_the_whole_picture(int width, int height, int skipped, int chunk)
    {
        // Every row filter in turn, the compressed data in one chunk or in many.
        var png = Png(width, height, Pixels(width, height, 4, width * 31 + height), y => (byte)(y % 5), chunk == 1 ? int.MaxValue : chunk);
        var expected = Expected(png, skipped, out var shape);
        var chain = PngChain.Decode(png, skipped);
        Assert.True(chain.Data != null);
        try
        {
            Assert.Equal(shape, (chain.Width, chain.Height, chain.Mipmaps));
            Assert.Equal(PixelFormat.UncompressedR8G8B8A8, chain.Format);
            Assert.Equal(expected, Bytes(chain));
        }
        finally { Raylib.UnloadImage(chain); }
    }

    [Theory]
    [InlineData("kitchen/plug", 0)]
    [InlineData("bg/loading", 1)]
    public void A_shipped_picture_decodes_to_the_chain_of_the_whole_picture(string name, int skipped)
    {
        var catalogue = SpriteCatalogue.Load(Path.Combine(AppContext.BaseDirectory, "assets", "sprites", "catalogue.json"));
        var png = File.ReadAllBytes(catalogue.FilePath(catalogue.Find(name)!));
        var expected = Expected(png, skipped, out _);
        var chain = PngChain.Decode(png, skipped);
        try { Assert.Equal(expected, Bytes(chain)); }
        finally { Raylib.UnloadImage(chain); }
    }

    [Fact]
    public void Another_kind_of_png_is_left_to_the_general_decoder()
    {
        var rgb = Png(8, 4, Pixels(8, 4, 3, 1), _ => 1, colourType: 2);
        Assert.True(PngChain.Decode(rgb, 0).Data == null);
        var unknownFilter = Png(8, 4, Pixels(8, 4, 4, 2), y => (byte)(y == 2 ? 5 : 0));
        Assert.True(PngChain.Decode(unknownFilter, 0).Data == null);
    }

    /// <summary>A picture file cut short or with bytes flipped, header intact: it comes back empty or whole, never a crash.</summary>
    [Fact]
    public void A_damaged_picture_decodes_to_nothing_or_to_a_whole_chain()
    {
        var png = Png(40, 30, Pixels(40, 30, 4, 3), y => (byte)(y % 5));
        var random = new Random(5);
        for (int trial = 0; trial < 300; trial++)
        {
            var bytes = (byte[])png.Clone();
            if (trial % 2 == 0) bytes = bytes[..random.Next(8, bytes.Length)];
            else for (int i = 0; i < 1 + random.Next(6); i++) bytes[random.Next(8, bytes.Length)] ^= (byte)(1 << random.Next(8));
            var chain = PngChain.Decode(bytes, trial % 3);
            if (chain.Data == null) continue;
            Assert.Equal(MipChain.Levels(40, 30) - trial % 3, chain.Mipmaps);
            Raylib.UnloadImage(chain);
        }
    }
}
