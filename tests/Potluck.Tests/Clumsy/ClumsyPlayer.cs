using System.Numerics;
using System.Reflection;
using System.Text;
using Potluck.Engine;

namespace Potluck.Tests;

/// <summary>
/// A player who cooks a level by its scripted play-through but, at moments chosen from a seed while the script's
/// hand is up, makes the mistakes people make, through the pointer alone: lets go of a thing in mid-air, drops it
/// on something it does not go to, grabs it again while it flies home, taps a knob or a tool before its time,
/// repeats the step just done, or drags two things back to back. Then the script goes on.
/// <para>
/// After each mistake, once everything has come to rest: a thing let go over nothing, or over something it does
/// not go to, has not been taken there; every item that was on the screen still is, every item that could be
/// picked up still can, and every free item that moved is home again or lies on something. A mistake that changed
/// the level beyond the things it moved was a right step done early (a tap on a knob in its time, a tool that
/// acts on what it touches on the way), and so was one that left a thing lying where no press reaches it to send
/// it home (under the thing it was dropped on): <see cref="StepDoneBy"/> names it, and the run is played again
/// from the start with that mistake passed over, so that the script finds the level as it expects it.
/// </para>
/// </summary>
public sealed class ClumsyPlayer
{
    /// <summary>Game time between two mistakes, in seconds.</summary>
    const float MinGap = 1.5f, MaxGap = 4.5f;
    /// <summary>How long things may take to come to rest around a mistake, in seconds.</summary>
    const float SettleLimit = 2f;
    /// <summary>How long the things a mistake moved may take to come to rest, in seconds.</summary>
    const float MovedSettleLimit = 6f;
    /// <summary>How near a place counts as the place, in world units.</summary>
    const float Near = 0.05f;
    /// <summary>
    /// How far round a thing's outline counts as touching it, in world units either way: a thing carried is drawn
    /// and touches a tenth larger than at rest, so one let go touching another may rest just clear of it.
    /// </summary>
    static readonly Vector2 Clearance = new(0.2f, 0.2f);

    enum Mistake { LetGoInMidAir, WrongTarget, GrabWhileFlyingHome, TapEarly, RepeatStep, BackToBack }

    /// <summary>An item as it rested before a mistake: free means draggable and not at work on a target.</summary>
    readonly record struct Before(ID Id, bool CanDrag, bool Free, bool OnScreen, Vector3 World, Vector3[] HomeChain);

    /// <summary>
    /// A thing let go where it must not be taken (over nothing, or over an item it does not go to), with the items
    /// its outline touched as it was let go, whether it was placed, and on what, before, and whether something it
    /// touched on the way took it out of the hand before it was let go (a spoon settling in its pan).
    /// </summary>
    readonly record struct Release(IngredientDrag Item, IngredientDrag? Over, HashSet<IngredientDrag> Under, bool WasPlaced, IngredientDrag? WasOn,
        Vector3 WasHome, bool TakenOnTheWay);

    readonly PlayedLevel level;
    readonly Random random;
    readonly IReadOnlySet<int> passOver;
    readonly float spare;
    float spent;
    readonly List<string> played = new();
    readonly List<Release> releases = new();
    readonly HashSet<IngredientDrag> moved = new();
    /// <summary>
    /// The items at rest at home, in view: those the hand left alone as the mistake began, and any that came home
    /// since. What moves them on from there is the level (a kitchen put away at the end).
    /// </summary>
    readonly HashSet<IngredientDrag> restedHome = new();
    /// <summary>What a repeated step of the script picked up: if it did not come back, the repeat was a step.</summary>
    readonly List<IngredientDrag> repeated = new();
    readonly Vector2 viewMin, viewMax;
    float nextMistake;
    bool sceneChanged, workedByHolds;
    int count;
    bool scriptWasDown;
    Vector2 scriptPressedAt, hand;
    (Vector2 From, Vector2 To)? lastScriptStep;

