/*
 * Follows a scene of four branches with three leaves each while another scene replaces it. Leaving
 * and Arriving note their hooks with the frame number in one shared journal, so order and timing
 * can be compared across both scenes. Replaced drives the asynchronous load and checks the old
 * objects in each frame from activation on; two tests then read the journal it leaves. The third
 * interrupts the destruction with an immediate load.
 */
using System.Diagnostics;
using System.Numerics;

namespace Potluck.Engine.Tests.Core;

/// <summary>An object of the scene being replaced: counts its frames and notes its hooks with the frame they ran in.</summary>
sealed class Leaving : Component
{
    public List<(string Note, int Frame)>? Journal;
    public string Tag = "";
    public int Frames;
    /// <summary>How long its destroyed hook takes, as a large scene's many hooks do together.</summary>
    public TimeSpan Hook;

    int Now => Runtime.Clock.FrameCount;

    protected internal override void OnFrame() => Frames++;
    protected internal override void OnDisabled() => Journal?.Add((Tag + ":disable", Now));

    protected internal override void OnDestroyed()
    {
        // Spins until the time has passed, so the hook really uses up frame time. The default of
        // zero ends the loop at once.
        var began = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(began) < Hook) Thread.SpinWait(20);
        Journal?.Add((Tag + ":destroy", Now));
    }
}

/// <summary>An object of the new scene: notes its creation hook.</summary>
sealed class Arriving : Component
{
    public List<(string Note, int Frame)>? Journal;
    protected internal override void OnCreate() => Journal?.Add((Node.Name + ":create", Runtime.Clock.FrameCount));
}

/// <summary>
/// A scene replaced while the next is built a slice a frame stops whole in the frame the new one becomes active,
/// and is destroyed over the frames of the build, before the new scene's creation hooks.
/// </summary>
public class ReplacedSceneTests
{
    const int Branches = 4, Leaves = 3;
    /// <summary>Few enough that the new scene stands before the old one could be gone.</summary>
    const int NewNodes = 2;
    /// <summary>
    /// The old scene has 4 + 4 * 3 = 16 objects, so their hooks take at least 6.4 ms together,
    /// enough work to be spread over frames.
    /// </summary>
    static readonly TimeSpan SlowHook = TimeSpan.FromMilliseconds(0.4);
    readonly List<(string Note, int Frame)> journal = new();
    readonly List<Leaving> old = new();
    bool tweenCompleted;

    HeadlessHost Host()
    {
        var host = new HeadlessHost();
        host.Runtime.Scenes.BuildSlice = new CountedSlice(2);
        host.Runtime.Scenes.Register("Old", scene =>
        {
            for (int b = 0; b < Branches; b++)
            {
                var branch = scene.Create("b" + b);
                Add(branch);
                for (int l = 0; l < Leaves; l++) Add(scene.Create($"b{b}l{l}", branch));
            }
        });
        host.Runtime.Scenes.Register("New", scene =>
        {
            for (int i = 0; i < NewNodes; i++) scene.Create("new" + i).Add<Arriving>().Journal = journal;
        });
        return host;

        // Objects are added to old in creation order, and each further load of the scene adds 16
        // more.
        void Add(Node node)
        {
            var leaving = node.Add<Leaving>();
            leaving.Journal = journal;
            leaving.Tag = node.Name;
            leaving.Hook = SlowHook;
            old.Add(leaving);
        }
    }

