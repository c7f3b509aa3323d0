/*
 * Checks the ratatouille level's rules at their limits, from the opening through garden, sink,
 * board, pan, blender and oven to the closing. The kitchen tests start the game and mostly call
 * Level24Fixture.Open, which skips the opening and shows one scene alone, so a late step can be
 * tried without cooking up to it. They then act through the host with presses, taps and drags, or
 * pass an ingredient's ID straight to Complete. An item's objectID holds its step, and tests both
 * set and read it. Paired waits end just before and just after a limit. The last class builds a
 * small level of its own instead.
 */
using System.Numerics;
using Potluck.Engine;
using Potluck.Level24;
using L = Potluck.Level24.Level24Scene;
using Oven = Potluck.Level24.BepNuong;

namespace Potluck.Tests.Levels;

/// <summary>The ratatouille level with its opening skipped and one kitchen scene put in view on its own.</summary>
public static class Level24Fixture
{
    /// <summary>
    /// The level must be loaded before this call, because the director is read from
    /// ControlTween.THIS. The function passed in picks one of the director's six scene roots; that
    /// one is kept and the other five are switched off.
    /// </summary>
    public static ControlTween Open(TestGame game, Func<ControlTween, Node> scene)
    {
        var director = ControlTween.THIS!;
        director.BtnSkip();
        game.Host.Wait(1.2f);
        // The first press of a level starts its countdown and shows its buttons.
        game.Host.Tap(new Vector2(-3.3f, -6.2f));
        game.Host.Wait(0.5f);
        var root = scene(director);
        foreach (var other in new[] { director.trnScene1, director.trnScene2, director.trnScene3, director.trnScene4, director.trnScene5, director.trnScene6 })
            if (other != root) other!.SetActive(false);
        // With the root at the origin, the positions in Level24Scene can be used as world points
        // for taps and drags.
        root.WorldPosition = Vector3.Zero;
        root.SetActive(true);
        game.Host.Frames(2);
        return director;
    }

    /// <summary>
    /// First throws when no component of this type has a node with the name, and takes the first
    /// found when several do.
    /// </summary>
    public static T Named<T>(TestGame game, string name) where T : Component =>
        game.Runtime.FindAll<T>().First(c => c.Node.Name == name);

    public static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}

public class Level24OpeningAndClosingTests
{
    [Fact]
    public void Without_a_press_the_opening_ends_at_six_seconds_and_a_second_skip_does_nothing()
    {
        using var game = Level24Game.Start();
        var director = ControlTween.THIS!;
        // 5.8 seconds is short of the end at six and 5.8 + 0.3 = 6.1 is past it. The skip that
        // follows comes after the opening has ended by itself, and the opening must still close as
        // usual.
        game.Host.Wait(5.8f);
        Assert.False(director.isSkip);
        game.Host.Wait(0.3f);
        Assert.True(director.isSkip);
        director.BtnSkip();
        game.Host.Wait(1.1f);
        Assert.True(GameManager.THIS!.startTapScreen!.isSkipCutSceneStart);
        Assert.False(director.cutSceneStart!.ActiveSelf);
        Assert.False(director.btnSkip!.ActiveSelf);
    }

    [Fact]
    public void The_closing_at_zero_seconds_left_plays_once_and_shows_the_win_twelve_seconds_later_at_the_first_camera_size()
    {
        using var game = Level24Game.Start();
        var director = ControlTween.THIS!;
        director.BtnSkip();
        game.Host.Wait(2f);
        var display = GameManager.THIS!.startTapScreen!;
        // Zero seconds left still counts as in time and plays the closing, unlike the -1 of the
        // next test.
        display.time = 0;
        float size = game.Runtime.Camera.OrthographicSize;
        director.CompleteLevel();
        Assert.True(display.isWinGame && GameManager.THIS.lockAllDrag);
        // Times from the first call: the second call comes at 1 second, the camera is drawn in at
        // 4.1, the end scene shows at the old size at 5.2, there is no win at 11.7 and there is
        // one at 12.2. A closing restarted by the second call would miss these marks.
        game.Host.Wait(1f);
        ((ILevelDirector)director).CompleteLevel();
        game.Host.Wait(3.1f);
        Assert.Equal(size * 0.9f, game.Runtime.Camera.OrthographicSize, 2);
        game.Host.Wait(1.1f);
        Assert.True(director.cutSceneEnd!.ActiveSelf);
        Assert.Equal(size, game.Runtime.Camera.OrthographicSize, 2);
        game.Host.Wait(6.5f);
        Assert.False(GameManager.THIS.isWinLose);
        game.Host.Wait(0.5f);
        Assert.True(GameManager.THIS.isWinLose);
        Assert.Equal(1, game.Prefs.GetInt("WinStreak"));
    }

    [Fact]
    public void A_call_with_the_time_run_out_only_marks_the_dish_and_a_later_call_plays_the_closing()
    {
        using var game = Level24Game.Start();
        var director = ControlTween.THIS!;
        var display = GameManager.THIS!.startTapScreen!;
        // With the time below zero the call sets isWinGame and leaves isEnding false. The 13
        // seconds outlast the twelve-second closing, so a win would have shown by then.
        display.time = -1;
        director.CompleteLevel();
        game.Host.Wait(13f);
        Assert.True(display.isWinGame);
        Assert.False(director.isEnding);
        Assert.False(GameManager.THIS.isWinLose);
        display.time = 30;
        ((ILevelDirector)director).CompleteLevel();
        game.Host.Wait(12.2f);
        Assert.True(GameManager.THIS.isWinLose);
    }
}

public class Level24GardenAndSinkTests
{
    /// <summary>
    /// The lift is share to the fourth power: 0.5 gives 0.0625 and 0.75 gives 0.3164. A share above
    /// one is held at one, so 1.5 lifts no further than 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.0625f)]
    [InlineData(0.75f, 0.3164f)]
    [InlineData(1f, 1f)]
    [InlineData(1.5f, 1f)]
    public void A_root_rises_with_the_fourth_power_of_the_share_held(float share, float lift) =>
        Assert.Equal(lift, Cay.Lift(share), 3);

