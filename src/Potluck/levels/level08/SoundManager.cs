using Potluck.Engine;

namespace Potluck.Level8;

/// <summary>The clips the drumstick level plays, by the name of their role.</summary>
public sealed class SoundManager : LevelSoundManager<SoundManager>
{
    public AudioClip? spice, place, magic, pour_oil, fryingFood, turn_on_faucet, turn_off, ketchup;

    static readonly ClipTable Table = new()
    {
        { "spice", "pop" }, { "place", "place" }, { "magic", "ding" }, { "pour_oil", "pour" },
        { "fryingFood", "sizzle" }, { "turn_on_faucet", "stove-on" }, { "turn_off", "stove-off" },
        { "ketchup", "pour" },
    };

    public SoundManager() : base(Table) { }
}
