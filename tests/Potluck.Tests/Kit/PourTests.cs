/*
 * Drops a pouring container on a pot and checks when the pot is completed, that this happens once,
 * and that the container flies home used up. Level builds the scene for PourContainer or a
 * subclass, and Drop carries the container from its resting place to the pot. Times are counted
 * from the release and include the flight to the pouring position before the animation starts.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests.Kit;

public class PourTests
{
    static readonly RecipeStep Pairs = new((ID.Lv1_Sot1, ID.Lv1_Thot));

    /// <summary>
    /// The animation lasts 1 s and raises the container's completeEvent at 0.4 s. With about half a
    /// second of flight before it, start, event and end fall near 0.5, 0.9 and 1.5 s.
    /// </summary>
    static LevelFixture Level<T>(PourCompletes at) where T : PourContainer, new() => new(pairs: Pairs, items: s =>
    {
        var bottle = KitScene.Item<T>(s, "Bottle", ID.Lv1_Sot1, new Vector2(-3, 0), 5);
        bottle.pourPosition = new Vector3(1, 2, 0);
        bottle.completeAt = at;
        bottle.completeWith = ID.Lv1_BanhCoSot1;
        var pour = bottle.Node.Add<SkeletonRenderer>();
        pour.Blueprint = new SkeletonBuilder("Bottle").Part("Body")
            .Animation(bottle.Pour_Out, 1f, a => a.Part("Body", k => k.Rotation(0, 0).Rotation(1, 90)).Event(0.4f, bottle.completeEvent))
            .Build();
        bottle.skeletonAnim = pour;
        KitScene.Item<RecordingTarget>(s, "Pot", ID.Lv1_Thot, new Vector2(2, 0), 1).isCanDrag = false;
    });

    static void Drop(LevelFixture level)
    {
        level.Host.Press(new Vector2(-3, 0));
        level.Host.MoveAlong(new Vector2(-3, 0), new Vector2(2, 0), 0.3f);
        level.Host.Release();
    }

    [Theory]
    [InlineData(PourCompletes.AtStart, 0.55f)]
    [InlineData(PourCompletes.AtEvent, 0.95f)]
    [InlineData(PourCompletes.AtEnd, 1.55f)]
    public void The_vessel_is_completed_once_at_the_moment_the_level_gives(PourCompletes at, float by)
    {
        using var level = Level<PourContainer>(at);
        var pot = level.Item<RecordingTarget>("Pot");
        Drop(level);
        // Brackets the moment between 0.1 s before and 0.02 s after the given time: for AtEvent
        // the pot is empty at 0.85 s and completed at 0.97 s.
        level.Host.Wait(by - 0.1f);
        Assert.Empty(pot.completed);
        level.Host.Wait(0.12f);
        Assert.Equal(new[] { ID.Lv1_BanhCoSot1 }, pot.completed);
        // Long enough to pass the event and the end as well, so a second completion would show.
        level.Host.Wait(1.5f);
        Assert.Single(pot.completed);
    }

    [Fact]
    public void A_container_that_has_poured_is_used_up_and_flies_home_from_its_vessel_again()
    {
        using var level = Level<PourContainer>(PourCompletes.AtStart);
        var bottle = level.Item<PourContainer>("Bottle");
        Drop(level);
        level.Host.Wait(0.55f);
        // The bottle pours from pourPosition, x = 1, not from where it was dropped at x = 2.
        Assert.Equal(1f, bottle.Node.WorldPosition.X, 2);
        level.Host.Wait(1.55f);
        Assert.Equal(ID.None, bottle.objectID);
        Assert.Equal(-3f, bottle.Node.WorldPosition.X, 2);
        // With its ID now None the bottle matches no pair, so the second drop sends it straight
        // home and the pot is not completed again.
        Drop(level);
        level.Host.Wait(0.6f);
        Assert.Equal(-3f, bottle.Node.WorldPosition.X, 2);
        Assert.Single(level.Item<RecordingTarget>("Pot").completed);
    }

    [Fact]
    public void The_pepper_shaker_is_used_up_on_arrival_and_seasons_at_its_event()
    {
        using var level = Level<LoHatTieu>(PourCompletes.AtEvent);
        var shaker = level.Item<LoHatTieu>("Bottle");
        Drop(level);
        // The shaker has lost its ID on arrival, before its event at 0.4 s of the animation
        // completes the pot.
        level.Host.Wait(0.55f);
        Assert.Equal(ID.None, shaker.objectID);
        level.Host.Wait(0.5f);
        Assert.Equal(new[] { ID.Lv1_BanhCoSot1 }, level.Item<RecordingTarget>("Pot").completed);
        level.Host.Wait(0.7f);
        Assert.True(KitScene.EmojiShowing(level));
        level.Host.Wait(1f);
        Assert.Equal(-3f, shaker.Node.WorldPosition.X, 2);
    }
}