    [Fact]
    public void A_root_held_one_second_twice_comes_out_and_is_carried_and_dropped_nowhere_it_flies_home_draggable()
    {
        using var game = Level24Game.Start();
        Level24Fixture.Open(game, d => d.trnScene1!);
        var root = game.Runtime.FindAll<Cay>().First();
        var at = Level24Fixture.Flat(root.Node.WorldPosition) + new Vector2(0, 0.4f);
        game.Host.Press(at);
        // One second is half of the two needed, so the root stands at 0.5 to the fourth power,
        // 0.0625. The release keeps that share, and the second press of 1.05 seconds carries on
        // from it past the full two.
        game.Host.Wait(1f);
        game.Host.Release();
        Assert.Equal(0.0625f, root.Node.LocalPosition.Y, 2);
        Assert.False(root.isCanDrag);
        game.Host.Press(at);
        game.Host.Wait(1.05f);
        // The press that finishes the pull turns into a drag without being let go first.
        Assert.True(root.isCanDrag && GameManager.THIS!.IsDragging(root));
        game.Host.MoveAlong(at, new Vector2(3f, 4f), 0.2f);
        game.Host.Release();
        game.Host.Wait(0.6f);
        // Once out, the root's home is PulledFrom and no longer its place in the soil, and the
        // pull itself is switched off.
        Assert.True(Vector3.Distance(Cay.PulledFrom, root.Node.LocalPosition) < 0.001f);
        Assert.True(root.isCanDrag);
        Assert.False(root.pull!.isCanUsing);
    }

    [Fact]
    public void Seven_vegetables_in_the_basket_leave_the_garden_and_the_eighth_fades_to_the_sink_at_two_seconds()
    {
        using var game = Level24Game.Start();
        var director = Level24Fixture.Open(game, d => d.trnScene1!);
        var basket = game.Runtime.Find<Ro>()!;
        // These seven are two each of carrot, tomato and pepper and one onion, so the onion added
        // later is the eighth. The three-second wait after them is longer than the two-second
        // change, which shows that seven do not start it.
        var kinds = new[] { ID.Lv24_CaRot, ID.Lv24_HanhTay, ID.Lv24_CaChua, ID.Lv24_OtChuong, ID.Lv24_OtChuong, ID.Lv24_CaChua, ID.Lv24_CaRot };
        foreach (var kind in kinds) basket.Complete(kind);
        game.Host.Wait(3f);
        Assert.False(director.trnScene2!.ActiveSelf);
        Assert.True(basket.objOtChuong!.ActiveSelf);
        Assert.Equal(2, basket.indexCaChua);
        basket.Complete(ID.Lv24_HanhTay);
        // The change shows between 1.9 and 2.1 seconds after the eighth vegetable.
        game.Host.Wait(1.9f);
        Assert.False(director.trnScene2.ActiveSelf);
        game.Host.Wait(0.2f);
        Assert.True(director.trnScene2.ActiveSelf && director.objBG!.ActiveSelf);
        Assert.False(director.trnScene1!.ActiveSelf);
    }

    /// <summary>
    /// The release point is clamped to the basin, x to -1.3..1.3 and y to -0.45..0.35. So (-3, 1.5)
    /// lands at (-1.3, 0.35), while (2.5, -0.2) changes only in x.
    /// </summary>
    [Theory]
    [InlineData(-3f, 1.5f, -1.3f, 0.35f)]
    [InlineData(2.5f, -0.2f, 1.3f, -0.2f)]
    [InlineData(0.4f, 0.6f, 0.4f, 0.35f)]
    [InlineData(0.2f, -1f, 0.2f, -0.45f)]
    public void A_vegetable_lands_where_it_was_released_kept_inside_the_basin(float x, float y, float expectX, float expectY)
    {
        using var game = Level24Game.Start();
        Level24Fixture.Open(game, d => d.trnScene2!);
        var veg = Level24Fixture.Named<RauCuBan>(game, "RauCuBan0");
        var basin = Level24Fixture.Named<IngredientDrag>(game, "ChauRua");
        // The vegetable is let go over the basin's collider at a point given in the basin's space.
        veg.Node.SetParent(basin.Node, false);
        veg.Node.LocalPosition = new Vector3(x, y, 0);
        // The drag is set up by hand, as if the vegetable were held over the basin. This lets it
        // go at the exact point of the case, with no pointer path to add an error.
        veg.isDragging = true;
        GameManager.THIS!.currentDragging = veg;
        veg.currentTargetInteractive = basin;
        veg.OnMouseIngredientUp();
        game.Host.Wait(0.2f);
        var spot = new Vector3(expectX, expectY, 0);
        // The landing spot also becomes oldPos, the home in the basin's space to which the
        // vegetable returns after a failed drop.
        Assert.True(Vector3.Distance(spot, veg.oldPos) < 0.001f, $"home {veg.oldPos}");
        Assert.True(Vector3.Distance(spot, veg.Node.LocalPosition) < 0.001f, $"landed at {veg.Node.LocalPosition}");
    }

