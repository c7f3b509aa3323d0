/*
 * Drives the spring-roll level with presses, drags and direct calls, and checks how vessels, tools
 * and scene changes behave at their limits. Most tests start with Opened, bring one kitchen scene
 * into view with Only, fetch its components with Live and let simulated time pass through the
 * host. Director and Manager read statics, so a level must be open before they are used. To begin
 * in the middle of the recipe, tests set an objectID, move nodes or call Complete themselves. Two
 * tests work differently: one builds a small level in LevelFixture, the other lets PlayedLevel run
 * the script up to a chosen moment.
 */
using System.Numerics;
using Potluck.Engine;
using Potluck.Level22;
using S = Potluck.Level22.Level22Scene;
using Knob = Potluck.Level22.NutBatTatBep;

namespace Potluck.Tests.Levels;

/// <summary>The spring-roll level in its edge cases, each kitchen scene shown directly where it helps.</summary>
public class Level22EdgeTests
{
    /// <summary>
    /// Drops Z, because the pointer moves in two dimensions while the scene's places are kept as
    /// Vector3.
    /// </summary>
    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    /// <summary>
    /// Both are properties and not stored fields, so a test gets the level that is open now and not
    /// one left from an earlier test.
    /// </summary>
    static ControlTween Director => ControlTween.THIS!;
    static GameManager Manager => GameManager.THIS!;

    /// <summary>The level with its countdown started by a first press.</summary>
    static TestGame Opened()
    {
        var game = Level22Game.Open();
        game.Host.Wait(0.5f);
        game.Host.Tap(new Vector2(-3f, -5.6f));
        return game;
    }

    /// <summary>Shows one kitchen scene in view by itself, the others hidden.</summary>
    static void Only(TestGame game, Node? root) => game.ShowOnly(root, Director.trnScene1, Director.trnScene2, Director.trnScene3, Director.trnScene4, Director.trnScene5, Director.trnScene6);

    /// <summary>
    /// Adds one frame after the drag, so that callers assert on a state at least one frame past the
    /// drop.
    /// </summary>
    static void Carry(TestGame game, Vector2 from, Vector2 to)
    {
        game.Carry(from, to);
        game.Host.Frame();
    }

    /// <summary>
    /// Takes the first component whose node is active in the hierarchy, so its kitchen scene has to
    /// be in view before the call. Find gives null when there is none, and the null-forgiving mark
    /// hides that until the result is used.
    /// </summary>
    static T Live<T>(TestGame game) where T : Component => game.Runtime.FindAll<T>(true).Find(c => c.Node.ActiveInHierarchy)!;

    /// <summary>
    /// Gives null when the track is empty, so a comparison with an animation name then fails as an
    /// ordinary assertion.
    /// </summary>
    static string? Playing(SkeletonRenderer skeleton, int track) => skeleton.Tracks.OnTrack(track)?.Animation.Name;

    /// <summary>
    /// Pairs the name of a ControlTween method with the number of the call that must take effect.
    /// The names are resolved by reflection, so a renamed method shows up only when the test runs.
    /// </summary>
    public static TheoryData<string, int> Counters() => new()
    {
        { "ThemGiaVi", 3 }, { "ThemThit_Trung", 4 }, { "CheckGiaViScene5", 7 }, { "CheckDecor", 2 },
    };

    /// <summary>Each counter moves its vessel on at exactly its K-th call; the calls before and after only count.</summary>
    [Theory]
    [MemberData(nameof(Counters))]
    public void A_counter_moves_its_vessel_on_only_at_its_kth_call(string operation, int k)
    {
        using var game = Opened();
        // The cast in the first arm settles the vessel's type as IngredientDrag, to which the
        // other arms then convert. The last arm serves CheckDecor.
        var (vessel, before, after) = operation switch
        {
            "ThemGiaVi" => ((IngredientDrag)Director.batTron!, ID.Lv22_BatTron, ID.Lv22_BatTronStep2),
            "ThemThit_Trung" => (Director.batTron!, ID.Lv22_BatTronStep3, ID.Lv22_BatTronStep4),
            "CheckGiaViScene5" => (Director.batNuocCham!, ID.Lv22_BatNuocCham, ID.Lv22_BatNuocChamStep1),
            _ => (Director.metTre!, ID.Lv22_MetStep2, ID.Lv22_MetStep3),
        };
        // Setting the starting value by hand tests the counter without playing the recipe steps
        // that lead up to it.
        vessel.objectID = before;
        var call = typeof(ControlTween).GetMethod(operation)!;
        // Makes k - 1 calls: for ThemGiaVi with k = 3 that is two, after which the vessel must be
        // unchanged, and the third call moves it on.
        for (int i = 1; i < k; i++) call.Invoke(Director, null);
        Assert.Equal(before, vessel.objectID);
        call.Invoke(Director, null);
        Assert.Equal(after, vessel.objectID);
        // Putting the old value back makes call k + 1 visible. A counter that acted at k or more
        // would move the vessel on a second time here.
        vessel.objectID = before;
        call.Invoke(Director, null);
        Assert.Equal(before, vessel.objectID);
    }

