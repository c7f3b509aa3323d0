using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The decorations' pictures: every type has one base picture from the sprite catalogue, registered under the
/// paths "Facilities/{Type}/{variant}" and "Facilities/{Type}/Icon{variant}"; a variant is told apart by its tint.
/// </summary>
public static class RestaurantArt
{
    public const int Variants = 4;

    static readonly Dictionary<FacilitesType, string> basePicture = new()
    {
        [FacilitesType.Table] = "kitchen/cutting-board",
        [FacilitesType.Chair] = "home/cell-bg-0",
        [FacilitesType.Door] = "kitchen/door",
        [FacilitesType.Curtan] = "ui/ribbon",
        [FacilitesType.Wall] = "bg/wall",
        [FacilitesType.DesertBar] = "bg/counter",
        [FacilitesType.Tree] = "food/herb",
        [FacilitesType.CoffeBar] = "kitchen/oven",
    };

    static readonly Color[] tints =
    {
        Color.White, Color.Hex("#9fd3ff"), Color.Hex("#ffb3c7"), Color.Hex("#b8f0a8"),
    };

    public static string FloorPath(FacilitesType type, int variant) => "Facilities/" + type + "/" + variant;
    public static string IconPath(FacilitesType type, int variant) => "Facilities/" + type + "/Icon" + variant;

    /// <summary>The colour that tells variant <paramref name="variant"/> of a type apart.</summary>
    public static Color Tint(FacilitesType type, int variant) => tints[Math.Clamp(variant, 0, tints.Length - 1)];

    /// <summary>Registers the decoration paths that have no picture of their own yet.</summary>
    public static void Register(Resources resources)
    {
        foreach (var (type, name) in basePicture)
        {
            var sprite = resources.LoadSprite(name) ?? new Sprite(name, 150, 150);
            for (int v = 0; v < Variants; v++)
            {
                if (resources.LoadSprite(FloorPath(type, v)) == null) resources.AddSprite(FloorPath(type, v), sprite);
                if (resources.LoadSprite(IconPath(type, v)) == null) resources.AddSprite(IconPath(type, v), sprite);
            }
        }
    }
}
