/*
 * Checks the Level18 rules that a straight play-through would not meet: steps in either order,
 * wrong or early drops, repeated endings and the timing of clocks. The skewer tests start from the
 * opened level, while the syrup and topping tests use OpenSyrupScene or OpenToppingStep to jump
 * ahead by switching scene nodes. Several also write objectID directly, because that value decides
 * which item a pot or skewer accepts next. Input goes through the host in world coordinates taken
 * from Level18Scene.
 */
using System.Numerics;
using Potluck.Engine;
using Potluck.Level18;

namespace Potluck.Tests.Levels;

public class Level18EdgeTests
{
    /// <summary>
    /// Places on the stove are stored relative to it, so both parts are added before dropping Z for
    /// the pointer.
    /// </summary>
    static readonly Vector2 PotAt = Flat(Level18Scene.StoveAt + Level18Scene.PotOnStove);
    static readonly Vector2 KnobAt = Flat(Level18Scene.StoveAt + Level18Scene.KnobOnStove);

    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    /// <summary>The level opened and the syrup scene brought into view at once, as if the skewers were done.</summary>
    static TestGame OpenSyrupScene()
    {
        var game = Level18PlayThroughTests.Open();
        var director = ControlTween.THIS!;
        game.Host.Wait(0.5f);
        director.trnScene1!.SetActive(false);
        director.trnScene2!.SetActive(true);
        // Moved to the origin so that the Level18Scene coordinates used for presses match where
        // things really stand. The frame after it lets the change take effect before any input.
        director.trnScene2.WorldPosition = Vector3.Zero;
        game.Host.Frame();
        return game;
    }

    static Chao Pot(TestGame game) => game.Runtime.Find<Chao>()!;

    /// <summary>
    /// Node names count from one: index 0 finds "XienHoaQua1".
    /// </summary>
    static XienHoaQua Skewer(TestGame game, int index) => game.Runtime.FindNode("XienHoaQua" + (index + 1))!.Get<XienHoaQua>()!;

    /// <summary>
    /// Asserts that the script ran to its end, so a drag that got stuck fails here and not in some
    /// later check.
    /// </summary>
    static void Drag(TestGame game, Vector2 from, Vector2 to) =>
        Assert.True(game.Host.Run(new PointerScript().Drag(from, to, 0.4f).Wait(0.1f)));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Sugar_and_a_lit_stove_in_either_order_make_the_pot_ready_for_water(bool sugarFirst)
    {
        using var game = OpenSyrupScene();
        var pot = Pot(game);
        if (!sugarFirst) game.Host.Tap(KnobAt);
        Drag(game, Flat(Level18Scene.SugarAt), PotAt);
        Assert.True(game.Host.WaitUntil(() => pot.isNoiCoDuong, 5f));
        // The sugar alone leaves the pot at Lv18_Noi; with the flame already on, the same sugar
        // takes it to Lv18_NoiStep2. In the first case the tap below supplies the missing half.
        Assert.Equal(sugarFirst ? ID.Lv18_Noi : ID.Lv18_NoiStep2, pot.objectID);
        if (sugarFirst) game.Host.Tap(KnobAt);
        Assert.Equal(ID.Lv18_NoiStep2, pot.objectID);
        // Once both are in place the knob's collider is off, so the flame can no longer be turned
        // off by a press.
        Assert.False(pot.nutBatTatBep!.circleCollider!.Enabled);
    }

    /// <summary>
    /// The knob sits on the stove's front right under the pot: presses where the sugar and water go in, where a
    /// skewer dips and on the pot's foot just above the knob leave the flame off; a press on the knob lights it.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.75f)]
    [InlineData(0f, 2.15f)]
    [InlineData(0.9f, 1f)]
    [InlineData(1f, 0.8f)]
    public void A_press_on_the_pot_leaves_the_stove_off_and_the_knob_lights_it(float x, float y)
    {
        using var game = OpenSyrupScene();
        StoveKnobPress.MissesThenLights(game, new Vector2(x, y), KnobAt, Pot(game).nutBatTatBep!.objOn!);
    }

