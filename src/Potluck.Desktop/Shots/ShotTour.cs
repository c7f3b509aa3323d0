using Potluck.Engine;

namespace Potluck.Desktop;

/// <summary>
/// The fixed tour of the game's looks: the screens around the levels, their popups, the level screens, and every
/// listed level at its opening, at three points of its play-through, in its closing and on its win screen. Each stop is a fresh
/// game on a store in memory (nothing is written) run on the fixed step; at each moment the tour hands the
/// running game to <c>take</c>, which pictures it.
/// </summary>
public static class ShotTour
{
    /// <summary>How far into its steps a play-through is at the level's middle pictures.</summary>
    static readonly float[] progress = { 0.25f, 0.5f, 0.75f };

    /// <summary>Time given to tweens and curtains before a picture.</summary>
    const float Settle = 1.5f;

    /// <summary>Time for the furnished restaurant's queue to form and its first customers to sit.</summary>
    const float CustomersComeIn = 12f;

    /// <summary>The longest a play-through may take to reach its win; past it the level is pictured as it stands.</summary>
    const float LongestPlay = 300f;

    /// <summary>How many recipes the screens around the levels show as reached: enough for a lived-in book.</summary>
    const int Reached = 13;

    /// <summary>Indexes of the game's languages: recipe names are pictured in both, to see that they fit their cells.</summary>
    const int English = 0, Vietnamese = 1;

    /// <summary>The restaurant's chairs, every one bought in the furnished picture.</summary>
    const int Chairs = 4;

    /// <summary>The scenes that open the home screen on one of its panels, with the picture's name.</summary>
    static readonly (string Name, string Scene)[] homeScreens =
    {
        ("home", HomeScene.Name), ("card", "HomeCard"), ("card-locked", "HomeLockedCard"),
        ("settings", "HomeSettings"), ("restaurant", RestaurantScene.PreviewName),
    };

    /// <summary>The home screen's panels pictured once more in Vietnamese, to see that their texts fit.</summary>
    static readonly (string Name, string Scene)[] homeScreensInVietnamese = { ("card-locked-vi", "HomeLockedCard"), ("settings-vi", "HomeSettings") };

    /// <summary>What the popups' and the level screens' pictures are called in a language: the English ones plain, the others marked.</summary>
    static string InLanguage(string name, int language) => language == English ? name : name + "-vi";

    /// <summary>The popups, each pictured in both languages, and what opens each on the scene it stands over.</summary>
    static readonly (string Name, string? Scene, Action<Runtime> Open)[] popups =
    {
        ("popup-consent", null, _ => { }),
        ("popup-rate", HomeScene.Name, runtime => runtime.Resources.Instantiate(RateCanvas.TemplatePath)),
        ("popup-toast", HomeScene.Name, runtime => NotificationCanvas.Show(runtime, NotificationType.UnlockedRecipe)),
        ("popup-out-of-food", RestaurantScene.PreviewName,
            runtime => runtime.Resources.Instantiate(OutOfFoodCanvas.TemplatePath)?.Get<OutOfFoodCanvas>()?.ShowPanel(0)),
        // A decoration dearer than the wallet: its buy button shows that it cannot act.
        ("popup-decoration", RestaurantScene.PreviewName, runtime => runtime.Resources.Instantiate(PopupIntoItemCanvas.TemplatePath)
            ?.Get<PopupIntoItemCanvas>()?.Show(ObjectPooling.THIS!.facilitiesDataSave.listData.First(r => r.valueUnlock > ObjectPooling.THIS.userEmpty.dollar))),
        ("popup-claim", HomeScene.Name, runtime => HomePopups.PlaceClaim(runtime.Scenes.Active)),
        ("popup-end-day", HomeScene.Name, runtime => HomePopups.PlaceEndDay(runtime.Scenes.Active)),
    };

    /// <summary>The restaurant again, with every chair bought and a style of every decoration chosen, and time for customers to come in.</summary>
    const string Furnished = "restaurant-furnished";

