using Potluck.Engine;

namespace Potluck.Level18;

/// <summary>The candied-fruit level's effect pool with the clips its items play, taken from the sound bank.</summary>
public sealed class SoundManager : Potluck.SoundManager
{
    public AudioClip? place, pouring_water, turn_off, turn_on2, magic, tieu;

    /// <summary>The pool on the director's node, its clips loaded.</summary>
    public static SoundManager Create(Node director, Runtime runtime)
    {
        var pool = Build<SoundManager>(director, 5);
        AudioClip? Clip(string name) => GameSounds.Get(runtime, name);
        pool.place = Clip("place");
        pool.pouring_water = Clip("pour");
        pool.turn_off = Clip("stove-off");
        pool.turn_on2 = Clip("stove-on");
        pool.magic = Clip("star");
        pool.tieu = Clip("pop");
        return pool;
    }
}
