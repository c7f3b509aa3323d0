/*
 * Drives the ramen level with simulated taps and drags, then reads the state of its components to
 * check refusals, timing, shadows and pour streams. Most tests open their own game through
 * Kitchen() and bring a later scene forward with Show(), or by completing the first scene.
 * Gestures start and end at points built from Level6Scene, so moving a prop there moves the
 * touches too. Game time passes through the host's waits and gestures, which makes the order and
 * length of the waits part of what is tested. Some tests write an objectID directly to jump to a
 * late step. The last one lets the script play and takes over the hand halfway.
 */
using System.Numerics;
using Potluck.Engine;
using Potluck.Level6;

namespace Potluck.Tests;

/// <summary>The ramen level's rules that the play-through does not reach: refused and repeated steps, the stove's timing, the one-shot tools.</summary>
public class Level6EdgeTests
{
    /// <summary>The real level with the opening over.</summary>
    static TestGame Kitchen()
    {
        var game = Level6Game.Open();
        Assert.True(game.Host.WaitUntil(() => GameManager.THIS!.startTapScreen!.isSkipCutSceneStart, 8f));
        game.Host.Wait(1.2f);
        return game;
    }

    /// <summary>Puts one of the later kitchen scenes in the middle of the screen, as its slide would.</summary>
    static void Show(Node root)
    {
        // No slide runs here and CompleteScene1 is not called, so the drag lock and progress
        // counters stay as the opening left them. The root is placed before it is switched on, so
        // it first shows in the middle.
        var director = ControlTween.THIS!;
        director.objScene1!.SetActive(false);
        director.objBG2!.SetActive(true);
        root.LocalPosition = Vector3.Zero;
        root.SetActive(true);
    }

    /// <summary>
    /// The null-forgiving mark only silences the compiler: a component that is not found comes back
    /// as null and fails at its first use in the test.
    /// </summary>
    static T Find<T>(TestGame game) where T : class => game.Runtime.Find<T>(true)!;

    /// <summary>
    /// Gestures take flat points while the scene's places are Vector3, so Z is dropped.
    /// </summary>
    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    /// <summary>
    /// Covers the whole first scene: digging, wiping, opening the jar and the slide to the second
    /// scene, with one attempt too many at the digging and one too early at the jar.
    /// </summary>
    [Fact]
    public void The_shovel_digs_three_times_only_and_the_jar_opens_on_the_sixth_press()
    {
        using var game = Kitchen();
        var host = game.Host;
        var shovel = Find<Xeng>(game);
        var cloth = Find<KhanLau>(game);
        var jar = Find<ChumRuou>(game);
        var shovelAt = new Vector2(Level6Scene.ShovelHome.X, -0.3f);
        var jarAt = Flat(Level6Scene.JarAt);

        // A tap before any digging must not count towards the six presses.
        host.Tap(jarAt);
        Assert.Equal(0, jar.numberClick);
        // Four digs are made although only three count, so the expected numberXuc runs 1, 2, 3, 3.
        for (int dig = 1; dig <= 4; dig++)
        {
            host.Drag(shovelAt, jarAt + new Vector2(0, 0.5f), 0.4f);
            // The next drag starts from the shovel's resting place, so the shovel has to be back
            // and free to drag before the loop goes on.
            Assert.True(host.WaitUntil(() => shovel.isCanDrag && !shovel.isMoveNotCorrectPosition, 4f));
            Assert.Equal(Math.Min(dig, 3), shovel.numberXuc);
            Assert.Equal(shovel.groundY, shovel.Node.WorldPosition.Y, 3);
        }
        // After the third dig the piles are all hidden, the cloth may wipe, and the shovel has
        // lost its objectID.
        Assert.All(shovel.objDats, pile => Assert.False(pile.ActiveSelf));
        Assert.True(cloth.isCanLau);
        Assert.Equal(ID.None, shovel.objectID);

        // The wipe is called directly instead of being rubbed with drags; what matters here is
        // that it unlocks the jar.
        cloth.LauLan2();
        Assert.True(jar.isCanOpen);
        // Five taps are counted but leave the jar standing. The sixth hides it, shows trnRuou and
        // locks dragging, all checked without a wait in between.
        for (int tap = 1; tap <= 5; tap++) host.Tap(jarAt);
        Assert.Equal(5, jar.numberClick);
        Assert.True(jar.Node.ActiveSelf);
        host.Tap(jarAt);
        Assert.False(jar.Node.ActiveSelf);
        Assert.True(jar.trnRuou!.ActiveSelf);
        Assert.True(GameManager.THIS!.lockAllDrag);
        var director = ControlTween.THIS!;
        // The lock is released only when the second scene has arrived, so waiting for both
        // conditions keeps the position check below from reading a plate that is still sliding.
        Assert.True(host.WaitUntil(() => director.objScene2!.ActiveSelf && !GameManager.THIS.lockAllDrag, 4f));
        Assert.False(director.objScene1!.ActiveSelf);
        Assert.Equal(Level6Scene.WoodPlateAt.X, director.trnDiaGo!.WorldPosition.X, 3);
    }

