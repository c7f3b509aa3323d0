using Potluck.Engine;

namespace Potluck.DevTests;

/// <summary>
/// Reports the painted share of its paint counters whenever it changes, with a loop sound (a brush) that plays
/// while the share keeps changing and stops once it has stood still for half a second. With no counters listed
/// it watches every paint counter of its scene.
/// </summary>
public sealed class TestPain : Component
{
    const float QuietAfter = 0.5f;

    public AudioSource? audioSource;
    /// <summary>Seconds since the share last changed.</summary>
    public float timeStopSound;
    /// <summary>The share seen last.</summary>
    public float currentRatio;

    List<PaintCounter>? counters;
    readonly List<PaintCounter> sceneCounters = new();

    public List<PaintCounter> Counters
    {
        get => counters ??= new List<PaintCounter>();
        set => counters = value;
    }

    protected override void OnCreate() => audioSource = Get<AudioSource>();

    protected override void OnFrame()
    {
        float share = PaintCounter.CombinedShare(Counters.Count > 0 ? Counters : CountersInScene());
        if (share != currentRatio)
        {
            currentRatio = share;
            timeStopSound = 0f;
            if (audioSource != null && !audioSource.IsPlaying)
            {
                audioSource.Volume = EffectPool.Volume(Runtime.Prefs);
                audioSource.Play();
            }
            Runtime.Log.Info("Ratio:" + share);
            return;
        }
        timeStopSound += Runtime.Clock.DeltaTime;
        if (timeStopSound > QuietAfter && audioSource is { IsPlaying: true }) audioSource.Stop();
    }

    List<PaintCounter> CountersInScene()
    {
        sceneCounters.Clear();
        var roots = Node.Scene?.Roots;
        if (roots != null)
            for (int i = 0; i < roots.Count; i++) Collect(roots[i]);
        return sceneCounters;
    }

    void Collect(Node node)
    {
        if (!node.ActiveInHierarchy) return;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is PaintCounter { IsActiveAndEnabled: true } counter) sceneCounters.Add(counter);
        var children = node.Children;
        for (int i = 0; i < children.Count; i++) Collect(children[i]);
    }
}
