using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level12;

/// <summary>
/// The tapioca dough: laid on the board, dusted with starch, rolled flat by the pin (which scrubs its "Step3"),
/// then rolled up by vertical swipes on it (scrubbing "Step4"), after which the cut dough takes its place.
/// </summary>
public sealed class BotBanh : SnapDropItem
{
    public SkeletonRenderer? skeletonAnim;
    public Vector3 posInThot;
    public Thot? thot;
    public ScrubbedAnimation? scrub;
    public bool isCanRoll;
    public float swipeThreshold = 2f, totalRequiredDistance = 5000f;
    public Vector2 lastPos;
    public float accumulatedDistance;
    public bool isComplete;
    public Node? objBotCat;
    public float timeDrag;

    public Playback? currentEntry => scrub?.currentEntry;

    public override bool WorkedByHolds => isCanRoll && !isComplete;

    public override void OnAwake()
    {
        base.OnAwake();
        targetStateWhenPlaced = ID.Lv12_ThotCoCucBot;
    }

    protected override Vector3 SlotFor(IngredientDrag target) => posInThot;

    /// <summary>The starch is dusted on: once "Step2" ends the dough can be rolled flat.</summary>
    public void ThemBotRac()
    {
        SetBoardCollider(false);
        SoundManager.Play(s => s.tieu);
        if (skeletonAnim == null) return;
        skeletonAnim.Tracks.Play(0, "Step2").Completed += _ =>
        {
            SetTouchable(true);
            objectID = ID.Lv12_CucBotCoTheLan;
            scrub?.Arm("Step3");
            SetBoardCollider(false);
        };
    }

    void SetBoardCollider(bool on)
    {
        thot?.collier.Enable(on);
    }

    public override void ActionProgressAnim(float progress)
    {
        if (!isCanRoll) scrub?.Scrub(progress);
    }

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv12_CucBotLanXong) return;
        scrub?.Disarm();
        isCanRoll = true;
        skeletonAnim?.Tracks.Clear(0);
        scrub?.Arm("Step4");
    }

    public void CompleteProgressCuonBot(float progress) => scrub?.Scrub(progress);

    protected override void OnPointerPress() => lastPos = Runtime.Pointer.Position;

    /// <summary>Rolling up: only the vertical movement of the pointer counts, in screen pixels.</summary>
    protected override void OnPointerHold()
    {
        if (!isCanRoll || isComplete) return;
        var pointer = Runtime.Pointer.Position;
        float a = MathF.Abs(pointer.Y - lastPos.Y);
        if (a <= swipeThreshold)
        {
            timeDrag += Runtime.Clock.DeltaTime;
            if (timeDrag > 0.5f) Kit.StopLoop(audioSource);
            return;
        }
        lastPos = pointer;
        accumulatedDistance += a;
        CompleteProgressCuonBot(Math.Clamp(accumulatedDistance / totalRequiredDistance, 0f, 1f));
        timeDrag = 0f;
        Kit.StartLoop(audioSource, audioSource?.Clip);
        if (accumulatedDistance < totalRequiredDistance) return;
        isComplete = true;
        Kit.StopLoop(audioSource);
        Manager?.PlayEmoji(true);
        objectID = ID.Lv12_CucBotCuonXong;
        objBotCat?.SetActive(true);
        SetTouchable(false);
        SetSortingOrder(-1);
        skeletonAnim?.Node.SetActive(false);
    }

    protected override void OnPointerRelease()
    {
        if (isCanRoll) Kit.StopLoop(audioSource);
    }
}

/// <summary>The cutting board; the starch spooned onto it dusts the dough.</summary>
public sealed class Thot : IngredientDrag
{
    public BotBanh? bot;

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult == ID.Lv12_ThotCoCucBot) bot?.ThemBotRac();
    }
}

/// <summary>
/// The pearl scene's spoon: one spoonful of starch for the board and one of syrup for the pot, each source
/// switched off once its spoonful has arrived. Released empty on a pair, or full where its spoonful does not go
/// (the syrup on the board, the starch in the pot), it goes home with the angry emoji when it touches something.
/// </summary>
public sealed class Thia3 : LevelSpoon
{
    /// <summary>What the spoon holds, by <see cref="LevelSpoon.indexStep"/>.</summary>
    public const int Starch = 0, Syrup = 1;

    public Vector3 posInThot, posInNoi;
    public Collider? colliderBatBot, colliderBatNuocDuong;

    public Thia3()
    {
        pathNormal = new Vector2[] { new(0.5214f, 0.1450f), new(0.1425f, 0.4353f), new(-0.8781f, -0.5006f), new(-0.7421f, -0.7845f), new(-0.3399f, -0.7813f) };
        pathMove = new Vector2[] { new(-0.5229f, -0.4421f), new(-0.6042f, -0.6173f), new(-0.3232f, -0.5640f) };
    }

    protected override void Fill(IngredientDrag target)
    {
        int kind = target.objectID switch { ID.Lv12_BatBot => Starch, ID.Lv12_BatDungNuocDuong => Syrup, _ => -1 };
        if (kind >= 0 && Allowed(target)) ShowSpoonful(kind);
    }

