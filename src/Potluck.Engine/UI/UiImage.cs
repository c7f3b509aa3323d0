using System.Numerics;

namespace Potluck.Engine;

/// <summary>How much of an image is shown when it is filled partly.</summary>
public enum UiFillMode
{
    /// <summary>The whole image, whatever the fill amount.</summary>
    Whole,
    /// <summary>From the left edge to the right.</summary>
    Horizontal,
    /// <summary>From the bottom edge to the top.</summary>
    Vertical,
    /// <summary>A sweep clockwise from twelve o'clock around the centre.</summary>
    Radial,
}

/// <summary>A sprite stretched over the node's rectangle, tinted by its colour.</summary>
public sealed class UiImage : UiGraphic
{
    float fillAmount = 1f;

    /// <summary>The picture; without one a plain rectangle of the colour is drawn.</summary>
    public Sprite? Sprite { get; set; }
    public Material Material { get; set; } = Material.Default;
    public UiFillMode FillMode { get; set; }

    /// <summary>The shown share, 0..1, for the fill modes other than <see cref="UiFillMode.Whole"/>.</summary>
    public float FillAmount { get => fillAmount; set => fillAmount = Math.Clamp(value, 0f, 1f); }

    /// <summary>Keeps the sprite's proportions, centred and fitted inside the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The part of the rectangle (in the node's own pixels) that the sprite covers when drawn.</summary>
    public UiBox SpriteBox
    {
        get
        {
            var box = Frame.Local;
            if (!PreserveAspect || Sprite == null || Sprite.Width <= 0 || Sprite.Height <= 0) return box;
            float fit = MathF.Min(box.Width / Sprite.Width, box.Height / Sprite.Height);
            var size = new Vector2(Sprite.Width * fit, Sprite.Height * fit);
            var min = box.Center - size / 2f;
            return new UiBox(min.X, min.Y, size.X, size.Y);
        }
    }

    /// <summary>
    /// Sizes the node's rectangle to the sprite's own size, as the world shows it at scale 1 (its pixels at the
    /// default density, however densely its picture was baked); nothing without a sprite or a rectangle.
    /// </summary>
    public void SetNativeSize()
    {
        var rect = Node.Get<UiRect>();
        if (Sprite == null || rect == null) return;
        rect.SetRectSize(Sprite.WorldSize * Sprite.DefaultPixelsPerUnit);
    }
}
