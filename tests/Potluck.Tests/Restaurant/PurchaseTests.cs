/*
 * Plays chair and decoration purchases through a running game and checks what they leave in the
 * wallet, the preferences and the scene. Apart from the price table, each test builds its own
 * RestaurantFixture, so wallet and store start afresh. The dollars handed to the fixture pick the
 * case: exactly the price, or one short of it. The tests call the popups' click methods directly,
 * then let the host run before they read results that take time to settle. The last two tests turn
 * to the selected mark of decorations and the portion counts in the menu.
 */
using Potluck.Tests.Services;

namespace Potluck.Tests.Restaurant;

public sealed class PurchaseTests
{
    /// <summary>
    /// The argument is the highest chair unlocked so far, so 0 asks for the price of chair 1. From
    /// 2 upwards the price stays at 600.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 300)]
    [InlineData(2, 600)]
    [InlineData(3, 600)]
    public void The_next_chair_costs_100_300_then_600(int maxChairUnlocked, int price) =>
        Assert.Equal(price, PopupUnlockChairCanvas.PriceFor(maxChairUnlocked));

    /// <summary>
    /// Opens the offer by tapping the chair, as a player would. The time scale of 0 shows that the
    /// game stands still while the popup is up, and Assert.Single fails if the tap opened none or
    /// several.
    /// </summary>
    static PopupUnlockChairCanvas OfferChair1(RestaurantFixture f)
    {
        f.Host.Wait(0.2f);
        f.Tap(f.Chair(1));
        Assert.Equal(0f, f.Runtime.Clock.TimeScale);
        return Assert.Single(f.Runtime.FindAll<PopupUnlockChairCanvas>());
    }

    [Fact]
    public void Exactly_the_price_buys_the_chair_leaving_nothing_and_puts_the_next_chair_on_sale()
    {
        using var f = new RestaurantFixture(dollars: 100);
        var popup = OfferChair1(f);
        Assert.True(popup.btnUnlock!.Interactable);
        popup.ClickBuy();
        // The second click comes before another frame has run. It must not charge again: the
        // wallet has to end at 0, not at 100 - 200 = -100.
        popup.ClickBuy();
        f.Host.Wait(0.5f);
        Assert.Equal(0, f.Hub.userEmpty.dollar);
        Assert.Equal(1f, f.Runtime.Clock.TimeScale);
        Assert.True(f.Chair(1).isUnlock);
        Assert.Equal(1, f.Prefs.GetInt("ChairUnlock1", 0));
        Assert.Equal(1, f.Prefs.GetInt("MaxChairUnlocked", 0));
        Assert.True(f.Chair(2).Node.ActiveSelf);
        Assert.Empty(f.EventsNamed("spend_resource"));
        EventTable.AssertHolds(f.Analytics.Events);
        Assert.Empty(f.Runtime.FindAll<PopupUnlockChairCanvas>());
    }

    [Fact]
    public void One_dollar_short_the_buy_button_is_off_and_closing_restores_the_time_scale()
    {
        using var f = new RestaurantFixture(dollars: 99);
        var popup = OfferChair1(f);
        Assert.False(popup.btnUnlock!.Interactable);
        popup.ClosePanel();
        f.Host.Wait(0.7f);
        Assert.Equal(1f, f.Runtime.Clock.TimeScale);
        Assert.Equal(99, f.Hub.userEmpty.dollar);
        Assert.False(f.Chair(1).isUnlock);
    }

    [Fact]
    public void A_buy_that_finds_the_wallet_short_when_it_pays_charges_nothing()
    {
        using var f = new RestaurantFixture(dollars: 100);
        var popup = OfferChair1(f);
        // The popup opened while the wallet still held 100, so its button was judged on that sum.
        // Only a check at the moment of paying can refuse the 40.
        f.Hub.userEmpty.dollar = 40;
        popup.ClickBuy();
        f.Host.Wait(0.5f);
        Assert.Equal(40, f.Hub.userEmpty.dollar);
        Assert.False(f.Chair(1).isUnlock);
        Assert.Empty(f.EventsNamed("spend_resource"));
    }

