/*
 * Drives items that fill up by being held, tapped or touched, and checks when each one completes.
 * Every test builds a one-item level through Plant, Bowl or its own scene, then presses at the
 * origin where the item stands, or moves a second body onto it. Waits advance the level's time
 * between steps, so the asserts sit just before and just after each expected moment. A counter on
 * the item's event shows that completion is raised once, even when input goes on afterwards.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests.Kit;

public class HoldAndTapTests
{
    static Node Pressable(Scene s, string name, Vector2 at)
    {
        var node = s.Create(name);
        node.WorldPosition = new Vector3(at, 0);
        node.Add<RectCollider>().Size = Vector2.One;
        return node;
    }

    /// <summary>
    /// No hold time is set here, so the 2 s the test counts on come from HoldProgressItem itself.
    /// </summary>
    static LevelFixture Plant() => new(items: s =>
    {
        var plant = Pressable(s, "Plant", Vector2.Zero).Add<HoldProgressItem>();
        plant.Node.Add<AudioSource>();
        plant.loopSound = GameSounds.Get(s.Runtime, "stir");
        plant.gauge = ProgressGauge.Build(s, "Gauge");
    });

    [Fact]
    public void A_hold_released_at_1_2_s_of_2_s_completes_after_0_8_s_more_with_the_gauge_following()
    {
        using var level = Plant();
        var plant = level.Item<HoldProgressItem>("Plant");
        int done = 0;
        plant.Completed += () => done++;
        level.Host.Press(Vector2.Zero);
        level.Host.Wait(1.2f);
        Assert.True(plant.audioSource!.IsPlaying);
        // 1.2 s of 2 s is 0.6 of the full width of 2.6, about 1.56; one decimal leaves room for
        // the hold being counted in whole frames.
        Assert.Equal(0.6f * 2.6f, plant.gauge!.sprSlider!.Size.X, 1);
        level.Host.Release();
        Assert.False(plant.audioSource.IsPlaying);
        level.Host.Wait(0.5f);
        Assert.Equal(0f, plant.gauge.sprSlider.Alpha, 2);
        // Letting go fades the gauge out but keeps the time already held, which is why the next
        // press goes on from 1.2 s.
        Assert.Equal(1.2f, plant.timeDown, 1);

        level.Host.Press(Vector2.Zero);
        Assert.Equal(1f, plant.gauge.sprSlider.Alpha);
        // 1.2 + 0.7 = 1.9 s is still short of 2 s; the next 0.15 s makes 2.05 s and completes the
        // hold.
        level.Host.Wait(0.7f);
        Assert.Equal(0, done);
        level.Host.Wait(0.15f);
        Assert.Equal(1, done);
        Assert.False(plant.isCanUsing);
        Assert.False(plant.audioSource.IsPlaying);
        Assert.True(KitScene.EmojiShowing(level));
        Assert.Equal(2.6f, plant.gauge.sprSlider.Size.X, 3);
        // A press on the finished plant must not raise Completed again, so the count stays at 1.
        level.Host.Release();
        level.Host.Press(Vector2.Zero);
        level.Host.Wait(0.5f);
        Assert.Equal(1, done);
    }

    static LevelFixture Bowl(TapForm form) => new(items: s =>
    {
        var bowl = Pressable(s, "Bowl", Vector2.Zero).Add<TapProgressItem>();
        bowl.form = form;
    });

    /// <summary>
    /// The second tap comes with no wait after the first, while the bounce is still running. Each
    /// tap is worth 0.05, and 0.21 s later the scale is back at exactly 1 instead of keeping growth
    /// left over from the interrupted bounce.
    /// </summary>
    [Fact]
    public void Two_quick_taps_restart_the_bounce_and_add_a_tenth()
    {
        using var level = Bowl(TapForm.Progress);
        var bowl = level.Item<TapProgressItem>("Bowl");
        level.Host.Tap(Vector2.Zero);
        level.Host.Tap(Vector2.Zero);
        Assert.Equal(0.1f, bowl.progress, 4);
        Assert.True(bowl.Node.LocalScale.X > 1f);
        level.Host.Wait(0.21f);
        Assert.Equal(1f, bowl.Node.LocalScale.X, 3);
        Assert.Equal(-0.05f, bowl.Node.WorldPosition.Y, 3);
    }

    [Fact]
    public void Full_progress_shows_the_emoji_locks_dragging_and_asks_for_the_scene_change_2_s_later()
    {
        using var level = Bowl(TapForm.Progress);
        var bowl = level.Item<TapProgressItem>("Bowl");
        int changes = 0;
        bowl.Completed += () => changes++;
        // Starting at 0.95 leaves a single tap of 0.05 to fill the bowl.
        bowl.progress = 0.95f;
        level.Host.Tap(Vector2.Zero);
        Assert.True(bowl.isDone);
        Assert.True(level.Manager.lockAllDrag);
        Assert.True(KitScene.EmojiShowing(level));
        // This tap lands between filling and the scene change; it must neither push progress past
        // 1 nor raise Completed a second time.
        level.Host.Tap(Vector2.Zero);
        level.Host.Wait(1.8f);
        Assert.Equal(0, changes);
        level.Host.Wait(0.2f);
        Assert.Equal(1, changes);
        Assert.Equal(1f, bowl.progress, 3);
    }

    [Fact]
    public void The_count_form_shakes_for_five_taps_and_completes_on_the_sixth()
    {
        using var level = Bowl(TapForm.Count);
        var jar = level.Item<TapProgressItem>("Bowl");
        int done = 0;
        jar.Completed += () => done++;
        // Waiting 0.55 s lets each shake end, and the angle must be back at 0 so that shakes don't
        // add up to a lasting tilt.
        for (int i = 0; i < 5; i++)
        {
            level.Host.Tap(Vector2.Zero);
            level.Host.Wait(0.55f);
            Assert.Equal(0f, jar.Node.LocalEuler.Z, 3);
        }
        Assert.Equal(0, done);
        // The first of these taps is the sixth and completes the jar, the next is ignored.
        // numberClick stays at 5 because the completing tap is not added to it.
        level.Host.Tap(Vector2.Zero);
        level.Host.Tap(Vector2.Zero);
        Assert.Equal(1, done);
        Assert.Equal(5, jar.numberClick);
    }

    /// <summary>
    /// The spot fills by contact, not by a press: the bag is set down on it and taken away by
    /// writing its position. At (4, 4) the two unit squares are well apart. Contact of 0.5 s is
    /// kept while the bag is away, so 0.65 s in all is not enough and 0.75 s is.
    /// </summary>
    [Fact]
    public void A_cream_spot_left_at_half_a_second_completes_after_0_2_s_more_of_contact()
    {
        using var level = new LevelFixture(items: s =>
        {
            var spot = Pressable(s, "Spot", Vector2.Zero).Add<BanhKem>();
            spot.Node.Add<AudioSource>();
            var bag = s.Create("Bag");
            bag.WorldPosition = new Vector3(4, 4, 0);
            var c = bag.Add<RectCollider>();
            c.Size = Vector2.One;
            c.IsBody = true;
        });
        var spot = level.Item<BanhKem>("Spot");
        var bag = level.Host.Get("Bag");
        int filled = 0;
        spot.Filled += () => filled++;
        bag.WorldPosition = Vector3.Zero;
        level.Host.Wait(0.5f);
        Assert.True(spot.audioSource!.IsPlaying);
        bag.WorldPosition = new Vector3(4, 4, 0);
        level.Host.Wait(0.3f);
        Assert.False(spot.audioSource.IsPlaying);
        Assert.Equal(0.5f, spot.progress, 1);
        bag.WorldPosition = Vector3.Zero;
        level.Host.Wait(0.15f);
        Assert.False(spot.isComplete);
        level.Host.Wait(0.1f);
        Assert.True(spot.isComplete);
        // Contact goes on after the spot is complete, yet Filled must have been raised just once.
        level.Host.Wait(0.5f);
        Assert.Equal(1, filled);
        Assert.False(spot.audioSource.IsPlaying);
    }
}
