using Potluck.Engine;

namespace Potluck.Level7;

/// <summary>The fried-potato level's clips, by the name of their role, taken from the sound bank.</summary>
public sealed class SoundManager : LevelSoundManager<SoundManager>
{
    public AudioClip? close, cut, dig, dig1, dig2, frying_food, ketchup, lid_on_the_pot, magic, place, place_metal,
        pour_oil, salt, sharpen_a_knife, ting, turn_off, turn_on2, turn_on_faucet, water_out, water_running,
        water_splash, doRauThom;
    /// <summary>The long loops the items play on their own sources.</summary>
    public AudioClip? pulling, peeling, boiling, frying, shaking;

    static readonly ClipTable Table = new()
    {
        { "close", "click" }, { "cut", "chop" }, { "dig", "place" }, { "dig1", "crack" }, { "dig2", "pop" },
        { "frying_food", "sizzle" }, { "ketchup", "pour" }, { "lid_on_the_pot", "place" }, { "magic", "star" },
        { "place", "place" }, { "place_metal", "place" }, { "pour_oil", "pour" }, { "salt", "pop" },
        { "sharpen_a_knife", "whoosh" }, { "ting", "ding" }, { "turn_off", "stove-off" }, { "turn_on2", "stove-on" },
        { "turn_on_faucet", "click" }, { "water_out", "whoosh" }, { "water_running", "pour" },
        { "water_splash", "pour" }, { "doRauThom", "pop" }, { "pulling", "roll" }, { "peeling", "brush" },
        { "boiling", "boil" }, { "frying", "sizzle" }, { "shaking", "roll" },
    };

    public SoundManager() : base(Table) { }
}
