using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>The building blocks every level scene lays its kitchen out with.</summary>
public static class LevelBuild
{
    /// <summary>
    /// The level's furniture with its pairs and its hint steps, and its director on the node the level's items and
    /// invocations look for.
    /// </summary>
    public static T Director<T>(Scene scene, int level, RecipeStep pairs, HintPicture[] hints) where T : LevelDirector, new()
    {
        var manager = LevelScene.Build(scene, level, pairs);
        HintSteps(scene.Runtime, manager, level, hints);
        return Director<T>(scene);
    }

    /// <summary>The same, for a level whose hint steps are catalogue pictures alone.</summary>
    public static T Director<T>(Scene scene, int level, RecipeStep pairs, string[] hints) where T : LevelDirector, new() =>
        Director<T>(scene, level, pairs, HintPictures(hints));

    static HintPicture[] HintPictures(string[] pictures) => pictures.Select(p => new HintPicture(p)).ToArray();

    /// <summary>
    /// The level's furniture with its pairs and its hint steps, its director, and the director's own sound pool on
    /// the director's node, its clips taken from the bank: the pool the director and the level's items play through.
    /// </summary>
    public static (T Director, TPool Sounds) Director<T, TPool>(Scene scene, int level, RecipeStep pairs, HintPicture[] hints)
        where T : LevelDirector, new() where TPool : LevelSoundManager<TPool>, new()
    {
        var director = Director<T>(scene, level, pairs, hints);
        return (director, Sounds<TPool>(director));
    }

    /// <summary>The same, for a level whose hint steps are catalogue pictures alone.</summary>
    public static (T Director, TPool Sounds) Director<T, TPool>(Scene scene, int level, RecipeStep pairs, string[] hints)
        where T : LevelDirector, new() where TPool : LevelSoundManager<TPool>, new() =>
        Director<T, TPool>(scene, level, pairs, HintPictures(hints));

    /// <summary>The level's own sound pool on its director's node, its clips taken from the bank.</summary>
    public static TPool Sounds<TPool>(LevelDirector director) where TPool : LevelSoundManager<TPool>, new()
    {
        var pool = LevelSoundManager<TPool>.Create(director.Node, director.Node.Scene!.Runtime);
        director.soundManager = pool;
        return pool;
    }

    /// <summary>The director alone, for a level that sets up its furniture by hand first.</summary>
    public static T Director<T>(Scene scene) where T : LevelDirector, new() => scene.Create("ControlTween").Add<T>();

    /// <summary>A level's kitchen on a root of its own, dressed in the level's kitchen set.</summary>
    public static Node Kitchen(Scene scene, string name = "Kitchen")
    {
        var kitchen = scene.Create(name);
        KitchenSets.Of(scene).Dress(kitchen, scene.Runtime);
        return kitchen;
    }

    /// <summary>The counter's half height at scale 1: its top is this far above its place.</summary>
    const float CounterHalfHeight = 2.4f;

    /// <summary>
    /// A story scene's kitchen: the level's set seen from the front, and the set's counter its people stand behind at
    /// <paramref name="counterAt"/>, scaled evenly, its top where the worktop meets the wall; the things standing on
    /// the counter's top (in the scene's units) draw with it, over the people behind it, back to front as given.
    /// </summary>
    public static void StoryKitchen(Node scene, Vector3 counterAt, int wallOrder, int counterOrder, float counterScale = 1f, params Furnishing[] onCounter)
    {
        var runtime = scene.Scene!.Runtime;
        var set = KitchenSets.Of(scene.Scene);
        set.DressBehindCounter(scene, runtime, counterAt.Y + CounterHalfHeight * counterScale, wallOrder);
        var counter = Prop(scene, "Counter", Vector3.Zero, counterOrder);
        Picture(counter, "Picture", Art(runtime, set.CounterPicture), counterAt, 0, scale: counterScale);
        for (int i = 0; i < onCounter.Length; i++)
            Picture(counter, "OnCounter" + i, Art(runtime, onCounter[i].Sprite), onCounter[i].At, 1 + i, scale: onCounter[i].Scale);
    }

    /// <summary>Where a story room's wall meets its floor: the people stand on the floor before it, a door's sill and a counter's foot on it.</summary>
    public const float StoryFloorEdge = -1.3f;

    /// <summary>
    /// A story scene's room furnished as the level's own place: the level's kitchen wall down to the floor at
    /// <paramref name="floorAt"/>, its worktop's surface for the floor, and its furniture (in the scene's units) laid
    /// back to front in the order given.
    /// </summary>
    public static Node StoryRoom(Node scene, float floorAt, int order, params Furnishing[] furniture) =>
        KitchenSets.Of(scene.Scene!).DressRoom(scene, scene.Scene!.Runtime, floorAt, order, furniture);

