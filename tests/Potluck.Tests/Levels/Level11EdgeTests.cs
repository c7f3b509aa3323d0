/*
 * Starts the salad level through Level11Game and checks its rules one by one, some by direct calls
 * on the level's components and some by pointer. To reach a late case without cooking up to it, a
 * test forces the state it needs: an objectID, a later scene's root or a spent clock. The director
 * and manager are read from static THIS fields, so Start must have loaded the level first. Tests
 * that work by pointer call StartDisplay before their real gesture, or that gesture would be spent
 * on starting the display.
 */
using System.Numerics;
using Potluck.Engine;
using Potluck.Level11;

namespace Potluck.Tests;

using Vegetable = Potluck.Level11.Vegetable;

/// <summary>The salad level's rules that the play-through does not reach: the counters, the sink's guards, the knife's chop count, the hold, the mayonnaise and the closing.</summary>
public class Level11EdgeTests
{
    static T Find<T>(TestGame game) where T : class => game.Runtime.Find<T>(true)!;

    static ControlTween Director => ControlTween.THIS!;

    static Vegetable Veg(TestGame game, string name) => game.Runtime.FindNode(name)!.Get<Vegetable>()!;

    /// <summary>Brings a later scene's root to the centre, shown, as its slide would leave it.</summary>
    static void ShowScene(TestGame game, Node root)
    {
        root.SetActive(true);
        root.LocalPosition = Vector3.Zero;
        game.Host.Frame();
    }

    /// <summary>The first press of a level only starts its display.</summary>
    static void StartDisplay(TestGame game)
    {
        game.Host.Tap(new Vector2(-3.2f, 2.5f));
        game.Host.Wait(0.3f);
    }

    [Fact]
    public void Only_the_sixth_vegetable_on_the_plate_closes_the_basin_and_frees_the_plug()
    {
        using var game = Level11Game.Start();
        var plug = Director.napBitCong!;
        // Five direct calls stand for five vegetables laid on the plate; plug and basin must both
        // still be as they were, and the sixth call changes the two together.
        for (int i = 0; i < 5; i++) Director.CheckStepScene1();
        Assert.False(plug.isCanUsing);
        Assert.True(Director.colliderChauRua!.Enabled);
        Director.CheckStepScene1();
        Assert.True(plug.isCanUsing);
        Assert.False(Director.colliderChauRua!.Enabled);
        // The flag is cleared by hand so that a seventh call would show if it freed the plug
        // again: the count has to match six, not merely reach it.
        plug.isCanUsing = false;
        Director.CheckStepScene1();
        Assert.False(plug.isCanUsing);
    }

    [Fact]
    public void The_freed_plug_lifts_to_the_level_s_own_height_when_pressed_and_the_basin_drains()
    {
        using var game = Level11Game.Start();
        StartDisplay(game);
        var plug = Director.napBitCong!;
        var tap = Find<VoiNuoc>(game);
        int drained = 0;
        tap.Drained += () => drained++;
        var home = plug.Node.WorldPosition;
        var basin = tap.chauRua!.Node.WorldPosition;
        // Dropping the plug on the basin makes it the basin's child, so the height checked later
        // is measured from the basin and not from the scene.
        game.Host.Drag(new Vector2(home.X, home.Y), new Vector2(basin.X, basin.Y));
        game.Host.Wait(0.3f);
        Assert.Same(tap.chauRua.Node, plug.Node.Parent);
        for (int i = 0; i < 6; i++) Director.CheckStepScene1();
        // The position is read again here because the plug no longer lies where it was picked up.
        var at = plug.Node.WorldPosition;
        game.Host.Tap(new Vector2(at.X, at.Y));
        game.Host.Wait(0.35f);
        Assert.False(plug.isCanUsing);
        Assert.Equal(1.2f, plug.Node.LocalPosition.Y, 3);
        Assert.True(game.Host.WaitUntil(() => drained == 1, 5f));
    }

