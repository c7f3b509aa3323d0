using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level13;

/// <summary>
/// The flatbread: the yogurt sauce painted on it, then lettuce, tomato, onion and chicken laid on it, each
/// fading in its layer; then a downward swipe rolls its top edge and an upward one its bottom edge.
/// </summary>
public sealed class Cake : IngredientDrag
{
    /// <summary>The layers shown by each step, by the identity that adds them.</summary>
    public readonly Dictionary<ID, SpriteRenderer> layers = new();
    /// <summary>The two rolled halves: the top fold and the bottom fold.</summary>
    public Node? tren, duoi;
    public bool isCanScroll;
    public int indexScroll;
    /// <summary>The paintable sauce layer, hidden once the spreading completes.</summary>
    public Node? objSot;
    public ThiaSot? thia;
    public Vector2 dragStartPos;
    public bool isSauced;

    const float StepTime = 0.5f;

    public override bool WorkedByHolds => isCanScroll;

    static readonly (ID Given, ID Becomes)[] Toppings =
    {
        (ID.Lv13_XaLachDaThai, ID.Lv13_CakeCoXaLach), (ID.Lv13_CaChuaDaThai, ID.Lv13_CakeCoCaChua),
        (ID.Lv13_HanhTayDaThai, ID.Lv13_CakeCoHanhTay), (ID.Lv13_GaChin, ID.Lv13_CakeCoThitGa),
    };

    public override void OnAwake()
    {
        base.OnAwake();
        isCanDrag = false;
    }

    /// <summary>The sauce covers enough of the flatbread: its sauce layer shows and the spoon goes home.</summary>
    public void CompleteBoiSot()
    {
        if (isSauced) return;
        isSauced = true;
        ShowLayer(ID.Lv13_ThiaSot, () =>
        {
            Manager?.PlayEmoji(true);
            objSot?.SetActive(false);
            objectID = ID.Lv13_CakeCoYogut;
            thia?.ForceStopDrag(true);
        });
    }

    public override void Complete(ID ingredientResult)
    {
        foreach (var (given, becomes) in Toppings)
            if (given == ingredientResult)
            {
                SoundManager.Play(s => s.place);
                ShowLayer(given, () =>
                {
                    objectID = becomes;
                    if (becomes == ID.Lv13_CakeCoThitGa) isCanScroll = true;
                });
                return;
            }
    }

    void ShowLayer(ID step, Action done)
    {
        if (layers.TryGetValue(step, out var layer))
        {
            layer.Node.SetActive(true);
            layer.Alpha = 0f;
            layer.Fade(1f, StepTime);
        }
        Runtime.Tweens.CreateSequence().Wait(StepTime).OnComplete(done);
    }

    protected override void OnPointerPress()
    {
        if (isCanScroll) dragStartPos = Runtime.Pointer.Position;
    }

    protected override void OnPointerHold()
    {
        if (!isCanScroll) return;
        float dy = Runtime.Pointer.Position.Y - dragStartPos.Y;
        if (indexScroll == 0 && dy < -0.5f) Roll(tren, () => isCanScroll = true);
        else if (indexScroll == 1 && dy > 0.5f) Roll(duoi, () =>
        {
            SoundManager.Play(s => s.magic);
            objectID = ID.Lv13_BanhCuonXong;
        });
    }

    void Roll(Node? fold, Action done)
    {
        isCanScroll = false;
        indexScroll = 1;
        SoundManager.Play(s => s.roll);
        if (fold == null) { done(); return; }
        fold.SetActive(true);
        fold.LocalScale = new Vector3(1f, 0f, 1f);
        fold.ScaleTo(Vector3.One, 0.6f).OnComplete(done);
    }
}

/// <summary>The sauce spoon: carried over the flatbread it paints the yogurt sauce on, with its loop while the share changes.</summary>
public sealed class ThiaSot : IngredientDrag
{
    public Node? objMove;
    public PaintBrush? coverageBrush;
    public float timeStopSound;
    public float currentRatio = 1f;
    public readonly List<PaintCounter> counters = new();
    public AudioClip? spreadLoop;

    Vector2 lastTip;

    public override void OnAwake()
    {
        base.OnAwake();
        spreadLoop ??= Kit.Clip(Runtime, "brush");
        if (coverageBrush != null) coverageBrush.Enabled = false;
    }

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        if (coverageBrush != null)
        {
            coverageBrush.Enabled = true;
            lastTip = coverageBrush.Tip;
        }
        objMove?.SetActive(true);
        Node.Rotate(new Vector3(0, 0, -43f), 0.3f);
    }

    public override void OnDrag()
    {
        if (coverageBrush != null)
        {
            var tip = coverageBrush.Tip;
            coverageBrush.PaintStroke(lastTip, tip);
            lastTip = tip;
        }
        float r = 0f;
        for (int i = 0; i < counters.Count; i++) r += counters[i].Share;
        if (counters.Count > 0) r /= counters.Count;
        if (r != currentRatio)
        {
            timeStopSound = 0f;
            currentRatio = r;
            Kit.StartLoop(audioSource, spreadLoop);
        }
        else
        {
            timeStopSound += Runtime.Clock.DeltaTime;
            if (timeStopSound > 0.5f) Kit.StopLoop(audioSource);
        }
    }

    public override void NotCorrectPosition(bool isShowEmoji)
    {
        GoHome(false);
    }

    public override void OnEndDrag() => GoHome(true);

    void GoHome(bool turn)
    {
        if (coverageBrush != null) coverageBrush.Enabled = false;
        if (turn) Node.Rotate(oldRotate, 0.5f);
        FlyHomeQuietly(landed: () => objMove?.SetActive(false));
    }

    protected override void OnPointerRelease() => Kit.StopLoop(audioSource);
}

