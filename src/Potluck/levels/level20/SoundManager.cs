using Potluck.Engine;

namespace Potluck.Level20;

/// <summary>The birthday cake level's effect pool with the clips its director and items play, taken from the sound bank.</summary>
public sealed class SoundManager : Potluck.SoundManager
{
    public AudioClip? drop, eggCracking, place, ketChup, loViSong, pop7, ting, sliceKnife, party_horn, splat, pomuSupprise, pomuCry, bgmHbbd;

    /// <summary>The pool on the director's node, its clips loaded.</summary>
    public static SoundManager Create(Node director, Runtime runtime)
    {
        var pool = Build<SoundManager>(director, 5);
        AudioClip? Clip(string name) => GameSounds.Get(runtime, name);
        pool.drop = Clip("pop");
        pool.eggCracking = Clip("crack");
        pool.place = Clip("place");
        pool.ketChup = Clip("pour");
        pool.loViSong = Clip("stove-on");
        pool.pop7 = Clip("click");
        pool.ting = Clip("oven-bell");
        pool.sliceKnife = Clip("chop");
        pool.party_horn = Clip("whoosh");
        pool.splat = Clip("place");
        pool.pomuSupprise = Clip("cat-wrong");
        pool.pomuCry = Clip("lose");
        pool.bgmHbbd = Clip("win");
        return pool;
    }
}
