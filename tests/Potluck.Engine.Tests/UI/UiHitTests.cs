/*
 * Checks which graphics a screen point hits, in what order, and how canvases, groups and node
 * state affect hits and drawing. Tests build canvases and boxes in pixels with the fixture, then
 * ask for the topmost name or for the whole list from top to bottom. Draw items use the opposite
 * order, bottom first. Whether the pointer is over the UI is a separate question, answered once a
 * frame, so those tests run a frame after moving the pointer. The last class repeats the main UI
 * work to check that it stops allocating.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Engine.Tests.UI;

public class UiHitTests
{
    [Fact]
    public void Topmost_comes_first_by_canvas_order_then_later_siblings_then_children()
    {
        using var ui = new UiFixture();
        var top = ui.Canvas("Top", sortOrder: 5);
        var bottom = ui.Canvas("Bottom", sortOrder: 1);
        ui.Box(top, "TopPanel", 0, 0, 500, 500);
        var first = ui.Box(bottom, "First", 0, 0, 500, 500);
        ui.Box(first, "FirstChild", 0, 0, 100, 100);
        // A later sibling lies above the whole subtree of an earlier one, so Second beats
        // FirstChild although that is nested deeper.
        ui.Box(bottom, "Second", 0, 0, 500, 500);

        Assert.Equal(new[] { "TopPanel", "Second", "FirstChild", "First" }, ui.HitNames(50, 50));
        Assert.Equal("TopPanel", ui.HitName(50, 50));

        // Changing the order of a live canvas must take effect on the next query: 0 is below
        // Bottom's 1, so TopPanel drops to last.
        top.Get<UiCanvas>()!.SortOrder = 0;
        Assert.Equal(new[] { "Second", "FirstChild", "First", "TopPanel" }, ui.HitNames(50, 50));
    }

    [Fact]
    public void Equal_sort_orders_put_the_later_canvas_on_top_and_a_nested_canvas_sorts_on_its_own()
    {
        using var ui = new UiFixture();
        var early = ui.Canvas("Early");
        var late = ui.Canvas("Late");
        ui.Box(early, "EarlyPanel", 0, 0, 500, 500);
        ui.Box(late, "LatePanel", 0, 0, 500, 500);
        // Nested sits under Early in the tree but sorts by its own order of 10. Popup therefore
        // beats LatePanel, while its parent Holder stays below it.
        var nested = ui.Scene.Create("Nested", ui.Box(early, "Holder", 100, 100, 300, 300));
        nested.Add<UiCanvas>().SortOrder = 10;
        ui.Box(nested, "Popup", 0, 0, 50, 50);

        Assert.Equal(new[] { "Popup", "LatePanel", "Holder", "EarlyPanel" }, ui.HitNames(120, 120));
        Assert.Equal(new[] { "Early", "Late", "Nested" }, ui.Ui.Canvases.Select(c => c.Name));
    }

    [Fact]
    public void A_point_outside_every_rectangle_hits_nothing()
    {
        using var ui = new UiFixture();
        ui.Box(ui.Canvas("Canvas"), "Panel", 100, 100, 200, 200);
        Assert.Null(ui.HitName(99, 150));
        Assert.Null(ui.HitName(150, 301));
        // The panel spans 100 to 300 on both axes and its edges count as inside: this point is on
        // the left and top edges, while 99 and 301 are one pixel out.
        Assert.Equal("Panel", ui.HitName(100, 300));
    }

    [Fact]
    public void A_rotated_rectangle_is_hit_by_its_shape_not_its_bounds()
    {
        using var ui = new UiFixture();
        var panel = ui.Box(ui.Canvas("Canvas"), "Panel", 0, 0, 200, 200);
        var rect = panel.Get<UiRect>()!;
        // A centred pivot makes the square turn about (500, 500).
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = new Vector2(500, 500);
        panel.LocalRotation = Rotations.FromZ(45);
        // Turned by 45 degrees, the corners reach about 141 from the centre, so 130 straight up is
        // inside although the unturned square ended at 100. The point (590, 590) is within the
        // bounds but outside the diamond, since 90 + 90 is more than 141.
        Assert.Equal("Panel", ui.HitName(500, 630));
        Assert.Null(ui.HitName(590, 590));
    }

    public static TheoryData<string> Unhittable => new()
    {
        "node inactive", "parent inactive", "graphic disabled", "not a hit target", "scale 0", "parent scale 0",
        "canvas disabled", "canvas inactive", "outside any canvas",
    };

    [Theory]
    [MemberData(nameof(Unhittable))]
    public void Hidden_squashed_or_opted_out_elements_are_not_hit(string how)
    {
        using var ui = new UiFixture();
        var below = ui.Canvas("Below", sortOrder: -1);
        // Fills the screen below everything else, so a pointer that passes the target gets a named
        // result and not just null.
        ui.Box(below, "Floor", 0, 0, 1080, 1920);
        var canvas = ui.Canvas("Canvas");
        var parent = ui.Box(canvas, "Parent", 0, 0, 400, 400);
        // Otherwise the parent, which also covers the tested point, would catch the pointer before
        // it reached Floor.
        parent.Get<UiImage>()!.HitTarget = false;
        var target = ui.Box(parent, "Target", 100, 100, 100, 100);
        // Confirms that the target is hit before the change, so the final check cannot pass
        // because of a wrong layout.
        Assert.Equal("Target", ui.HitName(150, 150));

        switch (how)
        {
            case "node inactive": target.SetActive(false); break;
            case "parent inactive": parent.SetActive(false); break;
            case "graphic disabled": target.Get<UiImage>()!.Enabled = false; break;
            case "not a hit target": target.Get<UiImage>()!.HitTarget = false; break;
            case "scale 0": target.LocalScale = Vector3.Zero; break;
            // Zero on one axis is enough: the child inherits a width of nothing.
            case "parent scale 0": parent.LocalScale = new Vector3(0, 1, 1); break;
            case "canvas disabled": canvas.Get<UiCanvas>()!.Enabled = false; break;
            case "canvas inactive": canvas.SetActive(false); break;
            // Moves the target to the scene root, where no canvas stands above it.
            case "outside any canvas": target.SetParent(null, false); break;
        }
        Assert.Equal("Floor", ui.HitName(150, 150));
    }

    /// <summary>
    /// A group that passes hits wins over a blocking group further down, so the child cannot opt
    /// back in. A disabled group has no say, and alpha 0 does not affect hits.
    /// </summary>
    public static TheoryData<string, string[]> GroupCases => new()
    {
        { "no groups", new[] { "Child", "Overlay", "Floor" } },
        { "overlay passes hits", new[] { "Floor" } },
        { "overlay passes hits, child's group blocks", new[] { "Floor" } },
        { "overlay transparent", new[] { "Child", "Overlay", "Floor" } },
        { "overlay's group disabled", new[] { "Child", "Overlay", "Floor" } },
        { "child passes hits", new[] { "Overlay", "Floor" } },
        { "canvas passes hits", new[] { "Floor" } },
    };

    [Theory]
    [MemberData(nameof(GroupCases))]
    public void Groups_that_do_not_block_hits_let_the_pointer_through_their_whole_subtree(string setup, string[] expected)
    {
        using var ui = new UiFixture();
        ui.Box(ui.Canvas("Below", sortOrder: -1), "Floor", 0, 0, 1080, 1920);
        var canvas = ui.Canvas("Canvas");
        var overlay = ui.Box(canvas, "Overlay", 0, 0, 400, 400);
        var child = ui.Box(overlay, "Child", 0, 0, 200, 200);
        // Both groups exist in every case, including "no groups", which simply leaves them at
        // their defaults.
        var overlayGroup = overlay.Add<UiGroup>();
        var childGroup = child.Add<UiGroup>();

        switch (setup)
        {
            case "overlay passes hits": overlayGroup.BlocksHits = false; break;
            case "overlay passes hits, child's group blocks": overlayGroup.BlocksHits = false; childGroup.BlocksHits = true; break;
            case "overlay transparent": overlayGroup.Alpha = 0; break;
            case "overlay's group disabled": overlayGroup.BlocksHits = false; overlayGroup.Enabled = false; break;
            case "child passes hits": childGroup.BlocksHits = false; break;
            case "canvas passes hits": canvas.Add<UiGroup>().BlocksHits = false; break;
        }
        Assert.Equal(expected, ui.HitNames(50, 50));
    }

    [Fact]
    public void A_nested_canvas_follows_the_groups_above_it()
    {
        using var ui = new UiFixture();
        var canvas = ui.Canvas("Canvas");
        var holder = ui.Box(canvas, "Holder", 0, 0, 400, 400);
        // With the holder itself out of hit testing, Popup is the only possible hit, and the final
        // null can only come from the group.
        holder.Get<UiImage>()!.HitTarget = false;
        var nested = ui.Scene.Create("Nested", holder);
        nested.Add<UiCanvas>().SortOrder = 3;
        ui.Box(nested, "Popup", 0, 0, 100, 100);
        Assert.Equal("Popup", ui.HitName(50, 50));
        // The nested canvas sorts on its own but still obeys groups above it in the tree, so
        // passing hits on Holder also removes Popup.
        holder.Add<UiGroup>().BlocksHits = false;
        Assert.Null(ui.HitName(50, 50));
    }

    [Fact]
    public void The_pointer_is_over_the_ui_only_where_a_graphic_is_hit()
    {
        using var ui = new UiFixture();
        ui.Box(ui.Canvas("Canvas"), "Button", 100, 100, 200, 100);
        ui.Host.MoveToScreen(new Vector2(150, 150));
        ui.Host.Frame();
        Assert.True(ui.Ui.IsPointerOverUi());
        ui.Host.MoveToScreen(new Vector2(600, 600));
        ui.Host.Frame();
        Assert.False(ui.Ui.IsPointerOverUi());
    }

    [Fact]
    public void The_pointer_over_the_ui_is_tested_once_a_frame()
    {
        using var ui = new UiFixture();
        var canvas = ui.Canvas("Canvas");
        ui.Box(canvas, "Button", 100, 100, 200, 100);
        ui.Host.MoveToScreen(new Vector2(150, 150));
        ui.Host.Frame();
        Assert.True(ui.Ui.IsPointerOverUi());
        // The answer for this frame has already been worked out, so hiding the canvas does not
        // change it until the next frame.
        canvas.SetActive(false);
        Assert.True(ui.Ui.IsPointerOverUi());
        ui.Host.Frame();
        Assert.False(ui.Ui.IsPointerOverUi());
    }

    [Fact]
    public void A_canvas_kept_across_loads_stays_hittable_and_the_old_scene_canvas_goes()
    {
        using var ui = new UiFixture();
        var kept = ui.Canvas("Kept", sortOrder: 10);
        kept.KeepAcrossLoads();
        ui.Box(kept, "Toast", 0, 0, 100, 100);
        ui.Box(ui.Canvas("SceneCanvas"), "Old", 0, 0, 1080, 1920);
        // The new scene builds its own full-screen panel, so a hit on New shows that its canvas
        // has taken part in the hit test.
        ui.Runtime.Scenes.Register("Next", s =>
        {
            var canvas = s.Create("NextCanvas");
            canvas.Add<UiCanvas>();
            var panel = s.Create("New", canvas);
            panel.Add<UiRect>().FillParent();
            panel.Add<UiImage>();
        });
        ui.Runtime.Scenes.Load("Next");
        // A frame is run after the load request before the new scene's canvases are checked.
        ui.Host.Frame();

        Assert.Equal(new[] { "Toast", "New" }, ui.HitNames(50, 50));
        // Canvases are listed bottom first: NextCanvas has the default order 0 and Kept has 10.
        // SceneCanvas is gone with its scene.
        Assert.Equal(new[] { "NextCanvas", "Kept" }, ui.Ui.Canvases.Select(c => c.Name));
    }

    [Fact]
    public void Draw_items_come_bottom_first_with_group_alphas_multiplied()
    {
        using var ui = new UiFixture();
        var top = ui.Canvas("Top", sortOrder: 2);
        var bottom = ui.Canvas("Bottom");
        var panel = ui.Box(bottom, "Panel", 0, 0, 400, 400);
        panel.Add<UiGroup>().Alpha = 0.5f;
        var inner = ui.Box(panel, "Inner", 0, 0, 100, 100);
        inner.Add<UiGroup>().Alpha = 0.5f;
        // Inner's drawn alpha is both group alphas times its own: 0.5 * 0.5 * 0.8 = 0.2.
        inner.Get<UiImage>()!.Alpha = 0.8f;
        var faded = ui.Box(panel, "Faded", 0, 0, 100, 100);
        // A group alpha of 0 leaves Faded and UnderFaded out of the draw items, yet the last
        // assertion still hits UnderFaded.
        faded.Add<UiGroup>().Alpha = 0;
        ui.Box(faded, "UnderFaded", 0, 0, 10, 10);
        ui.Box(top, "Header", 200, 200, 10, 10);

        var items = new List<UiDrawItem>();
        ui.Ui.CollectDrawItems(items);
        Assert.Equal(new[] { "Panel", "Inner", "Header" }, items.Select(i => i.Graphic.Name));
        Assert.Equal(new[] { 0.5f, 0.2f, 1f }, items.Select(i => i.Alpha));
        Assert.Equal(0.2f, inner.Get<UiImage>()!.DrawAlpha, 5);
        Assert.Equal(0f, ui.Box(faded, "Probe", 0, 0, 1, 1).Get<UiImage>()!.DrawAlpha);
        Assert.Equal("UnderFaded", ui.HitName(5, 5));
    }
}

/// <summary>
/// Guards the per-frame UI path against allocation, using twenty overlapping panels that each have
/// a group and a child button.
/// </summary>
public class UiSteadyStateTests
{
    [Fact]
    public void Hit_tests_clicks_and_draw_collection_allocate_nothing_once_warm()
    {
        using var ui = new UiFixture();
        var canvas = ui.Canvas("Canvas");
        for (int i = 0; i < 20; i++)
        {
            // Each panel is shifted 10 pixels to the right, so x = 200 lies within all twenty. The
            // last child spans 190 to 240 and is on top there, which is why its button gets the
            // click below.
            var panel = ui.Box(canvas, "Panel" + i, i * 10, 0, 300, 300);
            panel.Add<UiGroup>();
            ui.Box(panel, "Child" + i, 0, 0, 50, 50).Add<UiButton>();
        }
        var hits = new List<UiGraphic>();
        var draws = new List<UiDrawItem>();
        var presses = new[] { true, false };
        void Round()
        {
            foreach (bool down in presses)
            {
                // Feeds the pointer and updates the UI directly instead of running a host frame,
                // so that only UI and pointer work is measured.
                ui.Runtime.Pointer.Feed(new Vector2(200, 20), down);
                ui.Runtime.Pointer.BeginFrame();
                ui.Ui.Update();
            }
            ui.Ui.HitTestAll(new Vector2(200, 20), hits);
            ui.Ui.CollectDrawItems(draws);
            ui.Ui.IsPointerOverUi();
        }
        int clicks = 0;
        canvas.Children[19].Children[0].Get<UiButton>()!.Clicked += () => clicks++;
        // The first round lets the lists and any internal storage grow; only the second is
        // measured. Each round presses and releases once, which gives the two clicks expected at
        // the end and shows that the measured round did real work.
        Round();
        Assert.Equal(0, Allocation.Of(Round));
        Assert.Equal(2, clicks);
    }
}
