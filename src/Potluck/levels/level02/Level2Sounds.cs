/*
 * Pairs each clip field with a clip name in one static table, which the constructor hands to the
 * base class.
 */
using Potluck.Engine;

namespace Potluck.Level2;

/// <summary>The clips the fried-egg level plays through its sound pool.</summary>
public sealed class Level2Sounds : LevelClips<Level2Sounds>
{
    public AudioClip? turnOn, turnOff, placePan, pourOil, place, eggCracking, whoosh, pomuHappy, pomuHmm, pomuTing;

    /// <summary>
    /// Keys are plain strings, so the compiler will not notice a renamed field.
    /// </summary>
    static readonly ClipTable Table = new()
    {
        { "turnOn", "gas-ignite" }, { "turnOff", "gas-off" }, { "placePan", "pan-down" }, { "pourOil", "pour-oil" },
        { "place", "place" }, { "eggCracking", "crack" }, { "whoosh", "whoosh" }, { "pomuHappy", "cat-happy" },
        { "pomuHmm", "hmm" }, { "pomuTing", "ding" },
    };

    public Level2Sounds() : base(Table) { }
}