    [Fact]
    public void A_decoration_bought_at_exactly_its_price_is_selected_at_once_and_saved_as_bought()
    {
        using var f = new RestaurantFixture(dollars: 150);
        var row = f.Hub.GetFacilitiesElement(FacilitesType.Door, 1)!;
        var popup = f.Runtime.Resources.Instantiate(PopupIntoItemCanvas.TemplatePath)!.Get<PopupIntoItemCanvas>()!;
        popup.Show(row);
        Assert.True(popup.btnBuy!.Interactable);
        popup.ClickBuy();
        popup.ClickBuy();
        f.Host.Wait(0.7f);
        Assert.Equal(0, f.Hub.userEmpty.dollar);
        Assert.True(row.isUnlocked);
        // The default of -1 tells a missing key from variant 0.
        Assert.Equal(1, f.Prefs.GetInt("Door", -1));
        // Matches the raw JSON text, so the order of the fields and the lack of spaces count as
        // well.
        Assert.Contains("\"type\":2,\"indexFacilites\":1,\"isUnlocked\":true", f.Prefs.GetString("FacilitiesSave", ""));
        var door = f.Runtime.FindAll<FacilitiesObject>(true).Find(o => o.facilitiesType == FacilitesType.Door)!;
        Assert.Same(f.Runtime.Resources.LoadSprite("Facilities/Door/1"), door.sprThis!.Sprite);
        Assert.Empty(f.EventsNamed("spend_resource"));
        EventTable.AssertHolds(f.Analytics.Events);
    }

    [Fact]
    public void One_dollar_short_a_decoration_cannot_be_bought()
    {
        using var f = new RestaurantFixture(dollars: 149);
        var popup = f.Runtime.Resources.Instantiate(PopupIntoItemCanvas.TemplatePath)!.Get<PopupIntoItemCanvas>()!;
        popup.Show(f.Hub.GetFacilitiesElement(FacilitesType.Door, 1)!);
        Assert.False(popup.btnBuy!.Interactable);
    }

    [Fact]
    public void Selecting_a_bought_variant_moves_the_selected_mark_and_an_unset_type_draws_nothing()
    {
        using var f = new RestaurantFixture(before: p => p.DeleteKey("Tree"));
        // Marks the variant as bought without paying, so that the click below selects it instead
        // of offering it for sale.
        f.Hub.GetFacilitiesElement(FacilitesType.Wall, 2)!.isUnlocked = true;
        var cells = f.Runtime.FindAll<FacilitiesUIElement>(true).FindAll(c => c.facilitiesType == FacilitesType.Wall);
        var tree = f.Runtime.FindAll<FacilitiesObject>(true).Find(o => o.facilitiesType == FacilitesType.Tree)!;
        Assert.False(tree.sprThis!.Enabled);

        cells.Find(c => c.indexFacities == 2)!.ClickUnlock();
        Assert.Equal(2, f.Prefs.GetInt("Wall", -1));
        var selected = cells.Find(c => c.indexFacities == 2)!;
        var former = cells.Find(c => c.indexFacities == 0)!;
        var forSale = cells.Find(c => c.indexFacities == 3)!;
        Assert.True(selected.objSelected!.ActiveSelf);
        Assert.False(former.objSelected!.ActiveSelf);
        Assert.Equal("Select", former.lcLock!.Term);
        Assert.Equal("Resources", forSale.lcLock!.Term);
        Assert.Equal("450", forSale.lcLock.Parameters["Value"]);
    }

    [Fact]
    public void The_menu_count_of_a_dish_follows_the_stock_when_it_is_told_to()
    {
        using var f = new RestaurantFixture(stock: new[] { (3, 2) });
        var cell = f.Runtime.FindAll<RecipesObject>(true).Find(c => c.indexRecipes == 3)!;
        // Recipe 20 lies beyond those the fixture unlocks, so its cell must hide the count.
        var locked = f.Runtime.FindAll<RecipesObject>(true).Find(c => c.indexRecipes == 20)!;
        Assert.Equal("x2", cell.txtNumber!.Text);
        Assert.False(locked.objNumber!.ActiveSelf);
        // Changing the stock alone is not what refreshes the cell; the call for index 3 is.
        f.Hub.recipeDataSave.listRecipeSave[3].numberHave = 1;
        RestaurantMenuRecipesCanvas.ChangeCountRecipes(3);
        Assert.Equal("x1", cell.txtNumber.Text);
    }
}
