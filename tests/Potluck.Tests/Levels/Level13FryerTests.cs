/*
 * Follows the air fryer, its clock, the chicken, the tongs and the knife through the third scene,
 * checking that state changes come at the end of an animation and not with the tap that began it.
 * Each test opens a game, calls FryerInView to show the scene and find the fryer, and passes that
 * fryer to LoadedChicken, which puts the chicken in the basket without playing the earlier steps.
 * From there it goes on by taps, pointer scripts or direct calls. The waits have time limits, so a
 * step that never comes fails the test.
 */
using System.Numerics;
using Potluck.Engine;
using Potluck.Level13;
using A = Potluck.Level13.Level13Skeletons.FryerAnimations;
using S = Potluck.Level13.Level13Scene;

namespace Potluck.Tests.Levels;

/// <summary>The air fryer's scene: every step waits for the end of the fryer's own animation or its clock's.</summary>
public class Level13FryerTests
{
    static NoiChien FryerInView(TestGame game)
    {
        var director = ControlTween.THIS!;
        director.trnScene1!.SetActive(false);
        director.trnScene3!.WorldPosition = Vector3.Zero;
        director.trnScene3.SetActive(true);
        return game.Runtime.Find<NoiChien>(true)!;
    }

    /// <summary>The chicken as it lies hidden in the basket once dropped in.</summary>
    static UcGa LoadedChicken(NoiChien fryer)
    {
        var chicken = fryer.ucGa!;
        chicken.Node.SetParent(fryer.Node, false);
        // The cached parent and old position are set along with the real ones because they are
        // where a released chicken returns to; the tongs test relies on this to find it back in
        // the basket.
        chicken.parrentCache = fryer.Node;
        chicken.oldPos = UcGa.InBasket;
        chicken.Node.LocalPosition = UcGa.InBasket;
        chicken.Node.SetActive(false);
        return chicken;
    }

    /// <summary>
    /// Gives the name of the animation on track 0, or null when that track is empty.
    /// </summary>
    static string? Playing(NoiChien fryer) => fryer.skeletonAnim!.Tracks.OnTrack(0)?.Animation.Name;

    /// <summary>
    /// The closing 0.05 s lets the tap take effect, yet is short enough that the animation it
    /// started is still playing when the test looks.
    /// </summary>
    static void Tap(TestGame game) => Assert.True(game.Host.Run(new PointerScript().Tap(new Vector2(S.FryerAt.X, S.FryerAt.Y)).Wait(0.05f)));

    [Fact]
    public void The_fryer_moves_on_only_when_each_animation_ends_and_keeps_humming_after_the_cooking()
    {
        using var game = Level13Game.Open();
        var fryer = FryerInView(game);
        var chicken = LoadedChicken(fryer);
        var clock = fryer.cookTimer!.skeletonTime!;
        game.Host.Wait(0.1f);

        Tap(game);
        Assert.Equal(A.Open, Playing(fryer));
        // While the lid is still opening the fryer has no ID; Lv13_NoiChien comes with the end of
        // the animation.
        Assert.Equal(ID.None, fryer.objectID);
        Assert.True(game.Host.WaitUntil(() => fryer.objectID == ID.Lv13_NoiChien, 1f));

        fryer.Complete(ID.Lv13_Ga);
        Assert.Equal(A.Loaded, Playing(fryer));
        // A tap during loading must not close the fryer. The end of the loading sets isCoGaSong,
        // and the next tap then closes it.
        Tap(game);
        Assert.Equal(A.Loaded, Playing(fryer));
        Assert.True(game.Host.WaitUntil(() => fryer.isCoGaSong, 1f));

        Tap(game);
        Assert.Equal(A.CloseWithChicken, Playing(fryer));
        Assert.False(clock.Node.ActiveSelf);
        Assert.True(game.Host.WaitUntil(() => clock.Node.ActiveSelf, 1f));
        var run = clock.Tracks.OnTrack(0)!;
        Assert.Equal("Run", run.Animation.Name);
        Assert.True(fryer.audioSource!.IsPlaying);

        // The clock's one turn is the cooking time: the chicken is not done before it ends.
        Assert.True(game.Host.WaitUntil(() => Playing(fryer) == A.Done, run.Duration + 0.5f));
        // The clock hides as soon as Done begins, but the chicken stays hidden and uncooked until
        // Done itself has played out.
        Assert.False(clock.Node.ActiveSelf);
        Assert.False(chicken.Node.ActiveSelf);
        Assert.NotEqual(ID.Lv13_GaChin, chicken.objectID);

        Assert.True(game.Host.WaitUntil(() => chicken.objectID == ID.Lv13_GaChin, 1f));
        Assert.True(chicken.Node.ActiveSelf);
        // Cooked, the chicken shows its cooked picture, not the marinated one it went in with.
        Assert.NotNull(chicken.sprCooked);
        Assert.Same(chicken.sprCooked, chicken.renderThis!.Sprite);
        Assert.Equal(A.EmptyBasket, Playing(fryer));
        // With its collider off the fryer no longer takes taps, so the next one leaves the
        // empty-basket animation running.
        Assert.False(fryer.collier!.Enabled);
        Tap(game);
        Assert.Equal(A.EmptyBasket, Playing(fryer));

        // The emptied fryer is closed by a direct call, as a tap cannot reach it now; the hum must
        // outlast the closing.
        fryer.DongNoi();
        Assert.Equal(A.CloseEmpty, Playing(fryer));
        game.Host.Wait(1f);
        Assert.True(fryer.audioSource.IsPlaying);
    }

