using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level21;

/// <summary>A shell in the baking tray: it takes its meat, then one spoonful of sauce, and turns golden in the oven.</summary>
public sealed class OcNuong : IngredientDrag
{
    public SpriteRenderer? renderOcChin;
    public Node? objOc, objSot;

    public OcNuong() => isCanDrag = false;

    public override void Complete(ID ingredientResult)
    {
        switch (ingredientResult)
        {
            case ID.Lv21_RuotOc1:
                SoundManager.Play(s => s.drop);
                objectID = ID.Lv21_OcCoRuotChin;
                Kit.ShowPlaced(objOc);
                break;
            case ID.Lv21_Thia:
                SoundManager.Play(s => s.pour_oil);
                Kit.ShowPlaced(objSot);
                break;
        }
    }

    public void SetOcChin()
    {
        renderOcChin?.Fade(1f, 1f);
        SetTouchable(false);
    }
}

/// <summary>
/// The sauce spoon: carried empty over the bowl of butter sauce it takes a spoonful (four in all); let go over a
/// shell that holds its meat and no sauce yet, it lays the spoonful there and flies home. Anywhere else it flies
/// home and the spoonful goes back into the bowl.
/// </summary>
public sealed class Thia2 : IngredientDrag
{
    public static readonly Vector2[] PathNormal = { new(-2.0311f, -0.5911f), new(1.1078f, -0.5875f), new(1.0885f, 0.4136f), new(-2.0065f, 0.4649f) };
    public static readonly Vector2[] PathMove = { new(-1.9090f, -0.2344f), new(-1.1820f, -0.3114f), new(-1.1074f, 0.1577f), new(-1.8562f, 0.3146f) };
    public const int Spoonfuls = 4;
    /// <summary>Where the spoon's bowl stands over a shell as it lays the sauce, from the shell.</summary>
    public static readonly Vector3 OverShell = new(0.7f, 2f, 0);

    public Vector3 posInDia, posInBat;
    public Vector2[] pathNormal = PathNormal, pathMove = PathMove;
    /// <summary>-1 while empty, 0 while it carries a spoonful.</summary>
    public int indexStep = -1;
    public Node? objStep;
    public int numberMucSot;
    public SkeletonRenderer? skeletonAnimNoiSot;

    bool Full => indexStep == 0;

    public override void OnStartDrag()
    {
        ColliderPathSwap.Use(this, pathMove);
        base.OnStartDrag();
        Node.Rotate(new Vector3(0, 0, 63), 0.3f);
    }

    public override void OnUpdate()
    {
        OwnDragLoop.Step(this, OwnLoopRelease.ReleaseHandler);
        var manager = Manager;
        if (manager == null || manager.lockAllDrag || !isCanDrag || !Runtime.Pointer.Held || !manager.IsDragging(this)) return;
        var target = currentTargetInteractive;
        if (target == null || target.objectID != ID.Lv21_BatSotBo || Full || numberMucSot >= Spoonfuls
            || !manager.recipeStep.IsCorrectInteractive(objectID, target.objectID)) return;
        indexStep = 0;
        skeletonAnimNoiSot?.Tracks.Play(0, "Muc" + (numberMucSot + 1));
        Kit.ShowPlaced(objStep);
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(target =>
    {
        ingredientCache = target;
        if (!Full || target.objectID != ID.Lv21_OcCoRuotChin || numberMucSot >= Spoonfuls || target is not OcNuong shell) return false;
        Pour(shell);
        return true;
    });

    void Pour(OcNuong shell)
    {
        isCanDrag = false;
        shell.collier.Enable(false);
        isCorrectPos = true;
        numberMucSot++;
        int id = Node.InstanceId;
        Node.RotateLocal(new Vector3(0, 0, 80), 0.5f).WithId(id);
        Node.Move(shell.Node.WorldPosition + OverShell, 0.5f).WithId(id).OnComplete(() =>
        {
            SoundManager.Play(s => s.pop5);
            isCanDrag = true;
            objStep?.SetActive(false);
            indexStep = -1;
            NotCorrectPosition(false);
            shell.Complete(objectID);
            ControlTween.THIS?.CheckStepSotBo();
        });
    }

    /// <summary>A spoonful not laid goes back into the bowl.</summary>
    void ReturnSpoonful()
    {
        if (!Full) return;
        objStep?.SetActive(false);
        indexStep = -1;
        skeletonAnimNoiSot?.Tracks.Play(0, "Muc" + numberMucSot);
    }

    /// <summary>Its own way home, never with the emoji.</summary>
    public override void NotCorrectPosition(bool isShowEmoji)
    {
        ReturnSpoonful();
        FlyHomeQuietly(0.5f, () => ColliderPathSwap.Use(this, pathNormal));
        TurnHome().WithId(Node.InstanceId);
    }

    /// <summary>A forced stop (a scene change, the time-out) sends it home, its spoonful back in the bowl.</summary>
    public override void ForceStopDrag(bool isEnableCollider)
    {
        ReturnSpoonful();
        ColliderPathSwap.Use(this, pathNormal);
        base.ForceStopDrag(isEnableCollider);
    }
}

/// <summary>
/// The baking tray with its four shells: carried into the open oven it shrinks into its slot there, which becomes
/// its home; once baked it is carried onto the board, where it takes the two decorations.
/// </summary>
public sealed class KhuonNuong : IngredientDrag
{
    public const float InOvenScale = 0.5f;

    public Vector3 posInBepNuong, posInThot;
    public BepNuong? bepNuong;
    public bool cakeComplete;
    public List<OcNuong> listOcNuong = new();
    public ParticleEmitter? parSmoke;
    public Node? objDecor1, objDecor2;

