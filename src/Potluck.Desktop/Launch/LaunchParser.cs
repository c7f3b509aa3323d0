/*
 * Turns the argument list into one LaunchOptions in two stages. Parse first walks the arguments
 * left to right, with Value, Seconds and Trouble reading what follows an option, then checks the
 * finished set for combinations that cannot run together. The checks come after the walk, so the
 * order of the options does not matter to them. Nothing here touches the disk or the runtime:
 * whether a folder can be written or a plain --scene exists is found out later by Launcher, which
 * also turns a LaunchError into a refusal with its exit code.
 */
using System.Globalization;

namespace Potluck.Desktop;

/// <summary>Reads the game's command line. Unknown options, missing values and contradictions raise <see cref="LaunchError"/>.</summary>
public static class LaunchParser
{
    /// <summary>The longest game time a run may be asked for: a day.</summary>
    public const float LongestRun = 24 * 60 * 60;

    /// <summary>
    /// Written by hand beside the switch in Parse, so a new option has to be added to both. The
    /// indentation of the closing quotes is cut from every line.
    /// </summary>
    public const string Usage = """
        usage: potluck [options]
          --data-dir DIR       folder of prefs.json and the game's files (default: the user's data folder)
          --scene NAME         open this scene instead of the first one
          --headless           run without a window, with a fixed step (needs --run-for)
          --run-for SECONDS    quit after this much game time
          --screenshot FILE    save the last frame as PNG on quitting (window only)
          --autoplay           levels play themselves
          --bench              print start-up and frame-time figures and quit (with --scene LevelN, the
                               frame times of that level alone)
          --timings            print when the first frame showed and when the first scene took input, then quit
          --shots DIR          save pictures of every scene and a contact sheet in DIR, then quit (with
                               --scene LevelN, of that level alone)
          --sounds DIR         save every sound and music loop as WAV with a table of their loudness in DIR, then quit
          --ads TROUBLE        rewarded videos misbehave: loads-fail, shows-fail or late
          --help               show this text
        """;

    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        var options = new LaunchOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            // Each arm copies the record with one property changed, so an option given twice keeps
            // its last value. Arms with a value move i onto it: for "--scene Level3 --autoplay", i
            // goes from 0 to 1 in Value and the loop goes on at 2.
            options = arg switch
            {
                "--data-dir" => options with { DataDirectory = Value(args, ref i) },
                "--scene" => options with { Scene = Value(args, ref i) },
                "--headless" => options with { Headless = true },
                "--run-for" => options with { RunFor = Seconds(Value(args, ref i)) },
                "--screenshot" => options with { Screenshot = Value(args, ref i) },
                "--autoplay" => options with { Autoplay = true },
                "--bench" => options with { Bench = true },
                "--timings" => options with { Timings = true },
                "--shots" => options with { Shots = Value(args, ref i) },
                "--sounds" => options with { Sounds = Value(args, ref i) },
                "--ads" => options with { Videos = Trouble(Value(args, ref i)) },
                "--help" or "-h" => options with { Help = true },
                _ => throw new LaunchError($"unknown option '{arg}'"),
            };
        }
        if (options.Headless && options.RunFor == null) throw new LaunchError("--headless needs --run-for SECONDS");
        if (options.Headless && options.Screenshot != null) throw new LaunchError("--screenshot needs a window; drop --headless");
        if (options.Bench && (options.Headless || options.RunFor != null || options.Screenshot != null))
            throw new LaunchError("--bench runs on its own; give it no other option but --data-dir and --scene");
        // Benchmarks and tours accept only a level's scene, so the boot scene's name is refused
        // here although a plain --scene may name it.
        if (options.Bench && options.Scene != null && !LevelList.All.Any(l => l.SceneName == options.Scene))
            throw new LaunchError($"--bench with --scene plays one level alone: give it a level, Level1 to Level{LevelList.All.Count}");
        if (options.Timings && (options.Headless || options.Bench || options.Shots != null || options.RunFor != null || options.Screenshot != null))
            throw new LaunchError("--timings times a window's start up to its first scene; give it no --headless, --run-for, --screenshot, --bench or --shots");
        if (options.Shots != null && (options.Headless || options.Bench || options.RunFor != null || options.Screenshot != null || options.Autoplay))
            throw new LaunchError("--shots runs its own tour in a window; give it no other option but --data-dir and --scene");
        if (options.Shots != null && options.Scene != null && !LevelList.All.Any(l => l.SceneName == options.Scene))
            throw new LaunchError($"--shots with --scene tours one level alone: give it a level, Level1 to Level{LevelList.All.Count}");
        // Record equality compares every property, so an option added to LaunchOptions later is
        // refused beside --sounds without a change here.
        if (options.Sounds != null && options != new LaunchOptions { Sounds = options.Sounds })
            throw new LaunchError("--sounds runs on its own; give it no other option");
        return options;
    }

    static string Value(IReadOnlyList<string> args, ref int i)
    {
        string option = args[i];
        // A following "--" word counts as the next option, so "--scene --headless" reports a
        // missing value. A single dash passes: "--run-for -5" reaches Seconds, which refuses it.
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal) || args[i + 1].Length == 0)
            throw new LaunchError($"{option} needs a value");
        return args[++i];
    }

    static VideoTrouble Trouble(string text) => VideoTroubles.ByName.TryGetValue(text, out var trouble) ? trouble
        : throw new LaunchError($"--ads needs one of {string.Join(", ", VideoTroubles.ByName.Keys)}, not '{text}'");

    static float Seconds(string text)
    {
        // The invariant culture reads "2.5" alike on every machine, and "1e3" is 1000. IsFinite is
        // needed because NaN passes the s <= 0 test and "Infinity" parses.
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float s) || !float.IsFinite(s) || s <= 0)
            throw new LaunchError($"--run-for needs a positive number of seconds, not '{text}'");
        // Exactly 86400 is still accepted.
        if (s > LongestRun) throw new LaunchError($"--run-for takes at most {LongestRun:0} seconds (a day), not '{text}'");
        return s;
    }
}
