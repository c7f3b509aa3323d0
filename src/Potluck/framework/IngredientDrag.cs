using System.Collections;
using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// Base of every draggable ingredient, tool and vessel. Each item polls the pointer in its own per-frame hook and
/// applies the same pick rule, so a press picks up exactly one item; the level manager lets one drag run at a time.
/// What a successful drop does belongs to the subclasses; the base only sends the item home.
/// </summary>
public class IngredientDrag : Component
{
    /// <summary>Draw order of an item while it is carried.</summary>
    public const int DragSortingOrder = 1000;

    public ID objectID;
    public bool isDragging;
    public Vector3 offset;
    /// <summary>The allowed target the item is over now, while it is carried: the one a release goes to.</summary>
    public IngredientDrag? currentTargetInteractive;
    /// <summary>The target the item was dropped on, while it rests or works there.</summary>
    public IngredientDrag? ingredientCache;
    /// <summary>The item's outline, found on its node whenever it is asked for: wiring may read it while the scene is still being built.</summary>
    public OutlineCollider? collier => Node.Get<OutlineCollider>();
    public bool isCanDrag = true;
    public bool isIgnoreOffset;
    public SortingGroup? sortingGroup;
    public int orderInLayerCache;
    public float scaleCache = 1f;
    public Vector3 oldPos;
    public Vector3 oldRotate;
    /// <summary>The home parent: <see cref="oldPos"/> and <see cref="oldRotate"/> are read in its space.</summary>
    [OptionalReference] public Node? parrentCache;
    public bool isCheckNotCorrectInteractForceDrag;
    public bool isMoveNotCorrectPosition;
    public bool isCorrectPos;
    public AudioSource? audioSource;
    public Vector3 startPos;
    public bool isLocalScaling;
    public bool isCanShowEmoWhenMove;
    /// <summary>The items the carried item touches, allowed or not, as the contacts report them; forgotten when a drag starts.</summary>
    public HashSet<IngredientDrag> processedObjects = new();
    /// <summary>The last progress value a tool reported to this item.</summary>
    public float indexCacheProgress;

    static readonly List<Collider> pickBuffer = new();
    /// <summary>How many contacts the carried item has with each item it touches: an item touched by two colliders stays touched until both let go.</summary>
    readonly Dictionary<IngredientDrag, int> contactCounts = new();

    protected static GameManager? Manager => GameManager.THIS;

    protected sealed override void OnCreate()
    {
        audioSource = Get<AudioSource>();
        sortingGroup = Get<SortingGroup>();
        if (collier != null) collier.IsBody = true;
        orderInLayerCache = sortingGroup?.SortingOrder ?? 0;
        parrentCache = Node.Parent;
        scaleCache = Node.LocalScale.X == 0 ? 1f : Node.LocalScale.X;
        OnAwake();
    }

    protected sealed override void OnFrame() => OnUpdate();

    /// <summary>An item removed while carried stops being the current drag, so the next press can pick another.</summary>
    protected override void OnDestroyed()
    {
        if (Manager != null && Manager.currentDragging == this) Manager.currentDragging = null;
    }

    protected sealed override void OnContactEnter(Collider other) => On_OntriggerEnter2D(other);

    protected sealed override void OnContactExit(Collider other) => OnTriggerExit(other);

    // ---- overridable operations, in slot order ----

    public virtual void OnAwake() { }

    /// <summary>
    /// Whether the item is now worked by presses and holds on its own collider (a spoon stirring in its pot, a
    /// rolling pin on its dough): a press that reaches it is its own, and picks nothing up.
    /// </summary>
    public virtual bool WorkedByHolds => false;

    /// <summary>The collider outline while carried, for an item whose shape changes as it is picked up; none keeps its own.</summary>
    protected virtual Vector2[]? CarriedPath => null;

    /// <summary>The collider outline it takes back when it is let go; none keeps the one it has.</summary>
    protected virtual Vector2[]? RestingPath => null;

