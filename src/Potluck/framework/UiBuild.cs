using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// Short-hands that the game's scenes use to lay out their user interface on the 1080 x 1920 screen.
/// Positions are anchored positions relative to the anchor (by default the parent's centre).
/// </summary>
public static class UiBuild
{
    public static readonly Color Ink = Color.Hex("#4a2f1f");
    public static readonly Color Cream = Color.Hex("#fff6e6");

    public static Node Canvas(Scene scene, string name, int order)
    {
        var node = scene.Create(name);
        node.Add<UiCanvas>().SortOrder = order;
        node.Add<UiRect>().FillParent();
        return node;
    }

    public static Node Rect(Node parent, string name, Vector2 position, Vector2 size, Vector2? anchor = null)
    {
        var node = new Node(name, parent);
        var rect = node.Add<UiRect>();
        rect.SetAnchors(anchor ?? new Vector2(0.5f, 0.5f));
        rect.AnchoredPosition = position;
        rect.Size = size;
        return node;
    }

    /// <summary>A rectangle stretched over its whole parent.</summary>
    public static Node Fill(Node parent, string name)
    {
        var node = new Node(name, parent);
        node.Add<UiRect>().FillParent();
        return node;
    }

    public static UiImage Image(Node parent, string name, Sprite? sprite, Vector2 position, Vector2 size, Color? color = null, Vector2? anchor = null)
    {
        var image = Rect(parent, name, position, size, anchor).Add<UiImage>();
        image.Sprite = sprite;
        image.Color = color ?? Color.White;
        image.PreserveAspect = sprite != null;
        return image;
    }

    /// <summary>A full-parent image, a backdrop or a curtain.</summary>
    public static UiImage Backdrop(Node parent, string name, Sprite? sprite, Color color)
    {
        var image = Fill(parent, name).Add<UiImage>();
        image.Sprite = sprite;
        image.Color = color;
        return image;
    }

    public static UiLabel Label(Node parent, string name, string text, float fontSize, Vector2 position, Vector2 size, Color? color = null, Vector2? anchor = null)
    {
        var label = Rect(parent, name, position, size, anchor).Add<UiLabel>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color ?? Ink;
        label.HitTarget = false;
        return label;
    }

    /// <summary>A button picture with an optional caption; the handler runs on a click.</summary>
    public static UiButton Button(Node parent, string name, Sprite? sprite, Vector2 position, Vector2 size, Action onClick, string? caption = null, float fontSize = 44f, Vector2? anchor = null)
    {
        var image = Image(parent, name, sprite, position, size, anchor: anchor);
        image.PreserveAspect = false;
        var button = image.Node.Add<UiButton>();
        button.Clicked += onClick;
        if (caption != null) Label(image.Node, "Caption", caption, fontSize, Vector2.Zero, size, Color.White).Bold = true;
        return button;
    }

    public static UiGroup Group(Node node, float alpha = 1f, bool blocks = true)
    {
        var group = node.Add<UiGroup>();
        group.Alpha = alpha;
        group.BlocksHits = blocks;
        return group;
    }
}
