using Potluck.Engine;

namespace Potluck.Tests.Restaurant;

/// <summary>
/// The books of a saved game that no level has been won in since <see cref="Seed"/> wrote it: the dollars it
/// holds must be the starting dollars, plus the selling price of every portion gone from stock, minus the price
/// of every recipe, chair and decoration bought since. A store whose wallet and items disagree has lost coins or
/// purchases.
/// </summary>
static class StoreLedger
{
    public const int StartingDollars = 3000;
    public const int StartingPortions = 40;
    /// <summary>Recipes 1 to 13 are unlocked at the start; those after them are locked and most have a price.</summary>
    public const int UnlockedRecipes = 13;

    /// <summary>Writes the starting game: progress mark 12, consent given, the restaurant opened once with a customer seated.</summary>
    public static void Seed(IPreferenceStore prefs)
    {
        prefs.SetInt("RecipeMaxUnlocked", 12);
        prefs.SetString("UserEmptySave", RecordJson.ToJson(new UserEmpty { dollar = StartingDollars }));
        var progress = BootContent.FirstRecipeProgress();
        for (int i = 0; i < UnlockedRecipes; i++)
        {
            progress.listRecipeSave[i].isUnlock = true;
            progress.listRecipeSave[i].numberHave = StartingPortions;
        }
        prefs.SetString("RecipeDataSave", RecordJson.ToJson(progress));
        prefs.SetString("FacilitiesSave", RecordJson.ToJson(BootContent.FirstFacilities()));
        prefs.SetInt(RestaurantKeys.NumberNpcForLineUp, 5);
        prefs.SetString(RestaurantKeys.ChairHaveNPC(0), "0|0|0");
        Services.ConsentStrings.GivenEarlier(prefs);
        prefs.Save();
    }

    /// <summary>What the store says was earned and bought, and whether its dollars agree with that.</summary>
    public static (int Served, int Bought, string? Disagreement) Read(IPreferenceStore prefs)
    {
        var table = BootContent.RecipeTable().listRecipeDataElement;
        var wallet = Record<UserEmpty>(prefs, "UserEmptySave");
        var progress = Record<RecipeDataSave>(prefs, "RecipeDataSave");
        var facilities = Record<FacilitiesSave>(prefs, "FacilitiesSave");
        var firstFacilities = BootContent.FirstFacilities().listData;
        int expected = StartingDollars, served = 0, bought = 0;
        for (int i = 0; i < table.Count; i++)
        {
            var row = progress.listRecipeSave[i];
            if (i < UnlockedRecipes)
            {
                int gone = StartingPortions - row.numberHave;
                served += gone;
                expected += gone * table[i].sellingPrice;
            }
            else if (row.isUnlock)
            {
                bought++;
                expected -= table[i].unlockPrice;
            }
        }
        for (int i = 0; i < facilities.listData.Count; i++)
            if (facilities.listData[i].isUnlocked && !firstFacilities[i].isUnlocked)
            {
                bought++;
                expected -= firstFacilities[i].valueUnlock;
            }
        for (int chair = 1; chair < 4; chair++)
            if (prefs.HasKey(RestaurantKeys.ChairUnlock(chair)))
            {
                bought++;
                expected -= PopupUnlockChairCanvas.PriceFor(chair - 1);
            }
        var disagreement = wallet.dollar == expected ? null
            : $"the wallet holds {wallet.dollar} dollars where {served} portions served and {bought} purchases make {expected}";
        return (served, bought, disagreement);
    }

    static T Record<T>(IPreferenceStore prefs, string key) =>
        RecordJson.TryParse<T>(prefs.GetString(key), out var record) ? record : throw new InvalidOperationException($"the store holds no readable {key}");
}