    /// <summary>
    /// What every drag starts from, before the item's own start: nothing touched, no target, and a flight home that
    /// the grab cut short is over (its tween is stopped by the start, so its landing never comes to say so).
    /// </summary>
    internal void BeginDrag()
    {
        ForgetContacts();
        StopObjectTweens();
        isMoveNotCorrectPosition = false;
    }

    /// <summary>Forgets what the item touched and the target it was over.</summary>
    protected void ForgetContacts()
    {
        currentTargetInteractive = null;
        processedObjects.Clear();
        contactCounts.Clear();
    }

    public virtual void OnStartDrag()
    {
        ResetSortingGroup(true);
        Vibrate();
        Manager?.PlaySoundTap();
        SetSortingOrder(DragSortingOrder);
        Node.SetParent(null, true);
        DeactiveCollider();
        StopObjectTweens();
        startPos = Node.WorldPosition;
        if (!isLocalScaling)
        {
            isLocalScaling = true;
            Node.MoveY(Node.WorldPosition.Y + 0.1f, 0.05f);
            Node.ScaleTo(scaleCache * 1.1f, 0.05f).OnComplete(() => isLocalScaling = false);
        }
        ColliderPathSwap.Use(this, CarriedPath);
    }

    public virtual void OnDrag()
    {
        if (Manager?.cgMain != null) Manager.cgMain.BlocksHits = false;
        SetSortingOrder(DragSortingOrder);
        if (sortingGroup != null) sortingGroup.SortAtRoot = true;
    }

    public virtual void OnEndDrag()
    {
        ColliderPathSwap.Use(this, RestingPath);
        isCanShowEmoWhenMove = Vector3.Distance(Node.WorldPosition, startPos) > 1f;
        Node.ScaleTo(scaleCache, 0.1f);
        if (isCorrectPos || isMoveNotCorrectPosition) return;
        ForgetContacts();
        Invoke(nameof(RSLayer), 0.3f);
    }

    public virtual void NotCorrectPosition(bool isShowEmoji)
    {
        if (isShowEmoji && processedObjects.Count > 0 && Vector3.Distance(Node.WorldPosition, startPos) > 1f)
            Manager?.PlayEmoji(false);
        StopObjectTweens();
        ForgetContacts();
        isMoveNotCorrectPosition = true;
        bool home = MoveHome();
        Node.ScaleTo(scaleCache, 0.1f);
        if (home) Node.RotateLocal(oldRotate, 0.5f);
        else Node.Rotate(oldRotate, 0.5f);
    }

    /// <summary>
    /// Takes its place at a target without going under it: the target is kept, and the item is no longer
    /// draggable and counts as placed. Where it moves is the caller's.
    /// </summary>
    protected void TakePlace(IngredientDrag target)
    {
        ingredientCache = target;
        isCanDrag = false;
        isCorrectPos = true;
    }

    /// <summary>
    /// Takes its place on a target and goes under it, which becomes its home parent, its home the place where it
    /// stands now. Where it moves inside the target is the caller's.
    /// </summary>
    protected void SettleUnder(IngredientDrag target)
    {
        TakePlace(target);
        Node.SetParent(target.Node, true);
        parrentCache = target.Node;
        oldPos = Node.LocalPosition;
    }

    /// <summary>The same, with its home the place <paramref name="place"/> in the target that the caller moves it to.</summary>
    protected void SettleUnder(IngredientDrag target, Vector3 place)
    {
        SettleUnder(target);
        oldPos = place;
    }

    /// <summary>
    /// Takes its place on a target and goes under it, so that it moves with the target, keeping its home: sent home
    /// from there, it goes back to where it came from. Where it moves inside the target is the caller's.
    /// </summary>
    protected void RestOn(IngredientDrag target)
    {
        TakePlace(target);
        Node.SetParent(target.Node, true);
    }

    /// <summary>Whether the item has a home parent to go back under.</summary>
    protected bool HasHome => parrentCache != null && !parrentCache.IsDestroyed;

    /// <summary>The home position in world space: in the home parent's space when there is one.</summary>
    public Vector3 HomeInWorld => HasHome ? parrentCache!.TransformPoint(oldPos) : oldPos;

