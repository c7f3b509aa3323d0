using Potluck.Engine;

namespace Potluck.Level26;

/// <summary>The director a new level starts from: it makes itself the level's director and does nothing more.</summary>
public sealed class ControlTween : Component
{
    public static ControlTween? THIS;
    public SoundManager? soundManager;

    protected override void OnStart() => THIS = this;
}
