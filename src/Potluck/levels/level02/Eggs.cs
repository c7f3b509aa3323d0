using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level2;

/// <summary>
/// An egg mould: dropped into the hot pan it settles in its slot and the pan takes it; once its egg has fried,
/// a tap lifts it away and lets the pan be tapped.
/// </summary>
public sealed class KhuonTrung : DropOnTargetItem
{
    public int idKhuon;
    public bool isCanTap;
    public Vector3 localPosDisappear;
    public Chao? chao;
    public SpriteRenderer? picture;

    public override void OnAwake()
    {
        base.OnAwake();
        placeDuration = 0.5f;
        ownStateWhenPlaced = ID.Lv2_KhuonTrongChao;
        completeTargetWith = ID.Lv2_ChaoCoKhay;
        colliderOnWhenPlaced = true;
    }

    protected override void OnPlaced(IngredientDrag target)
    {
        if (chao != null) chao.idKhuon = idKhuon;
        orderInLayerCache = 5;
        SetSortingOrder(5);
    }

    protected override void OnPointerPress()
    {
        if (!ObjectPooling.PointerOverUi) LiftAway();
    }

    public void LiftAway()
    {
        if (!isCanTap) return;
        isCanTap = false;
        chao?.StopSmokeEgg();
        var seq = Runtime.Tweens.CreateSequence()
            .Then(Node.MoveLocal(localPosDisappear, 1f))
            .With(Node.ScaleTo(1.1f, 1f));
        if (picture != null) seq.With(picture.Fade(0f, 1f));
        seq.OnComplete(() =>
        {
            Node.SetActive(false);
            if (chao != null) chao.isCanTap = true;
        });
    }
}

/// <summary>
/// A raw egg: dropped on the pan with a mould in it, it is cracked over that mould and used up; the pan stops
/// taking moulds until the egg is plated.
/// </summary>
public sealed class Trung : CrackedEgg
{
    public Trung() => eggAddedState = ID.Lv2_ChaoCoTrung;

    /// <summary>The crack over the pan that this egg starts.</summary>
    public DapTrung? dapTrung { get => skeletonTrungHit as DapTrung; set => skeletonTrungHit = value; }

    protected override void OnCracked(IngredientDrag vessel)
    {
        if (vessel is not Chao pan) return;
        var egg = pan.trungRan[pan.idKhuon is >= 0 and <= 2 ? pan.idKhuon : 2];
        if (egg != null && dapTrung != null) dapTrung.Node.WorldPosition = egg.Node.WorldPosition;
        pan.StopInteractKhuon();
    }
}

/// <summary>
/// The egg cracking over the pan: shown at the mould an egg was dropped on, it cracks and lays the egg in the
/// mould, whose fried egg the pan then shows.
/// </summary>
public sealed class DapTrung : EggCrackAnimation
{
    public DapTrung() => eggStepState = ID.Lv2_ChaoCoTrung;

    public SkeletonRenderer? skeletonTrungHit { get => skeletonAnim; set => skeletonAnim = value; }
}

/// <summary>
/// A fried egg: hidden until its egg is cracked, then it fries (its mould may be lifted once the white has set),
/// is flipped by a tap on the pan, fries on the other side and waits for the spatula. Never dragged by itself.
/// </summary>
public sealed class TrungRan : IngredientDrag
{
    public int indexTrung;
    public SkeletonRenderer? skeletonTrung;
    public Chao? chaoRan;
    public ParticleEmitter? parSmoke;
    public KhuonTrung? khuonTrung;
    /// <summary>The egg has been turned up by the spatula; a second pick-up does not turn it again.</summary>
    public bool isTurnedUp;
    bool isShown;

    public override void OnAwake()
    {
        isCanDrag = false;
        skeletonTrung ??= Get<SkeletonRenderer>();
    }

    protected override void OnEnabled()
    {
        if (isShown) return;
        isShown = true;
        skeletonTrung?.Tracks.Play(0, "Start").Completed += _ => SmokeThen(() =>
        {
            if (khuonTrung != null) khuonTrung.isCanTap = true;
        });
        ShakeScale(3f, 20);
    }

    /// <summary>The frying shake: strength 0.05, no fade-out, full randomness, linear.</summary>
    public void ShakeScale(float seconds = 3f, int vibrato = 20) =>
        Node.ShakeScale(seconds, 0.05f, vibrato, 90f, false, ShakeRandomness.Full).WithEase(Ease.Linear);

    void SmokeThen(Action done)
    {
        if (parSmoke == null)
        {
            done();
            return;
        }
        parSmoke.Node.LocalScale = Vector3.Zero;
        parSmoke.Play();
        parSmoke.Node.ScaleTo(1f, 1f).OnComplete(done);
    }

    public void StopSmoke()
    {
        if (parSmoke == null) return;
        var smoke = parSmoke;
        smoke.Node.ScaleTo(0f, 0.5f).OnComplete(smoke.Stop);
    }

    public void FlipEggDown()
    {
        if (skeletonTrung == null) return;
        skeletonTrung.Tracks.Play(0, "Turn_Down").Completed += _ =>
        {
            ShakeScale(1f, 30);
            Invoke(nameof(SmokeAgain), 1f);
        };
    }

    public void SmokeAgain() => SmokeThen(() => objectID = ID.Lv2_TrungRanChin);

    /// <summary>Picked up by the spatula: turned back up once.</summary>
    public void FlipEggUp()
    {
        if (isTurnedUp) return;
        isTurnedUp = true;
        skeletonTrung?.Tracks.Play(0, "Turn_Up");
    }

    /// <summary>Dropped off the plate: back into the pan, without an emoji and keeping its scale.</summary>
    public override void NotCorrectPosition(bool isShowEmoji)
    {
        Node.RotateLocal(Vector3.Zero, 0.5f);
        FlyHomeQuietly();
    }
}