    [Fact]
    public void The_sixth_plated_vegetable_slides_the_board_out_after_two_seconds_and_only_then_frees_the_vegetables()
    {
        using var game = Opened();
        Only(game, Director.trnScene3);
        var bowlGroup = Director.trnBatTron!;
        // Locked by hand, so that finding them free at the end proves that the finished slide
        // released them.
        foreach (var v in Director.nguyenLieuThais) v.isCanDrag = false;
        // Five of the six calls must leave dragging unlocked; the sixth locks it and starts the
        // wait.
        for (int i = 0; i < 5; i++) Director.CheckStepThai();
        Assert.False(Manager.lockAllDrag);
        Director.CheckStepThai();
        Assert.True(Manager.lockAllDrag);
        // At 1.9 seconds the wait is not yet over, so the bowl group still stands at its starting
        // offset. Another 1.3 seconds brings the total to 3.2, which leaves about 1.2 for the
        // slide itself.
        game.Host.Wait(1.9f);
        Assert.Equal(ControlTween.Slide, bowlGroup.WorldPosition.X, 2);
        Assert.All(Director.nguyenLieuThais, v => Assert.False(v.isCanDrag));
        game.Host.Wait(1.3f);
        Assert.Equal(0f, bowlGroup.WorldPosition.X, 2);
        Assert.False(Director.trnThot!.ActiveSelf);
        Assert.False(Manager.lockAllDrag);
        Assert.All(Director.nguyenLieuThais, v => Assert.True(v.isCanDrag));
    }

    /// <summary>The meat is cut five times; a knife dropped on it once it is cut flies home and cuts nothing more.</summary>
    [Fact]
    public void The_knife_on_meat_already_cut_goes_home_and_counts_no_second_cut()
    {
        using var game = Opened();
        var meat = Live<Thit>(game);
        var knife = Live<Dao>(game);
        var board = Flat(S.ThotAt + S.OnBoard);
        // The knife is gripped beside its origin. The same offset is added to the press and to the
        // goal, so that the origin, not the pointer, ends up on the board.
        var grip = new Vector2(0.15f, 0.5f);
        Carry(game, Flat(S.MeatAt), board);
        game.Host.Wait(0.5f);
        Assert.Equal(ID.Lv22_ThitTrenThot, meat.objectID);
        Carry(game, Flat(S.DaoAt) + grip, board + grip);
        // The drop on the meat makes the first cut, so four taps, cut 1 to 4, bring the count to
        // five.
        for (int cut = 1; cut < 5; cut++)
        {
            // A tap counts only while the knife is ready for it, so the loop waits for isCanBam
            // instead of for a fixed time.
            Assert.True(game.Host.WaitUntil(() => knife.isCanBam, 2f), "cut " + cut);
            game.Host.Tap(Flat(knife.Node.WorldPosition) + grip);
        }
        // The knife can be dragged again only when the cutting is over, which makes this the
        // moment to check the meat's cut state.
        Assert.True(game.Host.WaitUntil(() => knife.isCanDrag, 3f));
        Assert.True(meat.IsCut);
        Assert.True(meat.isCanDrag);
        Assert.False(meat.sprNormal!.Node.ActiveSelf);
        Assert.True(meat.colliderDia!.Enabled);
        game.Host.Wait(0.3f);

        // The drag is spelled out instead of using Carry, because the target has to be read before
        // the release. The knife still finds the cut meat beneath it, and it is the drop that must
        // have no effect.
        game.Host.Press(Flat(S.DaoAt) + grip);
        game.Host.Frame();
        game.Host.MoveAlong(Flat(S.DaoAt) + grip, board + grip, 0.4f);
        game.Host.Frames(4);
        Assert.Equal(meat, knife.currentTargetInteractive);
        game.Host.Release();
        game.Host.Frame();
        game.Host.Wait(1f);
        Assert.Equal(5, meat.indexNumberCutting);
        Assert.Equal(0, knife.numberBam);
        Assert.True(knife.isCanDrag);
        Assert.False(knife.isCanBam);
        Assert.True(Vector3.Distance(S.DaoAt, knife.Node.WorldPosition) < 0.01f, $"knife at {knife.Node.WorldPosition}");
        // Calling Complete directly, without a drag, must not add a sixth cut either.
        meat.Complete(ID.Lv22_ThitTrenThot);
        Assert.Equal(5, meat.indexNumberCutting);
    }

