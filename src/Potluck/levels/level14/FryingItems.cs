using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level14;

/// <summary>Sound helpers the frying items share: a loop on an item's own source faded in and out.</summary>
static class Sizzle
{
    public static void FadeIn(AudioSource? source)
    {
        if (source == null) return;
        source.Volume = 0f;
        source.FadeVolume(EffectPool.Volume(source.Runtime.Prefs), 2f);
        source.Play();
    }

    public static void FadeOut(AudioSource? source) => source?.FadeVolume(0f, 0.5f);
}

/// <summary>
/// The pan on the stove: butter in and the stove on, in either order, melt the butter; the fried steak leaving
/// for the board makes room for the vegetables; the sauce is its last step.
/// </summary>
public sealed class Chao : IngredientDrag, IStovePan
{
    public SkeletonRenderer? skeletonAnim;
    public string themBo = "ThemBo", boTan = "BoTan", boSoi = "BoSoi", themNuocSot = "ThemNuocSot";
    public bool isBepBat, isChaoCoBo;

    bool IStovePan.FlameLit { set => isBepBat = value; }
    public NutBatTatBep? nutBatTatBep;

    public override void Complete(ID ingredientResult)
    {
        switch (ingredientResult)
        {
            case ID.Lv14_CucBo:
                isChaoCoBo = true;
                SoundManager.Play(s => s.place);
                Then(themBo, () => nutBatTatBep?.PanFilled(isBepBat));
                break;
            case ID.Lv14_ThitBoChin:
                objectID = ID.Lv14_ChaoRanXongThit;
                break;
            case ID.Lv14_ChaiSot:
                Then(themNuocSot, () =>
                {
                    objectID = ID.None;
                    GameManager.THIS?.PlayEmojiSetPos(true, new Vector3(1.08f, 2.96f, 0));
                    ControlTween.THIS?.CheckSotVaThit();
                });
                break;
        }
    }

    /// <summary>The butter melts under the sizzle and then bubbles: the pan takes the steak.</summary>
    public void ShowBoSoi()
    {
        Sizzle.FadeIn(audioSource);
        Then(boTan, () =>
        {
            objectID = ID.Lv14_ChaoCoBo;
            skeletonAnim?.Tracks.Play(0, boSoi, loop: true);
        });
    }

    public void StopBoSoi() => audioSource?.Stop();

    void Then(string animation, Action done) => Kit.PlayThen(skeletonAnim, 0, animation, done);
}

/// <summary>
/// The stove knob: it toggles the flame until the butter melts, stays closed while the steak and vegetables cook,
/// and its last press turns the stove off for good and ends the frying scene.
/// </summary>
public sealed class NutBatTatBep : PanStoveKnob<Chao>
{

    protected override bool PanReadyToCook => chao!.isChaoCoBo;

    protected override void StartCooking() => chao!.ShowBoSoi();

    protected override void StopCooking() => chao?.audioSource?.Stop();

    protected override void TurnedOffForGood() => ControlTween.THIS?.CompleteScene2();
}

/// <summary>The butter cube: dropped in the pan it is used up.</summary>
public sealed class CucBo : DropAndConsumeItem
{
}

/// <summary>
/// The steak of the frying scene: it fries in the melted butter on a timer, then lies on the board and is cut six
/// times, the cut line stepping along it and one more slice showing each time.
/// </summary>
public sealed class Thit2 : IngredientDrag
{
    public SpriteRenderer? renderThitChin, renderThis;
    public ParticleEmitter? parSmoke;
    public SkeletonRenderer? skeletonTime;
    public Chao? chao;
    public int indexNumberCutting;
    public Vector3 offsetMask = new(-0.24f, 0, 0);
    public Node? trnLineCut;
    public Sprite?[] sprCuts = Array.Empty<Sprite?>();
    public Node?[] objCuttings = Array.Empty<Node?>();
    public AudioSource? audioSourceTime;

    public override void OnMouseIngredientUp() => ReleaseOnto(Place, emojiOverNothing: false);

    void Place(IngredientDrag target)
    {
        isCanDrag = false;
        isCorrectPos = true;
        Node.SetParent(target.Node, true);
        if (target.objectID == ID.Lv14_ChaoCoBo)
            Node.MoveLocal(Vector3.Zero, 0.2f).WithId(Node.InstanceId).OnComplete(() =>
            {
                Settle();
                ThitChin();
            });
        else if (target.objectID == ID.Lv14_Thot)
            Node.MoveLocal(Vector3.Zero, 0.2f).WithId(Node.InstanceId).OnComplete(() =>
            {
                chao?.Complete(objectID);
                trnLineCut?.SetActive(true);
                objectID = ID.Lv14_ThitChinTrenThot;
                Settle();
            });
    }

    void Settle()
    {
        SoundManager.Play(s => s.place);
        Kit.PlacingShake(Node);
        ResetSortingGroup(true);
    }

    /// <summary>Fries on the timer: the fried picture fades in; when the timer ends the steak can be carried.</summary>
    public void ThitChin()
    {
        Sizzle.FadeIn(audioSource);
        renderThitChin?.Fade(1f, 2f).WithEase(Ease.Linear);
        if (skeletonTime == null) return;
        skeletonTime.Node.SetActive(true);
        if (audioSourceTime != null)
        {
            audioSourceTime.Volume = EffectPool.Volume(Runtime.Prefs);
            audioSourceTime.Play();
        }
        skeletonTime.Tracks.Play(0, "Run").Completed += _ => Fried();
    }

