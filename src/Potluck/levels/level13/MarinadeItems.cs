using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level13;

/// <summary>
/// A spice, oil or sauce bowl: released on its vessel it flies above it, tips and pours, the vessel taking it as
/// what runs out lands, and flies home used up.
/// </summary>
public sealed class BatGiaVi : PourContainer
{
    public BatGiaVi() : base(TippingBowl.Pour, PourCompletes.AtEvent) { }
}

/// <summary>
/// A vessel whose steps show as layers: each step hides the vessel's collider, fades its layer in over
/// <see cref="StepTime"/> and then moves the recipe on.
/// </summary>
public abstract class LayerVessel : IngredientDrag
{
    public const float StepTime = 0.5f;

    /// <summary>The layers by the identity that adds them.</summary>
    public readonly Dictionary<ID, SpriteRenderer> layers = new();
    /// <summary>The stirred look, faded in with the stirring's progress.</summary>
    public SpriteRenderer? stirred;
    /// <summary>The stirring can run: the spoon stands in the vessel.</summary>
    public bool isStirArmed;

    protected void PlayLayer(ID added, Action done)
    {
        if (collier != null) collier.Enabled = false;
        if (layers.TryGetValue(added, out var layer))
        {
            layer.Node.SetActive(true);
            layer.Alpha = 0f;
            layer.Fade(1f, StepTime);
        }
        Kit.PlacingShake(Node, 0.3f);
        Runtime.Tweens.CreateSequence().Wait(StepTime).OnComplete(() =>
        {
            if (collier != null) collier.Enabled = true;
            done();
        });
    }

    /// <summary>The spoon entered: the stirring look waits at progress 0.</summary>
    public void SetThiaDao()
    {
        isStirArmed = true;
        if (stirred == null) return;
        stirred.Node.SetActive(true);
        stirred.Alpha = 0f;
    }

    public override void ActionProgressAnim(float progress)
    {
        if (!isStirArmed || stirred == null) return;
        stirred.Alpha = progress;
        stirred.Node.LocalEuler = new Vector3(0, 0, -360f * progress);
    }
}

/// <summary>The marinade bowl: six spices in any order, the oil, the stirring and the raw chicken.</summary>
public sealed class BatTo : LayerVessel
{
    public SpriteRenderer? chicken;
    public ParticleEmitter? parComplete;

    static readonly ID[] Spices = { ID.Lv13_BatBachDauKhau, ID.Lv13_BatBotThiLa, ID.Lv13_BatCayenne, ID.Lv13_BatRauMui, ID.Lv13_BatParika, ID.Lv13_BatToi };

    public override void Complete(ID ingredientResult)
    {
        if (Array.IndexOf(Spices, ingredientResult) >= 0)
        {
            PlayLayer(ingredientResult, () => ControlTween.THIS?.CheckGiaVi());
        }
        else if (ingredientResult == ID.Lv13_BatOliu)
        {
            foreach (var spice in Spices)
                if (layers.TryGetValue(spice, out var layer)) layer.Node.SetActive(false);
            PlayLayer(ingredientResult, () => objectID = ID.Lv13_BatToStep2);
        }
        else if (ingredientResult == ID.Lv13_Ga)
        {
            SoundManager.Play(s => s.place);
            chicken?.Node.SetActive(true);
            PlayLayer(ingredientResult, () =>
            {
                SoundManager.Play(s => s.magic);
                parComplete?.Play();
                ControlTween.THIS?.CompleteScene1();
            });
        }
    }
}

/// <summary>The yogurt bowl: garlic, dill, salt, pepper and lemon juice in turn, then the stirring.</summary>
public sealed class BatYogut : LayerVessel
{
    static readonly (ID Given, ID Becomes)[] Steps =
    {
        (ID.Lv13_BatToi, ID.Lv13_BatYogutStep1), (ID.Lv13_BatBotThiLa, ID.Lv13_BatYogutStep2), (ID.Lv13_BatMuoiBot, ID.Lv13_BatYogutStep3),
        (ID.Lv13_BatTieu, ID.Lv13_BatYogutStep4), (ID.Lv13_BatCotChanh, ID.Lv13_BatYogutStep5),
    };

    public override void Complete(ID ingredientResult)
    {
        foreach (var (given, becomes) in Steps)
            if (given == ingredientResult)
            {
                PlayLayer(given, () => objectID = becomes);
                return;
            }
    }
}

/// <summary>The raw chicken: dropped into the stirred marinade it goes in and is gone.</summary>
public sealed class ThitGa : DropAndConsumeItem
{
    public override void OnAwake()
    {
        base.OnAwake();
        completeWith = ID.Lv13_Ga;
    }
}

