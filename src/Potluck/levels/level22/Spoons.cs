using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level22;

/// <summary>
/// A spoon that stirs inside a bowl: carried over the bowl in a stirrable state it settles into it (0.5 s), the
/// drag ending, and stirs it there; a release before that sends it home in 0.3 s without the emoji.
/// </summary>
public abstract class BowlStirSpoon : SettledStirSpoon
{
    public SpriteRenderer? sprRenderThis;
    public Sprite? sprNormal, sprInBat;
    public ColliderPathSwap? paths;

    /// <summary>Where it lies in the bowl, in the bowl's space.</summary>
    public static readonly Vector3 InBowl = new(0, 1.7f, -1);

    protected BowlStirSpoon() => dragOnlyWithTarget = true;

    protected override float FollowRate => 15f;

    /// <summary>Whether it plays the drop sound as it settles.</summary>
    protected virtual bool DropSoundOnSettle => false;

    public override void OnAwake()
    {
        base.OnAwake();
        sprRenderThis ??= Get<SpriteRenderer>();
    }

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        paths?.Carried(this);
        if (!isMovingInXoong) Node.Rotate(new Vector3(0, 0, 60), 0.2f).WithId(Node.InstanceId);
    }

    public override void OnEndDrag()
    {
        if (isMovingInXoong) return;
        paths?.AtRest(this);
        base.OnEndDrag();
    }

    protected void Settle(IngredientDrag bowl)
    {
        TakePlace(bowl);
        grabOffset = new Vector2(offset.X, offset.Y);
        Node.SetParent(bowl.Node, true);
        StopObjectTweens();
        isComplete = false;
        Node.Rotate(new Vector3(0, 0, 90), 0.5f);
        Node.MoveLocal(InBowl, 0.5f).OnComplete(() =>
        {
            if (DropSoundOnSettle) SoundManager.Play(s => s.drop);
            paths?.AtRest(this);
            if (sprRenderThis != null) sprRenderThis.Sprite = sprInBat;
            isMovingInXoong = true;
            CountFromHere();
        });
        Manager?.EndDrag(this);
    }

    protected override void OnHome() => ShowRestingLook();

    protected override void ShowRestingLook()
    {
        if (sprRenderThis != null) sprRenderThis.Sprite = sprNormal;
    }
}

/// <summary>
/// The mixing bowl's spoon: the first stir sends it home for the second; the second hides the bowl behind the
/// bowl of finished filling and the spoon is no longer needed.
/// </summary>
public sealed class Thia : BowlStirSpoon
{
    public BatTron? batTron;
    public Node? objBatTronFake;

    protected override bool DropSoundOnSettle => true;

    public override void OnDrag()
    {
        base.OnDrag();
        if (currentTargetInteractive is not BatTron bowl || Manager is not { } manager
            || !manager.recipeStep.IsCorrectInteractive(objectID, bowl.objectID)) return;
        if (bowl.objectID == ID.Lv22_BatTronStep2) bowl.SetThiaDao1();
        else if (bowl.objectID == ID.Lv22_BatTronStep4) bowl.SetThiaDao2();
        else return;
        Settle(bowl);
    }

    protected override void StirDone(IngredientDrag vessel)
    {
        isCanDrag = true;
        var bowl = (BatTron)vessel;
        if (bowl.objectID == ID.Lv22_BatTronStep2)
        {
            bowl.CompleteThiaDao1();
            ForceStopDrag(true);
        }
        else if (bowl.objectID == ID.Lv22_BatTronStep4)
        {
            bowl.Node.SetActive(false);
            objBatTronFake?.SetActive(true);
            ControlTween.THIS?.CompleteTron();
            Runtime.Destroy(Node);
        }
    }
}

/// <summary>
/// The sauce spoon: it stirs the sauce bowl once the lime is in, takes a spoonful while passing over the stirred
/// sauce, pours it over the salad, and stirs the salad.
/// </summary>
public sealed class Thia3 : BowlStirSpoon
{
    public BatNuocCham? batNuocCham;
    public BatNom? batNom;
    public int indexStep = -1;
    public Node? objSteps;
    /// <summary>Where it pours over the salad, in the world.</summary>
    public Vector3 posInBatNom;
    /// <summary>The stirring area's place for the salad's stir, local to its parent.</summary>
    public Vector3 limitInBatNom;

