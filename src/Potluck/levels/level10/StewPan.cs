using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level10;

/// <summary>
/// The stew pan on its stove: water is boiled in it, the potato slices boiled and lifted out, it slides out and
/// back empty, and oil, garlic, tomato, beef, the boiled potatoes, celery and onion go in, each step playing its
/// animation and giving the pan its next state. The order comes from the level's pairs, not from here.
/// </summary>
public sealed class Chao : DropOnTargetItem, IStovePan
{
    public Vector3 posInChao;
    public SkeletonRenderer? skeletonAnim;
    public ParticleEmitter? parSmoke;
    public CookTimer? skeletonTime;
    public bool isBepBat;

    bool IStovePan.FlameLit { set => isBepBat = value; }
    public bool isNoiCoNuoc;
    public NutBatTatBep? nutBatTatBep;
    public string idle = "Idle", step1 = "Step1", step1Idle = "Step1Idle", step3 = "Step3", step3Idle = "Step3Idle",
        step4 = "Step4", step4Idle = "Step4Idle", step5 = "Step5", step5Idle = "Step5Idle", step6 = "Step6",
        step7 = "Step7", step7Idle = "Step7Idle", step8 = "Step8", step8Idle = "Step8Idle", step9 = "Step9",
        step9Idle = "Step9Idle", step10 = "Step10", step10Idle = "Step10Idle", step11 = "Step11";
    public KhoaiTayThai? khoaiTay;
    public ScrubbedAnimation? scrub;
    /// <summary>The cooking loop's source: its clip is boiling water first, frying oil once the pan is back empty.</summary>
    public AudioSource? cookingLoop;

    public Playback? currentTrack => scrub?.currentEntry;

    public override void OnAwake()
    {
        base.OnAwake();
        placeDuration = 0.1f;
    }

    protected override Vector3 SlotFor(IngredientDrag target) => posInChao;

    public override void Complete(ID ingredientResult)
    {
        switch (ingredientResult)
        {
            case ID.Lv10_ChaoCoNuoc:
                SetTouchable(false);
                isNoiCoNuoc = true;
                Step(step1, () => nutBatTatBep?.PanFilled(isBepBat));
                break;
            case ID.Lv10_KhoaiTayDaThai:
                SoundManager.Play(s => s.place);
                StartClock(() =>
                {
                    khoaiTay?.DienKhoaiTayChin();
                    Loop(step1Idle);
                    Cooked();
                    Manager?.PlayEmoji(true);
                });
                break;
            case ID.Lv10_ChaoStep2:
                SoundManager.Play(s => s.place);
                StartClock(() =>
                {
                    SetTouchable(true);
                    objectID = ID.Lv10_ChaoStep3;
                    Loop(step3Idle);
                    Cooked();
                });
                skeletonAnim?.Tracks.Play(0, step3);
                FadeInCookingLoop();
                break;
            case ID.Lv10_ToiDaBam: Fry(step4, ID.Lv10_ChaoStep4, step4Idle); break;
            case ID.Lv10_CaChuaDaThai: Fry(step5, ID.Lv10_ChaoStep5, step5Idle); break;
            case ID.Lv10_ThitBoDaThai: Fry(step7, ID.Lv10_ChaoStep7, step7Idle); break;
            case ID.Lv10_KhoaiTayDaChin: Add(step8, ID.Lv10_ChaoStep8, step8Idle); break;
            case ID.Lv10_CanTay: Add(step9, ID.Lv10_ChaoStep9, step9Idle); break;
            case ID.Lv10_HanhTayDaThai: Add(step10, ID.Lv10_ChaoStep10, step10Idle); break;
        }
    }

    void Fry(string animation, ID state, string idleAfter)
    {
        SoundManager.Play(s => s.fryingFood2);
        Step(animation, () => { objectID = state; Loop(idleAfter); });
    }

    void Add(string animation, ID state, string idleAfter)
    {
        SoundManager.Play(s => s.place);
        Step(animation, () => { objectID = state; Loop(idleAfter); });
    }

    void Step(string animation, Action then) => Kit.PlayThen(skeletonAnim, 0, animation, then);

    void Loop(string animation) => skeletonAnim?.Tracks.Play(0, animation, true);

    /// <summary>The clock of a step that takes time; the pan takes nothing while it runs.</summary>
    void StartClock(Action then)
    {
        if (skeletonTime == null)
        {
            then();
            return;
        }
        parSmoke?.Stop();
        SetTouchable(false);
        skeletonTime.Run(then);
    }

    void Cooked()
    {
        SoundManager.Play(s => s.ting);
        parSmoke?.Play();
    }

    void FadeInCookingLoop() => Kit.FadeInLoop(cookingLoop, null, 2f);

    public void StopCookingLoop() => Kit.StopLoop(cookingLoop);

    /// <summary>Boils the water, once: the clock runs with the cooking loop fading in.</summary>
    public void ShowNuocSoi()
    {
        if (skeletonTime == null || skeletonTime.isRunning) return;
        FadeInCookingLoop();
        skeletonTime.Run(() =>
        {
            objectID = ID.Lv10_ChaoCoNuoc;
            Loop(step1Idle);
            SetTouchable(true);
            Cooked();
        });
    }

    /// <summary>No code of the level calls it; it stops the cooking loop.</summary>
    public void StopNuocSoi() => StopCookingLoop();