    [Fact]
    public void The_tap_does_nothing_before_the_plug_is_in_and_fills_the_basin_once()
    {
        using var game = Level11Game.Start();
        var tap = Find<VoiNuoc>(game);
        var basin = tap.chauRua!;
        tap.Press();
        Assert.False(tap.isOn);
        Assert.Equal(ID.Lv11_ChauRua, basin.objectID);
        // Setting the flag by hand stands for the plug being in; the same Press that was ignored
        // above now fills the basin and changes its id.
        tap.isCanUsing = true;
        tap.Press();
        Assert.True(tap.isFullWater);
        Assert.Equal(ID.Lv11_ChauRuaDayNuoc, basin.objectID);
    }

    [Fact]
    public void The_first_vegetable_cut_takes_six_chops_and_every_later_one_five()
    {
        using var game = Level11Game.Start();
        var knife = Find<Dao>(game);
        // Sends chop events until the vegetable's id equals its own slicedState and returns how
        // many it took. It gives up after ten with -1, which fails the assertion instead of
        // looping for ever.
        int ChopsUntilSliced(Vegetable vegetable)
        {
            knife.ingredientCache = vegetable;
            for (int chops = 1; chops <= 10; chops++)
            {
                knife.HandleEvent(null!, new AnimationEvent("Effect", 0f));
                if (vegetable.objectID == vegetable.slicedState) return chops;
            }
            return -1;
        }
        // One knife serves all three calls, so the extra chop falls to whichever vegetable comes
        // first. Reordering these lines would move the six to another vegetable.
        Assert.Equal(6, ChopsUntilSliced(Veg(game, "CaChua")));
        Assert.Equal(5, ChopsUntilSliced(Veg(game, "HanhTay")));
        Assert.Equal(5, ChopsUntilSliced(Veg(game, "XaLach")));
    }

    [Fact]
    public void An_event_other_than_the_chop_leaves_the_knife_where_it_is()
    {
        using var game = Level11Game.Start();
        var knife = Find<Dao>(game);
        var before = knife.Node.WorldPosition;
        // The knife must tell events apart by name: "Effect" counts as a chop in the test above,
        // while this one may neither move the knife nor raise numberBam.
        knife.HandleEvent(null!, new AnimationEvent("Other", 0f));
        Assert.Equal(before, knife.Node.WorldPosition);
        Assert.Equal(0, knife.numberBam);
    }

    [Fact]
    public void A_dull_knife_dropped_on_a_vegetable_ready_to_cut_goes_home_and_cuts_nothing()
    {
        using var game = Level11Game.Start();
        var knife = Find<Dao>(game);
        var tomato = Veg(game, "CaChua");
        tomato.Node.WorldPosition = Level11Scene.BoardAt + Level11Scene.OnBoard;
        // With this id the knife and tomato are an allowed pair, as the table at the end of the
        // class shows, so the refusal can come only from the knife being dull.
        tomato.objectID = ID.Lv11_CaChuaTrenThot;
        tomato.isCanDrag = false;
        StartDisplay(game);
        var board = Level11Scene.BoardAt + Level11Scene.OnBoard;
        game.Host.Drag(new Vector2(Level11Scene.KnifeAt.X, Level11Scene.KnifeAt.Y), new Vector2(board.X, board.Y), 0.4f);
        game.Host.Wait(0.8f);
        Assert.Equal(ID.Lv11_CaChuaTrenThot, tomato.objectID);
        Assert.True(Vector3.Distance(Level11Scene.KnifeAt, knife.Node.WorldPosition) < 0.01f);
        Assert.Equal("Idle_DaoCun", knife.skeletonAnim!.Tracks.OnTrack(0)!.Animation.Name);
    }

