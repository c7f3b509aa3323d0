using Potluck.Engine;

namespace Potluck.Level16;

/// <summary>The pumpkin pie level's effect pool with the clips its director and items play.</summary>
public sealed class SoundManager : LevelSoundManager<SoundManager>
{
    public AudioClip? drop, mayTron, place, firePizza, slide, eggCracking, pouring_water, pouringOil, magic;

    static readonly ClipTable Table = new()
    {
        { "drop", "place" }, { "mayTron", "mixer" }, { "place", "place" }, { "firePizza", "oven-on" },
        { "slide", "oven-tray" }, { "eggCracking", "crack" }, { "pouring_water", "pour-water" }, { "pouringOil", "pour-oil" },
        { "magic", "sparkle" },
    };

    public SoundManager() : base(Table) { }
}
