using System.Globalization;

namespace Potluck.Desktop.Tests;

/// <summary>
/// The game's real window on a virtual display, given the system's own input by xdotool: quick clicks, keys, the
/// wheel and the focus, each read back from what the game did.
/// </summary>
public sealed class WindowInputTests : IDisposable
{
    readonly string data = Directory.CreateTempSubdirectory("potluck-window-input-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    /// <summary>How long each click holds the button down, in milliseconds: shorter than a frame, as a touchpad's tap.</summary>
    static readonly int[] Holds = [0, 1, 2, 3, 4, 0];

    static void Click(int x, int y, int holdMs) => VirtualDisplay.Xdotool(
        "mousemove", $"{x}", $"{y}", "mousedown", "1", "sleep", (holdMs / 1000.0).ToString("0.000", CultureInfo.InvariantCulture), "mouseup", "1");

    static void Key(string keys) => VirtualDisplay.Xdotool("key", keys);

    static (int X, int Y) Where(HarnessProcess harness, string button)
    {
        harness.Send("where " + button);
        var parts = harness.WaitFor(l => l.StartsWith($"at {button} ", StringComparison.Ordinal)).Split(' ');
        return (int.Parse(parts[2], CultureInfo.InvariantCulture), int.Parse(parts[3], CultureInfo.InvariantCulture));
    }

    /// <summary>Waits for level 1's opening to end and starts it with a press on the worktop; its pause button then grows in.</summary>
    static void StartLevel(HarnessProcess harness)
    {
        harness.WaitForState("scene=Level1", "shown=True", "opened=True");
        var (x, y) = Where(harness, "BtnPause");
        Click(x, y + 400, 0);
        harness.WaitForState("started=True");
        Thread.Sleep(1000);
    }

    [WindowInputFact]
    public void Every_click_of_0_to_4_ms_reaches_a_button_and_a_drag_item()
    {
        using var harness = new HarnessProcess("taps", data);
        var targets = harness.WaitFor(l => l.StartsWith("targets ", StringComparison.Ordinal)).Split(' ')[1..].Select(int.Parse).ToArray();
        Assert.Equal("window True", harness.WaitFor(l => l.StartsWith("window ", StringComparison.Ordinal)));
        for (int i = 0; i < Holds.Length; i++)
        {
            Click(targets[0], targets[1], Holds[i]);
            harness.WaitFor(l => l == $"click {i + 1}", 10);
        }
        for (int i = 0; i < Holds.Length; i++)
        {
            Click(targets[2], targets[3], Holds[i]);
            harness.WaitFor(l => l == $"picked {i + 1}", 10);
            harness.WaitFor(l => l == $"dropped {i + 1}", 10);
        }
    }

    [WindowInputFact]
    public void Escape_pauses_and_resumes_a_level_and_Enter_presses_the_pause_panels_main_button()
    {
        using var harness = new HarnessProcess("game", data, "Level1");
        StartLevel(harness);
        Key("Escape");
        harness.WaitForState("paused=True");
        Key("Escape");
        harness.WaitForState("paused=False");
        Key("Escape");
        harness.WaitForState("paused=True");
        Key("Return");
        harness.WaitForState("paused=False");
    }

    [WindowInputFact]
    public void On_the_book_Escape_closes_the_recipe_card_Enter_plays_it_and_the_wheel_turns_the_pages()
    {
        using var harness = new HarnessProcess("game", data, "Home");
        harness.WaitForState("scene=Home", "shown=True", "page=0");
        VirtualDisplay.Xdotool("mousemove", "270", "300", "click", "5");
        harness.WaitForState("page=1");
        VirtualDisplay.Xdotool("click", "4");
        harness.WaitForState("page=0");
        // The cells of a page come back in turn after a flip.
        Thread.Sleep(2000);
        var (x, y) = Where(harness, "Recipe1");
        Click(x, y, 0);
        harness.WaitForState("card=True");
        Key("Escape");
        harness.WaitForState("card=False");
        Click(x, y, 0);
        harness.WaitForState("card=True");
        // The card's Play button grows in after the card.
        Thread.Sleep(1500);
        Key("Return");
        harness.WaitForState("scene=Level1");
    }

    [WindowInputFact]
    public void Escape_leaves_the_restaurant_for_the_book()
    {
        File.WriteAllText(Path.Combine(data, "prefs.json"), "{\"RecipeMaxUnlocked\":12}");
        using var harness = new HarnessProcess("game", data, "Home");
        harness.WaitForState("scene=Home", "shown=True");
        var (x, y) = Where(harness, "BtnRestaurant");
        Click(x, y, 0);
        harness.WaitForState("restaurant=True");
        // The book's button slides in once the curtain has opened on the restaurant.
        Thread.Sleep(1500);
        Key("Escape");
        harness.WaitForState("restaurant=False");
    }

    [WindowInputFact]
    public void F11_and_Alt_Enter_fill_the_screen_and_give_the_window_back_and_the_mode_is_kept_for_the_next_start()
    {
        string full = $"window={VirtualDisplay.ScreenSize}+0+0", normal = $"window={WindowHarness.Width}x{WindowHarness.Height}+0+0";
        using (var harness = new HarnessProcess("game", data, "Home"))
        {
            harness.WaitForState("scene=Home", "shown=True", normal);
            Key("F11");
            harness.WaitForState(full);
            Key("F11");
            harness.WaitForState(normal);
            Key("alt+Return");
            harness.WaitForState(full);
            harness.Quit();
        }
        using (var again = new HarnessProcess("game", data, "Home"))
        {
            again.WaitForState("scene=Home", "shown=True", full);
            Key("F11");
            again.WaitForState(normal);
        }
    }

    [WindowInputFact]
    public void Leaving_the_window_pauses_the_level_and_mutes_it_and_coming_back_brings_the_sound_not_the_play()
    {
        using var harness = new HarnessProcess("game", data, "Level1");
        StartLevel(harness);
        VirtualDisplay.Xdotool("search", "--name", WindowHost.Title, "windowfocus", "--sync");
        harness.WaitForState("paused=False", "volume=1");
        VirtualDisplay.Xdotool("windowfocus", VirtualDisplay.RootWindow());
        harness.WaitForState("paused=True", "volume=0");
        VirtualDisplay.Xdotool("search", "--name", WindowHost.Title, "windowfocus", "--sync");
        harness.WaitForState("paused=True", "volume=1");
    }
}