    [Fact]
    public void The_tap_needs_the_plug_and_cleans_the_basin_once_two_seconds_after_its_first_press()
    {
        using var game = Level24Game.Start();
        Level24Fixture.Open(game, d => d.trnScene2!);
        var tap = game.Runtime.Find<VoiNuoc>()!;
        var basin = Level24Fixture.Named<IngredientDrag>(game, "ChauRua");
        // Without the plug in the basin the press does nothing; placing the plug below is what
        // sets isCanUsing.
        tap.Press();
        Assert.False(tap.isOn);
        game.Host.Drag(Level24Fixture.Flat(L.PlugAt), Level24Fixture.Flat(L.BasinAt + L.PlugInBasin), 0.3f);
        game.Host.Wait(0.3f);
        Assert.True(tap.isCanUsing);
        var first = Level24Fixture.Named<RauCuBan>(game, "RauCuBan0");
        game.Host.Drag(Level24Fixture.Flat(L.DirtyAt(0)), Level24Fixture.Flat(L.BasinAt), 0.3f);
        game.Host.Wait(0.3f);
        Assert.Equal(ID.Lv24_RauCuBan, first.objectID);
        tap.Press();
        Assert.Equal(ID.Lv24_ChauRuaDayNuoc, basin.objectID);
        // The second vegetable goes in while the water runs. At 1 + 0.3 + 0.4 = 1.7 seconds after
        // the press nothing is clean, and at 2.1 both are, so the time counts from the press and
        // not from each vegetable.
        game.Host.Wait(1f);
        var late = Level24Fixture.Named<RauCuBan>(game, "RauCuBan1");
        game.Host.Drag(Level24Fixture.Flat(L.DirtyAt(1)), Level24Fixture.Flat(L.BasinAt) + new Vector2(0.8f, 0), 0.3f);
        game.Host.Wait(0.4f);
        Assert.False(first.isMakeClean);
        game.Host.Wait(0.4f);
        Assert.True(first.isMakeClean && late.isMakeClean);
        Assert.Equal(ID.Lv24_RauCuSach, first.objectID);
        game.Host.Wait(2f);
        Assert.True(late.isCanDrag);
    }

    [Fact]
    public void The_pulled_plug_lies_on_the_worktop_below_the_sink_not_up_on_the_wall()
    {
        using var game = Level24Game.Start();
        var director = Level24Fixture.Open(game, d => d.trnScene2!);
        var plug = director.napBitCong!;
        game.Host.Drag(Level24Fixture.Flat(L.PlugAt), Level24Fixture.Flat(L.BasinAt + L.PlugInBasin), 0.3f);
        game.Host.Wait(0.3f);
        // The plug is freed by hand here; in play the eighth washed vegetable does it through
        // CheckRuaSach.
        plug.isCanUsing = true;
        game.Host.Tap(Level24Fixture.Flat(L.BasinAt + L.PlugInBasin));
        game.Host.Wait(0.4f);
        Assert.False(plug.isCanUsing);
        // The pulled plug keeps the x it had in the basin and comes down to the height where it
        // first lay.
        Assert.Equal(L.PlugAt.Y, plug.Node.WorldPosition.Y, 0.01f);
        Assert.Equal(L.BasinAt.X + L.PlugInBasin.X, plug.Node.WorldPosition.X, 0.01f);
    }

    [Fact]
    public void A_dirty_vegetable_over_the_basket_stays_where_it_was_let_go_and_the_eighth_clean_one_frees_the_plug()
    {
        using var game = Level24Game.Start();
        var director = Level24Fixture.Open(game, d => d.trnScene2!);
        var veg = Level24Fixture.Named<RauCuBan>(game, "RauCuBan0");
        var over = Level24Fixture.Flat(L.WashBasketAt);
        // The basket does not take a dirty vegetable, yet it does not fly home either: it stays
        // where it was dropped and can be picked up again.
        game.Host.Drag(Level24Fixture.Flat(L.DirtyAt(0)), over, 0.3f);
        game.Host.Wait(0.6f);
        Assert.True(Vector2.Distance(over, Level24Fixture.Flat(veg.Node.WorldPosition)) < 0.15f, $"at {veg.Node.WorldPosition}");
        Assert.True(veg.isCanDrag);
        for (int i = 0; i < 7; i++) director.CheckRuaSach();
        Assert.False(director.napBitCong!.isCanUsing);
        director.CheckRuaSach();
        Assert.True(director.napBitCong.isCanUsing);
    }

    /// <summary>
    /// A washed vegetable lifted out of the basin and let go over nothing, straight or after passing over the basket
    /// that takes it, flies home to its spot in the basin; the level then cooks on to its win.
    /// </summary>
    [Fact]
    public void A_washed_vegetable_let_go_over_nothing_flies_home_to_its_basin_spot_even_after_passing_over_the_basket()
    {
        using var level = new PlayedLevel("Level24");
        // All is true for an empty list, so the pattern asks for at least one vegetable first;
        // otherwise the condition could hold before there are any to wash.
        Assert.True(level.PlayUntil(() => level.Runtime.FindAll<RauCuBan>() is { Count: > 0 } washed && washed.All(v => v.isMakeClean && v.isCanDrag)
                && PlayThroughSteps.Free()),
            "the vegetables were not washed: " + level.ScriptFailure);
        var veg = level.Runtime.FindAll<RauCuBan>()[0];
        var spot = veg.Node.WorldPosition;
        var nowhere = new Vector2(-2.6f, 4.2f);
        // The drop point must have no collider under it, or the release would be a drop on
        // something and the test would prove nothing.
        Assert.Equal(0, level.Runtime.Contacts.CollidersAt(nowhere, new List<Collider>()));
        // The second pass hovers over the basket before leaving it. A target remembered from that
        // hover must not count at the release, so the vegetable has to fly home just as in the
        // first pass.
        foreach (var overBasket in new[] { false, true })
        {
            level.HandPress(Level24Fixture.Flat(veg.Node.WorldPosition));
            if (overBasket)
            {
                level.HandMove(Level24Fixture.Flat(L.WashBasketAt), 0.4f, true);
                level.HandHold(0.2f, true);
            }
            level.HandMove(nowhere, 0.4f, true);
            level.HandFrame(nowhere, false);
            level.HandHold(1f, false);
            Assert.True(Vector3.Distance(spot, veg.Node.WorldPosition) < 0.01f, $"the vegetable lies at {veg.Node.WorldPosition}, not at its spot {spot}");
            Assert.Equal("ChauRua", veg.Node.Parent!.Name);
            Assert.True(veg.isCanDrag);
        }
        // The script takes over again after the hand moves, which shows that they left the level
        // in a state it can still win with all three stars.
        Assert.True(level.PlayToWin(), "the level did not win: " + level.ScriptFailure);
        Assert.Equal(3, level.Manager.numberStar);
    }
}

