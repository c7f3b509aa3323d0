using Potluck.Engine;

namespace Potluck;

/// <summary>An element that grows in and fades its pictures in when it starts; it fades them in and out on call.</summary>
public sealed class TweenControlElement : Component
{
    public SortingGroup? sortingGroup;
    public float duration = 0.5f;

    protected override void OnStart()
    {
        Node.ScaleTo(1f, 1f).WithEase(Ease.OutBack);
        FadeIn();
    }

    /// <summary>Each fade takes over from the one before it, from whatever alpha that one reached.</summary>
    public void FadeIn()
    {
        Runtime.Tweens.Kill(this);
        foreach (var sprite in Node.GetAllInChildren<SpriteRenderer>())
        {
            sprite.Alpha = 0;
            sprite.Fade(1f, duration).WithId(this);
        }
    }

    public void FadeOut()
    {
        Runtime.Tweens.Kill(this);
        foreach (var sprite in Node.GetAllInChildren<SpriteRenderer>()) sprite.Fade(0f, duration).WithId(this);
    }
}
