/*
 * Checks the kitchen stations and the helpers they share: cooking clocks, ingredient layers,
 * sounds, a sink, an oven, a falling leaf, stirring, pouring and rolling tools, and two sliding
 * objects. Each test builds a small scene of its own, drives it with simulated presses and waits,
 * then reads the state of the parts. Many waits come in pairs, one just before an expected moment
 * and one just after, so changing a duration in a station usually means changing the waits here.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests.Kit;

public class StationAndHelperTests
{
    /// <summary>
    /// Makes a bare node with a collider one unit square, so a press hits it up to half a unit from
    /// its centre. The parent is given at creation, and the position set afterwards is in world
    /// space.
    /// </summary>
    static Node Pressable(Scene s, string name, Vector2 at, Node? parent = null)
    {
        var node = s.Create(name, parent);
        node.WorldPosition = new Vector3(at, 0);
        node.Add<RectCollider>().Size = Vector2.One;
        return node;
    }

    [Fact]
    public void A_cooking_clock_runs_once_and_hands_the_dish_its_cooked_state_when_its_animation_ends()
    {
        using var level = new LevelFixture(items: s =>
        {
            var timer = s.Create("Timer").Add<CookTimer>();
            var clock = s.Create("Clock");
            // The animation moves nothing; only its length of 2 seconds matters, as it decides
            // when the dish is cooked.
            clock.Add<SkeletonRenderer>().Blueprint = new SkeletonBuilder("Clock").Part("Hand").Animation("Run", 2f, _ => { }).Build();
            clock.SetActive(false);
            timer.skeletonTime = clock.Get<SkeletonRenderer>();
            timer.audioSourceTime = timer.Node.Add<AudioSource>();
            timer.dish = KitScene.Item<RecordingTarget>(s, "Sausage", ID.Lv1_Topping, Vector2.Zero);
            timer.cookedState = ID.Lv1_PizzaDaNuong;
        });
        var timer = level.Item<CookTimer>("Timer");
        var sausage = level.Item<RecordingTarget>("Sausage");
        var clock = timer.skeletonTime!.Node;
        Assert.True(timer.Run());
        Assert.True(clock.ActiveSelf);
        Assert.True(timer.audioSourceTime!.IsPlaying);
        level.Host.Wait(1f);
        // A second start during a run is refused and must not restart the clock: the dish is still
        // done about 2 seconds after the first start.
        Assert.False(timer.Run());
        // Now 1.9 seconds have passed and the dish is still raw; the next wait passes 2 seconds.
        level.Host.Wait(0.9f);
        Assert.Empty(sausage.completed);
        level.Host.Wait(0.2f);
        Assert.Equal(new[] { ID.Lv1_PizzaDaNuong }, sausage.completed);
        Assert.False(clock.ActiveSelf);
        Assert.False(timer.audioSourceTime.IsPlaying);
    }

    [Fact]
    public void A_clock_that_ends_with_the_fades_hides_as_the_raw_picture_goes_and_cooks_as_the_cooked_one_is_in()
    {
        using var level = new LevelFixture(items: s =>
        {
            var timer = s.Create("Timer").Add<CookTimer>();
            var clock = s.Create("Clock");
            // At 10 seconds this animation is far longer than the fades, so an end at about 3
            // seconds can only come from them.
            clock.Add<SkeletonRenderer>().Blueprint = new SkeletonBuilder("Clock").Part("Hand").Animation("Run", 10f, _ => { }).Build();
            clock.SetActive(false);
            timer.skeletonTime = clock.Get<SkeletonRenderer>();
            timer.rawPicture = s.Create("Raw").Add<SpriteRenderer>();
            timer.cookedPicture = s.Create("Cooked").Add<SpriteRenderer>();
            timer.endsWithFades = true;
            timer.dish = KitScene.Item<RecordingTarget>(s, "Sausage", ID.Lv1_Topping, Vector2.Zero);
            timer.cookedState = ID.Lv1_PizzaDaNuong;
        });
        var timer = level.Item<CookTimer>("Timer");
        var sausage = level.Item<RecordingTarget>("Sausage");
        var clock = timer.skeletonTime!.Node;
        int cooked = 0;
        timer.Cooked += () => cooked++;
        timer.Run();
        // The waits surround two moments. The clock hides between 1.9 and 2.1 seconds while the
        // dish is still raw, and the dish is cooked by 3.1 seconds.
        level.Host.Wait(1.9f);
        Assert.True(clock.ActiveSelf);
        level.Host.Wait(0.2f);
        Assert.False(clock.ActiveSelf);
        Assert.Empty(sausage.completed);
        level.Host.Wait(1f);
        Assert.Equal(new[] { ID.Lv1_PizzaDaNuong }, sausage.completed);
        Assert.Equal(1, cooked);
        Assert.False(timer.isRunning);
    }

    [Fact]
    public void A_clock_run_with_a_next_step_takes_that_step_once_after_the_dish_is_cooked_and_keeps_it_through_a_second_start()
    {
        using var level = new LevelFixture(items: s =>
        {
            var timer = s.Create("Timer").Add<CookTimer>();
            timer.dish = KitScene.Item<RecordingTarget>(s, "Sausage", ID.Lv1_Topping, Vector2.Zero);
            timer.cookedState = ID.Lv1_PizzaDaNuong;
            timer.cookedPicture = s.Create("Cooked").Add<SpriteRenderer>();
            // There is no clock animation in this scene, so this fade of 1 second sets how long
            // the cooking takes.
            timer.cookedFadeIn = 1f;
        });
        var timer = level.Item<CookTimer>("Timer");
        var sausage = level.Item<RecordingTarget>("Sausage");
        var steps = new List<string>();
        // The step looks at the dish as it runs, so the recorded word tells whether the cooked
        // state was handed over before it.
        Assert.True(timer.Run(() => steps.Add(sausage.completed.Count == 1 ? "after the dish" : "too early")));
        // Refused because the clock is running. Its step must be dropped and must not replace the
        // first one.
        Assert.False(timer.Run(() => steps.Add("second")));
        level.Host.Wait(1.2f);
        Assert.Equal(new[] { "after the dish" }, steps);
        // A fresh run without a step must not repeat the step left from the earlier run.
        Assert.True(timer.Run());
        level.Host.Wait(1.2f);
        Assert.Single(steps);
    }

    [Fact]
    public void A_move_counts_only_past_the_threshold_and_half_a_second_of_small_moves_stops_the_loop()
    {
        using var level = new LevelFixture(items: s => s.Create("Tool").Add<AudioSource>());
        var loop = level.Host.Get("Tool").Get<AudioSource>()!;
        Potluck.Kit.StartLoop(loop, Potluck.Kit.Clip(level.Runtime, "stir"));
        // The time without movement is kept by the caller and passed by reference. It starts above
        // zero so that the reset can be seen.
        float still = 0.3f;
        // 2.5 is above the threshold of 2, so the move counts and the still time returns to 0.
        Assert.True(Potluck.Kit.CountMove(ref still, 2.5f, 2f, 0.1f, loop));
        Assert.Equal(0f, still);
        // A move equal to the threshold does not count. It adds 0.3 seconds of still time, which
        // is not yet enough to stop the loop.
        Assert.False(Potluck.Kit.CountMove(ref still, 2f, 2f, 0.3f, loop));
        Assert.True(loop.IsPlaying);
        // The still time reaches 0.6 seconds, past the half second, so the loop stops. The time is
        // not reset by stopping.
        Assert.False(Potluck.Kit.CountMove(ref still, 0f, 2f, 0.3f, loop));
        Assert.Equal(0.6f, still, 3);
        Assert.False(loop.IsPlaying);
    }

    [Fact]
    public void An_ingredient_grows_its_picture_in_the_bowl_and_closes_it_and_one_without_a_picture_is_taken_all_the_same()
    {
        using var level = new LevelFixture(items: s =>
        {
            KitScene.Item<RecordingTarget>(s, "Bowl", ID.Lv1_Thot, Vector2.Zero, 1);
            s.Create("Milk").SetActive(false);
        });
        var bowl = level.Item<RecordingTarget>("Bowl");
        var milk = level.Host.Get("Milk");
        // There are two ingredients but only one picture, matched by position, so the second
        // ingredient has none.
        var ingredients = new[] { ID.Lv1_Sot1, ID.Lv1_Topping };
        // An ingredient that is not in the list is refused, and the bowl stays open to others.
        Assert.False(IngredientLayers.Show(bowl, ingredients, new Node?[] { milk }, ID.Lv1_ConLan, 0.5f));
        Assert.True(bowl.collier!.Enabled);
        Assert.True(IngredientLayers.Show(bowl, ingredients, new Node?[] { milk }, ID.Lv1_Sot1, 0.5f));
        Assert.True(milk.ActiveSelf);
        // While a picture grows the bowl's collider is off, so no other ingredient can touch it.
        Assert.False(bowl.collier.Enabled);
        level.Host.Wait(0.6f);
        Assert.Equal(1f, milk.LocalScale.X, 3);
        // Being in the list is enough to be taken; the missing picture is no reason to refuse.
        Assert.True(IngredientLayers.Show(bowl, ingredients, new Node?[] { milk }, ID.Lv1_Topping, 0.5f));
    }

    [Fact]
    public void An_ingredient_plays_its_layer_on_a_track_of_its_own_and_the_bowl_opens_and_settles_when_it_ends()
    {
        using var level = new LevelFixture(items: s =>
        {
            var bowl = KitScene.Item<RecordingTarget>(s, "Bowl", ID.Lv1_Thot, Vector2.Zero, 1);
            bowl.Node.Add<SkeletonRenderer>().Blueprint = new SkeletonBuilder("Bowl").Part("Body")
                .Animation("Milk", 0.3f, _ => { }).Animation("Flour", 0.3f, _ => { }).Build();
        });
        var bowl = level.Item<RecordingTarget>("Bowl");
        var skeleton = bowl.Get<SkeletonRenderer>()!;
        var ingredients = new[] { ID.Lv1_Sot1, ID.Lv1_Topping };
        var animations = new[] { "Milk", "Flour" };
        int settled = 0;
        // An unknown ingredient, and on the next line a missing skeleton, must both do nothing:
        // the bowl stays open, and neither callback is in the final count of 1.
        IngredientLayers.Play(bowl, skeleton, ingredients, animations, ID.Lv1_ConLan, () => settled++);
        IngredientLayers.Play(bowl, null, ingredients, animations, ID.Lv1_Topping, () => settled++);
        Assert.True(bowl.collier!.Enabled);
        Assert.Null(skeleton.Tracks.OnTrack(2));

        IngredientLayers.Play(bowl, skeleton, ingredients, animations, ID.Lv1_Topping, () => settled++);
        Assert.False(bowl.collier.Enabled);
        // The track is the ingredient's place in the list plus one. The second ingredient plays on
        // track 2, and track 1 stays free for the first, so layers do not replace each other.
        Assert.Equal("Flour", skeleton.Tracks.OnTrack(2)!.Animation.Name);
        Assert.Null(skeleton.Tracks.OnTrack(1));
        // The layer lasts 0.3 seconds; after it the bowl takes ingredients again and the callback
        // has run once.
        level.Host.Wait(0.4f);
        Assert.True(bowl.collier.Enabled);
        Assert.Equal(1, settled);
    }

    [Fact]
    public void A_picture_grows_and_fades_in_before_the_item_goes_on_and_an_item_without_one_goes_on_at_once()
    {
        using var level = new LevelFixture(items: s => s.Create("Sauce").Add<SpriteRenderer>());
        var sauce = level.Host.Get("Sauce").Get<SpriteRenderer>()!;
        sauce.Alpha = 0f;
        sauce.Node.LocalScale = new Vector3(0.2f);
        int wentOn = 0;
        // Without a picture there is nothing to wait for, so the callback runs inside the call
        // itself.
        Potluck.Kit.GrowInThen(null, 1f, () => wentOn++);
        Assert.Equal(1, wentOn);

        Potluck.Kit.GrowInThen(sauce, 1f, () => wentOn++);
        // Halfway through the 1 second the callback must not have run again.
        level.Host.Wait(0.5f);
        Assert.Equal(1, wentOn);
        level.Host.Wait(0.6f);
        Assert.Equal(2, wentOn);
        Assert.Equal(1f, sauce.Alpha, 3);
        Assert.Equal(1f, sauce.Node.LocalScale.X, 3);
    }

    [Theory]
    [InlineData(1, 1f)]
    [InlineData(0, 0f)]
    public void A_loop_fades_in_from_silence_to_the_effects_volume_and_a_missing_source_does_nothing(int fxSound, float loudest)
    {
        using var level = new LevelFixture(items: s => s.Create("Pot").Add<AudioSource>());
        // The setting is written before the fade starts, and the fade must end at the volume it
        // allows: 1 when on, 0 when off.
        level.Runtime.Prefs.SetInt(PrefKeys.FXSound, fxSound);
        var source = level.Host.Get("Pot").Get<AudioSource>()!;
        var boil = GameSounds.Get(level.Runtime, "boil");
        Assert.Null(Potluck.Kit.FadeInLoop(null, boil, 1f));

        Potluck.Kit.FadeInLoop(source, boil, 1f);
        Assert.True(source.IsPlaying && source.Loop);
        Assert.Same(boil, source.Clip);
        // The loop starts silent even when effects are on, so that there is no sudden jump in
        // sound.
        Assert.Equal(0f, source.Volume);
        level.Host.Wait(0.5f);
        // Only the audible case has a middle to check. With effects off the upper bound would be
        // -0.01, below the lower one.
        if (loudest > 0f) Assert.InRange(source.Volume, 0.01f, loudest - 0.01f);
        level.Host.Wait(0.6f);
        Assert.Equal(loudest, source.Volume, 3);
    }

    /// <summary>
    /// Both the plug and the potato may be dropped on the basin only while it is in its empty
    /// state, so they have to go in before the water changes that state.
    /// </summary>
    static readonly RecipeStep SinkPairs = new((ID.Lv1_Sot1, ID.Lv1_Thot), (ID.Lv1_Topping, ID.Lv1_Thot));

    [Fact]
    public void The_plug_makes_the_tap_usable_the_tap_fills_and_cleans_once_and_the_lifted_plug_drains()
    {
        using var level = new LevelFixture(pairs: SinkPairs, items: s =>
        {
            var basin = KitScene.Item<RecordingTarget>(s, "Basin", ID.Lv1_Thot, Vector2.Zero, 1, side: 3f);
            basin.isCanDrag = false;
            basin.Node.Add<AudioSource>();
            var tap = Pressable(s, "Tap", new Vector2(3, 3)).Add<VoiNuoc>();
            tap.chauRua = basin;
            // Filling gives the basin this state, which is how the test sees that the tap has
            // worked.
            tap.fullState = ID.Lv1_KhayNuong;
            var plug = KitScene.Item<NapBitCong>(s, "Plug", ID.Lv1_Sot1, new Vector2(-3, -3), 5);
            plug.voiNuoc = tap;
            plug.posInChau = new Vector3(0, -1, 0);
            var potato = KitScene.Item<WashableItem>(s, "Potato", ID.Lv1_Topping, new Vector2(3, -3), 5);
            potato.slot = new Vector3(0.5f, 0.5f, 0);
            potato.cleanState = ID.Lv1_BanhCoTopping;
        });
        var tap = level.Item<VoiNuoc>("Tap");
        var plug = level.Item<NapBitCong>("Plug");
        var potato = level.Item<WashableItem>("Potato");
        int drained = 0;
        tap.Drained += () => drained++;
        // Without the plug the tap does nothing.
        level.Host.Tap(new Vector2(3, 3));
        Assert.False(tap.isOn);

        // Released over the basin, the plug settles at its own place, makes the tap usable and
        // drops to draw order -1, behind the basin.
        level.Host.Drag(new Vector2(-3, -3), new Vector2(0, -0.5f));
        level.Host.Wait(0.2f);
        Assert.True(tap.isCanUsing);
        Assert.Equal(-1, plug.sortingGroup!.SortingOrder);
        level.Host.Drag(new Vector2(3, -3), new Vector2(0.4f, 0.4f));
        level.Host.Wait(0.4f);

        level.Host.Tap(new Vector2(3, 3));
        Assert.Equal(ID.Lv1_KhayNuong, tap.chauRua!.objectID);
        Assert.True(tap.chauRua.audioSource!.IsPlaying);
        // Washing takes about 2 seconds: at 1.8 the potato is still dirty, and at 2.1 it is clean,
        // has its new state and can be dragged again.
        level.Host.Wait(1.8f);
        Assert.False(potato.isClean);
        level.Host.Wait(0.3f);
        Assert.True(potato.isClean);
        Assert.Equal(ID.Lv1_BanhCoTopping, potato.objectID);
        Assert.True(potato.isCanDrag);
        Assert.False(tap.chauRua.audioSource.IsPlaying);
        // The basin is set back to its empty state by hand. A second filling would change it
        // again, so finding it unchanged shows that the tap works once.
        tap.chauRua.objectID = ID.Lv1_Thot;
        level.Host.Tap(new Vector2(3, 3));
        level.Host.Wait(2.2f);
        Assert.Equal(ID.Lv1_Thot, tap.chauRua.objectID);

        // The plug lies at (0, -1) but has not been released for use yet, so this tap must not
        // drain the basin. The same tap works after isCanUsing is set.
        level.Host.Tap(new Vector2(0, -1));
        Assert.Equal(0, drained);
        plug.isCanUsing = true;
        level.Host.Tap(new Vector2(0, -1));
        level.Host.Wait(0.35f);
        // From its place at -1 to 1.9 the plug rises by 2.9.
        Assert.Equal(1.9f, plug.Node.LocalPosition.Y, 3);
        Assert.Equal(1, drained);
        Assert.True(KitScene.EmojiShowing(level));
    }

    [Fact]
    public void The_door_oven_opens_closes_on_the_dish_bakes_through_its_stages_and_ignores_taps_meanwhile()
    {
        using var level = new LevelFixture(items: s =>
        {
            var oven = Pressable(s, "Oven", Vector2.Zero).Add<BepNuong>();
            oven.ovenItem = KitScene.Item<IngredientDrag>(s, "OvenItem", ID.None, new Vector2(4, 4));
            oven.openState = ID.Lv1_KhayNuong;
            oven.objOpen = s.Create("Open", oven.Node);
            oven.objClose = s.Create("Closed", oven.Node);
            // The order in this array is the order in which the baking stages are shown.
            oven.objDone = new Node[5];
            for (int i = 0; i < 5; i++)
            {
                oven.objDone[i] = s.Create("Stage" + i, oven.Node);
                oven.objDone[i].SetActive(false);
            }
            oven.isCanClick = true;
        });
        var oven = level.Item<BepNuong>("Oven");
        int closed = 0, baked = 0;
        oven.DoorClosed += () => closed++;
        oven.DoorBaked += () => baked++;
        level.Host.Tap(Vector2.Zero);
        Assert.True(oven.isOpen);
        Assert.Equal(ID.Lv1_KhayNuong, oven.ovenItem!.objectID);
        // With no dish inside, a second tap must not close the door.
        level.Host.Tap(Vector2.Zero);
        Assert.True(oven.isOpen);

        // The dish is what allows the next tap to close the door and start the baking.
        oven.PutDishIn();
        level.Host.Tap(Vector2.Zero);
        Assert.False(oven.isOpen);
        // With the door shut the oven item has no state, so no recipe pair can match it.
        Assert.Equal(ID.None, oven.ovenItem.objectID);
        Assert.Equal(1, closed);
        // The five stages share about 5 seconds, one each. At 2.5 seconds the third, Stage2, is
        // showing and the one before it is hidden again.
        level.Host.Wait(2.5f);
        Assert.True(level.Host.Get("Stage2").ActiveSelf);
        Assert.False(level.Host.Get("Stage1").ActiveSelf);
        // A tap during the baking must not open the door.
        level.Host.Tap(Vector2.Zero);
        Assert.False(oven.isOpen);
        // At 4.9 seconds the baking is not over; at 5.1 the door is open again, the last stage is
        // hidden and the event has fired once.
        level.Host.Wait(2.4f);
        Assert.Equal(0, baked);
        level.Host.Wait(0.2f);
        Assert.Equal(1, baked);
        Assert.True(level.Host.Get("Open").ActiveSelf);
        Assert.False(level.Host.Get("Stage4").ActiveSelf);
        // The oven must stand exactly where it began, whatever movement the door and the baking
        // gave it.
        Assert.Equal(Vector3.Zero, oven.Node.WorldPosition);
    }

    [Fact]
    public void A_released_leaf_tells_the_director_falls_its_distance_turning_and_hides()
    {
        using var level = new LevelFixture(items: s =>
            KitScene.Item<FallingLeaf>(s, "Leaf", ID.Lv1_Topping, new Vector2(0, 3), 5));
        var leaf = level.Item<FallingLeaf>("Leaf");
        int dropped = 0;
        leaf.Dropped += () => dropped++;
        // The release point is (0, 2). The leaf falls from there and not from its first place.
        level.Host.Drag(new Vector2(0, 3), new Vector2(0, 2));
        Assert.Equal(1, dropped);
        Assert.False(leaf.isCanDrag);
        Assert.Null(level.Manager.currentDragging);
        // Halfway down the leaf has swung more than 1 unit to the side.
        level.Host.Wait(2.5f);
        Assert.True(leaf.Node.WorldPosition.X > 1f);
        level.Host.Wait(2.6f);
        Assert.False(leaf.Node.ActiveSelf);
        // The fall ends ten units under the release point, from 2 to -8, with the sideways swing
        // back at 0 and the leaf hidden.
        Assert.Equal(-8f, leaf.Node.WorldPosition.Y, 1);
        Assert.Equal(0f, leaf.Node.WorldPosition.X, 2);
    }

    [Fact]
    public void A_stirring_spoon_sits_in_its_pot_half_clear_stirs_inside_its_limit_and_flies_home_when_done()
    {
        using var level = new LevelFixture(pairs: new RecipeStep((ID.Lv1_ConLan, ID.Lv1_CucBot)), items: s =>
        {
            var pot = KitScene.Item<RecordingTarget>(s, "Pot", ID.Lv1_CucBot, Vector2.Zero, 1, side: 3f);
            pot.isCanDrag = false;
            var spoon = KitScene.Item<SwipeProgressTool>(s, "Spoon", ID.Lv1_ConLan, new Vector2(-4, -4), 5);
            spoon.stirring = true;
            spoon.measure = SwipeMeasure.HorizontalWorld;
            spoon.swipeThreshold = 0.05f;
            spoon.totalRequiredDistance = 6f;
            spoon.completeTargetWith = ID.Lv1_CucBotDaLan;
            spoon.sprite = spoon.Node.Add<SpriteRenderer>();
            // The pot's own outline is the limit. With a side of 3 around the origin it holds the
            // spoon's x between -1.5 and 1.5.
            spoon.limitCollider = pot.Node.Get<OutlineCollider>();
        });
        var spoon = level.Item<SwipeProgressTool>("Spoon");
        var pot = level.Item<RecordingTarget>("Pot");
        level.Host.Press(new Vector2(-4, -4));
        // The spoon enters the pot on contact, with the button still down. The normal drag ends
        // there and the spoon turns half clear.
        level.Host.MoveAlong(new Vector2(-4, -4), new Vector2(-1, -1), 0.3f);
        Assert.True(spoon.isMovingInXoong);
        Assert.Null(level.Manager.currentDragging);
        Assert.Equal(0.5f, spoon.sprite!.Color.A);
        level.Host.Release();
        level.Host.Wait(0.2f);
        // The spoon settles in the middle of the pot, one unit in front of it on z.
        Assert.Equal(new Vector3(0, 0, -1), spoon.Node.LocalPosition);

        level.Host.Press(new Vector2(0, 0));
        level.Host.MoveAlong(new Vector2(0, 0), new Vector2(5, 0), 0.2f);
        // The pointer is at 5 but the spoon stops at the pot's edge, so only travel inside the pot
        // can add to the work.
        Assert.Equal(1.5f, spoon.Node.WorldPosition.X, 2);
        // One crossing is 3 units wide and the work is 6, so about two crossings are enough. The
        // bound of three rounds keeps a tool that never completes from looping for ever.
        for (int i = 0; i < 3 && !pot.completed.Any(); i++)
        {
            level.Host.MoveAlong(new Vector2(5, 0), new Vector2(-5, 0), 0.3f);
            level.Host.MoveAlong(new Vector2(-5, 0), new Vector2(5, 0), 0.3f);
        }
        Assert.Equal(new[] { ID.Lv1_CucBotDaLan }, pot.completed);
        Assert.Equal(1f, spoon.sprite.Color.A);
        Assert.False(spoon.isMovingInXoong);
        // The sum is cleared on completion, so the next stirring starts from nothing.
        Assert.Equal(0f, spoon.accumulatedDistance);
        level.Host.Release();
        level.Host.Wait(0.6f);
        Assert.Equal(-4f, spoon.Node.WorldPosition.X, 2);
        Assert.True(spoon.isCanDrag);
    }

    /// <summary>
    /// Used up, the jug loses its state and can match no recipe pair; kept, it holds its state for
    /// another pour. The bowl is completed once in either case.
    /// </summary>
    [Theory]
    [InlineData(true, ID.None)]
    [InlineData(false, ID.Lv1_Sot1)]
    public void A_container_ends_its_pour_used_up_or_kept_as_its_level_says(bool usedUp, ID after)
    {
        using var level = new LevelFixture(pairs: new RecipeStep((ID.Lv1_Sot1, ID.Lv1_CucBot)), items: s =>
        {
            var jug = KitScene.Item<PourContainer>(s, "Jug", ID.Lv1_Sot1, new Vector2(-3, 0), 5);
            jug.usedUp = usedUp;
            jug.pourPosition = new Vector3(1, 1, 0);
            KitScene.Item<RecordingTarget>(s, "Bowl", ID.Lv1_CucBot, new Vector2(2, 0), 1).isCanDrag = false;
        });
        level.Host.Drag(new Vector2(-3, 0), new Vector2(2, 0));
        level.Host.Wait(1.2f);
        var jug = level.Item<PourContainer>("Jug");
        Assert.Equal(after, jug.objectID);
        Assert.Single(level.Item<RecordingTarget>("Bowl").completed);
    }

    [Fact]
    public void A_rolling_pin_in_its_area_stays_inside_and_only_horizontal_rolling_counts()
    {
        using var level = new LevelFixture(items: s =>
        {
            var area = s.Create("Area").Add<SpriteRenderer>();
            area.DrawMode = SpriteDrawMode.Sized;
            // An area of 4 by 2 around the origin holds the pin within 2 units sideways and 1 unit
            // up or down.
            area.Size = new Vector2(4, 2);
            var pin = KitScene.Item<MovingOnBoundSprite>(s, "Pin", ID.Lv1_ConLan, Vector2.Zero, 5);
            pin.limitAreaSprite = area;
            // The mode is switched on directly, so the test needs no pot or drag to bring the pin
            // into its area.
            pin.isMovingInXoong = true;
            pin.swipeThreshold = 0.1f;
        });
        var pin = level.Item<MovingOnBoundSprite>("Pin");
        level.Host.Press(Vector2.Zero);
        level.Host.MoveAlong(Vector2.Zero, new Vector2(0, 5), 0.3f);
        // The pin rises only to the edge at 1, and this vertical travel adds nothing to the work.
        Assert.Equal(1f, pin.Node.WorldPosition.Y, 3);
        Assert.Equal(0f, pin.accumulatedDistance);
        level.Host.MoveAlong(new Vector2(0, 5), new Vector2(9, 5), 0.3f);
        Assert.Equal(2f, pin.Node.WorldPosition.X, 3);
        // The pointer goes 9 units sideways but the pin only 2, and the work follows the pin.
        Assert.Equal(2f, pin.accumulatedDistance, 1);
        Assert.Null(level.Manager.currentDragging);
    }

    [Fact]
    public void A_heavy_pull_follows_only_rightwards_and_stops_once_the_pointer_leaves_it()
    {
        using var level = new LevelFixture(items: s => Pressable(s, "Crate", Vector2.Zero).Add<HeavyMouseDrag>());
        var crate = level.Host.Get("Crate");
        level.Host.Press(new Vector2(-0.1f, 0));
        // A pull to the left, with the pointer still on the crate, must leave it in place.
        level.Host.MoveAlong(new Vector2(-0.1f, 0), new Vector2(-0.4f, 0), 0.2f);
        level.Host.Wait(0.2f);
        Assert.Equal(0f, crate.WorldPosition.X, 3);
        level.Host.MoveAlong(new Vector2(-0.4f, 0), new Vector2(0.4f, 0), 0.2f);
        // The crate follows with a delay, so it needs this time to reach the pointer's x of 0.4.
        level.Host.Wait(0.3f);
        Assert.Equal(0.4f, crate.WorldPosition.X, 2);
        // The pointer jumps well off the crate while the button is still down. That ends the pull,
        // so the crate stays at 0.4.
        level.Host.MoveTo(new Vector2(3, 0));
        level.Host.Wait(0.3f);
        Assert.False(crate.Get<HeavyMouseDrag>()!.isDragging);
        Assert.Equal(0.4f, crate.WorldPosition.X, 2);
    }

    [Fact]
    public void A_vertical_slider_keeps_to_its_limits()
    {
        using var level = new LevelFixture(items: s =>
        {
            var slider = Pressable(s, "Slider", new Vector2(0, 1)).Add<VerticalDragController>();
            slider.dragLimitMinY = 0f;
            slider.dragLimitMaxY = 3f;
        });
        var slider = level.Item<VerticalDragController>("Slider");
        level.Host.Press(new Vector2(0, 1));
        // The pointer goes to 5, but the slider stops at its upper limit of 3 and counts as
        // completed there.
        level.Host.MoveAlong(new Vector2(0, 1), new Vector2(0, 5), 0.3f);
        level.Host.Wait(0.3f);
        Assert.Equal(3f, slider.Node.WorldPosition.Y, 3);
        Assert.True(slider.isCompleted);
        level.Host.Release();
        // The slider still follows the pointer after the host's release, here down to its lower
        // limit of 0.
        level.Host.MoveTo(new Vector2(0, -4));
        level.Host.Wait(0.1f);
        Assert.Equal(0f, slider.Node.WorldPosition.Y, 3);
        // Only this call ends the pull: the pointer then moves to 2, inside the limits, and the
        // slider stays at 0.
        slider.OnMouseIngredientUp();
        level.Host.MoveTo(new Vector2(0, 2));
        level.Host.Wait(0.1f);
        Assert.Equal(0f, slider.Node.WorldPosition.Y, 3);
    }
}