    [Fact]
    public void The_board_takes_one_ingredient_at_a_time_and_three_chashu_strokes_stop_three_quarters_along()
    {
        using var game = Kitchen();
        var host = game.Host;
        var director = ControlTween.THIS!;
        // Skips the digging but still runs the real slide, unlike Show, so the test has to wait
        // for the lock to open.
        director.CompleteScene1();
        Assert.True(host.WaitUntil(() => director.objScene2!.ActiveSelf && !GameManager.THIS!.lockAllDrag, 4f));
        var knife = Find<Dao>(game);
        var chashu = Find<ThitChasu>(game);
        var onion = Find<HanhTay>(game);
        // Places on the mat are offsets from it, so they are added up to world points. The drop
        // point lies 0.2 above the board's place, and the knife is tapped 0.8 above its own.
        var boardAt = Flat(Level6Scene.MatAt + Level6Scene.BoardOnMat) + new Vector2(0, 0.2f);
        var onionHome = Flat(Level6Scene.Plate2At + Level6Scene.LeftOnPlate);
        var knifeTap = Flat(Level6Scene.MatAt + Level6Scene.BoardOnMat + Level6Scene.PosInThot) + new Vector2(0, 0.8f);

        host.Drag(Flat(Level6Scene.WoodPlateAt + Level6Scene.RightOnPlate), boardAt);
        host.Wait(0.5f);
        Assert.Equal(ID.Lv6_ThitChasuTrenThot, chashu.objectID);
        // The chashu already holds the board, so the onion must keep its objectID and return to
        // its plate.
        host.Drag(onionHome, boardAt);
        host.Wait(0.7f);
        Assert.Equal(ID.Lv6_HanhTay, onion.objectID);
        Assert.Equal(onionHome.X, onion.Node.WorldPosition.X, 2);

        // Dropping the knife on the board makes the first stroke, which is why the loop counts
        // from 2: the drop and two taps give numberBam 3.
        host.Drag(Flat(Level6Scene.MatAt + Level6Scene.KnifeOnMat), boardAt);
        for (int stroke = 2; stroke <= 3; stroke++)
        {
            // A tap before isCanBam is set could be lost, and the count would then fall short of
            // 3.
            Assert.True(host.WaitUntil(() => knife.isCanBam, 3f));
            host.Tap(knifeTap);
        }
        Assert.True(host.WaitUntil(() => knife.numberBam == 3, 3f));
        // Three strokes must leave the knife three quarters of the way from start to end. With
        // start 0 and end 4 it would stand at 3.
        float start = knife.startPosThitChasu, end = knife.endPosThitChasu;
        Assert.Equal(start + (end - start) * 0.75f, knife.Node.WorldPosition.X, 3);
        Assert.Equal(3, chashu.indexNumberCutting);
        Assert.Equal(1, director.numberComplete);
        // Once the knife has left its cutting position, a further tap must not start a new count.
        Assert.True(host.WaitUntil(() => !knife.isCorrectPos, 3f));
        host.Tap(knifeTap);
        Assert.Equal(0, knife.numberBam);

        // The sliced chashu is destroyed, which frees the board. The third scene is already active
        // by then but waits one SceneWidth to the right, out of view.
        Assert.True(host.WaitUntil(() => chashu.IsDestroyed, 3f));
        Assert.True(director.objScene3!.ActiveSelf);
        Assert.Equal(SceneSlide.SceneWidth, director.objScene3.WorldPosition.X, 3);
        // The same drag that was refused above is now accepted, which shows that the occupied
        // board was the reason.
        host.Drag(onionHome, boardAt);
        host.Wait(0.5f);
        Assert.Equal(ID.Lv6_HanhTayTrenThot, onion.objectID);
    }

