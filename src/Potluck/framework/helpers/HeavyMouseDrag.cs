using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// A weighty pull that moves one way only: while the pointer, held, stays on the object it draws the object
/// rightwards (or, without <see cref="constrainX"/>, upwards) after it with a damped follow; leaving the object
/// ends the pull.
/// </summary>
public sealed class HeavyMouseDrag : Component
{
    public float dragSpeed = 2f;
    public float smoothTime = 0.1f;
    public bool constrainX = true;
    public Vector3 velocity;
    public Vector3 targetPos;
    public bool isDragging;
    public Camera? cam;
    public Collider? objectCollider;

    protected override void OnCreate()
    {
        cam = Runtime.Camera;
        objectCollider ??= Get<Collider>();
        targetPos = Node.WorldPosition;
    }

    protected override void OnFrame()
    {
        var pointer = Runtime.Pointer;
        if (pointer.Pressed) isDragging = true;
        else if (pointer.Released) isDragging = false;
        var at = Node.WorldPosition;
        if (isDragging && cam != null)
        {
            var w = cam.ScreenToWorld(pointer.Position);
            var p = new Vector2(w.X, w.Y);
            if (objectCollider == null || !objectCollider.Contains(p)) isDragging = false;
            else if (constrainX) { if (p.X > at.X) targetPos = new Vector3(p.X, at.Y, 0); }
            else if (p.Y > at.Y) targetPos = new Vector3(at.X, p.Y, 0);
        }
        Node.WorldPosition = SmoothFollow(at, targetPos, ref velocity, smoothTime / dragSpeed, Runtime.Clock.DeltaTime);
    }

    /// <summary>A critically damped step toward the target over roughly the smoothing time, with no speed limit.</summary>
    public static Vector3 SmoothFollow(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothing, float dt)
    {
        smoothing = MathF.Max(0.0001f, smoothing);
        float omega = 2f / smoothing;
        float x = omega * dt;
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        var result = target + (change + temp) * exp;
        if (Vector3.Dot(target - current, result - target) > 0f)
        {
            result = target;
            velocity = Vector3.Zero;
        }
        return result;
    }
}
