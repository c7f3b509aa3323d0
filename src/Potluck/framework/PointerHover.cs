using Potluck.Engine;

namespace Potluck;

/// <summary>
/// What a press at the pointer would act on, for the window to show before the press: a button that can act,
/// or the item a press would pick up (or the one being carried). The same rules decide as for the press itself.
/// </summary>
public static class PointerHover
{
    /// <summary>The node of that button or item; null over anything else.</summary>
    public static Node? At(Runtime runtime)
    {
        var pointer = runtime.Pointer.Position;
        if (runtime.Ui.ButtonAt(pointer) is { } button) return button.IsInteractable ? button.Node : null;
        if (GameManager.THIS is not { } level) return null;
        if (level.currentDragging is { } carried) return carried.Node;
        if (level.lockAllDrag || runtime.Ui.IsPointerOverUi()) return null;
        var world = runtime.Camera.ScreenToWorld(pointer);
        return IngredientDrag.PickAt(runtime, new System.Numerics.Vector2(world.X, world.Y))?.Node;
    }
}
