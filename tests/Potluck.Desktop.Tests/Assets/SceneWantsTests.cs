using Potluck.Engine;

namespace Potluck.Desktop.Tests;

public class SceneWantsTests
{
    /// <summary>A keeper that tells the wants what the game names, as the window's does.</summary>
    sealed class Keeper(Runtime runtime) : IAssetKeeper
    {
        public readonly SceneWants Wants = new();
        public readonly Dictionary<string, HashSet<string>> NamedIn = new();
        public void Named(Sprite sprite)
        {
            Wants.Name(sprite.Name, runtime.Scenes.Active);
            var scene = runtime.Scenes.ActiveName;
            if (!NamedIn.TryGetValue(scene, out var names)) NamedIn[scene] = names = new();
            names.Add(sprite.Name);
        }
        public void Named(AudioClip clip) { }
        public void SceneBuilt(Scene scene) => Wants.SceneBuilt(scene);
        public bool IsReady => true;
    }

    [Fact]
    public void The_curtain_stays_wanted_for_the_run_and_a_scene_s_pictures_go_when_the_next_is_built_without_them()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt(PrefKeys.RecipeMaxUnlocked, 3);
        using var host = new HeadlessHost(new Runtime(prefs));
        var runtime = host.Runtime;
        var keeper = new Keeper(runtime);
        runtime.Assets = keeper;
        GameSetup.Configure(runtime, new GameOptions { Autoplay = true });
        runtime.Scenes.Load(GameSetup.BootScene);
        Assert.True(host.WaitUntil(() => ObjectPooling.LoadingScene?.IsCurtainUp == true, 10f));
        var curtain = keeper.NamedIn[GameSetup.BootScene];
        var home = keeper.NamedIn["Home"];
        Assert.Contains("bg/loading", curtain);
        Assert.Contains("bg/home", home);
        Assert.Superset(home, keeper.Wants.Wanted.ToHashSet());

        ObjectPooling.LoadingScene!.LoadNewScene("Level2");
        Assert.True(host.WaitUntil(() => runtime.Scenes.ActiveName == "Level2" && ObjectPooling.LoadingScene.IsCurtainUp, 10f));
        var level = keeper.NamedIn["Level2"];
        var wanted = keeper.Wants.Wanted.ToHashSet();
        Assert.Superset(level, wanted);
        Assert.Superset(curtain, wanted);
        Assert.DoesNotContain("bg/home", wanted);
        // Setting up names no picture: all that is wanted is the level's and the curtain's.
        Assert.False(keeper.NamedIn.ContainsKey(""));
        Assert.Empty(wanted.Except(level).Except(curtain));
        Assert.All(curtain, name => Assert.True(keeper.Wants.IsKept(name)));
    }

    [Fact]
    public void A_name_forgotten_is_no_longer_wanted_or_kept()
    {
        var wants = new SceneWants();
        Assert.True(wants.Name("bg/loading", null));
        Assert.False(wants.Name("bg/loading", null));
        wants.Forget("bg/loading");
        Assert.Empty(wants.Wanted);
        Assert.False(wants.IsKept("bg/loading"));
    }
}
