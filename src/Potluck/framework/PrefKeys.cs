namespace Potluck;

/// <summary>The keys of the settings and counters the game keeps in the preference store; the records' keys are <see cref="StaticValue"/>'s.</summary>
public static class PrefKeys
{
    public const string RecipeMaxUnlocked = "RecipeMaxUnlocked";
    public const string FXSound = "FXSound";
    public const string Music = "Music";
    public const string Vibration = "Vibration";
    public const string Language = "Language";
    public const string WinStreak = "WinStreak";
    public const string PlayIndex = "PlayIndex";
    public const string LoseIndex = "LoseIndex";
    public const string RecipePlaying = "RecipePlaying";
    public const string Table = "Table";
    public const string Chair = "Chair";
    public const string Door = "Door";
    public const string Wall = "Wall";
}
