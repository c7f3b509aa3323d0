using System.Collections;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The hub of the boot scene, reached through <see cref="THIS"/>: the run-wide services, the recipe table, the
/// three saved player records, the input curtain, the grey materials and how the current level was entered.
/// It seeds the store on the first run and loads the records on later ones the moment it is created.
/// </summary>
public sealed class ObjectPooling : Component
{
    public static ObjectPooling? THIS;

    static ObjectPooling() => RecordJson.UseCompiled(PlayerRecordJson.Default, PlayerRecordJson.Records);

    public static LoadingScene? LoadingScene;
    public static IAdvertising MobileAdsController = PassThroughAdvertising.Instance;
    public static SoundAll? SoundAll;
    public static IAnalytics? AnalyticsEvent;
    public static event Action? onChangeResource;

    public bool isTesting;
    public UiGroup? cgPreLoading;
    public Material materialGray = Material.Grey;
    public Material materialSpriteDefault = Material.Default;
    public Material materialSpriteGray = Material.Grey;
    public RecipeData recipeData = BootContent.RecipeTable();
    public RecipeDataSave recipeDataSave = BootContent.FirstRecipeProgress();
    public UserEmpty userEmpty = BootContent.FirstWallet();
    public FacilitiesSave facilitiesDataSave = BootContent.FirstFacilities();
    public PlayType playType = PlayType.home;

    IPreferenceStore Prefs => Runtime.Prefs;

    /// <summary>The toasts on screen, oldest first.</summary>
    public readonly List<NotificationCanvas> notices = new();

    /// <summary>What the player has been told about the saved game this run; each is told once.</summary>
    readonly HashSet<NotificationType> told = new();
    readonly Queue<NotificationType> untold = new();

    protected override void OnCreate()
    {
        Runtime.Log.Enabled = false;
        if (THIS != null && THIS != this)
        {
            Runtime.DestroyNow(Node);
            return;
        }
        THIS = this;
        Runtime.TargetFrameRate = 60;
        // The first scene, whichever it is, already speaks the player's language.
        Localization.UseIndex(Prefs.GetInt(PrefKeys.Language, 0));
        if (Prefs is FilePreferenceStore file)
        {
            if (file.SetAsidePath != null) Tell(NotificationType.StoreStartedAfresh);
            file.SaveFailed += TellSaveFailed;
        }
        if (Prefs.HasKey(PrefKeys.RecipeMaxUnlocked))
        {
            recipeDataSave = Load(StaticValue.RecipeDataSave, BootContent.FirstRecipeProgress);
            if (isTesting) UnlockAll();
            userEmpty = Load(StaticValue.UserEmptySave, BootContent.FirstWallet);
            facilitiesDataSave = Load(StaticValue.FacilitiesSave, BootContent.FirstFacilities);
            return;
        }
        // First run. The records go in before the progress mark, so that a run stopped half-way through
        // seeding is seen as a first run again rather than as a later run with records missing.
        SaveRecipeData();
        SaveUserEmpty();
        SaveFacilities();
        Prefs.SetInt(PrefKeys.Table, 0);
        Prefs.SetInt(PrefKeys.Chair, 0);
        Prefs.SetInt(PrefKeys.Door, 0);
        Prefs.SetInt(PrefKeys.Wall, 0);
        Prefs.SetInt(PrefKeys.RecipeMaxUnlocked, 1);
        Prefs.Save();
    }

    protected override void OnDestroyed()
    {
        if (Prefs is FilePreferenceStore file) file.SaveFailed -= TellSaveFailed;
        if (THIS == this) THIS = null;
    }

    void TellSaveFailed(string reason) => Tell(NotificationType.SaveFailed);

    /// <summary>
    /// Tells the player, once a run, what became of the saved game: at once when a scene is in view, else as
    /// soon as the loading curtain lifts, so the toast is not lost with the scene being left.
    /// </summary>
    public void Tell(NotificationType notice)
    {
        if (!told.Add(notice)) return;
        untold.Enqueue(notice);
        if (LoadingScene is { IsCurtainUp: true }) TellUntold();
    }

    /// <summary>Shows what is waiting to be told; the loading curtain calls it when it lifts.</summary>
    public void TellUntold()
    {
        while (untold.TryDequeue(out var notice)) NotificationCanvas.Show(Runtime, notice);
    }

    /// <summary>A stored record, or its first-run contents when the text is missing, cannot be read or does not fit them.</summary>
    T Load<T>(string key, Func<T> firstRun) where T : class, IPlayerRecord<T>
    {
        var text = Prefs.GetString(key, "");
        var first = firstRun();
        if (RecordJson.TryParse<T>(text, out var record) && record.Fits(first)) return record;
        // Records are written before the progress mark, so only a damaged one (not a missing one) lost progress.
        if (text.Length > 0) Tell(NotificationType.RecordsStartedAfresh);
        return first;
    }

