/*
 * Gives the level's items their clips through selectors such as `Play(s => s.drop)`, with a table
 * handed to the base class pairing each clip field with a sound name.
 */
using Potluck.Engine;

namespace Potluck.Level21;

/// <summary>The baked-escargot level's effect pool with the clips its items play, taken from the sound bank.</summary>
public sealed class SoundManager : LevelSoundManager<SoundManager>
{
    /// <summary>
    /// Each name is repeated as a string key in the table, so rename both together; the compiler
    /// won't catch a mismatch.
    /// </summary>
    public AudioClip? pick, laRoi, place, cut, pop5, close, water_splash, magic, turn_on_faucet, water_out, turn_off, turn_on2,
        tieu, pop7, loViSong, ting, drop, pour_oil, pour_water, fryingFood, epChanh, naoChanh;

    /// <summary>
    /// Fields may share a sound: "place", "close" and "drop" all map to "place".
    /// </summary>
    static readonly ClipTable Table = new()
    {
        { "pick", "pop" }, { "laRoi", "leaf-fall" }, { "place", "place" }, { "cut", "chop" }, { "pop5", "pop" },
        { "close", "place" }, { "water_splash", "splash" }, { "magic", "sparkle" }, { "turn_on_faucet", "faucet" },
        { "water_out", "drain" }, { "turn_off", "gas-off" }, { "turn_on2", "gas-ignite" }, { "tieu", "shaker" },
        { "pop7", "oven-door" }, { "loViSong", "oven-on" }, { "ting", "timer-ring" }, { "drop", "place" }, { "pour_oil", "pour-oil" },
        { "pour_water", "pour-water" }, { "fryingFood", "fry" }, { "epChanh", "squeeze" }, { "naoChanh", "grate" },
    };

    public SoundManager() : base(Table) { }
}