    /// <summary>The pictures the tour takes, in order, for the given levels.</summary>
    public static IEnumerable<string> Names(IEnumerable<LevelDefinition> levels)
    {
        foreach (var (name, _) in homeScreens) yield return name;
        foreach (var (name, _) in homeScreensInVietnamese) yield return name;
        yield return Furnished;
        yield return "restaurant-menu";
        yield return "restaurant-decorations";
        yield return "home-vi";
        yield return "restaurant-menu-vi";
        foreach (int language in new[] { English, Vietnamese })
        {
            foreach (var popup in popups) yield return InLanguage(popup.Name, language);
            foreach (var screen in ScreensPreview.Screens) yield return InLanguage("level-" + screen.ToLowerInvariant(), language);
        }
        foreach (var level in levels)
            foreach (var moment in LevelMoments) yield return LevelShot(level, moment);
    }

    static readonly string[] LevelMoments = { "open", "25", "50", "75", "end", "win" };

    /// <summary>"level07-50": level 7 half way through its play-through.</summary>
    static string LevelShot(LevelDefinition level, string moment) => $"level{level.Number:00}-{moment}";

    /// <summary>How many frames of a play-through pass between two calls of the tour's <c>between</c>.</summary>
    const int FramesBetween = 10;

    /// <summary>
    /// Runs the tour over the given levels; answers the names of the pictures taken, in order. While a level plays,
    /// <paramref name="between"/> (when given) is handed the running game every few frames between its moments.
    /// </summary>
    public static IReadOnlyList<string> Run(IEnumerable<LevelDefinition> levels, Action<string, Runtime> take, Action<Runtime>? between = null) =>
        [.. RunScreens(take), .. RunLevels(levels, take, between)];

    /// <summary>The levels' part of the tour alone, for a look at one level; answers the names of the pictures taken.</summary>
    public static IReadOnlyList<string> RunLevels(IEnumerable<LevelDefinition> levels, Action<string, Runtime> take, Action<Runtime>? between = null)
    {
        var taken = new List<string>();
        // Every level is toured in English, as a fresh store plays it.
        foreach (var level in levels) TourLevel(level, (name, host) =>
        {
            take(name, host.Runtime);
            taken.Add(name);
        }, between);
        return taken;
    }

    /// <summary>The home screens, the restaurant, the popups and the level screens, in both languages.</summary>
    static List<string> RunScreens(Action<string, Runtime> take)
    {
        var taken = new List<string>();
        void Take(string name, HeadlessHost host)
        {
            take(name, host.Runtime);
            taken.Add(name);
        }

        foreach (var (name, scene) in homeScreens)
        {
            using var host = Open(scene);
            host.Wait(Settle);
            Take(name, host);
        }
        foreach (var (name, scene) in homeScreensInVietnamese)
        {
            using var host = Open(scene, language: Vietnamese);
            host.Wait(Settle);
            Take(name, host);
        }
        using (var host = Open(RestaurantScene.PreviewName, furnished: true))
        {
            host.Wait(CustomersComeIn);
            Take(Furnished, host);
        }
        foreach (var (name, language) in new[] { ("restaurant-menu", English), ("restaurant-menu-vi", Vietnamese) })
        {
            if (language == Vietnamese)
            {
                using var home = Open(HomeScene.Name, language: language);
                home.Wait(Settle);
                Take("home-vi", home);
            }
            using var host = Open(RestaurantScene.PreviewName, language: language);
            host.Wait(Settle);
            var menu = host.Runtime.Find<RestaurantMenuRecipesCanvas>(true);
            menu?.OpenPanel();
            host.Wait(Settle);
            Take(name, host);
            if (language != English) continue;
            menu?.ShowFacilitiesTab();
            host.Wait(Settle);
            Take("restaurant-decorations", host);
        }
        foreach (int language in new[] { English, Vietnamese })
        {
            foreach (var (name, scene, open) in popups)
            {
                // The consent form stands over the game's own first scene, on a fresh store that asks for it.
                using var host = Open(scene, askConsent: scene == null, language: language);
                if (scene != null) host.Wait(Settle);
                open(host.Runtime);
                host.Wait(Settle);
                Take(InLanguage(name, language), host);
            }
            foreach (var screen in ScreensPreview.Screens)
            {
                using var host = Open("Preview." + screen, language: language);
                // The preview opens its screen once the level is up, and then takes itself away.
                host.WaitUntil(() => host.Runtime.Find<ScreensPreview>() == null, 20f);
                host.Wait(Settle);
                Take(InLanguage("level-" + screen.ToLowerInvariant(), language), host);
            }
        }
        return taken;
    }

