using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level1;

/// <summary>
/// The pizza level as it stands for now: the level furniture and one step, the dough dropped onto the board,
/// which finishes the dish.
/// </summary>
public static class Level1Scene
{
    public const string Name = "Level1";

    public static void Build(Scene scene)
    {
        var art = scene.Runtime.Resources;
        LevelScene.Build(scene, 1, new RecipeStep((ID.Lv1_CucBot, ID.Lv1_Thot)));
        var director = scene.Create("ControlTween").Add<ControlTween>();

        var kitchen = scene.Create("Kitchen");
        var wall = new Node("Wall", kitchen);
        wall.Add<SpriteRenderer>().Sprite = art.LoadSprite("bg/kitchen");
        wall.LocalScale = new Vector3(1.2f);
        var board = Item<IngredientDrag>(kitchen, "Thot", art.LoadSprite("kitchen/cutting-board"), new Vector2(0, -2.5f), ID.Lv1_Thot, 1);
        board.isCanDrag = false;
        Item<DoughOnBoard>(kitchen, "BotBanh", art.LoadSprite("food/dough-ball"), new Vector2(0, 1.5f), ID.Lv1_CucBot, 5).director = director;
    }

    static T Item<T>(Node parent, string name, Sprite? sprite, Vector2 at, ID id, int order) where T : IngredientDrag, new()
    {
        var node = new Node(name, parent);
        node.LocalPosition = new Vector3(at, 0);
        node.Add<SortingGroup>().SortingOrder = order;
        var renderer = node.Add<SpriteRenderer>();
        renderer.Sprite = sprite;
        var size = sprite?.WorldSize ?? Vector2.One;
        node.Add<OutlineCollider>().SetPaths(new[]
        {
            new Vector2(-size.X / 2, -size.Y / 2), new Vector2(size.X / 2, -size.Y / 2),
            new Vector2(size.X / 2, size.Y / 2), new Vector2(-size.X / 2, size.Y / 2),
        });
        var item = node.Add<T>();
        item.objectID = id;
        item.oldPos = node.LocalPosition;
        return item;
    }
}

/// <summary>The pizza level's director: no opening yet; the finished dish goes straight to the win screen.</summary>
public sealed class ControlTween : Component, ILevelDirector
{
    public static ControlTween? THIS;

    protected override void OnCreate()
    {
        THIS = this;
        if (GameManager.THIS != null) GameManager.THIS.director = this;
    }

    protected override void OnStart()
    {
        if (GameManager.THIS?.startTapScreen != null) GameManager.THIS.startTapScreen.isSkipCutSceneStart = true;
    }

    protected override void OnDestroyed()
    {
        if (THIS == this) THIS = null;
    }

    public void CompleteLevel()
    {
        var display = GameManager.THIS?.startTapScreen;
        if (display == null) return;
        display.isWinGame = true;
        if (display.time < 0) return;
        GameManager.THIS!.ChuyenCanh();
        GameManager.THIS.ShowWin(false);
    }
}

/// <summary>The dough: dropped onto the board it settles there and the dish is done.</summary>
public sealed class DoughOnBoard : IngredientDrag
{
    public ControlTween? director;

    public override void OnMouseIngredientUp()
    {
        var manager = GameManager.THIS;
        if (manager == null || !manager.IsDragging(this)) return;
        var target = currentTargetInteractive;
        if (target == null || !manager.recipeStep.IsCorrectInteractive(objectID, target.objectID))
        {
            NotCorrectPosition(target == null);
            manager.EndDrag();
            return;
        }
        isCorrectPos = true;
        isCanDrag = false;
        Node.SetParent(target.Node, true);
        Node.MoveLocal(new Vector3(0, 0.2f, 0), 0.3f).OnComplete(() => director?.CompleteLevel());
        manager.EndDrag();
        manager.PlayEmoji(true);
    }
}
