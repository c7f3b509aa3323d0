using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level3;

/// <summary>
/// The spaghetti level's director: the opening (the boy waiting, the car bringing the pasta, the girl cheering
/// up), the scene changes from the pasta pot to the board, from the board to the sauce pot, from the sauce to the
/// dressing, and the closing with its end cut-scene.
/// </summary>
public sealed class ControlTween : LevelDirector<ControlTween>
{
    public SoundManager? LevelSounds => soundManager as SoundManager;
    public Node? trnScene1, trnScene2, trnScene3;
    // scene 1
    public Node? trnBep, trnBat, trnMuoi, trnThia, trnDiaDungMiSong, trnDiaDungMiTran;
    /// <summary>What furnishes the pasta pot's worktop: it comes in with the water and the salt and leaves with them.</summary>
    public Node? pastaFurnishings;
    // scenes 3 and 4
    public Node? trnBep2, trnDauAn, trnBatCaChua, trnBatHanhTay, trnThia2, trnDiaThit, trnLoSot, trnHatTieu, trnThia3, trnDiaMi;
    /// <summary>The crock the sauce spoon and then the ladle stand in; it comes in with the spoon and leaves with the ladle.</summary>
    public Node? utensilCrock;
    public Node? trnCaChuaThaiLat, trnBatSot, trnDiaPhoMai, trnBatHungQue;
    public Xoong2? xoong2;
    public readonly StepCounter numberStepScene2 = new(3);
    public readonly StepCounter numberGiaVi = new(3);
    public SkeletonRenderer? skeletonBoyStar, skeletonGirlStart, skeletonCar;
    public Node? objMi;

    public ControlTween() => completeGate = null;

    protected override void StartLevel()
    {
        if (intro != null) intro.OpeningOver += BatDau;
        if (skeletonCar != null) skeletonCar.Tracks.EventReached += HandleEventCar;
        if (skeletonBoyStar != null) skeletonBoyStar.Tracks.Play(0, "Idle").Completed += BoyIdleDone;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (skeletonCar != null && !skeletonCar.IsDestroyed) skeletonCar.Tracks.EventReached -= HandleEventCar;
    }

    void Play(AudioClip? clip) => soundManager?.PlaySoundFX(clip);

    /// <summary>A sound of the opening, unless it has been skipped.</summary>
    void PlayIntro(AudioClip? clip)
    {
        if (!isSkip) Play(clip);
    }

    // ---- opening ----

    void BoyIdleDone(Playback idle)
    {
        idle.Completed -= BoyIdleDone;
        PlayIntro(LevelSounds?.pomuAngry);
        skeletonBoyStar!.Tracks.Play(0, "Lv3_Start_GiaDau").Completed += BoyWaited;
    }

    void BoyWaited(Playback wait)
    {
        wait.Completed -= BoyWaited;
        skeletonBoyStar!.Tracks.Play(0, "Lv3_Start_GiaDau", true);
        PlayIntro(LevelSounds?.car);
        if (skeletonCar == null)
        {
            CarArrived();
            return;
        }
        skeletonCar.Tracks.Play(0, "Move");
        skeletonCar.Node.MoveLocalX(10f, 3f).WithEase(Ease.Linear).OnComplete(CarArrived);
    }

    public void HandleEventCar(Playback entry, AnimationEvent e)
    {
        if (e.Name != "My_Out" || objMi == null) return;
        objMi.SetActive(true);
        objMi.ShakeScale(0.3f, 0.5f, 10, 0f, false, ShakeRandomness.Harmonic);
    }

    void CarArrived()
    {
        if (skeletonGirlStart == null) return;
        skeletonGirlStart.Tracks.Play(0, "Lv3_Start_Angry_To_Happy").Completed += GirlHappy;
    }

    void GirlHappy(Playback turn)
    {
        turn.Completed -= GirlHappy;
        PlayIntro(LevelSounds?.pomuHappy);
        skeletonGirlStart!.Tracks.Play(0, "Lv3_Start_Happy", true);
        skeletonBoyStar?.Tracks.Play(0, "Lv3_Start_HoangMang", true);
        if (intro != null) intro.Invoke(nameof(IntroCutScene.BtnSkip), 2f);
    }

    public void FXExit() => intro?.FXExit();

