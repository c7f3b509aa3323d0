using Raylib_cs;

namespace Potluck.Desktop.Tests;

public unsafe class MipChainTests
{
    static Image Picture(int width, int height, Func<int, int, (byte R, byte G, byte B, byte A)> pixel)
    {
        var image = Raylib.GenImageColor(width, height, new Color(0, 0, 0, 0));
        var data = (byte*)image.Data;
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                var (r, g, b, a) = pixel(x, y);
                byte* p = data + (y * width + x) * 4;
                (p[0], p[1], p[2], p[3]) = (r, g, b, a);
            }
        return image;
    }

    /// <summary>The sizes of a chain's levels, largest first, as the driver reads them one after the other.</summary>
    static List<(int, int)> Sizes(Image chain)
    {
        var sizes = new List<(int, int)>();
        for (int i = 0, w = chain.Width, h = chain.Height; i < chain.Mipmaps; i++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2)) sizes.Add((w, h));
        return sizes;
    }

    [Theory]
    [InlineData(1080, 1920, 0, 1080, 1920, 11)]
    [InlineData(1080, 1920, 1, 540, 960, 10)]
    [InlineData(300, 7, 2, 75, 1, 7)]
    [InlineData(5, 3, 0, 5, 3, 3)]
    [InlineData(2, 2, 9, 1, 1, 1)]
    public void A_chain_halves_down_to_one_pixel_and_leaves_out_the_largest_sizes_asked(int width, int height, int skipped, int firstWidth, int firstHeight, int levels)
    {
        var source = Picture(width, height, (_, _) => (10, 20, 30, 255));
        var chain = MipChain.Build(source, skipped);
        try
        {
            Assert.Equal((firstWidth, firstHeight), (chain.Width, chain.Height));
            Assert.Equal(levels, chain.Mipmaps);
            Assert.Equal((1, 1), Sizes(chain)[^1]);
        }
        finally
        {
            Raylib.UnloadImage(chain);
            Raylib.UnloadImage(source);
        }
    }

    [Fact]
    public void A_see_through_pixel_lends_its_colour_to_nothing_and_the_alpha_is_the_average()
    {
        // One opaque red pixel among see-through white ones: the smaller size is red, a quarter opaque, not pink.
        var source = Picture(2, 2, (x, y) => x == 0 && y == 0 ? ((byte)255, (byte)0, (byte)0, (byte)255) : ((byte)255, (byte)255, (byte)255, (byte)0));
        var chain = MipChain.Build(source, 0);
        try
        {
            byte* second = (byte*)chain.Data + 2 * 2 * 4;
            Assert.Equal([255, 0, 0, 64], new[] { second[0], second[1], second[2], second[3] });
        }
        finally
        {
            Raylib.UnloadImage(chain);
            Raylib.UnloadImage(source);
        }
    }

    [Fact]
    public void Leaving_out_sizes_gives_the_same_smaller_sizes_as_the_whole_chain()
    {
        var source = Picture(37, 22, (x, y) => ((byte)(x * 7), (byte)(y * 11), (byte)(x ^ y), (byte)(x * y % 256)));
        var whole = MipChain.Build(source, 0);
        var part = MipChain.Build(source, 2);
        try
        {
            long offset = 37 * 22 * 4 + 18 * 11 * 4;
            long length = Sizes(part).Sum(s => (long)s.Item1 * s.Item2 * 4);
            Assert.Equal(new ReadOnlySpan<byte>((byte*)whole.Data + offset, (int)length).ToArray(), new ReadOnlySpan<byte>((byte*)part.Data, (int)length).ToArray());
        }
        finally
        {
            Raylib.UnloadImage(whole);
            Raylib.UnloadImage(part);
            Raylib.UnloadImage(source);
        }
    }

    [Theory]
    // Four opaque pixels: each channel is their average, rounded, and no channel spills into the next.
    [InlineData(new byte[] { 10, 11, 12, 13 }, new byte[] { 0, 0, 0, 1 }, new byte[] { 255, 255, 255, 255 }, 12, 0, 255, 255)]
    [InlineData(new byte[] { 255, 255, 255, 255 }, new byte[] { 0, 1, 1, 1 }, new byte[] { 254, 255, 255, 255 }, 255, 1, 255, 255)]
    // One of them slightly see-through: the colours are weighted by alpha.
    [InlineData(new byte[] { 0, 200, 200, 200 }, new byte[] { 0, 0, 0, 0 }, new byte[] { 0, 0, 0, 0 }, 152, 0, 0, 251)]
    public void A_square_of_four_pixels_becomes_their_average(byte[] red, byte[] green, byte[] blue, int r, int g, int b, int a)
    {
        byte[] alpha = a == 255 ? [255, 255, 255, 255] : [239, 255, 255, 255];
        var source = Picture(2, 2, (x, y) => (red[y * 2 + x], green[y * 2 + x], blue[y * 2 + x], alpha[y * 2 + x]));
        var chain = MipChain.Build(source, 1);
        try
        {
            byte* p = (byte*)chain.Data;
            Assert.Equal([r, g, b, a], new int[] { p[0], p[1], p[2], p[3] });
        }
        finally
        {
            Raylib.UnloadImage(chain);
            Raylib.UnloadImage(source);
        }
    }

    [Fact]
    public void A_wholly_see_through_square_takes_the_rounded_plain_average_of_each_channel()
    {
        byte[] red = [10, 20, 30, 41], green = [0, 0, 1, 2], blue = [255, 255, 255, 254];
        var source = Picture(2, 2, (x, y) => (red[y * 2 + x], green[y * 2 + x], blue[y * 2 + x], 0));
        var chain = MipChain.Build(source, 1);
        try
        {
            byte* p = (byte*)chain.Data;
            Assert.Equal([25, 1, 255, 0], new int[] { p[0], p[1], p[2], p[3] });
        }
        finally
        {
            Raylib.UnloadImage(chain);
            Raylib.UnloadImage(source);
        }
    }

    [Fact]
    public void A_grey_and_alpha_picture_is_halved_on_its_two_channels()
    {
        var source = Raylib.GenImageColor(2, 2, new Color(255, 255, 255, 255));
        Raylib.ImageFormat(ref source, PixelFormat.UncompressedGrayAlpha);
        ((byte*)source.Data)[1] = 0;
        var chain = MipChain.Build(source, 0);
        try
        {
            Assert.Equal(PixelFormat.UncompressedGrayAlpha, chain.Format);
            byte* second = (byte*)chain.Data + 2 * 2 * 2;
            Assert.Equal([255, 191], new[] { second[0], second[1] });
        }
        finally
        {
            Raylib.UnloadImage(chain);
            Raylib.UnloadImage(source);
        }
    }

    [Theory]
    [InlineData(1f, 0)]
    [InlineData(0.6f, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(0.478f, 1)]
    [InlineData(0.25f, 2)]
    [InlineData(0.2f, 2)]
    [InlineData(2f, 0)]
    [InlineData(0f, 0)]
    public void A_window_drops_every_size_its_scale_halves_away(float scale, int detail) => Assert.Equal(detail, TextureStore.DetailFor(scale));
}
