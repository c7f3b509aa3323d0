using System.Runtime.InteropServices;

namespace Potluck.Desktop;

/// <summary>
/// A start that cannot go on, told the one way every refusal is told: one line on the error stream, and on Windows,
/// where the game is a windowed program that a player starts without a console, a message box as well, unless
/// someone reads the error stream.
/// </summary>
static partial class Refusal
{
    /// <summary>The exit code of a start that was refused.</summary>
    public const int ExitCode = 2;

    /// <summary>Says why; answers the exit code.</summary>
    public static int Tell(string message)
    {
        Console.Error.WriteLine($"potluck: {message}");
        if (OperatingSystem.IsWindows() && ConsoleWindow() == 0 && !Console.IsErrorRedirected)
            MessageBox(0, message, WindowHost.Title, ErrorIcon);
        return ExitCode;
    }

    const uint ErrorIcon = 0x10;

    [LibraryImport("kernel32.dll", EntryPoint = "GetConsoleWindow")]
    private static partial nint ConsoleWindow();

    [LibraryImport("user32.dll", EntryPoint = "MessageBoxW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBox(nint owner, string text, string caption, uint type);
}
