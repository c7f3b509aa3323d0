using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level2;

/// <summary>
/// The spatula: touching a fried egg that is done picks it up onto its blade and turns it back up; touching the
/// plate then lays the egg into its slot and readies the pan for the next mould. The third egg on the plate
/// unlocks the stove knob's final turn-off. It never shows the angry emoji.
/// </summary>
public sealed class Thia : FollowCarryTool
{
    public NutBatTatBep? nutBatTatBep;
    public Chao? chao;
    /// <summary>The carried egg's world scale once it sits on the blade.</summary>
    public float carriedScale = 1f;

    public Thia()
    {
        carryableState = ID.Lv2_TrungRanChin;
        plateState = ID.Lv2_Dia;
        laidState = ID.Lv2_TrungTrenDia;
        laidRequired = 3;
        dragOnlyWithTarget = true;
        plateSlots = new[] { new Vector3(-0.34f, 0.03f, 0), new Vector3(0.244f, 0.313f, 0), new Vector3(0.253f, -0.269f, 0) };
        AllLaid += UnlockKnob;
    }

    /// <summary>An egg still flying back into the pan is not taken.</summary>
    protected override bool CanCarry(IngredientDrag item) =>
        item is TrungRan { isMoveNotCorrectPosition: false } && base.CanCarry(item);

    /// <summary>The egg is sized against the lifted spatula, which holds it once it reaches the blade.</summary>
    protected override void OnTaken(IngredientDrag item)
    {
        var egg = (TrungRan)item;
        egg.StopObjectTweens();
        egg.Node.LocalScale = new Vector3(carriedScale / Node.LossyScale.X);
        if (egg.sortingGroup != null) egg.sortingGroup.SortAtRoot = true;
        egg.FlipEggUp();
    }

    protected override int SlotIndexOf(IngredientDrag item) => ((TrungRan)item).indexTrung;

    protected override void OnLaid(IngredientDrag item)
    {
        var egg = (TrungRan)item;
        if (egg.sortingGroup != null) egg.sortingGroup.SortingOrder = 10 + egg.indexTrung;
        if (chao != null) chao.objectID = ID.Lv2_ChaoCoDau;
    }

    void UnlockKnob()
    {
        Manager?.PlayEmoji(true);
        if (nutBatTatBep == null) return;
        nutBatTatBep.circleCollider.Enable(true);
        nutBatTatBep.isCanOff = true;
    }
}

/// <summary>The plate: never dragged; it comes to its place when the pan leaves it, and counts the vegetables.</summary>
public sealed class Dia : IngredientDrag
{
    public int numberDrag;
    public Node? objTuongOt;
    public TuongOt? tuongOt;

    public override void OnAwake() => isCanDrag = false;

    /// <summary>Moves to its home, taken as a world position, in 1 s.</summary>
    public void MoveToNewPos() => Node.Move(oldPos, 1f).WithEase(Ease.InOutBack);

    public void SetNumberDrag()
    {
        numberDrag++;
        if (numberDrag <= 7) return;
        objTuongOt?.SetActive(true);
        if (tuongOt != null) tuongOt.isCanUsing = true;
    }
}

/// <summary>A vegetable: dropped on the plate it lies at once in its slot, shakes and is counted.</summary>
public sealed class RauCu : DropOnTargetItem
{
    public Dia? diaTrungRan;

    public override void OnAwake()
    {
        base.OnAwake();
        placeDuration = 0f;
        shakeDuration = 0.2f;
    }

    protected override void OnPlaced(IngredientDrag target) => diaTrungRan?.SetNumberDrag();
}

/// <summary>
/// The ketchup bottle: the brush that paints the ketchup onto the eggs, once every vegetable is on the plate.
/// It is held tilted while carried and always flies home when let go, without the emoji.
/// </summary>
public sealed class TuongOt : SauceBottle { }

/// <summary>
/// The ketchup on the plate: the counter side of the bottle's painting. Reaching the coverage threshold fades in
/// the finished ketchup, stops the bottle and ends the dish, once.
/// </summary>
public sealed class SotTuongOt : Component
{
    public SpriteRenderer? sprSot;
    public TuongOt? tuongOt;
    public bool isComplete;
    public PaintCounter? cwChangeCounter;

    protected override void OnCreate()
    {
        if (cwChangeCounter != null) cwChangeCounter.Reached += _ => CompleteTuongOt();
    }

    public void CompleteTuongOt()
    {
        if (isComplete) return;
        isComplete = true;
        var fade = sprSot?.Fade(1f, 0.5f);
        if (fade is { } tween) tween.OnComplete(Finish);
        else Finish();
    }

    void Finish()
    {
        var manager = GameManager.THIS;
        if (manager != null)
        {
            manager.lockAllDrag = true;
            if (tuongOt != null && manager.IsDragging(tuongOt)) tuongOt.ForceStopDrag(true);
            manager.PlayEmojiSetPos(true, new Vector3(0.77f, 1.34f, 0));
        }
        tuongOt?.paintSot.Enable(false);
        Kit.StopLoop(tuongOt?.audioSource);
        ControlTween.THIS?.CompleteLevel();
    }
}
