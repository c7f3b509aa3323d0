using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level12;

/// <summary>
/// The stack of cups: each press gives a fresh cup to drag to the plate, until one stands there. Its picture
/// shows a cup taken, or a cup thrown back.
/// </summary>
public sealed class ChongCoc : SpawnOnTapSource
{
    public SpriteRenderer? renderThis;
    public Sprite? spr2, spr3;
    public bool isSpawCoc;

    protected override void OnPointerPress()
    {
        if (isSpawCoc || !CanSpawn()) return;
        if (renderThis != null) renderThis.Sprite = spr2;
        Spawn();
    }

    public void NotCorrrectPosCoc()
    {
        if (renderThis != null) renderThis.Sprite = spr3;
    }

    public void CorrectPosCoc() => isSpawCoc = true;
}

/// <summary>
/// The cup: set on the plate it stays there and takes the drink in seven steps, each playing its animation and
/// giving it its next state; the seventh finishes the dish. A cup dropped anywhere else is thrown back.
/// </summary>
public sealed class Coc : SpawnedItem
{
    public Vector3 posInDia;
    public SkeletonRenderer? skeletonAnim;
    public string step1 = "Step1", step2 = "Step2", step3 = "Step3", step4 = "Step4", step5 = "Step5", step6 = "Step6", step7 = "Step7";

    public override void OnAwake()
    {
        base.OnAwake();
        rejectScale = 0.5f;
        placeDuration = 0.1f;
        colliderOnWhenPlaced = true;
    }

    protected override Vector3 SlotFor(IngredientDrag target) => posInDia;

    protected override void OnPlaced(IngredientDrag target)
    {
        var stack = ControlTween.THIS?.chongCoc;
        if (stack != null) stack.isSpawCoc = true;
    }

    /// <summary>Thrown back: the stack shows the cup returned as this one arrives there and is removed.</summary>
    public override void NotCorrectPosition(bool isShowEmoji)
    {
        base.NotCorrectPosition(false);
        ControlTween.THIS?.chongCoc?.Invoke(nameof(ChongCoc.NotCorrrectPosCoc), returnDuration);
    }

    public override void Complete(ID ingredientResult)
    {
        var (animation, state) = ingredientResult switch
        {
            ID.Lv12_ChaiSocola => (step1, ID.Lv12_CocStep1),
            ID.Lv12_BinhTraSua => (step2, ID.Lv12_CocStep2),
            ID.Lv12_ToppingChin => (step3, ID.Lv12_CocStep3),
            ID.Lv12_Da => (step4, ID.Lv12_CocStep4),
            ID.Lv12_TuiKem => (step5, ID.Lv12_CocStep5),
            ID.Lv12_Caramen => (step6, ID.Lv12_CocStep6),
            ID.Lv12_Decor => (step7, ID.Lv12_CocStep7),
            _ => ((string?)null, ID.None),
        };
        if (animation == null) return;
        skeletonAnim?.Tracks.Play(0, animation);
        objectID = state;
        if (state == ID.Lv12_CocStep7) ControlTween.THIS?.CompleteLevel();
    }
}

/// <summary>
/// A bottle or bag that is squeezed over the cup: carried tilted, released over the cup it squeezes from above
/// and goes home; it never shows the emoji. Its own part is when the cup takes its step.
/// </summary>
public abstract class SqueezeBottle : IngredientDrag
{
    public Vector2[] pathNormal = Array.Empty<Vector2>();
    public Vector2[] pathMove = Array.Empty<Vector2>();
    public IngredientDrag? ingrdientCache;
    /// <summary>Where it squeezes from, in the world.</summary>
    public Vector3 posInCoc;

    /// <summary>The z angle it is carried at.</summary>
    protected abstract float CarryAngle { get; }

    protected override Vector2[]? CarriedPath => pathMove;

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        StopObjectTweens();
        Node.Rotate(new Vector3(0, 0, CarryAngle), 0.3f);
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(cup =>
    {
        SoundManager.Play(s => s.ketchup);
        ingrdientCache = cup;
        Squeeze(cup);
    }, emojiOverNothing: false);

