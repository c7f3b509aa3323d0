using Potluck.Engine;

namespace Potluck;

/// <summary>
/// A sauce bottle that paints its sauce where it is carried: its sauce picture takes paint only while the bottle
/// is carried and usable. It never lands anywhere; every drag ends with the flight home to its home pose,
/// without the emoji.
/// </summary>
public class SauceBottle : PaintCoverageTool
{
    /// <summary>The bottle paints.</summary>
    public bool isCanUsing;
    public PaintableSprite? paintSot;
    public ColliderPathSwap? paths;

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        if (isCanUsing && paintSot != null) paintSot.Enabled = true;
        paths?.Carried(this);
    }

    public override void OnMouseIngredientUp()
    {
        var manager = Manager;
        if (manager == null || !manager.IsDragging(this)) return;
        if (isCanUsing && paintSot != null) paintSot.Enabled = false;
        manager.EndDrag(this);
    }

    public override void OnEndDrag()
    {
        SetTouchable(false);
        // Flying home from here on, so the drag base's own end of drag leaves the return to the bottle.
        isMoveNotCorrectPosition = true;
        base.OnEndDrag();
        paths?.AtRest(this);
        TurnHome().WithId(Node.InstanceId);
        FlyHomeQuietly();
    }
}
