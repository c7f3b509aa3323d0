/*
 * Holds the finished kitchens as static data and picks one for a level; nothing is drawn until a
 * caller runs one of the chosen KitchenSet's dressing methods. The small helpers turn a short name
 * and a position into a SetPiece, adding the picture folder and, for shelf and worktop pieces, the
 * height and SetPlace that later decide whether the piece is drawn. The sets are then listed by
 * level in ByLevel, which ForLevel indexes from 1. Of starts from a scene instead, reading the
 * level number from its GameManager, so that manager must already be among the scene's roots.
 */
using Potluck.Engine;
using static Potluck.KitchenSet;

namespace Potluck;

/// <summary>
/// The kitchen of every level, dressed for its cuisine or occasion so that no two levels look alike: one set a
/// level, chosen in <see cref="ByLevel"/>. Pieces stand in the places the wall leaves free: a window on the shelf's
/// middle (its sill), between the round buttons at the top; a narrow column each side of it; and the splashback
/// under the shelf, where things hang from the shelf.
/// </summary>
public static class KitchenSets
{
    /// <summary>The columns of wall left and right of a window, and the height things hang from in them.</summary>
    const float Side = 2.05f, Nail = 5.2f;

    /// <summary>A window standing on the shelf's middle.</summary>
    static SetPiece Window(string name, float scale = 1f) => new("kitchen/window-" + name, 0, ShelfTop, scale);

    /// <summary>A thing on the wall, hanging from where its pivot is.</summary>
    static SetPiece Hang(string name, float x, float y, float scale = 1f) => new("kitchen/" + name, x, y, scale);

    /// <summary>A thing standing on the shelf.</summary>
    static SetPiece OnShelf(string name, float x, float scale = 1f) => new("kitchen/" + name, x, ShelfTop, scale, SetPlace.Shelf);

    /// <summary>A thing standing on the worktop against the wall.</summary>
    static SetPiece OnWorktop(string name, float x, float scale = 1f) => new("kitchen/" + name, x, AgainstTheWall, scale, SetPlace.Worktop);

    /// <summary>
    /// The five names after the set's own are, in order, wall, splashback, worktop, shelf and
    /// cabinets, and become picture paths: "brick" gives bg/wall-brick, "plank-dark" gives
    /// kitchen/shelf-plank-dark. Worktop and cabinets also join into one picture,
    /// bg/counter-marble-walnut-panels, so changing either name calls for another counter picture.
    /// Of the pieces, Dress draws all; DressBehindCounter leaves out the three on the worktop.
    /// </summary>
    public static readonly KitchenSet Pizzeria = new("pizzeria", "brick", "subway-white", "marble", "plank-dark", "walnut-panels",
        Window("arch-hills"),
        Hang("garlic-braid", -Side, 5.35f, 0.62f),
        Hang("herb-bunch", Side, 5.35f, 0.66f),
        OnShelf("jar-pasta", -3.1f, 0.52f), OnShelf("jar-beans", -2.5f, 0.52f),
        OnShelf("bottle-wine", 2.45f, 0.5f), OnShelf("jar-flour", 3.05f, 0.5f),
        OnWorktop("bottle-oil", -2.95f, 0.75f), OnWorktop("pepper-mill", -2.45f, 0.72f),
        OnWorktop("pot-basil", 2.75f, 0.85f));

    /// <summary>
    /// DressRoom keeps only wall pieces at least 2 units from the middle and above the shelf's top
    /// at 3.25. The clock and the plate pass; the mug hooks are far enough out at 2.6 but hang at
    /// 3.07, so a story room omits them.
    /// </summary>
    public static readonly KitchenSet Cottage = new("cottage", "flowers-cream", "delft", "oak", "scallop", "sage-shaker",
        Window("sash-garden"),
        Hang("clock-wood", -Side, 4.5f, 0.7f),
        Hang("plate-blue", Side, 5.35f, 0.75f),
        Hang("mug-hooks", 2.6f, UnderShelf, 0.7f),
        OnShelf("teapot-blue", -2.9f, 0.6f), OnShelf("jar-cookies", 2.4f, 0.52f), OnShelf("books", 3.1f, 0.5f),
        OnWorktop("crock-utensils", -2.9f, 0.72f), OnWorktop("toaster", 2.85f, 0.68f));

