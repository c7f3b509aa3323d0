namespace Potluck.Desktop;

/// <summary>
/// Turns the mouse button as the window reports it once a frame (went down, went up, is down) into one held state
/// per game step, so that no edge is lost: a press and a release that both fall within one frame reach the game as
/// a press on this step and a release on the next, in the order they happened.
/// </summary>
public sealed class ButtonSteps
{
    /// <summary>States waiting for their step; a frame adds at most two, a step takes one.</summary>
    readonly Queue<bool> waiting = new();
    bool fed;

    /// <summary>The held state for the coming step.</summary>
    public bool Next(bool wentDown, bool wentUp, bool isDown)
    {
        // Both edges in one frame: the button passed through the other state and ended where it is now.
        if (wentDown && wentUp) Queue(!isDown);
        Queue(isDown);
        if (waiting.Count > 0) fed = waiting.Dequeue();
        return fed;
    }

    void Queue(bool state)
    {
        bool last = waiting.Count > 0 ? waiting.Last() : fed;
        if (state != last) waiting.Enqueue(state);
    }
}