    /// <summary>Over the cup: the move there and the cup's step, in the item's own order.</summary>
    protected abstract void Squeeze(IngredientDrag cup);

    protected Tween MoveOverCup() => Node.Move(posInCoc, 0.3f).WithId(Node.InstanceId);

    /// <summary>Home without the emoji, whatever is asked: turned back and on its resting outline.</summary>
    public override void NotCorrectPosition(bool isShowEmoji)
    {
        isMoveNotCorrectPosition = true;
        bool home = HasHome;
        if (home) Node.SetParent(parrentCache, true);
        if (home) Node.RotateLocal(oldRotate, 0.5f);
        else Node.Rotate(oldRotate, 0.5f);
        var move = home ? Node.MoveLocal(oldPos, 0.5f) : Node.Move(oldPos, 0.5f);
        ColliderPathSwap.Use(this, pathNormal);
        move.WithId(Node.InstanceId).OnComplete(() =>
        {
            ResetSortingGroup(true);
            isMoveNotCorrectPosition = false;
        });
    }
}

/// <summary>
/// The chocolate-sauce bottle: released over the cup it moves above it and pours, the cup taking the sauce as the
/// stream starts; the bottle stays usable.
/// </summary>
public sealed class ChaiSocola : SqueezeBottle
{
    public const float HeldAt = 147f;
    public SkeletonRenderer? skeletonAnim;

    public ChaiSocola()
    {
        pathNormal = new Vector2[] { new(-0.2320964f, 0.7753816f), new(-0.4215951f, -0.6896617f), new(-0.2628884f, -0.8275303f), new(0.08573604f, -0.8799937f), new(0.4071575f, -0.7031161f), new(0.38f, -0.34f), new(0.1343551f, 0.8563316f) };
        pathMove = new Vector2[] { new(-0.2635773f, 1.004742f), new(-0.2641909f, 0.4886212f), new(0.2305079f, 0.4706321f), new(0.2153059f, 1.004741f) };
    }

    protected override float CarryAngle => HeldAt;

    protected override void Squeeze(IngredientDrag cup)
    {
        isCorrectPos = true;
        isCanDrag = false;
        MoveOverCup().OnComplete(() =>
        {
            cup.Complete(ID.Lv12_ChaiSocola);
            Kit.PlayThen(skeletonAnim, 0, "Pour_Out", () =>
            {
                NotCorrectPosition(false);
                isCanDrag = true;
            });
        });
    }
}

/// <summary>The cream bag: used up at its release over the cup; it pipes the cream from above and goes home.</summary>
public sealed class Kem : SqueezeBottle
{
    public SkeletonRenderer? skeletonAnim;

    public Kem()
    {
        pathNormal = new Vector2[] { new(1.268475f, 1.490144f), new(0.6101176f, 1.053909f), new(-0.09034693f, 0.1240067f), new(0.01017666f, -0.1169344f), new(1.22197f, 0.4396805f), new(1.688786f, 0.8225223f) };
        pathMove = new Vector2[] { new(-0.2575666f, 0.07384086f), new(-0.01211929f, -0.2437554f), new(0.3669505f, 0.02377439f), new(0.1051275f, 0.3659734f) };
    }

    protected override float CarryAngle => 24f;

    protected override void Squeeze(IngredientDrag cup)
    {
        isCorrectPos = true;
        objectID = ID.None;
        isCanDrag = false;
        MoveOverCup().OnComplete(() =>
        {
            cup.Complete(ID.Lv12_TuiKem);
            Kit.PlayThen(skeletonAnim, 0, "KemOut", Piped);
        });
    }

    void Piped()
    {
        isCorrectPos = false;
        isCanDrag = true;
        NotCorrectPosition(false);
    }
}

/// <summary>
/// The milk-tea jug: it pours into the cup from above and goes home empty; its picture shows it full until the
/// pour and empty after.
/// </summary>
public sealed class BinhTra : PourContainer
{
    public bool isDaDo;

    public override void OnAwake()
    {
        base.OnAwake();
        flightDuration = 0.1f;
        soundDelay = 0f;
        completeWith = ID.Lv12_BinhTraSua;
        colliderOffInFlight = false;
    }

