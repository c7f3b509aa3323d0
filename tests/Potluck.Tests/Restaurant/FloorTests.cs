/*
 * Runs the restaurant floor in game time and checks how customers queue, sit, order and survive a
 * reopening. Most tests build a fixture, whose before callback writes preferences ahead of the
 * opening, then let the host run and read customers, chairs and preferences. A seat is stored per
 * chair under ChairHaveNPC plus its index, as recipe|indexClose|indexHat. The last test needs no
 * floor and checks only a record's JSON.
 */
using Potluck.Engine;

namespace Potluck.Tests.Restaurant;

public sealed class FloorTests
{
    [Fact]
    public void First_opening_sends_one_customer_from_the_door_who_takes_chair_0_and_orders_a_dish_in_stock()
    {
        // Recipe 2 is the only one in stock, which is why the order below must be 2.
        using var f = new RestaurantFixture(stock: new[] { (2, 3) });
        var first = Assert.Single(f.Customers);
        Assert.Equal(1, f.Prefs.GetInt("numberNpcForLineUp", 0));
        // A step from the door to the queue's front: by now it queues or is already on its way to the chair.
        Assert.Contains(first.state, new[] { NpcController.State.WaitLineUp, NpcController.State.Move });

        Assert.True(f.Host.WaitUntil(() => first.state == NpcController.State.Order, 20f));
        Assert.Equal(0, first.indexChair);
        Assert.True(f.Chair(0).isHaveNPC);
        Assert.Equal(2, first.indexRecipesOrder);
        Assert.True(first.objOrder!.ActiveSelf);
        // Only the recipe, the first field, is compared; the rest of the stored seat is left open.
        Assert.StartsWith("2|", f.Prefs.GetString("ChairHaveNPC0", ""));
    }

    [Fact]
    public void With_nothing_in_stock_a_customer_orders_an_unlocked_recipe_of_the_first_eighteen()
    {
        using var f = new RestaurantFixture();
        var first = f.Customers[0];
        Assert.True(f.Host.WaitUntil(() => first.state == NpcController.State.Order, 20f));
        // Both bounds are inclusive, so an order of 0 or 12 passes and 13 fails.
        Assert.InRange(first.indexRecipesOrder, 0, 12);
    }

    [Fact]
    public void A_later_opening_restores_the_stored_seats_and_fills_the_queue_to_five()
    {
        using var f = new RestaurantFixture(stock: new[] { (5, 1) }, before: p =>
        {
            // The stored queue of 2 must grow to 5, with the customer seated on chair 1 not
            // counted among them.
            p.SetInt("numberNpcForLineUp", 2);
            p.SetInt("MaxChairUnlocked", 1);
            p.SetInt("ChairUnlock1", 1);
            p.SetString("ChairHaveNPC1", "5|1|2");
        });
        var seated = f.SeatedAt(1);
        Assert.NotNull(seated);
        Assert.Equal(5, seated!.indexRecipesOrder);
        Assert.Equal((1, 2), (seated.indexClose, seated.indexHat));
        Assert.Same(f.Chair(1).Node, seated.Node.Parent);
        // Customers still walking to their place count as queued, so both states are added up.
        Assert.Equal(5, f.Customers.Count(c => c.state == NpcController.State.WaitLineUp || c.state == NpcController.State.Move));
        Assert.Equal(5, f.Prefs.GetInt("numberNpcForLineUp", 0));

        // Chair 0 is free: the front of the queue claims it at the first seating check.
        Assert.True(f.Host.WaitUntil(() => f.Chair(0).isHaveNPC, 3f));
    }

    /// <summary>
    /// The cases are text with no numbers, three numbers whose recipe index is 99, and a record
    /// with only two of its three fields.
    /// </summary>
    [Theory]
    [InlineData("not a seat")]
    [InlineData("99|0|0")]
    [InlineData("3|1")]
    public void A_stored_seat_that_cannot_be_read_is_dropped_and_the_chair_stays_free(string stored)
    {
        using var f = new RestaurantFixture(before: p =>
        {
            p.SetInt("numberNpcForLineUp", 2);
            p.SetInt("MaxChairUnlocked", 1);
            p.SetInt("ChairUnlock1", 1);
            p.SetString("ChairHaveNPC1", stored);
            // A readable seat beside the bad one shows that dropping one record leaves the others
            // restored.
            p.SetString("ChairHaveNPC0", "4|0|0");
        });
        // The bad record is removed from the store, not merely skipped.
        Assert.False(f.Prefs.HasKey("ChairHaveNPC1"));
        Assert.Null(f.SeatedAt(1));
        Assert.NotNull(f.SeatedAt(0));
    }

    /// <summary>
    /// MaxChairUnlocked is the highest bought index, so the count shown is that plus two, capped at
    /// the four chairs: 0 gives 2, while 3 would give 5 and stays at 4.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 3)]
    [InlineData(2, 4)]
    [InlineData(3, 4)]
    public void The_chairs_shown_are_those_bought_and_the_next_one_for_sale(int maxChairUnlocked, int shown)
    {
        using var f = new RestaurantFixture(before: p => p.SetInt("MaxChairUnlocked", maxChairUnlocked));
        for (int i = 0; i < 4; i++) Assert.Equal(i < shown, f.Chair(i).Node.ActiveSelf);
    }

    [Fact]
    public void The_spawner_stops_at_five_in_the_queue_and_starts_again_when_a_chair_is_freed()
    {
        using var f = new RestaurantFixture(before: p =>
        {
            p.SetInt("numberNpcForLineUp", 2);
            // Chair 0 starts taken and no other chair is bought, so nobody leaves the queue and it
            // can fill up.
            p.SetString("ChairHaveNPC0", "4|0|0");
        });
        f.Host.Wait(8f);
        Assert.Null(f.Controller.corountineSpawNPC);
        int before = f.Customers.Count;
        // The seated customer ordered recipe 4, so one portion must be in stock before the tap can
        // serve it.
        f.Hub.recipeDataSave.listRecipeSave[4].numberHave = 1;
        f.Tap(f.SeatedAt(0)!);
        f.Host.Wait(5.5f);
        Assert.NotNull(f.Controller.corountineSpawNPC);
        f.Host.Wait(2.5f);
        // With the served customer gone the count would be one below before, so exceeding that
        // takes a newcomer.
        Assert.True(f.Customers.Count > before - 1);
    }

    [Fact]
    public void Going_back_to_the_book_and_in_again_restarts_a_spawner_cut_short()
    {
        using var f = new RestaurantFixture();
        Assert.NotNull(f.Controller.corountineSpawNPC);
        f.Home.Main.ClickRecipe();
        f.Host.Wait(1.3f);
        f.Home.Main.ClickRestaurant();
        f.Host.Wait(1.1f);
        // IsRunning is checked as well because a handle that is not null could still belong to a
        // coroutine that was cut short.
        Assert.True(f.Controller.corountineSpawNPC!.IsRunning);
        int count = f.Customers.Count;
        f.Host.Wait(2.1f);
        Assert.True(f.Customers.Count > count);
    }

    [Fact]
    public void A_customer_s_plain_record_keeps_its_identifier_under_the_key_ID()
    {
        // The expected key is the member's own name, capitals included, since these options set no
        // naming policy.
        var options = new System.Text.Json.JsonSerializerOptions { IncludeFields = true };
        var text = System.Text.Json.JsonSerializer.Serialize(new NpcData { ID = "customer-7" }, options);
        Assert.Equal("{\"ID\":\"customer-7\"}", text);
        Assert.Equal("customer-7", System.Text.Json.JsonSerializer.Deserialize<NpcData>(text, options)!.ID);
    }
}
