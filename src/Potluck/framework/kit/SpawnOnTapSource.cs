using Potluck.Engine;

namespace Potluck;

/// <summary>
/// A source that a press turns into a fresh copy of its item, dragged at once from where the press was. It does
/// nothing over the user interface or while dragging is locked.
/// </summary>
public class SpawnOnTapSource : Component
{
    /// <summary>The item template, kept inactive in the scene; the copy takes its name.</summary>
    public Node? objSpawn;

    protected override void OnPointerPress()
    {
        if (!CanSpawn()) return;
        Spawn();
        OnSpawnPressed();
    }

    protected virtual void OnSpawnPressed() { }

    protected bool CanSpawn()
    {
        if (ObjectPooling.PointerOverUi) return false;
        var manager = GameManager.THIS;
        return manager != null && !manager.lockAllDrag;
    }

    /// <summary>Makes the copy at the pointer (z 0) and starts its drag; answers the copy's item.</summary>
    public IngredientDrag? Spawn()
    {
        if (objSpawn == null) return null;
        var copy = Runtime.Instantiate(objSpawn);
        copy.Name = objSpawn.Name;
        var at = Runtime.Camera.ScreenToWorld(Runtime.Pointer.Position);
        copy.WorldPosition = new System.Numerics.Vector3(at.X, at.Y, 0f);
        copy.SetActive(true);
        var item = copy.Get<IngredientDrag>();
        item?.SpawnAndDrag();
        return item;
    }
}

/// <summary>
/// The framework's spawn source: as <see cref="SpawnOnTapSource"/>, and while the press lasts it shows an outline
/// and switches on a paintable sprite.
/// </summary>
public sealed class ObjectCanSpawn : SpawnOnTapSource
{
    [OptionalReference] public Node? objOutLine;
    public PaintableSprite? paintSot;

    protected override void OnStart() => objOutLine?.SetActive(false);

    protected override void OnSpawnPressed()
    {
        objOutLine?.SetActive(true);
        paintSot.Enable(true);
    }

    protected override void OnPointerRelease()
    {
        if (ObjectPooling.PointerOverUi) return;
        objOutLine?.SetActive(false);
        paintSot.Enable(false);
    }
}
