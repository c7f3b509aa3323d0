using Potluck.Engine;

namespace Potluck;

/// <summary>Cross-fades two pictures when it starts: the first fades in, the second follows it, and the first fades out again.</summary>
public sealed class SpriteFadeSequence : Component
{
    public SpriteRenderer? spr1, spr2;

    protected override void OnStart()
    {
        if (spr1 == null) return;
        var second = spr2;
        Runtime.Tweens.CreateSequence()
            .Then(spr1.Fade(1f, 0.5f))
            .ThenCall(() => second?.Fade(1f, 0.5f))
            .Wait(0.25f)
            .Then(spr1.Fade(0f, 0.5f));
    }
}