    /// <summary>The pan slides out with the water and comes back empty, ready for oil.</summary>
    public void MoveOut_In()
    {
        parSmoke?.Stop();
        StopCookingLoop();
        float x = Node.LocalPosition.X;
        Runtime.Tweens.CreateSequence().Then(Node.MoveLocalX(x - SceneSlide.SceneWidth, 1f)).OnComplete(() =>
        {
            if (cookingLoop != null) cookingLoop.Clip = SoundManager.Current?.pouring_Oil;
            SetTouchable(true);
            skeletonAnim?.Tracks.Play(0, idle);
            objectID = ID.Lv10_ChaoStep2;
            Node.MoveLocalX(x, 1f);
        });
    }

    public void SetThiaDaoCahua() => scrub?.Arm(step6);

    public void SetDaoHonHop()
    {
        scrub?.Disarm();
        scrub?.Arm(step11);
    }

    public override void ActionProgressAnim(float progress) => scrub?.Scrub(progress);
}

/// <summary>
/// The stove knob: before the water it toggles the flame freely; turning it on with water in the pan starts the
/// boil and locks it; once the last stir sets <see cref="isCanOff"/>, a press turns the stove off for good and
/// changes scene.
/// </summary>
public sealed class NutBatTatBep : PanStoveKnob<Chao>
{

    protected override bool PanReadyToCook => chao!.isNoiCoNuoc;

    protected override void StartCooking() => chao!.ShowNuocSoi();

    protected override void StopCooking() => chao?.StopCookingLoop();

    protected override void TurnedOffForGood() => ControlTween.THIS?.CompleteScene3();
}

/// <summary>The water bottle: pours once into the pan, the pan taking the water at the start of the pour, and flies home used up.</summary>
public sealed class BinhNuoc : PourContainer
{
    public BinhNuoc() : base("Pour_Out", PourCompletes.AtStart, ID.Lv10_ChaoCoNuoc) => colliderOffInFlight = false;

    protected override void FlyHome() => Homing.WithColliderOff(this);
}

/// <summary>
/// The potato slices: boiled in the pan's water, lifted out by the skimmer into their bowl, and later dropped
/// back into the stew, where they are used up.
/// </summary>
public sealed class KhoaiTayThai : IngredientDrag
{
    public Vector3 posInChao;
    public Sprite? sprInBatSong, sprInBatChin, sprInChaoSong, sprInChaoChin;
    public SpriteRenderer? renderThis;
    /// <summary>The tints of the raw and the boiled pictures.</summary>
    public Color colorSong = Color.White, colorChin = Color.White;

    public override void OnAwake()
    {
        base.OnAwake();
        renderThis ??= Get<SpriteRenderer>();
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(pan =>
    {
        ingredientCache = pan;
        if (pan.objectID is ID.Lv10_ChaoCoNuoc or ID.Lv10_ChaoStep7) IntoPan(pan, pan.objectID == ID.Lv10_ChaoStep7);
    });

    /// <summary>Into its slot in the pan, which is its home from then on: let fall from the skimmer, it goes back there.</summary>
    void IntoPan(IngredientDrag pan, bool boiled)
    {
        SettleUnder(pan, posInChao);
        Node.MoveLocal(posInChao, 0.1f).WithId(Node.InstanceId).OnComplete(() =>
        {
            if (boiled)
            {
                pan.Complete(ID.Lv10_KhoaiTayDaChin);
                Runtime.Destroy(Node);
                return;
            }
            Picture(sprInChaoSong, colorSong);
            Kit.PlacingShake(Node);
            ResetSortingGroup(true);
            pan.Complete(ID.Lv10_KhoaiTayDaThai);
        });
    }

    void Picture(Sprite? sprite, Color tint)
    {
        if (renderThis == null || sprite == null) return;
        renderThis.Sprite = sprite;
        renderThis.Color = tint;
    }

    public void DienKhoaiTayChin()
    {
        Picture(sprInChaoChin, colorChin);
        Kit.PlacingShake(Node);
        objectID = ID.Lv10_KhoaiTayDaChin;
    }

    public void SetSpriteInChao() => Picture(sprInChaoChin, colorChin);

    public void SetSpriteInThia() => Picture(sprInBatChin, colorChin);

    /// <summary>Lying in its bowl: draggable there, the bowl its new home.</summary>
    public void SetTrangThaiTrongBat()
    {
        ResetSortingGroup(true);
        isCanDrag = true;
        isCorrectPos = false;
        parrentCache = Node.Parent;
        oldPos = Node.LocalPosition;
    }
}

/// <summary>A piece for the stew (garlic, tomato, beef, celery, onion): into the pan's slot, reported to the pan, used up.</summary>
public class PanPiece : DropOnTargetItem
{
    public override void OnAwake()
    {
        base.OnAwake();
        placeDuration = 0.1f;
        placeSound = null;
    }

    protected override void OnPlaced(IngredientDrag target) => Runtime.Destroy(Node);
}

public sealed class ToiThai : PanPiece { public ToiThai() => completeTargetWith = ID.Lv10_ToiDaBam; }

public sealed class CaChuaThai : PanPiece { public CaChuaThai() => completeTargetWith = ID.Lv10_CaChuaDaThai; }

public sealed class ThitBoThai : PanPiece { public ThitBoThai() => completeTargetWith = ID.Lv10_ThitBoDaThai; }

public sealed class CanTayThai : PanPiece { public CanTayThai() => completeTargetWith = ID.Lv10_CanTay; }

public sealed class HanhTayThai : PanPiece { public HanhTayThai() => completeTargetWith = ID.Lv10_HanhTayDaThai; }