    /// <summary>Goes back under its home parent, keeping where it stands, when it has one.</summary>
    protected void BackUnderHome()
    {
        if (HasHome) Node.SetParent(parrentCache, true);
    }

    /// <summary>
    /// The flight home: back under the home parent when there is one, then to the home position in
    /// <paramref name="duration"/> under the item's own tween id; on arrival the resting order returns, the flight
    /// is over and <paramref name="landed"/> runs. Answers whether the item went back under a home parent.
    /// </summary>
    protected bool MoveHome(float duration = 0.5f, Action? landed = null)
    {
        bool home = HasHome;
        if (home) Node.SetParent(parrentCache, true);
        var move = home ? Node.MoveLocal(oldPos, duration) : Node.Move(oldPos, duration);
        move.WithId(Node.InstanceId).OnComplete(() =>
        {
            ResetSortingGroup(true);
            isMoveNotCorrectPosition = false;
            landed?.Invoke();
        });
        return home;
    }

    /// <summary>
    /// The flight home of the items that return without the emoji and without turning: what they touched is
    /// forgotten and they fly home (see <see cref="MoveHome"/>); an item that turns as well starts its turn itself.
    /// </summary>
    protected void FlyHomeQuietly(float duration = 0.5f, Action? landed = null)
    {
        ForgetContacts();
        isMoveNotCorrectPosition = true;
        MoveHome(duration, landed);
    }

    /// <summary>Turns back to the home rotation: in the home parent's space when there is one, else in world space.</summary>
    protected Tween TurnHome(float duration = 0.5f) =>
        HasHome ? Node.RotateLocal(oldRotate, duration) : Node.Rotate(oldRotate, duration);

    public virtual void SpawnAndDrag()
    {
        var p = PointerWorld();
        isDragging = Manager != null && Manager.TryStartDrag(this, p.X, p.Y);
        SetSortingOrder(DragSortingOrder);
    }

    public virtual void ForceOnlyDrag()
    {
        audioSource?.Stop();
        Vibrate();
        Manager?.EndDrag(this);
        ForgetContacts();
        isCanDrag = false;
        isDragging = false;
    }

    public virtual void ForceStopDrag(bool isEnableCollider)
    {
        audioSource?.Stop();
        Vibrate();
        Manager?.EndDrag(this);
        ForgetContacts();
        isCanDrag = false;
        isDragging = false;
        bool hasHome = HasHome;
        Tween move;
        if (hasHome)
        {
            Node.RotateLocal(oldRotate, 0.5f);
            Node.SetParent(parrentCache, true);
            move = Node.MoveLocal(oldPos, 0.5f);
        }
        else
        {
            Node.Rotate(oldRotate, 0.5f);
            move = Node.Move(oldPos, 0.5f);
        }
        move.WithId(Node.InstanceId).OnComplete(() =>
        {
            isCanDrag = true;
            BackUnderHome();
            ResetSortingGroup(isEnableCollider);
        });
    }

    public virtual void TriggerEnterCorrect() { }

    public virtual void ActionProgressAnim(float progress) { }

    public virtual void ActionWithObject() { }

    public virtual void Complete(ID ingredientResult) { }

    public virtual void OnMouseIngredientUp()
    {
        if (Manager == null || !Manager.IsDragging(this)) return;
        NotCorrectPosition(false);
        Manager.EndDrag();
    }

    /// <summary>
    /// The release most drop handlers share: with no target the item flies home (with the angry emoji when it
    /// was carried over another item, unless <paramref name="emojiOverNothing"/> is off), with a target whose pair
    /// is no longer allowed, or that fails <paramref name="when"/>, it flies home quietly, and otherwise
    /// <paramref name="place"/> settles it on the target. The drag ends either way. <paramref name="goHome"/>
    /// replaces the flight home for items that return their own way; it is told whether the emoji rule applies.
    /// </summary>
    protected void ReleaseOnto(Action<IngredientDrag> place, bool emojiOverNothing = true, Action<bool>? goHome = null,
        Func<IngredientDrag, bool>? when = null)
        => ReleaseOnto(target =>
        {
            if (when != null && !when(target)) return false;
            place(target);
            return true;
        }, emojiOverNothing, goHome);

