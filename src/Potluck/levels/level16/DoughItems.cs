using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level16;

/// <summary>A bowl that pours its ingredient into the stand mixer or the mixing bowl and goes home used up.</summary>
public sealed class BatGiaViDo : PourContainer
{
    protected override void FlyHome()
    {
        isCanDrag = false;
        NotCorrectPosition(false);
    }
}

/// <summary>
/// The spoon: touching the salt or the sugar bowl while empty fills it with a spoonful; over the stand mixer it
/// empties it there. Any return home loses the spoonful, and it never shows the angry emoji.
/// </summary>
public sealed class Thia : IngredientDrag
{
    public Vector3[] posInBat = { new(-0.4f, 0.9f, 0), new(0.4f, 0.9f, 0) };
    public IngredientDrag? ingredientCache;
    public int indexStep = -1;
    public Node?[] objSteps = new Node?[2];
    public Collider?[] colliderBats = new Collider?[2];

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        Node.Rotate(new Vector3(0, 0, 35), 0.3f);
    }

    public override void On_OntriggerEnter2D(Collider other)
    {
        base.On_OntriggerEnter2D(other);
        if (indexStep != -1 || currentTargetInteractive == null) return;
        var id = currentTargetInteractive.objectID;
        if (id == ID.Lv16_BatDuong) indexStep = 1;
        else if (id == ID.Lv16_BatMuoi)
        {
            ControlTween.THIS?.LevelSounds?.PlaySoundFX(ControlTween.THIS.LevelSounds.drop);
            indexStep = 0;
        }
        else return;
        for (int i = 0; i < objSteps.Length; i++) objSteps[i]?.SetActive(i == indexStep);
    }

    public override void OnMouseIngredientUp() =>
        ReleaseOnto(Serve, emojiOverNothing: false, when: mixer => indexStep != -1 && mixer.objectID == ID.Lv16_MayTron);

    void Serve(IngredientDrag mixer)
    {
        ingredientCache = mixer;
        isCanDrag = false;
        isCorrectPos = true;
        int step = indexStep;
        if (colliderBats[step] is { } source) source.Enabled = false;
        var at = mixer.Node.TransformPoint(posInBat[step]);
        Runtime.Tweens.CreateSequence()
            .Then(Node.Move(at, 0.2f).WithId(Node.InstanceId))
            .Then(Node.Rotate(new Vector3(0, 0, 51), 0.3f))
            .OnComplete(() =>
            {
                ControlTween.THIS?.LevelSounds?.PlaySoundFX(ControlTween.THIS.LevelSounds.drop);
                isCanDrag = true;
                isCorrectPos = false;
                mixer.Complete(step == 1 ? ID.Lv16_BatDuong : ID.Lv16_BatMuoi);
                NotCorrectPosition(false);
            });
    }

    public override void NotCorrectPosition(bool isShowEmoji)
    {
        foreach (var picture in objSteps) picture?.SetActive(false);
        indexStep = -1;
        base.NotCorrectPosition(false);
    }
}

/// <summary>
/// The stand mixer: each of its six ingredients shows in the bowl and is counted by the director once it has
/// settled; after the sixth a tap runs it for about 3 s with its bar and a shake, and the dough ball appears.
/// </summary>
public sealed class MayTron : IngredientDrag
{
    public static readonly ID[] Ingredients =
        { ID.Lv16_BatBo, ID.Lv16_BatBotMi, ID.Lv16_BatBotQue, ID.Lv16_BatDuong, ID.Lv16_BatMuoi, ID.Lv16_BatNuoc };

    /// <summary>The picture each ingredient leaves in the bowl, in the order of <see cref="Ingredients"/>.</summary>
    public Node?[] layers = new Node?[6];
    public float settleSeconds = 0.6f;
    public bool isCanUsing;
    public SpriteRenderer? sprSlider;
    public Vector2 sliderVec = new(0, 0.19f);
    public float maxSlider = 0.5f;
    public float speed = 0.166f;
    public Node? objCucBot;
    public ParticleEmitter? parComplete;
    public bool isMixing;
    /// <summary>The mixer's own running sound, faded in over the mixing.</summary>
    public AudioClip? runLoop;

