namespace Potluck;

/// <summary>What the host tells the game at start-up.</summary>
public sealed record GameOptions
{
    /// <summary>Folder of the player's files (preferences, analytics log).</summary>
    public string DataDirectory { get; init; } = "";

    /// <summary>Levels play themselves through their scripted play-through.</summary>
    public bool Autoplay { get; init; }

    /// <summary>The scene to open after the boot scene instead of the loader's usual choice; null for that choice.</summary>
    public string? StartScene { get; init; }

    /// <summary>The sprite catalogue file; null for the one shipped beside the program.</summary>
    public string? SpriteCatalogue { get; init; }

    /// <summary>The sprite catalogue as the host has read it already; null to read <see cref="SpriteCatalogue"/>'s file.</summary>
    public Engine.SpriteCatalogue? Catalogue { get; init; }

    /// <summary>The hub's developer switch: every recipe counts as unlocked.</summary>
    public bool DeveloperSwitch { get; init; }

    /// <summary>What goes wrong with the simulated rewarded videos, to try the game's answer.</summary>
    public VideoTrouble Videos { get; init; }
}
