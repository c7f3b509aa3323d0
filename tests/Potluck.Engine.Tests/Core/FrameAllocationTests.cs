/*
 * Measures that a running scene allocates no managed memory per frame once it has warmed up. Build
 * fills one scene with sprites, tweens, colliders, skeletons, particles, sound and UI, and Frame
 * steps it and collects the drawing data. Busy and Churn keep things going and count what
 * happened. The test warms up, notes the counters, measures 300 frames and then requires the
 * counters to have moved, so that an idle scene cannot pass.
 */
using System.Collections;
using System.Numerics;
using Potluck.Engine.Tests.Skeletons;

namespace Potluck.Engine.Tests.Core;

/// <summary>Counts what the steady parts of the mixed scene do, so the test can tell they really ran.</summary>
sealed class Busy : Component
{
    /// <summary>
    /// One shared wait object is yielded again and again, since making a new one each round would
    /// itself allocate.
    /// </summary>
    static readonly WaitSeconds Pause = new(0.05f);
    public int Frames;
    public int Ticks;
    public int Resumes;
    public int Contacts;

    protected internal override void OnStart()
    {
        InvokeRepeating(nameof(Tick), 0.1f, 0.1f);
        StartRoutine(Pace());
    }

    protected internal override void OnFrame() => Frames++;

    void Tick() => Ticks++;

    /// <summary>
    /// Each round takes a frame and then the pause, so Resumes rises more slowly than Frames.
    /// </summary>
    IEnumerator Pace()
    {
        while (true)
        {
            yield return null;
            yield return Pause;
            Resumes++;
        }
    }

    protected internal override void OnContactEnter(Collider other) => Contacts++;
    protected internal override void OnContactStay(Collider other) => Contacts++;
    protected internal override void OnContactExit(Collider other) => Contacts++;
}

/// <summary>What a game does from frame to frame: short tagged tweens and sequences that end or get killed, one-off timed calls, and searches.</summary>
sealed class Churn : Component
{
    /// <summary>
    /// Made once in OnCreate and passed to each tween. A lambda written at the call would capture
    /// this and allocate a delegate each time.
    /// </summary>
    Action? ended;
    public int Ends;
    public int Found;
    public int Calls;

    void Later() => Calls++;

    protected internal override void OnCreate() => ended = () => Ends++;

    protected internal override void OnFrame()
    {
        // The node's id tags both kinds of tween, so one Kill covers whatever this component has
        // running.
        int frame = Runtime.Clock.FrameCount, id = Node.InstanceId;
        if (frame % 10 == 0) Node.ScaleTo(1.2f, 0.1f).WithId(id).OnComplete(ended!);
        if (frame % 25 == 0)
            Runtime.Tweens.CreateSequence().Then(Node.MoveBy(Vector3.UnitX, 0.05f)).ThenCall(ended!).WithId(id);
        // At frame 25 the sequence made just above comes up for killing in the same call; one made
        // at frame 50 has until frame 55. Both the killing and the ending of tweens are exercised
        // this way.
        if (frame % 10 == 5 && Runtime.Tweens.IsRunning(id)) Runtime.Tweens.Kill(id);
        if (frame % 10 == 3) Invoke(nameof(Later), 0.03f);
        // Frame 7 cancels a call from frame 3 that is still waiting, while the calls made at
        // frames 13 and 23 meet no cancel before frame 37.
        if (frame % 30 == 7) CancelInvoke(nameof(Later));
        // Both searches must succeed for the count to rise, and the test expects that in each
        // frame.
        if (Runtime.Find<UiCanvas>() != null && Runtime.FindNode("puppet") != null) Found++;
    }
}

public class FrameAllocationTests : IDisposable
{
    readonly HeadlessHost host = new();
    /// <summary>
    /// This and the list below are kept from frame to frame, so storage they have grown can be used
    /// again.
    /// </summary>
    readonly DrawOrder drawOrder = new();
    readonly List<UiDrawItem> drawItems = new();
    Busy busy = null!;
    /// <summary>
    /// Build assigns this in a loop, so it ends up as the Busy on the last moving disc.
    /// </summary>
    Busy rider = null!;
    Churn churn = null!;
    SkeletonRenderer skeleton = null!;
    UiSkeleton uiSkeleton = null!;
    ParticleEmitter emitter = null!;
    int clicks;

    public FrameAllocationTests()
    {
        host.Runtime.Scenes.Register("Mixed", Build);
        host.Runtime.Scenes.Load("Mixed");
    }

    public void Dispose() => host.Dispose();

