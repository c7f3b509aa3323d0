/*
 * Tries the beef-steak level where gestures come too early, too often or end in the wrong place,
 * from seasoning and peeling to the stove, the cutting and the spoon. Each test starts with
 * Opened, which loads the level and taps once, and then reads the current director and manager
 * through Director and Manager. Only brings one kitchen scene to the origin without playing up to
 * it, and Live and Shaker find the pieces in it. Counters and cuts are partly called directly; the
 * other tests go through the pointer, so that colliders, drags and flights home take part.
 */
using System.Numerics;
using Potluck.Engine;
using Potluck.Level14;
using S = Potluck.Level14.Level14Scene;

namespace Potluck.Tests.Levels;

/// <summary>The beef-steak level driven by pointer in its edge cases, a kitchen scene reached directly where it helps.</summary>
public class Level14EdgeTests
{
    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
    static readonly Vector2 Steak = Flat(S.DiaAt) + new Vector2(0, 0.1f);

    /// <summary>
    /// Read afresh at each use, so it follows the game that was opened last and is of use only
    /// after Opened.
    /// </summary>
    static ControlTween Director => ControlTween.THIS!;
    static GameManager Manager => GameManager.THIS!;

    static TestGame Opened()
    {
        var game = Level14Game.Open();
        game.Host.Wait(0.2f);
        // This tap comes before any test acts; the waits around it keep it apart from the loading
        // and from the first real gesture.
        game.Host.Tap(new Vector2(-3f, -6f));
        game.Host.Wait(0.5f);
        return game;
    }

    /// <summary>
    /// Inactive components are searched as well, so the filter on the whole hierarchy is what picks
    /// the one in view. With none active the result is null, despite the return type.
    /// </summary>
    static T Live<T>(TestGame game) where T : Component =>
        game.Runtime.FindAll<T>(true).Find(c => c.Node.ActiveInHierarchy)!;

    /// <summary>
    /// Matches by the shaker's current ID, whether or not its node is active.
    /// </summary>
    static LoTieu Shaker(TestGame game, ID id) => game.Runtime.FindAll<LoTieu>(true).Find(s => s.objectID == id)!;

    /// <summary>Holds a shaker over the steak for that long, then lets it go and lets it fly home.</summary>
    static void Hold(TestGame game, Vector3 from, float seconds)
    {
        game.Host.Press(Flat(from));
        // The approach ends at the steak's middle, so contact can begin shortly before the wait
        // and last slightly longer than the seconds asked for.
        game.Host.MoveAlong(Flat(from), Steak, 0.3f);
        game.Host.Wait(seconds);
        game.Host.Release();
        game.Host.Wait(0.8f);
    }

    [Fact]
    public void The_pepper_does_nothing_on_the_raw_steak_and_acts_once_the_salt_has()
    {
        using var game = Opened();
        var steak = Live<ThitBo>(game);
        // One and a half seconds is more than a shaker needs, so it is the missing salt, not the
        // time, that keeps the pepper from acting.
        Hold(game, S.TieuAt, 1.5f);
        Assert.Equal(ID.Lv14_ThitBo, steak.objectID);
        Assert.False(Shaker(game, ID.Lv14_LoHatTieu).isUsing);

        Hold(game, S.MuoiAt, 1.5f);
        Assert.True(game.Host.WaitUntil(() => steak.objectID == ID.Lv14_ThitBoThemMuoi, 2f));
        Hold(game, S.TieuAt, 1.5f);
        Assert.True(game.Host.WaitUntil(() => steak.objectID == ID.Lv14_ThitBoThemHatTieu, 2f));
    }

