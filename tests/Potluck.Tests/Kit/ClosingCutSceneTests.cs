/*
 * Runs the closing cut scene in a level and checks when its picture and sound start and when the
 * level counts as won, by looking just before and just after each moment.
 */
using Potluck.Engine;

namespace Potluck.Tests.Kit;

public class ClosingCutSceneTests
{
    [Theory]
    [InlineData(3f)]
    [InlineData(5f)]
    public void The_closing_shows_its_picture_a_second_after_the_screen_closes_and_wins_its_delay_later(float winDelay)
    {
        using var level = new LevelFixture(items: s =>
        {
            var node = s.Create("ControlTween");
            node.Add<TestDirector>().soundManager = SoundManager.Build(node);
            var end = s.Create("CutSceneEnd");
            end.SetActive(false);
            var closing = node.Add<ClosingCutScene>();
            closing.cutSceneEnd = end;
            closing.winDelay = winDelay;
            closing.sounds.Add(GameSounds.Get(s.Runtime, "cat-happy"));
        });
        var closing = level.Item<ClosingCutScene>("ControlTween");
        var end = level.Host.Get("CutSceneEnd");
        closing.Play();
        level.Host.Wait(0.9f);
        Assert.False(end.ActiveSelf);
        level.Host.Wait(0.2f);
        Assert.True(end.ActiveSelf);
        Assert.Contains(level.Item<TestDirector>("ControlTween").soundManager!.listFxSound, s => s.IsPlaying);
        // By now winDelay + 0.9 seconds have passed since Play, and the next wait makes it
        // winDelay + 1.2. With a delay of 3 the win must fall between 3.9 and 4.2 seconds.
        level.Host.Wait(winDelay - 0.2f);
        Assert.False(level.Manager.isWinLose);
        level.Host.Wait(0.3f);
        Assert.True(level.Manager.isWinLose);
    }
}
