using System.Text.Json;

namespace Potluck.Tests.Art;

/// <summary>
/// The baked pictures keep to the house style: every picture the catalogue does not name as baked unlined has its
/// contour, a ring of ink round its silhouette. (The art tool's own check, run in CI beside this, holds the
/// drawings' colours to the palette and the baked files to the drawings.)
/// </summary>
public sealed class SpriteStyleTests
{
    /// <summary>A contour holds where at least this share of the silhouette's edge pixels are ink.</summary>
    const double LeastInkedEdge = 0.8;

    /// <summary>How far (in any channel) a contour pixel may be from the ink: its rim blends with what it rings.</summary>
    const int InkSlack = 48;

    public sealed record Picture(string Name, string File, bool Lined);

    public sealed record Style(int Ink, IReadOnlyList<Picture> Pictures);

    static Style ReadStyle(string catalogueFile)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(catalogueFile));
        var root = document.RootElement;
        Assert.True(root.TryGetProperty("style", out var style), "the catalogue states no house style");
        var folder = Path.GetDirectoryName(catalogueFile)!;
        var pictures = root.GetProperty("sprites").EnumerateObject()
            .Select(s => new Picture(s.Name, Path.Combine(folder, s.Value.GetProperty("file").GetString()!),
                !s.Value.TryGetProperty("outline", out var lined) || lined.GetBoolean()))
            .ToList();
        return new Style(Hex(style.GetProperty("ink").GetString()!), pictures);
    }

    static int Hex(string colour) => Convert.ToInt32(colour.TrimStart('#'), 16);

    static bool Near(int a, int b, int slack) =>
        Math.Abs((a >> 16) - (b >> 16)) <= slack && Math.Abs((a >> 8 & 255) - (b >> 8 & 255)) <= slack && Math.Abs((a & 255) - (b & 255)) <= slack;

    /// <summary>
    /// The share of a picture's silhouette edge (solid pixels beside clear ones, off the picture's own border) that
    /// is ink; 1 for a picture with no such edge.
    /// </summary>
    static double InkedEdge(PngPixels png, int ink)
    {
        long edge = 0, inked = 0;
        for (int y = 1; y < png.Height - 1; y++)
            for (int x = 1; x < png.Width - 1; x++)
            {
                if (png.Alpha(x, y) < 160) continue;
                if (png.Alpha(x - 1, y) >= 64 && png.Alpha(x + 1, y) >= 64 && png.Alpha(x, y - 1) >= 64 && png.Alpha(x, y + 1) >= 64) continue;
                edge++;
                if (Near(png.Colour(x, y), ink, InkSlack)) inked++;
            }
        return edge == 0 ? 1 : (double)inked / edge;
    }

    [Fact]
    public void Every_lined_picture_is_ringed_in_ink()
    {
        var style = ReadStyle(GameArt.DefaultCatalogue);
        var bare = style.Pictures.Where(p => p.Lined)
            .Select(p => (p.Name, Inked: InkedEdge(PngPixels.Read(p.File), style.Ink)))
            .Where(p => p.Inked < LeastInkedEdge)
            .Select(p => $"{p.Name} ({p.Inked:P0} of its edge)")
            .ToList();
        Assert.True(bare.Count == 0, "pictures without their contour: " + string.Join(", ", bare));
    }
}
