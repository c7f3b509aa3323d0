using System.Reflection;
using Potluck.Engine;

namespace Potluck.Tests;

/// <summary>
/// Each level played once by its script alone, at most once per test run: how much of its countdown it leaves,
/// which colliders and kit nodes its scene left unset, looked at once every station has been reached, and how its
/// dish reveal stood as the win screen opened.
/// </summary>
public static class ScriptedRuns
{
    /// <summary>Game time the script may take, in seconds: well beyond any level's countdown.</summary>
    public const float Limit = 900f;

    public sealed record Run(bool Won, string? Stuck, int Left, int Start, IReadOnlyList<string> Unset, RevealLook? Reveal);

    static readonly Dictionary<string, Run> runs = new();

    public static Run Of(string scene)
    {
        if (runs.TryGetValue(scene, out var known)) return known;
        using var level = new PlayedLevel(scene);
        bool won = level.PlayToWin(Limit);
        var display = level.Manager.startTapScreen!;
        var reveal = RevealLook.Of(level.Manager.director as LevelDirector, level.Runtime);
        var run = new Run(won, level.ScriptFailure, display.time, display.cacheTimeStart, Unset(level.Runtime), reveal);
        runs[scene] = run;
        return run;
    }

    /// <summary>
    /// The references of the game's components still empty: every collider field, and every node field of the
    /// kit's classes, unless marked as optional.
    /// </summary>
    static List<string> Unset(Runtime runtime)
    {
        var unset = new List<string>();
        foreach (var component in runtime.FindAll<Component>(true))
        {
            var type = component.GetType();
            if (type.Assembly != typeof(GameManager).Assembly) continue;
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
            {
                bool collider = typeof(Collider).IsAssignableFrom(field.FieldType);
                bool kitNode = field.FieldType == typeof(Node) && field.DeclaringType!.Namespace == typeof(GameManager).Namespace;
                if ((!collider && !kitNode) || field.IsDefined(typeof(OptionalReferenceAttribute)) || field.GetValue(component) != null) continue;
                unset.Add($"{type.Name}.{field.Name} on {component.Node.Name}");
            }
        }
        return unset;
    }
}
