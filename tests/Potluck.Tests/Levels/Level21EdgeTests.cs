/*
 * Checks the less usual paths through level 21: drops in odd orders, refused targets, repeated
 * presses and interrupted carries. Apart from the last test, which plays by hand through
 * PlayedLevel, the tests open the level with Kitchen, bring one scene to the centre with InView
 * and imitate the pointer with ReleaseOver or Scoop. They write drag state straight into the
 * items, then let the host run so that tweens and animations finish before the asserts. Results
 * are read from the shared Manager and Director, which exist only once a game is open.
 */
using System.Numerics;
using Potluck.Engine;
using Potluck.Level21;
using S = Potluck.Level21.Level21Scene;
using Oven = Potluck.Level21.BepNuong;
using Knob = Potluck.Level21.NutBatTatBep;
using Tap = Potluck.Level21.VoiNuoc;
using Plug = Potluck.Level21.NapBitCong;

namespace Potluck.Tests.Levels;

public class Level21EdgeTests
{
    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    /// <summary>
    /// Reads the static again on each use, so it follows the game that is open now; before Kitchen
    /// has run there may be nothing behind it. Director works the same way.
    /// </summary>
    static GameManager Manager => GameManager.THIS!;
    static ControlTween Director => ControlTween.THIS!;

    /// <summary>
    /// Returns a running game that the caller must dispose. The waits around the tap give the level
    /// time to settle before and after it, so tests may use Manager and Director at once.
    /// </summary>
    static TestGame Kitchen()
    {
        var game = Level21Game.Open();
        game.Host.Wait(0.3f);
        game.Host.Tap(new Vector2(-3.2f, -6f));
        game.Host.Wait(0.2f);
        return game;
    }

    /// <summary>
    /// Gives one match even where the scene holds several of the type, so tests that need a
    /// particular snail or vegetable go through FindAll and pick by index or name. The null check
    /// is suppressed: a missing component fails later, at its first use.
    /// </summary>
    static T Find<T>(TestGame game) where T : Component => game.Runtime.Find<T>(true)!;

    /// <summary>Brings a kitchen scene into view at once, the others hidden, as its slide would.</summary>
    static void InView(Node? root)
    {
        // Hiding comes first because root is normally one of these seven; in the reverse order it
        // would be switched off again.
        foreach (var other in new[] { Director.trnScene1, Director.trnScene2, Director.trnScene3, Director.trnScene4, Director.trnScene5, Director.trnScene6, Director.trnScene7 })
            other?.SetActive(false);
        root!.SetActive(true);
        root.WorldPosition = Vector3.Zero;
    }

    /// <summary>Releases the item as if the pointer let go of it over the target (none: over nothing).</summary>
    static void ReleaseOver(IngredientDrag item, IngredientDrag? target)
    {
        // The item is picked up where it lies and never moved, so the target comes from the two
        // fields written below and not from contact. The assert makes a refused pick-up fail here,
        // which means this helper cannot be used on an item that should not be draggable. Earlier
        // entries in processedObjects are kept, and a test can use them to say that the item has
        // already passed over something.
        var at = item.Node.WorldPosition;
        item.isDragging = Manager.TryStartDrag(item, at.X, at.Y);
        Assert.True(item.isDragging);
        if (target != null) item.processedObjects.Add(target);
        item.currentTargetInteractive = target;
        item.OnMouseIngredientUp();
    }

    static void TapOn(TestGame game, IngredientDrag item)
    {
        // Takes the position at the moment of the call, so a knife that has moved along the board
        // is tapped where it is now, 0.3 above its origin.
        var at = item.Node.WorldPosition;
        game.Host.Tap(new Vector2(at.X, at.Y + 0.3f));
    }

    /// <summary>
    /// Null means that no skin has been set, which the tests read as no reaction shown; a
    /// displeased reaction gives "Angry".
    /// </summary>
    static string? EmojiSkin() => Manager.skeletonAnim!.Skeleton.Skin?.Name;

    // ---- the director ----

    public static TheoryData<string, int> Counters => new()
    {
        { nameof(ControlTween.CheckOcSach), 4 },
        { nameof(ControlTween.CheckStepRuotOc_VoOc), 8 },
        { nameof(ControlTween.CheckStepLuocOc), 6 },
        { nameof(ControlTween.CheckStepBoLat_Toi), 2 },
        { nameof(ControlTween.CheckStepRuou_NuocGa), 2 },
        { nameof(ControlTween.CheckStepMuoi_HatTieu), 2 },
        { nameof(ControlTween.CheckStepScene6), 6 },
        { nameof(ControlTween.CheckNutVan), 2 },
    };

