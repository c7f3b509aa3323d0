namespace Potluck.Engine;

/// <summary>
/// A named choice of sprites for some parts of a skeleton (a part listed with none shows nothing). Parts the skin
/// does not list show their set-up sprite. Skins are authored with the blueprint or combined at run time:
/// <c>new Skin("combined-skin").Add(clothes).Add(hat)</c>.
/// </summary>
public sealed class Skin
{
    readonly Dictionary<string, Sprite?> sprites = new();

    public Skin(string name) => Name = name;

    public string Name { get; }
    /// <summary>The part names this skin chooses for, with the sprite chosen.</summary>
    public IReadOnlyDictionary<string, Sprite?> Sprites => sprites;

    /// <summary>Makes the part show this sprite (or nothing) under this skin.</summary>
    public Skin Show(string part, Sprite? sprite)
    {
        sprites[part] = sprite;
        return this;
    }

    /// <summary>Takes over every choice of another skin; where both choose for a part, the other skin's choice wins.</summary>
    public Skin Add(Skin other)
    {
        foreach (var (part, sprite) in other.sprites) sprites[part] = sprite;
        return this;
    }

    public bool Chooses(string part, out Sprite? sprite) => sprites.TryGetValue(part, out sprite);

    public override string ToString() => Name;
}
