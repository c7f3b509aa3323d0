using Potluck.Engine;

namespace Potluck.Tests.Levels;

/// <summary>Used up once so many pauses have been offered in a frame's slice.</summary>
sealed class CountedSlice(int pauses) : IBuildSlice
{
    int offered;
    public void Begin() => offered = 0;
    public bool IsUsedUp => ++offered > pauses;
}

public class SlicedBuildPlayTests
{
    public static TheoryData<string> Levels() => PlayedLevel.Scenes();

    /// <summary>
    /// A window builds each scene a slice a frame behind the loading curtain: the level then plays as it does built
    /// in one frame: from the lifted curtain to the win screen it takes the same frames, leaves the same countdown and
    /// draws the same chances.
    /// </summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_built_a_slice_a_frame_plays_through_as_one_built_at_once(string scene)
    {
        var atOnce = PlayToWin(scene, null);
        var sliced = PlayToWin(scene, runtime => runtime.Scenes.BuildSlice = new CountedSlice(40));
        Assert.Equal(atOnce, sliced);
    }

    static (int Frames, int Stars, float Left, int Chance) PlayToWin(string scene, Action<Runtime>? setUp)
    {
        Runtime? played = null;
        int? lifted = null;
        void Lifted()
        {
            if (Runtime.Current == played) lifted ??= played!.Clock.FrameCount;
        }
        LoadingScene.onLoadingGamePlay += Lifted;
        try
        {
            using var level = new PlayedLevel(scene, runtime =>
            {
                played = runtime;
                setUp?.Invoke(runtime);
            });
            Assert.True(level.PlayToWin(), $"{scene} did not win: {level.ScriptFailure}");
            Assert.NotNull(lifted);
            return (played!.Clock.FrameCount - lifted.Value, level.Manager.numberStar, level.Manager.startTapScreen!.time, played.Random.Next());
        }
        finally { LoadingScene.onLoadingGamePlay -= Lifted; }
    }
}