    public override void Complete(ID ingredientResult)
    {
        if (IngredientLayers.Show(this, Ingredients, layers, ingredientResult, settleSeconds)) Invoke(nameof(Settled), settleSeconds);
    }

    public void Settled()
    {
        if (collier != null) collier.Enabled = true;
        ControlTween.THIS?.CheckGiaViScene1();
    }

    /// <summary>Lets the mixer take its tap.</summary>
    public void CoTheBatMayTron() => isCanUsing = true;

    protected override void OnPointerPress()
    {
        if (!isCanUsing) return;
        isCanUsing = false;
        isMixing = true;
        ControlTween.THIS?.LevelSounds?.PlaySoundFX(ControlTween.THIS.LevelSounds.mayTron);
        if (audioSource != null)
        {
            var source = audioSource;
            source.Clip = runLoop;
            source.Loop = true;
            source.Volume = 0f;
            source.Play();
            Runtime.Tweens.To(source, () => source.Volume, v => source.Volume = v, Runtime.Prefs.GetInt("FXSound", 1), 3f).WithEase(Ease.InQuad);
        }
        Node.ShakeScale(3f, 0.02f, 10, 0f, false).WithId(Node.InstanceId).WithEase(Ease.Linear).WithLoops(-1, LoopMode.Yoyo);
        sliderVec.X = 0f;
        Runtime.Tweens.To(this, () => sliderVec.X, SetBar, maxSlider, maxSlider / speed).WithEase(Ease.Linear).OnComplete(Mixed);
    }

    void SetBar(float t)
    {
        sliderVec.X = t;
        if (sprSlider != null) sprSlider.Size = new Vector2(t, sliderVec.Y);
    }

    void Mixed()
    {
        isMixing = false;
        audioSource?.Stop();
        objCucBot?.SetActive(true);
        parComplete?.Play();
        StopObjectTweens();
        Node.LocalScale = Vector3.One;
        foreach (var layer in layers) layer?.SetActive(false);
        if (sprSlider != null) sprSlider.Node.SetActive(false);
        Manager?.PlayEmoji(true);
    }
}

/// <summary>The dough ball and, in scene 2, the dough sheet: used up where it lands.</summary>
public sealed class CucBot : DropAndConsumeItem { }

/// <summary>
/// The board: the dough ball laid on it settles, then the board waits for the rolling pin, which grows the
/// rolled sheet as it rolls.
/// </summary>
public sealed class Thot : IngredientDrag
{
    public Node? dough;
    public Node? sheet;
    public bool isArmed;

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv16_CucBot || dough == null) return;
        dough.SetActive(true);
        dough.LocalScale = new Vector3(0.3f);
        dough.ScaleTo(1f, 0.5f).OnComplete(() =>
        {
            objectID = ID.Lv16_ThotCoBotLan;
            isArmed = true;
            sheet?.SetActive(true);
            ActionProgressAnim(0f);
        });
    }

    public override void ActionProgressAnim(float progress)
    {
        if (!isArmed) return;
        if (sheet != null) sheet.LocalScale = new Vector3(0.2f + 0.8f * progress);
        if (dough != null) dough.LocalScale = new Vector3(1f - 0.8f * progress);
    }
}

/// <summary>The rolling pin: rolled over the dough on the board until its strokes add up, then scene 2.</summary>
public sealed class ConLan : SwipeProgressTool
{
    public ConLan()
    {
        completeTargetWith = ID.Lv16_CucBotDaLan;
    }

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        Node.Rotate(new Vector3(0, 0, -45), 0.3f);
    }

    protected override void OnSwipeComplete(IngredientDrag target)
    {
        ForceStopDrag(true);
        Manager?.PlayEmoji(true);
        ControlTween.THIS?.CompleteScene1();
    }
}
