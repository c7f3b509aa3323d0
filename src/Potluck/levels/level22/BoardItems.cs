using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level22;

/// <summary>
/// Something cut on the board: laid on the board it takes its on-board state and closes the board; cut by the
/// knife (the mask uncovering its cut picture) it opens its plate and is draggable again; laid on the plate it
/// tells the level. Its slot on the board, then on the plate, is its home.
/// </summary>
public abstract class BoardCut : MaskCutIngredient
{
    public Vector3 posInThot;
    public Vector3 posInDia;
    /// <summary>The plate's collider, switched on at the last cut.</summary>
    public Collider? colliderDia;
    /// <summary>The board's collider, switched off while it lies on the board.</summary>
    public Collider? colliderThot;

    /// <summary>Its state once on the board (the same as <see cref="MaskCutIngredient.onBoardState"/>).</summary>
    public ID targetIDTrenThot { get => onBoardState; set => onBoardState = value; }

    public bool IsCut => indexNumberCutting >= maxNumberBam;

    public override void OnMouseIngredientUp() => ReleaseOnto(Land);

    void Land(IngredientDrag target)
    {
        switch (target.objectID)
        {
            case ID.Lv22_Thot: SettleUnder(target, posInThot); break;
            case ID.Lv22_Dia: SettleUnder(target, posInDia); break;
            default: SettleUnder(target); break;
        }
        switch (target.objectID)
        {
            case ID.Lv22_Thot: LayOnBoard(); break;
            case ID.Lv22_Dia: PutOnPlate(target); break;
            default: OtherTarget(target); break;
        }
    }

    /// <summary>An allowed target that is neither the board nor the plate.</summary>
    protected virtual void OtherTarget(IngredientDrag target) { }

    void LayOnBoard()
    {
        oldRotate = Vector3.Zero;
        Node.RotateLocal(Vector3.Zero, 0.1f);
        Node.MoveLocal(posInThot, 0.3f).WithId(Node.InstanceId).OnComplete(() =>
        {
            SoundManager.Play(s => s.place);
            Node.LocalScale = new Vector3(1.2f);
            colliderThot.Enable(false);
            Kit.PlacingShake(Node);
            objectID = onBoardState;
            ResetSortingGroup(true);
        });
    }

    void PutOnPlate(IngredientDrag plate)
    {
        Node.MoveLocal(posInDia, 0.3f).WithId(Node.InstanceId).OnComplete(() =>
        {
            SoundManager.Play(s => s.place);
            Node.LocalScale = Vector3.One;
            OnPlate(plate);
            plate.collier.Enable(false);
            Kit.PlacingShake(Node);
            ResetSortingGroup(true);
            Plated();
        });
    }

    /// <summary>Just landed on the plate, before the plate closes.</summary>
    protected virtual void OnPlate(IngredientDrag plate) { }

    /// <summary>The level's step once it lies on its plate.</summary>
    protected abstract void Plated();

    protected override void OnCut()
    {
        colliderDia.Enable(true);
    }
}

/// <summary>The meat of scene 1: five cuts; it keeps its on-board state when cut, and its plate ends the scene.</summary>
public sealed class Thit : BoardCut
{
    public Thit()
    {
        offsetMask = new Vector3(0.16f, 0, 0);
        maxNumberBam = 5;
        onBoardState = ID.Lv22_ThitTrenThot;
    }

    protected override void Plated() => ControlTween.THIS?.CompleteScene1();
}

/// <summary>
/// A vegetable of scene 3: laid on the board, cut (ten cuts, five for the glass noodles), laid on the plate, and
/// once the bowl has slid in carried into it, where it hands over its on-board state and is used up.
/// </summary>
public sealed class NguyenLieuThai : BoardCut
{
    public bool isChangeSprite;
    public Sprite? sprChange;

    public NguyenLieuThai()
    {
        offsetMask = new Vector3(0.16f, 0, 0);
        cutState = ID.Lv22_NguyenLieuThaiXong;
    }

    protected override void OtherTarget(IngredientDrag target)
    {
        if (target.objectID != ID.Lv22_BatTron) return;
        target.Complete(onBoardState);
        Runtime.Destroy(Node);
    }

    protected override void OnPlate(IngredientDrag plate)
    {
        colliderThot.Enable(true);
    }

    protected override void Plated()
    {
        ControlTween.THIS?.CheckStepThai();
        ingredientCache = null;
    }

    protected override void OnCut()
    {
        base.OnCut();
        if (isChangeSprite && sprCut != null && sprChange != null) sprCut.Sprite = sprChange;
    }
}

/// <summary>
/// The board knife: dropped on something lying on the board it moves to the first cut and strikes; every further
/// cut needs a tap, and after the last it flies home. It never cuts what is already cut: dropped on it, it goes
/// home, so a cut piece is never counted twice.
/// </summary>
public abstract class BoardKnife : ChopKnife
{
    protected BoardKnife()
    {
        Bam = StandingKnifeSkeleton.Chop;
        IdleThangDung = StandingKnifeSkeleton.Idle;
        IdleThangDungToDoc = StandingKnifeSkeleton.Carried;
    }