    /// <summary>
    /// Lights the stove before there is water, then follows the pot through boiling and both
    /// deliveries up to the change of scene.
    /// </summary>
    [Fact]
    public void A_stove_on_before_the_water_boils_the_pot_two_seconds_after_the_pour_and_the_knob_waits_for_the_second_plate()
    {
        using var game = Kitchen();
        var host = game.Host;
        var director = ControlTween.THIS!;
        Show(director.objScene3!);
        var pot = Find<Xoong>(game);
        var bottle = Find<BinhNuoc>(game);
        var ladle = Find<Muoi>(game);
        var knob = Find<Potluck.Level6.NutBatTatBep>(game);
        var potAt = Flat(Level6Scene.PotAt);
        var knobAt = Flat(Level6Scene.KnobAt);

        host.Tap(knobAt);
        Assert.True(pot.bepDangBat);
        host.Drag(Flat(Level6Scene.BottleAt), potAt);
        // The two seconds count from the moment the bottle reaches its pouring place, so the
        // timing starts here and not at the end of the drag.
        Assert.True(host.WaitUntil(() => Vector3.Distance(bottle.Node.WorldPosition, bottle.pourPosition) < 0.001f, 2f));
        // The two waits bracket the limit: at 1.9 seconds the water must still be unboiled, and at
        // 2.1 seconds it must boil.
        host.Wait(1.9f);
        Assert.Equal(ID.Lv6_XoongCoNuoc, pot.objectID);
        Assert.False(pot.circleNutBatTat!.Enabled);
        host.Wait(0.2f);
        Assert.Equal(ID.Lv6_XoongCoNuocSoi, pot.objectID);

        host.Drag(Flat(Level6Scene.LadleAt), potAt + new Vector2(0.3f, 0));
        Assert.True(host.WaitUntil(() => ladle.objectID == ID.Lv6_MuoiTrongXoong, 2f));
        // This point serves twice: food is dropped here into the ladle, and the filled ladle is
        // then picked up here.
        var ladleInPot = potAt + new Vector2(0.5f, 1.1f);
        var deliveries = new[] { (Flat(Level6Scene.SproutsAt), Flat(Level6Scene.DeliveryPlate1At)), (Flat(Level6Scene.NoodlesAt), Flat(Level6Scene.DeliveryPlate2At)) };
        foreach (var (food, plate) in deliveries)
        {
            // Checked at the start of both rounds, so the knob must still refuse after the first
            // plate and give way only after the second.
            Assert.False(knob.isCanOff);
            Assert.False(pot.circleNutBatTat.Enabled);
            host.Drag(food, ladleInPot);
            // The food has to be in the ladle and the ladle free again, or the next drag would
            // move nothing.
            Assert.True(host.WaitUntil(() => ladle.isHaveGiaMi && ladle.isCanDrag, 5f));
            host.Drag(ladleInPot, plate, 0.5f);
            Assert.False(ladle.isHaveGiaMi);
            // Gives the emptied ladle time to be back in the pot, where the next round drops its
            // food.
            host.Wait(1.2f);
        }
        Assert.True(knob.isCanOff);
        Assert.True(pot.circleNutBatTat.Enabled);
        // The second tap comes right after the first, while the scene is changing. The fourth
        // scene must still end exactly in the middle with the third one hidden.
        host.Tap(knobAt);
        host.Tap(knobAt);
        Assert.True(host.WaitUntil(() => !GameManager.THIS!.lockAllDrag, 4f));
        Assert.Equal(0f, director.trnScene4!.WorldPosition.X, 3);
        Assert.False(director.objScene3!.ActiveSelf);
    }

