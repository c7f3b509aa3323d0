using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level21;

/// <summary>
/// The baked-escargot level's director: no opening, seven kitchen scenes (the snail tree, the washing basin, the
/// chopping board, the boiling pot, the frying pan, the butter bowl, the shells with the oven and the plating),
/// each scene's step counters, the fade and the slides between them, and the closing zoom before the win screen.
/// </summary>
public sealed class ControlTween : LevelDirector<ControlTween>
{
    public const float Slide = SceneSlide.SceneWidth;
    /// <summary>How far the pot's ingredient area leaves to the right once the butter is in.</summary>
    public const float SubScene4Away = 10f;
    /// <summary>Where the pot's stove stands while the snails are skimmed, and the board under the baked tray.</summary>
    public const float BepSkimmingY = 0.35f, ThotPlatingY = -1.7f;
    public static readonly Vector3 EmojiScene4 = new(0.19f, 2.21f, 0), EmojiScene6 = new(0.19f, 0.54f, 0), EmojiScene7 = new(0.19f, -1.16f, 0);

    public UiImage? imgCutScene;
    public Node? trnScene1, trnScene2, trnScene3, trnScene4, trnScene5, trnScene6, trnScene7;
    public ChauRua? chauRua;
    public NapBitCong? napBitCong;
    public Node? trnDiaOt, trnBatOc;
    public Chao? chao;
    public Node? trnSubScene4, trnThiaMuoi, trnBatDung, trnBep;
    public Chao1? chao1;
    public BatTron? batTron;
    public Node? trnSub7, trnBepNuong, trnSub7_2, trnThot;
    public KhuonNuong? khuon;
    public NutBatTat? nutBatTat;

    public readonly StepCounter numberOcTrenCay = new(4), numberOcSach = new(4), numberRuotVo = new(8), numberGiaVi = new(4),
        indexStepLuocOc = new(6), numberStepBoLatToi = new(2), numberStepRuou_NuocGa = new(2), numberMuoi_HatTieu = new(2),
        numberStepScene6 = new(6), numberSotBo = new(4), numberNutVan = new(2);

    public int numberAll => completeGate?.Value ?? 0;

    static GameManager? Manager => GameManager.THIS;

    public ControlTween()
    {
        completeGate = new StepCounter(2);
        emojiAtEnd = true;
    }

    // ---- scene 1 ----

    /// <summary>The fourth snail in the basket: the overlay fades in, the basin takes the tree's place behind it and it fades out.</summary>
    public void CheckOcTrenCay()
    {
        if (!numberOcTrenCay.Step()) return;
        Manager?.PlayEmoji(true);
        Manager?.ChuyenCanh();
        if (imgCutScene == null)
        {
            SwapScene1();
            ReleaseDragLock();
            return;
        }
        imgCutScene.Alpha = 0f;
        imgCutScene.Node.SetActive(true);
        imgCutScene.Fade(1f, 1f).WithDelay(2f).OnComplete(() =>
        {
            SwapScene1();
            imgCutScene.Fade(0f, 1f).OnComplete(() =>
            {
                imgCutScene.Node.SetActive(false);
                ReleaseDragLock();
            });
        });
    }

    void SwapScene1()
    {
        trnScene1?.SetActive(false);
        trnScene2?.SetActive(true);
    }

    // ---- scene 2 ----

    public void CheckOcSach()
    {
        if (!numberOcSach.Step()) return;
        Manager?.PlayEmoji(true);
        if (chauRua != null) chauRua.objectID = ID.Lv21_ChauCoTheChoOt;
    }

    public void CheckStepRuotOc_VoOc()
    {
        if (!numberRuotVo.Step()) return;
        Manager?.PlayEmoji(true);
        if (napBitCong != null) napBitCong.isCanUsing = true;
    }

    /// <summary>The chili is in the basin: its plate and the snails' bowl slide away.</summary>
    public void MoveBatOc()
    {
        var slide = new SceneSlide { delay = 0f, ease = Ease.OutSine };
        if (trnDiaOt != null) slide.props.Add((trnDiaOt, new Vector3(-Slide, 0, 0)));
        if (trnBatOc != null) slide.props.Add((trnBatOc, new Vector3(Slide, 0, 0)));
        slide.Play(Runtime);
    }

    public void CompleteScene2() => Change(trnScene2, trnScene3);

    // ---- scene 3 ----

    public void CheckCompleteScene3()
    {
        if (numberGiaVi.Step()) Change(trnScene3, trnScene4);
    }

    // ---- scene 4 ----

