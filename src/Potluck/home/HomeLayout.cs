using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>Layout short-hands of the home scene's panels.</summary>
public static class HomeLayout
{
    /// <summary>A label showing a localized term.</summary>
    public static Node Text(Node parent, string name, string term, float fontSize, Vector2 position, Vector2 size, Color? color = null, Vector2? anchor = null)
    {
        var label = UiBuild.Label(parent, name, "", fontSize, position, size, color, anchor);
        label.Node.Add<LocalizedText>().Term = term;
        return label.Node;
    }

    /// <summary>A dish picture at its own size, pivoted where the sprite is; a missing sprite leaves the image empty and its pivot alone.</summary>
    public static void ShowPicture(UiImage image, Sprite? sprite)
    {
        image.Sprite = sprite;
        if (sprite == null) return;
        image.SetNativeSize();
        var rect = image.Node.Get<UiRect>();
        if (rect != null) rect.Pivot = sprite.Pivot;
    }

    /// <summary>A button with a localized caption.</summary>
    public static UiButton Button(Node parent, string name, Sprite? sprite, Vector2 position, Vector2 size, Action onClick, string term, float fontSize = 44f, Vector2? anchor = null)
    {
        var button = UiBuild.Button(parent, name, sprite, position, size, onClick, anchor: anchor);
        Text(button.Node, "Caption", term, fontSize, Vector2.Zero, size, Color.White).Get<UiLabel>()!.Bold = true;
        return button;
    }

    /// <summary>The inline sprites of the game's texts: 0 the dollar, 1 the star, 2 the padlock.</summary>
    public static Sprite[] InlineSprites(Resources art)
    {
        var names = new[] { "ui/dollar", "ui/star-filled", "ui/padlock" };
        var sprites = new Sprite[names.Length];
        for (int i = 0; i < names.Length; i++) sprites[i] = art.LoadSprite(names[i]) ?? new Sprite(names[i], 120, 120);
        return sprites;
    }
}
