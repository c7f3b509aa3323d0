using System.Runtime.InteropServices;

namespace Potluck.Desktop.Tests;

/// <summary>Named pipes, for the tests that put one where the game expects a file.</summary>
static class Fifo
{
    /// <summary>Makes a named pipe at the path, readable and writable by its owner.</summary>
    public static void Make(string path) => Assert.Equal(0, MakeFifo(path, 0b110_000_000));

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    static extern int MakeFifo(string path, uint mode);
}
