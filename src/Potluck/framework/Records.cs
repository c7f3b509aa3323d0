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

/// <summary>The wallet.</summary>
public sealed class UserEmpty
{
    public int dollar;
    public int hint;
    public int extraTime;
}

/// <summary>Saved progress of one recipe.</summary>
public sealed class RecipeDataSaveElement
{
    public bool isUnlock;
    public int numberHave;
    public int numberStarUnlock;
}

/// <summary>Saved progress of every recipe, in level order.</summary>
public sealed class RecipeDataSave
{
    public List<RecipeDataSaveElement> listRecipeSave = new();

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
public sealed class FacilitiesSave
{
    public List<FacilitiesSaveElement> listData = new();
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
