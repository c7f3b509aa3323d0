/*
 * Checks which contacts are reported, to whom and in which step, and that the reports stay
 * consistent when colliders change in between. Most tests place colliders through ContactFixture,
 * run frames and compare the journal of a node with the expected sequence. An enter comes in the
 * first step that finds a pair touching, a stay in each later one, and an exit in the step that
 * finds the pair ended. One test compares the search with a plain check of every pair, and the
 * last drives the contact system directly to measure its allocations.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Engine.Tests.Contacts;

public class ContactReportTests
{
    [Fact]
    public void A_body_passing_through_reports_enter_stay_once_per_step_and_exit_to_both_nodes()
    {
        using var f = new ContactFixture();
        var pan = f.Rect("Pan", 0, 0, 2, 2);
        var egg = f.Disc("Egg", -3, 0, body: true);
        f.Host.Frame();
        egg.Node.LocalPosition = new Vector3(-0.5f, 0, 0);
        // The pan reaches from -1 to 1, so the egg at -0.5 overlaps for three steps: one enter and
        // two stays.
        f.Host.Frames(3);
        egg.Node.LocalPosition = new Vector3(3, 0, 0);
        f.Host.Frame();
        // The second frame apart shows that the exit is not repeated.
        f.Host.Frame();

        string[] expected = { "enter", "stay", "stay", "exit" };
        Assert.Equal(expected.Select(k => $"{k}:Egg").ToArray(), f.Of("Pan"));
        Assert.Equal(expected.Select(k => $"{k}:Pan").ToArray(), f.Of("Egg"));
        // Both nodes hear of a contact in the same step; here the pan, placed first, hears first.
        Assert.Equal("Pan:enter:Egg", f.Lines[0]);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(true, true, true)]
    public void Only_pairs_with_a_body_report(bool firstIsBody, bool secondIsBody, bool reports)
    {
        using var f = new ContactFixture();
        f.Rect("A", 0, 0, body: firstIsBody);
        // The shapes overlap in every row, so the body flags alone decide the outcome.
        f.Disc("B", 0.4f, 0, body: secondIsBody);
        f.Host.Frames(2);
        Assert.Equal(reports ? new[] { "enter:B", "stay:B" } : Array.Empty<string>(), f.Of("A"));
    }

    [Fact]
    public void A_body_that_comes_to_rest_ends_its_contacts()
    {
        using var f = new ContactFixture();
        f.Rect("Board", 0, 0, 3, 3);
        var knife = f.Rect("Knife", 0, 0, body: true);
        f.Host.Frame();
        // The shapes still overlap, but the pair has no body left, and that ends the contact.
        knife.IsBody = false;
        f.Host.Frames(2);
        Assert.Equal(new[] { "enter:Knife", "exit:Knife" }, f.Of("Board"));
    }

    [Fact]
    public void Colliders_of_one_node_never_report_each_other()
    {
        using var f = new ContactFixture();
        var a = f.Rect("Tray", 0, 0, body: true);
        // Both colliders are bodies and overlap, so sharing a node is what keeps them silent.
        a.Node.Add<DiscCollider>().IsBody = true;
        f.Host.Frames(2);
        Assert.Empty(f.Lines);
    }

    public static TheoryData<string> SwitchOffs => new() { "disable", "deactivate node", "destroy collider", "destroy node" };

    [Theory]
    [MemberData(nameof(SwitchOffs))]
    public void Switching_a_collider_off_or_queueing_its_destruction_reports_exit_on_the_next_step(string how)
    {
        using var f = new ContactFixture();
        f.Rect("Bowl", 0, 0, 2, 2);
        var spoon = f.Disc("Spoon", 0, 0, body: true);
        f.Host.Frame();
        switch (how)
        {
            case "disable": spoon.Enabled = false; break;
            case "deactivate node": spoon.Node.SetActive(false); break;
            case "destroy collider": f.Host.Runtime.Destroy(spoon); break;
            case "destroy node": f.Host.Runtime.Destroy(spoon.Node); break;
        }
        // The exit is due in the first of these frames; the other two would show a repeated one.
        // Destruction is queued, so the spoon's own journal still hears its exit.
        f.Host.Frames(3);
        Assert.Equal(new[] { "enter:Spoon", "exit:Spoon" }, f.Of("Bowl"));
        Assert.Equal(new[] { "enter:Bowl", "exit:Bowl" }, f.Of("Spoon"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Switching_a_collider_back_on_reports_a_fresh_enter(bool offAndOnBetweenSteps)
    {
        using var f = new ContactFixture();
        f.Rect("Bowl", 0, 0, 2, 2);
        var spoon = f.Disc("Spoon", 0, 0, body: true);
        f.Host.Frame();
        spoon.Enabled = false;
        // With this frame the exit gets a step of its own. Without it the collider is off and on
        // again between two steps, and the next step must report exit and enter, not a stay.
        if (!offAndOnBetweenSteps) f.Host.Frame();
        spoon.Enabled = true;
        f.Host.Frame();
        Assert.Equal(new[] { "enter:Spoon", "exit:Spoon", "enter:Spoon" }, f.Of("Bowl"));
    }

    [Fact]
    public void A_wide_collider_whose_left_edge_lies_far_off_still_meets_a_body()
    {
        using var f = new ContactFixture();
        f.Rect("Counter", 0, 0, 10, 0.5f);
        // The crumbs' left edges lie between the counter's at -5 and the pea's at 4.4. A search
        // along x that looked back over just a few neighbours would miss the counter.
        for (int i = 0; i < 8; i++) f.Rect($"Crumb{i}", -2 + 0.5f * i, 3, 0.2f, 0.2f);
        f.Disc("Pea", 4.5f, 0, 0.1f, body: true);
        f.Host.Frame();
        Assert.Equal(new[] { "enter:Pea" }, f.Of("Counter"));
    }

    [Fact]
    public void Reported_pairs_match_a_test_of_every_pair()
    {
        using var f = new ContactFixture();
        var random = new Random(7);
        var all = new List<Collider>();
        for (int i = 0; i < 60; i++)
        {
            // Each tenth collider may grow to 4.2 and the others to 1.2, which mixes wide shapes
            // in among small ones.
            float x = random.NextSingle() * 8 - 4, y = random.NextSingle() * 8 - 4, size = 0.2f + random.NextSingle() * (i % 10 == 0 ? 4 : 1);
            Collider c = (i % 3) switch
            {
                0 => f.Rect($"R{i}", x, y, size, size * 0.5f),
                1 => f.Disc($"D{i}", x, y, size * 0.5f),
                _ => f.Outline($"O{i}", x, y, new[] { new Vector2(0, 0), new Vector2(size, 0), new Vector2(0, size) }),
            };
            c.Node.LocalEuler = new Vector3(0, 0, random.NextSingle() * 360);
            c.IsBody = i % 7 == 0;
            all.Add(c);
        }
        f.Host.Frame();

        var expected = new List<string>();
        for (int i = 0; i < all.Count; i++)
            for (int j = i + 1; j < all.Count; j++)
                if ((all[i].IsBody || all[j].IsBody) && all[i].Overlaps(all[j])) expected.Add($"{all[i].Name}:enter:{all[j].Name}");
        // A pair is reported by both nodes, so this keeps the line whose reporter was created
        // before the other. The colons make the name match whole: "R3:" does not fit "R30:enter".
        var reported = f.Lines.Where(l => all.FindIndex(c => l.StartsWith(c.Name + ":")) < all.FindIndex(c => l.EndsWith(":" + c.Name)));
        Assert.NotEmpty(expected);
        // Both sides are sorted because this test compares which pairs are found, not their order.
        Assert.Equal(expected.Order(), reported.Order());
    }

    [Fact]
    public void Switching_colliders_inside_an_enter_hook_is_safe_and_keeps_enters_and_exits_paired()
    {
        using var f = new ContactFixture();
        var ladle = f.Disc("Ladle", 0, 0, 1, body: true);
        var pot = f.Rect("Pot", -0.5f, 0);
        var lid = f.Rect("Lid", 0.5f, 0);
        var steam = f.Outline("Steam", 0, 0.5f, ContactFixture.Square(0, 0, 0.3f));
        ladle.Get<Journal>()!.OnEnter = (_, other) =>
        {
            // The changes below are made once, during the enter for the pot, while the same step
            // still has contacts to report.
            if (other != pot) return;
            lid.Enabled = false;
            steam.SetPaths(ContactFixture.Square(10, 0, 0.3f));
            f.Host.Runtime.DestroyNow(pot.Node);
            f.Scene.Create("Spill").Add<RectCollider>();
        };
        f.Host.Frames(3);

        // The lid is disabled before its turn and is not reported. The steam still gets its enter
        // in this step although its outline has moved away, and its exit follows in the next. The
        // destroyed pot also ends with an exit, and the new collider enters one step after its
        // creation.
        Assert.Equal(new[] { "enter:Pot", "enter:Steam", "exit:Pot", "exit:Steam", "enter:Spill", "stay:Spill" }, f.Of("Ladle"));
        Assert.Empty(f.Of("Lid"));
        Assert.Equal(new[] { "enter:Ladle", "exit:Ladle" }, f.Of("Steam"));
        // The lid was in reach throughout, so switching it on gives its first enter.
        lid.Enabled = true;
        f.Host.Frame();
        Assert.Equal("enter:Lid", f.Of("Ladle")[^1]);
    }

    [Fact]
    public void Hooks_reach_disabled_components_but_not_destroyed_ones()
    {
        using var f = new ContactFixture();
        f.Rect("Sink", 0, 0);
        var cup = f.Disc("Cup", 0, 0, body: true);
        var second = cup.Node.Add<Journal>();
        // A list of its own separates what this journal hears from the shared lines of the first
        // one on the same node.
        second.Lines = new List<string>();
        cup.Get<Journal>()!.Enabled = false;
        f.Host.Frame();
        f.Host.Runtime.DestroyNow(second);
        f.Host.Frame();
        Assert.Equal(new[] { "enter:Sink", "stay:Sink" }, f.Of("Cup"));
        // Destroyed after the first step, it misses the stay that the disabled journal still
        // receives.
        Assert.Equal(new[] { "Cup:enter:Sink" }, second.Lines);
    }

    [Fact]
    public void A_copied_collider_has_its_own_outline_and_its_own_contacts()
    {
        using var f = new ContactFixture();
        var crust = f.Outline("Crust", 0, 0, ContactFixture.Square(0, 0, 0.5f));
        crust.IsBody = true;
        f.Rect("Oven", 0, 0);
        var copy = f.Host.Runtime.Instantiate(crust.Node).Get<OutlineCollider>()!;
        // Moves the copy's outline 5 to the right. If the two shared their paths, the original
        // would no longer contain the origin below.
        copy.SetPaths(ContactFixture.Square(5, 0, 0.5f));
        f.Host.Frame();
        Assert.Equal(new[] { "enter:Crust" }, f.Of("Oven"));
        Assert.True(crust.Contains(Vector2.Zero));
        Assert.False(copy.Contains(Vector2.Zero));
    }

    [Fact]
    public void A_steady_step_allocates_nothing()
    {
        using var f = new ContactFixture();
        for (int i = 0; i < 40; i++) f.Rect($"Shelf{i}", i % 8 - 4, i / 8 - 2, 0.8f, 0.8f);
        var bodies = new List<Collider>();
        for (int i = 0; i < 4; i++) bodies.Add(f.Outline($"Item{i}", i - 2, 0, ContactFixture.Square(0, 0, 0.6f)));
        foreach (var b in bodies) b.IsBody = true;
        var counter = new Counter();
        // The journals build a string for each report, which would count as allocation, so
        // counters take their place.
        foreach (var n in f.Scene.Roots) { f.Host.Runtime.DestroyNow(n.Get<Journal>()!); n.Attach(new Counter()); }
        bodies[0].Node.Attach(counter);
        var contacts = f.Host.Runtime.Contacts;
        // The first steps may allocate while buffers grow and code is compiled, so they run before
        // the count begins.
        for (int i = 0; i < 10; i++) { Move(bodies, i); contacts.Step(); }

        long allocated = Allocation.Of(() =>
        {
            // Calling the contact system directly leaves the rest of a frame out of the count.
            for (int i = 0; i < 50; i++) { Move(bodies, i); contacts.Step(); contacts.DispatchPointer(); }
        });
        Assert.Equal(0, allocated);
        // Confirms that the run had contacts beginning, lasting and ending, since a run without
        // any would pass the allocation check without testing it.
        Assert.True(counter.Enters > 1 && counter.Stays > 1 && counter.Exits > 1);

        static void Move(List<Collider> bodies, int i)
        {
            // The bodies swing between y -2 and 2 across the shelves, which keeps contacts
            // starting and ending.
            foreach (var b in bodies) b.Node.LocalPosition = b.Node.LocalPosition with { Y = MathF.Sin(i * 0.3f) * 2 };
        }
    }

    sealed class Counter : Component
    {
        public int Enters, Stays, Exits;
        protected internal override void OnContactEnter(Collider other) => Enters++;
        protected internal override void OnContactStay(Collider other) => Stays++;
        protected internal override void OnContactExit(Collider other) => Exits++;
    }
}
