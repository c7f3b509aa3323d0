using System.Numerics;

namespace Potluck.Engine;

/// <summary>
/// 2D contacts between colliders, pointer presses on colliders and point queries.
/// <para>
/// Contacts. Once per step every pair of live colliders in which at least one side
/// <see cref="Collider.IsBody"/> is tested, except two colliders of one node; pairs of resting colliders
/// are never tested and never report. A pair that starts to overlap reports enter, then stay on every step it
/// still overlaps, then exit once it stops, or once either side is switched off (disabled, its node
/// deactivated, destroyed) or stops qualifying. A collider switched off and on again before the next step
/// reports exit and a fresh enter. Each report goes to every component of both nodes that exists (created and
/// not destroyed, enabled or not), first the older collider's node, with the other collider as argument.
/// Reports of one step go out in the order the contacts began. Colliders may be changed, switched or
/// destroyed from inside a report: the reports of that step were settled beforehand, except that an enter or
/// stay whose side was switched off meanwhile is dropped (a dropped enter also forgets the contact, so every
/// reported enter is followed by exactly one exit).
/// </para>
/// <para>
/// Pointer. On the frame the pointer goes down, the collider under it receives the press: the live
/// collider that <see cref="Collider.TakesPresses"/>, highest <see cref="Collider.PressPriority"/> first,
/// the newest on ties. Its node's active and enabled components get OnPointerPress; on each later frame the
/// button stays down, OnPointerHold; when it goes up, OnPointerRelease, wherever the pointer is. If the pressed
/// collider is switched off before that, the press is dropped: no more holds and no release.
/// </para>
/// </summary>
public sealed class ContactSystem
{
    enum Report { Enter, Stay, Exit }

    enum PointerHook { Press, Hold, Release }

    readonly record struct Entry(Collider Collider, WorldShape Shape);

    readonly record struct PendingReport(Report Kind, Collider First, Collider Second);

    /// <summary>
    /// Sorts throwaway keys of each kind the search sorts, on the caller's thread: the library picks its sorting code
    /// for them by reflection, where compiling ahead cannot see it, so this compiles it before a scene needs it.
    /// </summary>
    internal static void WarmSorts()
    {
        const int Count = 40;
        var edges = new float[Count];
        var entries = new Entry[Count];
        var keys = new long[Count];
        var members = new int[Count];
        for (int i = 0; i < Count; i++)
        {
            edges[i] = Count - i;
            keys[i] = i * 7919L % Count;
            members[i] = i;
        }
        Array.Sort(edges, entries, 0, Count);
        Array.Sort(keys, members, 0, Count);
        Array.Sort(keys, 0, Count);
        Array.Sort(edges, 0, Count);
    }

    sealed class Contact
    {
        public Collider First = null!;
        public Collider Second = null!;
        public int FirstActivation;
        public int SecondActivation;
        public int SeenStep;
        public bool Fresh;
        public bool Renewed;
    }

    readonly Runtime runtime;
    readonly List<Collider> members = new();
    readonly List<Contact> contacts = new();
    readonly Dictionary<long, Contact> contactsByPair = new();
    readonly Stack<Contact> spareContacts = new();
    readonly List<PendingReport> reports = new();
    readonly List<Component> receivers = new();
    Entry[] sorted = new Entry[64];
    float[] leftEdges = new float[64];
    int sortedCount;
    (int X0, int Y0, int X1, int Y1)[] cellFrom = new (int, int, int, int)[64];
    bool[] isLarge = new bool[64];
    float[] extents = new float[64];
    long[] cellKeys = new long[256];
    int[] cellMembers = new int[256];
    long[] found = new long[64];
    int foundCount;
    float cell = 1f;
    int nextSequence;
    int step;
    Collider? pressed;
    int pressedActivation;

    internal ContactSystem(Runtime runtime) => this.runtime = runtime;

    /// <summary>The collider holding the current press, if any.</summary>
    public Collider? Pressed => pressed;

    // ---- membership ----

