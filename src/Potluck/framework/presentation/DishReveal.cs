using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The finished dish shown as the reward of a won level, over the last second of its closing and on until the win
/// card covers it: the kitchen and the display dim under a shade, rays turn behind the dish, and the dish itself,
/// lifted out of the kitchen over the shade (a <see cref="UiWorldView"/>), grows from where it stands to fill
/// <see cref="fitIn"/> at <see cref="showAt"/>, where the win card will hold its picture, with a burst of stars and
/// sparkles and their shimmer of bells. The kitchen's nodes are left as they are: the closing still moves the dish, and the reveal
/// follows it. Once shown it stands in for the win screen's own shade and rays, which would dim the dish again.
/// </summary>
public sealed class DishReveal : Component
{
    /// <summary>How long before the end of the closing the reveal starts.</summary>
    public const float Lead = 1f;
    /// <summary>How long the dish takes to grow to its size and come to its place.</summary>
    public const float GrowTime = 0.6f;
    /// <summary>How long the shade takes to fall.</summary>
    public const float ShadeTime = 0.35f;
    /// <summary>When, from the start, the stars and sparkles burst: as the dish comes to its place.</summary>
    public const float BurstAt = 0.3f;
    /// <summary>How fast the rays turn, in degrees a second; the inner ones the other way, faster.</summary>
    const float RaysTurn = 14f, GlowTurn = -26f;
    const int Stars = 16, Sparkles = 34;

    /// <summary>The reveal's canvas, shown when it plays.</summary>
    public Node? objCanvas;
    public UiImage? imgShade;
    /// <summary>Where the dish shows on the screen, with the rays behind it; moved with the dish.</summary>
    public UiRect? rectStage;
    public Node? trnRays, trnGlow;
    public UiWorldView? view;
    public ParticleEmitter? parStars, parSparkles;
    public AudioSource? audioSource;
    /// <summary>The shimmer the burst plays.</summary>
    public AudioClip? sound;
    /// <summary>Where the dish comes to show, in screen pixels from the screen's centre.</summary>
    public Vector2 showAt = new(0, 40);
    /// <summary>The box, in screen pixels, that the dish grows to fill, its proportions kept: a dish drawn larger keeps its size.</summary>
    public Vector2 fitIn = new(760, 600);

    float shown = -1f;

    /// <summary>Whether the reveal has started.</summary>
    public bool IsPlaying => shown >= 0f;

    /// <summary>Starts the reveal <see cref="Lead"/> before the <paramref name="closing"/> ends (at once when it is shorter).</summary>
    public void PlayBeforeEndOf(Sequence closing) => closing.CallAt(MathF.Max(0f, closing.Duration - Lead), Play);