    void Build(Scene scene)
    {
        // The fixed seed gives the same positions on each run.
        var random = new Random(3);
        var square = new Sprite("square", 32, 32);
        var group = scene.Create("group");
        group.Add<SortingGroup>().SortingOrder = 2;
        for (int i = 0; i < 200; i++)
        {
            var node = scene.Create("sprite" + i, i % 4 == 0 ? group : null);
            node.LocalPosition = new Vector3(random.NextSingle() * 6 - 3, random.NextSingle() * 10 - 5, 0);
            var renderer = node.Add<SpriteRenderer>();
            renderer.Sprite = square;
            renderer.SortingOrder = i % 7;
            if (i % 3 == 0) node.MoveBy(new Vector3(0.5f, 0, 0), 0.7f).WithLoops(-1, LoopMode.Yoyo).WithId(node.InstanceId);
            if (i % 5 == 0) renderer.Fade(0.2f, 0.9f).WithLoops(-1, LoopMode.Yoyo);
        }
        var sequence = host.Runtime.Tweens.CreateSequence();
        // The callback reads the busy field when it runs, so it may be written here before the
        // field is set. It raises Ticks alongside Busy.Tick.
        sequence.Then(group.ScaleTo(new Vector3(1.1f, 1.1f, 1), 0.3f)).Then(group.ScaleTo(Vector3.One, 0.3f)).ThenCall(() => busy.Ticks++).WithLoops(-1);

        var hub = scene.Create("hub");
        busy = hub.Add<Busy>();
        churn = hub.Add<Churn>();
        var music = hub.Add<AudioSource>();
        music.Clip = new AudioClip("tune", 2f);
        music.Loop = true;
        music.Play();
        for (int i = 0; i < 30; i++)
        {
            var node = scene.Create("resting" + i);
            // The boxes stand 0.2 apart and are 0.3 wide, so they form an unbroken row for the
            // moving discs to sweep along.
            node.LocalPosition = new Vector3(i * 0.2f - 3, 0, 0);
            node.Add<RectCollider>().Size = new Vector2(0.3f, 0.3f);
        }
        for (int i = 0; i < 10; i++)
        {
            var node = scene.Create("moving" + i);
            node.LocalPosition = new Vector3(-3, i * 0.05f - 0.25f, 0);
            var body = node.Add<DiscCollider>();
            body.IsBody = true;
            rider = node.Add<Busy>();
            node.MoveBy(new Vector3(6, 0, 0), 1.5f + i * 0.1f).WithLoops(-1, LoopMode.Yoyo);
        }

        var puppet = scene.Create("puppet");
        skeleton = puppet.Add<SkeletonRenderer>();
        skeleton.Blueprint = Puppet.Build();
        // The handler is attached once here and raises Resumes alongside the routine in Busy.
        skeleton.Tracks.Play(0, "Wave", loop: true).EventReached += (_, _) => busy.Resumes++;
        skeleton.Tracks.Play(1, "Clench", loop: true);

        emitter = scene.Create("sparks").Add<ParticleEmitter>();
        emitter.Rate = 60f;
        emitter.FadeOut = true;

        var canvas = scene.Create("canvas");
        canvas.Add<UiCanvas>();
        // Left at its default position, it must cover the middle of the screen, because that is
        // where Frame presses.
        var button = scene.Create("button", canvas);
        var rect = button.Add<UiRect>();
        rect.Size = new Vector2(300, 120);
        button.Add<UiImage>();
        button.Add<UiButton>().Clicked += () => clicks++;
        var label = scene.Create("label", button);
        label.Add<UiLabel>().Text = "<b>Go</b>";
        var icon = scene.Create("icon", canvas);
        icon.Add<UiRect>().AnchoredPosition = new Vector2(0, 300);
        uiSkeleton = icon.Add<UiSkeleton>();
        uiSkeleton.Blueprint = Puppet.Build();
        uiSkeleton.Tracks.Play(0, "Nod", loop: true);
        uiSkeleton.Fade(0.5f, 0.4f).WithLoops(-1, LoopMode.Yoyo);
    }

    /// <summary>One frame as the window runs it: the step, then what the drawing asks for.</summary>
    void Frame(int index)
    {
        // PressScreen and Release each step a frame themselves, so they stand in for Frame and the
        // count stays at one per call. Over 300 calls this makes 15 presses, each released two
        // frames later.
        if (index % 20 == 0) host.PressScreen(UiBox.Screen.Center);
        else if (index % 20 == 2) host.Release();
        else host.Frame();
        drawOrder.Resolve(host.Runtime);
        host.Runtime.Ui.CollectDrawItems(drawItems);
    }

    [Fact]
    public void A_steady_frame_of_a_mixed_scene_allocates_nothing()
    {
        // Lets lists and pools reach their working size before measuring. As 120 is a multiple of
        // 20, the measured loop starts again with a press while the pointer is up.
        for (int i = 0; i < 120; i++) Frame(i);
        int calls = churn.Calls;
        int frames = busy.Frames, ends = churn.Ends, found = churn.Found, ticks = busy.Ticks, resumes = busy.Resumes, contacts = rider.Contacts, clicked = clicks;

        long allocated = Allocation.Of(() =>
        {
            for (int i = 0; i < 300; i++) Frame(i);
        });

        // Counters that rise in each frame are compared exactly; those that depend on timing need
        // only have grown.
        Assert.Equal(frames + 300, busy.Frames);
        Assert.Equal(found + 300, churn.Found);
        Assert.True(churn.Ends > ends && churn.Calls > calls);
        Assert.True(busy.Ticks > ticks && busy.Resumes > resumes && rider.Contacts > contacts && clicks > clicked);
        Assert.True(emitter.Count > 0 && skeleton.DrawList.Count > 0 && uiSkeleton.DrawList.Count > 0);
        Assert.Equal(0, allocated);
    }
}
