using Potluck.Engine;

namespace Potluck.Level14;

/// <summary>The beef-steak level's effect pool with the clips its items play, taken from the sound bank.</summary>
public sealed class SoundManager : LevelSoundManager<SoundManager>
{
    public AudioClip? place, pop5, knifeSlice, pourOil, tieu, drop2, turn_off, turn_on2, spice;

    static readonly ClipTable Table = new()
    {
        { "place", "place" }, { "pop5", "pop" }, { "knifeSlice", "slice" }, { "pourOil", "pour-oil" }, { "tieu", "sprinkle" },
        { "drop2", "crush" }, { "turn_off", "gas-off" }, { "turn_on2", "gas-ignite" }, { "spice", "pop" },
    };

    public SoundManager() : base(Table) { }
}
