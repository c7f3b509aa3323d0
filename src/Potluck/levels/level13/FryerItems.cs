using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level13;

/// <summary>
/// The air fryer, tapped and dropped on but never carried: a tap opens its basket, the marinated chicken goes in,
/// a tap closes it and the cooking clock runs; then the cooked chicken shows and the fryer stops answering.
/// </summary>
public sealed class NoiChien : IngredientDrag
{
    /// <summary>The lid, raised while the fryer is open.</summary>
    public Node? lid;
    public Node? skeletonTime;
    public UcGa? ucGa;
    public AudioSource? audioSourceTime;
    public bool isOpen;
    public bool isCoGaSong;
    public float cookTime = 3f;

    const float LidTime = 0.5f;
    static readonly Vector3 LidOpen = new(0, 1.5f, 0), LidShut = Vector3.Zero;

    public override void OnAwake()
    {
        base.OnAwake();
        isCanDrag = false;
        skeletonTime?.SetActive(false);
    }

    protected override void OnPointerPress()
    {
        if (!isOpen)
        {
            isOpen = true;
            MoveLid(LidOpen, () => objectID = ID.Lv13_NoiChien);
            SoundManager.Play(s => s.slideOut);
        }
        else if (isCoGaSong)
        {
            isCoGaSong = false;
            MoveLid(LidShut, NuongGa);
            SoundManager.Play(s => s.slideOut);
        }
    }

    void MoveLid(Vector3 to, Action done)
    {
        if (lid == null) { done(); return; }
        lid.MoveLocal(to, LidTime).OnComplete(done);
    }

    /// <summary>The chicken is loaded: the next tap closes the fryer.</summary>
    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv13_Ga) return;
        Runtime.Tweens.CreateSequence().Wait(LidTime).OnComplete(() => isCoGaSong = true);
    }

    /// <summary>The cooking run: the clock shows and turns while the fryer hums and shakes, then the chicken is cooked.</summary>
    public void NuongGa()
    {
        skeletonTime?.SetActive(true);
        Kit.StartLoop(audioSourceTime, Kit.Clip(Runtime, "clock-tick"));
        Kit.StartLoop(audioSource, Kit.Clip(Runtime, "sizzle"));
        Node.ShakeScale(2f, 0.01f, 10, 0f, false, ShakeRandomness.Harmonic);
        var seq = Runtime.Tweens.CreateSequence();
        if (skeletonTime != null) seq.At(0f, skeletonTime.Rotate(new Vector3(0, 0, -720f), cookTime).WithEase(Ease.Linear));
        else seq.Wait(cookTime);
        seq.OnComplete(() =>
        {
            skeletonTime?.SetActive(false);
            Kit.StopLoop(audioSourceTime);
            SoundManager.Play(s => s.magic);
            MoveLid(LidOpen, () =>
            {
                if (collier != null) collier.Enabled = false;
                ucGa?.ShowGaChin();
            });
        });
    }

    /// <summary>The chicken lies on the board: the empty fryer closes.</summary>
    public void DongNoi()
    {
        SoundManager.Play(s => s.slideOut);
        MoveLid(LidShut, () => Kit.StopLoop(audioSource));
    }
}

/// <summary>The chicken breast: marinated into the fryer, cooked there, carried by the tongs and cut on the board.</summary>
public sealed class UcGa : IngredientDrag
{
    public IngredientDrag? ingredientCache;
    public ParticleEmitter? parSmoke;
    public SpriteRenderer? renderThis;
    public Color cookedTint = Color.Hex("#c8843c"), cutTint = Color.Hex("#e0a060");
    public Node? cutLines;

    /// <summary>Its place in the fryer's basket, local to the fryer.</summary>
    public static readonly Vector3 InBasket = new(0.026f, 0.987f, 0);

    public override void OnMouseIngredientUp() => ReleaseOnto(IntoFryer);

    void IntoFryer(IngredientDrag fryer)
    {
        SoundManager.Play(s => s.place);
        ingredientCache = fryer;
        SettleUnder(fryer);
        oldPos = InBasket;
        Node.LocalPosition = InBasket;
        Node.LocalEuler = Vector3.Zero;
        ControlTween.THIS?.MoveObjectScene3();
        fryer.Complete(ID.Lv13_Ga);
        ResetSortingGroup(true);
        Node.SetActive(false);
    }

    public void ShowGaChin()
    {
        Node.SetActive(true);
        Node.LocalScale = new Vector3(scaleCache);
        if (renderThis != null) renderThis.Color = cookedTint;
        parSmoke?.Play();
        objectID = ID.Lv13_GaChin;
    }

    /// <summary>The knife's cut: the cut picture, a shake, and the level moves on to the vegetables.</summary>
    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv13_Dao) return;
        if (renderThis != null) renderThis.Color = cutTint;
        cutLines?.SetActive(true);
        Kit.PlacingShake(Node);
        ControlTween.THIS?.CompleteScene3();
    }
}

/// <summary>
/// The tongs: touching the cooked chicken picks it up, and it follows their grip with a lag; touching the board
/// lays it down there. Released while carrying, the chicken goes back into the fryer.
/// </summary>
public sealed class Kep : IngredientDrag
{
    public UcGa? ucGa;
    public NoiChien? noiChien;
    public Node? trnMiTran;
    public float moveSpeed = 30f;
    public float rotateSpeed = 10f;
    public Node? trnFollow;
    public bool isFollowing;
    public bool isMoveToDisk;
    public Node? trnDisk;
    public Vector3 posInDia;
    public Collider? colliderThot;

