using System.Globalization;

namespace Potluck.Desktop;

/// <summary>
/// The folder of the player's files, held by one copy of the game at a time: opening it makes it, checks that
/// it can be read and written, and takes the lock file in it. The lock is the operating system's, so it goes with
/// the process however that ends, and a crash never leaves the folder locked.
/// </summary>
public sealed class DataFolder : IDisposable
{
    public const string FolderName = "potluck-kitchen";
    public const string LockFileName = "potluck.lock";

    readonly FileStream lockFile;

    DataFolder(string path, FileStream lockFile)
    {
        Path = path;
        this.lockFile = lockFile;
    }

    public string Path { get; }

    /// <summary>The folder's name inside Windows' and macOS's per-user application folders.</summary>
    public const string ApplicationName = "Potluck Kitchen";

    /// <summary>
    /// Where the player's files live when no folder is given, by each system's convention: on Linux the XDG data
    /// home, else ~/.local/share; on Windows the per-user application data folder; on macOS
    /// ~/Library/Application Support. Null when the system names no absolute folder for it.
    /// </summary>
    public static string? Default(DesktopSystem system, Func<string, string?> environment, string? home) => system switch
    {
        DesktopSystem.Windows => environment("APPDATA") is { Length: > 0 } appData ? System.IO.Path.Combine(appData, ApplicationName) : null,
        DesktopSystem.MacOS => Rooted(home) ? System.IO.Path.Combine(home!, "Library", "Application Support", ApplicationName) : null,
        _ => LinuxDefault(environment, home),
    };

    static string? LinuxDefault(Func<string, string?> environment, string? home)
    {
        string? xdg = environment("XDG_DATA_HOME");
        // The XDG rules ignore a relative data home.
        if (Rooted(xdg)) return System.IO.Path.Combine(xdg!, FolderName);
        // Without a home folder there is no default: the current folder would scatter the store wherever the game was started.
        return Rooted(home) ? System.IO.Path.Combine(home!, ".local", "share", FolderName) : null;
    }

    static bool Rooted(string? path) => !string.IsNullOrEmpty(path) && System.IO.Path.IsPathRooted(path);

    public static string? Default() =>
        Default(DesktopSystems.Current, Environment.GetEnvironmentVariable, Environment.GetEnvironmentVariable("HOME"));

    /// <summary>Opens the folder for this copy of the game; a <see cref="DataFolderError"/> says in one line why it cannot.</summary>
    public static DataFolder Open(string path)
    {
        try { path = System.IO.Path.GetFullPath(path); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new DataFolderError($"the data folder {path} cannot be made: {e.Message}");
        }
        if (WritableFolder.Problem(path) is { } problem) throw new DataFolderError($"the data folder {path} {problem}");
        try { return new DataFolder(path, TakeLock(System.IO.Path.Combine(path, LockFileName))); }
        catch (IOException e) when (HeldElsewhere(e))
        {
            throw new DataFolderError($"the data folder {path} is in use by another copy of the game");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderError($"the data folder {path} cannot be written: {e.Message}");
        }
    }

    /// <summary>
    /// Opens the lock file and takes the lock. Whatever stands in its place that is not a regular file (a link,
    /// dangling or not, a folder, a pipe, a socket) is taken for debris, not for another copy, and replaced: a
    /// copy of the game only ever holds a regular file.
    /// </summary>
    static FileStream TakeLock(string file)
    {
        for (bool replaced = false; ; replaced = true)
        {
            if (!replaced) ClearNonRegular(file);
            FileStream stream;
            try { stream = new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None); }
            // A socket cannot be opened at all; anything else that fails to open is no lock another copy holds.
            catch (IOException e) when (!replaced && !HeldElsewhere(e))
            {
                File.Delete(file);
                continue;
            }
            // A pipe opens, but cannot seek.
            if (stream.CanSeek || replaced) return stream;
            stream.Dispose();
            File.Delete(file);
        }
    }

    static void ClearNonRegular(string file)
    {
        var entry = new FileInfo(file);
        // Deletes the link itself, never what it leads to.
        if (entry.LinkTarget != null) File.Delete(file);
        else if (Directory.Exists(file)) Directory.Move(file, $"{file}.corrupt-{DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}");
    }

    /// <summary>Whether opening the lock failed because another process holds it: the system's "would block" (Linux, macOS) or sharing violation (Windows).</summary>
    static bool HeldElsewhere(IOException e) =>
        e.HResult is WouldBlockLinux or WouldBlockMacOS or SharingViolationWindows or LockViolationWindows;

    const int WouldBlockLinux = 11, WouldBlockMacOS = 35;
    const int SharingViolationWindows = unchecked((int)0x80070020), LockViolationWindows = unchecked((int)0x80070021);

    public void Dispose() => lockFile.Dispose();
}

/// <summary>The desktop systems whose conventions the game follows.</summary>
public enum DesktopSystem { Linux, Windows, MacOS }

public static class DesktopSystems
{
    public static DesktopSystem Current =>
        OperatingSystem.IsWindows() ? DesktopSystem.Windows : OperatingSystem.IsMacOS() ? DesktopSystem.MacOS : DesktopSystem.Linux;
}

/// <summary>A data folder the game cannot use; the message says why, in one line.</summary>
public sealed class DataFolderError(string message) : Exception(message);