    /// <summary>A level reached the way a player reaches it, played by its script, pictured at its moments.</summary>
    static void TourLevel(LevelDefinition level, Action<string, HeadlessHost> take, Action<Runtime>? between)
    {
        using var host = Open(level.Number == 1 ? level.SceneName : HomeScene.Name, reached: level.Number);
        var runtime = host.Runtime;
        if (level.Number > 1)
        {
            foreach (var row in ObjectPooling.THIS!.recipeDataSave.listRecipeSave) row.isUnlock = true;
            ObjectPooling.LoadingScene!.LoadNewScene(level.SceneName);
        }
        host.WaitUntil(() => runtime.Scenes.ActiveName == level.SceneName && GameManager.THIS != null, 10f);
        host.Wait(0.5f);
        var script = PlayThroughs.For(level.SceneName, runtime) ?? new PointerScript();
        bool Won() => GameManager.THIS?.winScreen?.IsShown == true;
        int frames = 0;
        void Play(Func<bool> until)
        {
            while (!until() && runtime.Clock.UnscaledTime < LongestPlay)
            {
                if (!script.IsFinished)
                {
                    script.Advance(host.Step);
                    runtime.Pointer.Feed(host.ToScreen(script.Position), script.Down);
                }
                runtime.Step(host.Step);
                if (between != null && ++frames % FramesBetween == 0) between(runtime);
            }
        }

        // The opening is pictured before the play-through's first move: a play-through that skips the opening
        // at once would otherwise be caught with the skip's screen transition closed.
        host.Wait(Settle);
        take(LevelShot(level, LevelMoments[0]), host);
        for (int i = 0; i < progress.Length; i++)
        {
            int step = (int)MathF.Ceiling(progress[i] * script.StepCount);
            Play(() => script.IsFinished || script.CurrentStep >= step || Won());
            take(LevelShot(level, LevelMoments[i + 1]), host);
        }
        // The closing is pictured once it has settled; a level without one is pictured just before its win screen.
        bool Closing() => (GameManager.THIS?.director as LevelDirector)?.cutSceneEnd?.ActiveInHierarchy == true;
        Play(() => Won() || Closing());
        float closingAt = runtime.Clock.UnscaledTime;
        Play(() => Won() || runtime.Clock.UnscaledTime >= closingAt + Settle);
        take(LevelShot(level, LevelMoments[^2]), host);
        Play(Won);
        float wonAt = runtime.Clock.UnscaledTime;
        Play(() => runtime.Clock.UnscaledTime >= wonAt + Settle);
        take(LevelShot(level, LevelMoments[^1]), host);
    }

    /// <summary>
    /// A fresh game booted on the scene (the game's own first scene when null), on a store in memory whose player
    /// has reached <paramref name="reached"/> recipes, in the language of index <paramref name="language"/>, with every chair bought and a style of each decoration chosen when
    /// <paramref name="furnished"/>; advertising asks for consent only when told to.
    /// </summary>
    static HeadlessHost Open(string? scene, int reached = Reached, bool askConsent = false, bool furnished = false, int language = English)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt(PrefKeys.RecipeMaxUnlocked, reached);
        prefs.SetInt(PrefKeys.Language, language);
        if (furnished)
        {
            var types = Enum.GetValues<FacilitesType>();
            for (int i = 0; i < types.Length; i++) prefs.SetInt(RestaurantKeys.Facility(types[i]), (i + 1) % RestaurantArt.Variants);
            prefs.SetInt(RestaurantKeys.MaxChairUnlocked, Chairs - 1);
            for (int chair = 1; chair < Chairs; chair++) prefs.SetInt(RestaurantKeys.ChairUnlock(chair), 1);
        }
        var host = new HeadlessHost(new Runtime(prefs, seed: 1));
        GameSetup.Configure(host.Runtime, new GameOptions { StartScene = scene, Autoplay = !askConsent });
        host.Runtime.Scenes.Load(GameSetup.BootScene);
        if (scene != null) host.WaitUntil(() => host.Runtime.Scenes.ActiveName == scene, 10f);
        return host;
    }
}
