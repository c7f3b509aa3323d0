using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// A bar whose width is a fraction times <see cref="valueSlider"/>, in its frame: shown opaque by
/// <see cref="Show"/>, following <see cref="SetFraction"/>, full and fading out in 0.3 s at
/// <see cref="Complete"/>, fading out in 0.3 s at <see cref="Hide"/>. The fades carry the gauge's instance id and a
/// new show kills them first. A small gauge animation, when set, is scrubbed with the same fraction.
/// </summary>
public sealed class ProgressGauge : Component
{
    /// <summary>The bar, drawn with a size; its pivot at its left edge.</summary>
    public SpriteRenderer? sprSlider;
    public Renderer? sprSliderFake;
    public float valueSlider = 2.6f;
    public Vector2 sliderVec = new(0f, 0.3f);
    public ScrubbedAnimation? gaugeAnimation;

    public void Show(float fraction)
    {
        Runtime.Tweens.Kill(Node.InstanceId);
        if (sprSlider != null) sprSlider.Alpha = 1f;
        if (sprSliderFake != null) sprSliderFake.Alpha = 1f;
        SetFraction(fraction);
    }

    public void SetFraction(float fraction)
    {
        float f = Math.Clamp(fraction, 0f, 1f);
        if (sprSlider != null) sprSlider.Size = new Vector2(f * valueSlider, sliderVec.Y);
        gaugeAnimation?.Scrub(f);
    }

    public void Complete()
    {
        SetFraction(1f);
        Hide();
    }

    public void Hide()
    {
        int id = Node.InstanceId;
        sprSlider?.Fade(0f, 0.3f).WithId(id);
        sprSliderFake?.Fade(0f, 0.3f).WithId(id);
    }

    /// <summary>A gauge from the frame and bar pictures, transparent until shown, centred on its node.</summary>
    public static ProgressGauge Build(Scene scene, string name, Node? parent = null, float width = 2.6f, float height = 0.3f)
    {
        var node = scene.Create(name, parent);
        var frame = scene.Create(name + "Frame", node).Add<SpriteRenderer>();
        frame.Sprite = scene.Runtime.Resources.LoadSprite("ui/progress-frame");
        frame.DrawMode = SpriteDrawMode.Sized;
        frame.Size = new Vector2(width * 620f / 592f, height * 70f / 42f);
        frame.Alpha = 0f;
        var barNode = scene.Create(name + "Bar", node);
        barNode.LocalPosition = new Vector3(-width / 2, 0, 0);
        var bar = barNode.Add<SpriteRenderer>();
        bar.Sprite = scene.Runtime.Resources.LoadSprite("ui/progress-fill");
        bar.DrawMode = SpriteDrawMode.Sized;
        bar.SortingOrder = 1;
        bar.Size = new Vector2(0f, height);
        bar.Alpha = 0f;
        var gauge = node.Add<ProgressGauge>();
        gauge.sprSlider = bar;
        gauge.sprSliderFake = frame;
        gauge.valueSlider = width;
        gauge.sliderVec = new Vector2(0f, height);
        return gauge;
    }
}
