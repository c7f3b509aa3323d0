using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level12;

/// <summary>The bubble-milk-tea level's effect pool with the clips its items play, taken from the sound bank.</summary>
public sealed class SoundManager : Potluck.SoundManager
{
    public AudioClip? pop1, pouring_water, turn_off, turn_on2, place, cut, tieu, drop, magic, ketchup, pop7, ting,
        pomuAngry, pomuCall, pomuExited;

    /// <summary>The pool on the director's node, its clips loaded.</summary>
    public static SoundManager Create(Node director, Runtime runtime)
    {
        AudioClip? Clip(string name) => GameSounds.Get(runtime, name);
        var pool = Build<SoundManager>(director);
        pool.pop1 = Clip("pop");
        pool.pouring_water = Clip("pour");
        pool.turn_off = Clip("stove-off");
        pool.turn_on2 = Clip("stove-on");
        pool.place = Clip("place");
        pool.cut = Clip("chop");
        pool.tieu = Clip("brush");
        pool.drop = Clip("place");
        pool.magic = Clip("ding");
        pool.ketchup = Clip("pour");
        pool.pop7 = Clip("pop");
        pool.ting = Clip("ding");
        pool.pomuAngry = Clip("cat-wrong");
        pool.pomuCall = Clip("door");
        pool.pomuExited = Clip("cat-happy");
        return pool;
    }

    /// <summary>A one-shot through the running level's pool; nothing without a level.</summary>
    public static void Play(Func<SoundManager, AudioClip?> clip) => PlayFrom(ControlTween.THIS?.soundManager, clip);
}

/// <summary>
/// The bubble-milk-tea level's director: the two friends' opening, the fade from the tea leaves to the syrup
/// stove, the slides to the pearls, the milk-tea pot and the cup, the count of sorted leaves and shaped pearls,
/// and the closing in which the props leave, the cup comes to the middle and the friends are seen again.
/// </summary>
public sealed class ControlTween : LevelDirector
{
    public static ControlTween? THIS;

    public const float Slide = 7.1f;

    public BotBanhDeCat? botBanhDeCat;
    public UiImage? imgCutScene;
    public IntroCutScene? intro;
    public Node? btnSkip;
    public Node? cutSceneStart;
    public ClosingCutScene? closing;
    public SkeletonRenderer? skeletonBoyStart, skeletonGirlStart;
    public bool isCalling;
    public Node? trnScene1, trnScene2, trnScene3, trnScene4, trnScene5;
    public ChongCoc? chongCoc;
    public Node? trnDia;
    public Node? trnCoc, trnThia, trnSocola, trnKem, trnBat1, trnBat2, trnBat3, trnBinhSua, trnBatDa;

    /// <summary>Leaves laid in a basket; the tenth, of either kind, fades to the syrup stove.</summary>
    public readonly StepCounter scene1Counter = new(10);
    /// <summary>Dough pieces rounded into pearls; the tenth turns the cut dough into the pearls.</summary>
    public readonly StepCounter topingCounter = new(10);

    public int numberStepScene1 => scene1Counter.Value;
    public int numberToping => topingCounter.Value;
    public bool isSkip => intro?.isSkip ?? false;

    protected override void OnCreate()
    {
        THIS = this;
        base.OnCreate();
        completeGate = null;
        emojiAtEnd = true;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (THIS == this) THIS = null;
    }

    /// <summary>The boy is cross, then calls his friend: she answers on her phone, and at her first answer he talks.</summary>
    protected override void OnStart()
    {
        SoundManager.Play(s => s.pomuAngry);
        if (skeletonBoyStart != null) skeletonBoyStart.Tracks.Completed += BoyDone;
        if (skeletonGirlStart != null) skeletonGirlStart.Tracks.Completed += GirlLooped;
    }

    void BoyDone(Playback playback)
    {
        if (playback.Animation.Name != "Lv12_Step1" || skeletonGirlStart == null) return;
        skeletonGirlStart.Tracks.Enqueue(0, "Lv12_Step1", true);
    }

    void GirlLooped(Playback playback)
    {
        if (isCalling || playback.Animation.Name != "Lv12_Step1") return;
        isCalling = true;
        SoundManager.Play(s => s.pomuCall);
        skeletonBoyStart?.Tracks.Play(0, "Lv12_Step2");
    }

    /// <summary>The skip button and the timed skip; the opening ends once.</summary>
    public void BtnSkip() => intro?.BtnSkip();

    public void CheckCompleteScene1()
    {
        if (!scene1Counter.Step()) return;
        var manager = GameManager.THIS;
        manager?.ChuyenCanh();
        manager?.PlayEmoji(true);
        var seq = Runtime.Tweens.CreateSequence().Wait(1f);
        if (imgCutScene != null)
        {
            imgCutScene.Alpha = 0f;
            imgCutScene.Node.SetActive(true);
            seq.Then(imgCutScene.Fade(1f, 1f));
        }
        seq.ThenCall(() =>
        {
            trnScene1?.SetActive(false);
            trnScene2?.SetActive(true);
        });
        if (imgCutScene != null) seq.Then(imgCutScene.Fade(0f, 0.5f));
        seq.OnComplete(() =>
        {
            imgCutScene?.Node.SetActive(false);
            LevelDirector.ReleaseDragLock();
        });
    }

    public void CompleteScene2() => ChangeScene(trnScene2, trnScene3);

    public void CompleteScene3() => ChangeScene(trnScene3, trnScene4);

    public void CompleteScene4() => ChangeScene(trnScene4, trnScene5);

    public void CheckLamToping()
    {
        if (topingCounter.Step()) botBanhDeCat?.Complete(ID.Lv12_Topping);
    }

    /// <summary>A slide with the happy emoji, on the tweens' default curve.</summary>
    void ChangeScene(Node? from, Node? to) => new SceneSlide { from = from, to = to, delay = 1f, emoji = true }.Play(Runtime);

    /// <summary>
    /// The closing, 1 s after the happy emoji: the scene-5 props leave to both sides, then the plate with the cup
    /// comes to the middle while the camera closes in.
    /// </summary>
    protected override Sequence Outro()
    {
        var seq = Runtime.Tweens.CreateSequence().Wait(1f);
        void Out(Node? prop, float by, Ease ease)
        {
            if (prop != null) seq.At(1f, prop.MoveLocalX(prop.WorldPosition.X + by, 1f).WithEase(ease));
        }
        Out(trnCoc, -Slide, Ease.OutSine);
        Out(trnThia, Slide, Ease.OutSine);
        Out(trnSocola, -Slide, Ease.OutSine);
        Out(trnKem, -Slide, Ease.OutSine);
        Out(trnBat1, -Slide, Ease.OutSine);
        Out(trnBat2, Slide, Ease.InSine);
        Out(trnBat3, Slide, Ease.InSine);
        Out(trnBinhSua, Slide, Ease.InSine);
        Out(trnBatDa, Slide, Ease.InSine);
        if (trnDia != null) seq.At(2f, trnDia.MoveLocal(new Vector3(0, -0.64f, 0), 1f).WithEase(Ease.InSine));
        seq.At(2f, Runtime.Camera.SizeTo(Runtime.Camera.OrthographicSize * 0.85f, 1f));
        return seq;
    }

    /// <summary>The friends with their milk tea, and the win screen 3 s later.</summary>
    protected override void EndOfOutro() => closing?.Play();
}
