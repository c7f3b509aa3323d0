using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level6;

/// <summary>
/// The sauce pot: its state is the step reached. Each addition plays its step animation, and only when that
/// animation completes does the pot take the new state, so the next ingredient waits for it. The broth locks
/// dragging at once and leaves only the knob's last press.
/// </summary>
public sealed class Xoong2 : StepVessel
{
    public Thia? thia;
    /// <summary>The first cooking clip; the simmering clip takes over at the wine.</summary>
    public AudioClip? cookingClip;
    public Vector3 emojiAtEnd = new(-0.64f, 1.9f, 0);

    static SoundManager? Clips => SoundManager.Current;

    public override void OnAwake()
    {
        base.OnAwake();
        isCanDrag = false;
    }

    public override void Complete(ID ingredientResult)
    {
        int step = (int)ingredientResult - (int)ID.Lv6_NoiStep1 + 1;
        if (step < 1 || step > 11) return;
        if (step == 1)
        {
            PlayStep("step1", 0, null);
            return;
        }
        if (step == 11)
        {
            if (GameManager.THIS != null) GameManager.THIS.lockAllDrag = true;
            objectID = ingredientResult;
        }
        PlayStep("step" + step, 0, _ => StepDone(step));
    }

    void StepDone(int step)
    {
        Kit.PlayFx(Clips?.ting1);
        objectID = ID.Lv6_NoiStep1 + (step - 1);
        switch (step)
        {
            case 2:
                StartCooking(cookingClip);
                parSmoke?.Play();
                break;
            case 5:
                if (thia?.batDuong != null) thia.batDuong.objectID = ID.Lv6_BatDuong;
                break;
            case 6:
                if (thia?.batBotMiso != null) thia.batBotMiso.objectID = ID.Lv6_BatBoMiso;
                break;
            case 8:
                StartCooking(Clips?.sotSoi);
                if (thia?.batMuoi != null) thia.batMuoi.objectID = ID.Lv6_BatMuoi;
                break;
            case 11:
                Manager?.PlayEmojiSetPos(true, emojiAtEnd);
                if (thia?.nutBatTatBep2 != null) thia.nutBatTatBep2.isCanOff = true;
                break;
        }
        skeletonAnim?.Tracks.Play(0, "step" + step + "Idle", true);
    }

    /// <summary>The pot's own source restarts with that clip at volume 0 and fades in over 0.5 s.</summary>
    void StartCooking(AudioClip? clip)
    {
        var source = heatSource;
        if (source == null || clip == null) return;
        source.Stop();
        Kit.FadeInLoop(source, clip, 0.5f);
    }
}

/// <summary>
/// The sauce stove's knob: one press turns it on once the soy sauce is in; one more, after the last step,
/// turns it off and leaves the scene. Every other press does nothing.
/// </summary>
public sealed class NutBatTatBep2 : Component
{
    public bool isCanOn;
    public bool isCanOff;
    public bool isOffForGood;
    public Node? objOn;
    public Xoong2? xoong2;

    static SoundManager? Clips => SoundManager.Current;

    protected override void OnPointerPress()
    {
        if (!ObjectPooling.PointerOverUi) Press();
    }

    public void Press()
    {
        if (isOffForGood) return;
        if (isCanOff)
        {
            isOffForGood = true;
            objOn?.SetActive(false);
            ControlTween.THIS?.TatBep2();
            Kit.PlayFx(Clips?.tapButtonStove);
        }
        else if (isCanOn)
        {
            isCanOn = false;
            Kit.PlayFx(Clips?.tapButtonStove);
            objOn?.SetActive(true);
            xoong2?.Complete(ID.Lv6_NoiStep2);
        }
    }
}

/// <summary>
/// The seasoning spoon, in its own input loop: carried empty over a bowl it takes that bowl's spoonful (the first
/// one only); released full over the pot at a step that takes a spoonful it tips it in and goes home.
/// </summary>
public sealed class Thia : IngredientDrag
{
    public int indexStep = -1;
    /// <summary>The spoonful pictures: soy sauce, sugar, miso, salt.</summary>
    public Node[] objSteps = Array.Empty<Node>();
    public IngredientDrag? batNuocTuong, batBotMiso, batDuong, batMuoi;
    public NutBatTatBep2? nutBatTatBep2;
    public Vector3 posInBat;
    public ColliderPathSwap? paths;

    static SoundManager? Clips => SoundManager.Current;

