using System.Numerics;

namespace Potluck.Engine;

/// <summary>
/// The orthographic camera over a fixed virtual portrait screen of 1080 x 1920 pixels, y up, origin at the
/// bottom-left. <see cref="OrthographicSize"/> is half the visible height in world units.
/// </summary>
public sealed class Camera
{
    public const int ScreenWidth = 1080;
    public const int ScreenHeight = 1920;

    public float OrthographicSize { get; set; } = 6.4f;
    public Vector3 Position { get; set; } = new(0, 0, -10);
    public Color Background { get; set; } = new(0.96f, 0.9f, 0.8f);

    public float PixelsPerUnit => ScreenHeight / (2f * OrthographicSize);
    public float HalfWidth => OrthographicSize * ScreenWidth / ScreenHeight;

    public Vector3 ScreenToWorld(Vector2 screen, float z = 0)
    {
        float ppu = PixelsPerUnit;
        return new Vector3(Position.X + (screen.X - ScreenWidth / 2f) / ppu,
                           Position.Y + (screen.Y - ScreenHeight / 2f) / ppu, z);
    }

    public Vector2 WorldToScreen(Vector3 world)
    {
        float ppu = PixelsPerUnit;
        return new Vector2((world.X - Position.X) * ppu + ScreenWidth / 2f,
                           (world.Y - Position.Y) * ppu + ScreenHeight / 2f);
    }
}
