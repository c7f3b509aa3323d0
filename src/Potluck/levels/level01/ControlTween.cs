using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level1;

/// <summary>
/// The pizza level's director: the opening with the calling customer, the props appearing one after another,
/// the props leaving once the topping is on, and the closing: the curtain, the pizza boxed, the customer at the
/// door and the win screen. It counts no steps; the cutter's last cut calls <see cref="LevelDirector.CompleteLevel"/>.
/// </summary>
public sealed class ControlTween : LevelDirector<ControlTween>
{
    public SpriteRenderer? sprSot1, sprSot2, sprSot3, sprTopping, sprConLan;
    public Vector3 topLeft, bottomLeft;
    public float durationAppear = 0.4f;
    public float durationDissapear = 0.6f;
    public Node? trnThot;
    public SpriteRenderer? cutSccene;
    public Node? objNewPizza, trnPizzaBox, trnDoor;
    public SkeletonRenderer? skeletonCharacterStart, skeletonCharacterEnd;
    public bool isSot1Complete, isSot2Complete;

    /// <summary>The level's pool with its clips.</summary>
    public SoundManager? LevelSounds => soundManager as SoundManager;

    public ControlTween()
    {
        completeGate = null;
        winBeforeTimeTest = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        topLeft = new Vector3(-0.2f, 0.2f, 0);
        bottomLeft = new Vector3(-0.2f, -0.2f, 0);
        soundManager?.PlaySoundFX(LevelSounds?.pomuNoiChuyen);
        if (intro != null) intro.OpeningOver += ActionLoaded;
    }

    /// <summary>The opening is over: the bowls and the pin appear one after another from a little off their places.</summary>
    public void ActionLoaded()
    {
        float d = durationAppear;
        var seq = Runtime.Tweens.CreateSequence();
        Appear(seq, sprSot1, topLeft, 0f, d);
        Appear(seq, sprSot2, topLeft, 2 * d, d);
        Appear(seq, sprSot3, topLeft, 3 * d, d);
        if (sprTopping != null) seq.At(3 * d, sprTopping.Fade(1f, d));
        Appear(seq, sprConLan, bottomLeft, 4 * d, d);
    }

    void Appear(Sequence seq, SpriteRenderer? prop, Vector3 shift, float at, float d)
    {
        if (prop == null) return;
        var node = prop.Node;
        var place = node.WorldPosition;
        node.WorldPosition = place + shift;
        seq.At(at, node.Move(place, d).WithEase(Ease.InOutBounce));
        seq.At(at, prop.Fade(1f, d));
        seq.CallAt(at + d, () => soundManager?.PlaySoundFX(LevelSounds?.pop1));
        // The first bowl shakes after it has landed, the others while they land.
        seq.At(at == 0f ? d : at, node.ShakeScale(d, 1f, 10, 90f, true));
    }

    /// <summary>The three bowls and the pin leave straight down together.</summary>
    public void MoveOut()
    {
        var down = new Vector3(0, -SceneSlide.OffScreen, 0);
        foreach (var prop in new[] { sprSot1, sprSot2, sprSot3, sprConLan })
            prop?.Node.MoveBy(down, durationDissapear);
    }

    /// <summary>The curtain closes over the board, the pizza is boxed behind it and the box is closed.</summary>
    protected override Sequence Outro()
    {
        var seq = Runtime.Tweens.CreateSequence();
        if (cutSccene != null)
        {
            cutSccene.Node.SetActive(true);
            cutSccene.Alpha = 0f;
            seq.Then(cutSccene.Fade(1f, 0.3f));
        }
        seq.ThenCall(() =>
        {
            objNewPizza?.SetActive(true);
            trnThot?.SetActive(false);
            if (cutSccene != null) cutSccene.Alpha = 0f;
        });
        if (trnPizzaBox != null) seq.Then(trnPizzaBox.MoveLocal(new Vector3(0, -0.52f, 0), 1f).WithEase(Ease.InOutBack));
        return seq;
    }

    /// <summary>The customer at the door takes the pizza; the win screen follows the animation.</summary>
    protected override void PlayCutSceneEnd()
    {
        trnDoor?.ScaleX(1f, 0.5f);
        var character = skeletonCharacterEnd;
        if (character == null)
        {
            End();
            return;
        }
        character.Tracks.Play(0, "Lv1_Get_Pizza_Start").Completed += _ =>
        {
            soundManager?.PlaySoundFX(LevelSounds?.pomuHappy);
            character.Tracks.Play(0, "Lv1_Get_Pizza_Idle").Completed += _ => End();
        };
    }
}
