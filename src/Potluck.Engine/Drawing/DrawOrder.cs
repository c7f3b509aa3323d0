namespace Potluck.Engine;

/// <summary>
/// Resolves the world's draw order: renderers sort by order within their nearest sorting group, groups sort
/// as units among their siblings (a group marked to sort at the root joins the scene's top level), and equal
/// orders keep hierarchy order. Reuses its buffers, so a steady frame allocates nothing.
/// </summary>
public sealed class DrawOrder
{
    struct Unit
    {
        public int Order;
        public int Seq;
        public Renderer? Renderer;
        public int FirstChild;
        public int ChildCount;
        public int Parent;
    }

    Unit[] units = new Unit[256];
    int count;
    int seq;
    int[] childBuffer = new int[256];
    readonly List<Renderer> result = new();
    /// <summary>Made once: sorting through a comparer object would wrap it in a new delegate on every sort.</summary>
    readonly Comparison<int> compareUnits;

    public DrawOrder() => compareUnits = CompareUnits;

    /// <summary>Nodes whose subtrees this resolve leaves out (drawn elsewhere, see <see cref="UiWorldView"/>).</summary>
    IReadOnlyList<Node> leftOut = [];

    /// <summary>
    /// The active renderers of the loaded scenes, back to front, but for those at and below the
    /// <paramref name="lifted"/> nodes.
    /// </summary>
    public IReadOnlyList<Renderer> Resolve(Runtime runtime, IReadOnlyList<Node>? lifted = null)
    {
        leftOut = lifted ?? [];
        int root = Begin();
        var active = runtime.Scenes.Active.Roots;
        for (int i = 0; i < active.Count; i++) Visit(active[i], root, root);
        var kept = runtime.Scenes.Persistent.Roots;
        for (int i = 0; i < kept.Count; i++) Visit(kept[i], root, root);
        return Finish();
    }

    /// <summary>The active renderers at and below the <paramref name="roots"/>, back to front as they sort among themselves.</summary>
    public IReadOnlyList<Renderer> ResolveWithin(IReadOnlyList<Node> roots)
    {
        leftOut = [];
        int root = Begin();
        for (int i = 0; i < roots.Count; i++)
            if (roots[i].ActiveInHierarchy) Visit(roots[i], root, root);
        return Finish();
    }

    int Begin()
    {
        count = 0;
        seq = 0;
        return NewUnit(0, null, -1);
    }

    IReadOnlyList<Renderer> Finish()
    {
        int root = 0;
        // Count children, lay them out contiguously, sort each unit's children, then walk.
        for (int i = 0; i < count; i++) { units[i].ChildCount = 0; }
        for (int i = 1; i < count; i++) units[units[i].Parent].ChildCount++;
        int offset = 0;
        for (int i = 0; i < count; i++) { units[i].FirstChild = offset; offset += units[i].ChildCount; units[i].ChildCount = 0; }
        if (childBuffer.Length < offset) childBuffer = new int[offset * 2];
        for (int i = 1; i < count; i++)
        {
            ref var p = ref units[units[i].Parent];
            childBuffer[p.FirstChild + p.ChildCount++] = i;
        }
        for (int i = 0; i < count; i++)
            if (units[i].ChildCount > 1) childBuffer.AsSpan(units[i].FirstChild, units[i].ChildCount).Sort(compareUnits);
        result.Clear();
        Emit(root);
        leftOut = [];
        return result;
    }

    int CompareUnits(int a, int b)
    {
        int c = units[a].Order.CompareTo(units[b].Order);
        return c != 0 ? c : units[a].Seq.CompareTo(units[b].Seq);
    }

    void Emit(int u)
    {
        ref var unit = ref units[u];
        if (unit.Renderer != null) { result.Add(unit.Renderer); return; }
        int first = unit.FirstChild, n = unit.ChildCount;
        for (int i = 0; i < n; i++) Emit(childBuffer[first + i]);
    }

    int NewUnit(int order, Renderer? r, int parent)
    {
        if (count == units.Length) Array.Resize(ref units, units.Length * 2);
        units[count] = new Unit { Order = order, Seq = seq++, Renderer = r, Parent = parent };
        return count++;
    }

    void Visit(Node node, int current, int root)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return;
        for (int i = 0; i < leftOut.Count; i++)
            if (ReferenceEquals(leftOut[i], node)) return;
        var comps = node.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is SortingGroup g && g.Enabled)
            {
                current = NewUnit(g.SortingOrder, null, g.SortAtRoot ? root : current);
                break;
            }
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is Renderer r && r.Enabled && !r.IsDestroyed)
                NewUnit(r.SortingOrder, r, current);
        var children = node.Children;
        for (int i = 0; i < children.Count; i++) Visit(children[i], current, root);
    }
}
