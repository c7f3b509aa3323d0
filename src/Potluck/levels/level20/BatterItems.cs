using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level20;

/// <summary>The level's plainest ingredient: dropped on its target it settles into its slot with the placing shake.</summary>
public sealed class BaseIngre : QuietDropItem
{
}

/// <summary>
/// The batter bowl: takes flour, three eggs, sugar, milk, butter and vanilla, each step playing its animation with
/// the collider off and writing the next state at its end; then the mixer arms a 4 s hold that mixes the batter,
/// after which the bowl is carried to the mould and poured in.
/// </summary>
public sealed class BatTron : StepVessel
{
    public string themBot = "themBot", themDuong = "themDuong", themSuaTuoi = "themSuaTuoi", themBo = "themBo", themVani = "themVani";
    public string tron = "tron", done = "done", doBotVaoKhuon = "doBotVaoKhuon";
    public int indexTrung;
    public TrungFake?[] objDapTrung = new TrungFake?[3];
    /// <summary>The mixing hold: its scrubbed animation is the bowl's <see cref="tron"/>, its gauge the bar under the bowl.</summary>
    public HoldProgressItem? hold;
    public ScrubbedAnimation? currentTrack;
    public Vector2[]? pathNormal, pathDanhTrung;
    /// <summary>Where the bowl stands while it pours into the mould, in the world.</summary>
    public Vector3 posInBat;

    public bool isCanUsingMayTron => hold is { isCanUsing: true } && currentTrack?.currentEntry != null;
    public float progress => hold == null ? 0f : Math.Min(1f, hold.timeDown / hold.maxTime);

    protected override void OnStart()
    {
        if (hold != null) hold.Completed += Mixed;
    }

    public override void Complete(ID ingredientResult)
    {
        switch (ingredientResult)
        {
            case ID.Lv20_BatBot: Step(themBot, ID.Lv20_BatTronCoBotMi); break;
            case ID.Lv20_Trung: EggStep(); break;
            case ID.Lv20_BatDuong: Step(themDuong, ID.Lv20_BatTronCoDuong); break;
            case ID.Lv20_Sua: Step(themSuaTuoi, ID.Lv20_BatTronCoSuaTuoi); break;
            case ID.Lv20_BatBo:
                ControlTween.Play(s => s.drop);
                Step(themBo, ID.Lv20_BatTronCoBo);
                break;
            case ID.Lv20_Vani: Step(themVani, ID.Lv20_BatTronCoVani, () => ControlTween.THIS?.CompleteScene1()); break;
            case ID.Lv20_MayTron: ArmMixing(); break;
        }
    }

    void Step(string animation, ID next, Action? after = null)
    {
        SetTouchable(false);
        PlayStep(animation, 0, _ =>
        {
            SetTouchable(true);
            objectID = next;
            after?.Invoke();
        });
    }

    void EggStep()
    {
        SetTouchable(false);
        PlayStep("Step" + (indexTrung + 2), 0, _ =>
        {
            SetTouchable(true);
            indexTrung++;
            if (indexTrung == 3) objectID = ID.Lv20_BatTronCoTrung;
        });
    }

    /// <summary>The current egg cracks over the bowl; nothing can be dropped on the bowl until it has landed.</summary>
    public void DapTrung()
    {
        if (indexTrung >= objDapTrung.Length || objDapTrung[indexTrung] is not { } crack) return;
        SetTouchable(false);
        crack.batTron = this;
        crack.Node.SetActive(true);
    }

    void ArmMixing()
    {
        ControlTween.Play(s => s.place);
        currentTrack?.Arm(tron);
        if (hold != null) hold.isCanUsing = true;
        ColliderPathSwap.Use(this, pathDanhTrung);
    }

