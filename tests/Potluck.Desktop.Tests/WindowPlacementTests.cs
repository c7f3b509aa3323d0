/*
 * Checks when a saved window position may be used again, and how it survives the trip through its
 * file. The fit test works on plain numbers; the others write to a temporary folder, which xUnit's
 * new instance per test case keeps separate and Dispose removes. Load answers null for a file it
 * cannot use, so the tests compare against null and expect no exception.
 */
using System.Diagnostics;

namespace Potluck.Desktop.Tests;

public class WindowPlacementTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("potluck-window-").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    /// <summary>
    /// Each entry is x, y, width, height. The second screen starts 200 above the first and reaches
    /// from y -200 to 2360, so negative coordinates can be valid there.
    /// </summary>
    static readonly (int, int, int, int)[] TwoMonitors = { (0, 0, 1920, 1080), (1920, -200, 1440, 2560) };

    /// <summary>
    /// 1700 + 540 = 2240 crosses the seam at 1920, and 500 + 960 = 1460 passes the bottom at 1080.
    /// The huge values would wrap in int arithmetic: 2147483000 twice gives -1296, which would look
    /// like an edge well inside the screen.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 540, 960, true)]
    [InlineData(2000, 0, 1080, 1920, true)]
    [InlineData(1700, 50, 540, 960, false)]
    [InlineData(-10, 50, 540, 960, false)]
    [InlineData(100, 50, 100, 100, false)]
    [InlineData(100, 500, 540, 960, false)]
    [InlineData(2147483000, 2147483000, 2147483000, 2147483000, false)]
    [InlineData(100, 50, 2147483647, 960, false)]
    [InlineData(-2147483648, -2147483648, 540, 960, false)]
    [InlineData(1920, 2147483000, 540, 2147483000, false)]
    public void A_saved_window_is_used_again_only_when_it_lies_whole_on_one_screen(int x, int y, int width, int height, bool fits)
    {
        // 135 and 240 are the least width and height; the 100 by 100 row lies inside the first
        // screen and fails on them alone.
        Assert.Equal(fits, new WindowPlacement(x, y, width, height).FitsOn(TwoMonitors, 135, 240));
    }

    [Fact]
    public void The_placement_comes_back_as_it_was_saved_and_a_damaged_or_foreign_file_is_none()
    {
        var placement = new WindowPlacement(12, 34, 560, 990);
        placement.Save(folder);
        Assert.Equal(placement, WindowPlacement.Load(folder));

        string path = Path.Combine(folder, WindowPlacement.FileName);
        File.WriteAllText(path, "{ not json");
        Assert.Null(WindowPlacement.Load(folder));
        File.Delete(path);
        Assert.Null(WindowPlacement.Load(folder));
        // The earlier file must be gone, since mkfifo refuses an existing path. Opening a pipe
        // that has no writer normally blocks, so Load has to give up on it without waiting.
        Process.Start("mkfifo", path).WaitForExit();
        Assert.Null(WindowPlacement.Load(folder));
    }

    /// <summary>
    /// A missing field reads as 0 or false and an unknown one is skipped, while a wrong kind, a
    /// fraction or a number beyond int makes the whole result null. Names are matched by case, so
    /// the lower-case row yields an all-zero placement, not null.
    /// </summary>
    [Theory]
    [InlineData("""{"X":5,"Y":6,"Width":700,"Height":900,"Maximised":true,"Fullscreen":false}""", "5 6 700 900 True False")]
    [InlineData("""{"Width":700,"Height":900,"Fullscreen":true,"Other":[1]}""", "0 0 700 900 False True")]
    [InlineData("""{"X":"5","Y":6,"Width":700,"Height":900}""", null)]
    [InlineData("""{"X":5.5,"Y":6,"Width":700,"Height":900}""", null)]
    [InlineData("""{"X":5,"Y":6,"Width":7000000000,"Height":900}""", null)]
    [InlineData("""{"X":5,"Y":6,"Width":700,"Height":900,"Maximised":null}""", null)]
    [InlineData("""{"x":5,"y":6,"width":700,"height":900}""", "0 0 0 0 False False")]
    [InlineData("""[5,6,700,900]""", null)]
    public void A_placement_is_read_field_by_field_and_a_field_of_another_kind_spoils_it(string json, string? read)
    {
        File.WriteAllText(Path.Combine(folder, WindowPlacement.FileName), json);
        var placement = WindowPlacement.Load(folder);
        Assert.Equal(read, placement is { } p ? $"{p.X} {p.Y} {p.Width} {p.Height} {p.Maximised} {p.Fullscreen}" : null);
    }
}
