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

    /// <summary>
    /// Level 1 in a 21:9 window: the scene runs on to the window's edges; Escape pauses and resumes the level and
    /// Enter presses the pause panel's Resume; leaving the window pauses and mutes it and coming back brings the sound,
    /// not the play; F11 fills the screen, the scene again to its edges.
    /// </summary>
    [WindowInputFact]
    public void In_a_level_the_keys_the_focus_and_any_window_shape_act_as_a_player_expects()
    {
        new WindowPlacement(0, 0, 1260, 540).Save(data);
        using var harness = new HarnessProcess("game", data, "Level1");
        harness.WaitForState("scene=Level1", "shown=True", "opened=True");
        // The opening closes on the kitchen through the iris.
        Thread.Sleep(2000);
        AssertSceneAtTheEdges(harness, Path.Combine(data, "wide.png"), 1260, 540);

        StartLevel(harness);
        Key("Escape");
        harness.WaitForState("paused=True");
        Key("Escape");
        harness.WaitForState("paused=False");
        Key("Escape");
        harness.WaitForState("paused=True");
        Key("Return");
        harness.WaitForState("paused=False");

        VirtualDisplay.Xdotool("search", "--name", WindowHost.Title, "windowfocus", "--sync");
        harness.WaitForState("paused=False", "volume=1");
        VirtualDisplay.Xdotool("windowfocus", VirtualDisplay.RootWindow());
        harness.WaitForState("paused=True", "volume=0");
        VirtualDisplay.Xdotool("search", "--name", WindowHost.Title, "windowfocus", "--sync");
        harness.WaitForState("paused=True", "volume=1");
        Key("Escape");
        harness.WaitForState("paused=False");

        Key("F11");
        harness.WaitForState($"window={VirtualDisplay.ScreenSize}+0+0");
        Thread.Sleep(500);
        AssertSceneAtTheEdges(harness, Path.Combine(data, "full.png"), 1280, 1024);
    }

    /// <summary>
    /// The window's bars show the scene run on, not flat colour: beside the play area as light as its edge, a little
    /// darkened, and out at the window's edges still varying down the rows as the scene does.
    /// </summary>
    static unsafe void AssertSceneAtTheEdges(HarnessProcess harness, string file, int width, int height)
    {
        harness.Send("shot " + file);
        harness.WaitFor(l => l == "shot");
        var image = Raylib_cs.Raylib.LoadImage(file);
        try
        {
            Assert.Equal((width, height), (image.Width, image.Height));
            var pixels = Raylib_cs.Raylib.LoadImageColors(image);
            (float Mean, float Spread) Column(int x)
            {
                var light = Enumerable.Range(0, height).Select(y => { var p = pixels[y * width + x]; return 0.299f * p.R + 0.587f * p.G + 0.114f * p.B; }).ToArray();
                float mean = light.Average();
                return (mean, MathF.Sqrt(light.Average(v => (v - mean) * (v - mean))));
            }
            int left = (int)MathF.Round(VirtualScreen.Fit(width, height).OffsetX), right = width - left;
            foreach (var (outside, inside, edge) in new[] { (left - 3, left + 2, 2), (right + 2, right - 3, width - 3) })
            {
                var (near, play, far) = (Column(outside), Column(inside), Column(edge));
                Assert.True(near.Mean > 0.55f * play.Mean && near.Mean <= play.Mean && near.Spread > 4f,
                    $"column {outside} of {file} does not run the scene on from the play area (lightness {near.Mean:0} beside {play.Mean:0}, spread {near.Spread:0.0})");
                Assert.True(far.Mean > 40f && far.Spread > 4f, $"column {edge} of {file} is a flat bar (lightness {far.Mean:0}, spread {far.Spread:0.0})");
            }
            Raylib_cs.Raylib.UnloadImageColors(pixels);
        }
        finally { Raylib_cs.Raylib.UnloadImage(image); }
    }
}