    /// <summary>What each counter's K-th call changes, and how a test puts it back to see that later calls do nothing.</summary>
    static (Func<bool> Acted, Action Undo) Effect(string counter) => counter switch
    {
        nameof(ControlTween.CheckOcSach) => (() => Director.chauRua!.objectID == ID.Lv21_ChauCoTheChoOt, () => Director.chauRua!.objectID = ID.Lv21_ChauRuaDayNuoc),
        nameof(ControlTween.CheckStepRuotOc_VoOc) => (() => Director.napBitCong!.isCanUsing, () => Director.napBitCong!.isCanUsing = false),
        nameof(ControlTween.CheckStepLuocOc) => (() => Director.chao!.objectID == ID.Lv21_ChaoStep2, () => Director.chao!.objectID = ID.Lv21_ChaoStep1),
        nameof(ControlTween.CheckStepBoLat_Toi) => (() => Director.chao1!.objectID == ID.Lv21_ChaoStep3, () => Director.chao1!.objectID = ID.Lv21_ChaoStep2),
        nameof(ControlTween.CheckStepRuou_NuocGa) => (() => Director.chao1!.objectID == ID.Lv21_ChaoStep4, () => Director.chao1!.objectID = ID.Lv21_ChaoStep3),
        nameof(ControlTween.CheckStepMuoi_HatTieu) => (() => Director.chao1!.objectID == ID.Lv21_ChaoStep5, () => Director.chao1!.objectID = ID.Lv21_ChaoStep4),
        nameof(ControlTween.CheckStepScene6) => (() => Director.batTron!.objectID == ID.Lv21_BatTronStep1, () => Director.batTron!.objectID = ID.Lv21_BatTron),
        _ => (() => Director.nutBatTat!.circle!.Enabled, () => Director.nutBatTat!.circle!.Enabled = false),
    };

    /// <summary>
    /// Takes every counter with its threshold K. For CheckOcSach, K is 4: three calls leave the
    /// basin as it was, the fourth changes its objectID, the effect is put back by hand, and a
    /// fifth call must leave it alone. Without the undo, the effect of the fourth call would hide
    /// whether the fifth acted again.
    /// </summary>
    [Theory]
    [MemberData(nameof(Counters))]
    public void A_step_counter_acts_on_its_kth_call_only(string counter, int k)
    {
        using var game = Kitchen();
        // Looks the method up by name, which works because the counters are public and take no
        // arguments; the nameof entries keep the names tied to the real methods.
        var call = typeof(ControlTween).GetMethod(counter)!;
        var (acted, undo) = Effect(counter);
        for (int i = 1; i < k; i++) call.Invoke(Director, null);
        Assert.False(acted());
        call.Invoke(Director, null);
        Assert.True(acted());
        undo();
        call.Invoke(Director, null);
        Assert.False(acted());
    }

    [Fact]
    public void The_second_decoration_ends_the_dish_once_and_the_closing_zooms_from_the_size_in_force()
    {
        using var game = Kitchen();
        var display = Manager.startTapScreen!;
        Director.CompleteLevel();
        Assert.False(display.isWinGame);
        Director.CompleteLevel();
        Assert.True(display.isWinGame);
        Assert.True(Manager.lockAllDrag);
        Director.CompleteLevel();
        // The count goes on past the threshold of two, so the end must hang on reaching two
        // exactly or on a mark of its own, not on the count standing still.
        Assert.Equal(3, Director.numberAll);
        game.Host.Wait(2.5f);
        // The camera size is changed 2.5 seconds after the end began, before the closing zoom has
        // started from it. Ending at 4.5 shows that the zoom works from this 5 and not from a size
        // remembered when the dish was finished.
        game.Runtime.Camera.OrthographicSize = 5f;
        game.Host.Wait(1.2f);
        // Together with the waits above, this places the end of the closing between 3.7 and 4.2
        // seconds after the second decoration.
        Assert.False(Manager.isWinLose);
        Assert.True(game.Host.WaitUntil(() => Manager.isWinLose, 0.5f));
        Assert.Equal(4.5f, game.Runtime.Camera.OrthographicSize, 2);
    }

    [Fact]
    public void A_dish_finished_after_the_time_ran_out_only_marks_the_win()
    {
        using var game = Kitchen();
        var display = Manager.startTapScreen!;
        display.time = -1;
        Director.CompleteLevel();
        Director.CompleteLevel();
        Assert.True(display.isWinGame);
        Assert.False(Manager.lockAllDrag);
        // Five seconds is longer than the closing takes in the test above, at most about 4.2, so a
        // closing that had started by mistake would have set isWinLose by now.
        game.Host.Wait(5f);
        Assert.False(Manager.isWinLose);
    }

    [Fact]
    public void The_fourth_snail_in_the_basket_fades_to_the_basin_behind_the_overlay()
    {
        using var game = Kitchen();
        for (int i = 0; i < 4; i++) Director.CheckOcTrenCay();
        // A fifth call, one past the threshold, must not disturb the change of scene that the
        // fourth has begun.
        Director.CheckOcTrenCay();
        Assert.True(Manager.lockAllDrag);
        game.Host.Wait(2.5f);
        // At 2.5 seconds the overlay is up and the old scene is still there; by 3.1 seconds the
        // scenes have been exchanged. The swap is therefore hidden, and dragging stays locked
        // until the overlay has gone.
        Assert.True(Director.imgCutScene!.Node.ActiveSelf);
        Assert.True(Director.trnScene1!.ActiveSelf);
        game.Host.Wait(0.6f);
        Assert.False(Director.trnScene1.ActiveSelf);
        Assert.True(Director.trnScene2!.ActiveSelf);
        Assert.True(game.Host.WaitUntil(() => !Manager.lockAllDrag, 1.2f));
        Assert.False(Director.imgCutScene.Node.ActiveSelf);
    }

    // ---- generic items and the snail tree ----

