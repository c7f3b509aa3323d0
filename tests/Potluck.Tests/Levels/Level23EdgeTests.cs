/*
 * Checks the popcorn level's timing and ordering rules at their edges: the opening, the shelling
 * of the cob, the pot and the closing. Each test starts the game with Level23Game.Start and only
 * then reads the director from ControlTween.THIS. It goes on with drags and taps through the host,
 * or calls the methods of the director, the rows and the pot directly to reach a late state
 * quickly. Many waits come in pairs that end just before and just after a limit, so changing a
 * duration in the level means changing both.
 */
using System.Numerics;
using Potluck.Engine;
using Potluck.Level23;
using L = Potluck.Level23.Level23Scene;

namespace Potluck.Tests.Levels;

public class Level23OpeningAndCobTests
{
    static string? GirlAnimation() => ControlTween.THIS!.skeletonGirlStart!.Tracks.OnTrack(0)?.Animation.Name;

    [Fact]
    public void A_skip_before_three_seconds_keeps_the_girl_from_dreaming_and_the_opening_ends_once()
    {
        using var game = Level23Game.Start();
        var director = ControlTween.THIS!;
        // One second is before the dream at three, and the six seconds waited after the skips pass
        // both that moment and the opening's own end at six. A timer left running would show here
        // as a changed animation.
        game.Host.Wait(1f);
        director.BtnSkip();
        director.BtnSkip();
        game.Host.Wait(6f);
        Assert.Equal("Lv23_Step1", GirlAnimation());
        Assert.True(GameManager.THIS!.startTapScreen!.isSkipCutSceneStart);
        Assert.False(director.cutSceneStart!.ActiveSelf);
        Assert.False(director.btnSkip!.ActiveSelf);
    }

    [Fact]
    public void Without_a_press_the_girl_dreams_at_three_seconds_and_the_opening_ends_at_six()
    {
        using var game = Level23Game.Start();
        var director = ControlTween.THIS!;
        game.Host.Wait(3.1f);
        Assert.Equal("Lv23_Step2", GirlAnimation());
        // 3.1 + 2.7 = 5.8 seconds, still short of the end at six; the next 0.3 brings it to 6.1.
        game.Host.Wait(2.7f);
        Assert.False(director.isSkip);
        game.Host.Wait(0.3f);
        Assert.True(director.isSkip);
        game.Host.Wait(1f);
        Assert.True(GameManager.THIS!.startTapScreen!.isSkipCutSceneStart);
    }

    [Fact]
    public void Leaves_released_over_anything_fall_and_the_third_enables_the_rows_while_the_others_still_fall()
    {
        using var game = Level23Game.Start();
        var director = ControlTween.THIS!;
        director.BtnSkip();
        game.Host.Wait(1.5f);
        var rows = director.ngo!.listHangNgo;
        Assert.All(rows, row => Assert.False(row.collier!.Enabled));
        var leaves = game.Runtime.FindAll<LaNgo>();
        var bowl = Flat(L.KernelBowlAt);
        // The front leaf over the cob itself, the others over the kernel bowl and over nothing.
        game.Host.Drag(Flat(L.CobAt + L.LeafAt[2]), Flat(L.CobAt), 0.3f);
        game.Host.Drag(Flat(L.CobAt + L.LeafAt[0]) - new Vector2(0.3f, 0), bowl, 0.3f);
        Assert.Equal(2, director.numberLaNgo);
        Assert.All(rows, row => Assert.False(row.collier!.Enabled));
        game.Host.Drag(Flat(L.CobAt + L.LeafAt[1]) + new Vector2(0.3f, 0), new Vector2(3.2f, -5.5f), 0.3f);
        Assert.Equal(3, director.numberLaNgo);
        Assert.All(rows, row => Assert.True(row.collier!.Enabled));
        // The rows depend on the count of released leaves and not on the end of their fall, so all
        // the leaves are still active here but can no longer be dragged.
        Assert.All(leaves, leaf => Assert.True(leaf.Node.ActiveSelf && !leaf.isCanDrag));
        game.Host.Wait(5.5f);
        Assert.All(leaves, leaf => Assert.False(leaf.Node.ActiveSelf));
    }

