using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>The two ways a director changes from one kitchen scene to the next.</summary>
public enum SlideForm
{
    /// <summary>Old and new roots move together along x.</summary>
    Slide,
    /// <summary>A cover fades in, the roots swap behind it, the cover goes and the props slide in one after another.</summary>
    Fade,
}

/// <summary>
/// One change of kitchen scene, configured by its fields and run by <see cref="Play"/>: the optional happy emoji,
/// the drag lock, the next root shown, then after <see cref="delay"/> the move (or the fade); at its end the old
/// root is hidden and the drag lock released, unless the level has ended or its time has run out meanwhile.
/// </summary>
public sealed class SceneSlide
{
    /// <summary>The width of one kitchen scene: how far a scene change moves the roots, and how far a scene's props wait off screen.</summary>
    public const float SceneWidth = 7.1f;
    /// <summary>How far a prop leaves, or waits, to be out of sight from every scene, the wider ones included.</summary>
    public const float OffScreen = 10f;

    public Node? from;
    public Node? to;
    public SlideForm form = SlideForm.Slide;
    public float delay = 1f;
    /// <summary>How far both roots move along x: negative is to the left.</summary>
    public float distance = -SceneWidth;
    public float duration = 1f;
    /// <summary>The ease of the move; none means the tweens' default curve.</summary>
    public Ease? ease;
    /// <summary>When set, the new root moves to this world x instead of moving by <see cref="distance"/>.</summary>
    public float? toAbsoluteX;
    public bool emoji;
    public bool hideOld = true;
    /// <summary>Props that change with the scene: each moves by its offset, with the roots in a slide, after the swap in a fade.</summary>
    public readonly List<(Node Prop, Vector3 By)> props = new();
    /// <summary>The fade's cover: a sprite in the world or a full-screen image.</summary>
    public Renderer? cover;
    public UiImage? coverImage;
    public float fadeDuration = 1f;
    public float propSlideDuration = 0.5f;

    public Sequence Play(Runtime runtime, Action? after = null)
    {
        var manager = GameManager.THIS;
        if (emoji) manager?.PlayEmoji(true);
        manager?.ChuyenCanh();
        if (form == SlideForm.Slide) to?.SetActive(true);
        var seq = form == SlideForm.Slide ? Slide(runtime) : Fade(runtime);
        return seq.OnComplete(() =>
        {
            if (hideOld) from?.SetActive(false);
            LevelDirector.ReleaseDragLock();
            after?.Invoke();
        });
    }

    Sequence Slide(Runtime runtime)
    {
        var seq = runtime.Tweens.CreateSequence().Wait(delay);
        var by = new Vector3(distance, 0, 0);
        if (from != null) seq.At(delay, Eased(from.MoveBy(by, duration)));
        if (to != null)
        {
            var move = toAbsoluteX is { } x ? to.MoveX(x, duration) : to.MoveBy(by, duration);
            seq.At(delay, Eased(move));
        }
        foreach (var (prop, offset) in props) seq.MoveAt(delay, prop, offset, duration, ease);
        return seq;
    }

    Sequence Fade(Runtime runtime)
    {
        var seq = runtime.Tweens.CreateSequence().Wait(delay);
        SetCover(0f, true);
        if (cover != null) seq.At(delay, cover.Fade(1f, fadeDuration));
        if (coverImage != null) seq.At(delay, coverImage.Fade(1f, fadeDuration));
        seq.Wait(MathF.Max(0f, delay + fadeDuration - seq.Duration)).ThenCall(() =>
        {
            from?.SetActive(false);
            to?.SetActive(true);
            SetCover(0f, false);
        });
        foreach (var (prop, offset) in props) seq.Then(prop.MoveBy(offset, propSlideDuration).WithEase(Ease.OutBack));
        return seq;
    }

    void SetCover(float alpha, bool shown)
    {
        if (cover != null) { cover.Alpha = alpha; cover.Node.SetActive(shown); }
        if (coverImage != null) { coverImage.Alpha = alpha; coverImage.Node.SetActive(shown); }
    }

    Tween Eased(Tween tween) => ease is { } e ? tween.WithEase(e) : tween;
}