    public override void OnAwake()
    {
        base.OnAwake();
        var pool = SoundManager.Current;
        cutSound = pool?.cut ?? cutSound;
        doneSound = pool?.pop5 ?? doneSound;
    }

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        Node.Rotate(Vector3.Zero, 0.3f);
    }

    public override void OnMouseIngredientUp()
    {
        var manager = Manager;
        if (manager != null && manager.IsDragging(this) && currentTargetInteractive is BoardCut { IsCut: true })
        {
            NotCorrectPosition(false);
            manager.EndDrag(this);
            return;
        }
        base.OnMouseIngredientUp();
    }

    /// <summary>Its way home never shows the angry emoji.</summary>
    public override void NotCorrectPosition(bool isShowEmoji) => base.NotCorrectPosition(false);

    /// <summary>One kind it cuts: the on-board state, the world x of the first cut and after the last, the cuts.</summary>
    public void SetSpan(ID ready, float startX, float endX, int strokes) => cuts.Add(new ChopCut(ready, startX, endX, strokes));
}

/// <summary>The meat knife of scene 1.</summary>
public sealed class Dao : BoardKnife { }

/// <summary>The vegetable knife of scene 3.</summary>
public sealed class Dao1 : BoardKnife { }

/// <summary>
/// The meat grinder: the cut meat fed in and the motor switched on by the cord, in either order, start the first
/// pass, which brings out the once-ground meat; fed back, it is ground a second time, the motor stops and the
/// level moves on. Its own source carries the motor's hum.
/// </summary>
public sealed class MayXayThit : IngredientDrag
{
    public SkeletonRenderer? skeletonAnim;
    public string camDien = "camDien", idle = "idle", themThit1 = "themThit1", themThit2 = "themThit2",
        xayThitLan1 = "xayThitLan1", xayThitLan2 = "xayThitLan2";
    public Node? objThitXayLan1, objThitXayLan2;
    public IngredientDrag? ingreThitXay1;
    public bool isBatMay;
    public bool isCoThit;

    public override void OnAwake()
    {
        base.OnAwake();
        ingreThitXay1 = objThitXayLan1?.Get<IngredientDrag>();
        if (skeletonAnim != null) skeletonAnim.Tracks.EventReached += HandleEvent;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (skeletonAnim != null && !skeletonAnim.IsDestroyed) skeletonAnim.Tracks.EventReached -= HandleEvent;
    }

    /// <summary>The cord's tap: the motor starts once, humming in over 1 s; with meat in, the first pass starts.</summary>
    public void BatMay()
    {
        if (isBatMay) return;
        isBatMay = true;
        if (audioSource != null)
        {
            audioSource.Loop = true;
            audioSource.Volume = 0f;
            audioSource.Play();
            audioSource.FadeVolume(EffectPool.Volume(Runtime.Prefs), 1f);
        }
        if (!isCoThit) skeletonAnim?.Tracks.Play(0, camDien, true);
        else FirstPass();
    }

    public override void Complete(ID ingredientResult)
    {
        switch (ingredientResult)
        {
            case ID.Lv22_ThitTrenThot:
                isCoThit = true;
                if (!isBatMay)
                {
                    skeletonAnim?.Tracks.Play(0, themThit1);
                    return;
                }
                SoundManager.Play(s => s.place);
                After(1, themThit1, FirstPass);
                break;
            case ID.Lv22_ThitXayLan1:
                SoundManager.Play(s => s.place);
                After(1, themThit2, () =>
                {
                    Kit.ToSetupPose(skeletonAnim);
                    After(0, xayThitLan2, () =>
                    {
                        skeletonAnim?.Tracks.Play(0, idle, true);
                        audioSource?.Stop();
                        SoundManager.Play(s => s.tatMayXay);
                        ControlTween.THIS?.CompleteScene2();
                    });
                });
                break;
        }
    }

    void FirstPass()
    {
        Kit.ToSetupPose(skeletonAnim);
        After(0, xayThitLan1, () => skeletonAnim?.Tracks.Play(0, camDien, true));
    }

    void After(int track, string animation, Action then) => Kit.PlayThen(skeletonAnim, track, animation, then);

    /// <summary>"Xay1" brings out the once-ground meat, which can be carried once its shake is over; "Xay2" the twice-ground.</summary>
    public void HandleEvent(Playback track, AnimationEvent e)
    {
        if (e.Name == "Xay1" && objThitXayLan1 != null)
        {
            objThitXayLan1.SetActive(true);
            Runtime.Tweens.CreateSequence().Then(Kit.PlacingShake(objThitXayLan1)).OnComplete(() =>
            {
                if (ingreThitXay1 != null && !ingreThitXay1.IsDestroyed) ingreThitXay1.isCanDrag = true;
            });
        }
        else if (e.Name == "Xay2" && objThitXayLan2 != null)
        {
            objThitXayLan2.SetActive(true);
            Kit.PlacingShake(objThitXayLan2);
        }
    }
}

/// <summary>The grinder's power cord: a tap switches the motor on, whatever the drag lock.</summary>
public sealed class DayDien : Component
{
    public MayXayThit? mayXayThit;

    protected override void OnPointerPress() => mayXayThit?.BatMay();
}
