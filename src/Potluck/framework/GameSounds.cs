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
        ("chop", 0.3f), ("slice", 0.45f), ("grate", 1.0f), ("peel", 1.2f), ("scissors", 0.8f), ("knife-sharpen", 0.8f),
        ("crush", 0.35f), ("crack", 0.5f), ("stir", 1.6f), ("whisk", 1.2f), ("metal-down", 0.5f), ("sizzle", 3f),
        ("fry", 1.8f), ("boil", 3f), ("bubble", 3f), ("popcorn", 1.2f), ("knob-click", 0.2f), ("gas-ignite", 1.4f),
        ("gas-off", 0.4f), ("oven-on", 1.8f), ("tummy-rumble", 1.1f), ("pour-water", 1.8f), ("pour-oil", 1.6f),
        ("pour-powder", 1.2f), ("sprinkle", 0.5f), ("shaker", 0.8f), ("squeeze", 0.8f), ("splash", 0.9f),
        ("tap-water", 2f), ("faucet", 0.8f), ("drain", 1.6f), ("place", 0.25f), ("plate-down", 0.5f),
        ("bowl-down", 0.7f), ("pan-down", 0.8f), ("lid-down", 1.0f), ("oven-door", 0.9f), ("oven-tray", 0.8f),
        ("jar-knock", 0.3f), ("jar-burst", 1.0f), ("timer-tick", 0.1f), ("timer-ticking", 1f), ("timer-ring", 1.6f),
        ("ding", 1.4f), ("camera-shutter", 0.35f), ("blender", 2.4f), ("mixer", 2f), ("grinder", 2f),
        ("motor-stop", 0.9f), ("paper", 0.45f), ("foil", 0.9f), ("wipe", 1.2f), ("brush", 1.2f), ("roll", 1.2f),
        ("bamboo-mat", 1.2f), ("rolling-pin", 1.2f), ("pull", 1.2f), ("dig", 0.35f), ("soil-toss", 0.6f),
        ("leaf-fall", 0.9f), ("splat", 0.5f), ("pop", 0.15f), ("whoosh", 0.45f), ("sparkle", 0.9f), ("coin", 0.5f),
        ("unlock", 0.7f), ("button", 0.1f), ("popup-close", 0.25f), ("party-horn", 1.0f), ("car", 2.0f),
        ("airplane", 2.5f), ("cat-happy", 0.5f), ("cat-angry", 0.55f), ("cat-sad", 0.9f), ("cat-surprised", 0.35f),
        ("cat-call", 0.9f), ("cat-talk", 0.8f), ("hmm", 0.65f), ("win", 2.6f), ("lose", 2.6f), ("tada", 1.5f),
        ("romantic", 3.2f), ("music-home", 64 * 60f / 112), ("music-restaurant", 64 * 60f / 124),
        ("music-japan", 8 * 60f / 96), ("music-birthday", 12 * 60f / 120),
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
