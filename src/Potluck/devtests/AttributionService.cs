namespace Potluck.DevTests;

/// <summary>
/// The attribution service as a desktop can offer it: the device identifier is a random one, made the first
/// time it is asked for and kept in the file <see cref="FileName"/> of the data folder, so later runs report the
/// same one. A missing or unreadable file gets a fresh identifier; where the folder cannot be written (or none
/// is given) the identifier holds for this run only.
/// </summary>
public sealed class AttributionService
{
    public const string FileName = "device-id";

    readonly string folder;
    string? deviceId;

    /// <param name="folder">The data folder; empty for an identifier kept in memory only.</param>
    public AttributionService(string folder) => this.folder = folder;

    /// <summary>The kept identifier, made and stored on first use.</summary>
    public string DeviceId => deviceId ??= LoadOrCreate();

    /// <summary>Delivers the device identifier to the callback.</summary>
    public void RequestDeviceId(Action<string> received) => received(DeviceId);

    string LoadOrCreate()
    {
        if (folder.Length == 0) return NewId();
        string path = Path.Combine(folder, FileName);
        if (Read(path) is { } kept) return kept;
        string fresh = NewId();
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(path, fresh);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        return fresh;
    }

    static string? Read(string path)
    {
        try { return Guid.TryParse(File.ReadAllText(path).Trim(), out var id) ? Format(id) : null; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }

    static string NewId() => Format(Guid.NewGuid());

    static string Format(Guid id) => id.ToString("D");
}
