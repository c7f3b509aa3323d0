using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level4;

/// <summary>The raw picture fades out in 2 s while the cooked one fades in over 3 s.</summary>
static class CookFade
{
    public static void Run(SpriteRenderer? raw, SpriteRenderer? cooked, Action rawGone, Action cookedIn)
    {
        if (raw != null) raw.Fade(0f, 2f).OnComplete(rawGone);
        else rawGone();
        if (cooked != null) cooked.Fade(1f, 3f).OnComplete(cookedIn);
        else cookedIn();
    }
}

/// <summary>
/// The pot on the stove: butter spread in it, melted when the stove is lit, the onion fried, then a trip to the
/// side to be emptied, water brought to the boil for the sausages, and the stove off.
/// </summary>
public sealed class Noi : IngredientDrag
{
    public static readonly Vector3 ButterEmojiAt = new(1.22f, 2.25f, 0);

    public NutBatTatBep? batTapBep;
    public Node? objDrawBo;
    public SpriteRenderer? sprCompleteBo, sprBoSoi, sprNuocSoi;
    public Node? objBoSoi, objNuocSoi;
    /// <summary>The fried onion, taken away with the pot's trip to the side.</summary>
    public Node? objHanhRan;
    public bool isBoiXongBo;

    static Level4Clips Clips => ControlTween.THIS?.clips ?? new Level4Clips();

    /// <summary>The butter layer is covered. Acts once.</summary>
    public void BoiXongBo()
    {
        if (isBoiXongBo) return;
        isBoiXongBo = true;
        Manager?.PlayEmojiSetPos(true, ButterEmojiAt);
        if (batTapBep != null) batTapBep.isBoiXongBo = true;
        objDrawBo?.SetActive(false);
        sprCompleteBo?.Node.SetActive(true);
    }

    public void BatBep()
    {
        objectID = ID.Lv4_NoiCoBo;
        sprCompleteBo?.Fade(0f, 1f);
        if (sprBoSoi == null) return;
        sprBoSoi.Node.SetActive(true);
        sprBoSoi.Fade(1f, 1f).OnComplete(() =>
        {
            Kit.StartLoop(audioSource, Clips.frying);
            objBoSoi?.SetActive(true);
        });
    }

    public void RanXongHanh()
    {
        Kit.StopLoop(audioSource);
        ControlTween.THIS?.PlaySoundFX(Clips.ting);
        float x = Node.LocalPosition.X;
        Runtime.Tweens.CreateSequence()
            .Then(Node.MoveLocalX(x + 10f, 1f))
            .ThenCall(() =>
            {
                sprBoSoi?.Node.SetActive(false);
                objBoSoi?.SetActive(false);
                objHanhRan?.SetActive(false);
            })
            .Then(Node.MoveLocalX(x, 1f))
            .OnComplete(() => objectID = ID.Lv4_NoiTrong);
    }

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv4_BatNuoc) return;
        objectID = ID.None;
        if (sprNuocSoi == null) return;
        sprNuocSoi.Node.SetActive(true);
        sprNuocSoi.Fade(1f, 1f).WithDelay(1f);
        sprNuocSoi.Node.ScaleTo(1f, 2f).OnComplete(() =>
        {
            Kit.StartLoop(audioSource, Clips.bollingWater);
            objNuocSoi?.SetActive(true);
            objectID = ID.Lv4_NoiCoNuocSoi;
        });
    }

    public void TatBep()
    {
        Kit.StopLoop(audioSource);
        objBoSoi?.SetActive(false);
    }
}

/// <summary>
/// The stove knob: it lights only once the butter is spread, ignores taps while lit, and once both sausages are
/// on the plate its tap turns the stove off for good and moves the level on. That tap acts once.
/// </summary>
public sealed class NutBatTatBep : Component
{
    public bool isBoiXongBo;
    public bool isCanOff;
    public bool isOffForGood;
    public Node? objOn;
    public Noi? bep;