    [Fact]
    public void A_laid_ingredient_lands_in_place_without_joining_its_target_and_shows_anger_only_when_dropped_on_nothing()
    {
        using var game = Kitchen();
        var root = Director.trnScene1!;
        var target = LevelBuild.Item<IngredientDrag>(root, "Target", new Vector3(0, -1, 0), ID.Lv21_Chao, 5, LevelBuild.Box(Vector2.One));
        var piece = LevelBuild.Item<BaseIngre>(root, "Piece", new Vector3(2, -1, 0), ID.Lv21_DauAn1, 20, LevelBuild.Box(Vector2.One));
        piece.posInBat = new Vector3(0.5f, -1.2f, 0);
        game.Host.Frame();

        ReleaseOver(piece, target);
        game.Host.Wait(0.5f);
        // The piece has left its scene and has no parent, so its landing place is compared in
        // world coordinates; posInBat is read as a world position here.
        Assert.Null(piece.Node.Parent);
        Assert.True(Vector3.Distance(new Vector3(0.5f, -1.2f, 0), piece.Node.WorldPosition) < 0.01f);
        Assert.False(piece.isCanDrag);
        Assert.Equal(ID.Lv21_Chao, target.objectID);

        var other = LevelBuild.Item<BaseIngre>(root, "Other", new Vector3(2, -1, 0), ID.Lv21_Ruou, 20, LevelBuild.Box(Vector2.One));
        game.Host.Frame();
        // The recipe refuses this pair, yet a refused drop on a real target sends the item back
        // without a reaction. The second half below uses the same item to show the case that does
        // bring anger.
        ReleaseOver(other, target);
        Assert.Null(EmojiSkin());
        Assert.True(other.isMoveNotCorrectPosition);
        game.Host.Wait(0.6f);
        var at = other.Node.WorldPosition;
        // Picks up and releases by hand instead of through ReleaseOver, because the item has to be
        // moved between the two. It has the target among the objects it passed but no current
        // target, which is the drop on nothing.
        other.isDragging = Manager.TryStartDrag(other, at.X, at.Y);
        other.processedObjects.Add(target);
        other.Node.WorldPosition = at + new Vector3(0, 1.5f, 0);
        other.currentTargetInteractive = null;
        other.OnMouseIngredientUp();
        Assert.Equal("Angry", EmojiSkin());
    }

    [Fact]
    public void The_leaf_falls_wherever_it_is_let_go_and_never_returns()
    {
        using var game = Kitchen();
        var leaf = Find<LaGia>(game);
        var basket = Find<Ro>(game);
        // Even with the basket given as its target the leaf is not taken: it loses its drag at
        // once, and the snails beneath stay locked for the moment it needs to clear them.
        ReleaseOver(leaf, basket);
        Assert.False(leaf.isCanDrag);
        Assert.All(leaf.listOc, snail => Assert.False(snail.isCanDrag));
        game.Host.Wait(0.6f);
        Assert.All(leaf.listOc, snail => Assert.True(snail.isCanDrag));
        game.Host.Wait(5f);
        Assert.False(leaf.Node.ActiveSelf);
        // More than nine units below its starting place, so the leaf was switched off after
        // falling and not merely hidden where it lay.
        Assert.True(leaf.Node.WorldPosition.Y < S.LeafAt.Y - 9f);
    }

    [Fact]
    public void Snails_take_the_basket_slot_of_their_own_number_in_any_order()
    {
        using var game = Kitchen();
        var snails = game.Runtime.FindAll<OcSenTrenCay>().OrderBy(s => s.indexOc).ToList();
        var basket = Find<Ro>(game);
        // The snails are locked until the leaf has gone; opening them by hand leaves the leaf out
        // of this test.
        foreach (var snail in snails) snail.isCanDrag = true;
        // The order 2, 0, 3 separates a snail's own number from its order of arrival: the first
        // one dropped must lie in slot 2, not slot 0. Three snails also stay one short of the four
        // that change the scene.
        foreach (int i in new[] { 2, 0, 3 })
        {
            ReleaseOver(snails[i], basket);
            game.Host.Wait(0.5f);
            Assert.Same(basket.Node, snails[i].Node.Parent);
            Assert.True(Vector3.Distance(S.BasketSlots[i], snails[i].Node.LocalPosition) < 0.01f);
        }
        Assert.Equal(3, Director.numberOcTrenCay);
        Assert.True(Director.trnScene1!.ActiveSelf);
    }

    // ---- the washing basin ----

    [Fact]
    public void The_tap_is_angry_before_the_plug_and_fills_the_basin_once()
    {
        using var game = Kitchen();
        InView(Director.trnScene2);
        var tap = Find<Tap>(game);
        tap.Press();
        Assert.Equal("Angry", EmojiSkin());
        Assert.False(tap.isOn);
        ReleaseOver(Find<Plug>(game), Director.chauRua);
        game.Host.Wait(0.3f);
        Assert.True(tap.isCanUsing);
        tap.Press();
        Assert.Equal(ID.Lv21_ChauRuaDayNuoc, Director.chauRua!.objectID);
        // Keeps the running track entry so that the next press can be compared by reference; a
        // restarted animation would put a different entry on the track.
        var playing = tap.skeletonAnim!.Tracks.OnTrack(0);
        tap.Press();
        Assert.Same(playing, tap.skeletonAnim.Tracks.OnTrack(0));
    }