    /// <summary>
    /// The side pieces hang at 2.2 instead of Side, beside a window scaled to 0.9. A story room
    /// ignores the exact distance and puts them at 2.6 on their own side.
    /// </summary>
    public static readonly KitchenSet Trattoria = new("trattoria", "plaster-ochre", "terracotta", "butcher", "plank", "olive-doors",
        Window("shutters-rooftops", 0.9f),
        Hang("chilli-string", -2.2f, 5.35f, 0.65f),
        Hang("garlic-braid", 2.2f, 5.35f, 0.62f),
        OnShelf("jar-pasta", -3.05f, 0.52f), OnShelf("bottle-oil", -2.5f, 0.45f),
        OnShelf("jar-beans", 2.55f, 0.5f), OnShelf("bottle-wine", 3.1f, 0.48f));

    /// <summary>
    /// With the sign in the middle and the toaster and cake dome on the worktop, the clock is the
    /// only piece a story room keeps: it moves to x -2.6, y 4.9, at scale 0.65 × 1.8 = 1.17, and
    /// the right side stays bare.
    /// </summary>
    public static readonly KitchenSet Diner = new("diner", "stripes-red", "checker", "steel", "rail", "red-chrome",
        Hang("neon-hot-dog", 0, 4.8f, 0.95f),
        Hang("clock-chrome", -Side, 4.5f, 0.65f),
        OnWorktop("toaster", -2.8f, 0.72f), OnWorktop("cake-dome", 2.8f, 0.72f));

    public static readonly KitchenSet Bakery = new("bakery", "plaster-sky", "azulejo", "marble-warm", "ledge", "sky-shaker",
        Window("arch-rooftops"),
        Hang("plate-lemon", -Side, Nail, 0.8f),
        Hang("plate-blue", Side, Nail, 0.8f),
        Hang("utensil-rail", 2.4f, UnderShelf, 0.7f));

    /// <summary>
    /// Both lanterns use one picture; the sign of x alone keeps them on opposite sides in a story
    /// room, at -2.6 and 2.6.
    /// </summary>
    public static readonly KitchenSet RamenShop = new("ramen-shop", "boards-cocoa", "small-white", "hinoki", "floating", "cocoa-slats",
        Window("round-bamboo"),
        Hang("lantern-paper", -Side, 5.6f, 0.85f),
        Hang("lantern-paper", Side, 5.6f, 0.85f),
        Hang("utensil-rail", -2.4f, UnderShelf, 0.7f));

    /// <summary>
    /// The pans hang from UnderShelf and are drawn at order 7, below the shelf's 8, so the shelf
    /// covers whatever part of them reaches up behind it.
    /// </summary>
    public static readonly KitchenSet Bistro = new("bistro", "paint-green", "metro-cream", "butcher", "rail", "green-panels",
        Hang("chalkboard-fries", 0, 5.35f, 1.15f),
        Hang("clock-wood", -Side, 4.4f, 0.75f),
        Hang("herb-bunch", Side, Nail, 0.8f),
        Hang("copper-pans", -2.45f, UnderShelf, 0.68f));

    public static readonly KitchenSet ChickenPub = new("chicken-pub", "plaster-mustard", "grey-squares", "steel", "floating-light", "wood-planks",
        Window("diner-night"),
        Hang("string-lights", 0, 5.75f),
        Hang("clock-chrome", -Side, 4.4f, 0.7f),
        Hang("mug-hooks", 2.4f, UnderShelf, 0.8f));

    public static readonly KitchenSet SushiBar = new("sushi-bar", "screens", "bamboo", "hinoki", "poles", "shoji",
        Window("lattice-sea"),
        Hang("picture-wave", -Side, Nail, 0.75f),
        Hang("lantern-paper", Side, 5.6f, 0.85f));

