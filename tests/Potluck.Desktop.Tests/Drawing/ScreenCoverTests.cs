using System.Numerics;
using Potluck.Engine;

namespace Potluck.Desktop.Tests;

/// <summary>
/// What the interface hides: the topmost whole, opaque picture over the whole screen, and nothing that lets a
/// part of the screen or a little of what lies beneath show through.
/// </summary>
public sealed class ScreenCoverTests
{
    const string Opaque = "bg/opaque", SeeThrough = "bg/see-through";

    /// <summary>A canvas with a small panel beneath a full-screen image set up by <paramref name="shape"/>, and a label over it.</summary>
    static List<UiDrawItem> Items(HeadlessHost host, Action<UiImage, UiGroup> shape)
    {
        var scene = host.Runtime.Scenes.Active;
        var canvas = scene.Create("Canvas");
        canvas.Add<UiCanvas>();
        canvas.Add<UiRect>().FillParent();
        Image(scene, canvas, "Panel", new UiBox(100, 100, 200, 200));
        var cover = Image(scene, canvas, "Cover", UiBox.Screen);
        cover.Sprite = new Sprite(Opaque, Camera.ScreenWidth, Camera.ScreenHeight);
        var label = scene.Create("Caption", cover.Node);
        label.Add<UiRect>().Size = new Vector2(400, 100);
        label.Add<UiLabel>().Text = "Loading";
        shape(cover, cover.Node.Add<UiGroup>());
        var items = new List<UiDrawItem>();
        host.Runtime.Ui.CollectDrawItems(items);
        return items;
    }

    static UiImage Image(Scene scene, Node parent, string name, UiBox box)
    {
        var node = scene.Create(name, parent);
        var rect = node.Add<UiRect>();
        rect.SetAnchors(Vector2.Zero);
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = box.Min;
        rect.Size = box.Size;
        return node.Add<UiImage>();
    }

    public static TheoryData<string, Action<UiImage, UiGroup>, bool> Shapes() => new()
    {
        { "an opaque picture over the whole screen", (_, _) => { }, true },
        { "a plain colour over the whole screen", (image, _) => image.Sprite = null, true },
        { "larger than the screen", (image, _) => image.Node.Get<UiRect>()!.Size = new Vector2(1300, 2100), true },
        { "a picture with see-through pixels", (image, _) => image.Sprite = new Sprite(SeeThrough, 1080, 1920), false },
        { "a picture not in the driver yet", (image, _) => image.Sprite = new Sprite("bg/not-yet", 1080, 1920), false },
        { "fading in its group", (_, group) => group.Alpha = 0.99f, false },
        { "a tint that is not quite opaque", (image, _) => image.Color = new Color(1, 1, 1, 0.98f), false },
        { "a pixel short of the top", (image, _) => image.Node.Get<UiRect>()!.Size = new Vector2(1080, 1919), false },
        { "filled over half its width", (image, _) => (image.FillMode, image.FillAmount) = (UiFillMode.Horizontal, 0.5f), false },
        { "turned a little", (image, _) => image.Node.LocalRotation = Rotations.FromZ(2), false },
        { "kept to a square by its aspect", (image, _) => (image.Sprite, image.PreserveAspect) = (new Sprite(Opaque, 100, 100), true), false },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Only_a_whole_opaque_picture_over_the_whole_screen_hides_what_lies_beneath(string shape, Action<UiImage, UiGroup> set, bool hides)
    {
        using var host = new HeadlessHost();
        var items = Items(host, set);
        bool found = UiDrawer.FindCover(items, name => name == Opaque, out int at);
        Assert.True(hides == found, shape);
        if (!hides) return;
        // The panel beneath is hidden; the cover and the label over it are drawn.
        Assert.Equal("Cover", items[at].Graphic.Node.Name);
        Assert.Equal(["Cover", "Caption"], items.Skip(at).Select(i => i.Graphic.Node.Name));
    }
}