    [Fact]
    public void Turning_the_knob_off_before_the_sugar_only_puts_the_stove_out()
    {
        using var game = OpenSyrupScene();
        var pot = Pot(game);
        game.Host.Tap(KnobAt);
        Assert.True(pot.isBepBat);
        game.Host.Tap(KnobAt);
        Assert.False(pot.isBepBat);
        // Without sugar the knob stays a plain switch: the pot's state has not moved and the knob
        // can still be pressed.
        Assert.Equal(ID.Lv18_Noi, pot.objectID);
        Assert.True(pot.nutBatTatBep!.circleCollider!.Enabled);
    }

    [Fact]
    public void The_pot_takes_a_second_skewer_only_once_the_first_lies_on_the_plate()
    {
        using var game = OpenSyrupScene();
        var pot = Pot(game);
        // Puts the pot straight into the state in which it takes skewers, with no sugar or water
        // step.
        pot.objectID = ID.Lv18_NoiStep3;
        Drag(game, Flat(Level18Scene.TrayAt + Level18Scene.SkewerOnTray[0]), PotAt + new Vector2(0, 0.4f));
        // The second skewer arrives while the first is still in the pot. Being taken shows as
        // becoming a child of the pot's node, so the parents tell which skewer got in.
        Drag(game, Flat(Level18Scene.TrayAt + Level18Scene.SkewerOnTray[1]), PotAt + new Vector2(0, 0.4f));
        game.Host.Wait(0.6f);
        Assert.Equal(pot.Node, Skewer(game, 0).Node.Parent);
        Assert.NotEqual(pot.Node, Skewer(game, 1).Node.Parent);
        Assert.Equal(ID.Lv18_XienHoaQua, Skewer(game, 1).objectID);

        Assert.True(game.Host.WaitUntil(() => Skewer(game, 0).objectID == ID.Lv18_XienBocDuong, 5f));
        // The coated skewer is picked up from its place in the pot. Once it is counted on the
        // plate the pot's collider is on again, and the same drag that failed before now succeeds.
        Drag(game, PotAt + Flat(Level18Scene.SkewerInPot), Flat(Level18Scene.PlateAt) + new Vector2(0, 0.3f));
        Assert.True(game.Host.WaitUntil(() => ControlTween.THIS!.numberXien.Value == 1, 2f));
        Assert.True(pot.collier!.Enabled);
        Drag(game, Flat(Level18Scene.TrayAt + Level18Scene.SkewerOnTray[1]), PotAt + new Vector2(0, 0.4f));
        game.Host.Wait(0.5f);
        Assert.Equal(pot.Node, Skewer(game, 1).Node.Parent);
    }

    /// <summary>A clock carried on the tilted skewer ended up partly behind the sugar bowl; it stands beside the stove.</summary>
    [Fact]
    public void A_dipping_skewers_clock_stands_upright_beside_the_stove_for_the_whole_dip()
    {
        using var game = OpenSyrupScene();
        var pot = Pot(game);
        pot.objectID = ID.Lv18_NoiStep3;
        var skewer = Skewer(game, 0);
        var clock = skewer.coatTimer!.skeletonTime!.Node;
        var besideStove = pot.Node.WorldPosition + Level18Scene.ClockFromPot;
        Drag(game, Flat(Level18Scene.TrayAt + Level18Scene.SkewerOnTray[0]), PotAt + new Vector2(0, 0.4f));
        Assert.True(game.Host.WaitUntil(() => clock.ActiveInHierarchy, 2f));
        // The checks sit inside the wait condition so that they hold throughout the dip. The
        // script ends when the skewer's state changes, or fails two seconds after the dip should
        // be over.
        var dipping = new PointerScript().WaitUntil(() =>
        {
            Assert.Equal(0f, Vector3.Distance(besideStove, clock.WorldPosition), 3);
            // A rotation whose W is 1 or -1 is no rotation at all; both signs describe the same
            // pose, hence the absolute value.
            Assert.Equal(1f, MathF.Abs(clock.WorldRotation.W), 3);
            return skewer.objectID == ID.Lv18_XienBocDuong;
        }, "the skewer candied", Level18Scene.DipSeconds + 2f);
        Assert.True(game.Host.Run(dipping), $"stopped waiting for {dipping.Failure}");
    }

