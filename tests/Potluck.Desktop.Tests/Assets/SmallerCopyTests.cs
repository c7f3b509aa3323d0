using Potluck.Engine;
using Raylib_cs;

namespace Potluck.Desktop.Tests;

/// <summary>
/// A decoration's icon baked as a picture of its own is the decoration's picture at one of its smaller sizes, pixel
/// for pixel as the store makes them, so that the menu draws it exactly as it drew the whole picture.
/// </summary>
public unsafe class SmallerCopyTests
{
    static Image Decoded(SpriteCatalogue catalogue, SpriteCatalogue.Entry entry)
    {
        var image = TextureStore.Decode(catalogue, entry);
        Assert.True(image.Data != null, $"{entry.Name} does not decode");
        if (image.Format != PixelFormat.UncompressedR8G8B8A8) Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        return image;
    }

    [Fact]
    public void Every_icon_with_a_picture_of_its_own_is_its_decorations_picture_at_a_smaller_size()
    {
        var catalogue = GameArt.Read(GameArt.DefaultCatalogue, out var problem) ?? throw new InvalidOperationException(problem);
        var icons = catalogue.Entries.Values.Where(e => e.Name.StartsWith("Facilities/", StringComparison.Ordinal) && e.Name.Contains("/Icon", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(icons);
        foreach (var icon in icons)
        {
            var whole = catalogue.Entries[icon.Name.Replace("/Icon", "/", StringComparison.Ordinal)];
            int skipped = Enumerable.Range(1, MipChain.Levels(whole.Width, whole.Height) - 1)
                .FirstOrDefault(k => whole.Width >> k == icon.Width && whole.Height >> k == icon.Height);
            Assert.True(skipped > 0, $"{icon.Name} is {icon.Width}x{icon.Height}, no smaller size of {whole.Width}x{whole.Height}");
            var source = Decoded(catalogue, whole);
            var chain = MipChain.Build(source, skipped);
            var own = Decoded(catalogue, icon);
            try
            {
                int bytes = icon.Width * icon.Height * 4;
                Assert.True(new ReadOnlySpan<byte>(chain.Data, bytes).SequenceEqual(new ReadOnlySpan<byte>(own.Data, bytes)), $"{icon.Name} differs from {whole.Name}'s size");
            }
            finally
            {
                Raylib.UnloadImage(own);
                Raylib.UnloadImage(chain);
                Raylib.UnloadImage(source);
            }
        }
    }
}
