using Potluck.Engine;

namespace Potluck.Level17;

/// <summary>The steamed-pear level's effect pool with the clips its items play, taken from the sound bank.</summary>
public sealed class SoundManager : LevelSoundManager<SoundManager>
{
    public AudioClip? turn_off, turn_on2, place, pop5, ting, pomu_sad, pomuExited;

    static readonly ClipTable Table = new()
    {
        { "turn_off", "gas-off" }, { "turn_on2", "gas-ignite" }, { "place", "place" }, { "pop5", "pop" },
        { "ting", "ding" }, { "pomu_sad", "cat-sad" }, { "pomuExited", "cat-happy" },
    };

    public SoundManager() : base(Table) { }
}