    /// <param name="spare">The game time, in seconds, the mistakes may take in all: what the level's countdown leaves above its top mark.</param>
    /// <param name="passOver">The mistakes, counted from 1, that an earlier run of the same seed found to be right steps.</param>
    public ClumsyPlayer(PlayedLevel level, int seed, float spare, IReadOnlySet<int>? passOver = null)
    {
        this.level = level;
        this.spare = spare;
        this.passOver = passOver ?? new HashSet<int>();
        random = new Random(seed);
        var low = level.Runtime.Camera.ScreenToWorld(new Vector2(0, Camera.ScreenHeight));
        var high = level.Runtime.Camera.ScreenToWorld(new Vector2(Camera.ScreenWidth, 0));
        viewMin = new Vector2(MathF.Min(low.X, high.X), MathF.Min(low.Y, high.Y));
        viewMax = new Vector2(MathF.Max(low.X, high.X), MathF.Max(low.Y, high.Y));
        nextMistake = Gap();
    }

    /// <summary>The mistakes made so far, one line each, with the game time they began at.</summary>
    public IReadOnlyList<string> Played => played;
    /// <summary>How many mistakes were made (those passed over not counted).</summary>
    public int Made { get; private set; }
    /// <summary>What went wrong after a mistake; null while nothing did.</summary>
    public string? Fault { get; private set; }
    /// <summary>The mistake, counted from 1, that turned out to be a right step done early, or left the script a level it cannot follow; the run stops there.</summary>
    public int? StepDoneBy { get; private set; }
    public bool Won => level.Manager.winScreen?.IsShown == true;

    Runtime Runtime => level.Runtime;
    float Clock => level.FrameCount * level.Step;

    /// <summary>Plays until the win screen shows, a mistake leaves a fault or turns out to be a step, or <paramref name="seconds"/> of game time are used up.</summary>
    public bool Play(float seconds)
    {
        int frames = (int)(seconds / level.Step);
        while (level.FrameCount < frames && Fault == null && StepDoneBy == null && !Won)
        {
            if (ReadyForMistake()) nextMistake = Clock + (MakeMistake() ? Gap() : MinGap / 3);
            else ScriptFrame();
        }
        return Won;
    }

    /// <summary>All that happened, for a failure's message.</summary>
    public string Story() => string.Join("\n", played) + (level.ScriptFailure is { } stuck ? $"\nthe script stopped waiting for {stuck}" : "");

    float Gap() => MinGap + random.NextSingle() * (MaxGap - MinGap);

    void ScriptFrame()
    {
        level.PlayFrame();
        bool down = level.ScriptDown;
        if (down && !scriptWasDown) scriptPressedAt = level.ScriptPosition;
        if (!down && scriptWasDown) lastScriptStep = (scriptPressedAt, level.ScriptPosition);
        scriptWasDown = down;
    }

    bool ReadyForMistake() =>
        Clock >= nextMistake && spent < spare && !level.ScriptDown && !level.ScriptFinished && PlayThroughSteps.Free() && Runtime.Clock.TimeScale > 0
        && level.Manager is { isWinLose: false, startTapScreen: null or { isSkipCutSceneStart: true } };

    // ---- the mistakes ----

    /// <summary>Makes a mistake if there is one to make; false when there was none, so that another chance comes soon.</summary>
    bool MakeMistake()
    {
        float began = Clock;
        bool made = TryMistake();
        spent += Clock - began;
        return made;
    }

    bool TryMistake()
    {
        hand = level.ScriptPosition;
        var resting = Settle();
        moved.Clear();
        releases.Clear();
        repeated.Clear();
        var plan = Plan((Mistake)random.Next(Enum.GetValues<Mistake>().Length));
        if (plan == null) return false;
        count++;
        float at = Clock;
        if (passOver.Contains(count))
        {
            played.Add($"{at:0.00}s: (a right step done early here is passed over)");
            return true;
        }
        var before = Snapshot(resting);
        var prints = Prints();
        restedHome.Clear();
        restedHome.UnionWith(before.Keys.Where(RestsHome));
        sceneChanged = workedByHolds = false;
        string what = plan();
        Made++;
        played.Add($"{at:0.00}s: {what}");
        Judge(before, prints, Settle());
        if (Fault == null && StepDoneBy == null) TidyUp(before);
        return true;
    }

