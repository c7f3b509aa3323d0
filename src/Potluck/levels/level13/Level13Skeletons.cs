using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level13;

/// <summary>The level's skeletons, authored in code.</summary>
public static class Level13Skeletons
{
    /// <summary>How large the slicing knife's picture is drawn, and its turn lying level at rest, its point to the right.</summary>
    public const float SliceKnifeScale = 0.8f;
    const float Lying = 45f;

    /// <summary>
    /// The slicing knife: it lies at rest ("IdleThangDung"), tips its blade down to cut while carried
    /// ("IdleThangDungToDoc", back down flat where it rests with "IdleDocToThangDung"), and "CatDoc" slices once, with the event "CatDoc" as
    /// the blade goes through and "ForceMove" as it comes back up.
    /// </summary>
    public static SkeletonBlueprint SliceKnife(Runtime runtime) =>
        new SkeletonBuilder("Dao")
            .Part("Blade", runtime.Resources.LoadSprite("tools/knife"), rotation: Lying, scale: new Vector2(SliceKnifeScale))
            .Animation("IdleThangDung", 0.2f, a => a.Part("Blade", k => k.Rotation(0, Lying).Position(0, 0, 0)))
            .Animation("IdleThangDungToDoc", 0.2f, a => a.Part("Blade", k => k.Rotation(0, Lying).Rotation(0.2f, -25f)))
            .Animation("IdleDocToThangDung", 0.2f, a => a.Part("Blade", k => k.Rotation(0, -25f).Rotation(0.2f, Lying).Position(0, 0, 0.3f).Position(0.2f, 0, 0)))
            .Animation("CatDoc", 0.6f, a => a
                .Part("Blade", k => k.Rotation(0, -25f).Position(0, 0, 0.3f).Position(0.3f, -0.2f, -0.5f, Interpolation.EaseIn).Position(0.6f, 0, 0.3f))
                .Event(0.3f, "CatDoc")
                .Event(0.6f, "ForceMove"))
            .Build();

    /// <summary>How large a small bowl is drawn in the marinade and yogurt scenes.</summary>
    public const float SmallBowlScale = 0.9f;

    /// <summary>The left end of a small bowl's rim, local to the tipping part: the lip it pours over.</summary>
    public static readonly Vector2 SmallBowlLip = TippingBowl.RimLeft * SmallBowlScale;

    /// <summary>How far below a small bowl's centre what runs out of it ends: in the big bowl under it.</summary>
    const float SmallBowlFall = 1.56f;

    /// <summary>
    /// A small bowl of a spice or seasoning, of a glaze of its own, that tips over the big bowl and pours: what it
    /// holds is a picture at its own place and size over the empty bowl, a heap lying in it or the whole bowl drawn filled.
    /// </summary>
    public static SkeletonBlueprint SmallBowl(Runtime runtime, string bowl, string content, Vector2 contentAt, float contentScale, string stream) =>
        new TippingBowl
        {
            Name = "BatGiaVi", Bowl = bowl, Scale = SmallBowlScale, Content = content, ContentAt = contentAt, ContentScale = new Vector2(contentScale),
            Stream = stream, Fall = SmallBowlFall,
        }.Build(runtime);

    /// <summary>The names of the air fryer's animations.</summary>
    public static class FryerAnimations
    {
        public const string Open = "MoNoi", Loaded = "ChoGaVao", CloseWithChicken = "DongNoiCoGa", Done = "NuongXong";
        public const string EmptyBasket = "KhongGa", CloseEmpty = "DongKhongGa";
    }

    // Closed, the basket sits inside the body under the lid; open, it rises above the rim.
    static readonly Vector2 LidShut = new(0, 0.95f), LidOpen = new(0, 2.3f), BasketIn = new(0, 0.3f), BasketUp = new(0, 0.9f);
    const float LidOpenTilt = -12f;

    /// <summary>
    /// The air fryer: its lid lifts to open the basket and comes down to close it; while loaded the basket
    /// settles, and when the cooking is done the lid lifts on a glowing basket.
    /// </summary>
    public static SkeletonBlueprint Fryer(Runtime runtime)
    {
        var art = runtime.Resources;
        var glow = Color.Hex("#ffb347");
        return new SkeletonBuilder("NoiChien")
            .Part("Basket", art.LoadSprite("kitchen/fryer-basket"), position: BasketIn, scale: new Vector2(0.5f))
            .Part("Body", art.LoadSprite("kitchen/air-fryer"))
            .Part("Glow", art.LoadSprite("ui/sparkle"), position: new Vector2(0, 1.1f), scale: new Vector2(0.9f), color: LevelSkeletons.Tint("#ffb347"))
            .Part("Lid", art.LoadSprite("kitchen/air-fryer-lid"), position: LidShut)
            .Animation(FryerAnimations.Open, 0.5f, a => a.Part("Lid", k => Lifts(k, 0.5f)).Part("Basket", k => Rises(k, 0.5f)))
            .Animation(FryerAnimations.Loaded, 0.4f, a => a
                .Part("Lid", k => HeldOpen(k))
                .Part("Basket", k => k.Position(0, BasketUp.X, BasketUp.Y).Position(0.15f, BasketUp.X, BasketUp.Y - 0.15f).Position(0.4f, BasketUp.X, BasketUp.Y)))
            .Animation(FryerAnimations.CloseWithChicken, 0.5f, a => a.Part("Lid", k => Lowers(k, 0.5f)).Part("Basket", k => Sinks(k, 0.5f)))
            .Animation(FryerAnimations.Done, 0.6f, a => a
                .Part("Lid", k => Lifts(k, 0.6f))
                .Part("Basket", k => Rises(k, 0.6f))
                .Part("Glow", k => k.Color(0, new Color(glow.R, glow.G, glow.B, 0)).Color(0.3f, glow).Color(0.6f, new Color(glow.R, glow.G, glow.B, 0))))
            .Animation(FryerAnimations.EmptyBasket, 0.2f, a => a.Part("Lid", k => HeldOpen(k)).Part("Basket", k => k.Position(0, BasketUp.X, BasketUp.Y)))
            .Animation(FryerAnimations.CloseEmpty, 0.5f, a => a.Part("Lid", k => Lowers(k, 0.5f)).Part("Basket", k => Sinks(k, 0.5f)))
            .Build();
    }

    static PartKeys Lifts(PartKeys k, float seconds) =>
        k.Position(0, LidShut.X, LidShut.Y).Position(seconds, LidOpen.X, LidOpen.Y, Interpolation.EaseOut).Rotation(0, 0).Rotation(seconds, LidOpenTilt);

    static PartKeys Lowers(PartKeys k, float seconds) =>
        k.Position(0, LidOpen.X, LidOpen.Y).Position(seconds, LidShut.X, LidShut.Y, Interpolation.EaseIn).Rotation(0, LidOpenTilt).Rotation(seconds, 0);

    static PartKeys Rises(PartKeys k, float seconds) =>
        k.Position(0, BasketIn.X, BasketIn.Y).Position(seconds, BasketUp.X, BasketUp.Y, Interpolation.EaseOut);

    static PartKeys Sinks(PartKeys k, float seconds) =>
        k.Position(0, BasketUp.X, BasketUp.Y).Position(seconds, BasketIn.X, BasketIn.Y, Interpolation.EaseIn);

    static PartKeys HeldOpen(PartKeys k) => k.Position(0, LidOpen.X, LidOpen.Y).Rotation(0, LidOpenTilt);
}