public class Level24BoardTests
{
    static Vector2 Board => Level24Fixture.Flat(L.BoardAt + L.OnBoard);
    static Vector2 Knife => Level24Fixture.Flat(L.KnifeAt) + L.KnifeGrip;
    static readonly Vector2 OnKnife = new(0, L.CutY + 0.6f);

    /// <summary>
    /// Taps once each time the knife waits for a chop, until it is home: draggable and no longer in
    /// its correct position. The wait ends on either state, so the check after it leaves the loop
    /// before a tap that no chop was waiting for is counted.
    /// </summary>
    static void TapUntilHome(TestGame game, Dao knife, int expectedTaps)
    {
        int taps = 0;
        while (!knife.isCanDrag || knife.isCorrectPos)
        {
            Assert.True(game.Host.WaitUntil(() => knife.isCanBam || (knife.isCanDrag && !knife.isCorrectPos), 3f), "the knife neither waits nor is home");
            if (knife.isCanDrag && !knife.isCorrectPos) break;
            game.Host.Tap(OnKnife);
            taps++;
        }
        Assert.Equal(expectedTaps, taps);
    }

    /// <summary>
    /// Both vegetables end with ten cuts. The halving of the carrot is not among them, so it takes
    /// ten taps, while the garlic's first chop comes by itself and leaves nine.
    /// </summary>
    [Theory]
    [InlineData("CaRot", 10)]
    [InlineData("Toi", 9)]
    public void A_carrot_is_halved_then_chopped_by_ten_taps_and_the_garlic_chops_once_by_itself_and_nine_times_by_taps(string name, int taps)
    {
        using var game = Level24Game.Start();
        Level24Fixture.Open(game, d => d.trnScene3!);
        var veg = Level24Fixture.Named<BoardVegetable>(game, name);
        var knife = game.Runtime.Find<Dao>()!;
        game.Host.Drag(Level24Fixture.Flat(veg.Node.WorldPosition), Board, 0.3f);
        // The vegetable is in place once its objectID equals targetIDTrenThot, and the knife is
        // brought only then.
        Assert.True(game.Host.WaitUntil(() => veg.objectID == veg.targetIDTrenThot, 2f));
        game.Host.Drag(Knife, Board, 0.3f);
        TapUntilHome(game, knife, taps);
        Assert.Equal(ID.Lv24_NguyenLieuDaThai, veg.objectID);
        Assert.Equal(10, veg.indexNumberCutting);
        Assert.True(veg.isCanDrag && veg.colliderDia!.Enabled);
    }

    [Fact]
    public void The_pepper_s_chops_step_the_knife_a_tenth_of_its_span_each()
    {
        using var game = Level24Game.Start();
        Level24Fixture.Open(game, d => d.trnScene3!);
        var pepper = Level24Fixture.Named<BoardVegetable>(game, "OtChuong");
        var knife = game.Runtime.Find<Dao>()!;
        game.Host.Drag(Level24Fixture.Flat(pepper.Node.WorldPosition), Board, 0.3f);
        game.Host.Wait(0.5f);
        game.Host.Drag(Knife, Board, 0.3f);
        Assert.True(game.Host.WaitUntil(() => knife.isCanBam, 3f));
        Assert.Equal(L.ChopStart, knife.Node.WorldPosition.X, 3);
        // The chopping span is divided into ten, so three taps move the knife 3/10 of the way from
        // ChopStart to ChopEnd. The wait after each tap lets the step finish before the position
        // is read.
        for (int i = 0; i < 3; i++)
        {
            game.Host.Tap(OnKnife);
            Assert.True(game.Host.WaitUntil(() => knife.isCanBam, 2f));
        }
        Assert.Equal(L.ChopStart + 3 * (L.ChopEnd - L.ChopStart) / 10, knife.Node.WorldPosition.X, 3);
        Assert.Equal(3, knife.numberBam);
    }

    [Fact]
    public void While_one_vegetable_lies_on_the_board_another_flies_home_and_a_knife_let_go_nowhere_returns_quietly()
    {
        using var game = Level24Game.Start();
        Level24Fixture.Open(game, d => d.trnScene3!);
        var carrot = Level24Fixture.Named<BoardVegetable>(game, "CaRot");
        var onion = Level24Fixture.Named<BoardVegetable>(game, "HanhTay");
        var knife = game.Runtime.Find<Dao>()!;
        game.Host.Drag(Level24Fixture.Flat(carrot.Node.WorldPosition), Board, 0.3f);
        game.Host.Wait(0.5f);
        var onionHome = onion.Node.WorldPosition;
        // The board holds the carrot, so it refuses the onion, which keeps its objectID and
        // returns to where it was.
        game.Host.Drag(Level24Fixture.Flat(onionHome), Board, 0.3f);
        game.Host.Wait(0.7f);
        Assert.Equal(ID.Lv24_NguyenLieuThai, onion.objectID);
        Assert.True(Vector3.Distance(onionHome, onion.Node.WorldPosition) < 0.01f);
        var emoji = GameManager.THIS!.skeletonAnim!;
        game.Host.Drag(Knife, new Vector2(-3f, -6f), 0.3f);
        game.Host.Wait(0.35f);
        Assert.True(Vector3.Distance(L.KnifeAt, knife.Node.WorldPosition) < 0.01f);
        // The emoji is still at scale zero, so dropping the knife over nothing brings up no face.
        Assert.Equal(0f, emoji.Node.LocalScale.X, 2);
    }

