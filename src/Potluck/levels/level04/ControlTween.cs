using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level4;

/// <summary>
/// The hot-dog level's director: no cut-scene, the baskets come in under the drag lock, four kitchen scenes slide
/// in one after another (cutting, pot, mixing bowl, bun), and the closing sends the bun scene's props out to both
/// sides and zooms in before the win screen.
/// </summary>
public sealed class ControlTween : LevelDirector<ControlTween>
{
    public SoundManager? LevelSounds => soundManager as SoundManager;
    public Node? trnScene1, trnScene2, trnScene3, trnScene4;
    public Node? trnRoHanh, trnRoDuaChuot;
    public Collider? polyDragHanh, polyDragDuaChuot;
    public Collider? pollySpawnBanhMi, pollySpawnXucXic, pollySpawnHanhRan, pollySpawnXaLach, pollySpawnDuaChuot;
    public Node? trnKeDao, trnDiaHanhRan, trnRoBanhMi, trnRoXaLach, trnSotMuTat, trnTuongOt;
    public Node? trnDiaXucXich, trnDiaDuaChuot, trnBatDungSot;
    /// <summary>Where the two baskets stand once the opening has brought them in.</summary>
    public static readonly Vector3 RoHanhIn = new(-1.26f, 3.15f, 0), RoDuaChuotIn = new(1.06f, 3.15f, 0);

    /// <summary>Vegetables chopped in the cutting scene; the second one locks dragging until the slide.</summary>
    public readonly StepCounter numberScene1Complete = new(2);

    public ControlTween() => completeGate = null;

    public void InCreaseStepScene1()
    {
        if (numberScene1Complete.Step()) GameManager.THIS?.ChuyenCanh();
    }

    /// <summary>Slides to the pot scene once both vegetables are chopped; the first vegetable's call does nothing.</summary>
    public void CheckCompleteScene1()
    {
        if (numberScene1Complete.Value != 2) return;
        trnScene2?.SetActive(true);
        GameManager.THIS?.ChuyenCanh();
        var seq = Runtime.Tweens.CreateSequence();
        if (trnScene1 != null) seq.At(0f, trnScene1.Move(new Vector3(-SceneSlide.SceneWidth, 0, 0), 1f));
        if (trnScene2 != null) seq.At(0f, trnScene2.Move(Vector3.Zero, 1f));
        seq.OnComplete(() =>
        {
            trnScene1?.SetActive(false);
            ReleaseDragLock();
        });
    }

    public void CompleteScene2() =>
        new SceneSlide { from = trnScene2, to = trnScene3, delay = 1f, emoji = true, toAbsoluteX = 0f }.Play(Runtime);

    public void CompleteScene3() =>
        new SceneSlide { from = trnScene3, to = trnScene4, delay = 0f, toAbsoluteX = 0f }.Play(Runtime);

    /// <summary>
    /// The closing: the left-hand props go left, then the right-hand ones go right while the bun scene centres,
    /// then the camera zooms in, the whole sequence on an in-out-back curve.
    /// </summary>
    protected override Sequence Outro()
    {
        var seq = Runtime.Tweens.CreateSequence();
        bool first = true;
        foreach (var prop in new[] { trnKeDao, trnDiaHanhRan, trnRoBanhMi, trnRoXaLach, trnSotMuTat, trnTuongOt })
        {
            if (prop == null) continue;
            var move = prop.MoveX(prop.WorldPosition.X - SceneSlide.SceneWidth, 1f);
            if (first) seq.Then(move); else seq.With(move);
            first = false;
        }
        first = true;
        foreach (var prop in new[] { trnDiaXucXich, trnDiaDuaChuot, trnBatDungSot, trnScene4 })
        {
            if (prop == null) continue;
            var move = prop == trnScene4 ? prop.MoveX(0f, 1f) : prop.MoveX(prop.WorldPosition.X + SceneSlide.SceneWidth, 1f);
            if (first) seq.Then(move); else seq.With(move);
            first = false;
        }
        seq.Then(ClosingZoom());
        return seq.WithEase(Ease.InOutBack);
    }
}