    [Fact]
    public void Snails_are_cleaned_once_each_whether_laid_in_the_dry_basin_or_in_the_water()
    {
        using var game = Kitchen();
        InView(Director.trnScene2);
        var basin = Director.chauRua!;
        var snails = game.Runtime.FindAll<Oc1>().OrderBy(s => s.indexPos).ToList();
        ReleaseOver(Find<Plug>(game), basin);
        ReleaseOver(snails[0], basin);
        ReleaseOver(snails[1], basin);
        game.Host.Wait(0.5f);
        Find<Tap>(game).Press();
        // Snails already lying in the dry basin start their wash when the water comes, not when
        // they are laid: nothing is counted 1.9 seconds after the press, and both are counted by
        // 2.1.
        game.Host.Wait(1.9f);
        Assert.Equal(0, Director.numberOcSach);
        game.Host.Wait(0.2f);
        Assert.Equal(2, Director.numberOcSach);
        Assert.True(snails[0].isMakeClean && snails[1].isMakeClean);
        ReleaseOver(snails[2], basin);
        // A snail laid in water has its own clock, which includes its way into the basin: it is
        // still uncounted at 2.1 seconds and counted by 2.4.
        game.Host.Wait(2.1f);
        Assert.Equal(2, Director.numberOcSach);
        game.Host.Wait(0.3f);
        Assert.Equal(3, Director.numberOcSach);
        ReleaseOver(snails[3], basin);
        game.Host.Wait(2.5f);
        // Cleaning again what is already clean must leave the count at four; otherwise one snail
        // could stand in for another and open the chili step too early.
        foreach (var snail in snails) snail.MakeClean();
        Assert.Equal(4, Director.numberOcSach);
        Assert.Equal(ID.Lv21_ChauCoTheChoOt, basin.objectID);
    }

    [Fact]
    public void A_snail_let_go_over_nothing_goes_home_without_anger_however_far_it_was_carried()
    {
        using var game = Kitchen();
        InView(Director.trnScene2);
        var snail = Find<Oc1>(game);
        var home = snail.oldPos;
        // Marks the basin as already passed over. A generic item let go over nothing in this state
        // shows anger, so the missing reaction below belongs to the snail's own handling.
        snail.processedObjects.Add(Director.chauRua!);
        snail.Node.WorldPosition += new Vector3(0, -4, 0);
        ReleaseOver(snail, null);
        Assert.Null(EmojiSkin());
        game.Host.Wait(0.6f);
        // oldPos is in the parent's coordinates, so it is compared with the local position.
        Assert.True(Vector3.Distance(home, snail.Node.LocalPosition) < 0.01f);
    }

    [Fact]
    public void Pressing_the_plug_before_the_eighth_shell_or_meat_is_put_away_does_nothing()
    {
        using var game = Kitchen();
        InView(Director.trnScene2);
        var plug = Find<Plug>(game);
        ReleaseOver(plug, Director.chauRua);
        game.Host.Wait(0.3f);
        // Seven calls are one short of the eight that make the plug usable again after it has been
        // laid in the basin.
        for (int i = 0; i < 7; i++) Director.CheckStepRuotOc_VoOc();
        plug.Press();
        game.Host.Wait(2f);
        Assert.True(Director.trnScene2!.ActiveSelf);
        // Scene 3 may be active while it waits off to the side; the check fails only if it is
        // active and has also arrived at X 0.
        Assert.False(Director.trnScene3!.ActiveSelf && Director.trnScene3.WorldPosition.X == 0);
        Director.CheckStepRuotOc_VoOc();
        plug.Press();
        // The press uses up the permission at once, before the slide has brought in the next
        // scene, so a second press cannot start the change again.
        Assert.False(plug.isCanUsing);
        Assert.True(game.Host.WaitUntil(() => Director.trnScene3.ActiveSelf, 3f));
    }

    // ---- the knives and the boards ----

    public static TheoryData<bool> EitherKnife => new() { true, false };

    [Theory]
    [MemberData(nameof(EitherKnife))]
    public void Neither_knife_cuts_what_lies_in_the_other_knifes_scene(bool chiliKnife)
    {
        using var game = Kitchen();
        // Dao goes with QuaOt and Dao1 with GiaViThai; here each knife is given the other one's
        // ingredient.
        BoardKnife knife = chiliKnife ? Find<Dao>(game) : Find<Dao1>(game);
        BoardIngredient other = chiliKnife ? Find<GiaViThai>(game) : Find<QuaOt>(game);
        InView(knife.Node.Parent == Director.trnScene3 ? Director.trnScene3 : Director.trnScene2);
        other.objectID = other.targetIDTrenThot;
        // Shows first that the recipe itself accepts the pair once the ingredient is in its
        // on-board state. The refusal that follows must then come from the knife, which is what
        // keeps the two scenes apart.
        Assert.True(Manager.recipeStep.IsCorrectInteractive(knife.objectID, other.objectID));
        ReleaseOver(knife, other);
        Assert.False(knife.isCorrectPos);
        Assert.True(knife.isMoveNotCorrectPosition);
        game.Host.Wait(1f);
        Assert.Equal(0, other.indexNumberCutting);
        Assert.True(knife.isCanDrag);
    }

    public static TheoryData<int> VegetableIndex => new() { 0, 1, 2, 3 };

