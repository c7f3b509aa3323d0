using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level4;

/// <summary>A basket of onions or cucumbers: a press gives a fresh one at the pointer, dragged at once.</summary>
public sealed class SpawnObject : SpawnOnTapSource { }

/// <summary>The cutting board: only a target.</summary>
public sealed class Thot : IngredientDrag { }

/// <summary>
/// A vegetable from a basket, cut on the board: it settles into its slot, the knife's slice shows it sliced and
/// six chops finish it, after which it leaves to the right and is removed. A copy dropped anywhere else goes back
/// to where it was made and is removed.
/// </summary>
public abstract class ChoppedVegetable : SpawnedItem
{
    public SpriteRenderer? sprNormal, sprThai, sprBam;
    public Vector3 posInThot;
    public int indexNumberCutting;

    /// <summary>Its states: fresh, on the board, sliced.</summary>
    protected abstract ID Fresh { get; }
    protected abstract ID OnBoard { get; }
    protected abstract ID Sliced { get; }
    /// <summary>The director's collider it switches off once it lies on the board.</summary>
    protected abstract Collider? DirectorCollider { get; }

    public override void OnAwake()
    {
        base.OnAwake();
        objectID = Fresh;
        Show(sprNormal);
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(Settle, emojiOverNothing: false);

    void Settle(IngredientDrag target)
    {
        SettleUnder(target);
        DirectorCollider.Enable(false);
        if (target.objectID != ID.Lv4_Thot) return;
        Node.MoveLocal(posInThot, 0.3f).WithId(Node.InstanceId).OnComplete(() =>
        {
            target.Complete(ID.None);
            Kit.PlacingShake(Node);
            objectID = OnBoard;
            ResetSortingGroup(true);
        });
    }

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult == OnBoard && objectID == OnBoard)
        {
            Kit.PlacingShake(Node).OnComplete(() =>
            {
                Show(sprThai);
                Kit.PlacingShake(Node);
            });
        }
        else if (ingredientResult == Sliced && objectID == Sliced)
        {
            indexNumberCutting++;
            if (indexNumberCutting >= 6) Finish();
        }
    }

    void Finish()
    {
        objectID = ID.None;
        ControlTween.THIS?.InCreaseStepScene1();
        Show(sprBam);
        Kit.PlacingShake(Node);
        oldPos = Node.LocalPosition;
        var under = Node.Parent?.Get<IngredientDrag>();
        under?.collier.Enable(true);
        Node.MoveLocalX(Node.LocalPosition.X + 7f, 1f).WithDelay(1f).WithEase(Ease.OutBack).WithId(Node.InstanceId).OnComplete(() =>
        {
            ControlTween.THIS?.CheckCompleteScene1();
            Runtime.Destroy(Node);
        });
    }

    /// <summary>Shows one of its three looks.</summary>
    void Show(SpriteRenderer? look)
    {
        foreach (var r in new[] { sprNormal, sprThai, sprBam })
            if (r != null) r.Node.SetActive(r == look);
    }

    /// <summary>The knife's slice has ended: the vegetable is sliced without any shake.</summary>
    public void MarkSliced() => objectID = Sliced;
    public bool IsOnBoard => objectID == OnBoard;
    public bool IsSliced => objectID == Sliced;
}

/// <summary>The onion.</summary>
public sealed class HanhTay : ChoppedVegetable
{
    protected override ID Fresh => ID.Lv4_HanhTay;
    protected override ID OnBoard => ID.Lv4_HanhTayTrenThot;
    protected override ID Sliced => ID.Lv4_HanhTayDaThai;
    protected override Collider? DirectorCollider => ControlTween.THIS?.polyDragHanh;
}

/// <summary>The cucumber.</summary>
public sealed class DuaChuot : ChoppedVegetable
{
    protected override ID Fresh => ID.Lv4_DuaChuot;
    protected override ID OnBoard => ID.Lv4_DuaChuotTrenThot;
    protected override ID Sliced => ID.Lv4_DuaChuotDaThai;
    protected override Collider? DirectorCollider => ControlTween.THIS?.polyDragDuaChuot;
}

/// <summary>
/// The knife of the cutting board. Dropped on a vegetable lying on the board it slices it once and comes home;
/// dropped on a sliced one it chops it six times on its own, stepping along the vegetable, and comes home with the
/// happy emoji. The cuts land at its animation's events. It is never used up.
/// </summary>
public sealed class Dao : BladeKnife
{
    public string Bam = "Bam", CatDoc = "CatDoc", CatNgang = "CatNgang", IdleNgang = "IdleNgang", IdleNgangToDoc = "IdleNgangToDoc";
    /// <summary>Where the knife stands for a slice, from the vegetable's centre.</summary>
    public Vector3 posThai;
    public Vector3 posBam;
    public float startPosXHanhTay, endPosXHanhTay, startPosXDuaChuot, endPosXDuaChuot;
    public Vector3 offsetMoveHanhTay, offsetMoveDuaChuot;
    public int numberBam;
    public ParticleEmitter? parCat;

