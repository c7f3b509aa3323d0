using Potluck.Engine;

namespace Potluck;

/// <summary>
/// Every clip the game plays, by name, with its length. The window backend makes the sound for each name;
/// the lengths let a headless run know when a sound has ended.
/// </summary>
public static class GameSounds
{
    static readonly (string Name, float Seconds)[] clips =
    {
        ("music", 24f), ("click", 0.08f), ("close-popup", 0.2f), ("clock", 0.15f), ("screenshot", 0.3f),
        ("wrong", 0.35f), ("page-flip", 0.3f), ("cat-happy", 0.4f), ("tap", 0.06f), ("win", 1.6f),
        ("lose", 1.4f), ("tick", 0.1f), ("pop", 0.15f), ("place", 0.2f), ("whoosh", 0.4f), ("slide", 0.5f),
        ("ding", 0.6f), ("chop", 0.15f), ("sizzle", 2f), ("boil", 2f), ("pour", 1.2f), ("stir", 1f),
        ("roll", 1f), ("brush", 1f), ("oven-done", 0.9f), ("door", 0.5f), ("coin", 0.3f), ("crack", 0.3f),
        ("alarm", 1.2f), ("fire", 1.5f), ("cut", 0.25f), ("talk", 1.2f), ("happy", 0.8f),
    };

    public static void Register(Runtime runtime)
    {
        foreach (var (name, seconds) in clips) runtime.Audio.AddClip(new AudioClip(name, seconds));
    }

    /// <summary>The clip of that name; a name that is not in the table answers null.</summary>
    public static AudioClip? Get(Runtime runtime, string name) => runtime.Audio.Clip(name);

    public static IEnumerable<string> Names => clips.Select(c => c.Name);
}
