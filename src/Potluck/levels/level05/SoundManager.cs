using Potluck.Engine;

namespace Potluck.Level5;

/// <summary>The clips the egg-tart level plays, by their roles in the level.</summary>
public sealed class SoundManager : LevelSoundManager<SoundManager>
{
    public AudioClip? pour_oil, pouring_water, pop7, pop4, cut, firePizza, place, hmm, ting, romantic;

    static readonly ClipTable Table = new()
    {
        { "pour_oil", "pour" }, { "pouring_water", "pour" }, { "pop7", "pop" }, { "pop4", "pop" }, { "cut", "chop" },
        { "firePizza", "sizzle" }, { "place", "place" }, { "hmm", "cat-happy" }, { "ting", "ding" },
        { "romantic", "star" },
    };

    public SoundManager() : base(Table) { }
}
