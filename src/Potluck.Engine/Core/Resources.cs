namespace Potluck.Engine;

/// <summary>
/// Resources by path: sprites and templates. A template is a builder that makes a fresh copy of an object tree;
/// a missing path answers null and never throws, except that a missing sprite answers the stand-in of
/// <see cref="MissingSprite"/> when one is set.
/// </summary>
public sealed class Resources
{
    readonly Runtime runtime;
    readonly Dictionary<string, Sprite> sprites = new(StringComparer.Ordinal);
    readonly Dictionary<string, Func<Scene, Node>> templates = new(StringComparer.Ordinal);
    readonly Dictionary<string, string> texts = new(StringComparer.Ordinal);
    readonly HashSet<string> standIns = new(StringComparer.Ordinal);

    internal Resources(Runtime runtime) => this.runtime = runtime;

    public void AddSprite(string path, Sprite sprite)
    {
        sprites[path] = sprite;
        standIns.Remove(path);
    }
    /// <summary>
    /// Adds the sprite at <paramref name="target"/> under another path as well, without naming it to the asset
    /// keeper: its picture is wanted only once a scene looks it up. False when the target has no sprite.
    /// </summary>
    public bool AddAlias(string path, string target)
    {
        if (!sprites.TryGetValue(target, out var sprite)) return false;
        AddSprite(path, sprite);
        return true;
    }
    public void AddTemplate(string path, Func<Scene, Node> build) => templates[path] = build;
    public void AddText(string path, string text) => texts[path] = text;

    /// <summary>
    /// Makes the sprite for a path nothing was added under, once per path; null (the default) leaves such paths
    /// answering null. A host without its pictures sets it so that every lookup finds something to draw.
    /// </summary>
    public Func<string, Sprite>? MissingSprite { get; set; }

    /// <summary>The sprite at the path, told to the runtime's asset keeper; null when there is none.</summary>
    public Sprite? LoadSprite(string path)
    {
        if (!sprites.TryGetValue(path, out var sprite))
        {
            if (MissingSprite == null) return null;
            sprite = MissingSprite(path);
            sprites[path] = sprite;
            standIns.Add(path);
        }
        runtime.Assets?.Named(sprite);
        return sprite;
    }
    /// <summary>Whether a sprite was added under the path (a stand-in made for a missing one does not count).</summary>
    public bool HasSprite(string path) => sprites.ContainsKey(path) && !standIns.Contains(path);
    public string? LoadText(string path) => texts.TryGetValue(path, out var t) ? t : null;
    public bool HasTemplate(string path) => templates.ContainsKey(path);
    public IEnumerable<string> SpritePaths => sprites.Keys;

    /// <summary>Builds a copy of the template at the path, under a parent or at the active scene's root; null when missing.</summary>
    public Node? Instantiate(string path, Node? parent = null)
    {
        if (!templates.TryGetValue(path, out var build)) return null;
        Node? made = null;
        var scene = parent?.Scene ?? runtime.Scenes.Active;
        runtime.Batch(() =>
        {
            made = build(scene);
            if (parent != null) made.SetParent(parent, false);
        });
        return made;
    }

    /// <summary>Unloads nothing: resources here are light descriptors kept for the whole run.</summary>
    public void UnloadUnused() { }
}
