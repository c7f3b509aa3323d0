/*
 * Runs the launcher from its arguments to its exit code and checks what it prints and leaves in
 * the data folder. Most tests call it in this process, through Main for the code or Run for the
 * output too; those that must kill a copy or change its environment start a real process. Code 0
 * means the run went through, even with a level unfinished, and 2 means it was refused. xUnit
 * makes a new instance per case, so each has its own temporary root, deleted afterwards.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Potluck.Engine;

namespace Potluck.Desktop.Tests;

public sealed class LauncherTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory().FullName;
    /// <summary>
    /// Nothing creates this folder up front: the launcher has to make it, and tests that plant a
    /// store in it create it first.
    /// </summary>
    string data => Path.Combine(root, "data");
    string Store => Path.Combine(data, FilePreferenceStore.FileName);

    public void Dispose() => Directory.Delete(root, true);

    [Fact]
    public void BadArgumentsExitWithTwo() => Assert.Equal(2, Launcher.Main(["--run-for"]));

    [Fact]
    public void AnUnknownSceneExitsWithTwo() =>
        Assert.Equal(2, Launcher.Main(["--headless", "--run-for", "0.1", "--scene", "NoSuchScene", "--data-dir", data]));

    [Fact]
    public void ShotsIntoAFolderThatCannotBeMadeExitWithTwoBeforeAnyWindow()
    {
        var file = Path.Combine(root, "a-file");
        File.WriteAllText(file, "");
        // A path that leads through a regular file cannot become a folder, whatever rights the
        // user running the tests has.
        Assert.Equal(2, Launcher.Main(["--shots", Path.Combine(file, "shots")]));
    }

    [Fact]
    public void SoundsIntoAFolderThatCannotBeMadeExitWithTwo()
    {
        var file = Path.Combine(root, "a-file");
        File.WriteAllText(file, "");
        Assert.Equal(2, Launcher.Main(["--sounds", Path.Combine(file, "wav")]));
    }

    [Fact]
    public void HeadlessRunsTheSceneAndMakesTheDataFolder()
    {
        Assert.Equal(0, Launcher.Main(["--headless", "--run-for", "0.5", "--scene", "DevTests", "--data-dir", data]));
        Assert.True(Directory.Exists(data));
    }

    /// <summary>Every level scene the game registers.</summary>
    public static TheoryData<string> Levels()
    {
        // Preferences held in memory let the scenes be listed without touching a data folder.
        using var runtime = new Runtime(new MemoryPreferenceStore());
        GameSetup.Configure(runtime, new GameOptions());
        var levels = new TheoryData<string>();
        // Sorting by the number after the five letters of "Level" puts Level2 before Level10,
        // which sorting by text would not.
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
        // Without the multiline option the anchors span the whole trimmed output, so an extra line
        // before or after the result fails too.
        Assert.Matches($@"^{level}: win, 3 stars, \d+:\d\d left$", output.ToString().Trim());

        var prefs = new FilePreferenceStore(data);
        // The records are JSON kept as a string inside the store, so they need a second parse.
        // Rows count from zero: Level1 is row 0.
        Assert.True(RecordJson.TryParse<RecipeDataSave>(prefs.GetString("RecipeDataSave", ""), out var records));
        var row = records!.listRecipeSave[int.Parse(level[5..]) - 1];
        Assert.Equal(3, row.numberStarUnlock);
        Assert.Equal(3, row.numberHave);
    }

    [Fact]
    public void Headless_autoplay_closes_the_toast_of_a_store_set_aside_and_still_wins()
    {
        Directory.CreateDirectory(data);
        File.WriteAllText(Store, "{ not a store");
        var output = new StringWriter();
        Assert.Equal(0, Launcher.Run(["--headless", "--scene", "Level1", "--autoplay", "--run-for", "400", "--data-dir", data], output));
        Assert.StartsWith("Level1: win, 3 stars", output.ToString().Trim());
    }

    [Fact]
    public void Headless_autoplay_that_runs_out_of_game_time_says_the_level_is_unfinished()
    {
        var output = new StringWriter();
        // Three seconds are too few to win, yet the code is still 0: the outcome is told in the
        // output, not by the exit code.
        Assert.Equal(0, Launcher.Run(["--headless", "--scene", "Level1", "--autoplay", "--run-for", "3", "--data-dir", data], output));
        Assert.Matches(@"^Level1: unfinished, 0 stars, \d+:\d\d left$", output.ToString().Trim());
    }

    /// <summary>
    /// The first two names stand for paths under the root, which static data cannot know; the test
    /// maps them. /proc already exists, so there it is the writing that fails, not the making.
    /// </summary>
    public static TheoryData<string, string> UnusableFolders => new()
    {
        { "a file", "cannot be made" },
        { "a folder inside a file", "cannot be made" },
        { "/proc/potluck-kitchen", "cannot be made" },
        { "/proc", "cannot be written" },
    };

    [Theory]
    [MemberData(nameof(UnusableFolders))]
    public void A_data_folder_that_cannot_be_made_or_written_is_refused_in_one_line_with_code_two(string folder, string reason)
    {
        string file = Path.Combine(root, "a-file");
        File.WriteAllText(file, "not a folder");
        string path = folder switch { "a file" => file, "a folder inside a file" => Path.Combine(file, "data"), _ => folder };

        var (code, errors) = RunHere(["--headless", "--run-for", "0.1", "--data-dir", path]);
        Assert.Equal(2, code);
        var line = Assert.Single(Lines(errors));
        Assert.StartsWith($"potluck: the data folder {path} {reason}", line);
    }

    public static TheoryData<string> DamagedStores => new()
    {
        "a folder", "a named pipe", "a dangling link", "a link to a device", "invalid UTF-8", "a number out of range", "a short recipe list",
    };

    [Theory]
    [MemberData(nameof(DamagedStores))]
    public void A_damaged_store_starts_the_game_without_a_crash_or_a_hang(string damage)
    {
        Directory.CreateDirectory(data);
        // Some of these threaten a hang rather than a parse error: reading a pipe with no writer
        // blocks, and /dev/zero never ends. In the invalid UTF-8, 0xC3 opens a two-byte sequence
        // that 0x28 cannot continue. The last store is sound JSON whose contents disagree: 13
        // recipes unlocked, none listed.
        switch (damage)
        {
            case "a folder": Directory.CreateDirectory(Store); break;
            case "a named pipe": Fifo.Make(Store); break;
            case "a dangling link": File.CreateSymbolicLink(Store, Path.Combine(root, "nowhere")); break;
            case "a link to a device": File.CreateSymbolicLink(Store, "/dev/zero"); break;
            case "invalid UTF-8": File.WriteAllBytes(Store, [.. "{\"UserEmptySave\":\""u8, 0xC3, 0x28, .. "\"}"u8]); break;
            case "a number out of range": File.WriteAllText(Store, "{\"RecipeMaxUnlocked\":3,\"FXSound\":1e39}"); break;
            case "a short recipe list": File.WriteAllText(Store, "{\"RecipeMaxUnlocked\":13,\"RecipeDataSave\":\"{\\\"listRecipeSave\\\":[]}\"}"); break;
        }

        var (code, _) = RunHere(["--headless", "--run-for", "3", "--data-dir", data]);
        Assert.Equal(0, code);
        var again = new FilePreferenceStore(data);
        // Reopening finds a store that reads well, so the run has replaced the damaged one with a
        // usable file.
        Assert.Null(again.SetAsidePath);
        Assert.True(again.HasKey("RecipeMaxUnlocked"));
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_told_once_and_the_game_plays_on()
    {
        // A folder standing where the temporary file belongs makes saving fail while the data
        // folder itself stays writable.
        Directory.CreateDirectory(Store + ".tmp");
        var (code, errors) = RunHere(["--headless", "--run-for", "1", "--data-dir", data]);
        Assert.Equal(0, code);
        Assert.Single(Lines(errors), l => l.Contains("could not be saved"));
    }

    [Fact]
    public void A_second_copy_on_a_folder_in_use_says_so_and_exits_with_two()
    {
        using (DataFolder.Open(data))
        {
            var (code, errors) = RunHere(["--headless", "--run-for", "0.1", "--data-dir", data]);
            Assert.True(code == 2, $"exit code {code}; error stream: {errors}");
            Assert.Contains($"potluck: the data folder {data} is in use by another copy of the game", Lines(errors));
        }
        // Once the using block has released the folder, the same command line succeeds, so the
        // refusal came from the hold alone.
        Assert.Equal(0, Launcher.Main(["--headless", "--run-for", "0.1", "--data-dir", data]));
    }

    [Fact]
    public void A_copy_that_is_killed_leaves_its_folder_free()
    {
        using var first = StartCopy(["--headless", "--run-for", "120", "--data-dir", data], new Dictionary<string, string?>());
        var held = Stopwatch.StartNew();
        while (!IsInUse())
        {
            // Checking HasExited ends the wait at once if the copy dies, instead of using up the
            // 30 seconds.
            Assert.True(held.Elapsed < TimeSpan.FromSeconds(30) && !first.HasExited, "the first copy never took the folder");
            Thread.Sleep(50);
        }
        Assert.Equal(2, RunHere(["--headless", "--run-for", "0.1", "--data-dir", data]).Code);
        // A killed process runs no cleanup of its own, so the folder must come free without its
        // help.
        first.Kill(entireProcessTree: true);
        first.WaitForExit();
        Assert.False(IsInUse());
        Assert.Null(new FilePreferenceStore(data).SetAsidePath);
    }

    [Fact]
    public void Without_home_there_is_no_default_folder_and_the_message_names_the_option()
    {
        string here = Directory.CreateDirectory(Path.Combine(root, "here")).FullName;
        // The copy starts in an empty folder, so anything it wrote to the working directory for
        // want of a home would show up below.
        using var copy = StartCopy(["--headless", "--run-for", "0.1"], new Dictionary<string, string?> { ["HOME"] = null, ["XDG_DATA_HOME"] = null }, here);
        // Reading to the end before waiting keeps the copy from blocking on a full error pipe.
        string errors = copy.StandardError.ReadToEnd();
        copy.WaitForExit();
        Assert.Equal(2, copy.ExitCode);
        Assert.Contains("--data-dir", Assert.Single(Lines(errors)));
        Assert.Empty(Directory.EnumerateFileSystemEntries(here));
    }

    bool IsInUse()
    {
        // The probe takes the folder and lets go at once; a probe left open would itself make the
        // folder count as in use.
        try { DataFolder.Open(data).Dispose(); return false; }
        catch (DataFolderError) { return true; }
    }

    static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Runs the launcher in this process, catching what it writes to the error stream.</summary>
    static (int Code, string Errors) RunHere(string[] args)
    {
        var errors = new StringWriter();
        var before = Console.Error;
        Console.SetError(errors);
        // The tuple is evaluated left to right, so the text is read after Main has returned.
        // Console.Error belongs to the whole process and is put back even if Main throws.
        try { return (Launcher.Main(args), errors.ToString()); }
        finally { Console.SetError(before); }
    }

    /// <summary>Starts the game as a process of its own, with some variables of the environment changed (null removes one).</summary>
    static Process StartCopy(string[] args, Dictionary<string, string?> environment, string? workingDirectory = null) =>
        GameProcess.Start(GameProcess.BuiltProgram, args, environment, workingDirectory);

}
