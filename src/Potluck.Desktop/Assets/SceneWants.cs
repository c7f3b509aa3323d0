using Potluck.Engine;

namespace Potluck.Desktop;

/// <summary>
/// Which pictures are wanted, by the scenes that named them: a name is wanted from the moment a scene names it
/// until a scene is built that did not name it. What is named before and while the first scene is built (the
/// setting up and the boot scene, whose loading curtain is kept for the run) stays wanted for the run.
/// </summary>
public sealed class SceneWants
{
    readonly Dictionary<string, Scene?> namedBy = new(StringComparer.Ordinal);
    readonly HashSet<string> kept = new(StringComparer.Ordinal);
    int scenesBuilt;

    /// <summary>The names wanted now.</summary>
    public IReadOnlyCollection<string> Wanted => namedBy.Keys;

    /// <summary>Whether the name is wanted for the whole run.</summary>
    public bool IsKept(string name) => kept.Contains(name);

    /// <summary>The scene (the active one) names the picture; answers whether it was not wanted until now.</summary>
    public bool Name(string name, Scene? scene)
    {
        bool fresh = !namedBy.ContainsKey(name);
        namedBy[name] = scene;
        if (scenesBuilt == 0) kept.Add(name);
        return fresh;
    }

    /// <summary>The scene has been built: answers the names wanted no more, which only scenes before it named.</summary>
    public List<string> SceneBuilt(Scene scene)
    {
        scenesBuilt++;
        var going = new List<string>();
        foreach (var (name, by) in namedBy)
            if (!ReferenceEquals(by, scene) && !kept.Contains(name)) going.Add(name);
        foreach (var name in going) namedBy.Remove(name);
        return going;
    }

    /// <summary>The name is wanted no more (its picture turned out missing).</summary>
    public void Forget(string name)
    {
        namedBy.Remove(name);
        kept.Remove(name);
    }
}