    /// <summary>
    /// Walks the sauce pot through its first steps with a badly timed ingredient, then jumps to the
    /// broth to check the end of the scene.
    /// </summary>
    [Fact]
    public void The_sauce_pot_refuses_an_ingredient_while_its_step_still_plays_and_the_broth_leaves_only_the_knob()
    {
        using var game = Kitchen();
        var host = game.Host;
        var director = ControlTween.THIS!;
        Show(director.trnScene4!);
        var pot = Find<Xoong2>(game);
        var spoon = Find<Thia>(game);
        var knob = Find<NutBatTatBep2>(game);
        var shallots = Find<HanhTim>(game);
        var broth = Find<BatSotGa>(game);
        var potAt = Flat(Level6Scene.PotAt);
        var knobAt = Flat(Level6Scene.KnobAt);
        // The bowls stand in one row, so only X depends on the index.
        Vector2 Bowl(int i) => new(Level6Scene.BowlsX[i], Level6Scene.BowlsY);

        // With nothing in the pot yet, the knob must refuse to light.
        host.Tap(knobAt);
        Assert.False(knob.objOn!.ActiveSelf);
        // The spoon keeps the soy sauce even when it passes over a bowl that could fill it.
        spoon.batDuong!.objectID = ID.Lv6_BatDuong;
        // One unbroken drag: the press is held over all the moves until Release, so the spoon
        // passes both bowls without being let go.
        host.Press(Flat(Level6Scene.SpoonAt));
        var beside = new Vector2(Level6Scene.BowlsX[0], Level6Scene.SpoonAt.Y);
        // Goes sideways at the spoon's own height first, then straight to the first bowl, so that
        // bowl is the first one met.
        host.MoveAlong(Flat(Level6Scene.SpoonAt), beside, 0.3f);
        host.MoveAlong(beside, Bowl(0), 0.3f);
        host.MoveAlong(Bowl(0), Bowl(1), 0.3f);
        // indexStep must still be 0 after the second bowl: the first filling holds until it is
        // emptied into the pot.
        Assert.Equal(0, spoon.indexStep);
        host.MoveAlong(Bowl(1), potAt, 0.4f);
        host.Release();
        host.Wait(1.5f);
        // The first step is done: the used bowl no longer takes touches, and the knob may now be
        // lit.
        Assert.Equal(ID.Lv6_NoiStep1, pot.objectID);
        Assert.False(spoon.batNuocTuong!.collier!.Enabled);
        Assert.True(knob.isCanOn);

        host.Tap(knobAt);
        Assert.True(knob.objOn.ActiveSelf);
        // The quick drag brings the shallots to the pot before it reaches Lv6_NoiStep2. They must
        // survive, since an accepted ingredient would be used up.
        host.Drag(Flat(new Vector3(Level6Scene.BowlsX[0], Level6Scene.AdditionsY, 0)), potAt, 0.2f);
        host.Wait(0.6f);
        Assert.False(shallots.IsDestroyed);
        Assert.True(host.WaitUntil(() => pot.objectID == ID.Lv6_NoiStep2, 2f));
        // Tapping a lit knob in the middle of the cooking must leave it on.
        host.Tap(knobAt);
        Assert.True(knob.objOn.ActiveSelf);

        // Jumps over the steps in between to the one that accepts the broth.
        pot.objectID = ID.Lv6_NoiStep10;
        host.Drag(Flat(Level6Scene.BrothAt), potAt, 0.3f);
        host.Wait(0.2f);
        Assert.True(GameManager.THIS!.lockAllDrag);
        Assert.Equal(ID.Lv6_NoiStep11, pot.objectID);
        // The knob is freed only some time after the broth is accepted. The further two seconds
        // let the bowl return to its place, where it must stay put with no objectID.
        Assert.True(host.WaitUntil(() => knob.isCanOff, 3f));
        host.Wait(2f);
        Assert.Equal(ID.None, broth.objectID);
        Assert.False(broth.isCanDrag);
        Assert.Equal(Level6Scene.BrothAt.X, broth.Node.WorldPosition.X, 2);
        // Turning the stove off is the last action in this scene and brings in the fifth one.
        host.Tap(knobAt);
        Assert.False(knob.objOn.ActiveSelf);
        Assert.True(host.WaitUntil(() => !GameManager.THIS.lockAllDrag, 4f));
        Assert.Equal(0f, director.trnScene5!.WorldPosition.X, 3);
    }

