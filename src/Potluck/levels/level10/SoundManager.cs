using Potluck.Engine;

namespace Potluck.Level10;

/// <summary>The beef-stew level's effect pool with the clips its items play, taken from the sound bank.</summary>
public sealed class SoundManager : LevelSoundManager<SoundManager>
{
    public AudioClip? place, cut, pop5, ting, pourOil, tieu, thiaNuoc, xucGiaVi, pouring_water, turn_off, turn_on2,
        drop, fryingFood2, pouring_Oil;

    static readonly ClipTable Table = new()
    {
        { "place", "place" }, { "cut", "chop" }, { "pop5", "pop" }, { "ting", "ding" }, { "pourOil", "pour-oil" },
        { "tieu", "shaker" }, { "thiaNuoc", "pour-oil" }, { "xucGiaVi", "pour-powder" }, { "pouring_water", "pour-water" },
        { "turn_off", "gas-off" }, { "turn_on2", "gas-ignite" }, { "drop", "place" }, { "fryingFood2", "fry" },
        { "pouring_Oil", "sizzle" },
    };

    public SoundManager() : base(Table) { }
}
