using System.Runtime.InteropServices;

namespace Potluck.Desktop;

/// <summary>
/// The C library's heap, which the window library, the driver and the picture decoder allocate from. Glibc keeps a
/// freed large block for the next one by default, growing the bar for what it hands back to the system with every
/// large block freed; the game frees many (each picture decoded, each texture let go), so large blocks are handed
/// back at once instead. Elsewhere the system's heap is left as it is.
/// </summary>
static partial class NativeHeap
{
    /// <summary>Blocks from this size on are mapped on their own and returned to the system when freed.</summary>
    const int LargeBlock = 256 * 1024;

    /// <summary>The option that sets that size (and stops glibc moving it).</summary>
    const int MmapThreshold = -3;

    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { SetOption(MmapThreshold, LargeBlock); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
