using System.Numerics;
using Potluck.Engine;

namespace Potluck.DevTests;

/// <summary>
/// A scene for trying the drawing: sprites in order with tint, flip, sizes, the grey material and masks, a
/// paintable sprite, a skeleton, particles in the world and in the interface, and a canvas with images, fills,
/// a canvas group and a label with inline sprites; a looping sound for the audio device. Sprites missing from
/// the catalogue draw as placeholders.
/// </summary>
public static class DevTestsScene
{
    public const string Name = "DevTests";

    public static void Build(Scene scene)
    {
        var resources = scene.Runtime.Resources;
        Sprite Picture(string name, int size = 150) => resources.LoadSprite(name) ?? new Sprite(name, size, size);

        var square = Picture("devtests/square");
        Add(scene, "Back", Picture("bg/kitchen"), new Vector3(0, 0, 0), Color.White, order: -10);
        Add(scene, "Red", square, new Vector3(-1.5f, 3.2f, 0), Color.Hex("#d9534f"), order: 2).Node.LocalEuler = new Vector3(0, 0, 30);
        Add(scene, "Blue", square, new Vector3(-1f, 2.7f, 0), Color.Hex("#3b7dd8").WithAlpha(0.7f), order: 1);
        Add(scene, "Tomato", Picture("food/tomato"), new Vector3(0.6f, 3f, 0), Color.White, order: 1);
        Add(scene, "TomatoGrey", Picture("food/tomato"), new Vector3(1.8f, 3f, 0), Color.White, order: 1).Material = Material.Grey;
        var flipped = Add(scene, "CarrotFlipped", Picture("food/carrot"), new Vector3(1.2f, 1.8f, 0), Color.White, order: 1);
        flipped.FlipX = true;
        Add(scene, "Carrot", Picture("food/carrot"), new Vector3(0f, 1.8f, 0), Color.White, order: 1);
        Add(scene, "Missing", new Sprite("devtests/no-such-picture", 300, 120), new Vector3(-1.6f, 1.5f, 0), Color.White, order: 1);

        var mask = scene.Create("Mask");
        mask.LocalPosition = new Vector3(-1.2f, -0.2f, 0);
        mask.LocalEuler = new Vector3(0, 0, 15);
        mask.Add<SpriteMask>().Size = new Vector2(1.6f, 1.6f);
        Add(scene, "Inside", square, new Vector3(-1.7f, -0.2f, 0), Color.Hex("#9b59b6"), order: 2, size: new Vector2(1.6f, 1.6f))
            .MaskInteraction = MaskInteraction.VisibleInsideMask;
        Add(scene, "Outside", square, new Vector3(-0.7f, -0.2f, 0), Color.Hex("#1abc9c"), order: 2, size: new Vector2(1.6f, 1.6f))
            .MaskInteraction = MaskInteraction.VisibleOutsideMask;

        var dough = Add(scene, "Dough", Picture("food/pizza-white"), new Vector3(1.3f, -0.2f, 0), Color.White, order: 1);
        var paint = dough.Node.Add<PaintableSprite>();
        paint.Columns = 24;
        paint.Rows = 24;
        paint.Shape = PaintShape.Ellipse;
        paint.LayerColor = Color.Hex("#c0392b");
        dough.Node.Add<Painter>();

        var chef = scene.Create("Chef");
        chef.LocalPosition = new Vector3(0, -2.6f, 0);
        var skeleton = chef.Add<SkeletonRenderer>();
        skeleton.SortingOrder = 3;
        skeleton.Blueprint = new SkeletonBuilder("Bobber")
            .Part("body", Picture("characters/chef"))
            .Part("hat", Picture("food/egg"), parent: "body", position: new Vector2(0, 1.1f), scale: new Vector2(0.6f, 0.6f))
            .Animation("Bob", 1f, a => a
                .Part("body", k => k.Rotation(0, -8).Rotation(0.5f, 8, Interpolation.EaseInOut).Rotation(1, -8, Interpolation.EaseInOut))
                .Part("hat", k => k.Position(0, 0, 1.1f).Position(0.5f, 0, 1.4f).Position(1, 0, 1.1f)))
            .Build();
        skeleton.Tracks.Play(0, "Bob", loop: true);

        var steam = scene.Create("Steam");
        steam.LocalPosition = new Vector3(1.3f, 0.3f, 0);
        var emitter = steam.Add<ParticleEmitter>();
        emitter.SortingOrder = 4;
        emitter.Rate = 30;
        emitter.StartSize = new FloatRange(0.1f, 0.25f);
        emitter.StartSpeed = new FloatRange(0.5f, 1f);
        emitter.Lifetime = new FloatRange(1f, 1.5f);
        emitter.StartColor = new ColorRange(Color.White.WithAlpha(0.8f));
        emitter.FadeOut = true;

        var canvas = BuildCanvas(scene, Picture("food/tomato"), Picture("ui/button-blue", 200));
        var sparkles = scene.Create("Sparkles", canvas);
        sparkles.LocalPosition = new Vector3(2.2f, -4.3f, 0);
        var overUi = sparkles.Add<ParticleEmitter>();
        overUi.OnUi = true;
        overUi.Sprite = Picture("ui/sparkle", 64);
        overUi.Rate = 12;
        overUi.StartSize = new FloatRange(0.15f, 0.3f);
        overUi.Spin = new FloatRange(-90f, 90f);
        overUi.Spread = 120f;
        overUi.FadeOut = true;
        scene.Create("Spinner").Add<Spinner>();
        var sound = scene.Create("Sound").Add<AudioSource>();
        sound.Clip = scene.Runtime.Audio.Clip("sizzle") ?? new AudioClip("sizzle", 2f);
        sound.Loop = true;
        sound.Volume = 0.3f;
        sound.PlayOnStart = true;
    }

