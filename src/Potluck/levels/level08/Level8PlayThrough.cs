/*
 * Turns the layout constants of Level8Scene into press and drop points and chains them into one
 * PointerScript. Script queues the whole course up front, while the conditions given to WaitUntil
 * are read as it plays, so they look up live objects instead of holding values. The steps follow
 * the chain of IDs in Level8Scene.Pairs: a finished step changes an item's objectID, and the next
 * step waits for that ID. Spoonful and Stir add the two gestures made with the spoon. A place
 * moved in the scene moves here too, but the small hand offsets must be checked again.
 */
using System.Numerics;
using Potluck.Engine;
using static Potluck.PlayThroughSteps;

namespace Potluck.Level8;

/// <summary>
/// Cooks the drumsticks from the opening to the win screen by pointer input alone: the four seasonings and the
/// stirring, the drumsticks into the marinade, the three coatings, the oil, the flame, the frying and the
/// basket, the stove off, and the plating with herbs and sauce.
/// </summary>
public static class Level8PlayThrough
{
    public static readonly Vector2 Spoon = Flat(Level8Scene.TowelAt + Level8Scene.SpoonOnTowel);
    /// <summary>
    /// Works out to (0, -0.4). It must stay declared above SpoonOverBowl, because static fields
    /// initialise in textual order and the sum there would otherwise start from zero.
    /// </summary>
    public static readonly Vector2 MixingBowl = Flat(Level8Scene.TowelAt + Level8Scene.MixingBowlOnTowel);
    /// <summary>Where the pointer holds the spoon so that its bowl end lies over the mixing bowl.</summary>
    public static readonly Vector2 SpoonOverBowl = MixingBowl + new Vector2(0.3f, 0.4f);
    public static readonly Vector2 Shaker = Flat(Level8Scene.SeasoningsAt + Level8Scene.ShakerOnShelf);
    public static readonly Vector2 Knob = Flat(Level8Scene.StoveAt + Level8Scene.KnobOnStove);
    public static readonly Vector2 Pan = Flat(Level8Scene.StoveAt + Level8Scene.PanOnStove);
    /// <summary>
    /// Grips the basket 0.55 above its centre, at (0.3, 2.8).
    /// </summary>
    public static readonly Vector2 Basket = Flat(Level8Scene.StoveAt + Level8Scene.BasketInPan) + new Vector2(0, 0.55f);
    public static readonly Vector2 Oil = Flat(Level8Scene.OilAt);
    /// <summary>
    /// Aims left of centre, at (-0.5, -2.8), which keeps drops away from the sauce dish on the
    /// plate's right side.
    /// </summary>
    public static readonly Vector2 IronPlate = Flat(Level8Scene.IronPlateAt) + new Vector2(-0.5f, -0.2f);

    /// <summary>
    /// The spoonful lies about (-0.32, -0.36) from the spoon's centre, so the pointer stops up and
    /// right of the seasoning bowl to bring that end over it.
    /// </summary>
    public static Vector2 Shelf(Vector3 bowl) => Flat(Level8Scene.SeasoningsAt + bowl) + new Vector2(0.25f, 0.35f);
    public static Vector2 RawDrumstick(int i) => Flat(Level8Scene.RawPlateAt + Level8Scene.OnPlate(i));
    /// <summary>
    /// Repeats the sum BuildBreading uses to place these drumsticks, the 0.81 and the 0.1 lift
    /// included; change both together.
    /// </summary>
    public static Vector2 MarinatedDrumstick(int i) =>
        Flat(ControlTween.TowelInScene2 + Level8Scene.MixingBowlOnTowel * 0.81f + Level8Scene.InBowl(i) * 0.81f) + new Vector2(0, 0.1f);
    public static Vector2 BreadedDrumstick(int i) => Flat(ControlTween.PlateInScene3 + Level8Scene.OnPlate(i));
    public static Vector2 FriedDrumstick(int i) => Flat(ControlTween.PaperPlateInScene4 + Level8Scene.OnPlate(i) * 0.9f);
    /// <summary>
    /// A dropped drumstick rests at DrumstickInBowl, so the next press must land there and not at
    /// the bowl's centre.
    /// </summary>
    public static Vector2 InBreadingBowl(Vector3 bowl) => Flat(bowl + Level8Scene.DrumstickInBowl);

