/*
 * Checks what each star rating leads to: the in-game review flow, the store page as a fallback, or
 * a plain thank-you. Open puts a rating popup on the home screen with a simulated review and a
 * store page that only records addresses, and the tests then step time through the popup's delays.
 */
using Potluck.Engine;

namespace Potluck.Tests.Home;

public class RateTests
{
    /// <summary>
    /// Both collaborators are replaced before any star is pressed, so no browser opens. A non-null
    /// requestError makes the simulated review request fail.
    /// </summary>
    static (RateCanvas Rate, List<Uri> Opened, SimulatedStoreReview Review) Open(HomeFixture home, string? requestError = null)
    {
        var rate = home.Runtime.Resources.Instantiate(RateCanvas.TemplatePath)!.Get<RateCanvas>()!;
        var opened = new List<Uri>();
        rate.storePage = new StorePage(StorePage.DefaultAddress, opened.Add);
        var review = new SimulatedStoreReview(home.Runtime) { RequestError = requestError };
        rate.storeReview = review;
        home.Host.Wait(0.4f);
        return (rate, opened, review);
    }

    [Fact]
    public void Five_stars_run_the_review_flow_and_close_without_the_store_page()
    {
        using var home = new HomeFixture();
        var (rate, opened, review) = Open(home);
        rate.SetStar(5);
        // The first choice counts: this later single star must not turn the flow into the
        // thank-you case.
        rate.SetStar(1);
        home.Host.Wait(1.4f);
        // The dialog has to appear between 1.4 and 1.6 seconds after the press.
        Assert.Null(review.DialogConfirm);
        home.Host.Wait(0.2f);
        Assert.NotNull(review.DialogConfirm);
        review.DialogConfirm!.Click();
        home.Host.Wait(0.5f);
        Assert.True(rate.IsDestroyed);
        Assert.Empty(opened);
    }

    [Fact]
    public void A_failed_request_opens_the_store_page_once()
    {
        using var home = new HomeFixture();
        var (rate, opened, _) = Open(home, "no store");
        // Four stars take the review route as well, so the failed request reaches the store page.
        rate.SetStar(4);
        home.Host.Wait(2f);
        Assert.Equal(new Uri(StorePage.DefaultAddress), Assert.Single(opened));
        Assert.True(rate.IsDestroyed);
    }

    [Fact]
    public void Three_stars_or_fewer_thank_and_close_without_any_store_call()
    {
        using var home = new HomeFixture();
        var (rate, opened, review) = Open(home);
        rate.SetStar(3);
        home.Host.Wait(3.5f);
        Assert.True(rate.IsDestroyed);
        Assert.Empty(opened);
        Assert.Null(review.DialogConfirm);
    }

    [Fact]
    public void The_store_page_must_be_https() =>
        Assert.Throws<ArgumentException>(() => new StorePage("http://potluck-kitchen.example/store", _ => { }));
}