    internal void Add(Collider c)
    {
        c.Sequence = ++nextSequence;
        members.Add(c);
    }

    internal void Remove(Collider c) => members.Remove(c);

    // ---- queries ----

    /// <summary>
    /// Fills <paramref name="results"/> (cleared first) with the live colliders containing the world point,
    /// oldest first (the order they joined the runtime), and returns how many there are.
    /// </summary>
    public int CollidersAt(Vector2 worldPoint, List<Collider> results)
    {
        results.Clear();
        foreach (var c in members)
            if (c.IsLive && c.Contains(worldPoint)) results.Add(c);
        return results.Count;
    }

    /// <summary>The collider a press at this world point would go to (see the class notes), or null.</summary>
    public Collider? PressTargetAt(Vector2 worldPoint)
    {
        Collider? best = null;
        foreach (var c in members)
        {
            if (!c.TakesPresses || !c.IsLive || (best != null && c.PressPriority < best.PressPriority)) continue;
            if (c.Contains(worldPoint)) best = c;
        }
        return best;
    }

    // ---- pointer ----

    internal void DispatchPointer()
    {
        var pointer = runtime.Pointer;
        if (pressed != null && (!pressed.IsLive || pressed.Activation != pressedActivation)) pressed = null;
        if (pointer.Pressed)
        {
            var world = runtime.Camera.ScreenToWorld(pointer.Position);
            pressed = PressTargetAt(new Vector2(world.X, world.Y));
            if (pressed == null) return;
            pressedActivation = pressed.Activation;
            SendPointer(pressed.Node, PointerHook.Press);
        }
        else if (pressed != null && pointer.Held) SendPointer(pressed.Node, PointerHook.Hold);
        else if (pressed != null && pointer.Released)
        {
            var node = pressed.Node;
            pressed = null;
            SendPointer(node, PointerHook.Release);
        }
    }

    void SendPointer(Node node, PointerHook hook)
    {
        CollectReceivers(node);
        foreach (var c in receivers)
        {
            if (!c.IsActiveAndEnabled || c.IsDestroyed) continue;
            switch (hook)
            {
                case PointerHook.Press: c.OnPointerPress(); break;
                case PointerHook.Hold: c.OnPointerHold(); break;
                default: c.OnPointerRelease(); break;
            }
        }
    }

    // ---- contacts ----

    internal void Step()
    {
        step++;
        SortLive();
        FindTouchingPairs();
        SettleReports();
        Deliver();
    }

    /// <summary>Lays the live colliders out by the left edge of their bounds.</summary>
    void SortLive()
    {
        sortedCount = 0;
        foreach (var c in members)
        {
            if (!c.IsLive) continue;
            var shape = c.World;
            if (shape.IsEmpty) continue;
            if (sortedCount == sorted.Length)
            {
                Array.Resize(ref sorted, sorted.Length * 2);
                Array.Resize(ref leftEdges, sorted.Length);
            }
            leftEdges[sortedCount] = shape.Min.X;
            sorted[sortedCount++] = new Entry(c, shape);
        }
        Array.Sort(leftEdges, sorted, 0, sortedCount);
    }