    /// <summary>
    /// Plays one vegetable from the dish to the board and through its cuts. The first stroke
    /// follows from the drop alone and each later one needs a tap, so a vegetable of three strokes
    /// is tapped after the first and the second but not after the third.
    /// </summary>
    [Theory]
    [MemberData(nameof(VegetableIndex))]
    public void Each_vegetable_takes_its_own_strokes_and_the_knife_ends_at_its_last_cut(int index)
    {
        using var game = Kitchen();
        InView(Director.trnScene3);
        var (name, onBoard, _, _, _, strokes, _) = S.Vegetables[index];
        var veg = game.Runtime.FindAll<GiaViThai>().First(v => v.Node.Name == name);
        var board = veg.colliderThot!.Node.Get<IngredientDrag>()!;
        var knife = Find<Dao1>(game);
        ReleaseOver(veg, board);
        game.Host.Wait(0.5f);
        Assert.Equal(onBoard, veg.objectID);
        // While the vegetable lies uncut on the board, both the board and the dish are closed to
        // drops; the dish opens again only after the last cut.
        Assert.False(veg.colliderThot.Enabled);
        Assert.False(veg.colliderDia!.Enabled);
        ReleaseOver(knife, veg);
        // Clears the flag so that the wait inside the loop sees it raised by the knife after a
        // stroke, not left over from before.
        knife.isCanBam = false;
        float endX = onBoard switch
        {
            ID.Lv21_ToiTrenThot => knife.endPosToi,
            ID.Lv21_CanTayTrenThot => knife.endPosCanTay,
            ID.Lv21_HanhTayTrenThot => knife.endPosHanhTay,
            _ => knife.endPosRauMui,
        };
        float lastX = 0;
        for (int stroke = 1; stroke <= strokes; stroke++)
        {
            Assert.True(game.Host.WaitUntil(() => veg.indexNumberCutting == stroke, 1f));
            lastX = knife.Node.WorldPosition.X;
            if (stroke < strokes)
            {
                Assert.True(game.Host.WaitUntil(() => knife.isCanBam, 1f));
                // Two taps in a row ask for one stroke; the final count would exceed the
                // vegetable's strokes if the second tap were also taken.
                TapOn(game, knife);
                TapOn(game, knife);
            }
        }
        // lastX was read when the last stroke was counted, before the knife travels home, so it is
        // the place of that cut.
        Assert.Equal(endX, lastX, 3);
        game.Host.Wait(0.8f);
        Assert.Equal(strokes, veg.indexNumberCutting);
        Assert.Equal(ID.Lv21_NguyenLieuDaThai, veg.objectID);
        Assert.True(veg.colliderDia.Enabled);
        Assert.True(knife.isCanDrag);
    }

    [Fact]
    public void Taps_on_the_knife_before_its_first_stroke_lands_do_nothing()
    {
        using var game = Kitchen();
        InView(Director.trnScene2);
        var chili = Find<QuaOt>(game);
        var knife = Find<Dao>(game);
        // Boards share this ID, so the parent picks out the one that belongs to the chili dish.
        var board = game.Runtime.FindAll<IngredientDrag>().First(i => i.objectID == ID.Lv21_Thot && i.Node.Parent == Director.trnDiaOt);
        ReleaseOver(chili, board);
        game.Host.Wait(0.5f);
        ReleaseOver(knife, chili);
        for (int i = 0; i < 5; i++)
        {
            TapOn(game, knife);
        }
        game.Host.Wait(0.5f);
        // One stroke, the one the drop itself brings: the five early taps are neither counted nor
        // saved up for later.
        Assert.Equal(1, chili.indexNumberCutting);
    }

    // ---- the pot, the pan and the bowl ----

    [Fact]
    public void The_skimmer_let_go_while_full_flies_home_the_snails_drop_back_and_it_can_scoop_again()
    {
        using var game = Kitchen();
        InView(Director.trnScene4);
        var pot = Director.chao!;
        // Puts the pot straight into the state in which it can be scooped from, collider included,
        // so the boiling steps need not be played.
        pot.objectID = ID.Lv21_ChaoStep3;
        pot.collier!.Enabled = true;
        var skimmer = Find<ThiaVot>(game);
        Director.trnThiaMuoi!.WorldPosition = Vector3.Zero;
        game.Host.Frame();
        skimmer.isDragging = Manager.TryStartDrag(skimmer, 0, 0);
        skimmer.processedObjects.Add(pot);
        skimmer.currentTargetInteractive = pot;
        game.Host.Press(new Vector2(5, 5));
        // Written after the press so that the next frame finds the skimmer held over the pot,
        // whatever the press at (5, 5) left in these fields. The scoop happens in that frame,
        // while the skimmer is held, and not on release.
        Manager.currentDragging = skimmer;
        skimmer.currentTargetInteractive = pot;
        game.Host.Frame();
        Assert.Equal(1, skimmer.indexStep);
        Assert.Equal("Step3", pot.skeletonAnim!.Tracks.OnTrack(0)!.Animation.Name);
        game.Host.Release();
        game.Host.Frame();
        // Minus one stands for an empty skimmer. Its objectID must also remain Lv21_MuoiVot, since
        // that is the state from which it can scoop again.
        Assert.Equal(-1, skimmer.indexStep);
        Assert.False(skimmer.objOcChin!.ActiveSelf);
        Assert.Equal("Step2_Idle", pot.skeletonAnim.Tracks.OnTrack(0)!.Animation.Name);
        Assert.Null(Manager.currentDragging);
        Assert.Equal(ID.Lv21_MuoiVot, skimmer.objectID);
    }

    [Fact]
    public void While_an_addition_goes_in_the_pot_is_closed_and_the_butter_locks_dragging_until_the_skimmer_comes()
    {
        using var game = Kitchen();
        InView(Director.trnScene4);
        var pot = Director.chao!;
        pot.ShowNuocSoi();
        pot.ShowNuocSoi();
        Assert.True(game.Host.WaitUntil(() => pot.objectID == ID.Lv21_ChaoStep1, 5f));
        Assert.True(pot.collier!.Enabled);
        pot.Complete(ID.Lv21_HanhTayTrenThot);
        // The collider goes off as soon as the addition is accepted and comes back within a
        // second, so a second ingredient cannot be dropped in the middle of the first one's
        // animation.
        Assert.False(pot.collier.Enabled);
        Assert.True(game.Host.WaitUntil(() => pot.collier.Enabled, 1f));
        Assert.Equal(1, Director.indexStepLuocOc);
        pot.Complete(ID.Lv21_BatBo);
        Assert.True(Manager.lockAllDrag);
        Assert.True(game.Host.WaitUntil(() => pot.objectID == ID.Lv21_ChaoStep3, 2f));
        // The pot is ready before dragging is: the lock outlasts the change to ChaoStep3 until the
        // stove has moved to its skimming height and the sub-scene is hidden.
        Assert.True(Manager.lockAllDrag);
        Assert.True(game.Host.WaitUntil(() => !Manager.lockAllDrag, 1.5f));
        Assert.False(Director.trnSubScene4!.ActiveSelf);
        Assert.Equal(ControlTween.BepSkimmingY, Director.trnBep!.WorldPosition.Y, 3);
    }