    /// <summary>The set's low counter, standing on a story room's floor with its middle at <paramref name="at"/>.</summary>
    public static SpriteRenderer RoomCounter(Node scene, Vector3 at, int order) =>
        Picture(scene, "Counter", Art(scene.Scene!.Runtime, KitchenSets.Of(scene.Scene).LowCounterPicture), at, order);

    /// <summary>
    /// What stands on a story room's floor before its low counter (in the scene's units): one group at
    /// <paramref name="order"/>, laid after the counter so that it draws over it, back to front as given.
    /// </summary>
    public static Node BeforeCounter(Node scene, int order, params Furnishing[] pieces)
    {
        var runtime = scene.Scene!.Runtime;
        var front = Prop(scene, "BeforeCounter", Vector3.Zero, order);
        for (int i = 0; i < pieces.Length; i++)
        {
            var picture = Picture(front, "InFront" + i, Art(runtime, pieces[i].Sprite), pieces[i].At, i, scale: pieces[i].Scale);
            if (pieces[i].Turn != 0f) picture.Node.LocalEuler = new Vector3(0, 0, pieces[i].Turn);
        }
        return front;
    }

    /// <summary>A scene's root waiting a scene width to the right, until its change slides it into view.</summary>
    public static Node WaitingScene(Scene scene, string name)
    {
        var root = scene.Create(name);
        root.LocalPosition = new Vector3(SceneSlide.SceneWidth, 0, 0);
        return root;
    }

    /// <summary>A catalogue sprite by its name.</summary>
    public static Sprite? Art(Runtime runtime, string name) => runtime.Resources.LoadSprite(name);

    /// <summary>
    /// A picture on its own node at a local position, drawn at an order; when given, tinted, drawn at a world size
    /// instead of its sprite's, and scaled evenly.
    /// </summary>
    public static SpriteRenderer Picture(Node parent, string name, Sprite? sprite, Vector3 at, int order,
        Color? tint = null, Vector2? size = null, float scale = 1f)
    {
        var node = new Node(name, parent) { LocalPosition = at };
        var renderer = node.Add<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        if (tint is { } t) renderer.Color = t;
        if (size is { } s)
        {
            renderer.DrawMode = SpriteDrawMode.Sized;
            renderer.Size = s;
        }
        if (scale != 1f) node.LocalScale = new Vector3(scale);
        return renderer;
    }

    /// <summary>A skeleton of a blueprint on its own node at a local position, drawn at an order.</summary>
    public static SkeletonRenderer Skeleton(Node parent, string name, SkeletonBlueprint blueprint, Vector3 at, int order)
    {
        return SkeletonOn(new Node(name, parent) { LocalPosition = at }, blueprint, order);
    }

    /// <summary>A prop's node at a local position whose pictures draw together at an order.</summary>
    public static Node Prop(Node parent, string name, Vector3 at, int order)
    {
        var node = new Node(name, parent) { LocalPosition = at };
        node.Add<SortingGroup>().SortingOrder = order;
        return node;
    }

    /// <summary>An item on its own node: its draw order, its outline and its identity; where it stands is its home.</summary>
    public static T Item<T>(Node parent, string name, Vector3 at, ID id, int order, Vector2[] outline) where T : IngredientDrag, new()
    {
        var node = new Node(name, parent) { LocalPosition = at };
        node.Add<SortingGroup>().SortingOrder = order;
        node.Add<OutlineCollider>().SetPaths(outline);
        var item = node.Add<T>();
        item.objectID = id;
        item.oldPos = at;
        return item;
    }

    /// <summary>An item that stays where it stands: a target that things are brought to, never carried itself.</summary>
    public static T Fixed<T>(Node parent, string name, Vector3 at, ID id, int order, Vector2[] outline) where T : IngredientDrag, new()
    {
        var item = Item<T>(parent, name, at, id, order, outline);
        item.isCanDrag = false;
        return item;
    }

    /// <summary>
    /// A surface that rubbing or smearing paints, an ellipse of cells showing the layer (or its colour) where painted,
    /// with a counter that reports once that share of it is painted.
    /// </summary>
    public static (PaintableSprite Paint, PaintCounter Counter) PaintArea(Node node, int columns, int rows, Sprite? layer,
        Color? colour, float threshold)
    {
        var paint = node.Add<PaintableSprite>();
        paint.Columns = columns;
        paint.Rows = rows;
        paint.Shape = PaintShape.Ellipse;
        paint.LayerSprite = layer;
        if (colour is { } c) paint.LayerColor = c;
        var counter = node.Add<PaintCounter>();
        counter.Threshold = threshold;
        return (paint, counter);
    }

