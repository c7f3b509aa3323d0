using System.Text;
using Potluck.Engine;

namespace Potluck.DevTests;

/// <summary>
/// Writes each path of the outline collider on its object to the log as source text for a point array, so an
/// outline traced in the scene can be pasted into code. Runs at its first frame and on <see cref="GetPath"/>.
/// </summary>
public sealed class PolygonPathExporter : Component
{
    protected override void OnStart() => GetPath();

    /// <summary>Logs "Path i:" and then the path's points as one entry, for every path in order.</summary>
    public void GetPath()
    {
        var outline = Get<OutlineCollider>();
        if (outline == null) return;
        var log = Runtime.Log;
        for (int i = 0; i < outline.PathCount; i++)
        {
            log.Info($"Path {i}:");
            var text = new StringBuilder("new Vector2[] {\n");
            foreach (var point in outline.GetPath(i)) text.Append($"    new Vector2({point.X}f, {point.Y}f),\n");
            text.Append("};");
            log.Info(text.ToString());
        }
    }
}