    /// <summary>Cord first: the motor runs empty and the meat drops in over it; meat first: it waits silent for the cord.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Cord_and_meat_in_either_order_start_one_first_pass(bool cordFirst)
    {
        using var game = Opened();
        Only(game, Director.trnScene2);
        var grinder = Live<MayXayThit>(game);
        var skeleton = grinder.skeletonAnim!;
        if (cordFirst)
        {
            game.Host.Tap(Flat(S.CordAt));
            Assert.True(grinder.isBatMay);
            Assert.Equal("camDien", Playing(skeleton, 0));
            // Complete is called directly, which skips carrying the meat over. As the motor
            // already occupies track 0, the falling meat plays on track 1 and leaves the motor's
            // animation running.
            grinder.Complete(ID.Lv22_ThitTrenThot);
            Assert.Equal("themThit1", Playing(skeleton, 1));
            Assert.Equal("camDien", Playing(skeleton, 0));
        }
        else
        {
            grinder.Complete(ID.Lv22_ThitTrenThot);
            // Without the cord nothing runs on track 0, so the falling meat plays there and the
            // motor sound stays off. Plugging in afterwards goes straight to the first pass.
            Assert.Equal("themThit1", Playing(skeleton, 0));
            Assert.False(grinder.audioSource!.IsPlaying);
            game.Host.Wait(0.6f);
            game.Host.Tap(Flat(S.CordAt));
            Assert.Equal("xayThitLan1", Playing(skeleton, 0));
        }
        // Both orders meet here: with the cord first, the pass begins only after the falling meat
        // has played, hence the wait.
        Assert.True(game.Host.WaitUntil(() => Playing(skeleton, 0) == "xayThitLan1", 2f));
        // Another press on the cord while the meat is being ground must leave the pass playing.
        game.Host.Tap(Flat(S.CordAt));
        Assert.Equal("xayThitLan1", Playing(skeleton, 0));
        var once = grinder.ingreThitXay1!;
        Assert.True(game.Host.WaitUntil(() => grinder.objThitXayLan1!.ActiveSelf, 2f));
        // The ground meat is visible a little before it may be picked up, so the two states are
        // checked one after the other.
        Assert.False(once.isCanDrag);
        Assert.True(game.Host.WaitUntil(() => once.isCanDrag, 0.5f));
        // After the pass the motor returns to its empty run, ready to take the meat a second time.
        Assert.True(game.Host.WaitUntil(() => Playing(skeleton, 0) == "camDien", 2f));
    }

    [Fact]
    public void The_second_pass_stops_the_motor_and_changes_scene_after_the_two_second_wait()
    {
        using var game = Opened();
        Only(game, Director.trnScene2);
        var grinder = Live<MayXayThit>(game);
        grinder.BatMay();
        grinder.Complete(ID.Lv22_ThitTrenThot);
        // The second pass needs the once-ground meat, which has to be free to drag before it can
        // be carried from the outlet plate back to the grinder.
        Assert.True(game.Host.WaitUntil(() => grinder.ingreThitXay1!.isCanDrag, 4f));
        Carry(game, Flat(S.OutletPlateAt), Flat(S.GrinderAt));
        Assert.True(grinder.audioSource!.IsPlaying);
        Assert.True(game.Host.WaitUntil(() => Playing(grinder.skeletonAnim!, 0) == "idle", 4f));
        Assert.False(grinder.audioSource.IsPlaying);
        Assert.True(grinder.objThitXayLan2!.ActiveSelf);
        Assert.True(Director.trnScene3!.ActiveSelf);
        // The next scene is already active but still waits at the slide's offset. These 1.9
        // seconds end just inside the wait, and the 1.2 that follow cover the slide, after which
        // the old scene must be hidden.
        game.Host.Wait(1.9f);
        Assert.Equal(ControlTween.Slide, Director.trnScene3.WorldPosition.X, 2);
        game.Host.Wait(1.2f);
        Assert.Equal(0f, Director.trnScene3.WorldPosition.X, 2);
        Assert.False(Director.trnScene2!.ActiveSelf);
    }

    /// <summary>The stove knob and the oil in any order: heating starts only once both are there.</summary>
    [Theory]
    [InlineData("oil, knob", true)]
    [InlineData("knob, oil", true)]
    [InlineData("knob, knob, oil", false)]
    public void The_oil_heats_only_with_the_oil_in_and_the_stove_on(string order, bool heats)
    {
        using var game = Opened();
        Only(game, Director.trnScene4);
        var pan = Live<Chao>(game);
        var knob = Live<Knob>(game);
        // The steps run in the order of the text. In "knob, knob, oil" the second press turns the
        // stove off again before the oil arrives, so no heating may start.
        foreach (var step in order.Split(", "))
        {
            if (step == "oil")
            {
                pan.Complete(ID.Lv22_DauAn);
                game.Host.Wait(1f);
            }
            else game.Host.Tap(Flat(S.KnobAt));
        }
        Assert.Equal(heats, pan.skeletonTime!.Node.ActiveSelf);
        // Heating switches the knob's collider off, so a press cannot put the flame out halfway.
        // Without heating the knob must stay within reach.
        Assert.Equal(!heats, knob.circleCollider!.Enabled);
        // Waits a little longer than the heating takes, so the pan has either moved on by now or
        // is not going to.
        game.Host.Wait(S.HeatSeconds + 0.3f);
        Assert.Equal(heats ? ID.Lv22_ChaoStep1 : ID.Lv22_Chao, pan.objectID);
        if (heats) Assert.Equal("fxDauSoi", Playing(pan.skeletonAnim!, 10));
    }

