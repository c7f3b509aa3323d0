/*
 * Pins down how a command line becomes a LaunchOptions, and the exact message when it is refused.
 * Accepted lines are compared as whole option sets, so a field set by mistake fails as surely as
 * one left out. Refused lines must throw LaunchError, whose text is compared word for word, so
 * rewording a message means changing its case here.
 */
namespace Potluck.Desktop.Tests;

public class LaunchParserTests
{
    [Fact]
    public void ReadsEveryOption()
    {
        var o = LaunchParser.Parse(["--data-dir", "/tmp/d", "--scene", "Level3", "--run-for", "2.5", "--screenshot", "s.png", "--autoplay"]);
        Assert.Equal(new LaunchOptions { DataDirectory = "/tmp/d", Scene = "Level3", RunFor = 2.5f, Screenshot = "s.png", Autoplay = true }, o);
    }

    [Fact]
    public void ShotsTakeAFolderAndALevelToTourAlone()
    {
        // The data folder and the scene are the two options that --shots accepts beside it; the
        // refusals below cover other company.
        Assert.Equal(new LaunchOptions { Shots = "out", DataDirectory = "d" }, LaunchParser.Parse(["--shots", "out", "--data-dir", "d"]));
        Assert.Equal(new LaunchOptions { Shots = "out", Scene = "Level7" }, LaunchParser.Parse(["--shots", "out", "--scene", "Level7"]));
    }

    [Fact]
    public void SoundsTakeAFolder() => Assert.Equal(new LaunchOptions { Sounds = "wav" }, LaunchParser.Parse(["--sounds", "wav"]));

    [Fact]
    public void NoArgumentsMeanDefaults() => Assert.Equal(new LaunchOptions(), LaunchParser.Parse([]));

    /// <summary>
    /// The two options go together: --headless alone is refused, since nothing else given here
    /// would end the run.
    /// </summary>
    [Fact]
    public void HeadlessWithRunFor() =>
        Assert.Equal(new LaunchOptions { Headless = true, RunFor = 3f }, LaunchParser.Parse(["--headless", "--run-for", "3"]));

    /// <summary>
    /// The expected message comes first and the arguments follow. An option name is not taken as a
    /// value, so --data-dir before --headless lacks one. The number cases sit on different limits:
    /// 1e39 is beyond a float's range and fails as no positive number, while 3e38 still fits and
    /// meets the limit of a day, 24 * 3600 = 86400. Conflicts do not depend on order: --sounds is
    /// refused with the same message whether it comes first or last, and --timings after --shots
    /// still gives the message of --timings.
    /// </summary>
    [Theory]
    [InlineData("unknown option '--fast'", "--fast")]
    [InlineData("unknown option 'Level1'", "Level1")]
    [InlineData("--scene needs a value", "--scene")]
    [InlineData("--data-dir needs a value", "--data-dir", "--headless")]
    [InlineData("--run-for needs a positive number of seconds, not 'soon'", "--run-for", "soon")]
    [InlineData("--run-for needs a positive number of seconds, not '0'", "--run-for", "0")]
    [InlineData("--run-for needs a positive number of seconds, not 'NaN'", "--run-for", "NaN")]
    [InlineData("--run-for needs a positive number of seconds, not '1e39'", "--run-for", "1e39")]
    [InlineData("--run-for takes at most 86400 seconds (a day), not '3e38'", "--run-for", "3e38")]
    [InlineData("--run-for takes at most 86400 seconds (a day), not '86401'", "--run-for", "86401")]
    [InlineData("--headless needs --run-for SECONDS", "--headless")]
    [InlineData("--screenshot needs a window; drop --headless", "--headless", "--run-for", "1", "--screenshot", "a.png")]
    [InlineData("--bench runs on its own; give it no other option but --data-dir and --scene", "--bench", "--headless", "--run-for", "1")]
    [InlineData("--bench with --scene plays one level alone: give it a level, Level1 to Level24", "--bench", "--scene", "Home")]
    [InlineData("--timings times a window's start up to its first scene; give it no --headless, --run-for, --screenshot, --bench or --shots", "--timings", "--headless", "--run-for", "1")]
    [InlineData("--timings times a window's start up to its first scene; give it no --headless, --run-for, --screenshot, --bench or --shots", "--timings", "--run-for", "1")]
    [InlineData("--timings times a window's start up to its first scene; give it no --headless, --run-for, --screenshot, --bench or --shots", "--shots", "out", "--timings")]
    [InlineData("--shots needs a value", "--shots")]
    [InlineData("--ads needs one of loads-fail, shows-fail, late, not 'broken'", "--ads", "broken")]
    [InlineData("--ads needs a value", "--ads")]
    [InlineData("--shots runs its own tour in a window; give it no other option but --data-dir and --scene", "--shots", "out", "--headless", "--run-for", "1")]
    [InlineData("--shots with --scene tours one level alone: give it a level, Level1 to Level24", "--shots", "out", "--scene", "Home")]
    [InlineData("--shots runs its own tour in a window; give it no other option but --data-dir and --scene", "--shots", "out", "--autoplay")]
    [InlineData("--sounds needs a value", "--sounds")]
    [InlineData("--sounds runs on its own; give it no other option", "--sounds", "wav", "--data-dir", "d")]
    [InlineData("--sounds runs on its own; give it no other option", "--headless", "--run-for", "1", "--sounds", "wav")]
    public void RefusesBadCommandLines(string message, params string[] args)
    {
        // Throws accepts LaunchError itself and no other type, so a stray format or index
        // exception from parsing fails the case.
        var e = Assert.Throws<LaunchError>(() => LaunchParser.Parse(args));
        Assert.Equal(message, e.Message);
    }

    /// <summary>
    /// The scene given alongside shows that --ads, unlike --shots or --sounds, combines with an
    /// ordinary run.
    /// </summary>
    [Theory]
    [InlineData("loads-fail", VideoTrouble.LoadsFail)]
    [InlineData("shows-fail", VideoTrouble.ShowsFail)]
    [InlineData("late", VideoTrouble.ArriveLate)]
    public void AdsNamesWhatGoesWrongWithTheVideos(string name, VideoTrouble trouble) =>
        Assert.Equal(new LaunchOptions { Videos = trouble, Scene = "Level3" }, LaunchParser.Parse(["--ads", name, "--scene", "Level3"]));

    [Fact]
    public void RunForIgnoresTheMachineCulture()
    {
        var saved = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            // German writes decimals with a comma and groups digits with a dot, so parsing by the
            // current culture would read 1.5 as 15.
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
            Assert.Equal(1.5f, LaunchParser.Parse(["--run-for", "1.5"]).RunFor);
        }
        finally { System.Globalization.CultureInfo.CurrentCulture = saved; }
    }
}
