/*
 * Checks the order of component hooks, deferred destruction, delayed calls, routines, reparenting
 * and copying. Fresh registers and loads a scene with node A and its child B, each carrying a
 * Recorder that writes tagged lines into one static list. The tests then step the host and read
 * that list. Because it is static, Fresh replaces it before loading, and tests that use it must
 * not run side by side.
 */
using System.Collections;
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Engine.Tests.Core;

sealed class Recorder : Component
{
    public static List<string> Journal = new();
    public string Tag = "";
    protected internal override void OnCreate() => Journal.Add($"{Tag}:create");
    protected internal override void OnStart() => Journal.Add($"{Tag}:start");
    protected internal override void OnFrame() => Journal.Add($"{Tag}:frame");
    protected internal override void OnDestroyed() => Journal.Add($"{Tag}:destroyed");
    /// <summary>
    /// The clock time after the @ varies, so the tests look for the text before it.
    /// </summary>
    public void Ping() => Journal.Add($"{Tag}:ping@{Runtime.Clock.Time:0.00}");
    public IEnumerator Waits(float s) { yield return new WaitSeconds(s); Journal.Add($"{Tag}:waited"); }
}

public class LifecycleTests
{
    static (HeadlessHost host, Scene scene) Fresh()
    {
        Recorder.Journal = new();
        var host = new HeadlessHost();
        host.Runtime.Scenes.Register("S", s =>
        {
            // The tag is set after Add, yet the create notes carry it, so creation hooks must wait
            // until the builder has set it.
            var a = s.Create("A"); a.Add<Recorder>().Tag = "a";
            var b = s.Create("B", a); b.Add<Recorder>().Tag = "b";
        });
        return (host, host.Runtime.Scenes.Load("S"));
    }

    [Fact]
    public void Every_creation_hook_of_a_scene_runs_before_any_first_frame_hook()
    {
        var (host, _) = Fresh();
        host.Frame();
        // Each phase covers the whole tree, parent before child, before the next phase starts.
        Assert.Equal(new[] { "a:create", "b:create", "a:start", "b:start", "a:frame", "b:frame" }, Recorder.Journal);
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame_and_drops_pending_calls()
    {
        var (host, scene) = Fresh();
        host.Frame();
        var a = scene.Roots[0].Get<Recorder>()!;
        a.Invoke(nameof(Recorder.Ping), 0.1f);
        host.Runtime.Destroy(scene.Roots[0]);
        // The component can still be reached straight after Destroy; the root goes away once the
        // next frame has run.
        Assert.False(scene.Roots[0].Get<Recorder>() == null);
        host.Frame();
        Assert.Empty(scene.Roots);
        // Well past the call's delay of 0.1, so a call that survived its owner would have shown
        // up.
        host.Wait(0.5f);
        Assert.DoesNotContain(Recorder.Journal, l => l.StartsWith("a:ping"));
        Assert.Contains("b:destroyed", Recorder.Journal);
    }

    [Fact]
    public void Destroying_a_node_runs_each_destroyed_hook_below_it_once_children_first()
    {
        var (host, scene) = Fresh();
        host.Frame();
        host.Runtime.Destroy(scene.Roots[0]);
        host.Frame();
        // The exact list also proves that B's hook runs once, although B goes only as part of A's
        // tree.
        Assert.Equal(new[] { "b:destroyed", "a:destroyed" }, Recorder.Journal.Where(l => l.EndsWith(":destroyed")));
    }

    [Fact]
    public void Delayed_calls_with_the_same_name_coexist_and_stand_still_at_time_scale_zero()
    {
        var (host, scene) = Fresh();
        var a = scene.Roots[0].Get<Recorder>()!;
        a.Invoke(nameof(Recorder.Ping), 0.5f);
        a.Invoke(nameof(Recorder.Ping), 0.5f);
        host.Runtime.Clock.TimeScale = 0;
        // Waiting 2 seconds at scale zero uses up none of the 0.5 delay. The later 0.6 at normal
        // scale is what lets both calls through.
        host.Wait(2f);
        Assert.DoesNotContain(Recorder.Journal, l => l.Contains("ping"));
        host.Runtime.Clock.TimeScale = 1;
        host.Wait(0.6f);
        Assert.Equal(2, Recorder.Journal.Count(l => l.Contains("ping")));
    }

    [Fact]
    public void Routines_die_with_their_owner()
    {
        var (host, scene) = Fresh();
        var b = scene.Roots[0].Children[0].Get<Recorder>()!;
        b.StartRoutine(b.Waits(0.5f));
        host.Frame();
        // The routine has begun waiting but has most of its 0.5 left, and the wait that follows
        // would be long enough for it to finish.
        host.Runtime.Destroy(b.Node);
        host.Wait(1f);
        Assert.DoesNotContain("b:waited", Recorder.Journal);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose()
    {
        var (host, scene) = Fresh();
        var a = scene.Roots[0];
        a.LocalPosition = new Vector3(2, 1, 0);
        a.LocalScale = new Vector3(2, 2, 1);
        a.LocalEuler = new Vector3(0, 0, 90);
        var c = scene.Create("C");
        c.WorldPosition = new Vector3(3, 3, 0);
        // C lies (1, 2) from A. Undoing A's quarter turn gives (2, -1), and halving for its scale
        // gives a local position of (1, -0.5). The local scale becomes 1 / 2 = 0.5 and the angle 0
        // - 90, read back as 270.
        c.SetParent(a);
        Assert.Equal(3f, c.WorldPosition.X, 4);
        Assert.Equal(3f, c.WorldPosition.Y, 4);
        Assert.Equal(0.5f, c.LocalScale.X, 4);
        Assert.Equal(270f, c.LocalEuler.Z, 3);
        c.SetParent(null);
        // Leaving the parent adds its 90 to the local 270, and the full turn reads as 0.
        Assert.Equal(0f, c.WorldEuler.Z, 3);
    }

    [Fact]
    public void A_copy_keeps_the_names_and_tags_and_redirects_references_inside_the_tree()
    {
        var (host, scene) = Fresh();
        var holder = scene.Create("Holder");
        var child = scene.Create("Child", holder);
        child.Tag = "Knife";
        var link = holder.Add<Linker>();
        link.Target = child;
        // This node lies outside the copied tree, so the copy must keep pointing at it, while
        // Target must move to the copied child.
        link.Outside = scene.Roots[0];
        link.Seen.Add(1);
        var copy = host.Runtime.Instantiate(holder);
        var l2 = copy.Get<Linker>()!;
        Assert.Equal("Holder", copy.Name);
        Assert.Same(copy.Children[0], l2.Target);
        Assert.Equal(("", "Knife"), (copy.Tag, copy.Children[0].Tag));
        Assert.Same(scene.Roots[0], l2.Outside);
        // The set must be a separate object, or a change made through the copy would show in the
        // source.
        Assert.NotSame(link.Seen, l2.Seen);
    }

    sealed class Linker : Component
    {
        public Node? Target;
        public Node? Outside;
        public HashSet<int> Seen = new();
    }
}
