/*
 * Builds a detached copy of a node tree and brings it into the scene only when it is complete. The
 * nodes are copied first, then the components, and both passes record each source object with its
 * copy in one shared map. Only then are the component fields redirected through that map, so a
 * reference may point forwards or backwards in the tree. Attaching the finished root under its
 * parent or in the active scene comes last.
 */
using System.Collections;
using System.Reflection;

namespace Potluck.Engine;

/// <summary>
/// Copies an object tree: every node with its pose and active flag, every component field by field.
/// References that point inside the copied tree are redirected to the copies; collections held by a component
/// are copied too, so two copies never share one list or set.
/// </summary>
public static class Cloner
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    /// <summary>
    /// MemberwiseClone is protected, so it is reached by reflection. It copies the fields of the
    /// actual component type, private ones included, without running a constructor.
    /// </summary>
    static readonly MethodInfo memberwise = typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    /// <summary>Copies <paramref name="source"/> under a parent (or at the active scene's root); the copy keeps the name.</summary>
    public static Node Clone(Runtime runtime, Node source, Node? parent = null)
    {
        // Keys are compared by identity, so an Equals defined on a component can't make two
        // objects share one copy.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        Node copy = null!;
        runtime.Batch(() =>
        {
            copy = CopyNodes(source, map);
            var comps = new List<(Component From, Component To)>();
            CopyComponents(source, map, comps);
            foreach (var (from, to) in comps) Remap(to, map);
            // Joining a scene can report the components to the runtime, so it has to follow the
            // redirecting; otherwise hooks could act on the source's objects.
            if (parent != null) copy.SetParent(parent, false);
            else runtime.Scenes.Active.Add(copy);
        });
        return copy;
    }

    static Node CopyNodes(Node src, Dictionary<object, object> map)
    {
        var n = new Node(src.Name)
        {
            Tag = src.Tag,
            LocalPosition = src.LocalPosition,
            LocalRotation = src.LocalRotation,
            LocalScale = src.LocalScale,
        };
        if (!src.ActiveSelf) n.SetActive(false);
        map[src] = n;
        foreach (var child in src.Children) CopyNodes(child, map).SetParent(n, false);
        return n;
    }

    static void CopyComponents(Node src, Dictionary<object, object> map, List<(Component, Component)> into)
    {
        var dst = (Node)map[src];
        foreach (var c in src.Components)
        {
            // A component left out here has no map entry, so references to it in the copies keep
            // pointing at the source's one.
            if (c.IsDestroyed) continue;
            var copy = (Component)memberwise.Invoke(c, null)!;
            // The shallow copy still carries the source's node, and Bind refuses a component that
            // has one, so this must precede AttachDetached.
            ResetLifecycle(copy);
            map[c] = copy;
            dst.AttachDetached(copy);
            into.Add((c, copy));
        }
        foreach (var child in src.Children) CopyComponents(child, map, into);
    }

    static void ResetLifecycle(Component c)
    {
        // With these cleared, the copy goes through creation and start itself. Its own Enabled
        // switch is kept as copied.
        c.created = c.started = c.activeNow = c.destroyed = c.destroyQueued = false;
        c.UnbindForCopy();
    }

    static void Remap(Component c, Dictionary<object, object> map)
    {
        // Reflection does not return a base class's private fields from a derived type, so each
        // level is visited for its own fields. Stopping at Component leaves the new node binding
        // alone.
        for (var t = c.GetType(); t != null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var f in t.GetFields(Fields | BindingFlags.DeclaredOnly))
            {
                if (f.IsInitOnly && f.FieldType.IsValueType) continue;
                var value = f.GetValue(c);
                if (value == null) continue;
                var mapped = MapValue(value, map);
                if (!ReferenceEquals(mapped, value)) f.SetValue(c, mapped);
            }
        }
        // Runs per component, so copies later in the list may still hold their old references at
        // this point.
        c.OnCopied(map);
    }

    /// <summary>
    /// Returns the copy for a mapped object, a rebuilt collection, or the value itself. Elements go
    /// through the same steps, so a list inside an array is copied as well. Rebuilt collections are
    /// not put in the map: two fields holding one list end up with two lists.
    /// </summary>
    static object MapValue(object value, Dictionary<object, object> map)
    {
        if (map.TryGetValue(value, out var m)) return m;
        switch (value)
        {
            case string: return value;
            case Array arr when !arr.GetType().GetElementType()!.IsValueType:
                var na = (Array)arr.Clone();
                for (int i = 0; i < na.Length; i++) { var e = na.GetValue(i); if (e != null) na.SetValue(MapValue(e, map), i); }
                return na;
            case Array arr:
                return arr.Clone();
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var nl = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var e in list) nl.Add(e == null ? null : MapValue(e, map));
                return nl;
            // HashSet has no non-generic way to add, so its Add method is found and called by
            // reflection.
            case IEnumerable set when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(HashSet<>):
                var ns = Activator.CreateInstance(value.GetType())!;
                var add = value.GetType().GetMethod("Add")!;
                foreach (var e in set) add.Invoke(ns, new[] { e == null ? null : MapValue(e, map) });
                return ns;
            // Reached by references out of the tree, such as a node elsewhere, which both source
            // and copy go on sharing.
            default: return value;
        }
    }
}
