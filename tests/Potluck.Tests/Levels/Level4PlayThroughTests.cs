using System.Numerics;
using Potluck.Engine;
using Potluck.Level4;
using L = Potluck.Level4.Level4Scene;

namespace Potluck.Tests.Levels;

/// <summary>Drives the hot-dog level by pointer alone, scene by scene.</summary>
public sealed class Level4Player
{
    readonly TestGame game;
    public Level4Player(TestGame game) => this.game = game;

    HeadlessHost Host => game.Host;
    Runtime Runtime => game.Runtime;
    static GameManager Manager => GameManager.THIS!;

    public static Level4Player Open()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("RecipeMaxUnlocked", 4);
        var game = new TestGame(prefs).Boot("Home");
        ObjectPooling.LoadingScene!.LoadNewScene("Level4");
        Assert.True(game.Host.WaitUntil(() => game.Runtime.Scenes.ActiveName == "Level4" && ControlTween.THIS != null, 10f));
        return new Level4Player(game);
    }

    public TestGame Game => game;

    public void Until(Func<bool> condition, string what, float seconds = 10f) =>
        Assert.True(Host.WaitUntil(condition, seconds), "timed out waiting for " + what);

    /// <summary>Waits for a scene root to stand in view with dragging free.</summary>
    public void SceneReady(Func<ControlTween, Node?> root) =>
        Until(() => root(ControlTween.THIS!) is { } n && MathF.Abs(n.WorldPosition.X) < 0.01f && !Manager.lockAllDrag, "the scene to be in view");

    public void Carry(Vector3 from, Vector3 to, float seconds = 0.5f)
    {
        Host.Press(Flat(from));
        Host.Frame();
        Host.MoveAlong(Flat(from), Flat(to), seconds);
        Host.Frames(3);
        Host.Release();
    }

    public T Live<T>() where T : Component => Runtime.FindAll<T>().Find(c => c.Node.ActiveInHierarchy)!;

    public static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    public void PlayCutting()
    {
        Until(() => ControlTween.THIS!.trnRoHanh!.WorldPosition == ControlTween.RoHanhIn && !Manager.lockAllDrag, "the baskets");
        Host.Tap(new Vector2(-2.8f, -5.9f));
        var knife = Runtime.Find<Dao>()!;
        foreach (var (basket, slot) in new[] { (ControlTween.RoHanhIn, L.HanhTayOnBoard), (ControlTween.RoDuaChuotIn, L.DuaChuotOnBoard) })
        {
            var onBoard = L.ThotAt + slot;
            Carry(basket, onBoard);
            var vegetable = Runtime.FindAll<ChoppedVegetable>().Find(v => v.isCorrectPos && v.objectID != ID.None)!;
            Until(() => vegetable.IsOnBoard, "the vegetable on the board");
            Carry(L.DaoAt, onBoard);
            Until(() => vegetable.IsSliced && knife.isCanDrag, "the slice");
            Carry(L.DaoAt, onBoard);
            Until(() => vegetable.objectID == ID.None && knife.isCanDrag, "the six chops");
            Host.Wait(0.6f);
        }
    }

    public void PlayPot()
    {
        SceneReady(d => d.trnScene2);
        var pot = Runtime.Find<Noi>()!;
        var knob = Runtime.Find<Potluck.Level4.NutBatTatBep>()!;
        var layer = L.NoiAt + new Vector3(0, 0.62f, 0);
        Host.Press(Flat(L.BoAt));
        Host.Frame();
        var strokes = new List<Vector2>();
        for (int row = 0; row < 6; row++)
        {
            float y = layer.Y - 0.3f + row * 0.12f;
            strokes.Add(new Vector2(row % 2 == 0 ? -1f : 1f, y));
            strokes.Add(new Vector2(row % 2 == 0 ? 1f : -1f, y));
        }
        Host.MoveAlong(Flat(L.BoAt), strokes[0], 0.3f);
        for (int i = 1; i < strokes.Count && !knob.isBoiXongBo; i++) Host.MoveAlong(strokes[i - 1], strokes[i], 0.3f);
        Host.Release();
        Assert.True(knob.isBoiXongBo, "the butter is spread");
        Host.Wait(0.6f);
        Host.Tap(Flat(L.KnobAt));
        Assert.Equal(ID.Lv4_NoiCoBo, pot.objectID);
        Host.Wait(1.2f);
        Carry(L.HanhRanAt, L.NoiAt + new Vector3(0, 0.5f, 0));
        Until(() => pot.objectID == ID.Lv4_NoiTrong, "the onion fried and the pot emptied");
        Carry(L.BatNuocAt, L.NoiAt + new Vector3(0, 0.5f, 0));
        Until(() => pot.objectID == ID.Lv4_NoiCoNuocSoi, "the water boiling");
        Host.Wait(1f);
        Carry(L.XucXich0At, L.NoiAt + new Vector3(-0.4f, 0.5f, 0));
        Host.Wait(0.3f);
        Carry(L.XucXich1At, L.NoiAt + new Vector3(0.4f, 0.5f, 0));
        var sausages = Runtime.FindAll<XucXich>();
        Until(() => sausages.TrueForAll(s => s.objectID == ID.Lv4_XucXichLuoc), "both sausages boiled");
        var tongs = Runtime.Find<Ria>()!;
        for (int i = 0; i < 2; i++)
        {
            var sausage = sausages.Find(s => s.objectID == ID.Lv4_XucXichLuoc)!;
            Host.Press(Flat(L.RiaAt));
            Host.Frame();
            Host.MoveAlong(Flat(L.RiaAt), Flat(sausage.Node.WorldPosition), 0.5f);
            Host.Wait(0.3f);
            Assert.NotNull(tongs.ingredientTrungRan);
            Host.MoveAlong(Flat(sausage.Node.WorldPosition), Flat(L.DiaXucXichAt), 0.5f);
            Host.Wait(0.7f);
            Host.Release();
            Until(() => tongs.isCanDrag && !tongs.isMoveNotCorrectPosition, "the tongs home");
        }
        Assert.True(knob.isCanOff);
        Host.Tap(Flat(L.KnobAt));
    }

    public void PlayBowl()
    {
        SceneReady(d => d.trnScene3);
        var bowl = Runtime.Find<BatTron>()!;
        var spoon = Runtime.Find<Thia>()!;
        void Add(Vector3 from, ID after, float settle)
        {
            Carry(from, L.BatTronAt);
            Until(() => bowl.objectID == after, "bowl step " + after);
            Host.Wait(settle);
        }
        Add(L.SotMayOAt, ID.Lv4_BatStep2, 0.7f);
        Add(L.MuTatAt, ID.Lv4_BatStep3, 0.7f);
        Add(L.BatDauAt, ID.Lv4_BatStep4, 2.8f);
        foreach (var (jar, after) in new[] { (L.MuoiAt, ID.Lv4_BatStep5), (L.BotToiAt, ID.Lv4_BatStep6), (L.DuongAt, ID.Lv4_BatStep7) })
        {
            Host.Press(Flat(L.ThiaAt));
            Host.Frame();
            Host.MoveAlong(Flat(L.ThiaAt), Flat(jar), 0.4f);
            Host.Frames(3);
            Assert.NotEqual(-1, spoon.indexStep);
            Host.MoveAlong(Flat(jar), Flat(L.BatTronAt), 0.4f);
            Host.Frames(3);
            Host.Release();
            Until(() => bowl.objectID == after && spoon.isCanDrag && !Manager.IsDragging(spoon), "a spoonful in the bowl");
            Host.Wait(0.7f);
        }
        Carry(L.HatTieuAt, L.BatTronAt);
        Until(() => bowl.objectID == ID.Lv4_BatStep8, "the pepper");
        Host.Wait(1.5f);
        Carry(L.ThiaAt, L.BatTronAt);
        Until(() => bowl.currentEntry != null, "the stirring armed", 2f);
        var at = Flat(spoon.Node.WorldPosition);
        Host.Press(at);
        for (int i = 0; i < 40 && !spoon.isComplete; i++)
            Host.MoveAlong(at + new Vector2(i % 2 == 0 ? -1f : 1f, 0), at + new Vector2(i % 2 == 0 ? 1f : -1f, 0), 0.25f);
        Host.Release();
        Assert.True(spoon.isComplete, "the stirring is done");
    }

    public void PlayBun()
    {
        SceneReady(d => d.trnScene4);
        var onBoard = L.ThotBanhAt + new Vector3(0, 0.1f, 0);
        Carry(L.RoBanhMiAt, onBoard);
        var bun = Live<BanhMi>();
        Until(() => bun.objectID == ID.Lv4_BanhMiTrenThot, "the bun on the board");
        void Give(Vector3 from, ID after)
        {
            Carry(from, onBoard);
            Until(() => bun.objectID == after, "the bun to become " + after);
            Host.Wait(0.6f);
        }
        Give(L.KeDaoAt, ID.Lv4_BanhMiDaCat);
        Give(L.BatDungSotAt + new Vector3(0.2f, 0.3f, 0), ID.Lv4_BanhMiCoSot);
        Give(L.RoXaLachAt, ID.Lv4_BanhMiCoXaLach);
        Give(L.DiaHanhRanAt, ID.Lv4_BanhMiCoHanhTay);
        Give(L.DiaDuaChuotAt, ID.Lv4_BanhMiCoDuaChuot);
        Give(L.DiaXucXichSourceAt, ID.Lv4_BanhMiCoXucXich);
        Give(L.SotMuTatAt, ID.Lv4_BanhMiThemMuTat);
        Carry(L.TuongOtAt, onBoard);
        Until(() => bun.objectID == ID.None, "the chili sauce");
    }
}

