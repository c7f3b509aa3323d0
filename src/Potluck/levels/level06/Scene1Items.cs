using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level6;

/// <summary>
/// The shovel: dropped on the buried jar it digs at the next of three places (its animation lifts one soil pile
/// per dig) and goes home, sinking into the ground. After the third dig the cloth may wipe and the shovel is used
/// up; it can still be carried, but digs no more.
/// </summary>
public sealed class Xeng : DiggingShovel
{
    public KhanLau? khan;

    public override void OnAwake()
    {
        base.OnAwake();
        var clips = SoundManager.Current;
        digSound = clips?.dig1;
        liftSound = clips?.dig2;
        landSound = clips?.dig;
    }

    protected override void OnDugOut()
    {
        if (khan != null) khan.isCanLau = true;
    }
}

/// <summary>
/// The cloth: once the jar is dug free its brush wipes the dirt off. The first threshold sends it back to its
/// bucket and muddies the water; the second clears the dirt and lets the jar be tapped open. Every release takes
/// it back to the bucket.
/// </summary>
public sealed class KhanLau : IngredientDrag
{
    public bool isCanLau;
    public bool isNuocBan;
    public PaintBrush? cwHit;
    public SpriteRenderer? sprThis;
    public Sprite? sKhanSach, sKhanTreoTrongXo;
    public SpriteRenderer? sprKhanBan;
    public SpriteRenderer? sprNuocBan;
    public Node? objDat;
    public ChumRuou? chumRuou;
    public float timeStopSound;
    public float currentRatio;
    /// <summary>The loop on its own source while the share changes.</summary>
    public AudioClip? wipeLoop;

    List<PaintCounter>? counters;
    Vector2 lastTip;
    bool hasLastTip;

    /// <summary>The change counters it watches; every counter of the scene when the list stays empty.</summary>
    public List<PaintCounter> Counters => counters ??= new List<PaintCounter>();

    static SoundManager? Clips => SoundManager.Current;

    public override void OnAwake()
    {
        cwHit.Enable(false);
    }

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        hasLastTip = false;
        if (cwHit != null && isCanLau) cwHit.Enabled = true;
        if (sprThis != null) sprThis.Sprite = sKhanSach;
    }

    public override void OnDrag()
    {
        if (cwHit != null && cwHit.Enabled)
        {
            var tip = cwHit.Tip;
            if (hasLastTip) cwHit.PaintStroke(lastTip, tip);
            else cwHit.PaintAt(tip);
            lastTip = tip;
            hasLastTip = true;
        }
        float share = Share();
        if (share != currentRatio)
        {
            timeStopSound = 0f;
            currentRatio = share;
            Kit.StartLoop(audioSource, wipeLoop);
            return;
        }
        timeStopSound += Runtime.Clock.DeltaTime;
        if (timeStopSound > 0.5f) Kit.StopLoop(audioSource);
    }

    float Share()
    {
        if (Counters.Count == 0) Counters.AddRange(Runtime.FindAll<PaintCounter>(true));
        return PaintCounter.CombinedShare(Counters);
    }

    /// <summary>The first wipe is done: the cloth is dirty and goes to be washed.</summary>
    public void LauLan1()
    {
        Kit.StopLoop(audioSource);
        isNuocBan = true;
        isCanDrag = false;
        sprKhanBan?.Fade(1f, 0.1f);
        Manager?.EndDrag(this);
        if (!isMoveNotCorrectPosition) BackToBucket();
    }

    /// <summary>The second wipe is done: the jar is clean and can be opened.</summary>
    public void LauLan2()
    {
        Manager?.PlayEmoji(true);
        Kit.StopLoop(audioSource);
        isCanLau = false;
        isCanDrag = false;
        objDat?.SetActive(false);
        sprKhanBan?.Fade(1f, 0.1f);
        if (chumRuou != null) chumRuou.isCanOpen = true;
        Manager?.EndDrag(this);
        if (!isMoveNotCorrectPosition) BackToBucket();
    }

    /// <summary>Scene wiring: the dirt shows half on the cloth.</summary>
    public void KhanBan1() => sprKhanBan?.Fade(0.5f, 0.3f);

    public override void OnMouseIngredientUp()
    {
        var manager = Manager;
        if (manager == null || !manager.IsDragging(this)) return;
        manager.EndDrag(this);
        if (!isMoveNotCorrectPosition) BackToBucket();
    }

    public override void OnEndDrag()
    {
        Node.ScaleTo(scaleCache, 0.1f);
        if (!isMoveNotCorrectPosition) BackToBucket();
    }

    public override void NotCorrectPosition(bool isShowEmoji) => BackToBucket();

    void BackToBucket()
    {
        Kit.StopLoop(audioSource);
        cwHit.Enable(false);
        hasLastTip = false;
        FlyHomeQuietly(landed: () =>
        {
            Kit.PlayFx(Clips?.wash);
            if (isNuocBan) sprNuocBan?.Fade(1f, 0.2f);
            if (sprKhanBan != null) sprKhanBan.Alpha = 0f;
            if (sprThis != null) sprThis.Sprite = sKhanTreoTrongXo;
            isCanDrag = true;
        });
    }
}

/// <summary>
/// The wine jar: once clean, each of five taps shakes it; the sixth bursts it open, shows the wine and ends scene 1.
/// </summary>
public sealed class ChumRuou : IngredientDrag
{
    public bool isCanOpen;
    public int numberClick;
    public int shakesBeforeOpen = 5;
    public ParticleEmitter? parExplosion;
    public Node? trnRuou;
    public Sequence clickSequence;

    Tween shake;

    static SoundManager? Clips => SoundManager.Current;

    public override void OnAwake() => isCanDrag = false;

    protected override void OnPointerPress()
    {
        if (!isCanOpen || ObjectPooling.PointerOverUi) return;
        if (numberClick < shakesBeforeOpen)
        {
            Kit.PlayFx(Clips?.tapJar);
            numberClick++;
            TestRotation();
            return;
        }
        Kit.PlayFx(Clips?.explosion);
        isCanOpen = false;
        parExplosion?.Play();
        Kit.ShowPlaced(trnRuou);
        Node.SetActive(false);
        ControlTween.THIS?.CompleteScene1();
    }

    /// <summary>One tap's shake; the z angle goes back to 0 when it ends.</summary>
    public void TestRotation()
    {
        shake.Kill();
        var start = Node.LocalEuler;
        Node.LocalEuler = new Vector3(start.X, start.Y, 0f);
        shake = Node.ShakeRotation(0.5f, new Vector3(0, 0, 10f), 10, 90f, true, ShakeRandomness.Full).OnComplete(() =>
        {
            var e = Node.LocalEuler;
            Node.LocalEuler = new Vector3(e.X, e.Y, 0f);
        });
    }

    /// <summary>Scene wiring: a softer shake that settles back to full size.</summary>
    public void OnClick()
    {
        clickSequence.Kill();
        clickSequence = Runtime.Tweens.CreateSequence()
            .Then(Node.ShakeRotation(0.9f, 0.1f, 10, 90f, true, ShakeRandomness.Full))
            .Then(Node.ScaleTo(1f, 0.1f))
            .WithEase(Ease.OutQuad);
    }
}
