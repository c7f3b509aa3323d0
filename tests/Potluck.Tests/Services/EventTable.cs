namespace Potluck.Tests.Services;

/// <summary>
/// Every analytics event the game may send: its name, its parameters in the order sent and, for the resource
/// events, the values each kind of spending or earning carries (null where any value goes).
/// </summary>
static class EventTable
{
    sealed record Row(string Name, string[] Parameters, string?[]? Values = null);

    static readonly string[] Resource = { "resource_type", "resource_name", "resource_amount", "reason", "position" };

    static readonly Row[] Rows =
    {
        new("level_start", new[] { "level", "play_type", "total_duration_start", "play_index", "lose_index" }),
        new("level_end", new[] { "level", "play_type", "total_duration_start", "total_duration_end", "remain_duration", "time_duration",
            "play_index", "lose_index", "level_result", "lose_by" }),
        new("spend_resource", Resource, new[] { "booster", "hint", "1", "use", "ingame" }),
        new("spend_resource", Resource, new[] { "currency", "money", "500", "exchange", "ingame" }),
        new("spend_resource", Resource, new[] { "booster", "extra_time", "1", "use", "ingame" }),
        new("spend_resource", Resource, new[] { "currency", "money", "300", "exchange", "ingame" }),
        new("spend_resource", Resource, new[] { "currency", "money", null, "use", "home" }),
        new("earn_resource", Resource, new[] { "currency", "money", null, "reward", "restaurant" }),
        new("ad_request", new[] { "ad_format", "ad_platform", "ad_network", "placement", "is_load", "load_time" }),
        new("ad_show", new[] { "ad_format", "ad_platform", "ad_network", "placement", "is_show", "value", "currency" }),
        new("ad_complete", new[] { "ad_format", "ad_platform", "ad_network", "end_type", "ad_duration", "placement" }),
    };

    /// <summary>The event is one of the table's rows, parameter for parameter.</summary>
    public static bool Holds(string name, EventParameter[] parameters) => Rows.Any(row =>
        row.Name == name
        && row.Parameters.SequenceEqual(parameters.Select(p => p.Name))
        && (row.Values == null || row.Values.Zip(parameters).All(v => v.First == null || Equals(v.First, v.Second.Value))));

    /// <summary>Fails on the first recorded event that the table does not hold.</summary>
    public static void AssertHolds(IEnumerable<(string Name, EventParameter[] Parameters)> events)
    {
        foreach (var (name, parameters) in events)
            Assert.True(Holds(name, parameters), $"\"{name}\" ({string.Join(", ", parameters.Select(p => p.Name + "=" + p.Value))}) is not an event of the game");
    }
}
