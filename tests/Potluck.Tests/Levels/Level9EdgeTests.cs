/*
 * Drives the sushi level on a headless host, partly with simulated touches and partly by calling
 * the director's and pieces' completion methods directly, and then reads the resulting state. The
 * constructor opens a new game for each test case and Dispose closes it. Start has to come before
 * play, because it gets past the opening; ToRiceScene and MatReady build on it, and Show brings a
 * later scene in without playing the earlier ones. Time passes only through the host's waits and
 * frames, so the waits around an assertion set the time bounds it checks.
 */
using System.Numerics;
using Potluck.Engine;
using Potluck.Level9;
using S = Potluck.Level9.Level9Scene;

namespace Potluck.Tests.Levels;

using VoiNuoc = Potluck.Level9.VoiNuoc;

/// <summary>The sushi level's gates, one-shot guards and thresholds, on the real scene.</summary>
public sealed class Level9EdgeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for every case, theory rows included, so this initializer gives
    /// each one its own opened level and counters changed by one test do not reach the next.
    /// </summary>
    readonly TestGame game = Level9PlayThroughTests.Open();

    public void Dispose() => game.Dispose();

    HeadlessHost Host => game.Host;
    Runtime Runtime => game.Runtime;
    /// <summary>
    /// Looked up at each use instead of being kept in a field, so the helpers follow whatever THIS
    /// currently holds.
    /// </summary>
    static ControlTween Director => ControlTween.THIS!;
    static GameManager Manager => GameManager.THIS!;
    T One<T>() where T : Component => Runtime.Find<T>(true)!;

    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    /// <summary>
    /// A timeout becomes a test failure that names what was awaited. The seconds argument therefore
    /// also serves as an upper limit on how long the game may take, as in the one-second limits on
    /// the filled pot and the win screen.
    /// </summary>
    void Until(Func<bool> condition, string what, float seconds = 10f) =>
        Assert.True(Host.WaitUntil(condition, seconds), "timed out waiting for " + what);

    /// <summary>Starts the countdown with a press on nothing, as the player's first touch does.</summary>
    void Start()
    {
        // The tap has to wait for this flag, and the pause after it lets the level settle before a
        // test touches anything.
        Until(() => Manager.startTapScreen!.isSkipCutSceneStart, "the level to open");
        Host.Tap(new Vector2(0, 2.5f));
        Host.Wait(1.5f);
    }

    /// <summary>
    /// Being active is not enough: a scene root can already be on while dragging is still locked,
    /// as the fade to the rice scene shows. Waiting for the centred X and the released lock as well
    /// keeps the next press from coming too early.
    /// </summary>
    void Ready(Node? root) => Until(() => root!.ActiveSelf && MathF.Abs(root.WorldPosition.X) < 0.01f && !Manager.lockAllDrag, "the scene in view");

    /// <summary>
    /// Moves a finger from one world point to another, ignoring Z. The frame after the press lets
    /// the game pick the piece up before it moves, and the frames before the release let the piece
    /// arrive. The method returns 0.3 seconds after the release, so a caller's later wait adds to
    /// that.
    /// </summary>
    void Carry(Vector3 from, Vector3 to)
    {
        Host.Press(Flat(from));
        Host.Frame();
        Host.MoveAlong(Flat(from), Flat(to), 0.4f);
        Host.Frames(3);
        Host.Release();
        Host.Wait(0.3f);
    }

    /// <summary>
    /// The window runs from 0 to 0.95. The rows take both ends and a point between them as hits,
    /// and the points 0.01 beyond each end as misses.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.95f, true)]
    [InlineData(0.5f, true)]
    [InlineData(-0.01f, false)]
    [InlineData(0.96f, false)]
    public void A_press_hooks_the_fish_only_with_the_arrow_inside_the_window_ends_included(float arrowY, bool hooked)
    {
        Start();
        var station = One<CanCau>();
        // The sequence is paused so that the arrow is still at the chosen height when the press is
        // judged.
        station.seq.Pause();
        station.trnArrow!.LocalPosition = new Vector3(S.ArrowRest.X, arrowY, 0);
        Host.Tap(Flat(S.StationAt + S.CauLocal));
        Host.Wait(0.4f);
        Assert.Equal(hooked, station.isCorrectPos);
        // A hit ends the test here. After a miss the arrow must be moving again: the test itself
        // paused the sequence, so two different heights 0.2 seconds apart show that the press
        // resumed it.
        if (hooked) return;
        float stopped = station.trnArrow.LocalPosition.Y;
        Host.Wait(0.2f);
        Assert.NotEqual(stopped, station.trnArrow.LocalPosition.Y);
    }

    [Fact]
    public void A_press_during_the_catch_pulses_the_rod_but_does_not_start_the_catch_again()
    {
        Start();
        var station = One<CanCau>();
        station.seq.Pause();
        station.trnArrow!.LocalPosition = new Vector3(S.ArrowRest.X, 0.5f, 0);
        Host.Tap(Flat(S.StationAt + S.CauLocal));
        Host.Wait(0.4f);
        Assert.True(station.isCorrectPos);
        // Keeps the playing track entry. Finding the same object on track 0 after the second tap
        // proves that the animation was not started anew, which comparing names could not show.
        var catching = station.skeletonAnim!.Tracks.OnTrack(0);
        Host.Tap(Flat(S.StationAt + S.CauLocal));
        Host.Wait(0.1f);
        // The tolerance accepts a scale from 1.04 to 1.16, since the pulse is still under way 0.1
        // seconds after the tap.
        Assert.Equal(1.1f, station.trnCau!.LocalScale.X, 0.06f);
        Host.Wait(0.25f);
        Assert.Same(catching, station.skeletonAnim.Tracks.OnTrack(0));
        Until(() => Director.trnScene2!.ActiveSelf, "the fade to the rice scene", 6f);
    }

    [Fact]
    public void The_fade_to_the_rice_scene_keeps_dragging_locked_for_its_whole_two_and_a_half_seconds()
    {
        Start();
        // Called directly, so the fade starts without a catch. The checks at 2.35 and 2.6 seconds
        // enclose the 2.5 second mark: the scenes have already changed places at the first, but
        // only the second finds dragging free.
        Director.CheckCompleteScene1();
        Host.Wait(2.35f);
        Assert.True(Manager.lockAllDrag);
        Assert.True(Director.trnScene2!.ActiveSelf);
        Assert.False(Director.objScene1!.ActiveSelf);
        Host.Wait(0.25f);
        Assert.False(Manager.lockAllDrag);
    }

    void ToRiceScene()
    {
        Start();
        Director.CheckCompleteScene1();
        // Both conditions are needed: the scene becomes active before the lock is released, and a
        // press made in between would meet locked dragging.
        Until(() => !Manager.lockAllDrag && Director.trnScene2!.ActiveSelf, "the rice scene");
    }

    [Fact]
    public void With_the_pot_already_in_the_basin_one_press_of_the_lever_fills_it_and_the_lever_is_done()
    {
        ToRiceScene();
        var lever = One<CanGat>();
        var pot = One<RuotComDien>();
        // The pot goes in before the lever is touched, and isCoNoi confirms that the lever knows
        // of it.
        Carry(S.RuotAt, S.ChauAt);
        Assert.True(lever.isCoNoi);
        Host.Tap(Flat(S.CanGatAt + new Vector3(0, 0.45f, 0)));
        // The collider goes off with the press itself, so a second press cannot reach the lever
        // while the pot fills. It must still be off at the end, with isOn left true, although the
        // handle has turned back to angle 0 by then.
        Assert.False(lever.m_Collider2D!.Enabled);
        Host.Wait(1.7f);
        Assert.Equal(0f, lever.Node.LocalEuler.Z, 0.5f);
        Until(() => pot.objectID == ID.Lv9_NoiComCoNuoc && pot.isCanDrag, "the pot filled", 1f);
        Assert.False(lever.m_Collider2D.Enabled);
        Assert.True(lever.isOn);
    }

    [Fact]
    public void A_pot_brought_under_running_water_fills_and_the_water_goes_off_two_seconds_later()
    {
        ToRiceScene();
        var lever = One<CanGat>();
        var pot = One<RuotComDien>();
        Host.Tap(Flat(S.CanGatAt + new Vector3(0, 0.45f, 0)));
        // With no pot in the basin the lever gets its collider back once the water runs. The wait
        // ends there, so the pot is brought in under a running stream.
        Until(() => lever.m_Collider2D!.Enabled, "the water running");
        Assert.True(lever.audioSource!.IsPlaying);
        Carry(S.RuotAt, S.ChauAt);
        Assert.False(lever.m_Collider2D!.Enabled);
        // Together with the 0.3 seconds at the end of Carry this makes 2.7 seconds from the
        // release, which leaves some slack after the two seconds the water runs on.
        Host.Wait(2.4f);
        Assert.Equal(ID.Lv9_NoiComCoNuoc, pot.objectID);
        Assert.False(lever.audioSource.IsPlaying);
        Assert.False(lever.m_Collider2D.Enabled);
    }

    /// <summary>
    /// The wall tap beside the lever: pressed before the pot is in, it only runs for a second and leaves the basin
    /// ready for the pot; pressed with the pot in the basin, it fills it and the basin is full.
    /// </summary>
    [Fact]
    public void The_wall_tap_fills_only_a_pot_standing_in_the_basin_and_a_press_before_it_locks_nothing()
    {
        ToRiceScene();
        var tap = One<VoiNuoc>();
        var pot = One<RuotComDien>();
        var basin = tap.chauRua!;
        // The press point lies 0.6 to the left of the tap's own position.
        var spout = Flat(S.TapAt) + new Vector2(-0.6f, 0);
        Host.Tap(spout);
        Assert.True(tap.isOn);
        // Slightly longer than the second the tap runs without a pot. Afterwards the basin must
        // still carry its first ID, because the second half of the test relies on it taking the
        // pot.
        Host.Wait(1.2f);
        Assert.False(tap.isOn);
        Assert.Equal(ID.Lv7_ChauRua, basin.objectID);
        Assert.False(basin.audioSource!.IsPlaying);

        Carry(S.RuotAt, S.ChauAt);
        // The pot has settled once it hangs under the basin's node and cannot be dragged. Filling
        // then changes its ID and makes it draggable again, which is what the next wait looks for.
        Until(() => pot.objectID == ID.Lv9_Com && !pot.isCanDrag && pot.Node.Parent == basin.Node, "the pot in the basin", 1f);
        Host.Tap(spout);
        Until(() => pot.objectID == ID.Lv9_NoiComCoNuoc && pot.isCanDrag, "the pot filled", 3f);
        Assert.Equal(ID.Lv7_ChauRuaDayNuoc, basin.objectID);
        // The same wait that saw the tap go off by itself after the first press now finds it still
        // on, because this time the basin is full. The lever's isOn stays false, so the water came
        // from the tap alone.
        Host.Wait(1f);
        Assert.True(tap.isOn && tap.isFullWater);
        Assert.False(One<CanGat>().isOn);
    }

    [Fact]
    public void The_cooked_cooker_released_on_nothing_goes_home_under_the_rice_scene_and_the_scene_still_changes()
    {
        ToRiceScene();
        // Brings the cooker in directly, without the pot being filled first.
        Director.DiChuyenVungNoi();
        Host.Wait(0.6f);
        var cooker = One<VungNoiComDien>();
        var button = One<Potluck.Level9.NutBatTatBep>();
        // The first tap comes while isCanOn is still unset and must not light the button. The test
        // then sets the flag by hand, and the same tap starts the cooking.
        Host.Tap(Flat(S.CookerAt + new Vector3(0, -0.45f, 0)));
        Assert.False(button.objOn!.ActiveSelf);
        button.isCanOn = true;
        Host.Tap(Flat(S.CookerAt + new Vector3(0, -0.45f, 0)));
        Assert.True(button.objOn.ActiveSelf);
        Host.Wait(Potluck.Level9.NutBatTatBep.CookSeconds + 0.1f);
        Assert.Equal(ID.Lv9_NoiCom, cooker.objectID);
        // The end point is an empty spot, so the cooker flies home instead of landing on a target.
        // It must come back under trnScene2, so that it leaves the view together with that scene.
        Carry(S.CookerAt + new Vector3(0, 0.3f, 0), new Vector3(-2.6f, -5.3f, 0));
        Assert.Same(Director.trnScene2, cooker.Node.Parent);
        Ready(Director.trnScene3);
        Assert.False(Director.trnScene2!.ActiveSelf);
    }

    [Fact]
    public void Only_the_fourth_filling_on_the_plate_changes_the_scene()
    {
        Start();
        // Each call counts one filling as placed. The wait after the third gives a scene change
        // that came too early time to show, so the assertion is not passed merely by looking too
        // soon.
        for (int i = 0; i < 3; i++) Director.CheckCompleteScene3();
        Host.Wait(2.5f);
        Assert.False(Director.trnScene4!.ActiveSelf);
        Director.CheckCompleteScene3();
        Ready(Director.trnScene4);
    }

    [Fact]
    public void The_first_two_rolls_give_the_mat_back_and_the_third_changes_the_scene_with_the_emoji_by_the_dish()
    {
        Start();
        var mat = Director.colliderThamCuonTre!;
        for (int roll = 1; roll <= 2; roll++)
        {
            // Switched off by the test itself, so finding it on afterwards proves that
            // CheckNumberSushi gave it back.
            mat.Enabled = false;
            Director.CheckNumberSushi();
            Assert.True(mat.Enabled);
        }
        Host.Wait(2.5f);
        Assert.False(Director.trnScene5!.ActiveSelf);
        Director.CheckNumberSushi();
        Assert.Equal(ControlTween.SushiEmojiAt, Manager.skeletonAnim!.Node.WorldPosition);
        Ready(Director.trnScene5);
    }

    [Fact]
    public void The_eighth_placement_ends_the_dish_three_seconds_later_and_a_ninth_does_nothing()
    {
        Start();
        for (int i = 0; i < 7; i++) Director.CompleteLevel();
        Assert.False(Manager.startTapScreen!.isWinGame);
        Director.CompleteLevel();
        Assert.True(Manager.startTapScreen.isWinGame);
        Assert.True(Manager.lockAllDrag);
        // At 2.8 seconds the win screen must still be hidden, and the ninth call comes at that
        // moment. The screen then has one second to appear. Had the extra call started the three
        // seconds again, it would come at about 5.8 seconds and the wait would fail.
        Host.Wait(2.8f);
        Assert.False(Manager.winScreen!.IsShown);
        Director.CompleteLevel();
        Until(() => Manager.winScreen.IsShown, "the win screen", 1f);
        Assert.Equal(3, Manager.numberStar);
    }

    [Fact]
    public void The_eighth_placement_after_the_time_ran_out_only_marks_the_dish_finished()
    {
        Start();
        // A negative time puts the level past its countdown without waiting for it. The 3.5
        // seconds after the eighth call outlast the usual three-second delay, so a win screen
        // would have shown by then.
        Manager.startTapScreen!.time = -1;
        for (int i = 0; i < 8; i++) Director.CompleteLevel();
        Assert.True(Manager.startTapScreen.isWinGame);
        Host.Wait(3.5f);
        Assert.False(Manager.winScreen!.IsShown);
        Assert.False(Manager.isWinLose);
    }

    [Fact]
    public void The_avocado_needs_two_cuts_and_only_the_second_makes_it_ready_and_touchable_for_the_plate()
    {
        Start();
        var avocado = One<Bo>();
        var plate = One<Dia>();
        // The avocado's parent is switched on by hand, as no scene change has brought it into
        // view.
        avocado.Node.Parent!.SetActive(true);
        // The first cut only shows the half-cut picture and takes the collider away. The avocado
        // keeps its ID and the plate's ID stays None until the second cut changes both.
        avocado.Complete(ID.Lv9_Dao);
        Assert.True(avocado.objQuaThaiFake!.ActiveSelf);
        Assert.False(avocado.collier!.Enabled);
        Assert.Equal(ID.Lv9_Bo, avocado.objectID);
        Assert.Equal(ID.None, plate.objectID);
        avocado.Complete(ID.Lv9_Dao);
        Assert.Equal(ID.Lv9_BoDaThai, avocado.objectID);
        Assert.True(avocado.isCanDrag);
        Assert.True(avocado.collier!.Enabled);
        Assert.False(avocado.objQuaThaiFake.ActiveSelf);
        Assert.Equal(ID.Lv9_Dia, plate.objectID);
        Assert.True(plate.collier!.Enabled);
        // Puts the uncut ID back so that a third cut meets the same ID as the first two did. The
        // ID staying as it is shows that the avocado is not made ready a second time.
        avocado.objectID = ID.Lv9_Bo;
        avocado.Complete(ID.Lv9_Dao);
        Assert.Equal(ID.Lv9_Bo, avocado.objectID);
    }

    /// <summary>Puts a later kitchen scene in view in place of the fishing scene.</summary>
    void Show(Node root)
    {
        Director.objScene1!.SetActive(false);
        // With the root at the origin, the scene's constants and the pieces' own local positions
        // can be used directly as world points for presses.
        root.WorldPosition = Vector3.Zero;
        root.SetActive(true);
        Host.Frame();
    }

    /// <summary>The mat with seaweed, rice and wasabi on it, in view.</summary>
    ThamCuonSushi MatReady()
    {
        Start();
        Show(Director.trnScene4!);
        var mat = One<ThamCuonSushi>();
        // Complete is called directly with the three IDs, in this order, in place of dragging each
        // ingredient onto the mat.
        foreach (var step in new[] { ID.Lv9_CuonCoRong, ID.Lv9_CuonCoCom, ID.Lv9_CuonCoMuTat }) mat.Complete(step);
        return mat;
    }

    [Fact]
    public void Fillings_in_any_order_show_together_and_the_fourth_arms_the_rolling_held_at_its_start()
    {
        var mat = MatReady();
        mat.ThemDuaChuot();
        mat.ThemCaHoi();
        mat.ThemCarot();
        Assert.False(mat.isCoTheCuon);
        var skin = mat.skeletonCuon!.Skeleton.Skin!;
        // All three parts must be chosen at once: a filling adds to the combined skin and does not
        // replace the one before it.
        Assert.True(skin.Chooses("FillCa", out _) && skin.Chooses("FillCarot", out _) && skin.Chooses("FillDuaChuot", out _));
        Assert.False(skin.Chooses("FillBo", out _));
        mat.ThemBo();
        Assert.True(mat.isCoTheCuon);
        // The rolling animation is already on the track but stands still at speed 0, so arming the
        // mat does not roll it.
        Assert.Equal(0f, mat.currentEntry!.Speed);
        Assert.Equal(mat.step4Cuon, mat.currentEntry.Animation.Name);
    }

    /// <summary>
    /// In the second row two rolls exist already, so the new one takes place index 2, raises the
    /// count to 3 and gets order 1, where the first roll gets 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 1)]
    public void A_roll_made_on_the_mat_resets_the_mat_and_the_third_lies_above_the_others(int rollsBefore, int order)
    {
        var mat = MatReady();
        mat.numberSushiCreated = rollsBefore;
        mat.ThemCaHoi();
        mat.ThemBo();
        mat.ThemCarot();
        mat.ThemDuaChuot();
        // Reports the rolling as complete at once, without any finger movement.
        mat.CompleteProgressCuonBot(1f);
        Host.Frame();
        var roll = Runtime.FindAll<Sushi>().Find(r => r.Node.ActiveSelf)!;
        Assert.Same(mat.Node, roll.Node.Parent);
        Assert.Equal(order, roll.orderLayer);
        Assert.Equal(mat.localPosSushiInDisk[rollsBefore], roll.posInBat);
        Assert.Equal(rollsBefore + 1, mat.numberSushiCreated);
        Assert.Equal(ID.Lv9_ThamTre, mat.objectID);
        Assert.False(mat.isCoTheCuon || mat.isHaveCaHoi || mat.isHaveBo || mat.isHaveCaRot || mat.isHaveDuaChuot);
        Assert.Equal(0, mat.numberIndex);
        Assert.False(mat.collier!.Enabled);
        Assert.Equal(1f, mat.currentEntry!.Speed);
        Assert.False(mat.skeletonCuon!.Skeleton.Skin!.Chooses("FillCa", out _));
    }

    [Fact]
    public void A_skin_name_the_mat_lacks_is_skipped_with_a_warning()
    {
        var mat = MatReady();
        Runtime.Log.Enabled = true;
        // The unknown name comes first, so finding FillCa chosen shows that the loop went on past
        // it.
        mat.ApplyCustomSkin(new[] { "Nope", "Ca" });
        Assert.True(mat.skeletonCuon!.Skeleton.Skin!.Chooses("FillCa", out _));
        Assert.Contains(Runtime.Log.Lines, line => line.Contains("Nope"));
    }

    [Fact]
    public void A_second_piece_of_a_filling_already_on_the_roll_flies_home()
    {
        var mat = MatReady();
        var pieceAt = new Vector3(S.PieceBowlX[0] + 0.25f, S.PieceBowlY + 0.1f, 0);
        Carry(pieceAt, S.MatAt);
        Assert.True(mat.isHaveCaHoi);
        Assert.Equal(1, mat.numberIndex);
        // Picks the piece by its home position in the same bowl. The first press was made 0.25 to
        // the right of that spot and took a different piece, so this one is still there.
        var second = Runtime.FindAll<MiengCaHoi>().Find(p => p.Node.ActiveInHierarchy && p.oldPos == new Vector3(S.PieceBowlX[0], S.PieceBowlY + 0.05f, 0))!;
        Carry(second.oldPos, S.MatAt);
        Host.Wait(0.5f);
        // The count stays at 1 and the piece still exists back at its starting place, so the mat
        // neither counted nor used it up.
        Assert.Equal(1, mat.numberIndex);
        Assert.False(second.IsDestroyed);
        Assert.Equal(second.oldPos, second.Node.LocalPosition);
    }

    [Fact]
    public void Upward_moves_count_only_past_two_pixels_since_the_last_counted_point()
    {
        var mat = MatReady();
        mat.ThemCaHoi();
        mat.ThemBo();
        mat.ThemCarot();
        mat.ThemDuaChuot();
        var start = Host.ToScreen(Flat(S.MatAt));
        Host.PressScreen(start);
        // Each pair is a height above the press and the total expected there. Heights 1 and 2 are
        // not past two pixels; 3 is, so the total and the reference point become 3. Height 5 is
        // only 2 above that, while 6 is 3 above and makes the total 6. Going down to 0 changes
        // nothing, and 4 does not count either because the reference point stays at 6.
        foreach (var (rise, counted) in new[] { (1f, 0f), (2f, 0f), (3f, 3f), (5f, 3f), (6f, 6f), (0f, 6f), (4f, 6f) })
        {
            Host.MoveToScreen(start + new Vector2(0, rise));
            Host.Frame();
            Assert.Equal(counted, mat.accumulatedDistance);
        }
        Host.Release();
    }

    [Fact]
    public void A_cut_roll_waits_for_its_shake_and_the_board_takes_one_roll_at_a_time()
    {
        Start();
        Show(Director.trnScene5!);
        var board = One<Thot2>();
        Carry(S.RollDishAt + new Vector3(0, 0.35f, 0), S.Thot2At);
        // The ID a roll takes on the board tells it from those still on the dish. The count of 1
        // after the second carry shows that the next roll was refused.
        var onBoard = Runtime.FindAll<SushiCuon>().Find(r => r.objectID == ID.Lv9_SushiTrenThot)!;
        Assert.False(board.collier!.Enabled);
        Carry(S.RollDishAt, S.Thot2At);
        Assert.Equal(1, Runtime.FindAll<SushiCuon>().Count(r => r.objectID == ID.Lv9_SushiTrenThot));
        onBoard.Complete(ID.Lv9_Dao);
        // The checks fall 0.1 and 0.25 seconds after the cut, so the roll must become draggable
        // between them.
        Host.Wait(0.1f);
        Assert.False(onBoard.isCanDrag);
        Host.Wait(0.15f);
        Assert.True(onBoard.isCanDrag);
        Assert.Equal(ID.Lv9_SushiDaThai, onBoard.objectID);
    }

    [Fact]
    public void A_peel_dropped_off_the_trash_can_flies_home_and_thrown_away_gives_the_filling_its_collider_back()
    {
        Start();
        Show(Director.trnScene3!);
        var avocado = One<Bo>();
        Carry(S.BoAt, S.ThotAt);
        Assert.True(avocado.objVoCoTheNao!.ActiveSelf);
        // Ends the peeling directly. The avocado's collider then stays off until its peel has been
        // thrown away.
        avocado.NaoXongVo();
        Host.Wait(0.3f);
        Assert.False(avocado.collier!.Enabled);
        var peel = avocado.objVo!.Get<Vo>()!;
        var trash = Director.trnThungRac!;
        // Holding the peel is enough to raise the trash can; it sinks again after the release,
        // whether the peel landed in it or not.
        Host.Press(Flat(peel.Node.WorldPosition));
        Host.Wait(0.3f);
        Assert.Equal(S.TrashUpY, trash.LocalPosition.Y, 0.01f);
        Host.MoveAlong(Flat(peel.Node.WorldPosition), new Vector2(2.6f, -0.8f), 0.3f);
        Host.Release();
        Host.Wait(0.6f);
        Assert.Equal(S.TrashDownY, trash.LocalPosition.Y, 0.01f);
        Assert.Same(avocado.Node, peel.Node.Parent);
        // Aims at the raised height, since the can comes up while the peel is being carried.
        Carry(peel.Node.WorldPosition, new Vector3(S.ThungRacX.X, S.TrashUpY, 0));
        Host.Wait(0.6f);
        Assert.True(peel.IsDestroyed);
        Assert.True(avocado.collier.Enabled);
        Assert.Equal(S.TrashDownY, trash.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void The_nine_served_rounds_lie_apart_on_the_serving_plate_clear_of_its_spoons()
    {
        var plate = One<DiaBaySushi>();
        // Only the layout is measured, so neither Start nor a scene change is needed.
        var rounds = plate.objSushi.SelectMany(g => g.GetAllInChildren<SpriteRenderer>(true)).ToArray();
        Assert.Equal(9, rounds.Length);
        // Each cut roll shows on the board the rounds it then lays on the plate.
        Assert.All(Runtime.FindAll<SushiCuon>(true), roll =>
            Assert.Equal(rounds.Length / plate.objSushi.Length, roll.objCut!.GetAllInChildren<SpriteRenderer>(true).Count()));
        var platePicture = plate.Node.GetAllInChildren<SpriteRenderer>(true).Single(r => r.Sprite?.Name == "kitchen/plate-round");
        // Half the sprite's width times its scale in the world gives the radius, for the plate
        // here and for each round below.
        float plateRadius = platePicture.Sprite!.WorldSize.X * platePicture.Node.LossyScale.X / 2;
        var spoons = plate.Node.GetAllInChildren<ThiaDecor>(true).Select(t => Flat(t.Node.WorldPosition)).ToArray();
        var centre = Flat(plate.Node.WorldPosition);
        // A round is compared only with those before it, so each pair is measured once; for a
        // radius of 0.5 the centres must be at least 0.9 apart.
        for (int i = 0; i < rounds.Length; i++)
        {
            var at = Flat(rounds[i].Node.WorldPosition);
            float radius = rounds[i].Sprite!.WorldSize.X * rounds[i].Node.LossyScale.X / 2;
            Assert.True(Vector2.Distance(at, centre) + radius <= plateRadius, $"round {i} hangs over the plate's rim at {at - centre}");
            // Served rounds touch at most; stacked ones would cover each other.
            for (int j = 0; j < i; j++)
                Assert.True(Vector2.Distance(at, Flat(rounds[j].Node.WorldPosition)) >= radius * 1.8f, $"rounds {j} and {i} lie on each other");
            Assert.All(spoons, spoon => Assert.True(Vector2.Distance(at, spoon) > radius + 0.2f, $"round {i} lies on a spoon"));
        }
    }
}
