/*
 * Gives the level's items one typed field per sound effect and hands the base pool a table pairing
 * each field's name with a bank clip name.
 */
using Potluck.Engine;

namespace Potluck.Level12;

/// <summary>The bubble-milk-tea level's effect pool with the clips its items play, taken from the sound bank.</summary>
public sealed class SoundManager : LevelSoundManager<SoundManager>
{
    public AudioClip? pop1, pouring_water, turn_off, turn_on2, place, cut, tieu, drop, magic, ketchup, pop7, ting,
        pomuAngry, pomuCall, pomuExited;

    /// <summary>
    /// Keys repeat the field names as plain strings, so rename both together; two keys may share a
    /// clip, as pop1 and pop7 do.
    /// </summary>
    static readonly ClipTable Table = new()
    {
        { "pop1", "pop" }, { "pouring_water", "pour-water" }, { "turn_off", "gas-off" }, { "turn_on2", "gas-ignite" },
        { "place", "place" }, { "cut", "chop" }, { "tieu", "sprinkle" }, { "drop", "place" }, { "magic", "sparkle" },
        { "ketchup", "squeeze" }, { "pop7", "pop" }, { "ting", "ding" }, { "pomuAngry", "cat-angry" },
        { "pomuCall", "cat-call" }, { "pomuExited", "cat-happy" },
    };

    public SoundManager() : base(Table) { }
}
