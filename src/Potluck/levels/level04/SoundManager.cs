/*
 * Pairs each clip role of the level with a sound bank name and hands that table to the base class,
 * so level code can ask for a role such as `ting` without knowing that its clip is "ding".
 */
using Potluck.Engine;

namespace Potluck.Level4;

/// <summary>The hot-dog level's clips, by the name of their role, taken from the sound bank.</summary>
public sealed class SoundManager : LevelSoundManager<SoundManager>
{
    /// <summary>
    /// Each field has a key of exactly the same spelling in `Table`, odd spellings included, so
    /// rename both together.
    /// </summary>
    public AudioClip? bollingWater, cut, cuteCorrect, cuteFail, dropKnife, frying, fryingFood, ketchup, knife1,
        knifeSlice, pickBottle, pickGlass, place, placeVegestable, pop3, pop4, putDown, sauce, spice, squeeze, tap2,
        ting, waterSplash1, water, tieu;

    /// <summary>
    /// Roles may share a clip: `cut` and `knife1` both map to "chop", yet either can be changed
    /// alone.
    /// </summary>
    static readonly ClipTable Table = new()
    {
        { "bollingWater", "boil" }, { "cut", "chop" }, { "cuteCorrect", "cat-happy" }, { "cuteFail", "cat-angry" },
        { "dropKnife", "metal-down" }, { "frying", "sizzle" }, { "fryingFood", "fry" }, { "ketchup", "squeeze" },
        { "knife1", "chop" }, { "knifeSlice", "slice" }, { "pickBottle", "pop" }, { "pickGlass", "pop" },
        { "place", "place" }, { "placeVegestable", "place" }, { "pop3", "pop" }, { "pop4", "pop" },
        { "putDown", "plate-down" }, { "sauce", "brush" }, { "spice", "pour-powder" }, { "squeeze", "squeeze" }, { "tap2", "knob-click" },
        { "ting", "ding" }, { "waterSplash1", "pour-oil" }, { "water", "pour-water" }, { "tieu", "shaker" },
    };

    /// <summary>
    /// `Table` has to be static, since a base constructor argument cannot read instance members.
    /// </summary>
    public SoundManager() : base(Table) { }
}
