/*
 * Checks that RecordJson turns plain classes into one line of JSON and back. Dish and its
 * relatives exist only as samples: they cover text, numbers, an enum, a list, a nested object and
 * inheritance, with defaults that show which fields a parse left alone.
 */
using Potluck.Engine;

namespace Potluck.Engine.Tests.Storage;

public enum Doneness { Raw, Cooked, Burnt }

public class Dish
{
    public string Name = "";
    public int Stars;
    public float Seconds = 1.5f;
    public Doneness State = Doneness.Cooked;
    public List<int> Steps = new();
    public Garnish? Garnish;
    /// <summary>
    /// A property, not a field: it must be neither written nor read.
    /// </summary>
    public int Hidden { get; set; } = 42;
}

public class Garnish
{
    public string Herb = "basil";
}

public class SpecialDish : Dish
{
    public bool Signature;
}

public class RecordJsonTests
{
    [Fact]
    public void Fields_are_written_by_name_in_declaration_order_on_one_line()
    {
        var dish = new SpecialDish { Name = "Soup", Stars = 3, State = Doneness.Burnt, Steps = { 2, 1 }, Garnish = new Garnish(), Signature = true };
        // The enum is written as its number (Burnt is 2), and the inherited fields come before
        // Signature.
        Assert.Equal(
            "{\"Name\":\"Soup\",\"Stars\":3,\"Seconds\":1.5,\"State\":2,\"Steps\":[2,1],\"Garnish\":{\"Herb\":\"basil\"},\"Signature\":true}",
            RecordJson.ToJson(dish));
    }

    [Fact]
    public void Reading_ignores_unknown_keys_and_leaves_missing_ones_at_their_defaults()
    {
        // Names match by case, so "stars":9 doesn't replace the 5, and Hidden stays 42 although
        // the text sets it.
        Assert.True(RecordJson.TryParse<Dish>("{\"Stars\":5,\"Colour\":\"red\",\"Steps\":[4],\"Hidden\":1,\"stars\":9}", out var dish));
        Assert.Equal(5, dish.Stars);
        Assert.Equal(new[] { 4 }, dish.Steps);
        Assert.Equal(1.5f, dish.Seconds);
        Assert.Equal(Doneness.Cooked, dish.State);
        Assert.Equal("", dish.Name);
        Assert.Equal(42, dish.Hidden);
    }

    [Fact]
    public void A_record_survives_a_round_trip()
    {
        var dish = new Dish { Name = "Crêpe", Stars = -1, Seconds = 0.1f, State = Doneness.Raw, Steps = { 7 } };
        Assert.True(RecordJson.TryParse<Dish>(RecordJson.ToJson(dish), out var back));
        // Dish has no equality of its own, so the two are compared through their JSON.
        Assert.Equal(RecordJson.ToJson(dish), RecordJson.ToJson(back));
        Assert.Equal(0.1f, back.Seconds);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("{\"Stars\":\"three\"}")]
    [InlineData("{\"Stars\":3")]
    public void Unreadable_text_reports_failure_instead_of_throwing(string? text)
    {
        // One value of the wrong type fails the whole parse, and no half-filled object comes out.
        Assert.False(RecordJson.TryParse<Dish>(text, out var dish));
        Assert.Null(dish);
    }
}
