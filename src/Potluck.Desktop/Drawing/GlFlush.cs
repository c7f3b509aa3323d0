using System.Runtime.InteropServices;

namespace Potluck.Desktop;

/// <summary>
/// Hands the drawing commands sent so far to the graphics driver without waiting for them: a driver that fills
/// on the processor (software rendering) then fills the frame on its own threads while the game goes on, and a
/// graphics card starts early. Where no OpenGL library answers, it does nothing and the frame is filled when it is shown.
/// </summary>
static unsafe class GlFlush
{
    static readonly delegate* unmanaged<void> flush = (delegate* unmanaged<void>)Export("glFlush");

    public static void Now()
    {
        if (flush != null) flush();
    }

    /// <summary>The address of an OpenGL function the system's OpenGL library exports; 0 where none answers.</summary>
    internal static nint Export(string function)
    {
        string[] libraries = OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : ["libGL.so.1", "libGL.so"];
        foreach (string library in libraries)
            if (NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, function, out var address))
                return address;
        return 0;
    }
}
