using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level2;

/// <summary>The stove: a drop target for the pan that is never dragged; the knob writes its state.</summary>
public sealed class Bep : IngredientDrag
{
    public override void OnAwake() => isCanDrag = false;
}

/// <summary>
/// The stove knob: it lights and puts out the stove under the pan, writing the stove's state; once the third egg
/// is plated it turns the stove off for good.
/// </summary>
public sealed class NutBatTatBep : Potluck.NutBatTatBep
{
    public NutBatTatBep()
    {
        stoveOnState = ID.Lv2_BepBat;
        stoveOffState = ID.Lv2_BepTat;
        offResetsStove = true;
    }

    /// <summary>The pan on the stove, whose oil the flame heats.</summary>
    public Chao? chao { get => vessel as Chao; set => vessel = value; }
}

/// <summary>
/// The pan: it goes onto the stove, takes the oil (hot once the stove is lit too, whichever comes last), then for
/// each egg a mould, the cracked egg and, once the mould is lifted away, a tap that flips the egg.
/// </summary>
public sealed class Chao : StepVessel
{
    public Vector3 localPosInBep;
    public SkeletonRenderer? skeletonAnimDauAn;
    public TrungRan?[] trungRan = new TrungRan?[3];
    public int idKhuon;
    public bool isCanTap;
    public bool isChaoCoDau;
    public Dia? dia;
    public Bep? bep;

    public override void OnAwake()
    {
        base.OnAwake();
        heatedState = ID.Lv2_ChaoCoDau;
        heatAnimation = "Idle";
        skeletonAnim = skeletonAnimDauAn;
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(PutOnStove);

    void PutOnStove(IngredientDrag stove)
    {
        Node.SetParent(stove.Node, true);
        parrentCache = stove.Node;
        oldPos = localPosInBep;
        isCanDrag = false;
        isCorrectPos = true;
        Node.MoveLocal(localPosInBep, 0.5f).WithId(Node.InstanceId).OnComplete(() =>
        {
            dia?.MoveToNewPos();
            SoundManager.Play(s => s.placePan);
            objectID = ID.Lv2_ChaoTrenBep;
            stove.collier.Enable(false);
            ResetSortingGroup(true);
        });
    }

    public override void Complete(ID ingredientResult)
    {
        switch (ingredientResult)
        {
            case ID.Lv2_ChaoCoDau:
                skeletonAnimDauAn?.Node.SetActive(true);
                skeletonAnimDauAn?.Tracks.Play(0, "Start");
                isChaoCoDau = true;
                SetLiquid();
                break;
            case ID.Lv2_ChaoCoKhay:
                objectID = ID.Lv2_ChaoCoKhay;
                break;
            case ID.Lv2_ChaoCoTrung:
                if (idKhuon >= 0 && idKhuon < trungRan.Length) trungRan[idKhuon]?.Node.SetActive(true);
                break;
        }
    }

    /// <summary>The oil is hot: the pan takes moulds, and hides the collider it lost while heating no longer.</summary>
    protected override void OnHeated()
    {
        SetTouchable(true);
    }

    /// <summary>The final turn-off: the oil settles (the heat loop has faded out with the heat).</summary>
    public void TatBep() => skeletonAnimDauAn?.Tracks.Play(0, "Stop");

    TrungRan? CurrentEgg => trungRan[idKhuon == 1 ? 1 : idKhuon == 0 ? 0 : 2];

    /// <summary>The egg is cracked into the mould: the mould is no target any more.</summary>
    public void StopInteractKhuon()
    {
        var mould = CurrentEgg?.khuonTrung;
        if (mould != null) mould.objectID = ID.None;
    }

    public void StopSmokeEgg() => CurrentEgg?.StopSmoke();

    protected override void OnPointerPress()
    {
        if (!ObjectPooling.PointerOverUi) Flip();
    }

    /// <summary>The pan hops and flips the egg whose mould has been lifted away; only once per egg.</summary>
    public void Flip()
    {
        if (!isCanTap) return;
        isCanTap = false;
        float y = Node.LocalPosition.Y;
        Runtime.Tweens.CreateSequence()
            .Then(Node.MoveLocalY(y + 0.3f, 0.3f))
            .With(Node.ScaleY(0.95f, 0.4f))
            .At(0.4f, Node.MoveLocalY(y, 0.3f))
            .At(0.4f, Node.ScaleY(1f, 0.4f));
        Invoke(nameof(FlipEgg), 0.2f);
    }

    public void FlipEgg()
    {
        SoundManager.Play(s => s.whoosh);
        CurrentEgg?.FlipEggDown();
    }
}

/// <summary>
/// The oil bottle: poured into the pan on the stove; on arrival the pour sound plays at once and the pan takes the
/// oil; a lit stove's knob is locked until the eggs are done.
/// </summary>
public sealed class LoDauAn : PourContainer
{
    public string Idle_Oil = "Idle";
    public NutBatTatBep? nutBatTatBep;
    public Chao? chao;

    public LoDauAn() : base("Pour", PourCompletes.AtStart, ID.Lv2_ChaoCoDau, soundDelay: 0f) { }

    protected override void OnPourArrived()
    {
        if (chao != null && chao.isBepBat && nutBatTatBep?.circleCollider != null) nutBatTatBep.circleCollider.Enabled = false;
    }

    public override void NotCorrectPosition(bool isShowEmoji)
    {
        base.NotCorrectPosition(isShowEmoji);
        if (objectID != ID.None) skeletonAnim?.Tracks.Play(0, Idle_Oil);
    }

    protected override void FlyHome()
    {
        var home = parrentCache != null ? parrentCache.TransformPoint(oldPos) : oldPos;
        Node.Move(home, 0.5f).WithId(Node.InstanceId).OnComplete(() => NotCorrectPosition(false));
    }
}