    public override void OnUpdate()
    {
        Follow();
        OwnDragLoop.Step(this, OwnLoopRelease.ReleaseHandler, dragOnlyWithTarget: true);
    }

    void Follow()
    {
        if (trnMiTran == null || isMoveToDisk || trnFollow == null || !isFollowing) return;
        var grip = trnFollow.WorldPosition;
        float k = Math.Clamp(moveSpeed * Runtime.Clock.DeltaTime, 0f, 1f);
        trnMiTran.WorldPosition = Vector3.Lerp(trnMiTran.WorldPosition, grip, k);
        if (Vector3.Distance(trnMiTran.WorldPosition, grip) >= 0.2f) return;
        SoundManager.Play(s => s.drop);
        isFollowing = false;
        trnMiTran.SetParent(trnFollow.Parent, true);
        trnMiTran.LocalPosition = trnFollow.LocalPosition;
        trnMiTran.LocalEuler = Vector3.Zero;
    }

    public override void On_OntriggerEnter2D(Collider other) => ActOnTouch(other, item =>
    {
        if (item.objectID == ID.Lv13_Thot && trnMiTran != null && !isMoveToDisk) LayDown();
        else if (item.objectID == ID.Lv13_GaChin && trnMiTran == null && item is UcGa chicken) PickUp(chicken);
    });

    void PickUp(UcGa chicken)
    {
        ucGa = chicken;
        chicken.Node.SetParent(null, true);
        trnMiTran = chicken.Node;
        isFollowing = true;
        isMoveToDisk = false;
    }

    void LayDown()
    {
        var chicken = ucGa!;
        isFollowing = false;
        isMoveToDisk = true;
        chicken.Node.SetParent(trnDisk, true);
        chicken.Node.Rotate(Vector3.Zero, 0.5f);
        chicken.Node.MoveLocal(posInDia, 0.5f).OnComplete(() =>
        {
            noiChien?.DongNoi();
            SoundManager.Play(s => s.drop);
            chicken.objectID = ID.Lv13_GaChinTrenThot;
            chicken.parrentCache = trnDisk;
            chicken.oldPos = posInDia;
            if (colliderThot != null) colliderThot.Enabled = false;
            trnMiTran = null;
            ucGa = null;
            isMoveToDisk = false;
            isCanDrag = false;
            ForceStopDrag(true);
        });
    }

    public override void OnEndDrag()
    {
        base.OnEndDrag();
        isMoveNotCorrectPosition = true;
        if (ucGa == null || isMoveToDisk) return;
        var chicken = ucGa;
        trnMiTran = null;
        ucGa = null;
        isFollowing = false;
        chicken.Node.SetParent(chicken.parrentCache, true);
        chicken.NotCorrectPosition(false);
    }
}

/// <summary>
/// A knife of the level that cuts by tilting: dropped on an allowed target it moves to its cutting place, tilts
/// 30 degrees in 0.2 s, lands its cut and tilts back; what the cut does and what follows is the knife's own. It
/// goes home without the emoji.
/// </summary>
public abstract class TiltKnife : IngredientDrag
{
    public Vector3 posThai;
    public IngredientDrag? ingredientCache;
    public ParticleEmitter? parCat;

    /// <summary>Seconds of the tilt back after the cut.</summary>
    protected abstract float TiltBack { get; }

    /// <summary>Seconds of its flight home.</summary>
    protected abstract float HomeFlight { get; }

    /// <summary>Whether it cuts this target; one it does not cut keeps it where it was dropped.</summary>
    protected virtual bool Cuts(IngredientDrag target) => true;

    /// <summary>The cut lands, with its particles.</summary>
    protected abstract void CutLands(IngredientDrag target);

    /// <summary>The knife is upright again.</summary>
    protected abstract void CutDone(IngredientDrag target);

    public override void OnMouseIngredientUp() => ReleaseOnto(Cut, emojiOverNothing: false);

    void Cut(IngredientDrag target)
    {
        ingredientCache = target;
        isCanDrag = false;
        isCorrectPos = true;
        SetSortingOrder(1);
        if (!Cuts(target)) return;
        Node.Move(posThai, 0.3f).OnComplete(() =>
        {
            SoundManager.Play(s => s.knifeSlice);
            Runtime.Tweens.CreateSequence()
                .Then(Node.Rotate(new Vector3(0, 0, 30f), 0.2f))
                .ThenCall(() =>
                {
                    parCat?.Play();
                    CutLands(target);
                })
                .Then(Node.Rotate(Vector3.Zero, TiltBack))
                .ThenCall(() => CutDone(target));
        });
    }

    public override void NotCorrectPosition(bool isShowEmoji) => FlyHomeQuietly(HomeFlight);
}

/// <summary>The knife of the fryer scene: one cut across the cooked chicken on the board, then home used up.</summary>
public sealed class Dao : TiltKnife
{
    protected override float TiltBack => 0.2f;

    protected override float HomeFlight => 0.5f;

    protected override bool Cuts(IngredientDrag target) => target.objectID == ID.Lv13_GaChinTrenThot;

    protected override void CutLands(IngredientDrag target) => target.Complete(ID.Lv13_Dao);

    protected override void CutDone(IngredientDrag target)
    {
        isCanDrag = true;
        objectID = ID.None;
        NotCorrectPosition(false);
    }
}