    protected override void FlyHome()
    {
        isDaDo = true;
        base.FlyHome();
    }

    public override void NotCorrectPosition(bool isShowEmoji)
    {
        base.NotCorrectPosition(false);
        skeletonAnim?.Tracks.Play(0, isDaDo ? "NoTea" : "Bottle_Tea");
    }
}

/// <summary>The pearl spoon: one spoonful of cooked pearls from their bowl into the cup of milk tea, which closes the bowl.</summary>
public sealed class ThiaMucTranChau : QuietServingSpoon
{
    public Vector3 posInCoc;
    public Collider? colliderBatTranChau;

    /// <summary>The spoonful of pearls.</summary>
    public Node? objTranChau { get => Spoonful; set => Spoonful = value; }

    public ThiaMucTranChau()
    {
        pathNormal = new Vector2[] { new(0.5407323f, 0.1229832f), new(0.1839823f, 0.4673247f), new(-0.9200314f, -0.5264035f), new(-0.6025478f, -0.8028742f), new(-0.2212555f, -0.6856265f) };
        pathMove = new Vector2[] { new(-0.5643233f, -0.5052652f), new(-0.5691619f, -0.6255623f), new(-0.3124764f, -0.5415935f) };
    }

    protected override ID Source => ID.Lv12_ToppingChin;
    protected override ID Destination => ID.Lv12_CocStep2;

    protected override void OnFilled()
    {
        SoundManager.Play(s => s.drop);
        if (objTranChau != null) Kit.PlacingShake(objTranChau);
    }

    protected override void EmptyInto(IngredientDrag destination) => TiltOver(posInCoc, () =>
    {
        SoundManager.Play(s => s.drop);
        isCanDrag = true;
        colliderBatTranChau.Enable(false);
        Emptied();
        NotCorrectPosition(false);
        destination.Complete(ID.Lv12_ToppingChin);
    });
}

/// <summary>An ice cube from the ice bowl: dropped over the cup it falls in and is gone; anywhere else it is thrown back.</summary>
public sealed class Da : SpawnedItem
{
    public Vector3 posInCoc;

    public override void OnAwake()
    {
        base.OnAwake();
        rejectScale = 0.5f;
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(cup =>
    {
        TakePlace(cup);
        SetTouchable(false);
        Node.Move(posInCoc, 0.2f).WithId(Node.InstanceId).OnComplete(() =>
        {
            SoundManager.Play(s => s.pop7);
            cup.Complete(ID.Lv12_Da);
            Runtime.Destroy(Node);
        });
    });
}

/// <summary>A topping that goes onto the cup and is gone: it moves over the cup, lands and completes the cup's step.</summary>
public abstract class CupTopping : IngredientDrag
{
    public Vector3 posInCoc;

    protected abstract ID Gives { get; }

    public override void OnMouseIngredientUp() => ReleaseOnto(Land);

    void Land(IngredientDrag cup)
    {
        TakePlace(cup);
        Node.SetParent(cup.Node, true);
        Node.Move(posInCoc, 0.3f).WithId(Node.InstanceId).OnComplete(() =>
        {
            SoundManager.Play(s => s.place);
            cup.Complete(Gives);
            Runtime.Destroy(Node);
        });
    }
}

/// <summary>The caramel: released over nothing it may show the angry emoji.</summary>
public sealed class Caramen : CupTopping
{
    protected override ID Gives => ID.Lv12_Caramen;
}

/// <summary>The decoration, the last step of the cup: it never shows the emoji.</summary>
public sealed class TrangTri : CupTopping
{
    protected override ID Gives => ID.Lv12_Decor;

    public override void NotCorrectPosition(bool isShowEmoji) => base.NotCorrectPosition(false);
}

/// <summary>A spoon laid into a bowl of the cup scene; it plays no part in the drink.</summary>
public sealed class Thia5 : SnapDropItem
{
    public Vector3 posInBat;

    protected override Vector3 SlotFor(IngredientDrag target) => posInBat;
}