    [Fact]
    public void A_broken_contact_loses_the_time_counted_and_a_used_shaker_never_acts_again()
    {
        using var game = Opened();
        var steak = Live<ThitBo>(game);
        var salt = Shaker(game, ID.Lv14_LoMuoi);
        // 0.8 s and then 0.5 s make 1.3 s, more than the second a shaker needs: the steak would be
        // salted if the count outlived the release.
        Hold(game, S.MuoiAt, 0.8f);
        Assert.Equal(0f, salt.timeStay);
        Hold(game, S.MuoiAt, 0.5f);
        Assert.Equal(ID.Lv14_ThitBo, steak.objectID);

        Hold(game, S.MuoiAt, 1.5f);
        Assert.True(game.Host.WaitUntil(() => steak.objectID == ID.Lv14_ThitBoThemMuoi, 2f));
        Assert.True(salt.isUsing);
        // The same hold that worked before now neither sprinkles nor changes the steak, because
        // isUsing is set.
        Hold(game, S.MuoiAt, 1.5f);
        Assert.False(salt.particleEffect!.IsEmitting);
        Assert.Equal(ID.Lv14_ThitBoThemMuoi, steak.objectID);
    }

    /// <summary>
    /// A shaker counts its time over the steak only while it is held: let go just short of a second, the contact
    /// it keeps on its way home seasons nothing.
    /// </summary>
    [Theory]
    [InlineData(0.9f)]
    public void A_shaker_let_go_over_the_steak_seasons_nothing_on_its_way_home(float held)
    {
        using var game = Opened();
        var steak = Live<ThitBo>(game);
        var salt = Shaker(game, ID.Lv14_LoMuoi);
        Hold(game, S.MuoiAt, held);
        game.Host.Wait(1f);
        Assert.Equal(ID.Lv14_ThitBo, steak.objectID);
        Assert.False(salt.isUsing);
        Assert.Equal(0f, salt.timeStay);
        Assert.False(salt.particleEffect!.IsEmitting);
    }

    [Fact]
    public void A_potato_released_over_nothing_flies_back_and_is_gone_without_the_angry_emoji()
    {
        using var game = Opened();
        // The board is put straight at its place, so the potato has somewhere it could have gone;
        // the release point lies well below it.
        Director.trn1Thot!.WorldPosition = S.ThotAt;
        game.Host.Press(Flat(S.RoKhoaiAt));
        game.Host.MoveAlong(Flat(S.RoKhoaiAt), new Vector2(0, -2.5f), 0.3f);
        game.Host.Release();
        game.Host.Wait(0.6f);
        // The search includes inactive potatoes, so what counts is that none still shows. The
        // basket's collider must be on again, or no further potato could be taken.
        Assert.DoesNotContain(game.Runtime.FindAll<KhoaiTay>(true), k => k.Node.ActiveInHierarchy);
        Assert.True(Director.colliderRoKhoai!.Enabled);
    }

    [Fact]
    public void Peeling_takes_three_taps_and_a_fourth_does_nothing()
    {
        using var game = Opened();
        Director.trn1Thot!.WorldPosition = S.ThotAt;
        var half = Director.trnNuaCuToi1!.Get<ToiDaThai>()!;
        // Shown directly and centred on its parent, so that a tap at the board's place hits it.
        half.Node.SetActive(true);
        half.Node.LocalPosition = Vector3.Zero;
        game.Host.Frames(2);
        // The first two taps only raise numberClick; the ID stays None until the third, which
        // marks the peeling done and shows the other picture.
        for (int tap = 1; tap <= 2; tap++)
        {
            game.Host.Tap(Flat(S.ThotAt));
            game.Host.Wait(0.3f);
            Assert.Equal(tap, half.numberClick);
            Assert.Equal(ID.None, half.objectID);
        }
        game.Host.Tap(Flat(S.ThotAt));
        game.Host.Wait(0.3f);
        Assert.True(half.isToiDaBoc);
        Assert.Equal(ID.Lv14_ToiDaThai, half.objectID);
        Assert.True(half.renderToiDap!.Node.ActiveSelf);
        game.Host.Tap(Flat(S.ThotAt));
        Assert.Equal(3, half.numberClick);
    }

