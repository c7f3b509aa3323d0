using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// Layout short-hands shared by the level's panels and popups: a shaded full-screen canvas with a centred body under
/// a ribbon title. Titles, texts and captions are localization terms, shown in the current language.
/// </summary>
public static class ScreenLayout
{
    public static readonly Color Shade = new(0.12f, 0.06f, 0.02f, 0.6f);
    public static readonly Color Gold = Color.Hex("#ffc83d");

    /// <summary>A full-screen canvas with a shade; the canvas node and its body (at scale 0 unless <paramref name="bodyShown"/>).</summary>
    public static (Node Canvas, Node Body) Shell(Scene scene, string name, int order, string titleTerm, Vector2 bodySize, bool bodyShown = false)
    {
        var runtime = scene.Runtime;
        var canvas = UiBuild.Canvas(scene, name, order);
        UiBuild.Backdrop(canvas, "Shade", null, Shade);
        var body = UiBuild.Image(canvas, "Body", runtime.Resources.LoadSprite("ui/panel"), Vector2.Zero, bodySize);
        body.PreserveAspect = false;
        if (!bodyShown) body.Node.LocalScale = Vector3.Zero;
        Ribbon(body.Node, titleTerm, new Vector2(0, bodySize.Y / 2 - 10));
        return (canvas, body.Node);
    }

    /// <summary>A red ribbon carrying a white title.</summary>
    public static UiImage Ribbon(Node parent, string titleTerm, Vector2 at, float width = 760)
    {
        var ribbon = UiBuild.Image(parent, "Ribbon", Art(parent, "ui/ribbon"), at, new Vector2(width, width * 180 / 760));
        var label = Localized(UiBuild.Label(ribbon.Node, "Title", "", 70, new Vector2(0, 12), new Vector2(width * 0.75f, 110), Color.White), titleTerm);
        label.Bold = true;
        label.Wraps = false;
        return ribbon;
    }

    public static Sprite? Art(Node node, string name) => node.Scene?.Runtime.Resources.LoadSprite(name);

    /// <summary>A body text in the ink colour, wrapped to its width.</summary>
    public static UiLabel Text(Node parent, string name, string term, Vector2 at, Vector2 size, float fontSize = 46) =>
        Localized(UiBuild.Label(parent, name, "", fontSize, at, size), term);

    /// <summary>Shows <paramref name="term"/> on the label in the current language, and again when the language changes.</summary>
    public static UiLabel Localized(UiLabel label, string term, params (string Name, string Value)[] parameters)
    {
        var text = label.Node.Add<LocalizedText>();
        foreach (var (name, value) in parameters) text.SetParameter(name, value);
        text.Term = term;
        return label;
    }

    /// <summary>Shows <paramref name="term"/> on the caption of a button made with one, in the current language.</summary>
    public static UiButton Caption(UiButton button, string term)
    {
        Localized(button.Node.Children[0].Get<UiLabel>()!, term);
        return button;
    }

    /// <summary>A wide button with a picture at its left and a caption beside it.</summary>
    public static UiButton IconButton(Node parent, string name, string background, string? icon, string captionTerm, Vector2 at, Vector2 size, Action onClick, out UiLabel label)
    {
        var button = UiBuild.Button(parent, name, Art(parent, background), at, size, onClick);
        float iconSize = size.Y * 0.7f;
        float textLeft = 0;
        if (icon != null)
        {
            UiBuild.Image(button.Node, "Icon", Art(parent, icon), new Vector2(-size.X / 2 + iconSize / 2 + 26, 4), new Vector2(iconSize, iconSize));
            textLeft = iconSize / 2 + 10;
        }
        label = Localized(UiBuild.Label(button.Node, "Caption", "", size.Y * 0.38f, new Vector2(textLeft, 4), new Vector2(size.X - textLeft * 2 - 20, size.Y), Color.White), captionTerm);
        label.Bold = true;
        label.Wraps = false;
        return button;
    }

    /// <summary>A round picture button (its picture carries its own round background).</summary>
    public static UiButton RoundButton(Node parent, string name, string picture, Vector2 at, float size, Action onClick, Vector2? anchor = null) =>
        UiBuild.Button(parent, name, Art(parent, picture), at, new Vector2(size, size), onClick, anchor: anchor);
}
