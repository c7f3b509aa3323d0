using Potluck.Engine;

namespace Potluck.Level10;

/// <summary>The beef-stew level's effect pool with the clips its items play, taken from the sound bank.</summary>
public sealed class SoundManager : LevelSoundManager<SoundManager>
{
    public AudioClip? place, cut, pop5, ting, pourOil, tieu, thiaNuoc, xucGiaVi, pouring_water, turn_off, turn_on2,
        drop, fryingFood2, pouring_Oil;

    static readonly ClipTable Table = new()
    {
        { "place", "place" }, { "cut", "chop" }, { "pop5", "pop" }, { "ting", "ding" }, { "pourOil", "pour" },
        { "tieu", "crack" }, { "thiaNuoc", "pour" }, { "xucGiaVi", "pop" }, { "pouring_water", "pour" },
        { "turn_off", "stove-off" }, { "turn_on2", "stove-on" }, { "drop", "place" }, { "fryingFood2", "sizzle" },
        { "pouring_Oil", "sizzle" },
    };

    public SoundManager() : base(Table) { }
}