    /// <summary>
    /// Compares the first path of the item's collider with the given outline, point by point and in
    /// order.
    /// </summary>
    static bool Outline(IngredientDrag item, Vector2[] path) => item.collier!.GetPath(0).SequenceEqual(path);

    [Fact]
    public void The_tongs_touch_with_their_tips_while_carried_and_a_release_sends_the_chicken_back_into_the_basket()
    {
        using var game = Level13Game.Open();
        var fryer = FryerInView(game);
        var chicken = LoadedChicken(fryer);
        chicken.ShowGaChin();
        ControlTween.THIS!.MoveObjectScene3();
        var tongs = game.Runtime.Find<Kep>(true)!;
        // A tween that has not begun also reads as not running, so the position is checked too:
        // past x = -3 the tongs have really slid in.
        Assert.True(game.Host.WaitUntil(() => !game.Runtime.Tweens.IsRunning(tongs.Node.InstanceId) && tongs.Node.WorldPosition.X > -3f, 2f));
        Assert.True(Outline(tongs, Kep.PathNomal));

        var hold = new Vector2(S.KepAt.X, S.KepAt.Y + 0.9f);
        // The offset from the pointer to the tips: the tips' place on the tongs, less the 0.9 by
        // which the press sits above the tongs' origin. Moving the pointer to basket - tips
        // therefore lays the tips on the chicken.
        var tips = new Vector2(S.TongsGrip.X, S.TongsGrip.Y - 0.9f);
        var basket = new Vector2(S.FryerAt.X + UcGa.InBasket.X, S.FryerAt.Y + UcGa.InBasket.Y);
        // The handle passes over the chicken first: it does not pick it up, only the tips do.
        var script = new PointerScript().Press(hold).Wait(0.05f)
            .WaitUntil(() => Outline(tongs, Kep.PathMove), "the carried outline", 1f)
            .MoveTo(basket - new Vector2(2f, 0.1f), 0.4f).MoveTo(basket - new Vector2(0, 0.1f), 0.3f).Wait(0.3f)
            .WaitUntil(() => tongs.carried == null, "the handle passing by", 0.1f)
            .MoveTo(basket - tips, 0.4f)
            .WaitUntil(() => tongs.carried == chicken, "the tips taking the chicken", 1f)
            .Wait(0.3f).Release();
        Assert.True(game.Host.Run(script), script.Failure);
        Assert.Null(tongs.carried);
        // Let go over no target, tongs and chicken fly home separately, so both flights must end
        // before their places are compared.
        Assert.True(game.Host.WaitUntil(() => !tongs.isMoveNotCorrectPosition && !chicken.isMoveNotCorrectPosition, 2f));
        Assert.Equal(fryer.Node, chicken.Node.Parent);
        Assert.True(Vector3.Distance(UcGa.InBasket, chicken.Node.LocalPosition) < 0.01f);
        Assert.True(Outline(tongs, Kep.PathNomal));
        Assert.Equal(ID.Lv13_GaChin, chicken.objectID);
        Assert.True(tongs.isCanDrag);
    }

    [Fact]
    public void The_knife_cuts_the_chicken_at_its_cut_and_goes_home_used_up_at_its_end_through_the_slide_lock()
    {
        using var game = Level13Game.Open();
        var fryer = FryerInView(game);
        var chicken = LoadedChicken(fryer);
        var director = ControlTween.THIS!;
        director.MoveObjectScene3();
        var knife = game.Runtime.Find<Dao>(true)!;
        // The knife comes in from the other side, so here x must have fallen below 3.
        Assert.True(game.Host.WaitUntil(() => !game.Runtime.Tweens.IsRunning(knife.Node.InstanceId) && knife.Node.WorldPosition.X < 3f, 2f));
        chicken.Node.SetParent(director.trnThot, false);
        chicken.Node.LocalPosition = S.OnBoard;
        chicken.Node.SetActive(true);
        // Marks the chicken as cooked and lying on the board, the state in which the knife cuts
        // it.
        chicken.objectID = ID.Lv13_GaChinTrenThot;
        var manager = GameManager.THIS!;

        var script = new PointerScript().Press(new Vector2(S.Dao3At.X, S.Dao3At.Y)).Wait(0.05f)
            .MoveTo(new Vector2(S.Thot3At.X + S.OnBoard.X, S.Thot3At.Y + S.OnBoard.Y), 0.5f).Wait(0.1f).Release()
            .WaitUntil(() => manager.lockAllDrag, "the cut", 2f);
        Assert.True(game.Host.Run(script), script.Failure);
        // The chicken is cut and the slide has begun while the knife is still at its work.
        Assert.NotNull(chicken.sprCut);
        Assert.Same(chicken.sprCut, chicken.renderThis!.Sprite);
        Assert.Equal(ID.Lv13_Dao, knife.objectID);
        Assert.True(knife.isCorrectPos);
        Assert.True(game.Host.WaitUntil(() => knife.objectID == ID.None && !knife.isMoveNotCorrectPosition, 2f));
        // The lock is still on after the knife has given up its ID and flown home, so its return
        // does not wait for the slide to finish.
        Assert.True(manager.lockAllDrag);
        Assert.Equal(S.Dao3At, knife.Node.LocalPosition);
        Assert.True(knife.isCanDrag);
    }
}