    [Fact]
    public void A_chopped_garlic_let_go_nowhere_flies_back_to_its_place_on_the_board()
    {
        using var game = Level24Game.Start();
        Level24Fixture.Open(game, d => d.trnScene3!);
        var garlic = Level24Fixture.Named<BoardVegetable>(game, "Toi");
        garlic.Complete(ID.Lv24_Dao);
        game.Host.Drag(Level24Fixture.Flat(garlic.Node.WorldPosition), Board, 0.3f);
        game.Host.Wait(0.5f);
        // Ten strokes are passed straight to the garlic, so it is chopped without the knife being
        // carried to the board.
        for (int i = 0; i < 10; i++) garlic.Complete(ID.Lv24_Dao);
        Assert.Equal(ID.Lv24_NguyenLieuDaThai, garlic.objectID);
        game.Host.Drag(Board, new Vector2(3f, 4.5f), 0.3f);
        game.Host.Wait(0.6f);
        Assert.Equal("Thot", garlic.Node.Parent!.Name);
        // Its home is now posInThot, measured in the space of the board that has become its
        // parent, and not the place it was first dragged from.
        Assert.True(Vector3.Distance(garlic.posInThot, garlic.Node.LocalPosition) < 0.01f);
        Assert.True(garlic.isCanDrag);
    }
}

public class Level24TomatoTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_tomato_blanches_three_seconds_after_both_are_in_the_bowl_whichever_came_first(bool waterFirst)
    {
        using var game = Level24Game.Start();
        Level24Fixture.Open(game, d => d.trnScene3!);
        var bowl = game.Runtime.Find<BatDungCaChua>()!;
        var tomato = game.Runtime.Find<CaChua>()!;
        tomato.objectID = ID.Lv24_CaChua;
        tomato.Complete(ID.Lv24_Dao);
        Assert.Equal(ID.Lv24_CaChuaCatLan1, tomato.objectID);
        // Exactly one of the two conditional lines runs, so the water goes in either just before
        // the tomato or just after it.
        if (waterFirst) bowl.Complete(ID.Lv24_BinhNuocNong);
        bowl.Complete(ID.Lv24_CaChuaCatLan1);
        if (!waterFirst) bowl.Complete(ID.Lv24_BinhNuocNong);
        // Right after both are in, the smoke is on only when the water came second.
        Assert.Equal(!waterFirst, bowl.parSmoke!.IsEmitting);
        // The three seconds count from the later of the two: at 2.9 the tomato is unchanged, and
        // at 3.1 it can be peeled.
        game.Host.Wait(2.9f);
        Assert.Equal(ID.Lv24_CaChuaCatLan1, tomato.objectID);
        game.Host.Wait(0.2f);
        Assert.Equal(ID.Lv24_CaChuaCoTheBocVo, tomato.objectID);
        Assert.True(tomato.objVo!.ActiveSelf && tomato.isCanDrag);
    }

    [Fact]
    public void Four_taps_leave_the_peel_on_and_the_fifth_peels_the_tomato_with_the_happy_emoji()
    {
        using var game = Level24Game.Start();
        Level24Fixture.Open(game, d => d.trnScene3!);
        var tomato = game.Runtime.Find<CaChua>()!;
        var board = Level24Fixture.Flat(L.BoardAt + L.OnBoard);
        // A tap before the tomato is ready for peeling must not be counted, or fewer than five
        // taps would peel it later.
        game.Host.Tap(Level24Fixture.Flat(tomato.Node.WorldPosition));
        Assert.Equal(0, tomato.numberClick);
        // Sets the step that blanching starts from and calls ShowBoc directly, which saves the
        // bowl and its three seconds.
        tomato.objectID = ID.Lv24_CaChuaCatLan1;
        tomato.ShowBoc();
        game.Host.Drag(Level24Fixture.Flat(tomato.Node.WorldPosition), board, 0.3f);
        Assert.True(game.Host.WaitUntil(() => tomato.isCanUsing, 2f));
        for (int i = 0; i < 4; i++) { game.Host.Tap(board); game.Host.Wait(0.1f); }
        Assert.Equal(ID.Lv24_CaChuaCoTheBocVo, tomato.objectID);
        Assert.True(tomato.objVo!.ActiveSelf);
        game.Host.Tap(board);
        Assert.Equal(ID.Lv24_CaChuaDaBocVo, tomato.objectID);
        Assert.False(tomato.objVo.ActiveSelf);
        Assert.False(tomato.isCanUsing);
        game.Host.Wait(0.15f);
        // A scale above 0.5 shows that the emoji has popped up; it rests at zero when nothing is
        // shown.
        Assert.True(GameManager.THIS!.skeletonAnim!.Node.LocalScale.X > 0.5f);
    }
}

public class Level24PanTests
{
    static readonly Vector2 PanCentre = Level24Fixture.Flat(L.StoveAt + L.PanOnStove) + new Vector2(0.2f, 0.1f);

    static Chao PanOne(TestGame game) => Level24Fixture.Open(game, d => d.trnScene4!).chao!;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Oil_and_stove_in_either_order_heat_the_pan_one_second_after_the_later_of_the_two(bool stoveFirst)
    {
        using var game = Level24Game.Start();
        var pan = PanOne(game);
        var knob = pan.nutBatTatBep!;
        if (stoveFirst) knob.Press();
        pan.Complete(ID.Lv24_DauAn);
        // The oil takes about a second to run in. With the stove already lit, heating starts by
        // itself when the oil is in; otherwise it waits for the knob.
        game.Host.Wait(1.05f);
        Assert.True(pan.isNoiCoDau);
        Assert.Equal(stoveFirst, pan.isHeating);
        if (!stoveFirst) knob.Press();
        Assert.True(pan.isHeating);
        Assert.False(knob.circleCollider!.Enabled);
        // With the stove first, heating starts at about 1.0, so the checks at 1.95 and 2.15 lie
        // around its end at 2.0. With the oil first it starts at the press at 1.05 and should end
        // at about 2.05.
        game.Host.Wait(0.9f);
        Assert.Equal(ID.Lv24_Chao, pan.objectID);
        game.Host.Wait(0.2f);
        Assert.Equal(ID.Lv24_ChaoStep1, pan.objectID);
        Assert.True(pan.collier!.Enabled);
    }

