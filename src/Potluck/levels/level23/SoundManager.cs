/*
 * Ties each sound field of the popcorn level to a clip name through one static table, which the
 * constructor hands to the base pool.
 */
using Potluck.Engine;

namespace Potluck.Level23;

/// <summary>The popcorn level's effect pool with the clips its director and items play.</summary>
public sealed class SoundManager : LevelSoundManager<SoundManager>
{
    public AudioClip? laRoi, pick, drop, place, pop8, noBong, magic, dayVung, fryingFood, turn_on2, turn_off, bongRoi,
        pomuHappy;

    /// <summary>
    /// Each key repeats a field name above, so rename both together; fields may share a clip, as
    /// drop and place both map to "place".
    /// </summary>
    static readonly ClipTable Table = new()
    {
        { "laRoi", "leaf-fall" }, { "pick", "pop" }, { "drop", "place" }, { "place", "place" }, { "pop8", "pop" },
        { "noBong", "popcorn" }, { "magic", "sparkle" }, { "dayVung", "lid-down" }, { "fryingFood", "fry" },
        { "turn_on2", "gas-ignite" }, { "turn_off", "gas-off" }, { "bongRoi", "sprinkle" }, { "pomuHappy", "cat-happy" },
    };

    public SoundManager() : base(Table) { }
}
