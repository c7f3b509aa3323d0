namespace Potluck.Desktop.Tests;

/// <summary>
/// The window's frames with their still layers kept in a picture are the frames filled layer by layer, pixel for
/// pixel, drawn by the game's real window on the virtual display.
/// </summary>
public sealed class StillLayersWindowTests : IDisposable
{
    readonly string data = Directory.CreateTempSubdirectory("potluck-still-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [WindowTheory]
    [InlineData("Home", WindowHarness.Width, WindowHarness.Height)]
    [InlineData("HomeCard", WindowHarness.Width, WindowHarness.Height)]
    [InlineData("Level14", WindowHarness.Width, WindowHarness.Height)]
    // Wider than the play area: the scene runs on into the bars beside it.
    [InlineData("Level1", 1000, 700)]
    public void A_frame_showing_its_kept_still_layers_is_the_frame_filled_layer_by_layer(string scene, int width, int height)
    {
        new WindowPlacement(0, 0, width, height).Save(data);
        using var harness = new HarnessProcess("still", data, scene);
        var said = harness.WaitFor(l => l.StartsWith("still ", StringComparison.Ordinal), 60).Split(' ');
        Assert.Equal(scene, said[1]);
        Assert.True(int.Parse(said[2]["shown=".Length..]) >= 2, harness.Said);
        Assert.True(said[3] == "differ=0", harness.Said);
    }
}
