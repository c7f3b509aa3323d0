using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level17;

/// <summary>
/// The ladle resting in the syrup pot: picked up it takes a scoop (the pot's syrup drops a level), released on
/// the pear (three scoops) or the serving cup (one) it tips over it, runs the scoop in as a stream from its lip
/// and goes back; any other release puts the scoop back. After four scoops it picks up nothing.
/// </summary>
public sealed class Thia1 : IngredientDrag
{
    public static readonly Vector2[] PathNormal =
        { new(-2.031087f, -0.4880624f), new(1.025797f, -0.64025f), new(0.9595347f, 0.4865282f), new(-2.006519f, 0.4649469f) };
    public static readonly Vector2[] PathMove =
        { new(-1.833504f, -0.1169244f), new(-1.335557f, -0.1892211f), new(-1.326076f, 0.2162753f), new(-1.804475f, 0.305811f) };

    public Vector3 posInDia, posInBat;
    public readonly ColliderPathSwap paths = new(PathNormal, PathMove);
    public SkeletonRenderer? skeletonAnim;
    public int indexStep = -1;
    public Node? objStep;
    public int numberMucSot;
    public SkeletonRenderer? skeletonAnimNoiSot;

    public const int Scoops = 4;

    /// <summary>The scoop of syrup in the ladle's mouth, at full; it runs out to the lip and is gone as the ladle tips.</summary>
    public static readonly Vector3 ScoopSize = new(0.22f, 0.06f, 1);

    /// <summary>How long the ladle takes to tip over the pear or the cup.</summary>
    const float TipTime = 0.5f;

    void PotShows(int scoops) => skeletonAnimNoiSot?.Tracks.Play(0, "Muc" + scoops);

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        paths.Carried(this);
        if (numberMucSot >= Scoops) return;
        indexStep = 1;
        if (objStep != null)
        {
            objStep.LocalPosition = new Vector3(Level17Scene.LadleMouth, 0);
            objStep.LocalEuler = new Vector3(0, 0, Level17Skeletons.LadleTurn);
            objStep.LocalScale = ScoopSize;
            objStep.SetActive(true);
        }
        PotShows(numberMucSot + 1);
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(target =>
    {
        ingredientCache = target;
        if (indexStep == -1) return false;
        if (Serve(target)) return true;
        objStep?.SetActive(false);
        return false;
    });

    /// <summary>Tips the scoop into the cup, or into the pear while it still lacks some; false when it takes none.</summary>
    bool Serve(IngredientDrag target)
    {
        Vector3 slot;
        if (target.objectID == ID.Lv17_BatLon) slot = posInBat;
        else if (target.objectID == ID.Lv17_QuaLe && numberMucSot <= 2) slot = posInDia;
        else return false;
        isCanDrag = false;
        isCorrectPos = true;
        numberMucSot++;
        int id = Node.InstanceId;
        Node.RotateLocal(new Vector3(0, 0, Level17Skeletons.LadleTilt), TipTime).WithId(id);
        Node.Move(slot, TipTime).WithId(id).OnComplete(() => PourInto(target));
        EmptyScoop(id);
        return true;
    }

    /// <summary>
    /// The syrup keeps its face level against the tip and runs out to the lip, where the stream leaves, so the
    /// scoop is gone before the mouth turns down.
    /// </summary>
    void EmptyScoop(int id)
    {
        if (objStep == null) return;
        objStep.RotateLocal(new Vector3(0, 0, Level17Skeletons.LadleTurn - Level17Skeletons.LadleTilt), TipTime).WithId(id);
        objStep.MoveLocal(new Vector3(Level17Skeletons.LadleLip, 0), TipTime).WithId(id);
        objStep.ScaleTo(new Vector3(0.01f, 0.01f, 1), TipTime).WithId(id);
    }

