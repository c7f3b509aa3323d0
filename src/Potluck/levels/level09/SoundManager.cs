using Potluck.Engine;

namespace Potluck.Level9;

/// <summary>The sushi level's effect pool with the clips its items play, taken from the sound bank.</summary>
public sealed class SoundManager : Potluck.SoundManager
{
    public AudioClip? cut1, peel1, pop7, pop9, pop10, roll, tap1, water, ting, drop, place, fish;

    /// <summary>The pool on the director's node, its clips loaded.</summary>
    public static SoundManager Create(Node director, Runtime runtime)
    {
        var pool = Build<SoundManager>(director);
        AudioClip? Clip(string name) => GameSounds.Get(runtime, name);
        pool.cut1 = Clip("chop");
        pool.peel1 = Clip("brush");
        pool.pop7 = pool.pop9 = pool.pop10 = Clip("pop");
        pool.roll = Clip("roll");
        pool.tap1 = Clip("click");
        pool.water = Clip("pour");
        pool.ting = Clip("ding");
        pool.drop = pool.place = Clip("place");
        pool.fish = Clip("whoosh");
        return pool;
    }
}
