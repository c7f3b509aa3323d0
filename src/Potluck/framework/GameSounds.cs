using Potluck.Engine;

namespace Potluck;

/// <summary>
/// Every clip the game plays, by name, with its length: the same names and lengths as the window backend's
/// sound bank, which makes the sound for each; the lengths let a headless run know when a sound has ended.
/// </summary>
public static class GameSounds
{
    static readonly (string Name, float Seconds)[] clips =
    {
        ("music", 24f), ("pop", 0.12f), ("place", 0.14f), ("click", 0.04f), ("button-click", 0.08f),
        ("popup-close", 0.16f), ("page-flip", 0.3f), ("sizzle", 2f), ("boil", 2f), ("chop", 0.16f),
        ("whoosh", 0.35f), ("ding", 0.9f), ("tick", 0.05f), ("clock-tick", 1f), ("countdown-alarm", 1.1f),
        ("win", 1.7f), ("lose", 1.8f), ("coin", 0.4f), ("crack", 0.2f), ("pour", 2f), ("stir", 1.5f),
        ("roll", 1f), ("brush", 1f), ("oven-bell", 1.6f), ("door", 1.5f), ("cat-happy", 0.36f),
        ("cat-wrong", 0.4f), ("stove-on", 0.5f), ("stove-off", 0.1f), ("star", 0.45f), ("camera-shutter", 0.2f),
    };

    public static void Register(Runtime runtime)
    {
        foreach (var (name, seconds) in clips) runtime.Audio.AddClip(new AudioClip(name, seconds));
    }

    /// <summary>
    /// The clip of that name; null only on a runtime whose clips were never registered. A name the bank does not
    /// make is a slip of the code that would leave a sound silent, so it is refused.
    /// </summary>
    public static AudioClip? Get(Runtime runtime, string name)
    {
        if (!Names.Contains(name)) throw new ArgumentException($"The sound bank makes no clip named \"{name}\".", nameof(name));
        return runtime.Audio.Clip(name);
    }

    public static IEnumerable<string> Names => clips.Select(c => c.Name);
}
