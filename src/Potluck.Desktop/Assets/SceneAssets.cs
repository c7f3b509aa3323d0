using Potluck.Engine;

namespace Potluck.Desktop;

/// <summary>
/// The window's keeper of what the game names: the pictures in the <see cref="TextureStore"/>, wanted for the scene
/// active when they were named, and the sounds in the sound device's <see cref="SoundStore"/> (none without a sound
/// device). A game is ready to show its scene once every picture and effect wanted is in. Once a scene is built, the
/// pictures and the tunes that it does not want go.
/// </summary>
public sealed class SceneAssets(Runtime runtime, TextureStore textures) : IAssetKeeper
{
    /// <summary>Makes a keeper the game's own: from now on it is told what the game names.</summary>
    public static SceneAssets Keep(Runtime runtime, TextureStore textures)
    {
        var keeper = new SceneAssets(runtime, textures);
        runtime.Assets = keeper;
        return keeper;
    }

    /// <summary>The sound device whose sounds are kept; none without one.</summary>
    public RaylibAudioDevice? Device { get; set; }

    public void Named(Sprite sprite) => textures.Named(sprite, runtime.Scenes.Active);

    /// <summary>Whether the first scene (the boot scene) has been built: the tunes named after it are about to play.</summary>
    bool firstBuilt;

    public void Named(AudioClip clip) => Device?.Sounds.Named(clip.Name, tunes: firstBuilt);

    public void SceneBuilt(Scene scene)
    {
        firstBuilt = true;
        textures.SceneBuilt(scene);
        Device?.SceneBuilt();
    }

    public bool IsReady => textures.IsReady && Device?.Sounds.IsReady != false;
}