    /// <summary>
    /// A thing the mistake left lying on another (where the level lets a thing stay) is picked up again and let
    /// go over nothing, so that it flies home and the script finds it where it left it.
    /// </summary>
    void TidyUp(Dictionary<IngredientDrag, Before> before)
    {
        foreach (var item in moved.ToList())
        {
            if (!before.TryGetValue(item, out var was) || !was.Free || item.IsDestroyed || !item.isCanDrag || item.isCorrectPos) continue;
            if (AtHome(item) || Vector2.Distance(Flat(item.Node.WorldPosition), Flat(was.World)) < Near) continue;
            if (GrabPoint(item) is not { } grab || EmptySpotFor(item, grab) is not { } spot)
            {
                // Out of the hand's reach where it lies (under a thing it was dropped on): the script would not find
                // it where it left it, so the mistake is one the script cannot follow.
                played.Add($"{Clock:0.00}s: {item.Node.Name} lies where no press reaches it, so it cannot be sent home");
                StepDoneBy = count;
                return;
            }
            Carry(grab, spot);
            played.Add($"{Clock:0.00}s: picked {item.Node.Name} up again and let go over nothing, to send it home");
            Settle();
            // Taken by something that opened meanwhile: the mistake led to a step after all.
            if (!AtHome(item) || item.isCorrectPos) StepDoneBy = count;
        }
    }

    /// <summary>Chooses what to do, and answers how to do it; null when there is nothing to do it with now.</summary>
    Func<string>? Plan(Mistake kind) => kind switch
    {
        Mistake.LetGoInMidAir => PlanLetGo(),
        Mistake.WrongTarget => PlanWrongTarget(),
        Mistake.GrabWhileFlyingHome => PlanLetGo() is { } letGo ? () => GrabAgain(letGo()) : null,
        Mistake.TapEarly => PlanTap(),
        Mistake.RepeatStep => PlanRepeat(),
        _ => PlanLetGo() is { } first ? () => AtOnce(first()) : null,
    };

    Func<string>? PlanLetGo()
    {
        if (Grabbable() is not var (item, grab) || EmptySpotFor(item, grab) is not { } spot) return null;
        return () =>
        {
            CarryAway(item, grab, spot, null);
            return $"let go of {item.Node.Name} in mid-air at {spot}";
        };
    }

    Func<string>? PlanWrongTarget()
    {
        if (Grabbable() is not var (item, grab)) return null;
        var offset = grab - Flat(item.Node.WorldPosition);
        var pairs = level.Manager.recipeStep;
        var wrong = Items().Where(t => t != item && t.collier is { IsLive: true } && OnScreen(t) && !Related(item, t)
            && !pairs.IsCorrectInteractive(item.objectID, t.objectID)).ToList();
        for (int attempt = 0; attempt < 6 && wrong.Count > 0; attempt++)
        {
            var target = wrong[random.Next(wrong.Count)];
            var spot = Centre(target.collier!);
            if (!NothingAllowedNear(item, spot - offset) || !OffUi(spot)) continue;
            return () =>
            {
                CarryAway(item, grab, spot, target);
                return $"dropped {item.Node.Name} on {target.Node.Name}, where it does not go";
            };
        }
        return null;
    }

    string GrabAgain(string first)
    {
        if (releases.Count == 0) return first;
        var item = releases[^1].Item;
        for (int wait = random.Next(2, 12); wait > 0; wait--) HandFrame(hand, false);
        if (AtHome(item) || GrabPoint(item) is not { } grab || EmptySpotFor(item, grab) is not { } spot) return first;
        CarryAway(item, grab, spot, null);
        return $"{first}, grabbed it again on its way home and let go at {spot}";
    }

    string AtOnce(string first)
    {
        var second = random.Next(2) == 0 ? PlanLetGo() : PlanWrongTarget();
        return second == null ? first : $"{first}, and at once {second()}";
    }

    Func<string>? PlanTap()
    {
        var tappable = Tappable();
        if (tappable.Count == 0) return null;
        var (name, at) = tappable[random.Next(tappable.Count)];
        return () =>
        {
            var print = Prints();
            Tap(at);
            Rest(10);
            if (Same(print, Prints())) return $"tapped {name} before its time";
            Tap(at);
            Rest(10);
            return Same(print, Prints()) ? $"tapped {name}, which switched it, and tapped it back" : $"tapped {name} twice, which did a step";
        };
    }

    Func<string>? PlanRepeat()
    {
        if (lastScriptStep is not var (from, to) || !OffUi(from) || !OffUi(to)) return null;
        return () =>
        {
            if (Carry(from, to) is { } item)
            {
                Handled(item);
                repeated.Add(item);
            }
            return $"repeated the last step, from {from} to {to}";
        };
    }