    [Fact]
    public void One_row_shells_at_a_time_and_the_fifth_slides_to_the_pot_after_two_seconds()
    {
        using var game = Level23Game.Start();
        var director = ControlTween.THIS!;
        director.BtnSkip();
        game.Host.Wait(1.5f);
        // Counting three leaves directly enables the rows as three released leaves would, without
        // any dragging.
        for (int i = 0; i < 3; i++) director.CheckStepLaNgo();
        var rows = director.ngo!.listHangNgo;
        // Row 0 starts shelling at the first tap. The taps on row 1 and again on row 0 come while
        // it runs and must be ignored, so the count below ends at one and row 1 stays unmarked.
        rows[0].Tap();
        rows[1].Tap();
        rows[0].Tap();
        Assert.False(rows[1].isNhayHatNgo);
        Assert.All(rows, row => Assert.False(row.collier!.Enabled));
        // The row's kernels appear about one second after the tap: not yet at 0.9, but there at
        // 1.1.
        game.Host.Wait(0.9f);
        Assert.False(rows[0].objHat!.ActiveSelf);
        game.Host.Wait(0.2f);
        Assert.True(rows[0].objHat!.ActiveSelf);
        Assert.True(game.Host.WaitUntil(() => !director.ngo.isDangTachHat, 3f));
        Assert.Equal(1, director.numberHangNgo);
        Assert.False(rows[0].collier!.Enabled);
        Assert.True(rows[1].collier!.Enabled);

        // Row 0 is already done, so the loop starts at one. Each tap waits for the shelling before
        // it to end, since a tap during shelling is ignored.
        for (int i = 1; i < L.RowCount; i++)
        {
            rows[i].Tap();
            Assert.True(game.Host.WaitUntil(() => !director.ngo.isDangTachHat, 3f));
        }
        Assert.Equal(5, director.numberHangNgo);
        Assert.True(GameManager.THIS!.lockAllDrag);
        Assert.True(director.trnScene2!.ActiveSelf);
        // At 1.9 seconds the pot scene has not moved. At 1.9 + 1.2 = 3.1 seconds the two-second
        // delay and the slide are both over, the cob scene is one scene width to the left and
        // switched off, and dragging is free again.
        game.Host.Wait(1.9f);
        Assert.Equal(L.SceneTwoAt.X, director.trnScene2.WorldPosition.X, 2);
        game.Host.Wait(1.2f);
        Assert.Equal(0f, director.trnScene2.WorldPosition.X, 2);
        Assert.Equal(-SceneSlide.SceneWidth, director.trnScene1!.WorldPosition.X, 2);
        Assert.False(director.trnScene1.ActiveSelf);
        Assert.False(GameManager.THIS.lockAllDrag);
    }

    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}

/// <summary>
/// The pot keeps its progress in objectID, which decides what it accepts next. Tests of late steps
/// set it by hand instead of cooking up to them.
/// </summary>
public class Level23PotTests
{
    /// <summary>The level with its opening skipped and the pot scene slid in.</summary>
    static (TestGame Game, ControlTween Director, Chao Pot, NutBatTatBep Knob) AtThePot()
    {
        var game = Level23Game.Start();
        var director = ControlTween.THIS!;
        director.BtnSkip();
        // Counts every row as shelled without tapping any, which starts the slide to the pot. The
        // wait then needs both the lock released and the cob scene switched off, so no test begins
        // in the middle of the slide.
        for (int i = 0; i < L.RowCount; i++) director.CheckNhayHatNgo();
        Assert.True(game.Host.WaitUntil(() => !GameManager.THIS!.lockAllDrag && !director.trnScene1!.ActiveSelf, 5f));
        var knob = game.Runtime.Find<NutBatTatBep>(true)!;
        return (game, director, director.chao!, knob);
    }

    static bool TimerShown(Chao pot) => pot.timer!.skeletonTime!.Node.ActiveSelf;

