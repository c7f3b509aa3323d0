/*
 * Checks the hub that holds the saved records: seeding on a first run, loading on later ones,
 * falling back when a record is unreadable, and its queries, loading curtain and change event.
 * Tests fill a MemoryPreferenceStore, load the boot scene through TestGame and compare the hub's
 * objects with the stored text. Loading that scene is enough to have the records ready; time is
 * stepped only where a scene change or the curtain needs it. The last test uses the recipe
 * importer on a bare runtime, without the hub.
 */
using Potluck.Engine;

namespace Potluck.Tests;

public class HubTests
{
    /// <summary>
    /// Only the beginning of the record: the array is left open, so the test pins the first row and
    /// its field order but not the rows after it.
    /// </summary>
    const string FirstRecipes =
        "{\"listRecipeSave\":[{\"isUnlock\":true,\"numberHave\":0,\"numberStarUnlock\":0}";

    [Fact]
    public void The_first_run_seeds_the_store_and_opens_the_pizza_level()
    {
        using var game = new TestGame();
        game.Boot("Level1");
        var p = game.Prefs;
        Assert.Equal(1, p.GetInt("RecipeMaxUnlocked"));
        // A fallback of -5 shows that 0 was really stored and is not just the answer for a missing
        // key.
        foreach (var key in new[] { "Table", "Chair", "Door", "Wall" }) Assert.Equal(0, p.GetInt(key, -5));
        Assert.Equal("{\"dollar\":200,\"hint\":3,\"extraTime\":2}", p.GetString("UserEmptySave"));
        Assert.StartsWith(FirstRecipes, p.GetString("RecipeDataSave"));
        Assert.StartsWith("{\"listData\":[{\"type\":0,\"indexFacilites\":0,\"isUnlocked\":true,\"valueUnlock\":0}", p.GetString("FacilitiesSave"));
    }

