/*
 * Checks when a button clicks, refuses or ignores a pointer, and how its state shows in drawing
 * and in copies. Most tests take two buttons from TwoButtons, send presses, moves and releases
 * through the headless host, and read an array that the click handlers fill. A click needs the
 * press and the release to land on the same button, with the hit test choosing the graphic under
 * the pointer. Calling Click directly skips that hit test, and some tests use this to separate a
 * covered button from one that cannot act.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Engine.Tests.UI;

public class UiButtonTests
{
    /// <summary>
    /// Gives the copy test a component whose method can be a click handler, so its target lies
    /// inside the copied node.
    /// </summary>
    sealed class Counter : Component
    {
        public int Clicks;
        public void Count() => Clicks++;
    }

    /// <summary>
    /// A spans x 100 to 300 and B 600 to 800, both at y 100 to 200. Away lies outside both.
    /// </summary>
    static readonly Vector2 OnA = new(150, 150);
    static readonly Vector2 OnB = new(650, 150);
    static readonly Vector2 Away = new(900, 1500);

    /// <summary>Two buttons side by side; each counts its clicks.</summary>
    static (UiFixture ui, Node canvas, UiButton a, UiButton b, int[] clicks) TwoButtons()
    {
        var ui = new UiFixture();
        var canvas = ui.Canvas("Canvas");
        var a = ui.Box(canvas, "A", 100, 100, 200, 100).Add<UiButton>();
        var b = ui.Box(canvas, "B", 600, 100, 200, 100).Add<UiButton>();
        var clicks = new int[2];
        a.Clicked += () => clicks[0]++;
        b.Clicked += () => clicks[1]++;
        return (ui, canvas, a, b, clicks);
    }

    [Fact]
    public void A_press_and_release_on_the_same_button_clicks_it_once()
    {
        var (ui, _, a, _, clicks) = TwoButtons();
        // A deconstructed variable cannot itself be declared with using, so this second name makes
        // sure that the fixture is disposed.
        using var _ui = ui;
        ui.Host.PressScreen(OnA);
        Assert.True(a.IsPressed);
        Assert.Same(a, ui.Ui.PressedButton);
        Assert.Equal(0, clicks[0]);
        ui.Host.Frames(3);
        ui.Host.Release();
        Assert.Equal(new[] { 1, 0 }, clicks);
        Assert.False(a.IsPressed);
        // Further idle frames after the release must not repeat the click.
        ui.Host.Frames(3);
        Assert.Equal(new[] { 1, 0 }, clicks);
    }

    [Theory]
    [InlineData("press on A, release on B")]
    [InlineData("press off, release on A")]
    [InlineData("press on A, release off")]
    public void A_press_and_release_on_different_places_clicks_nothing(string path)
    {
        var (ui, _, _, _, clicks) = TwoButtons();
        using var _ui = ui;
        var (from, to) = path switch
        {
            "press on A, release on B" => (OnA, OnB),
            "press off, release on A" => (Away, OnA),
            _ => (OnA, Away),
        };
        ui.Host.PressScreen(from);
        ui.Host.MoveToScreen(to);
        ui.Host.Frame();
        ui.Host.Release();
        Assert.Equal(new[] { 0, 0 }, clicks);
    }

    [Fact]
    public void Leaving_the_button_and_coming_back_before_the_release_still_clicks()
    {
        var (ui, _, _, _, clicks) = TwoButtons();
        using var _ui = ui;
        ui.Host.PressScreen(OnA);
        ui.Host.MoveToScreen(Away);
        ui.Host.Frame();
        // Comes back to (180, 160), another point of the same button: what counts is the button
        // under the release, not the exact spot.
        ui.Host.MoveToScreen(OnA + new Vector2(30, 10));
        ui.Host.Frame();
        ui.Host.Release();
        Assert.Equal(new[] { 1, 0 }, clicks);
    }

    public static TheoryData<string> Blocked => new()
    {
        "button not interactable", "button made not interactable while held", "group not interactable",
        "blocking overlay on top", "button disabled", "button inactive", "button's group passes hits",
    };

    [Theory]
    [MemberData(nameof(Blocked))]
    public void A_button_that_is_not_interactable_or_is_covered_does_not_click(string how)
    {
        var (ui, canvas, a, _, clicks) = TwoButtons();
        using var _ui = ui;
        // Added in every case. With its default settings it changes nothing, so only the group
        // case depends on it.
        var group = canvas.Add<UiGroup>();
        switch (how)
        {
            case "button not interactable": a.Interactable = false; break;
            case "group not interactable": group.Interactable = false; break;
            case "blocking overlay on top":
                var curtain = ui.Canvas("Curtain", sortOrder: 100);
                // Fully transparent, yet it still catches the press: alpha does not take a graphic
                // out of hit testing.
                ui.Box(curtain, "Shade", 0, 0, 1080, 1920).Get<UiImage>()!.Alpha = 0;
                break;
            case "button disabled": a.Enabled = false; break;
            case "button inactive": a.Node.SetActive(false); break;
            case "button's group passes hits": a.Node.Add<UiGroup>().BlocksHits = false; break;
        }
        ui.Host.PressScreen(OnA);
        // This case has to act between press and release, to show that the button is checked again
        // when the pointer comes up.
        if (how == "button made not interactable while held") a.Interactable = false;
        ui.Host.Frame();
        ui.Host.Release();
        Assert.Equal(0, clicks[0]);
        // In these two cases only the pointer's way to the button is blocked, so a direct Click
        // still succeeds. In the others the button itself cannot act, and Click returns false.
        bool onlyCovered = how is "blocking overlay on top" or "button's group passes hits";
        Assert.Equal(onlyCovered, a.Click());
    }

    [Fact]
    public void A_click_on_a_button_that_cannot_act_is_refused_and_a_press_released_elsewhere_is_not()
    {
        var (ui, _, a, _, clicks) = TwoButtons();
        using var _ui = ui;
        int refused = 0;
        a.Refused += () => refused++;
        a.Interactable = false;
        // Only the first pair presses and releases on A, so it alone counts as a refused click.
        // The other three would not have clicked an interactable button either.
        foreach (var (from, to) in new[] { (OnA, OnA), (OnA, Away), (Away, OnA), (OnA, OnB) })
        {
            ui.Host.PressScreen(from);
            ui.Host.MoveToScreen(to);
            ui.Host.Frame();
            ui.Host.Release();
        }
        Assert.Equal(1, refused);
        a.Interactable = true;
        ui.Host.TapScreen(OnA);
        Assert.Equal((1, 1), (refused, clicks[0]));
    }

    [Fact]
    public void The_graphics_of_a_button_that_cannot_act_are_drawn_disabled_and_no_others()
    {
        var (ui, canvas, a, _, _) = TwoButtons();
        using var _ui = ui;
        ui.Box(a.Node, "Caption", 0, 0, 100, 50);
        ui.Box(canvas, "Beside", 300, 300, 50, 50);
        var items = new List<UiDrawItem>();
        string[] Disabled()
        {
            // The same list is passed on each call and has to be refilled, not appended to;
            // otherwise the last check would still find the earlier disabled items.
            ui.Ui.CollectDrawItems(items);
            return items.Where(i => i.Disabled).Select(i => i.Graphic.Name).ToArray();
        }
        Assert.Empty(Disabled());
        a.Interactable = false;
        Assert.Equal(new[] { "A", "Caption" }, Disabled());
        // Switching the component off ends its hold over the graphics, even though Interactable is
        // still false.
        a.Enabled = false;
        Assert.Empty(Disabled());
    }

    [Fact]
    public void A_covering_graphic_in_a_group_that_passes_hits_lets_the_click_through()
    {
        var (ui, _, _, _, clicks) = TwoButtons();
        using var _ui = ui;
        var curtain = ui.Canvas("Curtain", sortOrder: 100);
        // The group sits on the curtain's canvas and so covers the shade below it. Without it, the
        // shade would catch the tap.
        curtain.Add<UiGroup>().BlocksHits = false;
        ui.Box(curtain, "Shade", 0, 0, 1080, 1920);
        ui.Host.TapScreen(OnA);
        Assert.Equal(new[] { 1, 0 }, clicks);
    }

    [Fact]
    public void A_graphic_below_the_button_node_catches_the_press_for_it()
    {
        using var ui = new UiFixture();
        var node = ui.Scene.Create("Button", ui.Canvas("Canvas"));
        node.Add<UiRect>().Size = new Vector2(300, 100);
        var button = node.Add<UiButton>();
        // The button's own node has no graphic, so the hit lands on this child and has to be
        // passed up to the button. The tap at (540, 960) is the middle of a 1080 by 1920 screen.
        var label = ui.Scene.Create("Label", node);
        label.Add<UiRect>().FillParent();
        label.Add<UiLabel>().Text = "Play";
        int clicks = 0;
        button.Clicked += () => clicks++;
        ui.Host.TapScreen(new Vector2(540, 960));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Buttons_click_with_the_time_scale_at_zero()
    {
        var (ui, _, _, _, clicks) = TwoButtons();
        using var _ui = ui;
        ui.Runtime.Clock.TimeScale = 0;
        ui.Host.TapScreen(OnB);
        ui.Host.TapScreen(OnB);
        Assert.Equal(new[] { 0, 2 }, clicks);
        ui.Host.MoveToScreen(OnA);
        ui.Host.Frame();
        Assert.True(ui.Ui.IsPointerOverUi());
    }

    [Fact]
    public void A_copied_button_calls_the_copied_component_where_its_handler_pointed_inside_the_copy()
    {
        using var ui = new UiFixture();
        var canvas = ui.Canvas("Canvas");
        var source = ui.Box(canvas, "Source", 0, 0, 100, 100);
        var counter = source.Add<Counter>();
        int outside = 0;
        var button = source.Add<UiButton>();
        button.Clicked += counter.Count;
        // This handler is bound to a captured local, not to anything in the copied node, so the
        // copy keeps calling the same one. The Count handler above is redirected to the copy's own
        // Counter.
        button.Clicked += () => outside++;

        var copy = ui.Runtime.Instantiate(source, canvas);
        copy.Get<UiButton>()!.Click();

        Assert.Equal(1, copy.Get<Counter>()!.Clicks);
        Assert.Equal(0, counter.Clicks);
        Assert.Equal(1, outside);
    }
}
