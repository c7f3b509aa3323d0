using System.Collections;
using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>The stored seat of a customer: its order and look, written "recipe|clothes|hat".</summary>
public readonly record struct NpcSeat(int Recipe, int Clothes, int Hat)
{
    public override string ToString() => Recipe + "|" + Clothes + "|" + Hat;

    /// <summary>The seat in the text, or null when the text is not three numbers or names no recipe there is.</summary>
    public static NpcSeat? Parse(string text)
    {
        var parts = text.Split('|');
        if (parts.Length != 3) return null;
        if (!int.TryParse(parts[0], out var recipe) || !int.TryParse(parts[1], out var clothes) || !int.TryParse(parts[2], out var hat)) return null;
        if (recipe < 0 || recipe >= BootContent.RecipeCount) return null;
        return new NpcSeat(recipe, clothes, hat);
    }
}

/// <summary>A plain record of a customer's identifier; nothing in the game uses it.</summary>
public sealed class NpcData
{
    public string ID = "";
}

/// <summary>
/// A customer: walks in from the door, queues, sits down on the chair it is offered, orders a dish and waits to be
/// served; served, it eats the dish, gets up, wanders over the floor and sooner or later leaves by the door.
/// It walks past the queue by the passing lane beside it, never through it; walking in the queue it keeps its
/// distance, waiting behind whoever stands too close ahead on its way, and so gives way to one going to its chair,
/// who walks on (the two waiting on each other would hold the front of the queue up).
/// </summary>
public sealed class NpcController : Component
{
    public enum State { WaitLineUp = 0, Move = 1, Order = 2, MoveArround = 3, Exit = 4 }

    public const float SecondsPerUnit = 2f;
    /// <summary>How near ahead, across and along the floor, another guest may stand before a walking guest waits behind it: a step behind, in file.</summary>
    public const float Shoulders = 0.8f, Step = 0.7f;
    /// <summary>The longest a guest waits behind another before walking on all the same, so that no two ever wait on each other.</summary>
    public const float MostWait = 2.5f;
    /// <summary>How far from the door's sill a guest still stands in the doorway.</summary>
    const float Doorway = 0.3f;

    public SkeletonRenderer? skeletonAnim;
    /// <summary>The shadow at the customer's feet.</summary>
    public SpriteRenderer? shadow;
    public State state;
    public int indexInLineUp;
    public Node? objOrder;
    public SpriteRenderer? sprOrder;
    public ControlChairUnlock? controlChairUnlock;
    public int indexRecipesOrder;
    public int indexChair;
    public string listSkinNPC = "";
    public int indexClose;
    public int indexHat;
    public Collider? m_collider;
    bool joined;
    /// <summary>The leg of a walk under way, where it leads in the world, and how long it has been held.</summary>
    Tween walking;
    Vector3 legEnd;
    float held;

    GamePlayRestaurantController? Controller => GamePlayRestaurantController.THIS;
    int TweenId => Node.InstanceId;

    protected override void OnStart()
    {
        if (listSkinNPC.Length == 0)
        {
            indexClose = Runtime.Random.Next(-1, 4);
            indexHat = Runtime.Random.Next(-1, 5);
            ApplyLook();
        }
        GamePlayRestaurantController.onCheckSubNPCForLineUp += SubLineUp;
        joined = true;
    }

    protected override void OnDestroyed()
    {
        if (joined) GamePlayRestaurantController.onCheckSubNPCForLineUp -= SubLineUp;
        Runtime.Tweens.Kill(TweenId);
    }

    /// <summary>Draws the customer, and its shadow under it, in depth with the room's tables, chairs and bars where its feet are.</summary>
    protected override void OnFrame()
    {
        int order = RestaurantScene.DepthOrder(Node.WorldPosition.Y);
        if (skeletonAnim != null) skeletonAnim.SortingOrder = order;
        if (shadow != null) shadow.SortingOrder = order - 1;
        KeepDistance();
    }