    protected override void OnPointerPress()
    {
        if (ObjectPooling.THIS != null && ObjectPooling.THIS.IsPointerOverUI()) return;
        Press();
    }

    public void Press()
    {
        var clips = ControlTween.THIS?.clips;
        if (isOffForGood) return;
        if (isCanOff)
        {
            isOffForGood = true;
            ControlTween.THIS?.PlaySoundFX(clips?.tap2);
            if (GameManager.THIS != null) GameManager.THIS.lockAllDrag = true;
            objOn?.SetActive(false);
            if (bep != null)
            {
                bep.objectID = ID.None;
                bep.TatBep();
            }
            ControlTween.THIS?.CompleteScene2();
        }
        else if (isBoiXongBo && !(objOn?.ActiveSelf ?? false))
        {
            ControlTween.THIS?.PlaySoundFX(clips?.tap2);
            objOn?.SetActive(true);
            bep?.BatBep();
        }
    }
}

/// <summary>
/// The butter: while carried its brush paints the butter layer inside the pot; the layer's coverage threshold,
/// wired in the scene, tells the pot. Every release sends it home.
/// </summary>
public sealed class Bo : IngredientDrag
{
    public bool isComplete;
    public PaintBrush? cwHit;

    Vector2 lastTip;
    bool hasLastTip;

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        hasLastTip = false;
        if (!isComplete && cwHit != null) cwHit.Enabled = true;
    }

    public override void OnDrag()
    {
        base.OnDrag();
        if (cwHit == null || !cwHit.Enabled) return;
        var tip = cwHit.Tip;
        if (hasLastTip) cwHit.PaintStroke(lastTip, tip);
        else cwHit.PaintAt(tip);
        lastTip = tip;
        hasLastTip = true;
    }

    public override void OnEndDrag()
    {
        isCorrectPos = true;
        if (isComplete && cwHit != null) cwHit.Enabled = false;
        NotCorrectPosition(false);
        base.OnEndDrag();
    }

    public override void ForceStopDrag(bool isEnableCollider)
    {
        if (cwHit != null) cwHit.Enabled = false;
        base.ForceStopDrag(isEnableCollider);
    }
}

/// <summary>The chopped onion: dropped into the pot once the butter sizzles, it fries under a timer.</summary>
public sealed class HanhTayRan : IngredientDrag
{
    public SpriteRenderer? sprNormal, sprRan;
    public ParticleEmitter? parSmoke;
    public Noi? noi;
    public Node? trnSetParrent;
    public SkeletonRenderer? skeletonTime;
    public AudioSource? audioSourceTime;

    public override void OnAwake()
    {
        base.OnAwake();
        audioSourceTime ??= skeletonTime?.Get<AudioSource>();
    }

    public override void OnMouseIngredientUp()
    {
        var manager = Manager;
        if (manager == null || !manager.IsDragging(this)) return;
        var target = currentTargetInteractive;
        if (target != null && manager.recipeStep.IsCorrectInteractive(objectID, target.objectID)) Fry();
        else NotCorrectPosition(target == null);
        manager.EndDrag(this);
    }

    void Fry()
    {
        isCanDrag = false;
        isCorrectPos = true;
        if (collier != null) collier.Enabled = false;
        if (trnSetParrent != null) Node.SetParent(trnSetParrent, true);
        Node.MoveLocal(Vector3.Zero, 0.2f).WithId(Node.InstanceId);
        if (skeletonTime != null)
        {
            skeletonTime.Node.SetActive(true);
            if (audioSourceTime != null)
            {
                audioSourceTime.Volume = Runtime.Prefs.GetInt("FXSound", 1);
                audioSourceTime.Play();
            }
            skeletonTime.Tracks.Play(0, "Run");
        }
        CookFade.Run(sprNormal, sprRan, () =>
        {
            audioSourceTime?.Stop();
            skeletonTime?.Node.SetActive(false);
            parSmoke?.Play();
        }, () => noi?.RanXongHanh());
    }
}

