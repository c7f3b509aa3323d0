using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// A coin of a served dish: it jumps out at the table, waits a second and flies to the wallet counter. It shows
/// the dollars that the wallet received when the dish was served; it carries none of its own.
/// </summary>
public sealed class Dollar : Component
{
    /// <summary>Over the room's floor and what stands on it, as the coin jumps out at the table and as it flies.</summary>
    public const int JumpingSortingOrder = RestaurantScene.OverTheFloor + 2, FlyingSortingOrder = RestaurantScene.OverTheFloor + 3;

    public int valueCoin;
    public SpriteRenderer? renderThis;
    /// <summary>The pool the coin goes back to once collected.</summary>
    public Pool? pool;

    protected override void OnCreate() => renderThis ??= Get<SpriteRenderer>();

    public void SpawnCoinJump(int value)
    {
        if (renderThis != null) renderThis.SortingOrder = JumpingSortingOrder;
        valueCoin = value;
        Node.LocalScale = Vector3.Zero;
        var random = Runtime.Random;
        var landing = Node.WorldPosition + new Vector3(ControlChairUnlock.Range(random, -0.5f, 0.5f), ControlChairUnlock.Range(random, 0.2f, 0.3f), 0);
        Runtime.Tweens.CreateSequence()
            .Then(Node.ScaleTo(1f, 0.5f).WithEase(Ease.OutBack))
            .With(Node.Jump(landing, 0.5f, 1, 0.3f).WithEase(Ease.OutQuad))
            .OnComplete(() => Invoke(nameof(Collect), 1f));
    }

    public void Collect()
    {
        if (renderThis != null) renderThis.SortingOrder = FlyingSortingOrder;
        var target = GamePlayRestaurantController.THIS?.GetWorldPositionOfUI() ?? Vector3.Zero;
        Node.Move(target, 0.5f).WithEase(Ease.Linear).OnComplete(() =>
        {
            ObjectPooling.SoundAll?.PlaySoundFX(GameSounds.Get(Runtime, "coin"));
            if (pool != null) pool.ReturnToPool(Node);
            else Runtime.Destroy(Node);
        });
    }
}

/// <summary>The coins: copies of a template made up front and handed out oldest first.</summary>
public sealed class Pool : Component
{
    public Func<Node, Node>? itemTemplate;
    public int initialSize = 10;
    public Vector3 startScale = Vector3.One;
    public readonly Queue<Node> pool = new();

    protected override void OnStart()
    {
        for (int i = 0; i < initialSize; i++)
        {
            var item = Make();
            item.SetActive(false);
            pool.Enqueue(item);
        }
    }

    Node Make()
    {
        var item = itemTemplate!(Node);
        if (item.Get<Dollar>() is { } coin) coin.pool = this;
        return item;
    }

    public Node? Get(Vector3 position)
    {
        if (itemTemplate == null) return null;
        var item = pool.Count > 0 ? pool.Dequeue() : Make();
        item.LocalScale = startScale;
        item.WorldPosition = position;
        item.SetActive(true);
        return item;
    }

    public void ReturnToPool(Node item)
    {
        item.SetActive(false);
        pool.Enqueue(item);
    }
}
