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
/// The spoon, on its own input loop: held over the salt or the sugar bowl while empty it fills with a spoonful;
/// released over the stand mixer it empties it there. Carried, only its bowl end touches. Any return home loses
/// the spoonful, and it never shows the angry emoji.
/// </summary>
public sealed class Thia : IngredientDrag
{
    public Vector3[] posInBat = { new(-0.4f, 0.9f, 0), new(0.4f, 0.9f, 0) };
    public int indexStep = -1;
    public Node?[] objSteps = new Node?[2];
    public Collider?[] colliderBats = new Collider?[2];
    public ColliderPathSwap paths = new(PathNormal, PathMove) { carryAngle = 35f };

    public static readonly Vector2[] PathNormal = { new(-1.8328f, -0.6169f), new(-1.9264f, 0.2729f), new(0.6639f, 0.3050f), new(0.7772f, -0.5394f) };
    public static readonly Vector2[] PathMove = { new(-1.5151f, -0.2865f), new(-1.6722f, -0.0702f), new(-1.3057f, -0.1143f) };

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        paths.Carried(this);
    }

    public override void OnUpdate() => OwnDragLoop.Step(this, OwnLoopRelease.ReleaseHandler);

    /// <summary>Each held frame: an empty spoon over the salt or the sugar takes a spoonful.</summary>
    public override void OnDrag()
    {
        base.OnDrag();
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
        TakePlace(mixer);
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

    /// <summary>Its way home, without the emoji: empty, back to its home pose in 0.5 s, with its resting outline.</summary>
    public override void NotCorrectPosition(bool isShowEmoji)
    {
        foreach (var picture in objSteps) picture?.SetActive(false);
        indexStep = -1;
        FlyHomeQuietly(0.5f, () => paths.AtRest(this));
        TurnHome().WithId(Node.InstanceId);
    }
}

/// <summary>
/// The stand mixer: each of its six ingredients plays its own animation on a track of its own, and the director
/// counts it when that ends; after the sixth a tap runs the mixer for about 3 s with its bar and a shake, and the
/// dough ball appears.
/// </summary>
public sealed class MayTron : IngredientDrag
{
    public static readonly ID[] Ingredients =
        { ID.Lv16_BatBo, ID.Lv16_BatBotMi, ID.Lv16_BatBotQue, ID.Lv16_BatDuong, ID.Lv16_BatMuoi, ID.Lv16_BatNuoc };

    public SkeletonRenderer? skeletonAnim;
    /// <summary>The animation of each ingredient, in the order of <see cref="Ingredients"/>; ingredient i plays on track i + 1.</summary>
    public string[] ingredientAnimations = Level16Skeletons.MixerLayers.Select(l => l.Animation).ToArray();
    public string run = "run";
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

    public override void Complete(ID ingredientResult) => IngredientLayers.Play(this, skeletonAnim, Ingredients,
        ingredientAnimations, ingredientResult, () => ControlTween.THIS?.CheckGiaViScene1());

    /// <summary>Lets the mixer take its tap.</summary>
    public void CoTheBatMayTron() => isCanUsing = true;

    protected override void OnPointerPress()
    {
        if (!isCanUsing) return;
        isCanUsing = false;
        isMixing = true;
        ControlTween.THIS?.LevelSounds?.PlaySoundFX(ControlTween.THIS.LevelSounds.mayTron);
        if (skeletonAnim != null)
        {
            Kit.ToSetupPose(skeletonAnim);
            skeletonAnim.Tracks.Play(0, run);
        }
        Kit.FadeInLoop(audioSource, runLoop, 3f)?.WithEase(Ease.InQuad);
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
        // The dough ball itself now stands where the run gathered it.
        Kit.ToSetupPose(skeletonAnim);
        if (sprSlider != null) sprSlider.Node.SetActive(false);
        Manager?.PlayEmoji(true);
    }
}

/// <summary>The dough ball and, in scene 2, the dough sheet: used up where it lands.</summary>
public sealed class CucBot : DropAndConsumeItem { }

/// <summary>The rolled dough sheet: laid into the pie mould, used up.</summary>
public sealed class CucBot2 : DropAndConsumeItem { }

/// <summary>
/// The board: the dough ball laid on it settles in its "Idle", then the board waits for the rolling pin, whose
/// strokes scrub its rolling animation forward.
/// </summary>
public sealed class Thot : IngredientDrag
{
    public SkeletonRenderer? skeletonAnim;
    /// <summary>The rolling animation, armed once the dough has settled.</summary>
    public ScrubbedAnimation? rolling;

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv16_CucBot || skeletonAnim == null) return;
        skeletonAnim.Tracks.Play(0, "Idle").Completed += _ =>
        {
            objectID = ID.Lv16_ThotCoBotLan;
            rolling?.Arm("CanBot");
        };
    }

    public override void ActionProgressAnim(float progress) => rolling?.Scrub(progress);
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
