using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level10;

/// <summary>
/// The beef-stew level's director: the board's props slide in under the drag lock, four kitchen scenes follow
/// one another (board, seasoning bowl, stew pan, serving), and the closing slides the pan and plate out, brings
/// the board with the served bowl to the middle and zooms in before the win screen.
/// </summary>
public sealed class ControlTween : LevelDirector<ControlTween>
{
    public Node? trnDao, trnNao, trnDia1, trnBat, trnThot1, trnBat1, trnBat2, trnBat3, trnBat4;
    public Node? trnScene1, trnScene2, trnScene3, trnScene4;
    public Node? trnChao, trnDia, trnThot;

    /// <summary>Ingredients settled in their bowl or on their plate in the board scene; the fifth changes scene.</summary>
    public readonly StepCounter numberStepScene1 = new(5);
    /// <summary>Bread and herbs settled in the serving bowl; the second ends the dish.</summary>
    public readonly StepCounter numberGiaViHoanThanh = new(2);

    public ControlTween()
    {
        completeGate = null;
        emojiAtEnd = true;
    }

    protected override void StartLevel() => Invoke(nameof(StartTween), 0.5f);

    /// <summary>The opening: every prop of the board scene slides a scene width into view, under the drag lock.</summary>
    public void StartTween()
    {
        GameManager.THIS?.ChuyenCanh();
        var seq = Runtime.Tweens.CreateSequence();
        void In(Node? prop, float by, float duration)
        {
            if (prop != null) seq.At(0f, prop.MoveX(prop.WorldPosition.X + by, duration).WithEase(Ease.OutSine));
        }
        In(trnBat, -SceneSlide.SceneWidth, 0.5f);
        In(trnDia1, SceneSlide.SceneWidth, 0.5f);
        In(trnBat1, SceneSlide.SceneWidth, 0.7f);
        In(trnBat2, SceneSlide.SceneWidth, 0.7f);
        In(trnBat3, -SceneSlide.SceneWidth, 0.7f);
        In(trnBat4, -SceneSlide.SceneWidth, 0.7f);
        In(trnThot1, SceneSlide.SceneWidth, 1f);
        In(trnDao, -SceneSlide.SceneWidth, 1f);
        In(trnNao, -SceneSlide.SceneWidth, 1f);
        seq.OnComplete(() => { if (GameManager.THIS != null) GameManager.THIS.lockAllDrag = false; });
    }

    public void CheckCompleteScene1()
    {
        if (numberStepScene1.Step()) ChangeScene(trnScene1, trnScene2);
    }

    public void CompleteScene2() => ChangeScene(trnScene2, trnScene3);

    public void CompleteScene3() => ChangeScene(trnScene3, trnScene4);

    public void CheckStepGiaVi()
    {
        if (numberGiaViHoanThanh.Step()) CompleteLevel();
    }

    void ChangeScene(Node? from, Node? to) =>
        new SceneSlide { from = from, to = to, delay = 1f, ease = Ease.OutSine }.Play(Runtime);

    /// <summary>
    /// The closing, 1 s after the happy emoji: the pan out to the left and the plate to the right, then the board
    /// to the middle while the camera zooms in.
    /// </summary>
    protected override Sequence Outro()
    {
        var seq = Runtime.Tweens.CreateSequence().Wait(1f);
        if (trnChao != null) seq.At(1f, trnChao.MoveX(trnChao.WorldPosition.X - SceneSlide.SceneWidth, 1f).WithEase(Ease.OutSine));
        if (trnDia != null) seq.At(1f, trnDia.MoveX(trnDia.WorldPosition.X + SceneSlide.SceneWidth, 1f).WithEase(Ease.OutSine));
        if (trnThot != null) seq.At(2f, trnThot.MoveLocal(new Vector3(0, -0.64f, 0), 1f).WithEase(Ease.InSine));
        seq.At(2f, ClosingZoom());
        return seq;
    }
}
