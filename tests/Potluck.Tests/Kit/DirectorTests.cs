/*
 * Checks how a level opens, changes scene and closes, and above all when dragging is locked and
 * released along the way. A director sits on the "ControlTween" node of each fixture level;
 * openings are attached to it while the level is being built, and slides are played against the
 * finished level. The tests wait to just before and just after a moment, so the expected times are
 * sums of delays and fixed durations. Both the level manager's drag lock and the display's flags
 * serve as evidence of which stage has been reached.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests.Kit;

/// <summary>
/// Adds nothing of its own: it only closes the generic base, so the base behaviour can be tested by
/// itself and THIS is typed as TestDirector.
/// </summary>
public sealed class TestDirector : LevelDirector<TestDirector> { }

public class DirectorTests
{
    /// <summary>
    /// The director is created before the items callback runs, because AddOpening looks up its node
    /// from inside that callback.
    /// </summary>
    static LevelFixture Level(Action<Scene>? items = null) => new(items: s =>
    {
        var node = s.Create("ControlTween");
        node.Add<TestDirector>().soundManager = KitScene.Pool(node);
        items?.Invoke(s);
    });

    /// <summary>
    /// Each character of acts is one call, '+' where the counter should act. With k = 6 the Exact
    /// form acts on call 6 only; with k = 3 the AtLeast form acts on call 3 and every later one.
    /// </summary>
    [Theory]
    [InlineData(6, StepCounterForm.Exact, "-----+--")]
    [InlineData(1, StepCounterForm.Exact, "+----")]
    [InlineData(3, StepCounterForm.AtLeast, "--+++")]
    public void A_step_counter_acts_on_its_kth_call_or_from_it_on(int k, StepCounterForm form, string acts)
    {
        var counter = new StepCounter(k, form);
        var seen = string.Concat(acts.Select(_ => counter.Step() ? '+' : '-'));
        Assert.Equal(acts, seen);
        // The counter goes on counting after it has acted: eight calls leave 8, even though the
        // sixth was the one that mattered.
        Assert.Equal(acts.Length, counter.Value);
    }

    /// <summary>
    /// The sound is started through the static Kit call, not through the director, and must still
    /// turn up in the director's own pool, in exactly one source.
    /// </summary>
    [Fact]
    public void The_director_registers_with_the_level_manager_and_its_pool_takes_the_one_shots()
    {
        using var level = Level();
        var director = level.Item<TestDirector>("ControlTween");
        Assert.Same(director, level.Manager.director);
        Potluck.Kit.PlayFx(GameSounds.Get(level.Runtime, "place"));
        Assert.Single(director.soundManager!.listFxSound, s => s.IsPlaying);
    }

    /// <summary>
    /// Builds two roots, Scene1 at the origin and Scene2 inactive 7.1 to the right, and a slide
    /// between them that has not started yet. The caller owns the returned level and has to dispose
    /// it.
    /// </summary>
    static (LevelFixture Level, SceneSlide Slide) Slide(Action<SceneSlide> configure)
    {
        var level = Level(s =>
        {
            s.Create("Scene1");
            var next = s.Create("Scene2");
            next.WorldPosition = new Vector3(7.1f, 0, 0);
            next.SetActive(false);
        });
        var slide = new SceneSlide { from = level.Host.Get("Scene1"), to = level.Host.Get("Scene2") };
        configure(slide);
        return (level, slide);
    }

    /// <summary>
    /// Both roots move by the same distance: with -10 the new one goes from 7.1 to -2.9 and the old
    /// one from 0 to -10. An absoluteX gives the new root's landing place directly, while the old
    /// root still follows the distance.
    /// </summary>
    [Theory]
    [InlineData(-7.1f, null, 0f, -7.1f)]
    [InlineData(7.1f, null, 14.2f, 7.1f)]
    [InlineData(-10f, null, -2.9f, -10f)]
    [InlineData(-7.1f, 0f, 0f, -7.1f)]
    public void A_slide_moves_both_roots_after_its_delay_then_hides_the_old_one_and_unlocks(float distance, float? absoluteX, float newX, float oldX)
    {
        var (level, slide) = Slide(s => { s.distance = distance; s.toAbsoluteX = absoluteX; s.delay = 1f; s.ease = Ease.Linear; });
        using var _ = level;
        slide.Play(level.Runtime);
        // The lock and the new root come on as soon as Play is called, before the delay has run,
        // so nothing can be picked up while the slide is pending.
        Assert.True(level.Manager.lockAllDrag);
        Assert.True(slide.to!.ActiveSelf);
        // 0.9 s falls inside the 1 s delay, so the new root has not moved. The next wait goes on
        // to 2.05 s, past the end of the move.
        level.Host.Wait(0.9f);
        Assert.Equal(7.1f, slide.to.WorldPosition.X, 3);
        level.Host.Wait(1.15f);
        Assert.Equal(newX, slide.to.WorldPosition.X, 2);
        Assert.Equal(oldX, slide.from!.WorldPosition.X, 2);
        Assert.False(slide.from.ActiveSelf);
        Assert.False(level.Manager.lockAllDrag);
    }

    /// <summary>
    /// The timeline runs from the 0.5 s delay through a 1 s fade to the swap at about 1.5 s, and
    /// then gives each prop about 0.5 s. The lock has to last until the final prop has arrived, not
    /// just until the swap.
    /// </summary>
    [Fact]
    public void A_fade_swaps_the_roots_behind_the_cover_then_slides_the_props_in_one_after_another()
    {
        var (level, slide) = Slide(s =>
        {
            s.form = SlideForm.Fade;
            s.delay = 0.5f;
            // A fade does not move the roots, so the new one is put in its final place beforehand.
            s.to!.WorldPosition = Vector3.Zero;
        });
        using var _ = level;
        var scene = level.Runtime.Scenes.Active;
        var cover = scene.Create("Cover").Add<SpriteRenderer>();
        slide.cover = cover;
        var a = scene.Create("PropA");
        var b = scene.Create("PropB");
        // The vector is where the prop must end up, and the list order is the order of arrival.
        slide.props.Add((a, new Vector3(7.1f, 0, 0)));
        slide.props.Add((b, new Vector3(7.1f, 0, 0)));
        slide.Play(level.Runtime);
        // Just before the swap: the cover is almost opaque and the old root still shows behind it.
        level.Host.Wait(1.45f);
        Assert.True(slide.from!.ActiveSelf);
        Assert.True(cover.Alpha > 0.9f);
        level.Host.Wait(0.1f);
        Assert.False(slide.from.ActiveSelf);
        Assert.False(cover.Node.ActiveSelf);
        // At about 2.05 s the first prop has arrived and the second has not, which tells a
        // sequence apart from a joint move.
        level.Host.Wait(0.5f);
        Assert.Equal(7.1f, a.WorldPosition.X, 2);
        Assert.True(b.WorldPosition.X < 7f);
        Assert.True(level.Manager.lockAllDrag);
        level.Host.Wait(0.5f);
        Assert.Equal(7.1f, b.WorldPosition.X, 2);
        Assert.False(level.Manager.lockAllDrag);
    }

    /// <summary>
    /// A finishing slide normally releases the drag lock. Here the level ends while the slide is
    /// running, and releasing the lock would let the player move things after the end.
    /// </summary>
    [Theory]
    [InlineData("won")]
    [InlineData("time-out")]
    public void A_slide_that_ends_after_the_level_ended_or_timed_out_keeps_the_drag_lock(string how)
    {
        var (level, slide) = Slide(_ => { });
        using var _ = level;
        slide.Play(level.Runtime);
        if (how == "won") level.Manager.ShowWin(false);
        else
        {
            // The clock has to look started as well as empty for the level to time out, so both
            // values are set.
            level.Display.isFirstClick = true;
            level.Display.time = 0;
        }
        level.Host.Wait(2.2f);
        // The old root being hidden proves that the slide did finish; the lock is therefore kept
        // on purpose and not because the slide is still moving.
        Assert.False(slide.from!.ActiveSelf);
        Assert.True(level.Manager.lockAllDrag);
    }

    /// <summary>
    /// The item is in the player's hand when the slide starts. It must be let go at once, travel
    /// home by itself, and refuse a new press there while the slide is still on.
    /// </summary>
    [Fact]
    public void A_slide_sends_the_carried_item_home_and_nothing_is_picked_while_it_runs()
    {
        var (level, slide) = Slide(_ => { });
        using var _ = level;
        var scene = level.Runtime.Scenes.Active;
        var item = KitScene.Item<IngredientDrag>(scene, "Cheese", ID.Lv1_Topping, new Vector2(-2, -2), 3);
        level.Host.Press(new Vector2(-2, -2));
        level.Host.MoveAlong(new Vector2(-2, -2), new Vector2(1, 1), 0.2f);
        slide.Play(level.Runtime);
        Assert.Null(level.Manager.currentDragging);
        level.Host.Release();
        // Gives the item time to reach (-2, -2), so that the next press really lands on it.
        level.Host.Wait(0.6f);
        level.Host.Press(new Vector2(-2, -2));
        Assert.Null(level.Manager.currentDragging);
        Assert.Equal(-2f, item.Node.WorldPosition.X, 2);
    }

    /// <summary>
    /// The tap hits an empty spot, as any press should start the clock and not only one on an item.
    /// </summary>
    [Fact]
    public void A_director_without_an_opening_lets_the_first_press_start_the_countdown_at_once()
    {
        using var level = Level();
        level.Host.Tap(new Vector2(3, 3));
        Assert.True(level.Display.isFirstClick);
        Assert.NotNull(level.Display.countdownRoutine);
    }

    /// <summary>
    /// The opening ends at about 2 s: the 1 s timed skip plus the 1 s that every skip takes to
    /// finish. The taps at the start and at 1.9 s must not start the clock; the one after 2.1 s
    /// must.
    /// </summary>
    [Fact]
    public void A_director_with_an_opening_ignores_presses_until_the_opening_is_over()
    {
        using var level = Level(s => AddOpening(s).autoSkipDelay = 1f);
        level.Host.Tap(new Vector2(3, 3));
        level.Host.Wait(1.9f);
        level.Host.Tap(new Vector2(3, 3));
        Assert.False(level.Display.isFirstClick);
        level.Host.Wait(0.2f);
        level.Host.Tap(new Vector2(3, 3));
        Assert.True(level.Display.isFirstClick);
    }

    /// <summary>
    /// Skipped by hand at 1 s, the opening is over at about 2 s. The timed skip set for 4 s would
    /// finish at about 5 s, so the test runs past that to see that it does not end the opening a
    /// second time.
    /// </summary>
    [Fact]
    public void Skipping_at_one_second_ends_the_opening_once_and_a_second_later()
    {
        using var level = Level(s =>
        {
            var intro = s.Create("Intro");
            var opening = AddOpening(s);
            opening.cutSceneStart = intro;
            opening.autoSkipDelay = 4f;
        });
        var opening = level.Item<IntroCutScene>("ControlTween");
        level.Host.Wait(1f);
        opening.BtnSkip();
        level.Host.Wait(0.9f);
        Assert.False(level.Display.isSkipCutSceneStart);
        level.Host.Wait(0.15f);
        Assert.True(level.Display.isSkipCutSceneStart);
        Assert.False(level.Host.Get("Intro").ActiveSelf);
        int over = 0;
        // Subscribed only after the opening has ended, so the count has to stay at 0; anything
        // higher would be a second ending.
        opening.OpeningOver += () => over++;
        level.Host.Wait(3.5f);
        Assert.Equal(0, over);
    }

    /// <summary>An opening on the director's node, held by the director as its level's opening.</summary>
    static IntroCutScene AddOpening(Scene s)
    {
        // Searches the scene's roots because the fixture is still being built at this point. Call
        // it only from a Level callback, where the director's node already exists.
        var director = s.Roots.First(n => n.Name == "ControlTween").Get<TestDirector>()!;
        return director.intro = director.Node.Add<IntroCutScene>();
    }

    /// <summary>
    /// The chain lasts 2 + 1 = 3 s, and a skip takes 1 s to finish. From the start: 4 + 1 = 5 s,
    /// whatever the chain does. From the chain's end: 3 + 2 + 1 = 6 s, or 3 + 0 + 1 = 4 s without a
    /// delay. Each pair of times brackets that sum.
    /// </summary>
    [Theory]
    [InlineData(AutoSkipFrom.Start, 4f, 4.95f, 5.1f)]
    [InlineData(AutoSkipFrom.ChainEnd, 2f, 5.95f, 6.1f)]
    [InlineData(AutoSkipFrom.ChainEnd, 0f, 3.95f, 4.1f)]
    public void The_timed_skip_counts_from_the_start_or_from_the_end_of_the_intro_chain(AutoSkipFrom from, float delay, float before, float after)
    {
        using var level = Level(s =>
        {
            var opening = AddOpening(s);
            var node = s.Create("Kids");
            var kids = node.Add<SkeletonRenderer>();
            kids.Blueprint = new SkeletonBuilder("Kids").Part("Body")
                .Animation("Talk", 2f, a => a.Part("Body", k => k.Position(0, 0, 0).Position(2, 1, 0)))
                .Animation("Wave", 1f, a => a.Part("Body", k => k.Position(0, 0, 0).Position(1, 1, 0)))
                .Build();
            opening.skeleton = kids;
            opening.animations = new[] { "Talk", "Wave" };
            opening.autoSkipFrom = from;
            opening.autoSkipDelay = delay;
        });
        level.Host.Wait(before);
        Assert.False(level.Display.isSkipCutSceneStart);
        level.Host.Wait(after - before);
        Assert.True(level.Display.isSkipCutSceneStart);
    }

    /// <summary>
    /// Two signals are kept apart here: the opening already counts as over at 0.6 s, but dragging
    /// stays locked until the props have reached their places.
    /// </summary>
    [Fact]
    public void Props_in_opening_locks_dragging_until_the_props_have_arrived()
    {
        using var level = Level(s =>
        {
            var opening = AddOpening(s);
            opening.form = IntroForm.PropsIn;
            opening.propsIn.Add((s.Create("Board"), new Vector3(0, -2, 0)));
            opening.propsIn.Add((s.Create("Bowl"), new Vector3(2, 0, 0)));
        });
        level.Host.Wait(0.6f);
        Assert.True(level.Display.isSkipCutSceneStart);
        Assert.True(level.Manager.lockAllDrag);
        level.Host.Wait(2f);
        Assert.Equal(2f, level.Host.Get("Bowl").WorldPosition.X, 2);
        Assert.False(level.Manager.lockAllDrag);
    }

    /// <summary>
    /// Each row holds the gate, the number of calls and how many of them should close the level. A
    /// gate of 3 closes nothing in two calls and once in four; without a gate every call closes.
    /// Reading the property builds new counters, so no row inherits a used one.
    /// </summary>
    public static TheoryData<StepCounter?, int, int> Gates => new()
    {
        { new StepCounter(1), 3, 1 },
        { new StepCounter(3), 2, 0 },
        { new StepCounter(3), 4, 1 },
        { null, 3, 3 },
    };

    [Theory]
    [MemberData(nameof(Gates))]
    public void CompleteLevel_acts_as_its_gate_says(StepCounter? gate, int calls, int closings)
    {
        using var level = Level();
        var director = level.Item<TestDirector>("ControlTween");
        director.completeGate = gate;
        int seen = 0;
        for (int i = 0; i < calls; i++)
        {
            bool before = level.Manager.lockAllDrag;
            // The lock is cleared before each call, so finding it set afterwards means that this
            // very call closed the level. Without that, one closing would be counted again on
            // every later pass.
            level.Manager.lockAllDrag = false;
            director.CompleteLevel();
            if (level.Manager.lockAllDrag) seen++;
            // Puts back a lock left by an earlier pass, so the probe does not unlock a closed
            // level.
            level.Manager.lockAllDrag = before || level.Manager.lockAllDrag;
        }
        Assert.Equal(closings, seen);
        Assert.Equal(closings > 0, level.Display.isWinGame);
    }

    /// <summary>
    /// Running out of time must not block a finished dish. The win is recorded at once, while the
    /// win screen waits until the outro is through and the dish has moved to the centre.
    /// </summary>
    [Fact]
    public void CompleteLevel_with_no_time_left_still_closes_and_wins_with_one_star()
    {
        using var level = Level();
        var director = level.Item<TestDirector>("ControlTween");
        var dish = level.Runtime.Scenes.Active.Create("Pizza");
        dish.WorldPosition = new Vector3(1, -2, 0);
        director.dish = dish;
        director.outroDelay = 1f;
        level.Display.time = 0;
        director.CompleteLevel();
        Assert.True(level.Display.isWinGame);
        Assert.False(level.Manager.isWinLose);
        level.Host.Wait(2.1f);
        Assert.Equal(Vector3.Zero, dish.WorldPosition);
        Assert.True(level.Manager.isWinLose);
        Assert.Equal(1, level.Manager.numberStar);
    }

    /// <summary>
    /// The outro delay of 1 s and one further second put the cut scene at about 2 s, so it is
    /// checked at 1.9 s and again at 2.1 s.
    /// </summary>
    [Fact]
    public void A_closing_cut_scene_shows_a_second_after_the_outro_and_then_the_win_screen()
    {
        using var level = Level();
        var director = level.Item<TestDirector>("ControlTween");
        var closing = level.Runtime.Scenes.Active.Create("CutSceneEnd");
        closing.SetActive(false);
        director.cutSceneEnd = closing;
        director.outroDelay = 1f;
        director.CompleteLevel();
        level.Host.Wait(1.9f);
        Assert.False(closing.ActiveSelf);
        Assert.False(level.Manager.isWinLose);
        level.Host.Wait(0.2f);
        Assert.True(closing.ActiveSelf);
        Assert.True(level.Manager.isWinLose);
    }

    /// <summary>
    /// The order of removal is the point: destroying the older director must not clear a reference
    /// that already belongs to the newer one, while destroying the newer one clears both THIS and
    /// the manager's link.
    /// </summary>
    [Fact]
    public void The_running_director_is_reachable_until_it_goes_and_a_later_one_takes_its_place()
    {
        using var level = Level();
        var director = level.Item<TestDirector>("ControlTween");
        Assert.Same(director, TestDirector.THIS);
        var next = level.Runtime.Scenes.Active.Create("NextDirector").Add<TestDirector>();
        // The newcomer takes over within a frame of being added.
        level.Host.Frame();
        Assert.Same(next, TestDirector.THIS);
        level.Runtime.Destroy(director.Node);
        level.Host.Frame();
        Assert.Same(next, TestDirector.THIS);
        level.Runtime.Destroy(next.Node);
        level.Host.Frame();
        Assert.Null(TestDirector.THIS);
        Assert.Null(level.Manager.director);
    }

    /// <summary>
    /// The sound is started before the skip, so that silence afterwards can only come from the
    /// skip. The button is pressed twice to show that Skipped is raised once.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Skipping_silences_the_pool_unless_the_level_keeps_its_sounds(bool stopsSounds, bool stillPlaying)
    {
        using var level = Level(s => AddOpening(s).stopsSounds = stopsSounds);
        var director = level.Item<TestDirector>("ControlTween");
        int skipped = 0;
        director.intro!.Skipped += () => skipped++;
        director.PlaySoundFX(GameSounds.Get(level.Runtime, "boil"));
        director.BtnSkip();
        director.BtnSkip();
        Assert.Equal(stillPlaying, director.soundManager!.listFxSound.Any(source => source.IsPlaying));
        Assert.Equal(1, skipped);
    }
}