    /// <summary>
    /// The knob sits on the stove's front under the pan's handle: presses on the pan, on its handle just above the
    /// knob and on the stove's other drawn knob leave the flame off, and a press on the knob lights it.
    /// </summary>
    [Fact]
    public void Only_the_knob_on_the_stove_front_lights_the_stove()
    {
        using var game = Opened();
        Only(game, Director.trnScene4);
        var knob = Live<Knob>(game);
        foreach (var beside in new[] { new Vector2(-0.3f, 0.8f), new Vector2(1.6f, 0.8f), new Vector2(-1.35f, 0.25f) })
        {
            game.Host.Tap(beside);
            Assert.False(knob.objOn!.ActiveSelf, $"a press at {beside} lit the stove");
        }
        // The misplaced presses came first in the same game, so this also shows that they left the
        // knob able to light.
        game.Host.Tap(Flat(S.KnobAt));
        Assert.True(knob.objOn!.ActiveSelf);
    }

    /// <summary>
    /// The sauce bowl holds one sauce, not heaps in a row: every seasoning fills the same face of the bowl, the
    /// liquids drawn under the bits that lie afloat on them, and the finished sauce over all.
    /// </summary>
    [Fact]
    public void What_is_in_the_sauce_bowl_lies_as_one_sauce_with_its_bits_afloat_on_its_liquids()
    {
        using var game = Level22Game.Open();
        var skeleton = Director.batNuocCham!.skeletonAnim!.Skeleton;
        // Selects the parts hung under "Inside", whose equal position and scale make them cover
        // the same area of the bowl.
        var inside = skeleton.Parts.Where(p => p.Parent?.Name == "Inside").ToList();
        Assert.Equal(9, inside.Count);
        foreach (var part in inside)
        {
            Assert.Equal(inside[0].Position, part.Position);
            Assert.Equal(inside[0].Scale, part.Scale);
        }
        // A higher index means drawn later and therefore on top. FindIndex gives -1 for a name
        // that is not in the sequence.
        int Drawn(string name) => skeleton.DrawSequence.ToList().FindIndex(p => p.Name == name);
        string[] liquids = { "NuocMam", "Giam", "NuocChanh" }, bits = { "Duong", "Ot", "Toi", "HatTieu", "RauMui" };
        // Comparing the topmost liquid with the lowest bit covers all fifteen pairs of three
        // liquids and five bits at once.
        Assert.True(liquids.Max(Drawn) < bits.Min(Drawn), "a liquid is drawn over the bits afloat on it");
        Assert.True(bits.Max(Drawn) < Drawn("Sauce"));
        Assert.All(bits, b => Assert.StartsWith("food/sauce-afloat-", skeleton.FindPart(b)!.Sprite!.Name));
    }

    /// <summary>
    /// Lit, the stove shows the burner's tongues rising from under the middle of the pan's body, and none of them
    /// reaches above the pan's far rim: the flame licks round the pan rather than standing over it.
    /// </summary>
    [Fact]
    public void The_lit_flame_licks_round_the_pans_base_and_rises_no_higher_than_the_pan()
    {
        using var game = Opened();
        Only(game, Director.trnScene4);
        var knob = Live<Knob>(game);
        var pan = Live<Chao>(game).skeletonAnim!;
        game.Host.Tap(Flat(S.KnobAt));
        Assert.True(knob.objOn!.ActiveSelf);

        var tongues = knob.objOn.Children.Single(n => n.Name == "Tongues");
        var flame = tongues.Get<SpriteRenderer>()!.Sprite!;
        Assert.Equal("kitchen/burner-flames", flame.Name);
        var body = pan.Skeleton.FindPart("Pan")!;
        var bodyMatrix = pan.WorldMatrixOf(body);
        // The top edge is the origin's height plus the part of the sprite above its pivot, times
        // the vertical scale. A sprite 2 high with its pivot at 0.25 and scale 1 reaches 1.5 above
        // the origin. M22 equals that scale only while the pan is not rotated.
        float bodyTop = bodyMatrix.M42 + body.Sprite!.WorldSize.Y * (1 - body.Sprite.Pivot.Y) * bodyMatrix.M22;
        float flameTop = tongues.WorldPosition.Y + flame.WorldSize.Y * (1 - flame.Pivot.Y) * tongues.LossyScale.Y;
        Assert.InRange(tongues.WorldPosition.X, bodyMatrix.M41 - 0.1f, bodyMatrix.M41 + 0.1f);
        Assert.True(tongues.WorldPosition.Y < bodyMatrix.M42, $"the flame rises from {tongues.WorldPosition.Y}, above the pan's middle at {bodyMatrix.M42}");
        Assert.True(flameTop < bodyTop, $"the flame reaches {flameTop}, over the pan's rim at {bodyTop}");
    }

