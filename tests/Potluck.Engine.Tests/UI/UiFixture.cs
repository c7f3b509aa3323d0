using System.Numerics;
using Potluck.Engine;

namespace Potluck.Engine.Tests.UI;

/// <summary>A headless runtime with helpers that build canvases and boxes in screen pixels.</summary>
sealed class UiFixture : IDisposable
{
    public HeadlessHost Host { get; } = new();
    public Runtime Runtime => Host.Runtime;
    public Scene Scene => Runtime.Scenes.Active;
    public UiSystem Ui => Runtime.Ui;

    public Node Canvas(string name, int sortOrder = 0)
    {
        var node = Scene.Create(name);
        node.Add<UiCanvas>().SortOrder = sortOrder;
        return node;
    }

    /// <summary>A node with an image whose rectangle sits at (x, y) from its parent's lower-left corner.</summary>
    public Node Box(Node parent, string name, float x, float y, float width, float height)
    {
        var node = Scene.Create(name, parent);
        var rect = node.Add<UiRect>();
        rect.SetAnchors(Vector2.Zero);
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = new Vector2(x, y);
        rect.Size = new Vector2(width, height);
        node.Add<UiImage>();
        return node;
    }

    public string? HitName(float x, float y) => Ui.HitTest(new Vector2(x, y))?.Name;

    public string[] HitNames(float x, float y)
    {
        var hits = new List<UiGraphic>();
        Ui.HitTestAll(new Vector2(x, y), hits);
        return hits.Select(h => h.Name).ToArray();
    }

    public void Dispose() => Host.Dispose();
}
