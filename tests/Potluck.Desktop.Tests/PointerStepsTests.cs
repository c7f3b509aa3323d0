/*
 * Checks that PointerSteps hands quick button changes to the game one at a time, so a press and
 * release within a single frame are both seen. Changes enter through Sample, as flags for a frame,
 * or through Edge, as separate events with their points. Each call of Next then gives the pointer
 * state for one game step, and changes still waiting go to later steps. The last test runs the
 * same path through the real runtime, with a button and a draggable item.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Desktop.Tests;

public class PointerStepsTests
{
    /// <summary>Frames as the window samples them: D went down, U went up, the last letter what the button is now (h held, o up).</summary>
    [Theory]
    [InlineData("-o -o", "00")]
    [InlineData("D-h -h U-o", "110")]
    [InlineData("DUo -o -o", "100")]
    [InlineData("DUo DUo -o -o", "1010")]
    [InlineData("D-h DUh -h U-o", "1010")]
    [InlineData("DUh -h U-o", "110")]
    public void Every_sampled_edge_reaches_a_step_of_its_own_in_order(string frames, string expected)
    {
        // In "DUo DUo" two taps make four changes, but only two steps run in those frames; the
        // other two come out in the idle frames, giving 1, 0, 1, 0. DUh depends on the state
        // before it: from held it is a release and a new press, from up it is fed as one press
        // that stays held.
        var steps = new PointerSteps();
        var fed = new List<char>();
        // Two idle frames are added so that waiting changes can drain, which is why the result is
        // compared by its start and must end released.
        foreach (var frame in frames.Split(' ').Append("-o").Append("-o"))
        {
            steps.Sample(Vector2.Zero, frame.Contains('D'), frame.Contains('U'), frame.EndsWith('h'));
            fed.Add(steps.Next(Vector2.Zero).Held ? '1' : '0');
        }
        Assert.StartsWith(expected, string.Concat(fed));
        Assert.Equal('0', fed[^1]);
    }

    /// <summary>Frames of window events: each letter a press (D) or release (U) at the point of its number, "-" a frame without any.</summary>
    [Theory]
    [InlineData("D1U1 - -", "1:1 0:1 0:9")]
    [InlineData("D1U1D2U2 - - -", "1:1 0:1 1:2 0:2")]
    [InlineData("D1 U3 -", "1:1 0:3 0:9")]
    [InlineData("D1D1U2 -", "1:1 0:2")]
    [InlineData("U1 D2U2U2 -", "0:9 1:2 0:2")]
    public void Every_event_reaches_a_step_of_its_own_at_its_own_point(string frames, string expected)
    {
        var steps = new PointerSteps();
        // Lies apart from every event's point, so a 9 in the result shows a step that had no event
        // left and took the current position.
        var now = new Vector2(9, 9);
        var fed = new List<string>();
        foreach (var frame in frames.Split(' '))
        {
            // Letters and digits are read in pairs; "-" is too short to hold a pair and adds no
            // event. A press while already pressed, or a release while already up, takes no step:
            // D1D1U2 gives just 1:1 and 0:2.
            for (int i = 0; i + 1 < frame.Length; i += 2)
            {
                float at = frame[i + 1] - '0';
                steps.Edge(new Vector2(at, at), frame[i] == 'D');
            }
            var (point, held) = steps.Next(now);
            fed.Add($"{(held ? 1 : 0)}:{point.X}");
        }
        Assert.Equal(expected, string.Join(' ', fed));
    }

    [Fact]
    public void A_tap_within_one_frame_clicks_a_button_and_picks_up_and_lets_go_of_an_item()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt(PrefKeys.RecipeMaxUnlocked, 1);
        using var host = new HeadlessHost(new Runtime(prefs));
        var runtime = host.Runtime;
        // Autoplay keeps the consent form away; the taps below are fed by hand all the same.
        GameSetup.Configure(runtime, new GameOptions { Autoplay = true });
        runtime.Scenes.Load(GameSetup.BootScene);
        Assert.True(host.WaitUntil(() => runtime.Scenes.ActiveName == "Level1", 10f));
        host.Wait(1.2f);

        int clicks = 0, pickedUp = 0, letGo = 0;
        var itemAt = new Vector2(-2f, -3f);
        runtime.Scenes.Register("Taps", scene =>
        {
            LevelScene.Build(scene, 1, new RecipeStep());
            var canvas = UiBuild.Canvas(scene, "Buttons", 2000);
            UiBuild.Button(canvas, "Tap", null, new Vector2(0, -600), new Vector2(300, 150), () => clicks++);
            var node = scene.Create("Item");
            node.WorldPosition = new Vector3(itemAt, 0);
            // A square one unit wide around the item's position, so a tap at that position lands
            // in its middle.
            node.Add<OutlineCollider>().SetPaths(new[] { new Vector2(-0.5f, -0.5f), new Vector2(0.5f, -0.5f), new Vector2(0.5f, 0.5f), new Vector2(-0.5f, 0.5f) });
            var item = node.Add<CountingItem>();
            item.started = () => pickedUp++;
            item.ended = () => letGo++;
        });
        runtime.Scenes.Load("Taps");
        host.Frames(2);
        GameManager.THIS!.startTapScreen!.isFirstClick = true;
        GameManager.THIS.lockAllDrag = false;

        var steps = new PointerSteps();
        // Plays one window frame: both changes of a tap are queued together, a single one is taken
        // and fed, and the runtime advances one step. A tap therefore needs at least one further
        // frame for its release.
        void Frame(Vector2 screen, bool click)
        {
            if (click)
            {
                steps.Edge(screen, true);
                steps.Edge(screen, false);
            }
            var (at, held) = steps.Next(screen);
            runtime.Pointer.Feed(at, held);
            runtime.Step(HeadlessHost.DefaultStep);
        }
        // The button's canvas offset of (0, -600), added to the middle of the screen.
        var button = new Vector2(Camera.ScreenWidth / 2f, Camera.ScreenHeight / 2f - 600);
        Frame(button, true);
        Frame(button, false);
        Frame(button, false);
        Assert.Equal(1, clicks);

        var item = host.ToScreen(itemAt);
        Frame(item, true);
        Frame(item, false);
        Frame(item, false);
        Assert.Equal((1, 1), (pickedUp, letGo));
        Assert.False(GameManager.THIS.IsDragging(runtime.FindNode("Item")!.Get<CountingItem>()!));
    }

    /// <summary>
    /// Counts the start and end of a drag while still calling the base methods, so the item goes
    /// through the normal drag handling.
    /// </summary>
    public sealed class CountingItem : IngredientDrag
    {
        public Action? started, ended;

        public override void OnStartDrag()
        {
            base.OnStartDrag();
            started?.Invoke();
        }

        public override void OnMouseIngredientUp()
        {
            ended?.Invoke();
            base.OnMouseIngredientUp();
        }
    }
}
