/*
 * Checks the pumpkin pie's props against their skeleton animations and collider outlines. On names
 * the animation playing on a track, and Outline tells which shape a tool's collider has at the
 * moment. The mixer, board and bowl take ingredients through Complete; once armed, the board and
 * bowl hold an animation still on track 0, and ActionProgressAnim sets its time.
 * HeldStillAndScrubbed checks that state for both. The whisk and spoon are moved by pointer
 * scripts, since their outlines change while they are carried.
 */
using System.Numerics;
using Potluck.Engine;
using Potluck.Level16;
using S = Potluck.Level16.Level16Scene;

namespace Potluck.Tests.Levels;

/// <summary>The pumpkin pie's steps that wait for, or scrub, the animations of its mixer, board, bowl and tools.</summary>
public class Level16SkeletonTests
{
    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    /// <summary>
    /// Gives null for an empty track, which the tests use to show that nothing has started or that
    /// a track was cleared.
    /// </summary>
    static string? On(SkeletonRenderer skeleton, int track) => skeleton.Tracks.OnTrack(track)?.Animation.Name;

    /// <summary>
    /// Compares point by point and in order, so the same shape listed from another corner would not
    /// match.
    /// </summary>
    static bool Outline(IngredientDrag item, Vector2[] path) => item.collier!.GetPath(0).SequenceEqual(path);

    [Fact]
    public void Each_mixer_ingredient_keeps_its_own_track_and_the_tap_runs_the_mixer_from_the_setup_pose()
    {
        using var game = Level16Game.Open();
        var mixer = game.Runtime.Find<MayTron>()!;
        var skeleton = mixer.skeletonAnim!;
        for (int i = 0; i < MayTron.Ingredients.Length; i++)
        {
            mixer.Complete(MayTron.Ingredients[i]);
            Assert.False(mixer.collier!.Enabled);
            // Ingredient i plays on track i + 1, which keeps track 0 free for the running mixer.
            Assert.Equal(mixer.ingredientAnimations[i], On(skeleton, i + 1));
            Assert.True(game.Host.WaitUntil(() => mixer.collier.Enabled, 1f));
        }
        for (int i = 0; i < MayTron.Ingredients.Length; i++) Assert.Equal(mixer.ingredientAnimations[i], On(skeleton, i + 1));
        Assert.True(mixer.isCanUsing);

        Assert.True(game.Host.Run(new PointerScript().Tap(Flat(S.MixerAt)).Wait(0.05f)));
        Assert.Equal("run", On(skeleton, 0));
        // The ingredients' poses would otherwise stay mixed into the run, so their tracks must be
        // empty once it starts.
        for (int i = 1; i <= MayTron.Ingredients.Length; i++) Assert.Null(On(skeleton, i));
    }

    [Fact]
    public void The_board_waits_for_its_idle_then_the_rolling_pin_scrubs_its_rolling()
    {
        using var game = Level16Game.Open();
        var board = game.Runtime.Find<Thot>()!;
        var skeleton = board.skeletonAnim!;
        // Rolled dough is not what the empty board takes, so no animation may start.
        board.Complete(ID.Lv16_CucBotDaLan);
        Assert.Null(On(skeleton, 0));

        board.Complete(ID.Lv16_CucBot);
        Assert.Equal("Idle", On(skeleton, 0));
        // Progress that comes during the idle must be ignored: the board changes state when the
        // idle ends, not when the pin moves.
        board.ActionProgressAnim(0.5f);
        Assert.Equal(ID.Lv16_Thot, board.objectID);
        Assert.True(game.Host.WaitUntil(() => board.objectID == ID.Lv16_ThotCoBotLan, 1f));

        var rolling = HeldStillAndScrubbed(game, skeleton, "CanBot", board.ActionProgressAnim);
        board.ActionProgressAnim(1f);
        // At full progress the animation must rest on its last frame, neither starting over nor
        // running on.
        game.Host.Wait(0.3f);
        Assert.Equal(rolling.Duration, rolling.Time, 4);
    }

    /// <summary>The armed animation on track 0 stands still until a progress sets its time to that share of it.</summary>
    static Playback HeldStillAndScrubbed(TestGame game, SkeletonRenderer skeleton, string animation, Action<float> progress)
    {
        var armed = skeleton.Tracks.OnTrack(0)!;
        Assert.Equal(animation, armed.Animation.Name);
        // Half a second of play time must not move the armed animation. A progress of 0.25 then
        // puts a 2-second animation at 0.5 seconds.
        game.Host.Wait(0.5f);
        Assert.Equal(0f, armed.Time);
        progress(0.25f);
        Assert.Equal(armed.Duration * 0.25f, armed.Time, 4);
        return armed;
    }

