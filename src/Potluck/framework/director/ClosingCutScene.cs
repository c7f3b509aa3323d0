using Potluck.Engine;

namespace Potluck;

/// <summary>
/// A level's closing cut-scene after its outro, on the director's node: <see cref="Play"/> closes the screen
/// transition, a second later <see cref="ShowCutSceneEnd"/> opens it on the closing picture with its sounds, and
/// <see cref="winDelay"/> seconds after that <see cref="End"/> hands over to the win screen.
/// </summary>
public sealed class ClosingCutScene : Component
{
    public Node? cutSceneEnd;
    public readonly List<AudioClip?> sounds = new();
    public float winDelay = 3f;

    public void Play()
    {
        Runtime.Transition.Exit();
        Invoke(nameof(ShowCutSceneEnd), 1f);
    }

    public void ShowCutSceneEnd()
    {
        Runtime.Transition.Enter();
        cutSceneEnd?.SetActive(true);
        foreach (var sound in sounds) Kit.PlayFx(sound);
        Invoke(nameof(End), winDelay);
    }

    public void End() => GameManager.THIS?.ShowWin(false);
}