    void UnlockAll()
    {
        foreach (var row in recipeDataSave.listRecipeSave) row.isUnlock = true;
    }

    // ---- saving ----

    /// <summary>
    /// Makes one change of several records and keys (a purchase: the wallet and what it bought) and writes the
    /// store once, at its end, so that a run stopped at any moment keeps the whole change or none of it.
    /// </summary>
    public void SaveTogether(Action change) => Prefs.SaveOnce(change);

    /// <summary>Whether the wallet holds <paramref name="price"/> dollars.</summary>
    public bool CanPay(int price) => price >= 0 && userEmpty.dollar >= price;

    /// <summary>
    /// Pays <paramref name="price"/> dollars for what <paramref name="receive"/> gives the player: the wallet and
    /// the item are stored in one save. False, with nothing changed, when the wallet holds less.
    /// </summary>
    public bool Buy(int price, Action receive)
    {
        if (!CanPay(price)) return false;
        SaveTogether(() =>
        {
            userEmpty.dollar -= price;
            SaveUserEmpty();
            receive();
        });
        return true;
    }

    public void SaveRecipeData()
    {
        if (isTesting) UnlockAll();
        Prefs.SetString(StaticValue.RecipeDataSave, RecordJson.ToJson(recipeDataSave));
        Prefs.Save();
    }

    public void SaveUserEmpty()
    {
        onChangeResource?.Invoke();
        Prefs.SetString(StaticValue.UserEmptySave, RecordJson.ToJson(userEmpty));
        Prefs.Save();
        AnalyticsEvent?.GetValueProperties();
    }

    public void SaveFacilities()
    {
        Prefs.SetString(StaticValue.FacilitiesSave, RecordJson.ToJson(facilitiesDataSave));
        Prefs.Save();
    }

    // ---- input curtain ----

    /// <summary>Shows the curtain and lifts it at the latest 5 s later (real time, so it lifts while paused too).</summary>
    public void OpenCgPreLoading()
    {
        if (cgPreLoading != null)
        {
            cgPreLoading.Alpha = 1;
            cgPreLoading.BlocksHits = true;
        }
        StartRoutine(CloseLater());
    }

    IEnumerator CloseLater()
    {
        yield return new WaitRealSeconds(5f);
        CloseCgPreLoading();
    }

    public void CloseCgPreLoading()
    {
        if (cgPreLoading == null) return;
        cgPreLoading.Alpha = 0;
        cgPreLoading.BlocksHits = false;
    }

    public bool IsPointerOverUI() => Runtime.Ui.IsPointerOverUi();

    /// <summary>Whether the pointer is over the user interface, which takes the press before any kitchen item.</summary>
    public static bool PointerOverUi => THIS != null && THIS.IsPointerOverUI();

    // ---- queries ----

    public int GetRecipesHave()
    {
        var have = new List<int>();
        for (int i = 0; i < recipeDataSave.listRecipeSave.Count; i++)
            if (recipeDataSave.listRecipeSave[i].numberHave > 0) have.Add(i);
        return have.Count == 0 ? -1 : have[Runtime.Random.Next(have.Count)];
    }

    public int GetRecipesUnlocked()
    {
        var unlocked = new List<int>();
        int n = Math.Min(18, recipeDataSave.listRecipeSave.Count);
        for (int i = 0; i < n; i++)
            if (recipeDataSave.listRecipeSave[i].isUnlock) unlocked.Add(i);
        return unlocked.Count == 0 ? 0 : unlocked[Runtime.Random.Next(unlocked.Count)];
    }

    public FacilitiesSaveElement? GetFacilitiesElement(FacilitesType type, int index)
    {
        foreach (var row in facilitiesDataSave.listData)
            if (row.type == type && row.indexFacilites == index) return row;
        return null;
    }
}

/// <summary>Authoring action: refills the recipe table's rows from the text resource "Data/RecipeData".</summary>
public sealed class CSVRecipeImporter : Component
{
    public RecipeData? recipeData;

    /// <summary>Copies each array entry into the existing row at the same index; false when the text is missing or unreadable.</summary>
    public bool UpdateRecipeDataData()
    {
        var text = Runtime.Resources.LoadText("Data/RecipeData");
        if (recipeData == null || text == null || !RecordJson.TryParse<List<RecipeDataElement>>(text, out var rows) || rows == null) return false;
        int n = Math.Min(rows.Count, recipeData.listRecipeDataElement.Count);
        for (int i = 0; i < n; i++)
        {
            var to = recipeData.listRecipeDataElement[i];
            to.name = rows[i].name;
            to.unlockPrice = rows[i].unlockPrice;
            to.sellingPrice = rows[i].sellingPrice;
            to.timePlay = rows[i].timePlay;
            to.country = rows[i].country;
        }
        return true;
    }
}
