using Potluck.Engine;

namespace Potluck.Level20;

/// <summary>The birthday cake level's effect pool with the clips its director and items play, taken from the sound bank.</summary>
public sealed class SoundManager : LevelSoundManager<SoundManager>
{
    public AudioClip? drop, eggCracking, place, ketChup, loViSong, pop7, ting, sliceKnife, party_horn, splat, pomuSupprise, pomuCry, bgmHbbd;

    static readonly ClipTable Table = new()
    {
        { "drop", "pop" }, { "eggCracking", "crack" }, { "place", "place" }, { "ketChup", "pour" },
        { "loViSong", "stove-on" }, { "pop7", "click" }, { "ting", "oven-bell" }, { "sliceKnife", "chop" },
        { "party_horn", "whoosh" }, { "splat", "place" }, { "pomuSupprise", "cat-wrong" }, { "pomuCry", "lose" },
        { "bgmHbbd", "win" },
    };

    public SoundManager() : base(Table, 5) { }
}
