using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level1;

/// <summary>
/// The rolling pin: rubbed over the dough it counts the pointer's travel in screen pixels and scrubs the dough's
/// rolling; at the total the dough is rolled, and from then on touching anything sends it home. Whatever the
/// release, it flies home without an emoji.
/// </summary>
public sealed class ConLan : SwipeProgressTool
{
    public ConLan()
    {
        levelAtPickUp = true;
        completeTargetWith = ID.Lv1_CucBotDaLan;
        homeOnWrongTouchWhenDone = true;
        flyHomeOnRelease = true;
    }
}

/// <summary>
/// A sauce brush, made by pressing a sauce bowl: it paints the layer its bowl switched on wherever it is carried,
/// its loop sound following the pointer's movement over the pizza, and at the end of its drag shrinks back to
/// where it was made and is removed. A brush taken out of turn is stopped, with the angry emoji, by the first
/// item it must not act on.
/// </summary>
public sealed class Sot1 : MovementPacedPaintTool
{
    bool leaving;

    public Sot1() => paintOnlyOnTarget = false;

    public override void OnAwake()
    {
        base.OnAwake();
        scaleCache = 1f;
        var director = ControlTween.THIS;
        bool sot1Done = director?.isSot1Complete ?? false, sot2Done = director?.isSot2Complete ?? false;
        if (Node.Name.Contains("Sot1"))
        {
            if (sot1Done) isCheckNotCorrectInteractForceDrag = true;
        }
        else if (Node.Name.Contains("Sot2"))
        {
            if (sot1Done) { brush.Enable(true); }
            else isCheckNotCorrectInteractForceDrag = true;
            if (sot2Done) isCheckNotCorrectInteractForceDrag = true;
        }
    }

    /// <summary>Where the copy was made is its home.</summary>
    public override void SpawnAndDrag()
    {
        parrentCache = null;
        oldPos = Node.WorldPosition;
        base.SpawnAndDrag();
    }

    public override void OnMouseIngredientUp()
    {
        var manager = Manager;
        if (manager == null || !manager.IsDragging(this)) return;
        manager.EndDrag();
        Leave();
    }

    public override void ForceStopDrag(bool isEnableCollider)
    {
        Manager?.EndDrag(this);
        isDragging = false;
        Leave();
    }

    /// <summary>The end of every drag: shrink back to where it was made and go.</summary>
    void Leave()
    {
        if (leaving) return;
        leaving = true;
        brush.Enable(false);
        Kit.StopLoop(audioSource);
        isCanDrag = false;
        Node.ScaleTo(0.2f, 0.3f);
        Node.Move(oldPos, 0.3f).OnComplete(() => Runtime.Destroy(Node));
    }
}

/// <summary>The topping bowl: dropped on the sauced pizza it tops it and is used up; its outline shows while it is in hand.</summary>
public sealed class Topping : DropAndConsumeItem
{
    public Node? objOutLine;

    public Topping() => completeWith = ID.Lv1_BanhCoTopping;

    public void EnableOutline() => objOutLine?.SetActive(true);
    public void DisableOutline() => objOutLine?.SetActive(false);

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        EnableOutline();
    }

    public override void OnEndDrag()
    {
        base.OnEndDrag();
        DisableOutline();
    }
}

/// <summary>
/// The tray oven: it slides in with its tray pulled out, bakes the pizza laid in the tray while it shakes, then
/// pushes the baked pizza out again.
/// </summary>
public sealed class BepNuong : Potluck.BepNuong
{
    public BotBanh? botBanh;

    /// <summary>Bakes the pizza lying in the tray.</summary>
    public void Bake()
    {
        if (botBanh != null) Bake(botBanh, ID.Lv1_PizzaDaNuong);
    }
}
