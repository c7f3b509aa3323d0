using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level4;

/// <summary>
/// The stove knob: it lights the stove only once the butter is spread, then stays lit and ignores presses until
/// both sausages are on the plate, when its last press turns the stove off for good.
/// </summary>
public sealed class NutBatTatBep : Potluck.NutBatTatBep
{
    public NutBatTatBep()
    {
        stoveOffState = ID.None;
        isCanOn = false;
        staysLit = true;
    }

    /// <summary>The butter is spread in the pot: a press may light the stove.</summary>
    public bool isBoiXongBo { get => isCanOn; set => isCanOn = value; }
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

    static SoundManager? Clips => SoundManager.Current;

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
            Kit.StartLoop(audioSource, Clips?.frying);
            objBoSoi?.SetActive(true);
        });
    }

    public void RanXongHanh()
    {
        Kit.StopLoop(audioSource);
        SoundManager.Play(s => s.ting);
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
            Kit.StartLoop(audioSource, Clips?.bollingWater);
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
        cwHit.Enable(false);
        base.ForceStopDrag(isEnableCollider);
    }
}

/// <summary>The chopped onion: dropped into the pot once the butter sizzles, it fries under its cooking clock.</summary>
public sealed class HanhTayRan : IngredientDrag
{
    public CookTimer? cookTimer;
    public Node? trnSetParrent;

    public override void OnMouseIngredientUp() => ReleaseOnto(_ => Fry());

    void Fry()
    {
        isCanDrag = false;
        isCorrectPos = true;
        SetTouchable(false);
        if (trnSetParrent != null) Node.SetParent(trnSetParrent, true);
        Node.MoveLocal(Vector3.Zero, 0.2f).WithId(Node.InstanceId);
        cookTimer?.Run();
    }
}

/// <summary>The bowl of water: poured into the emptied pot, which then comes to the boil.</summary>
public sealed class BatNuoc : PourContainer
{
    public BatNuoc() : base(TippingBowl.Pour, PourCompletes.AtStart, ID.Lv4_BatNuoc, soundDelay: 0f) { }
}

/// <summary>
/// A sausage: dropped into the boiling water it boils, and only the tongs take it out. Let go by the tongs before
/// the plate, it goes back to its place in the pot.
/// </summary>
public sealed class XucXich : IngredientDrag
{
    public CookTimer? cookTimer;
    public Vector3 posInNoi;
    public int indexXucXich;

    public override void OnMouseIngredientUp() => ReleaseOnto(Boil, emojiOverNothing: false);

    void Boil(IngredientDrag pot)
    {
        SettleUnder(pot);
        oldPos = posInNoi;
        ResetSortingGroup(true);
        SetTouchable(false);
        Node.MoveLocal(posInNoi, 0.2f).WithId(Node.InstanceId);
        cookTimer?.Run();
    }

    /// <summary>Boiled: only the tongs can take it from here.</summary>
    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv4_XucXichLuoc) return;
        objectID = ingredientResult;
        SetTouchable(true);
    }

    /// <summary>Back to its place under its home parent, without the emoji.</summary>
    public override void NotCorrectPosition(bool isShowEmoji)
    {
        StopObjectTweens();
        Node.RotateLocal(Vector3.Zero, 0.5f);
        FlyHomeQuietly();
    }
}

/// <summary>
/// The tongs: touched to a boiled sausage they take it, which follows their grip; touched to the plate they lay
/// it in its slot. Both sausages on the plate let the knob turn the stove off. They land home with the put-down
/// sound and never show the emoji.
/// </summary>
public sealed class Ria : FollowCarryTool
{
    protected override bool CanCarry(IngredientDrag item) => item is XucXich && base.CanCarry(item);

    protected override void OnTaken(IngredientDrag item)
    {
        if (item.sortingGroup != null) item.sortingGroup.SortAtRoot = true;
    }

    protected override int SlotIndexOf(IngredientDrag item) => ((XucXich)item).indexXucXich;

    protected override void OnHome() => Kit.PlayFx(placeSound);
}
