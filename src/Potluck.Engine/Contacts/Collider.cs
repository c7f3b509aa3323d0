using System.Numerics;

namespace Potluck.Engine;

/// <summary>
/// Base of the 2D colliders: a shape in the node's local space, moved by an <see cref="Offset"/> and then by the
/// node's world pose (position, rotation, scale); z is ignored. A collider takes part in contacts, point
/// queries and pointer presses while it is enabled and its node is active (see <see cref="ContactSystem"/>).
/// The geometric queries (<see cref="Contains"/>, <see cref="NearestOutlinePoint"/>, <see cref="WorldBounds"/>)
/// answer for the current pose whatever the collider's state.
/// </summary>
public abstract class Collider : Component, ISystemMember
{
    Vector2 offset;
    WorldShape world = new();
    int shapeVersion;
    int builtVersion = -1;
    Matrix4x4 builtMatrix;
    ContactSystem? system;

    /// <summary>Order of joining the runtime's contact system; older colliders have smaller numbers.</summary>
    internal int Sequence;
    /// <summary>Counts the times the collider was switched on; a contact remembers the count it began with.</summary>
    internal int Activation;

    private protected Collider() { }

    /// <summary>Shift of the shape in the node's local space (scaled and rotated with the node).</summary>
    public Vector2 Offset
    {
        get => offset;
        set { offset = value; ShapeChanged(); }
    }

    /// <summary>
    /// Marks a moving body (a dragged item, a thrown piece). Contacts are reported only for pairs in which at
    /// least one side is a body, so colliders at rest never report each other.
    /// </summary>
    public bool IsBody { get; set; }

    /// <summary>Whether a pointer press can land on this collider; off for zones that only watch contacts.</summary>
    public bool TakesPresses { get; set; } = true;

    /// <summary>Among colliders under the pointer, a press goes to the highest priority (ties: the newest).</summary>
    public int PressPriority { get; set; }

    /// <summary>Taking part in contacts, queries and presses right now: enabled, on an active node, not being destroyed.</summary>
    public bool IsLive => system != null && IsActiveAndEnabled && !IsDestroying;

    /// <summary>True when the world point lies inside the shape.</summary>
    public bool Contains(Vector2 worldPoint) => World.Contains(worldPoint);

    /// <summary>The point of the shape's outline nearest to a world point, whether that point is inside or not.</summary>
    public Vector2 NearestOutlinePoint(Vector2 worldPoint) => World.NearestOutlinePoint(worldPoint);

    /// <summary>Axis-aligned world bounds: min and max corners.</summary>
    public (Vector2 Min, Vector2 Max) WorldBounds
    {
        get { var w = World; return (w.Min, w.Max); }
    }

    /// <summary>True when the two shapes share at least a point, whatever their states.</summary>
    public bool Overlaps(Collider other) => WorldShape.Overlap(World, other.World);

    /// <summary>The shape for the current pose, rebuilt only when the pose or the shape changed.</summary>
    internal WorldShape World
    {
        get
        {
            var m = Node.WorldMatrix;
            if (builtVersion != shapeVersion || m != builtMatrix)
            {
                Build(world, m);
                builtMatrix = m;
                builtVersion = shapeVersion;
            }
            return world;
        }
    }

    /// <summary>Call after any change of the local shape.</summary>
    private protected void ShapeChanged() => shapeVersion++;

    /// <summary>Writes the world shape for the node's world matrix <paramref name="m"/>.</summary>
    private protected abstract void Build(WorldShape into, in Matrix4x4 m);

    private protected static Vector2 ToWorld(Vector2 local, in Matrix4x4 m)
    {
        var w = Vector3.Transform(new Vector3(local, 0), m);
        return new Vector2(w.X, w.Y);
    }

    void ISystemMember.Join(Runtime runtime)
    {
        system = runtime.Contacts;
        system.Add(this);
    }

    void ISystemMember.Leave(Runtime runtime)
    {
        system?.Remove(this);
        system = null;
    }

    protected internal override void OnEnabled() => Activation++;

    protected internal override void OnCopied(IReadOnlyDictionary<object, object> map)
    {
        world = new WorldShape();
        builtVersion = -1;
        system = null;
        Sequence = 0;
        Activation = 0;
    }
}
