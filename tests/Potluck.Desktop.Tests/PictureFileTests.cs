/*
 * Feeds whole, mislabelled and damaged PNG bytes to the picture loading path, with one catalogued
 * sprite as the sample. TextureStore.IsPngOfSize judges the header alone, and Raylib then decodes
 * what passes it.
 */
using Potluck.Engine;
using Raylib_cs;

namespace Potluck.Desktop.Tests;

public unsafe class PictureFileTests
{
    /// <summary>
    /// Static fields are set in the order written, and each of these three needs the one before it.
    /// </summary>
    static readonly SpriteCatalogue Catalogue = SpriteCatalogue.Load(Path.Combine(AppContext.BaseDirectory, "assets", "sprites", "catalogue.json"));
    static readonly SpriteCatalogue.Entry Plug = Catalogue.Find("kitchen/plug")!;
    static readonly byte[] PlugFile = File.ReadAllBytes(Catalogue.FilePath(Plug));

    [Fact]
    public void Only_a_png_of_the_catalogued_size_is_decoded()
    {
        Assert.True(TextureStore.IsPngOfSize(PlugFile, Plug.Width, Plug.Height));
        Assert.False(TextureStore.IsPngOfSize(PlugFile, Plug.Width + 1, Plug.Height));
        // Twenty bytes end after the PNG width field, before the height.
        Assert.False(TextureStore.IsPngOfSize(PlugFile[..20], Plug.Width, Plug.Height));
        var renamed = (byte[])PlugFile.Clone();
        renamed[1] = (byte)'J';
        Assert.False(TextureStore.IsPngOfSize(renamed, Plug.Width, Plug.Height));
    }

    /// <summary>A picture file cut short or with bytes flipped, header intact, reaches the decoder: it must come back empty or whole, never crash.</summary>
    [Fact]
    public void A_damaged_picture_decodes_to_nothing_or_to_a_picture_without_a_crash()
    {
        // The fixed seed repeats the same damage on each run.
        var random = new Random(5);
        for (int trial = 0; trial < 200; trial++)
        {
            var bytes = (byte[])PlugFile.Clone();
            // Byte 24 ends the size fields and byte 33 ends the whole header chunk, so both kinds
            // of damage leave the header check passing. Odd trials flip one to six bits.
            if (trial % 2 == 0) bytes = bytes[..random.Next(24, bytes.Length)];
            else for (int i = 0; i < 1 + random.Next(6); i++) bytes[random.Next(33, bytes.Length)] ^= (byte)(1 << random.Next(8));
            Assert.True(TextureStore.IsPngOfSize(bytes, Plug.Width, Plug.Height));
            var image = Raylib.LoadImageFromMemory(".png", bytes);
            // Null data means the decoder gave up, which leaves nothing to compare or unload.
            if (image.Data == null) continue;
            Assert.Equal((Plug.Width, Plug.Height), (image.Width, image.Height));
            Raylib.UnloadImage(image);
        }
    }
}
