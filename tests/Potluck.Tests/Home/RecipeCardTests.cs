/*
 * Checks the recipe card: which of its three endings it shows, and what buying a recipe does to
 * the wallet, the saved records, the analytics and the restaurant menu. Tests open the card with
 * ShowPanel, wait out its entrance and call UnlockByDollar directly. The card takes a recipe index
 * counted from 0, one less than the number it displays.
 */
using Potluck.Engine;

namespace Potluck.Tests.Home;

public class RecipeCardTests
{
    const int BeefSteak = 13; // recipe 14, price 300

    /// <summary>
    /// With the price at 300, a wallet of 300 ends at 0 and owns the recipe, while 299 stays at 299
    /// and owns nothing.
    /// </summary>
    [Theory]
    [InlineData(300, 0, true)]
    [InlineData(299, 299, false)]
    public void Unlocking_takes_exactly_the_price_or_changes_nothing(int dollars, int left, bool unlocked)
    {
        using var home = new HomeFixture(mark: 14, dollars: dollars);
        home.Card.ShowPanel(BeefSteak);
        home.Host.Wait(1.2f);
        home.Card.UnlockByDollar();
        home.Host.Wait(1.2f);
        Assert.Equal(left, home.Hub.userEmpty.dollar);
        Assert.Equal(unlocked, home.Hub.recipeDataSave.listRecipeSave[BeefSteak].isUnlock);
        // The stored text is checked besides the object in memory, so a change that was not saved
        // would fail here.
        Assert.Contains($"\"dollar\":{left}", home.Prefs.GetString("UserEmptySave"));
        Assert.Equal(unlocked ? 1 : 0, home.Analytics.Events.Count(e => e.Name == "spend_resource"));
        // A refused direct call raises no toast. The not-enough-money toast checked in
        // UnaffordableTests comes from tapping the button instead.
        Assert.Equal(unlocked ? 1 : 0, home.Toasts.Count);
        Assert.Equal(unlocked ? 1f : 0f, home.Card.trnBtnPlay!.LocalScale.X, 3);
        Assert.Equal(unlocked ? "0" : left.ToString(), home.Main.txtDollar!.Text);
        // Buying a recipe leaves the progress mark alone.
        Assert.Equal(14, home.Prefs.GetInt("RecipeMaxUnlocked"));
    }

    [Fact]
    public void A_second_press_charges_nothing_and_sends_one_spend_resource()
    {
        using var home = new HomeFixture(mark: 14, dollars: 1000);
        home.Card.ShowPanel(BeefSteak);
        home.Host.Wait(1.2f);
        home.Card.UnlockByDollar();
        // This press comes before any time passes, the third after the animations; neither may
        // charge again, so 1000 - 300 leaves 700.
        home.Card.UnlockByDollar();
        home.Host.Wait(1.2f);
        home.Card.UnlockByDollar();
        Assert.Equal(700, home.Hub.userEmpty.dollar);
        var spend = Assert.Single(home.Analytics.Events, e => e.Name == "spend_resource");
        Assert.Equal(new[] { "resource_type=currency", "resource_name=money", "resource_amount=300", "reason=use", "position=home" },
            spend.Parameters.Select(p => p.Name + "=" + p.Value));
        // The joined text above would look the same for a number, so the type is checked
        // separately: the amount is sent as a string.
        Assert.IsType<string>(spend.Parameters[2].Value);
    }

    [Fact]
    public void A_recipe_bought_on_the_card_shows_its_count_in_the_restaurant_menu_at_once()
    {
        using var home = new HomeFixture(mark: 14, dollars: 300);
        // A visit to the restaurant first makes sure its menu cells exist and were drawn with the
        // recipe locked. The search below includes inactive objects because that menu is hidden
        // again by then.
        home.Main.ClickRestaurant();
        home.Host.Wait(1.2f);
        home.Main.ClickRecipe();
        home.Host.Wait(1.2f);
        var cell = home.Runtime.FindAll<RecipesObject>(true).Single(c => c.indexRecipes == BeefSteak);
        Assert.False(cell.objNumber!.ActiveSelf);
        Assert.Same(home.Hub.materialGray, cell.imgThis!.Material);

        home.Card.ShowPanel(BeefSteak);
        home.Host.Wait(1.2f);
        home.Card.UnlockByDollar();
        // No time is stepped after the purchase, so the cell must refresh within the call itself.
        Assert.True(cell.objNumber.ActiveSelf);
        Assert.Equal("x0", cell.txtNumber!.Text);
        Assert.Same(Material.Default, cell.imgThis.Material);
    }

