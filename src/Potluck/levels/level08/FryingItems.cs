using System.Collections;
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level8;

/// <summary>
/// The frying pan on the stove: oil poured in fades in over 2 s; with oil and flame both there the oil heats
/// while its bar fills, the frying loop fades in, and once hot it bubbles, smokes and opens the basket. The
/// final turn-off stops all of it.
/// </summary>
public sealed class Bep : IngredientDrag, IStovePan
{
    public bool isBepBat;

    bool IStovePan.FlameLit { set => isBepBat = value; }

    public bool isBepCoDau;
    public bool isHeating;
    public SpriteRenderer? renderDau;
    public SkeletonRenderer? skeletonDauSoi;
    public ParticleEmitter? parSmoke;
    public SpriteRenderer? sprChoDauSoi;
    public Vector2 sliderVec = new(0, 0.09f);
    public float maxSlider = 0.54f;
    public float speed = 0.25f;
    public NutBatTatBep1? nutBatTatBep;
    public GioChienGa? gioChienGa;
    public AudioClip? fryingLoop;

    public override void OnAwake()
    {
        base.OnAwake();
        fryingLoop ??= Kit.Clip(Runtime, "sizzle");
    }

    /// <summary>The bottle has started pouring.</summary>
    public void DoDau()
    {
        if (renderDau == null)
        {
            OilIn();
            return;
        }
        renderDau.Fade(1f, 2f).WithEase(Ease.InCubic).OnComplete(OilIn);
    }

    void OilIn()
    {
        isBepCoDau = true;
        SetTouchable(false);
        nutBatTatBep?.PanFilled(isBepBat);
    }

    /// <summary>Starts the heating, once.</summary>
    public void ShowDauSoi()
    {
        if (isHeating) return;
        isHeating = true;
        StartRoutine(IEShowDauSoi());
    }

    IEnumerator IEShowDauSoi()
    {
        float t = 0f;
        if (fryingLoop != null) Kit.FadeInLoop(audioSource, fryingLoop, 4f)?.WithEase(Ease.InQuad);
        while (t < maxSlider)
        {
            t = MathF.Min(maxSlider, t + speed * Runtime.Clock.DeltaTime);
            sliderVec.X = t;
            if (sprChoDauSoi != null) sprChoDauSoi.Size = new Vector2(t, sliderVec.Y);
            yield return null;
        }
        parSmoke?.Play();
        if (renderDau != null)
            renderDau.Node.ShakeScale(0.3f, 0.03f, 10, 0f, false, ShakeRandomness.Harmonic).WithEase(Ease.Linear)
                .WithLoops(-1, LoopMode.Yoyo).WithId(Node.InstanceId);
        skeletonDauSoi?.Tracks.Play(0, "Idle", true);
        if (gioChienGa != null)
        {
            gioChienGa.objectID = ID.Lv8_BepRanDauSoi;
            gioChienGa.collier.Enable(true);
        }
        objectID = ID.None;
        Manager?.PlayEmoji(true);
    }

    /// <summary>The stove is off for good.</summary>
    public void TatBep()
    {
        StopObjectTweens();
        audioSource?.FadeVolume(0f, 0.5f);
        skeletonDauSoi?.Tracks.Clear(0);
        parSmoke?.Stop();
        sprChoDauSoi?.Node.SetActive(false);
    }
}

/// <summary>
/// The oil bottle: dropped on the pan it flies over it, pours (which tells the pan) and flies home used up;
/// dropped anywhere else it flies home and shows its resting look. With the flame already on, the knob is
/// locked from the moment of the drop.
/// </summary>
public sealed class ChaiDauAn : IngredientDrag
{
    public SkeletonRenderer? skeletonAnim;
    public string Idle_Oil = "Idle_Oil";
    public string Pour_Out = "Pour_Out";
    public Vector3 posInChao;
    public NutBatTatBep1? nutBatTatBep;
    public Bep? bep;

    public override void OnAwake()
    {
        base.OnAwake();
        skeletonAnim ??= Get<SkeletonRenderer>();
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(_ =>
    {
        isCanDrag = false;
        isCorrectPos = true;
        SetSortingOrder(1);
        if (bep != null && bep.isBepBat) nutBatTatBep?.SwitchCollider(false);
        SetTouchable(false);
        Node.Move(posInChao, 0.5f).WithId(Node.InstanceId).OnComplete(Pour);
    }, goHome: GoHome);

    void GoHome(bool withEmoji)
    {
        NotCorrectPosition(withEmoji);
        if (objectID != ID.None) skeletonAnim?.Tracks.Play(0, Idle_Oil);
    }

    void Pour()
    {
        var director = ControlTween.THIS;
        SoundManager.Play(s => s.pour_oil);
        bep?.DoDau();
        Kit.PlayThen(skeletonAnim, 0, Pour_Out, Poured);
    }

    void Poured()
    {
        NotCorrectPosition(false);
        isCanDrag = true;
        objectID = ID.None;
    }
}

/// <summary>
/// The stove knob: presses toggle the flame until the oil heats (then its collider is off); once the basket has
/// been emptied the next press turns the stove off for good and moves the level on. Later presses do nothing.
/// </summary>
public sealed class NutBatTatBep1 : PanStoveKnob<Bep>
{
    /// <summary>The frying pan under the flame, by the name this stove gives it.</summary>
    public Bep? bep { get => chao; set => chao = value; }

