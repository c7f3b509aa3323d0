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

    public static readonly KitchenSet Pizzeria = new("pizzeria", "brick", "subway-white", "marble", "plank-dark",
        new("kitchen/window-arch-hills", 0, ShelfTop),
        new("kitchen/garlic-braid", -Side, Nail, 0.75f),
        new("kitchen/herb-bunch", Side, Nail, 0.8f),
        new("kitchen/copper-pans", 2.45f, UnderShelf, 0.68f));

    public static readonly KitchenSet Cottage = new("cottage", "flowers-cream", "delft", "oak", "scallop",
        new("kitchen/window-sash-garden", 0, ShelfTop),
        new("kitchen/clock-wood", -Side, 4.45f, 0.75f),
        new("kitchen/plate-blue", Side, Nail, 0.8f),
        new("kitchen/mug-hooks", -2.4f, UnderShelf, 0.8f));

    public static readonly KitchenSet Trattoria = new("trattoria", "plaster-ochre", "terracotta", "butcher", "plank",
        new("kitchen/window-shutters-rooftops", 0, ShelfTop, 0.9f),
        new("kitchen/chilli-string", -2.2f, Nail, 0.75f),
        new("kitchen/garlic-braid", 2.2f, Nail, 0.75f),
        new("kitchen/utensil-rail", -2.4f, UnderShelf, 0.7f));

    public static readonly KitchenSet Diner = new("diner", "stripes-red", "checker", "steel", "rail",
        new("kitchen/neon-hot-dog", 0, 4.35f, 1.1f),
        new("kitchen/clock-chrome", -Side, 4.4f, 0.75f),
        new("kitchen/clock-red", Side, 4.4f, 0.75f),
        new("kitchen/knife-magnet", 2.45f, UnderShelf + 0.05f, 0.7f));

    public static readonly KitchenSet Bakery = new("bakery", "plaster-sky", "azulejo", "marble-warm", "ledge",
        new("kitchen/window-arch-rooftops", 0, ShelfTop),
        new("kitchen/plate-lemon", -Side, Nail, 0.8f),
        new("kitchen/plate-blue", Side, Nail, 0.8f),
        new("kitchen/utensil-rail", 2.4f, UnderShelf, 0.7f));

    public static readonly KitchenSet RamenShop = new("ramen-shop", "boards-cocoa", "small-white", "hinoki", "floating",
        new("kitchen/window-round-bamboo", 0, ShelfTop),
        new("kitchen/lantern-paper", -Side, 5.6f, 0.85f),
        new("kitchen/lantern-paper", Side, 5.6f, 0.85f),
        new("kitchen/utensil-rail", -2.4f, UnderShelf, 0.7f));

    public static readonly KitchenSet Bistro = new("bistro", "paint-green", "metro-cream", "butcher", "rail",
        new("kitchen/chalkboard-fries", 0, 5.35f, 1.15f),
        new("kitchen/clock-wood", -Side, 4.4f, 0.75f),
        new("kitchen/herb-bunch", Side, Nail, 0.8f),
        new("kitchen/copper-pans", -2.45f, UnderShelf, 0.68f));

    public static readonly KitchenSet ChickenPub = new("chicken-pub", "plaster-mustard", "grey-squares", "steel", "floating-light",
        new("kitchen/window-diner-night", 0, ShelfTop),
        new("kitchen/string-lights", 0, 5.75f),
        new("kitchen/clock-chrome", -Side, 4.4f, 0.7f),
        new("kitchen/mug-hooks", 2.4f, UnderShelf, 0.8f));

    public static readonly KitchenSet SushiBar = new("sushi-bar", "screens", "bamboo", "hinoki", "poles",
        new("kitchen/window-lattice-sea", 0, ShelfTop),
        new("kitchen/picture-wave", -Side, Nail, 0.75f),
        new("kitchen/lantern-paper", Side, 5.6f, 0.85f));

    public static readonly KitchenSet Farmhouse = new("farmhouse", "stone", "herringbone", "oak", "plank-dark",
        new("kitchen/window-sash-peaks", 0, ShelfTop),
        new("kitchen/garlic-braid", -Side, Nail, 0.75f),
        new("kitchen/herb-bunch", Side, Nail, 0.8f),
        new("kitchen/copper-pans", 2.45f, UnderShelf, 0.68f));

    public static readonly KitchenSet GardenKitchen = new("garden-kitchen", "boards-sage", "subway-white", "laminate", "scallop",
        new("kitchen/window-sash-hedge", 0, ShelfTop),
        new("kitchen/herb-bunch", -Side, Nail, 0.8f),
        new("kitchen/picture-hills", Side, Nail, 0.75f));

    public static readonly KitchenSet TeaShop = new("tea-shop", "dots-pink", "hex-mint", "laminate-mint", "floating-light",
        new("kitchen/chalkboard-tea", 0, 5.35f, 1.15f),
        new("kitchen/string-lights", 0, 5.75f),
        new("kitchen/mug-hooks", -2.4f, UnderShelf, 0.8f));

    public static readonly KitchenSet Taqueria = new("taqueria", "plaster-teal", "talavera", "terracotta", "plank",
        new("kitchen/window-arch-desert", 0, ShelfTop),
        new("kitchen/bunting-fiesta", 0, 5.9f),
        new("kitchen/chilli-string", -Side, Nail, 0.75f),
        new("kitchen/chilli-string-green", Side, Nail, 0.75f));

    public static readonly KitchenSet Steakhouse = new("steakhouse", "panels-cocoa", "subway-black", "walnut", "floating",
        new("kitchen/chalkboard-cloche", 0, 5.35f, 1.15f),
        new("kitchen/clock-wood", -Side, 4.4f, 0.75f),
        new("kitchen/picture-hills", Side, Nail, 0.75f),
        new("kitchen/knife-magnet", -2.45f, UnderShelf + 0.05f, 0.7f));

    public static readonly KitchenSet KoreanHome = new("korean-home", "screens-hanji", "hanji-grey", "laminate", "floating-light",
        new("kitchen/window-lattice-peaks", 0, ShelfTop),
        new("kitchen/wall-fan", -Side, 4.5f, 0.7f),
        new("kitchen/chilli-string", Side, Nail, 0.75f));

    public static readonly KitchenSet Harvest = new("harvest", "leaves-orange", "metro-cream", "oak", "plank",
        new("kitchen/window-sash-autumn", 0, ShelfTop),
        new("kitchen/wreath", -Side, Nail, 0.6f),
        new("kitchen/clock-wood", Side, 4.4f, 0.75f));

    public static readonly KitchenSet Hanok = new("hanok", "boards-wood", "stone-pale", "walnut", "ledge",
        new("kitchen/window-lattice-blossom", 0, ShelfTop),
        new("kitchen/lantern-paper", -Side, 5.6f, 0.85f),
        new("kitchen/wall-fan", Side, 4.5f, 0.7f));

    public static readonly KitchenSet NightMarket = new("night-market", "lacquer", "red-glaze", "steel", "lacquer",
        new("kitchen/window-round-night", 0, ShelfTop),
        new("kitchen/lantern-red", -Side, 5.6f, 0.85f),
        new("kitchen/lantern-red", Side, 5.6f, 0.85f));

    public static readonly KitchenSet ThaiKitchen = new("thai-kitchen", "boards-teak", "green-glaze", "bamboo", "plank",
        new("kitchen/window-shutters-palms", 0, ShelfTop, 0.9f),
        new("kitchen/chilli-string-green", -2.2f, Nail, 0.75f),
        new("kitchen/herb-bunch", 2.2f, Nail, 0.8f));

    public static readonly KitchenSet Party = new("party", "stripes-pink", "pastel", "marble", "scallop-pink",
        new("kitchen/window-sash-zinc-white", 0, ShelfTop),
        new("kitchen/bunting-party", 0, 5.9f),
        new("kitchen/balloons", -Side, ShelfTop + 0.3f, 0.65f),
        new("kitchen/balloons", Side, ShelfTop + 0.3f, 0.65f));

    public static readonly KitchenSet ParisDining = new("paris-dining", "panels-cream", "herringbone", "marble-warm", "ledge",
        new("kitchen/window-sash-zinc", 0, ShelfTop),
        new("kitchen/plate-star", -Side, Nail, 0.8f),
        new("kitchen/picture-fruit", Side, Nail, 0.7f),
        new("kitchen/copper-pans", -2.45f, UnderShelf, 0.68f));

    public static readonly KitchenSet VietKitchen = new("viet-kitchen", "plaster-yellow", "cement", "bamboo", "poles",
        new("kitchen/window-shutters-terraces", 0, ShelfTop, 0.9f),
        new("kitchen/conical-hat", -2.15f, Nail, 0.55f),
        new("kitchen/herb-bunch", 2.2f, Nail, 0.8f));

    public static readonly KitchenSet MovieNight = new("movie-night", "stars-navy", "squares-denim", "slate", "floating-light",
        new("kitchen/window-arch-sea", 0, ShelfTop),
        new("kitchen/string-lights", 0, 5.75f),
        new("kitchen/film-reel", -Side, 4.45f, 0.7f),
        new("kitchen/film-reel", Side, 4.45f, 0.7f));

    public static readonly KitchenSet Provence = new("provence", "plaster-lavender", "scales-blue", "terracotta", "ledge",
        new("kitchen/window-shutters-lavender", 0, ShelfTop, 0.9f),
        new("kitchen/garlic-braid", -2.2f, Nail, 0.75f),
        new("kitchen/herb-bunch", 2.2f, Nail, 0.8f),
        new("kitchen/copper-pans", 2.45f, UnderShelf, 0.68f));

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
        var manager = scene.Roots.Select(r => r.Get<GameManager>()).FirstOrDefault(m => m != null)
            ?? throw new InvalidOperationException($"{scene.Name} dresses its kitchen before its level manager tells which level it is");
        return ForLevel(manager.level);
    }
}
