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
        string? folder = DataFolder.Default(name => name == "XDG_DATA_HOME" ? dataHome : null, "/home/cook");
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
        Assert.Null(DataFolder.Default(_ => null, home));
        Assert.Equal("/xdg/potluck-kitchen", DataFolder.Default(name => name == "XDG_DATA_HOME" ? "/xdg" : null, home));
    }
}
