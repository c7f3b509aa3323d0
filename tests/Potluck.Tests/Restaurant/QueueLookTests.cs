/*
 * Runs the restaurant frame by frame and checks where its guests stand and how they are drawn.
 * Each test prepares the store through RestaurantFixture, advances the host and measures the
 * guests on the way, so a fault in a single frame is enough to fail. A guest counts as standing in
 * the queue when it is in WaitLineUp and within 0.05 of its slot; the state alone also covers
 * those still walking there. Box and Overlap do the geometry and serve RoomLookTests too, so a
 * change to them alters what both classes check.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests.Restaurant;

/// <summary>The queue as a player sees it: five customers standing apart, not all dressed alike.</summary>
public class QueueLookTests
{
    [Fact]
    public void A_full_queue_shows_five_customers_who_stand_apart_and_do_not_all_look_alike()
    {
        using var f = new RestaurantFixture(before: p => p.SetString("ChairHaveNPC0", "4|0|0"));
        // Nobody is served here; the half minute is there for the queue to fill to its five
        // places.
        f.Host.Wait(30f);
        var queue = f.Customers.FindAll(c => c.state == NpcController.State.WaitLineUp);
        Assert.Equal(5, queue.Count);

        var boxes = queue.Select(c => Box(c)).ToList();
        // Starting b after a compares each pair once and no guest with itself: five guests make
        // ten pairs.
        for (int a = 0; a < boxes.Count; a++)
            for (int b = a + 1; b < boxes.Count; b++)
                Assert.False(Overlap(boxes[a], boxes[b]), $"customers {a} and {b} of the queue cover each other");
        // A look is the list of sprite names in drawing order. Two different lists among the five
        // are enough, so some guests may still match.
        var looks = queue.Select(c => string.Join(",", c.skeletonAnim!.DrawList.Select(d => d.Sprite.Name))).Distinct();
        Assert.True(looks.Count() > 1, "every customer in the queue looks the same");
    }

    [Fact]
    public void A_customer_keeps_its_proportions_walking_queueing_seated_and_served()
    {
        using var f = new RestaurantFixture(stock: new[] { (4, 5) }, before: p => p.SetString("ChairHaveNPC0", "4|0|0"));
        // Collects the states met on the way, so that the check at the end can prove the
        // proportions were measured in each of the four it names.
        var seen = new HashSet<NpcController.State>();
        bool served = false;
        for (int frame = 0; frame < 30 * 60; frame++)
        {
            f.Host.Frame();
            foreach (var customer in f.Customers)
            {
                seen.Add(customer.state);
                float stretch = Stretch(customer);
                Assert.True(stretch is > 0.9f and < 1.1f,
                    $"a customer in state {customer.state} is drawn {stretch:0.00} times as wide as its picture");
            }
            // Serves one guest, once, because without a served guest the run might never show the
            // Exit state.
            if (!served && f.SeatedAt(0) is { } seated)
            {
                f.Tap(seated);
                served = true;
            }
        }
        // The first argument is the set that must be contained; other states in seen do no harm.
        Assert.Superset(new HashSet<NpcController.State> { NpcController.State.WaitLineUp, NpcController.State.Move, NpcController.State.Order, NpcController.State.Exit }, seen);
    }

    [Fact]
    public void Guests_come_in_queue_walk_and_sit_on_the_floor_and_no_order_bubble_covers_a_queueing_guest_s_head()
    {
        using var f = new RestaurantFixture(stock: new[] { (4, 9) }, before: p =>
        {
            // Opens all four tables. Chairs 1 to 3 each need their own key besides the maximum,
            // while chair 0 needs none.
            p.SetInt("MaxChairUnlocked", 3);
            for (int chair = 1; chair < 4; chair++) p.SetInt("ChairUnlock" + chair, 1);
        });
        for (int frame = 0; frame < 25 * 60; frame++)
        {
            f.Host.Frame();
            // Those standing at their places in the queue; one walking past it by the lane may pass under a bubble.
            var queue = f.Customers.FindAll(c => c.state == NpcController.State.WaitLineUp &&
                Vector3.Distance(c.Node.WorldPosition, f.Controller.SlotOf(c.indexInLineUp)) < 0.05f);
            foreach (var guest in f.Customers)
                Assert.True(guest.Node.WorldPosition.Y <= RestaurantScene.FloorLine,
                    $"a guest {guest.state} stands at y {guest.Node.WorldPosition.Y:0.00}, up the wall above the floor line");
            foreach (var seated in f.Customers.FindAll(c => c.state == NpcController.State.Order && c.objOrder!.ActiveInHierarchy))
            {
                // The picture is on the first child of objOrder, so reordering those children
                // would make this measure something else.
                var bubble = seated.objOrder!.Children[0].Get<SpriteRenderer>()!;
                foreach (var guest in queue)
                    Assert.False(Overlap(bubble.WorldBounds, Box(guest, Person.Head, Person.Hair, Person.Hat)),
                        $"the order bubble of the guest at chair {seated.indexChair} covers the head of a guest in the queue");
            }
        }
        // No guest is tapped in this test, so those who sat down keep their seats and all four
        // chairs must be taken at the end.
        Assert.Equal(4, f.Customers.Count(c => c.state == NpcController.State.Order));
    }

    [Fact]
    public void Guests_coming_to_the_queue_pass_those_standing_in_it_and_keep_their_distance()
    {
        using var f = new RestaurantFixture(stock: new[] { (4, 20) }, before: p =>
        {
            p.SetInt("MaxChairUnlocked", 3);
            for (int chair = 1; chair < 4; chair++) p.SetInt("ChairUnlock" + chair, 1);
        });
        // These two counts guard against an empty success: with no guests moving, the distance
        // checks below would pass without testing anything.
        int served = 0, waited = 0;
        for (int frame = 0; frame < 60 * 60; frame++)
        {
            f.Host.Frame();
            var walking = f.Customers.FindAll(c => c.state is NpcController.State.WaitLineUp or NpcController.State.Move);
            var inPlace = walking.FindAll(c => c.state == NpcController.State.WaitLineUp &&
                Vector3.Distance(c.Node.WorldPosition, f.Controller.SlotOf(c.indexInLineUp)) < 0.05f);
            foreach (var standing in inPlace)
                foreach (var guest in walking)
                {
                    // Those coming to the queue: the newcomers from the door and those moving up it.
                    if (guest == standing || guest.state != NpcController.State.WaitLineUp) continue;
                    var apart = guest.Node.WorldPosition - standing.Node.WorldPosition;
                    // Both distances must be small for a collision. A guest 0.4 across and 0.1
                    // deep away is passing by; one 0.2 across and 0.1 deep away fails.
                    Assert.False(MathF.Abs(apart.X) < 0.3f && MathF.Abs(apart.Y) < 0.2f,
                        $"on frame {frame} a guest {guest.state} walks through one standing in the queue, {apart.X:0.00} across and {apart.Y:0.00} deep apart");
                }
            // Someone on the runner behind another who has just left it for a table waits a step behind.
            if (walking.Exists(c => c.state == NpcController.State.WaitLineUp && c.skeletonAnim!.Tracks.OnTrack(0)?.Animation.Name == "Idle" &&
                    Vector3.Distance(c.Node.WorldPosition, f.Controller.SlotOf(c.indexInLineUp)) > 0.05f))
                waited++;
            // Keep the guests coming: serve whoever has sat down and ordered.
            if (frame % 120 == 0 && f.Customers.Find(c => c.state == NpcController.State.Order && c.objOrder!.ActiveInHierarchy) is { } seated)
            {
                f.Tap(seated);
                served++;
            }
        }
        Assert.True(served >= 8, $"only {served} guests were served in a minute");
        Assert.True(waited > 0, "no guest ever waited behind another on its way");
    }

    [Fact]
    public void A_guest_stepping_in_at_the_door_covers_nobody_in_the_doorway()
    {
        using var f = new RestaurantFixture(stock: new[] { (4, 20) }, before: p =>
        {
            p.SetInt("MaxChairUnlocked", 3);
            for (int chair = 1; chair < 4; chair++) p.SetInt("ChairUnlock" + chair, 1);
        });
        // posStartMove is local to the controller's node and has to be turned into world space
        // before it can be compared with guests' positions.
        var door = f.Controller.Node.TransformPoint(f.Controller.posStartMove);
        int cameIn = 0;
        var seen = new HashSet<NpcController>();
        for (int frame = 0; frame < 60 * 60; frame++)
        {
            f.Host.Frame();
            var onFloor = f.Customers.FindAll(c => c.Node.ActiveInHierarchy);
            // Those who stay where they are: standing at their places in the queue, or seated at a table.
            var staying = onFloor.FindAll(c => c.state == NpcController.State.Order ||
                c.state == NpcController.State.WaitLineUp && Vector3.Distance(c.Node.WorldPosition, f.Controller.SlotOf(c.indexInLineUp)) < 0.05f);
            // Those in the doorway: just come in, or about to go out.
            foreach (var guest in onFloor.FindAll(c => Vector3.Distance(c.Node.WorldPosition, door) < 0.5f))
            {
                // A newcomer spends many frames near the door, and the set lets it count once. The
                // state is tested first, so a guest on its way out is never added.
                if (guest.state == NpcController.State.WaitLineUp && seen.Add(guest)) cameIn++;
                // The guest in the doorway may itself be among those staying, hence the test that
                // leaves it out.
                foreach (var other in staying)
                    Assert.False(other != guest && Overlap(Box(guest), Box(other)),
                        $"on frame {frame} a guest {guest.state} in the doorway covers a guest {other.state} at {other.Node.WorldPosition.X:0.00}, {other.Node.WorldPosition.Y:0.00}");
            }
            if (frame % 120 == 0 && f.Customers.Find(c => c.state == NpcController.State.Order && c.objOrder!.ActiveInHierarchy) is { } seated)
                f.Tap(seated);
        }
        Assert.True(cameIn >= 8, $"only {cameIn} guests came in at the door in a minute");
    }

    /// <summary>How much wider than tall a customer's face is drawn, against its picture: 1 when it keeps its proportions.</summary>
    static float Stretch(NpcController customer)
    {
        // Needs a head in the draw list, as First throws without one. TransformNormal ignores
        // position and rotation keeps lengths, so the two lengths are the scales across and up:
        // 0.6 against 0.5 gives 1.2, outside the allowed 0.9 to 1.1.
        var face = customer.skeletonAnim!.DrawList.First(d => d.Part.Name == Person.Head);
        var across = Vector3.TransformNormal(new Vector3(1, 0, 0), face.World).Length();
        var up = Vector3.TransformNormal(new Vector3(0, 1, 0), face.World).Length();
        return across / up;
    }

    /// <summary>The world rectangle that a customer's pictures cover (those of the named parts alone, when any are named).</summary>
    internal static (Vector2 Min, Vector2 Max) Box(NpcController customer, params string[] parts)
    {
        // Starts inside out so that the first corner replaces both values. If no part matches the
        // names, the box stays that way and Overlap is false for it.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var part in customer.skeletonAnim!.DrawList)
        {
            if (parts.Length > 0 && !parts.Contains(part.Part.Name)) continue;
            var size = part.Sprite.WorldSize;
            // The pivot is a fraction of the size. A picture of 2 by 3 with its pivot at (0.5, 0)
            // reaches from (-1, 0) to (1, 3).
            var low = -part.Sprite.Pivot * size;
            // All four corners are needed because a turned part can have its extremes at any of
            // them.
            foreach (var corner in new[] { low, low + size, low with { X = low.X + size.X }, low with { Y = low.Y + size.Y } })
            {
                var at = Vector3.Transform(new Vector3(corner, 0), part.World);
                min = Vector2.Min(min, new Vector2(at.X, at.Y));
                max = Vector2.Max(max, new Vector2(at.X, at.Y));
            }
        }
        return (min, max);
    }

    /// <summary>
    /// The comparisons are strict, so boxes that only share an edge, such as 0 to 1 and 1 to 2, do
    /// not overlap.
    /// </summary>
    internal static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
