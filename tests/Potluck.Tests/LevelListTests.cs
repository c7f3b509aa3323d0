/*
 * Checks that the level list alone is enough to add a level: a tiny made-up definition is booted,
 * played by its own script and won like a shipped one. ThrowawayLevel supplies the number, the
 * scene builder and the script. The second test hands the same definitions to the set-up with
 * numbers it must refuse.
 */
using System.Numerics;
using Potluck.Engine;
using Potluck.Tests.Kit;

namespace Potluck.Tests;

/// <summary>The smallest level there is: one dough ball dropped onto one board ends the dish.</summary>
static class ThrowawayLevel
{
    public static readonly Vector2 DoughAt = new(-2f, -2f), BoardAt = new(1.5f, 0f);

    /// <summary>
    /// Adds nothing to its base, but a type of its own lets the board find it, and lets the test
    /// prove that this level was built and not the shipped one.
    /// </summary>
    public sealed class Director : LevelDirector { }

    public sealed class Board : IngredientDrag
    {
        public override void Complete(ID ingredientResult) => Runtime.Find<Director>()!.CompleteLevel();
    }

    public static LevelDefinition Numbered(int number) => new(number, scene => Build(scene, number), Script);

    static void Build(Scene scene, int number)
    {
        LevelScene.Build(scene, number, new RecipeStep((ID.Lv1_ConLan, ID.Lv1_Thot)));
        var director = scene.Create("ControlTween");
        director.Add<Director>().soundManager = KitScene.Pool(director);
        var board = KitScene.Item<Board>(scene, "Board", ID.Lv1_Thot, BoardAt, side: 2f);
        // The board only receives, so a press can't carry it off from where the script drops the
        // dough.
        board.isCanDrag = false;
        KitScene.Item<DropOnTargetItem>(scene, "Dough", ID.Lv1_ConLan, DoughAt, order: 5).completeTargetWith = ID.Lv1_Thot;
    }

    static PointerScript Script(Runtime runtime) => new PointerScript()
        .Wait(0.5f)
        .Drag(DoughAt, BoardAt, 0.4f);
}

public class LevelListTests
{
    [Fact]
    public void A_level_registered_through_the_list_alone_is_played_to_its_win_and_moves_the_mark_on()
    {
        // The shipped level 1 is taken out first, because a number defined twice is refused at
        // start-up.
        var levels = LevelList.All.Where(l => l.Number != 1).Append(ThrowawayLevel.Numbered(1));
        var prefs = new MemoryPreferenceStore();
        using var game = new TestGame(prefs, levels: levels).Boot("Level1");
        Assert.NotNull(game.Runtime.Find<ThrowawayLevel.Director>());
        var script = PlayThroughs.For("Level1", game.Runtime)!;
        Assert.True(game.Host.Run(script), $"the play-through stopped waiting for {script.Failure}");
        var win = game.Runtime.Find<WinScreen>(true)!;
        Assert.True(game.Host.WaitUntil(() => win.IsShown, 15f), "the win screen");
        Assert.Equal(2, prefs.GetInt("RecipeMaxUnlocked"));
    }

    [Theory]
    [InlineData(new[] { 25 }, "Level 25 has no row in the recipe table")]
    [InlineData(new[] { 0 }, "Level 0 has no row in the recipe table")]
    [InlineData(new[] { 12, 12 }, "Level 12 is defined more than once")]
    public void A_definition_the_recipe_table_cannot_back_is_refused_at_start_up(int[] numbers, string message)
    {
        var runtime = new Runtime(new MemoryPreferenceStore());
        var error = Assert.Throws<InvalidOperationException>(() =>
            GameSetup.Configure(runtime, new GameOptions(), numbers.Select(ThrowawayLevel.Numbered)));
        Assert.StartsWith(message, error.Message);
        // Not even the first 12 of the pair 12, 12 may be registered, so the whole list has to be
        // checked before any scene is.
        Assert.False(runtime.Scenes.IsRegistered("Level" + numbers[0]));
    }
}
