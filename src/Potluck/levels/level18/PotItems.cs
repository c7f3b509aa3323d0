using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level18;

/// <summary>
/// The stove knob under the syrup pot: it toggles the flame until the syrup boils, and once three candied skewers
/// lie on the plate its last press turns the stove off for good.
/// </summary>
public sealed class NutBatTatBep : Potluck.NutBatTatBep
{
    public Chao? chao { get => vessel as Chao; set => vessel = value; }
}

/// <summary>
/// The syrup pot on the stove. Sugar on a lit stove (in either order) makes it ready for water; the water
/// boils on a clock at two thirds of its speed into syrup, in which the skewers are dipped one at a time.
/// </summary>
public sealed class Chao : StepVessel
{
    public bool isNoiCoDuong;
    public NutBatTatBep? nutBatTatBep;
    public CookTimer? syrupTimer;
    public string step1 = "Step1", step2 = "Step2", step2Dun = "Step2_Dun", step2Idle = "Step2_Idle";

    public override void OnAwake()
    {
        base.OnAwake();
        if (nutBatTatBep != null) nutBatTatBep.TurnedOn += OnStoveLit;
        if (syrupTimer != null) syrupTimer.Cooked += OnSyrupReady;
    }

    public override void Complete(ID result)
    {
        switch (result)
        {
            case ID.Lv18_BatDuong:
                if (collier != null) collier.Enabled = false;
                PlayStep(step1, 0, _ => SugarIn());
                break;
            case ID.Lv18_BinhNuoc:
                PlayStep(step2, 0, _ => Boil());
                break;
        }
    }

    void SugarIn()
    {
        isNoiCoDuong = true;
        if (isBepBat) Ready();
        if (collier != null) collier.Enabled = true;
    }

    /// <summary>The knob lit the stove (its stove flag follows right after).</summary>
    void OnStoveLit()
    {
        if (isNoiCoDuong) Ready();
    }

    void Ready()
    {
        if (nutBatTatBep?.circleCollider != null) nutBatTatBep.circleCollider.Enabled = false;
        objectID = ID.Lv18_NoiStep2;
    }

    void Boil()
    {
        skeletonAnim?.Tracks.Play(0, step2Dun);
        syrupTimer?.Run();
    }

    void OnSyrupReady()
    {
        parSmoke?.Play();
        objectID = ID.Lv18_NoiStep3;
        skeletonAnim?.Tracks.Play(0, step2Idle, true);
    }

    public void StopNuocSoi() => StopHeat();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (nutBatTatBep != null) nutBatTatBep.TurnedOn -= OnStoveLit;
        if (syrupTimer != null) syrupTimer.Cooked -= OnSyrupReady;
    }
}

/// <summary>The sugar bowl: pours into the empty pot and goes home used up, never to be picked up again.</summary>
public sealed class BatDuong : PourContainer
{
    protected override void OnPourArrived() => Kit.PlayFx(ControlTween.THIS?.LevelSounds?.place);

    protected override void FlyHome()
    {
        base.FlyHome();
        isCanDrag = false;
    }
}

/// <summary>The water bottle: pours into the sugared pot on the lit stove; used up, it can still be picked up and goes home.</summary>
public sealed class BinhNuoc : PourContainer
{
}

/// <summary>
/// A fruit skewer of scene 2: dipped in the syrup it tilts in the pot while its clock runs and its coat fades
/// in; once candied it is laid on the plate. Only one skewer is in the pot at a time.
/// </summary>
public sealed class XienHoaQua : IngredientDrag
{
    public static readonly Vector3 TiltInPot = new(0, 0, 125);

    public Vector3 posInNoi, posInDia;
    public Chao? noiDun;
    public CookTimer? coatTimer;
    /// <summary>The syrup coat, clear until the skewer is dipped.</summary>
    public SpriteRenderer? renderKeo;
    public const float CoatAlpha = 0.6f, CoatFadeIn = 2f;

    public override void OnAwake()
    {
        base.OnAwake();
        if (coatTimer != null) coatTimer.Cooked += Candied;
    }

