using System.Text.Json;
using System.Text.Json.Serialization;
using Potluck.Engine;

namespace Potluck.Desktop;

/// <summary>
/// Where the window stood and how big it was when the game last closed, kept in the data folder so that the next
/// start opens it there again, as long as it still fits on one of the screens: the place and size of the window
/// as it stands when neither maximised nor full screen, and whether it was either.
/// </summary>
public sealed record WindowPlacement(int X, int Y, int Width, int Height, bool Maximised = false, bool Fullscreen = false)
{
    public const string FileName = "window.json";

    /// <summary>
    /// Whether the whole window lies on one monitor (given as its rectangle) and is no smaller than the window's least
    /// size. The sums are taken in 64 bits: read from a file, any int may stand here, and none may wrap round to fit.
    /// </summary>
    public bool FitsOn(IEnumerable<(int X, int Y, int Width, int Height)> monitors, int minWidth, int minHeight) =>
        Width >= minWidth && Height >= minHeight &&
        monitors.Any(m => m.Width > 0 && m.Height > 0 && X >= m.X && Y >= m.Y
            && (long)X + Width <= (long)m.X + m.Width && (long)Y + Height <= (long)m.Y + m.Height);

    /// <summary>The placement saved in the folder; null when there is none or it cannot be read.</summary>
    public static WindowPlacement? Load(string folder)
    {
        var bytes = RegularFile.Read(Path.Combine(folder, FileName), 4096);
        if (bytes == null) return null;
        try
        {
            // Read as a document, as the preferences are read just before: the serializer's own setting up would cost
            // a start more than the whole file.
            using var document = JsonDocument.Parse(RegularFile.WithoutByteOrderMark(bytes));
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return null;
            return new WindowPlacement(Whole(root, nameof(X)), Whole(root, nameof(Y)), Whole(root, nameof(Width)), Whole(root, nameof(Height)),
                Flag(root, nameof(Maximised)), Flag(root, nameof(Fullscreen)));
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException) { return null; }
    }

    /// <summary>A whole number of the placement; 0 when it is not there. One of another kind makes the placement unreadable.</summary>
    static int Whole(JsonElement root, string name) => root.TryGetProperty(name, out var value) ? value.GetInt32() : 0;

    static bool Flag(JsonElement root, string name) => root.TryGetProperty(name, out var value) && value.GetBoolean();

    /// <summary>Writes the placement beside the store, through a temporary file so a crash leaves the old one.</summary>
    public void Save(string folder)
    {
        string path = Path.Combine(folder, FileName), temp = path + ".tmp";
        try
        {
            File.WriteAllBytes(temp, JsonSerializer.SerializeToUtf8Bytes(this, WindowPlacementJson.Default.WindowPlacement));
            File.Move(temp, path, overwrite: true);
        }
        // The placement is a convenience: a folder that cannot take it costs only the next start's opening size.
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}

/// <summary>The placement's JSON, written at build time: a start reads it without looking the record over first.</summary>
[JsonSerializable(typeof(WindowPlacement))]
internal sealed partial class WindowPlacementJson : JsonSerializerContext;
