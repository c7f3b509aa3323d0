using Potluck.Engine;

namespace Potluck.Level22;

/// <summary>The spring-roll level's effect pool with the clips its items play, taken from the sound bank.</summary>
public sealed class SoundManager : LevelSoundManager<SoundManager>
{
    public AudioClip? pop5, cut, place, tatMayXay, roll, drop, eggCracking, batBepGas, fryingFood;

    static readonly ClipTable Table = new()
    {
        { "pop5", "pop" }, { "cut", "chop" }, { "place", "place" }, { "tatMayXay", "motor-stop" }, { "roll", "roll" },
        { "drop", "place" }, { "eggCracking", "crack" }, { "batBepGas", "knob-click" }, { "fryingFood", "fry" },
    };

    public SoundManager() : base(Table) { }
}
