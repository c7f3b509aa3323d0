using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// A knife that is sharpened before it cuts. Dropped blunt on the whetstone it moves there and plays "MaiDao";
/// then the stone is used up, the knife is sharp for good and flies home while its shine "DaoSac_Done" plays.
/// Dropped sharp on what it cuts it moves to its first cut and plays "Thai", and each "Effect" of that animation
/// steps it across the ingredient; how many cuts there are and what the last one does is the level's. Carried it
/// shows "Move"; at rest "Idle_DaoSac" or "Idle_DaoCun". It never shows the angry emoji.
/// </summary>
public abstract class WhetstoneKnife : IngredientDrag
{
    /// <summary>The knife is sharp.</summary>
    public bool isCanUsing;
    public SkeletonRenderer? skeletonAnim;
    public Vector3 posInMaiDao;
    /// <summary>The next return home keeps the shine playing.</summary>
    public bool firstMaiDao;
    public float startPosX, endPosX;
    /// <summary>One step across the ingredient: a fifth of the cutting range.</summary>
    public Vector3 offsetMove;
    public int numberBam;
    public Vector3 posStartThai;
    /// <summary>"knife-sharpen", "sparkle" and "chop" when the level sets none.</summary>
    public AudioClip? sharpenSound, shineSound, cutSound;

    /// <summary>The whetstone's state.</summary>
    protected abstract ID Whetstone { get; }

    /// <summary>Whether an ingredient in this state is ready for the knife.</summary>
    protected abstract bool ReadyToCut(ID state);

    /// <summary>One cut has landed and the knife has stepped on; the level counts it and ends the cutting.</summary>
    protected abstract void CutLanded();

    public override void OnAwake()
    {
        base.OnAwake();
        offsetMove = new Vector3((endPosX - startPosX) / 5f, 0, 0);
        skeletonAnim ??= Get<SkeletonRenderer>();
        sharpenSound ??= Kit.Clip(Runtime, "knife-sharpen");
        shineSound ??= Kit.Clip(Runtime, "sparkle");
        cutSound ??= Kit.Clip(Runtime, "chop");
        if (skeletonAnim != null) skeletonAnim.Tracks.EventReached += HandleEvent;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (skeletonAnim != null && !skeletonAnim.IsDestroyed) skeletonAnim.Tracks.EventReached -= HandleEvent;
    }

    public override void OnDrag()
    {
        base.OnDrag();
        if (skeletonAnim != null && skeletonAnim.Tracks.OnTrack(0)?.Animation.Name != "Move") skeletonAnim.Tracks.Play(0, "Move");
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(target =>
    {
        ingredientCache = target;
        if (target.objectID == Whetstone && !isCanUsing) Sharpen(target);
        else if (ReadyToCut(target.objectID) && isCanUsing) StartCutting();
        else return false;
        return true;
    }, emojiOverNothing: false);

    void Sharpen(IngredientDrag whetstone)
    {
        isCanDrag = false;
        isCorrectPos = true;
        Node.Move(posInMaiDao, 0.2f).WithId(Node.InstanceId).OnComplete(() =>
        {
            Kit.PlayFx(sharpenSound);
            Kit.PlayThen(skeletonAnim, 0, "MaiDao", () => Sharpened(whetstone));
        });
    }

    void Sharpened(IngredientDrag whetstone)
    {
        Kit.PlayFx(shineSound);
        whetstone.objectID = ID.None;
        isCanDrag = true;
        OnSharpened();
        firstMaiDao = true;
        isCanUsing = true;
        skeletonAnim?.Tracks.Play(0, "DaoSac_Done");
        NotCorrectPosition(false);
    }

    /// <summary>The level's own steps as the knife comes off the stone sharp.</summary>
    protected virtual void OnSharpened() { }

    void StartCutting()
    {
        isCanDrag = false;
        isCorrectPos = true;
        Node.Move(posStartThai, 0.5f).WithId(Node.InstanceId).OnComplete(() => skeletonAnim?.Tracks.Play(0, "Thai"));
    }

    /// <summary>The next cut of the same ingredient.</summary>
    protected void CutAgain() => skeletonAnim?.Tracks.Play(0, "Thai");

    /// <summary>The listener of the knife's animation events.</summary>
    public void HandleEvent(Playback cut, AnimationEvent e)
    {
        if (e.Name != "Effect") return;
        Node.WorldPosition += offsetMove;
        Kit.PlayFx(cutSound);
        CutLanded();
    }

    /// <summary>Home without the emoji; the sharp or blunt rest pose, unless the shine of the sharpening is still playing.</summary>
    public override void NotCorrectPosition(bool isShowEmoji)
    {
        base.NotCorrectPosition(false);
        if (firstMaiDao)
        {
            firstMaiDao = false;
            return;
        }
        skeletonAnim?.Tracks.Play(0, isCanUsing ? "Idle_DaoSac" : "Idle_DaoCun");
    }
}
