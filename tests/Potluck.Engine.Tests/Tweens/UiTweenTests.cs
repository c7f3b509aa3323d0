/*
 * Checks that the tween shortcuts of UI components reach their end values, run unscaled while the
 * clock stands still, and leave alone the parts of a rectangle they do not drive.
 */
using System.Numerics;

namespace Potluck.Engine.Tests.Tweens;

public class UiTweenTests
{
    [Fact]
    public void Ui_alphas_and_rectangles_tween_and_unscaled_ones_run_while_paused()
    {
        using var bench = new TweenBench();
        var panel = bench.Node("Panel");
        panel.Add<UiCanvas>();
        var group = panel.Add<UiGroup>();
        var rect = panel.Add<UiRect>();
        var image = panel.Add<UiImage>();
        var label = bench.Node("Label").Add<UiLabel>();
        rect.AnchoredPosition = new Vector2(10, 20);
        bench.Runtime.Clock.TimeScale = 0f;

        group.Fade(0f, 0.5f).Unscaled();
        image.Fade(0.5f, 0.5f).Unscaled();
        label.Tint(new Color(1, 0, 0, 0.5f), 0.5f).Unscaled();
        rect.MoveAnchoredX(110f, 0.5f).Unscaled();
        // The one tween here without Unscaled. At time scale zero it must not advance, so Y keeps
        // its 20 while X reaches 110 through the same AnchoredPosition.
        rect.MoveAnchoredY(0f, 0.5f);
        bench.Run(0.5f);

        Assert.Equal(0f, group.Alpha);
        Assert.Equal(new Color(1, 1, 1, 0.5f), image.Color);
        Assert.Equal(new Color(1, 0, 0, 0.5f), label.Color);
        Assert.Equal(new Vector2(110, 20), rect.AnchoredPosition);
    }

    [Fact]
    public void A_corner_offset_tween_keeps_the_other_corner()
    {
        using var bench = new TweenBench();
        var rect = bench.Node().Add<UiRect>();
        rect.FillParent();
        // Both offsets are driven over the same frames, so a tween that wrote back an old value
        // for the opposite corner would spoil the other's result.
        rect.UpperRightOffsetTo(new Vector2(-100, -50), 0.5f);
        rect.LowerLeftOffsetTo(new Vector2(20, 30), 0.5f);
        bench.Run(0.5f);
        Assert.Equal(new Vector2(20, 30), rect.LowerLeftOffset);
        Assert.Equal(new Vector2(-100, -50), rect.UpperRightOffset);
    }
}
