/*
 * Tests the rule that a level's closing plays once, on the first call made with time left, and
 * that it remembers the camera size of that moment. The test director counts its outros, and the
 * tests set the display's time before calling CompleteLevel. Time has to be set first, because the
 * call reads it to decide between marking the dish and playing the closing.
 */
using Potluck.Engine;

namespace Potluck.Tests.Kit;

public sealed class TestClosingDirector : ClosingOnceDirector<TestClosingDirector>
{
    public int outros;

    protected override Sequence Outro()
    {
        outros++;
        return Runtime.Tweens.CreateSequence().Wait(1f);
    }
}

public class ClosingOnceDirectorTests
{
    static LevelFixture Level() => new(items: s =>
    {
        var node = s.Create("ControlTween");
        node.Add<TestClosingDirector>().soundManager = KitScene.Pool(node);
    });

    /// <summary>
    /// Zero still counts as time left; the other test uses -1 for time run out.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(0)]
    public void The_first_call_with_time_left_plays_the_closing_once_and_keeps_the_camera_size(int timeLeft)
    {
        using var level = Level();
        var director = level.Item<TestClosingDirector>("ControlTween");
        level.Display.time = timeLeft;
        float size = level.Runtime.Camera.OrthographicSize;
        ((ILevelDirector)director).CompleteLevel();
        // The size is doubled between the calls, so a later call that stored it again would spoil
        // graphicSizeCache.
        level.Runtime.Camera.OrthographicSize = size * 2;
        director.CompleteLevel();
        ((ILevelDirector)director).CompleteLevel();
        Assert.True(director.isEnding);
        Assert.Equal(1, director.outros);
        Assert.Equal(size, director.graphicSizeCache);
        Assert.True(level.Display.isWinGame && level.Manager.lockAllDrag);
        // Just past the one second outro, after which the win must be set.
        level.Host.Wait(1.1f);
        Assert.True(level.Manager.isWinLose);
    }

    [Fact]
    public void A_call_with_the_time_run_out_only_marks_the_dish_and_a_later_call_with_time_left_plays_the_closing()
    {
        using var level = Level();
        var director = level.Item<TestClosingDirector>("ControlTween");
        level.Display.time = -1;
        director.CompleteLevel();
        Assert.True(level.Display.isWinGame);
        Assert.False(director.isEnding || level.Manager.lockAllDrag);
        Assert.Equal(0, director.outros);
        level.Display.time = 5;
        director.CompleteLevel();
        Assert.Equal(1, director.outros);
    }

    [Fact]
    public void The_closing_cut_scene_shows_at_the_camera_size_of_the_finished_dish_not_the_zoom()
    {
        using var level = Level();
        var director = level.Item<TestClosingDirector>("ControlTween");
        director.cutSceneEnd = level.Runtime.Scenes.Active!.Create("CutScene");
        director.cutSceneEnd.SetActive(false);
        level.Display.time = 30;
        float size = level.Runtime.Camera.OrthographicSize;
        director.CompleteLevel();
        // The zoom is halved after the closing has begun, so the cut scene must bring back the
        // stored size to pass.
        level.Runtime.Camera.OrthographicSize = size * 0.5f;
        // Covers the one second outro and the time until the cut scene shows.
        level.Host.Wait(2.2f);
        Assert.True(director.cutSceneEnd.ActiveSelf);
        Assert.Equal(size, level.Runtime.Camera.OrthographicSize);
    }
}
