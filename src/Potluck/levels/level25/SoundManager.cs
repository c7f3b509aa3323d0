using Potluck.Engine;

namespace Potluck.Level25;

/// <summary>The effect pool a new level starts from, with its one clip taken from the sound bank.</summary>
public sealed class SoundManager : LevelSoundManager<SoundManager>
{
    public AudioClip? cut1;

    static readonly ClipTable Table = new() { { "cut1", "chop" } };

    public SoundManager() : base(Table) { }
}
