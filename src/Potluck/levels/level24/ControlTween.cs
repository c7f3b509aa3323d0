using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level24;

/// <summary>
/// The ratatouille level's director: the opening with the customer and the chef, the counters of the garden, the
/// washing basket, the wooden bowl, the pans and the baking dish, the three fades and the slides between the six
/// kitchen scenes, the mascot who carries the sauce bowls away, and the closing before the win screen.
/// </summary>
public sealed class ControlTween : ClosingOnceDirector<ControlTween>
{
    /// <summary>How far a scene or a group of props moves sideways.</summary>
    public const float Move = SceneSlide.SceneWidth;
    /// <summary>How far the mascot walks off with a full bowl, and in how long.</summary>
    public const float MascotWalk = -5f, MascotWalkSeconds = 1.5f;
    public const float OpeningSeconds = 6f;
    /// <summary>Where the emoji shows from the change to scene 3 on, and from scene 4 on.</summary>
    public static readonly Vector3 EmojiScene3 = new(0.72f, -0.71f, 0), EmojiFromScene4 = new(-0.23f, 0.89f, 0);
    /// <summary>Where the baked dish goes aside while its copy takes its place.</summary>
    public static readonly Vector3 DishAside = new(-1f, 0.255f, 0);

    public UiImage? imgCutScene;
    public Node? btnSkip, cutSceneStart;
    public SkeletonRenderer? skeletonKhachStart, skeletonBepStart, skeletonBoyEnd, skeletonDauBepEnd;
    public Node? trnScene1, trnScene2, trnScene3, trnScene4, trnScene5, trnScene6, objBG;
    public NapBitCong? napBitCong;
    public Chao? chao, chao2;
    public Node? trnSub4_1, trnBatSot, trnPomu;
    public SkeletonRenderer? skeletonPomu;
    public Collider? colliderPomu;
    public MayXay? mayXay;
    public SpriteRenderer? sprSot2;
    public Node? trnSub6_1, trnSub6_2, trnBepNuong, trnDecor, trnBatRauNho, trnDiaTo;
    public BatSot2? batSot2;
    public Node? objBatSotFake;

    public readonly StepCounter indexStepScene1 = new(8);
    public readonly StepCounter indexStepScene2 = new(8);
    public readonly StepCounter indexStepScene3 = new(5);
    public readonly StepCounter numberGiaViScene4 = new(3);
    public readonly StepCounter numberGiaViScene5 = new(3);
    public readonly StepCounter numberGiaViScene6 = new(5);

    public SoundManager? LevelSounds => soundManager as SoundManager;

    protected override void OnCreate()
    {
        base.OnCreate();
        emojiAtEnd = true;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (skeletonBepStart != null && !skeletonBepStart.IsDestroyed) skeletonBepStart.Tracks.EventReached -= HandleEvent;
    }

    public static void PlaySoundFX(Func<SoundManager, AudioClip?> clip) => SoundManager.Play(clip);

    // ---- the opening ----

    /// <summary>The customer's order before the chef reacts.</summary>
    public const float OrderSeconds = 1.6f;

    /// <summary>The opening (the kit's cut-scene plays the customer and ends it); the chef is the director's.</summary>
    protected override void StartLevel()
    {
        if (skeletonBepStart != null) skeletonBepStart.Tracks.EventReached += HandleEvent;
        PlaySoundFX(s => s.pomuHmm);
        Invoke(nameof(ChefReacts), OrderSeconds);
    }

    /// <summary>The customer has ordered: the chef is startled, then has an idea.</summary>
    public void ChefReacts()
    {
        if (!isSkip) skeletonBepStart?.Tracks.Play(0, "DauBep_Lv24_1");
    }

    public void HandleEvent(Playback track, AnimationEvent e)
    {
        if (e.Name == "ngacNhien") PlaySoundFX(s => s.pomuSuppries);
        else if (e.Name == "ting") PlaySoundFX(s => s.ting);
    }

    // ---- the counters that only rewrite a state ----

    public void CheckRuaSach()
    {
        if (indexStepScene2.Step() && napBitCong != null) napBitCong.isCanUsing = true;
    }

    public void CheckGiaViScene4()
    {
        if (numberGiaViScene4.Step() && chao != null) chao.objectID = ID.Lv24_ChaoStep6;
    }

    public void CheckGiaViScene5()
    {
        if (numberGiaViScene5.Step() && chao2 != null) chao2.objectID = ID.Lv24_ChaoStep10;
    }

    // ---- the fades ----

    /// <summary>The eighth vegetable in the basket: the garden fades out and the sink fades in.</summary>
    public void CheckCompleteScene1()
    {
        if (!indexStepScene1.Step()) return;
        Fade(trnScene1, trnScene2, () => objBG?.SetActive(true));
    }

    /// <summary>The first sauce bowl is on the mascot: he walks off with it and the blender scene fades in, with him back.</summary>
    public void CompleteScene4() => MascotLeaves(trnScene4, trnScene5, comesBack: true);

    /// <summary>The second sauce bowl is on the mascot: he walks off with it for good and the baking scene fades in.</summary>
    public void CompleteScene5() => MascotLeaves(trnScene5, trnScene6, comesBack: false);

    void MascotLeaves(Node? from, Node? to, bool comesBack)
    {
        skeletonPomu?.Tracks.Play(0, "Lv24_InGame_Hold_Scene3", true);
        var back = trnPomu?.WorldPosition ?? Vector3.Zero;
        Fade(from, to, () =>
        {
            if (trnPomu != null)
            {
                trnPomu.WorldPosition = back;
                trnPomu.SetActive(comesBack);
            }
            skeletonPomu?.Tracks.Play(0, "Lv24_InGame_Idle", true);
            if (colliderPomu != null) colliderPomu.Enabled = false;
        });
        trnPomu?.MoveBy(new Vector3(MascotWalk, 0, 0), MascotWalkSeconds);
    }

