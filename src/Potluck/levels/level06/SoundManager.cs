using Potluck.Engine;

namespace Potluck.Level6;

/// <summary>The clips the ramen level plays, by the name of their role.</summary>
public sealed class SoundManager : LevelSoundManager<SoundManager>
{
    public AudioClip? bollingWater, cut, cut2, dig, dig1, dig2, drop, explosion, frying, fryingFood, pickup, place,
        pop4, pop5, pop6, pop7, pourWater, pouringWater, soup, tapButtonStove, tapJar, tapVegetable, ting1, wash, wipe,
        water, sotSoi, doi, bgJapan, happy;

    static readonly ClipTable Table = new()
    {
        { "bollingWater", "boil" }, { "cut", "chop" }, { "cut2", "chop" }, { "dig", "place" }, { "dig1", "crack" },
        { "dig2", "whoosh" }, { "drop", "place" }, { "explosion", "crack" }, { "frying", "sizzle" },
        { "fryingFood", "sizzle" }, { "pickup", "pop" }, { "place", "place" }, { "pop4", "pop" }, { "pop5", "pop" },
        { "pop6", "pop" }, { "pop7", "pop" }, { "pourWater", "pour" }, { "pouringWater", "pour" }, { "soup", "pour" },
        { "tapButtonStove", "stove-on" }, { "tapJar", "tick" }, { "tapVegetable", "pop" }, { "ting1", "ding" },
        { "wash", "pour" }, { "wipe", "brush" }, { "water", "pour" }, { "sotSoi", "sizzle" }, { "doi", "cat-wrong" },
        { "bgJapan", "win" }, { "happy", "cat-happy" },
    };

    public SoundManager() : base(Table) { }
}