/// <summary>The bowl of water: poured into the emptied pot, which then comes to the boil.</summary>
public sealed class BatNuoc : PourContainer
{
    public BatNuoc()
    {
        Pour_Out = "Pour_Out";
        soundDelay = 0f;
        completeWith = ID.Lv4_BatNuoc;
    }
}

/// <summary>
/// A sausage: dropped into the boiling water it boils, and only the tongs take it out. Let go by the tongs before
/// the plate, it goes back to its place in the pot.
/// </summary>
public sealed class XucXich : IngredientDrag
{
    public SpriteRenderer? sprNormal, sprRan;
    public ParticleEmitter? parSmoke;
    public Vector3 posInNoi;
    public int indexXucXich;

    public override void OnMouseIngredientUp()
    {
        var manager = Manager;
        if (manager == null || !manager.IsDragging(this)) return;
        var target = currentTargetInteractive;
        if (target != null && manager.recipeStep.IsCorrectInteractive(objectID, target.objectID)) Boil(target);
        else NotCorrectPosition(false);
        manager.EndDrag(this);
    }

    void Boil(IngredientDrag pot)
    {
        isCanDrag = false;
        isCorrectPos = true;
        Node.SetParent(pot.Node, true);
        parrentCache = pot.Node;
        oldPos = posInNoi;
        ResetSortingGroup(true);
        if (collier != null) collier.Enabled = false;
        Node.MoveLocal(posInNoi, 0.2f).WithId(Node.InstanceId);
        CookFade.Run(sprNormal, sprRan, () =>
        {
            ControlTween.THIS?.PlaySoundFX(ControlTween.THIS.clips.ting);
            parSmoke?.Play();
        }, () =>
        {
            objectID = ID.Lv4_XucXichLuoc;
            if (collier != null) collier.Enabled = true;
        });
    }

    /// <summary>Back to its place under its home parent, without the emoji.</summary>
    public override void NotCorrectPosition(bool isShowEmoji)
    {
        StopObjectTweens();
        currentTargetInteractive = null;
        processedObjects.Clear();
        isMoveNotCorrectPosition = true;
        bool hasHome = parrentCache != null && !parrentCache.IsDestroyed;
        if (hasHome) Node.SetParent(parrentCache, true);
        Node.RotateLocal(Vector3.Zero, 0.5f);
        var move = hasHome ? Node.MoveLocal(oldPos, 0.5f) : Node.Move(oldPos, 0.5f);
        move.WithId(Node.InstanceId).OnComplete(() =>
        {
            isMoveNotCorrectPosition = false;
            ResetSortingGroup(true);
        });
    }
}

/// <summary>
/// The tongs: touched to a boiled sausage they take it, which follows their grip; touched to the plate they lay
/// it in its slot. Both sausages on the plate let the knob turn the stove off.
/// </summary>
public sealed class Ria : IngredientDrag
{
    public Node? trnTrungRan;
    public XucXich? ingredientTrungRan;
    public NutBatTatBep? nutBatTatBep;
    public float moveSpeed = 30f;
    public float rotateSpeed = 10f;
    public Node? trnFollow;
    public bool isFollowing, isMoveToDisk;
    public Node? trnDisk;
    public Vector2 posTrungRanTrenDia0, posTrungRanTrenDia1;
    public int numberEggMoveToDisk;
    /// <summary>The turn while carried, about z.</summary>
    public float carryAngle = 31f;

    public override void OnAwake()
    {
        base.OnAwake();
        nutBatTatBep ??= Runtime.Find<NutBatTatBep>(true);
    }

    public override void OnUpdate()
    {
        Carry(Runtime.Clock.DeltaTime);
        base.OnUpdate();
    }