    /// <summary>
    /// The shared release for an item that settles into only some of its allowed targets, or only in some states:
    /// <paramref name="settle"/> answers whether it took the target, and when it did not the item flies home
    /// quietly, as from a refused pair.
    /// </summary>
    protected void ReleaseOnto(Func<IngredientDrag, bool> settle, bool emojiOverNothing = true, Action<bool>? goHome = null)
    {
        var manager = Manager;
        if (manager == null || !manager.IsDragging(this)) return;
        var home = goHome ?? NotCorrectPosition;
        var target = currentTargetInteractive;
        if (target == null) home(emojiOverNothing);
        else if (!manager.recipeStep.IsCorrectInteractive(objectID, target.objectID) || !settle(target)) home(false);
        manager.EndDrag(this);
    }

    /// <summary>The return of an item that stays where it was released when it places nothing.</summary>
    protected static void StayPut(bool emoji) { }

    /// <summary>
    /// The per-frame input loop. A release always reaches the item being dragged, even over the user
    /// interface, so a drag can never be left hanging.
    /// </summary>
    public virtual void OnUpdate()
    {
        var manager = Manager;
        if (manager == null) return;
        var pointer = Runtime.Pointer;
        if (pointer.Released && manager.IsDragging(this))
        {
            OnMouseIngredientUp();
            return;
        }
        if (!isCanDrag || manager.lockAllDrag) return;
        if (ObjectPooling.PointerOverUi) return;
        var world = PointerWorld();
        if (pointer.Pressed)
        {
            if (PickAt(Runtime, world) == this) isDragging = manager.TryStartDrag(this, world.X, world.Y);
        }
        else if (pointer.Held)
        {
            if (manager.IsDragging(this))
            {
                Node.WorldPosition = new Vector3(world.X + offset.X, world.Y + offset.Y, offset.Z);
                OnDrag();
            }
        }
        else if (pointer.Released)
        {
            OnMouseIngredientUp();
        }
    }

    public virtual void On_OntriggerEnter2D(Collider other)
    {
        var item = Touched(other);
        if (item == null) return;
        var manager = Manager;
        if (manager == null) return;
        if (manager.recipeStep.IsCorrectInteractive(objectID, item.objectID)) currentTargetInteractive = item;
        else if (isCheckNotCorrectInteractForceDrag)
        {
            manager.PlayEmoji(false);
            ForceStopDrag(true);
        }
    }

    /// <summary>
    /// The contact of the tools that act on touch: each item newly touched while carried becomes the current
    /// target whatever the pair, and when the pair is allowed <paramref name="touched"/> acts on it there and then.
    /// </summary>
    protected void ActOnTouch(Collider other, Action<IngredientDrag> touched)
    {
        var item = Touched(other);
        if (item == null) return;
        currentTargetInteractive = item;
        var manager = Manager;
        if (manager != null && manager.recipeStep.IsCorrectInteractive(objectID, item.objectID)) touched(item);
    }

    /// <summary>
    /// A contact began while the item is carried: the item it touches, when that item is newly touched (not touched
    /// already through another of its colliders); null otherwise.
    /// </summary>
    protected IngredientDrag? Touched(Collider other)
    {
        if (!isDragging) return null;
        var item = other.Node.Get<IngredientDrag>();
        if (item == null) return null;
        contactCounts[item] = contactCounts.GetValueOrDefault(item) + 1;
        return processedObjects.Add(item) ? item : null;
    }

