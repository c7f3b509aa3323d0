namespace Potluck.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions
{
    /// <summary>Folder of prefs.json and the game's other files; null means the user's default data folder.</summary>
    public string? DataDirectory { get; init; }
    /// <summary>Scene to open instead of the game's first scene.</summary>
    public string? Scene { get; init; }
    public bool Headless { get; init; }
    /// <summary>Game seconds after which the game quits; null runs until the window closes.</summary>
    public float? RunFor { get; init; }
    /// <summary>PNG file the last frame is saved to on quitting.</summary>
    public string? Screenshot { get; init; }
    public bool Autoplay { get; init; }
    public bool Bench { get; init; }
    /// <summary>Tell what the start cost (see <see cref="StartTimings"/>) and quit once the first scene takes input.</summary>
    public bool Timings { get; init; }
    /// <summary>Folder the tour of every scene's pictures and its contact sheet are saved to.</summary>
    public string? Shots { get; init; }
    /// <summary>Folder every sound of the bank is saved to as WAV, with its table of loudness.</summary>
    public string? Sounds { get; init; }
    public bool Help { get; init; }
    /// <summary>What goes wrong with the simulated rewarded videos.</summary>
    public VideoTrouble Videos { get; init; }
}

/// <summary>A command line that cannot be run; the message says why.</summary>
public sealed class LaunchError(string message) : Exception(message);
