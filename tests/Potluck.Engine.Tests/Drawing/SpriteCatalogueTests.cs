/*
 * Checks the path from catalogue JSON to usable sprites: Parse or Load reads the entries,
 * RegisterInto hands them to the runtime's resources, and LoadSprite finds them by name or alias.
 * Most cases use the small inline catalogue, while faulty ones are passed in as text. The last
 * test reads the catalogue in the repository and compares it with the picture files on disk, so it
 * needs to run from a folder below the solution file.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Engine.Tests.Drawing;

public class SpriteCatalogueTests
{
    const string Small = """
    {
      "sprites": {
        "food/pizza-raw": { "file": "food/pizza-raw.png", "width": 400, "height": 300, "pivotX": 0.5, "pivotY": 0.1 },
        "bg/wall": { "file": "bg/wall.png", "width": 540, "height": 960, "pivotX": 0.5, "pivotY": 0.5, "pixelsPerUnit": 75 }
      },
      "aliases": { "Recipe/0": "food/pizza-raw" }
    }
    """;

    [Fact]
    public void Registered_sprites_carry_their_size_pivot_and_scale_and_aliases_share_the_same_sprite()
    {
        var host = new HeadlessHost();
        var resources = host.Runtime.Resources;
        SpriteCatalogue.Parse(Small).RegisterInto(resources);

        var pizza = resources.LoadSprite("food/pizza-raw")!;
        Assert.Equal((400, 300), (pizza.Width, pizza.Height));
        Assert.Equal(new Vector2(0.5f, 0.1f), pizza.Pivot);
        // The pizza entry gives no pixelsPerUnit, so it takes the default.
        Assert.Equal(Sprite.DefaultPixelsPerUnit, pizza.PixelsPerUnit);
        Assert.Same(pizza, resources.LoadSprite("Recipe/0"));
        // The wall's own scale of 75 applies: 540 / 75 = 7.2 and 960 / 75 = 12.8 units.
        Assert.Equal(new Vector2(7.2f, 12.8f), resources.LoadSprite("bg/wall")!.WorldSize);
    }

    [Fact]
    public void A_missing_sprite_answers_null_or_the_stand_in_made_once_for_its_path_and_is_never_had()
    {
        var host = new HeadlessHost();
        var resources = host.Runtime.Resources;
        SpriteCatalogue.Parse(Small).RegisterInto(resources);
        Assert.Null(resources.LoadSprite("food/none"));

        int made = 0;
        resources.MissingSprite = path => { made++; return new Sprite(path, 10, 10); };
        var standIn = resources.LoadSprite("food/none")!;
        Assert.Equal("food/none", standIn.Name);
        Assert.Same(standIn, resources.LoadSprite("food/none"));
        Assert.Equal(1, made);
        Assert.Equal(400, resources.LoadSprite("food/pizza-raw")!.Width);
        Assert.False(resources.HasSprite("food/none"));
        Assert.True(resources.HasSprite("food/pizza-raw"));
        resources.AddSprite("food/none", new Sprite("food/none", 20, 20));
        Assert.True(resources.HasSprite("food/none"));
    }

    [Fact]
    public void Find_answers_names_and_aliases_and_null_for_anything_else()
    {
        var catalogue = SpriteCatalogue.Parse(Small, "/assets/sprites");
        Assert.Equal("food/pizza-raw", catalogue.Find("Recipe/0")!.Name);
        Assert.Null(catalogue.Find("Recipe/1"));
        Assert.Equal(Path.Combine("/assets/sprites", "bg/wall.png"), catalogue.FilePath(catalogue.Find("bg/wall")!));
    }

    /// <summary>
    /// Each case pairs a catalogue with a piece of the message it must cause. Assert.Throws wants
    /// exactly FormatException, so even the cut-off JSON of the last case may not surface as the
    /// JSON reader's own exception.
    /// </summary>
    [Theory]
    [InlineData("{ \"sprites\": { \"a\": { \"width\": 1, \"height\": 1 } } }", "has no file")]
    [InlineData("{ \"sprites\": { \"a\": { \"file\": \"a.png\", \"width\": 0, \"height\": 1 } } }", "positive whole width")]
    [InlineData("{ \"sprites\": { \"a\": { \"file\": \"a.png\", \"width\": 1 } } }", "positive whole height")]
    [InlineData("{ \"sprites\": { \"a\": { \"file\": \"a.png\", \"width\": 1, \"height\": 1, \"pixelsPerUnit\": 0 } } }", "pixelsPerUnit")]
    [InlineData("{ \"sprites\": {}, \"aliases\": { \"X/0\": \"missing\" } }", "names no sprite")]
    [InlineData("{ \"aliases\": {} }", "no \"sprites\"")]
    [InlineData("{ \"sprites\": ", "not valid JSON")]
    public void Faulty_catalogues_are_refused_with_the_fault_named(string json, string fault)
    {
        var e = Assert.Throws<FormatException>(() => SpriteCatalogue.Parse(json));
        Assert.Contains(fault, e.Message);
    }

    [Fact]
    public void The_committed_catalogue_matches_its_pictures_and_holds_the_paths_the_game_loads()
    {
        var catalogue = SpriteCatalogue.Load(Path.Combine(RepositoryRoot(), "assets", "sprites", "catalogue.json"));
        foreach (var entry in catalogue.Entries.Values)
        {
            var path = catalogue.FilePath(entry);
            Assert.True(File.Exists(path), $"{entry.Name}: {path} is missing");
            // A size in the catalogue that differs from the picture would give the sprite a wrong
            // world size, so both are compared for every entry.
            Assert.Equal((entry.Width, entry.Height), PictureSize(path));
        }
        for (int i = 0; i < 24; i++)
        {
            Assert.NotNull(catalogue.Find($"RecipeUI/{i}"));
            Assert.NotNull(catalogue.Find($"RecipeUI/Bg{i}"));
            Assert.NotNull(catalogue.Find($"Recipe/{i}"));
        }
        foreach (var country in new[] { "England", "Japan", "Korean", "Italia", "ThaiLand", "France", "VietNam" })
            Assert.NotNull(catalogue.Find($"Flag/{country}"));
    }

    /// <summary>Width and height from a PNG's header chunk.</summary>
    static (int, int) PictureSize(string path)
    {
        // A PNG starts with an 8-byte signature, then the header chunk's 4-byte length and 4-byte
        // type, so width lies at byte 16 and height at byte 20. A file shorter than 24 bytes makes
        // ReadExactly throw.
        var head = new byte[24];
        using (var file = File.OpenRead(path)) file.ReadExactly(head);
        // PNG stores numbers with the highest byte first: bytes 0, 0, 1, 144 give 256 + 144 = 400.
        int Big(int at) => head[at] << 24 | head[at + 1] << 16 | head[at + 2] << 8 | head[at + 3];
        return (Big(16), Big(20));
    }

    static string RepositoryRoot()
    {
        // Climbs from the test's output folder until a folder holds the solution file; above the
        // drive's root, Parent is null and the search ends in an exception.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Potluck.slnx"))) dir = dir.Parent;
        return dir?.FullName ?? throw new DirectoryNotFoundException("no Potluck.slnx above the test folder");
    }
}