    /// <summary>Notes a thing the hand moves: where it rested before is no longer the level's doing.</summary>
    void Handled(IngredientDrag item)
    {
        moved.Add(item);
        restedHome.Remove(item);
    }

    /// <summary>Carries the item to the spot and lets go there, over nothing or over the given wrong target.</summary>
    void CarryAway(IngredientDrag item, Vector2 grab, Vector2 spot, IngredientDrag? over)
    {
        Handled(item);
        // Judged by where it was let go last; placed or not as it was before the mistake began.
        int earlier = releases.FindIndex(r => r.Item == item);
        bool wasPlaced = earlier >= 0 ? releases[earlier].WasPlaced : item.isCorrectPos;
        var wasOn = earlier >= 0 ? releases[earlier].WasOn : item.ingredientCache;
        var wasHome = earlier >= 0 ? releases[earlier].WasHome : item.HomeInWorld;
        var under = new HashSet<IngredientDrag>();
        var pairs = level.Manager.recipeStep;
        bool takenOnTheWay = false;
        bool carried = false;
        var pressed = Carry(grab, spot, () =>
        {
            carried |= level.Manager.currentDragging == item;
            takenOnTheWay |= level.Manager.currentDragging != item;
            under.Clear();
            if (item.collier is { } mine)
                foreach (var other in Items())
                    if (other != item && other.collier is { IsLive: true } theirs && mine.Overlaps(theirs)) under.Add(other);
            // A target that has come to take the thing by now (a vegetable just laid on its board) is no longer a wrong one.
            if (over != null && pairs.IsCorrectInteractive(item.objectID, over.objectID)) over = null;
        });
        // Picked up by the press, even when something it touched at once took it out of the hand.
        bool picked = pressed == item || carried;
        if (!picked)
        {
            if (earlier < 0) moved.Remove(item);
            return;
        }
        if (earlier >= 0) releases.RemoveAt(earlier);
        releases.Add(new Release(item, over, under, wasPlaced, wasOn, wasHome, takenOnTheWay));
    }

    // ---- the hand ----

    void HandFrame(Vector2 at, bool down)
    {
        hand = at;
        level.HandFrame(at, down);
        sceneChanged |= level.Manager.lockAllDrag;
    }

    /// <summary>
    /// A press, a held frame, a straight move at a hand's pace, a moment's hold and the release; answers what the
    /// press picked up. <paramref name="held"/> runs after every frame the button is down.
    /// </summary>
    IngredientDrag? Carry(Vector2 from, Vector2 to, Action? held = null)
    {
        HandFrame(from, true);
        NoteWorkedByHolds();
        var picked = level.Manager.currentDragging;
        HandFrame(from, true);
        int steps = random.Next(15, 36);
        for (int i = 1; i <= steps + 1; i++)
        {
            HandFrame(Vector2.Lerp(from, to, Math.Min(1f, i / (float)steps)), true);
            held?.Invoke();
        }
        HandFrame(to, false);
        return picked;
    }

    void Tap(Vector2 at)
    {
        HandFrame(at, true);
        NoteWorkedByHolds();
        HandFrame(at, true);
        HandFrame(at, false);
    }

    /// <summary>
    /// A press that reached a thing worked by holds (a spoon stirring in its pot) works it, as its step does: the
    /// mistake is a step done early.
    /// </summary>
    void NoteWorkedByHolds() => workedByHolds |= Runtime.Contacts.Pressed?.Node.Get<IngredientDrag>() is { WorkedByHolds: true };

    void Rest(int frames)
    {
        for (int i = 0; i < frames; i++) HandFrame(hand, false);
    }

    /// <summary>
    /// Waits with the hand up until nothing is carried and no item moves, for at most the settle limit; answers the
    /// items still moving then (at work, or in an animation of their own).
    /// </summary>
    HashSet<IngredientDrag> Settle()
    {
        var items = Items().ToList();
        var last = items.Select(m => m.Node.WorldPosition).ToArray();
        var moving = new HashSet<IngredientDrag>();
        int still = 0;
        for (float waited = 0; still < 5 && (waited < SettleLimit || moving.Overlaps(moved) && waited < MovedSettleLimit); waited += level.Step)
        {
            HandFrame(hand, false);
            moving.Clear();
            for (int i = 0; i < items.Count; i++)
            {
                var item = items[i];
                var now = item.Node.WorldPosition;
                bool busy = Vector3.Distance(now, last[i]) > 1e-4f || item.isMoveNotCorrectPosition || moved.Contains(item) && Runtime.Tweens.IsRunning(item.Node.InstanceId);
                if (!item.IsDestroyed && busy) moving.Add(item);
                if (RestsHome(item)) restedHome.Add(item);
                last[i] = now;
            }
            still = moving.Count == 0 && level.Manager.currentDragging == null ? still + 1 : 0;
        }
        return moving;
    }

