/*
 * Checks the home screen against the stored progress mark: which page the recipe book opens at,
 * what its cells show, how its pages turn and when the restaurant can be entered. Each test boots
 * its own HomeFixture with a chosen mark, calls the screen's handlers directly and steps the
 * host's time past the animations before it reads the result. Recipe numbers start at 1, while
 * pages, cells and saved rows count from 0.
 */
using Potluck.Engine;

namespace Potluck.Tests.Home;

public class HomeScreenTests
{
    /// <summary>
    /// The rows follow (mark - 1) / 6, held between 0 and 3: mark 6 gives 5 / 6 = 0, mark 7 gives 6
    /// / 6 = 1, and mark 40 gives 6, which is cut to 3. A negative mark opens page 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(6, 0)]
    [InlineData(7, 1)]
    [InlineData(19, 3)]
    [InlineData(24, 3)]
    [InlineData(40, 3)]
    [InlineData(-3, 0)]
    public void The_book_opens_at_the_page_of_the_progress_mark(int mark, int page)
    {
        using var home = new HomeFixture(mark: mark);
        Assert.Equal(page, home.Book.currentPaper);
        // Only page 0 has nothing before it, so its previous button is the one that must not
        // respond.
        Assert.Equal(page == 0 ? false : true, home.Book.btnPrev!.btnThis!.Interactable);
        Assert.True(home.Book.controlPage[page].isFirstShow);
        Assert.Equal(1f, home.Book.papers[page].Alpha);
    }

    [Fact]
    public void The_restaurant_stays_shut_below_mark_12_with_a_toast()
    {
        using var home = new HomeFixture(mark: 11);
        Assert.Equal(Material.Grey, home.Main.imgRestaurant!.Material);
        Assert.True(home.Main.objLock!.ActiveSelf);
        home.Main.ClickRestaurant();
        home.Host.Wait(1.2f);
        // Assert.Single both proves that one toast is up and returns it.
        var toast = Assert.Single(home.Toasts);
        Assert.Equal("UnlockRestaurant", toast.lcNoti!.Term);
        Assert.Equal(1f, toast.trnThis!.LocalScale.X, 3);
        Assert.False(home.Main.objRestaurantGamePlay!.ActiveSelf);
        toast.ClosePanel();
        home.Host.Wait(0.5f);
        Assert.Empty(home.Toasts);
    }

    [Fact]
    public void From_mark_12_the_restaurant_button_switches_modes()
    {
        using var home = new HomeFixture(mark: 12);
        Assert.Equal(Material.Default, home.Main.imgRestaurant!.Material);
        Assert.False(home.Main.objLock!.ActiveSelf);
        home.Main.ClickRestaurant();
        home.Host.Wait(1.2f);
        Assert.Empty(home.Toasts);
        Assert.True(home.Main.objRestaurantGamePlay!.ActiveSelf);
        // The recipe side must stop taking hits while the restaurant is in front, and take them
        // again after the switch back.
        Assert.False(home.Main.cgRecipe!.BlocksHits);
        Assert.False(home.Main.objLockRaycast!.ActiveSelf);
        home.Main.ClickRecipe();
        home.Host.Wait(1.3f);
        Assert.False(home.Main.objRestaurantGamePlay.ActiveSelf);
        Assert.True(home.Main.cgRecipe.BlocksHits);
    }

    [Fact]
    public void Turning_past_the_last_paper_plays_the_page_sound_but_shows_no_page()
    {
        using var home = new HomeFixture(mark: 24);
        // Mark 24 opens page 3, the last with recipes, yet one more turn is allowed: position 4 is
        // the back cover.
        Assert.True(home.Book.btnNext!.btnThis!.Interactable);
        home.Book.Flip(true);
        home.Host.Wait(0.6f);
        Assert.Equal(4, home.Book.currentPaper);
        Assert.False(home.Book.btnNext.btnThis.Interactable);
        Assert.Equal(1f, home.Book.backCover!.Alpha);
        home.Book.Flip(false);
        home.Host.Wait(0.6f);
        Assert.Equal(3, home.Book.currentPaper);
        // Turning back from the cover shows page 3 only. Page 2 has not been opened in this run,
        // so its first-show flag is still unset.
        Assert.False(home.Book.controlPage[2].isFirstShow);
    }

    [Fact]
    public void Cells_show_stars_padlock_and_price_from_the_records()
    {
        using var home = new HomeFixture(mark: 14, before: prefs =>
        {
            // Row 12 is recipe 13, the first cell of page 2, because 2 * 6 = 12. Two stars out of
            // three must light the first two.
            var save = BootContent.FirstRecipeProgress();
            save.listRecipeSave[12].isUnlock = true;
            save.listRecipeSave[12].numberStarUnlock = 2;
            prefs.SetString("RecipeDataSave", RecordJson.ToJson(save));
        });
        home.Host.Wait(3f);
        var cells = home.Book.controlPage[2].listRecipesElement;
        var played = cells[0];
        Assert.Equal(13, played.indexLevel);
        Assert.Equal(new[] { true, true, false }, played.objStarOns.Select(s => s.ActiveSelf));
        Assert.False(played.objLock!.ActiveSelf);
        // Recipe 14 is locked and has a price, so the cell shows the padlock and the cost
        // together.
        var forSale = cells[1];
        Assert.True(forSale.objLock!.ActiveSelf);
        Assert.True(forSale.objUnlockByDollar!.ActiveSelf);
        Assert.Equal("<sprite=0>300", forSale.txtNumberCashUnlock!.Text);
        Assert.Equal(Material.Grey, forSale.imgBGRecipes!.Material);
        // The next cell is locked too but offers no price.
        var byPlaying = cells[2];
        Assert.True(byPlaying.objLock!.ActiveSelf);
        Assert.False(byPlaying.objUnlockByDollar!.ActiveSelf);
    }
}
