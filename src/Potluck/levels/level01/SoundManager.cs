using Potluck.Engine;

namespace Potluck.Level1;

/// <summary>The pizza level's effect pool with the clips its director and items play.</summary>
public sealed class SoundManager : Potluck.SoundManager
{
    public AudioClip? pop1, place, firePizza, slide, slideOut, cutPizza, pomuNoiChuyen, pomuHappy;

    /// <summary>The pool on the director's node, its clips loaded.</summary>
    public static SoundManager Create(Node director, Runtime runtime)
    {
        var pool = Build<SoundManager>(director);
        pool.pop1 = GameSounds.Get(runtime, "pop");
        pool.place = GameSounds.Get(runtime, "place");
        pool.firePizza = GameSounds.Get(runtime, "fire");
        pool.slide = GameSounds.Get(runtime, "slide");
        pool.slideOut = GameSounds.Get(runtime, "whoosh");
        pool.cutPizza = GameSounds.Get(runtime, "cut");
        pool.pomuNoiChuyen = GameSounds.Get(runtime, "talk");
        pool.pomuHappy = GameSounds.Get(runtime, "happy");
        return pool;
    }
}
