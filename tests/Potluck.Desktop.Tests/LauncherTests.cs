namespace Potluck.Desktop.Tests;

public sealed class LauncherTests : IDisposable
{
    readonly string data = Path.Combine(Directory.CreateTempSubdirectory().FullName, "data");

    public void Dispose() => Directory.Delete(Path.GetDirectoryName(data)!, true);

    [Fact]
    public void BadArgumentsExitWithTwo() => Assert.Equal(2, Launcher.Main(["--run-for"]));

    [Fact]
    public void AnUnknownSceneExitsWithTwo() =>
        Assert.Equal(2, Launcher.Main(["--headless", "--run-for", "0.1", "--scene", "NoSuchScene", "--data-dir", data]));

    [Fact]
    public void HeadlessRunsTheSceneAndMakesTheDataFolder()
    {
        Assert.Equal(0, Launcher.Main(["--headless", "--run-for", "0.5", "--scene", "DevTests", "--data-dir", data]));
        Assert.True(Directory.Exists(data));
    }
}
