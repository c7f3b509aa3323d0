using Potluck.Engine;

namespace Potluck.Level23;

/// <summary>The popcorn level's effect pool with the clips its director and items play.</summary>
public sealed class SoundManager : LevelSoundManager<SoundManager>
{
    public AudioClip? laRoi, pick, drop, place, pop8, noBong, magic, dayVung, fryingFood, turn_on2, turn_off, bongRoi,
        pomuHappy;

    static readonly ClipTable Table = new()
    {
        { "laRoi", "whoosh" }, { "pick", "click" }, { "drop", "place" }, { "place", "place" }, { "pop8", "pop" },
        { "noBong", "pop" }, { "magic", "ding" }, { "dayVung", "place" }, { "fryingFood", "sizzle" },
        { "turn_on2", "stove-on" }, { "turn_off", "stove-off" }, { "bongRoi", "pour" }, { "pomuHappy", "cat-happy" },
    };

    public SoundManager() : base(Table) { }
}