    [Fact]
    public void The_counters_act_on_their_own_call_only()
    {
        using var game = Opened();
        var knob = Director.nutBatTatBep!;
        // This counter acts on its second call: after one the knob cannot be turned off, after two
        // it can, and its collider is on.
        Director.CheckSotVaThit();
        Assert.False(knob.isCanOff);
        Director.CheckSotVaThit();
        Assert.True(knob.isCanOff);
        Assert.True(knob.circleCollider!.Enabled);

        var pan = Director.chao!;
        Director.CheckNguyenLieu();
        Director.CheckNguyenLieu();
        Assert.Equal(ID.Lv14_Chao, pan.objectID);
        Director.CheckNguyenLieu();
        Assert.Equal(ID.Lv14_ChaoCoTheThemSot, pan.objectID);
        // Cleared by hand so that a fourth call that set the ID again would be noticed.
        pan.objectID = ID.None;
        Director.CheckNguyenLieu();
        Assert.Equal(ID.None, pan.objectID);

        var piece = Director.miengBitTet!;
        // The decoration counter has the same threshold as the pan's: two calls leave the piece as
        // it is and the third changes its ID.
        for (int i = 0; i < 2; i++) Director.CheckDecor();
        Assert.Equal(ID.Lv14_BitTet, piece.objectID);
        Director.CheckDecor();
        Assert.Equal(ID.Lv14_BitTetCoTheThemSot, piece.objectID);
    }

    [Fact]
    public void The_end_of_the_dish_after_the_time_is_out_only_marks_it_won()
    {
        using var game = Opened();
        var display = Manager.startTapScreen!;
        // With the time below zero CompleteLevel stops after setting isWinGame: no lock is taken,
        // and four seconds later the third scene's knife is still hidden.
        display.time = -1;
        Director.CompleteLevel();
        Assert.True(display.isWinGame);
        Assert.False(Manager.lockAllDrag);
        game.Host.Wait(4f);
        Assert.False(Director.trn3Dao!.ActiveSelf);
    }

    [Fact]
    public void The_stove_toggles_before_the_butter_and_melts_it_when_turned_on_after()
    {
        using var game = Opened();
        var pan = Director.chao!;
        var knob = Director.nutBatTatBep!;
        Director.trnScene1!.SetActive(false);
        Director.trnScene2!.SetActive(true);
        Director.trnScene2.WorldPosition = Vector3.Zero;
        game.Host.Frames(2);
        // Without butter the knob is a plain switch, so one tap lights the flame and the next puts
        // it out.
        game.Host.Tap(Flat(S.KnobAt));
        Assert.True(pan.isBepBat);
        game.Host.Tap(Flat(S.KnobAt));
        Assert.False(pan.isBepBat);
        Assert.False(knob.objOn!.ActiveSelf);

        game.Host.Press(Flat(S.CucBoAt));
        game.Host.MoveAlong(Flat(S.CucBoAt), Flat(S.ChaoAt), 0.4f);
        game.Host.Release();
        game.Host.Wait(1f);
        // On a cold pan the butter sets isChaoCoBo but leaves the ID alone. Lighting the flame
        // starts the melting, whose end changes the ID; the knob's collider goes off at once, so
        // the flame cannot be put out meanwhile.
        Assert.True(pan.isChaoCoBo);
        Assert.Equal(ID.Lv14_Chao, pan.objectID);
        game.Host.Tap(Flat(S.KnobAt));
        Assert.False(knob.circleCollider!.Enabled);
        Assert.True(game.Host.WaitUntil(() => pan.objectID == ID.Lv14_ChaoCoBo, 3f));
    }

    /// <summary>Shows one kitchen scene in view by itself, the others hidden.</summary>
    static void Only(TestGame game, Node root)
    {
        // The root must be one of these three, or all of them end up hidden.
        foreach (var r in new[] { Director.trnScene1!, Director.trnScene2!, Director.trnScene3! })
        {
            r.SetActive(r == root);
            if (r == root) r.WorldPosition = Vector3.Zero;
        }
        game.Host.Frames(2);
    }