    public override void OnAwake() => ShowSpoonful();

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        ColliderPathSwap.Use(this, paths?.pathMove);
    }

    public override void OnEndDrag()
    {
        paths?.AtRest(this);
        base.OnEndDrag();
    }

    public override void OnUpdate()
    {
        var manager = Manager;
        if (manager == null) return;
        var pointer = Runtime.Pointer;
        if (pointer.Released && manager.IsDragging(this))
        {
            Release();
            return;
        }
        if (manager.lockAllDrag || !isCanDrag) return;
        var world = PointerWorld();
        if (pointer.Pressed)
        {
            if (PickAt(Runtime, world) == this) isDragging = manager.TryStartDrag(this, world.X, world.Y);
        }
        else if (pointer.Held && manager.IsDragging(this))
        {
            Node.WorldPosition = new Vector3(world.X + offset.X, world.Y + offset.Y, offset.Z);
            TryFill(manager);
        }
    }

    void TryFill(GameManager manager)
    {
        var target = currentTargetInteractive;
        if (indexStep != -1 || target == null || !manager.recipeStep.IsCorrectInteractive(objectID, target.objectID)) return;
        int kind = target.objectID switch
        {
            ID.Lv6_BatNuocTuong => 0,
            ID.Lv6_BatDuong => 1,
            ID.Lv6_BatBoMiso => 2,
            ID.Lv6_BatMuoi => 3,
            _ => -1,
        };
        if (kind < 0) return;
        indexStep = kind;
        ShowSpoonful();
    }

    void ShowSpoonful()
    {
        for (int i = 0; i < objSteps.Length; i++) objSteps[i].SetActive(i == indexStep);
    }

    void Release() => ReleaseOnto(target =>
    {
        Kit.PlayFx(Clips?.pop7);
        ingredientCache = target;
        if (indexStep < 0 || target is not Xoong2 pot || !TakesSpoonful(pot.objectID)) return false;
        Serve(pot);
        return true;
    }, emojiOverNothing: false);

    static bool TakesSpoonful(ID state) =>
        state is ID.Lv6_NoiStep1 or ID.Lv6_NoiStep5 or ID.Lv6_NoiStep6 or ID.Lv6_NoiStep8;

    void Serve(Xoong2 pot)
    {
        isCanDrag = false;
        isCorrectPos = true;
        int id = Node.InstanceId;
        Node.Move(posInBat, 0.2f).WithId(id).OnComplete(() =>
            Node.RotateLocal(new Vector3(0, 0, 27f), 0.3f).WithId(id).OnComplete(() => Empty(pot)));
    }

    void Empty(Xoong2 pot)
    {
        switch (pot.objectID)
        {
            case ID.Lv6_NoiStep1:
                ColliderOff(batNuocTuong);
                if (nutBatTatBep2 != null) nutBatTatBep2.isCanOn = true;
                pot.Complete(ID.Lv6_NoiStep1);
                break;
            case ID.Lv6_NoiStep5:
                ColliderOff(batDuong);
                pot.Complete(ID.Lv6_NoiStep6);
                break;
            case ID.Lv6_NoiStep6:
                ColliderOff(batBotMiso);
                pot.Complete(ID.Lv6_NoiStep7);
                break;
            case ID.Lv6_NoiStep8:
                ColliderOff(batMuoi);
                pot.Complete(ID.Lv6_NoiStep9);
                break;
        }
        isCanDrag = true;
        isCorrectPos = false;
        NotCorrectPosition(false);
    }

    static void ColliderOff(IngredientDrag? bowl)
    {
        bowl?.collier.Enable(false);
    }

    /// <summary>Home emptied, keeping its tilt; never the angry emoji.</summary>
    public override void NotCorrectPosition(bool isShowEmoji)
    {
        indexStep = -1;
        ShowSpoonful();
        FlyHomeQuietly(landed: () => paths?.AtRest(this));
    }
}

/// <summary>A bowl the spoon fills from; it has no behaviour of its own.</summary>
public class SpoonSource : IngredientDrag
{
    public override void OnAwake() => isCanDrag = false;
}

public sealed class BatNuocTuong : SpoonSource { }

public sealed class BatMuoi : SpoonSource { }

public sealed class BatDuong : SpoonSource { }

public sealed class BatBotMiso : SpoonSource { }

/// <summary>
/// Wine or broth: poured into the pot with a 0.1 s move, the pour completing the pot at its start; afterwards
/// it stays at home, used up and undraggable.
/// </summary>
public class PotPour : PourContainer
{
    public PotPour() : base("Pour_Out", PourCompletes.AtStart, soundDelay: 0f) => flightDuration = 0.1f;

    public override void OnAwake()
    {
        pourSound = SoundManager.Current?.water;
        base.OnAwake();
    }

    protected override void FlyHome()
    {
        isCanDrag = false;
        Node.Move(oldPos, 0.5f).WithId(Node.InstanceId).OnComplete(() => NotCorrectPosition(false));
    }
}

public sealed class Ruou : PotPour
{
    public Ruou() => completeWith = ID.Lv6_NoiStep8;
}

public sealed class BatSotGa : PotPour
{
    public BatSotGa() => completeWith = ID.Lv6_NoiStep11;
}

/// <summary>
/// An ingredient tipped into the sauce pot: on an allowed drop it moves over the pot in 0.1 s, completes it with
/// its step and is removed.
/// </summary>
public class NoiIngredient : IngredientDrag
{
    public Vector3 posInNoi;
    public ID completeWith;

    static SoundManager? Clips => SoundManager.Current;

    public override void OnMouseIngredientUp() => ReleaseOnto(TipIn);

    void TipIn(IngredientDrag pot)
    {
        isCanDrag = false;
        isCorrectPos = true;
        ingredientCache = pot;
        Node.Move(posInNoi, 0.1f).WithId(Node.InstanceId).OnComplete(() =>
        {
            Kit.PlayFx(Clips?.place);
            pot.Complete(completeWith);
            Runtime.Destroy(Node);
        });
    }
}

public sealed class HanhTim : NoiIngredient
{
    public HanhTim() => completeWith = ID.Lv6_NoiStep3;
}

public sealed class GungToiBam : NoiIngredient
{
    public GungToiBam() => completeWith = ID.Lv6_NoiStep4;
}

public sealed class ThitBam : NoiIngredient
{
    public ThitBam() => completeWith = ID.Lv6_NoiStep5;
}

public sealed class VunBotChienGion : NoiIngredient
{
    public VunBotChienGion() => completeWith = ID.Lv6_NoiStep10;
}
