/*
 * Checks the chicken-wrap level at the limits of its counters, taps and drags, mostly where a call
 * or gesture too many or too early must leave the state alone. Level13Game.Open returns once the
 * director exists, so ControlTween.THIS and GameManager.THIS are read after it. Some tests then
 * call the director directly; others hide the first scene, bring a later one to the origin and
 * send pointer scripts to places from Level13Scene. The chopping-board test instead lets the
 * scripted play-through reach its scene, takes over by hand, and hands back to finish the level.
 */
using System.Numerics;
using Potluck.Engine;
using Potluck.Level13;
using S = Potluck.Level13.Level13Scene;

namespace Potluck.Tests.Levels;

public class Level13EdgeTests
{
    [Fact]
    public void Only_the_sixth_spice_readies_the_marinade_and_a_seventh_changes_nothing()
    {
        using var game = Level13Game.Open();
        var director = ControlTween.THIS!;
        for (int i = 0; i < 5; i++) director.CheckGiaVi();
        Assert.Equal(ID.Lv13_BatTo, director.batTo!.objectID);
        director.CheckGiaVi();
        Assert.Equal(ID.Lv13_BatToStep1, director.batTo.objectID);
        // The ID is moved on by hand so that a seventh call writing Step1 again would show; left
        // at Step1, the repeat would go unseen.
        director.batTo.objectID = ID.Lv13_BatToStep2;
        director.CheckGiaVi();
        Assert.Equal(ID.Lv13_BatToStep2, director.batTo.objectID);
    }

    [Fact]
    public void The_third_filled_dish_slides_to_the_flatbread_and_a_fourth_does_nothing()
    {
        using var game = Level13Game.Open();
        var director = ControlTween.THIS!;
        director.CheckCompleteScene4();
        director.CheckCompleteScene4();
        Assert.False(director.trnScene5!.ActiveSelf);
        director.CheckCompleteScene4();
        Assert.True(director.trnScene5.ActiveSelf);
        Assert.True(GameManager.THIS!.lockAllDrag);
        Assert.True(game.Host.WaitUntil(() => MathF.Abs(director.trnScene5.WorldPosition.X) < 0.01f && !GameManager.THIS.lockAllDrag, 4f));
        director.CheckCompleteScene4();
        // Gives a second slide, if one were started, time to move the root before its place is
        // read.
        game.Host.Wait(1.5f);
        Assert.Equal(0f, director.trnScene5.WorldPosition.X, 2);
    }

    [Fact]
    public void Ending_the_dish_after_the_time_ran_out_only_marks_it_finished()
    {
        using var game = Level13Game.Open();
        var manager = GameManager.THIS!;
        // A time below zero is a clock that has run out: CompleteLevel still sets isWinGame, but
        // takes no drag lock and leads to no win screen.
        manager.startTapScreen!.time = -1;
        ControlTween.THIS!.CompleteLevel();
        Assert.True(manager.startTapScreen.isWinGame);
        Assert.False(manager.lockAllDrag);
        game.Host.Wait(3f);
        Assert.False(manager.isWinLose);
    }

    [Fact]
    public void The_closing_zooms_to_85_percent_and_shows_the_win_screen()
    {
        using var game = Level13Game.Open();
        var manager = GameManager.THIS!;
        // Read before the closing starts, because the zoom changes this same camera: a size of 10
        // would have to end at 8.5.
        float size = game.Runtime.Camera.OrthographicSize;
        ControlTween.THIS!.CompleteLevel();
        Assert.True(manager.lockAllDrag);
        Assert.True(game.Host.WaitUntil(() => manager.winScreen!.IsShown, 6f));
        Assert.Equal(size * 0.85f, game.Runtime.Camera.OrthographicSize, 3);
    }