    protected override void Release(GameManager manager, IngredientDrag? target)
    {
        if (target == null) { NotCorrectPosition(true); return; }
        if (!Allowed(target)) { NotCorrectPosition(false); return; }
        if (indexStep == -1) { NotCorrectPosition(true); return; }
        switch (target.objectID, indexStep)
        {
            case (ID.Lv12_ThotCoCucBot, Starch):
                TakePlace(target);
                TiltOver(posInThot, () => Served(colliderBatBot, target, ID.Lv12_ThotCoCucBot));
                break;
            case (ID.Lv12_NoiCoTopping, Syrup):
                TakePlace(target);
                TiltOver(posInNoi, () => Served(colliderBatNuocDuong, target, ID.Lv12_NoiCoTopping));
                break;
            default:
                Emptied();
                NotCorrectPosition(true);
                break;
        }
    }

    void Served(Collider? source, IngredientDrag target, ID result)
    {
        source.Enable(false);
        Emptied();
        NotCorrectPosition(false);
        target.Complete(result);
    }

    /// <summary>The angry emoji whenever it is asked and the spoon touches something, however far it was carried.</summary>
    protected override bool EmojiOnReturn(bool asked) => asked && processedObjects.Count > 0;
}

/// <summary>
/// The rolling pin: carried over the dusted dough, its movement in screen pixels rolls the dough flat; once
/// flat, the pin stops by itself and goes home. Released, it always goes home.
/// </summary>
public sealed class ConLan : MovementCountedItem
{
    bool sentHome;

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        sentHome = false;
        lastPos = Runtime.Pointer.Position;
        Node.Rotate(Vector3.Zero, 0.3f);
    }

    public override void OnDrag()
    {
        base.OnDrag();
        var target = currentTargetInteractive;
        if (target == null)
        {
            Kit.StopLoop(audioSource);
            return;
        }
        var pointer = Runtime.Pointer.Position;
        if (!CountMove(Vector2.Distance(pointer, lastPos), pointer)) return;
        if (isComplete) Kit.StopLoop(audioSource);
        else Kit.StartLoop(audioSource, audioSource?.Clip);
        target.ActionProgressAnim(WorkShare);
        if (!WorkReached || isComplete) return;
        isComplete = true;
        target.Complete(ID.Lv12_CucBotLanXong);
        isCheckNotCorrectInteractForceDrag = true;
        ForceStopDrag(true);
    }

    public override void OnMouseIngredientUp()
    {
        var manager = Manager;
        if (manager == null || !manager.IsDragging(this)) return;
        if (currentTargetInteractive == null)
        {
            sentHome = true;
            NotCorrectPosition(true);
        }
        manager.EndDrag(this);
    }

    public override void ForceStopDrag(bool isEnableCollider)
    {
        sentHome = true;
        base.ForceStopDrag(isEnableCollider);
    }

    /// <summary>The pin goes home whenever it is let go, once: unless a return already carries it.</summary>
    public override void OnEndDrag()
    {
        base.OnEndDrag();
        Kit.StopLoop(audioSource);
        if (sentHome) return;
        Node.Rotate(oldRotate, 0.5f);
        var home = HomeInWorld;
        Node.Move(home, 0.5f).OnComplete(() =>
        {
            isCanDrag = true;
            if (Manager == null || !Manager.IsDragging(this)) ResetSortingGroup(true);
        });
    }
}

/// <summary>
/// The knife: set at the rolled-up dough it waits for a tap per cut; each cut's animation event moves it one
/// step along the dough and cuts one piece. After the tenth cut it goes home and forms no pair any more.
/// </summary>
public sealed class Dao : IngredientDrag
{
    public const int Cuts = 10;

    public SkeletonRenderer? skeletonAnim;
    public float startPosX, endPosX;
    public Vector3 offsetMove;
    public int numberBam;
    public Vector3 posStartThai;
    public bool isCanBam;

    bool moveShown;

    protected override void OnStart()
    {
        offsetMove = new Vector3((endPosX - startPosX) / Cuts, 0, 0);
        if (skeletonAnim != null) skeletonAnim.Tracks.EventReached += OnKnifeEvent;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (skeletonAnim != null && !skeletonAnim.IsDestroyed) skeletonAnim.Tracks.EventReached -= OnKnifeEvent;
    }

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        moveShown = false;
    }

    /// <summary>The carried look is set once per carry, not restarted every frame.</summary>
    public override void OnDrag()
    {
        base.OnDrag();
        if (moveShown) return;
        moveShown = true;
        skeletonAnim?.Tracks.Play(0, "Move");
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(target =>
    {
        ingredientCache = target;
        if (target.objectID != ID.Lv12_CucBotCuonXong) return;
        TakePlace(target);
        Node.Move(posStartThai, 0.5f).WithId(Node.InstanceId).OnComplete(() => isCanBam = true);
    });

    protected override void OnPointerPress()
    {
        if (ObjectPooling.PointerOverUi) return;
        if (!isCanBam) return;
        isCanBam = false;
        skeletonAnim?.Tracks.Play(0, "Thai");
    }

    void OnKnifeEvent(Playback playback, AnimationEvent e)
    {
        if (e.Name != "Effect") return;
        Node.WorldPosition += offsetMove;
        SoundManager.Play(s => s.cut);
        if (numberBam >= Cuts - 1)
        {
            numberBam = 0;
            isCanDrag = true;
            isCorrectPos = true;
            NotCorrectPosition(false);
            objectID = ID.None;
        }
        else isCanBam = true;
        ingredientCache?.Complete(ID.Lv12_Dao);
        numberBam++;
    }

    public override void NotCorrectPosition(bool isShowEmoji)
    {
        base.NotCorrectPosition(isShowEmoji);
        skeletonAnim?.Tracks.Play(0, "Idle_DaoSac");
    }
}
