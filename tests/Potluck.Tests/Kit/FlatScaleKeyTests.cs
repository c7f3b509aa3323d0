using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests.Kit;

/// <summary>
/// Animations whose part is flattened to no height at a key: an egg turning over, water filling a sink or a pot,
/// a stream running out of a pourer's lip. Each must be flat at that key, not shown at full size.
/// </summary>
public class FlatScaleKeyTests
{
    public static TheoryData<string, string, string, float> Flattened => new()
    {
        { "fried egg turning up", "Turn_Up", "Egg", 0.2f },
        { "sink filling", "Step2_Start", "Water", 0f },
        { "pot filling", "Water1_Start", "Water", 0f },
        { "oven pourer", "Pour_Out", "Stream", 0.35f },
        { "corn pourer", "Pour_Out", "Stream", 0.4f },
    };

    static SkeletonBlueprint Blueprint(string name, Runtime runtime) => name switch
    {
        "fried egg turning up" => Level2.Level2Skeletons.FriedEgg(runtime),
        "sink filling" => Level7.Level7Skeletons.SinkTap(runtime, Vector2.Zero, Vector2.Zero, Vector2.One),
        "pot filling" => Level7.Level7Skeletons.PotWater(runtime),
        "oven pourer" => Level20.Level20Skeletons.Pouring(runtime, "Milk", "food/milk-carton", Vector2.One, "food/stream-milk"),
        "corn pourer" => Level23.Level23Skeletons.PouringBowl(runtime, "Butter", "kitchen/bowl-blue-lifted", "food/butter", Vector2.One, "food/stream-oil"),
        _ => throw new ArgumentException(name),
    };

    [Theory]
    [MemberData(nameof(Flattened))]
    public void A_part_keyed_to_no_height_is_flat_at_its_key(string skeleton, string animation, string part, float key)
    {
        using var level = new LevelFixture();
        var player = new SkeletonPlayer(Blueprint(skeleton, level.Runtime));
        player.Tracks.Play(0, animation);
        player.Advance(key);
        Assert.Equal(0f, player.Skeleton.FindPart(part)!.Scale.Y, 3);
    }
}