    [Fact]
    public void The_syrup_clock_runs_at_two_thirds_of_its_speed()
    {
        using var game = OpenSyrupScene();
        var pot = Pot(game);
        pot.objectID = ID.Lv18_NoiStep2;
        pot.Complete(ID.Lv18_BinhNuoc);
        // At two thirds of its speed a clock takes one and a half times as long, so 2 seconds
        // would become 3. One more second comes before it, and the two checks allow 0.3 seconds
        // either side of the sum.
        float seconds = 1f + Level18Scene.SyrupSeconds * 1.5f;
        game.Host.Wait(seconds - 0.3f);
        Assert.Equal(ID.Lv18_NoiStep2, pot.objectID);
        Assert.True(game.Host.WaitUntil(() => pot.objectID == ID.Lv18_NoiStep3, 0.6f));
    }

    [Fact]
    public void The_grape_locks_dragging_until_the_next_skewer_has_slid_in()
    {
        using var game = Level18PlayThroughTests.Open();
        game.Host.Wait(0.5f);
        var skewer = ControlTween.THIS!.trnXien1!.Get<Xien>()!;
        // The grape is accepted only in this state, so it is set by hand in place of adding the
        // earlier fruit.
        skewer.objectID = ID.Lv18_XienCoCam;
        skewer.Complete(ID.Lv18_Nho);
        Assert.True(GameManager.THIS!.lockAllDrag);
        game.Host.Wait(0.5f);
        Assert.True(GameManager.THIS.lockAllDrag);
        // The lock must be gone by the time the index moves to 1: there is no wait between the two
        // checks.
        Assert.True(game.Host.WaitUntil(() => ControlTween.THIS.indexXien == 1, 3f));
        Assert.False(GameManager.THIS.lockAllDrag);
    }

    [Fact]
    public void A_fruit_on_a_skewer_in_the_wrong_state_flies_home_and_the_skewer_keeps_its_state()
    {
        using var game = Level18PlayThroughTests.Open();
        game.Host.Wait(0.5f);
        // Takes fruit from the third bowl, gripped 0.3 to the right of the bowl's centre, while
        // the skewer is still empty.
        var orange = Flat(Level18Scene.FruitBowlAt[2]) + new Vector2(0.3f, 0);
        Drag(game, orange, Flat(Level18Scene.SkewerAt));
        game.Host.Wait(0.6f);
        Assert.Equal(ID.Lv18_Xien, ControlTween.THIS!.trnXien1!.Get<Xien>()!.objectID);
        // The count would differ if the refused fruit had been used up or left a copy behind.
        Assert.Equal(12, game.Runtime.FindAll<HoaQuaXien>().Count);
    }

    [Fact]
    public void The_dish_ends_once_however_often_the_plate_is_topped()
    {
        using var game = OpenSyrupScene();
        var director = ControlTween.THIS!;
        // Read before the ending starts, because the ending zooms the camera. One zoom takes a
        // size of 10 to 9, while a second one on top would give 8.1.
        var size = game.Runtime.Camera.OrthographicSize;
        director.CompleteLevel();
        director.CompleteLevel();
        Assert.True(game.Host.WaitUntil(() => GameManager.THIS!.winScreen!.IsShown, 5f));
        Assert.Equal(size * 0.9f, game.Runtime.Camera.OrthographicSize, 3);
        Assert.True(GameManager.THIS!.lockAllDrag);
    }

    /// <summary>The syrup scene with the decoration bowl in its place, as after the stove has gone off.</summary>
    static TestGame OpenToppingStep()
    {
        var game = OpenSyrupScene();
        var bowl = ControlTween.THIS!.trn2BatDecor!;
        bowl.SetActive(true);
        bowl.WorldPosition = Level18Scene.DecorAt;
        game.Host.Frame();
        return game;
    }

    static DiaDungKeo Plate(TestGame game) => game.Runtime.Find<DiaDungKeo>()!;

