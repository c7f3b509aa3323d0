using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level3;

/// <summary>
/// The pasta pot on the first stove: water poured in, then boiling (its state is written as soon as the heating
/// starts, the bubbling comes 1.5 s later), then salted and ready for the pasta.
/// </summary>
public sealed class Xoong : BoilingPot
{
    public bool isXoongCoNuoc;

    public override bool HasLiquid => isXoongCoNuoc;

    public override void OnAwake()
    {
        base.OnAwake();
        heatLoop ??= Kit.Clip(Runtime, "boil");
    }

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult == ID.Lv3_BatNuoc) DoNuoc();
        else if (ingredientResult == ID.Lv3_Muoi) objectID = ID.Lv3_XoongTranMi;
    }

    public void DoNuoc()
    {
        isXoongCoNuoc = true;
        if (isBepBat) LockKnob();
        SpreadLiquid();
    }

    protected override void OnHeatingStarted() => objectID = ID.Lv3_XoongCoNuoc;
}

/// <summary>The water bowl: poured into the pot with its sound at once, the pot filled at the start of the pour; used up and left at home.</summary>
public sealed class BatNuoc1 : PourContainer
{
    public BatNuoc1() : base("Pour", PourCompletes.AtStart, ID.Lv3_BatNuoc, soundDelay: 0f) { }

    protected override void OnFlyingToPour(IngredientDrag target) => SetSortingOrder(1);

    protected override void OnPourArrived() => objectID = ID.None;

    protected override void FlyHome()
    {
        base.FlyHome();
        isCanDrag = false;
    }
}

/// <summary>The salt: dropped into the boiling pot it salts it and dissolves.</summary>
public sealed class MuoiHat : DropOnTargetItem
{
    public SpriteRenderer? sprMuoi;

    public override void OnAwake()
    {
        base.OnAwake();
        sprMuoi ??= Get<SpriteRenderer>() ?? GetInChildren<SpriteRenderer>();
        shakeDuration = 0f;
        colliderOnWhenPlaced = true;
        completeTargetWith = ID.Lv3_Muoi;
    }

    protected override void OnPlacing(IngredientDrag target)
    {
        SetSortingOrder(5);
        SetTouchable(false);
    }

    protected override void OnPlaced(IngredientDrag target)
    {
        Node.ScaleTo(1.3f, 0.5f);
        sprMuoi?.Fade(0f, 0.5f);
        objectID = ID.None;
    }
}

/// <summary>
/// The pasta: dropped into the salted pot it cooks while the clock runs and the water clouds; it is done when
/// its own cooking animation ends, and the skimmer can then take it to its plate.
/// </summary>
public sealed class Mi : DropOnTargetItem
{
    public SkeletonRenderer? skeletonMi;
    public Xoong? xoong;
    public SpriteRenderer? sprNuocSoi;
    public Color colorNuocSoi = Color.Hex("#f1e6bf");
    public Vector2[] pathMiChin;
    /// <summary>The clock, with its own ticking source.</summary>
    public SkeletonRenderer? skeletonTime;
    public AudioSource? audioSourceTime;
    public AudioClip? tickSound, ting;
    public Node? trnDiaDungMiSong, trnDiaDungMiTran;
    /// <summary>Where the raw-pasta plate goes and where the plate for the cooked pasta comes, in world space.</summary>
    public Vector3 posEnd, posStart;

    public Mi()
    {
        pathMiChin = new[]
        {
            new Vector2(-0.75f, -0.2f), new Vector2(-0.5f, -0.45f), new Vector2(0f, -0.5f), new Vector2(0.5f, -0.45f),
            new Vector2(0.75f, -0.2f), new Vector2(0.7f, 0.25f), new Vector2(0.3f, 0.45f), new Vector2(-0.3f, 0.45f),
            new Vector2(-0.7f, 0.25f),
        };
    }

    public override void OnAwake()
    {
        base.OnAwake();
        tickSound ??= Kit.Clip(Runtime, "timer-ticking");
        ting ??= Kit.Clip(Runtime, "ding");
        shakeDuration = 0f;
        colliderOnWhenPlaced = true;
    }

    protected override void OnPlacing(IngredientDrag target)
    {
        SetTouchable(false);
    }

    protected override void OnPlaced(IngredientDrag target)
    {
        target.collier.Enable(false);
        trnDiaDungMiSong?.Move(posEnd, 1f);
        trnDiaDungMiTran?.Move(posStart, 1f).WithEase(Ease.InOutBack);
        if (skeletonMi != null) skeletonMi.Tracks.Play(0, "Start").Completed += Cooked;
        if (sprNuocSoi != null) Runtime.Tweens.CreateSequence().Wait(3f).Then(sprNuocSoi.Tint(colorNuocSoi, 5f));
        StartClock();
    }

    void StartClock()
    {
        if (skeletonTime == null) return;
        if (audioSourceTime != null && tickSound != null)
        {
            audioSourceTime.Volume = EffectPool.Volume(Runtime.Prefs);
            audioSourceTime.Clip = tickSound;
            audioSourceTime.Loop = true;
            audioSourceTime.Play();
        }
        skeletonTime.Node.SetActive(true);
        skeletonTime.Tracks.TimeScale = 0.25f;
        skeletonTime.Tracks.Play(0, "Run");
    }

    /// <summary>The pasta is done: the clock goes, even if it has time left, and the skimmer may take it.</summary>
    void Cooked(Playback start)
    {
        start.Completed -= Cooked;
        skeletonTime?.Node.SetActive(false);
        Kit.StopLoop(audioSourceTime);
        Kit.PlayFx(ting);
        objectID = ID.Lv3_MiTranNuocSoi;
        ColliderPathSwap.Use(this, pathMiChin);
        SetTouchable(true);
    }
}

/// <summary>The plate for the cooked pasta: a target that is never dragged.</summary>
public sealed class DiaDungMiTran : IngredientDrag
{
    public override void OnAwake() => isCanDrag = false;
}

/// <summary>
/// The pasta skimmer: touching the cooked pasta takes it, touching its plate lays it there; then the stove's
/// knob is free for the final turn-off.
/// </summary>
public sealed class Thia : FollowCarryTool
{
    public Vector3 posMiTrenDia = new(0.08f, -0.18f, 0);
    public NutBatTatBep? nutBatTatBep;

    public Thia()
    {
        moveSpeed = 30f;
        rotateSpeed = 10f;
        carryableState = ID.Lv3_MiTranNuocSoi;
        plateState = ID.Lv3_DiaDungMiTran;
        laidState = ID.Lv2_TrungTrenDia;
        laidRequired = 1;
        skimmerLaying = true;
        plateSlots = new[] { posMiTrenDia };
    }

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        Node.Rotate(new Vector3(0, 0, 37f), 0.3f).WithId(Node.InstanceId);
    }

    protected override void OnLaid(IngredientDrag item) => nutBatTatBep?.EnableFinalTurnOff();
}
