/*
 * Checks the pumpkin pie level where a step could be taken too early, twice or with the wrong
 * item: mixer, spoon, filling bowl, eggs, oven, cream spots, mould and piping bag. The tests open
 * a fresh game and mostly call the props' own methods, with pointer input where the gesture itself
 * matters. Props of the second scene start hidden, so tests that need them in play show that scene
 * first or search with the flag that finds inactive nodes.
 */
using Potluck.Engine;
using Potluck.Level16;
using Oven = Potluck.Level16.BepNuong;

namespace Potluck.Tests.Levels;

public class Level16EdgeTests
{
    [Fact]
    public void The_level_starts_with_its_opening_done()
    {
        using var game = Level16Game.Open();
        game.Host.Wait(0.2f);
        Assert.True(GameManager.THIS!.startTapScreen!.isSkipCutSceneStart);
    }

    [Fact]
    public void The_mixer_takes_its_tap_only_after_the_sixth_ingredient_has_settled()
    {
        using var game = Level16Game.Open();
        var mixer = game.Runtime.Find<MayTron>()!;
        for (int i = 0; i < 5; i++)
        {
            mixer.Complete(MayTron.Ingredients[i]);
            // An ingredient closes the mixer while its animation plays, so the next must wait
            // until this one has settled.
            game.Host.Wait(0.7f);
        }
        Assert.False(mixer.isCanUsing);
        mixer.Complete(ID.Lv16_BatNuoc);
        // The sixth is in but still playing, so the mixer is not ready yet. Checking on both sides
        // of the wait tells adding the ingredient from its settling.
        Assert.False(mixer.isCanUsing);
        game.Host.Wait(0.7f);
        Assert.True(mixer.isCanUsing);
    }

    [Fact]
    public void The_spoon_keeps_its_first_spoonful_and_loses_it_on_a_return_home()
    {
        using var game = Level16Game.Open();
        var spoon = game.Runtime.Find<Thia>()!;
        static System.Numerics.Vector2 Flat(System.Numerics.Vector3 v) => new(v.X, v.Y);
        game.Host.Wait(1f);
        game.Host.Press(Flat(Level16Scene.SpoonAt));
        game.Host.MoveAlong(Flat(Level16Scene.SpoonAt), Flat(Level16Scene.SaltBowlAt), 0.4f);
        game.Host.Wait(0.1f);
        Assert.Equal(0, spoon.indexStep);
        // The loaded spoon is drawn across a second bowl in the same drag. It must keep index 0,
        // the salt, and not change to 1, the sugar.
        game.Host.MoveAlong(Flat(Level16Scene.SaltBowlAt), Flat(Level16Scene.SugarBowlAt), 0.6f);
        game.Host.Wait(0.1f);
        Assert.Equal(0, spoon.indexStep);
        Assert.True(spoon.objSteps[0]!.ActiveSelf);
        Assert.False(spoon.objSteps[1]!.ActiveSelf);
        game.Host.MoveAlong(Flat(Level16Scene.SugarBowlAt), new System.Numerics.Vector2(0, -3f), 0.3f);
        game.Host.Release();
        game.Host.Wait(0.7f);
        // An index of -1 is the empty spoon, the state it must be back in before it can be filled
        // again.
        Assert.Equal(-1, spoon.indexStep);
        Assert.False(spoon.objSteps[0]!.ActiveSelf);
        Assert.Equal(Level16Scene.SpoonAt, spoon.Node.LocalPosition);
    }

    [Fact]
    public void The_mixer_ignores_ingredients_that_are_not_its_own()
    {
        using var game = Level16Game.Open();
        var mixer = game.Runtime.Find<MayTron>()!;
        mixer.Complete(ID.Lv16_ChaiSua);
        // An accepted ingredient would close the collider at once, so an open one shows the
        // refusal straight away. The counter is read after the wait because it goes up late.
        Assert.True(mixer.collier!.Enabled);
        game.Host.Wait(0.7f);
        Assert.Equal(0, ControlTween.THIS!.numberGiaViScene1.Value);
    }