    [Fact]
    public void A_topping_lands_once_its_time_over_the_plate_adds_up_to_a_second()
    {
        using var game = OpenToppingStep();
        var plate = Plate(game);
        var over = Flat(Level18Scene.PlateAt) + new Vector2(0, 0.2f);
        var away = new Vector2(-2f, 0.5f);
        // Starts as true so that the later check fails if the script never gets to the step that
        // reads the plate.
        bool landedAfterAway = true;
        // The first pass spends about 0.6 seconds over the plate and must not land. That leaves
        // some 0.4 for the second pass, which fits its limit of 0.8; a count begun again from zero
        // would need a whole second.
        var script = new PointerScript()
            .Press(Flat(Level18Scene.DecorAt)).MoveTo(over, 0.2f).Wait(0.6f).MoveTo(away, 0.2f).Wait(0.5f)
            .WaitUntil(() => { landedAfterAway = plate.sprCom!.Alpha > 0f; return true; }, "the first pass")
            .MoveTo(over, 0.2f)
            .WaitUntil(() => plate.sprCom!.Alpha > 0f, "the topping lands", 0.8f)
            .Release();
        Assert.True(game.Host.Run(script), $"stopped waiting for {script.Failure}");
        Assert.False(landedAfterAway);
        Assert.True(game.Host.WaitUntil(() => GameManager.THIS!.winScreen!.IsShown, 5f));
        Assert.Empty(game.Runtime.FindAll<Com>());
    }

    [Fact]
    public void A_topping_released_early_goes_back_and_is_removed_without_landing()
    {
        using var game = OpenToppingStep();
        var plate = Plate(game);
        var over = Flat(Level18Scene.PlateAt) + new Vector2(0, 0.2f);
        // Only about 0.3 seconds are spent over the plate, well short of landing. The last half
        // second leaves time for the flight back and the removal.
        game.Host.Run(new PointerScript().Press(Flat(Level18Scene.DecorAt)).MoveTo(over, 0.2f).Wait(0.3f).Release().Wait(0.5f));
        Assert.Empty(game.Runtime.FindAll<Com>());
        Assert.Equal(0f, plate.sprCom!.Alpha);
        // The hand must be empty as well, since a topping left in currentDragging would block the
        // next pick-up.
        Assert.Null(GameManager.THIS!.currentDragging);
        Assert.False(GameManager.THIS.startTapScreen!.isWinGame);
    }

    [Fact]
    public void The_used_sugar_bowl_stays_put_while_the_used_bottle_can_be_picked_up_again()
    {
        using var game = OpenSyrupScene();
        var pot = Pot(game);
        game.Host.Tap(KnobAt);
        Drag(game, Flat(Level18Scene.SugarAt), PotAt);
        Assert.True(game.Host.WaitUntil(() => pot.objectID == ID.Lv18_NoiStep2, 5f));
        Drag(game, Flat(Level18Scene.BottleAt), PotAt);
        var sugar = game.Runtime.Find<BatDuong>()!;
        var bottle = game.Runtime.Find<BinhNuoc>()!;
        // The bottle's state clears before its trip is necessarily over, so both are awaited.
        Assert.True(game.Host.WaitUntil(() => bottle.objectID == ID.None && !bottle.isMoveNotCorrectPosition, 5f));
        game.Host.Wait(0.6f);
        // Both used items end with ID.None, so only isCanDrag tells them apart: the bowl refuses a
        // new grip and the bottle allows one.
        Assert.Equal(ID.None, sugar.objectID);
        Assert.False(sugar.isCanDrag);
        Assert.True(bottle.isCanDrag);
        game.Host.Press(Flat(Level18Scene.BottleAt));
        Assert.True(GameManager.THIS!.IsDragging(bottle));
        game.Host.Release();
    }

    [Fact]
    public void Nothing_can_be_picked_up_while_a_landed_topping_flies_back()
    {
        using var game = OpenToppingStep();
        var plate = Plate(game);
        var over = Flat(Level18Scene.PlateAt) + new Vector2(0, 0.2f);
        var script = new PointerScript()
            .Press(Flat(Level18Scene.DecorAt)).MoveTo(over, 0.2f)
            .WaitUntil(() => plate.sprCom!.Alpha > 0f, "the topping lands", 1.5f)
            .Release();
        Assert.True(game.Host.Run(script), $"stopped waiting for {script.Failure}");
        var topping = game.Runtime.Find<Com>()!;
        // After the release the topping still occupies currentDragging on its way back. That is
        // why the next press on the bowl must not bring out a second one.
        Assert.Same(topping, GameManager.THIS!.currentDragging);
        game.Host.Press(Flat(Level18Scene.DecorAt));
        Assert.Single(game.Runtime.FindAll<Com>());
        game.Host.Release();
        Assert.True(game.Host.WaitUntil(() => game.Runtime.FindAll<Com>().Count == 0, 1f));
    }
}
