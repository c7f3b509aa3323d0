/*
 * Runs the game with a sprite catalogue path that leads to nothing usable. One theory opens each
 * listed scene, lets it run, taps it and checks that it is still the active one. The other puts a
 * different fault at the same path, reads it through GameArt.Read, then boots a level with it.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests;

/// <summary>The game without its sprite catalogue: every lookup finds a placeholder and no scene falls over.</summary>
public sealed class GameArtTests : IDisposable
{
    /// <summary>
    /// The directory is created right here, which lets Dispose delete it without checking that it
    /// exists.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("potluck-art-").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    string Missing => Path.Combine(folder, "no-catalogue.json");

    /// <summary>Every scene the game registers but the boot scene, which every other one is opened through.</summary>
    public static TheoryData<string> Scenes()
    {
        // A throwaway runtime is configured just to read the registered names, so a newly
        // registered scene joins the theory by itself.
        using var runtime = new Runtime(new MemoryPreferenceStore());
        GameSetup.Configure(runtime, new GameOptions());
        var scenes = new TheoryData<string>();
        foreach (var name in runtime.Scenes.Names.Where(n => n != GameSetup.BootScene).Order()) scenes.Add(name);
        return scenes;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Without_the_catalogue_every_scene_runs_its_first_seconds_on_placeholders(string scene)
    {
        using var game = new TestGame(options: new GameOptions { SpriteCatalogue = Missing, StartScene = scene });
        // Stand-alone scenes are loaded directly; the others go through the boot scene, which
        // moves on to StartScene.
        game.Runtime.Scenes.Load(GameSetup.StandAloneScenes.Contains(scene) ? scene : GameSetup.BootScene);
        Assert.True(game.Host.WaitUntil(() => game.Runtime.Scenes.ActiveName == scene, 10f));
        game.Host.Wait(3f);
        game.Host.TapScreen(new Vector2(540, 1000));
        game.Host.Wait(3f);
        Assert.Equal(scene, game.Runtime.Scenes.ActiveName);
        var kitchen = game.Runtime.Resources.LoadSprite("bg/kitchen")!;
        // A placeholder measures one world unit each way.
        Assert.Equal(Vector2.One, kitchen.WorldSize);
    }

    [Theory]
    [InlineData("missing", null)]
    [InlineData("not json", "{ \"sprites\": ")]
    [InlineData("a field of the wrong kind", "{ \"sprites\": { \"a\": { \"file\": \"a.png\", \"width\": 1, \"height\": 1, \"pixelsPerUnit\": \"big\" } } }")]
    [InlineData("a folder", "")]
    public void An_unreadable_catalogue_is_named_and_read_as_none(string fault, string? content)
    {
        var file = Missing;
        // Null content leaves the path empty, while the folder case puts a directory where a file
        // is expected and ignores its content value.
        if (fault == "a folder") Directory.CreateDirectory(file);
        else if (content != null) File.WriteAllText(file, content);
        Assert.Null(GameArt.Read(file, out var problem));
        Assert.Contains(file, problem);

        using var game = new TestGame(options: new GameOptions { SpriteCatalogue = file }).Boot("Level1");
        Assert.NotNull(game.Runtime.Resources.LoadSprite("food/pizza-raw"));
    }
}
