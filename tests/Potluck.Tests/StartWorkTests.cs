using Potluck.Engine;

namespace Potluck.Tests;

/// <summary>What a start does before its first scene takes input is the same however many levels the game has.</summary>
public class StartWorkTests
{
    /// <summary>Every picture and sound the game names, and every scene built, in order.</summary>
    sealed class Recorder : IAssetKeeper
    {
        public readonly List<string> Work = new();
        public void Named(Sprite sprite) => Work.Add("picture " + sprite.Name);
        public void Named(AudioClip clip) => Work.Add("sound " + clip.Name);
        public void SceneBuilt(Scene scene) => Work.Add("scene " + scene.Name);
        public bool IsReady => true;
    }

    /// <summary>What the start named and built until the first scene took input, with the levels given.</summary>
    static List<string> StartWork(string first, IEnumerable<LevelDefinition> levels)
    {
        var recorder = new Recorder();
        var prefs = new MemoryPreferenceStore();
        if (first == "Home") prefs.SetInt(PrefKeys.RecipeMaxUnlocked, 3);
        using var game = new TestGame(prefs, levels: levels, setUp: runtime => runtime.Assets = recorder);
        game.Runtime.Scenes.Load(GameSetup.BootScene);
        Assert.True(game.Host.WaitUntil(() => game.Runtime.Scenes.ActiveName == first && ObjectPooling.LoadingScene?.IsCurtainUp == true, 10f),
            $"{first} did not take input");
        return recorder.Work;
    }

    [Theory]
    [InlineData("Home")]
    [InlineData("Level1")]
    public void A_start_names_and_builds_the_same_with_one_level_as_with_every_level(string first)
    {
        var one = StartWork(first, LevelList.All.Take(1));
        var all = StartWork(first, LevelList.All);
        Assert.Equal(one, all);
        Assert.Contains("scene " + first, all);
        Assert.Contains(all, work => work.StartsWith("picture ", StringComparison.Ordinal));
    }
}