    public NutBatTatBep1() => locksWhenOff = true;

    public void SwitchCollider(bool on)
    {
        circleCollider.Enable(on);
    }

    protected override bool PanReadyToCook => bep!.isBepCoDau;

    protected override void StartCooking() => bep!.ShowDauSoi();

    protected override void StopCooking() => bep?.TatBep();

    protected override void TurnedOffForGood() => ControlTween.THIS?.CompleteScene3();
}

/// <summary>
/// The frying basket: it stands in the pan and takes the four drumsticks once the oil is hot; after the 4th is
/// fried it can be lifted, and touching the paper plate while carried empties it there at once and sends it
/// home. It always flies home and never shows the angry emoji.
/// </summary>
public sealed class GioChienGa : IngredientDrag
{
    /// <summary>The body and the handle hanging down in front of it, below the floor.</summary>
    public Vector2[] pathNormal =
    {
        new(1.04679f, -0.4918423f), new(0.1942541f, -0.6256542f), new(0.2194929f, -1.750815f), new(-0.2097983f, -1.73805f),
        new(-0.1935647f, -0.5677662f), new(-1.12915f, -0.6250347f), new(-1.06915f, 1.740351f), new(1.087016f, 1.745165f),
    };
    public Vector2[] pathMove =
    {
        new(-0.4026562f, 0.8113523f), new(0.4626794f, 0.8357959f), new(0.493197f, 0.17698f), new(-0.4198222f, 0.174274f),
    };
    public Node? trnDiaGiay;
    public NutBatTatBep1? nutBatTatBep;

    readonly List<DuiGa3> emptied = new();

    public override void OnAwake()
    {
        base.OnAwake();
        ColliderPathSwap.Use(this, pathNormal);
    }

    protected override Vector2[]? CarriedPath => pathMove;

    public override void OnEndDrag()
    {
        NotCorrectPosition(false);
        ColliderPathSwap.Use(this, pathNormal);
    }

    public override void On_OntriggerEnter2D(Collider other) => ActOnTouch(other, EmptyOnto);

    void EmptyOnto(IngredientDrag item)
    {
        emptied.Clear();
        foreach (var child in Node.Children)
            if (child.ActiveInHierarchy && child.Get<DuiGa3>() is { } drumstick) emptied.Add(drumstick);
        if (emptied.Count == 0) return;
        foreach (var drumstick in emptied) drumstick.MoveToDiaGiay(trnDiaGiay ?? item.Node);
        ForceStopDrag(true);
        isCanDrag = false;
        if (nutBatTatBep != null)
        {
            nutBatTatBep.SwitchCollider(true);
            nutBatTatBep.isCanOff = true;
        }
    }
}

/// <summary>
/// A breaded drumstick of the stove and the iron plate: dropped in the basket in hot oil it fries for 3 s;
/// emptied onto the paper plate with the basket, it waits there until the plating begins and is then laid
/// on the iron plate.
/// </summary>
public sealed class DuiGa3 : SnapDropItem
{
    public Vector3 posInBep, posInDiaGiay, posInKhaySat;
    public ParticleEmitter? parComplete;
    public SpriteRenderer? renderGaChin;

    public override void OnAwake()
    {
        base.OnAwake();
        placeSound = null;
    }

    protected override Vector3 SlotFor(IngredientDrag target) =>
        target.objectID == ID.Lv8_BepRanDauSoi ? posInBep : posInKhaySat;

    protected override void OnPlaced(IngredientDrag target)
    {
        var director = ControlTween.THIS;
        if (target.objectID != ID.Lv8_BepRanDauSoi)
        {
            SoundManager.Play(s => s.place);
            director?.CheckGaRan();
            return;
        }
        SoundManager.Play(s => s.fryingFood);
        Invoke(nameof(Fry), shakeDuration);
    }

    public void Fry()
    {
        Kit.FadeThen(renderGaChin, 1f, 3f, Fried);
    }

    void Fried()
    {
        parComplete?.Play();
        var director = ControlTween.THIS;
        SoundManager.Play(s => s.magic);
        director?.CheckGaRanChinTrongNoi();
    }

    /// <summary>Emptied from the basket: onto the paper plate, which becomes its home.</summary>
    public void MoveToDiaGiay(Node trnParrent)
    {
        Node.SetParent(trnParrent, true);
        parrentCache = trnParrent;
        isCorrectPos = false;
        Node.MoveLocal(posInDiaGiay, 0.1f).WithId(Node.InstanceId).OnComplete(() =>
        {
            oldPos = posInDiaGiay;
            ingredientCache = null;
            Kit.PlacingShake(Node, shakeDuration);
        });
    }
}