    /// <summary>While it cuts, the knife is drawn over the board and the vegetable lying on it.</summary>
    const int CuttingOrder = 25;

    public override void OnAwake()
    {
        base.OnAwake();
        offsetMoveHanhTay = new Vector3((endPosXHanhTay - startPosXHanhTay) / 5f, 0, 0);
        offsetMoveDuaChuot = new Vector3((endPosXDuaChuot - startPosXDuaChuot) / 5f, 0, 0);
    }

    protected override string CarriedPose => IdleNgangToDoc;

    protected override string RestingPose => IdleNgang;

    public override void OnMouseIngredientUp() => ReleaseOnto(Settle, emojiOverNothing: false, goHome: _ => GoHome());

    void Settle(IngredientDrag target)
    {
        ingredientCache = target as ChoppedVegetable;
        isCanDrag = false;
        isCorrectPos = true;
        SetSortingOrder(CuttingOrder);
        switch (target.objectID)
        {
            case ID.Lv4_HanhTayTrenThot or ID.Lv4_DuaChuotTrenThot:
                var slice = target.objectID == ID.Lv4_HanhTayTrenThot ? CatDoc : CatNgang;
                var state = target.objectID;
                Node.Move(target.Node.WorldPosition + posThai, 0.3f).WithId(Node.InstanceId).OnComplete(() =>
                {
                    SoundManager.Play(s => s.knifeSlice);
                    skeletonDao?.Tracks.Play(0, slice);
                    target.Complete(state);
                });
                break;
            case ID.Lv4_HanhTayDaThai or ID.Lv4_DuaChuotDaThai:
                posBam.X = target.objectID == ID.Lv4_HanhTayDaThai ? startPosXHanhTay : startPosXDuaChuot;
                Node.Move(posBam, 0.2f).WithId(Node.InstanceId).OnComplete(() => skeletonDao?.Tracks.Play(0, Bam));
                break;
        }
    }

    /// <summary>A refused drop: back under its home parent, with the knife's drop sound on landing.</summary>
    void GoHome() => FlyHomeQuietly(landed: () => SoundManager.Play(s => s.dropKnife));

    /// <summary>Home after a cut, staying where it stands in the hierarchy: local when that is its home parent.</summary>
    void FlyHomeAfterCut(Action landed)
    {
        var move = Node.Parent == parrentCache && HasHome ? Node.MoveLocal(oldPos, 0.5f) : Node.Move(HomeInWorld, 0.5f);
        move.WithId(Node.InstanceId).OnComplete(landed);
    }

    void Ready()
    {
        numberBam = 0;
        isCanDrag = true;
        isCorrectPos = false;
        ResetSortingGroup(true);
    }

    protected override void OnBladeEvent(Playback playback, AnimationEvent e)
    {
        switch (e.Name)
        {
            case "CatDoc":
                parCat?.Play();
                break;
            case "ForceMove":
                if (ingredientCache is not ChoppedVegetable { IsOnBoard: true } vegetable) return;
                skeletonDao?.Tracks.Play(0, IdleNgang);
                vegetable.MarkSliced();
                FlyHomeAfterCut(Ready);
                break;
            case "Effect":
                Chop();
                break;
        }
    }

    /// <summary>One chop of a run: the cut lands, the knife steps on, and after the sixth it goes home.</summary>
    void Chop()
    {
        var vegetable = ingredientCache as ChoppedVegetable;
        if (vegetable != null && !vegetable.IsDestroying && vegetable.IsSliced)
        {
            bool onion = vegetable.objectID == ID.Lv4_HanhTayDaThai;
            vegetable.Complete(vegetable.objectID);
            Node.WorldPosition += onion ? offsetMoveHanhTay : offsetMoveDuaChuot;
        }
        SoundManager.Play(s => s.knife1);
        if (numberBam > 4)
        {
            MoveHome(landed: () =>
            {
                GameManager.THIS?.PlayEmoji(true);
                Ready();
            });
            skeletonDao?.Tracks.Play(0, IdleNgang);
        }
        else
        {
            parCat?.Play();
            skeletonDao?.Tracks.Play(0, Bam);
        }
        numberBam++;
    }
}
