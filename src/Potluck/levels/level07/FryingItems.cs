using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level7;

/// <summary>The frying pan: on the stove it follows the flame's state; oil in it starts the frying sound.</summary>
public sealed class Chao : IngredientDrag
{
    public static readonly Vector3 OilEmojiAt = new(1.85f, 2.47f, 0);

    public Vector3 localPosInBep;
    public SkeletonRenderer? skeletonAnimDauAn;
    public NutBatTatBep2? nutBatTatBep;

    static SoundManager? Clips => SoundManager.Current;

    /// <summary>Whether the pan stands on the stove.</summary>
    public bool IsOnStove => ingredientCache != null && Node.Parent == ingredientCache.Node;

    public override void OnMouseIngredientUp() => ReleaseOnto(OntoStove);

    void OntoStove(IngredientDrag stove)
    {
        SettleUnder(stove);
        Node.MoveLocal(localPosInBep, 0.5f).WithId(Node.InstanceId).OnComplete(() =>
        {
            SoundManager.Play(s => s.place_metal);
            oldPos = localPosInBep;
            objectID = nutBatTatBep != null && nutBatTatBep.isOn ? ID.Lv7_ChaoTrenBepBat : ID.Lv7_ChaoTrenBepTat;
            stove.collier.Enable(false);
            ResetSortingGroup(true);
        });
    }

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv7_ChaoCoDau || skeletonAnimDauAn == null) return;
        skeletonAnimDauAn.Node.SetActive(true);
        var start = skeletonAnimDauAn.Tracks.Play(0, "Start");
        skeletonAnimDauAn.Tracks.Enqueue(0, "Idle", true);
        start.Completed += _ =>
        {
            if (audioSource != null)
            {
                audioSource.Clip = Clips?.frying;
                audioSource.Loop = true;
                audioSource.Volume = 0f;
                audioSource.Play();
                audioSource.FadeVolume(EffectPool.Volume(Runtime.Prefs), 1f);
            }
            Manager?.PlayEmoji(true);
            Manager?.PlayEmojiSetPos(true, OilEmojiAt);
            objectID = ID.Lv7_ChaoCoDau;
        };
    }

    /// <summary>The frying stops: the sound fades out and the oil settles.</summary>
    public void TatBep()
    {
        audioSource?.FadeVolume(0f, 0.5f).OnComplete(() => audioSource?.Stop());
        skeletonAnimDauAn?.Tracks.Play(0, "Stop");
    }
}

/// <summary>
/// The frying stove's knob: toggles the flame and with it the pan's state, until the oil takes its collider; once
/// the strainer has laid the potato on the plate the next press turns the stove off and ends the scene, once.
/// </summary>
public sealed class NutBatTatBep2 : PanStoveKnob
{
    public bool isOn;
    public IngredientDrag? bep;
    public Chao? chao;

    public NutBatTatBep2() => locksWhenOff = true;

    protected override void OnCreate()
    {
        base.OnCreate();
        bep ??= Node.GetInParent<IngredientDrag>();
    }

    /// <summary>
    /// The pan on the stove takes the lit or the unlit state, and a lit stove under it takes nothing more; an
    /// empty stove that goes out takes the pan again. The pan never starts cooking from here: the oil does that.
    /// </summary>
    protected override bool SetPanLit(bool lit)
    {
        isOn = lit;
        if (chao != null && chao.IsOnStove)
        {
            chao.objectID = lit ? ID.Lv7_ChaoTrenBepBat : ID.Lv7_ChaoTrenBepTat;
            if (lit && bep?.collier != null) bep.collier.Enabled = false;
        }
        else if (!lit && bep?.collier != null) bep.collier.Enabled = true;
        return false;
    }

    protected override bool PanReadyToCook => false;

    protected override void StartCooking() { }

    protected override void StopCooking() => chao?.TatBep();

    protected override void TurnedOffForGood() => ControlTween.THIS?.CompleteScene5();
}

/// <summary>The cooking-oil bottle: pours into the pan on the lit stove and locks the knob; used once.</summary>
public sealed class ChaiDauAn1 : PourContainer
{
    public string Idle_Oil = "Idle_Oil";
    public NutBatTatBep2? nutBatTatBep;

    public ChaiDauAn1() : base("Pour_Out", PourCompletes.AtStart, ID.Lv7_ChaoCoDau, soundDelay: 0f) { }

    public Vector3 posInChao { get => pourPosition; set => pourPosition = value; }

    public override void OnAwake()
    {
        base.OnAwake();
        pourSound = SoundManager.Current?.pour_oil ?? pourSound;
    }

    protected override void OnFlyingToPour(IngredientDrag target)
    {
        SetSortingOrder(1);
        nutBatTatBep?.circleCollider.Enable(false);
    }