    [Fact]
    public void A_vegetable_in_the_full_basin_is_washed_once_by_whichever_comes_first()
    {
        using var game = Level11Game.Start();
        var onion = Veg(game, "HanhTay");
        // Complete washes the vegetable even when given ID.None, so what it was dropped on does
        // not matter here.
        onion.Complete(ID.None);
        Assert.True(onion.isClean);
        Assert.Equal(ID.Lv11_HanhTaySach, onion.objectID);
        // The id is moved on to the board state before the second wash. If MakeClean ran again it
        // would pull the id back to the washed one.
        onion.objectID = ID.Lv11_HanhTayTrenThot;
        onion.MakeClean();
        Assert.Equal(ID.Lv11_HanhTayTrenThot, onion.objectID);
    }

    [Fact]
    public void A_hold_released_after_two_seconds_finishes_after_one_more_and_the_mixing_ends_at_three_seconds()
    {
        using var game = Level11Game.Start();
        ShowScene(game, Director.trnScene2!);
        var bowl = Director.batTron!;
        bowl.SetThiaDao();
        var at = new Vector2(Level11Scene.BowlAt.X, Level11Scene.BowlAt.Y + 0.5f);
        StartDisplay(game);
        game.Host.Press(at);
        game.Host.Wait(2f);
        game.Host.Release();
        // The margin of 0.05 seconds leaves room for the frames around the press and the release.
        Assert.InRange(bowl.hold!.timeDown, 1.95f, 2.05f);
        Assert.True(bowl.hold.isCanUsing);
        game.Host.Wait(0.5f);
        game.Host.Press(at);
        // The gauge is 2.6 wide when full at three seconds, so two seconds give about 1.73.
        // Finding that width right after the half-second pause shows that time off the bowl
        // neither adds to the hold nor resets it.
        Assert.InRange(bowl.hold.gauge!.sprSlider!.Size.X, 2.6f * 1.95f / 3f, 2.6f * 2.05f / 3f);
        game.Host.Wait(0.9f);
        Assert.True(bowl.hold.isCanUsing);
        // Held time is now 2 + 0.9 + 0.2 = 3.1 seconds, past the three needed; at 2.9 the hold was
        // still open.
        game.Host.Wait(0.2f);
        Assert.False(bowl.hold.isCanUsing);
        // The mixing animation stops at three seconds exactly and does not run on to the 3.1 that
        // the pointer was down.
        Assert.Equal(3f, bowl.scrub!.currentEntry!.Time, 3);
        game.Host.Release();
        Assert.True(GameManager.THIS!.lockAllDrag);
    }

    [Fact]
    public void The_second_spoonful_before_the_first_still_readies_the_bowl_on_the_count_of_two()
    {
        using var game = Level11Game.Start();
        ShowScene(game, Director.trnScene2!);
        var bowl = Director.batTron!;
        bowl.objectID = ID.Lv11_BatCoTheThemThia;
        // The spoons are given in reverse. One spoonful leaves the hold shut whichever it is, so
        // the bowl goes by how many it has had and not by which came last.
        bowl.Complete(ID.Lv11_Thia2);
        game.Host.Wait(0.7f);
        Assert.False(bowl.hold!.isCanUsing);
        bowl.Complete(ID.Lv11_Thia1);
        game.Host.Wait(0.7f);
        Assert.True(bowl.hold.isCanUsing);
        Assert.False(bowl.isCanDrag);
    }

    [Fact]
    public void The_finished_mayonnaise_sends_the_props_away_and_frees_the_plate_after_one_and_a_half_seconds()
    {
        using var game = Level11Game.Start();
        ShowScene(game, Director.trnScene3!);
        var watcher = Find<Sot>(game);
        watcher.CompleteTuongOt();
        game.Host.Wait(0.55f);
        Assert.True(GameManager.THIS!.lockAllDrag);
        // The plate can already be dragged by its own flag while the global lock still holds it;
        // the lock ends between 1.95 and 2.15 seconds after the call.
        Assert.True(Director.diaSalad!.isCanDrag);
        game.Host.Wait(1.4f);
        Assert.True(GameManager.THIS!.lockAllDrag);
        game.Host.Wait(0.2f);
        Assert.False(GameManager.THIS!.lockAllDrag);
        Assert.Equal(Level11Scene.ServingBoardEnd.X, Director.trnThot!.LocalPosition.X, 3);
        // A repeated call must do nothing. Had the sequence started again, dragging would be
        // locked at this point, as it was 0.55 seconds after the first call.
        watcher.CompleteTuongOt();
        game.Host.Wait(0.6f);
        Assert.False(GameManager.THIS!.lockAllDrag);
    }

