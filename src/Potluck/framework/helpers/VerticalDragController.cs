using System.Collections;
using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// A vertical slider: a press on it starts the drag and the object follows the pointer's height, kept between
/// <see cref="dragLimitMinY"/> and <see cref="dragLimitMaxY"/>; the first dragged frame starts a 0.2 s finishing
/// move, after which it sits at the pointer's height directly. Only <see cref="OnMouseIngredientUp"/> ends a drag.
/// </summary>
public sealed class VerticalDragController : Component
{
    public float smoothSpeed = 5f;
    public float dragLimitMinY;
    public float dragLimitMaxY = 10f;
    public bool isDragging;
    public bool isCompleted;
    public Camera? cam;

    protected override void OnCreate() => cam = Runtime.Camera;

    protected override void OnPointerPress()
    {
        isDragging = true;
        isCompleted = false;
    }

    public void OnMouseIngredientUp() => isDragging = false;

    protected override void OnFrame()
    {
        if (!isDragging || cam == null) return;
        float y = PointerY();
        var at = Node.WorldPosition;
        var to = new Vector3(at.X, y, 0);
        if (isCompleted)
        {
            Node.WorldPosition = to;
            return;
        }
        Node.WorldPosition = Vector3.Lerp(at, to, Math.Clamp(Runtime.Clock.DeltaTime * smoothSpeed, 0f, 1f));
        StartRoutine(Finish());
    }

    float PointerY() => Math.Clamp(cam!.ScreenToWorld(Runtime.Pointer.Position).Y, dragLimitMinY, dragLimitMaxY);

    IEnumerator Finish()
    {
        isCompleted = true;
        var from = Node.WorldPosition;
        var to = new Vector3(from.X, PointerY(), 0);
        for (float t = 0f; t < 0.2f; t += Runtime.Clock.DeltaTime)
        {
            Node.WorldPosition = Vector3.Lerp(from, to, t / 0.2f);
            yield return null;
        }
        Node.WorldPosition = to;
    }
}
