/*
 * Plays a cuttable ingredient through a running level with simulated pointer gestures and checks
 * its state, parent and the colliders around it at each stage. Level builds the scene, Drag
 * performs one complete gesture, and LaidAndCut brings the dough to its cut state so that a test
 * can start from there. The dough has to be laid before it is cut, since the cutting calls pass
 * the state it takes on the board.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests.Kit;

/// <summary>A board ingredient's way: onto the board, cut there, then into its bowl.</summary>
public class BoardCutTests
{
    // The raw ingredient goes on the board; once cut, into the bowl; the oven is allowed but takes nothing.
    static readonly RecipeStep Pairs = new((ID.Lv1_CucBot, ID.Lv1_Thot), (ID.Lv1_CucBotDaLan, ID.Lv1_KhayNuong),
        (ID.Lv1_CucBotDaLan, ID.Lv1_BanhCoSot2));

    sealed class CountedIngredient : BoardCutIngredient
    {
        public readonly List<IngredientDrag> inBowl = new();
        public int laid;

        protected override void OnLaidOnBoard() => laid++;

        protected override void OnInBowl(IngredientDrag bowl) => inBowl.Add(bowl);
    }

    static LevelFixture Level(bool closesBowl = true) => new(pairs: Pairs, items: s =>
    {
        var board = KitScene.Item<RecordingTarget>(s, "Board", ID.Lv1_Thot, new Vector2(0, 0), 1, side: 2f);
        board.isCanDrag = false;
        var bowl = KitScene.Item<RecordingTarget>(s, "Bowl", ID.Lv1_BanhCoSot2, new Vector2(0, 4), 1);
        bowl.isCanDrag = false;
        KitScene.Item<RecordingTarget>(s, "Oven", ID.Lv1_KhayNuong, new Vector2(3, 4), 1).isCanDrag = false;
        var item = KitScene.Item<CountedIngredient>(s, "Dough", ID.Lv1_CucBot, new Vector2(-4, 0), 5);
        item.boardState = ID.Lv1_Thot;
        item.bowlState = ID.Lv1_BanhCoSot2;
        item.onBoardState = ID.Lv1_Sot2;
        item.cutState = ID.Lv1_CucBotDaLan;
        // Two cuts finish the dough, which is why LaidAndCut calls Complete twice; change both
        // together.
        item.maxNumberBam = 2;
        item.posInThot = new Vector3(0.2f, 0.1f, 0);
        item.posInBat = new Vector3(0, 0.3f, 0);
        // The dough is handed the board's own collider, which goes off while the dough lies there
        // and on again once it is in the bowl.
        item.colliderThot = board.Node.Get<OutlineCollider>();
        item.closesBowl = closesBowl;
    });

    static void Drag(LevelFixture level, Vector2 from, Vector2 to)
    {
        level.Host.Press(from);
        level.Host.MoveAlong(from, to, 0.3f);
        level.Host.Release();
        // Leaves time for the movement after the release, so that callers read settled positions
        // and parents.
        level.Host.Wait(0.4f);
    }

    static CountedIngredient LaidAndCut(LevelFixture level)
    {
        Drag(level, new Vector2(-4, 0), new Vector2(0, 0));
        var item = level.Item<CountedIngredient>("Dough");
        item.Complete(ID.Lv1_Sot2);
        item.Complete(ID.Lv1_Sot2);
        return item;
    }

    [Fact]
    public void Laid_on_the_board_it_takes_its_on_board_state_switches_the_board_off_and_waits_for_the_knife()
    {
        using var level = Level();
        Drag(level, new Vector2(-4, 0), new Vector2(0, 0));
        var item = level.Item<CountedIngredient>("Dough");
        Assert.Equal("Board", item.Node.Parent?.Name);
        Assert.Equal(0.2f, item.Node.LocalPosition.X, 3);
        Assert.Equal(ID.Lv1_Sot2, item.objectID);
        Assert.False(level.Item<RecordingTarget>("Board").collier!.Enabled);
        Assert.False(item.isCanDrag);
        Assert.Equal(1, item.laid);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Cut_it_goes_home_to_the_board_from_elsewhere_and_into_its_bowl_which_frees_the_board(bool closesBowl)
    {
        using var level = Level(closesBowl);
        var item = LaidAndCut(level);
        Assert.Equal(ID.Lv1_CucBotDaLan, item.objectID);
        Assert.True(item.isCanDrag);
        // The dough is grabbed at (0.2, 0.1) because the board stands at the origin and posInThot
        // adds that offset. The oven at (3, 4) is allowed by Pairs but is not the bowlState, so
        // the dough has to return.
        Drag(level, new Vector2(0.2f, 0.1f), new Vector2(3, 4));
        level.Host.Wait(0.3f);
        Assert.Equal("Board", item.Node.Parent?.Name);
        Assert.Empty(item.inBowl);

        Drag(level, new Vector2(0.2f, 0.1f), new Vector2(0, 4));
        var bowl = level.Item<RecordingTarget>("Bowl");
        Assert.Equal(new[] { bowl }, item.inBowl);
        Assert.Equal("Bowl", item.Node.Parent?.Name);
        Assert.True(level.Item<RecordingTarget>("Board").collier!.Enabled);
        // The bowl's collider ends in the opposite state to closesBowl: true leaves it off, false
        // leaves it on.
        Assert.Equal(!closesBowl, bowl.collier!.Enabled);
    }
}
