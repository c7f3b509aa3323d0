using System.Numerics;

namespace Potluck.Engine;

/// <summary>
/// Moves its node on its own in world space on scaled time: it keeps its <see cref="Velocity"/> and gains
/// <see cref="Gravity"/>, and once the node has fallen wholly below the camera's view it destroys the node.
/// Wholly means the top of the node's own sprite, or its position when it draws no sprite.
/// </summary>
public sealed class FallingBody : Component
{
    /// <summary>Downward pull in world units per second squared, about one screen height in a second and a half.</summary>
    public static readonly Vector2 DefaultGravity = new(0f, -9.8f);

    /// <summary>World units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>World units per second squared.</summary>
    public Vector2 Gravity { get; set; } = DefaultGravity;

    protected internal override void OnFrame()
    {
        float dt = Runtime.Clock.DeltaTime;
        if (dt <= 0f) return;
        Velocity += Gravity * dt;
        var step = Velocity * dt;
        Node.WorldPosition += new Vector3(step.X, step.Y, 0f);
        if (Top() < ViewBottom()) Runtime.Destroy(Node);
    }

    float Top()
    {
        var sprite = Node.Get<SpriteRenderer>();
        return sprite != null ? sprite.WorldBounds.Max.Y : Node.WorldPosition.Y;
    }

    float ViewBottom()
    {
        var camera = Runtime.Camera;
        return camera.Position.Y - camera.OrthographicSize;
    }
}