    /// <summary>
    /// The knob sits on the stove's front right under the pan: presses where the pan is taken, where the vegetables
    /// lie in it and on its rim and handle just above the knob leave the flame off; a press on the knob lights it.
    /// </summary>
    [Theory]
    [InlineData(0f, 2.2f)]
    [InlineData(0.7f, 2.35f)]
    [InlineData(0.95f, 2.2f)]
    [InlineData(1.3f, 2.2f)]
    public void A_press_on_the_pan_leaves_the_stove_off_and_the_knob_lights_it(float x, float y)
    {
        using var game = Opened();
        Only(game, Director.trnScene2!);
        StoveKnobPress.MissesThenLights(game, new Vector2(x, y), Flat(S.KnobAt), Director.nutBatTatBep!.objOn!);
    }

    [Fact]
    public void A_vegetable_in_the_pan_ends_fried_with_its_raw_picture_gone()
    {
        using var game = Opened();
        Only(game, Director.trnScene2!);
        var vegetable = Live<NguyenLieu>(game);
        vegetable.ThitChin();
        // One second falls in the middle of the fade: the raw picture is partly transparent and
        // the ID has not changed yet, as it does so at the end.
        game.Host.Wait(1f);
        Assert.Equal(ID.Lv14_NguyenLieuSong, vegetable.objectID);
        Assert.InRange(vegetable.renderSong!.Color.A, 0.2f, 0.8f);
        Assert.True(game.Host.WaitUntil(() => vegetable.objectID == ID.Lv14_NguyenLieuChin, 2f));
        Assert.Equal(0f, vegetable.renderSong!.Color.A, 3);
        Assert.Equal(1f, vegetable.renderChin!.Color.A, 3);
        // The alphas alone would also pass if both renderers showed the same picture.
        Assert.NotEqual(vegetable.renderSong.Sprite, vegetable.renderChin.Sprite);
    }

    [Fact]
    public void The_sixth_cut_shows_the_last_slice_hides_the_line_and_a_seventh_changes_nothing()
    {
        using var game = Opened();
        Only(game, Director.trnScene2!);
        var steak = Live<Thit2>(game);
        steak.trnLineCut!.SetActive(true);
        var lineStart = steak.trnLineCut.WorldPosition;
        for (int cut = 1; cut <= 5; cut++) steak.Complete(ID.Lv14_Dao);
        Assert.True(steak.trnLineCut.ActiveSelf);
        Assert.Equal(lineStart.X - 5 * 0.24f, steak.trnLineCut.WorldPosition.X, 3);
        Assert.False(steak.objCuttings[5]!.ActiveSelf);
        steak.Complete(ID.Lv14_Dao);
        // Six cuts part the steak into seven pieces, so the last cut leaves the entries at index 5
        // and 6 both showing.
        Assert.True(steak.objCuttings[5]!.ActiveSelf && steak.objCuttings[6]!.ActiveSelf);
        Assert.False(steak.trnLineCut.ActiveSelf);
        Assert.False(steak.renderThitChin!.Enabled);
        Assert.Equal(ID.None, steak.objectID);
        // The finished steak is counted once; a seventh cut that counted again would make this 2.
        Assert.Equal(1, Director.numberSotThit);
        steak.Complete(ID.Lv14_Dao);
        Assert.Equal(1, Director.numberSotThit);
        Assert.Equal(6, steak.indexNumberCutting);
    }

