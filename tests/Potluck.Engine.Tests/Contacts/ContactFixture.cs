/*
 * Provides the scene, collider helpers and journal that the contact tests share. The fixture
 * starts a headless host with an empty scene, and its helpers place named nodes that each carry a
 * Journal and one collider. The journals write to the fixture's one list, so it holds the order of
 * reports across nodes, and Of picks out those of a single node. Reports arrive when the host runs
 * a frame. Dispose the fixture to dispose the host.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Engine.Tests.Contacts;

/// <summary>Writes every contact and pointer hook of its node to a shared journal as "node:hook:other".</summary>
sealed class Journal : Component
{
    public List<string> Lines = new();
    public Action<Journal, Collider>? OnEnter;

    /// <summary>
    /// The line is written before the callback runs, so whatever the callback sets off is
    /// journalled after this enter.
    /// </summary>
    protected internal override void OnContactEnter(Collider other) { Lines.Add($"{Name}:enter:{other.Name}"); OnEnter?.Invoke(this, other); }
    protected internal override void OnContactStay(Collider other) => Lines.Add($"{Name}:stay:{other.Name}");
    protected internal override void OnContactExit(Collider other) => Lines.Add($"{Name}:exit:{other.Name}");
    protected internal override void OnPointerPress() => Lines.Add($"{Name}:press");
    protected internal override void OnPointerHold() => Lines.Add($"{Name}:hold");
    protected internal override void OnPointerRelease() => Lines.Add($"{Name}:release");
}

/// <summary>A headless runtime with one empty scene and helpers to place colliders that log to one journal.</summary>
sealed class ContactFixture : IDisposable
{
    public readonly HeadlessHost Host = new();
    public readonly Scene Scene;
    public readonly List<string> Lines = new();

    public ContactFixture()
    {
        // The scene has to be registered under its name before it can be loaded; its builder adds
        // nothing.
        Host.Runtime.Scenes.Register("Empty", _ => { });
        Scene = Host.Runtime.Scenes.Load("Empty");
    }

    public ContactSystem Contacts => Host.Runtime.Contacts;

    public RectCollider Rect(string name, float x, float y, float w = 1, float h = 1, bool body = false)
    {
        var c = Place(name, x, y).Add<RectCollider>();
        c.Size = new Vector2(w, h);
        c.IsBody = body;
        return c;
    }

    public DiscCollider Disc(string name, float x, float y, float radius = 0.5f, bool body = false)
    {
        var c = Place(name, x, y).Add<DiscCollider>();
        c.Radius = radius;
        c.IsBody = body;
        return c;
    }

    /// <summary>
    /// The points are relative to the node, and one outline may have several paths.
    /// </summary>
    public OutlineCollider Outline(string name, float x, float y, params Vector2[][] paths)
    {
        var c = Place(name, x, y).Add<OutlineCollider>();
        c.SetPaths(paths);
        return c;
    }

    /// <summary>
    /// Corners run from the lower left, counter-clockwise with y up. The centre is an offset within
    /// the node, so a far centre moves the shape away while the node stays.
    /// </summary>
    public static Vector2[] Square(float cx, float cy, float half) => new[]
    {
        new Vector2(cx - half, cy - half), new Vector2(cx + half, cy - half),
        new Vector2(cx + half, cy + half), new Vector2(cx - half, cy + half),
    };

    Node Place(string name, float x, float y)
    {
        var n = Scene.Create(name);
        n.LocalPosition = new Vector3(x, y, 0);
        // Replacing the journal's own list with the shared one is what keeps the lines of
        // different nodes in one sequence.
        n.Add<Journal>().Lines = Lines;
        return n;
    }

    /// <summary>Lines written by one node, without the node's own name.</summary>
    public string[] Of(string name) => Lines.Where(l => l.StartsWith(name + ":")).Select(l => l[(name.Length + 1)..]).ToArray();

    public void Dispose() => Host.Dispose();
}