    [Fact]
    public void The_eighth_filling_ingredient_arms_the_bowl_for_the_whisk()
    {
        using var game = Level16Game.Open();
        // Its steps are its animations, which play only while the bowl is in the kitchen.
        ControlTween.THIS!.trnScene2!.SetActive(true);
        ControlTween.THIS.trnBatTron!.SetActive(true);
        var bowl = game.Runtime.Find<BatTron>(true)!;
        // Adds seven ingredients and leaves the third egg for the eighth, so the bowl's state can
        // be checked just before and just after the count is full.
        for (int i = 0; i < 7; i++)
        {
            bowl.Complete(BatTron.Ingredients[i]);
            game.Host.Wait(0.7f);
        }
        Assert.Equal(ID.Lv16_BatTron, bowl.objectID);
        bowl.Complete(ID.Lv16_Trung3);
        game.Host.Wait(0.7f);
        Assert.Equal(ID.Lv16_BatCoTheTron, bowl.objectID);
        Assert.False(bowl.isCanDrag);
    }

    [Theory]
    [InlineData(0, ID.Lv16_Trung1)]
    [InlineData(2, ID.Lv16_Trung3)]
    [InlineData(7, ID.Lv16_Trung3)]
    public void A_cracking_egg_lands_as_the_egg_of_its_index_and_above_two_as_the_third(int index, ID step)
    {
        using var game = Level16Game.Open();
        ControlTween.THIS!.trnScene2!.SetActive(true);
        ControlTween.THIS.trnBatTron!.SetActive(true);
        game.Host.Wait(0.05f);
        var bowl = game.Runtime.Find<BatTron>(true)!;
        var egg = bowl.objDapTrung[1]!;
        // EggStep turns an index into the egg's ingredient and holds anything above 2 at the third
        // egg, so 7 gives the same result as 2. The same egg node serves all the cases because its
        // state is set here.
        egg.eggStepState = BatTron.EggStep(index);
        Assert.Equal(step, egg.eggStepState);
        // An ingredient's track is its place in the list plus one, so the first plays on track 1
        // and track 0 stays out of it.
        int track = Array.IndexOf(BatTron.Ingredients, step) + 1;
        bowl.DapTrung(1);
        Assert.False(bowl.collier!.Enabled);
        Assert.Null(bowl.skeletonAnim!.Tracks.OnTrack(track));
        // The bowl's own egg animation starts as the yolk drops, and the bowl stays closed until it ends.
        Assert.True(game.Host.WaitUntil(() => bowl.skeletonAnim.Tracks.OnTrack(track) != null, 1.5f));
        Assert.False(bowl.collier.Enabled);
        Assert.Equal(0, ControlTween.THIS!.numberGiaViScene2.Value);
        Assert.True(game.Host.WaitUntil(() => bowl.collier.Enabled, 1.5f));
        // The egg is counted when its animation ends, not when it is cracked, and the cracked
        // egg's node is hidden by then.
        Assert.Equal(1, ControlTween.THIS.numberGiaViScene2.Value);
        Assert.False(egg.Node.ActiveSelf);
    }

    [Fact]
    public void A_tap_opens_the_oven_once_and_the_closed_oven_refuses_taps_until_rearmed()
    {
        using var game = Level16Game.Open();
        var director = ControlTween.THIS!;
        var oven = game.Runtime.Find<Oven>(true)!;
        // With the scene at the origin, the oven's local position can be used as the world
        // position to tap.
        director.trnScene2!.WorldPosition = System.Numerics.Vector3.Zero;
        director.trnScene2.SetActive(true);
        oven.Node.LocalPosition = Level16Scene.OvenAt;
        var at = new System.Numerics.Vector2(Level16Scene.OvenAt.X, Level16Scene.OvenAt.Y + 0.5f);
        game.Host.Tap(at);
        game.Host.Wait(0.1f);
        Assert.True(oven.isOpen);
        Assert.Equal(ID.Lv16_BepNuong, oven.objectID);
        oven.DongBep();
        game.Host.Wait(1.1f);
        // The closed oven has no ID and must ignore this tap. Clearing isOpen below is what arms
        // it for the next one.
        game.Host.Tap(at);
        game.Host.Wait(0.1f);
        Assert.Equal(ID.None, oven.objectID);
        oven.isOpen = false;
        game.Host.Tap(at);
        game.Host.Wait(0.1f);
        Assert.Equal(ID.Lv16_BepNuong, oven.objectID);
    }

