using Potluck.Engine;

namespace Potluck.Level11;

/// <summary>The salad level's pool of effect sources and its clips, by the name of their role.</summary>
public sealed class SoundManager : LevelSoundManager<SoundManager>
{
    public AudioClip? place, magic, water_splash, cut, sharpen_a_knife, close, turn_on_faucet, water_out, pop7;

    static readonly ClipTable Table = new()
    {
        { "place", "place" }, { "magic", "sparkle" }, { "water_splash", "splash" }, { "cut", "chop" },
        { "sharpen_a_knife", "knife-sharpen" }, { "close", "place" }, { "turn_on_faucet", "faucet" }, { "water_out", "drain" },
        { "pop7", "pop" },
    };

    public SoundManager() : base(Table) { }
}
