/*
 * Runs the rehearsal and checks its count of opened scenes, the static references it leaves null,
 * and that a level played afterwards gives the same result. The statics outlive a game, so one
 * left set would reach the next game in the process.
 */
using Potluck.Engine;

namespace Potluck.Tests;

public class SceneRehearsalTests
{
    [Fact]
    public void Every_scene_is_opened_and_no_game_is_left_behind_for_the_real_one()
    {
        var scenes = SceneRehearsal.Scenes(LevelList.All).ToArray();
        Assert.Equal(LevelList.All.Count + 1, scenes.Length);
        Assert.Equal(scenes.Length, SceneRehearsal.Run(scenes));
        Assert.Null(Runtime.Current);
        Assert.Null(GameManager.THIS);
        Assert.Null(ObjectPooling.THIS);
        Assert.Null(ObjectPooling.LoadingScene);
    }

    [Fact]
    public void A_scene_the_loader_never_opens_is_not_counted()
    {
        // The unknown name is passed over without stopping the run: two names go in, only Level2
        // counts, giving 1.
        Assert.Equal(1, SceneRehearsal.Run(["NoSuchScene", "Level2"]));
        Assert.Null(GameManager.THIS);
    }

    [Fact]
    public void A_level_played_after_the_rehearsal_ends_as_it_does_without_it()
    {
        static string Play()
        {
            // The loop stops at the win or at 36000 frames, ten minutes at 60 frames a second, so
            // a level that is never won still ends.
            using var level = new PlayedLevel("Level2");
            while (level.FrameCount < 36000 && level.Manager.winScreen?.IsShown != true) level.PlayFrame();
            return $"{level.FrameCount} frames, {level.Manager.numberStar} stars, {level.Manager.startTapScreen?.time} left";
        }
        string before = Play();
        SceneRehearsal.Run(SceneRehearsal.Scenes(LevelList.All));
        Assert.Equal(before, Play());
    }
}
