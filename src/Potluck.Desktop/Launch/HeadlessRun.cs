using System.Text;
using Potluck.Engine;

namespace Potluck.Desktop;

/// <summary>
/// A run without a window, stepped on the fixed step as fast as the machine allows. With autoplay the level's
/// play-through takes the pointer, the run ends as soon as the level shows its result (or the game time runs
/// out), and one line tells how it went: the scene, the result, the stars and the time left.
/// </summary>
public static class HeadlessRun
{
    public static void Run(Runtime runtime, string scene, float runFor, bool autoplay, TextWriter output)
    {
        var host = new HeadlessHost(runtime);
        runtime.Scenes.Load(scene);
        if (!autoplay)
        {
            host.Wait(runFor);
            return;
        }
        Autoplay(runtime, host.Step, runFor);
        output.WriteLine(Outcome(runtime));
    }

    /// <summary>Steps the loaded game with its play-throughs taking the pointer until a level shows its result or the game time runs out.</summary>
    internal static void Autoplay(Runtime runtime, float step, float runFor)
    {
        var autopilot = new Autopilot(runtime);
        while (runtime.Clock.UnscaledTime < runFor && !HasResult())
        {
            autopilot.Feed(step);
            runtime.Step(step);
        }
    }

    internal static bool HasResult() =>
        GameManager.THIS is { } level && (level.winScreen?.IsShown == true || level.loseScreen?.IsShown == true);

    /// <summary>"Level5: win, 3 stars, 1:04 left"; a scene that is no level says so.</summary>
    public static string Outcome(Runtime runtime)
    {
        var scene = runtime.Scenes.ActiveName;
        if (GameManager.THIS is not { } level) return scene + ": no level played";
        string result = level.winScreen?.IsShown == true ? "win" : level.loseScreen?.IsShown == true ? "lose" : "unfinished";
        int stars = result == "win" ? level.numberStar : 0;
        var left = StartTapScreen.FormatTime(new StringBuilder(), Math.Max(0, level.startTapScreen?.time ?? 0));
        return $"{scene}: {result}, {stars} star{(stars == 1 ? "" : "s")}, {left} left";
    }
}
