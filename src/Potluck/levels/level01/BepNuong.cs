using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level1;

/// <summary>
/// The tray oven: slides in with its tray pulled out, bakes the pizza put on the tray (tray in, shaking, smoke,
/// tray out with the baked pizza) and leaves again once the pizza is on the board.
/// </summary>
public sealed class BepNuong : Component
{
    public Node? trnKhay;
    public BotBanh? botBanh;
    /// <summary>The oven out of view and in view, in world space.</summary>
    public Vector3 posStartBep, posEndBep;
    /// <summary>The tray inside the oven and pulled out, local to the oven.</summary>
    public Vector3 posStartKhay, posEndKhay;
    public ParticleEmitter? parSmoke;
    public AudioSource? audioSource;

    static ControlTween? Director => ControlTween.THIS;

    protected override void OnCreate() => audioSource ??= Get<AudioSource>();

    public void Appear()
    {
        var seq = Runtime.Tweens.CreateSequence().Then(Node.Move(posEndBep, 0.3f));
        seq.ThenCall(() => Director?.PlaySoundFX(Director.clips.ovenSlide));
        if (trnKhay != null) seq.Then(trnKhay.MoveLocal(posEndKhay, 1f));
    }

    public void Bake()
    {
        if (trnKhay == null) return;
        var seq = Runtime.Tweens.CreateSequence().Then(trnKhay.MoveLocal(posStartKhay, 1f));
        seq.ThenCall(() => PlayOwn(Director?.clips.firePizza));
        seq.Then(Node.ShakePosition(4f, 0.05f, 10, 5f, false, true));
        seq.ThenCall(() =>
        {
            parSmoke?.Play();
            botBanh?.SetCakeComplete();
            PlayOwn(Director?.clips.slide);
        });
        seq.Then(trnKhay.MoveLocal(posEndKhay, 1f));
        seq.OnComplete(() =>
        {
            if (botBanh == null) return;
            botBanh.isCanDrag = true;
            botBanh.Complete(ID.Lv1_PizzaDaNuong);
        });
    }

    public void Dissapear()
    {
        PlayOwn(Director?.clips.slideOut);
        var seq = Runtime.Tweens.CreateSequence();
        if (trnKhay != null) seq.Then(trnKhay.MoveLocal(posStartKhay, 1f));
        seq.Then(Node.Move(posStartBep, 0.3f));
        var board = Director?.trnThot;
        if (board != null) seq.Then(board.Move(new Vector3(0, -0.5f, 0), 0.5f));
        seq.OnComplete(() => botBanh?.AppearCutCake(0));
    }

    void PlayOwn(AudioClip? clip)
    {
        if (audioSource == null || clip == null) return;
        audioSource.Volume = Runtime.Prefs.GetInt("FXSound", 1);
        audioSource.PlayOneShot(clip);
    }
}