    public override void OnDrag()
    {
        base.OnDrag();
        var target = currentTargetInteractive;
        if (target == null || Manager is not { } manager || !manager.recipeStep.IsCorrectInteractive(objectID, target.objectID)) return;
        if (target == batNuocCham && target.objectID == ID.Lv22_BatNuocChamStep3)
        {
            if (indexStep != -1) return;
            indexStep = 1;
            objSteps?.SetActive(true);
        }
        else if (target == batNuocCham && target.objectID == ID.Lv22_BatNuocChamStep2)
        {
            batNuocCham.SetThiaDao1();
            Settle(batNuocCham);
        }
        else if (target == batNom && target.objectID == ID.Lv22_BatNomStep2)
        {
            batNom.SetThiaDao1();
            Settle(batNom);
        }
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(target =>
    {
        if (indexStep == -1 || target != batNom || target.objectID != ID.Lv22_BatNom) return false;
        Pour(batNom);
        return true;
    });

    void Pour(BatNom salad)
    {
        TakePlace(salad);
        int id = Node.InstanceId;
        var seq = Runtime.Tweens.CreateSequence().WithId(id);
        seq.Then(Node.Move(posInBatNom, 0.2f)).Then(Node.RotateLocal(new Vector3(0, 0, 70), 0.3f));
        seq.OnComplete(() =>
        {
            if (limitCollider != null) limitCollider.Node.LocalPosition = limitInBatNom;
            if (batNuocCham != null) batNuocCham.objectID = ID.None;
            isCanDrag = true;
            salad.Complete(objectID);
            NotCorrectPosition(false);
        });
    }

    public override void NotCorrectPosition(bool isShowEmoji)
    {
        paths?.AtRest(this);
        if (indexStep != -1)
        {
            indexStep = -1;
            objSteps?.SetActive(false);
        }
        base.NotCorrectPosition(false);
    }

    protected override void StirDone(IngredientDrag vessel)
    {
        isCanDrag = true;
        if (vessel.objectID == ID.Lv22_BatNuocChamStep2)
        {
            batNuocCham?.DaoXong();
            ControlTween.THIS?.CompleteKhoayGiaVi();
            ForceStopDrag(true);
        }
        else if (vessel.objectID == ID.Lv22_BatNomStep2)
        {
            vessel.objectID = ID.None;
            ForceStopDrag(true);
            ControlTween.THIS?.CompleteScene5();
        }
    }
}

/// <summary>
/// A spoon that fills when it is picked up and empties over its destination: it tips over it (0.5 s), the
/// spoonful goes, it flies home and the destination takes it. Released anywhere else it flies home without the
/// emoji.
/// </summary>
public abstract class FillSpoon : IngredientDrag
{
    public Vector3 posInDia, posInBat;
    public ColliderPathSwap? paths;
    public SpriteRenderer? renderThis;
    public Sprite? sprNormal, sprInNoi;
    /// <summary>1 while it carries a spoonful, -1 when empty.</summary>
    public int indexStep = -1;
    public Node? objStep;

    /// <summary>Where it tips over the destination, from the destination's centre.</summary>
    static readonly Vector3 TipOffset = new(1, 2, 0);

    /// <summary>The level's step as it is picked up full.</summary>
    protected virtual void OnFilled() { }

    /// <summary>Whether a release over this allowed target delivers the spoonful; false sends it home instead.</summary>
    protected abstract bool Delivers(IngredientDrag target);

    /// <summary>What happens over an allowed target that takes no spoonful now.</summary>
    protected virtual void NotDelivered(IngredientDrag target)
    {
        isCanDrag = true;
        objStep?.SetActive(false);
        NotCorrectPosition(false);
    }

    protected virtual void OnDelivering() { }

