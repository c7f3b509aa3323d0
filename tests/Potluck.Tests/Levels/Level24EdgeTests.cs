using System.Numerics;
using Potluck.Engine;
using Potluck.Level24;
using L = Potluck.Level24.Level24Scene;

namespace Potluck.Tests.Levels;

/// <summary>The ratatouille level with its opening skipped and one kitchen scene put in view on its own.</summary>
public static class Level24Fixture
{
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
        root.WorldPosition = Vector3.Zero;
        root.SetActive(true);
        game.Host.Frames(2);
        return director;
    }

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
        display.time = 0;
        float size = game.Runtime.Camera.OrthographicSize;
        director.CompleteLevel();
        Assert.True(display.isWinGame && GameManager.THIS.lockAllDrag);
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
        game.Host.Wait(1f);
        game.Host.Release();
        Assert.Equal(0.0625f, root.Node.LocalPosition.Y, 2);
        Assert.False(root.isCanDrag);
        game.Host.Press(at);
        game.Host.Wait(1.05f);
        Assert.True(root.isCanDrag && GameManager.THIS!.IsDragging(root));
        game.Host.MoveAlong(at, new Vector2(3f, 4f), 0.2f);
        game.Host.Release();
        game.Host.Wait(0.6f);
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
        var kinds = new[] { ID.Lv24_CaRot, ID.Lv24_HanhTay, ID.Lv24_CaChua, ID.Lv24_OtChuong, ID.Lv24_OtChuong, ID.Lv24_CaChua, ID.Lv24_CaRot };
        foreach (var kind in kinds) basket.Complete(kind);
        game.Host.Wait(3f);
        Assert.False(director.trnScene2!.ActiveSelf);
        Assert.True(basket.objOtChuong!.ActiveSelf);
        Assert.Equal(2, basket.indexCaChua);
        basket.Complete(ID.Lv24_HanhTay);
        game.Host.Wait(1.9f);
        Assert.False(director.trnScene2.ActiveSelf);
        game.Host.Wait(0.2f);
        Assert.True(director.trnScene2.ActiveSelf && director.objBG!.ActiveSelf);
        Assert.False(director.trnScene1!.ActiveSelf);
    }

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
        veg.isDragging = true;
        GameManager.THIS!.currentDragging = veg;
        veg.currentTargetInteractive = basin;
        veg.OnMouseIngredientUp();
        game.Host.Wait(0.2f);
        var spot = new Vector3(expectX, expectY, 0);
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
    public void A_dirty_vegetable_over_the_basket_stays_where_it_was_let_go_and_the_eighth_clean_one_frees_the_plug()
    {
        using var game = Level24Game.Start();
        var director = Level24Fixture.Open(game, d => d.trnScene2!);
        var veg = Level24Fixture.Named<RauCuBan>(game, "RauCuBan0");
        var over = Level24Fixture.Flat(L.WashBasketAt);
        game.Host.Drag(Level24Fixture.Flat(L.DirtyAt(0)), over, 0.3f);
        game.Host.Wait(0.6f);
        Assert.True(Vector2.Distance(over, Level24Fixture.Flat(veg.Node.WorldPosition)) < 0.15f, $"at {veg.Node.WorldPosition}");
        Assert.True(veg.isCanDrag);
        for (int i = 0; i < 7; i++) director.CheckRuaSach();
        Assert.False(director.napBitCong!.isCanUsing);
        director.CheckRuaSach();
        Assert.True(director.napBitCong.isCanUsing);
    }
}
