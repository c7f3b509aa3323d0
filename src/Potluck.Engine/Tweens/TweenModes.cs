namespace Potluck.Engine;

/// <summary>How a tween or sequence plays its next cycle.</summary>
public enum LoopMode
{
    /// <summary>Every cycle starts again from the start value.</summary>
    Restart,
    /// <summary>Odd cycles play backwards, so two cycles go there and back.</summary>
    Yoyo,
    /// <summary>Every cycle continues from where the last one ended by the same change (tweens only; a sequence restarts).</summary>
    Incremental,
}

/// <summary>How a rotation tween travels to its Euler angles.</summary>
public enum RotationPath
{
    /// <summary>Along the shorter arc to the end orientation.</summary>
    Shortest,
    /// <summary>Through the Euler values as written, so 0 to 360 turns a full circle.</summary>
    FullTurns,
}

/// <summary>How a shake picks its swings.</summary>
public enum ShakeRandomness
{
    /// <summary>Straight runs between random peaks, each roughly opposite the last.</summary>
    Full,
    /// <summary>Smooth swings out from the start value and back, alternating sides like a vibration.</summary>
    Harmonic,
}