    /// <summary>
    /// A contact ended: once the item touches the other no more, it is forgotten, and when it was the target the
    /// target becomes another allowed item still touched, or none.
    /// </summary>
    protected virtual void OnTriggerExit(Collider other)
    {
        if (!isDragging) return;
        var item = other.Node.Get<IngredientDrag>();
        if (item == null || !processedObjects.Contains(item)) return;
        int left = contactCounts.GetValueOrDefault(item) - 1;
        if (left > 0)
        {
            contactCounts[item] = left;
            return;
        }
        contactCounts.Remove(item);
        processedObjects.Remove(item);
        if (currentTargetInteractive == item) currentTargetInteractive = AllowedTouched();
    }

    /// <summary>An item touched now whose pair with this one is allowed, or none.</summary>
    IngredientDrag? AllowedTouched()
    {
        var manager = Manager;
        if (manager == null) return null;
        IngredientDrag? found = null;
        foreach (var item in processedObjects)
            if (manager.recipeStep.IsCorrectInteractive(objectID, item.objectID)) found = item;
        return found;
    }

    // ---- helpers ----

    /// <summary>
    /// The draggable item a press at this world point picks: among the enabled colliders there, the item that
    /// may be dragged with the highest sorting order; on equal orders the first found. A press that reached an
    /// item worked by holds picks nothing: one press works one thing.
    /// </summary>
    public static IngredientDrag? PickAt(Runtime runtime, Vector2 world)
    {
        if (runtime.Contacts.Pressed?.Node.Get<IngredientDrag>() is { WorkedByHolds: true }) return null;
        pickBuffer.Clear();
        runtime.Contacts.CollidersAt(world, pickBuffer);
        IngredientDrag? best = null;
        int bestOrder = int.MinValue;
        foreach (var c in pickBuffer)
        {
            var item = c.Node.Get<IngredientDrag>();
            if (item == null || !item.isCanDrag) continue;
            int order = item.sortingGroup?.SortingOrder ?? 0;
            if (best == null || order > bestOrder) { best = item; bestOrder = order; }
        }
        return best;
    }

    protected Vector2 PointerWorld()
    {
        var w = Runtime.Camera.ScreenToWorld(Runtime.Pointer.Position);
        return new Vector2(w.X, w.Y);
    }

    void Vibrate()
    {
        if (Runtime.Prefs.GetInt(PrefKeys.Vibration, 1) == 1) Runtime.Haptics.Play(0.1f, 0f, 0.05f);
    }

    protected void SetSortingOrder(int order)
    {
        if (sortingGroup != null) sortingGroup.SortingOrder = order;
    }

    public void PlaySound(AudioClip? clip) => EffectPool.PlayOn(audioSource, clip);

    public void ResetSortingGroup(bool isEnableCollider)
    {
        SetSortingOrder(orderInLayerCache);
        collier.Enable(isEnableCollider);
        if (sortingGroup != null) sortingGroup.SortAtRoot = false;
    }

    public void RSLayer()
    {
        SetSortingOrder(orderInLayerCache);
        if (sortingGroup != null) sortingGroup.SortAtRoot = false;
    }

    public void StopObjectTweens() => Runtime.Tweens.Kill(Node.InstanceId);

    /// <summary>A step the item takes closed: no touches or drops while the animation plays, then <paramref name="done"/>.</summary>
    protected void PlayClosed(SkeletonRenderer? skeleton, int track, string animation, Action done)
    {
        SetTouchable(false);
        Kit.PlayThen(skeleton, track, animation, done);
    }

    /// <summary>Opens the item to touches and drops, or closes it while it is busy: its collider on or off.</summary>
    public void SetTouchable(bool open) => collier.Enable(open);

    /// <summary>Switches the collider off now and on again next frame, so contacts are reported afresh.</summary>
    public void DeactiveCollider()
    {
        if (collier == null) return;
        collier.Enabled = false;
        StartRoutine(ColliderBackOn());
    }

    IEnumerator ColliderBackOn()
    {
        yield return null;
        collier.Enable(true);
    }

    /// <summary>Authoring helper: takes the current parent and local pose as the home pose.</summary>
    public void SetRotate_PosObject()
    {
        parrentCache = Node.Parent;
        oldPos = Node.LocalPosition;
        oldRotate = Node.LocalEuler;
    }
}
