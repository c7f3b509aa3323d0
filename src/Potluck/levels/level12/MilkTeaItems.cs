using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level12;

/// <summary>
/// The milk-tea pot: milk boils in it, the strainer stands in the simmering milk, and once both teas are in
/// the strainer the brewing clock runs, after which the pot holds milk tea and the strainer lifts out.
/// </summary>
public sealed class Noi3 : BoilingPot
{
    public Vot1? vot;

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult == ID.Lv12_NoiCoNuoc) PourIn("Screen4_Step1");
    }

    /// <summary>The milk's first boil ends without a sound of its own.</summary>
    protected override void Boiled() { }

    /// <summary>The tea brews on the clock; the stove is still lit, since the knob has had no collider since the boil.</summary>
    public void ShowTraSua()
    {
        if (TimerShown) return;
        Play("Screen4_Step2");
        RunClock(() =>
        {
            SoundManager.Play(s => s.magic);
            objectID = ID.Lv12_NoiTraSua;
            SetTouchable(true);
            Simmer();
            vot?.XongTraSua();
        });
    }

    /// <summary>Only where the scene binds it: the pouring sound.</summary>
    public void ShowSound() => SoundManager.Play(s => s.pouring_water);
}

/// <summary>
/// The milk bottle: it pours the milk into the pot and goes home empty; the pot counts as holding milk once the
/// pour has ended.
/// </summary>
public sealed class ChaiSua : PourContainer
{
    IngredientDrag? pot;

    public override void OnAwake()
    {
        base.OnAwake();
        completeWith = ID.Lv12_NoiCoNuoc;
    }

    protected override void OnPourArrived() => pot = ingredientCache;

    protected override void FlyHome()
    {
        if (pot != null) pot.objectID = ID.Lv12_NoiCoNuoc;
        pot = null;
        base.FlyHome();
    }
}

/// <summary>
/// The tea strainer: set into the boiled milk it trembles there, takes the dried tea and then the fresh
/// leaves, which start the brewing; brewed, it lifts out beside the pot and stays there, no longer a target.
/// </summary>
public sealed class Vot1 : SnapDropItem
{
    public Vector3 posInNoi;
    public Node? objSua, objTraKho, objTraTuoi;
    public Noi3? noi;

    /// <summary>Where the brewed strainer rests, in the milk-tea scene's root.</summary>
    public static readonly Vector3 RestAfterBrew = new(1.59f, -0.02f, 0);

    protected override Vector3 SlotFor(IngredientDrag target) => posInNoi;

    protected override void OnPlaced(IngredientDrag target)
    {
        objectID = ID.Lv12_VotTrongNoi;
        target.collier.Enable(false);
        Node.ShakeScale(0.2f, 0.02f, 5, 0f, false, ShakeRandomness.Harmonic).WithLoops(-1, LoopMode.Yoyo).WithId(Node.InstanceId);
        objSua?.SetActive(true);
    }

    public override void Complete(ID ingredientResult)
    {
        switch (ingredientResult)
        {
            case ID.Lv12_VotCoTraKho:
                ShowTea(objTraKho);
                objectID = ID.Lv12_VotCoTraKho;
                break;
            case ID.Lv12_VotCoTraTuoi:
                ShowTea(objTraTuoi);
                objectID = ID.Lv12_VotCoTraTuoi;
                noi?.ShowTraSua();
                break;
        }
    }

    static void ShowTea(Node? tea)
    {
        if (tea == null) return;
        tea.SetActive(true);
        tea.ShakeScale(0.3f, 0.1f, 10, 0f, false, ShakeRandomness.Harmonic);
    }

    /// <summary>
    /// The tea is brewed: the strainer lifts out to its place beside the pot and stays there. Its collider stays
    /// off from here on: it takes part in nothing more.
    /// </summary>
    public void XongTraSua()
    {
        var root = ControlTween.THIS?.trnScene4;
        if (root != null)
        {
            Node.SetParent(root, true);
            parrentCache = root;
        }
        SetSortingOrder(5);
        if (sortingGroup != null) sortingGroup.SortAtRoot = true;
        objSua?.SetActive(false);
        oldPos = RestAfterBrew;
        StopObjectTweens();
        isCanDrag = false;
        SetTouchable(false);
        Node.ScaleTo(scaleCache, 0.1f);
        Node.RotateLocal(oldRotate, 0.5f);
        Node.MoveLocal(oldPos, 0.5f).WithId(Node.InstanceId).OnComplete(() => ResetSortingGroup(false));
    }
}

/// <summary>The fresh tea leaves: laid on the dried tea in the strainer, they go in and are gone.</summary>
public sealed class LaTraTuoi : DropOnTargetItem
{
    public Vector3 posInVot;

    public override void OnAwake()
    {
        base.OnAwake();
        placeDuration = 0.1f;
        completeTargetWith = ID.Lv12_VotCoTraTuoi;
    }

    protected override Vector3 SlotFor(IngredientDrag target) => posInVot;

    protected override void OnPlaced(IngredientDrag target) => Runtime.Destroy(Node);
}

/// <summary>
/// The level's serving spoons: carried empty over their source they fill, and released full over their
/// destination they empty into it and go home. What they do with a release elsewhere, their emoji and how they
/// empty are each member's own.
/// </summary>
public abstract class ServingSpoon : LevelSpoon
{
    protected abstract ID Source { get; }

