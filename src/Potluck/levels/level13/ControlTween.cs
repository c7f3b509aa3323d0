using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level13;

/// <summary>
/// The chicken-wrap level's director: five kitchen scenes (marinade, yogurt sauce, air fryer, vegetables,
/// flatbread) slide in one after another; it counts the spices and the filled dishes, moves the props of the
/// fryer and flatbread scenes, and ends the dish with the sauce bottle out, the decoration in and a zoom.
/// </summary>
public sealed class ControlTween : LevelDirector<ControlTween>
{
    public BatTo? batTo;
    public BatYogut? batYogut;
    public Node? trnScene1, trnScene2, trnScene3, trnScene4, trnScene5;
    public Node? trnBatUop, trnThot, trnDao, trnKep;
    public Node? trnDia5_1, trnDia5_2, trnDia5_3, trnDia5_4, trnBatSot, trnDao5, trnThot5, trnSot5, trnTrangTri;

    /// <summary>Spices poured into the marinade bowl; the sixth readies it for the oil.</summary>
    public readonly StepCounter numberGiaVi = new(6);
    /// <summary>Chopped vegetables settled in their dishes; the third changes scene.</summary>
    public readonly StepCounter numberStepScene4 = new(3);

    /// <summary>Where the emoji shows from the yogurt scene on.</summary>
    public static readonly Vector3 EmojiAt = new(1.36f, -0.81f, 0);

    protected override void OnCreate()
    {
        base.OnCreate();
        completeGate = null;
        emojiAtEnd = true;
    }

    public void CheckGiaVi()
    {
        if (!numberGiaVi.Step()) return;
        GameManager.THIS?.PlayEmoji(true);
        if (batTo != null) batTo.objectID = ID.Lv13_BatToStep1;
    }

    public void CompleteScene1() => ChangeScene(trnScene1, trnScene2, false, 1f, () =>
    {
        var badge = GameManager.THIS?.skeletonAnim;
        if (badge != null) badge.Node.WorldPosition = EmojiAt;
    });

    public void CompleteScene2() => ChangeScene(trnScene2, trnScene3, false, 1f);

    public void CompleteScene3() => ChangeScene(trnScene3, trnScene4, true, 2f);

    public void CheckCompleteScene4()
    {
        if (numberStepScene4.Step()) ChangeScene(trnScene4, trnScene5, true, 1f);
    }

    /// <summary>The marinating bowl leaves to the left in 0.5 s; board and knife come in from the right, the tongs from the left.</summary>
    public void MoveObjectScene3()
    {
        trnThot?.SetActive(true);
        trnDao?.SetActive(true);
        trnKep?.SetActive(true);
        if (trnBatUop != null && trnScene1 != null)
            trnBatUop.MoveX(trnScene1.WorldPosition.X - SceneSlide.SceneWidth, 0.5f).WithEase(Ease.OutSine);
        SlideBy(trnThot, -SceneSlide.SceneWidth);
        SlideBy(trnKep, SceneSlide.SceneWidth);
        SlideBy(trnDao, -SceneSlide.SceneWidth);
    }

    /// <summary>The wrap is cut: the topping dishes, the sauce bowl and the knife leave; the decoration comes in.</summary>
    public void CatXongBanh()
    {
        foreach (var prop in new[] { trnDia5_1, trnDia5_2, trnDia5_3, trnDia5_4, trnBatSot, trnDao5, trnTrangTri })
            SlideBy(prop, -SceneSlide.SceneWidth);
    }

    /// <summary>The wrap is on the plate: the board leaves and the sauce bottle comes in.</summary>
    public void MoveChaiSot()
    {
        SlideBy(trnThot5, -SceneSlide.SceneWidth);
        SlideBy(trnSot5, -SceneSlide.SceneWidth);
    }

    /// <summary>A prop's relative slide along x; its parent stands at the world origin in x, so local and world agree.</summary>
    static void SlideBy(Node? prop, float by)
    {
        if (prop != null) prop.MoveLocal(prop.LocalPosition + new Vector3(by, 0, 0), 1f).WithEase(Ease.OutSine);
    }

    void ChangeScene(Node? from, Node? to, bool emoji, float delay, Action? after = null) =>
        new SceneSlide { from = from, to = to, delay = delay, ease = Ease.OutSine, emoji = emoji }.Play(Runtime, after);

    /// <summary>The closing, 1 s after the happy emoji: the bottle out, the decoration to the middle and the zoom.</summary>
    protected override Sequence Outro()
    {
        var seq = Runtime.Tweens.CreateSequence().Wait(1f);
        if (trnScene5 != null) trnScene5.SetActive(true);
        SlideAt(seq, trnSot5, SceneSlide.SceneWidth);
        if (trnTrangTri != null) seq.At(1f, trnTrangTri.MoveLocal(Vector3.Zero, 1f).WithEase(Ease.OutSine));
        seq.At(1f, ClosingZoom());
        return seq;
    }

    static void SlideAt(Sequence seq, Node? prop, float by)
    {
        if (prop != null) seq.At(1f, prop.MoveX(prop.WorldPosition.X + by, 1f).WithEase(Ease.OutSine));
    }
}
