namespace Potluck.Desktop.Tests;

/// <summary>
/// A copy of the built program in a folder of its own, mostly links to the build, so that a test can damage one
/// of the files it reads at start (the font, the catalogue, a picture) without touching the build.
/// </summary>
public sealed class ProgramCopy : IDisposable
{
    public ProgramCopy()
    {
        Folder = Directory.CreateTempSubdirectory("potluck-program-").FullName;
        LinkEntries(GameProcess.BuiltProgram, Folder);
        // The runtime takes the program's folder from the real path of its main file, so that one is copied.
        foreach (var own in new[] { "potluck.dll", "potluck.deps.json", "potluck.runtimeconfig.json" })
            File.Copy(Path.Combine(GameProcess.BuiltProgram, own), Open(own));
    }

    public string Folder { get; }

    /// <summary>The path of a file of the copy, ready to be replaced: every folder on the way is the copy's own, the file itself is gone.</summary>
    public string Open(string relativePath)
    {
        string built = GameProcess.BuiltProgram, here = Folder;
        var parts = relativePath.Split('/');
        foreach (var part in parts[..^1])
        {
            built = Path.Combine(built, part);
            here = Path.Combine(here, part);
            if (new DirectoryInfo(here).LinkTarget == null) continue;
            Directory.Delete(here);
            Directory.CreateDirectory(here);
            LinkEntries(built, here);
        }
        string file = Path.Combine(here, parts[^1]);
        File.Delete(file);
        return file;
    }

    static void LinkEntries(string from, string into)
    {
        foreach (var entry in Directory.EnumerateFileSystemEntries(from))
            File.CreateSymbolicLink(Path.Combine(into, Path.GetFileName(entry)), entry);
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
