/*
 * Ties each of the level's effect fields to a clip name through one static table, which the
 * constructor hands to the shared pool base.
 */
using Potluck.Engine;

namespace Potluck.Level24;

/// <summary>The ratatouille level's effect pool with the clips its director and items play.</summary>
public sealed class SoundManager : LevelSoundManager<SoundManager>
{
    /// <summary>
    /// Each field name recurs as a key in Table, so rename both together.
    /// </summary>
    public AudioClip? pop7, drop, close, place, water_splash, magic, turn_on_faucet, water_out, pop5, cut, cut1, sot,
        batBepGas, xayThit, sotSoi, firePizza, giayBac, ting, pomuSuppries, pomuHmm;

    /// <summary>
    /// Several keys may share one clip: drop, close and place all give "place".
    /// </summary>
    static readonly ClipTable Table = new()
    {
        { "pop7", "oven-door" }, { "drop", "place" }, { "close", "place" }, { "place", "place" }, { "water_splash", "splash" },
        { "magic", "sparkle" }, { "turn_on_faucet", "faucet" }, { "water_out", "drain" }, { "pop5", "pop" }, { "cut", "chop" },
        { "cut1", "chop" }, { "sot", "pour-oil" }, { "batBepGas", "knob-click" }, { "xayThit", "blender" }, { "sotSoi", "bubble" },
        { "firePizza", "oven-on" }, { "giayBac", "foil" }, { "ting", "ding" }, { "pomuSuppries", "cat-surprised" },
        { "pomuHmm", "hmm" },
    };

    /// <summary>
    /// Table must stay static, since a base constructor argument cannot read instance members.
    /// </summary>
    public SoundManager() : base(Table) { }
}