    /// <summary>Starts the reveal; once only.</summary>
    public void Play()
    {
        if (IsPlaying || view == null) return;
        shown = 0f;
        objCanvas?.SetActive(true);
        GameManager.THIS?.winScreen?.LeaveBackdropOut();
        Follow();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying) return;
        float before = shown;
        shown += Runtime.Clock.DeltaTime;
        if (before < BurstAt && shown >= BurstAt)
        {
            parStars?.Burst(Stars);
            parSparkles?.Burst(Sparkles);
            EffectPool.PlayOn(audioSource, sound);
        }
        Follow();
    }

    /// <summary>Puts the stage, the shade and the zoom where the time since the start has them, over the dish as it stands now.</summary>
    void Follow()
    {
        if (view == null || rectStage == null) return;
        var camera = Runtime.Camera;
        var (centre, extent) = DrawnBox(view.Subjects);
        var natural = extent * camera.PixelsPerUnit;
        float grow = Easing.Evaluate(Ease.OutBack, Math.Clamp(shown / GrowTime, 0f, 1f));
        float move = Easing.Evaluate(Ease.OutCubic, Math.Clamp(shown / GrowTime, 0f, 1f));
        var screenCentre = new Vector2(Camera.ScreenWidth / 2f, Camera.ScreenHeight / 2f);
        var standing = camera.WorldToScreen(new Vector3(centre, 0)) - screenCentre;
        rectStage.AnchoredPosition = Vector2.Lerp(standing, showAt, move);
        float wanted = natural.X > 0f && natural.Y > 0f ? MathF.Max(1f, MathF.Min(fitIn.X / natural.X, fitIn.Y / natural.Y)) : 1f;
        view.Focus = new Vector3(centre, 0);
        view.Zoom = 1f + (wanted - 1f) * grow;
        float rays = Math.Clamp(grow, 0f, 1.2f);
        if (trnRays != null)
        {
            trnRays.LocalScale = new Vector3(rays, rays, 1f);
            trnRays.LocalEuler = new Vector3(0, 0, RaysTurn * shown);
        }
        if (trnGlow != null)
        {
            trnGlow.LocalScale = new Vector3(rays, rays, 1f);
            trnGlow.LocalEuler = new Vector3(0, 0, GlowTurn * shown);
        }
        if (imgShade != null) imgShade.Alpha = ScreenLayout.Shade.A * Math.Clamp(shown / ShadeTime, 0f, 1f);
        // The bursts come from the dish where it shows, in the world's units that interface particles are drawn in.
        var burstAt = camera.ScreenToWorld(screenCentre + rectStage.AnchoredPosition);
        if (parStars != null) parStars.Node.WorldPosition = burstAt;
        if (parSparkles != null) parSparkles.Node.WorldPosition = burstAt;
    }

    /// <summary>The centre and size, in world units, of the box the visible sprites at and below the nodes are drawn in; the first node's place and no size when none shows.</summary>
    public static (Vector2 Centre, Vector2 Size) DrawnBox(IReadOnlyList<Node> nodes)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (int i = 0; i < nodes.Count; i++)
            if (nodes[i].ActiveInHierarchy) Grow(nodes[i], ref min, ref max);
        if (min.X > max.X)
        {
            var at = nodes.Count > 0 ? nodes[0].WorldPosition : Vector3.Zero;
            return (new Vector2(at.X, at.Y), Vector2.Zero);
        }
        return ((min + max) / 2f, max - min);
    }

    static void Grow(Node node, ref Vector2 min, ref Vector2 max)
    {
        if (!node.ActiveSelf) return;
        var sprite = node.Get<SpriteRenderer>();
        if (sprite is { Enabled: true, Sprite: not null } && sprite.Color.A > 0f)
        {
            var (low, high) = sprite.WorldBounds;
            min = Vector2.Min(min, low);
            max = Vector2.Max(max, high);
        }
        var children = node.Children;
        for (int i = 0; i < children.Count; i++) Grow(children[i], ref min, ref max);
    }

    /// <summary>Drawn over the display and under the hint, pause and result panels.</summary>
    public const int Order = 1150;

    /// <summary>The reveal of the <paramref name="dish"/> for the level's <paramref name="director"/>, hidden until its closing plays it.</summary>
    public static DishReveal Build(LevelDirector director, params Node?[] dish)
    {
        var scene = director.Node.Scene!;
        var canvas = UiBuild.Canvas(scene, "DishReveal", Order);
        var reveal = canvas.Add<DishReveal>();
        reveal.objCanvas = canvas;
        reveal.imgShade = UiBuild.Backdrop(canvas, "Shade", null, ScreenLayout.Shade with { A = 0f });
        reveal.imgShade.HitTarget = false;
        var stage = UiBuild.Rect(canvas, "Stage", reveal.showAt, new Vector2(10, 10));
        reveal.rectStage = stage.Get<UiRect>();
        var rays = ScreenLayout.Art(canvas, "ui/rays");
        var outer = UiBuild.Image(stage, "Rays", rays, Vector2.Zero, new Vector2(1000, 1000), WinScreen.RaysColour);
        outer.HitTarget = false;
        reveal.trnRays = outer.Node;
        var inner = UiBuild.Image(stage, "Glow", rays, Vector2.Zero, new Vector2(720, 720), Color.Hex("#fff4cf").WithAlpha(0.7f));
        inner.HitTarget = false;
        reveal.trnGlow = inner.Node;
        reveal.view = UiBuild.Rect(stage, "Dish", Vector2.Zero, new Vector2(10, 10)).Add<UiWorldView>();
        foreach (var node in dish)
            if (node != null) reveal.view.Subjects.Add(node);
        reveal.parStars = Burst(canvas, "Stars", "ui/star-small", new FloatRange(0.3f, 0.6f), new Color(1f, 0.84f, 0.3f), new Color(1f, 0.96f, 0.7f));
        reveal.parSparkles = Burst(canvas, "Sparkles", "ui/sparkle", new FloatRange(0.2f, 0.45f), Color.White, new Color(1f, 0.93f, 0.6f));
        reveal.audioSource = canvas.Add<AudioSource>();
        reveal.sound = GameSounds.Get(scene.Runtime, "sparkle");
        canvas.SetActive(false);
        director.reveal = reveal;
        return reveal;
    }

    static ParticleEmitter Burst(Node canvas, string name, string sprite, FloatRange size, Color from, Color to)
    {
        var node = new Node(name, canvas);
        var emitter = node.Add<ParticleEmitter>();
        emitter.OnUi = true;
        emitter.PlayOnStart = false;
        emitter.Rate = 0f;
        emitter.Capacity = 64;
        emitter.Sprite = ScreenLayout.Art(canvas, sprite);
        emitter.Spread = 360f;
        emitter.EmitRadius = 1.2f;
        emitter.StartSpeed = new FloatRange(4f, 8f);
        emitter.StartSize = size;
        emitter.StartRotation = new FloatRange(0f, 360f);
        emitter.Spin = new FloatRange(-240f, 240f);
        emitter.Lifetime = new FloatRange(0.8f, 1.4f);
        emitter.Gravity = new Vector2(0, -4f);
        emitter.StartColor = new ColorRange(from, to);
        emitter.FadeOut = true;
        return emitter;
    }
}
