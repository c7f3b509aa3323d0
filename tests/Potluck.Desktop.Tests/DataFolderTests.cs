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
        string folder = DataFolder.Default(name => name == "XDG_DATA_HOME" ? dataHome : null, "/home/cook");
        Assert.Equal(expected, folder);
    }
}