    [Fact]
    public void Stove_lit_while_the_oil_pours_heats_at_the_oil_s_end_and_the_sizzle_waits_for_the_timer()
    {
        var (game, _, pot, knob) = AtThePot();
        // The helper hands the game back inside a tuple, so it needs a using declaration of its
        // own to be disposed when the test ends.
        using var _g = game;
        pot.Complete(ID.Lv23_BatDauAn);
        Assert.False(pot.collier!.Enabled);
        game.Host.Wait(0.3f);
        // The knob is pressed 0.3 seconds into the pouring. The flame is on at once, but the timer
        // starts only when isNoiCoDau turns true, and until then the knob can still be pressed.
        knob.Press();
        Assert.True(pot.isBepBat);
        Assert.False(TimerShown(pot));
        Assert.True(knob.circleCollider!.Enabled);
        Assert.True(game.Host.WaitUntil(() => pot.isNoiCoDau, 2f));
        Assert.True(TimerShown(pot));
        Assert.False(knob.circleCollider.Enabled);
        Assert.False(pot.audioSource!.IsPlaying);
        Assert.False(pot.collier.Enabled);
        Assert.True(game.Host.WaitUntil(() => pot.objectID == ID.Lv23_ChaoStep1, 3f));
        Assert.False(TimerShown(pot));
        Assert.True(pot.audioSource.IsPlaying);
        // The sizzle fades in: it starts below 0.2 as the timer ends and is at full volume 0.6
        // seconds later.
        Assert.True(pot.audioSource.Volume < 0.2f);
        Assert.True(pot.collier.Enabled);
        game.Host.Wait(0.6f);
        Assert.Equal(1f, pot.audioSource.Volume, 2);
    }

    [Fact]
    public void Oil_before_the_stove_waits_for_the_knob_and_the_pot_refuses_kernels_until_the_timer_ends()
    {
        var (game, _, pot, knob) = AtThePot();
        using var _g = game;
        pot.Complete(ID.Lv23_BatDauAn);
        Assert.True(game.Host.WaitUntil(() => pot.isNoiCoDau, 2f));
        // A second with oil but no flame shows that oil alone does not start the heating; the
        // press of the knob then starts it at once.
        game.Host.Wait(1f);
        Assert.False(TimerShown(pot));
        Assert.False(pot.collier!.Enabled);
        knob.Press();
        Assert.True(TimerShown(pot));
        Assert.False(knob.circleCollider!.Enabled);
        Assert.False(GameManager.THIS!.recipeStep.IsCorrectInteractive(ID.Lv23_Ngo, pot.objectID));
        Assert.True(game.Host.WaitUntil(() => pot.objectID == ID.Lv23_ChaoStep1, 3f));
        Assert.True(GameManager.THIS.recipeStep.IsCorrectInteractive(ID.Lv23_Ngo, pot.objectID));
    }

    [Theory]
    [InlineData(ID.Lv23_BatBo, ID.Lv23_BatMuoi)]
    [InlineData(ID.Lv23_BatMuoi, ID.Lv23_BatBo)]
    public void Butter_and_salt_in_either_order_ready_the_pot_half_a_second_after_the_second(ID first, ID second)
    {
        var (game, director, pot, _) = AtThePot();
        using var _g = game;
        pot.objectID = ID.Lv23_ChaoStep3;
        pot.Complete(first);
        Assert.False(pot.collier!.Enabled);
        game.Host.Wait(0.6f);
        Assert.True(pot.collier.Enabled);
        // The first of the two only raises the count and the pot opens again at the same step.
        // After the second, 0.45 and 0.45 + 0.1 = 0.55 seconds lie on either side of the half
        // second.
        Assert.Equal(1, director.muoiBo);
        Assert.Equal(ID.Lv23_ChaoStep3, pot.objectID);
        pot.Complete(second);
        game.Host.Wait(0.45f);
        Assert.Equal(ID.Lv23_ChaoStep3, pot.objectID);
        game.Host.Wait(0.1f);
        Assert.Equal(ID.Lv23_ChaoStep4, pot.objectID);
    }