    [Fact]
    public void The_armed_bowl_drops_its_ingredient_tracks_and_holds_its_whisking_still_for_the_whisk()
    {
        using var game = Level16Game.Open();
        ControlTween.THIS!.trnScene2!.SetActive(true);
        ControlTween.THIS.trnBatTron!.SetActive(true);
        var bowl = game.Runtime.Find<BatTron>(true)!;
        var skeleton = bowl.skeletonAnim!;
        // The bowl is not armed yet, so whisking progress has nothing to move and must not start
        // an animation.
        bowl.ActionProgressAnim(0.5f);
        Assert.Null(On(skeleton, 0));
        bowl.Complete(ID.Lv16_BatKem);
        Assert.Equal("themKem", On(skeleton, 5));

        bowl.CoTheTron();
        Assert.Equal(ID.Lv16_BatCoTheTron, bowl.objectID);
        Assert.Null(On(skeleton, 5));
        HeldStillAndScrubbed(game, skeleton, "tron", bowl.ActionProgressAnim);
    }

    /// <summary>
    /// Takes the point one unit up the whisk's own axis and asks that it lie at least 0.99 below
    /// the whisk in the world. At normal scale that means turned over to within about 8 degrees.
    /// </summary>
    static bool WiresDown(Node whisk) => whisk.TransformPoint(new Vector3(0, 1, 0)).Y < whisk.WorldPosition.Y - 0.99f;

    [Fact]
    public void The_whisk_is_carried_turned_over_and_stands_in_the_bowl_with_its_resting_outline()
    {
        using var game = Level16Game.Open();
        var director = ControlTween.THIS!;
        director.trnScene1!.SetActive(false);
        director.trnScene2!.WorldPosition = Vector3.Zero;
        director.trnScene2.SetActive(true);
        // Shows the bowl and the whisk and puts them at their resting places directly, because the
        // steps that would bring them in are skipped.
        foreach (var prop in new[] { director.trnBatTron!, director.trnPhoiDanhTrung! })
        {
            prop.SetActive(true);
            prop.LocalPosition = prop.Get<IngredientDrag>()!.oldPos;
        }
        var whisk = game.Runtime.Find<PhoiDanhTrung>()!;
        var bowl = game.Runtime.Find<BatTron>()!;
        bowl.CoTheTron();
        // Out of the way of the whisk's turning tips, so that it goes in only when carried there.
        var bowlAt = new Vector2(-1.5f, 2f);
        bowl.Node.WorldPosition = new Vector3(bowlAt, 0);
        Assert.True(Outline(whisk, PhoiDanhTrung.PathNormal));

        var hold = Flat(S.WhiskAt) + new Vector2(0, 0.6f);
        // The script waits in mid-carry for both the turned whisk and its carried outline before
        // going to the bowl, so the drop is tested with the whisk already turned over.
        var script = new PointerScript().Wait(0.1f).Press(hold).Wait(0.05f).MoveTo(hold + new Vector2(-0.5f, 0.5f), 0.4f)
            .WaitUntil(() => Outline(whisk, PhoiDanhTrung.PathMove) && WiresDown(whisk.Node), "the whisk turned over", 0.5f)
            .MoveTo(bowlAt + new Vector2(0.3f, 2.4f), 0.3f)
            .WaitUntil(() => whisk.isMovingInXoong, "the tips in the bowl", 1f)
            .Release().Wait(0.7f);
        Assert.True(game.Host.Run(script), script.Failure);
        Assert.Equal(bowl.Node, whisk.Node.Parent);
        // The whisk is now the bowl's child, so its standing place is measured in the bowl's space
        // and holds wherever the bowl was put.
        Assert.True(Vector3.Distance(whisk.standInPot, whisk.Node.LocalPosition) < 0.01f);
        Assert.True(Outline(whisk, PhoiDanhTrung.PathNormal));
    }

    [Fact]
    public void The_spoon_is_carried_on_its_bowl_end_and_rests_with_its_whole_outline()
    {
        using var game = Level16Game.Open();
        var spoon = game.Runtime.Find<Thia>()!;
        // The carried outline must appear while the spoon is held. It is then let go away from the
        // bowls, so it goes home, gets its whole outline back and can be dragged again.
        var script = new PointerScript().Wait(1f).Press(Flat(S.SpoonAt)).Wait(0.05f)
            .WaitUntil(() => Outline(spoon, Thia.PathMove), "the carried outline", 0.5f)
            .MoveTo(new Vector2(0, -3f), 0.3f).Release().Wait(0.7f);
        Assert.True(game.Host.Run(script), script.Failure);
        Assert.True(Outline(spoon, Thia.PathNormal));
        Assert.Equal(S.SpoonAt, spoon.Node.LocalPosition);
        Assert.True(spoon.isCanDrag);
    }
}
