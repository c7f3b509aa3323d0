using Potluck.Engine;

namespace Potluck;

/// <summary>
/// A popup made from a template: its body pops in with a back ease and shrinks out on closing, both on real
/// time so that they play while the game stands still; a closed popup sets the time scale back to 1 and
/// destroys itself.
/// </summary>
public abstract class Popup : Component
{
    public const float PopSeconds = 0.3f;

    public Node? trnThis;
    bool closing;

    /// <summary>The popup has begun to close; its buttons no longer act.</summary>
    public bool IsClosing => closing;

    protected void PopIn(float seconds = PopSeconds)
    {
        if (trnThis != null) trnThis.ScaleTo(1f, seconds).WithEase(Ease.OutBack).Unscaled();
    }

    /// <summary>Shrinks the body out; when it has shrunk, the time scale returns to 1, <paramref name="then"/> runs and the popup goes.</summary>
    protected void ShrinkOut(Action? then, float seconds = PopSeconds)
    {
        if (closing) return;
        closing = true;
        if (trnThis == null)
        {
            Finish(then);
            return;
        }
        trnThis.KillTweens();
        trnThis.ScaleTo(0f, seconds).WithEase(Ease.InBack).Unscaled().OnComplete(() => Finish(then));
    }

    void Finish(Action? then)
    {
        Runtime.Clock.TimeScale = 1;
        then?.Invoke();
        Runtime.Destroy(Node);
    }

    /// <summary>Goes at once, without shrinking: the time scale returns to 1 and the popup is destroyed.</summary>
    protected void CloseNow()
    {
        closing = true;
        Runtime.Clock.TimeScale = 1;
        Runtime.Destroy(Node);
    }

    protected static void PlayClick() => ObjectPooling.SoundAll?.PlayClickBtn();
    protected static void PlayClose() => ObjectPooling.SoundAll?.PlayClosePopup();
}
