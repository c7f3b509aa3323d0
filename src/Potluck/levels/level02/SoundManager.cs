/*
 * Lets the level's items pick a sound by selector, as the pan does with Play(s => s.whoosh) when
 * it flips an egg.
 */
using Potluck.Engine;

namespace Potluck.Level2;

/// <summary>The fried-egg level's effect pool with the clips its director and items play.</summary>
public sealed class SoundManager : LevelSoundManager<SoundManager>
{
    public AudioClip? turnOn, turnOff, placePan, pourOil, place, eggCracking, whoosh, pomuHappy, pomuHmm, pomuTing;

    /// <summary>
    /// Each key spells a field above; a new clip needs both, as pourOil has with "pour-oil".
    /// </summary>
    static readonly ClipTable Table = new()
    {
        { "turnOn", "gas-ignite" }, { "turnOff", "gas-off" }, { "placePan", "pan-down" }, { "pourOil", "pour-oil" },
        { "place", "place" }, { "eggCracking", "crack" }, { "whoosh", "whoosh" }, { "pomuHappy", "cat-happy" },
        { "pomuHmm", "hmm" }, { "pomuTing", "ding" },
    };

    public SoundManager() : base(Table) { }
}