    /// <summary>
    /// The director and manager are read once, here, so the level must be built before this call.
    /// Conditions ending in "?? true" pass when the object is missing.
    /// </summary>
    public static PointerScript Script(Runtime runtime)
    {
        var director = ControlTween.THIS;
        var manager = GameManager.THIS;
        BatTron Bowl() => runtime.One<BatTron>();

        var script = new PointerScript()
            .WaitForOpening(5f)
            .Wait(0.6f)
            .WaitUntil(Unlocked, "the marinating table is in", 5f);
        // Salt must come first: the pepper shaker is paired only with the bowl that already holds
        // salt.
        Spoonful(script, Shelf(Level8Scene.SaltOnShelf), () => Bowl().objectID == ID.Lv8_BatTronCoMuoi, "the salt is in");
        script.Drag(Shaker, MixingBowl + new Vector2(0, 0.2f), 0.5f)
            .WaitUntil(() => Bowl().objectID == ID.Lv8_BatTronCoHatTieu, "the pepper is in", 5f)
            .Wait(1.2f);
        Spoonful(script, Shelf(Level8Scene.GarlicOnShelf), () => Bowl().objectID == ID.Lv8_BatTronCoToi, "the garlic is in");
        Spoonful(script, Shelf(Level8Scene.ChiliOnShelf), () => Bowl().objectID == ID.Lv8_BatTronCoBotOt, "the chili powder is in");
        Stir(script, runtime, () => Bowl().objectID == ID.Lv8_BatTronXong);
        for (int i = 3; i >= 0; i--) script.Drag(RawDrumstick(i), MixingBowl, 0.4f).Wait(0.3f);

        // Marinated drumsticks lie 0.324 apart under boxes 0.7 wide, so number 3's box (x from
        // 0.136) covers the centre of number 2 (x 0.162). Counting down takes the covering one
        // away first.
        script.WaitUntil(() => (director?.trnBatTron2?.ActiveSelf ?? true) && Unlocked(), "the breading table is in", 8f);
        for (int i = 3; i >= 0; i--)
        {
            // The conditions run after the loop has ended, when the shared i is -1, so each round
            // needs its own copy.
            int n = i;
            DuiGa2 Drumstick() => runtime.FindNode("DuiGa2_" + n)!.Get<DuiGa2>()!;
            // Waits for isCanDrag as well as the new ID, since the next drag picks the same
            // drumstick up again.
            script.Drag(MarinatedDrumstick(i), Flat(Level8Scene.FlourAt), 0.4f)
                .WaitUntil(() => Drumstick().objectID == ID.Lv8_DuiGaBotMi && Drumstick().isCanDrag, "drumstick floured", 3f)
                .Drag(InBreadingBowl(Level8Scene.FlourAt), Flat(Level8Scene.EggAt), 0.4f)
                .WaitUntil(() => Drumstick().objectID == ID.Lv8_DuiGaTrung && Drumstick().isCanDrag, "drumstick in egg", 3f)
                .Drag(InBreadingBowl(Level8Scene.EggAt), Flat(Level8Scene.CrumbsAt), 0.4f)
                .WaitUntil(() => Drumstick().objectID == ID.Lv8_DuiGaBotChien && Drumstick().isCanDrag, "drumstick breaded", 3f)
                .Drag(InBreadingBowl(Level8Scene.CrumbsAt), Flat(Level8Scene.BreadingPlateAt), 0.4f)
                .Wait(0.3f);
        }

        // The basket itself takes the ID Lv8_BepRanDauSoi when the oil is hot, and only then is it
        // paired with the breaded drumsticks.
        script.WaitUntil(() => (director?.trnDia3?.ActiveSelf ?? true) && Unlocked(), "the stove is in", 8f)
            .Drag(Oil, Pan, 0.5f)
            .Wait(0.8f)
            .Tap(Knob)
            .WaitUntil(() => director?.gioChienGa?.objectID == ID.Lv8_BepRanDauSoi, "the oil is hot", 8f);
        for (int i = 3; i >= 0; i--) script.Drag(BreadedDrumstick(i), Basket, 0.4f).Wait(0.3f);
        script.WaitUntil(() => director?.gioChienGa?.isCanDrag ?? true, "the drumsticks are fried", 8f)
            .Drag(Basket, Flat(Level8Scene.PaperPlateAt), 0.6f)
            .WaitUntil(() => runtime.Find<NutBatTatBep1>(true)?.isCanOff ?? true, "the basket is emptied", 3f)
            .Wait(0.6f)
            .Tap(Knob)
            .WaitUntil(() => director == null || (director.listDuiGa.TrueForAll(d => d.isCanDrag) && Unlocked()), "the plating table is in", 5f);

        for (int i = 3; i >= 0; i--) script.Drag(FriedDrumstick(i), IronPlate, 0.4f).Wait(0.3f);
        var dish = Flat(Level8Scene.IronPlateAt + Level8Scene.SauceDishOnPlate);
        // Herbs are paired with the plate only under its full ID, Lv8_DiaSatDayGa, hence the wait
        // before they are dragged.
        return script
            .WaitUntil(() => director?.giaSatGaRan?.objectID == ID.Lv8_DiaSatDayGa, "the drumsticks are plated", 3f)
            .Drag(Flat(Level8Scene.HerbsAt), IronPlate + new Vector2(0, 0.6f), 0.4f)
            .Wait(0.5f)
            .Press(Flat(Level8Scene.SauceBottleAt)).Wait(0f)
            .MoveTo(dish + SauceSpout, 0.5f)
            .Wait(0.2f)
            .Release()
            .WaitUntil(() => manager?.winScreen?.IsShown ?? true, "the win screen", 10f);
    }

