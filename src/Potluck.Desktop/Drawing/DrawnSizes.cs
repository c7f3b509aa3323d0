using System.Numerics;
using System.Text.Json;

namespace Potluck.Desktop;

/// <summary>
/// The largest size each texture was drawn at, in the virtual screen's pixels, over the frames drawn while it is
/// set as <see cref="Paint.Sizes"/>: what the art bake sizes each picture and its outline by.
/// </summary>
public sealed class DrawnSizes
{
    readonly Dictionary<uint, Vector2> largest = new();

    /// <summary>A quad drawn over the corners (bottom-left, bottom-right, top-right, top-left) showing that share of its texture's width and height.</summary>
    public void Add(uint texture, ReadOnlySpan<Vector2> corners, float widthShare, float heightShare)
    {
        if (MathF.Abs(widthShare) < 1e-3f || MathF.Abs(heightShare) < 1e-3f) return;
        var size = new Vector2(Vector2.Distance(corners[0], corners[1]) / MathF.Abs(widthShare), Vector2.Distance(corners[0], corners[3]) / MathF.Abs(heightShare));
        largest[texture] = largest.TryGetValue(texture, out var seen) ? Vector2.Max(seen, size) : size;
    }

    /// <summary>Writes sprite name -> [width, height] drawn, rounded to whole pixels, for every named texture that was drawn.</summary>
    public void Write(string file, IEnumerable<(string Name, uint Texture)> names)
    {
        var sizes = new SortedDictionary<string, int[]>(StringComparer.Ordinal);
        foreach (var (name, texture) in names)
            if (largest.TryGetValue(texture, out var size)) sizes[name] = [(int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y)];
        File.WriteAllText(file, JsonSerializer.Serialize(sizes, new JsonSerializerOptions { WriteIndented = true }) + "\n");
    }
}