public class Level4PlayThroughTests
{
    [Fact]
    public void The_hot_dog_is_cooked_from_the_baskets_to_the_win_screen()
    {
        var player = Level4Player.Open();
        using var game = player.Game;
        player.PlayCutting();
        player.PlayPot();
        player.PlayBowl();
        player.PlayBun();
        var win = game.Runtime.Find<WinScreen>(true)!;
        player.Until(() => win.IsShown, "the win screen", 15f);
        Assert.Equal(5, game.Prefs.GetInt("RecipeMaxUnlocked"));
        Assert.Equal(3, game.Hub.recipeDataSave.listRecipeSave[3].numberHave);
    }
}

public class Level4EdgeTests
{
    [Fact]
    public void The_knob_ignores_taps_before_the_butter_and_the_first_vegetable_check_does_not_slide()
    {
        var player = Level4Player.Open();
        using var game = player.Game;
        player.Until(() => !GameManager.THIS!.lockAllDrag && ControlTween.THIS!.trnRoHanh!.WorldPosition == ControlTween.RoHanhIn, "the baskets");
        var director = ControlTween.THIS!;
        director.InCreaseStepScene1();
        director.CheckCompleteScene1();
        game.Host.Wait(1.5f);
        Assert.True(director.trnScene1!.ActiveSelf);
        Assert.False(director.trnScene2!.ActiveSelf);
        Assert.False(GameManager.THIS!.lockAllDrag);

        var knob = game.Runtime.Find<Potluck.Level4.NutBatTatBep>(true)!;
        knob.Press();
        Assert.False(knob.objOn!.ActiveSelf);
        knob.isBoiXongBo = true;
        knob.Press();
        knob.Press();
        Assert.True(knob.objOn.ActiveSelf);
        Assert.Equal(ID.Lv4_NoiCoBo, knob.bep!.objectID);
    }

    [Fact]
    public void Closing_below_zero_time_only_marks_the_dish_finished()
    {
        var player = Level4Player.Open();
        using var game = player.Game;
        var display = GameManager.THIS!.startTapScreen!;
        display.time = -1;
        ControlTween.THIS!.CompleteLevel();
        game.Host.Wait(4f);
        Assert.True(display.isWinGame);
        Assert.False(GameManager.THIS!.isWinLose);
    }
}
