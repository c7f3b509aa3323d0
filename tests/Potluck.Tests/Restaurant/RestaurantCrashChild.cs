using System.Numerics;
using System.Runtime.CompilerServices;
using Potluck.Engine;

namespace Potluck.Tests.Restaurant;

/// <summary>
/// When this test assembly is started as a program with <see cref="FolderVariable"/> set, it plays the game on
/// the store in that folder as a busy player would, headless and as fast as it can: in the restaurant it serves
/// every seated customer with a tap and, now and then, buys a chair, a decoration or a recipe, until the test
/// kills it. In the test runner it does nothing.
/// </summary>
static class RestaurantCrashChild
{
    public const string FolderVariable = "POTLUCK_RESTAURANT_CRASH_FOLDER";
    public const string Ready = "serving";

    [ModuleInitializer]
    internal static void ServeAndBuyUntilKilled()
    {
        var folder = Environment.GetEnvironmentVariable(FolderVariable);
        if (string.IsNullOrEmpty(folder)) return;
        var host = new HeadlessHost(new Runtime(new FilePreferenceStore(folder), seed: Environment.ProcessId));
        var runtime = host.Runtime;
        GameSetup.Configure(runtime, new GameOptions { DataDirectory = folder });
        runtime.Scenes.Load(GameSetup.BootScene);
        host.WaitUntil(() => runtime.Find<MainUIController>() != null, 30f);
        host.Wait(1.5f);
        runtime.Find<MainUIController>()!.ClickRestaurant();
        host.Wait(1.2f);
        Console.Out.WriteLine(Ready);
        var random = new Random(Environment.ProcessId);
        var giveUp = DateTime.UtcNow.AddSeconds(30);
        for (int frame = 0; DateTime.UtcNow < giveUp; frame++)
        {
            host.Frame();
            foreach (var customer in runtime.FindAll<NpcController>())
                if (customer.state == NpcController.State.Order)
                    host.Tap(new Vector2(customer.Node.WorldPosition.X, customer.Node.WorldPosition.Y + 0.65f));
            if (frame % 40 == 0) BuySomething(host, random);
        }
        Environment.Exit(0);
    }

    static void BuySomething(HeadlessHost host, Random random)
    {
        var runtime = host.Runtime;
        var hub = ObjectPooling.THIS!;
        switch (random.Next(3))
        {
            case 0:
                var chair = runtime.Find<GamePlayRestaurantController>()!.listChair.Find(c => c.Node.ActiveSelf && !c.isUnlock);
                if (chair == null) return;
                chair.ClickUnlock();
                var offer = runtime.Find<PopupUnlockChairCanvas>()!;
                if (offer.btnUnlock!.Interactable) offer.ClickBuy();
                else offer.ClosePanel();
                break;
            case 1:
                var rows = hub.facilitiesDataSave.listData.FindAll(r => !r.isUnlocked && hub.CanPay(r.valueUnlock));
                if (rows.Count == 0) return;
                var item = runtime.Resources.Instantiate(PopupIntoItemCanvas.TemplatePath)!.Get<PopupIntoItemCanvas>()!;
                item.Show(rows[random.Next(rows.Count)]);
                item.ClickBuy();
                break;
            default:
                int recipe = Enumerable.Range(0, BootContent.RecipeCount)
                    .FirstOrDefault(i => !hub.recipeDataSave.listRecipeSave[i].isUnlock && hub.recipeData.listRecipeDataElement[i].unlockPrice > 0, -1);
                if (recipe < 0) return;
                var card = runtime.Find<ChooseRecipeUIController>()!;
                card.ShowPanel(recipe);
                card.UnlockByDollar();
                card.ClosePanel();
                foreach (var toast in runtime.FindAll<NotificationCanvas>()) toast.ClosePanel();
                break;
        }
    }
}
