using System.Numerics;

namespace Potluck.Desktop;

/// <summary>
/// Turns the pointer's presses and releases into one held state per game step, so that no edge is lost: each edge
/// reaches a step of its own, in the order it happened and at the point where it happened, however many fell within
/// one frame. Between edges the pointer is where the window says it is now.
/// </summary>
public sealed class PointerSteps
{
    /// <summary>Edges waiting for their step; a step takes one.</summary>
    readonly Queue<(Vector2 At, bool Down)> waiting = new();
    bool held;

    /// <summary>A press (<paramref name="down"/>) or release at a point, as the window system reported it.</summary>
    public void Edge(Vector2 at, bool down)
    {
        bool last = waiting.Count > 0 ? waiting.Last().Down : held;
        if (down != last) waiting.Enqueue((at, down));
    }

    /// <summary>
    /// The button as sampled once a frame (went down, went up, is down), where no events can be had: both edges in one
    /// frame mean the button passed through the other state and ended where it is now.
    /// </summary>
    public void Sample(Vector2 at, bool wentDown, bool wentUp, bool isDown)
    {
        if (wentDown && wentUp) Edge(at, !isDown);
        Edge(at, isDown);
    }

    /// <summary>Where the pointer is and whether it is held for the coming step; <paramref name="now"/> is where the window has it.</summary>
    public (Vector2 At, bool Held) Next(Vector2 now)
    {
        if (!waiting.TryDequeue(out var edge)) return (now, held);
        held = edge.Down;
        return (edge.At, held);
    }
}
