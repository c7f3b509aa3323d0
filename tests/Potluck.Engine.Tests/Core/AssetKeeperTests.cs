/*
 * Checks what the runtime tells an asset keeper and how an asynchronous scene load waits for it.
 * Game wires a recording Keeper into a headless host with one sprite, one clip and two scenes. The
 * tests load scenes and read the notes in Told, and one holds a load open by flipping IsReady.
 */
namespace Potluck.Engine.Tests.Core;

public class AssetKeeperTests
{
    /// <summary>A keeper that writes down what it is told and is ready only when the test says so.</summary>
    sealed class Keeper : IAssetKeeper
    {
        public readonly List<string> Told = new();
        public bool IsReady { get; set; } = true;
        public void Named(Sprite sprite) => Told.Add("sprite " + sprite.Name);
        public void Named(AudioClip clip) => Told.Add("clip " + clip.Name);
        public void SceneBuilt(Scene scene) => Told.Add("built " + scene.Name);
    }

    static (HeadlessHost Host, Keeper Keeper) Game()
    {
        var host = new HeadlessHost();
        var keeper = new Keeper();
        var runtime = host.Runtime;
        runtime.Assets = keeper;
        // The resource path differs from the sprite's own name, so the notes show which of the two
        // the keeper is given.
        runtime.Resources.AddSprite("Recipe/0", new Sprite("food/pizza", 10, 10));
        runtime.Audio.AddClip(new AudioClip("chop", 0.3f));
        // The builder runs when the scene is loaded, so its requests for the sprite and clip reach
        // the keeper then, ahead of the note that the scene is built.
        runtime.Scenes.Register("Kitchen", scene =>
        {
            scene.Create("Pizza").Add<SpriteRenderer>().Sprite = runtime.Resources.LoadSprite("Recipe/0");
            runtime.Audio.Clip("chop");
        });
        runtime.Scenes.Register("Empty", _ => { });
        return (host, keeper);
    }

    [Fact]
    public void The_keeper_is_told_of_each_sprite_and_clip_handed_out_by_its_picture_s_name_and_of_each_scene_once_it_is_built()
    {
        var (host, keeper) = Game();
        host.Runtime.Scenes.Load("Kitchen");
        // Both lookups miss. The list is compared after them, so a miss must leave no note.
        Assert.Null(host.Runtime.Resources.LoadSprite("nothing/here"));
        Assert.Null(host.Runtime.Audio.Clip("no-such-clip"));
        Assert.Equal(["sprite food/pizza", "clip chop", "built Kitchen"], keeper.Told);
    }

    [Fact]
    public void An_asynchronous_load_holds_short_of_done_until_the_keeper_has_what_the_new_scene_named()
    {
        var (host, keeper) = Game();
        var runtime = host.Runtime;
        runtime.Scenes.Load("Empty");
        keeper.IsReady = false;
        var load = runtime.Scenes.LoadAsync("Kitchen")!;
        int completions = 0;
        load.Completed += _ => completions++;
        // Runs past the normal length of a load, so the unready keeper is what holds it. The scene
        // is already built and active, yet progress stands at 0.9.
        host.Frames(SceneManager.LoadFrames + 5);
        Assert.Equal("Kitchen", runtime.Scenes.ActiveName);
        Assert.Single(keeper.Told, "built Kitchen");
        Assert.False(load.IsDone);
        Assert.Equal(0.9f, load.Progress);

        keeper.IsReady = true;
        host.Frames(2);
        Assert.True(load.IsDone);
        Assert.Equal(1f, load.Progress);
        Assert.Equal(1, completions);
        // Finishing the load must not build or report the scene a second time.
        Assert.Single(keeper.Told, "built Kitchen");
    }

    [Fact]
    public void Without_a_keeper_a_load_is_done_in_the_frame_it_activates()
    {
        var host = new HeadlessHost();
        host.Runtime.Scenes.Register("Empty", _ => { });
        var load = host.Runtime.Scenes.LoadAsync("Empty")!;
        Assert.True(host.WaitUntil(() => host.Runtime.Scenes.ActiveName == "Empty", 1f));
        // No frame runs between the wait ending and this check, so the load must be done in the
        // frame of activation.
        Assert.True(load.IsDone);
    }
}