    public static TheoryData<bool> StoveFirst => new() { true, false };

    /// <summary>
    /// The pan's timer needs both the oil and the flame. With the oil first, the oil alone must
    /// leave it stopped and the press starts it; with the flame first, the oil starts it.
    /// </summary>
    [Theory]
    [MemberData(nameof(StoveFirst))]
    public void Oil_and_flame_in_either_order_heat_the_pan_once(bool stoveFirst)
    {
        using var game = Kitchen();
        InView(Director.trnScene5);
        var pan = Director.chao1!;
        var knob = Find<NutBatTatBep1>(game);
        if (stoveFirst) knob.Press();
        pan.Complete(ID.Lv21_DauAn1);
        if (!stoveFirst)
        {
            Assert.False(pan.timer!.isRunning);
            knob.Press();
            Assert.True(pan.timer.isRunning);
        }
        game.Host.Wait(1f);
        Assert.True(pan.timer!.isRunning);
        Assert.False(knob.circleCollider!.Enabled);
        var run = pan.timer.skeletonTime!.Tracks.OnTrack(0);
        // One more request while the pan is heating must keep the same track entry, so the timer
        // neither restarts nor runs twice.
        pan.ShowNuocSoi();
        Assert.Same(run, pan.timer.skeletonTime.Tracks.OnTrack(0));
        Assert.True(game.Host.WaitUntil(() => pan.objectID == ID.Lv21_ChaoStep1, 4f));
    }

    [Fact]
    public void Turning_the_flame_off_before_the_oil_makes_the_oil_wait_for_the_next_press()
    {
        using var game = Kitchen();
        InView(Director.trnScene5);
        var pan = Director.chao1!;
        var knob = Find<NutBatTatBep1>(game);
        knob.Press();
        // The second press turns the flame off again, so the oil poured next finds no heat, and
        // the timer must wait for the third press.
        knob.Press();
        Assert.False(pan.isBepBat);
        pan.Complete(ID.Lv21_DauAn1);
        game.Host.Wait(1f);
        Assert.False(pan.timer!.isRunning);
        knob.Press();
        Assert.True(pan.timer.isRunning);
    }

    [Fact]
    public void The_lemon_tools_need_their_lemon_and_only_the_zester_is_picked_up_again()
    {
        using var game = Kitchen();
        InView(Director.trnScene6);
        var bowl = Director.batTron!;
        var juicer = Find<MayEpChanh>(game);
        var zester = Find<MayBaoChanh>(game);
        Assert.False(Manager.recipeStep.IsCorrectInteractive(juicer.objectID, bowl.objectID));
        juicer.Complete(ID.Lv21_Chanh);
        zester.Complete(ID.Lv21_Chanh);
        // Once a tool holds its lemon its state has changed, so the recipe no longer accepts
        // another one.
        Assert.False(Manager.recipeStep.IsCorrectInteractive(ID.Lv21_Chanh, juicer.objectID));
        game.Host.Wait(0.6f);
        ReleaseOver(juicer, bowl);
        game.Host.Wait(0.15f);
        // The real check is that track 5 is occupied; if the juice animation were not playing
        // there, the entry would be null and this line would throw.
        Assert.Equal(5, bowl.skeletonAnim!.Tracks.OnTrack(5)!.Track);
        Assert.False(bowl.collier!.Enabled);
        game.Host.Wait(0.7f);
        // The bowl is closed while the juice goes in, so the zester has to wait for this moment
        // before it can be dropped.
        Assert.True(bowl.collier.Enabled);
        ReleaseOver(zester, bowl);
        game.Host.Wait(2.5f);
        Assert.Equal(ID.None, juicer.objectID);
        Assert.Equal(ID.None, zester.objectID);
        Assert.False(juicer.isCanDrag);
        Assert.True(zester.isCanDrag);
        // Two of the six steps that CheckStepScene6 counts: each tool adds one, although the
        // zester can still be lifted afterwards.
        Assert.Equal(2, Director.numberStepScene6);
    }

    // ---- the shells, the sauce spoon, the oven and the tray ----

    static (Thia2 Spoon, IngredientDrag SauceBowl, OcNuong Shell) Filling(TestGame game)
    {
        // Prepares the sauce step without playing what leads to it: one shell is filled by calling
        // Complete directly. The sauce bowl is a plain IngredientDrag, so it is found by its ID.
        InView(Director.trnScene7);
        var spoon = Find<Thia2>(game);
        var sauceBowl = game.Runtime.FindAll<IngredientDrag>().First(i => i.objectID == ID.Lv21_BatSotBo);
        var shell = Find<OcNuong>(game);
        shell.Complete(ID.Lv21_RuotOc1);
        game.Host.Frame();
        return (spoon, sauceBowl, shell);
    }