    [Fact]
    public void A_second_tap_on_the_opened_fryer_before_the_chicken_is_in_does_nothing()
    {
        using var game = Level13Game.Open();
        var fryer = game.Runtime.Find<NoiChien>(true)!;
        var director = ControlTween.THIS!;
        director.trnScene1!.SetActive(false);
        director.trnScene3!.WorldPosition = Vector3.Zero;
        director.trnScene3.SetActive(true);
        var at = new Vector2(S.FryerAt.X, S.FryerAt.Y);
        // The last second leaves time for a cooking clock started by the second tap to become
        // visible.
        Assert.True(game.Host.Run(new PointerScript().Wait(0.1f).Tap(at).Wait(0.1f).Tap(at).Wait(1f)));
        Assert.Equal(ID.Lv13_NoiChien, fryer.objectID);
        Assert.True(fryer.isOpen);
        Assert.False(fryer.isCoGaSong);
        Assert.False(fryer.cookTimer!.skeletonTime!.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(-0.5f, true)]
    public void Only_a_downward_swipe_makes_the_first_roll(float dy, bool rolls)
    {
        using var game = Level13Game.Open();
        var director = ControlTween.THIS!;
        director.trnScene1!.SetActive(false);
        director.trnScene5!.WorldPosition = Vector3.Zero;
        director.trnScene5.SetActive(true);
        var cake = game.Runtime.Find<Cake>(true)!;
        // Puts the cake at the step that takes the cooked chicken; Complete then leads to
        // isCanScroll, which must be true before a swipe can count.
        cake.objectID = ID.Lv13_CakeCoHanhTay;
        cake.Complete(ID.Lv13_GaChin);
        Assert.True(game.Host.WaitUntil(() => cake.isCanScroll, 2f));
        var at = new Vector2(S.Thot5At.X, S.Thot5At.Y + S.OnBoard.Y);
        // World y grows upwards, so a dy of -0.5 swipes down and counts one roll, while 0.5 swipes
        // up and counts none.
        Assert.True(game.Host.Run(new PointerScript().Wait(0.1f).Press(at).Wait(0.05f).MoveTo(at + new Vector2(0, dy), 0.2f).Wait(0.1f).Release().Wait(1f)));
        Assert.Equal(rolls ? 1 : 0, cake.indexScroll);
        Assert.Equal(ID.Lv13_CakeCoThitGa, cake.objectID);
    }

    /// <summary>A vegetable on the chopping board closes it: a second one carried there goes back to its shelf, and the level cooks on to its win.</summary>
    [Fact]
    public void The_chopping_board_takes_one_vegetable_at_a_time()
    {
        using var level = new PlayedLevel("Level13");
        // The hand takes over only when the scene rests at x = 0, since the shelf and board places
        // used below hold for that position.
        Assert.True(level.PlayUntil(() => ControlTween.THIS?.trnScene4 is { ActiveSelf: true } root && MathF.Abs(root.WorldPosition.X) < 0.01f
            && PlayThroughSteps.Free()), "the board did not come into view: " + level.ScriptFailure);
        var lettuce = level.Runtime.Live<XaLach>();
        var tomato = level.Runtime.Live<CaChua>();
        var board = new Vector2(S.Thot4At.X + S.OnBoard.X, S.Thot4At.Y + S.OnBoard.Y);
        foreach (var (vegetable, home) in new[] { ((Vegetable)lettuce, S.VegetablesAt[0]), (tomato, S.VegetablesAt[1]) })
        {
            level.HandPress(new Vector2(home.X, home.Y));
            level.HandMove(board, 0.5f, true);
            level.HandFrame(board, false);
            // One second lets the lettuce settle on the board, and the refused tomato fly back,
            // before the next step.
            level.HandHold(1f, false);
        }
        Assert.Equal(lettuce.onBoardState, lettuce.objectID);
        Assert.Equal(ID.Lv13_CaChua, tomato.objectID);
        Assert.True(Vector3.Distance(S.VegetablesAt[1], tomato.Node.WorldPosition) < 0.01f, $"the tomato lies at {tomato.Node.WorldPosition}");
        Assert.True(tomato.isCanDrag);
        // Reaching the win with three stars shows that the refused tomato could still be used
        // afterwards.
        Assert.True(level.PlayToWin(), "the level did not win: " + level.ScriptFailure);
        Assert.Equal(3, level.Manager.numberStar);
    }
}