    public void CheckStepLuocOc()
    {
        if (indexStepLuocOc.Step() && chao != null) chao.objectID = ID.Lv21_ChaoStep2;
    }

    /// <summary>The butter is in: the ingredient area leaves, the stove rises to skimming height, the skimmer and its bowl come in.</summary>
    public void DoXongBatBo()
    {
        if (chao != null) chao.objectID = ID.Lv21_ChaoStep3;
        Manager?.PlayEmojiSetPos(true, EmojiScene4);
        var slide = new SceneSlide { from = trnSubScene4, delay = 0f, distance = SubScene4Away, ease = Ease.OutSine };
        if (trnBep != null) slide.props.Add((trnBep, new Vector3(0, BepSkimmingY - trnBep.WorldPosition.Y, 0)));
        if (trnThiaMuoi != null) slide.props.Add((trnThiaMuoi, new Vector3(-Slide, 0, 0)));
        if (trnBatDung != null) slide.props.Add((trnBatDung, new Vector3(-Slide, 0, 0)));
        slide.Play(Runtime);
    }

    public void CompleteScene4() => Change(trnScene4, trnScene5);

    // ---- scene 5 ----

    public void CheckStepBoLat_Toi()
    {
        if (numberStepBoLatToi.Step() && chao1 != null) chao1.objectID = ID.Lv21_ChaoStep3;
    }

    public void CheckStepRuou_NuocGa()
    {
        if (numberStepRuou_NuocGa.Step() && chao1 != null) chao1.objectID = ID.Lv21_ChaoStep4;
    }

    public void CheckStepMuoi_HatTieu()
    {
        if (numberMuoi_HatTieu.Step() && chao1 != null) chao1.objectID = ID.Lv21_ChaoStep5;
    }

    public void CompleteScene5() => Change(trnScene5, trnScene6);

    // ---- scene 6 ----

    public void CheckStepScene6()
    {
        if (numberStepScene6.Step() && batTron != null) batTron.objectID = ID.Lv21_BatTronStep1;
    }

    public void CompleteScene6()
    {
        Manager?.PlayEmojiSetPos(true, EmojiScene6);
        new SceneSlide { from = trnScene6, to = trnScene7, delay = 2f, ease = Ease.OutSine }.Play(Runtime);
    }

    // ---- scene 7 ----

    /// <summary>The fourth spoonful of sauce: the filling area leaves and the oven comes in; the tray may then be carried.</summary>
    public void CheckStepSotBo()
    {
        if (!numberSotBo.Step()) return;
        Manager?.PlayEmojiSetPos(true, EmojiScene7);
        new SceneSlide { from = trnSub7, to = trnBepNuong, delay = 2f, ease = Ease.OutSine }.Play(Runtime, () =>
        {
            if (khuon != null) khuon.isCanDrag = true;
        });
    }

    public void CheckNutVan()
    {
        if (numberNutVan.Step() && nutBatTat?.circle != null) nutBatTat.circle.Enabled = true;
    }

    /// <summary>The baked tray is on the board: the oven leaves, the decorations come in and the board goes down.</summary>
    public void CompleteNuongOc()
    {
        var slide = new SceneSlide { from = trnBepNuong, delay = 2f, distance = Slide, ease = Ease.OutSine, emoji = true };
        if (trnSub7_2 != null) slide.props.Add((trnSub7_2, new Vector3(-Slide, 0, 0)));
        if (trnThot != null) slide.props.Add((trnThot, new Vector3(0, ThotPlatingY - trnThot.WorldPosition.Y, 0)));
        slide.Play(Runtime);
    }

    /// <summary>A kitchen-scene change: both roots 7.1 to the left after 2 s, with the happy emoji.</summary>
    void Change(Node? from, Node? to) =>
        new SceneSlide { from = from, to = to, delay = 2f, ease = Ease.OutSine, emoji = true }.Play(Runtime);

    /// <summary>The decorations leave, the dish comes to the centre, then the camera closes in on it.</summary>
    protected override Sequence Outro()
    {
        const float delay = 2f;
        var seq = Runtime.Tweens.CreateSequence().Wait(delay);
        if (trnSub7_2 != null) seq.At(delay, trnSub7_2.MoveBy(new Vector3(Slide, 0, 0), 1f).WithEase(Ease.OutSine));
        if (trnThot != null) seq.At(delay, trnThot.Move(Vector3.Zero, 1f).WithEase(Ease.OutSine));
        seq.CallAt(delay + 1f, () => Runtime.Camera.SizeTo(Runtime.Camera.OrthographicSize * 0.9f, 1f));
        return seq.Wait(delay + 2f - seq.Duration);
    }
}
