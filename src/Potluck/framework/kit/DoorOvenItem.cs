using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The oven item behind an oven's door (<see cref="BepNuong"/> in its door form): the dish handed in through the
/// open door lets the door be pressed again, and shutting it on the dish frees the two knobs; once they have
/// turned, the level frees the power button, whose press bakes the dish: the oven hums and shakes while its timer
/// runs, then the door shows open with smoke and the dish may be lifted out.
/// </summary>
public abstract class DoorOvenItem : IngredientDrag
{
    public BepNuong? door;
    /// <summary>The dish is inside and the door has not yet been shut on it.</summary>
    public bool isHaveCake;
    public ParticleEmitter? parSmoke;
    public CookTimer? timer;
    public OvenKnob? nutVan1, nutVan2;
    public OvenPowerButton? nutBatTat;
    /// <summary>"place" and "timer-ring" when the scene sets none.</summary>
    public AudioClip? dishInSound, bakedSound;

    protected DoorOvenItem() => isCanDrag = false;

    public bool isOpen => door?.isOpen ?? false;

    /// <summary>What the dish hands the oven once it lies inside.</summary>
    protected abstract ID DishIn { get; }

    /// <summary>The level's own start of the baking: its hum and what the dish does.</summary>
    protected abstract void BakingStarts();

    /// <summary>The level's own end of the baking: the dish may be lifted out.</summary>
    protected abstract void BakingEnds();

    public override void OnAwake()
    {
        base.OnAwake();
        dishInSound ??= Kit.Clip(Runtime, "place");
        bakedSound ??= Kit.Clip(Runtime, "timer-ring");
    }

    protected override void OnStart()
    {
        door ??= Get<BepNuong>();
        if (door != null) door.DoorClosed += DoorShut;
    }

    public void PressDoor() => door?.PressDoor();

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != DishIn) return;
        Kit.PlayFx(dishInSound);
        if (door != null) door.isCanClick = true;
        isHaveCake = true;
    }

    void DoorShut()
    {
        if (!isHaveCake) return;
        isHaveCake = false;
        if (nutVan1 != null) nutVan1.isCanClick = true;
        if (nutVan2 != null) nutVan2.isCanClick = true;
    }

    /// <summary>The power button is on: the oven shakes while the timer runs; with no timer it is baked at once.</summary>
    public void Cake()
    {
        BakingStarts();
        Node.ShakePosition(4f, 0.01f, 10, 5f, false, false, ShakeRandomness.Full);
        if (timer == null) Baked();
        else timer.Run(Baked);
    }

    void Baked()
    {
        Kit.PlayFx(bakedSound);
        nutBatTat?.objOn?.SetActive(false);
        door?.objOpen?.SetActive(true);
        door?.objClose?.SetActive(false);
        parSmoke?.Play();
        BakingEnds();
    }

    /// <summary>Shows the door shut, without pressing it.</summary>
    public void ShowDoorShut()
    {
        door?.objClose?.SetActive(true);
        door?.objOpen?.SetActive(false);
    }
}

/// <summary>An oven knob: once the door is shut on the dish, a press turns it to its angle, once; then the level counts it.</summary>
public abstract class OvenKnob : Component
{
    public bool isCanClick;
    public float zFloat = -90f;
    /// <summary>"knob-click" when the scene sets none.</summary>
    public AudioClip? van;

    /// <summary>The level's count of the turned knobs.</summary>
    protected abstract void Turned();

    protected override void OnCreate() => van ??= Kit.Clip(Runtime, "knob-click");

    protected override void OnPointerPress()
    {
        if (!ObjectPooling.PointerOverUi) Press();
    }

    public void Press()
    {
        if (!isCanClick) return;
        isCanClick = false;
        Kit.PlayFx(van);
        Node.RotateLocal(new System.Numerics.Vector3(0, 0, zFloat), 0.5f).OnComplete(Turned);
    }
}

/// <summary>An oven's power button: once the level enables its collider, a press lights it and starts the baking, once.</summary>
public abstract class OvenPowerButton : Component
{
    public Node? objOn;
    public Collider? circle;
    /// <summary>"oven-on" when the scene sets none.</summary>
    public AudioClip? on;

    protected abstract DoorOvenItem? Oven { get; }

    protected override void OnCreate()
    {
        circle ??= Get<Collider>();
        on ??= Kit.Clip(Runtime, "oven-on");
    }

    protected override void OnPointerPress()
    {
        if (!ObjectPooling.PointerOverUi) Press();
    }

    public void Press()
    {
        if (circle is not { Enabled: true }) return;
        Kit.PlayFx(on);
        circle.Enabled = false;
        objOn?.SetActive(true);
        Oven?.Cake();
    }
}

/// <summary>A power button that knows its level's own oven.</summary>
public abstract class OvenPowerButton<TOven> : OvenPowerButton where TOven : DoorOvenItem
{
    public TOven? bepNuong;

    protected override DoorOvenItem? Oven => bepNuong;
}
