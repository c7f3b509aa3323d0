/*
 * Checks painting on sprites by a round brush, and the counters that watch how much is covered.
 * Board sets up a runtime, a brush and square sprites one unit wide, split into a grid of cells. A
 * brush call marks cells in the paintables it reaches and returns how many were newly painted;
 * PaintCounter turns a paintable's cells into a share and raises an event at a threshold. The
 * expected numbers come from the distance between cell centres and the brush, so they depend on
 * the grid size and radius used.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Engine.Tests.Paint;

public class PaintTests
{
    /// <summary>A 1 x 1 unit sprite at the origin with a 10 x 10 grid, and a brush.</summary>
    sealed class Board
    {
        public readonly HeadlessHost Host = new();
        public readonly PaintBrush Brush;

        public Board() => Brush = Host.Runtime.Scenes.Active.Create("brush").Add<PaintBrush>();

        public PaintableSprite Paintable(string name, Vector2 at, int cells = 10, PaintShape shape = PaintShape.Rectangle)
        {
            var node = Host.Runtime.Scenes.Active.Create(name);
            node.LocalPosition = new Vector3(at, 0);
            // 100 pixels at 100 pixels per unit make one unit. With 10 cells a side, the centres
            // lie 0.1 apart, from -0.45 to 0.45 around the node.
            node.Add<SpriteRenderer>().Sprite = new Sprite(name, 100, 100, pixelsPerUnit: 100);
            var p = node.Add<PaintableSprite>();
            p.Columns = p.Rows = cells;
            p.Shape = shape;
            return p;
        }
    }

    [Fact]
    public void A_disc_paints_the_cells_whose_centres_it_covers_and_only_once()
    {
        var board = new Board();
        var plate = board.Paintable("plate", Vector2.Zero);
        board.Brush.Radius = 0.25f;

        // Centres at 0.05 and 0.15 either side of the middle are in reach, the farthest at about
        // 0.212, which makes 4 x 4 = 16. The next ones out, such as (0.05, 0.25), are about 0.255
        // away and stay clear.
        Assert.Equal(16, board.Brush.PaintAt(Vector2.Zero));
        Assert.True(plate.IsPainted(4, 3));
        Assert.False(plate.IsPainted(4, 2));
        // Cells is laid out row by row, so column 3 of row 6 is at 6 * 10 + 3.
        Assert.Equal(plate.IsPainted(3, 6), plate.Cells[6 * 10 + 3] == PaintableSprite.Painted);
        int version = plate.Version;

        Assert.Equal(0, board.Brush.PaintAt(Vector2.Zero));
        // Version must stay the same when nothing new was painted.
        Assert.Equal(version, plate.Version);
        Assert.Equal(16, plate.PaintedCells);
        Assert.Equal(0.16f, plate.Share, 4);
    }

    [Fact]
    public void Painting_follows_the_sprite_through_rotation_and_scale()
    {
        var board = new Board();
        var plate = board.Paintable("plate", Vector2.Zero);
        plate.Node.LocalScale = new Vector3(2, 1, 1);
        plate.Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        board.Brush.Radius = 0.06f;

        // The quarter turn lays the sprite's x axis along world y, and the scale doubles it, so
        // 0.9 up is 0.45 in the sprite: the centre of column 9. Across, the point lies between
        // rows 4 and 5, whose centres are 0.05 away and within the radius of 0.06.
        Assert.Equal(2, board.Brush.PaintAt(new Vector2(0, 0.9f)));
        Assert.True(plate.IsPainted(9, 4));
        Assert.True(plate.IsPainted(9, 5));
    }

    [Fact]
    public void One_disc_paints_every_enabled_paintable_under_it_and_skips_the_others()
    {
        var board = new Board();
        var left = board.Paintable("left", new Vector2(-0.5f, 0));
        var right = board.Paintable("right", new Vector2(0.5f, 0));
        var off = board.Paintable("off", Vector2.Zero);
        var hidden = board.Paintable("hidden", Vector2.Zero);
        var far = board.Paintable("far", new Vector2(5, 0));
        off.Enabled = false;
        hidden.Node.SetActive(false);
        board.Brush.Radius = 0.3f;

        board.Brush.PaintAt(Vector2.Zero);
        Assert.True(left.PaintedCells > 0);
        // The disc sits on the edge the two sprites share and covers mirrored halves, so the
        // counts must match.
        Assert.Equal(left.PaintedCells, right.PaintedCells);
        Assert.Equal(0, off.PaintedCells);
        Assert.Equal(0, hidden.PaintedCells);
        Assert.Equal(0, far.PaintedCells);
        // A disabled paintable is still listed for the runtime; being disabled only keeps the
        // brush from painting it.
        Assert.Contains(off, PaintableSprite.InRuntime(board.Host.Runtime));
    }

    [Fact]
    public void An_elliptic_paintable_counts_only_the_cells_inside_its_shape()
    {
        var board = new Board();
        var pan = board.Paintable("pan", Vector2.Zero, shape: PaintShape.Ellipse);
        // An ellipse fills about 0.785 of its box, or some 78 of 100 cells; the range allows for
        // how cells on the rim are judged.
        Assert.InRange(pan.PaintableCells, 60, 90);
        Assert.Equal(PaintableSprite.Outside, pan.Cells[0]);

        board.Brush.Radius = 5f;
        Assert.Equal(pan.PaintableCells, board.Brush.PaintAt(Vector2.Zero));
        // The share is taken of the cells inside the shape, so it reaches 1 although the corners
        // remain Outside.
        Assert.Equal(1f, pan.Share);
        Assert.Equal(PaintableSprite.Outside, pan.Cells[0]);
    }

    [Fact]
    public void A_stroke_leaves_no_gaps_where_two_dabs_would()
    {
        var board = new Board();
        var dabbed = board.Paintable("dabbed", new Vector2(0, 0));
        board.Brush.Radius = 0.1f;
        board.Brush.PaintAt(new Vector2(-0.45f, 0.05f));
        board.Brush.PaintAt(new Vector2(0.45f, 0.05f));
        // Column 5 has its centre at x = 0.05, which is 0.4 from the nearer dab and out of reach
        // of a radius of 0.1.
        Assert.False(dabbed.IsPainted(5, 5));

        dabbed.Clear();
        Assert.Equal(0, dabbed.PaintedCells);
        board.Brush.PaintStroke(new Vector2(-0.45f, 0.05f), new Vector2(0.45f, 0.05f));
        for (int c = 0; c < 10; c++) Assert.True(dabbed.IsPainted(c, 5), $"column {c}");
    }

    [Fact]
    public void The_brush_paints_at_its_tip()
    {
        var board = new Board();
        var plate = board.Paintable("plate", Vector2.Zero);
        board.Brush.Node.LocalPosition = new Vector3(-1, 0, 0);
        board.Brush.Offset = new Vector2(1.45f, 0.45f);
        board.Brush.Radius = 0.01f;
        // The node at (-1, 0) plus the offset gives (0.45, 0.45), the centre of the top right
        // cell; the tiny radius reaches no other.
        Assert.Equal(1, board.Brush.Paint());
        Assert.True(plate.IsPainted(9, 9));
    }

    [Fact]
    public void A_counter_fires_once_when_its_threshold_is_reached()
    {
        var board = new Board();
        var plate = board.Paintable("plate", Vector2.Zero);
        var counter = plate.Node.Add<PaintCounter>();
        counter.Threshold = 0.5f;
        int fired = 0;
        counter.Reached += c => { fired++; Assert.Same(counter, c); };
        board.Brush.Radius = 0.2f;

        // This stroke covers the four rows with centres from 0.15 to 0.45, a share of 0.4 and just
        // short of the threshold. The second adds four more rows, for 0.8.
        board.Brush.PaintStroke(new Vector2(-0.5f, 0.3f), new Vector2(0.5f, 0.3f));
        Assert.Equal(0, fired);
        Assert.Equal(plate.PaintedCells, counter.ChangedCount);
        board.Brush.PaintStroke(new Vector2(-0.5f, -0.1f), new Vector2(0.5f, -0.1f));
        Assert.Equal(1, fired);
        Assert.True(counter.HasReached);
        Assert.True(counter.Share >= 0.5f);

        board.Brush.Radius = 5f;
        board.Brush.PaintAt(Vector2.Zero);
        // Clearing and painting past the threshold again must not raise the event a second time.
        plate.Clear();
        board.Brush.PaintAt(Vector2.Zero);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void A_counter_can_watch_a_paintable_elsewhere_and_disabled_paint_still_counts()
    {
        var board = new Board();
        var plate = board.Paintable("plate", Vector2.Zero);
        var counter = board.Host.Runtime.Scenes.Active.Create("score").Add<PaintCounter>();
        // With no Target set and no paintable on its own node, the counter answers 0 and does not
        // throw.
        Assert.Equal(0f, counter.Share);
        counter.Target = plate;
        board.Brush.Radius = 5f;
        board.Brush.PaintAt(Vector2.Zero);
        plate.Enabled = false;
        Assert.Equal(1f, counter.Share);
        Assert.True(counter.HasReached);
    }

    [Fact]
    public void The_combined_share_weighs_each_counter_by_its_cells()
    {
        var board = new Board();
        var small = board.Paintable("small", new Vector2(-3, 0), cells: 10);
        var large = board.Paintable("large", new Vector2(3, 0), cells: 30);
        var counters = new[] { small.Node.Add<PaintCounter>(), large.Node.Add<PaintCounter>() };
        board.Brush.Radius = 2f;
        board.Brush.PaintAt(new Vector2(-3, 0));
        // The small sprite is full with 100 cells and the large one is bare with 900, so the
        // result is 0.1. A plain average of the two shares would be 0.5.
        Assert.Equal(100f / 1000f, PaintCounter.CombinedShare(counters), 4);
        Assert.Equal(0f, PaintCounter.CombinedShare(Array.Empty<PaintCounter>()));
    }

    [Fact]
    public void Painting_allocates_nothing()
    {
        var board = new Board();
        board.Paintable("a", Vector2.Zero);
        board.Paintable("b", new Vector2(0.5f, 0)).Node.Add<PaintCounter>();
        board.Brush.Radius = 0.05f;
        // One stroke runs before the measuring, so that work done only on first use is not
        // counted.
        board.Brush.PaintStroke(new Vector2(-1, -1), new Vector2(1, 1));
        long allocated = Allocation.Of(() =>
        {
            // The strokes move down by 0.04 at a time, so they keep reaching cells not yet painted
            // and the counter on b has changes to follow.
            for (int i = 0; i < 50; i++) board.Brush.PaintStroke(new Vector2(-1, 1 - i * 0.04f), new Vector2(1, 1 - i * 0.04f));
        });
        Assert.Equal(0, allocated);
    }
}
