using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level24;

/// <summary>
/// The level's board knife. Dropped on a vegetable lying on the board it goes to its cutting place: on a whole
/// vegetable it plays its halving stroke (<see cref="ThaiFake"/>, whose event "ForceMove" halves or scores it),
/// on a vegetable ready to chop it strikes at once (<see cref="Thai"/>, whose event "Effect" is one chop). Each
/// chop moves it one step along the vegetable's span; the next chop waits for a tap; after the last it goes home.
/// Every cut hands the vegetable the knife's own identity.
/// </summary>
public abstract class BoardKnife : BladeKnife
{
    public string Idle = "Idle", Move = "Move", Thai = "Thai", ThaiFake = "ThaiFake";
    /// <summary>The cutting position in world space; its x is replaced by each vegetable's start x.</summary>
    public Vector3 posBam;
    public bool isCanBam;
    public int numberBam;
    public int maxCountBam;
    /// <summary>Each chopped kind by its state on the board: where its chops start and end, and how many.</summary>
    public readonly List<ChopCut> cuts = new();
    /// <summary>The kinds that a halving stroke cuts first.</summary>
    public readonly HashSet<ID> halving = new();
    public ColliderPathSwap? paths;
    public ParticleEmitter? parCutFake;

    /// <summary>What each cut hands the vegetable.</summary>
    protected abstract ID Delivers { get; }

    protected override string CarriedPose => Move;

    protected override string RestingPose => Idle;

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        paths?.Carried(this);
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(target =>
    {
        if (halving.Contains(target.objectID))
        {
            ControlTween.PlaySoundFX(s => s.cut1);
            Settle(target);
            GoTo(posBam, () => skeletonDao?.Tracks.Play(0, ThaiFake));
            return true;
        }
        var kind = KindOf(target);
        if (kind == null) return false;
        Settle(target);
        StartChops(kind, () => skeletonDao?.Tracks.Play(0, Thai));
        return true;
    });

    ChopCut? KindOf(IngredientDrag ingredient) => cuts.Find(c => c.State == ingredient.objectID);

    /// <summary>At work on the vegetable.</summary>
    void Settle(IngredientDrag target)
    {
        TakePlace(target);
        SetSortingOrder(1);
        ColliderPathSwap.Use(this, paths?.pathMove);
    }

    void StartChops(ChopCut kind, Action atPlace)
    {
        posBam.X = kind.StartX;
        maxCountBam = kind.Strokes;
        GoTo(posBam, atPlace);
    }

    void GoTo(Vector3 at, Action then) => Node.Move(at, 0.2f).WithId(Node.InstanceId).OnComplete(then);

    /// <summary>No emoji whatever the argument: the knife turns and flies home in 0.3 s.</summary>
    public override void NotCorrectPosition(bool isShowEmoji)
    {
        paths?.AtRest(this);
        FlyHomeQuietly(0.3f);
        TurnHome(0.3f);
    }

    protected override void OnPointerPress()
    {
        if (!isCanBam || (ObjectPooling.THIS != null && ObjectPooling.THIS.IsPointerOverUI())) return;
        isCanBam = false;
        skeletonDao?.Tracks.Play(0, Thai);
    }

    protected override void OnBladeEvent(Playback playback, AnimationEvent e)
    {
        var ingredient = ingredientCache;
        if (ingredient == null) return;
        switch (e.Name)
        {
            case "Effect": Chop(ingredient); break;
            case "Cut": parCutFake?.Play(); break;
            case "ForceMove": Halved(ingredient); break;
        }
    }

    void Chop(IngredientDrag ingredient)
    {
        ControlTween.PlaySoundFX(s => s.cut);
        if (KindOf(ingredient) is { } kind) Node.WorldPosition += kind.Step;
        ingredient.Complete(Delivers);
        numberBam++;
        if (numberBam < maxCountBam)
        {
            isCanBam = true;
            return;
        }
        ControlTween.PlaySoundFX(s => s.pop5);
        GoHome();
    }

    void Halved(IngredientDrag ingredient)
    {
        ingredient.Complete(Delivers);
        var kind = KindOf(ingredient);
        if (kind == null)
        {
            GoHome();
            return;
        }
        StartChops(kind, () =>
        {
            skeletonDao?.Tracks.Play(0, Move);
            isCanBam = true;
        });
    }

    void GoHome()
    {
        ingredientCache = null;
        isCanBam = false;
        ReturnHome(() =>
        {
            paths?.AtRest(this);
            numberBam = 0;
        });
        Node.RotateLocal(oldRotate, 0.3f);
    }
}

/// <summary>The knife of the chopping board: it halves the carrot, the onion and the pepper and scores the tomato before chopping.</summary>
public sealed class Dao : BoardKnife
{
    protected override ID Delivers => ID.Lv24_Dao;
}

/// <summary>The knife of the baking dish's board: it slices at once, with no halving.</summary>
public sealed class Dao2 : BoardKnife
{
    protected override ID Delivers => ID.Lv24_Dao2;
}
