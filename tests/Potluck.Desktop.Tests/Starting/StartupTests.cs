using System.Text.Json;

namespace Potluck.Desktop.Tests;

/// <summary>
/// Damaged files and bad flags at start, each run as a player runs the game: the program as a process of its own,
/// reading its files from its own folder and a data folder. Every case starts the game or refuses in one line
/// with exit code 2; none crashes and none hangs.
/// </summary>
public sealed class StartupTests
{
    /// <summary>One start: what is damaged, the command line, and what the run must end with.</summary>
    public sealed record Start(string Name, string[] Args, int Code, string Says)
    {
        /// <summary>Damages the program's copy or the data folder before the run.</summary>
        public Action<ProgramCopy, string> Damage { get; init; } = (_, _) => { };
        public bool Window { get; init; }
        public Dictionary<string, string?> Environment { get; init; } = new();
        /// <summary>A line the error stream must not carry.</summary>
        public string? NeverSays { get; init; }
        /// <summary>Checks the data folder after the run.</summary>
        public Action<string> After { get; init; } = _ => { };
    }

    const string Font = "assets/fonts/DejaVuSans-Bold.ttf", Catalogue = "assets/sprites/catalogue.json";

    static readonly string[] Headless = ["--headless", "--run-for", "0.5"];
    static readonly string[] Windowed = ["--scene", "Home", "--run-for", "0.5"];

    static byte[] Shipped(string file) => File.ReadAllBytes(Path.Combine(GameProcess.BuiltProgram, file));

    static Action<ProgramCopy, string> Replace(string file, Func<byte[]> bytes) => (copy, _) => File.WriteAllBytes(copy.Open(file), bytes());

    static Action<ProgramCopy, string> Pipe(string file) => (copy, _) => Fifo.Make(copy.Open(file));

