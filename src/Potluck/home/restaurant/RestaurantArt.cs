namespace Potluck;

/// <summary>
/// The decorations' pictures: each type comes in <see cref="Variants"/> styles, each with its own picture in the
/// sprite catalogue under "Facilities/{Type}/{variant}", and its menu icon under "Facilities/{Type}/Icon{variant}".
/// </summary>
public static class RestaurantArt
{
    public const int Variants = 4;

    public static string FloorPath(FacilitesType type, int variant) => "Facilities/" + type + "/" + variant;
    public static string IconPath(FacilitesType type, int variant) => "Facilities/" + type + "/Icon" + variant;
}
