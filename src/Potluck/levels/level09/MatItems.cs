using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level9;

/// <summary>
/// The bamboo mat: seaweed, rice and wasabi are laid on it in turn, then one piece of each filling, shown as skins
/// combined at run time; upward swipes on it then roll the roll, and at the event "Sushi" a finished roll lies on
/// the mat and the mat is empty again.
/// </summary>
public sealed class ThamCuonSushi : MovementCountedItem
{
    public SkeletonRenderer? skeletonCuon;
    public string step1 = "Step1", step2 = "Step2", step3 = "Step3";
    public string step4Cuon = "Cuon";
    public bool isHaveBo, isHaveDuaChuot, isHaveCaRot, isHaveCaHoi;
    public Playback? currentEntry;
    public Node? objSushi;
    public int numberSushiCreated;
    public Vector3[] localPosSushiInDisk = Array.Empty<Vector3>();
    public bool isCoTheCuon;
    public int numberIndex;

    static readonly string[] DefaultSkin = { "default" };
    readonly List<string> skinNames = new(4);

    static SoundManager? Sounds => ControlTween.THIS?.Sounds;

    public override bool WorkedByHolds => isCoTheCuon;

    protected override void OnStart()
    {
        if (skeletonCuon != null) skeletonCuon.Tracks.EventReached += OnMatEvent;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (skeletonCuon != null && !skeletonCuon.IsDestroyed) skeletonCuon.Tracks.EventReached -= OnMatEvent;
    }

    public override void Complete(ID ingredientResult)
    {
        string? step = ingredientResult switch
        {
            ID.Lv9_CuonCoRong => step1,
            ID.Lv9_CuonCoCom => step2,
            ID.Lv9_CuonCoMuTat => step3,
            _ => null,
        };
        if (step == null) return;
        skeletonCuon?.Tracks.Play(0, step);
        objectID = ingredientResult;
    }

    public bool Holds(MatPiece.Filling filling) => filling switch
    {
        MatPiece.Filling.Salmon => isHaveCaHoi,
        MatPiece.Filling.Avocado => isHaveBo,
        MatPiece.Filling.Carrot => isHaveCaRot,
        _ => isHaveDuaChuot,
    };

    public void ThemCaHoi() { isHaveCaHoi = true; FillingAdded(); }
    public void ThemBo() { isHaveBo = true; FillingAdded(); }
    public void ThemCarot() { isHaveCaRot = true; FillingAdded(); }
    public void ThemDuaChuot() { isHaveDuaChuot = true; FillingAdded(); }

    void FillingAdded()
    {
        skinNames.Clear();
        if (isHaveCaHoi) skinNames.Add("Ca");
        if (isHaveBo) skinNames.Add("Bo");
        if (isHaveCaRot) skinNames.Add("Carot");
        if (isHaveDuaChuot) skinNames.Add("DuaChuot");
        ApplyCustomSkin(skinNames);
        CheckStepRau();
    }

    /// <summary>Shows the named skins together; a name the mat's skeleton lacks is skipped.</summary>
    public void ApplyCustomSkin(IReadOnlyList<string> names)
    {
        if (skeletonCuon == null) return;
        var combined = new Skin("combined-skin");
        foreach (var name in names)
        {
            var skin = skeletonCuon.Blueprint.FindSkin(name);
            if (skin == null) Runtime.Log.Warning($"The mat has no skin '{name}'.");
            else combined.Add(skin);
        }
        skeletonCuon.Skeleton.SetSkin(combined);
        skeletonCuon.Skeleton.ResetPose();
        skeletonCuon.ApplyNow();
    }

    /// <summary>The fourth filling arms the rolling animation, held at its start.</summary>
    public void CheckStepRau()
    {
        if (numberIndex++ != 3 || skeletonCuon == null) return;
        currentEntry = skeletonCuon.Tracks.Play(0, step4Cuon);
        currentEntry.Speed = 0f;
        isCoTheCuon = true;
    }

    public void CompleteProgressCuonBot(float progress)
    {
        if (currentEntry == null || skeletonCuon == null) return;
        currentEntry.Time = progress * currentEntry.Duration;
        skeletonCuon.ApplyNow();
    }

    protected override void OnPointerPress() => lastPos = Runtime.Pointer.Position;

    protected override void OnPointerHold()
    {
        if (!isCoTheCuon) return;
        var pointer = Runtime.Pointer.Position;
        if (!CountMove(pointer.Y - lastPos.Y, pointer)) return;
        CompleteProgressCuonBot(WorkShare);
        Kit.StartLoop(audioSource, Sounds?.roll);
        if (!WorkReached || isComplete) return;
        isComplete = true;
        Kit.StopLoop(audioSource);
        GameManager.THIS?.PlayEmoji(true);
    }

    protected override void OnPointerRelease() => Kit.StopLoop(audioSource);

    void OnMatEvent(Playback playback, AnimationEvent e)
    {
        if (e.Name != "Sushi" || !isCoTheCuon) return;
        Kit.StopLoop(audioSource);
        if (currentEntry != null) currentEntry.Speed = 1f;
        MakeRoll();
        numberIndex = 0;
        isHaveBo = isHaveDuaChuot = isHaveCaRot = isHaveCaHoi = false;
        numberSushiCreated++;
        ApplyCustomSkin(DefaultSkin);
        SetTouchable(false);
        isCoTheCuon = false;
        objectID = ID.Lv9_ThamTre;
        accumulatedDistance = 0f;
    }

