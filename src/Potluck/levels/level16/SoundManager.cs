using Potluck.Engine;

namespace Potluck.Level16;

/// <summary>The pumpkin pie level's effect pool with the clips its director and items play.</summary>
public sealed class SoundManager : LevelSoundManager<SoundManager>
{
    public AudioClip? drop, mayTron, place, firePizza, slide, eggCracking, pouring_water, pouringOil, magic;

    static readonly ClipTable Table = new()
    {
        { "drop", "pop" }, { "mayTron", "stir" }, { "place", "place" }, { "firePizza", "oven-bell" },
        { "slide", "whoosh" }, { "eggCracking", "crack" }, { "pouring_water", "pour" }, { "pouringOil", "pour" },
        { "magic", "star" },
    };

    public SoundManager() : base(Table) { }
}