    /// <summary>The sprouts and the noodles lose their shadow as they go into the skimmer and cast none there while they cook.</summary>
    [Fact]
    public void Food_in_the_skimmer_casts_no_worktop_shadow()
    {
        using var game = Kitchen();
        var host = game.Host;
        Show(ControlTween.THIS!.objScene3!);
        var ladle = Find<Muoi>(game);
        var potAt = Flat(Level6Scene.PotAt);
        host.Tap(Flat(Level6Scene.KnobAt));
        host.Drag(Flat(Level6Scene.BottleAt), potAt);
        // The ladle is put in only after the water boils, so this wait has to come before its
        // drag.
        Assert.True(host.WaitUntil(() => Find<Xoong>(game).objectID == ID.Lv6_XoongCoNuocSoi, 5f));
        host.Drag(Flat(Level6Scene.LadleAt), potAt + new Vector2(0.3f, 0));
        Assert.True(host.WaitUntil(() => ladle.objectID == ID.Lv6_MuoiTrongXoong, 2f));
        var ladleInPot = potAt + new Vector2(0.5f, 1.1f);
        // The cast gives both tuples the element type RawFood, so one loop can handle the sprouts
        // and the noodles.
        foreach (var (food, plate) in new[] { (Find<GiaSong>(game) as RawFood, Level6Scene.DeliveryPlate1At), (Find<MiSong>(game), Level6Scene.DeliveryPlate2At) })
        {
            var shadow = food.Node.Get<RestingShadow>()!.shadow!;
            // One frame runs first so that the shadow's state is up to date before it is read.
            host.Frame();
            Assert.True(shadow.Enabled);
            host.Drag(Flat(food.Node.WorldPosition), ladleInPot);
            Assert.True(host.WaitUntil(() =>
            {
                // The check sits inside the wait's condition, so it is repeated at every poll from
                // the moment the food hangs on the ladle, not just at the end.
                if (food.Node.Parent == ladle.Node) Assert.False(shadow.Enabled, $"{food.Node.Name} casts a shadow in the skimmer");
                return ladle.isHaveGiaMi && ladle.isCanDrag;
            }, 5f));
            Assert.Same(ladle.Node, food.Node.Parent);
            host.Drag(ladleInPot, Flat(plate), 0.5f);
            host.Wait(1.2f);
        }
    }

    /// <summary>The toppings lie on the noodles, not on the worktop: each is drawn without a shadow where the art has such a picture.</summary>
    [Fact]
    public void The_toppings_in_the_ramen_bowl_cast_no_worktop_shadow()
    {
        using var game = Kitchen();
        // Only sprite names are read, so the scene is not shown and no topping has to be added.
        var bowl = Find<BatMi>(game);
        var toppings = new[] { bowl.trnThit, bowl.trnTrung, bowl.trnRong, bowl.trnGia, bowl.trnCha, bowl.trnHanh, bowl.trnHanhBaro };
        var resources = game.Runtime.Resources;
        // A sprite is reported only if its name lacks the "-lifted" ending and a picture with that
        // ending can be loaded. For example, "food/x" fails when "food/x-lifted" exists and passes
        // when it does not.
        var shadowed = toppings
            .Select(t => t!.Get<SpriteRenderer>()!.Sprite!.Name)
            .Where(name => !name.EndsWith("-lifted", StringComparison.Ordinal) && resources.LoadSprite(name + "-lifted") != null)
            .ToList();
        Assert.True(shadowed.Count == 0, $"drawn with their worktop shadow in the bowl: {string.Join(", ", shadowed)}");
    }

    /// <summary>
    /// Checks the shadow through two trips: one dropped over nothing and one that pours into the
    /// pot.
    /// </summary>
    [Fact]
    public void The_broth_bowl_casts_its_shadow_on_the_worktop_only_while_it_stands_there()
    {
        using var game = Kitchen();
        var host = game.Host;
        Show(ControlTween.THIS!.trnScene4!);
        var broth = Find<BatSotGa>(game);
        var shadow = broth.Node.Get<RestingShadow>()!.shadow!;
        var brothAt = Flat(Level6Scene.BrothAt);
        var potAt = Flat(Level6Scene.PotAt);
        host.Frame();
        Assert.True(shadow.Enabled);
        // The bowl's own picture casts none, wherever it goes.
        Assert.Equal("kitchen/bowl-small-lifted", broth.skeletonAnim!.Skeleton.FindPart("Body")!.Sprite!.Name);

        // The bowl is held in the air for the first check. After the release it is still on its
        // way home, so the shadow must stay off until it lands.
        host.Press(brothAt);
        host.MoveAlong(brothAt, brothAt + new Vector2(-1f, 1.5f), 0.3f);
        Assert.False(shadow.Enabled);
        host.Release();
        host.Frame();
        Assert.False(shadow.Enabled);
        Assert.True(host.WaitUntil(() => broth.isCanDrag && !broth.isMoveNotCorrectPosition, 2f));
        host.Frame();
        Assert.True(shadow.Enabled);

        // The pot accepts the broth at this step, so the same bowl now makes its pouring trip.
        Find<Xoong2>(game).objectID = ID.Lv6_NoiStep10;
        host.Drag(brothAt, potAt, 0.3f);
        bool castOffTheWorktop = false, poured = false;
        // The flags gather over the whole trip, so a shadow seen at a single poll is enough to
        // fail. The wait ends only when the bowl has been away, has lost its objectID and is back
        // within 0.01 of its place.
        Assert.True(host.WaitUntil(() =>
        {
            bool away = Vector2.Distance(Flat(broth.Node.WorldPosition), brothAt) > 0.01f;
            castOffTheWorktop |= away && shadow.Enabled;
            poured |= away;
            return poured && broth.objectID == ID.None && !broth.isMoveNotCorrectPosition && !away;
        }, 5f));
        Assert.False(castOffTheWorktop);
        host.Wait(1f);
        Assert.True(shadow.Enabled);
    }

