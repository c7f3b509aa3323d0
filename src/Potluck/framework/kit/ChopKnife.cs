using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>One kind of ingredient a board knife cuts: its on-board state, the span it cuts across and its strokes.</summary>
public sealed record ChopCut(ID State, float StartX, float EndX, int Strokes, bool Lengthwise = false)
{
    /// <summary>How far the knife moves between two strokes, in world x.</summary>
    public Vector3 Step => new((EndX - StartX) / Strokes, 0, 0);
}

/// <summary>
/// The board knife that cuts an ingredient in N strokes: dropped on an ingredient lying on the board it moves to
/// the first cut and strikes; each stroke (the animation event "Effect", or "CatDoc" for a lengthwise kind)
/// completes the ingredient with its own state (or the state the level has it deliver) and moves the knife one
/// step; the next stroke waits for a tap on the knife. After the N-th it goes home in 0.5 s and is draggable again.
/// A kind the level has halved first takes one halving stroke where the knife stands ready (its event "Cut" as it
/// goes through, "ForceMove" once through, which completes the ingredient); then, if the halved state is a kind it
/// chops, the knife moves to its first cut, lifted, and waits for a tap; otherwise it goes home.
/// </summary>
public class ChopKnife : BladeKnife
{
    public string Bam = "Bam";
    public string CatDoc = "CatDoc";
    public string IdleThangDung = "IdleThangDung";
    public string IdleThangDungToDoc = "IdleThangDungToDoc";
    public string halvingStroke = "ThaiFake";
    /// <summary>The cutting position in world space; its x is each kind's start x.</summary>
    public Vector3 posBam;
    public readonly List<ChopCut> cuts = new();
    /// <summary>The kinds, by their state on the board, that take a halving stroke before any chop.</summary>
    public readonly HashSet<ID> halving = new();
    /// <summary>The state each cut hands the ingredient; none hands it its own.</summary>
    public ID? delivers;
    public float moveDuration = 0.2f;
    /// <summary>Whether the first stroke comes by itself on arrival; otherwise it waits for a tap too.</summary>
    public bool firstStrokeByItself = true;
    /// <summary>Whether every further stroke needs a tap; otherwise the knife strikes again at once.</summary>
    public bool tapForEachStroke = true;
    public int maxCountBam;
    public int numberBam;
    public bool isCanBam;
    public ColliderPathSwap? paths;
    public Vector2[]? pathInThot;
    /// <summary>Shown as a halving stroke goes through.</summary>
    public ParticleEmitter? parHalving;
    /// <summary>"chop", "chop", "ding" and "chop" when the scene sets none.</summary>
    public AudioClip? cutSound, cut2Sound, doneSound, halvingSound;

    ChopCut? cut;
    bool isHalving;

    public override void OnAwake()
    {
        base.OnAwake();
        cutSound ??= Kit.Clip(Runtime, "chop");
        cut2Sound ??= Kit.Clip(Runtime, "chop");
        doneSound ??= Kit.Clip(Runtime, "ding");
        halvingSound ??= Kit.Clip(Runtime, "chop");
    }

    protected override string CarriedPose => IdleThangDungToDoc;

    protected override string RestingPose => IdleThangDung;

    /// <summary>The level's own steps once the knife is home again after the last stroke.</summary>
    protected virtual void OnCutDone(IngredientDrag ingredient) { }

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        paths?.Carried(this);
    }

    public override void OnEndDrag()
    {
        base.OnEndDrag();
        if (!isCorrectPos) paths?.AtRest(this);
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(target =>
    {
        if (halving.Contains(target.objectID))
        {
            Halve(target);
            return true;
        }
        var kind = cuts.Find(c => c.State == target.objectID);
        if (kind != null) MoveToCut(target, kind);
        return kind != null;
    });

    public override void NotCorrectPosition(bool isShowEmoji)
    {
        base.NotCorrectPosition(isShowEmoji);
        paths?.AtRest(this);
    }

    void MoveToCut(IngredientDrag ingredient, ChopCut kind)
    {
        TakePlace(ingredient);
        SetSortingOrder(1);
        GoToFirstCut(kind, () =>
        {
            ColliderPathSwap.Use(this, pathInThot);
            if (firstStrokeByItself) Strike();
            else isCanBam = true;
        });
    }

    void GoToFirstCut(ChopCut kind, Action there)
    {
        cut = kind;
        posBam.X = kind.StartX;
        maxCountBam = kind.Strokes;
        numberBam = 0;
        Node.Move(posBam, moveDuration).WithId(Node.InstanceId).OnComplete(there);
    }

    void Halve(IngredientDrag ingredient)
    {
        Kit.PlayFx(halvingSound);
        TakePlace(ingredient);
        SetSortingOrder(1);
        ColliderPathSwap.Use(this, pathInThot);
        isHalving = true;
        cut = null;
        Node.Move(posBam, moveDuration).WithId(Node.InstanceId).OnComplete(() => skeletonDao?.Tracks.Play(0, halvingStroke));
    }

    void Halved()
    {
        isHalving = false;
        var ingredient = ingredientCache!;
        ingredient.Complete(delivers ?? ingredient.objectID);
        var kind = cuts.Find(c => c.State == ingredient.objectID);
        if (kind == null)
        {
            GoHome(false);
            return;
        }
        GoToFirstCut(kind, () =>
        {
            skeletonDao?.Tracks.Play(0, IdleThangDungToDoc);
            isCanBam = true;
        });
    }

    void Strike() => skeletonDao?.Tracks.Play(0, cut!.Lengthwise ? CatDoc : Bam);

    protected override void OnPointerPress()
    {
        if (!isCanBam || ObjectPooling.PointerOverUi) return;
        isCanBam = false;
        Strike();
    }

    protected override void OnBladeEvent(Playback playback, AnimationEvent e)
    {
        if (isHalving && ingredientCache != null)
        {
            if (e.Name == "Cut") parHalving?.Play();
            else if (e.Name == "ForceMove") Halved();
            return;
        }
        if (cut == null || ingredientCache == null) return;
        if (e.Name == "Effect" && !cut.Lengthwise)
        {
            Kit.PlayFx(cutSound);
            Stroke();
            if (numberBam < maxCountBam) NextStroke();
            else GoHome();
        }
        else if (e.Name == "CatDoc" && cut.Lengthwise && numberBam < maxCountBam)
        {
            Kit.PlayFx(cut2Sound);
            Stroke();
        }
        else if (e.Name == "ForceMove" && cut.Lengthwise)
        {
            if (numberBam >= maxCountBam) GoHome();
            else NextStroke();
        }
    }

    void Stroke()
    {
        ingredientCache!.Complete(delivers ?? ingredientCache.objectID);
        Node.WorldPosition += cut!.Step;
        numberBam++;
    }

    void NextStroke()
    {
        if (tapForEachStroke) isCanBam = true;
        else Strike();
    }

    void GoHome(bool cutDone = true)
    {
        var ingredient = ingredientCache!;
        if (cutDone) Kit.PlayFx(doneSound);
        isCanBam = false;
        cut = null;
        ingredientCache = null;
        ReturnHome(() =>
        {
            paths?.AtRest(this);
            numberBam = 0;
            OnCutDone(ingredient);
        });
    }
}