/// <summary>
/// A stirring spoon: carried into its bowl in the entry state it stands in it, with its standing picture and
/// outline; then pressed and held, it stirs the bowl as a <see cref="SettledStirSpoon"/> until the stir
/// completes. At home it lies with its resting picture and outline.
/// </summary>
public abstract class StirringSpoon : SettledStirSpoon
{
    public LayerVessel? batTo;
    public bool isCanMouseDrag;
    /// <summary>Where the spoon stands in its bowl, local to the bowl.</summary>
    public Vector3 standAt = new(0, 1.5f, 0);
    public SpriteRenderer? sprRenderThis;
    public Sprite? sprNormal, sprInNoi;
    /// <summary>How the picture lies at rest and stands, dipped, in the bowl.</summary>
    public float tiltNormal, tiltInNoi;
    public Vector2[] pathNormal;
    public Vector2[] pathInBat = PathInBat;

    public static readonly Vector2[] PathInBat =
        { new(0.3306562f, -1.578571f), new(-0.6220441f, -1.452265f), new(-0.5064341f, 0.4835389f), new(0.5927192f, 0.4733252f) };

    protected StirringSpoon(Vector2[] pathNormal) => this.pathNormal = pathNormal;

    protected abstract ID EntryState { get; }

    protected abstract bool PlacesWithSound { get; }

    protected abstract void OnStirComplete();

    protected override float FollowRate => 10f;

    protected override bool CanStir => isCanMouseDrag && ingredientCache != null;

    public override void On_OntriggerEnter2D(Collider other)
    {
        base.On_OntriggerEnter2D(other);
        var target = currentTargetInteractive;
        if (isMovingInXoong || !isDragging || target == null || target.objectID != EntryState) return;
        Enter(target);
    }

    void Enter(IngredientDrag bowl)
    {
        batTo?.SetThiaDao();
        SettleIn(bowl);
        Node.Rotate(new Vector3(0, 0, 41f), 0.5f).WithId(Node.InstanceId);
        Node.MoveLocal(standAt, 0.5f).WithId(Node.InstanceId).OnComplete(() =>
        {
            if (PlacesWithSound) SoundManager.Play(s => s.place);
            Node.LocalEuler = Vector3.Zero;
            ShowLook(inBowl: true);
        });
        Manager?.EndDrag(this);
    }

    void ShowLook(bool inBowl)
    {
        if (sprRenderThis != null)
        {
            sprRenderThis.Sprite = inBowl ? sprInNoi : sprNormal;
            sprRenderThis.Node.LocalEuler = new Vector3(0, 0, inBowl ? tiltInNoi : tiltNormal);
        }
        ColliderPathSwap.Use(this, inBowl ? pathInBat : pathNormal);
    }

    protected override void ShowRestingLook() => ShowLook(inBowl: false);

    protected override void OnHome()
    {
        isCorrectPos = false;
        ShowLook(inBowl: false);
    }

    protected override void OnGrab() => isCanMouseDrag = true;

    protected override void OnPointerRelease()
    {
        isCanMouseDrag = false;
        base.OnPointerRelease();
    }

    protected override void StirDone(IngredientDrag bowl)
    {
        isCanMouseDrag = false;
        isCanDrag = true;
        ForceStopDrag(true);
        OnStirComplete();
    }
}

/// <summary>The marinade spoon: enters the oiled marinade and leaves it stirred.</summary>
public sealed class Thia : StirringSpoon
{
    public static readonly Vector2[] PathNormal =
        { new(-0.4815148f, -1.244147f), new(-1.131642f, -1.300978f), new(-1.355196f, -0.8387482f), new(0.1464871f, 0.5631638f), new(0.8236314f, -0.0840472f) };

    public Thia() : base(PathNormal) { }

    protected override ID EntryState => ID.Lv13_BatToStep2;
    protected override bool PlacesWithSound => true;

    protected override void OnStirComplete()
    {
        if (ingredientCache != null) ingredientCache.objectID = ID.Lv13_BatToStep3;
    }
}

/// <summary>The yogurt spoon: its stirring finishes the sauce and moves on to the fryer.</summary>
public sealed class Thia1 : StirringSpoon
{
    public static readonly Vector2[] PathNormal =
        { new(-0.5726758f, -1.321257f), new(-1.217663f, -1.299889f), new(-1.425678f, -0.8718178f), new(0.1978346f, 0.6607866f), new(0.9402465f, 0.0696096f) };

    public Thia1() : base(PathNormal) { }

    protected override ID EntryState => ID.Lv13_BatYogutStep5;
    protected override bool PlacesWithSound => false;

    protected override void OnStirComplete()
    {
        if (ingredientCache != null) ingredientCache.objectID = ID.None;
        Invoke(nameof(SecondEmoji), 0.05f);
        ControlTween.THIS?.CompleteScene2();
    }

    /// <summary>
    /// The second happy emoji of the finished sauce, a moment after the first: killing the emoji's sequence in
    /// the frame that made it would hand its tweens back to the pool twice.
    /// </summary>
    public void SecondEmoji() => Manager?.PlayEmoji(true);
}
