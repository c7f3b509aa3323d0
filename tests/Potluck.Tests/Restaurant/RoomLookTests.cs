using System.Numerics;
using Potluck.Engine;
using static Potluck.Tests.Restaurant.QueueLookTests;

namespace Potluck.Tests.Restaurant;

/// <summary>The restaurant's room as a player sees it: furniture and guests on the floor at one scale, the floor dressed from the start.</summary>
public sealed class RoomLookTests
{
    /// <summary>
    /// With every table bought and a guest seated at each: every chair and table stands on the floor, below the
    /// wall's line; a seated guest sits behind its table (its legs hidden by it, its head over it) on its chair, whose
    /// back shows over the table; and chairs and tables are sized against a guest standing in the queue.
    /// </summary>
    [Fact]
    public void Tables_chairs_and_seated_guests_stand_on_the_floor_at_one_scale()
    {
        using var f = new RestaurantFixture(before: p =>
        {
            p.SetInt("numberNpcForLineUp", 5);
            p.SetInt("MaxChairUnlocked", 3);
            for (int chair = 0; chair < 4; chair++)
            {
                if (chair > 0) p.SetInt("ChairUnlock" + chair, 1);
                p.SetString("ChairHaveNPC" + chair, $"{chair + 2}|{chair - 1}|{chair}");
            }
        });
        f.Host.Wait(0.5f);
        var standing = Box(f.Customers.First(c => c.state == NpcController.State.WaitLineUp));
        float guestHeight = standing.Max.Y - standing.Min.Y;
        for (int i = 0; i < 4; i++)
        {
            var chair = f.Chair(i);
            var seat = chair.sprChair!.WorldBounds;
            var table = chair.sprTable!.WorldBounds;
            Assert.True(seat.Min.Y <= RestaurantScene.FloorLine, $"chair {i}'s legs end at y {seat.Min.Y:0.00}, above the floor");
            Assert.True(table.Min.Y <= RestaurantScene.FloorLine, $"table {i}'s legs end at y {table.Min.Y:0.00}, above the floor");
            Assert.True(seat.Max.Y > table.Max.Y, $"chair {i}'s back does not show over its table");
            Assert.InRange((table.Max.Y - table.Min.Y) / guestHeight, 0.4f, 0.8f);
            Assert.InRange((seat.Max.Y - seat.Min.Y) / guestHeight, 0.4f, 0.8f);

            var guest = f.SeatedAt(i);
            Assert.NotNull(guest);
            Assert.True(guest!.Node.WorldPosition.Y <= RestaurantScene.FloorLine, $"the guest at table {i} has its feet up the wall");
            float hips = Joint(guest, Person.Hips).Y, neck = Joint(guest, Person.Head).Y;
            Assert.True(guest.Node.WorldPosition.Y >= table.Min.Y && hips <= table.Max.Y, $"the guest at table {i} shows its legs below or over its table");
            Assert.True(neck >= table.Max.Y, $"the guest at table {i} has its shoulders behind its table");
            Assert.True(hips >= seat.Min.Y && hips <= seat.Max.Y, $"the guest at table {i} does not sit on its chair");
            var head = Box(guest, Person.Head);
            Assert.True(head.Min.X >= seat.Min.X - 0.3f && head.Max.X <= seat.Max.X + 0.3f, $"the guest at table {i} does not sit on its chair");
        }
    }

    /// <summary>
    /// As guests come in, walk to their tables, sit, are served and wander off, a guest and a table that cover each
    /// other are drawn in depth: the guest over the table when its feet stand nearer the front than the table's legs,
    /// under it otherwise; and a seated guest between its chair and its table.
    /// </summary>
    [Fact]
    public void Guests_are_drawn_before_or_behind_the_tables_as_they_stand()
    {
        using var f = new RestaurantFixture(stock: new[] { (4, 9) }, before: p =>
        {
            p.SetInt("MaxChairUnlocked", 3);
            for (int chair = 1; chair < 4; chair++) p.SetInt("ChairUnlock" + chair, 1);
        });
        var served = new HashSet<NpcController>();
        int crossings = 0;
        for (int frame = 0; frame < 30 * 60; frame++)
        {
            f.Host.Frame();
            foreach (var guest in f.Customers)
            {
                if (guest.state == NpcController.State.Order && served.Add(guest)) f.Tap(guest);
                var body = Box(guest);
                float feet = guest.Node.WorldPosition.Y;
                foreach (var chair in f.Controller.listChair.Where(c => c.Node.ActiveInHierarchy))
                {
                    var table = chair.sprTable!;
                    if (chair.seated == guest && guest.state == NpcController.State.Order)
                    {
                        Assert.InRange(guest.skeletonAnim!.SortingOrder, chair.sprChair!.SortingOrder + 1, table.SortingOrder - 1);
                        continue;
                    }
                    // Nearer the front than the table's feet, or further back than where its own guest sits; a guest
                    // walking across the table's own place may be drawn either way.
                    float front = table.WorldBounds.Min.Y, back = chair.Node.WorldPosition.Y + RestaurantScene.SeatOffset.Y;
                    if (!Overlap(body, table.WorldBounds) || (feet >= front && feet <= back)) continue;
                    crossings++;
                    bool over = guest.skeletonAnim!.SortingOrder > table.SortingOrder;
                    Assert.True(over == feet < front,
                        $"a guest {guest.state} with its feet at y {feet:0.00} is drawn {(over ? "over" : "under")} table {chair.indexChair}, whose feet stand at y {front:0.00}");
                }
            }
        }
        Assert.True(crossings > 0, "no guest ever passed a table");
    }

