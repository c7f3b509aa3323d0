/*
 * Runs five kinds of purchase twice, once a dollar short and once with the exact price, and checks
 * how the button is drawn and what a tap does. Open builds the right screen for each purchase and
 * hands back its runtime, host, button, price and clean-up action. DrawnDisabled reads the draw
 * list rather than a flag on the button, and Press taps the screen, so both go through what the
 * player sees. The last test applies the same drawing check to the arrow buttons.
 */
using Potluck.Engine;
using Potluck.Tests.Restaurant;

namespace Potluck.Tests.Home;

/// <summary>
/// Buttons as the player sees them: one that cannot act is drawn disabled, and a press on a purchase the wallet
/// cannot pay is answered with a toast that says so, spending nothing.
/// </summary>
public class UnaffordableTests
{
    /// <summary>The button's graphics as the next frame draws them: true when every one of them is drawn disabled.</summary>
    static bool DrawnDisabled(Runtime runtime, UiButton button)
    {
        var items = new List<UiDrawItem>();
        runtime.Ui.CollectDrawItems(items);
        var own = items.FindAll(i => Under(i.Graphic.Node, button.Node));
        // TrueForAll is true for an empty list, so a button that draws nothing would otherwise
        // pass as disabled.
        Assert.NotEmpty(own);
        return own.TrueForAll(i => i.Disabled);
    }

    /// <summary>
    /// Walks up the parents starting with the node itself, so the button's own graphic counts as
    /// well as those nested below it. Reaching the root without a match gives false.
    /// </summary>
    static bool Under(Node? node, Node button)
    {
        for (; node != null; node = node.Parent) if (node == button) return true;
        return false;
    }

    static void Press(HeadlessHost host, UiButton button) => host.TapScreen(button.Node.Get<UiRect>()!.ScreenPivot);

    /// <summary>
    /// Counts only toasts carrying this notice, so a toast about a successful purchase does not
    /// disturb the check.
    /// </summary>
    static int Toasts(Runtime runtime, NotificationType notice) =>
        runtime.FindAll<NotificationCanvas>().Count(t => t.lcNoti!.Term == notice.ToString());

    /// <summary>Opens a purchase with <paramref name="dollars"/> in the wallet and answers its buy button.</summary>
    public static TheoryData<string> Purchases => new() { "recipe", "chair", "decoration", "hint step", "extra minute" };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void A_purchase_one_dollar_short_is_drawn_disabled_and_a_press_says_so_and_spends_nothing(string purchase)
    {
        // The affordable run is the control: it shows that the same button is enabled and really
        // buys when one more dollar is there.
        foreach (bool afford in new[] { false, true })
        {
            var (runtime, host, button, price, dispose) = Open(purchase, afford);
            // Disposing in the finally block also happens after a failed assertion, so the static
            // hub is not left behind for the next run.
            try
            {
                host.Wait(1f);
                Assert.Equal(!afford, DrawnDisabled(runtime, button));
                int before = ObjectPooling.THIS!.userEmpty.dollar;
                Assert.Equal(afford ? price : price - 1, before);
                Press(host, button);
                host.Wait(1f);
                Assert.Equal(afford ? 0 : 1, Toasts(runtime, NotificationType.NotEnoughMoney));
                if (!afford) Assert.Equal(before, ObjectPooling.THIS!.userEmpty.dollar);
                else Assert.True(host.WaitUntil(() => ObjectPooling.THIS!.userEmpty.dollar == 0, 2f), $"the {purchase} was not bought");
            }
            finally { dispose(); }
        }
    }

    /// <summary>
    /// Each case gives the wallet either the price or the price less one, and opens the popup only
    /// after the wallet is set. The caller owns the returned action and must run it.
    /// </summary>
    static (Runtime, HeadlessHost, UiButton, int, Action) Open(string purchase, bool afford)
    {
        switch (purchase)
        {
            case "recipe":
            {
                // Taken from the recipe table, so this case follows a change of price; the chair
                // and decoration cases below repeat theirs as numbers, 100 and 150.
                int price = BootContent.RecipeTable().listRecipeDataElement[13].unlockPrice;
                var home = new HomeFixture(dollars: afford ? price : price - 1);
                home.Card.ShowPanel(13);
                return (home.Runtime, home.Host, home.Card.trnBtnUnlock!.Get<UiButton>()!, price, home.Dispose);
            }
            case "chair":
            {
                var f = new RestaurantFixture(dollars: afford ? 100 : 99);
                f.Host.Wait(0.2f);
                f.Chair(1).ClickUnlock();
                return (f.Runtime, f.Host, f.Runtime.Find<PopupUnlockChairCanvas>()!.btnUnlock!, 100, f.Dispose);
            }
            case "decoration":
            {
                var f = new RestaurantFixture(dollars: afford ? 150 : 149);
                var popup = f.Runtime.Resources.Instantiate(PopupIntoItemCanvas.TemplatePath)!.Get<PopupIntoItemCanvas>()!;
                popup.Show(f.Hub.facilitiesDataSave.listData[1]);
                return (f.Runtime, f.Host, popup.btnBuy!, 150, f.Dispose);
            }
            case "hint step":
            {
                var level = Screens.Started(200);
                // Two hint steps, both still locked, leave one to be bought.
                level.Manager.listBoolUnlock = new List<bool> { false, false };
                level.Manager.hintCanvas!.ArrangeTiles();
                level.Wallet(afford ? HintCanvas.Price : HintCanvas.Price - 1, 0, 0);
                level.Display.ShowHintCanvas();
                return (level.Runtime, level.Host, level.Manager.hintCanvas.btnUnlockByDollar!, HintCanvas.Price, level.Dispose);
            }
            // Handles "extra minute", but also any name without a case of its own, so a new
            // purchase needs its case added above.
            default:
            {
                var level = Screens.Started(200);
                level.Wallet(afford ? NeedMoreTimeCanvas.Price : NeedMoreTimeCanvas.Price - 1, 0, 0);
                level.Display.NeedMoreTime();
                return (level.Runtime, level.Host, level.Popup<NeedMoreTimeCanvas>()!.btnBuy!, NeedMoreTimeCanvas.Price, level.Dispose);
            }
        }
    }

    [Fact]
    public void Arrows_at_the_end_of_their_row_are_drawn_disabled_and_the_others_not()
    {
        // Mark 1 opens the book at page 0, where only the previous arrow has nowhere to go.
        using var home = new HomeFixture(mark: 1);
        var settings = home.Settings;
        settings.OpenPanel();
        home.Host.Wait(1f);
        Assert.True(DrawnDisabled(home.Runtime, home.Book.btnPrev!.btnThis!));
        Assert.False(DrawnDisabled(home.Runtime, home.Book.btnNext!.btnThis!));
        Assert.True(DrawnDisabled(home.Runtime, settings.btnPrev!));
        Assert.False(DrawnDisabled(home.Runtime, settings.btnNext!));
        // One press reaches the second and last language, so the two arrows swap states, and they
        // must do so without any time being stepped.
        Press(home.Host, settings.btnNext!);
        Assert.False(DrawnDisabled(home.Runtime, settings.btnPrev!));
        Assert.True(DrawnDisabled(home.Runtime, settings.btnNext!));
        Localization.UseIndex(0);
    }
}