    // ---- what there is to take ----

    IEnumerable<IngredientDrag> Items() =>
        Runtime.FindAll<IngredientDrag>().Where(i => !i.IsDestroyed && i.Node.ActiveInHierarchy);

    /// <summary>A thing a press can pick up now, not moved yet by this mistake, and the point to press.</summary>
    (IngredientDrag Item, Vector2 Grab)? Grabbable()
    {
        var items = Items().Where(i => i.isCanDrag && i.collier is { IsLive: true } && OnScreen(i) && !moved.Contains(i)).ToList();
        while (items.Count > 0)
        {
            int n = random.Next(items.Count);
            var item = items[n];
            if (GrabPoint(item) is { } grab) return (item, grab);
            items.RemoveAt(n);
        }
        return null;
    }

    /// <summary>A point of the item's outline where a press picks that item, off the user interface; none when there is no such point.</summary>
    Vector2? GrabPoint(IngredientDrag item)
    {
        if (item.collier is not { IsLive: true } collider) return null;
        var (min, max) = collider.WorldBounds;
        for (int i = 0; i <= 4; i++)
            for (int j = 0; j <= 4; j++)
            {
                // From the centre outwards.
                var share = new Vector2(0.5f + Outward(i) * 0.2f, 0.5f + Outward(j) * 0.2f);
                var at = min + (max - min) * share;
                if (InView(at) && OffUi(at) && IngredientDrag.PickAt(Runtime, at) == item) return at;
            }
        return null;
    }

    static int Outward(int i) => i % 2 == 0 ? i / 2 : -(i + 1) / 2;

    /// <summary>A point in view where the item, held at <paramref name="grab"/>, touches nothing at all when let go.</summary>
    Vector2? EmptySpotFor(IngredientDrag item, Vector2 grab)
    {
        var (min, max) = item.collier!.WorldBounds;
        var size = max - min;
        var grabInBox = grab - min;
        for (int attempt = 0; attempt < 40; attempt++)
        {
            var corner = viewMin + new Vector2(random.NextSingle(), random.NextSingle()) * (viewMax - viewMin - size);
            var spot = corner + grabInBox;
            // Kept clear by the margin, as the thing is larger while carried.
            if (OffUi(spot) && !Overlaps(item, corner - Clearance, corner + size + Clearance, _ => true)) return spot;
        }
        return null;
    }

    /// <summary>Whether the item, moved so that its node stands at <paramref name="node"/>, keeps clear of every target it may go to.</summary>
    bool NothingAllowedNear(IngredientDrag item, Vector2 node)
    {
        var (min, max) = item.collier!.WorldBounds;
        var shift = node - Flat(item.Node.WorldPosition);
        var pairs = level.Manager.recipeStep;
        return !Overlaps(item, min + shift, max + shift, other => pairs.IsCorrectInteractive(item.objectID, other.objectID));
    }

    bool Overlaps(IngredientDrag item, Vector2 min, Vector2 max, Func<IngredientDrag, bool> counts)
    {
        foreach (var other in Items())
        {
            if (other == item || Related(item, other) || other.collier is not { IsLive: true } c || !counts(other)) continue;
            var (oMin, oMax) = c.WorldBounds;
            if (oMin.X < max.X && oMax.X > min.X && oMin.Y < max.Y && oMax.Y > min.Y) return true;
        }
        return false;
    }

    /// <summary>One of the two lies inside the other: a carried thing's contents move with it.</summary>
    static bool Related(IngredientDrag a, IngredientDrag b) => IsUnder(a.Node, b.Node) || IsUnder(b.Node, a.Node);

    static bool IsUnder(Node node, Node ancestor)
    {
        for (var n = node.Parent; n != null; n = n.Parent)
            if (n == ancestor) return true;
        return false;
    }