    protected override void ReturnUnpoured(bool withEmoji)
    {
        base.ReturnUnpoured(withEmoji);
        if (objectID != ID.None) skeletonAnim?.Tracks.Play(0, Idle_Oil);
    }

    protected override void FlyHome()
    {
        var home = HomeInWorld;
        Node.Move(home, 0.5f).WithId(Node.InstanceId).OnComplete(() => NotCorrectPosition(false));
    }
}

/// <summary>
/// The plastic box: the potato and the flour go in, the lid goes on and the camera closes in; dragged about it
/// counts the pointer's movement in screen pixels, and enough of it coats the potato and takes the camera back.
/// </summary>
public sealed class HopNhua : MovementCountedItem
{
    public static readonly Vector3 ShakenEmojiAt = new(-1.13f, -0.69f, 0);

    public bool isCoKhoai, isCoBot, isCoNap;
    public SpriteRenderer? sprBot;
    public Khoai2? khoai;
    public NapHopNhua? napHop;
    /// <summary>Pixels a frame's movement must exceed to count; slower movement never adds up.</summary>
    public ParticleEmitter? parComplete;

    static SoundManager? Clips => SoundManager.Current;

    public void ThemKhoai()
    {
        isCoKhoai = true;
        if (isCoBot) objectID = ID.Lv7_HopCoTheTron;
    }

    public void ThemBot()
    {
        void In()
        {
            isCoBot = true;
            if (isCoKhoai) objectID = ID.Lv7_HopCoTheTron;
        }
        Kit.FadeThen(sprBot, 1f, 0.3f, In);
    }

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult == ID.Lv7_BatBotChien) ThemBot();
    }

    /// <summary>The lid is on: the camera closes in on the box.</summary>
    public void DayNap()
    {
        isCoNap = true;
        var box = ControlTween.THIS?.trnHopNhua?.WorldPosition ?? Node.WorldPosition;
        CameraTo(Runtime.Camera.OrthographicSize * 0.5f, new Vector3(box.X, box.Y, -10f));
    }

    void CameraTo(float size, Vector3 position)
    {
        var camera = Runtime.Camera;
        Runtime.Tweens.CreateSequence()
            .At(0f, camera.SizeTo(size, 1f))
            .At(0f, Runtime.Tweens.To(camera, () => camera.Position, p => camera.Position = p, position, 1f));
    }

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        lastPos = Runtime.Pointer.Position;
    }

    public override void OnDrag()
    {
        base.OnDrag();
        if (!isCoNap) return;
        var pointer = Runtime.Pointer.Position;
        float d = Vector2.Distance(pointer, lastPos);
        lastPos = pointer;
        if (Kit.CountMove(ref timeNotMove, d, swipeThreshold, Runtime.Clock.DeltaTime, audioSource))
        {
            accumulatedDistance += d;
            if (isComplete) Kit.StopLoop(audioSource);
            else Kit.StartLoop(audioSource, Clips?.shaking);
        }
        if (!isComplete && WorkReached) Shaken();
    }

    void Shaken()
    {
        isComplete = true;
        khoai?.LacXongBot();
        sprBot?.Fade(0.3f, 0f).OnComplete(() => Manager?.PlayEmojiSetPos(true, ShakenEmojiAt));
        if (napHop != null)
        {
            napHop.isCanDrag = true;
            napHop.collier.Enable(true);
            napHop.parrentCache = ControlTween.THIS?.objScene5 ?? napHop.parrentCache;
            napHop.objectID = ID.None;
        }
        parComplete?.Play();
        SetTouchable(false);
        ForceStopDrag(false);
        SoundManager.Play(s => s.magic);
        Kit.StopLoop(audioSource);
        CameraTo(Runtime.Camera.OrthographicSize * 2f, new Vector3(0, 0, -10f));
    }

    public override void OnMouseIngredientUp()
    {
        if (Manager != null && Manager.IsDragging(this)) Manager.EndDrag(this);
    }

    /// <summary>Every drag ends with the box flying home; the counted movement is kept.</summary>
    public override void OnEndDrag()
    {
        Kit.StopLoop(audioSource);
        if (!isComplete) NotCorrectPosition(false);
    }
}

/// <summary>The box lid: on the filled box it closes it for the shaking.</summary>
public sealed class NapHopNhua : IngredientDrag
{
    public Vector3 posInHop;

    public override void OnMouseIngredientUp() =>
        ReleaseOnto(box => CloseBox((HopNhua)box), emojiOverNothing: false, when: box => box is HopNhua);

    void CloseBox(HopNhua box)
    {
        SettleUnder(box);
        SetTouchable(false);
        Node.MoveLocal(posInHop, 0.3f).WithId(Node.InstanceId).OnComplete(() =>
        {
            isCorrectPos = false;
            box.DayNap();
            SetSortingOrder(1);
            if (sortingGroup != null) sortingGroup.SortAtRoot = false;
        });
    }
}

