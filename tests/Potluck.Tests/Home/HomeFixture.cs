/*
 * Boots the headless game to a settled home screen, so a test can act on it straight away. The
 * constructor fills the preferences, builds the runtime over them, loads the boot scene and steps
 * time until "Home" is active. The screen properties search the live runtime on each access, so
 * they follow the scene that is loaded. The hub and the analytics hook are static, so a fixture
 * has to be disposed before another is built.
 */
using Potluck.Engine;

namespace Potluck.Tests.Home;

/// <summary>The booted game on its home screen, with a chosen progress mark and wallet, and the analytics recorded.</summary>
public sealed class HomeFixture : IDisposable
{
    /// <param name="setUp">Runs on the bare runtime before the game registers anything with it.</param>
    public HomeFixture(int mark = 2, int dollars = 200, PreferenceValues? prefs = null, Action<PreferenceValues>? before = null, Action<Runtime>? setUp = null)
    {
        Prefs = prefs ?? new MemoryPreferenceStore();
        Prefs.SetInt("RecipeMaxUnlocked", mark);
        Prefs.SetString("UserEmptySave", RecordJson.ToJson(new UserEmpty { dollar = dollars }));
        Prefs.SetString("RecipeDataSave", RecordJson.ToJson(BootContent.FirstRecipeProgress()));
        Prefs.SetString("FacilitiesSave", RecordJson.ToJson(BootContent.FirstFacilities()));
        Services.ConsentStrings.GivenEarlier(Prefs);
        // Runs after the default records are written and before the runtime exists, so a test can
        // replace or delete any of them and the game boots from the result.
        before?.Invoke(Prefs);
        Host = new HeadlessHost(new Runtime(Prefs));
        setUp?.Invoke(Runtime);
        GameSetup.Configure(Runtime, new GameOptions());
        Runtime.Scenes.Load(GameSetup.BootScene);
        Host.WaitUntil(() => Runtime.Scenes.ActiveName is "Home" or "Level1", 10f);
        // The boot may end in Level1 instead; the loading scene then takes the game home, so both
        // routes end on the same screen.
        if (Runtime.Scenes.ActiveName != "Home") ObjectPooling.LoadingScene!.LoadNewScene("Home");
        Assert.True(Host.WaitUntil(() => Runtime.Scenes.ActiveName == "Home" && Runtime.Find<MainUIController>() != null, 10f));
        Host.Wait(1.5f);
        Analytics = new RecordingAnalytics();
        // Attached only after the boot has settled, so the recorded events start from an empty
        // list.
        ObjectPooling.AnalyticsEvent = Analytics;
    }

    public PreferenceValues Prefs { get; }
    public HeadlessHost Host { get; }
    public Runtime Runtime => Host.Runtime;
    public ObjectPooling Hub => ObjectPooling.THIS!;
    public RecordingAnalytics Analytics { get; }
    public MainUIController Main => Runtime.Find<MainUIController>()!;
    public RecipeBook Book => Main.recipeBook!;
    public ChooseRecipeUIController Card => Runtime.Find<ChooseRecipeUIController>()!;
    public SettingUIController Settings => Runtime.Find<SettingUIController>(true)!;
    public List<NotificationCanvas> Toasts => Runtime.FindAll<NotificationCanvas>();

    public void Dispose()
    {
        // The hook is static and would otherwise keep sending later events to this fixture's list.
        ObjectPooling.AnalyticsEvent = null;
        Host.Dispose();
    }
}

/// <summary>Keeps every event sent through the hub.</summary>
public sealed class RecordingAnalytics : IAnalytics
{
    public readonly List<(string Name, EventParameter[] Parameters)> Events = new();
    public int PropertyRefreshes;

    public void LogEvent(string name, params EventParameter[] parameters) => Events.Add((name, parameters));
    public void GetValueProperties() => PropertyRefreshes++;
}
