/*
 * Checks how a window size is fitted to the 1080 by 1920 virtual screen: Fit gives the scale and
 * offsets, and the tests compare these, the whole-pixel bars and area, and window points mapped to
 * virtual ones.
 */
using System.Numerics;

namespace Potluck.Desktop.Tests;

public class VirtualScreenTests
{
    [Theory]
    [InlineData(540, 960, 0f, 0f, 0.5f)]      // exactly 9:16
    [InlineData(1000, 960, 230f, 0f, 0.5f)]   // wide: bars left and right
    [InlineData(540, 1160, 0f, 100f, 0.5f)]   // tall: bars above and below
    public void FitsAndCentres(int width, int height, float offsetX, float offsetY, float scale)
    {
        var s = VirtualScreen.Fit(width, height);
        Assert.Equal(offsetX, s.OffsetX, 3);
        Assert.Equal(offsetY, s.OffsetY, 3);
        Assert.Equal(scale, s.Scale, 5);
    }

    /// <summary>
    /// At 1700 high the picture is 956.25 wide: a 957 window leaves 0.375 of a pixel a side and
    /// gets no bars, while 958 leaves 0.875 and gets two.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0)]
    [InlineData(1000, 960, 2)]
    [InlineData(541, 1163, 2)]
    [InlineData(957, 1700, 0)]
    [InlineData(958, 1700, 2)]
    [InlineData(135, 240, 0)]
    [InlineData(1, 1, 0)]
    public void TheBarsAndTheAreaTileTheWindowWithNoGapAndNoOverlap(int width, int height, int barCount)
    {
        var s = VirtualScreen.Fit(width, height);
        Span<(int X, int Y, int Width, int Height)> bars = stackalloc (int, int, int, int)[4];
        int count = s.Bars(width, height, bars);
        Assert.Equal(barCount, count);
        // One count per window pixel: a gap leaves 0, an overlap gives 2, and a rectangle reaching
        // past the window throws on the index.
        var covered = new int[width, height];
        var parts = bars[..count].ToArray().Append(s.Area);
        foreach (var (x, y, w, h) in parts)
            for (int i = x; i < x + w; i++)
                for (int j = y; j < y + h; j++)
                    covered[i, j]++;
        Assert.All(covered.Cast<int>(), c => Assert.Equal(1, c));
    }

    [Fact]
    public void MapsTheMouseToVirtualPixelsWithYUp()
    {
        // Scale 0.5 and a left bar of 230, so window x 770 gives (770 - 230) / 0.5 = 1080.
        var s = VirtualScreen.Fit(1000, 960);
        Assert.Equal(new Vector2(0, 1920), s.ToVirtual(new Vector2(230, 0)));
        Assert.Equal(new Vector2(1080, 0), s.ToVirtual(new Vector2(770, 960)));
        Assert.Equal(new Vector2(540, 960), s.ToVirtual(new Vector2(500, 480)));
        Assert.True(s.ToVirtual(new Vector2(10, 480)).X < 0, "a point in the left bar lies left of the screen");
    }

    [Fact]
    public void AMinimisedWindowMapsToTheCentre() =>
        Assert.Equal(new Vector2(540, 960), VirtualScreen.Fit(0, 0).ToVirtual(new Vector2(3, 4)));

    /// <summary>
    /// 1632 is 85% of 1920, and 918 is 1632 * 9 / 16.
    /// </summary>
    [Fact]
    public void OpensAtNineBySixteenAndMostOfTheMonitorHeight() =>
        Assert.Equal((918, 1632), VirtualScreen.OpeningSize(1920));
}