    /// <summary>How far the pointer stays up and right of the dish for the tilted bottle's spout to be over it.</summary>
    public static readonly Vector2 SauceSpout = new(0.45f, 0.7f);

    /// <summary>Carry the spoon to a seasoning bowl and then over the mixing bowl, and let it go.</summary>
    static void Spoonful(PointerScript script, Vector2 bowl, Func<bool> done, string label)
    {
        script.Press(Spoon).Wait(0.1f)
            .MoveTo(bowl, 0.4f).Wait(0.2f)
            .MoveTo(SpoonOverBowl, 0.5f).Wait(0.1f)
            .Release()
            .WaitUntil(done, label, 3f)
            .Wait(1.2f);
    }

    /// <summary>The empty spoon into the bowl, then a fresh press on it and sideways strokes until the marinade is done.</summary>
    static void Stir(PointerScript script, Runtime runtime, Func<bool> done)
    {
        // This local function hides the field of the same name, which is why the press below
        // spells out Level8PlayThrough.Spoon.
        Thia Spoon() => runtime.One<Thia>();
        var strokes = new List<Vector2>();
        // The same point as the centre of the scene's stir area, 1.0 above the bowl.
        var centre = MixingBowl + new Vector2(0, 1f);
        // Strokes reach 1 to either side, within the area's half width of 1.1. They add up to 1 +
        // 23 * 2 = 47 units, well over the spoon's totalRequiredDistance of 12.
        for (int i = 0; i < 24; i++) strokes.Add(centre + new Vector2(i % 2 == 0 ? -1f : 1f, 0));
        script.Press(Level8PlayThrough.Spoon).Wait(0.1f)
            .MoveTo(SpoonOverBowl, 0.5f)
            .WaitUntil(() => Spoon().isMovingInBatTron, "the spoon stands in the bowl", 3f)
            .Release()
            .Wait(0.2f)
            .Press(centre).Wait(0.1f)
            .MoveAlong(strokes, 7f)
            .WaitUntil(done, "the marinade is stirred", 2f)
            .Release()
            .Wait(1f);
    }
}
