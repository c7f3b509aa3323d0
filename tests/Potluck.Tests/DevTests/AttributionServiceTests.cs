/*
 * Checks how AttributionService keeps a device identifier in a file inside the data folder it is
 * given. Tests build the service on a temporary folder, read the identifier from it, and compare
 * that with the file's text or with a second service's answer. The folder starts out absent, and
 * xUnit makes a new instance per test, so no test sees another's file.
 */
using Potluck.DevTests;

namespace Potluck.Tests.DevTests;

public sealed class AttributionServiceTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "potluck-attribution-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Tests that never touch the folder leave it absent, and Directory.Delete throws on a
        // missing path.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    string KeptFile => Path.Combine(folder, AttributionService.FileName);

    [Fact]
    public void The_identifier_is_made_once_and_every_later_service_on_the_folder_reports_it()
    {
        string? first = null;
        new AttributionService(folder).RequestDeviceId(id => first = id);
        Assert.True(Guid.TryParse(first, out _));
        Assert.Equal(first, File.ReadAllText(KeptFile));

        Assert.Equal(first, new AttributionService(folder).DeviceId);
        Assert.NotEqual(first, new AttributionService(folder + "-other").DeviceId);
        // Dispose removes only the main folder, so this sibling has to go here.
        Directory.Delete(folder + "-other", recursive: true);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not an identifier")]
    public void An_unreadable_kept_file_is_replaced_by_a_fresh_identifier(string content)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(KeptFile, content);
        string id = new AttributionService(folder).DeviceId;
        Assert.True(Guid.TryParse(id, out _));
        Assert.Equal(id, File.ReadAllText(KeptFile));
    }

    [Fact]
    public void Without_a_data_folder_the_identifier_lasts_for_the_service_only()
    {
        var service = new AttributionService("");
        Assert.Equal(service.DeviceId, service.DeviceId);
        Assert.NotEqual(service.DeviceId, new AttributionService("").DeviceId);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_still_gives_an_identifier()
    {
        Directory.CreateDirectory(folder);
        // The parent of this path is a regular file, so creating the directory must fail.
        string blocked = Path.Combine(KeptFile, "below-a-file");
        File.WriteAllText(KeptFile, "a file where a folder should be");
        Assert.True(Guid.TryParse(new AttributionService(blocked).DeviceId, out _));
    }
}