    /// <summary>The knob's picture turns with the flame, back again when the stove is put out before the end.</summary>
    [Fact]
    public void The_knob_turns_on_with_the_flame_and_back_when_it_is_put_out()
    {
        using var game = Level24Game.Start();
        var knob = PanOne(game).nutBatTatBep!;
        var knobAt = Level24Fixture.Flat(L.StoveAt + L.KnobOnStove);
        game.Host.Tap(knobAt);
        game.Host.Wait(0.3f);
        Assert.True(knob.objOn!.ActiveSelf);
        // 315 degrees is the same turn as -45 degrees.
        Assert.Equal(315f, knob.trnBatTat!.LocalEuler.Z, 1);
        game.Host.Tap(knobAt);
        game.Host.Wait(0.3f);
        Assert.False(knob.objOn.ActiveSelf);
        Assert.Equal(0f, knob.trnBatTat.LocalEuler.Z, 1);
    }

    [Fact]
    public void With_an_empty_pan_the_knob_toggles_the_flame_and_once_heating_a_second_lighting_does_not_heat_it_again()
    {
        using var game = Level24Game.Start();
        var pan = PanOne(game);
        var knob = pan.nutBatTatBep!;
        // Three presses of a stove that starts unlit leave it lit, the fourth puts it out and the
        // fifth lights it again for the oil.
        for (int i = 0; i < 3; i++) knob.Press();
        Assert.True(knob.objOn!.ActiveSelf && pan.isBepBat);
        knob.Press();
        Assert.False(knob.objOn.ActiveSelf || pan.isBepBat);
        knob.Press();
        pan.Complete(ID.Lv24_DauAn);
        // 2.2 seconds cover the second of pouring and the second of heating, so the pan is ready
        // to take the garlic.
        game.Host.Wait(2.2f);
        pan.Complete(ID.Lv24_Toi);
        game.Host.Wait(1f);
        Assert.Equal(ID.Lv24_ChaoStep2, pan.objectID);
        // Turned off and on again by force, the flame must not restart the heating that would reset the pan.
        knob.Press();
        knob.Press();
        // A heating started again would end within these 1.5 seconds and put the pan back to
        // ChaoStep1.
        game.Host.Wait(1.5f);
        Assert.Equal(ID.Lv24_ChaoStep2, pan.objectID);
    }

    /// <summary>
    /// The three cases rotate the order, so each vegetable comes first, second and third once.
    /// </summary>
    [Theory]
    [InlineData(ID.Lv24_OtChuong, ID.Lv24_CaChua, ID.Lv24_CaRot)]
    [InlineData(ID.Lv24_CaRot, ID.Lv24_OtChuong, ID.Lv24_CaChua)]
    [InlineData(ID.Lv24_CaChua, ID.Lv24_CaRot, ID.Lv24_OtChuong)]
    public void Pepper_tomato_and_carrot_in_any_order_make_the_pan_ready_for_the_bay_leaf_on_the_third(ID first, ID second, ID third)
    {
        using var game = Level24Game.Start();
        var pan = PanOne(game);
        pan.objectID = ID.Lv24_ChaoStep5;
        foreach (var vegetable in new[] { first, second })
        {
            // Each of the first two closes the pan to drops for a moment and leaves its step
            // alone. Only the third moves it from ChaoStep5 to ChaoStep6.
            pan.Complete(vegetable);
            Assert.False(pan.collier!.Enabled);
            game.Host.Wait(0.7f);
            Assert.True(pan.collier.Enabled);
            Assert.Equal(ID.Lv24_ChaoStep5, pan.objectID);
        }
        pan.Complete(third);
        game.Host.Wait(0.7f);
        Assert.Equal(ID.Lv24_ChaoStep6, pan.objectID);
    }

    [Fact]
    public void The_spoon_enters_the_pan_while_carried_over_it_and_a_few_sweeps_inside_the_pan_finish_the_stir()
    {
        using var game = Level24Game.Start();
        var pan = PanOne(game);
        var spoon = game.Runtime.FindAll<Thia>().First(s => s.Node.ActiveInHierarchy);
        // At this step there is nothing to stir, so the spoon carried over the pan must not go in.
        game.Host.Drag(Level24Fixture.Flat(L.SpoonAt), PanCentre, 0.3f);
        game.Host.Wait(0.6f);
        Assert.False(spoon.isMovingInPan);
        pan.objectID = ID.Lv24_ChaoStep2;
        game.Host.Press(Level24Fixture.Flat(L.SpoonAt));
        game.Host.MoveAlong(Level24Fixture.Flat(L.SpoonAt), PanCentre, 0.3f);
        // Entering the pan takes the spoon out of the hand while the press is still held, so the
        // stirring below needs a new press.
        Assert.False(GameManager.THIS!.IsDragging(spoon));
        game.Host.Release();
        game.Host.Wait(0.6f);
        Assert.True(spoon.isMovingInPan);
        var inPan = Level24Fixture.Flat(L.StoveAt + L.PanOnStove + Thia.InPan);
        game.Host.Press(inPan);
        // Even sweeps go right from -0.8 to 1.1 and odd ones go back, so each begins where the
        // last ended and the pointer does not jump. The loop stops as soon as the step changes;
        // twelve sweeps are only its upper limit.
        for (int sweep = 0; sweep < 12 && pan.objectID == ID.Lv24_ChaoStep2; sweep++)
            game.Host.MoveAlong(inPan + new Vector2(sweep % 2 == 0 ? -0.8f : 1.1f, 0), inPan + new Vector2(sweep % 2 == 0 ? 1.1f : -0.8f, 0), 0.25f);
        game.Host.Release();
        Assert.Equal(ID.Lv24_ChaoStep3, pan.objectID);
        game.Host.Wait(0.6f);
        Assert.True(spoon.isCanDrag && !spoon.isMovingInPan);
    }
}

