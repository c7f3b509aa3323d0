using Potluck.Engine;

namespace Potluck.Level24;

/// <summary>The ratatouille level's effect pool with the clips its director and items play.</summary>
public sealed class SoundManager : LevelSoundManager<SoundManager>
{
    public AudioClip? pop7, drop, close, place, water_splash, magic, turn_on_faucet, water_out, pop5, cut, cut1, sot,
        batBepGas, xayThit, sotSoi, firePizza, giayBac, ting, pomuSuppries, pomuHmm;

    static readonly ClipTable Table = new()
    {
        { "pop7", "pop" }, { "drop", "place" }, { "close", "click" }, { "place", "place" }, { "water_splash", "whoosh" },
        { "magic", "ding" }, { "turn_on_faucet", "click" }, { "water_out", "whoosh" }, { "pop5", "pop" }, { "cut", "chop" },
        { "cut1", "chop" }, { "sot", "pour" }, { "batBepGas", "stove-on" }, { "xayThit", "stir" }, { "sotSoi", "boil" },
        { "firePizza", "stove-on" }, { "giayBac", "whoosh" }, { "ting", "oven-bell" }, { "pomuSuppries", "cat-happy" },
        { "pomuHmm", "cat-happy" },
    };

    public SoundManager() : base(Table) { }
}