/// <summary>A topping of the wrap: dropped on the flatbread it settles into its slot and is taken in.</summary>
public abstract class Topping : IngredientDrag
{
    public Vector3 posInBat;
    /// <summary>A release over nothing shows the angry emoji (the tomato's rule).</summary>
    public bool emojiOverNothing;

    public override void OnMouseIngredientUp() => ReleaseOnto(Settle, emojiOverNothing);

    void Settle(IngredientDrag target)
    {
        SettleUnder(target);
        var given = objectID;
        Node.MoveLocal(posInBat, 0.1f).WithId(Node.InstanceId).OnComplete(() =>
        {
            target.Complete(given);
            Runtime.Destroy(Node);
        });
    }
}

/// <summary>The chopped lettuce, the wrap's first topping.</summary>
public sealed class XaLachThai : Topping { }

/// <summary>The chopped tomato, the second topping; dropped over nothing it shows the angry emoji.</summary>
public sealed class CaChuaDaThai : Topping
{
    public CaChuaDaThai() => emojiOverNothing = true;
}

/// <summary>The chopped onion, the third topping.</summary>
public sealed class HanhTayDaThai : Topping { }

/// <summary>The cooked chicken strips, the last topping, after which the wrap may be rolled.</summary>
public sealed class ThitGaChin : Topping { }

/// <summary>
/// The wrap knife: one cut across the rolled wrap, which the cut wrap replaces at the cut's "CatDoc"; at its
/// "ForceMove" the director carries the knife out, used up, instead of sending it home.
/// </summary>
public sealed class Dao3 : SingleCutKnife
{
    public Node? objCake;
    public BanhFake? banhFake;

    public Dao3()
    {
        cuttableState = ID.Lv13_BanhCuonXong;
    }

    protected override void OnBladeEvent(Playback playback, AnimationEvent e)
    {
        if (e.Name == "CatDoc" && ingredientCache != null)
        {
            parCat?.Play();
            objCake?.SetActive(false);
            banhFake?.Node.SetActive(true);
        }
        else if (e.Name == "ForceMove" && isCorrectPos)
        {
            isCanDrag = true;
            objectID = ID.None;
            skeletonDao?.Tracks.Play(0, IdleDocToThangDung);
            ControlTween.THIS?.CatXongBanh();
        }
    }

    /// <summary>Its flight home, upright again and quicker than the fryer scene's knife.</summary>
    public override void NotCorrectPosition(bool isShowEmoji)
    {
        skeletonDao?.Tracks.Play(0, IdleThangDung);
        ingredientCache = null;
        isCorrectPos = false;
        FlyHomeQuietly(0.3f);
    }
}

/// <summary>The cut wrap: dragged from the board onto the serving plate, where the sauce bottle finishes it.</summary>
public sealed class BanhFake : IngredientDrag
{
    public Node? objBanhCatTrenThot, objBanhTrenDia, objSot1, objSot2;
    public Vector3 posInBat;

    /// <summary>Each time the cut wrap shows, its pieces on the board shake.</summary>
    protected override void OnEnabled()
    {
        if (objBanhCatTrenThot != null) Kit.PlacingShake(objBanhCatTrenThot);
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(Serve);

    void Serve(IngredientDrag plate)
    {
        SettleUnder(plate);
        Node.MoveLocal(posInBat, 0.1f).WithId(Node.InstanceId).OnComplete(() =>
        {
            objBanhCatTrenThot?.SetActive(false);
            objBanhTrenDia?.SetActive(true);
            SoundManager.Play(s => s.place);
            if (objBanhTrenDia != null) Kit.PlacingShake(objBanhTrenDia);
            ControlTween.THIS?.MoveChaiSot();
            isCanDrag = false;
            ResetSortingGroup(true);
        });
    }

    /// <summary>The sauce bottle's lines on the served wrap.</summary>
    public override void Complete(ID ingredientResult)
    {
        objSot1?.SetActive(true);
        objSot2?.SetActive(true);
        Kit.PlacingShake(Node, 0.1f);
    }
}

/// <summary>The sauce bottle: tipped over the served wrap it draws the sauce lines and ends the dish.</summary>
public sealed class ChaiSot : IngredientDrag
{
    public Vector3 posInDia;
    /// <summary>Carried, only its nozzle touches.</summary>
    public ColliderPathSwap paths = new(PathNormal, PathMove);

    public static readonly Vector2[] PathNormal =
        { new(0.6024164f, -1.110305f), new(-0.6287112f, -1.122724f), new(-0.6156301f, 1.169825f), new(0.5899948f, 1.156281f) };
    public static readonly Vector2[] PathMove =
        { new(0.2801975f, 0.6422522f), new(-0.3143511f, 0.6612688f), new(-0.3169885f, 1.28771f), new(0.2992119f, 1.289884f) };

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        paths.Carried(this);
        StopObjectTweens();
        Node.Rotate(new Vector3(0, 0, 147f), 0.3f);
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(Pour, emojiOverNothing: false);

    void Pour(IngredientDrag wrap)
    {
        TakePlace(wrap);
        Node.Move(posInDia, 0.3f).OnComplete(() =>
        {
            SoundManager.Play(s => s.place);
            wrap.Complete(ID.Lv13_ChaiSot);
            Kit.PlacingShake(Node, 0.1f);
            objectID = ID.None;
            NotCorrectPosition(false);
            ControlTween.THIS?.CompleteLevel();
        });
    }

    public override void NotCorrectPosition(bool isShowEmoji)
    {
        base.NotCorrectPosition(false);
        paths.AtRest(this);
    }
}