    /// <summary>The one spoonful a serving spoon holds.</summary>
    protected Node? Spoonful
    {
        get => objSteps.Length > 0 ? objSteps[0] : null;
        set => objSteps = value == null ? Array.Empty<Node>() : new[] { value };
    }
    protected abstract ID Destination { get; }

    protected override void Fill(IngredientDrag target)
    {
        if (target.objectID != Source || !(Manager?.recipeStep.IsCorrectInteractive(objectID, Source) ?? false)) return;
        ShowSpoonful(0);
        OnFilled();
    }

    protected virtual void OnFilled() { }

    protected override void Release(GameManager manager, IngredientDrag? target)
    {
        if (target == null) NotCorrectPosition(true);
        else if (!Allowed(target)) NotCorrectPosition(false);
        else if (indexStep == -1) AllowedEmpty();
        else if (target.objectID != Destination) FullNotDestination();
        else
        {
            TakePlace(target);
            EmptyInto(target);
        }
    }

    protected abstract void AllowedEmpty();
    protected abstract void FullNotDestination();
    protected abstract void EmptyInto(IngredientDrag destination);
}

/// <summary>A serving spoon that never shows the emoji and whose spoonful is lost on a wrong allowed target.</summary>
public abstract class QuietServingSpoon : ServingSpoon
{
    protected override void AllowedEmpty() => NotCorrectPosition(false);

    protected override void FullNotDestination()
    {
        isCorrectPos = true;
        Emptied();
        NotCorrectPosition(false);
    }
}

/// <summary>The ladle: three ladles of milk tea from the pot into the bowl; it shows the angry emoji when asked and it touched something.</summary>
public sealed class Thia4 : ServingSpoon
{
    public Vector3 posInNoi;
    /// <summary>The ladleful.</summary>
    public Node? objStep { get => Spoonful; set => Spoonful = value; }

    public Thia4()
    {
        pathNormal = new Vector2[] { new(0.5213729f, 0.1449731f), new(0.1424761f, 0.4353224f), new(-0.8780606f, -0.5006196f), new(-0.7420622f, -0.7844894f), new(-0.3398976f, -0.7813094f) };
        pathMove = new Vector2[] { new(-0.522868f, -0.4421173f), new(-0.6041637f, -0.6173398f), new(-0.3231828f, -0.5640152f) };
    }

    protected override ID Source => ID.Lv12_NoiTraSua;
    protected override ID Destination => ID.Lv12_Bat;

    protected override void AllowedEmpty() => NotCorrectPosition(true);

    protected override void FullNotDestination() => NotCorrectPosition(true);

    protected override bool EmojiOnReturn(bool asked) => asked && processedObjects.Count > 0;

    protected override void EmptyInto(IngredientDrag destination)
    {
        int id = Node.InstanceId;
        Node.Move(posInNoi, 0.5f).WithId(id).OnComplete(() =>
        {
            destination.Complete(objectID);
            Node.RotateLocal(LevelSpoons.Tilt, 0.5f).WithId(id).OnComplete(() =>
            {
                Emptied();
                NotCorrectPosition(false);
            });
        });
    }
}

/// <summary>The dried-tea spoon: one spoonful from the tea jar into the strainer standing in the pot.</summary>
public sealed class ThiaMucTra : QuietServingSpoon
{
    public Vector3 posInNoi;
    /// <summary>The spoonful of dried tea.</summary>
    public Node? objTraKho { get => Spoonful; set => Spoonful = value; }

    public ThiaMucTra()
    {
        pathNormal = new Vector2[] { new(-0.5095975f, -0.4801752f), new(0.7878832f, 0.0752605f), new(0.5885351f, 0.4940564f), new(-0.7461268f, -0.03946331f) };
        pathMove = new Vector2[] { new(-0.5872474f, -0.2472264f), new(0.09550709f, 0.004081525f), new(0.01910424f, 0.09933734f), new(-0.6231817f, -0.05887562f) };
    }

    protected override ID Source => ID.Lv12_TraKho;
    protected override ID Destination => ID.Lv12_VotTrongNoi;

    protected override void EmptyInto(IngredientDrag destination) => TiltOver(posInNoi, () =>
    {
        SoundManager.Play(s => s.place);
        Emptied();
        NotCorrectPosition(false);
        destination.Complete(ID.Lv12_VotCoTraKho);
    });
}

/// <summary>The bowl that takes three ladles of milk tea; the third arms the knob and closes the bowl.</summary>
public sealed class Bat : IngredientDrag
{
    public const int Ladles = 3;

    public SpriteRenderer? sprTraSua;
    public StoveKnob? nutBatTatBep;
    public int indexStep;

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv12_Thia) return;
        int n = ++indexStep;
        if (n > Ladles) return;
        if (n == Ladles)
        {
            nutBatTatBep?.ArmOff();
            objectID = ID.None;
            Manager?.PlayEmoji(true);
        }
        if (sprTraSua == null) return;
        sprTraSua.Node.ScaleTo(0.7f + 0.1f * n, 0.5f);
        sprTraSua.Fade(1f, 0.5f);
    }
}