    /// <summary>The pasta pot's props come in: the stove, then the water, the salt and the pasta, then the skimmer.</summary>
    public void BatDau()
    {
        Play(LevelSounds?.pop2);
        var seq = Runtime.Tweens.CreateSequence();
        if (trnBep != null) seq.Then(trnBep.MoveBy(new Vector3(0, -Level3Scene.StoveAway, 0), 1f));
        float t = seq.Duration;
        seq.MoveAt(t, trnBat, new Vector3(SceneSlide.SceneWidth, 0, 0), 0.5f);
        seq.MoveAt(t, trnMuoi, new Vector3(SceneSlide.SceneWidth, 0, 0), 0.5f);
        seq.MoveAt(t, pastaFurnishings, new Vector3(SceneSlide.SceneWidth, 0, 0), 0.5f);
        seq.MoveAt(t, trnDiaDungMiSong, new Vector3(0, SceneSlide.SceneWidth, 0), 0.5f);
        if (trnThia != null) seq.Then(trnThia.MoveBy(new Vector3(-SceneSlide.SceneWidth, 0, 0), 0.5f));
    }

    // ---- scene changes ----

    /// <summary>The pasta is done and the stove off: scene 1's props leave and the board's scene comes in.</summary>
    public void TatBep()
    {
        Play(LevelSounds?.pop2);
        var seq = Runtime.Tweens.CreateSequence();
        seq.MoveAt(0f, trnBep, new Vector3(0, Level3Scene.StoveAway, 0), 1f);
        seq.MoveAt(0f, trnBat, new Vector3(-SceneSlide.SceneWidth, 0, 0), 0.5f);
        seq.MoveAt(0f, trnMuoi, new Vector3(-SceneSlide.SceneWidth, 0, 0), 0.5f);
        seq.MoveAt(0f, pastaFurnishings, new Vector3(-SceneSlide.SceneWidth, 0, 0), 0.5f);
        seq.MoveAt(0f, trnDiaDungMiTran, new Vector3(0, -SceneSlide.SceneWidth, 0), 0.5f);
        seq.MoveAt(0f, trnThia, new Vector3(SceneSlide.SceneWidth, 0, 0), 0.5f);
        seq.ThenCall(() => trnScene2?.SetActive(true));
        if (trnScene2 != null) seq.Then(trnScene2.Move(Vector3.Zero, 1f).WithEase(Ease.InOutBack));
        seq.OnComplete(() =>
        {
            trnScene1?.SetActive(false);
            ReleaseDragLock();
        });
    }

    /// <summary>A bowl is filled; the third moves on to the sauce pot.</summary>
    public void InCreaseNumberStepScene2()
    {
        if (!numberStepScene2.Step()) return;
        GameManager.THIS?.ChuyenCanh();
        trnScene3?.SetActive(true);
        var seq = Runtime.Tweens.CreateSequence();
        if (trnScene2 != null) seq.Then(trnScene2.MoveBy(new Vector3(-SceneSlide.SceneWidth, 0, 0), 1f));
        float t = seq.Duration;
        seq.MoveAt(t, trnBep2, new Vector3(0, -Level3Scene.StoveAway, 0), 1f);
        seq.MoveAt(t, trnDauAn, new Vector3(SceneSlide.SceneWidth, 0, 0), 1f);
        seq.MoveAt(t, trnBatCaChua, new Vector3(SceneSlide.SceneWidth, 0, 0), 1f);
        seq.MoveAt(t, trnBatHanhTay, new Vector3(SceneSlide.SceneWidth, 0, 0), 1f);
        seq.MoveAt(t, trnThia2, new Vector3(-SceneSlide.SceneWidth, 0, 0), 1f);
        seq.MoveAt(t, utensilCrock, new Vector3(-SceneSlide.SceneWidth, 0, 0), 1f);
        t = seq.Duration;
        seq.MoveAt(t, trnDiaThit, new Vector3(0, SceneSlide.SceneWidth, 0), 1f);
        seq.MoveAt(t, trnLoSot, new Vector3(0, SceneSlide.SceneWidth, 0), 1f);
        seq.MoveAt(t, trnHatTieu, new Vector3(0, SceneSlide.SceneWidth, 0), 1f);
        seq.OnComplete(ReleaseDragLock);
    }

