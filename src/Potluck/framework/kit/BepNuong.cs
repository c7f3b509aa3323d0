using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The oven, in two forms. With a sliding tray: <see cref="Appear"/> brings the oven in and slides the tray out;
/// <see cref="Bake"/> takes the tray in, shakes the oven while it bakes, then shows the dish baked and slides it
/// out again, draggable; <see cref="Leave"/> takes the tray in and the oven away. A bake already running ignores
/// a second one. With a door: a press while <see cref="isCanClick"/> opens or closes it (<see cref="PressDoor"/>),
/// and closing it on the dish bakes it through five stages.
/// </summary>
public class BepNuong : Component
{
    [OptionalReference] public Node? trnKhay;
    public Vector3 posStartBep, posEndBep, posStartKhay, posEndKhay;
    public ParticleEmitter? parSmoke;
    /// <summary>"slide", "oven-done" and a done sound the level may give (none by default).</summary>
    public AudioClip? slideSound, bakeSound, doneSound;
    /// <summary>The sound of the leaving; the sliding sound when the level gives none.</summary>
    public AudioClip? slideOutSound;
    /// <summary>The oven's own one-shot source; none plays its sounds through the level's pool.</summary>
    public AudioSource? audioSource;
    public float bakeSeconds = 4f;
    public bool isBaking;

    protected override void OnCreate()
    {
        slideSound ??= Kit.Clip(Runtime, "oven-tray");
        bakeSound ??= Kit.Clip(Runtime, "oven-on");
        slideOutSound ??= slideSound;
    }

    public Sequence Appear()
    {
        var seq = Runtime.Tweens.CreateSequence().Then(Node.Move(posEndBep, 0.3f)).ThenCall(() => Play(slideSound));
        if (trnKhay != null) seq.Then(trnKhay.MoveLocal(posEndKhay, 1f));
        return seq;
    }

    /// <summary>Bakes the dish lying in the tray; at the end it takes its baked state through its Complete.</summary>
    public Sequence? Bake(IngredientDrag dish, ID bakedState)
    {
        if (isBaking) return null;
        isBaking = true;
        dish.isCanDrag = false;
        var seq = Runtime.Tweens.CreateSequence();
        if (trnKhay != null) seq.Then(trnKhay.MoveLocal(posStartKhay, 1f));
        seq.ThenCall(() => Play(bakeSound))
            .Then(Node.ShakePosition(bakeSeconds, 0.05f, 10, 5f, false, true, ShakeRandomness.Full))
            .ThenCall(() =>
            {
                parSmoke?.Play();
                dish.Complete(bakedState);
                Play(doneSound);
                Play(slideSound);
            });
        if (trnKhay != null) seq.Then(trnKhay.MoveLocal(posEndKhay, 1f));
        return seq.ThenCall(() =>
        {
            isBaking = false;
            dish.isCanDrag = true;
        });
    }

    // ---- the door form ----

    public bool isCanClick;
    public bool isOpen;
    [OptionalReference] public Node? objClose, objOpen;
    public Vector2[]? pathClose, pathOpen;
    /// <summary>The baking stages, shown one a second.</summary>
    public Node[] objDone = Array.Empty<Node>();
    public bool isHaveCake;
    /// <summary>The oven's own item: the dish goes in while it has <see cref="openState"/>.</summary>
    public IngredientDrag? ovenItem;
    public ID openState = ID.None;
    public float doorBakeSeconds = 5.1f;
    /// <summary>"oven-door" when the scene sets none.</summary>
    public AudioClip? tapSound;

    /// <summary>The director hears of every closing, and of the end of the baking.</summary>
    public event Action? DoorClosed;
    public event Action? DoorBaked;

    protected override void OnPointerPress()
    {
        if (!ObjectPooling.PointerOverUi) PressDoor();
    }

    /// <summary>The dish is in: the next press closes the door on it and bakes it.</summary>
    public void PutDishIn()
    {
        isHaveCake = true;
        isCanClick = true;
    }

    public void PressDoor()
    {
        if (!isCanClick) return;
        isCanClick = false;
        tapSound ??= Kit.Clip(Runtime, "oven-door");
        Play(tapSound);
        if (!isOpen)
        {
            SetDoor(true);
            return;
        }
        SetDoor(false);
        DoorClosed?.Invoke();
        if (isHaveCake) BakeBehindDoor();
    }

    void SetDoor(bool open)
    {
        isOpen = open;
        if (ovenItem != null)
        {
            ovenItem.objectID = open ? openState : ID.None;
            ColliderPathSwap.Use(ovenItem, open ? pathOpen : pathClose);
        }
        objOpen?.SetActive(open);
        objClose?.SetActive(!open);
    }

    void BakeBehindDoor()
    {
        isHaveCake = false;
        isBaking = true;
        Play(bakeSound);
        var seq = Runtime.Tweens.CreateSequence()
            .Then(Node.ShakePosition(doorBakeSeconds, 0.01f, 10, 5f, false, false, ShakeRandomness.Full));
        for (int i = 0; i < objDone.Length; i++)
        {
            int stage = i;
            seq.CallAt(stage, () =>
            {
                if (stage > 0) objDone[stage - 1].SetActive(false);
                objDone[stage].SetActive(true);
            });
        }
        seq.OnComplete(() =>
        {
            objOpen?.SetActive(true);
            objClose?.SetActive(false);
            parSmoke?.Play();
            foreach (var stage in objDone) stage.SetActive(false);
            isBaking = false;
            DoorBaked?.Invoke();
        });
    }

    public Sequence Leave()
    {
        var seq = Runtime.Tweens.CreateSequence().ThenCall(() => Play(slideOutSound));
        if (trnKhay != null) seq.Then(trnKhay.MoveLocal(posStartKhay, 1f));
        return seq.Then(Node.Move(posStartBep, 0.3f));
    }

    void Play(AudioClip? clip)
    {
        if (audioSource != null) Kit.PlayOn(audioSource, clip);
        else Kit.PlayFx(clip);
    }
}