    /// <summary>The mask a sliced ingredient shows its cut part through, hidden until the first cut.</summary>
    public static Node CutMask(Node parent, Vector2 size)
    {
        var mask = new Node("Mask", parent);
        mask.Add<SpriteMask>().Size = size;
        mask.SetActive(false);
        return mask;
    }

    /// <summary>The outline an item was built with, for the items and targets that test against it.</summary>
    public static OutlineCollider Outline(IngredientDrag item) => item.Node.Get<OutlineCollider>()!;

    /// <summary>The area of a vessel a stirring spoon works in; presses pass through it to the items above.</summary>
    public static Collider StirArea(Node vessel, Vector3 at, Vector2 size)
    {
        var node = new Node("StirArea", vessel) { LocalPosition = at };
        var area = node.Add<RectCollider>();
        area.Size = size;
        area.TakesPresses = false;
        return area;
    }

    /// <summary>
    /// A sink's tap on a node of its own at a local position: pressed, it runs the water skeleton into the basin
    /// until the basin holds its full state. The level gives the tap its picture and the area a press turns it by.
    /// </summary>
    public static T Tap<T>(Node parent, Vector3 at, IngredientDrag basin, ID fullState, SkeletonRenderer? water = null)
        where T : VoiNuoc, new()
    {
        var tap = new Node("VoiNuoc", parent) { LocalPosition = at }.Add<T>();
        tap.skeletonAnim = water;
        tap.chauRua = basin;
        tap.fullState = fullState;
        return tap;
    }

    /// <summary>A rectangle on a node that a press reaches before lower priorities, for taps, levers and sources.</summary>
    public static RectCollider PressArea(Node node, Vector2 size, int pressPriority)
    {
        var area = node.Add<RectCollider>();
        area.Size = size;
        area.PressPriority = pressPriority;
        return area;
    }

    /// <summary>A four-point outline: the rectangle of that size around that centre.</summary>
    public static Vector2[] Box(Vector2 size, Vector2 centre = default)
    {
        var h = size / 2;
        return new[] { centre - h, centre + new Vector2(h.X, -h.Y), centre + h, centre + new Vector2(-h.X, h.Y) };
    }

