using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level14;

/// <summary>
/// The beef-steak level's director: it moves the plate and the board of the preparation scene, splits the
/// garlic, counts the steps of the frying and plating scenes, slides from one kitchen scene to the next and
/// plays the closing of the dish.
/// </summary>
public sealed class ControlTween : LevelDirector<ControlTween>
{
    public Collider? colliderRoKhoai, colliderRoToi, colliderThot;
    public Node? trn1Dia, trn1Thot, trnNuaCuToi1, trnNuaCuToi2, trnScene1, trnScene2, trnScene3;
    public Chao? chao;
    public NutBatTatBep? nutBatTatBep;
    public MiengBitTet? miengBitTet;
    public Node? trn3Dia, trn3Dao, trn3Ria, trn3Sot, trn3Khay, trn3Thia, trn3Chao;

    public readonly StepCounter numberNguyenLieu = new(3), numberNguyenLieuChin = new(3), numberSotThit = new(2), numberDecor = new(3);

    public ControlTween()
    {
        completeGate = null;
        emojiAtEnd = true;
        emojiPosition = new Vector3(1.22f, -0.83f, 0);
    }

    static void Lock() => GameManager.THIS?.ChuyenCanh();

    static Tween SlideBy(Node node, float by, float duration) => node.MoveX(node.WorldPosition.X + by, duration);

    /// <summary>The seasoned steak's plate leaves to the right, then the board arrives.</summary>
    public void MoveDiaThit()
    {
        Lock();
        var seq = Runtime.Tweens.CreateSequence().Wait(1f);
        if (trn1Dia != null) seq.Then(SlideBy(trn1Dia, SceneSlide.SceneWidth, 0.5f).WithEase(Ease.InSine));
        if (trn1Thot != null) seq.Then(SlideBy(trn1Thot, SceneSlide.SceneWidth, 0.5f).WithEase(Ease.OutBack));
        seq.OnComplete(ReleaseDragLock);
    }

    /// <summary>The sliced bulb's halves: one flies away, the other turns over into the board's middle.</summary>
    public void MoveNuaCuToi()
    {
        if (trnNuaCuToi1 == null || trnNuaCuToi2 == null) return;
        trnNuaCuToi1.SetActive(true);
        trnNuaCuToi2.SetActive(true);
        var away = trnNuaCuToi2;
        Runtime.Tweens.CreateSequence()
            .Then(SlideBy(away, SceneSlide.SceneWidth, 1f))
            .With(trnNuaCuToi1.Rotate(new Vector3(0, 0, 245f), 1f))
            .With(trnNuaCuToi1.MoveLocal(Vector3.Zero, 1f))
            .OnComplete(() => away.SetActive(false));
    }

    /// <summary>The crushed garlic is done: the board moves aside, the plate comes back, the garlic can be carried.</summary>
    public void CheckDapXongToi()
    {
        Lock();
        var seq = Runtime.Tweens.CreateSequence().Wait(1f);
        if (trn1Dia != null) seq.Then(trn1Dia.MoveLocal(new Vector3(1.7f, -1.69f, 0), 1f).WithEase(Ease.InSine));
        if (trn1Thot != null)
        {
            seq.With(trn1Thot.MoveX(-1.4f, 1f).WithEase(Ease.OutSine));
            seq.With(trn1Thot.ScaleTo(new Vector3(0.8f, 0.8f, 1f), 1f).WithEase(Ease.OutSine));
        }
        seq.OnComplete(() =>
        {
            if (trnNuaCuToi1?.Get<IngredientDrag>() is { } half) half.isCanDrag = true;
            ReleaseDragLock();
        });
    }

    public void CompleteScene1() => ChangeScene(trnScene1, trnScene2, 2f);

    public void CompleteScene2() => ChangeScene(trnScene2, trnScene3, 1f);

    void ChangeScene(Node? from, Node? to, float delay) =>
        new SceneSlide { from = from, to = to, delay = delay, ease = Ease.InSine }.Play(Runtime);

    public void CheckNguyenLieu()
    {
        if (!numberNguyenLieu.Step()) return;
        GameManager.THIS?.PlayEmojiSetPos(true, new Vector3(2.12f, 0.81f, 0));
        if (chao != null) chao.objectID = ID.Lv14_ChaoCoTheThemSot;
    }

    public void CheckNguyenLieuChin()
    {
        if (numberNguyenLieuChin.Step()) GameManager.THIS?.PlayEmoji(true);
    }

    public void CheckSotVaThit()
    {
        if (!numberSotThit.Step() || nutBatTatBep == null) return;
        nutBatTatBep.circleCollider.Enable(true);
        nutBatTatBep.isCanOff = true;
    }

    public void CheckDecor()
    {
        if (numberDecor.Step() && miengBitTet != null) miengBitTet.objectID = ID.Lv14_BitTetCoTheThemSot;
    }

    /// <summary>
    /// The closing, after the happy emoji: the pan, tray and spoon leave, the plate comes to the middle and the
    /// serving pieces arrive; the win screen follows 3.5 s after the call.
    /// </summary>
    protected override Sequence Outro()
    {
        trn3Dao?.SetActive(true);
        trn3Ria?.SetActive(true);
        trn3Sot?.SetActive(true);
        var seq = Runtime.Tweens.CreateSequence().Wait(3.5f);
        void At(float time, Node? node, float by)
        {
            if (node != null) seq.At(time, SlideBy(node, by, 1f).WithEase(Ease.InSine));
        }
        At(1f, trn3Chao, SceneSlide.SceneWidth);
        At(1f, trn3Khay, -SceneSlide.SceneWidth);
        At(1f, trn3Thia, -SceneSlide.SceneWidth);
        if (trn3Dia != null) seq.At(2f, trn3Dia.MoveLocalY(0f, 0.5f).WithEase(Ease.InSine));
        At(2.5f, trn3Dao, -SceneSlide.SceneWidth);
        At(2.5f, trn3Ria, SceneSlide.SceneWidth);
        At(2.5f, trn3Sot, SceneSlide.SceneWidth);
        return seq;
    }
}
