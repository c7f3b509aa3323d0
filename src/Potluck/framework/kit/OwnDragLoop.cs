using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>What an item's own copy of the input loop does when the pointer is released.</summary>
public enum OwnLoopRelease
{
    /// <summary>Only the manager's end of drag; the item's end-of-drag override does the rest.</summary>
    EndDragOnly,
    /// <summary>The item's own release handler (<see cref="IngredientDrag.OnMouseIngredientUp"/>).</summary>
    ReleaseHandler,
}

/// <summary>
/// The input loop of an item that has per-frame work of its own: the item's per-frame hook does its work first and
/// then calls <see cref="Step"/>, which applies the same pick rule and pointer following as the base loop. Unlike
/// the base loop it does not skip input over the user interface; it may call the item's drag hook only while a
/// target is set; and on release it runs what <see cref="OwnLoopRelease"/> says.
/// </summary>
public static class OwnDragLoop
{
    public static void Step(IngredientDrag item, OwnLoopRelease release = OwnLoopRelease.EndDragOnly, bool dragOnlyWithTarget = false)
    {
        var manager = GameManager.THIS;
        if (manager == null) return;
        var runtime = item.Runtime;
        var pointer = runtime.Pointer;
        if (pointer.Released && manager.IsDragging(item))
        {
            if (release == OwnLoopRelease.EndDragOnly) manager.EndDrag(item);
            else item.OnMouseIngredientUp();
            return;
        }
        if (!item.isCanDrag || manager.lockAllDrag) return;
        var w = runtime.Camera.ScreenToWorld(pointer.Position);
        var world = new Vector2(w.X, w.Y);
        if (pointer.Pressed)
        {
            if (IngredientDrag.PickAt(runtime, world) == item) item.isDragging = manager.TryStartDrag(item, world.X, world.Y);
        }
        else if (pointer.Held && manager.IsDragging(item))
        {
            item.Node.WorldPosition = new Vector3(world.X + item.offset.X, world.Y + item.offset.Y, item.offset.Z);
            if (!dragOnlyWithTarget || item.currentTargetInteractive != null) item.OnDrag();
        }
        else if (pointer.Released && release == OwnLoopRelease.ReleaseHandler)
        {
            item.OnMouseIngredientUp();
        }
    }
}
