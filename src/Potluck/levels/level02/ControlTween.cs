using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level2;

/// <summary>
/// The fried-egg level's director: the mother's opening, the stove props sliding in, the zoom onto the plate
/// when the stove goes off for good, and the closing in which the mother brings the dish to the table.
/// </summary>
public sealed class ControlTween : LevelDirector<ControlTween>
{
    /// <summary>Where the plate stands while it is dressed, and the camera's size then.</summary>
    public static readonly Vector3 PlatingPlace = new(0, 0.7f, 0);

    public SoundManager? LevelSounds => soundManager as SoundManager;
    public Node? trnBep, trnChao, trnKhayTrung, trnThia, trnDau, trnDiaKhuon, trnDiaTrung, trnTuongOt, trnDiaRau;
    public float cacheOrthoGraphicsSize;
    public Node? cutSceneStart, objDiaTrung;
    public SkeletonRenderer? skeletonStartMama, skeletonEndBoy;
    /// <summary>The stove phase's props have gone and the camera is on the plate.</summary>
    public bool isZoomed;

    public ControlTween()
    {
        completeGate = null;
        outroDelay = 2f;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (intro != null) intro.OpeningOver += BatDau;
        if (skeletonStartMama != null) skeletonStartMama.Tracks.EventReached += HandleEvent;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (skeletonStartMama != null && !skeletonStartMama.IsDestroyed) skeletonStartMama.Tracks.EventReached -= HandleEvent;
    }

    /// <summary>The mother's closing event: the dish is on the table and the boy is happy.</summary>
    public void HandleEvent(Playback entry, AnimationEvent e)
    {
        if (e.Name != "Dish_On_Table") return;
        objDiaTrung?.SetActive(true);
        skeletonEndBoy?.Node.SetActive(true);
        skeletonEndBoy?.Tracks.Play(0, "Lv2_Happy", true);
        SoundManager.Play(s => s.pomuHappy);
    }

    /// <summary>The stove phase's props slide in: the stove first, then the rest together.</summary>
    public void BatDau()
    {
        var seq = Runtime.Tweens.CreateSequence();
        if (trnBep != null) seq.Then(trnBep.MoveY(trnBep.WorldPosition.Y - SceneSlide.SceneWidth, 1f));
        float at = seq.Duration;
        if (trnChao != null) seq.At(at, trnChao.MoveX(trnChao.WorldPosition.X - SceneSlide.SceneWidth, 0.5f));
        if (trnKhayTrung != null) seq.At(at, trnKhayTrung.MoveX(trnKhayTrung.WorldPosition.X + SceneSlide.SceneWidth, 0.7f));
        if (trnDau != null) seq.At(at, trnDau.MoveX(trnDau.WorldPosition.X + SceneSlide.SceneWidth, 0.9f));
        if (trnThia != null) seq.At(at, trnThia.MoveX(trnThia.WorldPosition.X + SceneSlide.SceneWidth, 0.9f));
        if (trnDiaKhuon != null) seq.At(at, trnDiaKhuon.MoveY(trnDiaKhuon.WorldPosition.Y + SceneSlide.SceneWidth, 0.9f));
    }

    /// <summary>The stove is off for good: its props leave and the camera closes in on the plate.</summary>
    public void TatBep()
    {
        GameManager.THIS?.PlayEmoji(true);
        const float delay = 1f;
        var seq = Runtime.Tweens.CreateSequence().Wait(delay);
        if (trnBep != null) seq.At(delay, trnBep.MoveY(trnBep.WorldPosition.Y + SceneSlide.SceneWidth, 1f));
        if (trnKhayTrung != null) seq.At(delay, trnKhayTrung.MoveX(trnKhayTrung.WorldPosition.X - SceneSlide.SceneWidth, 1f));
        if (trnDau != null) seq.At(delay, trnDau.MoveX(trnDau.WorldPosition.X - SceneSlide.SceneWidth, 1f));
        if (trnThia != null) seq.At(delay, trnThia.MoveX(trnThia.WorldPosition.X - SceneSlide.SceneWidth, 1f));
        if (trnDiaKhuon != null) seq.At(delay, trnDiaKhuon.MoveY(trnDiaKhuon.WorldPosition.Y - SceneSlide.SceneWidth, 1f));
        seq.ThenCall(() =>
        {
            var camera = Runtime.Camera;
            cacheOrthoGraphicsSize = camera.OrthographicSize;
            var zoom = Runtime.Tweens.CreateSequence().Then(camera.SizeTo(ZoomedSize, 1f));
            if (trnDiaTrung != null) zoom.With(trnDiaTrung.Move(PlatingPlace, 1f));
            if (trnTuongOt != null) zoom.With(trnTuongOt.MoveY(trnTuongOt.WorldPosition.Y + SceneSlide.SceneWidth, 1f));
            if (trnDiaRau != null) zoom.With(trnDiaRau.MoveY(trnDiaRau.WorldPosition.Y + SceneSlide.SceneWidth, 1f));
            zoom.OnComplete(() => isZoomed = true);
        });
    }

    /// <summary>The plating phase's camera size: (screen height / width) x 5.8 x 0.5 x 0.6.</summary>
    public static float ZoomedSize => (float)Camera.ScreenHeight / Camera.ScreenWidth * 5.8f * 0.5f * 0.6f;

    protected override Sequence Outro()
    {
        var seq = Runtime.Tweens.CreateSequence().Wait(outroDelay);
        if (trnDiaTrung != null) seq.At(outroDelay, trnDiaTrung.Move(Vector3.Zero, 1f));
        if (trnTuongOt != null) seq.At(outroDelay, trnTuongOt.MoveX(trnTuongOt.WorldPosition.X - SceneSlide.SceneWidth, 1f));
        if (trnDiaRau != null) seq.At(outroDelay, trnDiaRau.MoveX(trnDiaRau.WorldPosition.X + SceneSlide.SceneWidth, 1f));
        return seq;
    }

    /// <summary>The closing: the mother carries the dish to the table, then the win screen.</summary>
    protected override void PlayCutSceneEnd()
    {
        if (cacheOrthoGraphicsSize > 0f) Runtime.Camera.OrthographicSize = cacheOrthoGraphicsSize;
        if (skeletonStartMama == null)
        {
            End();
            return;
        }
        var tracks = skeletonStartMama.Tracks;
        tracks.Play(0, "Lv2_Hold_Dish").Completed += _ =>
            tracks.Play(0, "Lv2_Put_Dish_On_Table").Completed += _ => End();
    }
}
