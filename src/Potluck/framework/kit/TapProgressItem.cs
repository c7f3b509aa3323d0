using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>How a tapped object counts its taps.</summary>
public enum TapForm
{
    /// <summary>Each tap adds to a progress that scrubs the object's animation; full progress completes it.</summary>
    Progress,
    /// <summary>A number of taps each shake the object; the tap after them completes it.</summary>
    Count,
}

/// <summary>
/// An object advanced by taps on its own collider (ignored over the user interface and while it is not ready).
/// In the progress form each tap bounces it and adds <see cref="progressPerTap"/>; at full progress the happy
/// emoji shows, dragging is locked and 2 s later <see cref="Completed"/> asks for the scene change. In the count
/// form the first <see cref="tapsBeforeComplete"/> taps each shake it and the next one raises
/// <see cref="Completed"/> at once.
/// </summary>
public class TapProgressItem : Component
{
    public TapForm form = TapForm.Progress;
    public bool isReady = true;
    public bool isDone;
    public float progress;
    public float progressPerTap = 0.05f;
    /// <summary>The object's world y when it was made; the bounce goes around it.</summary>
    public float yPos;
    public Sequence clickSequence;
    public ScrubbedAnimation? scrub;
    public int numberClick;
    public int tapsBeforeComplete = 5;
    public float sceneChangeDelay = 2f;
    /// <summary>"pop" when the scene sets none.</summary>
    public AudioClip? tapSound;

    /// <summary>The level's completion: the scene change, or (count form) what the last tap sets free.</summary>
    public event Action? Completed;

    protected override void OnCreate()
    {
        tapSound ??= Kit.Clip(Runtime, "pop");
        yPos = Node.WorldPosition.Y;
    }

    protected override void OnPointerPress()
    {
        if (!isReady || isDone || ObjectPooling.PointerOverUi) return;
        if (form == TapForm.Progress) TapProgress();
        else TapCount();
    }

    void TapProgress()
    {
        Kit.PlayFx(tapSound);
        clickSequence.Kill();
        progress += progressPerTap;
        scrub?.Scrub(progress);
        clickSequence = Runtime.Tweens.CreateSequence()
            .Then(Node.ScaleTo(1.1f, 0.1f)).With(Node.MoveY(yPos + 0.05f, 0.1f))
            .Then(Node.ScaleTo(1f, 0.1f)).With(Node.MoveY(yPos - 0.05f, 0.1f))
            .WithEase(Ease.OutQuad);
        if (progress < 1f) return;
        isDone = true;
        var manager = GameManager.THIS;
        manager?.PlayEmoji(true);
        if (manager != null) manager.lockAllDrag = true;
        Invoke(nameof(SceneChange), sceneChangeDelay);
    }

    void TapCount()
    {
        if (numberClick >= tapsBeforeComplete)
        {
            isDone = true;
            Completed?.Invoke();
            return;
        }
        numberClick++;
        Kit.PlayFx(tapSound);
        Node.ShakeRotation(0.5f, 10f, 10, 90f, true, ShakeRandomness.Full).OnComplete(() =>
        {
            var e = Node.LocalEuler;
            Node.LocalEuler = new Vector3(e.X, e.Y, 0f);
        });
    }

    public void SceneChange() => Completed?.Invoke();
}
