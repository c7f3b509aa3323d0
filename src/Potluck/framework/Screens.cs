using Potluck.Engine;

namespace Potluck;

/// <summary>A panel of the level scene shown and hidden in place.</summary>
public abstract class LevelPanel : Component
{
    public UiGroup? cgThis;

    protected override void OnCreate() => cgThis ??= Get<UiGroup>();

    protected void Open()
    {
        Node.SetActive(true);
        if (cgThis != null) { cgThis.Alpha = 1; cgThis.BlocksHits = true; }
    }

    public void Hide() => Node.SetActive(false);
}

/// <summary>The pause screen with the three player switches.</summary>
public sealed class PauseScreen : LevelPanel
{
    public void Show()
    {
        Runtime.Clock.TimeScale = 0;
        Open();
    }

    public void Close()
    {
        Runtime.Clock.TimeScale = 1;
        GameManager.THIS?.ReturnSound();
        Hide();
    }
}

/// <summary>The win screen: one to three stars, Home, Replay and, where allowed, Next.</summary>
public sealed class WinScreen : LevelPanel
{
    public Node? trnNext;
    public Node[] objStarsOn = Array.Empty<Node>();
    public int shownStars;

    public void Show(bool canShowNext, int stars)
    {
        shownStars = stars;
        Open();
        trnNext?.SetActive(canShowNext);
        for (int i = 0; i < objStarsOn.Length; i++) objStarsOn[i].SetActive(i < stars);
    }
}

/// <summary>The lose screen with Home and Replay.</summary>
public sealed class LoseScreen : LevelPanel
{
    public void Show() => Open();
}

/// <summary>The in-level hint panel.</summary>
public sealed class HintCanvas : LevelPanel
{
    public void Show() => Open();
}

/// <summary>The extra-time popup.</summary>
public sealed class NeedMoreTimeCanvas : Component
{
    public void SetInfor() { }
}
