using Potluck.Engine;

namespace Potluck.Level13;

/// <summary>The chicken-wrap level's effect pool with the clips its items play, taken from the sound bank.</summary>
public sealed class SoundManager : LevelSoundManager<SoundManager>
{
    public AudioClip? place, magic, slideOut, knifeSlice, dropKnife, drop, cut, pop5, roll;

    static readonly ClipTable Table = new()
    {
        { "place", "place" }, { "magic", "sparkle" }, { "slideOut", "oven-door" }, { "knifeSlice", "slice" },
        { "dropKnife", "metal-down" }, { "drop", "place" }, { "cut", "chop" }, { "pop5", "pop" }, { "roll", "roll" },
    };

    public SoundManager() : base(Table) { }
}
