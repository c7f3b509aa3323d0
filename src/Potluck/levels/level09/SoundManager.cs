using Potluck.Engine;

namespace Potluck.Level9;

/// <summary>The sushi level's effect pool with the clips its items play, taken from the sound bank.</summary>
public sealed class SoundManager : LevelSoundManager<SoundManager>
{
    public AudioClip? cut1, peel1, pop7, pop9, pop10, roll, tap1, water, ting, drop, place, fish;

    static readonly ClipTable Table = new()
    {
        { "cut1", "chop" }, { "peel1", "peel" }, { "pop7", "pop" }, { "pop9", "pop" }, { "pop10", "pop" },
        { "roll", "bamboo-mat" }, { "tap1", "button" }, { "water", "pour-water" }, { "ting", "ding" }, { "drop", "place" },
        { "place", "place" }, { "fish", "splat" },
    };

    public SoundManager() : base(Table) { }
}