    void Mixed()
    {
        currentTrack?.Disarm();
        skeletonAnim?.Tracks.Play(0, done);
        ColliderPathSwap.Use(this, pathNormal);
        isCanDrag = true;
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(PourInto);

    void PourInto(IngredientDrag mould)
    {
        TakePlace(mould);
        Node.Move(posInBat, 0.1f).WithId(Node.InstanceId).OnComplete(() =>
        {
            ControlTween.Play(s => s.place);
            PlayStep(doBotVaoKhuon, 0, _ =>
            {
                isCorrectPos = false;
                NotCorrectPosition(false);
                ingredientCache = null;
                objectID = ID.None;
            });
            mould.Complete(objectID);
        });
    }
}

/// <summary>
/// The spoon: carried empty over the flour bowl it takes flour, over the sugar bowl sugar; released full over the
/// batter bowl it empties there. Delivering the flour closes the flour bowl and opens the sugar bowl; delivering
/// the sugar closes that one too.
/// </summary>
public sealed class Thia : ScoopSpoon
{
    public ColliderPathSwap? paths;
    /// <summary>The spoonful's picture and what it shows for flour and for sugar.</summary>
    public SpriteRenderer? spoonful;
    public Sprite?[] spoonfulArt = new Sprite?[2];
    /// <summary>The flour bowl's collider and the sugar bowl's, in the order of the spoonful kinds.</summary>
    public Collider?[] colliderBats = new Collider?[2];

    public Thia()
    {
        sources = new[] { ID.Lv20_BatBot, ID.Lv20_BatDuong };
        destinations = new[] { ID.Lv20_BatTron, ID.Lv20_BatTronCoTrung };
    }

    /// <summary>Its own drag loop, which takes a press even over the display.</summary>
    public override void OnUpdate() => OwnDragLoop.Step(this, OwnLoopRelease.ReleaseHandler);

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        paths?.Carried(this);
    }

    public override void On_OntriggerEnter2D(Collider other)
    {
        base.On_OntriggerEnter2D(other);
        if (spoonful != null && indexStep >= 0) spoonful.Sprite = spoonfulArt[indexStep];
    }

    /// <summary>Home without the emoji, wherever it was released, and empty.</summary>
    public override void NotCorrectPosition(bool isShowEmoji)
    {
        base.NotCorrectPosition(false);
        indexStep = -1;
        objStep?.SetActive(false);
        paths?.AtRest(this);
    }

    protected override ID Delivered(int kind) => sources[kind];

    protected override void OnServed(IngredientDrag destination, int kind)
    {
        ControlTween.Play(s => s.drop);
        if (colliderBats[kind] is { } source) source.Enabled = false;
        if (kind == 0 && colliderBats[1] is { } sugar) sugar.Enabled = true;
    }
}

/// <summary>An egg: dropped on the bowl with flour it cracks there (the bowl's current crack shows) and is gone.</summary>
public sealed class Trung : CrackedEgg
{
    public BatTron? batTron;

    public Trung() => eggAddedState = ID.Lv20_BatTronCoBotMi;

    protected override void OnCracked(IngredientDrag vessel) => batTron?.DapTrung();
}

/// <summary>The cracking egg over the batter bowl, one per egg: shown when its egg is dropped, it cracks and lays the egg in.</summary>
public sealed class TrungFake : EggCrackAnimation
{
    public TrungFake() => eggStepState = ID.Lv20_Trung;

    public BatTron? batTron { get => chaoRan as BatTron; set => chaoRan = value; }
}

/// <summary>The butter piece, the fruit and the name tag: dropped on their target they complete it with their own state and are gone.</summary>
public sealed class CucBo : DropAndConsumeItem
{
}

/// <summary>The hand mixer: carried turned over, dropped on its bowl it arms the bowl's mixing hold and is gone.</summary>
public sealed class MayDanhTrung : DropAndConsumeItem
{
    public override void OnStartDrag()
    {
        base.OnStartDrag();
        Node.Rotate(new Vector3(0, 0, 200), 0.3f);
    }
}

/// <summary>Milk, vanilla and cream milk: each flies to its pouring point, pours into its bowl and goes home used up.</summary>
public sealed class BatNguyenLieu : PourContainer
{
    public BatNguyenLieu()
    {
        Pour_Out = "Pour_Out";
        colliderOffInFlight = false;
    }
}

/// <summary>The mould of the mixing scene: it only receives the batter, then its filling animation moves the level on.</summary>
public sealed class Khuon : IngredientDrag
{
    public SkeletonRenderer? skeletonAnim;

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv20_BatTronCoVani || skeletonAnim == null) return;
        skeletonAnim.Tracks.Play(0, "Step1").Completed += _ => ControlTween.THIS?.CompleteScene2();
    }
}