    public static readonly KitchenSet Farmhouse = new("farmhouse", "stone", "herringbone", "oak", "plank-dark", "cream-planks",
        Window("sash-peaks"),
        Hang("garlic-braid", -Side, Nail, 0.75f),
        Hang("herb-bunch", Side, Nail, 0.8f),
        Hang("copper-pans", 2.45f, UnderShelf, 0.68f));

    public static readonly KitchenSet GardenKitchen = new("garden-kitchen", "boards-sage", "subway-white", "laminate", "scallop", "sage-doors",
        Window("sash-hedge"),
        Hang("herb-bunch", -Side, Nail, 0.8f),
        Hang("picture-hills", Side, Nail, 0.75f));

    /// <summary>
    /// No piece here qualifies for a story room: two are centred and the mug hooks hang below the
    /// shelf's top. DressRoom without furniture therefore shows a bare wall.
    /// </summary>
    public static readonly KitchenSet TeaShop = new("tea-shop", "dots-pink", "hex-mint", "laminate-mint", "floating-light", "pink-doors",
        Hang("chalkboard-tea", 0, 5.35f, 1.15f),
        Hang("string-lights", 0, 5.75f),
        Hang("mug-hooks", -2.4f, UnderShelf, 0.8f));

    public static readonly KitchenSet Taqueria = new("taqueria", "plaster-teal", "talavera", "cantera", "plank", "teal-doors",
        Window("arch-desert"),
        Hang("bunting-fiesta", 0, 5.9f),
        Hang("chilli-string", -Side, Nail, 0.75f),
        Hang("chilli-string-green", Side, Nail, 0.75f));

    /// <summary>
    /// The knife magnet's extra 0.05 puts it at 3.12, still under the shelf's top at 3.25, so it
    /// counts as hanging below the shelf and is left out of story rooms.
    /// </summary>
    public static readonly KitchenSet Steakhouse = new("steakhouse", "panels-cocoa", "subway-black", "walnut", "floating", "cocoa-panels",
        Hang("chalkboard-cloche", 0, 5.35f, 1.15f),
        Hang("clock-wood", -Side, 4.4f, 0.75f),
        Hang("picture-hills", Side, Nail, 0.75f),
        Hang("knife-magnet", -2.45f, UnderShelf + 0.05f, 0.7f));

    public static readonly KitchenSet KoreanHome = new("korean-home", "screens-hanji", "hanji-grey", "laminate", "floating-light", "white-doors",
        Window("lattice-peaks"),
        Hang("wall-fan", -Side, 4.5f, 0.7f),
        Hang("chilli-string", Side, Nail, 0.75f));

    public static readonly KitchenSet Harvest = new("harvest", "leaves-orange", "metro-cream", "oak", "plank", "wood-shaker",
        Window("sash-autumn"),
        Hang("wreath", -Side, Nail, 0.6f),
        Hang("clock-wood", Side, 4.4f, 0.75f));

    public static readonly KitchenSet Hanok = new("hanok", "boards-wood", "stone-pale", "walnut", "ledge", "wood-lattice",
        Window("lattice-blossom"),
        Hang("lantern-paper", -Side, 5.6f, 0.85f),
        Hang("wall-fan", Side, 4.5f, 0.7f));

    /// <summary>
    /// "lacquer" appears twice but names two pictures, bg/wall-lacquer and kitchen/shelf-lacquer,
    /// because each position has its own prefix.
    /// </summary>
    public static readonly KitchenSet NightMarket = new("night-market", "lacquer", "red-glaze", "steel", "lacquer", "red-lacquer",
        Window("round-night"),
        Hang("lantern-red", -Side, 5.6f, 0.85f),
        Hang("lantern-red", Side, 5.6f, 0.85f));

    public static readonly KitchenSet ThaiKitchen = new("thai-kitchen", "boards-teak", "green-glaze", "bamboo", "plank", "teak-slats",
        Window("shutters-palms", 0.9f),
        Hang("chilli-string-green", -2.2f, Nail, 0.75f),
        Hang("herb-bunch", 2.2f, Nail, 0.8f));