public class Level24BlenderTests
{
    [Fact]
    public void The_lid_goes_on_only_once_the_blender_is_filled_and_after_the_blending_let_go_anywhere_it_frees_the_blender()
    {
        using var game = Level24Game.Start();
        var director = Level24Fixture.Open(game, d => d.trnScene5!);
        var blender = director.mayXay!;
        var lid = blender.napMayXay!;
        var onBlender = Level24Fixture.Flat(L.LidOnBlender);
        // The empty blender refuses the lid, and the tap after it does not make the blender ready
        // to run either.
        game.Host.Drag(Level24Fixture.Flat(L.LidAt), onBlender, 0.3f);
        game.Host.Wait(0.6f);
        Assert.False(lid.isDayNap);
        game.Host.Tap(Level24Fixture.Flat(L.BlenderAt));
        Assert.False(blender.isCanOn);
        blender.Complete(ID.Lv24_BatSot);
        game.Host.Wait(0.9f);
        Assert.Equal(ID.Lv24_MayXayStep1, blender.objectID);
        game.Host.Drag(Level24Fixture.Flat(L.LidAt), onBlender, 0.3f);
        game.Host.Wait(0.3f);
        Assert.True(lid.isDayNap && blender.isCanOn && !lid.Node.ActiveSelf);
        // The second tap comes straight after the first and must not upset the blending, which
        // ends with the lid shown again and free to drag.
        game.Host.Tap(Level24Fixture.Flat(L.BlenderAt));
        game.Host.Tap(Level24Fixture.Flat(L.BlenderAt));
        Assert.True(game.Host.WaitUntil(() => lid.Node.ActiveSelf && lid.isCanDrag, 3f));
        Assert.False(blender.isCanDrag);
        // The lid moves only 0.1 across and 0.2 down, so it is let go almost where it was. It must
        // still fly home and free the blender, and not settle back on it.
        game.Host.Drag(onBlender, onBlender + new Vector2(0.1f, -0.2f), 0.2f);
        game.Host.Wait(0.6f);
        Assert.True(blender.isCanDrag);
        Assert.False(lid.isDayNap);
        Assert.True(Vector3.Distance(L.LidAt, lid.Node.WorldPosition) < 0.01f);
    }
}

public class Level24DishTests
{
    static ControlTween OpenDish(TestGame game) => Level24Fixture.Open(game, d => d.trnScene6!);

    [Fact]
    public void The_fifth_slice_whatever_its_kind_starts_the_oven_change_and_the_slicing_groups_go()
    {
        using var game = Level24Game.Start();
        var director = OpenDish(game);
        var dish = director.batSot2!;
        // Four slices with one kind repeated do not start the change. The fifth does, so slices
        // are counted and not kinds.
        foreach (var kind in new[] { ID.Lv24_BiDo, ID.Lv24_CaTim, ID.Lv24_BiDo, ID.Lv24_CaChua }) dish.Complete(kind);
        game.Host.Wait(0.1f);
        Assert.False(GameManager.THIS!.lockAllDrag);
        dish.Complete(ID.Lv24_OtChuong);
        Assert.True(GameManager.THIS.lockAllDrag);
        // The change takes up to about four seconds; dragging is locked from the fifth slice until
        // the oven is in place.
        game.Host.Wait(4.1f);
        Assert.False(director.trnSub6_1!.ActiveSelf || director.trnSub6_2!.ActiveSelf);
        Assert.Equal(L.OvenAt.X, Level24Fixture.Named<Oven>(game, "BepNuong").Node.WorldPosition.X, 2);
        Assert.False(GameManager.THIS.lockAllDrag);
    }

    [Fact]
    public void The_herbs_wait_for_the_oil_s_second_and_the_foil_covers_the_dish()
    {
        using var game = Level24Game.Start();
        var dish = OpenDish(game).batSot2!;
        dish.Complete(ID.Lv24_DauAn);
        // The dish changes its objectID about a second after the oil, and the recipe step matches
        // the herbs against that ID. They are refused at 0.9 seconds and accepted at 1.1.
        game.Host.Wait(0.9f);
        Assert.False(GameManager.THIS!.recipeStep.IsCorrectInteractive(ID.Lv24_Rau, dish.objectID));
        game.Host.Wait(0.2f);
        Assert.True(GameManager.THIS.recipeStep.IsCorrectInteractive(ID.Lv24_Rau, dish.objectID));
        dish.Complete(ID.Lv24_Rau);
        dish.Complete(ID.Lv24_GiayBoc);
        Assert.Equal(ID.Lv24_BatSot2_3, dish.objectID);
        Assert.True(dish.isCanDrag && dish.objGiayBoc!.ActiveSelf);
    }

    /// <summary>The covered dish, carried and let go over nothing.</summary>
    static void CarryAndLetGo(TestGame game, BatSot2 dish)
    {
        var from = Level24Fixture.Flat(dish.Node.WorldPosition);
        game.Host.Drag(from, new Vector2(2.8f, -1.5f), 0.3f);
        game.Host.Wait(0.7f);
    }

    [Fact]
    public void A_covered_dish_that_comes_home_before_the_bake_waits_for_it_and_the_baked_dish_s_first_return_brings_the_plate()
    {
        using var game = Level24Game.Start();
        var director = OpenDish(game);
        var dish = director.batSot2!;
        foreach (var step in new[] { ID.Lv24_DauAn }) dish.Complete(step);
        game.Host.Wait(1.1f);
        dish.Complete(ID.Lv24_Rau);
        dish.Complete(ID.Lv24_GiayBoc);
        CarryAndLetGo(game, dish);
        Assert.True(Vector3.Distance(L.DishAt, dish.Node.LocalPosition) < 0.01f);
        // The covered dish has come home, but it is not baked, so nothing follows. 4.5 seconds is
        // longer than the 4.2 that the plate's arrival is given below.
        game.Host.Wait(4.5f);
        Assert.False(director.objBatSotFake!.ActiveSelf);
        Assert.False(dish.isFisrtMove);
        // Calls Cake directly in place of the oven's five seconds. The same carry and return now
        // sets isFisrtMove and brings the plate.
        dish.Cake();
        CarryAndLetGo(game, dish);
        Assert.True(dish.isFisrtMove);
        game.Host.Wait(4.2f);
        Assert.True(director.objBatSotFake.ActiveSelf);
        Assert.False(dish.Node.ActiveSelf);
    }

