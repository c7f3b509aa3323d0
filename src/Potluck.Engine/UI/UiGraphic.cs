namespace Potluck.Engine;

/// <summary>Something a canvas draws on its node's rectangle: an image, a text label or a skeleton.</summary>
public abstract class UiGraphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether the pointer hit test can find this graphic.</summary>
    public bool HitTarget { get; set; } = true;

    public UiFrame Frame => UiLayout.FrameOf(Node);

    /// <summary>The alpha it is drawn with: its own times that of every group above it.</summary>
    public float DrawAlpha => Color.A * UiGroup.Along(Node).Alpha;
}