    [Fact]
    public void A_later_run_loads_the_records_and_writes_nothing_at_start()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("RecipeMaxUnlocked", 3);
        // Holds a field the record does not know, which loading has to tolerate.
        prefs.SetString("UserEmptySave", "{\"dollar\":77,\"hint\":1,\"extraTime\":0,\"oldField\":5}");
        prefs.SetString("RecipeDataSave", RecordJson.ToJson(BootContent.FirstRecipeProgress()));
        prefs.SetString("FacilitiesSave", RecordJson.ToJson(BootContent.FirstFacilities()));
        using var game = new TestGame(prefs);
        var wallet = prefs.GetString("UserEmptySave");
        game.Runtime.Scenes.Load(GameSetup.BootScene);
        Assert.Equal(77, game.Hub.userEmpty.dollar);
        Assert.Equal(1, game.Hub.userEmpty.hint);
        // The text must stay exactly as it was, unknown field included; loading and saving again
        // would be expected to drop that field.
        Assert.Equal(wallet, prefs.GetString("UserEmptySave"));
        // Read before any time is stepped, so it covers the loading of the records and not the
        // later move to Home.
        Assert.Equal(0, prefs.SaveCount);
        game.Host.WaitUntil(() => game.Runtime.Scenes.ActiveName == "Home", 5f);
        Assert.Equal("Home", game.Runtime.Scenes.ActiveName);
    }

    [Theory]
    [InlineData("not json at all")]
    [InlineData("")]
    [InlineData(null)]
    public void A_broken_or_missing_record_falls_back_to_its_first_run_contents(string? walletText)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("RecipeMaxUnlocked", 2);
        // For null the key is not written at all, which is the missing case; the other two store
        // unreadable text.
        if (walletText != null) prefs.SetString("UserEmptySave", walletText);
        using var game = new TestGame(prefs);
        game.Runtime.Scenes.Load(GameSetup.BootScene);
        Assert.Equal(200, game.Hub.userEmpty.dollar);
        // The recipe record is missing in each case here, so its 24 rows come from the first-run
        // contents.
        Assert.Equal(24, game.Hub.recipeDataSave.listRecipeSave.Count);
    }

    [Fact]
    public void Testing_mode_unlocks_every_recipe_on_load_and_save()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("RecipeMaxUnlocked", 2);
        prefs.SetString("RecipeDataSave", RecordJson.ToJson(BootContent.FirstRecipeProgress()));
        using var game = new TestGame(prefs, new GameOptions { DeveloperSwitch = true });
        game.Runtime.Scenes.Load(GameSetup.BootScene);
        Assert.All(game.Hub.recipeDataSave.listRecipeSave, r => Assert.True(r.isUnlock));
        // Saving is checked apart from loading, because the stored text still held locked recipes
        // until now.
        game.Hub.SaveRecipeData();
        Assert.DoesNotContain("\"isUnlock\":false", prefs.GetString("RecipeDataSave"));
    }

    [Fact]
    public void Queries_answer_their_fallbacks_and_only_eligible_rows()
    {
        using var game = new TestGame();
        game.Runtime.Scenes.Load(GameSetup.BootScene);
        var hub = game.Hub;
        var rows = hub.recipeDataSave.listRecipeSave;
        // With every row locked the two queries give different fallbacks: -1 for a recipe in
        // stock, 0 for an unlocked one.
        foreach (var r in rows) r.isUnlock = false;
        Assert.Equal(-1, hub.GetRecipesHave());
        Assert.Equal(0, hub.GetRecipesUnlocked());
        // Row 5 has stock but is locked, and row 20 is unlocked but has no stock, so a query that
        // mixes up the two conditions gives itself away.
        rows[5].numberHave = 2;
        rows[20].isUnlock = true;
        // Asking 20 times would expose an answer that varies from call to call.
        for (int i = 0; i < 20; i++)
        {
            Assert.Equal(5, hub.GetRecipesHave());
            Assert.Equal(0, hub.GetRecipesUnlocked());
        }
        // A type and index without a row give null, not an exception.
        Assert.Null(hub.GetFacilitiesElement(FacilitesType.Tree, 99));
        Assert.Equal(150, hub.GetFacilitiesElement(FacilitesType.Tree, 1)!.valueUnlock);
    }

    [Fact]
    public void A_close_never_cancels_an_earlier_opening_s_scheduled_close()
    {
        using var game = new TestGame();
        game.Runtime.Scenes.Load(GameSetup.BootScene);
        var hub = game.Hub;
        var curtain = hub.cgPreLoading!;
        // Each opening schedules its own close 5 seconds later. The first is due at 5 s; the early
        // close at 1 s leaves it pending, and the curtain opens again at 3 s. It is still up at
        // 4.9 s and down at 5.1 s, only 2.1 seconds into the second opening.
        hub.OpenCgPreLoading();
        game.Host.Wait(1f);
        hub.CloseCgPreLoading();
        game.Host.Wait(2f);
        hub.OpenCgPreLoading();
        Assert.Equal(1f, curtain.Alpha);
        game.Host.Wait(1.9f);
        Assert.Equal(1f, curtain.Alpha);
        game.Host.Wait(0.2f);
        Assert.Equal(0f, curtain.Alpha);
    }

    [Fact]
    public void The_curtain_lifts_while_the_game_is_paused()
    {
        using var game = new TestGame();
        game.Runtime.Scenes.Load(GameSetup.BootScene);
        // With scaled time stopped, the scheduled close can only arrive if it counts real time.
        game.Runtime.Clock.TimeScale = 0;
        game.Hub.OpenCgPreLoading();
        game.Host.Wait(5.1f);
        Assert.Equal(0f, game.Hub.cgPreLoading!.Alpha);
    }

    [Fact]
    public void Listeners_see_the_new_wallet_before_it_is_written()
    {
        using var game = new TestGame();
        game.Runtime.Scenes.Load(GameSetup.BootScene);
        string? storedWhenRaised = null;
        // Captures what the store holds at the moment the event is raised: still 200, while the
        // hub's object already says 5. A listener must therefore read the hub, not the
        // preferences.
        void Listener() => storedWhenRaised = game.Prefs.GetString("UserEmptySave");
        ObjectPooling.onChangeResource += Listener;
        // The event is static, so the listener has to be removed even when saving throws.
        try
        {
            game.Hub.userEmpty.dollar = 5;
            game.Hub.SaveUserEmpty();
        }
        finally { ObjectPooling.onChangeResource -= Listener; }
        Assert.Contains("\"dollar\":200", storedWhenRaised);
        Assert.Contains("\"dollar\":5", game.Prefs.GetString("UserEmptySave"));
    }

    [Fact]
    public void The_recipe_importer_copies_each_row_of_the_text_into_the_row_at_its_index_and_no_further()
    {
        var runtime = new Runtime(new MemoryPreferenceStore());
        // Three rows of text for a table of two: the first has all fields, the second only a name,
        // and the third has no row to go to.
        runtime.Resources.AddText("Data/RecipeData",
            "[{\"name\":\"Soup\",\"unlockPrice\":7,\"sellingPrice\":9,\"timePlay\":120,\"country\":3}," +
            "{\"name\":\"Tea\"},{\"name\":\"Past the end\"}]");
        runtime.Scenes.Register("Import", _ => { });
        var scene = runtime.Scenes.Load("Import");
        var importer = scene.Create("Importer").Add<CSVRecipeImporter>();
        importer.recipeData = new RecipeData();
        importer.recipeData.listRecipeDataElement.AddRange(new[] { new RecipeDataElement(), new RecipeDataElement() });
        Assert.True(importer.UpdateRecipeDataData());
        var first = importer.recipeData.listRecipeDataElement[0];
        // The country arrives as the number 3 and is converted to the enum value.
        Assert.Equal(("Soup", 7, 9, 120, (Country)3), (first.name, first.unlockPrice, first.sellingPrice, first.timePlay, first.country));
        Assert.Equal("Tea", importer.recipeData.listRecipeDataElement[1].name);
        // The importer fills rows that exist and does not add any, so the table's length decides
        // how much is read.
        Assert.Equal(2, importer.recipeData.listRecipeDataElement.Count);
    }
}