    /// <summary>
    /// The balloons are wall pieces, not shelf pieces, with their pivot at 3.55. That is just above
    /// the 3.25 limit, so a story room keeps them; at ShelfTop exactly they would drop out, as the
    /// test is strictly greater.
    /// </summary>
    public static readonly KitchenSet Party = new("party", "stripes-pink", "pastel", "marble", "scallop-pink", "pink-shaker",
        Window("sash-zinc-white"),
        Hang("bunting-party", 0, 5.9f),
        Hang("balloons", -Side, ShelfTop + 0.3f, 0.65f),
        Hang("balloons", Side, ShelfTop + 0.3f, 0.65f));

    public static readonly KitchenSet ParisDining = new("paris-dining", "panels-cream", "herringbone", "marble-warm", "ledge", "cream-panels",
        Window("sash-zinc"),
        Hang("plate-star", -Side, Nail, 0.8f),
        Hang("picture-fruit", Side, Nail, 0.7f),
        Hang("copper-pans", -2.45f, UnderShelf, 0.68f));

    /// <summary>
    /// The hat's 2.15 still clears the 2-unit limit for story rooms, where its scale becomes 0.55 ×
    /// 1.8 = 0.99.
    /// </summary>
    public static readonly KitchenSet VietKitchen = new("viet-kitchen", "plaster-yellow", "cement", "bamboo", "poles", "teal-louvres",
        Window("shutters-terraces", 0.9f),
        Hang("conical-hat", -2.15f, Nail, 0.55f),
        Hang("herb-bunch", 2.2f, Nail, 0.8f));

    public static readonly KitchenSet MovieNight = new("movie-night", "stars-navy", "squares-denim", "slate", "floating-light", "navy-doors",
        Window("arch-sea"),
        Hang("string-lights", 0, 5.75f),
        Hang("film-reel", -Side, 4.45f, 0.7f),
        Hang("film-reel", Side, 4.45f, 0.7f));

    /// <summary>
    /// Static fields are initialised in the order they are written, so this set and the others must
    /// stay above ByLevel; one moved below it would enter the list as null.
    /// </summary>
    public static readonly KitchenSet Provence = new("provence", "plaster-lavender", "scales-blue", "limestone", "ledge", "lavender-curtain",
        Window("shutters-lavender", 0.9f),
        Hang("garlic-braid", -2.2f, Nail, 0.75f),
        Hang("herb-bunch", 2.2f, Nail, 0.8f),
        Hang("copper-pans", 2.45f, UnderShelf, 0.68f));

    /// <summary>The set of each level, level 1 first.</summary>
    public static readonly IReadOnlyList<KitchenSet> ByLevel = new[]
    {
        Pizzeria, Cottage, Trattoria, Diner, Bakery, RamenShop, Bistro, ChickenPub, SushiBar, Farmhouse, GardenKitchen, TeaShop,
        Taqueria, Steakhouse, KoreanHome, Harvest, Hanok, NightMarket, ThaiKitchen, Party, ParisDining, VietKitchen, MovieNight, Provence,
    };

    /// <summary>The set of a level by its number.</summary>
    public static KitchenSet ForLevel(int level) =>
        level >= 1 && level <= ByLevel.Count ? ByLevel[level - 1] : throw new ArgumentOutOfRangeException(nameof(level), level, "no kitchen set for that level");

    /// <summary>The set of the level a scene cooks, told by the level manager it holds (built before its kitchen).</summary>
    public static KitchenSet Of(Scene scene)
    {
        // Looks only at components on the root nodes themselves, not at their children. Roots
        // without a manager give null and are passed over, and the first manager found decides.
        var manager = scene.Roots.Select(r => r.Get<GameManager>()).FirstOrDefault(m => m != null)
            ?? throw new InvalidOperationException($"{scene.Name} dresses its kitchen before its level manager tells which level it is");
        // The number is read at this moment, so it must be set before the kitchen is dressed.
        // Level 1 gives Pizzeria and 24 gives Provence; 0 or 25 throws
        // ArgumentOutOfRangeException.
        return ForLevel(manager.level);
    }
}
