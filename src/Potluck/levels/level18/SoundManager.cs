using Potluck.Engine;

namespace Potluck.Level18;

/// <summary>The candied-fruit level's effect pool with the clips its items play, taken from the sound bank.</summary>
public sealed class SoundManager : LevelSoundManager<SoundManager>
{
    public AudioClip? place, pouring_water, turn_off, turn_on2, magic, tieu;

    static readonly ClipTable Table = new()
    {
        { "place", "place" }, { "pouring_water", "pour-water" }, { "turn_off", "gas-off" }, { "turn_on2", "gas-ignite" },
        { "magic", "sparkle" }, { "tieu", "sprinkle" },
    };

    public SoundManager() : base(Table, sources: 5) { }
}
