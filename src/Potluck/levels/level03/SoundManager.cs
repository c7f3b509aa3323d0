using Potluck.Engine;

namespace Potluck.Level3;

/// <summary>The clips the spaghetti level plays, by the name of their role.</summary>
public sealed class SoundManager : LevelSoundManager<SoundManager>
{
    public AudioClip? pop2, tap, water, drop, drop2, ting, knife2, chopped, leaf, pourOil2, tieu, slideIn, sliderOut,
        car, tada, pomuAngry, pomuHappy;

    static readonly ClipTable Table = new()
    {
        { "pop2", "pop" }, { "tap", "click" }, { "water", "pour" }, { "drop", "place" }, { "drop2", "place" },
        { "ting", "ding" }, { "knife2", "chop" }, { "chopped", "chop" }, { "leaf", "pop" }, { "pourOil2", "pour" },
        { "tieu", "pop" }, { "slideIn", "whoosh" }, { "sliderOut", "whoosh" }, { "car", "whoosh" }, { "tada", "star" },
        { "pomuAngry", "cat-wrong" }, { "pomuHappy", "cat-happy" },
    };

    public SoundManager() : base(Table) { }
}
