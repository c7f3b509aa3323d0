namespace Potluck.Desktop.Tests;

public class DataFolderTests
{
    [Theory]
    [InlineData("/xdg", "/xdg/potluck-kitchen")]
    [InlineData(null, "/home/cook/.local/share/potluck-kitchen")]
    [InlineData("", "/home/cook/.local/share/potluck-kitchen")]
    [InlineData("relative/data", "/home/cook/.local/share/potluck-kitchen")]
    public void FollowsTheDataHomeRules(string? dataHome, string expected)
    {
        string? folder = DataFolder.Default(DesktopSystem.Linux, name => name == "XDG_DATA_HOME" ? dataHome : null, "/home/cook");
        Assert.Equal(expected, folder);
    }
}

public class DataFolderDefaultTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("relative/home")]
    public void Without_a_home_folder_there_is_no_default_but_an_absolute_data_home_still_counts(string? home)
    {
        Assert.Null(DataFolder.Default(DesktopSystem.Linux, _ => null, home));
        Assert.Equal("/xdg/potluck-kitchen", DataFolder.Default(DesktopSystem.Linux, name => name == "XDG_DATA_HOME" ? "/xdg" : null, home));
    }
}

public class DataFolderSystemTests
{
    static readonly Dictionary<string, string> Environment = new()
    {
        ["XDG_DATA_HOME"] = "/xdg", ["APPDATA"] = "C:\\Users\\cook\\AppData\\Roaming",
    };

    public static TheoryData<DesktopSystem, string?, string?> Cases => new()
    {
        { DesktopSystem.Linux, "/home/cook", "/xdg/potluck-kitchen" },
        { DesktopSystem.Windows, null, Path.Combine("C:\\Users\\cook\\AppData\\Roaming", "Potluck Kitchen") },
        { DesktopSystem.MacOS, "/Users/cook", "/Users/cook/Library/Application Support/Potluck Kitchen" },
        { DesktopSystem.MacOS, null, null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_system_keeps_the_files_where_its_convention_says(DesktopSystem system, string? home, string? expected)
    {
        Assert.Equal(expected, DataFolder.Default(system, name => Environment.GetValueOrDefault(name), home));
    }

    [Fact]
    public void Windows_without_an_application_data_folder_has_no_default()
    {
        Assert.Null(DataFolder.Default(DesktopSystem.Windows, _ => null, "C:\\Users\\cook"));
    }
}