    static void WriteData(string data, string file, string text)
    {
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, file), text);
    }

    static byte[] WithByteOrderMark(byte[] bytes) => [0xEF, 0xBB, 0xBF, .. bytes];

    /// <summary>Starts that need no window: bad flags, and files read by every run.</summary>
    public static readonly Start[] WithoutWindow =
    [
        new("an unknown flag", ["--fast"], 2, "unknown option '--fast'; see potluck --help"),
        new("--run-for past a day", ["--headless", "--run-for", "3e38"], 2, "--run-for takes at most 86400 seconds"),
        new("an unknown scene", ["--headless", "--run-for", "1", "--scene", "Nowhere"], 2, "no scene named 'Nowhere'") { NeverSays = "--help" },
        new("--screenshot into /proc", ["--run-for", "1", "--screenshot", "/proc/x.png"], 2, "no screenshot can be saved as /proc/x.png"),
        new("--screenshot naming a folder", ["--run-for", "1", "--screenshot", "/tmp"], 2, "no screenshot can be saved as /tmp: it is a folder"),
        new("--shots into /proc", ["--shots", "/proc/shots"], 2, "no pictures can be saved in /proc/shots"),
        new("no display", Windowed, 2, "no window can be opened: no display")
        {
            Environment = new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null },
        },
        new("a catalogue that is a pipe", Headless, 0, "unreadable sprite catalogue") { Damage = Pipe(Catalogue) },
        new("a catalogue with a byte-order mark", Headless, 0, "") { Damage = Replace(Catalogue, () => WithByteOrderMark(Shipped(Catalogue))), NeverSays = "catalogue" },
        new("a lock that is a dangling link", Headless, 0, "")
        {
            Damage = (_, data) => { Directory.CreateDirectory(data); File.CreateSymbolicLink(Path.Combine(data, DataFolder.LockFileName), Path.Combine(data, "gone", "x")); },
            NeverSays = "in use",
        },
        new("a lock that is a pipe", Headless, 0, "")
        {
            Damage = (_, data) => { Directory.CreateDirectory(data); Fifo.Make(Path.Combine(data, DataFolder.LockFileName)); },
            NeverSays = "in use",
        },
        new("a lock that is a folder", Headless, 0, "")
        {
            Damage = (_, data) => Directory.CreateDirectory(Path.Combine(data, DataFolder.LockFileName, "inside")),
            NeverSays = "in use",
        },
        new("a store with a byte-order mark", Headless, 0, "")
        {
            Damage = (_, data) => WriteData(data, "prefs.json", "\uFEFF{\"RecipeMaxUnlocked\":7}"),
            NeverSays = "unreadable",
            After = data => Assert.Contains("\"RecipeMaxUnlocked\":7", File.ReadAllText(Path.Combine(data, "prefs.json"))),
        },
    ];

    /// <summary>Starts that open the window.</summary>
    public static readonly Start[] InWindow =
    [
        new("a window placement of huge values", Windowed, 0, "")
        {
            Damage = (_, data) => WriteData(data, WindowPlacement.FileName, "{\"X\":2147483000,\"Y\":2147483000,\"Width\":2147483000,\"Height\":2147483000}"),
            After = data =>
            {
                var placement = JsonSerializer.Deserialize<WindowPlacement>(File.ReadAllBytes(Path.Combine(data, WindowPlacement.FileName)))!;
                Assert.True(placement.Width is > 0 and <= 1280 && placement.Height is > 0 and <= 1024, $"saved again as {placement}");
            },
        },
        new("a font of random bytes", Windowed, 0, "no font from") { Damage = Replace(Font, () => RandomBytes(700_000)) },
        new("a font cut to 50 KB", Windowed, 0, "no font from") { Damage = Replace(Font, () => Shipped(Font)[..(50 * 1024)]) },
        new("a font that is a pipe", Windowed, 0, "no font from") { Damage = Pipe(Font) },
        new("no catalogue", Windowed, 0, "no sprite catalogue") { Damage = (copy, _) => copy.Open(Catalogue), NeverSays = "no picture for sprite" },
        new("a picture cut short and one that is a pipe", Windowed, 0, "2 of")
        {
            Damage = (copy, _) =>
            {
                // The loading curtain's picture and the home screen's, both wanted before the home screen shows.
                string pizza = copy.Open("assets/sprites/recipe/pizza.png");
                File.WriteAllBytes(pizza, Shipped("assets/sprites/recipe/pizza.png")[..100]);
                Fifo.Make(copy.Open("assets/sprites/bg/home.png"));
            },
        },
        new("no OpenGL 3.3", Windowed, 2, "no window can be opened: the graphics driver offers no OpenGL 3.3")
        {
            Environment = new() { ["MESA_GL_VERSION_OVERRIDE"] = "3.0" },
        },
    ];

    [Fact]
    public Task Every_start_without_a_window_starts_or_refuses_in_one_line() => RunAll(WithoutWindow, new Dictionary<string, string?>());

    [WindowFact]
    public Task Every_start_in_a_window_starts_or_refuses_in_one_line() => RunAll(InWindow, VirtualDisplay.Environment());

    /// <summary>Runs the starts side by side, each on its own copy of the program and its own data folder, and reports every one that went wrong.</summary>
    static async Task RunAll(Start[] starts, Dictionary<string, string?> environment)
    {
        var failures = await Task.WhenAll(starts.Select(start => Check(start, environment)));
        var wrong = failures.Where(f => f != null).ToArray();
        Assert.True(wrong.Length == 0, string.Join("\n\n", wrong));
    }

    static async Task<string?> Check(Start start, Dictionary<string, string?> environment)
    {
        using var copy = new ProgramCopy();
        string data = Path.Combine(copy.Folder, "data");
        start.Damage(copy, data);
        var env = new Dictionary<string, string?>(environment);
        foreach (var (name, value) in start.Environment) env[name] = value;
        var exit = await GameProcess.RunAsync(copy.Folder, [.. start.Args, "--data-dir", data], env);
        try
        {
            Assert.False(exit.Hung, "it hung");
            Assert.Equal(start.Code, exit.Code);
            if (start.Code == 2) Assert.StartsWith($"potluck: {start.Says}", Assert.Single(exit.ErrorLines));
            else if (start.Says.Length > 0) Assert.Single(exit.GameLines, l => l.Contains(start.Says, StringComparison.Ordinal));
            if (start.NeverSays != null) Assert.DoesNotContain(exit.ErrorLines, l => l.Contains(start.NeverSays, StringComparison.Ordinal));
            start.After(data);
            return null;
        }
        catch (Exception e) { return $"{start.Name}: {e.Message}\n{exit}"; }
    }

    static byte[] RandomBytes(int length)
    {
        var bytes = new byte[length];
        new Random(3).NextBytes(bytes);
        return bytes;
    }
}
