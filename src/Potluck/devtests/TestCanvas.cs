using Potluck.Engine;

namespace Potluck.DevTests;

/// <summary>The popup pattern: the panel pops in at the first frame and on <see cref="SetInfor"/>, pops out and goes on <see cref="ClosePanel"/>; both on real time.</summary>
public sealed class TestCanvas : Component
{
    const float PopSeconds = 0.5f;

    public Node? trnThis;

    protected override void OnStart() => SetInfor();

    public void SetInfor() => trnThis?.ScaleTo(1f, PopSeconds).WithEase(Ease.OutBack).Unscaled();

    /// <summary>Shrinks the panel away, then sets the game's time scale back to 1 and destroys this object.</summary>
    public void ClosePanel()
    {
        if (trnThis == null) return;
        trnThis.ScaleTo(0f, PopSeconds).WithEase(Ease.InBack).Unscaled().OnComplete(Closed);
    }

    void Closed()
    {
        Runtime.Clock.TimeScale = 1f;
        Runtime.Destroy(Node);
    }
}
