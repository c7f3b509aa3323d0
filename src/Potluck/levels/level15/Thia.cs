using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level15;

/// <summary>
/// The stirring spoon: carried over the pan in a stirrable state (after the pork, the kimchi and the four
/// seasonings) it settles into it at once, the drag ending, and stirs it as a <see cref="SettledStirSpoon"/>;
/// once the stir is done the pan takes its next state and the spoon flies home.
/// </summary>
public sealed class Thia : SettledStirSpoon
{
    public SpriteRenderer? sprRenderThis;
    public Chao? chao;
    public Sprite? sprNormal, sprInNoi;

    /// <summary>Where it lies in the pan, in the pan's space.</summary>
    public static readonly Vector3 InPan = new(0, 1.7f, -1);

    public Thia() => dragOnlyWithTarget = true;

    protected override float FollowRate => 15f;

    public override void OnAwake()
    {
        base.OnAwake();
        sprRenderThis ??= Get<SpriteRenderer>();
    }

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        if (!isMovingInXoong) Node.Rotate(new Vector3(0, 0, 60), 0.2f).WithId(Node.InstanceId);
    }

    /// <summary>While carried: touching the pan in a stirrable state it settles in to stir.</summary>
    public override void OnDrag()
    {
        var target = currentTargetInteractive;
        var manager = Manager;
        if (target is not Chao pan || manager == null || !manager.recipeStep.IsCorrectInteractive(objectID, pan.objectID)) return;
        switch (pan.objectID)
        {
            case ID.Lv15_ChaoStep3: pan.SetThiaDaoThit(); break;
            case ID.Lv15_ChaoStep5: pan.SetThiaDaoKimChi(); break;
            case ID.Lv15_ChaoStep7: pan.SetDaoHonHop(); break;
            default: return;
        }
        Settle(pan);
    }

    void Settle(Chao pan)
    {
        ingredientCache = pan;
        isCanDrag = false;
        isCorrectPos = true;
        isMovingInXoong = true;
        grabOffset = new Vector2(offset.X, offset.Y);
        Node.SetParent(pan.Node, true);
        StopObjectTweens();
        isComplete = false;
        Node.Rotate(new Vector3(0, 0, 95), 0.5f);
        Node.MoveLocal(InPan, 0.5f).OnComplete(() => { if (sprRenderThis != null && isMovingInXoong) sprRenderThis.Sprite = sprInNoi; });
        Manager?.EndDrag(this);
    }

    protected override void OnHome() => ShowRestingLook();

    protected override void ShowRestingLook()
    {
        if (sprRenderThis != null) sprRenderThis.Sprite = sprNormal;
    }

    protected override void StirDone(IngredientDrag pan)
    {
        isCanDrag = true;
        ingredientCache = null;
        ForceStopDrag(true);
        if (pan.objectID == ID.Lv15_ChaoStep3) pan.objectID = ID.Lv15_ChaoStep4;
        else if (pan.objectID == ID.Lv15_ChaoStep5) pan.objectID = ID.Lv15_ChaoStep6;
        else (pan as Chao)?.DaoXongHonHop();
    }
}
