/*
 * Checks SpriteManifest, which reads a JSON catalogue of sprite pictures into entries by name and
 * keeps a list of problems for those it leaves out. Parse works on text with a given root folder,
 * Load reads a file, and RegisterSprites makes the entries known to the engine's resources.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Desktop.Tests;

public class SpriteManifestTests
{
    /// <summary>
    /// Two good entries, the second without a pivot, followed by three that are each broken in a
    /// different way.
    /// </summary>
    const string Json = """
        {
          "pizza/dough": { "file": "pizza/dough.png", "width": 300, "height": 150, "pivotX": 0.5, "pivotY": 0 },
          "knife": { "file": "knife.png", "width": 90, "height": 400 },
          "no-file": { "width": 10, "height": 10 },
          "flat": { "file": "flat.png", "width": 10, "height": 0 },
          "odd": 3
        }
        """;

    [Fact]
    public void ReadsEntriesWithDefaultPivots()
    {
        var m = SpriteManifest.Parse("/art", Json);
        Assert.Equal(new ManifestEntry("pizza/dough.png", 300, 150, 0.5f, 0f), m.Entries["pizza/dough"]);
        // A missing pivot becomes the centre, 0.5 on both axes.
        Assert.Equal(new ManifestEntry("knife.png", 90, 400, 0.5f, 0.5f), m.Entries["knife"]);
        Assert.Equal(Path.Combine("/art", "knife.png"), m.FileOf(m.Entries["knife"]));
    }

    [Fact]
    public void LeavesOutBrokenEntriesAndSaysWhy()
    {
        var m = SpriteManifest.Parse("/art", Json);
        Assert.Equal(2, m.Entries.Count);
        // Problems come in the order of the JSON, and one bad entry does not stop the rest from
        // being read.
        Assert.Equal(["no-file: no file", "flat: size 10x0", "odd: not an object"], m.Problems);
    }

    [Fact]
    public void AMissingFileIsEmptyAndABrokenOneIsReported()
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            // The folder is still empty here, and a catalogue that does not exist counts as having
            // no entries.
            Assert.Empty(SpriteManifest.Load(Path.Combine(folder, "catalogue.json")).Entries);
            File.WriteAllText(Path.Combine(folder, "catalogue.json"), "{ not json");
            var broken = SpriteManifest.Load(Path.Combine(folder, "catalogue.json"));
            Assert.Empty(broken.Entries);
            // Text that cannot be parsed gives one problem for the whole file and throws nothing.
            Assert.Single(broken.Problems);
        }
        finally { Directory.Delete(folder, true); }
    }

    [Fact]
    public void RegistersSpritesByName()
    {
        using var runtime = new Runtime();
        SpriteManifest.Parse("/art", Json).RegisterSprites(runtime.Resources);
        var dough = runtime.Resources.LoadSprite("pizza/dough");
        Assert.NotNull(dough);
        // Size and pivot come from the catalogue, so this works without any picture under "/art".
        Assert.Equal((300, 150, new Vector2(0.5f, 0f)), (dough.Width, dough.Height, dough.Pivot));
        Assert.Null(runtime.Resources.LoadSprite("no-file"));
    }
}
