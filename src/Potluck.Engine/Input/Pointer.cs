using System.Numerics;

namespace Potluck.Engine;

/// <summary>
/// The pointer read as a mouse: position in virtual screen pixels (y up) and the primary button's press, hold
/// and release edges for this frame. A host feeds the raw state before each step.
/// </summary>
public sealed class Pointer
{
    Vector2 fedPosition;
    bool fedPressed;
    bool wasPressed;

    public Vector2 Position { get; private set; }
    /// <summary>The button went down this frame.</summary>
    public bool Pressed { get; private set; }
    /// <summary>The button is down (including the frame it went down).</summary>
    public bool Held { get; private set; }
    /// <summary>The button went up this frame.</summary>
    public bool Released { get; private set; }
    /// <summary>Movement since the previous frame, in screen pixels.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>Sets the raw state that the next frame reads.</summary>
    public void Feed(Vector2 position, bool pressed)
    {
        fedPosition = position;
        fedPressed = pressed;
    }

    internal void BeginFrame()
    {
        Delta = fedPosition - Position;
        Position = fedPosition;
        Pressed = fedPressed && !wasPressed;
        Released = !fedPressed && wasPressed;
        Held = fedPressed;
        wasPressed = fedPressed;
    }
}
