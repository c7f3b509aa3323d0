/*
 * Boots a game on a preference store that already holds the progress mark, then loads a scene of
 * its own made of the standard furniture and whatever the items callback adds. Manager, Display
 * and Hub go through static THIS members and not through the fixture's own game, so a test
 * disposes one fixture before it builds another.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests;

/// <summary>A booted game with a bare level scene: the standard level furniture plus the items a test adds.</summary>
public sealed class LevelFixture : IDisposable
{
    readonly TestGame game;

    public LevelFixture(int level = 1, int mark = 1, RecipeStep? pairs = null, Action<Scene>? items = null, MemoryPreferenceStore? prefs = null)
    {
        prefs ??= new MemoryPreferenceStore();
        // Written before the game is built, and into a store the caller passes too: its other keys
        // stay, but its own mark is replaced by this one.
        prefs.SetInt("RecipeMaxUnlocked", mark);
        game = new TestGame(prefs);
        game.Boot(mark < 2 ? "Level1" : "Home");
        game.Runtime.Scenes.Register("TestLevel", scene =>
        {
            LevelScene.Build(scene, level, pairs ?? new RecipeStep());
            items?.Invoke(scene);
        });
        game.Runtime.Scenes.Load("TestLevel");
        game.Host.Frame();
    }

    public HeadlessHost Host => game.Host;
    public Runtime Runtime => game.Runtime;
    public MemoryPreferenceStore Prefs => game.Prefs;
    public GameManager Manager => GameManager.THIS!;
    public StartTapScreen Display => Manager.startTapScreen!;
    public ObjectPooling Hub => ObjectPooling.THIS!;

    public T Item<T>(string name) where T : class => Host.Get(name).Get<T>()!;

    /// <summary>A square draggable item of one unit at a position with a draw order.</summary>
    public static IngredientDrag AddItem(Scene scene, string name, ID id, Vector2 at, int order = 0, Node? parent = null)
    {
        var node = scene.Create(name, parent);
        node.WorldPosition = new Vector3(at, 0);
        node.Add<SortingGroup>().SortingOrder = order;
        node.Add<OutlineCollider>().SetPaths(new[] { new Vector2(-0.5f, -0.5f), new Vector2(0.5f, -0.5f), new Vector2(0.5f, 0.5f), new Vector2(-0.5f, 0.5f) });
        var item = node.Add<IngredientDrag>();
        item.objectID = id;
        // Home is kept in the parent's space, so it is read only after the world position has been
        // set. Under a parent the two positions can differ.
        item.oldPos = node.LocalPosition;
        return item;
    }

    public void Dispose() => game.Dispose();
}