    /// <summary>
    /// The steak knife's run of six cuts, by pointer: dropped on the steak it cuts once, then once per press; each
    /// cut steps it a sixth of its span and falls where the steak's cut line stands, the last one on the steak.
    /// </summary>
    [Fact]
    public void The_steak_knife_cuts_six_even_steps_along_the_line_and_ends_on_the_steak()
    {
        using var game = Opened();
        Only(game, Director.trnScene2!);
        var steak = Live<Thit2>(game);
        var knife = Live<Dao1>(game);
        // Marks the steak as fried without frying it, so that the board takes it when it is
        // dropped there.
        steak.objectID = ID.Lv14_ThitBoChin;
        game.Host.Drag(Flat(S.Thit2At), Flat(S.Thot2At), 0.5f);
        Assert.True(game.Host.WaitUntil(() => steak.objectID == ID.Lv14_ThitChinTrenThot, 2f));
        var line = steak.trnLineCut!;
        // Looked up after the drop, when the steak's parent is the board.
        var board = steak.Node.Parent!.Get<IngredientDrag>()!;
        var cuts = new List<(float knife, float line)>();
        float lineBefore = line.WorldPosition.X;
        int seen = 0;
        // Waits for the next cut and pairs the knife's x with the line's x from before that cut,
        // since the cut itself moves the line on. The line's new place is then kept for the next
        // pair.
        void Record()
        {
            Assert.True(game.Host.WaitUntil(() => steak.indexNumberCutting > seen, 3f), $"cut {seen + 1} never came");
            seen = steak.indexNumberCutting;
            cuts.Add((knife.Node.WorldPosition.X, lineBefore));
            lineBefore = line.WorldPosition.X;
            Assert.True(knife.sortingGroup!.SortingOrder > board.sortingGroup!.SortingOrder, "the knife cuts under the board");
        }

        // The drop itself makes the first cut, so it is recorded here and the loop of presses
        // starts at the second.
        game.Host.Drag(Flat(S.Dao1At), Flat(S.Thot2At), 0.5f);
        Record();
        for (int cut = 2; cut <= 6; cut++)
        {
            // A press counts only once the knife is ready for it, so isCanBam is awaited before
            // each tap.
            Assert.True(game.Host.WaitUntil(() => knife.isCanBam, 3f), $"no press wanted for cut {cut}");
            game.Host.Tap(Flat(S.Thot2At) + new Vector2(0.1f, -0.1f));
            Record();
        }

        // Cut n falls at posThai.X + n * step. With the line moving 0.24 to the left per cut, the
        // span is -1.44 and the third cut lies 0.72 left of posThai.
        float step = (knife.endPosX - knife.startPosX) / 6f;
        Assert.Equal(knife.posThai.X + step, cuts[0].knife, 3);
        for (int i = 0; i < 6; i++) Assert.Equal(cuts[i].line, cuts[i].knife, 3);
        Assert.Equal(knife.posThai.X + (knife.endPosX - knife.startPosX), cuts[5].knife, 3);
        Assert.InRange(cuts[5].knife, steak.Node.WorldPosition.X - 0.9f, steak.Node.WorldPosition.X + 0.9f);
        Assert.Equal(ID.None, steak.objectID);
        // After the last cut the knife becomes free to drag again and its press count is back at
        // zero.
        Assert.True(game.Host.WaitUntil(() => knife.isCanDrag && !knife.isCorrectPos, 3f));
        Assert.Equal(0, knife.numberBam);
    }

    [Fact]
    public void A_spoon_filled_over_the_pan_and_released_over_nothing_goes_home_empty()
    {
        using var game = Opened();
        Only(game, Director.trnScene3!);
        var spoon = Live<Thia>(game);
        var grip = Flat(S.Thia3At) + new Vector2(-0.7f, -0.7f);
        // The offset from the pointer to the spoon's bowl: (-1.4, -1.5) less the grip's (-0.7,
        // -0.7) gives (-0.7, -0.8). Taking it from the pan's place puts the bowl, not the hand,
        // over the pan.
        var bowl = new Vector2(-1.4f, -1.5f) - (grip - Flat(S.Thia3At));
        game.Host.Press(grip);
        game.Host.MoveAlong(grip, Flat(S.Chao3At) - bowl, 0.5f);
        game.Host.Wait(0.2f);
        // Holding the bowl over the pan fills the spoon without a release: indexStep goes to 0 and
        // the filling shows. An empty spoon has -1.
        Assert.Equal(0, spoon.indexStep);
        Assert.True(spoon.objStep!.ActiveSelf);
        game.Host.MoveAlong(Flat(S.Chao3At) - bowl, new Vector2(-2f, -4.5f), 0.4f);
        game.Host.Release();
        game.Host.Wait(0.8f);
        Assert.Equal(-1, spoon.indexStep);
        Assert.False(spoon.objStep.ActiveSelf);
        Assert.True(spoon.isCanDrag);
        Assert.Equal(S.Thia3At.X, spoon.Node.LocalPosition.X, 2);
        // Sauce let go over nothing must not count towards finishing the dish.
        Assert.False(Manager.startTapScreen!.isWinGame);
    }
}