    public KhuonNuong() => isCanDrag = false;

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        Node.ScaleTo(1f, 0.5f).WithId(Node.InstanceId);
    }

    /// <summary>Accepted only by a target its pair allows: the open oven or the board; anywhere else it flies home.</summary>
    public override void OnMouseIngredientUp()
    {
        var manager = Manager;
        if (manager == null || !manager.IsDragging(this)) return;
        var target = currentTargetInteractive;
        if (target != null && manager.recipeStep.IsCorrectInteractive(objectID, target.objectID)
            && target.objectID is ID.Lv21_BepNuong or ID.Lv21_Thot) LayOn(target);
        else NotCorrectPosition(false);
        manager.EndDrag(this);
    }

    void LayOn(IngredientDrag target)
    {
        Node.SetParent(target.Node, true);
        TakePlace(target);
        int id = Node.InstanceId;
        if (target.objectID == ID.Lv21_BepNuong)
        {
            SetTouchable(false);
            Node.ScaleTo(InOvenScale, 0.5f).WithId(id);
            Node.MoveLocal(posInBepNuong, 0.5f).WithId(id).OnComplete(() =>
            {
                ResetSortingGroup(true);
                oldPos = posInBepNuong;
                parrentCache = target.Node;
                target.Complete(ID.Lv21_KhuonNuong);
            });
            return;
        }
        Node.MoveLocal(posInThot, 0.5f).WithId(id).OnComplete(() =>
        {
            ResetSortingGroup(true);
            target.collier.Enable(false);
            ControlTween.THIS?.CompleteNuongOc();
            bepNuong?.ShowDoorShut();
        });
    }

    public override void NotCorrectPosition(bool isShowEmoji)
    {
        base.NotCorrectPosition(isShowEmoji);
        var director = ControlTween.THIS;
        if (parrentCache != null && parrentCache != director?.trnScene7 && parrentCache != director?.trnThot)
            Node.ScaleTo(InOvenScale, 0.5f);
    }

    public void Cake()
    {
        foreach (var shell in listOcNuong) shell.SetOcChin();
        cakeComplete = true;
        if (bepNuong != null) bepNuong.objectID = ID.None;
    }

    public void CoTheNhacBanh()
    {
        isCanDrag = true;
        SetTouchable(true);
    }

    public override void Complete(ID ingredientResult)
    {
        var decor = ingredientResult switch
        {
            ID.Lv21_Decor1 => objDecor1,
            ID.Lv21_Decor2 => objDecor2,
            _ => null,
        };
        if (ingredientResult is not (ID.Lv21_Decor1 or ID.Lv21_Decor2)) return;
        SoundManager.Play(s => s.drop);
        Kit.ShowPlaced(decor);
        ControlTween.THIS?.CompleteLevel();
    }
}

/// <summary>
/// The oven with its door (the kit's door form): a tap opens it, the tray goes in, a tap closes it on the tray and
/// frees the dials; the power button bakes: the oven shakes, the timer runs at half speed and at its end the door
/// shows open with smoke.
/// </summary>
public sealed class BepNuong : DoorOvenItem
{
    public static readonly Vector2[] PathClose = { new(1.6601f, 1.1011f), new(-2.3856f, 1.0992f), new(-2.3849f, -1.6786f), new(1.6635f, -1.6709f) };
    public static readonly Vector2[] PathOpen =
    {
        new(1.6601f, -1.4936f), new(1.2665f, -0.0887f), new(-1.8512f, -0.0855f), new(-2.2833f, -1.4956f), new(-2.6662f, -2.8545f), new(2.1365f, -2.8852f),
    };

    public KhuonNuong? khuon;
    public Node? trnThot;

    /// <summary>The door's pictures, shut and open; the scene hands them to the door it opens and closes.</summary>
    public Node? objClose { get => door?.objClose; set => Door.objClose = value; }
    public Node? objOpen { get => door?.objOpen; set => Door.objOpen = value; }

    /// <summary>The door, made the first time the scene or the oven reaches for it.</summary>
    Potluck.BepNuong Door => door ??= MakeDoor();

    protected override ID DishIn => ID.Lv21_KhuonNuong;

    public override void OnAwake()
    {
        base.OnAwake();
        _ = Door;
    }

    Potluck.BepNuong MakeDoor()
    {
        var made = Node.Add<Potluck.BepNuong>();
        made.ovenItem = this;
        made.openState = ID.Lv21_BepNuong;
        made.isCanClick = true;
        made.pathClose = PathClose;
        made.pathOpen = PathOpen;
        return made;
    }

    /// <summary>The oven hums, the board makes room and the shells cook at half the timer's speed.</summary>
    protected override void BakingStarts()
    {
        SoundManager.Play(s => s.loViSong);
        trnThot?.MoveX(trnThot.WorldPosition.X - ControlTween.Slide, 1f);
        khuon?.Cake();
        if (timer != null) timer.timeScale = 0.5f;
    }

    protected override void BakingEnds() => khuon?.CoTheNhacBanh();
}

/// <summary>An oven dial: once the door is closed on the tray, a tap turns it; the second turned dial frees the power button.</summary>
public sealed class NutVan : OvenKnob
{
    protected override void Turned() => ControlTween.THIS?.CheckNutVan();
}

/// <summary>The oven's power button: enabled once both dials have turned, its tap lights it and starts the baking.</summary>
public sealed class NutBatTat : OvenPowerButton<BepNuong> { }
