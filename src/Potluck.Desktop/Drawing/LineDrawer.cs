using System.Numerics;
using Potluck.Engine;
using Raylib_cs;
using Camera = Potluck.Engine.Camera;

namespace Potluck.Desktop;

/// <summary>
/// Draws a line renderer's points as a strip of segments of its width, with a round cap at every point so the
/// bends show no notches, tinted by the renderer colour.
/// </summary>
static class LineDrawer
{
    public static void Draw(LineRenderer line, Camera camera)
    {
        var points = line.Positions;
        if (points.Length < 2) return;
        float thickness = line.Width * camera.PixelsPerUnit;
        if (thickness <= 0f) return;
        Paint.OtherDrawing();
        var color = Paint.ToRaylib(line.Color);
        var from = WorldDrawer.ToTarget(camera, new Vector2(points[0].X, points[0].Y));
        Raylib.DrawCircleV(from, thickness / 2f, color);
        for (int i = 1; i < points.Length; i++)
        {
            var to = WorldDrawer.ToTarget(camera, new Vector2(points[i].X, points[i].Y));
            Raylib.DrawLineEx(from, to, thickness, color);
            Raylib.DrawCircleV(to, thickness / 2f, color);
            from = to;
        }
    }
}