    HeadlessHost Replaced(out int activation)
    {
        var host = Host();
        host.Runtime.Scenes.Load("Old");
        host.Frames(2);
        // Started just before the change, so it is still under way at activation. It would finish
        // within the frames stepped below if it outlived its scene.
        host.Runtime.FindNode("b0l0")!.Move(new Vector3(5, 0, 0), 0.5f).OnComplete(() => tweenCompleted = true);
        // Drops what was noted so far, so the journal covers the change alone.
        journal.Clear();
        var load = host.Runtime.Scenes.LoadAsync("New")!;
        activation = -1;
        // The limit turns a load that never ends into a failed assertion instead of a hang.
        for (int i = 0; i < 200 && !load.IsDone; i++)
        {
            // Counted before the step, so an old object that still ran in the activation frame
            // itself would be caught.
            var frames = old.Select(o => o.Frames).ToArray();
            host.Frame();
            if (activation < 0 && host.Runtime.Scenes.ActiveName == "New") activation = host.Runtime.Clock.FrameCount;
            if (activation >= 0)
            {
                Assert.Equal(frames, old.Select(o => o.Frames));
                // Including inactive objects shows that the old ones cannot be found at all, not
                // merely that they are switched off.
                Assert.Null(host.Runtime.Find<Leaving>(includeInactive: true));
                Assert.Null(host.Runtime.FindNode("b1"));
                // The objects count as destroyed from activation on, even while their destroyed
                // hooks are still waiting for a later frame.
                Assert.All(old, o => Assert.True(o.IsDestroyed));
            }
        }
        Assert.True(load.IsDone);
        // Gives a leftover hook or the old tween time to show itself before the tests read the
        // journal.
        host.Frames(40);
        return host;
    }

    [Fact]
    public void Nothing_of_the_old_scene_runs_or_is_found_from_the_frame_the_new_one_is_active()
    {
        using var host = Replaced(out int activation);

        Assert.True(activation >= 0, "the new scene never became active");
        Assert.False(tweenCompleted, "a tween of the old scene completed after the change");
        Assert.All(journal.Where(j => j.Note.EndsWith(":disable")), j => Assert.Equal(activation, j.Frame));
        // Together with the check above, this puts all 16 disable notes in the activation frame.
        Assert.Equal(old.Count, journal.Count(j => j.Note.EndsWith(":disable")));
        Assert.All(old, o => Assert.False(o.IsAttached && o.Node.Parent != null, o.Tag + " still hangs in the old tree"));
    }

    [Fact]
    public void The_old_scene_is_destroyed_over_several_frames_children_first_before_the_new_one_is_created()
    {
        using var host = Replaced(out _);

        var destroyed = journal.Where(j => j.Note.EndsWith(":destroy")).ToList();
        // Gives b0l0, b0l1, b0l2, b0, b1l0 and so on: each branch follows its own leaves and is
        // finished before the next begins.
        var expected = Enumerable.Range(0, Branches)
            .SelectMany(b => Enumerable.Range(0, Leaves).Select(l => $"b{b}l{l}:destroy").Append($"b{b}:destroy"));
        Assert.Equal(expected, destroyed.Select(d => d.Note));
        Assert.True(destroyed.Select(d => d.Frame).Distinct().Count() > 1, "the old scene was destroyed in one frame");

        // Notes are appended as the hooks run, so positions in the journal show their order even
        // within one frame.
        int lastDestroyed = journal.FindLastIndex(j => j.Note.EndsWith(":destroy"));
        int firstCreated = journal.FindIndex(j => j.Note.EndsWith(":create"));
        Assert.True(firstCreated > lastDestroyed, "a creation hook of the new scene ran before the old scene was gone");
        Assert.Equal(NewNodes, journal.Count(j => j.Note.EndsWith(":create")));
    }

    [Fact]
    public void A_scene_loaded_at_once_meanwhile_ends_the_old_scenes_destruction_first()
    {
        using var host = Host();
        host.Runtime.Scenes.Load("Old");
        host.Frames(2);
        host.Runtime.Scenes.LoadAsync("New");
        while (host.Runtime.Scenes.ActiveName != "New") host.Frame();
        Assert.Contains(journal, j => j.Note.EndsWith(":disable"));
        // Read before the next load, whose builder adds a second set of objects to the same list.
        int replaced = old.Count;

        // No frame is stepped after this, so the load itself must run the destroyed hooks that are
        // still waiting. The exact count below also shows that none runs twice.
        host.Runtime.Scenes.Load("Old");

        Assert.Equal(replaced, journal.Count(j => j.Note.EndsWith(":destroy")));
    }
}
