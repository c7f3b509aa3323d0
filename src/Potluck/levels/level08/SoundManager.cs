using Potluck.Engine;

namespace Potluck.Level8;

/// <summary>The clips the drumstick level plays, by the name of their role.</summary>
public sealed class SoundManager : LevelSoundManager<SoundManager>
{
    public AudioClip? spice, place, magic, pour_oil, fryingFood, turn_on_faucet, turn_off, ketchup;

    static readonly ClipTable Table = new()
    {
        { "spice", "sprinkle" }, { "place", "place" }, { "magic", "sparkle" }, { "pour_oil", "pour-oil" },
        { "fryingFood", "fry" }, { "turn_on_faucet", "faucet" }, { "turn_off", "gas-off" },
        { "ketchup", "squeeze" },
    };

    public SoundManager() : base(Table) { }
}