    static Node BuildCanvas(Scene scene, Sprite inline, Sprite button)
    {
        var canvas = scene.Create("Canvas");
        canvas.Add<UiCanvas>();

        var panel = Ui(scene, canvas, "Panel", new Vector2(540, 230), new Vector2(1000, 380));
        panel.Add<UiImage>().Color = Color.Hex("#fff8e7").WithAlpha(0.92f);
        var title = Ui(scene, panel, "Title", new Vector2(0, 100), new Vector2(940, 120), anchor: new Vector2(0.5f, 0.5f)).Add<UiLabel>();
        title.Text = "Potluck <color=#d9534f>Kitchen</color> <sprite=0> <size=28>tests</size>";
        title.InlineSprites = [inline];
        title.FontSize = 64;
        title.Color = Color.Hex("#4a3020");
        var body = Ui(scene, panel, "Body", new Vector2(-180, -60), new Vector2(560, 180)).Add<UiLabel>();
        body.Text = "A label that wraps over several lines, left aligned, at a smaller size.";
        body.FontSize = 34;
        body.HorizontalAlignment = UiHorizontalAlignment.Left;
        body.Color = Color.Hex("#4a3020");

        var bar = Ui(scene, panel, "Bar", new Vector2(300, -20), new Vector2(300, 40)).Add<UiImage>();
        bar.Color = Color.Hex("#5cb85c");
        bar.FillMode = UiFillMode.Horizontal;
        bar.FillAmount = 0.6f;
        var dial = Ui(scene, panel, "Dial", new Vector2(300, -110), new Vector2(110, 110)).Add<UiImage>();
        dial.Color = Color.Hex("#f0ad4e");
        dial.FillMode = UiFillMode.Radial;
        dial.FillAmount = 0.7f;

        var faded = Ui(scene, canvas, "Faded", new Vector2(900, 1780), new Vector2(240, 110));
        faded.Add<UiGroup>().Alpha = 0.5f;
        faded.Add<UiImage>().Sprite = button;
        var label = Ui(scene, faded, "Label", Vector2.Zero, new Vector2(240, 110)).Add<UiLabel>();
        label.Text = "<b>Half</b>";
        label.Color = Color.White;
        return canvas;
    }

    static Node Ui(Scene scene, Node parent, string name, Vector2 position, Vector2 size, Vector2? anchor = null)
    {
        var node = scene.Create(name, parent);
        var rect = node.Add<UiRect>();
        var a = anchor ?? (parent.Get<UiCanvas>() != null ? Vector2.Zero : new Vector2(0.5f, 0.5f));
        rect.AnchorMin = a;
        rect.AnchorMax = a;
        rect.AnchoredPosition = position;
        rect.Size = size;
        return node;
    }

    static SpriteRenderer Add(Scene scene, string name, Sprite sprite, Vector3 position, Color color, int order, Vector2? size = null)
    {
        var node = scene.Create(name);
        node.LocalPosition = position;
        var r = node.Add<SpriteRenderer>();
        r.Sprite = sprite;
        r.Color = color;
        r.SortingOrder = order;
        if (size is { } s)
        {
            r.DrawMode = SpriteDrawMode.Sized;
            r.Size = s;
        }
        return r;
    }
}

/// <summary>Turns the red square so a running scene shows motion.</summary>
public sealed class Spinner : Component
{
    Node? target;

    protected override void OnStart() => target = Runtime.FindNode("Red");

    protected override void OnFrame()
    {
        if (target != null) target.LocalEuler = new Vector3(0, 0, target.LocalEuler.Z + 90f * Runtime.Clock.DeltaTime);
    }
}

/// <summary>Paints a growing spiral onto its paintable sprite, as sauce spreads on dough.</summary>
public sealed class Painter : Component
{
    float turn;

    protected override void OnFrame()
    {
        var paintable = Get<PaintableSprite>();
        if (paintable == null) return;
        turn += Runtime.Clock.DeltaTime * 4f;
        float reach = MathF.Min(0.6f, turn * 0.04f);
        var centre = Node.WorldPosition;
        paintable.PaintDisc(new Vector2(centre.X + MathF.Cos(turn) * reach, centre.Y + MathF.Sin(turn) * reach), 0.15f);
    }
}
