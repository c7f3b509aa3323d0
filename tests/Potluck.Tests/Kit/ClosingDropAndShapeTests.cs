/*
 * Covers four separate pieces of the kit: a director that plays its closing once, an item that
 * drops without sound or emoji, the oval outline helper, and a paint tool whose sound follows the
 * pointer's movement. The small subclasses count calls that could not be seen from outside. Apart
 * from the oval, which is checked as plain arithmetic, the tests run a level and drive it by
 * pointer moves or direct calls.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests.Kit;

public sealed class ClosingOnceTestDirector : ClosingOnceDirector<ClosingOnceTestDirector>
{
    public int outros;

    /// <summary>
    /// Counts the call and returns a one second sequence, so the win that follows comes well within
    /// the three seconds the test allows.
    /// </summary>
    protected override Sequence Outro()
    {
        outros++;
        return Runtime.Tweens.CreateSequence().Wait(1f);
    }
}

/// <summary>A movement-paced tool that counts its still frames.</summary>
public sealed class CountingPacedTool : MovementPacedPaintTool
{
    public int stillFrames;

    protected override void OnStill() => stillFrames++;
}

public class ClosingDropAndShapeTests
{
    static readonly RecipeStep Pairs = new((ID.Lv1_Topping, ID.Lv1_BanhCoSot2), (ID.Lv1_Sot1, ID.Lv1_CucBotDaLan));

    [Fact]
    public void The_closing_waits_for_a_call_with_time_left_and_then_plays_only_once()
    {
        using var level = new LevelFixture(items: s =>
        {
            var node = s.Create("ControlTween");
            node.Add<ClosingOnceTestDirector>().soundManager = KitScene.Pool(node);
        });
        var director = level.Item<ClosingOnceTestDirector>("ControlTween");
        // With the time below zero the call marks the game as won but neither locks dragging nor
        // starts the outro, which leaves the closing free for a later call.
        level.Display.time = -1;
        director.CompleteLevel();
        Assert.True(level.Display.isWinGame);
        Assert.False(level.Manager.lockAllDrag);
        Assert.Equal(0, director.outros);

        level.Display.time = 20;
        level.Runtime.Camera.OrthographicSize = 5f;
        ((ILevelDirector)director).CompleteLevel();
        // The director is called both directly and through ILevelDirector, so the two routes must
        // share the same once-only rule.
        director.CompleteLevel();
        ((ILevelDirector)director).CompleteLevel();
        Assert.Equal(1, director.outros);
        Assert.Equal(5f, director.graphicSizeCache);
        Assert.True(level.Manager.lockAllDrag);
        Assert.True(level.Host.WaitUntil(() => level.Manager.isWinLose, 3f));
    }

    static LevelFixture DropLevel() => new(pairs: Pairs, items: s =>
    {
        var item = KitScene.Item<QuietDropItem>(s, "Topping", ID.Lv1_Topping, new Vector2(-3, 0), 5);
        item.slot = new Vector3(0.1f, 0.2f, 0);
        KitScene.Item<RecordingTarget>(s, "Pizza", ID.Lv1_BanhCoSot2, new Vector2(2, 0), 1).isCanDrag = false;
        KitScene.Item<RecordingTarget>(s, "Board", ID.Lv1_Thot, new Vector2(2, 3), 1).isCanDrag = false;
    });

    /// <summary>
    /// The pizza at (2, 0) takes the topping. The board at (2, 3) is touched but no pair names it,
    /// and (0, -4) is empty, so in both of those cases the topping goes home.
    /// </summary>
    [Theory]
    [InlineData(2f, 0f, true)]
    [InlineData(2f, 3f, false)]
    [InlineData(0f, -4f, false)]
    public void A_quiet_drop_settles_on_its_target_in_a_tenth_and_otherwise_goes_home_without_the_emoji(float x, float y, bool placed)
    {
        using var level = DropLevel();
        var item = level.Item<QuietDropItem>("Topping");
        level.Host.Drag(new Vector2(-3, 0), new Vector2(x, y), 0.3f);
        // Just over the tenth of a second a placement may take; a flight home gets another half
        // second below.
        level.Host.Wait(0.12f);
        Assert.False(KitScene.EmojiShowing(level));
        Assert.Equal(placed, item.isCorrectPos);
        if (placed)
        {
            Assert.Same(level.Host.Get("Pizza"), item.Node.Parent);
            Assert.Equal(0.2f, item.Node.LocalPosition.Y, 3);
            // Having no audio source at all also counts as quiet.
            Assert.False(level.Runtime.Find<AudioSource>()?.IsPlaying ?? false);
        }
        else
        {
            level.Host.Wait(0.5f);
            Assert.Equal(-3f, item.Node.WorldPosition.X, 2);
        }
    }

    [Fact]
    public void An_oval_outline_lies_on_its_ellipse_and_refuses_fewer_than_three_points()
    {
        var oval = OutlineShapes.Oval(2f, 1f, 8, new Vector2(1, -1));
        Assert.Equal(8, oval.Length);
        // With radii 2 and 1 around (1, -1) the first point lies straight to the right, at 1 + 2 =
        // 3. The check below puts each point into the ellipse equation, which must give 1.
        Assert.Equal(new Vector2(3, -1), oval[0]);
        Assert.All(oval, p => Assert.Equal(1f, MathF.Pow((p.X - 1) / 2f, 2) + MathF.Pow(p.Y + 1, 2), 3));
        Assert.Throws<ArgumentOutOfRangeException>(() => OutlineShapes.Oval(1f, 1f, 2));
    }

    [Fact]
    public void A_paced_tool_sounds_while_the_pointer_moves_over_its_target_and_stops_off_it()
    {
        using var level = new LevelFixture(pairs: Pairs, items: s =>
        {
            var dough = KitScene.Item<RecordingTarget>(s, "Dough", ID.Lv1_CucBotDaLan, Vector2.Zero, 1, side: 2f);
            dough.isCanDrag = false;
            // The tool starts at (-3, -3), clear of the dough, so its sound cannot come from
            // contact at the start.
            var tool = KitScene.Item<CountingPacedTool>(s, "Tool", ID.Lv1_Sot1, new Vector2(-3, -3), 5, side: 0.5f);
            tool.Node.Add<AudioSource>();
            tool.Node.Add<PaintBrush>();
        });
        var tool = level.Item<CountingPacedTool>("Tool");
        level.Host.Press(new Vector2(-3, -3));
        level.Host.MoveAlong(new Vector2(-3, -3), new Vector2(-0.5f, 0), 0.3f);
        level.Host.MoveAlong(new Vector2(-0.5f, 0), new Vector2(0.5f, 0), 0.2f);
        Assert.True(tool.audioSource!.IsPlaying);
        // Still frames may have been counted before this point, so the test compares the growth:
        // three motionless frames must add exactly three.
        int still = tool.stillFrames;
        level.Host.Frames(3);
        Assert.Equal(still + 3, tool.stillFrames);
        level.Host.MoveAlong(new Vector2(0.5f, 0), new Vector2(3, 3), 0.2f);
        Assert.False(tool.audioSource.IsPlaying);
        level.Host.Release();
    }
}
