/*
 * Gives the items of this level their audio clips: they pick one with a selector such as `s =>
 * s.salt` passed to Play, and the table handed to the base constructor pairs each clip field's
 * name with a sound name.
 */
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

    /// <summary>
    /// Each key spells a clip field above exactly, so rename both together. Values may repeat:
    /// "close", "place" and "doRauThom" all map to "place", while "frying" and "shaking" share
    /// "sizzle".
    /// </summary>
    static readonly ClipTable Table = new()
    {
        { "close", "place" }, { "cut", "chop" }, { "dig", "dig" }, { "dig1", "dig" }, { "dig2", "soil-toss" },
        { "frying_food", "fry" }, { "ketchup", "squeeze" }, { "lid_on_the_pot", "lid-down" }, { "magic", "sparkle" },
        { "place", "place" }, { "place_metal", "pan-down" }, { "pour_oil", "pour-oil" }, { "salt", "sprinkle" },
        { "sharpen_a_knife", "knife-sharpen" }, { "ting", "ding" }, { "turn_off", "gas-off" }, { "turn_on2", "gas-ignite" },
        { "turn_on_faucet", "faucet" }, { "water_out", "drain" }, { "water_running", "tap-water" },
        { "water_splash", "splash" }, { "doRauThom", "place" }, { "pulling", "pull" }, { "peeling", "peel" },
        { "boiling", "boil" }, { "frying", "sizzle" }, { "shaking", "sizzle" },
    };

    /// <summary>
    /// Table has to be static, since a base constructor argument cannot read instance members.
    /// </summary>
    public SoundManager() : base(Table) { }
}