    public override void OnDrag()
    {
        base.OnDrag();
        Node.Rotate(Vector3.Zero, 0.3f);
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(Place);

    void Place(IngredientDrag target)
    {
        SettleUnder(target);
        if (target.objectID == ID.Lv18_NoiStep3)
        {
            if (target.collier != null) target.collier.Enabled = false;
            oldRotate = TiltInPot;
            Node.RotateLocal(TiltInPot, 0.3f);
            Node.MoveLocal(posInNoi, 0.3f).WithId(Node.InstanceId).OnComplete(InPot);
        }
        else
        {
            // A candied skewer is laid down on the plate, as the fruit skewers lie on their tray.
            oldRotate = Level18Scene.Lying;
            Node.RotateLocal(Level18Scene.Lying, 0.3f);
            Node.MoveLocal(posInDia, 0.3f).WithId(Node.InstanceId).OnComplete(OnPlate);
        }
    }

    void InPot()
    {
        oldPos = posInNoi;
        Settle();
        coatTimer?.Run();
        renderKeo?.Fade(CoatAlpha, CoatFadeIn);
    }

    void Candied()
    {
        objectID = ID.Lv18_XienBocDuong;
        isCorrectPos = false;
        isCanDrag = true;
    }

    void OnPlate()
    {
        if (noiDun?.collier != null) noiDun.collier.Enabled = true;
        Settle();
        ControlTween.THIS?.CheckXienDuong();
    }

    void Settle()
    {
        Kit.PlayFx(ControlTween.THIS?.LevelSounds?.place);
        Kit.PlacingShake(Node);
        ResetSortingGroup(true);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (coatTimer != null) coatTimer.Cooked -= Candied;
    }
}

/// <summary>
/// A pinch of rice flakes, made at the pointer by the decoration bowl: held over the plate for a second in all
/// it lands there; released early it shrinks back to the bowl and is removed.
/// </summary>
public sealed class Com : IngredientDrag
{
    public const float HoverToLand = 1f;
    public float timeTrigger;
    /// <summary>The bowl it came from, its home.</summary>
    public Node? source;

    public override void OnAwake()
    {
        base.OnAwake();
        scaleCache = 1f;
        Node.ScaleTo(1f, 0.3f);
    }

    public override void SpawnAndDrag()
    {
        if (source != null) oldPos = source.WorldPosition;
        parrentCache = null;
        base.SpawnAndDrag();
        // While another pinch is still in hand (it flies back after landing) this one cannot be held: it goes.
        if (!isDragging) Runtime.Destroy(Node);
    }

    public override void OnDrag()
    {
        base.OnDrag();
        var target = currentTargetInteractive;
        if (target == null || !isCanDrag) return;
        timeTrigger += Runtime.Clock.DeltaTime;
        if (timeTrigger < HoverToLand) return;
        isCanDrag = false;
        ForceStopDrag(true);
        target.Complete(objectID);
    }

    /// <summary>Flies back to the bowl and removes itself; the drag ends with its removal.</summary>
    public override void ForceStopDrag(bool isEnableCollider)
    {
        isCanDrag = false;
        isDragging = false;
        Node.ScaleTo(0.2f, 0.3f);
        Node.Rotate(oldRotate, 0.5f);
        Node.Move(oldPos, 0.5f).WithId(Node.InstanceId).OnComplete(() =>
        {
            isCanDrag = true;
            ResetSortingGroup(isEnableCollider);
            Runtime.Destroy(Node);
        });
    }

    public override void OnEndDrag()
    {
        base.OnEndDrag();
        Node.ScaleTo(0.2f, 0.3f);
        Node.Move(oldPos, 0.3f).WithId(Node.InstanceId).OnComplete(() => Runtime.Destroy(Node));
    }

    /// <summary>A release before it has landed sends it back; once landed it is on its way back already.</summary>
    public override void OnMouseIngredientUp()
    {
        var manager = Manager;
        if (manager == null || !manager.IsDragging(this) || timeTrigger >= HoverToLand) return;
        isCanDrag = false;
        manager.EndDrag(this);
    }
}

/// <summary>The serving plate: takes the candied skewers and, last, the rice flakes, which finish the dish.</summary>
public sealed class DiaDungKeo : IngredientDrag
{
    public SpriteRenderer? sprCom;
    bool hasTopping;

    public override void Complete(ID result)
    {
        if (result != ID.Lv18_Com || sprCom == null || hasTopping) return;
        hasTopping = true;
        Kit.PlayFx(ControlTween.THIS?.LevelSounds?.tieu);
        var topping = sprCom;
        sprCom.Fade(1f, 0.5f);
        topping.Node.ScaleTo(1f, 0.5f).OnComplete(() =>
        {
            Kit.PlacingShake(topping.Node);
            ControlTween.THIS?.CompleteLevel();
        });
    }
}
