using Potluck.Engine;

namespace Potluck.Level21;

/// <summary>The baked-escargot level's effect pool with the clips its items play, taken from the sound bank.</summary>
public sealed class SoundManager : LevelSoundManager<SoundManager>
{
    public AudioClip? pick, laRoi, place, cut, pop5, close, water_splash, magic, turn_on_faucet, water_out, turn_off, turn_on2,
        tieu, pop7, loViSong, ting, drop, pour_oil, pour_water, fryingFood, epChanh, naoChanh;

    static readonly ClipTable Table = new()
    {
        { "pick", "pop" }, { "laRoi", "whoosh" }, { "place", "place" }, { "cut", "chop" }, { "pop5", "pop" },
        { "close", "click" }, { "water_splash", "pour" }, { "magic", "ding" }, { "turn_on_faucet", "click" },
        { "water_out", "whoosh" }, { "turn_off", "stove-off" }, { "turn_on2", "stove-on" }, { "tieu", "tick" },
        { "pop7", "click" }, { "loViSong", "door" }, { "ting", "oven-bell" }, { "drop", "place" }, { "pour_oil", "pour" },
        { "pour_water", "pour" }, { "fryingFood", "sizzle" }, { "epChanh", "crack" }, { "naoChanh", "brush" },
    };

    public SoundManager() : base(Table) { }
}