    void Fried()
    {
        Sizzle.FadeOut(audioSource);
        audioSourceTime?.Stop();
        isCanDrag = true;
        objectID = ID.Lv14_ThitBoChin;
        skeletonTime?.Node.SetActive(false);
        parSmoke?.Play();
        renderThis.Enable(false);
        GameManager.THIS?.PlayEmojiSetPos(true, new Vector3(1.58f, 3.64f, 0));
    }

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv14_Dao || indexNumberCutting >= 6) return;
        int i = indexNumberCutting;
        if (i < objCuttings.Length) objCuttings[i]?.SetActive(true);
        if (renderThitChin != null && i < sprCuts.Length) renderThitChin.Sprite = sprCuts[i];
        Kit.PlacingShake(Node, 0.2f);
        indexNumberCutting = ++i;
        if (trnLineCut != null) trnLineCut.WorldPosition += offsetMask;
        if (i < 6) return;
        if (objCuttings.Length > 6) objCuttings[6]?.SetActive(true);
        renderThitChin.Enable(false);
        trnLineCut?.SetActive(false);
        objectID = ID.None;
        GameManager.THIS?.PlayEmojiSetPos(true, new Vector3(1.08f, -2.08f, 0));
        ControlTween.THIS?.CheckSotVaThit();
    }
}

/// <summary>
/// The steak knife: dropped on the steak on the board it cuts once by itself and once more on each press, stepping
/// along the steak, and after the sixth cut it goes home. Each cut steps it by an even share of its span, so the
/// sixth cut lands at the span's end.
/// </summary>
public sealed class Dao1 : BladeKnife
{
    public string Thai = "Thai", IdleDoc = "Idle", Move = "Move";
    public Vector3 posThai;
    public int numberBam;
    public float startPosX, endPosX;
    public bool isCanBam;
    public Vector3 offsetMove;
    public int maxCountBam = 5;

    /// <summary>The cuts of one run: the one after the drop and one per press until the last.</summary>
    public int CutsPerRun => maxCountBam + 1;

    public override void OnAwake()
    {
        base.OnAwake();
        offsetMove = new Vector3((endPosX - startPosX) / CutsPerRun, 0, 0);
    }

    protected override string CarriedPose => Move;

    protected override string RestingPose => IdleDoc;

    public override void OnMouseIngredientUp() => ReleaseOnto(target =>
    {
        TakePlace(target);
        SetSortingOrder(1);
        Node.Move(posThai, 0.3f).WithId(Node.InstanceId).OnComplete(() => skeletonDao?.Tracks.Play(0, Thai));
    }, emojiOverNothing: false);

    public override void NotCorrectPosition(bool isShowEmoji)
    {
        skeletonDao?.Tracks.Play(0, IdleDoc);
        FlyHomeQuietly();
    }

    protected override void OnBladeEvent(Playback playback, AnimationEvent e)
    {
        if (e.Name == "Thai")
        {
            numberBam++;
            SoundManager.Play(s => s.knifeSlice);
            Node.WorldPosition += offsetMove;
            ingredientCache?.Complete(objectID);
        }
        else if (e.Name == "ForceStop")
        {
            if (numberBam <= maxCountBam)
            {
                isCanBam = true;
                return;
            }
            SoundManager.Play(s => s.pop5);
            BackUnderHome();
            Node.MoveLocal(oldPos, 0.5f).WithId(Node.InstanceId).OnComplete(() =>
            {
                numberBam = 0;
                isCorrectPos = false;
                isCanDrag = true;
                isCanBam = false;
                ResetSortingGroup(true);
            });
            skeletonDao?.Tracks.Play(0, IdleDoc);
        }
    }

    protected override void OnPointerPress()
    {
        if (ObjectPooling.PointerOverUi) return;
        if (!isCanBam) return;
        isCanBam = false;
        skeletonDao?.Tracks.Play(0, Thai);
    }
}

/// <summary>A vegetable: it fries in the pan, then goes onto the tray for good.</summary>
public sealed class NguyenLieu : DropOnTargetItem
{
    public Vector3 posInChao, posInKhay;
    public SpriteRenderer? renderSong, renderChin;
    public ParticleEmitter? parSmoke;

    public override void OnAwake()
    {
        base.OnAwake();
        placeDuration = 0.2f;
        slotBecomesHome = true;
        colliderOnWhenPlaced = true;
    }

    protected override Vector3 SlotFor(IngredientDrag target) =>
        target.objectID == ID.Lv14_Khay ? posInKhay : posInChao;

    protected override void OnPlaced(IngredientDrag target)
    {
        if (target.objectID == ID.Lv14_Khay) ControlTween.THIS?.CheckNguyenLieu();
        else ThitChin();
    }

    /// <summary>Fries: the raw picture gives way to the fried one under the sizzle; then it can be carried to the tray.</summary>
    public void ThitChin()
    {
        Sizzle.FadeIn(audioSource);
        renderSong?.Fade(0f, 2f).WithEase(Ease.Linear);
        if (renderChin == null) Fried();
        else renderChin.Fade(1f, 2f).WithEase(Ease.Linear).OnComplete(Fried);
    }

    void Fried()
    {
        Sizzle.FadeOut(audioSource);
        isCanDrag = true;
        objectID = ID.Lv14_NguyenLieuChin;
        parSmoke?.Play();
        ControlTween.THIS?.CheckNguyenLieuChin();
    }
}

/// <summary>The sauce bottle: it pours once into the pan and goes home, kept but no longer draggable.</summary>
public sealed class LoSot : PourContainer
{
    public override void OnAwake()
    {
        base.OnAwake();
        usedUp = false;
        completeAt = PourCompletes.AtStart;
    }

    protected override void FlyHome()
    {
        NotCorrectPosition(false);
        isCanDrag = false;
    }
}
