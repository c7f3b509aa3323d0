using System.Numerics;

namespace Potluck.Engine;

/// <summary>
/// A picture by catalogue name with its pixel size. The engine never loads pixels; the window backend maps the
/// name to a texture. At the default <see cref="PixelsPerUnit"/> a sprite drawn at scale 1 shows at its native
/// pixel size on the virtual screen.
/// </summary>
public sealed class Sprite
{
    public const float DefaultPixelsPerUnit = 150f;

    public Sprite(string name, int width, int height, float pixelsPerUnit = DefaultPixelsPerUnit, Vector2? pivot = null)
    {
        Name = name;
        Width = width;
        Height = height;
        PixelsPerUnit = pixelsPerUnit;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public float PixelsPerUnit { get; }
    /// <summary>Pivot as a fraction of the size, (0,0) bottom-left.</summary>
    public Vector2 Pivot { get; }
    public Vector2 WorldSize => new(Width / PixelsPerUnit, Height / PixelsPerUnit);

    public override string ToString() => Name;
}

/// <summary>How a renderer shades its picture.</summary>
public sealed class Material
{
    public static readonly Material Default = new("Default");
    /// <summary>Desaturated: marks locked or unavailable things.</summary>
    public static readonly Material Grey = new("Grey");
    public Material(string name) => Name = name;
    public string Name { get; }
    public override string ToString() => Name;
}

/// <summary>How a renderer reacts to sprite masks.</summary>
public enum MaskInteraction { None, VisibleInsideMask, VisibleOutsideMask }
