using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>Pictures and items from the sprite catalogue, by their catalogue names.</summary>
public sealed class LevelArt
{
    public readonly Runtime Runtime;

    public LevelArt(Runtime runtime) => Runtime = runtime;

    public Sprite? Sprite(string name) => LevelBuild.Art(Runtime, name);

    /// <summary>A picture of a catalogue sprite on its own node, scaled evenly and, when given, tinted.</summary>
    public SpriteRenderer Picture(Node parent, string name, string sprite, Vector3 at, int order, float scale = 1f, Color? tint = null) =>
        LevelBuild.Picture(parent, name, Sprite(sprite), at, order, tint, scale: scale);

    /// <summary>
    /// Furnishes a kitchen scene's worktop and shelves with things the player does not handle, on the scene's root,
    /// under everything the level's items draw, the nearer ones (lower on the screen) over those behind them.
    /// </summary>
    public void Furnish(Node root, params Furnishing[] things)
    {
        var backToFront = things.OrderByDescending(t => t.At.Y).ToArray();
        for (int i = 0; i < backToFront.Length; i++)
        {
            var thing = backToFront[i];
            var picture = Picture(root, "Furnishing", thing.Sprite, thing.At, FurnishingOrder + i, thing.Scale);
            if (thing.Turn != 0f) picture.Node.LocalEuler = new Vector3(0, 0, thing.Turn);
        }
    }

    /// <summary>The draw order of the farthest furnishing: over the kitchen set, under every item of a level.</summary>
    public const int FurnishingOrder = -90;

    /// <summary>
    /// A kitchen scene's root at x dressed in the level's kitchen set (or with a wall picture of its own behind it),
    /// scaled evenly for a camera that stands further back; only the scene at x = 0 shows from the start.
    /// </summary>
    public Node SceneRoot(Scene scene, string name, float x, float wallScale = 1f, string? wall = null)
    {
        var root = scene.Create(name);
        root.WorldPosition = new Vector3(x, 0, 0);
        if (wall == null) KitchenSets.Of(scene).Dress(root, Runtime, scale: wallScale);
        else Picture(root, "Wall", wall, Vector3.Zero, -100, wallScale);
        root.SetActive(x == 0f);
        return root;
    }

    /// <summary>A stove's picture with its flame drawn just above it, the flame hidden until a knob lights it.</summary>
    public Node Stove(Node parent, Vector3 at, int order, float scale = 1f)
    {
        Picture(parent, "Stove", "kitchen/stove", at, order, scale);
        var flame = Picture(parent, "Flame", "kitchen/stove-on", at, order + 1, scale).Node;
        flame.SetActive(false);
        return flame;
    }

    /// <summary>Where a pan stove's knob sits on its front, over the right-hand knob drawn there, from the stove's place.</summary>
    public static readonly Vector3 KnobOnPanStove = new(1.35f, 0.05f, 0);

    /// <summary>
    /// A stove whose flame is the burner's tongues licking round the base of the pan or pot standing on it, at
    /// <paramref name="potBase"/>, behind it and over the stove; the flame hidden until a knob lights it.
    /// </summary>
    public Node BurnerStove(Node parent, Vector3 at, Vector3 potBase, int order, float scale = 1f, float flameWidth = 1f)
    {
        Picture(parent, "Stove", "kitchen/stove", at, order, scale);
        var flame = new Node("Flame", parent) { LocalPosition = at, LocalScale = new Vector3(scale, scale, 1) };
        Picture(flame, "Tongues", "kitchen/burner-flames", (potBase - at) / scale, order + 1).Node.LocalScale = new Vector3(flameWidth / scale, 1 / scale, 1);
        flame.SetActive(false);
        return flame;
    }

    /// <summary>
    /// The stove a pan kitchen's pan stands on, with the knob on its front (<see cref="KnobOnPanStove"/>) that lights
    /// the stove's flame and shows lit with it; the level hands the knob its pan, and sizes the knob's press area so
    /// that it leaves the pan above alone. Given the pan's base (and how wide the flame spreads round it), the flame
    /// licks round it from the burner.
    /// </summary>
    public T PanStove<T>(Node parent, Vector3 stoveAt, float knobRadius, float knobScale = 1f, Vector3? panBase = null, float flameWidth = 1f)
        where T : PanStoveKnob, new()
    {
        const float stoveScale = 1.35f;
        var flame = panBase is { } under ? BurnerStove(parent, stoveAt, under, 1, stoveScale, flameWidth) : Stove(parent, stoveAt, 1, stoveScale);
        // The knob's lit look lies over it while the flame burns, in the flame's scaled space.
        Picture(flame, "KnobOn", "kitchen/stove-knob-on", KnobOnPanStove / stoveScale, 11, knobScale / stoveScale);
        var knob = Knob<T>(parent, stoveAt + KnobOnPanStove, knobScale, knobRadius, 10, 5);
        knob.objOn = flame;
        return knob;
    }