    /// <summary>Tipped over the target: the syrup runs in as the scoop empties, and the target takes it once it has run.</summary>
    void PourInto(IngredientDrag target)
    {
        if (skeletonAnim == null)
        {
            Poured(target);
            return;
        }
        var playback = skeletonAnim.Tracks.Play(0, "Pour");
        playback.Completed += _ => Poured(target);
    }

    void Poured(IngredientDrag target)
    {
        SoundManager.Play(s => s.pop5);
        isCanDrag = true;
        isCorrectPos = false;
        objStep?.SetActive(false);
        indexStep = -1;
        NotCorrectPosition(false);
        target.Complete(ID.Lv17_Thia);
    }

    public override void OnEndDrag()
    {
        base.OnEndDrag();
        if (indexStep != 1) return;
        indexStep = -1;
        PotShows(numberMucSot);
    }

    /// <summary>Home into the syrup pot without the emoji; a scoop still shown goes back into the pot.</summary>
    public override void NotCorrectPosition(bool isShowEmoji)
    {
        TurnHome().WithId(Node.InstanceId);
        FlyHomeQuietly(landed: () =>
        {
            if (objStep != null && objStep.ActiveSelf)
            {
                objStep.SetActive(false);
                indexStep = -1;
                PotShows(numberMucSot);
            }
            paths.AtRest(this);
        });
    }
}

/// <summary>
/// The whole pear on its plate: three scoops of syrup, a tap caps it, it goes into the steamer; once steamed and
/// freed by the lid, released anywhere it goes home and gives way to the serving pear.
/// </summary>
public sealed class QuaLe : SnapDropItem
{
    public SkeletonRenderer? skeletonAnim;
    public int numberMuc;
    public string chin = "Chin", step2 = "Cap";
    public bool isCanClose, isHapChin;
    public NutBatTatBep1? nutBatTatBep;

    public const int Scoops = 3;

    public Vector3 posInNoi
    {
        get => slot;
        set => slot = value;
    }

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv17_Thia) return;
        numberMuc++;
        SoundManager.Play(s => s.pop5);
        skeletonAnim?.Tracks.Play(0, "Muc" + Math.Min(numberMuc, Scoops));
        if (numberMuc == Scoops) isCanClose = true;
    }

    protected override void OnPointerPress()
    {
        if (!isCanClose) return;
        isCanClose = false;
        SoundManager.Play(s => s.pop5);
        Kit.PlayThen(skeletonAnim, 0, step2, Capped);
    }

    void Capped()
    {
        isCanDrag = true;
        Manager?.PlayEmoji(true);
        ControlTween.THIS?.MoveNapNoi();
    }

    protected override void OnPlaced(IngredientDrag target)
    {
        target.Complete(objectID);
        isCanDrag = false;
    }

    public override void NotCorrectPosition(bool isShowEmoji)
    {
        if (isShowEmoji && processedObjects.Count > 0) Manager?.PlayEmoji(false);
        TurnHome();
        FlyHomeQuietly(landed: () =>
        {
            if (!isHapChin) return;
            isHapChin = false;
            ControlTween.THIS?.trnLeChin?.SetActive(true);
            if (nutBatTatBep != null)
            {
                nutBatTatBep.circleCollider.Enable(true);
                nutBatTatBep.isCanOff = true;
            }
            Node.SetActive(false);
        });
    }

    /// <summary>The steam is done: the pear turns golden and will go home to scene 2 when taken out.</summary>
    public void ShowQuaLeChin()
    {
        skeletonAnim?.Tracks.Play(0, chin);
        isHapChin = true;
        parrentCache = ControlTween.THIS?.trnScene2;
        objectID = ID.Lv17_QuaLeChin;
    }
}

/// <summary>The steamer: taking the pear lets its lid be carried.</summary>
public sealed class NoiHap : IngredientDrag
{
    public Vector3 posInBat;
    public NapNoiHap? napNoi;

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv17_QuaLe) return;
        if (napNoi != null) napNoi.isCanDrag = true;
        objectID = ID.Lv17_NoiHapCoLe;
    }
}

