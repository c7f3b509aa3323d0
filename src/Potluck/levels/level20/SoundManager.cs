using Potluck.Engine;

namespace Potluck.Level20;

/// <summary>The birthday cake level's effect pool with the clips its director and items play, taken from the sound bank.</summary>
public sealed class SoundManager : LevelSoundManager<SoundManager>
{
    public AudioClip? drop, eggCracking, place, ketChup, loViSong, pop7, ting, sliceKnife, party_horn, splat, pomuSupprise, pomuCry, bgmHbbd;

    static readonly ClipTable Table = new()
    {
        { "drop", "place" }, { "eggCracking", "crack" }, { "place", "place" }, { "ketChup", "squeeze" },
        { "loViSong", "oven-on" }, { "pop7", "oven-door" }, { "ting", "timer-ring" }, { "sliceKnife", "slice" },
        { "party_horn", "party-horn" }, { "splat", "splat" }, { "pomuSupprise", "cat-surprised" }, { "pomuCry", "cat-sad" },
        { "bgmHbbd", "music-birthday" },
    };

    public SoundManager() : base(Table, 5) { }
}