    [Fact]
    public void The_oven_opens_on_a_tap_ignores_taps_while_open_and_empty_and_bakes_the_dish_five_seconds_behind_its_door()
    {
        using var game = Level24Game.Start();
        var director = OpenDish(game);
        var oven = Level24Fixture.Named<Oven>(game, "BepNuong");
        // In play the oven arrives with the change after the fifth slice, so here its group is put
        // in place by hand.
        oven.Node.Parent!.WorldPosition = Vector3.Zero;
        var door = oven.door!;
        door.PressDoor();
        Assert.Equal(ID.Lv24_BepNuong, oven.objectID);
        // A press on an oven that is open and empty must not shut it, since there would be nothing
        // to bake.
        door.PressDoor();
        Assert.True(door.isOpen);
        oven.Complete(ID.Lv24_BatSot2_3);
        door.PressDoor();
        // With the dish inside, the press starts the bake, and the oven's ID becomes None so that
        // it matches no ingredient meanwhile.
        Assert.Equal(ID.None, oven.objectID);
        // The bake is not over 5 seconds after the press but is at 5.3, when the dish can be
        // dragged again.
        game.Host.Wait(5f);
        Assert.False(director.batSot2!.isBaked);
        game.Host.Wait(0.3f);
        Assert.True(director.batSot2.isBaked && director.batSot2.isCanDrag);
        door.PressDoor();
        Assert.False(door.isOpen);
    }

    [Fact]
    public void The_garnish_waits_for_the_plate_to_take_the_dish_and_then_finishes_the_level()
    {
        using var game = Level24Game.Start();
        var director = OpenDish(game);
        var plate = game.Runtime.Find<DiaTo>()!;
        Assert.False(GameManager.THIS!.recipeStep.IsCorrectInteractive(ID.Lv24_RauDecor, plate.objectID));
        plate.Complete(ID.Lv24_BatSot2_3);
        // The plate changes from Lv24_DiaTo to Lv24_DiaTo2 about a second after it takes the dish,
        // and only the second ID accepts the garnish.
        game.Host.Wait(0.9f);
        Assert.Equal(ID.Lv24_DiaTo, plate.objectID);
        game.Host.Wait(0.2f);
        Assert.Equal(ID.Lv24_DiaTo2, plate.objectID);
        plate.Complete(ID.Lv24_RauDecor);
        Assert.True(director.isEnding);
        Assert.True(GameManager.THIS.startTapScreen!.isWinGame);
    }
}

public class Level24CommonItemTests
{
    /// <summary>
    /// The pair given to RecipeStep is the only one this small level accepts, and the items under
    /// test carry these IDs whatever their class.
    /// </summary>
    static readonly ID Item = ID.Lv24_DauAn, Target = ID.Lv24_BatSot2;

    static LevelFixture Level(Action<Scene> items) => new(level: 24, mark: 24, pairs: new RecipeStep((Item, Target)), items: items);

    [Fact]
    public void The_plain_ingredient_sits_in_its_target_at_its_slot_and_hands_it_nothing()
    {
        using var level = Level(s =>
        {
            Potluck.Tests.Kit.KitScene.Item<BaseIngre>(s, "BaseIngre", Item, new Vector2(-2f, 0)).posInBat = new Vector3(0.2f, 0.1f, 0);
            Potluck.Tests.Kit.KitScene.Item<Potluck.Tests.Kit.RecordingTarget>(s, "Target", Target, new Vector2(2f, 0), side: 2f);
        });
        var item = level.Item<BaseIngre>("BaseIngre");
        var target = level.Item<Potluck.Tests.Kit.RecordingTarget>("Target");
        level.Host.Drag(new Vector2(-2f, 0), new Vector2(2f, 0), 0.3f);
        level.Host.Wait(0.5f);
        Assert.Same(target.Node, item.Node.Parent);
        Assert.True(Vector3.Distance(new Vector3(0.2f, 0.1f, 0), item.Node.LocalPosition) < 0.001f);
        Assert.False(item.isCanDrag);
        // The item only becomes a child of the target. An empty list shows that the target's
        // Complete was not called.
        Assert.Empty(target.completed);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_pouring_bottle_closes_its_target_to_drops_unless_it_is_told_to_leave_it_open(bool notDisableCollider, bool targetOpen)
    {
        using var level = Level(s =>
        {
            var bottle = Potluck.Tests.Kit.KitScene.Item<BinhChatLong>(s, "Oil", Item, new Vector2(-2f, 0));
            bottle.notDisableCollider = notDisableCollider;
            bottle.posInBat = new Vector3(1f, 1f, 0);
            Potluck.Tests.Kit.KitScene.Item<Potluck.Tests.Kit.RecordingTarget>(s, "Target", Target, new Vector2(2f, 0), side: 2f);
        });
        var bottle = level.Item<BinhChatLong>("Oil");
        var target = level.Item<Potluck.Tests.Kit.RecordingTarget>("Target");
        level.Host.Drag(new Vector2(-2f, 0), new Vector2(2f, 0), 0.3f);
        level.Host.Wait(0.5f);
        // The bottle reports itself to the target once in both cases and then has ID None, so it
        // matches no pair any more. The flag only decides whether the target's collider stays on.
        Assert.Equal(new[] { Item }, target.completed);
        Assert.Equal(targetOpen, target.collier!.Enabled);
        Assert.Equal(ID.None, bottle.objectID);
    }
}
