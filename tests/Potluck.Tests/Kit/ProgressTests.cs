/*
 * Checks the tools that turn dragging into measured work, plus two neighbours: an animation driven
 * by a progress share and an item used up on its target. The rolling tests share one path:
 * PinAndDough builds the level, OnDough carries the pin onto the dough, and Rub moves the pointer
 * a step a frame while the pin adds up distance and reports to a RecordingTarget. OnDough has to
 * run before a baseline is read, since the approach itself is counted. The last test skips pointer
 * and frames and calls the counting rule directly.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests.Kit;

public class ProgressTests
{
    /// <summary>
    /// The first pair lets the pin act on raw dough, the second lets the sauce act on rolled dough.
    /// The sauce test creates its dough in the rolled state, so it needs no rolling first.
    /// </summary>
    static readonly RecipeStep Pairs = new((ID.Lv1_ConLan, ID.Lv1_CucBot), (ID.Lv1_Sot1, ID.Lv1_CucBotDaLan));

    /// <summary>
    /// The default total of 5000 is far more than the short rubs add, so completion does not cut in
    /// while a test measures distance or sound. A test that wants completion passes a smaller
    /// total.
    /// </summary>
    static LevelFixture PinAndDough(SwipeMeasure measure, float threshold = 2f, float total = 5000f) => new(pairs: Pairs, items: s =>
    {
        var pin = KitScene.Item<SwipeProgressTool>(s, "Pin", ID.Lv1_ConLan, new Vector2(0, -3), 5);
        pin.measure = measure;
        pin.swipeThreshold = threshold;
        pin.totalRequiredDistance = total;
        pin.completeTargetWith = ID.Lv1_CucBotDaLan;
        pin.Node.Add<AudioSource>();
        // The dough is not draggable, so it stays put as a target, and its side of 4 keeps the pin
        // over it during rubs of a few pixels a frame.
        KitScene.Item<RecordingTarget>(s, "Dough", ID.Lv1_CucBot, Vector2.Zero, 1, side: 4f).isCanDrag = false;
    });

    /// <summary>Picks the pin up and lays it on the dough; the first frame there counts the whole way from the pick-up.</summary>
    static void OnDough(LevelFixture level)
    {
        level.Host.Press(new Vector2(0, -3));
        level.Host.MoveAlong(new Vector2(0, -3), Vector2.Zero, 0.2f);
        // These frames let the long approach be counted before the caller takes its baseline;
        // without them it would land in the measured distance.
        level.Host.Frames(2);
    }

    /// <summary>Moves the pointer by the steps in turn, one step a frame.</summary>
    static void Rub(LevelFixture level, int frames, params Vector2[] steps)
    {
        for (int i = 0; i < frames; i++)
        {
            // Each step is added to the pointer's present screen position, and the modulo repeats
            // the list, so four steps that sum to zero draw a closed circle again and again.
            level.Host.MoveToScreen(level.Host.PointerScreen + steps[i % steps.Length]);
            level.Host.Frame();
        }
    }

    /// <summary>
    /// Distance runs from the last counted point, so short steps build up until they pass the
    /// threshold of 2. Ten steps of 3 pixels give 30. Steps of 1 pixel count only at every third
    /// frame, when 3 have gathered, so frames 3, 6 and 9 give 9 and the tenth is left over. The
    /// upward measure takes only positive y, so sideways and downward rubs give 0.
    /// </summary>
    [Theory]
    [InlineData(SwipeMeasure.ScreenPixels, 3f, 0f, 30f)]
    [InlineData(SwipeMeasure.ScreenPixels, 0f, -3f, 30f)]
    [InlineData(SwipeMeasure.ScreenPixels, 1f, 0f, 9f)]
    [InlineData(SwipeMeasure.UpwardScreenPixels, 3f, 0f, 0f)]
    [InlineData(SwipeMeasure.UpwardScreenPixels, 0f, -3f, 0f)]
    [InlineData(SwipeMeasure.UpwardScreenPixels, 0f, 3f, 30f)]
    public void Ten_frames_count_what_the_measure_sees_in_steps_above_the_threshold(SwipeMeasure measure, float dx, float dy, float counted)
    {
        using var level = PinAndDough(measure);
        var pin = level.Item<SwipeProgressTool>("Pin");
        OnDough(level);
        float before = pin.accumulatedDistance;
        Rub(level, 10, new Vector2(dx, dy));
        Assert.Equal(counted, pin.accumulatedDistance - before, 1);
    }

    [Fact]
    public void Circles_of_one_pixel_never_progress()
    {
        using var level = PinAndDough(SwipeMeasure.ScreenPixels);
        OnDough(level);
        var pin = level.Item<SwipeProgressTool>("Pin");
        float before = pin.accumulatedDistance;
        // The four steps walk a one-pixel square back to its start. Its farthest corner is about
        // 1.41 pixels away, under the threshold of 2, so the last counted point never moves on,
        // although the path adds up to 60 pixels.
        Rub(level, 60, new Vector2(1, 0), new Vector2(0, 1), new Vector2(-1, 0), new Vector2(0, -1));
        Assert.Equal(before, pin.accumulatedDistance);
    }

    [Fact]
    public void Reaching_the_total_completes_once_and_the_progress_stays_clamped()
    {
        // Forty rubs of 3 pixels bring at most 120 of the 500, so completion relies on the
        // distance already counted on the way from the pick-up.
        using var level = PinAndDough(SwipeMeasure.ScreenPixels, total: 500f);
        var pin = level.Item<SwipeProgressTool>("Pin");
        var dough = level.Item<RecordingTarget>("Dough");
        OnDough(level);
        Rub(level, 40, new Vector2(3, 0));
        Assert.True(pin.isComplete);
        // The target records each completion, so a list of exactly one entry also proves that the
        // rubbing after the total did not complete it again.
        Assert.Equal(new[] { ID.Lv1_CucBotDaLan }, dough.completed);
        Assert.All(dough.progress, p => Assert.InRange(p, 0f, 1f));
        Assert.Equal(1f, dough.progress[^1]);
        Assert.False(pin.audioSource!.IsPlaying);
    }

    [Fact]
    public void The_loop_plays_while_moving_and_stops_half_a_second_after_the_last_counted_move()
    {
        using var level = PinAndDough(SwipeMeasure.ScreenPixels);
        var pin = level.Item<SwipeProgressTool>("Pin");
        OnDough(level);
        Rub(level, 10, new Vector2(5, 0));
        Assert.True(pin.audioSource!.IsPlaying);
        // The two waits bracket the limit: 0.4 seconds without movement leaves the loop playing,
        // and 0.6 seconds in all has stopped it.
        level.Host.Wait(0.4f);
        Assert.True(pin.audioSource.IsPlaying);
        level.Host.Wait(0.2f);
        Assert.False(pin.audioSource.IsPlaying);
    }

    /// <summary>
    /// With the tool's own flight switched on, dragging is locked until landing; with it off, the
    /// pin can be taken again in mid-air. Both must end in the same resting state.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_released_tool_flying_home_on_its_own_cannot_be_taken_until_it_arrives(bool ownFlight, bool takenMidFlight)
    {
        using var level = PinAndDough(SwipeMeasure.ScreenPixels);
        var pin = level.Item<SwipeProgressTool>("Pin");
        pin.flyHomeOnRelease = ownFlight;
        // The tilt gives the return something to undo: the pin must lie at 0 degrees again once it
        // is home.
        pin.Node.LocalEuler = new Vector3(0, 0, 30f);
        OnDough(level);
        Rub(level, 10, new Vector2(5, 0));
        level.Host.Release();
        Assert.False(pin.audioSource!.IsPlaying);
        // A quarter of a second falls inside the flight, and the further 0.35 seconds takes it
        // past the landing.
        level.Host.Wait(0.25f);
        Assert.Equal(takenMidFlight, pin.isCanDrag);
        level.Host.Wait(0.35f);
        Assert.True(pin.isCanDrag);
        Assert.Equal(new Vector3(0, -3, 0), pin.Node.WorldPosition);
        Assert.Equal(0f, pin.Node.LocalEuler.Z, 2);
        Assert.Equal(5, pin.sortingGroup!.SortingOrder);
        Assert.True(pin.collier!.Enabled);
    }

    [Fact]
    public void A_scrubbed_animation_follows_the_progress_only_while_armed()
    {
        using var level = new LevelFixture(items: s =>
        {
            var node = s.Create("Dough");
            // The body moves from x 0 to x 4 in 2 seconds, so a share of 0.25 stands for 0.5
            // seconds and x 1.
            node.Add<SkeletonRenderer>().Blueprint = new SkeletonBuilder("Dough").Part("Body")
                .Animation("Roll", 2f, a => a.Part("Body", k => k.Position(0, 0, 0).Position(2f, 4f, 0)))
                .Build();
            node.Add<ScrubbedAnimation>();
        });
        var scrub = level.Item<ScrubbedAnimation>("Dough");
        var body = scrub.skeletonAnim!.Skeleton.FindPart("Body")!;
        // Nothing is armed yet, so this call must leave the body where it is.
        scrub.Scrub(0.5f);
        Assert.Equal(0f, body.Position.X);
        scrub.Arm("Roll");
        scrub.Scrub(0.25f);
        Assert.Equal(1f, body.Position.X, 3);
        // Time passes without a new share, which shows that the armed animation does not play on
        // by itself.
        level.Host.Wait(0.5f);
        Assert.Equal(1f, body.Position.X, 3);
        // A share above 1 is held at the end of the animation, so the body stops at x 4.
        scrub.Scrub(2f);
        Assert.Equal(4f, body.Position.X, 3);
    }

    [Fact]
    public void A_consumed_item_completes_its_target_and_disappears()
    {
        using var level = new LevelFixture(pairs: Pairs, items: s =>
        {
            KitScene.Item<DropAndConsumeItem>(s, "Sauce", ID.Lv1_Sot1, new Vector2(-3, 0), 5).completeWith = ID.Lv1_BanhCoSot1;
            KitScene.Item<RecordingTarget>(s, "Dough", ID.Lv1_CucBotDaLan, new Vector2(2, 0), 1).isCanDrag = false;
        });
        level.Host.Press(new Vector2(-3, 0));
        level.Host.MoveAlong(new Vector2(-3, 0), new Vector2(2, 0), 0.3f);
        level.Host.Release();
        // One more frame runs after the release before the scene is searched for the consumed
        // item.
        level.Host.Frame();
        Assert.Null(level.Host.Find("Sauce"));
        Assert.Equal(new[] { ID.Lv1_BanhCoSot1 }, level.Item<RecordingTarget>("Dough").completed);
        Assert.Null(level.Manager.currentDragging);
    }

    /// <summary>
    /// Opens the inherited CountMove to the test, so that distance and point can be given as plain
    /// numbers without a pointer.
    /// </summary>
    sealed class CountedTool : MovementCountedItem
    {
        public bool Count(float moved, Vector2 at) => CountMove(moved, at);
    }

    [Fact]
    public void A_counted_move_becomes_the_last_point_and_adds_to_the_work_a_short_one_leaves_both_and_the_share_stops_at_whole()
    {
        using var level = new LevelFixture(items: s => KitScene.Item<CountedTool>(s, "Tool", ID.Lv1_ConLan, Vector2.Zero));
        var tool = level.Item<CountedTool>("Tool");
        tool.totalRequiredDistance = 10f;
        // A move of 2 is not enough under the tool's default threshold, so neither the last point
        // nor the sum may change.
        Assert.False(tool.Count(2f, new Vector2(5, 5)));
        Assert.Equal(Vector2.Zero, tool.lastPos);
        Assert.Equal(0f, tool.accumulatedDistance);
        // A value other than zero is set first, so that the reset by the counted move can be seen.
        tool.timeNotMove = 0.3f;
        Assert.True(tool.Count(6f, new Vector2(6, 0)));
        Assert.Equal(new Vector2(6, 0), tool.lastPos);
        Assert.Equal(0f, tool.timeNotMove);
        Assert.Equal(0.6f, tool.WorkShare, 3);
        Assert.False(tool.WorkReached);
        // The sum becomes 12 of 10, yet the share must stay at 1 instead of 1.2.
        Assert.True(tool.Count(6f, new Vector2(12, 0)));
        Assert.Equal(1f, tool.WorkShare);
        Assert.True(tool.WorkReached);
    }
}