    /// <summary>
    /// Finds every touching pair with a body and touches them in the order of a scan of the sorted colliders:
    /// by the scanning side (the body, or the older of two bodies), then by the other side. Colliders are bucketed
    /// in a grid whose cells are as large as a typical collider, so only colliders sharing a cell are tested, and
    /// each pair only in the cell where the overlap of their bounds begins. A collider that would fill more cells
    /// than there are colliders (or has no usable bounds) is tested against every other one instead.
    /// </summary>
    void FindTouchingPairs()
    {
        int n = sortedCount;
        EnsureScratch(n);
        cell = CellSize(n);
        int placed = 0;
        for (int i = 0; i < n; i++)
        {
            isLarge[i] = CellSpan(sorted[i].Shape, out cellFrom[i]) > n;
            if (isLarge[i]) continue;
            var (x0, y0, x1, y1) = cellFrom[i];
            for (int x = x0; x <= x1; x++)
                for (int y = y0; y <= y1; y++)
                {
                    if (placed == cellKeys.Length)
                    {
                        Array.Resize(ref cellKeys, placed * 2);
                        Array.Resize(ref cellMembers, placed * 2);
                    }
                    cellKeys[placed] = CellKey(x, y);
                    cellMembers[placed++] = i;
                }
        }
        Array.Sort(cellKeys, cellMembers, 0, placed);

        foundCount = 0;
        for (int run = 0; run < placed;)
        {
            int runEnd = run + 1;
            while (runEnd < placed && cellKeys[runEnd] == cellKeys[run]) runEnd++;
            for (int a = run; a < runEnd; a++)
                for (int b = a + 1; b < runEnd; b++)
                    TestInCell(cellMembers[a], cellMembers[b], cellKeys[run]);
            run = runEnd;
        }
        for (int i = 0; i < n; i++)
        {
            if (!isLarge[i]) continue;
            for (int j = 0; j < n; j++)
                if (j != i && (!isLarge[j] || j > i)) Test(i, j);
        }

        Array.Sort(found, 0, foundCount);
        for (int k = 0; k < foundCount; k++)
        {
            long key = found[k];
            Touch(sorted[(int)(key / n)].Collider, sorted[(int)(key % n)].Collider);
        }
    }

    /// <summary>The grid's cell side: the median of the colliders' larger extents.</summary>
    float CellSize(int n)
    {
        int count = 0;
        for (int i = 0; i < n; i++)
        {
            var s = sorted[i].Shape;
            float extent = MathF.Max(s.Max.X - s.Min.X, s.Max.Y - s.Min.Y);
            if (float.IsFinite(extent)) extents[count++] = extent;
        }
        if (count == 0) return 1f;
        Array.Sort(extents, 0, count);
        float median = extents[count / 2];
        return median > 1e-6f ? median : 1f;
    }

    /// <summary>How many cells the shape's bounds cover, and which; the most there can be when the bounds are not usable.</summary>
    long CellSpan(WorldShape shape, out (int X0, int Y0, int X1, int Y1) span)
    {
        const float Reach = 1e9f;
        float x0 = MathF.Floor(shape.Min.X / cell), y0 = MathF.Floor(shape.Min.Y / cell);
        float x1 = MathF.Floor(shape.Max.X / cell), y1 = MathF.Floor(shape.Max.Y / cell);
        span = default;
        // Written so that a NaN anywhere fails it too.
        if (!(x0 >= -Reach && y0 >= -Reach && x1 <= Reach && y1 <= Reach && x1 >= x0 && y1 >= y0)) return long.MaxValue;
        span = ((int)x0, (int)y0, (int)x1, (int)y1);
        return (long)(span.X1 - span.X0 + 1) * (span.Y1 - span.Y0 + 1);
    }

    static long CellKey(int x, int y) => ((long)x << 32) | (uint)y;

    /// <summary>Tests two colliders met in a cell, only if that cell is the one where the overlap of their bounds begins.</summary>
    void TestInCell(int i, int j, long key)
    {
        if (!sorted[i].Shape.BoundsOverlap(sorted[j].Shape)) return;
        var a = cellFrom[i];
        var b = cellFrom[j];
        if (CellKey(Math.Max(a.X0, b.X0), Math.Max(a.Y0, b.Y0)) != key) return;
        Test(i, j);
    }

    /// <summary>Records the pair under its scanning side when one side is a body and the shapes overlap.</summary>
    void Test(int i, int j)
    {
        var (first, firstShape) = sorted[i];
        var (second, secondShape) = sorted[j];
        if (first.Node == second.Node) return;
        bool firstScans;
        if (first.IsBody && second.IsBody) firstScans = first.Sequence < second.Sequence;
        else if (first.IsBody || second.IsBody) firstScans = first.IsBody;
        else return;
        if (!WorldShape.Overlap(firstShape, secondShape)) return;
        if (foundCount == found.Length) Array.Resize(ref found, foundCount * 2);
        found[foundCount++] = firstScans ? (long)i * sortedCount + j : (long)j * sortedCount + i;
    }

