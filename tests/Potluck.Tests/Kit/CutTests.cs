/*
 * Plays short presses, drags and taps through a level fixture and reads the cutting items at
 * chosen moments afterwards. Each test builds a level with the ID pairs it needs, gives the tool a
 * tiny skeleton whose named clips carry the events that drive the cut, and drops the tool on a
 * target. The waits straddle those events, so an assertion sits just before or just after the
 * moment under test. Drops start from the home position (-3, -3), so a tool has to be back there
 * before it can be picked up again.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests.Kit;

public class CutTests
{
    /// <summary>
    /// Each pair names the carried item's ID first and the target's ID second. A test whose items
    /// carry other combinations passes its own RecipeStep instead.
    /// </summary>
    static readonly RecipeStep Pairs = new((ID.Lv1_ConLan, ID.Lv1_CucBot), (ID.Lv1_Sot1, ID.Lv1_Thot), (ID.Lv1_Topping, ID.Lv1_KhayNuong));

    /// <summary>
    /// The events matter more than the drawing: "Bam" strikes at 0.1 s of its 0.2 s, and "CatDoc"
    /// cuts at 0.1 s and asks for the move away at 0.2 s. The idle clips are empty because the
    /// tests only ask which clip is on the track, but they have to exist so they can be played by
    /// name.
    /// </summary>
    static SkeletonBlueprint KnifeAnimations() => new SkeletonBuilder("Knife").Part("Blade")
        .Animation("Bam", 0.2f, a => a.Event(0.1f, "Effect"))
        .Animation("CatDoc", 0.3f, a => a.Event(0.1f, "CatDoc").Event(0.2f, "ForceMove"))
        .Animation("IdleThangDung", 0.1f, _ => { })
        .Animation("IdleThangDungToDoc", 0.1f, _ => { })
        .Animation("IdleDocToThangDung", 0.1f, _ => { })
        .Build();

    /// <summary>
    /// The chopping level: a knife at (-3, -3) and a whole onion at the origin, which needs ten
    /// strokes.
    /// </summary>
    static LevelFixture Board() => new(pairs: Pairs, items: s =>
    {
        var knife = KitScene.Item<ChopKnife>(s, "Knife", ID.Lv1_ConLan, new Vector2(-3, -3), 5);
        knife.skeletonDao = knife.Node.Add<SkeletonRenderer>();
        knife.skeletonDao.Blueprint = KnifeAnimations();
        knife.posBam = new Vector3(0, 0.6f, 0);
        // The cut runs from X -0.5 to 0.5 in 10 strokes, so each stroke carries the knife 0.1 to
        // the right.
        knife.cuts.Add(new ChopCut(ID.Lv1_CucBot, -0.5f, 0.5f, 10));
        var onion = KitScene.Item<MaskCutIngredient>(s, "Onion", ID.Lv1_CucBot, Vector2.Zero, 1);
        // The onion stays put, which leaves the knife as the only item a press can pick up.
        onion.isCanDrag = false;
        // Only strokes delivered while the onion is in onBoardState count; the last one turns its
        // ID into cutState, after which further strokes no longer match.
        onion.onBoardState = ID.Lv1_CucBot;
        onion.cutState = ID.Lv1_CucBotDaLan;
        onion.sprNormal = s.Create("Whole", onion.Node).Add<SpriteRenderer>();
        onion.sprCut = s.Create("Cut", onion.Node).Add<SpriteRenderer>();
        // The cut picture starts hidden, so seeing it active later proves that a stroke revealed
        // it.
        onion.sprCut.Node.SetActive(false);
        onion.trnSpriteMask = s.Create("Mask", onion.Node);
        onion.trnSpriteMask.Add<SpriteMask>();
        onion.trnSpriteMask.SetActive(false);
    });

    /// <summary>
    /// Carries the knife from its home to the item at the origin and gives it 0.4 s to settle. That
    /// is long enough for the first automatic stroke on a plain chop, but a halving stroke is still
    /// playing when it returns.
    /// </summary>
    static void DropKnife(LevelFixture level)
    {
        level.Host.Press(new Vector2(-3, -3));
        level.Host.MoveAlong(new Vector2(-3, -3), Vector2.Zero, 0.3f);
        level.Host.Release();
        level.Host.Wait(0.4f);
    }

    static void TapKnife(LevelFixture level)
    {
        // The knife steps sideways with each stroke, so the tap point is taken from where it
        // stands now. A fixed point would drift off it over ten strokes.
        var at = level.Item<ChopKnife>("Knife").Node.WorldPosition;
        level.Host.Tap(new Vector2(at.X, at.Y + 0.35f));
    }

    /// <summary>
    /// Counts all ten strokes: one on landing, one from the first pair of taps, seven from the loop
    /// and one final tap. The state is read at nine, where everything is still masked and the knife
    /// is held, and again after the tenth.
    /// </summary>
    [Fact]
    public void The_first_stroke_comes_by_itself_nine_taps_do_the_rest_and_taps_during_a_stroke_are_ignored()
    {
        using var level = Board();
        var knife = level.Item<ChopKnife>("Knife");
        var onion = level.Item<MaskCutIngredient>("Onion");
        DropKnife(level);
        Assert.Equal(1, knife.numberBam);
        // One stroke from the start of the cut: -0.5 + 0.1 = -0.4.
        Assert.Equal(-0.4f, knife.Node.WorldPosition.X, 3);
        Assert.True(knife.isCanBam);
        Assert.True(onion.trnSpriteMask!.ActiveSelf);
        Assert.Equal(MaskInteraction.VisibleInsideMask, onion.sprNormal!.MaskInteraction);

        TapKnife(level);
        // This second tap arrives while the stroke of the first is still playing, so it must add
        // nothing: the count goes from 1 to 2, not 3.
        TapKnife(level);
        level.Host.Wait(0.3f);
        Assert.Equal(2, knife.numberBam);
        // Seven spaced taps bring the count from 2 to 9, one short of the ten the cut needs. The
        // 0.3 s wait outlasts the 0.2 s stroke, so none of them is swallowed.
        for (int i = 0; i < 7; i++)
        {
            TapKnife(level);
            level.Host.Wait(0.3f);
        }
        Assert.Equal(9, knife.numberBam);
        Assert.False(knife.isCanDrag);
        // The mask moves 0.15 to the right per stroke, so nine strokes take it from 0 to 1.35.
        Assert.Equal(0.15f * 9, onion.trnSpriteMask.WorldPosition.X, 3);

        // The tenth stroke ends the reveal: whole picture and mask go off, the cut picture stands
        // alone without masking, and the onion changes its ID.
        TapKnife(level);
        level.Host.Wait(0.3f);
        Assert.False(onion.sprNormal.Node.ActiveSelf);
        Assert.True(onion.sprCut!.Node.ActiveSelf);
        Assert.Equal(MaskInteraction.None, onion.sprCut.MaskInteraction);
        Assert.False(onion.trnSpriteMask.ActiveSelf);
        Assert.Equal(ID.Lv1_CucBotDaLan, onion.objectID);
        Assert.Equal(10, onion.indexNumberCutting);
        // After the last stroke the knife needs time to travel home. Only there is it draggable
        // again, with its stroke count back at zero for another use.
        level.Host.Wait(0.5f);
        Assert.True(knife.isCanDrag);
        Assert.False(knife.isCorrectPos);
        Assert.Equal(0, knife.numberBam);
        Assert.Equal(new Vector3(-3, -3, 0), knife.Node.WorldPosition);
    }

    /// <summary>
    /// A knife whose level halves a kind first: on the whole onion it plays the halving stroke where it stands ready,
    /// which hands the onion the knife's identity once, then it moves to the first cut lifted and waits for a tap
    /// for every chop; on a kind it halves but never chops (the sausage) it goes home after the halving alone.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_kind_halved_first_takes_its_halving_stroke_then_waits_for_a_tap_for_each_chop(bool chopped)
    {
        // Both kinds are in the knife's halving set, but only Lv1_CucBot also has a ChopCut. That
        // difference alone decides whether the knife stays for chops or goes home.
        var target = chopped ? ID.Lv1_CucBot : ID.Lv1_Thot;
        using var level = new LevelFixture(pairs: new RecipeStep((ID.Lv1_ConLan, target)), items: s =>
        {
            var knife = KitScene.Item<ChopKnife>(s, "Knife", ID.Lv1_ConLan, new Vector2(-3, -3), 5);
            knife.skeletonDao = knife.Node.Add<SkeletonRenderer>();
            knife.skeletonDao.Blueprint = new SkeletonBuilder("Knife").Part("Blade")
                .Animation("Bam", 0.2f, a => a.Event(0.1f, "Effect"))
                .Animation("ThaiFake", 0.4f, a => a.Event(0.1f, "Cut").Event(0.3f, "ForceMove"))
                .Animation("IdleThangDung", 0.1f, _ => { })
                .Animation("IdleThangDungToDoc", 0.1f, _ => { })
                .Build();
            knife.posBam = new Vector3(0, 0.6f, 0);
            knife.halving.UnionWith(new[] { ID.Lv1_CucBot, ID.Lv1_Thot });
            // Two chops over a span of 1 make each step 0.5, so the first chop takes the knife
            // from -0.5 to 0.
            knife.cuts.Add(new ChopCut(ID.Lv1_CucBot, -0.5f, 0.5f, 2));
            // This ID is what the target receives for the halving and again for each chop, so the
            // length of the target's completed list tells how many cuts were delivered.
            knife.delivers = ID.Lv1_Sot1;
            KitScene.Item<RecordingTarget>(s, "Onion", target, Vector2.Zero, 1).isCanDrag = false;
        });
        var knife = level.Item<ChopKnife>("Knife");
        var onion = level.Item<RecordingTarget>("Onion");
        DropKnife(level);
        // The halving clip is already on the track, yet nothing has been handed over: landing
        // alone must not count as a cut.
        Assert.Empty(onion.completed);
        Assert.Equal("ThaiFake", knife.skeletonDao!.Tracks.OnTrack(0)?.Animation.Name);
        level.Host.Wait(0.4f);
        Assert.Equal(new[] { ID.Lv1_Sot1 }, onion.completed);
        if (!chopped)
        {
            // With no chops to wait for, the knife leaves by itself, and 0.6 s covers the trip
            // home.
            level.Host.Wait(0.6f);
            Assert.True(knife.isCanDrag);
            Assert.Equal(new Vector3(-3, -3, 0), knife.Node.WorldPosition);
            return;
        }
        Assert.True(knife.isCanBam);
        // The halving stroke is not a chop, so the count is still 0 and the knife stands at the
        // start of the cut, -0.5. Unlike a knife without halving, it makes no first chop by
        // itself.
        Assert.Equal(0, knife.numberBam);
        Assert.Equal(-0.5f, knife.Node.WorldPosition.X, 3);
        Assert.Equal("IdleThangDungToDoc", knife.skeletonDao.Tracks.OnTrack(0)?.Animation.Name);
        TapKnife(level);
        level.Host.Wait(0.3f);
        Assert.Equal(1, knife.numberBam);
        Assert.Equal(0f, knife.Node.WorldPosition.X, 3);
        TapKnife(level);
        // The longer wait covers both the second, last chop and the way home.
        level.Host.Wait(0.9f);
        // One delivery from the halving and one from each of the two chops.
        Assert.Equal(new[] { ID.Lv1_Sot1, ID.Lv1_Sot1, ID.Lv1_Sot1 }, onion.completed);
        Assert.True(knife.isCanDrag);
        Assert.Equal(new Vector3(-3, -3, 0), knife.Node.WorldPosition);
    }

    /// <summary>
    /// Drives the onion directly through Complete, without the knife, so the two ways of revealing
    /// the cut are compared on exactly the same strokes.
    /// </summary>
    [Theory]
    [InlineData(CutReveal.SpriteMask)]
    [InlineData(CutReveal.CutLine)]
    public void Strokes_in_another_state_are_ignored_and_the_last_shows_only_the_cut_picture(CutReveal reveal)
    {
        using var level = Board();
        var onion = level.Item<MaskCutIngredient>("Onion");
        onion.reveal = reveal;
        onion.maxNumberBam = 3;
        // The onion is in state Lv1_CucBot, so a stroke meant for Lv1_Thot must leave the counter
        // at 0.
        onion.Complete(ID.Lv1_Thot);
        Assert.Equal(0, onion.indexNumberCutting);
        onion.Complete(ID.Lv1_CucBot);
        Assert.True(onion.trnSpriteMask!.ActiveSelf);
        // With the sprite mask the cut picture is shown from the first stroke, next to the masked
        // whole one. With the cut line it stays hidden until the last stroke.
        Assert.Equal(reveal == CutReveal.SpriteMask, onion.sprCut!.Node.ActiveSelf);
        onion.Complete(ID.Lv1_CucBot);
        onion.Complete(ID.Lv1_CucBot);
        // This is the fourth matching call for a maximum of three. The third already changed the
        // onion's state, so this one is ignored and the counter stays at 3.
        onion.Complete(ID.Lv1_CucBot);
        Assert.Equal(3, onion.indexNumberCutting);
        // Two steps of 0.15, not three: the last stroke swaps the pictures instead of moving the
        // mask on.
        Assert.Equal(0.3f, onion.trnSpriteMask.WorldPosition.X, 3);
        Assert.False(onion.trnSpriteMask.ActiveSelf);
        Assert.False(onion.sprNormal!.Node.ActiveSelf);
        Assert.True(onion.sprCut.Node.ActiveSelf);
    }

    /// <summary>
    /// The cut hangs on an event inside the "CatDoc" clip rather than on the landing, so the
    /// sausage is checked once before that event and once after it.
    /// </summary>
    [Fact]
    public void A_single_cut_knife_cuts_at_its_event_and_comes_home_used_up()
    {
        using var level = new LevelFixture(pairs: Pairs, items: s =>
        {
            var knife = KitScene.Item<SingleCutKnife>(s, "Knife", ID.Lv1_Sot1, new Vector2(-3, -3), 5);
            knife.skeletonDao = knife.Node.Add<SkeletonRenderer>();
            knife.skeletonDao.Blueprint = KnifeAnimations();
            knife.cuttableState = ID.Lv1_Thot;
            knife.cutState = ID.Lv1_BanhCoSot1;
            knife.posThai = new Vector3(0, 0.5f, 0);
            KitScene.Item<RecordingTarget>(s, "Sausage", ID.Lv1_Thot, Vector2.Zero, 1).isCanDrag = false;
        });
        var knife = level.Item<SingleCutKnife>("Knife");
        var sausage = level.Item<RecordingTarget>("Sausage");
        level.Host.Press(new Vector2(-3, -3));
        level.Host.MoveAlong(new Vector2(-3, -3), Vector2.Zero, 0.3f);
        level.Host.Release();
        // 0.35 s after the release the knife has not reached the cut event, so the sausage must
        // still be untouched.
        level.Host.Wait(0.35f);
        Assert.Empty(sausage.completed);
        level.Host.Wait(0.3f);
        Assert.Equal(new[] { ID.Lv1_BanhCoSot1 }, sausage.completed);
        // Losing its ID is what uses the knife up. It can still be dragged afterwards, but no pair
        // accepts it, as the last assertion shows.
        Assert.Equal(ID.None, knife.objectID);
        level.Host.Wait(0.6f);
        Assert.Equal(new Vector3(-3, -3, 0), knife.Node.WorldPosition);
        Assert.True(knife.isCanDrag);
        Assert.False(level.Manager.recipeStep.IsCorrectInteractive(knife.objectID, sausage.objectID));
    }

    /// <summary>
    /// Dropping the egg hands over to a separate node: the egg disappears, the cracking node is
    /// switched on in its place, and that animation completes the pan. The pan therefore changes in
    /// two steps, first its ID and later its completion.
    /// </summary>
    [Fact]
    public void A_cracked_egg_is_replaced_by_its_animation_which_completes_the_pan_once()
    {
        using var level = new LevelFixture(pairs: Pairs, items: s =>
        {
            var egg = KitScene.Item<CrackedEgg>(s, "Egg", ID.Lv1_Topping, new Vector2(-3, -3), 5);
            // The pan takes this ID at the drop, whereas eggStepState below is what the animation
            // delivers to it later.
            egg.eggAddedState = ID.Lv1_PizzaDaNuong;
            var crackNode = s.Create("Cracking");
            crackNode.Add<SkeletonRenderer>().Blueprint = new SkeletonBuilder("Egg").Part("Shell")
                .Animation("Hit", 0.4f, a => a.Event(0.1f, "Crack").Event(0.2f, "Ani_Start_Egg_In_Shape")).Build();
            egg.skeletonTrungHit = crackNode.Add<EggCrackAnimation>();
            egg.skeletonTrungHit.eggStepState = ID.Lv1_Topping;
            // Starts inactive, because the drop is what has to switch the animation on.
            crackNode.SetActive(false);
            KitScene.Item<RecordingTarget>(s, "Pan", ID.Lv1_KhayNuong, Vector2.Zero, 1).isCanDrag = false;
        });
        var pan = level.Item<RecordingTarget>("Pan");
        level.Host.Press(new Vector2(-3, -3));
        level.Host.MoveAlong(new Vector2(-3, -3), Vector2.Zero, 0.3f);
        level.Host.Release();
        // One frame is enough for the egg to be removed and the drag to be cleared.
        level.Host.Frame();
        Assert.Null(level.Host.Find("Egg"));
        Assert.Null(level.Manager.currentDragging);
        Assert.Equal(ID.Lv1_PizzaDaNuong, pan.objectID);
        Assert.True(level.Host.Get("Cracking").ActiveSelf);
        // The clip lasts 0.4 s with its events at 0.1 s and 0.2 s, so after 0.6 s it has ended and
        // hidden its node. The single entry in completed shows that two events still make only one
        // completion.
        level.Host.Wait(0.6f);
        Assert.Equal(new[] { ID.Lv1_Topping }, pan.completed);
        Assert.False(level.Host.Get("Cracking").ActiveSelf);
    }

    /// <summary>A blade that only records the events it hears.</summary>
    sealed class ListeningKnife : BladeKnife
    {
        /// <summary>
        /// Event names in the order they arrive; a repeated name would show up as a second entry.
        /// </summary>
        public readonly List<string> heard = new();

        protected override string CarriedPose => "IdleThangDungToDoc";

        protected override string RestingPose => "IdleThangDung";

        protected override void OnBladeEvent(Playback playback, AnimationEvent e) => heard.Add(e.Name);
    }

    /// <summary>
    /// Checks the poses during a drag and after a release over nothing, then plays a clip by hand
    /// before and after destroying the knife, to see whether its event still reaches it.
    /// </summary>
    [Fact]
    public void A_blade_knife_is_carried_and_rests_in_its_poses_and_hears_its_events_only_while_it_lives()
    {
        using var level = new LevelFixture(pairs: Pairs, items: s =>
        {
            var knife = KitScene.Item<ListeningKnife>(s, "Knife", ID.Lv1_ConLan, new Vector2(-3, -3), 5);
            // The blade sits on its own node instead of the knife's, so it survives the knife's
            // destruction and can go on playing events.
            knife.skeletonDao = s.Create("Blade").Add<SkeletonRenderer>();
            knife.skeletonDao.Blueprint = KnifeAnimations();
        });
        var knife = level.Item<ListeningKnife>("Knife");
        var blade = knife.skeletonDao!;
        level.Host.Press(new Vector2(-3, -3));
        level.Host.MoveAlong(new Vector2(-3, -3), new Vector2(-1, -1), 0.2f);
        Assert.Equal("IdleThangDungToDoc", blade.Tracks.OnTrack(0)?.Animation.Name);
        level.Host.Release();
        Assert.Equal("IdleThangDung", blade.Tracks.OnTrack(0)?.Animation.Name);

        blade.Tracks.Play(0, "Bam");
        level.Host.Wait(0.3f);
        Assert.Equal(new[] { "Effect" }, knife.heard);
        level.Runtime.Destroy(knife.Node);
        level.Host.Frame();
        // The blade plays "Bam" again with its knife gone. The list must keep its single "Effect",
        // which shows that the knife stopped listening when it was destroyed.
        blade.Tracks.Play(0, "Bam");
        level.Host.Wait(0.3f);
        Assert.Equal(new[] { "Effect" }, knife.heard);
    }

    /// <summary>A whetstone knife that counts its cuts.</summary>
    sealed class CountingWhetstoneKnife : WhetstoneKnife
    {
        /// <summary>
        /// Raised by CutLanded, so it counts cuts that landed, not clips that were started.
        /// </summary>
        public int cuts;

        protected override ID Whetstone => ID.Lv1_Thot;

        /// <summary>
        /// Only the onion's ID is ready to cut; the stone is matched through Whetstone instead.
        /// </summary>
        protected override bool ReadyToCut(ID state) => state == ID.Lv1_CucBot;

        protected override void CutLanded() => cuts++;
    }

    /// <summary>
    /// One knife that may be dropped on two things: the stone at (3, 3) to sharpen and the onion at
    /// the origin to cut. Both pairs are allowed from the start, so what stops a blunt knife is its
    /// own state and not the recipe.
    /// </summary>
    static LevelFixture WhetstoneBoard() => new(pairs: new RecipeStep((ID.Lv1_ConLan, ID.Lv1_Thot), (ID.Lv1_ConLan, ID.Lv1_CucBot)), items: s =>
    {
        var knife = KitScene.Item<CountingWhetstoneKnife>(s, "Knife", ID.Lv1_ConLan, new Vector2(-3, -3), 5);
        knife.skeletonAnim = knife.Node.Add<SkeletonRenderer>();
        knife.skeletonAnim.Blueprint = new SkeletonBuilder("Knife").Part("Blade")
            .Animation("Move", 0.1f, _ => { }).Animation("MaiDao", 0.3f, _ => { }).Animation("DaoSac_Done", 1f, _ => { })
            .Animation("Idle_DaoSac", 0.1f, _ => { }).Animation("Idle_DaoCun", 0.1f, _ => { })
            .Animation("Thai", 0.2f, a => a.Event(0.1f, "Effect")).Build();
        knife.posInMaiDao = new Vector3(3, 3, 0);
        knife.posStartThai = new Vector3(-0.5f, 0.5f, 0);
        // The cut spans X -0.5 to 0.5, and one cut moves the knife a fifth of that, 0.2.
        knife.startPosX = -0.5f;
        knife.endPosX = 0.5f;
        KitScene.Item<RecordingTarget>(s, "Stone", ID.Lv1_Thot, new Vector2(3, 3), 1).isCanDrag = false;
        KitScene.Item<RecordingTarget>(s, "Onion", ID.Lv1_CucBot, Vector2.Zero, 1).isCanDrag = false;
    });

    /// <summary>
    /// Presses at the knife's home each time, so the caller must first have waited for it to
    /// return. It does not wait after the release, which leaves the timing to the test.
    /// </summary>
    static void DropOn(LevelFixture level, Vector2 at)
    {
        level.Host.Press(new Vector2(-3, -3));
        level.Host.MoveAlong(new Vector2(-3, -3), at, 0.3f);
        level.Host.Release();
    }

    /// <summary>
    /// Three drops in a row: blunt on the onion, then on the stone, then sharp on the onion. Each
    /// relies on the state and position the previous one left behind.
    /// </summary>
    [Fact]
    public void A_whetstone_knife_cuts_nothing_blunt_and_once_sharpened_on_the_stone_it_steps_across_at_each_cut()
    {
        using var level = WhetstoneBoard();
        var knife = level.Item<CountingWhetstoneKnife>("Knife");
        var blade = knife.skeletonAnim!;
        // The pair is allowed, but the knife is still blunt, so it goes home in its blunt pose
        // without cutting.
        DropOn(level, Vector2.Zero);
        level.Host.Wait(0.6f);
        Assert.Equal(new Vector3(-3, -3, 0), knife.Node.WorldPosition);
        Assert.Equal("Idle_DaoCun", blade.Tracks.OnTrack(0)?.Animation.Name);

        DropOn(level, new Vector2(3, 3));
        level.Host.Wait(0.4f);
        // Sharpening takes time: at 0.4 s the knife is not usable yet, at 0.6 s it is.
        Assert.False(knife.isCanUsing);
        level.Host.Wait(0.2f);
        Assert.True(knife.isCanUsing);
        // The stone ends as ID.None, which no pair on this board names, so it takes no second
        // sharpening.
        Assert.Equal(ID.None, level.Item<RecordingTarget>("Stone").objectID);
        level.Host.Wait(0.6f);
        Assert.Equal(new Vector3(-3, -3, 0), knife.Node.WorldPosition);
        Assert.Equal("DaoSac_Done", blade.Tracks.OnTrack(0)?.Animation.Name);

        DropOn(level, Vector2.Zero);
        level.Host.Wait(0.55f);
        Assert.Equal("Thai", blade.Tracks.OnTrack(0)?.Animation.Name);
        level.Host.Wait(0.1f);
        Assert.Equal(1, knife.cuts);
        // One cut from the start: -0.5 + 0.2 = -0.3. The knife cannot be dragged, since the
        // cutting is still under way.
        Assert.Equal(-0.3f, knife.Node.WorldPosition.X, 3);
        Assert.False(knife.isCanDrag);
    }
}
