using Potluck.Engine;

namespace Potluck.Level23;

/// <summary>The popcorn level's effect pool with the clips its director and items play.</summary>
public sealed class SoundManager : Potluck.SoundManager
{
    public AudioClip? laRoi, pick, drop, place, pop8, noBong, magic, dayVung, fryingFood, turn_on2, turn_off, bongRoi, pomuHappy;

    /// <summary>The pool on the director's node, its clips taken from the sound bank.</summary>
    public static SoundManager Create(Node director, Runtime runtime)
    {
        AudioClip? Clip(string name) => GameSounds.Get(runtime, name);
        var pool = Build<SoundManager>(director);
        pool.laRoi = Clip("whoosh");
        pool.pick = Clip("click");
        pool.drop = Clip("place");
        pool.place = Clip("place");
        pool.pop8 = Clip("pop");
        pool.noBong = Clip("pop");
        pool.magic = Clip("ding");
        pool.dayVung = Clip("place");
        pool.fryingFood = Clip("sizzle");
        pool.turn_on2 = Clip("stove-on");
        pool.turn_off = Clip("stove-off");
        pool.bongRoi = Clip("pour");
        pool.pomuHappy = Clip("cat-happy");
        return pool;
    }
}
