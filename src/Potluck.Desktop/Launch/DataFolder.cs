namespace Potluck.Desktop;

/// <summary>Where the player's files live when no folder is given: the XDG data home, else ~/.local/share.</summary>
public static class DataFolder
{
    public const string FolderName = "potluck-kitchen";

    public static string Default(Func<string, string?> environment, string home)
    {
        string? xdg = environment("XDG_DATA_HOME");
        // The XDG rules ignore a relative data home.
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, FolderName);
        return Path.Combine(home, ".local", "share", FolderName);
    }

    public static string Default() =>
        Default(Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
}