    void MakeRoll()
    {
        if (objSushi == null) return;
        var copy = Runtime.Instantiate(objSushi);
        copy.Name = objSushi.Name;
        copy.SetParent(Node, false);
        copy.SetActive(true);
        Kit.PlayFx(Sounds?.ting);
        int n = numberSushiCreated;
        var slot = n < localPosSushiInDisk.Length ? localPosSushiInDisk[n] : Vector3.Zero;
        copy.Get<Sushi>()?.SetPos(slot, n == 2 ? 1 : 0);
    }
}

/// <summary>
/// Seaweed, rice or wasabi, copied at the pointer from its source: laid on the mat it moves into place, advances
/// the mat and is used up; dropped anywhere else it shrinks, goes back to where it was made and disappears.
/// </summary>
public abstract class MatLayer : SpawnedItem
{
    protected abstract ID Result { get; }

    public override void OnAwake()
    {
        base.OnAwake();
        rejectScale = 0.5f;
        placeDuration = 0.2f;
        placeSound = ControlTween.THIS?.Sounds?.pop7;
        completeTargetWith = Result;
    }

    protected override void OnPlaced(IngredientDrag target) => Runtime.Destroy(Node);
}

public sealed class RongBien : MatLayer
{
    protected override ID Result => ID.Lv9_CuonCoRong;
}

public sealed class Com : MatLayer
{
    protected override ID Result => ID.Lv9_CuonCoCom;
}

public sealed class MiengMuiTat : MatLayer
{
    protected override ID Result => ID.Lv9_CuonCoMuTat;
}

/// <summary>
/// A piece of filling for the current roll: laid on the mat once the wasabi is on, unless the roll already holds
/// that filling, it moves into place, shows on the mat and is used up.
/// </summary>
public abstract class MatPiece : IngredientDrag
{
    public enum Filling { Salmon, Avocado, Carrot, Cucumber }

    public Vector3 posInBat;
    public ThamCuonSushi? cuonSushi;

    readonly Filling kind;
    /// <summary>The emoji request of its flight home: with no target, and with a target whose pair is refused.</summary>
    readonly bool emojiWithNoTarget, emojiWithRefusedPair;

    protected MatPiece(Filling kind, bool emojiWithNoTarget, bool emojiWithRefusedPair)
    {
        this.kind = kind;
        this.emojiWithNoTarget = emojiWithNoTarget;
        this.emojiWithRefusedPair = emojiWithRefusedPair;
    }

    public override void OnMouseIngredientUp()
    {
        var manager = Manager;
        if (manager == null || !manager.IsDragging(this)) return;
        var target = currentTargetInteractive;
        if (target == null) NotCorrectPosition(emojiWithNoTarget);
        else if (!manager.recipeStep.IsCorrectInteractive(objectID, target.objectID)) NotCorrectPosition(emojiWithRefusedPair);
        else if (cuonSushi != null && cuonSushi.Holds(kind)) NotCorrectPosition(false);
        else LayOn(target);
        manager.EndDrag(this);
    }

    void LayOn(IngredientDrag target)
    {
        SettleUnder(target);
        Node.MoveLocal(posInBat, 0.1f).WithId(Node.InstanceId).OnComplete(() =>
        {
            Kit.PlayFx(ControlTween.THIS?.Sounds?.pop7);
            Add();
            Runtime.Destroy(Node);
        });
    }

    void Add()
    {
        if (cuonSushi == null) return;
        switch (kind)
        {
            case Filling.Salmon: cuonSushi.ThemCaHoi(); break;
            case Filling.Avocado: cuonSushi.ThemBo(); break;
            case Filling.Carrot: cuonSushi.ThemCarot(); break;
            default: cuonSushi.ThemDuaChuot(); break;
        }
    }
}

public sealed class MiengCaHoi : MatPiece
{
    public MiengCaHoi() : base(Filling.Salmon, emojiWithNoTarget: false, emojiWithRefusedPair: true) { }
}

public sealed class MiengBo : MatPiece
{
    public MiengBo() : base(Filling.Avocado, emojiWithNoTarget: false, emojiWithRefusedPair: true) { }
}

public sealed class MiengCaRot : MatPiece
{
    public MiengCaRot() : base(Filling.Carrot, emojiWithNoTarget: true, emojiWithRefusedPair: false) { }
}

public sealed class MiengDuaChuot : MatPiece
{
    public MiengDuaChuot() : base(Filling.Cucumber, emojiWithNoTarget: true, emojiWithRefusedPair: false) { }
}

/// <summary>The dish the finished rolls are set down in.</summary>
public sealed class DiaDungComCuon : IngredientDrag
{
}

/// <summary>A finished roll, lying on the mat until it is set down in the dish.</summary>
public sealed class Sushi : IngredientDrag
{
    public Vector3 posInBat;
    public int orderLayer;

    public void SetPos(Vector3 pos, int sortingOrder)
    {
        posInBat = pos;
        orderLayer = sortingOrder;
        Node.LocalPosition = oldPos;
        parrentCache = ControlTween.THIS?.colliderThamCuonTre?.Node;
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(SetDown);

    void SetDown(IngredientDrag dish)
    {
        SettleUnder(dish);
        Node.MoveLocal(posInBat, 0.1f).WithId(Node.InstanceId).OnComplete(() =>
        {
            Kit.PlayFx(ControlTween.THIS?.Sounds?.pop7);
            Kit.PlacingShake(Node);
            SetSortingOrder(orderLayer);
            if (sortingGroup != null) sortingGroup.SortAtRoot = false;
            ControlTween.THIS?.CheckNumberSushi();
        });
    }
}
