using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests;

/// <summary>
/// Presses, taps, drags and releases anywhere, at random from a fixed seed, for minutes of game time in every
/// scene. The game must never throw, never put a node at a position that is not a number, never keep an item
/// dragged with the button up, never leave a curtain down, and never stop its clock without a button to go on.
/// A scene left by a button is opened again, so that the time is spent where the case says.
/// </summary>
public class RandomInputTests
{
    const float Minutes = 3f;
    const float Step = HeadlessHost.DefaultStep;

    /// <summary>How long each state may last before it counts as stuck, in real seconds: a stopped clock counts only while no button shows.</summary>
    const float DragWithButtonUp = 1f, InputCurtain = 6f, LoadingCurtain = 10f, StoppedClock = 3f;

    public static TheoryData<string> Scenes()
    {
        using var game = new TestGame();
        return new TheoryData<string>(game.Runtime.Scenes.Names.Where(n => n != GameSetup.BootScene).Order(StringComparer.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Random_presses_and_drags_never_break_or_stop_the_game(string scene)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt(PrefKeys.RecipeMaxUnlocked, 24);
        using var game = new TestGame(prefs);
        var runtime = game.Runtime;
        if (GameSetup.StandAloneScenes.Contains(scene)) runtime.Scenes.Load(scene);
        else
        {
            game.Boot("Home");
            foreach (var row in game.Hub.recipeDataSave.listRecipeSave) row.isUnlock = true;
            game.Hub.userEmpty.dollar = 100_000;
            Open(game, scene);
        }

        var random = new Random(Seed(scene));
        var watch = new Watch(runtime);
        var hand = new RandomHand(random);
        int frames = (int)(Minutes * 60 / Step);
        float away = 0;
        for (int frame = 0; frame < frames; frame++)
        {
            var (at, down) = hand.Next(Step);
            runtime.Pointer.Feed(at, down);
            try { runtime.Step(Step); }
            catch (Exception e) { Assert.Fail($"{scene}, frame {frame} ({runtime.Scenes.ActiveName}): {e}"); }
            if (watch.Check(down, frame) is { } stuck) Assert.Fail($"{scene}, frame {frame} ({runtime.Scenes.ActiveName}): {stuck}");
            away = runtime.Scenes.ActiveName == scene ? 0 : away + Step;
            if (away > 2f && ObjectPooling.LoadingScene is { } loader && loader.cgThis?.BlocksHits != true)
            {
                loader.LoadNewScene(scene);
                away = 0;
            }
        }
    }

    /// <summary>A seed of the scene's name that stays the same from run to run (a string's own hash does not).</summary>
    static int Seed(string scene) => scene.Aggregate(20261227, (seed, c) => seed * 31 + c);

    static void Open(TestGame game, string scene)
    {
        if (game.Runtime.Scenes.ActiveName == scene) return;
        ObjectPooling.LoadingScene!.LoadNewScene(scene);
        Assert.True(game.Host.WaitUntil(() => game.Runtime.Scenes.ActiveName == scene, 10f), scene + " did not open");
    }

    /// <summary>A player's hand that does something random every moment: taps, drags along a few points, holds, rests.</summary>
    sealed class RandomHand(Random random)
    {
        readonly Queue<(Vector2 At, bool Down)> frames = new();

        public (Vector2 At, bool Down) Next(float step)
        {
            if (frames.Count == 0) Plan(step);
            return frames.Dequeue();
        }

        Vector2 Anywhere() => new(random.NextSingle() * Camera.ScreenWidth, random.NextSingle() * Camera.ScreenHeight);

        int FramesOf(float min, float max, float step) => Math.Max(1, (int)((min + random.NextSingle() * (max - min)) / step));

        void Plan(float step)
        {
            var from = Anywhere();
            switch (random.Next(4))
            {
                case 0:
                    for (int i = FramesOf(0f, 0.1f, step); i >= 0; i--) frames.Enqueue((from, true));
                    break;
                case 1:
                    for (int leg = random.Next(1, 5); leg > 0; leg--)
                    {
                        var to = Anywhere();
                        int n = FramesOf(0.05f, 0.8f, step);
                        for (int i = 0; i <= n; i++) frames.Enqueue((Vector2.Lerp(from, to, i / (float)n), true));
                        from = to;
                    }
                    break;
                case 2:
                    for (int i = FramesOf(0.2f, 2f, step); i >= 0; i--) frames.Enqueue((from, true));
                    break;
            }
            for (int i = FramesOf(0f, 1f, step); i >= 0; i--) frames.Enqueue((from, false));
        }
    }

    /// <summary>Times the states that must end on their own or by a visible button, and checks every node's place.</summary>
    sealed class Watch(Runtime runtime)
    {
        float dragging, curtain, loading, stopped;

        public string? Check(bool down, int frame)
        {
            float dt = Step;
            dragging = !down && GameManager.THIS?.currentDragging != null ? dragging + dt : 0;
            if (dragging > DragWithButtonUp) return $"{GameManager.THIS!.currentDragging!.Node.Name} is still dragged with the button up";
            curtain = ObjectPooling.THIS?.cgPreLoading?.BlocksHits == true ? curtain + dt : 0;
            if (curtain > InputCurtain) return "the input curtain stays down";
            loading = ObjectPooling.LoadingScene?.cgThis?.BlocksHits == true ? loading + dt : 0;
            if (loading > LoadingCurtain) return "the loading curtain stays down";
            // Counted only while no button shows, so that a panel that is closing has its time to go.
            stopped = runtime.Clock.TimeScale == 0 && !AnyButtonToPress() ? stopped + dt : 0;
            if (stopped > StoppedClock) return "the clock stands still with no button to press; open: " + string.Join(", ", OpenGroups());
            if (frame % 30 == 0 && NodeOffTheMap() is { } lost) return $"{lost.Name} is at {lost.WorldPosition}";
            return null;
        }

        IEnumerable<string> OpenGroups() =>
            runtime.FindAll<UiGroup>().Where(g => g.BlocksHits && g.Alpha > 0 && g.Node.ActiveInHierarchy).Select(g => g.Node.Name)
                .Concat(runtime.FindAll<Popup>().Select(p => p.GetType().Name + (p.IsClosing ? " (closing)" : "")));

        bool AnyButtonToPress() => runtime.FindAll<UiButton>().Any(b =>
            b.IsInteractable && b.Node.LossyScale.X > 0.5f && b.Get<UiRect>() is { } rect && runtime.Ui.ButtonAt(rect.ScreenPivot) == b);

        Node? NodeOffTheMap()
        {
            foreach (var root in runtime.Scenes.AllRoots())
                if (Lost(root) is { } lost) return lost;
            return null;
        }

        static Node? Lost(Node node)
        {
            var p = node.WorldPosition;
            if (!float.IsFinite(p.X) || !float.IsFinite(p.Y) || !float.IsFinite(p.Z)) return node;
            foreach (var child in node.Children)
                if (Lost(child) is { } lost) return lost;
            return null;
        }
    }
}
