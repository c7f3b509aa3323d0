/*
 * Forms the scene tree and keeps three things in step along it: poses, active state and scene
 * membership. Setting a pose only marks cached world values as stale down the tree; reading one
 * rebuilds them through the parents. A change of the active flag or the parent compares the
 * effective state before and after, and passes a difference down to the components, whose hooks
 * then run. Components are reported to the runtime when attached in a scene, or later when their
 * tree joins one.
 */
using System.Numerics;

namespace Potluck.Engine;

/// <summary>
/// A scene object: a name, an active flag, a pose relative to its parent, children and components.
/// The pose lives on the node itself; world values are derived through the parent chain and cached.
/// </summary>
public sealed class Node
{
    static int nextId = 1;

    readonly List<Node> children = new();
    readonly List<Component> components = new();
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    /// <summary>
    /// While this is set, it is set on every descendant too: refreshing a child first refreshes its
    /// parents. MarkDirty relies on that.
    /// </summary>
    bool worldDirty = true;
    bool activeSelf = true;
    internal bool destroyed;
    internal bool destroyQueued;

    public Node(string name, Node? parent = null)
    {
        Name = name;
        InstanceId = Interlocked.Increment(ref nextId);
        if (parent != null) SetParent(parent, false);
    }

    /// <summary>Unique per node for the whole run; also used as the id of an object's own tweens.</summary>
    public int InstanceId { get; }
    public string Name { get; set; }
    /// <summary>A label that other objects test to tell what kind of object they met; empty when untagged. Copies keep it.</summary>
    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }
    public Scene? Scene { get; internal set; }
    public IReadOnlyList<Node> Children => children;
    public int ChildCount => children.Count;
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed => destroyed;
    /// <summary>Destroyed, or to be destroyed at the end of this frame.</summary>
    public bool IsDestroying => destroyed || destroyQueued || (Parent?.IsDestroying ?? false);
    /// <summary>Survives scene loads (lives at the root of the run, not of one scene).</summary>
    public bool KeepsAcrossLoads { get; private set; }

    public Node GetChild(int index) => children[index];
    /// <summary>
    /// Roots take their place from the scene; a detached node without a parent answers 0.
    /// </summary>
    public int SiblingIndex => Parent?.children.IndexOf(this) ?? Scene?.IndexOfRoot(this) ?? 0;

    public Node? FindChild(string name)
    {
        foreach (var c in children) if (c.Name == name) return c;
        return null;
    }

    /// <summary>Depth-first search of the subtree (self excluded) for a node of that name.</summary>
    public Node? FindDescendant(string name)
    {
        foreach (var c in children)
        {
            if (c.Name == name) return c;
            var d = c.FindDescendant(name);
            if (d != null) return d;
        }
        return null;
    }

    // ---- active state ----

    public bool ActiveSelf => activeSelf;
    /// <summary>
    /// Worked out up the parent chain at each call, so one inactive or destroyed ancestor makes the
    /// whole subtree inactive.
    /// </summary>
    public bool ActiveInHierarchy => activeSelf && (Parent?.ActiveInHierarchy ?? true) && !destroyed;

    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        bool wasActive = ActiveInHierarchy;
        activeSelf = value;
        bool isActive = ActiveInHierarchy;
        // Under an inactive parent the flag is stored but the effective state stays the same, so
        // no hook runs; the flag takes effect when the parent becomes active.
        if (wasActive != isActive) PropagateActive(isActive);
    }

    internal void PropagateActive(bool nowActive)
    {
        foreach (var comp in components) comp.RefreshActive(nowActive);
        // Hooks run during the walk and may add or move children, so it goes over a snapshot. A
        // child switched off itself is passed over, because its effective state does not change
        // with its parent's.
        foreach (var c in children.ToArray())
            if (c.activeSelf) c.PropagateActive(nowActive);
    }

    // ---- components ----

    public T Add<T>() where T : Component, new() => (T)Attach(new T());

    public Component Attach(Component component)
    {
        Scene?.Runtime.Scenes.PauseIfUsedUp();
        // Bind throws for a component that already has a node, before the list is touched. The
        // runtime is told last, when the component is bound and listed; without a scene,
        // SetSceneRecursive tells it later.
        component.Bind(this);
        components.Add(component);
        Scene?.Runtime.OnComponentAdded(component);
        return component;
    }

    /// <summary>
    /// Attaches without telling the runtime. Cloner needs this because its copies still hold
    /// references to the source; they are reported when the finished tree joins a scene.
    /// </summary>
    internal void AttachDetached(Component component)
    {
        component.Bind(this);
        components.Add(component);
    }

    /// <summary>
    /// Matches base types and interfaces too, and returns the first match in order of attachment. A
    /// component queued for destruction is still found until it is destroyed.
    /// </summary>
    public T? Get<T>() where T : class
    {
        foreach (var c in components) if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public bool TryGet<T>(out T value) where T : class
    {
        value = Get<T>()!;
        return value != null;
    }

    /// <summary>
    /// Looks at this node first, then depth-first through the children. Unless inactive nodes are
    /// included, a search started on an inactive node finds nothing.
    /// </summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (includeInactive || ActiveInHierarchy)
        {
            var own = Get<T>();
            if (own != null) return own;
        }
        foreach (var c in children)
        {
            var f = c.GetInChildren<T>(includeInactive);
            if (f != null) return f;
        }
        return null;
    }

    /// <summary>
    /// Starts with this node itself and ignores the active state on the way up.
    /// </summary>
    public T? GetInParent<T>() where T : class
    {
        for (var n = this; n != null; n = n.Parent)
        {
            var f = n.Get<T>();
            if (f != null) return f;
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    void CollectInChildren<T>(List<T> into, bool includeInactive) where T : class
    {
        // Nothing below an inactive node can be active, so the whole branch is left out.
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var c in components) if (c is T t && !c.IsDestroyed) into.Add(t);
        foreach (var c in children) c.CollectInChildren(into, includeInactive);
    }

    internal void RemoveComponent(Component c) => components.Remove(c);

    // ---- hierarchy ----

    /// <summary>Re-parents the node; with keepWorldPose the world pose is kept, else the local one.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        // Setting the same parent again changes nothing, not even the order among siblings.
        if (parent == Parent) return;
        // Checked before anything is changed, so a refused move leaves the tree as it was.
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException("A node cannot become its own descendant.");
        Vector3 wp = default, ws = default; Quaternion wr = default;
        // World values are derived through the parent, so they have to be read before the parent
        // changes.
        if (keepWorldPose) { wp = WorldPosition; wr = WorldRotation; ws = LossyScale; }
        bool wasActive = ActiveInHierarchy;
        if (Parent != null) Parent.children.Remove(this);
        else Scene?.RemoveRoot(this);
        Parent = parent;
        if (parent != null)
        {
            parent.children.Add(this);
            // Components are reported from here when the node arrives from outside the runtime. A
            // node that loses its parent stays in its scene and becomes a root there.
            if (Scene != parent.Scene) SetSceneRecursive(parent.Scene);
        }
        else Scene?.AddRoot(this);
        if (keepWorldPose)
        {
            var pr = parent?.WorldRotation ?? Quaternion.Identity;
            var ps = parent?.LossyScale ?? Vector3.One;
            localRotation = Quaternion.Normalize(Quaternion.Inverse(pr) * wr);
            // Scale is divided out axis by axis: a world scale of 6 under a parent scale of 3
            // becomes a local 2. Skew is ignored, as in LossyScale, so under a turned and unevenly
            // scaled parent the shape may not be kept exactly.
            localScale = new Vector3(Div(ws.X, ps.X), Div(ws.Y, ps.Y), Div(ws.Z, ps.Z));
            MarkDirty();
            WorldPosition = wp;
        }
        else MarkDirty();
        bool isActive = ActiveInHierarchy;
        if (wasActive != isActive) PropagateActive(isActive);
    }

    /// <summary>
    /// A parent scale of zero can't be divided out; the world value is then used as the local one.
    /// </summary>
    static float Div(float a, float b) => b == 0 ? a : a / b;

    public void SetSiblingIndex(int index)
    {
        if (Parent == null) { Scene?.MoveRoot(this, index); return; }
        Parent.children.Remove(this);
        // The index counts after the node was taken out: moving A to 1 in A, B, C gives B, A, C.
        // Values out of range are clamped, which lets SetAsLastSibling pass the largest integer.
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    internal void SetSceneRecursive(Scene? scene)
    {
        var old = Scene;
        Scene = scene;
        // A move between scenes of one runtime reports nothing, since the components are already
        // known there. The scene is set first, so a component being reported already sees its new
        // scene.
        if (old?.Runtime != scene?.Runtime && scene != null)
            foreach (var c in components) scene.Runtime.OnComponentAdded(c);
        foreach (var c in children) c.SetSceneRecursive(scene);
    }

    /// <summary>Marks this node to live across scene loads. Only a root node can be kept.</summary>
    public void KeepAcrossLoads()
    {
        // Leaving the parent keeps the world pose, so the node does not jump.
        if (Parent != null) SetParent(null);
        KeepsAcrossLoads = true;
        Scene?.Runtime.Scenes.Keep(this);
    }

    // ---- pose ----

    public Vector3 LocalPosition { get => localPosition; set { localPosition = value; MarkDirty(); } }
    /// <summary>
    /// Normalising keeps the rotation at unit length, so repeated turning does not let rounding
    /// errors build up.
    /// </summary>
    public Quaternion LocalRotation { get => localRotation; set { localRotation = Quaternion.Normalize(value); MarkDirty(); } }
    public Vector3 LocalScale { get => localScale; set { localScale = value; MarkDirty(); } }

    public Vector3 LocalEuler
    {
        get => Rotations.ToEuler(localRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 WorldPosition
    {
        get { Refresh(); return new Vector3(worldMatrix.M41, worldMatrix.M42, worldMatrix.M43); }
        set
        {
            if (Parent == null) { LocalPosition = value; return; }
            Matrix4x4.Invert(Parent.WorldMatrix, out var inv);
            // The parent's inverse matrix turns the world point into the parent's space, where the
            // local position is measured.
            LocalPosition = Vector3.Transform(value, inv);
        }
    }

    public Quaternion WorldRotation
    {
        get { Refresh(); return worldRotation; }
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.WorldRotation) * value;
    }

    public Vector3 WorldEuler
    {
        get => Rotations.ToEuler(WorldRotation);
        set => WorldRotation = Rotations.FromEuler(value);
    }

    /// <summary>The world scale, ignoring any skew that rotated non-uniform parents introduce.</summary>
    public Vector3 LossyScale => Parent == null ? localScale : Parent.LossyScale * localScale;

    public Matrix4x4 WorldMatrix { get { Refresh(); return worldMatrix; } }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Matrix4x4.Invert(WorldMatrix, out var inv);
        return Vector3.Transform(world, inv);
    }

    void MarkDirty()
    {
        // A stale node has only stale descendants, so the walk can stop here. Clearing the flag
        // without refreshing the parents would leave children with old world values.
        if (worldDirty) return;
        worldDirty = true;
        foreach (var c in children) c.MarkDirty();
    }

    void Refresh()
    {
        if (!worldDirty) return;
        // Points are row vectors, so the matrix on the left applies first: scale, rotation,
        // position, then the parent. With a parent at X = 10 scaled by 2, a child at local X = 1
        // lands at 12. Quaternions combine the other way round, with the parent on the left.
        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);
        if (Parent == null) { worldMatrix = local; worldRotation = localRotation; }
        else { worldMatrix = local * Parent.WorldMatrix; worldRotation = Parent.WorldRotation * localRotation; }
        worldDirty = false;
    }

    public override string ToString() => Name;
}