    /// <summary>Carries the spoon over the sauce bowl for a frame, as the pointer would.</summary>
    static void Scoop(TestGame game, Thia2 spoon, IngredientDrag sauceBowl)
    {
        // Leaves the pointer pressed and the spoon held, so the caller must release the host when
        // done. The fields are set after the press, and the frame at the end is what makes the
        // spoon take its sauce.
        game.Host.Press(new Vector2(5, 5));
        Manager.currentDragging = spoon;
        spoon.isDragging = true;
        spoon.currentTargetInteractive = sauceBowl;
        spoon.processedObjects.Add(sauceBowl);
        game.Host.Frame();
    }

    [Fact]
    public void A_spoonful_let_go_away_from_a_filled_shell_goes_back_into_the_bowl_without_anger()
    {
        using var game = Kitchen();
        var (spoon, sauceBowl, _) = Filling(game);
        Scoop(game, spoon, sauceBowl);
        Assert.Equal(0, spoon.indexStep);
        Assert.Equal("Muc1", spoon.skeletonAnimNoiSot!.Tracks.OnTrack(0)!.Animation.Name);
        // With no target the spoonful returns: indexStep goes from 0 back to -1 and the bowl's
        // picture from Muc1 back to Muc0, so no sauce is lost.
        spoon.currentTargetInteractive = null;
        spoon.OnMouseIngredientUp();
        Assert.Null(EmojiSkin());
        Assert.Equal(-1, spoon.indexStep);
        Assert.False(spoon.objStep!.ActiveSelf);
        Assert.Equal("Muc0", spoon.skeletonAnimNoiSot.Tracks.OnTrack(0)!.Animation.Name);
        game.Host.Release();
    }

    [Fact]
    public void A_forced_stop_sends_the_spoon_home_with_its_spoonful_back_in_the_bowl()
    {
        using var game = Kitchen();
        var (spoon, sauceBowl, shell) = Filling(game);
        Scoop(game, spoon, sauceBowl);
        // Stops the carry from outside, without a release by the player; the spoon has to give its
        // sauce back here just as it does after a drop on nothing.
        Manager.ChuyenCanh();
        Assert.Equal(-1, spoon.indexStep);
        Assert.False(spoon.objStep!.ActiveSelf);
        Assert.Equal("Muc0", spoon.skeletonAnimNoiSot!.Tracks.OnTrack(0)!.Animation.Name);
        game.Host.Release();
        // The forced stop has locked dragging; it is opened by hand so that ReleaseOver can pick
        // the spoon up again.
        Manager.lockAllDrag = false;
        game.Host.Wait(0.6f);
        ReleaseOver(spoon, shell);
        game.Host.Wait(1.2f);
        // The spoon came home empty, so laying it on a filled shell must neither show sauce nor
        // count a spoonful.
        Assert.False(shell.objSot!.ActiveSelf);
        Assert.Equal(0, spoon.numberMucSot);
    }

    [Fact]
    public void A_spoonful_goes_on_a_filled_shell_once_and_the_shell_takes_no_second()
    {
        using var game = Kitchen();
        var (spoon, sauceBowl, shell) = Filling(game);
        Scoop(game, spoon, sauceBowl);
        spoon.currentTargetInteractive = shell;
        spoon.OnMouseIngredientUp();
        game.Host.Release();
        // The shell closes at the moment of the drop, before the sauce is seen on it, which leaves
        // no gap in which a second spoonful could be accepted.
        Assert.False(shell.collier!.Enabled);
        game.Host.Wait(0.6f);
        Assert.True(shell.objSot!.ActiveSelf);
        Assert.Equal(1, spoon.numberMucSot);
        Assert.Equal(1, Director.numberSotBo);
        game.Host.Wait(0.6f);
        ReleaseOver(spoon, shell);
        game.Host.Wait(1.2f);
        Assert.Equal(1, spoon.numberMucSot);
    }

    [Fact]
    public void The_oven_door_closes_only_on_the_tray_and_then_the_dials_and_the_power_work_in_turn()
    {
        using var game = Kitchen();
        InView(Director.trnScene7);
        Director.trnBepNuong!.WorldPosition = Vector3.Zero;
        var oven = Find<Oven>(game);
        var tray = Director.khuon!;
        var power = Director.nutBatTat!;
        oven.PressDoor();
        Assert.True(oven.isOpen);
        Assert.Equal(ID.Lv21_BepNuong, oven.objectID);
        // With no tray inside, a press on the open door leaves it open.
        oven.PressDoor();
        Assert.True(oven.isOpen);
        oven.nutVan1!.Press();
        // A dial turned before the tray is in does not count, so the power still refuses.
        power.Press();
        Assert.False(power.objOn!.ActiveSelf);
        tray.isCanDrag = true;
        ReleaseOver(tray, oven);
        game.Host.Wait(0.6f);
        Assert.Same(oven.Node, tray.parrentCache);
        Assert.Equal(KhuonNuong.InOvenScale, tray.Node.LocalScale.X, 3);
        oven.PressDoor();
        Assert.False(oven.isOpen);
        // Once closed on the tray the door stays closed, which keeps the tray inside while the
        // dials and the power are used.
        oven.PressDoor();
        Assert.False(oven.isOpen);
        oven.nutVan1.Press();
        // Turning the same dial twice counts once; the power needs two from CheckNutVan, so the
        // second dial cannot be skipped.
        oven.nutVan1.Press();
        game.Host.Wait(0.6f);
        Assert.Equal(1, Director.numberNutVan);
        power.Press();
        Assert.False(power.objOn.ActiveSelf);
        oven.nutVan2!.Press();
        game.Host.Wait(0.6f);
        power.Press();
        Assert.True(power.objOn.ActiveSelf);
        // The tray is locked while it bakes and freed when the baking ends, by which time the
        // cooked picture of its shells is fully opaque.
        Assert.False(tray.isCanDrag);
        Assert.True(game.Host.WaitUntil(() => tray.isCanDrag, 7f));
        Assert.All(tray.listOcNuong, shell => Assert.Equal(1f, shell.renderOcChin!.Alpha, 2));
    }