    [Fact]
    public void The_closing_settles_the_board_and_shows_the_win_three_seconds_after_the_call()
    {
        using var game = Level11Game.Start();
        ShowScene(game, Director.trnScene3!);
        Director.trnThot!.SetActive(true);
        Director.CompleteLevel();
        // The dish is marked as won within the call itself, before any of the closing has played.
        // The board settles by 2.05 seconds, and isWinLose follows between then and 3.05.
        Assert.True(GameManager.THIS!.startTapScreen!.isWinGame);
        game.Host.Wait(2.05f);
        Assert.True(Vector3.Distance(new Vector3(0, -0.4f, 0), Director.trnThot.LocalPosition) < 0.01f);
        Assert.False(GameManager.THIS.isWinLose);
        game.Host.Wait(1f);
        Assert.True(GameManager.THIS.isWinLose);
    }

    [Fact]
    public void A_closing_called_after_the_time_has_run_out_only_marks_the_dish_finished()
    {
        using var game = Level11Game.Start();
        var display = GameManager.THIS!.startTapScreen!;
        // A time below zero means the clock has run out, and CompleteLevel then skips the lock and
        // the win.
        display.time = -1;
        Director.CompleteLevel();
        Assert.True(display.isWinGame);
        Assert.False(GameManager.THIS.lockAllDrag);
        // Waiting 3.5 seconds outlasts the three-second closing, so a win that was merely delayed
        // would be caught.
        game.Host.Wait(3.5f);
        Assert.False(GameManager.THIS.isWinLose);
    }

    /// <summary>
    /// The pair table is asked directly, with no game running. The knife is refused for BoTrenThot
    /// and CaRotTrenThot until their ids become BoGotVot and CaRotGotVo, whereas CaChuaTrenThot can
    /// be cut at once.
    /// </summary>
    [Theory]
    [InlineData(ID.Lv11_Dao, ID.Lv11_BoTrenThot, false)]
    [InlineData(ID.Lv11_Dao, ID.Lv11_CaRotTrenThot, false)]
    [InlineData(ID.Lv11_Dao, ID.Lv11_BoGotVot, true)]
    [InlineData(ID.Lv11_Dao, ID.Lv11_CaRotGotVo, true)]
    [InlineData(ID.Lv11_Dao, ID.Lv11_CaChuaTrenThot, true)]
    [InlineData(ID.Lv11_Dao, ID.None, false)]
    [InlineData(ID.Lv11_XaLachBan, ID.Lv11_Thot, false)]
    [InlineData(ID.Lv11_XaLachSach, ID.Lv11_Thot, true)]
    [InlineData(ID.Lv11_XaLachTrenThot, ID.Lv11_Dia, false)]
    [InlineData(ID.Lv11_Thia1, ID.Lv11_BatTron, false)]
    [InlineData(ID.Lv11_Salad, ID.Lv11_Dia, false)]
    [InlineData(ID.Lv11_Dia, ID.Lv11_Thot, false)]
    [InlineData(ID.Lv11_DiaThemSalad, ID.Lv11_Thot, true)]
    public void The_pairs_keep_the_recipe_in_order(ID item, ID target, bool allowed) =>
        Assert.Equal(allowed, Level11Scene.Pairs().IsCorrectInteractive(item, target));
}