    [Fact]
    public void The_lid_locks_dragging_at_once_until_the_props_are_gone_and_the_popping_turns_the_stove_off()
    {
        var (game, director, pot, knob) = AtThePot();
        using var _g = game;
        // The stove is lit first so that the popping has a flame to put out at the end.
        knob.Press();
        pot.objectID = ID.Lv23_ChaoStep4;
        pot.Complete(ID.Lv23_VungNoi);
        Assert.True(GameManager.THIS!.lockAllDrag);
        // The lock and the props last about three seconds: both are still there at 2.9, and the
        // props are gone at 3.1.
        game.Host.Wait(2.9f);
        Assert.True(GameManager.THIS.lockAllDrag);
        Assert.True(director.trnSub1!.ActiveSelf);
        game.Host.Wait(0.2f);
        Assert.False(director.trnSub1.ActiveSelf);
        Assert.True(knob.objOn!.ActiveSelf);
        // The box rises at the popping's "HoanThanh"; the flame goes only when the popping ends.
        var box = director.trnHopBongNgo!;
        float boxStart = box.WorldPosition.Y;
        Assert.True(game.Host.WaitUntil(() => box.WorldPosition.Y > boxStart, 6f));
        Assert.True(knob.objOn.ActiveSelf);
        Assert.True(game.Host.WaitUntil(() => !knob.objOn.ActiveSelf, 2f));
        Assert.False(pot.isBepBat);
        Assert.False(knob.circleCollider!.Enabled);
    }
}

public class Level23ClosingTests
{
    [Fact]
    public void The_closing_plays_once_and_shows_the_win_eleven_seconds_after_the_first_call()
    {
        using var game = Level23Game.Start();
        var director = ControlTween.THIS!;
        director.BtnSkip();
        game.Host.Wait(2f);
        float size = game.Runtime.Camera.OrthographicSize;
        // Times count from this call. The second call at 1 second must not restart anything: the
        // camera is drawn in at 5.05, the end scene shows at the old size at 6.25, there is no win
        // yet at 10.9 and there is one at 11.2.
        director.CompleteLevel();
        game.Host.Wait(1f);
        ((ILevelDirector)director).CompleteLevel();
        game.Host.Wait(4.05f);
        Assert.Equal(size * 0.9f, game.Runtime.Camera.OrthographicSize, 2);
        game.Host.Wait(1.2f);
        Assert.True(director.cutSceneEnd!.ActiveSelf);
        Assert.Equal(size, game.Runtime.Camera.OrthographicSize, 2);
        game.Host.Wait(4.65f);
        Assert.False(GameManager.THIS!.isWinLose);
        game.Host.Wait(0.3f);
        Assert.True(GameManager.THIS.isWinLose);
        Assert.Equal(1, game.Prefs.GetInt("WinStreak"));
        Assert.True(Vector3.Distance(ControlTween.BoyEndAt, director.skeletonBoyEnd!.Node.WorldPosition) < 0.01f);
    }

    [Fact]
    public void A_call_with_the_time_run_out_only_marks_the_dish_and_a_later_call_plays_the_closing()
    {
        using var game = Level23Game.Start();
        var director = ControlTween.THIS!;
        var display = GameManager.THIS!.startTapScreen!;
        // A negative time is the run-out case: the call sets isWinGame but not isEnding. The 12
        // seconds are longer than the whole closing, so a closing started by mistake would have
        // shown its win.
        display.time = -1;
        director.CompleteLevel();
        game.Host.Wait(12f);
        Assert.True(display.isWinGame);
        Assert.False(director.isEnding);
        Assert.False(GameManager.THIS.isWinLose);
        // With time left again the next call must play the closing, so the earlier mark on the
        // dish must not block it.
        display.time = 30;
        ((ILevelDirector)director).CompleteLevel();
        game.Host.Wait(11.2f);
        Assert.True(GameManager.THIS.isWinLose);
    }
}