    /// <summary>
    /// Checks the one-time sauce, an egg dropped out of turn, and that the last topping ends the
    /// level without delay.
    /// </summary>
    [Fact]
    public void The_sauce_ladle_pours_once_and_the_leek_starts_the_closing_at_once()
    {
        using var game = Kitchen();
        var host = game.Host;
        var director = ControlTween.THIS!;
        Show(director.trnScene5!);
        var bowl = Find<BatMi>(game);
        var ladle = Find<ThiaMucSot>(game);
        var egg = Find<Trung>(game);
        var bowlAt = Flat(Level6Scene.TrayAt + Level6Scene.BowlOnTray);
        var ladleAt = Flat(Level6Scene.SaucePotAt + Level6Scene.LadleInPot);

        // The bowl must reach Lv6_BatCoMi before the ladle is brought, as the sauce goes on top of
        // that state.
        host.Drag(Flat(Level6Scene.MeatPlateAt + Level6Scene.LeftOnPlate), bowlAt);
        Assert.Equal(ID.Lv6_BatCoMi, bowl.objectID);
        host.Drag(ladleAt, bowlAt);
        Assert.True(host.WaitUntil(() => bowl.objectID == ID.Lv6_BatCoSot, 1f));
        // Waits until the ladle is back on the left, so the press below really lands on it and the
        // refusal is not just a miss.
        Assert.True(host.WaitUntil(() => !ladle.isMoveNotCorrectPosition && ladle.Node.WorldPosition.X < -1f, 3f));
        Assert.False(ladle.isCanDrag);
        // A press on the used ladle must pick up nothing. It is released again so that the next
        // drag starts with a free hand.
        host.Press(ladleAt);
        Assert.Null(GameManager.THIS!.currentDragging);
        host.Release();

        // The egg's turn comes after the meat: dropped now it goes home.
        var eggHome = Flat(Level6Scene.ChinaPlateAt) + new Vector2(-0.45f, 0.05f);
        host.Drag(eggHome, bowlAt);
        host.Wait(0.6f);
        Assert.False(egg.IsDestroyed);
        Assert.Equal(ID.Lv6_BatCoSot, bowl.objectID);

        // Jumps to the state that accepts the leek, leaving out the toppings in between.
        bowl.objectID = ID.Lv6_BatCoHanhLa;
        host.Drag(Flat(Level6Scene.BoardAt) + new Vector2(Level6Scene.ToppingsOnBoardX[3], 0.1f), bowlAt);
        // No wait comes before these checks: the topping, the win flag and the drag lock must all
        // be set by the time the drag returns.
        Assert.True(bowl.trnHanhBaro!.ActiveSelf);
        Assert.True(GameManager.THIS.startTapScreen!.isWinGame);
        Assert.True(GameManager.THIS.lockAllDrag);
    }

