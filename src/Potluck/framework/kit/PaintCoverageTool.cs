using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// Peeling, wiping or spreading: the dragged tool's brush paints while it touches its target, and while the
/// covered share of the target's counters changes the tool plays its particles (at most once per 0.1 s) and its
/// loop sound, stopped after 0.5 s without change or 0.2 s off the target. The step itself completes through the
/// counters' threshold, wired in the scene. Every drag ends with the tool flying home.
/// </summary>
public class PaintCoverageTool : IngredientDrag
{
    public List<PaintCounter> counters = new();
    public float currentRatio = 1f;
    public ParticleEmitter? parVo;
    public float timePlayParVo;
    public float timeStopSound;
    /// <summary>The loop on the tool's own source; "brush" when the scene sets none.</summary>
    public AudioClip? loopSound;
    /// <summary>The tool's brush; the one on its node when the scene sets none. A disabled brush paints nothing.</summary>
    public PaintBrush? brush;
    /// <summary>Whether the brush paints only while the tool touches its target; a brush that paints wherever it is carried clears it.</summary>
    public bool paintOnlyOnTarget = true;

    Vector2 lastTip;
    bool hasLastTip;

    public override void OnAwake()
    {
        base.OnAwake();
        loopSound ??= Kit.Clip(Runtime, "brush");
        brush ??= Get<PaintBrush>();
        currentRatio = PaintCounter.CombinedShare(counters);
    }

    public override void OnDrag()
    {
        base.OnDrag();
        Work(Runtime.Clock.DeltaTime);
    }

    public override void OnEndDrag()
    {
        base.OnEndDrag();
        hasLastTip = false;
        Kit.StopLoop(audioSource);
    }

    /// <summary>Whether this frame's work keeps the loop sound going: by default, the covered share has changed.</summary>
    protected virtual bool Worked(float share) => share != currentRatio;

    void Work(float dt)
    {
        bool onTarget = currentTargetInteractive != null;
        if (onTarget || !paintOnlyOnTarget) PaintUnderBrush();
        else hasLastTip = false;
        if (!onTarget)
        {
            timeStopSound += dt;
            if (timeStopSound > 0.2f) Kit.StopLoop(audioSource);
            return;
        }
        float share = PaintCounter.CombinedShare(counters);
        if (!Worked(share))
        {
            timeStopSound += dt;
            if (timeStopSound > 0.5f) Kit.StopLoop(audioSource);
            return;
        }
        timePlayParVo += dt;
        if (timePlayParVo > 0.1f)
        {
            parVo?.Play();
            timePlayParVo = 0f;
        }
        timeStopSound = 0f;
        currentRatio = share;
        Kit.StartLoop(audioSource, loopSound);
    }

    void PaintUnderBrush()
    {
        if (brush == null || !brush.Enabled)
        {
            hasLastTip = false;
            return;
        }
        var tip = brush.Tip;
        if (hasLastTip) brush.PaintStroke(lastTip, tip);
        else brush.PaintAt(tip);
        lastTip = tip;
        hasLastTip = true;
    }
}