    [Fact]
    public void The_skimmer_lifts_the_rolls_over_the_pan_drops_them_back_when_let_go_and_lays_them_on_the_paper_once()
    {
        using var game = Opened();
        Only(game, Director.trnScene4);
        var pan = Live<Chao>(game);
        var skimmer = Live<ThiaVot>(game);
        var paper = Live<DiaGiayNen>(game);
        var knob = Live<Knob>(game);
        // Distance from the skimmer's origin to its basket. Taking it off a goal puts the basket
        // over that goal, so the pointer itself stays 1.32 below it.
        var basket = new Vector2(0, 1.32f);
        var overPan = Flat(S.ChaoAt + S.PanTop) - basket;
        var overPaper = Flat(S.PaperPlateAt) - basket;

        // First run, with the pan not ready: passing over it must pick up nothing, and going on to
        // the paper must deliver nothing.
        game.Host.Press(Flat(S.SkimmerAt));
        game.Host.Frame();
        game.Host.MoveAlong(Flat(S.SkimmerAt), overPan, 0.4f);
        game.Host.Frames(3);
        Assert.Equal(-1, skimmer.indexStep);
        game.Host.MoveAlong(overPan, overPaper, 0.4f);
        game.Host.Frames(3);
        Assert.False(paper.objNem!.ActiveSelf);
        game.Host.Release();
        game.Host.Wait(0.8f);

        // Marks the rolls as ready to be lifted, without waiting for the frying.
        pan.objectID = ID.Lv22_ChaoStep2;
        // Letting go while still above the pan gives the rolls back: the step returns to -1, the
        // pan shows them again and the basket is empty.
        Carry(game, Flat(S.SkimmerAt), overPan);
        Assert.Equal(-1, skimmer.indexStep);
        Assert.Equal("Step3_Idle", Playing(pan.skeletonAnim!, 0));
        Assert.False(skimmer.objNemChin!.ActiveSelf);
        game.Host.Wait(0.8f);

        game.Host.Press(Flat(S.SkimmerAt));
        game.Host.Frame();
        game.Host.MoveAlong(Flat(S.SkimmerAt), overPan, 0.4f);
        game.Host.Frames(3);
        // The rolls are lifted as soon as the basket is over the pan, before any release, so this
        // is read in the middle of the drag.
        Assert.Equal(1, skimmer.indexStep);
        Assert.Equal("VotNem", Playing(pan.skeletonAnim!, 0));
        game.Host.MoveAlong(overPan, overPaper, 0.4f);
        game.Host.Frames(3);
        game.Host.Release();
        Assert.True(paper.objNem.ActiveSelf);
        // The delivery clears the skimmer's objectID, so it cannot serve the paper twice, and
        // makes the knob pressable again for turning the stove off.
        Assert.Equal(ID.None, skimmer.objectID);
        Assert.True(knob.isCanOff);
        Assert.True(knob.circleCollider!.Enabled);
    }

    [Fact]
    public void A_filling_spoon_put_back_without_a_delivery_leaves_the_count_and_the_bowl_and_a_closed_wrapper_takes_nothing()
    {
        using var game = Opened();
        Only(game, Director.trnScene3);
        // Sets up what the earlier steps would leave behind: the board gone, the wrappers in view
        // and the mixed filling in its place.
        Director.trnThot!.SetActive(false);
        Director.trnSub3_3!.WorldPosition = Vector3.Zero;
        var filling = Director.trnTronFake!;
        filling.SetActive(true);
        filling.WorldPosition = ControlTween.TronFakeAt;
        game.Host.Frames(2);
        var spoon = Live<Thia2>(game);
        var bowl = filling.Get<SkeletonRenderer>()!;
        // Offset from the spoon's origin to the filling it carries. It is subtracted from a
        // wrapper's place so that the filling, not the origin, arrives there.
        var spoonful = new Vector2(-1.5f, -0.49f);

        game.Host.Press(Flat(S.Thia2At));
        game.Host.Frames(2);
        // Picking the spoon up already shows a scoop missing from the bowl. Letting go without a
        // delivery must undo that and leave the count at zero.
        Assert.Equal("Muc1", Playing(bowl, 0));
        game.Host.Release();
        game.Host.Wait(0.7f);
        Assert.Equal("Muc0", Playing(bowl, 0));
        Assert.Equal(0, spoon.numberMucSot);
        Assert.False(spoon.objStep!.ActiveSelf);

        // The second wrapper is closed at this point, as its collider opens only after the first
        // has been filled, so a spoonful brought to it has to be refused.
        var second = game.Runtime.FindAll<CuonNem>(true).Find(w => w.Node.Name == "CuonNem1")!;
        Carry(game, Flat(S.Thia2At), Flat(S.WrapperAt[1]) - spoonful);
        game.Host.Wait(0.7f);
        Assert.Equal(ID.Lv22_CuonNem, second.objectID);
        Assert.Equal(0, spoon.numberMucSot);

        var first = game.Runtime.FindAll<CuonNem>(true).Find(w => w.Node.Name == "CuonNem0")!;
        Carry(game, Flat(S.Thia2At), Flat(S.WrapperAt[0]) - spoonful);
        Assert.True(game.Host.WaitUntil(() => first.objectID == ID.None, 1f));
        Assert.Equal(1, spoon.numberMucSot);
        // After a real delivery the scoop stays missing, unlike after the two failed attempts.
        Assert.Equal("Muc1", Playing(bowl, 0));
        Assert.False(second.collier!.Enabled);
        Assert.True(game.Host.WaitUntil(() => second.collier.Enabled, 3f));
        Assert.Equal(first.trnDia, first.Node.Parent);
    }

