/*
 * Maps each clip field to a named clip in a table handed to the base class; pop7 and pop4 are
 * separate roles that both use "pop".
 */
using Potluck.Engine;

namespace Potluck.Level5;

/// <summary>The clips the egg-tart level plays, by their roles in the level.</summary>
public sealed class SoundManager : LevelSoundManager<SoundManager>
{
    public AudioClip? pour_oil, pouring_water, pop7, pop4, cut, firePizza, place, hmm, ting, romantic;

    static readonly ClipTable Table = new()
    {
        { "pour_oil", "pour-oil" }, { "pouring_water", "pour-water" }, { "pop7", "pop" }, { "pop4", "pop" }, { "cut", "chop" },
        { "firePizza", "oven-on" }, { "place", "place" }, { "hmm", "hmm" }, { "ting", "ding" },
        { "romantic", "romantic" },
    };

    public SoundManager() : base(Table) { }
}
