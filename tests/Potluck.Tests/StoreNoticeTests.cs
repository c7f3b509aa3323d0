/*
 * Checks that trouble with the saved game reaches the player as a toast, by booting the game
 * headless on a store that is damaged beforehand or made to fail midway. Boot brings the game up
 * to an expected scene, and Toasts reads back the term of each notice on show for the tests to
 * compare. The tests on a file store work in a temporary folder, which Dispose clears away
 * afterwards.
 */
using Potluck.Engine;

namespace Potluck.Tests;

/// <summary>The player hears, in the game and once a run, when the saved game was set aside, partly reset or not saved.</summary>
public class StoreNoticeTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the random name gives each its own path and
    /// none sees another's store.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "potluck-notice-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Two tests put a plain file at this path, so either kind may be left to remove.
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
        else if (File.Exists(folder)) File.Delete(folder);
    }

    static List<string> Toasts(Runtime runtime) =>
        runtime.FindAll<NotificationCanvas>().Select(t => t.lcNoti!.Term).ToList();

    static HeadlessHost Boot(IPreferenceStore prefs, string expectScene)
    {
        Services.ConsentStrings.GivenEarlier(prefs);
        var host = new HeadlessHost(new Runtime(prefs));
        GameSetup.Configure(host.Runtime, new GameOptions());
        host.Runtime.Scenes.Load(GameSetup.BootScene);
        Assert.True(host.WaitUntil(() => host.Runtime.Scenes.ActiveName == expectScene, 10f));
        host.Wait(1.5f);
        return host;
    }

    [Fact]
    public void A_store_set_aside_is_told_once_when_the_first_scene_is_in_view()
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, FilePreferenceStore.FileName), "{ not a store");
        using var host = Boot(new FilePreferenceStore(folder), "Level1");
        Assert.Equal(new[] { "StoreStartedAfresh" }, Toasts(host.Runtime));
        // Loading a scene again within the same run must not repeat the notice.
        ObjectPooling.LoadingScene!.LoadNewScene("Level1");
        Assert.True(host.WaitUntil(() => ObjectPooling.LoadingScene.IsCurtainUp, 10f));
        Assert.Empty(Toasts(host.Runtime));
    }

    [Fact]
    public void A_record_that_fell_back_to_its_first_run_contents_is_told()
    {
        var prefs = new MemoryPreferenceStore();
        // With recipes unlocked up to 3 the game boots to Home; the negative count below is what
        // spoils the wallet record.
        prefs.SetInt(PrefKeys.RecipeMaxUnlocked, 3);
        prefs.SetString(StaticValue.UserEmptySave, "{\"dollar\":-5}");
        using var host = Boot(prefs, "Home");
        Assert.Contains("RecordsStartedAfresh", Toasts(host.Runtime));
    }

    [Fact]
    public void A_save_that_fails_is_told_at_once_and_only_the_first_time()
    {
        var prefs = new FilePreferenceStore(folder);
        using var host = Boot(prefs, "Level1");
        Assert.Empty(Toasts(host.Runtime));
        // A plain file in the folder's place makes the next write to the store fail.
        Directory.Delete(folder, true);
        File.WriteAllText(folder, "a file where the data folder was");
        ObjectPooling.THIS!.SaveUserEmpty();
        host.Frame();
        Assert.Equal(new[] { "SaveFailed" }, Toasts(host.Runtime));
        ObjectPooling.THIS.SaveUserEmpty();
        host.Frame();
        // Nothing has closed the first toast, so a second notice would make two here.
        Assert.Single(Toasts(host.Runtime));
    }

    [Fact]
    public void A_toast_over_a_level_holds_its_countdown_until_it_is_closed_and_autoplay_closes_it()
    {
        var prefs = new FilePreferenceStore(folder);
        using var host = Boot(prefs, "Level1");
        var level = GameManager.THIS!;
        level.startTapScreen!.ShowAnimStart();
        host.Wait(3f);
        int running = level.startTapScreen.time;
        Assert.True(running < level.startTapScreen.cacheTimeStart, "the countdown should have started");

        Directory.Delete(folder, true);
        File.WriteAllText(folder, "a file where the data folder was");
        ObjectPooling.THIS!.SaveUserEmpty();
        host.Wait(5f);
        Assert.Equal(new[] { "SaveFailed" }, Toasts(host.Runtime));
        // Five seconds went by under the toast, so an unchanged count shows that it held the
        // countdown.
        Assert.Equal(running, level.startTapScreen.time);

        new Autopilot(host.Runtime).Feed(host.Step);
        host.Wait(3f);
        Assert.Empty(Toasts(host.Runtime));
        Assert.True(level.startTapScreen.time < running, "the countdown should run again once the toast is closed");
    }
}
