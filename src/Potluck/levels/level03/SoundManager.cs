/*
 * Pairs the level's sound roles with clip names in one static table, which the constructor hands
 * to the shared base class.
 */
using Potluck.Engine;

namespace Potluck.Level3;

/// <summary>The clips the spaghetti level plays, by the name of their role.</summary>
public sealed class SoundManager : LevelSoundManager<SoundManager>
{
    public AudioClip? pop2, tap, water, drop, drop2, ting, knife2, chopped, leaf, pourOil2, tieu, slideIn, sliderOut,
        car, tada, pomuAngry, pomuHappy;

    /// <summary>
    /// Each key matches a field above letter for letter, so keep the two in step; roles may share a
    /// clip, as knife2 and chopped both name "chop".
    /// </summary>
    static readonly ClipTable Table = new()
    {
        { "pop2", "pop" }, { "tap", "knob-click" }, { "water", "pour-water" }, { "drop", "place" }, { "drop2", "crush" },
        { "ting", "ding" }, { "knife2", "chop" }, { "chopped", "chop" }, { "leaf", "pop" }, { "pourOil2", "pour-oil" },
        { "tieu", "shaker" }, { "slideIn", "whoosh" }, { "sliderOut", "whoosh" }, { "car", "car" }, { "tada", "tada" },
        { "pomuAngry", "cat-angry" }, { "pomuHappy", "cat-happy" },
    };

    public SoundManager() : base(Table) { }
}