    public static TheoryData<ID> RefusedTrayTargets => new() { ID.Lv21_BatSotBo, ID.None, ID.Lv21_Oc };

    [Theory]
    [MemberData(nameof(RefusedTrayTargets))]
    public void The_tray_let_go_on_a_target_it_may_not_go_to_flies_home(ID targetState)
    {
        using var game = Kitchen();
        InView(Director.trnScene7);
        var tray = Director.khuon!;
        tray.isCanDrag = true;
        // Builds a target in the given state, so the three cases cover another item's ID, no ID
        // and a snail's ID without looking for such items in the scene.
        var target = LevelBuild.Item<IngredientDrag>(Director.trnScene7!, "Other", new Vector3(0, 3, 0), targetState, 5, LevelBuild.Box(Vector2.One));
        game.Host.Frame();
        ReleaseOver(tray, target);
        Assert.Null(EmojiSkin());
        game.Host.Wait(0.6f);
        Assert.Same(Director.trnScene7, tray.Node.Parent);
        Assert.True(Vector3.Distance(S.TrayAt, tray.Node.LocalPosition) < 0.01f);
        Assert.True(tray.isCanDrag);
    }

    [Fact]
    public void The_baked_tray_let_go_away_from_the_board_goes_back_into_the_oven_at_half_size()
    {
        using var game = Kitchen();
        InView(Director.trnScene7);
        Director.trnBepNuong!.WorldPosition = Vector3.Zero;
        var oven = Find<Oven>(game);
        var tray = Director.khuon!;
        tray.isCanDrag = true;
        oven.PressDoor();
        ReleaseOver(tray, oven);
        game.Host.Wait(0.6f);
        // Called directly in place of a full bake, so that the tray may be lifted out of the oven
        // again.
        tray.CoTheNhacBanh();
        ReleaseOver(tray, null);
        game.Host.Wait(0.7f);
        // The tray's home has moved: before baking a failed drop returns it to TrayAt in the
        // scene, but now it returns to its place under the oven node, at the oven scale.
        Assert.Same(oven.Node, tray.Node.Parent);
        Assert.True(Vector3.Distance(S.TrayInOven, tray.Node.LocalPosition) < 0.01f);
        Assert.Equal(KhuonNuong.InOvenScale, tray.Node.LocalScale.X, 2);
    }

    /// <summary>
    /// The cut chili lifted off the board and let go over nothing, once straight and once after passing over the
    /// basin that takes it, is taken by nothing and goes back to its place on the board, in view and still to be
    /// carried; the level then cooks on to its win.
    /// </summary>
    [Fact]
    public void The_cut_chili_let_go_over_nothing_goes_back_onto_the_board_in_view_even_after_passing_over_the_basin()
    {
        using var level = new PlayedLevel("Level21");
        var chili = level.Runtime.One<QuaOt>();
        Assert.True(level.PlayUntil(() => chili.objectID == ID.Lv21_OtDaThai && chili.isCanDrag && PlayThroughSteps.Free()),
            "the chili was not cut: " + level.ScriptFailure);
        var board = chili.Node.Parent!;
        var nowhere = new Vector2(2.4f, 4.6f);
        // Makes sure the chosen point lies over no collider, so that letting go there really is a
        // drop on nothing.
        Assert.Equal(0, level.Runtime.Contacts.CollidersAt(nowhere, new List<Collider>()));
        var halfWidth = level.Runtime.Camera.HalfWidth;

        foreach (var overBasin in new[] { false, true })
        {
            level.HandPress(Flat(chili.Node.WorldPosition));
            if (overBasin)
            {
                // The second round holds the chili over the basin for a moment before moving on,
                // so the basin is met during the carry but is no longer beneath it at the release.
                level.HandMove(Flat(S.BasinAt) + new Vector2(0, 0.3f), 0.4f, true);
                level.HandHold(0.2f, true);
            }
            level.HandMove(nowhere, 0.4f, true);
            // The pointer goes up in this frame; the second that follows gives the chili time to
            // travel back.
            level.HandFrame(nowhere, false);
            level.HandHold(1f, false);
            Assert.False(chili.IsDestroyed, "the basin took the chili let go far from it");
            Assert.Same(board, chili.Node.Parent);
            Assert.True(Vector3.Distance(chili.posInThot, chili.Node.LocalPosition) < 0.01f, $"the chili lies at {chili.Node.WorldPosition}");
            // The local position alone would also pass if the board itself were off the screen, so
            // the world position is checked against the camera's width.
            Assert.InRange(chili.Node.WorldPosition.X, -halfWidth, halfWidth);
            Assert.True(chili.isCanDrag);
        }
        // Lets the script carry on from where the hand left the chili, which shows that the two
        // failed drops left nothing behind that blocks the level.
        Assert.True(level.PlayToWin(), "the level did not win: " + level.ScriptFailure);
        Assert.Equal(3, level.Manager.numberStar);
    }
}
