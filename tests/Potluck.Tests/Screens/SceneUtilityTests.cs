/*
 * Tests small scene components in a bare scene instead of a full level. Bare registers a scene
 * with one Root node, lets the test's callback attach the component and its targets, loads it and
 * runs one frame, then hands back the host, which the caller must dispose. The motions are checked
 * by waiting to chosen moments and reading alpha, offset or scale, so the waits are tied to the
 * durations in the components.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests;

public class SceneUtilityTests
{
    static (HeadlessHost Host, Node Root) Bare(Action<Node> build)
    {
        var host = new HeadlessHost(new Runtime(new MemoryPreferenceStore()));
        // The callback runs while the scene loads, so the components are attached and wired before
        // the first frame.
        host.Runtime.Scenes.Register("Bare", scene => build(scene.Create("Root")));
        host.Runtime.Scenes.Load("Bare");
        host.Frame();
        return (host, host.Get("Root"));
    }

    [Fact]
    public void The_camera_shows_the_target_width_across_the_portrait_screen()
    {
        var (host, _) = Bare(root => root.Add<CameraSizeController>());
        using (host) Assert.Equal(8.89f, host.Runtime.Camera.OrthographicSize, 2);
    }

    [Fact]
    public void The_sprite_fade_sequence_overlaps_its_two_pictures()
    {
        // Filled in by the callback and read afterwards; they start as null because the compiler
        // cannot see that the callback has run.
        SpriteRenderer? a = null, b = null;
        var (host, _) = Bare(root =>
        {
            a = new Node("A", root).Add<SpriteRenderer>();
            b = new Node("B", root).Add<SpriteRenderer>();
            a.Alpha = b.Alpha = 0;
            var fade = root.Add<SpriteFadeSequence>();
            fade.spr1 = a;
            fade.spr2 = b;
        });
        using (host)
        {
            // After 0.5 seconds the first picture is full and the second has barely begun. At 1.0
            // the second is full while the first is still fading, and at 1.3 the first is gone.
            host.Wait(0.5f);
            Assert.Equal(1f, a!.Alpha, 2);
            Assert.InRange(b!.Alpha, 0f, 0.15f);
            host.Wait(0.5f);
            Assert.Equal(1f, b.Alpha, 2);
            Assert.True(a.Alpha < 1f && a.Alpha > 0f);
            host.Wait(0.3f);
            Assert.Equal(0f, a.Alpha, 2);
        }
    }

    [Fact]
    public void Stretching_left_then_back_to_the_centre_clears_both_horizontal_offsets()
    {
        StretchRectTween? stretch = null;
        var (host, _) = Bare(root =>
        {
            root.Add<UiCanvas>();
            root.Add<UiRect>().FillParent();
            var panel = new Node("Panel", root).Add<UiRect>();
            panel.FillParent();
            // Uneven starting offsets make the result telling: the vertical values 10 and -20 must
            // survive both moves, while the horizontal ones are replaced.
            panel.LowerLeftOffset = new Vector2(40, 10);
            panel.UpperRightOffset = new Vector2(-30, -20);
            stretch = root.Add<StretchRectTween>();
            stretch.target = panel;
        });
        using (host)
        {
            stretch!.ClickLeft();
            host.Wait(1.05f);
            // Both horizontal offsets end at the same value, so the panel moves aside at its
            // parent's width instead of being squeezed.
            Assert.Equal(new Vector2(-1500, 10), stretch.target!.LowerLeftOffset);
            Assert.Equal(new Vector2(-1500, -20), stretch.target.UpperRightOffset);
            stretch.ClickCenter();
            host.Wait(1.05f);
            // The centre means offsets of 0, not a return to the 40 and -30 the panel started
            // with.
            Assert.Equal(new Vector2(0, 10), stretch.target.LowerLeftOffset);
            Assert.Equal(new Vector2(0, -20), stretch.target.UpperRightOffset);
        }
    }

    [Fact]
    public void A_fade_out_right_after_the_start_takes_over_from_the_fade_in()
    {
        TweenControlElement? element = null;
        SpriteRenderer? child = null;
        var (host, _) = Bare(root =>
        {
            // The root starts at scale zero, so the full scale checked at the end must come from
            // the component.
            root.LocalScale = Vector3.Zero;
            child = new Node("Child", root).Add<SpriteRenderer>();
            element = root.Add<TweenControlElement>();
        });
        using (host)
        {
            // Stops partway through the fade-in, so that the fade-out has something to interrupt.
            host.Wait(0.2f);
            float reached = child!.Alpha;
            Assert.InRange(reached, 0.1f, 0.9f);
            element!.FadeOut();
            host.Frame();
            // One frame later the alpha must not have risen; if the fade-in were still running,
            // the two would fight over the child.
            Assert.True(child.Alpha <= reached);
            host.Wait(0.6f);
            Assert.Equal(0f, child.Alpha, 3);
            host.Wait(0.5f);
            Assert.Equal(Vector3.One, element.Node.LocalScale);
        }
    }

    [Fact]
    public void The_card_entrance_ends_with_every_part_shown()
    {
        LevelShow? show = null;
        var (host, _) = Bare(root =>
        {
            root.Add<UiCanvas>();
            show = root.Add<LevelShow>();
            show.txtTitle = new Node("Title", root).Add<UiLabel>();
            show.txtName = new Node("Name", root).Add<UiLabel>();
            show.txtDes = new Node("Des", root).Add<UiLabel>();
            show.trnImageFood = new Node("Food", root);
            show.trnButton = new Node("Button", root);
            for (int i = 0; i < 3; i++) show.trnStar[i] = new Node("Star" + i, root);
        });
        using (host)
        {
            // The card is hidden in the same call that starts the entrance, before a frame runs,
            // so its parts do not flash up at full size.
            show!.ShowLevel();
            Assert.Equal(0f, show.txtDes!.Alpha);
            Assert.Equal(Vector3.Zero, show.trnButton!.LocalScale);
            // The stars come one after another: after 0.75 seconds the first is full and the third
            // has not started.
            host.Wait(0.75f);
            Assert.Equal(Vector3.One, show.trnStar[0]!.LocalScale);
            Assert.Equal(Vector3.Zero, show.trnStar[2]!.LocalScale);
            // By 1.25 seconds the description and the button, hidden at the start, are fully
            // shown.
            host.Wait(0.5f);
            Assert.Equal(1f, show.txtDes.Alpha);
            Assert.Equal(Vector3.One, show.trnButton.LocalScale);
        }
    }
}
