using Potluck.Engine;

namespace Potluck.Level15;

/// <summary>The kimchi-stew level's effect pool with the clips its items play, taken from the sound bank.</summary>
public sealed class SoundManager : LevelSoundManager<SoundManager>
{
    public AudioClip? pop5, cut, place, turn_off, turn_on2, pour_oil_2, boilingWater, planFlying, pomuExited;

    static readonly ClipTable Table = new()
    {
        { "pop5", "pop" }, { "cut", "chop" }, { "place", "place" }, { "turn_off", "gas-off" },
        { "turn_on2", "gas-ignite" }, { "pour_oil_2", "pour-water" }, { "boilingWater", "boil" }, { "planFlying", "airplane" },
        { "pomuExited", "cat-happy" },
    };

    public SoundManager() : base(Table) { }
}
