using Potluck.Engine;

namespace Potluck.Level4;

/// <summary>The hot-dog level's clips, by the name of their role, taken from the sound bank.</summary>
public sealed class SoundManager : LevelSoundManager<SoundManager>
{
    public AudioClip? bollingWater, cut, cuteCorrect, cuteFail, dropKnife, frying, fryingFood, ketchup, knife1,
        knifeSlice, pickBottle, pickGlass, place, placeVegestable, pop3, pop4, putDown, sauce, spice, squeeze, tap2,
        ting, waterSplash1, water, tieu;

    static readonly ClipTable Table = new()
    {
        { "bollingWater", "boil" }, { "cut", "chop" }, { "cuteCorrect", "cat-happy" }, { "cuteFail", "cat-wrong" },
        { "dropKnife", "place" }, { "frying", "sizzle" }, { "fryingFood", "sizzle" }, { "ketchup", "pour" },
        { "knife1", "chop" }, { "knifeSlice", "whoosh" }, { "pickBottle", "click" }, { "pickGlass", "click" },
        { "place", "place" }, { "placeVegestable", "place" }, { "pop3", "pop" }, { "pop4", "pop" },
        { "putDown", "place" }, { "sauce", "brush" }, { "spice", "pop" }, { "squeeze", "pour" }, { "tap2", "stove-on" },
        { "ting", "ding" }, { "waterSplash1", "pour" }, { "water", "pour" }, { "tieu", "crack" },
    };

    public SoundManager() : base(Table) { }
}