    /// <summary>Small moves inside the bowl never count, and half a second of them stops the stirring loop.</summary>
    [Fact]
    public void Moves_below_the_threshold_do_not_stir_and_the_loop_stops_after_half_a_second_of_them()
    {
        using var game = Opened();
        Only(game, Director.trnScene3);
        Director.trnThot!.SetActive(false);
        Director.trnBatTron!.WorldPosition = Vector3.Zero;
        Director.trnThiaTron!.SetActive(true);
        Director.trnThiaTron.WorldPosition = Vector3.Zero;
        game.Host.Frames(2);
        var bowl = Director.batTron!;
        var spoon = Live<Thia>(game);
        // Puts the bowl in the state in which it accepts the stirring spoon, without adding the
        // ingredients first.
        bowl.objectID = ID.Lv22_BatTronStep4;
        Carry(game, Flat(S.ThiaAt), Flat(S.BowlAt));
        Assert.True(game.Host.WaitUntil(() => spoon.isMovingInXoong, 1f));
        var grip = Flat(S.StirGrip(S.BowlAt));
        game.Host.Press(grip);
        // One wide move of 1.8 units is well above the threshold, so it must add distance and
        // start the sound.
        game.Host.MoveAlong(grip, grip + new Vector2(1.8f, 0), 0.3f);
        Assert.True(spoon.accumulatedDistance > 0);
        Assert.True(spoon.audioSource!.IsPlaying);
        float counted = spoon.accumulatedDistance;
        var here = grip + new Vector2(1.8f, 0);
        // Forty moves of 0.02 seconds last about 0.8 seconds, longer than the half second after
        // which the sound stops. They go alternately right and left by 0.02 units, so the hand is
        // never still yet does not stir.
        for (int i = 0; i < 40; i++) game.Host.MoveAlong(here, here + new Vector2(0.02f * (i % 2 == 0 ? 1 : -1), 0), 0.02f);
        Assert.False(spoon.audioSource.IsPlaying);
        Assert.True(spoon.accumulatedDistance - counted < S.StirThreshold * 2);
        var circle = new List<Vector2>();
        // Builds a closed ellipse, 0.9 by 0.35 units in radius, in 24 steps of 15 degrees. Point 6
        // lies at (0, 0.35) from the grip, and point 24 falls on point 0 again, so rounds join
        // without a jump.
        for (int i = 0; i <= 24; i++) circle.Add(grip + new Vector2(MathF.Cos(i * MathF.PI / 12) * 0.9f, MathF.Sin(i * MathF.PI / 12) * 0.35f));
        // Stirs at most six rounds and stops after the round in which the finished filling
        // appears, so a bowl that never finishes fails the assertion below instead of looping for
        // ever.
        for (int loop = 0; loop < 6 && !Director.trnTronFake!.ActiveSelf; loop++)
            for (int i = 1; i < circle.Count; i++) game.Host.MoveAlong(circle[i - 1], circle[i], 0.05f);
        game.Host.Release();
        Assert.True(Director.trnTronFake!.ActiveSelf, "a stir within the bowl's area reaches its distance");
        Assert.False(bowl.Node.ActiveSelf);
        Assert.True(spoon.IsDestroying);
    }

    /// <summary>Salad and lime in either order: the first only shows, the second moves the tray on and brings the rolls.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_serving_spoon_waits_for_the_lettuce_and_salad_and_lime_in_either_order_bring_the_rolls(bool saladFirst)
    {
        using var game = Opened();
        Only(game, Director.trnScene6);
        var tray = Director.metTre!;
        var spoon = Live<Thia4>(game);
        var trayAt = Flat(S.TrayAt);
        var spoonful = new Vector2(-1.5f, -0.49f);
        // Before the lettuce lies on the tray, the spoon must neither stay loaded nor leave any
        // salad.
        Carry(game, Flat(S.Thia4At), trayAt - spoonful);
        game.Host.Wait(0.7f);
        Assert.False(spoon.isMucXongNom);
        Assert.False(tray.objNom!.ActiveSelf);

        Carry(game, Flat(S.LettuceAt), trayAt);
        Assert.Equal(ID.Lv22_MetStep2, tray.objectID);
        game.Host.Wait(0.7f);
        // Salad appears on the tray some time after the drop, so this step waits for it, whereas
        // the lime needs no such wait.
        void Salad()
        {
            Carry(game, Flat(S.Thia4At), trayAt - spoonful);
            Assert.True(game.Host.WaitUntil(() => tray.objNom!.ActiveSelf, 1.5f));
        }
        void Lime() => Carry(game, Flat(S.Lime6At), trayAt);
        if (saladFirst) Salad(); else Lime();
        Assert.Equal(ID.Lv22_MetStep2, tray.objectID);
        // The first of the two is counted but leaves the tray's objectID alone; only the second
        // changes it.
        Assert.Equal(1, Director.numberDecor);
        game.Host.Wait(0.7f);
        if (saladFirst) Lime(); else Salad();
        Assert.Equal(ID.Lv22_MetStep3, tray.objectID);
        // Dragging is locked while the plate of rolls slides in, and its release marks the plate's
        // arrival at the centre.
        Assert.True(Manager.lockAllDrag);
        Assert.True(game.Host.WaitUntil(() => !Manager.lockAllDrag, 2.5f));
        Assert.Equal(0f, Director.trnDiaNemChin!.WorldPosition.X, 2);
        game.Host.Wait(0.7f);
        // A further spoonful on the finished tray must not raise the count above two.
        Carry(game, Flat(S.Thia4At), trayAt - spoonful);
        game.Host.Wait(0.7f);
        Assert.Equal(2, Director.numberDecor);
    }

