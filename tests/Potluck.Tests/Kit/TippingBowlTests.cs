/*
 * Steps bowl skeletons through their pour on a SkeletonPlayer, with the LevelFixture there only to
 * supply the runtime. A name from Bowls goes through Blueprint to the skeleton builder of its own
 * level, so one theory holds bowls from different kitchens to the same rules. The last test checks
 * TippingBowl.Build itself, which rejects a contradictory setup.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests.Kit;

/// <summary>
/// The small bowls of the hot-dog, chicken-wrap, steamed-pear, spring-roll and popcorn kitchens, played through their pour: the bowl, plain or
/// glazed, is drawn without a shadow of its own all through it, lands what it holds once, and stands again upright and empty.
/// </summary>
public class TippingBowlTests
{
    /// <summary>
    /// Each name needs its own arm in Blueprint, which throws an ArgumentException for one it does
    /// not know.
    /// </summary>
    public static TheoryData<string> Bowls => new() { "hot-dog water", "chicken-wrap olive oil", "chicken-wrap paprika", "steamed-pear water", "steamed-pear lotus seeds", "spring-roll fish sauce", "spring-roll chili", "popcorn kernels", "popcorn butter" };

    /// <summary>
    /// Whatever a builder returns must have parts named Bowl, Tilt and Content and a
    /// TippingBowl.Pour animation that raises "Appear", since the theory looks them up by name.
    /// </summary>
    static SkeletonBlueprint Blueprint(string name, Runtime runtime) => name switch
    {
        "hot-dog water" => Level4.Level4Skeletons.PouringBowl(runtime, "WaterBowl", "food/water-surface", "food/stream-water"),
        "chicken-wrap olive oil" => Level13.Level13Skeletons.SmallBowl(runtime, "kitchen/bowl-small-lifted", "kitchen/bowl-small-oil", Vector2.Zero, 0.7f, "food/stream-oil"),
        "chicken-wrap paprika" => Level13.Level13Skeletons.SmallBowl(runtime, "kitchen/bowl-blue-lifted", "food/paprika-heap", new Vector2(0, 0.26f), 0.78f, "food/stream-paprika"),
        "steamed-pear water" => Level17.Level17Skeletons.Bowl(runtime, "food/water-surface", new Vector2(0.3f, 0.15f), 1.6f, "food/stream-water", 0),
        "steamed-pear lotus seeds" => Level17.Level17Skeletons.Bowl(runtime, "food/lotus-seeds", new Vector2(0.55f), 1.6f, null, 3),
        "spring-roll fish sauce" => Level22.Level22Skeletons.PourBowl(runtime, "food/bowlful-fish-sauce", new Level22.Level22Skeletons.Running("food/stream-fish-sauce"), 1.4f),
        "spring-roll chili" => Level22.Level22Skeletons.PourBowl(runtime, "food/bowlful-chili", new Level22.Level22Skeletons.Tumbling("food/chili-slice"), 1.4f),
        "popcorn kernels" => Level23.Level23Skeletons.KernelBowl(runtime),
        "popcorn butter" => Level23.Level23Skeletons.PouringBowl(runtime, "BatBo", "kitchen/bowl-blue-lifted", "food/butter-pat", new Vector2(0.8f), null),
        _ => throw new ArgumentException(name),
    };

    [Theory]
    [MemberData(nameof(Bowls))]
    public void A_bowl_up_to_pour_casts_no_shadow_and_stands_back_empty(string bowl)
    {
        using var level = new LevelFixture();
        var player = new SkeletonPlayer(Blueprint(bowl, level.Runtime));
        var bowlPart = player.Skeleton.FindPart("Bowl")!;
        var pour = player.Tracks.Play(0, TippingBowl.Pour);
        int landings = 0;
        // Hooked up before the first Advance, so an early event is not missed.
        pour.EventReached += (_, e) => landings += e.Name == "Appear" ? 1 : 0;
        const float step = 1f / 60;
        // Stops one step short of the end, because the lifted sprite is required only while the
        // pour is running.
        for (float t = 0; t < pour.Duration - step; t += step)
        {
            player.Advance(step);
            Assert.True(bowlPart.Sprite!.Name.EndsWith("-lifted"), $"at {t:0.00} s the bowl over the vessel shows {bowlPart.Sprite.Name}");
        }
        // At most about one step of 1/60 s is left, so 0.2 s carries the pour past its end before
        // the resting pose is read.
        player.Advance(0.2f);
        Assert.Equal(0f, player.Skeleton.FindPart("Tilt")!.Rotation, 1);
        Assert.True(player.Skeleton.FindPart("Content")!.Alpha < 0.05f, "the bowl stands back still showing what it poured out");
        Assert.Equal(1, landings);
    }

    [Fact]
    public void A_bowl_told_to_pour_both_a_stream_and_pieces_is_refused()
    {
        using var level = new LevelFixture();
        var bowl = new TippingBowl { Name = "Both", Content = "food/corn-kernels", Stream = "food/stream-oil", Piece = "food/corn-kernel" };
        // Setting both Stream and Piece is accepted by the initializer; the refusal comes only
        // when the bowl is built.
        Assert.Throws<InvalidOperationException>(() => bowl.Build(level.Runtime));
    }
}
