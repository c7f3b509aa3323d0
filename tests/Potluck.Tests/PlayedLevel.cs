using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests;

/// <summary>
/// A level that has a play-through, opened the way a player reaches it, and stepped one frame at a time with the
/// pointer either following the level's script or pressed by the test itself.
/// </summary>
public sealed class PlayedLevel : IDisposable
{
    readonly TestGame game;
    PointerScript? script;
    Vector2 pointer;
    bool down;

    /// <summary>Every scene with a play-through, for a theory's data: levels added later are covered too.</summary>
    public static TheoryData<string> Scenes() => new(SceneNames());

    /// <summary>Every scene with a play-through, in order.</summary>
    public static IReadOnlyList<string> SceneNames()
    {
        using (new TestGame()) { }
        return PlayThroughs.Scenes.Order(StringComparer.Ordinal).ToList();
    }

    /// <param name="setUp">Runs on the bare runtime before the game registers anything with it.</param>
    public PlayedLevel(string scene, Action<Runtime>? setUp = null)
    {
        Scene = scene;
        Level = int.Parse(scene["Level".Length..]);
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt(PrefKeys.RecipeMaxUnlocked, Level);
        game = new TestGame(prefs, setUp: setUp);
        game.Boot(Level == 1 ? scene : "Home");
        foreach (var row in game.Hub.recipeDataSave.listRecipeSave) row.isUnlock = true;
        if (Level > 1)
        {
            ObjectPooling.LoadingScene!.LoadNewScene(scene);
            Assert.True(game.Host.WaitUntil(() => Runtime.Scenes.ActiveName == scene && GameManager.THIS != null, 10f), scene + " did not open");
            game.Host.Wait(0.5f);
        }
        Assert.True(game.Host.WaitUntil(() => GameManager.THIS?.Node.Scene?.Runtime == Runtime, 5f), scene + "'s level manager did not come up");
        script = PlayThroughs.For(scene, Runtime)!;
    }

    public string Scene { get; }
    public int Level { get; }
    /// <summary>The level manager of the scene now open (a level that reloads itself gets a new one).</summary>
    public GameManager Manager => GameManager.THIS!;
    public Runtime Runtime => game.Runtime;
    public float Step => game.Host.Step;
    /// <summary>Frames run since the level opened.</summary>
    public int FrameCount { get; private set; }
    public string? ScriptFailure => script?.Failure;
    /// <summary>The script has run all its steps (or stopped at one that timed out).</summary>
    public bool ScriptFinished => script is not { IsFinished: false };
    /// <summary>The script holds the button down in its last frame.</summary>
    public bool ScriptDown => script?.Down ?? false;
    /// <summary>Where the script holds the pointer, in world units.</summary>
    public Vector2 ScriptPosition => script?.Position ?? Vector2.Zero;

    /// <summary>Runs a frame with the pointer where the script puts it, while the script lasts.</summary>
    public void PlayFrame()
    {
        if (script is { IsFinished: false })
        {
            script.Advance(Step);
            pointer = game.Host.ToScreen(script.Position);
            down = script.Down;
        }
        Frame();
    }

    /// <summary>
    /// Runs a frame with the pointer at a world point, up or down, while the script waits where it is, running only
    /// its waits.
    /// </summary>
    public void HandFrame(Vector2 world, bool pressed)
    {
        pointer = game.Host.ToScreen(world);
        down = pressed;
        Frame();
        script?.PassWaits(Step);
    }

    /// <summary>Plays the script until the condition holds, for at most that many seconds of game time; false if it never did.</summary>
    public bool PlayUntil(Func<bool> ready, float seconds = 300f)
    {
        for (float played = 0; played < seconds; played += Step)
        {
            if (ready()) return true;
            PlayFrame();
        }
        return ready();
    }

    /// <summary>Plays the script to its end and on until the level shows its result; true when that is the win screen.</summary>
    public bool PlayToWin(float seconds = 300f) => PlayUntil(() => Manager.isWinLose, seconds) && Manager.winScreen!.IsShown;

    /// <summary>The pointer moved by hand, up or down, from where it is to a world point in a straight line over the seconds (one frame at least), while the script waits.</summary>
    public void HandMove(Vector2 to, float seconds, bool pressed)
    {
        var from = game.Host.ToWorld(pointer);
        int frames = Math.Max(1, (int)MathF.Round(seconds / Step));
        for (int i = 1; i <= frames; i++) HandFrame(Vector2.Lerp(from, to, i / (float)frames), pressed);
    }

    /// <summary>A press by hand at a world point and a held frame there, while the script waits.</summary>
    public void HandPress(Vector2 at)
    {
        HandFrame(at, true);
        HandFrame(at, true);
    }

    /// <summary>The hand holds the pointer as it is (down or up) for the seconds, while the script waits.</summary>
    public void HandHold(float seconds, bool pressed) => HandMove(game.Host.ToWorld(pointer), seconds, pressed);

    /// <summary>Takes the pointer from the script for good and runs a frame with it up, where it is.</summary>
    public void TakePointer()
    {
        script = null;
        down = false;
        Frame();
    }

    /// <summary>A press on the button's centre, a held frame and the release: the click lands in the third frame.</summary>
    public void Tap(UiButton button)
    {
        script = null;
        pointer = button.Get<UiRect>()!.ScreenPivot;
        down = true;
        Frame();
        Frame();
        down = false;
        Frame();
    }

    /// <summary>The button can be clicked now: shown at its full size and the first button a press at its centre reaches.</summary>
    public bool CanClick(UiButton? button)
    {
        if (button == null || !button.IsInteractable || button.Node.LossyScale.X < 0.99f) return false;
        return Runtime.Ui.ButtonAt(button.Get<UiRect>()!.ScreenPivot) == button;
    }

    public UiButton? Button(Node? under, string name) => Find(under, name)?.Get<UiButton>();

    static Node? Find(Node? under, string name)
    {
        if (under == null) return null;
        foreach (var child in under.Children)
        {
            if (child.Name == name) return child;
            if (Find(child, name) is { } found) return found;
        }
        return null;
    }

    /// <summary>The bytes the game allocated on this thread in the last frame run: its step, not the script's moves.</summary>
    public long FrameBytes { get; private set; }

    void Frame()
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        Runtime.Pointer.Feed(pointer, down);
        Runtime.Step(Step);
        FrameBytes = GC.GetAllocatedBytesForCurrentThread() - before;
        FrameCount++;
    }

    public void Dispose() => game.Dispose();
}
