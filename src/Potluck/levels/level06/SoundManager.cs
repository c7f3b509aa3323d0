/*
 * Pairs the level's clip fields with clip names in one table and hands it to the shared base
 * class; items then read a field through the current instance, as the sauce ladle does with soup.
 */
using Potluck.Engine;

namespace Potluck.Level6;

/// <summary>The clips the ramen level plays, by the name of their role.</summary>
public sealed class SoundManager : LevelSoundManager<SoundManager>
{
    public AudioClip? bollingWater, cut, cut2, dig, dig1, dig2, drop, explosion, frying, fryingFood, pickup, place,
        pop4, pop5, pop6, pop7, pourWater, pouringWater, soup, tapButtonStove, tapJar, tapVegetable, ting1, wash, wipe,
        water, sotSoi, doi, bgJapan, happy;

    /// <summary>
    /// Each key repeats a field name above exactly, odd spellings included, so rename both
    /// together. Roles may share a clip: pourWater, pouringWater, soup and water all name
    /// "pour-water".
    /// </summary>
    static readonly ClipTable Table = new()
    {
        { "bollingWater", "boil" }, { "cut", "chop" }, { "cut2", "chop" }, { "dig", "dig" }, { "dig1", "dig" },
        { "dig2", "soil-toss" }, { "drop", "place" }, { "explosion", "jar-burst" }, { "frying", "sizzle" },
        { "fryingFood", "fry" }, { "pickup", "pop" }, { "place", "place" }, { "pop4", "pop" }, { "pop5", "pop" },
        { "pop6", "pop" }, { "pop7", "pop" }, { "pourWater", "pour-water" }, { "pouringWater", "pour-water" }, { "soup", "pour-water" },
        { "tapButtonStove", "knob-click" }, { "tapJar", "jar-knock" }, { "tapVegetable", "pop" }, { "ting1", "ding" },
        { "wash", "splash" }, { "wipe", "wipe" }, { "water", "pour-water" }, { "sotSoi", "bubble" }, { "doi", "tummy-rumble" },
        { "bgJapan", "music-japan" }, { "happy", "cat-happy" },
    };

    /// <summary>
    /// Table must stay static, since a base call cannot read instance members.
    /// </summary>
    public SoundManager() : base(Table) { }
}
