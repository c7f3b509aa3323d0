/*
 * Plays the twentieth level one station at a time and checks its edges: wrong order, repeated
 * calls, split holds and releases in odd places. Level20At starts a game, skips the opening and
 * calls the director's completion methods, so a test begins at its station without playing the
 * earlier ones; the later set-ups build on the earlier ones. Tests then mix simulated pointer
 * input with direct writes to ids and flags, and let game time pass through the host. Director and
 * manager are reached through the static THIS fields, so they are read only after a game has been
 * started. Each test owns its game and disposes it on leaving.
 */
using System.Numerics;
using Potluck.Engine;
using Potluck.Level20;
using L = Potluck.Level20.Level20Scene;

namespace Potluck.Tests.Levels;

/// <summary>The level at a station, its opening skipped and the earlier stations passed through the director.</summary>
static class Level20At
{
    /// <summary>
    /// Drops Z, because the host's pointer works in two dimensions while the scene positions have
    /// three.
    /// </summary>
    public static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    /// <summary>Runs the set-up on the game and hands it over; a set-up that fails closes the game first.</summary>
    public static TestGame Then(TestGame game, Action<TestGame> setUp)
    {
        // The caller's using declaration holds the game only once this method has returned, so a
        // failed assertion in the set-up has to dispose it here. The rethrow keeps the failure
        // visible to the test runner.
        try
        {
            setUp(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Skips the opening and waits 1.2 s, since play opens about one second after a skip. Mould
    /// and, through it, the other stations start from here.
    /// </summary>
    public static TestGame Batter()
    {
        var game = Level20Game.Start();
        ControlTween.THIS!.BtnSkip();
        game.Host.Wait(1.2f);
        return game;
    }

    /// <summary>
    /// Completes the batter station directly, then waits for both signs of a finished change:
    /// dragging is unlocked and the old station is hidden. Input sent before that could meet the
    /// lock or the outgoing scene.
    /// </summary>
    public static TestGame Mould() => Then(Batter(), game =>
    {
        ControlTween.THIS!.TestCompleteScene1();
        Assert.True(game.Host.WaitUntil(() => Free() && !ControlTween.THIS.trnScene1!.ActiveSelf, 6f));
    });

    /// <summary>
    /// Built on Mould, so the director has passed the first two stations in order. A change that
    /// takes longer than five seconds fails here, in the set-up, and not in the test's own
    /// assertions.
    /// </summary>
    public static TestGame Cream() => Then(Mould(), game =>
    {
        ControlTween.THIS!.CompleteScene2();
        Assert.True(game.Host.WaitUntil(() => Free() && !ControlTween.THIS.trnScene2!.ActiveSelf, 5f));
    });

    /// <summary>The cream station with the cream whipped and the small bowls in.</summary>
    public static TestGame Whipped() => Then(Cream(), game =>
    {
        var director = ControlTween.THIS!;
        director.batTron2!.Complete(ID.Lv20_SuaKem);
        // The cream milk must have landed, shown by the bowl's collider being on again, before the
        // mixer is handed over and the bowl is pressed.
        Assert.True(game.Host.WaitUntil(() => director.batTron2.collier!.Enabled, 2f));
        director.batTron2.Complete(ID.Lv20_MayTron);
        game.Host.Press(Flat(L.CreamBowlAt));
        // One unbroken hold of 4.2 s whips the cream; the wait after the release covers the cream
        // milk leaving and the lock being lifted.
        game.Host.Wait(4.2f);
        game.Host.Release();
        Assert.True(game.Host.WaitUntil(() => Free() && !director.trnSuaKem!.ActiveSelf, 5f));
    });

    /// <summary>
    /// Starts from Cream, not Whipped: five direct calls stand for the scoops and colours, and the
    /// fifth is the one that moves the level on. The cups therefore stay as they were, which the
    /// oven tests do not depend on.
    /// </summary>
    public static TestGame Oven() => Then(Cream(), game =>
    {
        for (int i = 0; i < 5; i++) ControlTween.THIS!.CheckCompleteScene3();
        Assert.True(game.Host.WaitUntil(() => Free() && !ControlTween.THIS!.trnScene3!.ActiveSelf, 5f));
    });

    /// <summary>
    /// The manager's single lock covers all dragging, so this is the sign that a station change has
    /// ended.
    /// </summary>
    public static bool Free() => !GameManager.THIS!.lockAllDrag;

    /// <summary>
    /// The emoji is judged by its scale, not by an active flag: above half size on X counts as
    /// showing. Callers check about 0.15 s after a refused drop, when it has had time to grow.
    /// </summary>
    public static bool EmojiShowing() => GameManager.THIS!.skeletonAnim!.Node.LocalScale.X > 0.5f;
}

public class Level20OpeningAndClosingTests
{
    /// <summary>
    /// The expected moment is added up from the stumble animation's own duration plus fixed pauses
    /// of 2, 2 and 3 s, so a changed animation length moves the expectation with it. The checks
    /// fall 0.1 s before and 0.1 s after that moment, then one second later, when play must be
    /// open.
    /// </summary>
    [Fact]
    public void Without_a_skip_the_opening_ends_by_itself_after_the_stumble_and_play_opens_a_second_later()
    {
        using var game = Level20Game.Start();
        var director = ControlTween.THIS!;
        var display = GameManager.THIS!.startTapScreen!;
        float stumble = director.skeletonGirlStart!.Blueprint.Animations.First(a => a.Name == "Lv20_Step2_Vap_Start").Duration;
        float autoSkip = 2f + stumble + 2f + 3f;
        game.Host.Wait(autoSkip - 0.1f);
        Assert.True(director.isVap);
        Assert.False(director.isSkip);
        game.Host.Wait(0.2f);
        Assert.True(director.isSkip);
        Assert.False(display.isSkipCutSceneStart);
        game.Host.Wait(1f);
        Assert.True(display.isSkipCutSceneStart);
        Assert.False(director.intro!.cutSceneStart!.ActiveSelf);
        Assert.False(director.intro!.btnSkip!.ActiveSelf);
    }

    [Fact]
    public void A_skip_opens_play_a_second_later_and_the_opening_runs_on_hidden_without_opening_it_again()
    {
        using var game = Level20Game.Start();
        var director = ControlTween.THIS!;
        var display = GameManager.THIS!.startTapScreen!;
        game.Host.Wait(0.5f);
        director.BtnSkip();
        // The checks at 0.9 s and 1.1 s after the skip bracket the one-second delay.
        game.Host.Wait(0.9f);
        Assert.False(display.isSkipCutSceneStart);
        game.Host.Wait(0.2f);
        Assert.True(display.isSkipCutSceneStart);
        // The cut scene is switched back on by hand as a probe: if the hidden opening closed
        // itself again on reaching its end, it would be switched off. The stumble flag shows that
        // the sequence did keep running after the skip.
        director.intro!.cutSceneStart!.SetActive(true);
        game.Host.Wait(9f);
        Assert.True(director.isVap);
        Assert.True(director.intro!.cutSceneStart.ActiveSelf);
    }

    /// <summary>
    /// The time left decides what a finish does. At -1 only isWinGame is set and nothing has closed
    /// 12 s later; at 30 the same call locks dragging and starts the ending, so the earlier mark
    /// must not block it.
    /// </summary>
    [Fact]
    public void A_finish_below_zero_only_marks_the_dish_and_a_later_one_with_time_left_closes_once()
    {
        using var game = Level20At.Batter();
        var director = ControlTween.THIS!;
        var manager = GameManager.THIS!;
        var display = manager.startTapScreen!;
        display.time = -1;
        director.CompleteLevel();
        Assert.True(display.isWinGame);
        Assert.False(manager.lockAllDrag);
        Assert.False(director.isEnding);
        game.Host.Wait(12f);
        Assert.False(manager.isWinLose);

        display.time = 30;
        director.CompleteLevel();
        Assert.True(manager.lockAllDrag);
        Assert.True(director.isEnding);
        // Two more finishes while the ending runs, one of them through the interface, must not
        // start it again. The result appears between 10.8 s and 11.2 s after the wait begins, and
        // the recipe at index 19, the twentieth, holds 3.
        director.CompleteLevel();
        ((ILevelDirector)director).CompleteLevel();
        game.Host.Wait(10.8f);
        Assert.False(manager.isWinLose);
        Assert.True(director.cutSceneEnd!.ActiveSelf);
        game.Host.Wait(0.4f);
        Assert.True(manager.isWinLose);
        Assert.Equal(3, ObjectPooling.THIS!.recipeDataSave.listRecipeSave[19].numberHave);
    }
}

public class Level20CounterTests
{
    /// <summary>
    /// Each row names a counter and the call number on which it must act: nothing after k - 1
    /// calls, the effect on call k, and no effect on call k + 1. For the knobs that means off after
    /// one call, on after two, and still off after a third once the power collider has been reset.
    /// </summary>
    [Theory]
    [InlineData("scoops and colours", 5)]
    [InlineData("oven knobs", 2)]
    [InlineData("cream points", 4)]
    public void A_counter_acts_on_its_kth_call_only(string counter, int k)
    {
        using var game = Level20At.Batter();
        var director = ControlTween.THIS!;
        var top = director.gatoTren!;
        var power = director.nutBatTat!.circle!;
        Action call = counter switch
        {
            "scoops and colours" => director.CheckCompleteScene3,
            "oven knobs" => director.CheckNutVan,
            _ => director.CheckKem,
        };
        // Each counter is watched through its visible effect: the drag lock, the power button's
        // collider, or the top layer's new id.
        bool Acted() => counter switch
        {
            "scoops and colours" => GameManager.THIS!.lockAllDrag,
            "oven knobs" => power.Enabled,
            _ => top.objectID == ID.Lv20_GatoTrenCoXitKemVani,
        };
        for (int i = 1; i < k; i++) call();
        Assert.False(Acted());
        call();
        Assert.True(Acted());
        // Undo what the K-th call did; a further call must not do it again.
        if (counter == "scoops and colours") Assert.True(game.Host.WaitUntil(() => !GameManager.THIS!.lockAllDrag, 4f));
        else if (counter == "oven knobs") power.Enabled = false;
        else top.objectID = ID.Lv20_GatoTrenCoHoaQua;
        call();
        Assert.False(Acted());
        // The count itself still rises past k, so the effect has to be tied to reaching k exactly
        // and not to being at or above it.
        Assert.Equal(k + 1, counter switch
        {
            "scoops and colours" => director.numberStepScene3,
            "oven knobs" => director.numberNutVan,
            _ => director.numberKem,
        });
    }
}

public class Level20BatterTests
{
    /// <summary>
    /// Aims slightly above the bowl's origin; this is the drop point for the ingredients and the
    /// spoon at the batter station.
    /// </summary>
    static Vector2 Bowl => Level20At.Flat(L.BowlAt) + new Vector2(0, 0.1f);

    /// <summary>
    /// Loads and empties the spoon in one unbroken press. The spoon fills while it passes over the
    /// source, so the path must cross the source before the bowl, and a release in between would
    /// send it home empty.
    /// </summary>
    static void Spoon(TestGame game, Vector3 source)
    {
        game.Host.Press(Level20At.Flat(L.SpoonAt));
        game.Host.MoveAlong(Level20At.Flat(L.SpoonAt), Level20At.Flat(source), 0.4f);
        game.Host.MoveAlong(Level20At.Flat(source), Bowl, 0.4f);
        game.Host.Release();
    }

    /// <summary>
    /// Writing the bowl's id directly puts it at any step without pouring what comes before. Each
    /// row offers an ingredient that this step refuses, so the id must be the same afterwards and
    /// the collider on, ready for the right one.
    /// </summary>
    [Theory]
    [InlineData(ID.Lv20_BatTron, "milk")]
    [InlineData(ID.Lv20_BatTronCoBotMi, "butter")]
    [InlineData(ID.Lv20_BatTronCoDuong, "vanilla")]
    [InlineData(ID.Lv20_BatTronCoSuaTuoi, "milk")]
    public void An_ingredient_out_of_order_flies_home_with_the_angry_emoji_and_the_bowl_keeps_its_state(ID state, string ingredient)
    {
        using var game = Level20At.Batter();
        var bowl = ControlTween.THIS!.batTron!;
        bowl.objectID = state;
        var from = ingredient switch
        {
            "milk" => Level20At.Flat(L.MilkAt),
            "butter" => Level20At.Flat(L.ButterAt) + new Vector2(0, 0.15f),
            _ => Level20At.Flat(L.VanillaAt),
        };
        game.Host.Drag(from, Bowl, 0.4f);
        game.Host.Wait(0.15f);
        Assert.True(Level20At.EmojiShowing());
        game.Host.Wait(0.7f);
        Assert.Equal(state, bowl.objectID);
        Assert.True(bowl.collier!.Enabled);
    }

    /// <summary>
    /// The bowl's collider is off while an egg lands, so a second egg dropped in that time has no
    /// target. It returns to the basket instead of being lost or counted.
    /// </summary>
    [Fact]
    public void A_second_egg_while_the_first_lands_finds_no_bowl_and_goes_home()
    {
        using var game = Level20At.Batter();
        var bowl = ControlTween.THIS!.batTron!;
        bowl.objectID = ID.Lv20_BatTronCoBotMi;
        var eggs = game.Runtime.FindAll<Trung>();
        game.Host.Drag(Level20At.Flat(L.EggsAt + L.EggOnBasket[0]), Bowl, 0.3f);
        Assert.False(bowl.collier!.Enabled);
        game.Host.Drag(Level20At.Flat(L.EggsAt + L.EggOnBasket[1]), Bowl, 0.3f);
        game.Host.Wait(0.6f);
        Assert.Equal(2, game.Runtime.FindAll<Trung>().Count);
        // Only the first egg is counted although two were dropped, and one egg is not enough to
        // move the bowl on from its flour state.
        Assert.True(game.Host.WaitUntil(() => bowl.indexTrung == 1 && bowl.collier.Enabled, 3f));
        Assert.Equal(ID.Lv20_BatTronCoBotMi, bowl.objectID);
    }

    /// <summary>
    /// Entry 0 of colliderBats belongs to the flour and entry 1 to the sugar. Flour that is
    /// accepted turns its source off; sugar that is refused leaves its source on, so the player can
    /// fetch it again later.
    /// </summary>
    [Fact]
    public void Sugar_before_the_eggs_goes_home_and_can_be_scooped_again_and_flour_closes_its_bowl_for_good()
    {
        using var game = Level20At.Batter();
        var bowl = ControlTween.THIS!.batTron!;
        var spoon = game.Runtime.Find<Thia>()!;
        Spoon(game, L.FlourAt);
        Assert.True(game.Host.WaitUntil(() => bowl.objectID == ID.Lv20_BatTronCoBotMi, 3f));
        Assert.False(spoon.colliderBats[0]!.Enabled);
        Assert.True(spoon.colliderBats[1]!.Enabled);
        game.Host.Wait(0.6f);

        Spoon(game, L.SugarAt);
        Assert.Equal(-1, spoon.indexStep);
        game.Host.Wait(1.2f);
        Assert.Equal(ID.Lv20_BatTronCoBotMi, bowl.objectID);
        Assert.True(spoon.colliderBats[1]!.Enabled);
        Assert.False(spoon.objStep!.ActiveSelf);
    }

    /// <summary>
    /// An indexStep of 0 means flour is on the spoon and -1 means it is empty. Letting go over the
    /// source must clear the load at once, before the flight home ends, and leave the batter bowl
    /// as it was.
    /// </summary>
    [Fact]
    public void A_spoon_released_on_its_source_bowl_goes_home_empty()
    {
        using var game = Level20At.Batter();
        var spoon = game.Runtime.Find<Thia>()!;
        game.Host.Press(Level20At.Flat(L.SpoonAt));
        game.Host.MoveAlong(Level20At.Flat(L.SpoonAt), Level20At.Flat(L.FlourAt), 0.4f);
        Assert.Equal(0, spoon.indexStep);
        game.Host.Release();
        Assert.Equal(-1, spoon.indexStep);
        game.Host.Wait(0.6f);
        Assert.Equal(L.SpoonAt.X, spoon.Node.WorldPosition.X, 2);
        Assert.False(spoon.objStep!.ActiveSelf);
        Assert.Equal(ID.Lv20_BatTron, ControlTween.THIS!.batTron!.objectID);
    }

    /// <summary>
    /// The holds are summed: 2 + 2.2 = 4.2 s mixes, 2 + 1.8 = 3.8 s does not, and 4.2 s in one
    /// press is enough, after which an empty second press must change nothing.
    /// </summary>
    [Theory]
    [InlineData(2f, 2.2f, true)]
    [InlineData(2f, 1.8f, false)]
    [InlineData(4.2f, 0f, true)]
    public void The_mixing_hold_adds_up_over_presses_and_needs_four_seconds_in_all(float first, float second, bool mixed)
    {
        using var game = Level20At.Mould();
        var bowl = ControlTween.THIS!.batTron!;
        var at = Level20At.Flat(ControlTween.BowlInSceneTwo) + new Vector2(0, 0.1f);
        // A hold before the mixer has been given to the bowl must not count, or it would shorten
        // the four seconds measured below.
        game.Host.Press(at);
        game.Host.Wait(1f);
        game.Host.Release();
        Assert.Equal(0f, bowl.progress);

        bowl.Complete(ID.Lv20_MayTron);
        game.Host.Press(at);
        game.Host.Wait(first);
        game.Host.Release();
        Assert.Equal(first >= 4f, bowl.isCanDrag);
        // Progress is a fraction of four seconds, so a 2 s hold reads about 0.5 and must survive
        // the release.
        if (first < 4f) Assert.Equal(first / 4f, bowl.progress, 1);
        game.Host.Press(at);
        game.Host.Wait(second);
        game.Host.Release();
        Assert.Equal(mixed, bowl.isCanDrag);
        Assert.Equal(!mixed, bowl.isCanUsingMayTron);
    }
}

public class Level20CreamTests
{
    /// <summary>
    /// The offset from the spatula's origin to the spot where the pointer takes hold. It is added
    /// to every position on the path, so the pointer stays on the same spot of the spatula.
    /// </summary>
    static Vector2 Grip => new(0, 2.35f);
    /// <summary>
    /// Subtracting the blade's offset brings the blade, not the spatula's origin, over the cream.
    /// </summary>
    static Vector2 OverCreamBowl => Level20At.Flat(L.CreamBowlAt - L.SpatulaBlade) + Grip;
    static Vector2 OverCup(int i) => Level20At.Flat(L.CupsAt[i]) + new Vector2(0, -1.1f) + Grip;

    /// <summary>
    /// Takes the spatula from home, over the cream and on to releaseAt in one press, then waits 1.2
    /// s so that a delivery or a return has finished before the caller reads any state.
    /// </summary>
    static void Scoop(TestGame game, Vector2 releaseAt)
    {
        var home = Level20At.Flat(L.SpatulaAt) + Grip;
        game.Host.Press(home);
        game.Host.MoveAlong(home, OverCreamBowl, 0.4f);
        game.Host.MoveAlong(OverCreamBowl, releaseAt, 0.4f);
        game.Host.Release();
        game.Host.Wait(1.2f);
    }

    [Fact]
    public void The_spatula_takes_nothing_from_cream_milk_that_is_not_whipped_yet()
    {
        using var game = Level20At.Cream();
        var director = ControlTween.THIS!;
        var bowl = director.batTron2!;
        bowl.Complete(ID.Lv20_SuaKem);
        Assert.True(game.Host.WaitUntil(() => bowl.objectID == ID.Lv20_BatTronKem, 2f));
        var spatula = game.Runtime.Find<ThiaMucKem>(true)!;
        // The spatula is brought over the unwhipped cream as if its bowls had come in early.
        director.trnBat!.SetActive(true);
        director.trnBat.WorldPosition = Vector3.Zero;
        game.Host.Press(Level20At.Flat(L.SpatulaAt) + Grip);
        game.Host.MoveAlong(Level20At.Flat(L.SpatulaAt) + Grip, OverCreamBowl, 0.4f);
        // Read while the pointer is still down, because a load would show at once and a release
        // could clear it.
        Assert.Equal(-1, spatula.indexStep);
        Assert.Equal(0, bowl.indexMuc);
        game.Host.Release();
    }

    /// <summary>
    /// The bowl's scoop count rises only on delivery. A release away from the cups leaves it at 0
    /// and shows the untouched cream again; the first cup makes it 1; a second scoop into the same,
    /// now filled, cup leaves it, the spatula's count and the station's count at 1.
    /// </summary>
    [Fact]
    public void Scoops_go_into_empty_bowls_only_and_any_other_release_puts_the_scoop_back()
    {
        using var game = Level20At.Whipped();
        var bowl = ControlTween.THIS!.batTron2!;
        var spatula = game.Runtime.Find<ThiaMucKem>()!;
        var cups = game.Runtime.FindAll<BatKem>();
        Scoop(game, new Vector2(0, -5.8f));
        Assert.Equal(0, bowl.indexMuc);
        Assert.Equal("ChuaMuc", bowl.skeletonAnim!.Tracks.OnTrack(0)!.Animation.Name);

        Scoop(game, OverCup(0));
        Assert.Equal(ID.Lv20_BatDungCoKem, cups[0].objectID);
        Assert.Equal(1, bowl.indexMuc);
        Scoop(game, OverCup(0));
        Assert.Equal(1, bowl.indexMuc);
        Assert.Equal(1, spatula.numberMucKemVaoBat);
        Assert.Equal(1, ControlTween.THIS.numberStepScene3);
    }

    /// <summary>
    /// Three cups take one scoop each. On the fourth try the spatula passes over the cream with
    /// indexStep still at -1 and no cream shown on it.
    /// </summary>
    [Fact]
    public void After_three_deliveries_the_spatula_takes_nothing_more()
    {
        using var game = Level20At.Whipped();
        var bowl = ControlTween.THIS!.batTron2!;
        var spatula = game.Runtime.Find<ThiaMucKem>()!;
        for (int i = 0; i < 3; i++) Scoop(game, OverCup(i));
        Assert.Equal(3, spatula.numberMucKemVaoBat);
        Assert.Equal(3, bowl.indexMuc);
        var home = Level20At.Flat(L.SpatulaAt) + Grip;
        game.Host.Press(home);
        game.Host.MoveAlong(home, OverCreamBowl, 0.4f);
        Assert.Equal(-1, spatula.indexStep);
        Assert.False(spatula.objSteps!.ActiveSelf);
        game.Host.Release();
    }

    /// <summary>
    /// The rows are an empty cup, a cup with white cream and a cup with no id left. Only the middle
    /// one takes the colour.
    /// </summary>
    [Theory]
    [InlineData(ID.Lv20_BatDung, false)]
    [InlineData(ID.Lv20_BatDungCoKem, true)]
    [InlineData(ID.None, false)]
    public void A_colour_goes_only_into_a_bowl_of_white_cream(ID cupState, bool tinted)
    {
        using var game = Level20At.Whipped();
        var cup = game.Runtime.FindAll<BatKem>()[0];
        cup.objectID = cupState;
        var tube = game.Runtime.FindAll<TuypMau>().First(t => t.objectID == ID.Lv20_TuypMauHong);
        game.Host.Drag(Level20At.Flat(L.PinkTubeAt), Level20At.Flat(L.CupsAt[0]) + new Vector2(0, 0.3f), 0.4f);
        game.Host.Wait(1.2f);
        // A successful tint clears the ids of both cup and tube, so neither can be matched again,
        // while a refusal leaves both unchanged. The tube flies home and stays draggable in both
        // cases.
        Assert.Equal(tinted ? ID.None : cupState, cup.objectID);
        Assert.Equal(tinted ? ID.None : ID.Lv20_TuypMauHong, tube.objectID);
        Assert.Equal(tinted, cup.skeletonAnim!.Skeleton.Skin?.Name == "Dau");
        Assert.Equal(L.PinkTubeAt.X, tube.Node.WorldPosition.X, 2);
        Assert.True(tube.isCanDrag);
    }
}

public class Level20OvenTests
{
    static Vector2 Oven => Level20At.Flat(L.OvenAt);

    /// <summary>
    /// The door's states must come in order: closed it refuses the tin, open and empty it ignores
    /// further taps, and with the tin in it the next tap shuts it. Only that shutting frees the
    /// knobs and clears the oven's id, after which a tap no longer opens it.
    /// </summary>
    [Fact]
    public void The_door_opens_once_waits_for_the_tin_then_shuts_for_good_and_frees_the_knobs()
    {
        using var game = Level20At.Oven();
        var oven = ControlTween.THIS!.nutBatTat!.bepNuong!;
        game.Host.Drag(Level20At.Flat(L.FilledMouldAt), Oven + new Vector2(0, -0.4f), 0.4f);
        game.Host.Wait(0.15f);
        Assert.True(Level20At.EmojiShowing());
        game.Host.Wait(0.6f);
        Assert.False(oven.khuon!.notCake);

        game.Host.Tap(Oven);
        Assert.True(oven.isOpen);
        game.Host.Tap(Oven);
        Assert.True(oven.isOpen);
        Assert.False(oven.nutVan1!.isCanClick);
        // A knob tapped while the door is open must not count, or the power button could be
        // reached before the tin is in.
        game.Host.Tap(Level20At.Flat(L.Knob1At));
        game.Host.Wait(0.6f);
        Assert.Equal(0, ControlTween.THIS.numberNutVan);

        game.Host.Drag(Level20At.Flat(L.FilledMouldAt), Oven + new Vector2(0, -0.4f), 0.4f);
        Assert.True(game.Host.WaitUntil(() => oven.isHaveCake, 1f));
        game.Host.Tap(Oven);
        Assert.False(oven.isOpen);
        Assert.Equal(ID.None, oven.objectID);
        Assert.True(oven.nutVan1.isCanClick && oven.nutVan2!.isCanClick);
        game.Host.Tap(Oven);
        Assert.False(oven.isOpen);
    }

    [Fact]
    public void The_power_button_waits_for_both_knobs_and_each_knob_turns_once()
    {
        using var game = Level20At.Oven();
        var director = ControlTween.THIS!;
        var oven = director.nutBatTat!.bepNuong!;
        // Frees the knobs by hand, so the door and the tin can be left out here.
        oven.nutVan1!.isCanClick = oven.nutVan2!.isCanClick = true;
        game.Host.Tap(Level20At.Flat(L.PowerAt));
        game.Host.Tap(Level20At.Flat(L.Knob1At));
        // The second tap on the same knob must not add to the count, or one knob alone would reach
        // the two that enable the power button.
        game.Host.Tap(Level20At.Flat(L.Knob1At));
        game.Host.Wait(0.6f);
        Assert.Equal(1, director.numberNutVan);
        Assert.False(director.nutBatTat.circle!.Enabled);
        game.Host.Tap(Level20At.Flat(L.PowerAt));
        Assert.False(director.nutBatTat.objOn!.ActiveSelf);
        game.Host.Tap(Level20At.Flat(L.Knob2At));
        game.Host.Wait(0.6f);
        Assert.Equal(2, director.numberNutVan);
        game.Host.Tap(Level20At.Flat(L.PowerAt));
        Assert.True(director.nutBatTat.objOn.ActiveSelf);
        // Switching on disables the button's own collider again, so the power can be pressed just
        // once.
        Assert.False(director.nutBatTat.circle.Enabled);
        Assert.True(oven.khuon!.cakeComplete);
    }

    [Fact]
    public void The_bake_lasts_twice_the_timer_and_the_lifted_mould_ends_the_station_wherever_it_is_let_go()
    {
        using var game = Level20At.Oven();
        var director = ControlTween.THIS!;
        var oven = director.nutBatTat!.bepNuong!;
        var mould = oven.khuon!;
        game.Host.Tap(Oven);
        game.Host.Drag(Level20At.Flat(L.FilledMouldAt), Oven + new Vector2(0, -0.4f), 0.4f);
        Assert.True(game.Host.WaitUntil(() => oven.isHaveCake, 1f));
        game.Host.Tap(Oven);
        // Starts the bake directly, without knobs or power. The mould cannot be grabbed until the
        // bake ends, between 3.9 s and 4.1 s later.
        oven.Cake();
        game.Host.Wait(3.9f);
        Assert.False(mould.collier!.Enabled);
        game.Host.Wait(0.2f);
        Assert.True(mould.collier.Enabled);
        Assert.Same(director.trnScene4, mould.Node.Parent);

        // The mould is let go still over the oven. Lifting it is enough: the oven's collider goes
        // off, dragging is locked, and the mould ends at its own place once the oven has left.
        game.Host.Drag(Oven + Level20At.Flat(L.MouldInOven), Oven + new Vector2(0, -0.2f), 0.3f);
        Assert.False(oven.collier!.Enabled);
        Assert.True(GameManager.THIS!.lockAllDrag);
        Assert.True(game.Host.WaitUntil(() => !director.trnBepNuong!.ActiveSelf, 4f));
        Assert.Equal(L.FilledMouldAt.X, mould.Node.WorldPosition.X, 2);
    }

    /// <summary>
    /// The first hold of 0.5 s is kept through the release, so 0.5 + 0.6 = 1.1 s frees the cake and
    /// 0.5 + 0.4 = 0.9 s does not. Since the whole hold is one second, progress reads the same as
    /// the seconds held.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.6f, true)]
    [InlineData(0.5f, 0.4f, false)]
    public void The_freeing_hold_resumes_where_it_was_let_go_and_needs_one_second_in_all(float first, float second, bool freed)
    {
        using var game = Level20At.Oven();
        var director = ControlTween.THIS!;
        var mould = director.nutBatTat!.bepNuong!.khuon!;
        mould.Complete(ID.Lv20_Dao);
        Assert.True(game.Host.WaitUntil(() => mould.isCanCut, 1f));
        var at = Level20At.Flat(L.FilledMouldAt);
        game.Host.Press(at);
        game.Host.Wait(first);
        game.Host.Release();
        Assert.Equal(first, mould.progress, 1);
        game.Host.Press(at);
        game.Host.Wait(second);
        game.Host.Release();
        Assert.Equal(freed, director.trnKhuon2!.ActiveSelf);
        Assert.Equal(!freed, mould.Node.ActiveSelf);
    }
}

public class Level20CakeTests
{
    /// <summary>The cut cake on its stand, the top layer on the board and the chocolate bag in.</summary>
    static TestGame AtTheChocolate() => Level20At.Then(Level20At.Oven(), game =>
    {
        var director = ControlTween.THIS!;
        director.CompleteNuongBanh();
        Assert.True(game.Host.WaitUntil(() => Level20At.Free() && !director.trnBepNuong!.ActiveSelf, 5f));
        var cake = game.Runtime.Find<BanhChin>(true)!;
        // Shows the freed cake directly instead of playing the knife hold on the mould.
        director.trnKhuon2!.SetActive(true);
        game.Host.Drag(Level20At.Flat(cake.Node.WorldPosition), Level20At.Flat(L.StandAt + L.CakeOnStand), 0.3f);
        Assert.True(game.Host.WaitUntil(() => Level20At.Free() && !director.trnKhuon2.ActiveSelf, 4f));
        cake.Complete(ID.Lv20_Dao);
        game.Host.Wait(0.4f);
        var top = director.gatoTren!;
        game.Host.Drag(Level20At.Flat(top.Node.WorldPosition), Level20At.Flat(L.BoardAt + L.TopOnBoard), 0.3f);
        // The bag slides in from the right, so its X falls towards its resting place; the 0.01
        // allows for the last step of the movement. Dragging it sooner would miss it.
        Assert.True(game.Host.WaitUntil(() => Level20At.Free() && Level20At.Flat(director.trnTuiKemSocola!.WorldPosition).X < L.ChocolateBagAt.X + 0.01f, 4f));
    });

    /// <summary>
    /// The stand has moved for the cutting, so the lower layer is found from that position and not
    /// from StandAt.
    /// </summary>
    static Vector2 Bottom => Level20At.Flat(ControlTween.StandForCutting + L.BottomLayerAt);

    /// <summary>
    /// Without chocolate the lower layer does not match the strawberries. They must still exist
    /// after the flight home and must not appear on the layer.
    /// </summary>
    [Fact]
    public void Strawberries_before_the_chocolate_find_no_layer_and_fly_home()
    {
        using var game = AtTheChocolate();
        var bottom = ControlTween.THIS!.gatoTren!.gatoDuoi!;
        Assert.Equal(ID.Lv20_GatoDuoi, bottom.objectID);
        game.Host.Drag(Level20At.Flat(L.StrawberriesAt) + new Vector2(0, 0.3f), Bottom, 0.4f);
        game.Host.Wait(0.6f);
        Assert.NotNull(game.Runtime.Find<DauTay>());
        Assert.False(bottom.objDauTay!.ActiveSelf);
    }

    [Fact]
    public void A_bag_whose_layer_is_covered_mid_drag_goes_home_and_then_finds_no_layer()
    {
        using var game = AtTheChocolate();
        var bottom = ControlTween.THIS!.gatoTren!.gatoDuoi!;
        var bag = bottom.tuiKemChocolate!;
        game.Host.Press(Level20At.Flat(L.ChocolateBagAt));
        game.Host.MoveAlong(Level20At.Flat(L.ChocolateBagAt), Bottom - L.Nozzle, 0.3f);
        Assert.Same(bottom, bag.currentTargetInteractive);
        // Finishes the chocolate while the bag is still held. The drag has to end in both the bag
        // and the manager, so the release that follows finds nothing to drop.
        bottom.DoneSotChocolate();
        Assert.False(bag.isDragging);
        Assert.False(GameManager.THIS!.IsDragging(bag));
        game.Host.Release();
        game.Host.Wait(0.6f);
        Assert.True(bag.isCanDrag);
        Assert.Equal(L.ChocolateBagAt.X, bag.Node.WorldPosition.X, 2);
        Assert.False(GameManager.THIS.recipeStep.IsCorrectInteractive(bag.objectID, bottom.objectID));
    }

    /// <summary>
    /// A point needs about 0.7 s of contact in all, gathered over separate touches. 0.3 + 0.4
    /// reaches that with the second touch; 0.3 + 0.3 = 0.6 falls short, and the last 0.5 s brings
    /// it to 1.1, so both rows end complete with a count of one.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.4f, true)]
    [InlineData(0.3f, 0.3f, false)]
    public void A_cream_point_fills_over_several_touches_of_a_bag_and_counts_once(float first, float second, bool full)
    {
        using var game = AtTheChocolate();
        var director = ControlTween.THIS!;
        var top = director.gatoTren!;
        top.objPointXitKem!.SetActive(true);
        var point = top.objPointXitKem.Children[0].Get<BanhKem>()!;
        var bag = top.gatoDuoi!.tuiKemChocolate!;
        var at = Level20At.Flat(point.Node.WorldPosition) - L.Nozzle;
        // Far enough from the point to break contact while the bag stays held, so the pause
        // between touches adds nothing.
        var away = at + new Vector2(0, 2.5f);
        game.Host.Press(Level20At.Flat(L.ChocolateBagAt));
        game.Host.MoveAlong(Level20At.Flat(L.ChocolateBagAt), away, 0.3f);
        game.Host.MoveTo(at);
        game.Host.Wait(first);
        game.Host.MoveTo(away);
        game.Host.Wait(0.3f);
        Assert.False(point.isComplete);
        game.Host.MoveTo(at);
        game.Host.Wait(second);
        game.Host.MoveTo(away);
        game.Host.Wait(0.5f);
        game.Host.MoveTo(at);
        game.Host.Wait(0.5f);
        game.Host.Release();
        Assert.Equal(full || first + second + 0.5f >= 0.7f, point.isComplete);
        Assert.Equal(1, director.numberKem);
    }

    /// <summary>
    /// The strawberries rest on the point for a whole second, longer than a bag needs to fill it,
    /// and progress must still be exactly 0.
    /// </summary>
    [Fact]
    public void A_cream_point_touched_by_anything_but_a_piping_bag_does_not_fill()
    {
        using var game = AtTheChocolate();
        var top = ControlTween.THIS!.gatoTren!;
        top.objPointXitKem!.SetActive(true);
        var point = top.objPointXitKem.Children[0].Get<BanhKem>()!;
        var strawberries = game.Runtime.Find<DauTay>()!;
        var at = Level20At.Flat(point.Node.WorldPosition);
        game.Host.Press(Level20At.Flat(L.StrawberriesAt) + new Vector2(0, 0.3f));
        game.Host.MoveAlong(Level20At.Flat(L.StrawberriesAt) + new Vector2(0, 0.3f), at, 0.3f);
        game.Host.Wait(1f);
        game.Host.Release();
        Assert.Equal(0f, point.progress);
        Assert.False(point.isComplete);
        Assert.NotNull(strawberries);
    }

    /// <summary>
    /// The half second of grace is given once per press. After the first movement the sound still
    /// plays at 0.45 s and has paused by 0.55 s; a new movement resumes it, but then a single still
    /// frame pauses it again.
    /// </summary>
    [Fact]
    public void A_bag_held_still_over_its_layer_pauses_after_half_a_second_and_every_still_frame_later_pauses_at_once()
    {
        using var game = AtTheChocolate();
        var bottom = ControlTween.THIS!.gatoTren!.gatoDuoi!;
        var bag = bottom.tuiKemChocolate!;
        var over = Bottom - L.Nozzle;
        game.Host.Press(Level20At.Flat(L.ChocolateBagAt));
        game.Host.MoveAlong(Level20At.Flat(L.ChocolateBagAt), over, 0.3f);
        game.Host.MoveTo(over + new Vector2(0.2f, 0));
        game.Host.Frame();
        Assert.True(bag.audioSource!.IsPlaying);
        game.Host.Wait(0.45f);
        Assert.True(bag.audioSource.IsPlaying);
        game.Host.Wait(0.1f);
        Assert.False(bag.audioSource.IsPlaying);
        game.Host.MoveTo(over);
        game.Host.Frame();
        Assert.True(bag.audioSource.IsPlaying);
        game.Host.Frame();
        Assert.False(bag.audioSource.IsPlaying);
        game.Host.Release();
    }

    /// <summary>
    /// The fourth cream point is what changes the top layer's id, and the name tag is matched
    /// against that id. After three calls the pair is refused, after the fourth it is accepted.
    /// </summary>
    [Fact]
    public void The_name_tag_before_the_fourth_cream_point_finds_no_cake()
    {
        using var game = AtTheChocolate();
        var director = ControlTween.THIS!;
        var top = director.gatoTren!;
        top.objectID = ID.Lv20_GatoTrenCoHoaQua;
        for (int i = 0; i < 3; i++) director.CheckKem();
        Assert.False(GameManager.THIS!.recipeStep.IsCorrectInteractive(ID.Lv20_TheTag, top.objectID));
        director.CheckKem();
        Assert.True(GameManager.THIS.recipeStep.IsCorrectInteractive(ID.Lv20_TheTag, top.objectID));
    }
}
