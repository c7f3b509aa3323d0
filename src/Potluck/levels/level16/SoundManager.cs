using Potluck.Engine;

namespace Potluck.Level16;

/// <summary>The pumpkin pie level's effect pool with the clips its director and items play.</summary>
public sealed class SoundManager : Potluck.SoundManager
{
    public AudioClip? drop, mayTron, place, firePizza, slide, eggCracking, pouring_water, pouringOil, magic;

    /// <summary>The pool on the director's node, its clips loaded.</summary>
    public static SoundManager Create(Node director, Runtime runtime)
    {
        var pool = Build<SoundManager>(director);
        pool.drop = GameSounds.Get(runtime, "pop");
        pool.mayTron = GameSounds.Get(runtime, "stir");
        pool.place = GameSounds.Get(runtime, "place");
        pool.firePizza = GameSounds.Get(runtime, "oven-bell");
        pool.slide = GameSounds.Get(runtime, "whoosh");
        pool.eggCracking = GameSounds.Get(runtime, "crack");
        pool.pouring_water = GameSounds.Get(runtime, "pour");
        pool.pouringOil = GameSounds.Get(runtime, "pour");
        pool.magic = GameSounds.Get(runtime, "star");
        return pool;
    }
}