    /// <summary>
    /// Bought nothing, the room's floor is still furnished: most of it lies under the room's own dressing or its
    /// furniture, and nothing of the dressing covers a button or stands where a guest queues or sits.
    /// </summary>
    [Fact]
    public void The_bare_room_is_dressed_and_its_dressing_covers_no_button_and_no_guest_s_place()
    {
        using var f = new RestaurantFixture();
        f.Host.Wait(15f);
        var root = f.Controller.Node;
        var pictures = f.Runtime.FindAll<SpriteRenderer>().Where(r => r.Node.ActiveInHierarchy && r.Sprite != null && Under(r.Node, root)
            && !r.Sprite.Name.StartsWith("Facilities/Wall/", StringComparison.Ordinal) && r.Node.GetInParent<NpcController>() == null).ToList();
        int floor = 0, dressed = 0;
        for (float x = -3.5f; x <= 3.5f; x += 0.2f)
            for (float y = -6.3f; y < RestaurantScene.FloorLine; y += 0.2f)
            {
                floor++;
                if (pictures.Any(r => Inside(r.WorldBounds, new Vector2(x, y)))) dressed++;
            }
        Assert.True(dressed >= floor * 0.55f, $"only {100 * dressed / floor}% of the bare room's floor is dressed");

        var dressing = root.Children.First(c => c.Name == RestaurantScene.DressingName).Children.Select(c => c.Get<SpriteRenderer>()!).ToList();
        Assert.All(dressing, d => Assert.NotNull(d.Sprite));
        var buttons = new[] { root.FindDescendant("Wallet"), root.FindDescendant("BtnMenu"), f.Home.Main.trnBtnRecipe }
            .Select(b => WorldBox(f.Host, b!.Get<UiRect>()!)).ToList();
        var places = f.Controller.listPosLineUp.Concat(f.Controller.listChair.Select(c => c.Node.WorldPosition + RestaurantScene.SeatOffset))
            .Select(at => (new Vector2(at.X - 0.4f, at.Y), new Vector2(at.X + 0.4f, at.Y + 1.3f))).ToList();
        var queue = f.Customers.FindAll(c => c.state == NpcController.State.WaitLineUp);
        Assert.NotEmpty(queue);
        foreach (var piece in dressing)
        {
            var box = piece.WorldBounds;
            Assert.All(buttons, b => Assert.False(Overlap(box, b), $"{piece.Sprite!.Name} covers a button"));
            if (LyingFlat.Contains(piece.Sprite!.Name)) continue;
            Assert.All(places, p => Assert.False(Overlap(box, p), $"{piece.Sprite!.Name} stands where a guest queues or sits"));
            Assert.All(queue, g => Assert.False(Overlap(box, Box(g)), $"{piece.Sprite!.Name} covers a guest in the queue"));
        }
    }

    /// <summary>The dressing that lies flat on the floor, which the guests walk and stand on.</summary>
    static readonly string[] LyingFlat = { "restaurant/rug", "room/doormat", "restaurant/runner", "restaurant/rug-braided" };

    static bool Under(Node node, Node root)
    {
        for (var n = node; n != null; n = n.Parent)
            if (n == root) return true;
        return false;
    }

    /// <summary>Where a joint of a guest's figure is in the world: the place its part turns on.</summary>
    static Vector3 Joint(NpcController guest, string part)
    {
        var skeleton = guest.skeletonAnim!;
        return Vector3.Transform(Vector3.Zero, skeleton.WorldMatrixOf(skeleton.Skeleton.FindPart(part)!));
    }

    static bool Inside((Vector2 Min, Vector2 Max) box, Vector2 p) => p.X >= box.Min.X && p.X <= box.Max.X && p.Y >= box.Min.Y && p.Y <= box.Max.Y;

    static (Vector2 Min, Vector2 Max) WorldBox(HeadlessHost host, UiRect rect)
    {
        var screen = rect.ScreenBounds;
        var a = host.ToWorld(screen.Min);
        var b = host.ToWorld(screen.Max);
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