    /// <summary>Keeps what the store held at every save, as a run stopped right after it would find it.</summary>
    sealed class SnapshotStore : PreferenceValues
    {
        public readonly List<(string Wallet, string Recipes)> Saves = new();
        /// <summary>
        /// Both records are read at the same moment, so each entry is a consistent picture of the
        /// store at that save.
        /// </summary>
        protected override void Write() => Saves.Add((GetString("UserEmptySave"), GetString("RecipeDataSave")));
    }

    [Fact]
    public void A_run_stopped_between_the_two_saves_loses_no_dollars()
    {
        var store = new SnapshotStore();
        using var home = new HomeFixture(mark: 14, dollars: 300, prefs: store);
        home.Card.ShowPanel(BeefSteak);
        home.Host.Wait(1.2f);
        // Saves made while booting and opening the card are skipped; only those of the purchase
        // matter.
        int before = store.Saves.Count;
        home.Card.UnlockByDollar();
        foreach (var (wallet, recipes) in store.Saves.Skip(before))
        {
            // The wallet starts with exactly the price, so a charged one reads 300 - 300 = 0.
            bool charged = wallet.Contains("\"dollar\":0");
            bool owned = RecordJson.TryParse<RecipeDataSave>(recipes, out var save) && save!.listRecipeSave[BeefSteak].isUnlock;
            // A state that is owned but not yet charged is accepted; charged but not owned is the
            // one that would lose money. The recipe therefore has to be saved before the wallet,
            // or together with it.
            Assert.True(owned || !charged, "the wallet was charged before the recipe was saved");
        }
        // Without any save the loop would check nothing and the test would pass for no reason.
        Assert.True(store.Saves.Count > before);
    }

    /// <summary>
    /// One row for each ending: index 0 is already unlocked and can be played, index 13 can be
    /// bought, and index 14 shows the notice with neither button.
    /// </summary>
    [Theory]
    [InlineData(0, "", true, false, false)]
    [InlineData(BeefSteak, "<sprite=2>", false, true, false)]
    [InlineData(14, "<sprite=2>", false, false, true)]
    public void The_card_ends_in_play_unlock_or_the_notice(int recipe, string lockMark, bool play, bool unlock, bool notice)
    {
        using var home = new HomeFixture(mark: 14);
        home.Card.ShowPanel(recipe);
        home.Host.Wait(1.2f);
        var card = home.Card;
        Assert.Equal(lockMark, card.lcIndex!.Parameters["Value2"]);
        Assert.Equal((recipe + 1).ToString(), card.lcIndex.Parameters["Value1"]);
        Assert.Equal(play ? 1f : 0f, card.trnBtnPlay!.LocalScale.X, 3);
        Assert.Equal(unlock ? 1f : 0f, card.trnBtnUnlock!.LocalScale.X, 3);
        // The card's padlock goes with the unlock button only, so it is off in the notice case
        // too.
        Assert.Equal(unlock, card.objLock!.ActiveSelf);
        Assert.Equal(notice, card.objLockRequirePrevUnlock!.ActiveSelf);
        Assert.Equal(home.Hub.recipeData.listRecipeDataElement[recipe].name, card.lcName!.Term);
        Assert.Equal(home.Hub.recipeData.listRecipeDataElement[recipe].name + " Des", card.lcDes!.Term);
    }

    [Fact]
    public void A_recipe_without_a_country_shows_no_flag_and_closing_mid_entrance_resets_the_card()
    {
        using var home = new HomeFixture(mark: 14);
        home.Card.ShowPanel(3);
        Assert.False(home.Card.imgFlag!.Enabled);
        // Closing at 0.3 seconds interrupts the entrance. The longer wait after it gives any
        // leftover step time to show a button or a star that should be gone.
        home.Host.Wait(0.3f);
        home.Card.ClosePanel();
        home.Host.Wait(1.2f);
        Assert.False(home.Card.cgThis!.BlocksHits);
        Assert.Equal(0f, home.Card.trnBtnPlay!.LocalScale.X, 3);
        Assert.All(home.Card.objStarOn, s => Assert.False(s.ActiveSelf));
        // The same card is reused, so the flag hidden for index 3 has to come back for a recipe
        // that has one.
        home.Card.ShowPanel(0);
        Assert.True(home.Card.imgFlag.Enabled);
        Assert.Same(home.Runtime.Resources.LoadSprite("Flag/Italia"), home.Card.imgFlag.Sprite);
    }
}
