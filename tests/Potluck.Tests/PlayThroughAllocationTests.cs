using Potluck.Engine;

namespace Potluck.Tests;

/// <summary>
/// A level's play-through, frame by frame as the window runs it (the step, then what the drawing gathers), outside
/// its scene changes, makes no garbage in any steady stretch of play: nothing the game does frame after frame (a
/// drag held, a pot stirred, a timer counting, a skeleton playing, tweens running) allocates, so no collection can
/// fall while a player looks on. What cannot be avoided yet is named here and allowed only in single frames: the
/// frame that answers an event (a press, a contact begun or ended, a tween's, a timed call's or an animation's end)
/// may make what answering it takes, such as a copy of a template, a callback's closure, a playback or a label's
/// text. So no run of <see cref="MostInARow"/> frames allocates, nor more than one frame in <see cref="OneIn"/>.
/// </summary>
public class PlayThroughAllocationTests
{
    public static TheoryData<string> Levels() => PlayedLevel.Scenes();

    /// <summary>More frames in a row than the longest answer to an event takes (a press, its pick-up and its first move).</summary>
    const int MostInARow = 6;
    /// <summary>Events come a few times a second at most; a frame in ten allocating is already a steady stream.</summary>
    const int OneIn = 10;

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_play_through_allocates_in_no_steady_stretch_outside_its_scene_changes(string scene)
    {
        using var level = new PlayedLevel(scene);
        var order = new DrawOrder();
        var items = new List<UiDrawItem>();
        int played = 0, allocating = 0, inARow = 0;
        var longest = (Frames: 0, Ending: 0);
        while (played < 60 * 300 && !level.Manager.isWinLose)
        {
            bool steady = ObjectPooling.LoadingScene is { IsCurtainUp: true };
            level.PlayFrame();
            long before = GC.GetAllocatedBytesForCurrentThread();
            order.Resolve(level.Runtime);
            level.Runtime.Ui.CollectDrawItems(items);
            long bytes = level.FrameBytes + GC.GetAllocatedBytesForCurrentThread() - before;
            if (!steady)
            {
                inARow = 0;
                continue;
            }
            played++;
            inARow = bytes > 0 ? inARow + 1 : 0;
            if (bytes > 0) allocating++;
            if (inARow > longest.Frames) longest = (inARow, level.FrameCount);
        }
        Assert.True(level.Manager.isWinLose, scene + "'s play-through did not end");
        Assert.True(longest.Frames < MostInARow, $"{scene}: {longest.Frames} frames in a row allocated, up to frame {longest.Ending}");
        Assert.True(allocating * OneIn <= played, $"{scene}: {allocating} of {played} frames allocated");
    }
}