    /// <summary>
    /// Follows one sauce pour poll by poll and compares the stream's two ends with the ladle's lip
    /// and the bowl.
    /// </summary>
    [Fact]
    public void The_sauce_ladle_tips_its_cup_over_the_bowl_and_its_broth_runs_into_the_bowl_while_it_empties()
    {
        using var game = Kitchen();
        var host = game.Host;
        Show(ControlTween.THIS!.trnScene5!);
        var bowl = Find<BatMi>(game);
        var ladle = Find<ThiaMucSot>(game);
        var stream = ladle.stream!.Get<SpriteRenderer>()!;
        var bowlAt = Flat(Level6Scene.TrayAt + Level6Scene.BowlOnTray);
        host.Drag(Flat(Level6Scene.MeatPlateAt + Level6Scene.LeftOnPlate), bowlAt);
        host.Drag(Flat(Level6Scene.SaucePotAt + Level6Scene.LadleInPot), bowlAt);

        // Where the stream shows, it hangs from the tipped cup's lip down into the bowl, above its sauce.
        bool ran = false;
        Assert.True(host.WaitUntil(() =>
        {
            // Places are checked only while the stream is visible. The ran flag keeps the test
            // from passing when it never shows.
            if (ladle.stream.ActiveInHierarchy)
            {
                ran = true;
                Assert.Equal(ThiaMucSot.PourTilt, ladle.tip!.LocalEuler.Z, 1);
                // The lip is a point in the tip's own space, so TransformPoint carries it along
                // with the tilt to where it is in the world.
                var lip = Flat(ladle.tip.TransformPoint(new Vector3(Level6Scene.LadleLip * 1.2f, 0)));
                var top = Flat(ladle.stream.WorldPosition);
                // The stream hangs straight down from its position, so its end lies one scaled
                // sprite height lower. A sprite 2 high at scale 0.5 ends 1 below the top.
                var end = top - new Vector2(0, stream.Sprite!.WorldSize.Y * ladle.stream.LossyScale.Y);
                Assert.True(Vector2.Distance(lip, top) < 0.05f, $"the stream starts at {top}, the lip is at {lip}");
                // The end may lie up to 1.2 to either side of the bowl's middle, and from 0.1
                // below to 0.3 above the sauce.
                Assert.InRange(end.X, bowlAt.X - 1.2f, bowlAt.X + 1.2f);
                Assert.InRange(end.Y, Flat(bowl.trnSot!.WorldPosition).Y - 0.1f, Flat(bowl.trnSot.WorldPosition).Y + 0.3f);
            }
            return ran && !ladle.isMoveNotCorrectPosition && ladle.Node.WorldPosition.X < -1f;
        }, 4f));
        // Back at its place, the ladle must have its stream off and its cup upright again.
        Assert.False(ladle.stream.ActiveSelf);
        Assert.Equal(0f, ladle.tip!.LocalEuler.Z, 1);
    }

    /// <summary>The pot's pourers: the water bottle, the rice wine and the broth, each tipping from its own side.</summary>
    public static TheoryData<string> Pourers => new() { "BinhNuoc", "Ruou", "BatSotGa" };

    [Theory]
    [MemberData(nameof(Pourers))]
    public void A_pour_stream_hangs_from_the_pourer_into_the_pot_whenever_it_shows(string pourer)
    {
        using var game = Kitchen();
        // Single throws unless exactly one pourer has this name, so a renamed or doubled node
        // stops the test here.
        var container = game.Runtime.FindAll<PourContainer>(true).Single(c => c.Node.Name == pourer);
        var root = container.Node;
        while (root.Parent != null) root = root.Parent;
        // The topmost node is shown because a scene moves as a whole. The pourer gets its world
        // position afterwards, since moving the root would carry it along.
        Show(root);
        container.Node.WorldPosition = container.pourPosition;
        // The pot's mouth: within its rim and never below the rim's front, where the stream would run down the pot.
        var skeleton = container.skeletonAnim!;
        float lowest = Levels.PourStream.AssertLandsWithin(Levels.PourStream.Follow(game, skeleton, "Pour_Out", "Body", Vector2.Zero),
            skeleton.Skeleton.FindPart("Body")!.Sprite!.WorldSize / 2, Flat(Level6Scene.PotAt), new(-0.9f, 0.2f), new(0.9f, 0.75f));
        // The lowest landing height returned is held to the same limits, 0.2 and 0.75, that were
        // passed in as heights above.
        Assert.InRange(lowest, 0.2f, 0.75f);
    }

