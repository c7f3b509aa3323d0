using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level11;

/// <summary>
/// The mayonnaise bottle: carried tilted over the salad it paints the mayonnaise area, squeezing while the pointer
/// moves; it never lands anywhere and always flies home when let go.
/// </summary>
public sealed class SotMayo : SauceBottle
{
    public Vector2 lastPos;
    public float timeNotMove;

    public static readonly Vector2[] PathNormal =
    {
        new(-0.3906f, 0.5583853f), new(-0.6106718f, -0.1361209f), new(-0.5592115f, -1.145067f), new(0.0226448f, -1.263514f),
        new(0.5894001f, -1.160603f), new(0.5141988f, 0.3027061f), new(-0.004008f, 1.289918f),
    };

    public static readonly Vector2[] PathMove =
    {
        new(-0.2757907f, 1.339086f), new(-0.2550206f, 0.8710103f), new(0.2443975f, 0.8767507f), new(0.2313502f, 1.347322f),
    };

    public SotMayo() => isCanUsing = true;

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        StopObjectTweens();
        Node.Rotate(new Vector3(0, 0, 138f), 0.3f);
        lastPos = Runtime.Pointer.Position;
    }

    /// <summary>The squeeze goes on while the pointer moves more than 3 pixels; 0.5 s of stillness in all stops it.</summary>
    protected override bool Worked(float share)
    {
        var pointer = Runtime.Pointer.Position;
        if (Vector2.Distance(pointer, lastPos) > 3f)
        {
            lastPos = pointer;
            return true;
        }
        timeNotMove += Runtime.Clock.DeltaTime;
        return timeNotMove <= 0.5f;
    }
}

/// <summary>
/// The mayonnaise on the salad: follows the painting of its area (the squeeze loop runs while the painted count
/// changes, never for the first change seen) and, once enough is painted, shows the finished sauce, sends the
/// bottle home and lets the director bring the serving board in, once.
/// </summary>
public sealed class Sot : Component
{
    public SpriteRenderer? sprSot;
    public bool isComplete;
    public PaintCounter? coverageCounter;
    public float timeNotMove;
    public AudioSource? audioSource;
    public AudioClip? loopSound;
    public int currentCount;
    public bool firstEnable;
    public SotMayo? ingreChaiSot;

    protected override void OnCreate()
    {
        audioSource ??= Get<AudioSource>();
        loopSound ??= Kit.Clip(Runtime, "squeeze");
    }

    protected override void OnStart()
    {
        if (coverageCounter != null) coverageCounter.Reached += _ => CompleteTuongOt();
    }

    protected override void OnFrame()
    {
        if (coverageCounter == null) return;
        int count = coverageCounter.ChangedCount;
        if (count == currentCount)
        {
            timeNotMove += Runtime.Clock.DeltaTime;
            if (timeNotMove > 0.5f) Kit.StopLoop(audioSource);
            return;
        }
        timeNotMove = 0f;
        currentCount = count;
        if (firstEnable) Kit.StartLoop(audioSource, loopSound);
        firstEnable = true;
    }

    public void CompleteTuongOt()
    {
        if (isComplete) return;
        isComplete = true;
        Kit.FadeThen(sprSot, 1f, 0.5f, Finish);
    }

    void Finish()
    {
        var director = ControlTween.THIS;
        director?.Play(director.Pool?.place);
        var manager = GameManager.THIS;
        if (manager != null)
        {
            manager.lockAllDrag = true;
            if (ingreChaiSot != null && manager.IsDragging(ingreChaiSot)) ingreChaiSot.ForceStopDrag(true);
            manager.PlayEmojiSetPos(true, new Vector3(0.77f, 1.34f, 0));
        }
        ingreChaiSot?.paintSot.Enable(false);
        director?.DoXongSot();
        Kit.StopLoop(audioSource);
    }
}
