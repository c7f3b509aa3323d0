/*
 * Checks how a line's point list behaves as its count is changed, and that setting a point outside
 * the count throws.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Engine.Tests.Drawing;

public class LineRendererTests
{
    [Fact]
    public void Growing_keeps_the_points_and_adds_them_at_the_origin_shrinking_drops_the_last_and_no_point_is_set_past_the_end()
    {
        var line = new LineRenderer { PositionCount = 2 };
        line.SetPosition(0, new Vector3(1, 2, 0));
        line.SetPosition(1, new Vector3(3, 4, 0));
        line.PositionCount = 1;
        // The point (3, 4, 0) was dropped by shrinking to 1, so growing again must give zeros and
        // not bring it back.
        line.PositionCount = 3;
        Assert.Equal(new[] { new Vector3(1, 2, 0), Vector3.Zero, Vector3.Zero }, line.Positions.ToArray());
        Assert.Throws<ArgumentOutOfRangeException>(() => line.SetPosition(3, Vector3.One));
        line.PositionCount = 0;
        Assert.True(line.Positions.IsEmpty);
    }
}
