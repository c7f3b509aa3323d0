namespace Potluck;

/// <summary>The preference keys of the restaurant.</summary>
public static class RestaurantKeys
{
    public const string MaxChairUnlocked = "MaxChairUnlocked";
    public const string NumberNpcForLineUp = "numberNpcForLineUp";

    /// <summary>1 once chair <paramref name="index"/> has been bought.</summary>
    public static string ChairUnlock(int index) => "ChairUnlock" + index;

    /// <summary>The customer seated at chair <paramref name="index"/>: recipe, clothes and hat joined by "|".</summary>
    public static string ChairHaveNPC(int index) => "ChairHaveNPC" + index;

    /// <summary>The selected variant of a decoration type, -1 or absent for none.</summary>
    public static string Facility(FacilitesType type) => type.ToString();
}