/// <summary>
/// The steamer's lid: on the steamer with the stove on it runs the steam clock (a new start restarts it, and only
/// the last run's end counts); the steamed lid, released anywhere, goes home and frees the pear.
/// </summary>
public sealed class NapNoiHap : IngredientDrag, IStovePan
{
    public Vector3 posInNoiHap;
    public bool isBepBat, isDayNap;
    /// <summary>The steam clock, which starts over when the stove is lit again.</summary>
    public CookTimer? steamTimer;
    public ParticleEmitter? parSmoke;
    public QuaLe? quaLe;

    bool IStovePan.FlameLit { set => isBepBat = value; }

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        Node.Rotate(Vector3.Zero, 0.5f);
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(PutOn);

    void PutOn(IngredientDrag steamer)
    {
        SettleUnder(steamer);
        Node.MoveLocal(posInNoiHap, 0.1f).WithId(Node.InstanceId).OnComplete(() =>
        {
            isDayNap = true;
            if (isBepBat) ShowNoiHap();
            isCanDrag = false;
            ResetSortingGroup(true);
        });
    }

    public override void NotCorrectPosition(bool isShowEmoji)
    {
        base.NotCorrectPosition(isShowEmoji);
        if (!isDayNap) return;
        isDayNap = false;
        if (quaLe != null) quaLe.isCanDrag = true;
        isCanDrag = false;
    }

    public void ShowNoiHap()
    {
        if (steamTimer == null) Steamed();
        else steamTimer.Run(Steamed);
    }

    void Steamed()
    {
        quaLe?.ShowQuaLeChin();
        parSmoke?.Play();
        objectID = ID.None;
        var scene2 = ControlTween.THIS?.trnScene2;
        if (scene2 != null)
        {
            Node.SetParent(scene2, true);
            parrentCache = scene2;
        }
        isCanDrag = true;
    }

    public void TatBep()
    {
        parSmoke?.Stop();
        audioSource?.Stop();
        ControlTween.THIS?.MoveGiaViScene2();
    }
}

/// <summary>The knob of the steamer's stove: toggles the flame, starts the steam with the lid on, and once the pear is out turns the stove off for good.</summary>
public sealed class NutBatTatBep1 : PanStoveKnob<NapNoiHap>
{
    /// <summary>The steamer's lid, which the flame heats, by the name this stove gives it.</summary>
    public NapNoiHap? napNoiHap { get => chao; set => chao = value; }

    public NutBatTatBep1() => finalPressOnce = true;

    protected override bool PanReadyToCook => napNoiHap!.isDayNap;

    protected override void StartCooking() => napNoiHap!.ShowNoiHap();

    protected override void StopCooking() { }

    protected override void TurnedOffForGood() => napNoiHap?.TatBep();
}

/// <summary>Something that goes into the serving cup and counts toward the dish: the serving pear or a red date.</summary>
public abstract class CupItem : DropOnTargetItem
{
    protected CupItem() => placeDuration = 0.1f;

    public Vector3 posInBat
    {
        get => slot;
        set => slot = value;
    }

    protected override void OnPlaced(IngredientDrag target) => ControlTween.THIS?.CompleteLevel();
}

/// <summary>The steamed pear ready to serve, shown once the steamed one is out.</summary>
public sealed class LeChin : CupItem { }

/// <summary>A red date from the serving bowl.</summary>
public sealed class TaoDo : CupItem { }

/// <summary>The porcelain cup: the fourth scoop of syrup rises in it and counts toward the dish.</summary>
public sealed class CocSu : IngredientDrag
{
    public Node? trnNuocSot;

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv17_Thia || trnNuocSot == null) return;
        trnNuocSot.ScaleTo(1f, 0.3f).WithEase(Ease.InQuint).OnComplete(() => ControlTween.THIS?.CompleteLevel());
    }
}