    /// <summary>The level's step at the end of its default way home.</summary>
    protected virtual void OnHome() { }

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        if (renderThis != null) renderThis.Sprite = sprNormal;
        paths?.Carried(this);
        indexStep = 1;
        objStep?.SetActive(true);
        OnFilled();
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(target =>
    {
        ingredientCache = target;
        if (indexStep == -1) NotCorrectPosition(false);
        else
        {
            isCanDrag = false;
            if (Delivers(target)) Deliver(target);
            else NotDelivered(target);
        }
    });

    void Deliver(IngredientDrag target)
    {
        isCorrectPos = true;
        int id = Node.InstanceId;
        Node.RotateLocal(new Vector3(0, 0, 70), 0.5f).WithId(id);
        OnDelivering();
        Node.Move(target.Node.WorldPosition + TipOffset, 0.5f).WithId(id).OnComplete(() =>
        {
            SoundManager.Play(s => s.pop5);
            isCanDrag = true;
            objStep?.SetActive(false);
            indexStep = -1;
            NotCorrectPosition(false);
            target.Complete(objectID);
        });
    }

    /// <summary>A drag ended by a scene change before any delivery: it goes home and rests empty.</summary>
    public override void OnEndDrag()
    {
        base.OnEndDrag();
        AfterEndDrag();
        if (isCorrectPos || isMoveNotCorrectPosition) return;
        int id = Node.InstanceId;
        Node.Rotate(oldRotate, 0.5f).WithId(id);
        Node.Move(oldPos, 0.5f).WithId(id).OnComplete(() =>
        {
            objStep?.SetActive(false);
            if (renderThis != null) renderThis.Sprite = sprInNoi;
            isCanDrag = true;
            paths?.AtRest(this);
            if (!isDragging) ResetSortingGroup(true);
        });
    }

    protected virtual void AfterEndDrag() { }

    /// <summary>Its way home, whatever the emoji argument: home pose in 0.5 s.</summary>
    public override void NotCorrectPosition(bool isShowEmoji)
    {
        FlyHomeQuietly(0.5f, () =>
        {
            OnHome();
            if (renderThis != null) renderThis.Sprite = sprInNoi;
            isCorrectPos = false;
            paths?.AtRest(this);
        });
        TurnHome().WithId(Node.InstanceId);
    }
}

/// <summary>
/// The filling spoon: each pick-up takes a spoonful from the bowl of filling (the bowl shows one more taken), a
/// ready wrapper takes it, and a return without a delivery puts it back.
/// </summary>
public sealed class Thia2 : FillSpoon
{
    public int numberMucSot;
    /// <summary>The bowl of filling; "Muc" and a count show it after that many spoonfuls.</summary>
    public SkeletonRenderer? skeletonAnimNoiSot;

    void ShowBowl(int spoonfuls) => skeletonAnimNoiSot?.Tracks.Play(0, "Muc" + spoonfuls);

    protected override void OnFilled()
    {
        if (numberMucSot <= 4) ShowBowl(numberMucSot + 1);
    }

    protected override bool Delivers(IngredientDrag target) => target.objectID == ID.Lv22_CuonNem;

    protected override void OnDelivering() => numberMucSot++;

    protected override void AfterEndDrag()
    {
        if (indexStep != 1) return;
        indexStep = -1;
        ShowBowl(numberMucSot);
    }

    protected override void OnHome()
    {
        if (objStep == null || !objStep.ActiveSelf) return;
        indexStep = -1;
        objStep.SetActive(false);
        if (numberMucSot <= 5) ShowBowl(numberMucSot);
    }
}

/// <summary>The serving spoon of the tray: it serves the salad once, onto the tray with its lettuce.</summary>
public sealed class Thia4 : FillSpoon
{
    public bool isMucXongNom;

    protected override bool Delivers(IngredientDrag target) => target.objectID == ID.Lv22_MetStep2 && !isMucXongNom;

    protected override void NotDelivered(IngredientDrag target)
    {
        if (target.objectID != ID.Lv22_MetStep2) base.NotDelivered(target);
        else
        {
            isCanDrag = true;
            NotCorrectPosition(false);
        }
    }

    protected override void OnDelivering() => isMucXongNom = true;
}
