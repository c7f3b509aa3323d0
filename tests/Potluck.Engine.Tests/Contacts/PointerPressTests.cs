/*
 * Checks which collider a pointer press goes to and what that collider is told until the release.
 * The tests move and press the pointer through the fixture's host and read the notes left by the
 * journals. The target is chosen once, at the press, and stays in Contacts.Pressed until the
 * release or until the collider is switched off. Holds are noted once a frame, so the number of
 * frames stepped decides the expected lists.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Engine.Tests.Contacts;

public class PointerPressTests
{
    [Fact]
    public void The_pressed_collider_gets_press_then_holds_then_the_release_wherever_the_pointer_went()
    {
        using var f = new ContactFixture();
        f.Rect("Knob", 1, 1);
        f.Rect("Pan", -2, -2);
        f.Host.Press(new Vector2(1.2f, 0.9f));
        Assert.Same(f.Host.Get("Knob").Get<RectCollider>(), f.Contacts.Pressed);
        f.Host.Frame();
        // One frame passes before this move and one after it, which gives the two holds. The
        // second comes while the pointer is over Pan.
        f.Host.MoveTo(new Vector2(-2, -2));
        f.Host.Frame();
        f.Host.Release();
        f.Host.Frames(2);
        Assert.Equal(new[] { "press", "hold", "hold", "release" }, f.Of("Knob"));
        Assert.Empty(f.Of("Pan"));
        Assert.Null(f.Contacts.Pressed);
    }

    [Fact]
    public void A_press_that_starts_on_nothing_stays_with_nothing()
    {
        using var f = new ContactFixture();
        f.Rect("Knob", 1, 1);
        f.Host.Press(new Vector2(-2, -2));
        // The drag ends on Knob's centre with the pointer still down, yet arriving there must not
        // count as a press, nor letting go there as a release.
        f.Host.MoveAlong(new Vector2(-2, -2), new Vector2(1, 1), 0.1f);
        f.Host.Release();
        Assert.Empty(f.Lines);
    }

    public static TheoryData<string, string> Targets => new()
    {
        { "newest", "Top" },
        { "priority", "Bottom" },
        { "top takes no presses", "Bottom" },
        { "top disabled", "Bottom" },
        { "top node inactive", "Bottom" },
    };

    /// <summary>
    /// Top is created after Bottom, so it wins at equal priority; "newest" therefore needs no
    /// branch in the switch. One case raises Bottom above it, and the other three rule Top out.
    /// </summary>
    [Theory]
    [MemberData(nameof(Targets))]
    public void Of_stacked_colliders_the_press_goes_by_priority_then_to_the_newest_live_one(string setup, string winner)
    {
        using var f = new ContactFixture();
        var bottom = f.Rect("Bottom", 0, 0, 2, 2);
        var top = f.Disc("Top", 0, 0);
        switch (setup)
        {
            case "priority": bottom.PressPriority = 1; break;
            case "top takes no presses": top.TakesPresses = false; break;
            case "top disabled": top.Enabled = false; break;
            case "top node inactive": top.Node.SetActive(false); break;
        }
        // Asks for the target without pressing, then taps, so the query and the real press must
        // agree on the winner.
        Assert.Equal(winner, f.Contacts.PressTargetAt(Vector2.Zero)?.Name);
        f.Host.Tap(Vector2.Zero);
        Assert.Equal(new[] { $"{winner}:press", $"{winner}:hold", $"{winner}:release" }, f.Lines);
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("deactivate node")]
    [InlineData("destroy")]
    [InlineData("off and on")]
    public void A_pressed_collider_switched_off_gets_no_more_holds_and_no_release(string how)
    {
        using var f = new ContactFixture();
        var lever = f.Rect("Lever", 0, 0);
        f.Host.Press(Vector2.Zero);
        switch (how)
        {
            case "disable": lever.Enabled = false; break;
            case "deactivate node": lever.Node.SetActive(false); break;
            case "destroy": f.Host.Runtime.Destroy(lever); break;
            // The collider is live again before the next frame runs, but the press it lost must
            // not resume.
            case "off and on": lever.Enabled = false; lever.Enabled = true; break;
        }
        f.Host.Frames(2);
        // Everything is switched back on before the release, so being live at that moment is not
        // enough to receive it. In the destroy case these setters run on a collider that is
        // already destroyed.
        lever.Enabled = true;
        lever.Node.SetActive(true);
        f.Host.Release();
        Assert.Equal(new[] { "press" }, f.Of("Lever"));
    }

    [Fact]
    public void Pointer_hooks_reach_only_the_active_and_enabled_components_of_the_node()
    {
        using var f = new ContactFixture();
        var whisk = f.Rect("Whisk", 0, 0);
        var asleep = whisk.Node.Add<Journal>();
        // A list of its own keeps this journal's notes apart from those of the journal already on
        // the node.
        asleep.Lines = new List<string>();
        asleep.Enabled = false;
        f.Host.Tap(Vector2.Zero);
        Assert.Equal(new[] { "press", "hold", "release" }, f.Of("Whisk"));
        Assert.Empty(asleep.Lines);
    }

    [Fact]
    public void Presses_follow_the_camera()
    {
        using var f = new ContactFixture();
        f.Rect("Sign", 10, 0);
        f.Host.Runtime.Camera.Position = new Vector3(10, 0, -10);
        // With the camera at (10, 0), the middle of the screen maps to the centre of Sign.
        f.Host.PressScreen(new Vector2(Camera.ScreenWidth / 2f, Camera.ScreenHeight / 2f));
        Assert.Equal(new[] { "press" }, f.Of("Sign"));
    }
}
