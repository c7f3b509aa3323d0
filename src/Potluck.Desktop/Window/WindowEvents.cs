using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Potluck.Desktop;

/// <summary>The keys the window acts on.</summary>
public enum WindowKey { Escape, Enter, Space, F11 }

public enum WindowInputKind { PointerDown, PointerUp, KeyDown }

/// <summary>One input event of the window: a press or release of the main pointer button where the pointer was, or a key pressed (not repeated) and whether Alt was held.</summary>
public readonly record struct WindowInput(WindowInputKind Kind, Vector2 At, WindowKey Key = default, bool Alt = false);

/// <summary>
/// The window's input events in the order the window system reported them, however close together: a press and a
/// release within one frame both arrive. They come from the window library's own event callbacks, found in the
/// library's symbol table (Linux, macOS), or from the window's message procedure (Windows), each passing every
/// event on to the library as before. Where neither can be had, <see cref="Hooked"/> is false and the window
/// samples its input once a frame instead.
/// </summary>
static unsafe partial class WindowEvents
{
    static readonly Queue<WindowInput> events = new();
    static Vector2 cursor;

    /// <summary>Whether the events come from the window system; false when the window samples its input once a frame.</summary>
    public static bool Hooked { get; private set; }

    /// <summary>Hooks the opened window's events, once; answers whether it could.</summary>
    public static bool Hook()
    {
        if (Hooked) return true;
        cursor = Raylib.GetMousePosition();
        Hooked = OperatingSystem.IsWindows() ? HookWindowProcedure() : HookLibraryCallbacks();
        return Hooked;
    }

    public static bool TryTake(out WindowInput input) => events.TryDequeue(out input);

    /// <summary>Events are queued on the thread that runs the window, while it polls the window system.</summary>
    static void Add(WindowInput input) => events.Enqueue(input);

    // ---- the window library's callbacks (Linux, macOS) ----

    const int PressAction = 1, LeftButton = 0, AltModifier = 0x4;
    const int KeyEscape = 256, KeyEnter = 257, KeyPadEnter = 335, KeySpace = 32, KeyF11 = 300;

    static delegate* unmanaged[Cdecl]<nint, int, int, int, void> libraryButton;
    static delegate* unmanaged[Cdecl]<nint, double, double, void> libraryCursor;
    static delegate* unmanaged[Cdecl]<nint, int, int, int, int, void> libraryKey;

    static readonly string[] CallbackSetters =
        ["glfwGetCurrentContext", "glfwSetMouseButtonCallback", "glfwSetCursorPosCallback", "glfwSetKeyCallback"];

    static bool HookLibraryCallbacks()
    {
        var library = NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, null);
        const string Anchor = nameof(Raylib.InitWindow);
        var found = NativeSymbols.Find(NativeLibrary.GetExport(library, Anchor), Anchor, CallbackSetters);
        if (found == null) return false;
        nint window = ((delegate* unmanaged[Cdecl]<nint>)found["glfwGetCurrentContext"])();
        if (window == 0) return false;
        libraryButton = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)
            ((delegate* unmanaged[Cdecl]<nint, nint, nint>)found["glfwSetMouseButtonCallback"])(window, (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, void>)&OnButton);
        libraryCursor = (delegate* unmanaged[Cdecl]<nint, double, double, void>)
            ((delegate* unmanaged[Cdecl]<nint, nint, nint>)found["glfwSetCursorPosCallback"])(window, (nint)(delegate* unmanaged[Cdecl]<nint, double, double, void>)&OnCursor);
        libraryKey = (delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>)
            ((delegate* unmanaged[Cdecl]<nint, nint, nint>)found["glfwSetKeyCallback"])(window, (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>)&OnKey);
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnButton(nint window, int button, int action, int mods)
    {
        if (button == LeftButton) Add(new WindowInput(action == PressAction ? WindowInputKind.PointerDown : WindowInputKind.PointerUp, cursor));
        if (libraryButton != null) libraryButton(window, button, action, mods);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnCursor(nint window, double x, double y)
    {
        cursor = new Vector2((float)x, (float)y);
        if (libraryCursor != null) libraryCursor(window, x, y);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnKey(nint window, int key, int scancode, int action, int mods)
    {
        if (action == PressAction && LibraryKey(key) is { } pressed) Add(new WindowInput(WindowInputKind.KeyDown, cursor, pressed, (mods & AltModifier) != 0));
        if (libraryKey != null) libraryKey(window, key, scancode, action, mods);
    }

    /// <summary>The window's key for the library's key code; the library's codes are also the ones raylib reports.</summary>
    public static WindowKey? LibraryKey(int key) => key switch
    {
        KeyEscape => WindowKey.Escape,
        KeyEnter or KeyPadEnter => WindowKey.Enter,
        KeySpace => WindowKey.Space,
        KeyF11 => WindowKey.F11,
        _ => null,
    };

    // ---- the window's message procedure (Windows) ----

    const int WindowProcedureIndex = -4;
    const uint KeyDownMessage = 0x0100, SystemKeyDownMessage = 0x0104, LeftDownMessage = 0x0201, LeftUpMessage = 0x0202;
    const int VirtualEscape = 0x1B, VirtualReturn = 0x0D, VirtualSpace = 0x20, VirtualF11 = 0x7A;
    const long WasDown = 1L << 30, AltHeld = 1L << 29;

    static nint previousProcedure;

    static bool HookWindowProcedure()
    {
        nint window = (nint)Raylib.GetWindowHandle();
        if (window == 0) return false;
        previousProcedure = SetWindowProcedure(window, WindowProcedureIndex, (nint)(delegate* unmanaged[Stdcall]<nint, uint, nint, nint, nint>)&OnMessage);
        return previousProcedure != 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
    static nint OnMessage(nint window, uint message, nint wParam, nint lParam)
    {
        switch (message)
        {
            case LeftDownMessage or LeftUpMessage:
                // The point in the window's client area, as two signed 16-bit halves.
                var at = new Vector2((short)(lParam & 0xFFFF), (short)((lParam >> 16) & 0xFFFF));
                Add(new WindowInput(message == LeftDownMessage ? WindowInputKind.PointerDown : WindowInputKind.PointerUp, at));
                break;
            case KeyDownMessage or SystemKeyDownMessage when ((long)lParam & WasDown) == 0:
                WindowKey? key = (int)wParam switch
                {
                    VirtualEscape => WindowKey.Escape,
                    VirtualReturn => WindowKey.Enter,
                    VirtualSpace => WindowKey.Space,
                    VirtualF11 => WindowKey.F11,
                    _ => null,
                };
                if (key != null) Add(new WindowInput(WindowInputKind.KeyDown, cursor, key.Value, ((long)lParam & AltHeld) != 0));
                break;
        }
        return CallWindowProcedure(previousProcedure, window, message, wParam, lParam);
    }

    [LibraryImport("user32.dll", EntryPoint = "SetWindowLongPtrW")]
    private static partial nint SetWindowProcedure(nint window, int index, nint procedure);

    [LibraryImport("user32.dll", EntryPoint = "CallWindowProcW")]
    private static partial nint CallWindowProcedure(nint procedure, nint window, uint message, nint wParam, nint lParam);
}