    void Fade(Node? from, Node? to, Action atFullCover) =>
        new SceneSlide { from = from, to = to, form = SlideForm.Fade, coverImage = imgCutScene, emoji = true }.Play(Runtime, atFullCover);

    // ---- the slides ----

    /// <summary>The basin has drained: the board scene slides in.</summary>
    public void CheckCompleteScene2()
    {
        GameManager.THIS?.PlayEmojiSetPos(true, EmojiScene3);
        new SceneSlide { from = trnScene2, to = trnScene3, delay = 2f, distance = -Move, ease = Ease.OutSine }.Play(Runtime);
    }

    /// <summary>The fifth chopped vegetable in the bowl: the first pan's scene slides in.</summary>
    public void CheckCompleteScene3()
    {
        if (!indexStepScene3.Step()) return;
        new SceneSlide { from = trnScene3, to = trnScene4, delay = 2f, distance = -Move, ease = Ease.OutSine, emoji = true }
            .Play(Runtime, () =>
            {
                GameManager.THIS?.SetPosEmoji(EmojiFromScene4);
                trnPomu?.SetActive(true);
            });
    }

    /// <summary>The first pan's stove is off: its props slide away and the sauce bowl comes in.</summary>
    public void MoveBatSot()
    {
        GameManager.THIS?.ChuyenCanh();
        var seq = Runtime.Tweens.CreateSequence();
        if (SlideX(trnSub4_1, Move) is { } away) seq.Then(away);
        if (SlideX(trnBatSot, -Move) is { } bowlIn) seq.Then(bowlIn);
        seq.OnComplete(() =>
        {
            if (chao != null) chao.isCanDrag = true;
            trnSub4_1?.SetActive(false);
            LevelDirector.ReleaseDragLock();
        });
    }

    /// <summary>The fifth slice in the dish: the slicing goes and the oven comes in.</summary>
    public void CheckGiaViScene6()
    {
        if (numberGiaViScene6.Step()) TestScene6();
    }

    /// <summary>The change of the fifth slice without its count.</summary>
    public void TestScene6() => PropsChange(
        new[] { SlideX(trnSub6_1, Move), SlideX(trnSub6_2, -Move) },
        new[] { SlideX(trnBepNuong, Move), SlideX(trnDecor, -Move) },
        () =>
        {
            trnSub6_1?.SetActive(false);
            trnSub6_2?.SetActive(false);
        });

    /// <summary>The baked dish is home: the oven goes, its copy takes its place and the plate comes in.</summary>
    public void MoveDecorScene() => PropsChange(
        new[] { SlideX(trnBepNuong, -Move), SlideX(trnDecor, Move) },
        new[] { batSot2?.Node.Move(DishAside, 1f).WithEase(Ease.OutSine), SlideX(trnBatRauNho, -Move), SlideX(trnDiaTo, -Move) },
        () =>
        {
            batSot2?.Node.SetActive(false);
            objBatSotFake?.SetActive(true);
            trnBepNuong?.SetActive(false);
            trnDecor?.SetActive(false);
        });

    /// <summary>
    /// A change of props within a scene: the drag lock, the emoji and the sauce picture at once, then after 2 s the
    /// first group of moves and after it the second, each 1 s; at the end the lock is released.
    /// </summary>
    void PropsChange(Tween?[] first, Tween?[] then, Action atEnd)
    {
        var manager = GameManager.THIS;
        manager?.ChuyenCanh();
        manager?.PlayEmoji(true);
        sprSot2?.Fade(1f, 0.5f);
        var seq = Runtime.Tweens.CreateSequence().Wait(4f);
        foreach (var move in first)
            if (move is { } m) seq.At(2f, m);
        foreach (var move in then)
            if (move is { } m) seq.At(3f, m);
        seq.OnComplete(() =>
        {
            atEnd();
            LevelDirector.ReleaseDragLock();
        });
    }

    static Tween? SlideX(Node? node, float by) => node?.MoveX(node.WorldPosition.X + by, 1f).WithEase(Ease.OutSine);

    // ---- the closing ----

    /// <summary>The oven, the herb bowl and the copy leave, the plate comes to the centre, then the camera zooms in.</summary>
    protected override Sequence Outro()
    {
        var seq = Runtime.Tweens.CreateSequence().Wait(2f);
        foreach (var move in new[] { SlideX(trnBepNuong, -Move), SlideX(trnBatRauNho, Move), SlideX(objBatSotFake, -Move) })
            if (move is { } m) seq.At(2f, m);
        if (trnDiaTo != null) seq.At(2f, trnDiaTo.Move(Vector3.Zero, 1f).WithEase(Ease.OutSine));
        seq.At(3f, Runtime.Camera.SizeTo(graphicSizeCache * 0.9f, 1f));
        return seq;
    }

    /// <summary>A second into the closing cut-scene the customer tastes.</summary>
    protected override void PlayCutSceneEnd() => Invoke(nameof(ChuyenCanh), 1f);

    /// <summary>The director's own closing step (not the manager's drag lock): the customer tastes and cheers.</summary>
    public void ChuyenCanh()
    {
        if (skeletonBoyEnd != null)
        {
            skeletonBoyEnd.Tracks.Play(0, "Khach_Lv24_2");
            skeletonBoyEnd.Tracks.Enqueue(0, "Khach_Lv24_3").Completed += _ =>
            {
                skeletonBoyEnd.Tracks.Play(0, "Khach_Lv24_4", true);
                skeletonDauBepEnd?.Tracks.Play(0, "DauBep_Lv24_Happy", true);
            };
        }
        Invoke(nameof(End), 6f);
    }
}