    /// <summary>What a tap reaches in view: knobs, taps, jars and tools, each with the point that a press there goes to.</summary>
    List<(string Name, Vector2 At)> Tappable()
    {
        var found = new List<(string, Vector2)>();
        foreach (var collider in Runtime.FindAll<Collider>())
        {
            if (!collider.IsLive || !collider.TakesPresses) continue;
            if (!collider.Node.Components.Any(c => c.GetType().Assembly == typeof(GameManager).Assembly)) continue;
            var at = Centre(collider);
            if (!InView(at) || !OffUi(at)) continue;
            bool pressed = Runtime.Contacts.PressTargetAt(at) == collider;
            bool picked = IngredientDrag.PickAt(Runtime, at) is { } item && item.Node == collider.Node;
            if (pressed || picked) found.Add((collider.Node.Name, at));
        }
        return found;
    }

    // ---- what must hold after a mistake ----

    /// <summary>The items as they rest before a mistake; those still moving then are left out.</summary>
    Dictionary<IngredientDrag, Before> Snapshot(HashSet<IngredientDrag> moving) =>
        Items().Where(i => !moving.Contains(i))
            .ToDictionary(i => i, i => new Before(i.objectID, i.isCanDrag, i.isCanDrag && !i.isCorrectPos, OnScreen(i), i.Node.WorldPosition, HomeChain(i)));

    void Judge(Dictionary<IngredientDrag, Before> before, Dictionary<Component, (string Whole, string Kind)> prints, HashSet<IngredientDrag> moving)
    {
        if (Taken() is { } taken) Fail(taken);
        else if (workedByHolds || !Same(prints, Prints()) || releases.Any(Placed) || repeated.Any(i => Went(i, before))) StepDoneBy = count;
        // A scene change that began meanwhile moves the kitchen's things its own way.
        else if (!sceneChanged && Stranded(before, moving) is { } stranded) Fail(stranded);
    }

    /// <summary>Whether the thing is used up, or rests away from where it rested before the mistake.</summary>
    static bool Went(IngredientDrag item, Dictionary<IngredientDrag, Before> before) =>
        item.IsDestroyed || !before.TryGetValue(item, out var was) || Vector2.Distance(Flat(item.Node.WorldPosition), Flat(was.World)) > Near;

    /// <summary>
    /// Whether the released thing was placed since the mistake began: at work where it was taken, or at a new home
    /// there (not back at the home it had).
    /// </summary>
    static bool Placed(Release r) =>
        !r.Item.IsDestroyed && r.Item.isCorrectPos && (!r.WasPlaced || r.Item.ingredientCache != r.WasOn)
        && (!AtHome(r.Item) || Vector3.Distance(r.Item.HomeInWorld, r.WasHome) > Near);

    /// <summary>What the released thing was placed on since the mistake began, when it says.</summary>
    static IngredientDrag? PlacedAnew(Release r) => Placed(r) ? r.Item.ingredientCache : null;

    void Fail(string what) => Fault = $"{level.Scene}, {Clock:0.00}s: after the mistake \"{played[^1]}\", {what}";

    /// <summary>
    /// A thing let go where it must not be taken that was taken all the same: by the wrong target it was let go
    /// over, or by an item its outline did not touch as it was let go.
    /// </summary>
    string? Taken()
    {
        foreach (var release in releases)
        {
            var (item, over, under, _, _, _, takenOnTheWay) = release;
            if (takenOnTheWay || PlacedAnew(release) is not { } on || under.Contains(on) && on != over) continue;
            return over != null
                ? $"{item.Node.Name} was taken by {on.Node.Name} though it was let go over {over.Node.Name}, which it does not go to"
                : $"{item.Node.Name} was taken by {on.Node.Name} though it was let go over nothing";
        }
        return null;
    }

    string? Stranded(Dictionary<IngredientDrag, Before> before, HashSet<IngredientDrag> moving)
    {
        foreach (var (item, was) in before)
        {
            if (item.IsDestroyed || !item.Node.ActiveInHierarchy || item.objectID != was.Id || item.isCorrectPos || moving.Contains(item)) continue;
            // At home after the mistake, and moved on from there by the level itself.
            if (restedHome.Contains(item) && !AtHome(item)) continue;
            var now = item.Node.WorldPosition;
            string? wrong = null;
            // A scene or a shelf that slides away takes its things with it.
            if (!HomeChain(item).SequenceEqual(was.HomeChain)) continue;
            if (was.CanDrag && was.OnScreen && !OnScreen(item)) wrong = $"is off the screen at {now}";
            else if (was.CanDrag && !item.isCanDrag) wrong = "can no longer be picked up";
            else if (was.Free && Vector2.Distance(Flat(now), Flat(was.World)) > Near && !AtHome(item) && !OnAnother(item))
                wrong = $"was left at {now}, neither where it was ({was.World}), nor home ({item.HomeInWorld}), nor on anything";
            if (wrong != null) return $"{item.Node.Name} ({item.GetType().Name}) {wrong}";
        }
        return null;
    }

