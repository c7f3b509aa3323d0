using System.Globalization;
using System.Text.RegularExpressions;

namespace Potluck.Desktop;

/// <summary>A window that could not be opened; the message says why in one line, from what the window library said.</summary>
public sealed partial class WindowError(string message) : Exception(message)
{
    /// <summary>The window system's error codes that mean the graphics driver lacks what the window asks for, or there is no window system.</summary>
    const int ApiUnavailable = 0x10006, VersionUnavailable = 0x10007, FormatUnavailable = 0x10009, PlatformUnavailable = 0x1000E;

    /// <summary>The library's words when it could not set up its window system or make the window.</summary>
    const string InitFailed = "GLFW: Failed to initialize";

    /// <summary>Whether the library's message, while it opens the window, means that no window will come of it.</summary>
    public static bool EndsOpening(string message) =>
        message.StartsWith(InitFailed, StringComparison.Ordinal)
        || Code(message) is ApiUnavailable or VersionUnavailable or FormatUnavailable or PlatformUnavailable;

    static int Code(string message)
    {
        var m = ErrorLine().Match(message);
        return m.Success && int.TryParse(m.Groups[1].Value, NumberStyles.None, CultureInfo.InvariantCulture, out int code) ? code : 0;
    }

    /// <summary>The reason, from the window library's messages while it tried: no display, or no OpenGL 3.3, or what it last said.</summary>
    public static WindowError From(IReadOnlyList<string> messages)
    {
        int code = 0;
        string? description = null;
        foreach (var message in messages)
        {
            var m = ErrorLine().Match(message);
            if (!m.Success) continue;
            code = Code(message);
            description = m.Groups[2].Value.Trim();
        }
        bool noWindowSystem = code == PlatformUnavailable || messages.Any(m => m.StartsWith(InitFailed + " GLFW", StringComparison.Ordinal));
        string said = description ?? messages.LastOrDefault() ?? "the window library said nothing";
        if (noWindowSystem) return new WindowError($"no window can be opened: no display to open it on ({said})");
        if (code is ApiUnavailable or VersionUnavailable or FormatUnavailable)
            return new WindowError($"no window can be opened: the graphics driver offers no OpenGL 3.3 ({said})");
        return new WindowError($"no window can be opened ({said})");
    }

    [GeneratedRegex(@"GLFW: Error: (\d+) Description: (.*)")]
    private static partial Regex ErrorLine();
}
