namespace Potluck.Desktop;

/// <summary>A folder the game is to write into, made if it is missing and tried before it is used.</summary>
static class WritableFolder
{
    /// <summary>
    /// Makes the folder if it is missing and checks that it can be listed and take a new file; null when it can,
    /// else what failed, as "cannot be made: ...", "cannot be read: ..." or "cannot be written: ...".
    /// </summary>
    public static string? Problem(string path)
    {
        string probe = Path.Combine(path, $".write-check-{Environment.ProcessId}");
        return Attempt(() => Directory.CreateDirectory(path), "cannot be made")
            ?? Attempt(() => Directory.EnumerateFileSystemEntries(path).Any(), "cannot be read")
            ?? Attempt(() => { File.WriteAllBytes(probe, []); File.Delete(probe); }, "cannot be written");
    }

    static string? Attempt(Action action, string failure)
    {
        try { action(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"{failure}: {e.Message}";
        }
        return null;
    }
}