/// <summary>The bowl of frying flour: pours into the box; the flour is in at the pour's "Appear".</summary>
public sealed class BatBotChien : PourContainer
{
    public BatBotChien() : base("Pour_Out", PourCompletes.AtEvent, soundDelay: -1f) { }

    public Vector3 posInhop { get => pourPosition; set => pourPosition = value; }
}

/// <summary>The potato of the frying scene: into the box, coated by the shaking, fried in the pan.</summary>
public sealed class Khoai2 : IngredientDrag
{
    public static readonly Vector3 FriedEmojiAt = new(1.85f, 2.47f, 0);

    public SpriteRenderer? sprThis;
    public Sprite? sprKhoaiLacBot, sprKhoaiTrongChao, sprKhoaiTrenThia, sprKhoaiTrenDia;
    public Vector3 posInHop, posInChao;
    public ParticleEmitter? parSmoke;
    public Color colorRan = Color.Hex("#c8862a");

    public override void OnAwake() => sprThis ??= Node.GetInChildren<SpriteRenderer>();

    public override void OnMouseIngredientUp() => ReleaseOnto(PutInto, emojiOverNothing: false);

    void PutInto(IngredientDrag target)
    {
        SettleUnder(target);
        SetTouchable(false);
        if (target.objectID == ID.Lv7_Hop && target is HopNhua box)
        {
            Node.MoveLocal(posInHop, 0.3f).WithId(Node.InstanceId).OnComplete(() =>
            {
                SoundManager.Play(s => s.place);
                Kit.PlacingShake(Node).OnComplete(() =>
                {
                    box.ThemKhoai();
                    ResetSortingGroup(true);
                });
            });
        }
        else if (target.objectID == ID.Lv7_ChaoCoDau)
        {
            Node.MoveLocal(posInChao, 0.3f).WithId(Node.InstanceId).OnComplete(() =>
            {
                SoundManager.Play(s => s.place);
                if (sprThis != null) sprThis.Sprite = sprKhoaiTrongChao;
                Kit.PlacingShake(Node).OnComplete(Fry);
            });
        }
    }

    void Fry()
    {
        SoundManager.Play(s => s.frying_food);
        ResetSortingGroup(true);
        if (sprThis == null) Fried();
        else sprThis.Tint(colorRan, 1f).OnComplete(Fried);
    }

    void Fried()
    {
        Manager?.PlayEmojiSetPos(true, FriedEmojiAt);
        objectID = ID.Lv7_KhoaiRanChin;
        oldPos = posInChao;
        parSmoke?.Play();
    }

    public void LacXongBot()
    {
        SetTouchable(true);
        isCanDrag = true;
        isCorrectPos = false;
        if (sprThis != null) sprThis.Sprite = sprKhoaiLacBot;
        objectID = ID.Lv7_KhoaiLacBot;
    }

    public void SetSpriteInChao() => Look(sprKhoaiTrongChao, colorRan);

    public void SetSpriteInMuoi() => Look(sprKhoaiTrenThia, Color.White);

    public void SetSpriteInDia() => Look(sprKhoaiTrenDia, Color.White);

    void Look(Sprite? sprite, Color colour)
    {
        if (sprThis == null) return;
        sprThis.Sprite = sprite;
        sprThis.Color = colour;
    }

    /// <summary>Home without the emoji; back in the pan it takes the pan's look again.</summary>
    public override void NotCorrectPosition(bool isShowEmoji) => FlyHomeQuietly(landed: () =>
    {
        if (parrentCache?.Name == "Chao") SetSpriteInChao();
    });
}

/// <summary>The strainer: lifts the fried potato out of the pan onto the plate; then the stove may go off.</summary>
public sealed class Vot2 : FollowCarryTool
{
    public NutBatTatBep2? nutBatTatBep;

    public Vot2()
    {
        carryableState = ID.Lv7_KhoaiRanChin;
        plateState = ID.Lv7_Dia;
        skimmerLaying = true;
    }

    public override void OnAwake()
    {
        base.OnAwake();
        placeSound = null;
    }

    protected override void OnTaken(IngredientDrag item) => (item as Khoai2)?.SetSpriteInMuoi();

    protected override void OnLaid(IngredientDrag item)
    {
        (item as Khoai2)?.SetSpriteInDia();
        if (nutBatTatBep == null) return;
        nutBatTatBep.circleCollider.Enable(true);
        nutBatTatBep.isCanOff = true;
    }
}

/// <summary>The baking paper lining the tray of fried potatoes: it has no behaviour of its own and takes no drops.</summary>
public sealed class GiayNen : IngredientDrag
{
    public GiayNen()
    {
        objectID = ID.None;
        isCanDrag = false;
    }
}
