/*
 * Tests tools that carry something for the player: tongs that pull an item to their grip, a spoon
 * that scoops and empties, and a skimmer that lifts from a pot to a plate, along with the outline
 * an item wears while carried. Each tool has a fixture that puts it and its targets at separate
 * spots, and the tests steer the pointer between those spots. The pairs given to the fixture
 * decide which targets a tool may work on. Several checks are made with the pointer still down, so
 * the place of Release in a test matters.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests.Kit;

public class CarryTests
{
    /// <summary>
    /// Shared by the tongs and the spoon, which both carry Lv1_ConLan. Lv1_Thot is the plate for
    /// the tongs but a mere board for the spoon: allowed to be touched, yet absent from its
    /// destinations.
    /// </summary>
    static readonly RecipeStep Pairs = new((ID.Lv1_ConLan, ID.Lv1_Topping), (ID.Lv1_ConLan, ID.Lv1_Thot),
        (ID.Lv1_ConLan, ID.Lv1_Sot1), (ID.Lv1_ConLan, ID.Lv1_CucBot));

    static LevelFixture Tongs() => new(pairs: Pairs, items: s =>
    {
        var tongs = KitScene.Item<FollowCarryTool>(s, "Tongs", ID.Lv1_ConLan, new Vector2(-3, 0), 5);
        // The grip is a child one unit above the tongs, so a carried item is expected at local (0,
        // 1, 0).
        tongs.trnFollow = s.Create("Grip", tongs.Node);
        tongs.trnFollow.LocalPosition = new Vector3(0, 1, 0);
        tongs.carryableState = ID.Lv1_Topping;
        tongs.plateState = ID.Lv1_Thot;
        tongs.laidState = ID.Lv1_BanhCoTopping;
        // One laid item completes the job, so AllLaid is expected after the single sausage.
        tongs.laidRequired = 1;
        tongs.plateSlots = new[] { new Vector3(0.2f, 0.1f, 0) };
        // The sausage cannot be dragged by itself, so the tongs are what moves it.
        KitScene.Item<IngredientDrag>(s, "Sausage", ID.Lv1_Topping, Vector2.Zero, 1).isCanDrag = false;
        KitScene.Item<RecordingTarget>(s, "Plate", ID.Lv1_Thot, new Vector2(3, -3), 1).isCanDrag = false;
    });

    /// <summary>Picks the tongs up and touches the sausage, then holds still while it is pulled in.</summary>
    static void TakeSausage(LevelFixture level)
    {
        level.Host.Press(new Vector2(-3, 0));
        level.Host.MoveAlong(new Vector2(-3, 0), new Vector2(0, 0), 0.3f);
        // The pointer stays down here; callers go on from (0, 0) with the sausage held.
        level.Host.Wait(0.3f);
    }

    [Fact]
    public void The_touched_item_is_pulled_to_the_grip_held_rigidly_then_laid_in_the_plate_slot()
    {
        using var level = Tongs();
        var tongs = level.Item<FollowCarryTool>("Tongs");
        var sausage = level.Item<IngredientDrag>("Sausage");
        int laid = 0;
        tongs.AllLaid += () => laid++;
        TakeSausage(level);
        Assert.Same(sausage, tongs.carried);
        Assert.False(tongs.isFollowing);
        Assert.Same(tongs.Node, sausage.Node.Parent);
        Assert.Equal(new Vector3(0, 1, 0), sausage.Node.LocalPosition);

        // There is no release: reaching the plate with the pointer down is enough to start the
        // laying. The sausage already has its laid state at this moment, while its new parent and
        // slot are checked after the wait.
        level.Host.MoveAlong(new Vector2(0, 0), new Vector2(3, -3), 0.3f);
        Assert.True(tongs.isMoveToDisk);
        Assert.Equal(ID.Lv1_BanhCoTopping, sausage.objectID);
        level.Host.Wait(0.55f);
        Assert.Equal("Plate", sausage.Node.Parent?.Name);
        Assert.Equal(0.2f, sausage.Node.LocalPosition.X, 3);
        Assert.Equal(0.1f, sausage.Node.LocalPosition.Y, 3);
        Assert.False(sausage.collier!.Enabled);
        Assert.Null(tongs.carried);
        Assert.Equal(1, tongs.laidCount);
        Assert.Equal(1, laid);
    }

    [Fact]
    public void Released_away_from_the_plate_the_item_flies_home_and_the_tongs_are_empty_again()
    {
        using var level = Tongs();
        var tongs = level.Item<FollowCarryTool>("Tongs");
        var sausage = level.Item<IngredientDrag>("Sausage");
        TakeSausage(level);
        level.Host.MoveAlong(new Vector2(0, 0), new Vector2(0, 3), 0.2f);
        level.Host.Release();
        // The tongs let go of the sausage at the release itself, before its flight home has had
        // time to run.
        Assert.Null(tongs.carried);
        level.Host.Wait(0.6f);
        // The sausage was created without a parent at the origin, so being home means no parent
        // and a zero world position.
        Assert.Null(sausage.Node.Parent);
        Assert.Equal(Vector3.Zero, sausage.Node.WorldPosition);
        Assert.Equal(-3f, tongs.Node.WorldPosition.X, 3);
        Assert.False(tongs.isMoveNotCorrectPosition);
        Assert.Equal(0, tongs.laidCount);
    }

    static LevelFixture Spoon() => new(pairs: Pairs, items: s =>
    {
        var spoon = KitScene.Item<ScoopSpoon>(s, "Spoon", ID.Lv1_ConLan, new Vector2(-3, -3), 5);
        // This child is the visible load: it is active while indexStep is 0 or more and hidden at
        // -1.
        spoon.objStep = s.Create("Spoonful", spoon.Node);
        spoon.sources = new[] { ID.Lv1_Sot1 };
        spoon.destinations = new[] { ID.Lv1_CucBot };
        spoon.posInDia = new Vector3(0, 0.5f, 0);
        KitScene.Item<RecordingTarget>(s, "Salt", ID.Lv1_Sot1, new Vector2(0, -3), 1).isCanDrag = false;
        KitScene.Item<RecordingTarget>(s, "Bowl", ID.Lv1_CucBot, new Vector2(3, 0), 1).isCanDrag = false;
        KitScene.Item<RecordingTarget>(s, "Board", ID.Lv1_Thot, new Vector2(-3, 3), 1).isCanDrag = false;
    });

    /// <summary>
    /// The bowl is a destination, so the load goes and one completion is recorded. The board is
    /// allowed by Pairs but is no destination, so the load goes and the bowl records nothing. At
    /// (3, 4) there is no target, so indexStep stays 0 and the spoonful stays visible.
    /// </summary>
    [Theory]
    [InlineData("Bowl", -1, 1)]
    [InlineData("Board", -1, 0)]
    [InlineData("Nothing", 0, 0)]
    public void A_full_spoon_empties_into_its_destination_or_on_another_target_and_keeps_its_load_elsewhere(string over, int loadAfter, int served)
    {
        using var level = Spoon();
        var spoon = level.Item<ScoopSpoon>("Spoon");
        var bowl = level.Item<RecordingTarget>("Bowl");
        var at = over switch { "Bowl" => new Vector2(3, 0), "Board" => new Vector2(-3, 3), _ => new Vector2(3, 4) };
        level.Host.Press(new Vector2(-3, -3));
        level.Host.MoveAlong(new Vector2(-3, -3), new Vector2(0, -3), 0.2f);
        Assert.Equal(0, spoon.indexStep);
        Assert.True(level.Host.Get("Spoonful").ActiveSelf);
        level.Host.MoveAlong(new Vector2(0, -3), at, 0.3f);
        level.Host.Release();
        // Long enough for the spoon to finish emptying and fly home, after which it must be
        // draggable again.
        level.Host.Wait(1.1f);
        Assert.Equal(loadAfter, spoon.indexStep);
        Assert.Equal(loadAfter >= 0, level.Host.Get("Spoonful").ActiveSelf);
        Assert.Equal(served, bowl.completed.Count);
        Assert.Equal(-3f, spoon.Node.WorldPosition.X, 2);
        Assert.True(spoon.isCanDrag);
    }

    /// <summary>
    /// The two outlines differ in their number of points, three against four, so one cannot pass
    /// for the other.
    /// </summary>
    sealed class ShapedTool : IngredientDrag
    {
        public static readonly Vector2[] Carried = { new(-0.2f, -0.2f), new(0.2f, -0.2f), new(0, 0.4f) };
        public static readonly Vector2[] Resting = { new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f) };
        protected override Vector2[]? CarriedPath => Carried;
        protected override Vector2[]? RestingPath => Resting;
    }

    [Fact]
    public void An_item_takes_its_carried_outline_when_picked_up_and_its_resting_one_when_let_go_and_one_without_keeps_its_own()
    {
        using var level = new LevelFixture(items: s =>
        {
            KitScene.Item<ShapedTool>(s, "Shaped", ID.Lv1_ConLan, new Vector2(-3, 0), 5);
            KitScene.Item<IngredientDrag>(s, "Plain", ID.Lv1_Topping, new Vector2(3, 0), 5);
        });
        var shaped = level.Item<ShapedTool>("Shaped").collier!;
        var plain = level.Item<IngredientDrag>("Plain").collier!;
        // Copied before the press, so the comparison during the drag is against the outline the
        // item had at rest.
        var plainAtRest = plain.GetPath(0).ToArray();

        level.Host.Press(new Vector2(-3, 0));
        level.Host.MoveAlong(new Vector2(-3, 0), new Vector2(-1, 0), 0.2f);
        Assert.Equal(ShapedTool.Carried, shaped.GetPath(0).ToArray());
        level.Host.Release();
        // The resting outline is read two frames after the release, not in the same instant.
        level.Host.Frames(2);
        Assert.Equal(ShapedTool.Resting, shaped.GetPath(0).ToArray());

        level.Host.Press(new Vector2(3, 0));
        level.Host.MoveAlong(new Vector2(3, 0), new Vector2(1, 0), 0.2f);
        Assert.Equal(plainAtRest, plain.GetPath(0).ToArray());
        level.Host.Release();
    }

    /// <summary>
    /// Passes the pot's and the plate's states to the base class and lets the fixture supply the
    /// load node. The field has to be set before the first lift, since Load returns whatever it
    /// holds.
    /// </summary>
    sealed class TestSkimmer : LiftingSkimmer
    {
        public Node? load;
        public TestSkimmer() : base(ID.Lv1_CucBot, "Lift", "DropBack", ID.Lv1_Thot) { }
        protected override Node? Load => load;
    }

    static LevelFixture SkimmerOverPot() => new(pairs: new RecipeStep((ID.Lv1_ConLan, ID.Lv1_CucBot), (ID.Lv1_ConLan, ID.Lv1_Thot)), items: s =>
    {
        var skimmer = KitScene.Item<TestSkimmer>(s, "Skimmer", ID.Lv1_ConLan, new Vector2(-3, 0), 5);
        skimmer.load = s.Create("Load", skimmer.Node);
        // Hidden at the start, so that finding it active over the pot proves the lift showed it.
        skimmer.load.SetActive(false);
        KitScene.Item<RecordingTarget>(s, "Pot", ID.Lv1_CucBot, Vector2.Zero, 1).isCanDrag = false;
        KitScene.Item<RecordingTarget>(s, "Plate", ID.Lv1_Thot, new Vector2(3, -3), 1).isCanDrag = false;
    });

    /// <summary>
    /// Both cases end unloaded, but by different ways. On the plate the skimmer records one
    /// completion and its objectID becomes None; released at (0, 3) it keeps Lv1_ConLan and the
    /// plate records nothing.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_skimmer_lifts_from_its_pot_and_lays_on_its_plate_once_and_let_go_loaded_it_drops_the_load_back(bool toPlate)
    {
        using var level = SkimmerOverPot();
        var skimmer = level.Item<TestSkimmer>("Skimmer");
        var plate = level.Item<RecordingTarget>("Plate");
        level.Host.Press(new Vector2(-3, 0));
        level.Host.MoveAlong(new Vector2(-3, 0), Vector2.Zero, 0.3f);
        Assert.True(skimmer.Loaded);
        Assert.True(skimmer.load!.ActiveSelf);

        var to = toPlate ? new Vector2(3, -3) : new Vector2(0, 3);
        level.Host.MoveAlong(Vector2.Zero, to, 0.3f);
        level.Host.Release();
        level.Host.Wait(0.6f);
        Assert.False(skimmer.Loaded);
        Assert.False(skimmer.load.ActiveSelf);
        // Comparing the whole list also catches a second completion: the plate must hold exactly
        // one entry, or none.
        Assert.Equal(toPlate ? new[] { ID.Lv1_ConLan } : Array.Empty<ID>(), plate.completed);
        Assert.Equal(toPlate ? ID.None : ID.Lv1_ConLan, skimmer.objectID);
    }
}
