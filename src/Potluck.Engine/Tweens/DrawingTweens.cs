namespace Potluck.Engine;

/// <summary>Tween shortcuts on renderers (colour and alpha) and on the camera (orthographic size).</summary>
public static class DrawingTweens
{
    /// <summary>Tweens the renderer's alpha, leaving its colour free for other tweens.</summary>
    public static Tween Fade(this Renderer renderer, float alpha, float duration) =>
        new(renderer.Runtime.Tweens.RentTween(Channel.RendererAlpha, renderer, new(alpha, 0, 0, 0), duration));

    /// <summary>Tweens the renderer's whole colour, alpha included.</summary>
    public static Tween Tint(this Renderer renderer, Color color, float duration) =>
        new(renderer.Runtime.Tweens.RentTween(Channel.RendererColor, renderer, new(color.R, color.G, color.B, color.A), duration));

    /// <summary>Tweens the camera's orthographic size (half the visible height) to <paramref name="size"/>.</summary>
    public static Tween SizeTo(this Camera camera, float size, float duration) => Size(camera, size, duration);

    /// <summary>Tweens the orthographic size by <paramref name="change"/> from its value when the tween begins.</summary>
    public static Tween SizeBy(this Camera camera, float change, float duration) => Size(camera, change, duration).Relative();

    static Tween Size(Camera camera, float value, float duration) =>
        new((Runtime.Current ?? throw new InvalidOperationException("No runtime.")).Tweens
            .RentTween(Channel.CameraSize, camera, new(value, 0, 0, 0), duration));
}
