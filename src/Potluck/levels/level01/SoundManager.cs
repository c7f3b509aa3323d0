using Potluck.Engine;

namespace Potluck.Level1;

/// <summary>The pizza level's effect pool with the clips its director and items play.</summary>
public sealed class SoundManager : LevelSoundManager<SoundManager>
{
    public AudioClip? pop1, place, firePizza, slide, slideOut, cutPizza, pomuNoiChuyen, pomuHappy;

    static readonly ClipTable Table = new()
    {
        { "pop1", "pop" }, { "place", "place" }, { "firePizza", "oven-on" }, { "slide", "oven-tray" },
        { "slideOut", "oven-tray" }, { "cutPizza", "slice" }, { "pomuNoiChuyen", "cat-talk" }, { "pomuHappy", "cat-happy" },
    };

    public SoundManager() : base(Table) { }
}