    /// <summary>An octagon of that radius, for round items.</summary>
    public static Vector2[] Disc(float radius)
    {
        var points = new Vector2[8];
        for (int i = 0; i < 8; i++)
        {
            float a = MathF.PI * 2f * i / 8f;
            points[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }
        return points;
    }

    /// <summary>A skeleton of a blueprint on a node of its own already, drawn at an order.</summary>
    public static SkeletonRenderer SkeletonOn(Node node, SkeletonBlueprint blueprint, int order = 0)
    {
        var skeleton = node.Add<SkeletonRenderer>();
        skeleton.Blueprint = blueprint;
        skeleton.SortingOrder = order;
        return skeleton;
    }

    /// <summary>A scrubbed animation on the node, driving the skeleton forward as the player works it.</summary>
    public static ScrubbedAnimation Scrubbed(Node node, SkeletonRenderer? skeleton)
    {
        var scrub = node.Add<ScrubbedAnimation>();
        scrub.skeletonAnim = skeleton;
        return scrub;
    }

    /// <summary>
    /// A skeleton of a blueprint on its own node at a local position of a vessel, with the scrubbed animation that
    /// drives it as the player works the vessel.
    /// </summary>
    public static (SkeletonRenderer Skeleton, ScrubbedAnimation Scrub) ScrubbedSkeleton(Node vessel, SkeletonBlueprint blueprint, Vector3 at)
    {
        var skeleton = Skeleton(vessel, "Skeleton", blueprint, at, 0);
        return (skeleton, Scrubbed(skeleton.Node, skeleton));
    }

    /// <summary>A cook timer on the host, its clock a skeleton on its own node, hidden until the timer runs.</summary>
    public static CookTimer CookClock(Node parent, Node host, Vector3 at, SkeletonBlueprint clock, int order)
    {
        var skeleton = Skeleton(parent, "Clock", clock, at, order);
        skeleton.Node.SetActive(false);
        var timer = host.Add<CookTimer>();
        timer.skeletonTime = skeleton;
        timer.audioSourceTime = skeleton.Node.Add<AudioSource>();
        return timer;
    }

    /// <summary>Particles at a local position on a node of their own, looking and moving as described.</summary>
    public static ParticleEmitter Particles(Node parent, string name, Vector3 at, ParticleLook look) =>
        ParticlesOn(new Node(name, parent) { LocalPosition = at }, look);

    /// <summary>Particles on a node of their own already, looking and moving as described.</summary>
    public static ParticleEmitter ParticlesOn(Node node, ParticleLook look)
    {
        var emitter = node.Add<ParticleEmitter>();
        emitter.Sprite = look.Sprite;
        emitter.PlayOnStart = look.PlayOnStart;
        emitter.Rate = look.Rate;
        emitter.BurstOnPlay = look.Burst;
        emitter.Lifetime = look.Lifetime;
        emitter.StartSpeed = look.Speed;
        emitter.StartSize = look.Size;
        emitter.StartColor = new ColorRange(look.Colour);
        emitter.Direction = look.Direction;
        emitter.Spread = look.Spread;
        emitter.EmitRadius = look.EmitRadius;
        emitter.Gravity = new Vector2(0, look.Gravity);
        emitter.FadeOut = look.FadeOut;
        emitter.SortingOrder = look.Order;
        return emitter;
    }

    /// <summary>The soft round puff that smoke and steam are drawn with.</summary>
    public static Sprite? Puff(Node node) => node.Scene is { } scene ? Art(scene.Runtime, "fx/puff") : null;

    /// <summary>A white puff of soft smoke that bursts each time it is played.</summary>
    public static ParticleEmitter Smoke(Node parent, Vector3 at = default, string name = "Smoke") =>
        Particles(parent, name, at, new ParticleLook
        {
            Burst = 16, Lifetime = new(0.8f, 1.4f), Speed = new(0.4f, 1f), Size = new(0.4f, 0.8f),
            Colour = new Color(1, 1, 1, 0.6f), Order = 60, Sprite = Puff(parent),
        });

    /// <summary>Small crumbs of a colour that fall where a knife or a grater works, a burst each time it is played.</summary>
    public static ParticleEmitter Crumbs(Node parent, Color colour, Vector3 at, int burst = 8) =>
        Particles(parent, "Crumbs", at, new ParticleLook
        {
            Burst = burst, Lifetime = new(0.3f, 0.6f), Speed = new(0.5f, 1.2f), Size = new(0.06f, 0.12f),
            Colour = colour, Spread = 120f, Gravity = -3f, FadeOut = false, Order = 70,
        });

    /// <summary>The level's hint steps, one per catalogue picture: the first unlocked, each picture under its hint path.</summary>
    public static void HintSteps(Runtime runtime, GameManager manager, int level, string[] pictures) =>
        HintSteps(runtime, manager, level, HintPictures(pictures));

    /// <summary>The level's hint steps, one per picture: the first unlocked, each picture under its hint path.</summary>
    public static void HintSteps(Runtime runtime, GameManager manager, int level, HintPicture[] pictures)
    {
        manager.listBoolUnlock = new List<bool>(new bool[pictures.Length]) { [0] = true };
        for (int step = 0; step < pictures.Length; step++) pictures[step].AddTo(runtime, HintCanvas.PicturePath(level, step));
    }

    /// <summary>
    /// The level's cut-scene opening, on its director: the cut-scene's root, hidden when the opening ends, and the
    /// skip button (a new one unless the level keeps its own). The director holds the first press back until then.
    /// </summary>
    public static IntroCutScene CutSceneOpening(Scene scene, LevelDirector director, Node? cutScene, Node? skipButton = null)
    {
        var intro = director.Node.Add<IntroCutScene>();
        intro.cutSceneStart = cutScene;
        intro.btnSkip = skipButton ?? SkipButton(scene, director.BtnSkip);
        director.intro = intro;
        return intro;
    }

    /// <summary>The opening's skip button, on a canvas of its own above the kitchen.</summary>
    public static Node SkipButton(Scene scene, Action onSkip)
    {
        var canvas = UiBuild.Canvas(scene, "SkipCanvas", 1300);
        return ScreenLayout.Caption(UiBuild.Button(canvas, "BtnSkip", scene.Runtime.Resources.LoadSprite("ui/button-orange"),
            new Vector2(330, -820), new Vector2(300, 120), onSkip, "", 48), "Skip").Node;
    }
}

/// <summary>
/// How a level's particles look and move. The defaults are a still burst that waits to be played and fades out:
/// nothing streams and nothing plays on its own unless asked.
/// </summary>
public sealed record ParticleLook
{
    public Sprite? Sprite { get; init; }
    public Color Colour { get; init; } = Color.White;
    public bool PlayOnStart { get; init; }
    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; init; }
    /// <summary>Particles at once on each play.</summary>
    public int Burst { get; init; }
    public FloatRange Lifetime { get; init; } = new(1f);
    public FloatRange Speed { get; init; } = new(1f);
    public FloatRange Size { get; init; } = new(0.1f);
    /// <summary>Direction of travel in degrees, 90 being up, and the full angle of the cone around it.</summary>
    public float Direction { get; init; } = 90f;
    public float Spread { get; init; } = 30f;
    public float EmitRadius { get; init; }
    /// <summary>Vertical acceleration: negative falls.</summary>
    public float Gravity { get; init; }
    public bool FadeOut { get; init; } = true;
    public int Order { get; init; }
}
