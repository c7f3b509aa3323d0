using Potluck.Engine;

namespace Potluck.Level27;

/// <summary>The effect pool a new level starts from, with its one clip.</summary>
public sealed class SoundManager : Potluck.SoundManager
{
    public AudioClip? cut1;
}
