namespace Potluck.Desktop.Tests;

/// <summary>A large picture handed to the driver a band of rows at a time draws as the same picture handed over whole, at every size.</summary>
public sealed class BandedUploadWindowTests : IDisposable
{
    readonly string data = Directory.CreateTempSubdirectory("potluck-bands-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [WindowFact]
    public void A_picture_handed_over_in_bands_draws_as_the_picture_handed_over_whole_at_every_size()
    {
        using var harness = new HarnessProcess("bands", data);
        var said = harness.WaitFor(l => l.StartsWith("bands ", StringComparison.Ordinal), 60).Split(' ');
        Assert.True(said[1] == "suits=True", harness.Said);
        // Its largest size alone is four megabytes: eight bands of half a megabyte, and more for the smaller sizes.
        Assert.True(int.Parse(said[2]["calls=".Length..]) > 8, harness.Said);
        Assert.True(said[3] == "differ=0", harness.Said);
    }
}
