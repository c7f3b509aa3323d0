/*
 * Plays one whole round as a player would: boot, win Level1, go on to Level2, return home and
 * start recipe 1 again from its card. A script plays the level, and taps at screen positions drive
 * the buttons, so hit-testing is covered as well.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests.Home;

public class PlayThroughTests
{
    [Fact]
    public void Boot_level1_win_next_home_then_recipe_1_again_from_its_card()
    {
        using var game = new TestGame();
        game.Boot("Level1");
        var script = PlayThroughs.For("Level1", game.Runtime)!;
        Assert.True(game.Host.Run(script), $"the play-through stopped waiting for {script.Failure}");
        var win = game.Runtime.Find<WinScreen>(true)!;
        Assert.True(game.Host.WaitUntil(() => win.IsShown, 10f));
        // Winning recipe 1 moves the mark to 2 and unlocks row 1, which is recipe 2.
        Assert.Equal(2, game.Prefs.GetInt("RecipeMaxUnlocked"));
        Assert.True(game.Hub.recipeDataSave.listRecipeSave[1].isUnlock);

        var next = win.trnNext!.Get<UiButton>()!;
        // Being interactable is not enough: the button must also be the one found at its own
        // pivot, or the tap would land on whatever covers it.
        Assert.True(game.Host.WaitUntil(() => next.IsInteractable && game.Runtime.Ui.ButtonAt(next.Get<UiRect>()!.ScreenPivot) == next, 8f));
        game.Host.TapScreen(next.Get<UiRect>()!.ScreenPivot);
        Assert.True(game.Host.WaitUntil(() => game.Runtime.Scenes.ActiveName == "Level2" && GameManager.THIS != null, 10f));
        GameManager.THIS!.Home();
        Assert.True(game.Host.WaitUntil(() => game.Runtime.Scenes.ActiveName == "Home", 10f));
        game.Host.Wait(2f);

        var cell = game.Runtime.Find<RecipeBook>()!.controlPage[0].listRecipesElement[0];
        game.Host.TapScreen(cell.Get<UiRect>()!.ScreenPivot);
        var card = game.Runtime.Find<ChooseRecipeUIController>()!;
        Assert.Equal(1, card.indexLevel);
        game.Host.Wait(1.2f);
        game.Host.TapScreen(card.trnBtnPlay!.Get<UiRect>()!.ScreenPivot);
        Assert.True(game.Host.WaitUntil(() => game.Runtime.Scenes.ActiveName == "Level1" && GameManager.THIS != null, 10f));
        // Starting from the card must be recorded as play from home.
        Assert.Equal(PlayType.home, game.Hub.playType);
    }
}
