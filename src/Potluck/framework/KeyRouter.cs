using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// What the keys and the wheel do, each by pressing a button on screen, so that they act exactly as the buttons
/// do and no more. Back closes the topmost popup or dialog by its close button, resumes a paused level and
/// pauses one in play, and leaves the restaurant for the book; Confirm presses the topmost dialog's main button;
/// the wheel turns the book's pages by its arrows. A button counts only while a press at its centre would reach
/// it, so what the pointer cannot reach (hidden, shut, covered by another panel) no key reaches either.
/// </summary>
public static class KeyRouter
{
    /// <summary>The buttons that close or leave what they stand on, and the level's pause button.</summary>
    static readonly string[] BackButtons = ["BtnClose", "BtnResume", "BtnPause", "BtnRecipe"];

    /// <summary>The dialogs' main buttons: acknowledge, play, resume, cook, buy, go on to the next level.</summary>
    static readonly string[] MainButtons = ["BtnOk", "BtnPlay", "BtnUnlock", "BtnResume", "BtnCook", "BtnBuy", "BtnNext"];

    /// <summary>Escape: answers whether a button was pressed.</summary>
    public static bool Back(Runtime runtime) => PressTopmost(runtime, BackButtons);

    /// <summary>Enter or Space: answers whether a button was pressed.</summary>
    public static bool Confirm(Runtime runtime) => PressTopmost(runtime, MainButtons);

    /// <summary>The level's pause, as its button: only while the level is in play and nothing covers the button.</summary>
    public static bool Pause(Runtime runtime) =>
        GameManager.THIS is { isWinLose: false } && PressTopmost(runtime, ["BtnPause"]);

    /// <summary>The wheel: turns the book one page forward or back by its arrow, where the book is on screen.</summary>
    public static bool Turn(Runtime runtime, bool forward)
    {
        var book = runtime.Find<RecipeBook>();
        var arrow = forward ? book?.btnNext?.btnThis : book?.btnPrev?.btnThis;
        return arrow != null && Reachable(runtime, arrow) && arrow.Click();
    }

    /// <summary>Presses the first reachable button of those names on the topmost canvas that has one.</summary>
    static bool PressTopmost(Runtime runtime, string[] names)
    {
        var canvases = runtime.Ui.Canvases;
        for (int c = canvases.Count - 1; c >= 0; c--)
        {
            var canvas = canvases[c];
            if (!canvas.IsActiveAndEnabled) continue;
            foreach (var button in canvas.Node.GetAllInChildren<UiButton>())
                if (Array.IndexOf(names, button.Node.Name) >= 0 && Reachable(runtime, button)) return button.Click();
        }
        return false;
    }

    /// <summary>Whether a press at the button's centre, on the screen, would reach this button while it can act.</summary>
    static bool Reachable(Runtime runtime, UiButton button)
    {
        if (!button.IsInteractable || button.Node.Get<UiRect>() is not { } rect) return false;
        var frame = rect.Frame;
        if (!frame.IsVisible) return false;
        var centre = Vector2.Transform((frame.Local.Min + frame.Local.Max) / 2, frame.ToScreen);
        bool onScreen = centre.X >= 0 && centre.Y >= 0 && centre.X <= Camera.ScreenWidth && centre.Y <= Camera.ScreenHeight;
        return onScreen && runtime.Ui.ButtonAt(centre) == button;
    }
}
