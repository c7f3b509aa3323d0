/*
 * Checks where UI rectangles land on a 1080 by 1920 screen measured from its lower-left corner, y
 * upwards. The tests build their own fixture, hang nodes under a canvas, set layout properties and
 * read the resulting boxes straight back, with no layout call in between, so a read must reflect
 * the latest change. The expected numbers follow one rule: the anchors mark out a span of the
 * parent, Size is added to that span, and the pivot sits at its own share of the span, shifted by
 * AnchoredPosition.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Engine.Tests.UI;

public class UiLayoutTests
{
    /// <summary>
    /// Worked for "stretched across, narrower": the anchors span the full 1080, so a width of -100
    /// gives 980. The pivot stands at 540, half of that width lies to its left, and the box starts
    /// at 540 - 490 = 50. Where both anchors meet in a point the span is zero and Size is the plain
    /// size.
    /// </summary>
    public static TheoryData<string, Vector2, Vector2, Vector2, Vector2, Vector2, UiBox> Cases => new()
    {
        // name, anchor min, anchor max, pivot, anchored position, size, expected screen box
        { "centred", new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(200, 100), new(440, 910, 200, 100) },
        { "centred, pivot lower-left", new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, new(100, 100), new(540, 960, 100, 100) },
        { "lower-left corner", Vector2.Zero, Vector2.Zero, Vector2.Zero, new(10, 20), new(100, 50), new(10, 20, 100, 50) },
        { "upper-right corner, inset", Vector2.One, Vector2.One, Vector2.One, new(-5, -5), new(100, 100), new(975, 1815, 100, 100) },
        { "stretched across, narrower", new(0, 0.5f), new(1, 0.5f), new(0.5f, 0), Vector2.Zero, new(-100, 80), new(50, 960, 980, 80) },
        { "stretched both ways", Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(10, 0), new(-40, -20), new(30, 10, 1040, 1900) },
        { "top band", new(0, 1), Vector2.One, new(0.5f, 1), Vector2.Zero, new(0, 200), new(0, 1720, 1080, 200) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_rectangle_is_placed_by_anchors_pivot_position_and_size(string name, Vector2 anchorMin, Vector2 anchorMax,
        Vector2 pivot, Vector2 position, Vector2 size, UiBox expected)
    {
        using var ui = new UiFixture();
        var node = ui.Scene.Create(name, ui.Canvas("Canvas"));
        var rect = node.Add<UiRect>();
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.Pivot = pivot;
        rect.AnchoredPosition = position;
        rect.Size = size;
        AssertBox(expected, rect.ScreenBounds);
    }

    /// <summary>
    /// Offsets are measured from the anchors to the corners, positive to the right and up, so
    /// insetting the upper-right corner takes negative values. In the second row the width is 1080
    /// - 10 - 30 = 1040 and the height 1920 - 20 - 40 = 1860. The third row reaches 50 past both
    /// sides of the screen.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 0, 0, 1080, 1920)]
    [InlineData(10f, 20f, -30f, -40f, 10, 20, 1040, 1860)]
    [InlineData(-50f, 0f, 50f, 0f, -50, 0, 1180, 1920)]
    public void Offsets_place_the_corners_from_stretched_anchors(float left, float bottom, float right, float top,
        float x, float y, float w, float h)
    {
        using var ui = new UiFixture();
        var rect = ui.Scene.Create("Panel", ui.Canvas("Canvas")).Add<UiRect>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        // An off-centre pivot shows that the offsets fix the corners whatever the pivot is.
        rect.Pivot = new Vector2(0.3f, 0.8f);
        rect.LowerLeftOffset = new Vector2(left, bottom);
        rect.UpperRightOffset = new Vector2(right, top);
        AssertBox(new UiBox(x, y, w, h), rect.ScreenBounds);
        // Read back only after both are set, so this also fails if setting the second offset
        // disturbs the first.
        Assert.Equal(new Vector2(left, bottom), rect.LowerLeftOffset);
        Assert.Equal(new Vector2(right, top), rect.UpperRightOffset);
    }

    [Fact]
    public void Setting_one_offset_keeps_the_other_corner()
    {
        using var ui = new UiFixture();
        var rect = ui.Scene.Create("Panel", ui.Canvas("Canvas")).Add<UiRect>();
        rect.Size = new Vector2(200, 100);
        var before = rect.ScreenBounds;
        // Moving one corner alone changes the width from 200 to 250, so the position has to change
        // with the size, or the upper-right corner would move too.
        rect.LowerLeftOffset -= new Vector2(50, 0);
        var after = rect.ScreenBounds;
        Assert.Equal(before.Max, after.Max);
        Assert.Equal(before.X - 50, after.X, 3);
    }

    [Fact]
    public void A_child_is_laid_out_in_its_parent_and_moves_with_it()
    {
        using var ui = new UiFixture();
        var canvas = ui.Canvas("Canvas");
        var parent = ui.Box(canvas, "Parent", 100, 200, 400, 300);
        var child = ui.Scene.Create("Child", parent).Add<UiRect>();
        // Anchor and pivot both sit at the upper-right corner, which for this parent is (100 +
        // 400, 200 + 300) = (500, 500). The child hangs inwards from there, starting at (450,
        // 460).
        child.SetAnchors(new Vector2(1, 1));
        child.Pivot = new Vector2(1, 1);
        child.Size = new Vector2(50, 40);
        AssertBox(new UiBox(450, 460, 50, 40), child.ScreenBounds);

        // Only the parent is touched, so the child's box must be worked out from the parent's
        // present place and not from an earlier result.
        parent.Get<UiRect>()!.AnchoredPosition += new Vector2(10, -20);
        AssertBox(new UiBox(460, 440, 50, 40), child.ScreenBounds);
    }

    [Fact]
    public void A_node_without_a_rectangle_fills_its_parent()
    {
        using var ui = new UiFixture();
        var parent = ui.Box(ui.Canvas("Canvas"), "Parent", 100, 200, 400, 300);
        // This node gets no UiRect, so the child has to take its area from the nearest rectangle
        // above.
        var plain = ui.Scene.Create("Plain", parent);
        var child = ui.Scene.Create("Child", plain).Add<UiRect>();
        child.FillParent();
        AssertBox(new UiBox(100, 200, 400, 300), child.ScreenBounds);
    }

    [Fact]
    public void Scale_and_rotation_apply_around_the_pivot_and_reach_the_children()
    {
        using var ui = new UiFixture();
        var canvas = ui.Canvas("Canvas");
        var panel = ui.Box(canvas, "Panel", 100, 100, 200, 100);
        var rect = panel.Get<UiRect>()!;
        var child = ui.Scene.Create("Child", panel).Add<UiRect>();
        child.FillParent();

        panel.LocalScale = new Vector3(2, 2, 1);
        // The lower-left corner stays at (100, 100) while the size doubles, because that corner is
        // the pivot of a box made by the fixture.
        AssertBox(new UiBox(100, 100, 400, 200), rect.ScreenBounds);
        AssertBox(new UiBox(100, 100, 400, 200), child.ScreenBounds);

        panel.LocalScale = Vector3.One;
        // The position has to change along with the pivot: (200, 150) is the centre of the
        // unscaled panel, so the panel stays where it was before it turns.
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = new Vector2(200, 150);
        panel.LocalRotation = Rotations.FromZ(90);
        // A quarter turn about (200, 150) swaps the sides of the 200 by 100 box, so it runs from
        // 150 to 250 across and from 50 to 250 up. The pivot itself must not move.
        AssertBox(new UiBox(150, 50, 100, 200), child.ScreenBounds);
        Assert.Equal(new Vector2(200, 150), rect.ScreenPivot);
    }

    [Fact]
    public void The_outermost_canvas_fills_the_screen_wherever_it_hangs()
    {
        using var ui = new UiFixture();
        var world = ui.Scene.Create("Level");
        // A scaled parent would make the canvas three times too large if the outermost canvas took
        // its parent's transform into account.
        world.LocalScale = new Vector3(3, 3, 1);
        var canvas = ui.Scene.Create("Canvas", world);
        canvas.Add<UiCanvas>();
        var rect = ui.Scene.Create("Panel", canvas).Add<UiRect>();
        rect.FillParent();
        AssertBox(UiBox.Screen, rect.ScreenBounds);
    }

    /// <summary>
    /// Every row comes to the same two units of width, for example 150 / 75 = 2, and 300 across
    /// means 150 to the unit.
    /// </summary>
    [Theory]
    [InlineData(300, 120, 150f)]
    [InlineData(150, 60, 75f)]
    [InlineData(600, 240, 300f)]
    public void Native_size_makes_the_rectangle_the_sprite_size_at_the_default_density_even_between_stretched_anchors(int width, int height, float pixelsPerUnit)
    {
        using var ui = new UiFixture();
        var node = ui.Scene.Create("Icon", ui.Canvas("Canvas"));
        var rect = node.Add<UiRect>();
        // The anchors are half the screen apart, a span of 540, so Size cannot simply be set to
        // the sprite's 300: it has to become 300 - 540 = -240.
        rect.AnchorMin = new Vector2(0.25f, 0.5f);
        rect.AnchorMax = new Vector2(0.75f, 0.5f);
        var image = node.Add<UiImage>();
        image.Sprite = new Sprite("Dish", width, height, pixelsPerUnit);
        image.SetNativeSize();
        Assert.Equal(new Vector2(300, 120), rect.RectSize);
    }

    [Fact]
    public void Preserving_the_aspect_fits_the_sprite_centred_inside_the_rectangle()
    {
        using var ui = new UiFixture();
        var node = ui.Box(ui.Canvas("Canvas"), "Icon", 0, 0, 400, 100);
        var image = node.Get<UiImage>()!;
        image.Sprite = new Sprite("Tall", 100, 200);
        Assert.Equal(new UiBox(0, 0, 400, 100), image.SpriteBox);
        image.PreserveAspect = true;
        // Height is the tighter limit: 100 / 200 halves the sprite to 50 by 100, and the 350 left
        // over is split evenly, 175 on each side.
        Assert.Equal(new UiBox(175, 0, 50, 100), image.SpriteBox);
    }

    /// <summary>
    /// Compares to two decimals, since scaling and rotation leave small float errors that exact
    /// equality would trip over.
    /// </summary>
    static void AssertBox(UiBox expected, UiBox actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
        Assert.Equal(expected.Width, actual.Width, 2);
        Assert.Equal(expected.Height, actual.Height, 2);
    }
}
