using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Potluck.Desktop;

/// <summary>
/// The window library's own messages (warnings and errors). While the window opens they are kept, so that a
/// window that cannot open is told in one line of the game's own; at any other time they go to the error stream,
/// never to the output, which carries the run's results.
/// </summary>
static unsafe class LibraryLog
{
    static readonly object gate = new();
    static List<string>? kept;
    static Action<IReadOnlyList<string>>? onFailure;
    static Func<string, bool>? isFailure;
    static bool installed;

    /// <summary>
    /// Keeps the messages until <see cref="Release"/>; installs the hook on first use. A message that
    /// <paramref name="isFailed"/> takes for the end of the attempt hands the messages so far to
    /// <paramref name="failed"/> at once: the library goes on to use the window it does not have and would crash,
    /// so <paramref name="failed"/> must end the process.
    /// </summary>
    public static void Keep(Func<string, bool> isFailed, Action<IReadOnlyList<string>> failed)
    {
        Install();
        lock (gate)
        {
            kept = new List<string>();
            (isFailure, onFailure) = (isFailed, failed);
        }
    }

    /// <summary>Routes the library's messages here from now on, before anything calls the library (later calls do nothing).</summary>
    public static void Install()
    {
        lock (gate)
        {
            if (installed) return;
            installed = true;
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.SetTraceLogCallback(&Write);
        }
    }

    /// <summary>The messages kept since <see cref="Keep"/>, in order; later ones go to the error stream again.</summary>
    public static IReadOnlyList<string> Release()
    {
        lock (gate)
        {
            var messages = kept ?? [];
            kept = null;
            (isFailure, onFailure) = (null, null);
            return messages;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Write(int level, sbyte* text, sbyte* args)
    {
        string message = Logging.GetLogMessage((nint)text, (nint)args);
        Action<IReadOnlyList<string>>? failed = null;
        List<string>? messages = null;
        lock (gate)
        {
            if (kept != null)
            {
                kept.Add(message);
                if (isFailure!(message)) (failed, messages) = (onFailure, kept);
                else return;
            }
        }
        if (failed != null) failed(messages!);
        else Console.Error.WriteLine($"potluck: {message}");
    }
}