    /// <summary>Where the item's home parent and every node above it stand.</summary>
    static Vector3[] HomeChain(IngredientDrag item)
    {
        var chain = new List<Vector3>();
        for (var node = item.parrentCache; node != null; node = node.Parent) chain.Add(node.WorldPosition);
        return chain.ToArray();
    }

    bool RestsHome(IngredientDrag item) => !item.IsDestroyed && !item.isDragging && AtHome(item) && InView(Flat(item.HomeInWorld));

    static bool AtHome(IngredientDrag item) => Vector2.Distance(Flat(item.Node.WorldPosition), Flat(item.HomeInWorld)) < Near;

    /// <summary>Whether the item lies on another item: its outline over or against another's, or under it.</summary>
    bool OnAnother(IngredientDrag item)
    {
        if (item.collier is not { } c) return false;
        var (min, max) = c.WorldBounds;
        return Overlaps(item, min - Clearance, max + Clearance, _ => true) || item.Node.Parent?.Get<IngredientDrag>() != null;
    }

    bool OnScreen(IngredientDrag item) => InView(item.collier is { } c ? Centre(c) : Flat(item.Node.WorldPosition));

    bool InView(Vector2 p) => p.X >= viewMin.X && p.X <= viewMax.X && p.Y >= viewMin.Y && p.Y <= viewMax.Y;

    bool OffUi(Vector2 world) => Runtime.Ui.HitTest(Runtime.Camera.WorldToScreen(new Vector3(world, 0))) == null;

    static Vector2 Centre(Collider c)
    {
        var (min, max) = c.WorldBounds;
        return (min + max) / 2;
    }

    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    // ---- the level's state ----

    /// <summary>
    /// The level's state as its items and stations hold it, one text per game component in the kitchen (not the
    /// screens over it): whether its node shows, what it is and whether it takes things, and every whole-number and
    /// yes-or-no field.
    /// </summary>
    Dictionary<Component, (string Whole, string Kind)> Prints()
    {
        var prints = new Dictionary<Component, (string, string)>();
        var text = new StringBuilder();
        foreach (var component in Runtime.FindAll<Component>(true))
        {
            var type = component.GetType();
            if (type.Assembly != typeof(GameManager).Assembly || component.Node.Get<UiRect>() != null || component is GameManager) continue;
            string kind = (component.Node.ActiveInHierarchy ? "+" : "-")
                + (component is IngredientDrag item ? item.objectID + (item.collier?.Enabled == true ? " open" : " closed") : "");
            text.Clear().Append(kind).Append(':');
            foreach (var field in Fields(type)) text.Append(field.GetValue(component)).Append(',');
            prints[component] = (text.ToString(), kind);
        }
        return prints;
    }

    /// <summary>
    /// The two states are the same: no component appeared, went or changed; of the things the mistake moved only
    /// what they are counts, as carrying them about may change how they stand.
    /// </summary>
    bool Same(Dictionary<Component, (string Whole, string Kind)> a, Dictionary<Component, (string Whole, string Kind)> b) =>
        a.Count == b.Count && a.All(p => b.TryGetValue(p.Key, out var other)
            && (p.Key is IngredientDrag item && moved.Contains(item) ? other.Kind == p.Value.Kind : other.Whole == p.Value.Whole));

    static readonly Dictionary<Type, FieldInfo[]> fields = new();

    static FieldInfo[] Fields(Type type)
    {
        lock (fields)
        {
            if (fields.TryGetValue(type, out var known)) return known;
            var list = type.GetFields(BindingFlags.Instance | BindingFlags.Public)
                .Where(f => f.FieldType == typeof(bool) || f.FieldType == typeof(int) || f.FieldType.IsEnum).ToArray();
            fields[type] = list;
            return list;
        }
    }
}
