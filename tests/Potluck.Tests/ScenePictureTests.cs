using Potluck.Engine;

namespace Potluck.Tests;

/// <summary>
/// A picture is wanted by the scene that draws it: setting the game up names none, so that nothing is held for the
/// whole run but what the boot scene's loading curtain draws.
/// </summary>
public sealed class ScenePictureTests
{
    /// <summary>Every picture the game names, in order.</summary>
    sealed class NamedPictures : IAssetKeeper
    {
        public readonly List<string> Names = new();
        public void Named(Sprite sprite) => Names.Add(sprite.Name);
        public void Named(AudioClip clip) { }
        public void SceneBuilt(Scene scene) { }
        public bool IsReady => true;
    }

    [Fact]
    public void Setting_the_game_up_names_no_picture_and_a_level_names_its_hint_pictures_when_they_show()
    {
        var named = new NamedPictures();
        using var game = new TestGame(setUp: runtime => runtime.Assets = named);
        Assert.Empty(named.Names);
        var hint = game.Runtime.Resources.LoadSprite(HintCanvas.PicturePath(1, 0));
        Assert.Equal("food/pizza-rolled", hint?.Name);
        Assert.Equal(["food/pizza-rolled"], named.Names);
    }
}
