using System.Text.RegularExpressions;
using Potluck.Engine;

namespace Potluck.Desktop.Tests;

public sealed class LauncherTests : IDisposable
{
    readonly string data = Path.Combine(Directory.CreateTempSubdirectory().FullName, "data");

    public void Dispose() => Directory.Delete(Path.GetDirectoryName(data)!, true);

    [Fact]
    public void BadArgumentsExitWithTwo() => Assert.Equal(2, Launcher.Main(["--run-for"]));

    [Fact]
    public void AnUnknownSceneExitsWithTwo() =>
        Assert.Equal(2, Launcher.Main(["--headless", "--run-for", "0.1", "--scene", "NoSuchScene", "--data-dir", data]));

    [Fact]
    public void HeadlessRunsTheSceneAndMakesTheDataFolder()
    {
        Assert.Equal(0, Launcher.Main(["--headless", "--run-for", "0.5", "--scene", "DevTests", "--data-dir", data]));
        Assert.True(Directory.Exists(data));
    }

    /// <summary>Every level scene the game registers.</summary>
    public static TheoryData<string> Levels()
    {
        using var runtime = new Runtime(new MemoryPreferenceStore());
        GameSetup.Configure(runtime, new GameOptions());
        var levels = new TheoryData<string>();
        foreach (var name in runtime.Scenes.Names.Where(n => Regex.IsMatch(n, @"^Level\d+$")).OrderBy(n => int.Parse(n[5..])))
            levels.Add(name);
        return levels;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Headless_autoplay_wins_the_level_with_three_stars_into_the_data_folder_and_says_so(string level)
    {
        var output = new StringWriter();
        Assert.Equal(0, Launcher.Run(["--headless", "--scene", level, "--autoplay", "--run-for", "400", "--data-dir", data], output));
        Assert.Matches($@"^{level}: win, 3 stars, \d+:\d\d left$", output.ToString().Trim());

        var prefs = new FilePreferenceStore(data);
        Assert.True(RecordJson.TryParse<RecipeDataSave>(prefs.GetString("RecipeDataSave", ""), out var records));
        var row = records!.listRecipeSave[int.Parse(level[5..]) - 1];
        Assert.Equal(3, row.numberStarUnlock);
        Assert.Equal(3, row.numberHave);
    }

    [Fact]
    public void Headless_autoplay_that_runs_out_of_game_time_says_the_level_is_unfinished()
    {
        var output = new StringWriter();
        Assert.Equal(0, Launcher.Run(["--headless", "--scene", "Level1", "--autoplay", "--run-for", "3", "--data-dir", data], output));
        Assert.Matches(@"^Level1: unfinished, 0 stars, \d+:\d\d left$", output.ToString().Trim());
    }
}
