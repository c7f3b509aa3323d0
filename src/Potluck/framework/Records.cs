using System.Text.Json.Serialization;

namespace Potluck;

/// <summary>How the level being played was entered.</summary>
public enum PlayType { home = 0, next = 1, replay = 2 }

/// <summary>A recipe's country of origin.</summary>
public enum Country { None = 0, England = 1, Japan = 2, Korean = 3, Italia = 4, ThaiLand = 5, France = 6, VietNam = 7 }

/// <summary>A restaurant decoration type.</summary>
public enum FacilitesType { Table = 0, Chair = 1, Door = 2, Curtan = 3, Wall = 4, DesertBar = 5, Tree = 6, CoffeBar = 7 }

/// <summary>The storage keys of the three player records.</summary>
public static class StaticValue
{
    public static string RecipeDataSave = "RecipeDataSave";
    public static string UserEmptySave = "UserEmptySave";
    public static string FacilitiesSave = "FacilitiesSave";
}

/// <summary>
/// A player record stored as JSON text. A stored copy is taken on load only when it fits the record's first-run
/// contents; a copy that does not (a list of another length, a missing row, a count out of range) is replaced
/// by them, so that no reader meets a shape the game never writes.
/// </summary>
public interface IPlayerRecord<T>
{
    bool Fits(T firstRun);
}

/// <summary>The wallet.</summary>
public sealed class UserEmpty : IPlayerRecord<UserEmpty>
{
    public int dollar;
    public int hint;
    public int extraTime;

    /// <summary>No count below zero: nothing is ever spent that the player does not have.</summary>
    public bool Fits(UserEmpty firstRun) => dollar >= 0 && hint >= 0 && extraTime >= 0;
}

/// <summary>Saved progress of one recipe.</summary>
public sealed class RecipeDataSaveElement
{
    public bool isUnlock;
    public int numberHave;
    public int numberStarUnlock;
}

/// <summary>Saved progress of every recipe, in level order.</summary>
public sealed class RecipeDataSave : IPlayerRecord<RecipeDataSave>
{
    public List<RecipeDataSaveElement> listRecipeSave = new();

    /// <summary>One row for every recipe, none missing, no portions below zero and at most three stars.</summary>
    public bool Fits(RecipeDataSave firstRun) =>
        listRecipeSave != null && listRecipeSave.Count == firstRun.listRecipeSave.Count
        && listRecipeSave.All(row => row != null && row.numberHave >= 0 && row.numberStarUnlock is >= 0 and <= 3);

    public void UnlockItem(int index)
    {
        if (index >= 0 && index < listRecipeSave.Count) listRecipeSave[index].isUnlock = true;
    }
}

/// <summary>One restaurant decoration variant.</summary>
public sealed class FacilitiesSaveElement
{
    public FacilitesType type;
    public int indexFacilites;
    public bool isUnlocked;
    public int valueUnlock;
}

/// <summary>Saved restaurant decorations.</summary>
public sealed class FacilitiesSave : IPlayerRecord<FacilitiesSave>
{
    public List<FacilitiesSaveElement> listData = new();

    /// <summary>The same decoration variants in the same order as on a first run, none with a price below zero.</summary>
    public bool Fits(FacilitiesSave firstRun) =>
        listData != null && listData.Count == firstRun.listData.Count
        && listData.Zip(firstRun.listData).All(pair => pair.First != null && pair.First.type == pair.Second.type
            && pair.First.indexFacilites == pair.Second.indexFacilites && pair.First.valueUnlock >= 0);
}

/// <summary>One row of the authored recipe table.</summary>
public sealed class RecipeDataElement
{
    public string name = "";
    public int unlockPrice;
    public int sellingPrice;
    public int timePlay;
    public Country country;
}

/// <summary>The authored recipe table, one row per level (index = level - 1).</summary>
public sealed class RecipeData
{
    public List<RecipeDataElement> listRecipeDataElement = new();
}

public sealed class HintDataElement
{
    public bool isUnlockStep;
}

/// <summary>Declared beside the records; nothing reads or writes it.</summary>
public sealed class HintData
{
    public List<HintDataElement> listHintData = new();
}

/// <summary>The player records' JSON, made at build time; written exactly as the reflection of the same fields would be.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(UserEmpty))]
[JsonSerializable(typeof(RecipeDataSave))]
[JsonSerializable(typeof(FacilitiesSave))]
[JsonSerializable(typeof(List<RecipeDataElement>))]
public sealed partial class PlayerRecordJson : JsonSerializerContext
{
    /// <summary>The record types, readied when the game starts.</summary>
    public static readonly Type[] Records = [typeof(UserEmpty), typeof(RecipeDataSave), typeof(FacilitiesSave), typeof(List<RecipeDataElement>)];
}
