using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level13;

/// <summary>
/// The air fryer, tapped and dropped on but never carried: a tap opens its basket, the marinated chicken goes in,
/// a tap closes it and its cooking clock runs once while it hums and shakes; then the cooked chicken shows and
/// the fryer stops answering. Each step waits for the end of the fryer's own animation.
/// </summary>
public sealed class NoiChien : IngredientDrag
{
    public SkeletonRenderer? skeletonAnim;
    /// <summary>The cooking clock: its skeleton is the timer, shown only while cooking.</summary>
    public CookTimer? cookTimer;
    public string step1 = Level13Skeletons.FryerAnimations.Open;
    public string step2 = Level13Skeletons.FryerAnimations.Loaded;
    public string step3 = Level13Skeletons.FryerAnimations.CloseWithChicken;
    public string step4 = Level13Skeletons.FryerAnimations.Done;
    public string khongGa = Level13Skeletons.FryerAnimations.EmptyBasket;
    public string dongKhongGa = Level13Skeletons.FryerAnimations.CloseEmpty;
    public bool isOpen;
    public bool isCoGaSong;
    public UcGa? ucGa;

    public override void OnAwake()
    {
        base.OnAwake();
        isCanDrag = false;
    }

    protected override void OnPointerPress()
    {
        if (!isOpen)
        {
            isOpen = true;
            Play(step1, () => objectID = ID.Lv13_NoiChien);
            SoundManager.Play(s => s.slideOut);
        }
        else if (isCoGaSong)
        {
            isCoGaSong = false;
            Play(step3, NuongGa);
            SoundManager.Play(s => s.slideOut);
        }
    }

    /// <summary>Plays one of the fryer's animations on its only track and runs the next step when it ends.</summary>
    void Play(string animation, Action? then = null)
    {
        if (skeletonAnim == null) { then?.Invoke(); return; }
        var playback = skeletonAnim.Tracks.Play(0, animation);
        if (then != null) playback.Completed += _ => then();
    }

    /// <summary>The chicken is loaded: once the basket has settled the next tap closes the fryer.</summary>
    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv13_Ga) return;
        Play(step2, () => isCoGaSong = true);
    }

    /// <summary>
    /// The cooking run: the clock shows and runs its one turn while the hum fades in and the fryer shakes; the
    /// hum goes on after the chicken is done, until the kitchen itself is put away.
    /// </summary>
    public void NuongGa()
    {
        Node.ShakeScale(2f, 0.01f, 10, 0f, false, ShakeRandomness.Harmonic);
        if (cookTimer != null) cookTimer.Run(Cooked);
        else Cooked();
    }

    void Cooked()
    {
        SoundManager.Play(s => s.magic);
        Play(step4, () =>
        {
            ucGa?.ShowGaChin();
            if (collier != null) collier.Enabled = false;
            Play(khongGa);
        });
    }

    /// <summary>The chicken lies on the board: the empty fryer closes.</summary>
    public void DongNoi()
    {
        SoundManager.Play(s => s.slideOut);
        Play(dongKhongGa);
    }
}

/// <summary>The chicken breast: marinated into the fryer, cooked there, carried by the tongs and cut on the board.</summary>
public sealed class UcGa : IngredientDrag
{
    public ParticleEmitter? parSmoke;
    public SpriteRenderer? renderThis;
    public Sprite? sprCooked, sprCut;
    public Node? cutLines;

    /// <summary>Its place in the fryer's basket, local to the fryer.</summary>
    public static readonly Vector3 InBasket = new(0.026f, 0.987f, 0);

    public override void OnMouseIngredientUp() => ReleaseOnto(IntoFryer);

    void IntoFryer(IngredientDrag fryer)
    {
        SoundManager.Play(s => s.place);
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
        if (renderThis != null) renderThis.Sprite = sprCooked;
        parSmoke?.Play();
        objectID = ID.Lv13_GaChin;
    }

    /// <summary>The knife's cut: the cut picture, a shake, and the level moves on to the vegetables.</summary>
    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv13_Dao) return;
        if (renderThis != null) renderThis.Sprite = sprCut;
        cutLines?.SetActive(true);
        Kit.PlacingShake(Node);
        ControlTween.THIS?.CompleteScene3();
    }
}

/// <summary>
/// The tongs: touching the cooked chicken picks it up, and it follows their grip with a lag; touching the board
/// lays it down there and the empty fryer closes. Released while carrying, the chicken goes back into the fryer.
/// Only their tips touch while they are carried.
/// </summary>
public sealed class Kep : FollowCarryTool
{
    public NoiChien? noiChien;
    public Collider? colliderThot;

    public static readonly Vector2[] PathNomal =
        { new(-0.4817628f, -0.15444f), new(0.3998905f, -0.2951376f), new(1.049292f, 2.525919f), new(0.0064055f, 2.750614f) };
    public static readonly Vector2[] PathMove =
        { new(0.2079831f, 2.082812f), new(0.6474917f, 1.950958f), new(0.8282193f, 2.349061f), new(0.2628492f, 2.49417f) };

    public Kep()
    {
        carryableState = ID.Lv13_GaChin;
        plateState = ID.Lv13_Thot;
        skimmerLaying = true;
        dragOnlyWithTarget = true;
        paths = new ColliderPathSwap(PathNomal, PathMove) { carryAngle = 0f };
    }

    protected override void OnLaid(IngredientDrag item)
    {
        noiChien?.DongNoi();
        // The knife cuts it where it lies, so it stays touchable.
        item.ResetSortingGroup(true);
        item.objectID = ID.Lv13_GaChinTrenThot;
        item.parrentCache = trnDisk;
        if (trnDisk != null) item.oldPos = item.Node.LocalPosition;
        if (colliderThot != null) colliderThot.Enabled = false;
        isCanDrag = false;
    }
}

/// <summary>The knife of the fryer scene: one cut across the cooked chicken on the board, then home used up.</summary>
public sealed class Dao : SingleCutKnife
{
    public Dao()
    {
        cuttableState = ID.Lv13_GaChinTrenThot;
        cutState = ID.Lv13_Dao;
    }
}
