using Potluck.Engine;

namespace Potluck.Desktop;

/// <summary>
/// A window the player has left: when it loses the focus or is minimised, a level in play pauses as its Pause
/// button would pause it and the sound goes quiet; when the player comes back the sound returns and the pause
/// panel stays open for the player to resume. A window that never had the focus (a virtual display has no one
/// to give it) has nothing to lose.
/// </summary>
sealed class FocusWatch
{
    bool hadFocus, away;
    float volume = 1f;

    /// <summary>One frame of the window's state; <paramref name="pauses"/> is false while nobody plays (autoplay).</summary>
    public void Frame(Runtime runtime, bool focused, bool minimised, bool pauses)
    {
        hadFocus |= focused;
        bool left = minimised || (hadFocus && !focused);
        if (left == away) return;
        away = left;
        if (away)
        {
            volume = runtime.Audio.Volume;
            runtime.Audio.Volume = 0f;
            if (pauses) KeyRouter.Pause(runtime);
        }
        else runtime.Audio.Volume = volume;
    }
}
