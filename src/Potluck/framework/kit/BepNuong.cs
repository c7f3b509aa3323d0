using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The oven with a sliding tray. <see cref="Appear"/> brings the oven in and slides the tray out;
/// <see cref="Bake"/> takes the tray in, shakes the oven while it bakes, then shows the dish baked and slides it
/// out again, draggable; <see cref="Leave"/> takes the tray in and the oven away. A bake already running ignores
/// a second one.
/// </summary>
public sealed class BepNuong : Component
{
    public Node? trnKhay;
    public Vector3 posStartBep, posEndBep, posStartKhay, posEndKhay;
    public ParticleEmitter? parSmoke;
    /// <summary>"slide", "oven-done" and a done sound the level may give (none by default).</summary>
    public AudioClip? slideSound, bakeSound, doneSound;
    /// <summary>The sound of the leaving; the sliding sound when the level gives none.</summary>
    public AudioClip? slideOutSound;
    /// <summary>The oven's own one-shot source; none plays its sounds through the level's pool.</summary>
    public AudioSource? audioSource;
    public float bakeSeconds = 4f;
    public bool isBaking;

    protected override void OnCreate()
    {
        slideSound ??= Kit.Clip(Runtime, "slide");
        bakeSound ??= Kit.Clip(Runtime, "oven-done");
        slideOutSound ??= slideSound;
    }

    public Sequence Appear()
    {
        var seq = Runtime.Tweens.CreateSequence().Then(Node.Move(posEndBep, 0.3f)).ThenCall(() => Play(slideSound));
        if (trnKhay != null) seq.Then(trnKhay.MoveLocal(posEndKhay, 1f));
        return seq;
    }

    /// <summary>Bakes the dish lying in the tray; at the end it takes its baked state through its Complete.</summary>
    public Sequence? Bake(IngredientDrag dish, ID bakedState)
    {
        if (isBaking) return null;
        isBaking = true;
        dish.isCanDrag = false;
        var seq = Runtime.Tweens.CreateSequence();
        if (trnKhay != null) seq.Then(trnKhay.MoveLocal(posStartKhay, 1f));
        seq.ThenCall(() => Play(bakeSound))
            .Then(Node.ShakePosition(bakeSeconds, 0.05f, 10, 5f, false, true, ShakeRandomness.Full))
            .ThenCall(() =>
            {
                parSmoke?.Play();
                dish.Complete(bakedState);
                Play(doneSound);
                Play(slideSound);
            });
        if (trnKhay != null) seq.Then(trnKhay.MoveLocal(posEndKhay, 1f));
        return seq.ThenCall(() =>
        {
            isBaking = false;
            dish.isCanDrag = true;
        });
    }

    public Sequence Leave()
    {
        var seq = Runtime.Tweens.CreateSequence().ThenCall(() => Play(slideOutSound));
        if (trnKhay != null) seq.Then(trnKhay.MoveLocal(posStartKhay, 1f));
        return seq.Then(Node.Move(posStartBep, 0.3f));
    }

    void Play(AudioClip? clip)
    {
        if (audioSource != null) Kit.PlayOn(audioSource, clip);
        else Kit.PlayFx(clip);
    }
}
