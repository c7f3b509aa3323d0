/*
 * Checks that a scene built a few steps per frame ends up the same as one built in a single go,
 * and what happens when such a build fails or is cut off. Host registers a builder of small node
 * trees whose components write their hooks to one journal, and CountedSlice decides by count when
 * a frame's share is spent. The tests drive frames by hand and read the journal: it has to stay
 * empty until the whole scene stands.
 */
namespace Potluck.Engine.Tests.Core;

/// <summary>Used up once so many pauses have been offered in a frame's slice; counts the slices begun.</summary>
sealed class CountedSlice(int pauses) : IBuildSlice
{
    int offered;
    public int Slices { get; private set; }

    public void Begin()
    {
        offered = 0;
        Slices++;
    }

    /// <summary>
    /// Reading this has a side effect: each read counts as one pause offered. With 5 pauses, five
    /// reads answer false and the sixth true, until Begin resets the count.
    /// </summary>
    public bool IsUsedUp => ++offered > pauses;
}

/// <summary>Writes its hooks into the journal of the test that made it.</summary>
sealed class Noted : Component
{
    public List<string>? Journal;
    public string Tag = "";
    public bool Created;

    protected internal override void OnCreate()
    {
        Created = true;
        // Journal is assigned only after Add returns, so a hook that ran inside Add would find
        // null here and leave no entry.
        Journal?.Add(Tag + ":create");
    }

    protected internal override void OnStart() => Journal?.Add(Tag + ":start");
}

/// <summary>Kept across loads: counts its frames, and makes an object of its own in each, as a game's effects do.</summary>
sealed class Ticker : Component
{
    public int Frames;
    public readonly List<Noted> Made = new();

    protected internal override void OnFrame()
    {
        Frames++;
        // These objects get no Journal, so they stay out of the comparison of scene hooks.
        Made.Add(Node.Scene!.Runtime.Scenes.Persistent.Create("made" + Frames).Add<Noted>());
    }
}

public class SlicedBuildTests
{
    const int Nodes = 40;
    readonly List<string> journal = new();

    HeadlessHost Host(IBuildSlice? slice, Action<Scene>? extra = null)
    {
        var host = new HeadlessHost();
        host.Runtime.Scenes.BuildSlice = slice;
        host.Runtime.Scenes.Register("Big", scene =>
        {
            Node? parent = null;
            for (int i = 0; i < Nodes; i++)
            {
                // Every third node is a root and the next two are its children: n1 and n2 hang
                // under n0. The tree is two levels deep, so roots plus their children count all 40
                // nodes.
                var node = scene.Create("n" + i, i % 3 == 0 ? null : parent);
                var noted = node.Add<Noted>();
                noted.Journal = journal;
                noted.Tag = node.Name;
                if (i % 3 == 0) parent = node;
            }
            extra?.Invoke(scene);
        });
        return host;
    }

    static Ticker Ticking(HeadlessHost host)
    {
        var node = host.Runtime.Scenes.Persistent.Create("ticker");
        return node.Add<Ticker>();
    }

    [Fact]
    public void A_scene_built_a_slice_a_frame_comes_up_as_it_does_built_at_once_while_the_game_runs_its_frames()
    {
        using (var once = Host(null))
        {
            var load = once.Runtime.Scenes.LoadAsync("Big")!;
            Assert.True(once.WaitUntil(() => load.IsDone, 1f));
            once.Frame();
        }
        // A copy is needed, because the second run writes to the same list after it is cleared.
        var atOnce = journal.ToList();
        journal.Clear();

        var slice = new CountedSlice(5);
        using var host = Host(slice);
        var ticker = Ticking(host);
        var sliced = host.Runtime.Scenes.LoadAsync("Big")!;
        int built = 0;
        // The bound of 100 frames turns a load that never finishes into a failed assertion instead
        // of a hang.
        while (!sliced.IsDone && built++ < 100)
        {
            int frames = ticker.Frames;
            host.Frame();
            Assert.Equal(frames + 1, ticker.Frames);
            Assert.True(ticker.Made[^1].Created, "an object the game made between slices waited for the build");
            if (!sliced.IsDone) Assert.Empty(journal);
        }
        host.Frame();

        // A pause is offered before each node and each component: a slice makes five of them and stops at the sixth.
        Assert.True(slice.Slices >= 2 * Nodes / 6, $"built in {slice.Slices} slices");
        Assert.Equal(atOnce, journal);
        Assert.Equal(Nodes, host.Runtime.Scenes.Active.Roots.Sum(r => 1 + r.Children.Count));
    }

    [Fact]
    public void A_builder_that_fails_in_a_slice_fails_the_frame_and_leaves_the_game_making_objects_at_once()
    {
        // The extra step throws after all the nodes are made, so the failure comes in a late
        // slice.
        using var host = Host(new CountedSlice(3), _ => throw new InvalidOperationException("no such picture"));
        host.Runtime.Scenes.LoadAsync("Big");
        var failure = Assert.Throws<InvalidOperationException>(() => host.Frames(200));
        Assert.Equal("no such picture", failure.Message);

        var later = host.Runtime.Scenes.Persistent.Create("later").Add<Noted>();
        Assert.True(later.Created);
        Assert.Empty(journal);
    }

    [Fact]
    public void A_runtime_let_go_while_its_scene_waits_between_slices_ends_the_build_there()
    {
        var host = Host(new CountedSlice(3));
        host.Runtime.Scenes.LoadAsync("Big");
        host.Frames(SceneManager.LoadFrames + 2);
        int made = host.Runtime.Scenes.Active.Roots.Sum(r => 1 + r.Children.Count);
        // At least one node but not all: this proves the build really was paused halfway before
        // Dispose.
        Assert.InRange(made, 1, Nodes - 1);

        host.Dispose();

        Assert.Empty(journal);
    }
}