    void Carry(float dt)
    {
        var held = trnTrungRan;
        if (held == null || isMoveToDisk || trnFollow == null) return;
        if (!isFollowing) return;
        held.WorldPosition = Vector3.Lerp(held.WorldPosition, trnFollow.WorldPosition, MathF.Min(1f, moveSpeed * dt));
        held.WorldRotation = Quaternion.Slerp(held.WorldRotation, trnFollow.WorldRotation, MathF.Min(1f, rotateSpeed * dt));
        float angle = 2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(held.WorldRotation, trnFollow.WorldRotation)), 0f, 1f)) * 180f / MathF.PI;
        if (Vector3.Distance(held.WorldPosition, trnFollow.WorldPosition) >= 0.2f || angle >= 10f) return;
        held.SetParent(trnFollow.Parent, false);
        held.LocalPosition = trnFollow.LocalPosition;
        held.LocalRotation = trnFollow.LocalRotation;
        isFollowing = false;
    }

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        StopObjectTweens();
        Node.Rotate(new Vector3(0, 0, carryAngle), 0.3f);
    }

    public override void On_OntriggerEnter2D(Collider other)
    {
        if (!isDragging) return;
        var item = other.Node.Get<IngredientDrag>();
        if (item == null || !processedObjects.Add(item)) return;
        currentTargetInteractive = item;
        var manager = Manager;
        if (manager == null || !manager.recipeStep.IsCorrectInteractive(objectID, item.objectID)) return;
        if (item.objectID == ID.Lv4_DiaDungXucXich && ingredientTrungRan != null && !isMoveToDisk) LayOnPlate();
        else if (item is XucXich { objectID: ID.Lv4_XucXichLuoc } sausage && ingredientTrungRan == null) Take(sausage);
    }

    void Take(XucXich sausage)
    {
        ingredientTrungRan = sausage;
        trnTrungRan = sausage.Node;
        sausage.Node.SetParent(null, true);
        if (sausage.sortingGroup != null)
        {
            sausage.sortingGroup.SortingOrder = 1001;
            sausage.sortingGroup.SortAtRoot = true;
        }
        isFollowing = true;
        isMoveToDisk = false;
    }

    void LayOnPlate()
    {
        var sausage = ingredientTrungRan!;
        isFollowing = false;
        isMoveToDisk = true;
        if (trnDisk != null) sausage.Node.SetParent(trnDisk, true);
        sausage.objectID = ID.None;
        sausage.Node.RotateLocal(Vector3.Zero, 0.5f);
        var slot = sausage.indexXucXich == 0 ? posTrungRanTrenDia0 : posTrungRanTrenDia1;
        sausage.Node.MoveLocal(new Vector3(slot, 0), 0.5f).OnComplete(() =>
        {
            ControlTween.THIS?.PlaySoundFX(ControlTween.THIS.clips.putDown);
            numberEggMoveToDisk++;
            sausage.ResetSortingGroup(true);
            if (sausage.collier != null) sausage.collier.Enabled = false;
            if (numberEggMoveToDisk == 2 && nutBatTatBep != null) nutBatTatBep.isCanOff = true;
            isMoveToDisk = false;
        });
        ingredientTrungRan = null;
        trnTrungRan = null;
    }

    public override void OnMouseIngredientUp()
    {
        if (Manager != null && Manager.IsDragging(this)) Manager.EndDrag(this);
    }

    public override void OnEndDrag()
    {
        isMoveNotCorrectPosition = true;
        currentTargetInteractive = null;
        processedObjects.Clear();
        if (ingredientTrungRan != null && !isMoveToDisk)
        {
            ingredientTrungRan.NotCorrectPosition(false);
            ingredientTrungRan = null;
            trnTrungRan = null;
            isFollowing = false;
        }
        bool hasHome = parrentCache != null && !parrentCache.IsDestroyed;
        if (hasHome) Node.SetParent(parrentCache, true);
        Node.RotateLocal(oldRotate, 0.5f);
        var move = hasHome ? Node.MoveLocal(oldPos, 0.5f) : Node.Move(oldPos, 0.5f);
        move.WithId(Node.InstanceId).OnComplete(() =>
        {
            ControlTween.THIS?.PlaySoundFX(ControlTween.THIS.clips.putDown);
            isMoveNotCorrectPosition = false;
            ResetSortingGroup(true);
        });
        base.OnEndDrag();
    }
}