    [Fact]
    public void The_sixth_cream_spot_ends_the_level_three_seconds_later_and_a_seventh_does_nothing()
    {
        using var game = Level16Game.Open();
        var director = ControlTween.THIS!;
        var manager = GameManager.THIS!;
        for (int i = 0; i < 5; i++) director.CompleteLevel();
        Assert.False(manager.startTapScreen!.isWinGame);
        Assert.False(manager.lockAllDrag);
        director.CompleteLevel();
        Assert.True(manager.startTapScreen.isWinGame);
        Assert.True(manager.lockAllDrag);
        // The wait and the half second allowed after it cover 2.8 to 3.3 seconds, so an ending
        // that comes early or late fails.
        game.Host.Wait(2.8f);
        Assert.False(manager.isWinLose);
        Assert.True(game.Host.WaitUntil(() => manager.isWinLose, 0.5f));
        director.CompleteLevel();
        Assert.True(game.Host.WaitUntil(() => manager.winScreen!.IsShown, 5f));
    }

    [Fact]
    public void The_baked_mould_moves_the_level_on_only_the_first_time_it_is_taken_out()
    {
        using var game = Level16Game.Open();
        var mould = game.Runtime.Find<KhuonNuong>(true)!;
        var director = ControlTween.THIS!;
        director.trnScene2!.SetActive(true);
        mould.SetBanhNuong();
        // Called directly to stand for taking the mould out. The first time it brings in the
        // filling bowl and clears isNuongLan1.
        mould.NotCorrectPosition(false);
        Assert.True(director.trnBatTron!.ActiveSelf);
        Assert.False(mould.isNuongLan1);
        game.Host.Wait(2f);
        // Hides the bowl by hand, so that a second removal which moved the level on again would
        // show it and fail.
        director.trnBatTron.SetActive(false);
        mould.NotCorrectPosition(false);
        Assert.False(director.trnBatTron.ActiveSelf);
        Assert.Equal(KhuonNuong.HomeAfterFirstBake, mould.oldPos);
    }

    [Fact]
    public void The_piping_bag_is_drawn_with_its_nozzle_where_it_touches_the_spots_at_rest_and_carried()
    {
        using var game = Level16Game.Open();
        var bag = game.Runtime.Find<TuiKem>(true)!;
        var picture = bag.Node.FindChild("Picture")!.Get<SpriteRenderer>()!;
        // The drawn tip: the bottom of the picture, below its pivot.
        System.Numerics.Vector3 DrawnTip()
        {
            var sprite = picture.Sprite!;
            // The pivot is a share of the sprite's height, so the bottom lies that share below it.
            // A pivot of 0.5 on a picture 200 pixels high at 100 pixels per unit puts the tip 1
            // unit down.
            return picture.Node.TransformPoint(new System.Numerics.Vector3(0, -sprite.Pivot.Y * sprite.Height / sprite.PixelsPerUnit, 0));
        }
        System.Numerics.Vector3 Nozzle() => bag.Node.TransformPoint(new System.Numerics.Vector3(TuiKem.Nozzle, 0));

        Assert.InRange(System.Numerics.Vector3.Distance(DrawnTip(), Nozzle()), 0f, 0.25f);
        // Turns the bag as if carried. A nozzle offset that matched only in the upright bag would
        // drift away from the drawn tip here.
        bag.Node.LocalEuler = new System.Numerics.Vector3(0, 0, 33);
        Assert.InRange(System.Numerics.Vector3.Distance(DrawnTip(), Nozzle()), 0f, 0.25f);
    }
}
