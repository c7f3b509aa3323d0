namespace Potluck;

/// <summary>
/// The authored data of the boot scene: the recipe table and the first-run contents of the three records.
/// Recipes 1 to 13 unlock by winning the level before them (the restaurant, which earns dollars, opens at 12);
/// every other one from 14 on costs dollars.
/// </summary>
public static class BootContent
{
    static readonly (string Name, int Price, int Sell, int Time, Country Country)[] recipes =
    {
        ("Pizza", 0, 15, 200, Country.Italia),
        ("Fried Eggs", 0, 15, 200, Country.England),
        ("Spaghetti Bolognese", 0, 18, 240, Country.Italia),
        ("Hot Dog", 0, 18, 240, Country.None),
        ("Egg Tarts", 0, 20, 240, Country.England),
        ("Ramen", 0, 22, 270, Country.Japan),
        ("French Fries", 0, 20, 240, Country.France),
        ("Fried Drumsticks", 0, 22, 270, Country.Korean),
        ("Sushi Rolls", 0, 25, 300, Country.Japan),
        ("Beef Stew", 0, 25, 300, Country.France),
        ("Vegetable Salad", 0, 22, 270, Country.England),
        ("Bubble Milk Tea", 0, 25, 300, Country.None),
        ("Chicken Wrap", 0, 28, 300, Country.None),
        ("Beef Steak", 300, 32, 300, Country.England),
        ("Kimchi Stew", 0, 30, 300, Country.Korean),
        ("Pumpkin Pie", 400, 34, 300, Country.England),
        ("Steamed Pear", 0, 30, 270, Country.Korean),
        ("Candied Fruit Skewers", 500, 34, 270, Country.None),
        ("Tom Yum", 0, 36, 330, Country.ThaiLand),
        ("Birthday Cake", 600, 45, 360, Country.France),
        ("Baked Escargots", 0, 40, 360, Country.France),
        ("Spring Rolls", 700, 42, 330, Country.VietNam),
        ("Butter Popcorn", 0, 30, 240, Country.None),
        ("Ratatouille", 800, 50, 330, Country.France),
    };

    /// <summary>How many recipes the game has: one per row of the table.</summary>
    public static int RecipeCount => recipes.Length;

    public static RecipeData RecipeTable()
    {
        var data = new RecipeData();
        foreach (var r in recipes)
            data.listRecipeDataElement.Add(new RecipeDataElement
            {
                name = r.Name, unlockPrice = r.Price, sellingPrice = r.Sell, timePlay = r.Time, country = r.Country,
            });
        return data;
    }

    public static UserEmpty FirstWallet() => new() { dollar = 200, hint = 3, extraTime = 2 };

    public static RecipeDataSave FirstRecipeProgress()
    {
        var save = new RecipeDataSave();
        for (int i = 0; i < RecipeCount; i++) save.listRecipeSave.Add(new RecipeDataSaveElement { isUnlock = i == 0 });
        return save;
    }

    /// <summary>Four variants of every decoration type; the first of each is free and owned.</summary>
    public static FacilitiesSave FirstFacilities()
    {
        var save = new FacilitiesSave();
        foreach (var type in Enum.GetValues<FacilitesType>())
            for (int v = 0; v < 4; v++)
                save.listData.Add(new FacilitiesSaveElement
                {
                    type = type, indexFacilites = v, isUnlocked = v == 0, valueUnlock = v * 150,
                });
        return save;
    }
}
