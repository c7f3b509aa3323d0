/*
 * Carries a painting tool over a target by simulated presses and moves, and checks what gets
 * painted, when the loop sound plays and how the tool returns. Most tests share the bench built by
 * Level: a spoon resting at (-3, -3) and a dough two units wide around the origin, with a counter
 * that fires at its threshold of 0.3. The sauce bottle has a scene of its own, since it switches a
 * paintable sprite on and off instead of using a brush.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests.Kit;

public class PaintTests
{
    /// <summary>
    /// The only pair that makes the dough a target for the spoon; giving the dough another ID
    /// breaks the match.
    /// </summary>
    static readonly RecipeStep Pairs = new((ID.Lv1_Sot1, ID.Lv1_CucBotDaLan));

    static LevelFixture Level() => new(pairs: Pairs, items: s =>
    {
        var (dough, counter, _) = KitScene.PaintBench<PaintCoverageTool>(s, ID.Lv1_CucBotDaLan, ID.Lv1_Sot1, "Dough", "Spoon");
        // Gives the dough a new ID once enough is painted, which is how the test sees that the
        // counter fired.
        counter.Reached += _ => dough.objectID = ID.Lv1_BanhCoSot1;
    });

    [Fact]
    public void The_brush_paints_its_target_the_counter_completes_the_step_and_the_tool_flies_home()
    {
        using var level = Level();
        var spoon = level.Item<PaintCoverageTool>("Spoon");
        var dough = level.Item<RecordingTarget>("Dough");
        Assert.Equal(0f, spoon.currentRatio);
        // The press must land on the spoon where it rests. The path then follows three sides of
        // the dough at 0.8, inside its edge at 1, so a brush of radius 0.5 covers well over the
        // 0.3 needed.
        level.Host.Press(new Vector2(-3, -3));
        level.Host.MoveAlong(new Vector2(-3, -3), new Vector2(-0.8f, -0.8f), 0.3f);
        level.Host.MoveAlong(new Vector2(-0.8f, -0.8f), new Vector2(0.8f, -0.8f), 0.2f);
        level.Host.MoveAlong(new Vector2(0.8f, -0.8f), new Vector2(0.8f, 0.8f), 0.2f);
        level.Host.MoveAlong(new Vector2(0.8f, 0.8f), new Vector2(-0.8f, 0.8f), 0.2f);
        Assert.True(spoon.currentRatio > 0.3f);
        Assert.True(spoon.audioSource!.IsPlaying);
        Assert.Equal(ID.Lv1_BanhCoSot1, dough.objectID);
        level.Host.Release();
        Assert.False(spoon.audioSource.IsPlaying);
        level.Host.Wait(0.6f);
        Assert.Equal(-3f, spoon.Node.WorldPosition.X, 2);
    }

    /// <summary>
    /// The cases are: refused because there is no target, allowed without one, and allowed but with
    /// the brush disabled.
    /// </summary>
    [Theory]
    [InlineData(true, true, false)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    public void Off_its_target_the_brush_paints_only_when_allowed_and_never_while_disabled(bool onlyOnTarget, bool enabled, bool painted)
    {
        using var level = Level();
        var spoon = level.Item<PaintCoverageTool>("Spoon");
        var dough = level.Item<RecordingTarget>("Dough");
        // This ID is in no pair, so the spoon finds no target although it passes over the dough.
        dough.objectID = ID.Lv1_CucBot;
        spoon.paintOnlyOnTarget = onlyOnTarget;
        spoon.brush!.Enabled = enabled;
        level.Host.Press(new Vector2(-3, -3));
        level.Host.MoveAlong(new Vector2(-3, -3), new Vector2(-0.5f, 0), 0.3f);
        level.Host.MoveAlong(new Vector2(-0.5f, 0), new Vector2(0.5f, 0), 0.2f);
        Assert.Null(spoon.currentTargetInteractive);
        Assert.Equal(painted, dough.Get<PaintCounter>()!.ChangedCount > 0);
        level.Host.Release();
    }

    /// <summary>
    /// The finger stays down throughout, so it is the lack of movement that stops the sound: still
    /// playing after 0.4 s, silent after 0.6 s.
    /// </summary>
    [Fact]
    public void Held_still_on_the_target_the_loop_stops_after_half_a_second()
    {
        using var level = Level();
        var spoon = level.Item<PaintCoverageTool>("Spoon");
        level.Host.Press(new Vector2(-3, -3));
        level.Host.MoveAlong(new Vector2(-3, -3), new Vector2(0, 0), 0.3f);
        level.Host.MoveAlong(new Vector2(0, 0), new Vector2(0.5f, 0), 0.1f);
        Assert.True(spoon.audioSource!.IsPlaying);
        level.Host.Wait(0.4f);
        Assert.True(spoon.audioSource.IsPlaying);
        level.Host.Wait(0.2f);
        Assert.False(spoon.audioSource.IsPlaying);
    }

    /// <summary>
    /// The bottle rests tilted by 20° and the plate's sauce starts disabled. Carrying the bottle
    /// enables it only if the bottle is usable; letting go disables it in both cases.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sauce_bottle_lets_its_sauce_take_paint_only_while_carried_and_usable_and_always_flies_home_turned_back(bool usable)
    {
        using var level = new LevelFixture(pairs: Pairs, items: s =>
        {
            var plate = KitScene.Item<RecordingTarget>(s, "Plate", ID.Lv1_CucBotDaLan, Vector2.Zero, 1, side: 2f);
            plate.isCanDrag = false;
            var bottle = KitScene.Item<SauceBottle>(s, "Bottle", ID.Lv1_Sot1, new Vector2(-3, -3), 5, side: 0.5f);
            bottle.oldRotate = new Vector3(0, 0, 20f);
            bottle.Node.LocalEuler = bottle.oldRotate;
            bottle.isCanUsing = usable;
            bottle.paintSot = plate.Node.Add<PaintableSprite>();
            bottle.paintSot.Enabled = false;
        });
        var bottle = level.Item<SauceBottle>("Bottle");
        level.Host.Press(new Vector2(-3, -3));
        level.Host.MoveAlong(new Vector2(-3, -3), Vector2.Zero, 0.3f);
        // Turned by hand to 90°, so that ending at 20° proves the flight home restores the angle.
        bottle.Node.LocalEuler = new Vector3(0, 0, 90f);
        Assert.Equal(usable, bottle.paintSot!.Enabled);
        level.Host.Release();
        Assert.False(bottle.paintSot.Enabled);
        // The flag is up for the length of the flight and must be down again on arrival.
        Assert.True(bottle.isMoveNotCorrectPosition);
        level.Host.Wait(0.6f);
        Assert.Equal(new Vector3(-3, -3, 0), bottle.Node.WorldPosition);
        Assert.Equal(20f, bottle.Node.LocalEuler.Z, 1);
        Assert.False(bottle.isMoveNotCorrectPosition);
        Assert.False(KitScene.EmojiShowing(level));
    }
}
