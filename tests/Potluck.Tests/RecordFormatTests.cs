/*
 * Pins the stored JSON from both sides: the theory compares the text written for each sample
 * record, and the second test reads hand-written text back. Both go through RecordJson, which the
 * constructor first supplies with its compiled metadata. The last test uses System.Text.Json
 * directly with its own options, so it does not depend on that set-up.
 */
using Potluck.Engine;

namespace Potluck.Tests;

/// <summary>
/// The player records as they are stored, written through the metadata made at build time: the same text, byte
/// for byte, that stores already hold, and read back with unknown keys ignored and missing ones left alone.
/// </summary>
public class RecordFormatTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so this runs before each one and must bear
    /// being repeated.
    /// </summary>
    public RecordFormatTests() => RecordJson.UseCompiled(PlayerRecordJson.Default, PlayerRecordJson.Records);

    /// <summary>
    /// Each text fixes the key order, the enum numbers (Wall is 4, VietNam is 7) and that unset
    /// members are still written, as with unlockPrice 0. In the last one only the quotes are
    /// escaped; ở and the angle brackets stay as they are.
    /// </summary>
    public static TheoryData<object, string> Stored => new()
    {
        { new UserEmpty { dollar = 77, hint = 1, extraTime = 0 }, "{\"dollar\":77,\"hint\":1,\"extraTime\":0}" },
        {
            new RecipeDataSave { listRecipeSave = { new() { isUnlock = true, numberHave = 3, numberStarUnlock = 2 }, new() } },
            "{\"listRecipeSave\":[{\"isUnlock\":true,\"numberHave\":3,\"numberStarUnlock\":2},{\"isUnlock\":false,\"numberHave\":0,\"numberStarUnlock\":0}]}"
        },
        {
            new FacilitiesSave { listData = { new() { type = FacilitesType.Wall, indexFacilites = 1, isUnlocked = true, valueUnlock = 150 } } },
            "{\"listData\":[{\"type\":4,\"indexFacilites\":1,\"isUnlocked\":true,\"valueUnlock\":150}]}"
        },
        {
            new List<RecipeDataElement> { new() { name = "Phở \"bò\" <3>", sellingPrice = 12, timePlay = 240, country = Country.VietNam } },
            "[{\"name\":\"Phở \\\"bò\\\" <3>\",\"unlockPrice\":0,\"sellingPrice\":12,\"timePlay\":240,\"country\":7}]"
        },
    };

    [Theory]
    [MemberData(nameof(Stored))]
    public void Records_are_written_as_stores_hold_them(object record, string stored)
    {
        // The theory passes the record as object, so each arm restores its concrete type for the
        // call; a new type in Stored needs an arm here or its case throws.
        string written = record switch
        {
            UserEmpty r => RecordJson.ToJson(r),
            RecipeDataSave r => RecordJson.ToJson(r),
            FacilitiesSave r => RecordJson.ToJson(r),
            List<RecipeDataElement> r => RecordJson.ToJson(r),
            _ => throw new ArgumentException(record.GetType().Name),
        };
        Assert.Equal(stored, written);
    }

    [Fact]
    public void Reading_ignores_unknown_keys_and_leaves_missing_ones_as_made()
    {
        // "Hint" comes after "hint", so matching without regard to case would leave 1 instead of
        // 4.
        Assert.True(RecordJson.TryParse<UserEmpty>("{\"hint\":4,\"gems\":9,\"Hint\":1}", out var wallet));
        Assert.Equal((0, 4, 0), (wallet.dollar, wallet.hint, wallet.extraTime));
        Assert.True(RecordJson.TryParse<RecipeDataSave>("{\"listRecipeSave\":[{\"numberHave\":2}]}", out var progress));
        Assert.Equal((false, 2, 0), (progress.listRecipeSave[0].isUnlock, progress.listRecipeSave[0].numberHave, progress.listRecipeSave[0].numberStarUnlock));
        // A value of the wrong type is reported as false, not thrown.
        Assert.False(RecordJson.TryParse<UserEmpty>("{\"dollar\":\"lots\"}", out _));
    }

    [Fact]
    public void The_hint_record_declared_beside_the_stored_ones_reads_and_writes_its_steps()
    {
        // System.Text.Json skips public fields unless IncludeFields is set.
        var options = new System.Text.Json.JsonSerializerOptions { IncludeFields = true };
        var hints = new HintData { listHintData = { new() { isUnlockStep = true }, new() } };
        var text = System.Text.Json.JsonSerializer.Serialize(hints, options);
        Assert.Equal("{\"listHintData\":[{\"isUnlockStep\":true},{\"isUnlockStep\":false}]}", text);
        Assert.Equal(new[] { true, false }, System.Text.Json.JsonSerializer.Deserialize<HintData>(text, options)!.listHintData.Select(h => h.isUnlockStep));
    }
}
