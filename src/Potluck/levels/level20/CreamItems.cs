using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level20;

/// <summary>
/// The cream bowl: takes the cream milk, then the mixer arms a 4 s hold that whips it; once whipped the spatula
/// takes up to three scoops out of it, and a scoop that is not delivered goes back in.
/// </summary>
public sealed class BatTron2 : StepVessel
{
    public string step1 = "step1", step2 = "step2", done = "done";
    public HoldProgressItem? hold;
    public ScrubbedAnimation? currentTrack;
    public Vector2[]? pathNormal, pathDanhTrung;
    public int indexMuc;
    /// <summary>The whipping is finished: only now is there cream for the spatula.</summary>
    public bool isWhipped;

    public bool isCanUsingMayTron => hold is { isCanUsing: true } && currentTrack?.currentEntry != null;
    public float progress => hold == null ? 0f : Math.Min(1f, hold.timeDown / hold.maxTime);

    protected override void OnStart()
    {
        if (hold != null) hold.Completed += Whipped;
    }

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult == ID.Lv20_SuaKem)
        {
            SetTouchable(false);
            PlayStep(step1, 0, _ =>
            {
                SetTouchable(true);
                objectID = ID.Lv20_BatTronKem;
            });
        }
        else if (ingredientResult == ID.Lv20_MayTron)
        {
            currentTrack?.Arm(step2);
            if (hold != null) hold.isCanUsing = true;
            ColliderPathSwap.Use(this, pathDanhTrung);
        }
    }

    void Whipped()
    {
        ControlTween.THIS?.DanhXongKem();
        isWhipped = true;
        currentTrack?.Disarm();
        skeletonAnim?.Tracks.Play(0, done);
        ColliderPathSwap.Use(this, pathNormal);
    }

    /// <summary>A scoop leaves the bowl: the picture shows one scoop fewer, at most three times.</summary>
    public void MucKemRaThia()
    {
        if (indexMuc > 2) return;
        skeletonAnim?.Tracks.Play(0, "Muc" + indexMuc);
        indexMuc++;
    }

    /// <summary>A scoop comes back: the picture shows one scoop more.</summary>
    public void TraLaiKemVaoBat()
    {
        indexMuc--;
        skeletonAnim?.Tracks.Play(0, indexMuc == 0 ? "ChuaMuc" : "Muc" + (indexMuc - 1));
    }

    public void ShowSound() => Kit.StartLoop(audioSource, hold?.loopSound);
}

/// <summary>
/// The cream spatula: carried empty over the whipped cream it takes a scoop; released with it over an empty small
/// bowl it sets the scoop down there. Any other release brings it home, and a scoop it still holds goes back into
/// the cream bowl. It delivers three scoops at most.
/// </summary>
public sealed class ThiaMucKem : IngredientDrag
{
    public const int MaxScoops = 3;

    public BatTron2? batTron2;
    public int indexStep = -1;
    public Node? objSteps;
    public int numberMucKemVaoBat;

    public override void OnUpdate()
    {
        if (isDragging && indexStep == -1 && numberMucKemVaoBat < MaxScoops && currentTargetInteractive is { } target)
        {
            ingredientCache = target;
            if (target.objectID == ID.Lv20_BatTronKem && batTron2 is { isWhipped: true }) TakeScoop();
        }
        OwnDragLoop.Step(this, OwnLoopRelease.ReleaseHandler);
    }

    void TakeScoop()
    {
        ControlTween.Play(s => s.place);
        indexStep = 0;
        batTron2?.MucKemRaThia();
        objSteps?.SetActive(true);
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(bowl =>
    {
        ingredientCache = bowl;
        if (indexStep != 0 || bowl.objectID != ID.Lv20_BatDung) return false;
        SetDown(bowl);
        return true;
    }, emojiOverNothing: false, goHome: _ =>
    {
        ingredientCache = currentTargetInteractive;
        NotCorrectPosition(false);
    });

    void SetDown(IngredientDrag bowl)
    {
        TakePlace(bowl);
        numberMucKemVaoBat++;
        indexStep = -1;
        var at = bowl.Node.WorldPosition;
        int id = Node.InstanceId;
        Runtime.Tweens.CreateSequence()
            .Then(Node.Move(new Vector3(at.X, at.Y - 1f, at.Z), 0.2f))
            .Then(Node.ScaleY(0.7f, 0.3f))
            .WithId(id)
            .OnComplete(() =>
            {
                ControlTween.Play(s => s.drop);
                var scale = Node.LocalScale;
                Node.LocalScale = new Vector3(scale.X, 1f, scale.Z);
                isCanDrag = true;
                bowl.Complete(ID.Lv20_ThiaMucKem);
                isCorrectPos = false;
                NotCorrectPosition(false);
            });
    }

    /// <summary>Home without the emoji; a scoop still on the spatula goes back into the cream bowl.</summary>
    public override void NotCorrectPosition(bool isShowEmoji)
    {
        objSteps?.SetActive(false);
        if (indexStep == 0) batTron2?.TraLaiKemVaoBat();
        indexStep = -1;
        ingredientCache = null;
        base.NotCorrectPosition(false);
    }
}

/// <summary>A small bowl: takes one scoop of cream, then one colour that tints and stirs it.</summary>
public sealed class BatKem : IngredientDrag
{
    public SkeletonRenderer? skeletonAnim;
    public string step1 = "step1", step2 = "step2";

    public override void Complete(ID ingredientResult)
    {
        switch (ingredientResult)
        {
            case ID.Lv20_ThiaMucKem:
                skeletonAnim?.Tracks.Play(0, step1);
                objectID = ID.Lv20_BatDungCoKem;
                ControlTween.THIS?.CheckCompleteScene3();
                break;
            case ID.Lv20_TuypMauHong: Tint("Dau"); break;
            case ID.Lv20_TuypMauNau: Tint("Socola"); break;
        }
    }

    void Tint(string skin)
    {
        if (skeletonAnim != null)
        {
            skeletonAnim.Skeleton.SetSkin(skin);
            skeletonAnim.Skeleton.ResetPose();
            skeletonAnim.ApplyNow();
            skeletonAnim.Tracks.Play(0, step2);
        }
        objectID = ID.None;
        ControlTween.THIS?.CheckCompleteScene3();
    }
}

/// <summary>
/// A colour tube: carried tipped over, released on a small bowl of cream it squeezes its colour in above the bowl,
/// shows itself squeezed and, after the shake, goes home used up.
/// </summary>
public sealed class TuypMau : DropOnTargetItem
{
    public static readonly Vector3 SqueezeAbove = new(0.5f, 1.5f, 0);

    public SpriteRenderer? renderThis;
    public Sprite? sprDone;

    public TuypMau()
    {
        placeDuration = 0.1f;
        slot = SqueezeAbove;
        ownStateWhenPlaced = ID.None;
        colliderOnWhenPlaced = true;
        slotBecomesHome = false;
    }

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        Node.Rotate(new Vector3(0, 0, 175), 0.3f);
    }

    protected override void OnPlaced(IngredientDrag target)
    {
        if (renderThis != null) renderThis.Sprite = sprDone;
        Invoke(nameof(GoHome), shakeDuration);
    }

    public void GoHome()
    {
        isCanDrag = true;
        isCorrectPos = false;
        ingredientCache = null;
        NotCorrectPosition(false);
    }
}