    void EnsureScratch(int n)
    {
        if (cellFrom.Length >= n) return;
        int size = Math.Max(n, cellFrom.Length * 2);
        cellFrom = new (int, int, int, int)[size];
        isLarge = new bool[size];
        extents = new float[size];
    }

    static long PairKey(Collider a, Collider b) =>
        a.Sequence < b.Sequence ? ((long)a.Sequence << 32) | (uint)b.Sequence : ((long)b.Sequence << 32) | (uint)a.Sequence;

    void Touch(Collider a, Collider b)
    {
        if (b.Sequence < a.Sequence) (a, b) = (b, a);
        if (contactsByPair.TryGetValue(PairKey(a, b), out var contact))
        {
            if (contact.FirstActivation != a.Activation || contact.SecondActivation != b.Activation)
            {
                contact.Renewed = true;
                contact.FirstActivation = a.Activation;
                contact.SecondActivation = b.Activation;
            }
            contact.SeenStep = step;
            return;
        }
        contact = spareContacts.Count > 0 ? spareContacts.Pop() : new Contact();
        contact.First = a;
        contact.Second = b;
        contact.FirstActivation = a.Activation;
        contact.SecondActivation = b.Activation;
        contact.SeenStep = step;
        contact.Fresh = true;
        contact.Renewed = false;
        contacts.Add(contact);
        contactsByPair.Add(PairKey(a, b), contact);
    }

    /// <summary>Turns this step's findings into reports and forgets the contacts that ended.</summary>
    void SettleReports()
    {
        reports.Clear();
        int kept = 0;
        for (int i = 0; i < contacts.Count; i++)
        {
            var contact = contacts[i];
            if (contact.SeenStep != step)
            {
                reports.Add(new PendingReport(Report.Exit, contact.First, contact.Second));
                Forget(contact);
                continue;
            }
            if (contact.Renewed) reports.Add(new PendingReport(Report.Exit, contact.First, contact.Second));
            reports.Add(new PendingReport(contact.Fresh || contact.Renewed ? Report.Enter : Report.Stay, contact.First, contact.Second));
            contact.Fresh = contact.Renewed = false;
            contacts[kept++] = contact;
        }
        contacts.RemoveRange(kept, contacts.Count - kept);
    }

    void Forget(Contact contact)
    {
        contactsByPair.Remove(PairKey(contact.First, contact.Second));
        contact.First = contact.Second = null!;
        spareContacts.Push(contact);
    }

    void Deliver()
    {
        for (int i = 0; i < reports.Count; i++)
        {
            var (kind, first, second) = reports[i];
            if (kind != Report.Exit && (!first.IsLive || !second.IsLive))
            {
                if (kind == Report.Enter) DropContact(first, second);
                continue;
            }
            SendContact(first.Node, kind, second);
            SendContact(second.Node, kind, first);
        }
        reports.Clear();
    }

    void DropContact(Collider a, Collider b)
    {
        if (!contactsByPair.TryGetValue(PairKey(a, b), out var contact)) return;
        contacts.Remove(contact);
        Forget(contact);
    }

    void SendContact(Node node, Report kind, Collider other)
    {
        CollectReceivers(node);
        foreach (var c in receivers)
        {
            if (!c.created || c.IsDestroyed) continue;
            switch (kind)
            {
                case Report.Enter: c.OnContactEnter(other); break;
                case Report.Stay: c.OnContactStay(other); break;
                default: c.OnContactExit(other); break;
            }
        }
    }

    /// <summary>Copies the node's components so that hooks may add or remove components meanwhile.</summary>
    void CollectReceivers(Node node)
    {
        receivers.Clear();
        var components = node.Components;
        for (int i = 0; i < components.Count; i++) receivers.Add(components[i]);
    }
}