    [Fact]
    public void A_closing_with_time_below_zero_only_marks_the_dish_and_a_later_call_plays_it_once()
    {
        using var game = Opened();
        var display = Manager.startTapScreen!;
        // With the time below zero, CompleteLevel only sets isWinGame: there is no lock and no
        // ending. Setting the time to 0 lets the next call through.
        display.time = -1;
        Director.CompleteLevel();
        Assert.True(display.isWinGame);
        Assert.False(Manager.lockAllDrag);
        Assert.False(Director.isEnding);
        display.time = 0;
        // Read before the closing begins, as the final check measures the camera against it.
        float size = game.Runtime.Camera.OrthographicSize;
        Director.CompleteLevel();
        Assert.True(Director.isEnding);
        Assert.True(Manager.lockAllDrag);
        // The call that follows arrives 3.5 seconds into the closing and must not start it again:
        // the win screen is still hidden at 3.9 seconds and has to appear within the next 1.5.
        game.Host.Wait(3.5f);
        ((ILevelDirector)Director).CompleteLevel();
        game.Host.Wait(0.4f);
        Assert.False(Manager.winScreen!.IsShown);
        Assert.True(game.Host.WaitUntil(() => Manager.winScreen.IsShown, 1.5f));
        Director.CompleteLevel();
        game.Host.Wait(6f);
        // One closing leaves the camera at 0.9 of its size, while a second zoom by that factor
        // would leave 0.81. This shows that the repeated calls changed nothing.
        Assert.Equal(size * 0.9f, game.Runtime.Camera.OrthographicSize, 3);
        Assert.Equal(3, game.Hub.recipeDataSave.listRecipeSave[21].numberHave);
    }

    [Fact]
    public void The_hint_panel_shows_the_six_steps_the_first_open_and_a_hint_item_opens_the_next_with_its_picture()
    {
        using var game = Opened();
        var panel = Manager.hintCanvas!;
        // Gives the player one hint item, which ClickUsingHint needs in order to open the second
        // step.
        game.Hub.userEmpty.hint = 1;
        Manager.startTapScreen!.ShowHintCanvas();
        game.Host.Frames(2);
        Assert.Equal(new[] { true, false, false, false, false, false }, Manager.listBoolUnlock);
        // Counts only the active entries, so list elements hidden for this level do not matter.
        Assert.Equal(6, panel.listElementHint.Count(t => t.Node.ActiveSelf));
        Assert.False(panel.objNotUnlock!.ActiveSelf);
        // Same compares references, so the panel has to show the very sprite object that the
        // loader returns for this path.
        Assert.Same(game.Runtime.Resources.LoadSprite(HintCanvas.PicturePath(22, 0)), panel.imgUnlock!.Sprite);
        Assert.NotNull(panel.imgUnlock.Sprite);
        // The second step is still locked, so moving on to it shows the locked notice until the
        // hint is used.
        panel.Next();
        Assert.True(panel.objNotUnlock.ActiveSelf);
        panel.ClickUsingHint();
        Assert.True(Manager.listBoolUnlock[1]);
        Assert.Same(game.Runtime.Resources.LoadSprite("kitchen/meat-grinder"), panel.imgUnlock.Sprite);
    }

    [Fact]
    public void The_plain_ingredient_sits_in_an_allowed_target_and_goes_home_from_any_other()
    {
        // The only allowed pair is the meat with the plate. The board is left out of the pairs on
        // purpose, to serve as the target that must refuse.
        using var fixture = new LevelFixture(level: 22, mark: 22, pairs: new RecipeStep((ID.Lv22_Thit, ID.Lv22_Dia)), items: scene =>
        {
            var meat = scene.Create("BaseIngre");
            meat.WorldPosition = new Vector3(-2, 0, 0);
            meat.Add<SortingGroup>().SortingOrder = 5;
            meat.Add<OutlineCollider>().SetPaths(LevelBuild.Box(new Vector2(1, 1)));
            var item = meat.Add<BaseIngre>();
            item.objectID = ID.Lv22_Thit;
            // The resting place is recorded by hand; the refused drop below is expected to bring
            // the meat back to it.
            item.oldPos = meat.LocalPosition;
            item.posInBat = new Vector3(0, 0.2f, 0);
            LevelFixture.AddItem(scene, "Plate", ID.Lv22_Dia, new Vector2(2, 0)).isCanDrag = false;
            LevelFixture.AddItem(scene, "Board", ID.Lv22_Thot, new Vector2(0, 3)).isCanDrag = false;
        });
        var host = fixture.Host;
        var meat = fixture.Item<BaseIngre>("BaseIngre");
        host.Tap(new Vector2(3, -5));
        host.Press(new Vector2(-2, 0));
        host.Frame();
        // Dropped on the board, which no pair allows, the meat must return to its exact start and
        // stay draggable for the second attempt.
        host.MoveAlong(new Vector2(-2, 0), new Vector2(0, 3), 0.3f);
        host.Release();
        host.Wait(0.7f);
        Assert.Equal(new Vector3(-2, 0, 0), meat.Node.WorldPosition);
        Assert.True(meat.isCanDrag);
        host.Press(new Vector2(-2, 0));
        host.Frame();
        host.MoveAlong(new Vector2(-2, 0), new Vector2(2, 0), 0.3f);
        host.Release();
        host.Wait(0.6f);
        Assert.Equal(fixture.Item<IngredientDrag>("Plate"), meat.ingredientCache);
        Assert.Equal("Plate", meat.Node.Parent!.Name);
        // The plate's place (2, 0) plus posInBat (0, 0.2) gives (2, 0.2), where the meat must come
        // to rest as a child of the plate.
        Assert.True(Vector3.Distance(new Vector3(2, 0.2f, 0), meat.Node.WorldPosition) < 0.01f);
        Assert.False(meat.isCanDrag);
        Assert.Equal(ID.Lv22_Thit, meat.objectID);
    }