    /// <summary>A seasoning is in the sauce pot; with the third the pot is seasoned.</summary>
    public void CheckGiaVi()
    {
        if (!numberGiaVi.Step()) return;
        if (xoong2 != null) xoong2.objectID = ID.Lv3_XoongXongGiaVi;
        GameManager.THIS?.PlayEmoji(true);
    }

    /// <summary>The sauce is done and its stove off: the ingredients leave, the ladle replaces the spoon and the pasta comes in.</summary>
    public void TatBepSot()
    {
        GameManager.THIS?.ChuyenCanh();
        Play(LevelSounds?.pop2);
        trnThia2?.SetActive(false);
        trnThia3?.SetActive(true);
        var seq = Runtime.Tweens.CreateSequence();
        var left = new Vector3(-SceneSlide.SceneWidth, 0, 0);
        var down = new Vector3(0, -SceneSlide.SceneWidth, 0);
        seq.MoveAt(0f, trnDauAn, left, 1f);
        seq.MoveAt(0f, trnBatCaChua, left, 1f);
        seq.MoveAt(0f, trnBatHanhTay, left, 1f);
        seq.MoveAt(0f, trnDiaThit, down, 1f);
        seq.MoveAt(0f, trnLoSot, down, 1f);
        seq.MoveAt(0f, trnHatTieu, down, 1f);
        seq.MoveAt(0f, trnDiaMi, new Vector3(SceneSlide.SceneWidth, 0, 0), 1f);
        seq.OnComplete(ReleaseDragLock);
    }

    /// <summary>The sauce lies on the pasta: the stove and the ladle leave, the plate moves up and the dressing comes in.</summary>
    public void MoveScene4()
    {
        GameManager.THIS?.ChuyenCanh();
        Play(LevelSounds?.pop2);
        var seq = Runtime.Tweens.CreateSequence();
        if (trnBep2 != null) seq.Then(trnBep2.MoveBy(new Vector3(0, Level3Scene.StoveAway, 0), 1f));
        float t = seq.Duration;
        seq.MoveAt(t, trnThia3, new Vector3(SceneSlide.SceneWidth, 0, 0), 0.5f);
        seq.MoveAt(t, utensilCrock, new Vector3(SceneSlide.SceneWidth, 0, 0), 0.5f);
        if (trnDiaMi != null) seq.At(t, trnDiaMi.MoveY(Level3Scene.PastaPlateRaisedY, 1f));
        seq.ThenCall(() => Play(LevelSounds?.sliderOut));
        if (trnCaChuaThaiLat != null) seq.Then(trnCaChuaThaiLat.MoveBy(new Vector3(SceneSlide.SceneWidth, 0, 0), 1f));
        seq.ThenCall(() => Play(LevelSounds?.slideIn));
        t = seq.Duration;
        seq.MoveAt(t, trnBatSot, new Vector3(0, SceneSlide.SceneWidth, 0), 1f);
        seq.MoveAt(t, trnDiaPhoMai, new Vector3(0, SceneSlide.SceneWidth, 0), 1f);
        seq.MoveAt(t, trnBatHungQue, new Vector3(-SceneSlide.SceneWidth, 0, 0), 1f);
        seq.OnComplete(ReleaseDragLock);
    }

    // ---- closing ----

    /// <summary>The dressing props leave together, then the plate moves to the centre.</summary>
    protected override Sequence Outro()
    {
        var seq = Runtime.Tweens.CreateSequence();
        seq.MoveAt(0f, trnBatSot, new Vector3(0, -SceneSlide.SceneWidth, 0), 1f);
        seq.MoveAt(0f, trnCaChuaThaiLat, new Vector3(-SceneSlide.SceneWidth, 0, 0), 1f);
        seq.MoveAt(0f, trnDiaPhoMai, new Vector3(0, -SceneSlide.SceneWidth, 0), 1f);
        seq.MoveAt(0f, trnBatHungQue, new Vector3(SceneSlide.SceneWidth, 0, 0), 1f);
        if (trnDiaMi != null) seq.Then(trnDiaMi.Move(Vector3.Zero, 1f));
        return seq;
    }

    protected override void PlayCutSceneEnd()
    {
        Play(LevelSounds?.tada);
        Invoke(nameof(End), 3f);
    }
}