    /// <summary>
    /// A knob or button on a node of its own: its catalogue picture (the stove knob unless told) scaled evenly and
    /// drawn at an order, the round area a press turns it by (reached before lower priorities) and its behaviour.
    /// </summary>
    public T Knob<T>(Node parent, Vector3 at, float scale, float radius, int order, int pressPriority,
        string name = "NutBatTatBep", string picture = "Picture", string sprite = "kitchen/stove-knob") where T : Component, new()
    {
        var node = new Node(name, parent) { LocalPosition = at };
        Picture(node, picture, sprite, Vector3.Zero, order, scale);
        var area = node.Add<DiscCollider>();
        area.Radius = radius;
        area.PressPriority = pressPriority;
        return node.Add<T>();
    }

    /// <summary>
    /// A pan's stirring spoon on its own node, reached before what it lies over: one picture, the same at rest and
    /// in the pan, and a source for its stirring sound.
    /// </summary>
    public T PanSpoon<T>(Node parent, Vector3 at, ID id, Vector2[] outline, string picture, float scale) where T : PanStirSpoon, new()
    {
        var spoon = LevelBuild.Item<T>(parent, "Thia", at, id, 40, outline);
        LevelBuild.Outline(spoon).PressPriority = 10;
        var look = Picture(spoon.Node, "Picture", picture, Vector3.Zero, 0, scale);
        spoon.sprRenderThis = look;
        spoon.sprNormal = spoon.sprInNoi = look.Sprite;
        spoon.audioSource = spoon.Node.Add<AudioSource>();
        return spoon;
    }

    /// <summary>
    /// A cutting board that stays where it stands: a target with a box outline of that size, its picture drawn
    /// under what is laid on it (at <paramref name="pictureOrder"/> inside the board's own sorting).
    /// </summary>
    public T Board<T>(Node parent, Vector3 at, ID id, int order, Vector2 size, float scale, string name = "Thot", int pictureOrder = -1)
        where T : IngredientDrag, new()
    {
        var board = Fixed<T>(parent, name, at, id, order, size);
        Picture(board.Node, "Picture", "kitchen/cutting-board", Vector3.Zero, pictureOrder, scale);
        return board;
    }

    /// <summary>
    /// A sink's plug waiting at its place, pressed before what it lies over (<paramref name="pressPriority"/>): carried
    /// into the basin it seats at <paramref name="slot"/> there and lets the <paramref name="tap"/> run.
    /// </summary>
    public T SinkPlug<T>(Node parent, Vector3 at, ID id, int order, Vector2[] outline, int pressPriority, float pictureScale,
        VoiNuoc tap, Vector3 slot, Vector3 pictureAt = default, string picture = "kitchen/sink-plug") where T : NapBitCong, new()
    {
        var plug = LevelBuild.Item<T>(parent, "NapBitCong", at, id, order, outline);
        LevelBuild.Outline(plug).PressPriority = pressPriority;
        Picture(plug.Node, "Plug", picture, pictureAt, 0, pictureScale);
        plug.voiNuoc = tap;
        plug.posInChau = slot;
        return plug;
    }

    /// <summary>A tinted panel of that world size centred on the point.</summary>
    public SpriteRenderer Panel(Node parent, string name, Vector3 centre, Vector2 size, Color colour, int order)
    {
        var panel = Sprite("ui/panel-small")!;
        var world = panel.WorldSize;
        var renderer = LevelBuild.Picture(parent, name, panel, centre, order);
        renderer.Node.LocalScale = new Vector3(size.X / world.X, size.Y / world.Y, 1);
        renderer.Color = colour;
        return renderer;
    }

    /// <summary>An item with a box outline of that size around its centre, or around a point off it.</summary>
    public T Item<T>(Node parent, string name, Vector3 at, ID id, int order, Vector2 size, Vector2? centre = null) where T : IngredientDrag, new() =>
        LevelBuild.Item<T>(parent, name, at, id, order, LevelBuild.Box(size, centre ?? Vector2.Zero));

    /// <summary>The same, for an item that stays where it stands: a target, never carried itself.</summary>
    public T Fixed<T>(Node parent, string name, Vector3 at, ID id, int order, Vector2 size, Vector2? centre = null) where T : IngredientDrag, new() =>
        LevelBuild.Fixed<T>(parent, name, at, id, order, LevelBuild.Box(size, centre ?? Vector2.Zero));
}

/// <summary>A thing that furnishes a kitchen's worktop or shelf: a catalogue picture at a place, scaled evenly and turned by degrees.</summary>
public readonly record struct Furnishing(string Sprite, Vector3 At, float Scale = 1f, float Turn = 0f)
{
    public Furnishing(string sprite, float x, float y, float scale = 1f, float turn = 0f) : this(sprite, new Vector3(x, y, 0), scale, turn) { }
}