    /// <summary>Holds the walk of a guest in the queue while another, in the queue or on its way to a chair, stands too close ahead.</summary>
    void KeepDistance()
    {
        if (!walking.IsActive || state is not State.WaitLineUp) return;
        bool blocked = held < MostWait && SomeoneAhead();
        if (blocked == walking.IsPaused) return;
        if (blocked)
        {
            walking.Pause();
            Play("Idle");
            return;
        }
        walking.Resume();
        held = 0;
        Play("Move");
    }

    bool SomeoneAhead()
    {
        var at = Node.WorldPosition;
        var way = legEnd - at;
        if (way.LengthSquared() < 1e-6f) return false;
        way = Vector3.Normalize(way);
        if (Controller is not { } floor) return false;
        // One stepping in at the door does not stop in the doorway, where the next comes in.
        if (Vector3.Distance(at, floor.Node.TransformPoint(floor.posStartMove)) < Doorway) return false;
        // Looked over every frame while walking: the children are walked by index, with no enumerator made.
        var children = floor.Node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (Walker(children[i]) is not { state: State.WaitLineUp or State.Move } other) continue;
            var apart = other.Node.WorldPosition - at;
            if (MathF.Abs(apart.X) < Shoulders && MathF.Abs(apart.Y) < Step && Vector3.Dot(apart, way) > 0.01f)
            {
                held += Runtime.Clock.DeltaTime;
                return true;
            }
        }
        return false;
    }

    void ApplyLook() => ApplyCustomSkin("Face/Face" + FaceOf(indexClose, indexHat), "Clothes/Clothes" + indexClose, "Hat/Hat" + indexHat);

    /// <summary>The face that goes with a customer's clothes and hat (either may be -1, none): neighbouring looks get different faces.</summary>
    public static int FaceOf(int clothes, int hat) => ((clothes + 1) * 3 + hat + 1) % RestaurantTemplates.Faces;

    /// <summary>Dresses the customer in the named skins combined; a name the skeleton lacks is skipped.</summary>
    public void ApplyCustomSkin(params string[] skinNames)
    {
        if (skeletonAnim == null) return;
        var skeleton = skeletonAnim.Skeleton;
        var combined = new Skin("combined-skin");
        foreach (var name in skinNames)
            if (skeleton.Blueprint.FindSkin(name) is { } skin) combined.Add(skin);
        skeleton.SetSkin(combined);
        skeleton.ResetPose();
        skeletonAnim.ApplyNow();
    }

    void Play(string animation)
    {
        if (skeletonAnim != null && skeletonAnim.Blueprint.FindAnimation(animation) != null) skeletonAnim.Tracks.Play(0, animation, true);
    }

    /// <summary>Turns the body towards a world point: mirrored when it lies to the right. Only the sign of the body's width changes, so a customer keeps its proportions whichever way it faces.</summary>
    void Face(Vector3 worldTarget)
    {
        if (skeletonAnim == null) return;
        var body = skeletonAnim.Node;
        float width = MathF.Abs(body.LocalScale.X);
        body.LocalScale = body.LocalScale with { X = worldTarget.X > Node.WorldPosition.X ? -width : width };
    }

    Tween Walk(Vector3 localTarget)
    {
        walking.Kill();
        held = 0;
        legEnd = ParentToWorld(localTarget);
        float duration = Vector3.Distance(Node.LocalPosition, localTarget) * SecondsPerUnit;
        walking = Node.MoveLocal(localTarget, duration).WithId(TweenId);
        return walking;
    }

    /// <summary>
    /// Walks through the world points <paramref name="stops"/> one after another, facing each; the last leg takes
    /// <paramref name="ease"/> and ends in <paramref name="done"/>.
    /// </summary>
    void WalkThrough(IReadOnlyList<Vector3> stops, Ease ease, Action done, int next = 0)
    {
        var stop = stops[next];
        Face(stop);
        var leg = Walk(Node.Parent?.InverseTransformPoint(stop) ?? stop);
        if (next < stops.Count - 1) leg.WithEase(Ease.Linear).OnComplete(() => WalkThrough(stops, ease, done, next + 1));
        else leg.WithEase(ease).OnComplete(done);
    }

    /// <summary>
    /// The way to <paramref name="goal"/> from where the guest stands: straight there, unless another guest stands in
    /// the queue on the runner between the two, when it goes by the passing lane and steps across at the end.
    /// </summary>
    List<Vector3> WayTo(Vector3 goal)
    {
        var at = Node.WorldPosition;
        float low = MathF.Min(at.Y, goal.Y), high = MathF.Max(at.Y, goal.Y);
        bool pastQueue = Walkers().Any(other => other.state == State.WaitLineUp &&
            MathF.Abs(other.Node.WorldPosition.X - goal.X) < Shoulders && other.Node.WorldPosition.Y > low && other.Node.WorldPosition.Y < high);
        if (!pastQueue) return new List<Vector3> { goal };
        return new List<Vector3> { at with { X = RestaurantScene.PassingLane }, goal with { X = RestaurantScene.PassingLane }, goal };
    }

    /// <summary>The other guests on the floor who are not seated: those in the queue and on their way to or from it.</summary>
    IEnumerable<NpcController> Walkers()
    {
        if (Controller is not { } controller) yield break;
        foreach (var child in controller.Node.Children)
            if (Walker(child) is { } other) yield return other;
    }

    /// <summary>The other guest <paramref name="child"/> of the floor is, when it is one still on the floor; null otherwise.</summary>
    NpcController? Walker(Node child) =>
        child.Get<NpcController>() is { IsDestroying: false } other && other != this && child.ActiveInHierarchy ? other : null;

    /// <summary>Where the guest stands, stepped off the queue's runner into the passing lane when it stands on it.</summary>
    Vector3 OffTheRunner() => Node.WorldPosition with { X = MathF.Min(Node.WorldPosition.X, RestaurantScene.PassingLane) };

    Vector3 ParentToWorld(Vector3 local) => Node.Parent?.TransformPoint(local) ?? local;

    public void MoveToPos(Vector3 pos, State m_state, int m_indexInLineUp)
    {
        state = m_state;
        indexInLineUp = m_indexInLineUp;
        Play("Move");
        WalkThrough(WayTo(ParentToWorld(pos)), Ease.OutQuad, () =>
        {
            if (state is State.WaitLineUp or State.Order) Play("Idle");
            Controller?.CheckTable();
        });
    }

    /// <summary>The answer to a free chair: the front customer claims it, those behind step forward.</summary>
    public void SubLineUp(int m_indexChair)
    {
        var controller = Controller;
        var chair = controller?.ChairAt(m_indexChair);
        if (IsDestroying || controller == null || chair == null || state != State.WaitLineUp || chair.isHaveNPC) return;
        if (indexInLineUp > 0)
        {
            int next = indexInLineUp - 1;
            MoveToPos(controller.SlotOf(next), State.WaitLineUp, next);
            return;
        }
        chair.isHaveNPC = true;
        chair.seated = this;
        indexChair = chair.indexChair;
        controller.numberNpcForLineUp--;
        controlChairUnlock = chair;
        state = State.Move;
        indexInLineUp = -1;
        Play("Move");
        // It steps off the runner into the passing lane first, so that those behind it do not walk into it.
        var seat = chair.Node.WorldPosition + RestaurantScene.SeatOffset;
        WalkThrough(new[] { OffTheRunner(), seat }, Ease.Linear, TakeSeat);
    }

    void TakeSeat()
    {
        if (m_collider != null) m_collider.Enabled = true;
        Play("Sit");
        if (controlChairUnlock != null) Node.SetParent(controlChairUnlock.Node, true);
        state = State.Order;
        var hub = ObjectPooling.THIS;
        int order = hub?.GetRecipesHave() ?? -1;
        if (order == -1) order = hub?.GetRecipesUnlocked() ?? 0;
        ShowOrder(order);
        if (listSkinNPC.Length == 0)
        {
            listSkinNPC = new NpcSeat(order, indexClose, indexHat).ToString();
            Runtime.Prefs.SetString(RestaurantKeys.ChairHaveNPC(indexChair), listSkinNPC);
            Runtime.Prefs.Save();
        }
    }

    void ShowOrder(int order)
    {
        indexRecipesOrder = order;
        if (sprOrder != null) sprOrder.Sprite = Runtime.Resources.LoadSprite("Recipe/" + order);
        if (objOrder == null) return;
        objOrder.SetActive(true);
        objOrder.LocalScale = Vector3.One;
        Runtime.Tweens.CreateSequence()
            .Then(objOrder.ScaleTo(1.1f, 0.1f))
            .Then(objOrder.ScaleTo(1f, 0.1f))
            .WithLoops(-1, LoopMode.Yoyo)
            .WithDelay(2f)
            .WithId(TweenId);
    }

    /// <summary>Seats a customer restored from its stored text at <paramref name="control"/>.</summary>
    public void SetNPCInChair(string m_listSkinNPC, ControlChairUnlock control)
    {
        controlChairUnlock = control;
        indexChair = control.indexChair;
        listSkinNPC = m_listSkinNPC;
        Play("Sit");
        state = State.Order;
        if (m_collider != null) m_collider.Enabled = true;
        indexInLineUp = -1;
        var seat = NpcSeat.Parse(m_listSkinNPC) ?? new NpcSeat(0, -1, -1);
        ShowOrder(seat.Recipe);
        indexClose = seat.Clothes;
        indexHat = seat.Hat;
        ApplyLook();
    }

    /// <summary>
    /// A tap serves the ordered dish from stock, or offers the dish's level when none is left. The portion, the
    /// dish's price and the freed seat are stored in one save at the tap; the dish on the table and its coin
    /// follow as the player's sight of it.
    /// </summary>
    protected override void OnPointerPress()
    {
        var hub = ObjectPooling.THIS;
        if (hub == null || hub.IsPointerOverUI() || state != State.Order) return;
        var row = hub.recipeDataSave.listRecipeSave[indexRecipesOrder];
        if (row.numberHave <= 0)
        {
            Runtime.Resources.Instantiate(OutOfFoodCanvas.TemplatePath)?.Get<OutOfFoodCanvas>()?.ShowPanel(indexRecipesOrder);
            return;
        }
        state = State.Exit;
        if (m_collider != null) m_collider.Enabled = false;
        Runtime.Tweens.Kill(TweenId);
        objOrder?.SetActive(false);
        int price = ControlChairUnlock.SellingPrice(indexRecipesOrder);
        hub.SaveTogether(() =>
        {
            row.numberHave--;
            hub.SaveRecipeData();
            ControlChairUnlock.Pay(price);
            Runtime.Prefs.DeleteKey(RestaurantKeys.ChairHaveNPC(indexChair));
            Runtime.Prefs.Save();
        });
        controlChairUnlock?.SpawnFood(indexRecipesOrder);
        Play("Eat");
    }

    public void MoveArround() => StartRoutine(IERandomPos());

    IEnumerator IERandomPos()
    {
        var random = Runtime.Random;
        if (random.Next(100) >= 80)
        {
            MoveToExit();
            yield break;
        }
        Play("Idle");
        Runtime.Tweens.Kill(TweenId);
        // Somewhere on the floor, never up the wall, and off the queue's runner.
        var target = new Vector3(ControlChairUnlock.Range(random, -2.5f, RestaurantScene.PassingLane), ControlChairUnlock.Range(random, -3.5f, RestaurantScene.FloorLine - 0.3f), 0);
        Face(target);
        yield return new WaitSeconds(ControlChairUnlock.Range(random, 0.5f, 3f));
        Play("Move");
        Walk(Node.Parent?.InverseTransformPoint(target) ?? target).WithEase(Ease.Linear).OnComplete(MoveArround);
    }

    public void MoveToExit()
    {
        Runtime.Tweens.Kill(TweenId);
        Node.SetParent(null, true);
        var door = Controller?.Node.TransformPoint(Controller.posStartMove) ?? Vector3.Zero;
        Play("Move");
        // Up the passing lane to the door's height and in, behind the queue's front, not through the queue.
        var lane = new[] { OffTheRunner(), door with { X = RestaurantScene.PassingLane }, door };
        WalkThrough(lane, Ease.OutQuad, () => Runtime.Destroy(Node));
    }
}
