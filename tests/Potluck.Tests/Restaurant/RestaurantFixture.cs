/*
 * Builds on HomeFixture to give restaurant tests a running game with a known store. The
 * constructor writes the recipe progress before the game starts, then clicks through to the
 * restaurant unless told not to. Tests then act through the tap helpers and advance time through
 * Host. Disposing it disposes the home fixture, which owns the game.
 */
using System.Numerics;
using Potluck.Engine;
using Potluck.Tests.Home;

namespace Potluck.Tests.Restaurant;

/// <summary>The home screen at progress mark 12 with chosen portions in stock, switched into the restaurant.</summary>
public sealed class RestaurantFixture : IDisposable
{
    readonly HomeFixture home;

    /// <param name="stock">Portions per recipe index; every recipe up to 13 is unlocked.</param>
    /// <param name="setUp">Runs on the bare runtime before the game registers anything with it.</param>
    public RestaurantFixture(int dollars = 200, (int Recipe, int Portions)[]? stock = null, Action<PreferenceValues>? before = null, bool open = true,
        PreferenceValues? prefs = null, Action<Runtime>? setUp = null)
    {
        home = new HomeFixture(12, dollars, prefs, before: prefs =>
        {
            var progress = BootContent.FirstRecipeProgress();
            // Unlocks indices 0 to 12.
            for (int i = 0; i < 13; i++) progress.listRecipeSave[i].isUnlock = true;
            foreach (var (recipe, portions) in stock ?? Array.Empty<(int, int)>()) progress.listRecipeSave[recipe].numberHave = portions;
            prefs.SetString("RecipeDataSave", RecordJson.ToJson(progress));
            // Runs last, so a test can overwrite or delete anything prepared above, the recipe
            // progress included.
            before?.Invoke(prefs);
        }, setUp: setUp);
        if (!open) return;
        home.Main.ClickRestaurant();
        // Gives the switch of screens time to finish before the test begins.
        Host.Wait(1.1f);
    }

    public HomeFixture Home => home;
    public HeadlessHost Host => home.Host;
    public Runtime Runtime => home.Runtime;
    public PreferenceValues Prefs => home.Prefs;
    public ObjectPooling Hub => home.Hub;
    public RecordingAnalytics Analytics => home.Analytics;
    public GamePlayRestaurantController Controller => Runtime.Find<GamePlayRestaurantController>(true)!;
    public ControlChairUnlock Chair(int i) => Controller.listChair[i];
    public List<NpcController> Customers => Runtime.FindAll<NpcController>();
    /// <summary>
    /// Finds a guest only while it is in the Order state; one still walking to the chair, or
    /// already leaving it, gives null.
    /// </summary>
    public NpcController? SeatedAt(int chair) => Customers.Find(c => c.state == NpcController.State.Order && c.indexChair == chair);

    /// <summary>Taps the customer on its body.</summary>
    public void Tap(NpcController npc) => Host.Tap(new Vector2(npc.Node.WorldPosition.X, npc.Node.WorldPosition.Y + 0.65f));

    /// <summary>
    /// Aims at the chair's own position, without the 0.65 lift that a guest's tap needs to reach
    /// its body from the feet.
    /// </summary>
    public void Tap(ControlChairUnlock chair) => Host.Tap(new Vector2(chair.Node.WorldPosition.X, chair.Node.WorldPosition.Y));

    public List<(string Name, EventParameter[] Parameters)> EventsNamed(string name) => Analytics.Events.FindAll(e => e.Name == name);

    public static string Parameter(EventParameter[] parameters, string name) => Array.Find(parameters, p => p.Name == name).Value?.ToString() ?? "";

    public void Dispose() => home.Dispose();
}
