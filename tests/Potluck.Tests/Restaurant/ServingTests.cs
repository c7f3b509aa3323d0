/*
 * Taps a customer restored from a stored chair record and checks what the tap does to stock,
 * wallet and saved records. Each test builds its restaurant with Seated, which fills the
 * preferences the scene starts from, then taps and, where later effects matter, advances the host
 * clock. Several checks read both the live records and the stored JSON, because one could change
 * without the other.
 */
using Potluck.Engine;

namespace Potluck.Tests.Restaurant;

public sealed class ServingTests
{
    /// <summary>
    /// The leading 4 of the chair record is the same recipe index that gets the stock, so the
    /// seated customer orders the dish whose portions the tests count; change both together.
    /// </summary>
    static RestaurantFixture Seated(int stock, int dollars = 200) => new(dollars, new[] { (4, stock) }, p =>
    {
        p.SetInt("numberNpcForLineUp", 5);
        p.SetString("ChairHaveNPC0", "4|0|1");
    });

    [Fact]
    public void Serving_spends_a_portion_frees_the_seat_and_pays_the_selling_price_once_in_one_save()
    {
        using var f = Seated(stock: 2);
        var npc = f.SeatedAt(0)!;
        var store = (MemoryPreferenceStore)f.Prefs;
        // Counted after the fixture is built, so saves made during set-up are left out and exactly
        // one more belongs to the tap.
        int saves = store.SaveCount;
        f.Tap(npc);
        int price = f.Hub.recipeData.listRecipeDataElement[4].sellingPrice;
        Assert.Equal(NpcController.State.Exit, npc.state);
        Assert.Equal(1, f.Hub.recipeDataSave.listRecipeSave[4].numberHave);
        Assert.Equal(200 + price, f.Hub.userEmpty.dollar);
        Assert.Equal(saves + 1, store.SaveCount);
        Assert.False(f.Prefs.HasKey("ChairHaveNPC0"));
        Assert.Contains("\"numberHave\":1", f.Prefs.GetString("RecipeDataSave", ""));
        Assert.Contains("\"dollar\":" + (200 + price), f.Prefs.GetString("UserEmptySave", ""));

        // Long enough for the customer to leave and the coin to land. The wallet must still hold
        // 200 plus one price, so the landing adds nothing to what the tap paid.
        f.Host.Wait(7.3f);
        Assert.Equal(200 + price, f.Hub.userEmpty.dollar);
        var earn = Assert.Single(f.EventsNamed("earn_resource"));
        Assert.Equal(price.ToString(), RestaurantFixture.Parameter(earn.Parameters, "resource_amount"));
        Assert.Equal("restaurant", RestaurantFixture.Parameter(earn.Parameters, "position"));
        Assert.Null(npc.Node.Parent);
        // Another customer may have taken the chair by now, so this compares identity and does not
        // expect an empty seat.
        Assert.NotSame(npc, f.Chair(0).seated);
    }

    [Fact]
    public void A_customer_whose_dish_is_out_of_stock_keeps_waiting_and_offers_the_level()
    {
        using var f = Seated(stock: 0);
        var npc = f.SeatedAt(0)!;
        f.Tap(npc);
        Assert.Equal(NpcController.State.Order, npc.state);
        var popup = Assert.Single(f.Runtime.FindAll<OutOfFoodCanvas>());
        Assert.Equal(4, popup.indexRecipes);
        Assert.True(f.Prefs.HasKey("ChairHaveNPC0"));
    }

    [Fact]
    public void Tapping_a_served_customer_again_spends_nothing_more()
    {
        using var f = Seated(stock: 3);
        var npc = f.SeatedAt(0)!;
        f.Tap(npc);
        // The first tap already moved the customer on from Order, so stock goes 3 to 2 and stays
        // there.
        f.Tap(npc);
        Assert.Equal(2, f.Hub.recipeDataSave.listRecipeSave[4].numberHave);
    }

    [Fact]
    public void Leaving_the_home_scene_before_the_coin_lands_keeps_the_dish_paid()
    {
        using var f = Seated(stock: 1);
        f.Tap(f.SeatedAt(0)!);
        // One second leaves the coin still on its way, so the scene change interrupts it; the
        // payment cannot depend on the landing.
        f.Host.Wait(1f);
        ObjectPooling.LoadingScene!.LoadNewScene("Level1");
        Assert.True(f.Host.WaitUntil(() => f.Runtime.Scenes.ActiveName == "Level1", 10f));
        int price = f.Hub.recipeData.listRecipeDataElement[4].sellingPrice;
        Assert.Equal(200 + price, f.Hub.userEmpty.dollar);
        Assert.Contains("\"dollar\":" + (200 + price), f.Prefs.GetString("UserEmptySave", ""));
    }
}
