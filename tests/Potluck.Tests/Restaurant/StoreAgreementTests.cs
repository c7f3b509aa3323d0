/*
 * Serves and buys, then has StoreLedger.Read recompute the dollars from stock and unlocks. One
 * test plays in this process on a store that copies itself at each write, so intermediate saves
 * can be audited too. The other runs the game as a child process on real files, kills it after a
 * random delay and reopens the folder, each round continuing from the one before. Both also demand
 * some sales and purchases, so a run in which nothing happened cannot pass.
 */
using System.Diagnostics;
using Potluck.Engine;

namespace Potluck.Tests.Restaurant;

/// <summary>
/// Serving and buying never leave a store whose dollars and items disagree: not in any save the game writes, and
/// not after the game is killed at a random moment while it serves and buys.
/// </summary>
public sealed class StoreAgreementTests : IDisposable
{
    /// <summary>
    /// The random name keeps runs apart. The recording test does not write here itself, so Dispose
    /// checks that the folder exists before deleting it.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "potluck-agree-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    /// <summary>Keeps a copy of the store as each save wrote it.</summary>
    sealed class RecordingStore : PreferenceValues
    {
        public readonly List<Dictionary<string, object>> Saves = new();
        /// <summary>
        /// Values goes on changing after the write, so it has to be copied; storing the same
        /// dictionary would make each entry show the final state.
        /// </summary>
        protected override void Write() => Saves.Add(new Dictionary<string, object>(Values));
    }

    /// <summary>One save as it was written, to be read back.</summary>
    sealed class SavedStore : PreferenceValues
    {
        /// <summary>
        /// Fills Values directly, without going through the setters or a save.
        /// </summary>
        public SavedStore(Dictionary<string, object> values)
        {
            foreach (var (key, value) in values) Values[key] = value;
        }

        protected override void Write() { }
    }

    [Fact]
    public void Every_save_written_while_serving_and_buying_agrees_with_its_wallet()
    {
        var store = new RecordingStore();
        using var f = new RestaurantFixture(StoreLedger.StartingDollars, prefs: store, before: StoreLedger.Seed);
        var card = f.Home.Card;
        for (int round = 0; round < 3; round++)
        {
            // FindAll returns a separate list, so a tap that changes Customers does not disturb
            // the loop. Only customers in Order are tapped.
            foreach (var customer in f.Customers.FindAll(c => c.state == NpcController.State.Order)) f.Tap(customer);
            f.Host.Wait(8f);
        }
        // Three purchases follow: a chair, a decoration and recipe 13, the first one the seed
        // leaves locked since it unlocks 0 to 12. They make up the 3 expected in Bought.
        f.Controller.listChair[1].ClickUnlock();
        f.Runtime.Find<PopupUnlockChairCanvas>()!.ClickBuy();
        var decoration = f.Runtime.Resources.Instantiate(PopupIntoItemCanvas.TemplatePath)!.Get<PopupIntoItemCanvas>()!;
        decoration.Show(f.Hub.facilitiesDataSave.listData[1]);
        decoration.ClickBuy();
        card.ShowPanel(13);
        card.UnlockByDollar();
        f.Host.Wait(10f);
        foreach (var customer in f.Customers.FindAll(c => c.state == NpcController.State.Order)) f.Tap(customer);
        f.Host.Wait(8f);

        var last = StoreLedger.Read(new SavedStore(store.Saves[^1]));
        Assert.True(last.Served >= 2, $"only {last.Served} portions were served");
        Assert.Equal(3, last.Bought);
        // Saves without a wallet record are skipped, because Read needs one to compare with.
        foreach (var save in store.Saves.Where(s => s.ContainsKey("UserEmptySave")))
            Assert.Null(StoreLedger.Read(new SavedStore(save)).Disagreement);
    }

    [Fact]
    public void A_game_killed_at_random_moments_while_serving_and_buying_keeps_coins_and_items_that_agree()
    {
        // Seeded once, before the loop, so sales and purchases add up over the rounds; seeding
        // again would break the comparison with the previous round.
        StoreLedger.Seed(new FilePreferenceStore(folder));
        var assembly = typeof(RestaurantCrashChild).Assembly.Location;
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        // The fixed seed repeats the delays, but where in the game a kill lands still depends on
        // the machine's speed.
        var random = new Random(31);
        var last = (Served: 0, Bought: 0);
        for (int round = 0; round < 5; round++)
        {
            var start = new ProcessStartInfo(dotnet) { RedirectStandardOutput = true, UseShellExecute = false };
            start.ArgumentList.Add("exec");
            start.ArgumentList.Add(assembly);
            start.Environment[RestaurantCrashChild.FolderVariable] = folder;
            using var child = Process.Start(start)!;
            // Blocks until the child reports itself ready, so the delay below does not count
            // process start-up. A child that exits early yields null and fails here.
            Assert.Equal(RestaurantCrashChild.Ready, child.StandardOutput.ReadLine());
            Thread.Sleep(random.Next(50, 600));
            child.Kill(entireProcessTree: true);
            // Kill returns before the process is gone; waiting ensures the child no longer writes
            // to the folder when it is reopened.
            child.WaitForExit();

            var store = new FilePreferenceStore(folder);
            Assert.Null(store.SetAsidePath);
            var books = StoreLedger.Read(store);
            Assert.True(books.Disagreement == null, $"killed in round {round}: {books.Disagreement}");
            // Equal counts pass, since a kill may come before anything new is saved; a lower count
            // means an earlier save was lost.
            Assert.True(books.Served >= last.Served && books.Bought >= last.Bought, $"round {round} lost what was stored before it");
            last = (books.Served, books.Bought);
        }
        Assert.True(last.Served > 0 && last.Bought > 0, $"the game served {last.Served} portions and bought {last.Bought} things before it was killed");
    }
}