    /// <summary>
    /// A cut vegetable lifted off its plate and let go over nothing, straight or after passing over the bowl that
    /// takes it, goes back to its place on the plate and can be carried again, and two carried into the bowl one
    /// right after the other each go in or back to the plate.
    /// </summary>
    [Fact]
    public void Cut_vegetables_let_go_anywhere_but_the_bowl_go_back_to_the_plate_still_to_be_carried_and_the_level_wins()
    {
        using var level = new PlayedLevel("Level22");
        // Lets the script play until nothing is in progress, the board has gone and the bowl's
        // collider is on, since only then can the bowl take vegetables.
        Assert.True(level.PlayUntil(() => PlayThroughSteps.Free() && !Director.trnThot!.ActiveSelf && (Director.batTron!.collier?.Enabled ?? false)),
            "the bowl did not come in: " + level.ScriptFailure);
        // Finds a vegetable by where it lies, within 0.3 units of a slot, and not by its list
        // index. Single throws if there is no match or more than one, so an unclear setup fails at
        // once.
        NguyenLieuThai At(int slot) => Director.nguyenLieuThais.Single(v => !v.IsDestroyed
            && Vector2.Distance(Flat(v.Node.WorldPosition), Flat(S.VegPlateAt + S.OnVegPlate[slot])) < 0.3f);
        var first = At(0);
        var second = At(1);
        var nowhere = new Vector2(2.7f, 4.9f);
        // Makes sure that the release point really has no collider under it, without which the
        // test would prove nothing about letting go over nothing.
        Assert.Equal(0, level.Runtime.Contacts.CollidersAt(nowhere, new List<Collider>()));

        // The first round goes straight to the empty spot. The second rests over the bowl first,
        // which would expose a bowl that is still remembered as the target after the hand has left
        // it.
        foreach (var overBowl in new[] { false, true })
        {
            level.HandPress(Flat(first.Node.WorldPosition));
            if (overBowl)
            {
                level.HandMove(Flat(S.BowlAt), 0.3f, true);
                level.HandHold(0.2f, true);
            }
            level.HandMove(nowhere, 0.4f, true);
            level.HandFrame(nowhere, false);
            // The false keeps the finger up, and the second gives the vegetable time to travel
            // home before its place is checked.
            level.HandHold(1f, false);
            Assert.False(first.IsDestroyed, "the bowl took the vegetable let go far from it");
            Assert.True(first.isCanDrag, "the vegetable let go over nothing can no longer be carried");
            Assert.True(Vector3.Distance(first.HomeInWorld, first.Node.WorldPosition) < 0.01f);
            Assert.True(Vector2.Distance(Flat(S.VegPlateAt + S.OnVegPlate[0]), Flat(first.Node.WorldPosition)) < 0.3f, "the vegetable is not back on its plate");
        }

        // The second vegetable is pressed directly after the first is released, with no pause, so
        // the two drops overlap.
        foreach (var vegetable in new[] { first, second })
        {
            level.HandPress(Flat(vegetable.Node.WorldPosition));
            level.HandMove(Flat(S.BowlAt), 0.3f, true);
            level.HandFrame(Flat(S.BowlAt), false);
        }
        level.HandHold(1.5f, false);
        // Either outcome is accepted for each vegetable: taken by the bowl, or home and still
        // draggable. What fails is one stuck in between.
        foreach (var vegetable in new[] { first, second })
            Assert.True(vegetable.IsDestroyed || vegetable.isCanDrag && Vector3.Distance(vegetable.HomeInWorld, vegetable.Node.WorldPosition) < 0.01f,
                $"{vegetable.Node.Name} is neither in the bowl nor back on its plate to be carried");
        // The script takes over again from whatever the hand left, so a win shows that these drops
        // did not block the recipe.
        Assert.True(level.PlayToWin(), "the level did not win: " + level.ScriptFailure);
        Assert.Equal(3, level.Manager.numberStar);
    }
}
