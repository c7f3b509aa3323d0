namespace Potluck.Engine;

/// <summary>
/// Keeps in memory the pictures and sounds behind the sprites and clips the game names. The engine itself loads
/// nothing: it tells the keeper of every sprite and clip it hands out and of every scene it builds, and holds an
/// asynchronous scene load short of done until the keeper has what has been named. A host without one (a headless
/// run) has nothing to load.
/// </summary>
public interface IAssetKeeper
{
    /// <summary>A sprite was looked up: its picture is wanted from now on.</summary>
    void Named(Sprite sprite);

    /// <summary>A clip was looked up: its sound is wanted from now on.</summary>
    void Named(AudioClip clip);

    /// <summary>The scene has been built as the active one: what only the scenes before it named is wanted no more.</summary>
    void SceneBuilt(Scene scene);

    /// <summary>Whether everything named and still wanted is in memory.</summary>
    bool IsReady { get; }
}
