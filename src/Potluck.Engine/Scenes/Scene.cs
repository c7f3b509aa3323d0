namespace Potluck.Engine;

/// <summary>A loaded scene: a named set of root nodes.</summary>
public sealed class Scene
{
    readonly List<Node> roots = new();

    internal Scene(Runtime runtime, string name)
    {
        Runtime = runtime;
        Name = name;
    }

    public Runtime Runtime { get; }
    public string Name { get; }
    public IReadOnlyList<Node> Roots => roots;

    /// <summary>Creates a node at the root of this scene, or under a parent.</summary>
    public Node Create(string name, Node? parent = null)
    {
        Runtime.Scenes.PauseIfUsedUp();
        var n = new Node(name);
        if (parent != null) n.SetParent(parent, false);
        else Add(n);
        return n;
    }

    /// <summary>Adds a parentless node (with its subtree) to this scene's roots.</summary>
    public void Add(Node node)
    {
        if (node.Parent != null) throw new InvalidOperationException("Only a root node can be added to a scene.");
        node.Scene?.RemoveRoot(node);
        AddRoot(node);
        node.SetSceneRecursive(this);
    }

    internal void AddRoot(Node n) { if (!roots.Contains(n)) roots.Add(n); }
    internal void RemoveRoot(Node n) => roots.Remove(n);
    internal int IndexOfRoot(Node n) => roots.IndexOf(n);

    internal void MoveRoot(Node n, int index)
    {
        if (!roots.Remove(n)) return;
        roots.Insert(Math.Clamp(index, 0, roots.Count), n);
    }

    public override string ToString() => Name;
}