    /// <summary>
    /// Plays the pouring animation directly, with no drag, and watches the cap, the tilt and the
    /// bottle's picture until it completes.
    /// </summary>
    [Fact]
    public void The_water_bottle_is_capped_until_its_cap_comes_off_then_tips_pours_open_and_stands_empty_and_open()
    {
        using var game = Kitchen();
        var bottle = game.Runtime.FindAll<PourContainer>(true).Single(c => c.Node.Name == "BinhNuoc");
        var root = bottle.Node;
        while (root.Parent != null) root = root.Parent;
        Show(root);
        var skeleton = bottle.skeletonAnim!;
        var body = skeleton.Skeleton.FindPart("Body")!;
        var cap = skeleton.Skeleton.FindPart("Cap")!;
        var stream = skeleton.Skeleton.FindPart("Stream")!;
        Assert.Equal("food/water-bottle-open", body.Sprite!.Name);
        Assert.Equal(1f, cap.Alpha);
        // The cap's place is scaled with the body: a BottleCap.Y of 2 on a body scaled to 0.5
        // would put it at 1.
        Assert.Equal(Level6Scene.BottleCap.Y * body.Scale.Y, cap.Position.Y, 3);

        bool ended = false, tippedCapped = false, capLifted = false;
        // The handler is attached as the track starts, and its flag is what ends the wait below.
        skeleton.Tracks.Play(0, "Pour_Out").Completed += _ => ended = true;
        var whilePouring = new HashSet<string>();
        // Each poll adds to the flags and to the set of pictures, so a fault that shows only
        // briefly is still caught after the wait.
        Assert.True(game.Host.WaitUntil(() =>
        {
            if (stream.Alpha > 0.01f) whilePouring.Add(body.Sprite!.Name);
            tippedCapped |= MathF.Abs(body.Rotation) > 1f && cap.Alpha > 0.01f;
            // The cap counts as lifted only while it is still more than half visible and over 0.1
            // above its neck, so fading out in place is not enough.
            capLifted |= cap.Alpha > 0.5f && cap.Position.Y > Level6Scene.BottleCap.Y * body.Scale.Y + 0.1f;
            return ended;
        }, 3f));
        Assert.False(tippedCapped);
        Assert.True(capLifted);
        // The set must hold exactly this one name, so any other picture seen while the stream
        // shows fails the test.
        Assert.Equal(new[] { "food/water-bottle-open" }, whilePouring);
        Assert.Equal("food/water-bottle-empty-open", body.Sprite!.Name);
        Assert.Equal(0f, cap.Alpha);
    }

    /// <summary>
    /// Interrupts the cloth's return with a second grab, to show that its home is kept and the
    /// level can still be won.
    /// </summary>
    [Fact]
    public void The_cloth_grabbed_again_on_its_way_back_and_let_go_over_nothing_goes_back_to_its_bucket_and_wipes_twice_to_the_win()
    {
        using var level = new PlayedLevel("Level6");
        var cloth = level.Runtime.One<KhanLau>();
        // The script digs the jar free first. It stops when the cloth may wipe and is at rest, so
        // that the hand can take over.
        Assert.True(level.PlayUntil(() => cloth.isCanLau && cloth.isCanDrag && !cloth.isMoveNotCorrectPosition && PlayThroughSteps.Free()),
            "the jar was not dug free: " + level.ScriptFailure);
        // Read while the cloth rests in its place, for comparison after the two trips.
        var home = cloth.HomeInWorld;
        var clothAt = Flat(Level6Scene.BucketAt) + new Vector2(0, 0.85f);
        var nowhere = new Vector2(-2.4f, 4.6f);
        // The point must touch no collider, or letting go there could count as a drop on
        // something.
        Assert.Equal(0, level.Runtime.Contacts.CollidersAt(nowhere, new List<Collider>()));

        level.HandPress(clothAt);
        level.HandMove(nowhere, 0.3f, true);
        level.HandFrame(nowhere, false);
        // Short enough that the cloth is still moving, which the next check confirms before the
        // second grab.
        level.HandHold(0.15f, false);
        Assert.True(cloth.isMoveNotCorrectPosition, "the cloth is not on its way back");
        // The cloth is grabbed where it is at this moment, not at its bucket.
        var onItsWay = Flat(cloth.Node.WorldPosition);
        level.HandPress(onItsWay);
        Assert.Same(cloth, level.Manager.currentDragging);
        level.HandMove(nowhere, 0.3f, true);
        level.HandFrame(nowhere, false);
        level.HandHold(1f, false);

        Assert.False(cloth.isMoveNotCorrectPosition);
        // If the second grab had made the cloth take its place in mid-air for its home, it would
        // come to rest there and miss the bucket.
        Assert.True(Vector3.Distance(home, cloth.Node.WorldPosition) < 0.01f, $"the cloth stays at {cloth.Node.WorldPosition}");
        // The script takes up the rest of the level again, so the cloth has to be usable after the
        // interrupted return.
        Assert.True(level.PlayToWin(), "the level did not win: " + level.ScriptFailure);
        Assert.Equal(3, level.Manager.numberStar);
    }
}
