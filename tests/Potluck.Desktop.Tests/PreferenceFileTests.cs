/*
 * Checks PreferenceFile by writing through one instance and reading through another, so values
 * must have passed through the disk. xUnit makes a new object of this class for each test case,
 * which gives each its own temporary folder, deleted in Dispose.
 */
namespace Potluck.Desktop.Tests;

public sealed class PreferenceFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;
    /// <summary>
    /// The "data" folder does not exist at first, so Save has to create it.
    /// </summary>
    string PrefsPath => Path.Combine(folder, "data", "prefs.json");

    public void Dispose() => Directory.Delete(folder, true);

    [Fact]
    public void SavedValuesComeBackWithTheirTypes()
    {
        var prefs = new PreferenceFile(PrefsPath);
        prefs.SetInt("RecipeMaxUnlocked", 3);
        prefs.SetFloat("Volume", 0.25f);
        prefs.SetString("UserEmptySave", "{\"dollar\":5}");
        prefs.Save();

        var again = new PreferenceFile(PrefsPath);
        Assert.Equal(3, again.GetInt("RecipeMaxUnlocked"));
        Assert.Equal(0.25f, again.GetFloat("Volume"));
        Assert.Equal("{\"dollar\":5}", again.GetString("UserEmptySave"));
        // No temporary file may be left beside the saved one.
        Assert.False(File.Exists(PrefsPath + ".tmp"));
    }

    [Fact]
    public void AKeyHoldsOneTypeAtATime()
    {
        var prefs = new PreferenceFile(PrefsPath);
        prefs.SetInt("Music", 1);
        prefs.SetString("Music", "on");
        // Setting the string dropped the integer, so the caller's default of 7 comes back instead
        // of 1.
        Assert.Equal(7, prefs.GetInt("Music", 7));
        Assert.Equal("on", prefs.GetString("Music"));
        prefs.DeleteKey("Music");
        Assert.False(prefs.HasKey("Music"));
    }

    [Fact]
    public void UnsavedChangesStayInMemory()
    {
        var prefs = new PreferenceFile(PrefsPath);
        prefs.SetInt("A", 1);
        Assert.False(new PreferenceFile(PrefsPath).HasKey("A"));
    }

    /// <summary>
    /// The three contents fail at different depths: broken JSON, a list where an object belongs,
    /// and a value of the wrong type.
    /// </summary>
    [Theory]
    [InlineData("{ half")]
    [InlineData("[1, 2]")]
    [InlineData("{\"ints\": {\"A\": \"one\"}}")]
    public void AnUnreadableFileStartsEmptyAndIsKeptAside(string content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PrefsPath)!);
        File.WriteAllText(PrefsPath, content);
        var prefs = new PreferenceFile(PrefsPath);
        Assert.NotNull(prefs.ReadProblem);
        Assert.False(prefs.HasKey("A"));
        // The copy must match to the letter, so the player's old data can still be recovered.
        Assert.Equal(content, File.ReadAllText(PrefsPath + ".bad"));
    }
}
