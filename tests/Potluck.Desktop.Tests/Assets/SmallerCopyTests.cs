using Potluck.Engine;
using Raylib_cs;

namespace Potluck.Desktop.Tests;

/// <summary>
/// A decoration's icon baked as a picture of its own is, with every smaller size the store makes of it, pixel for
/// pixel the decoration's picture from one of its smaller sizes down, so that the menu draws it exactly as it drew
/// the whole picture.
/// </summary>
public unsafe class SmallerCopyTests
{
    static Image Chain(SpriteCatalogue catalogue, SpriteCatalogue.Entry entry, int skipped)
    {
        var chain = TextureStore.Chain(catalogue, entry, skipped);
        Assert.True(chain.Data != null, $"{entry.Name} does not decode");
        return chain;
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
            var theirs = Chain(catalogue, whole, skipped);
            var own = Chain(catalogue, icon, 0);
            try
            {
                Assert.Equal(theirs.Mipmaps, own.Mipmaps);
                int bytes = (int)MipChain.Bytes(icon.Width, icon.Height, own.Mipmaps, 4);
                Assert.True(new ReadOnlySpan<byte>(theirs.Data, bytes).SequenceEqual(new ReadOnlySpan<byte>(own.Data, bytes)), $"{icon.Name} differs from {whole.Name}'s sizes");
            }
            finally
            {
                Raylib.UnloadImage(own);
                Raylib.UnloadImage(theirs);
            }
        }
    }
}
