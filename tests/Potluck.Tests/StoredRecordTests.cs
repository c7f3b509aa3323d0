/*
 * Checks that one damaged record does not drag the others down with it. Each case name from
 * Damages goes to Damaged, which answers the store key to spoil and the text to put there. The
 * test fills a store with three sound records, overwrites that one, boots the game and compares
 * what the hub then holds with what should have been kept or reset.
 */
using Potluck.Engine;

namespace Potluck.Tests;

/// <summary>Damaged player records in an otherwise sound store: each falls back alone to its first-run contents.</summary>
public class StoredRecordTests
{
    /// <summary>
    /// Each name is both the label of a test case and the key of the switch in Damaged, so the two
    /// must be spelt alike.
    /// </summary>
    public static TheoryData<string> Damages => new()
    {
        "wallet: a count below zero", "wallet: a number beyond an int", "wallet: null", "wallet: text for a count", "wallet: an array",
        "recipes: no list", "recipes: a row short", "recipes: a row more", "recipes: a null row", "recipes: four stars", "recipes: portions below zero",
        "facilities: no list", "facilities: a row short", "facilities: an unknown type", "facilities: rows swapped", "facilities: a price below zero",
    };

    static (string Key, string Text) Damaged(string damage)
    {
        var recipes = BootContent.FirstRecipeProgress();
        var facilities = BootContent.FirstFacilities();
        // These two spoil a fresh first-run record and serialise it, so the text differs from a
        // sound one only by the change made.
        string Recipes(Action<List<RecipeDataSaveElement>> change) { change(recipes.listRecipeSave); return RecordJson.ToJson(recipes); }
        string Facilities(Action<List<FacilitiesSaveElement>> change) { change(facilities.listData); return RecordJson.ToJson(facilities); }
        // The last arm takes whatever name the others do not, which here is the price below zero;
        // a new name needs its own arm above it, or it would test that price again.
        return damage switch
        {
            "wallet: a count below zero" => (StaticValue.UserEmptySave, "{\"dollar\":-5,\"hint\":1,\"extraTime\":1}"),
            "wallet: a number beyond an int" => (StaticValue.UserEmptySave, "{\"dollar\":1e39,\"hint\":1,\"extraTime\":1}"),
            "wallet: null" => (StaticValue.UserEmptySave, "null"),
            "wallet: text for a count" => (StaticValue.UserEmptySave, "{\"dollar\":\"lots\"}"),
            "wallet: an array" => (StaticValue.UserEmptySave, "[1,2,3]"),
            "recipes: no list" => (StaticValue.RecipeDataSave, "{\"listRecipeSave\":null}"),
            "recipes: a row short" => (StaticValue.RecipeDataSave, Recipes(rows => rows.RemoveAt(23))),
            "recipes: a row more" => (StaticValue.RecipeDataSave, Recipes(rows => rows.Add(new RecipeDataSaveElement()))),
            "recipes: a null row" => (StaticValue.RecipeDataSave, Recipes(rows => rows[4] = null!)),
            "recipes: four stars" => (StaticValue.RecipeDataSave, Recipes(rows => rows[0].numberStarUnlock = 4)),
            "recipes: portions below zero" => (StaticValue.RecipeDataSave, Recipes(rows => rows[2].numberHave = -1)),
            "facilities: no list" => (StaticValue.FacilitiesSave, "{\"listData\":null}"),
            "facilities: a row short" => (StaticValue.FacilitiesSave, Facilities(rows => rows.RemoveAt(0))),
            "facilities: an unknown type" => (StaticValue.FacilitiesSave, Facilities(rows => rows[3].type = (FacilitesType)99)),
            "facilities: rows swapped" => (StaticValue.FacilitiesSave, Facilities(rows => (rows[0], rows[1]) = (rows[1], rows[0]))),
            _ => (StaticValue.FacilitiesSave, Facilities(rows => rows[1].valueUnlock = -150)),
        };
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_record_falls_back_to_its_first_run_contents_and_the_others_are_kept(string damage)
    {
        // Each record is given values of its own, so that one which was kept can be told from one
        // which was reset.
        var wallet = new UserEmpty { dollar = 777, hint = 4, extraTime = 1 };
        var recipes = BootContent.FirstRecipeProgress();
        recipes.listRecipeSave[3].numberHave = 5;
        var facilities = BootContent.FirstFacilities();
        facilities.listData[1].isUnlocked = true;
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt(PrefKeys.RecipeMaxUnlocked, 12);
        prefs.SetString(StaticValue.UserEmptySave, RecordJson.ToJson(wallet));
        prefs.SetString(StaticValue.RecipeDataSave, RecordJson.ToJson(recipes));
        prefs.SetString(StaticValue.FacilitiesSave, RecordJson.ToJson(facilities));
        var (key, text) = Damaged(damage);
        // This must come after the sound records are stored, since it replaces the one under the
        // same key.
        prefs.SetString(key, text);

        using var game = new TestGame(prefs).Boot("Home");
        var hub = game.Hub;
        // The spoilt key picks the expected side of each comparison: for "wallet: null" the first
        // wallet is expected, but the recipes with 5 portions in row 3 and the facilities with row
        // 1 unlocked. Comparing the JSON text covers all that is serialised and needs no equality
        // on the record types.
        Assert.Equal(RecordJson.ToJson(key == StaticValue.UserEmptySave ? BootContent.FirstWallet() : wallet), RecordJson.ToJson(hub.userEmpty));
        Assert.Equal(RecordJson.ToJson(key == StaticValue.RecipeDataSave ? BootContent.FirstRecipeProgress() : recipes), RecordJson.ToJson(hub.recipeDataSave));
        Assert.Equal(RecordJson.ToJson(key == StaticValue.FacilitiesSave ? BootContent.FirstFacilities() : facilities), RecordJson.ToJson(hub.facilitiesDataSave));
    }
}
