using Potluck.Engine;
using Potluck.Level21;

namespace Potluck.Tests.Levels;

/// <summary>Opens the baked-escargot level from the home screen with the twentieth recipe won.</summary>
public static class Level21Game
{
    public static TestGame Open()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("RecipeMaxUnlocked", 21);
        var game = new TestGame(prefs).Boot("Home");
        game.Hub.recipeDataSave.listRecipeSave[20].isUnlock = true;
        ObjectPooling.LoadingScene!.LoadNewScene(Level21Scene.Name);
        Assert.True(game.Host.WaitUntil(() => game.Runtime.Scenes.ActiveName == Level21Scene.Name && ControlTween.THIS != null, 10f));
        return game;
    }
}

public class Level21PlayThroughTests
{
    [Fact]
    public void The_scripted_play_through_cooks_the_escargots_to_the_win_screen_with_three_stars()
    {
        using var game = Level21Game.Open();
        var script = PlayThroughs.For(Level21Scene.Name, game.Runtime)!;
        Assert.True(game.Host.Run(script), $"the play-through stopped waiting for {script.Failure}");
        var manager = GameManager.THIS!;
        Assert.True(game.Host.WaitUntil(() => manager.winScreen!.IsShown, 5f));
        Assert.Equal(3, manager.numberStar);
        Assert.Equal(3, game.Hub.recipeDataSave.listRecipeSave[20].numberHave);
        Assert.True(game.Runtime.Prefs.GetInt("RecipeMaxUnlocked", 0) >= 22);
    }

    [Fact]
    public void Next_on_the_birthday_cake_win_screen_leads_into_the_escargots()
    {
        using var game = Level20Game.Start();
        var manager = GameManager.THIS!;
        manager.ShowWin(false);
        Assert.True(game.Host.WaitUntil(() => manager.winScreen!.IsShown, 5f));
        manager.NextLevel();
        Assert.True(game.Host.WaitUntil(() => game.Runtime.Scenes.ActiveName == Level21Scene.Name && ControlTween.THIS != null, 10f));
    }
}
