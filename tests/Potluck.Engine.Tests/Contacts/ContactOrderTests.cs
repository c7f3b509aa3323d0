/*
 * Replays six fixed layouts and compares their contact reports with stored text files, so a change
 * in the order of reports fails as surely as a missing one. Play builds a layout, then for each
 * step applies Change, runs one frame and copies the fixture's lines under a step heading. Build
 * and Change draw from one seeded random sequence. Adding, removing or reordering a draw, or
 * creating colliders in another order, therefore changes the layouts and no longer fits the stored
 * reports.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Engine.Tests.Contacts;

/// <summary>
/// The contact reports of whole layouts over several steps, line by line and in order, against the reports the
/// search gave before it was made to scale (kept in Reports/). Each layout stresses a way a search can go wrong:
/// ties in position, one collider reaching across everything, a tall column, colliders switched and destroyed
/// between steps, moving and turning outlines.
/// </summary>
public class ContactOrderTests
{
    const int Steps = 6;

    public static TheoryData<string> Layouts => new() { "scatter", "column", "wide floor", "ties", "switching", "turning outlines" };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Reports_stay_as_they_were_line_for_line(string layout)
    {
        // A layout's name is also its file name with dashes for spaces: "wide floor" reads
        // wide-floor.txt from the test's output folder.
        var expected = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "Contacts", "Reports", layout.Replace(' ', '-') + ".txt"));
        var reported = Play(layout);
        Assert.NotEmpty(reported);
        Assert.Equal(expected, reported);
    }

    static List<string> Play(string layout)
    {
        using var f = new ContactFixture();
        // The seed comes from the name's length, which is the same in every run, unlike a string's
        // hash code. "ties" gives 4 * 31 + 5 = 129.
        var random = new Random(layout.Length * 31 + 5);
        var all = Build(f, layout, random);
        var lines = new List<string>();
        for (int step = 0; step < Steps; step++)
        {
            // Clearing first leaves just this step's reports to copy below.
            f.Lines.Clear();
            Change(f, layout, all, step, random);
            f.Host.Frame();
            // The heading is written even when a step reports nothing, so reports cannot slip
            // unseen from one step to another.
            lines.Add($"step {step}");
            lines.AddRange(f.Lines);
        }
        return lines;
    }

    static List<Collider> Build(ContactFixture f, string layout, Random random)
    {
        var all = new List<Collider>();
        switch (layout)
        {
            case "scatter":
                for (int i = 0; i < 150; i++)
                {
                    // The three draws happen in this order for each collider, whichever shape it
                    // becomes.
                    float x = random.NextSingle() * 10 - 5, y = random.NextSingle() * 16 - 8, size = 0.2f + random.NextSingle();
                    all.Add(i % 2 == 0 ? f.Rect($"R{i}", x, y, size, size * 0.7f, body: i % 3 == 0) : f.Disc($"D{i}", x, y, size / 2, body: i % 3 == 0));
                }
                break;
            case "column":
                // The x is the same for the whole column, so sorting by x separates nothing. Boxes
                // 0.5 high at a spacing of 0.45 overlap their neighbours by 0.05.
                for (int i = 0; i < 200; i++) all.Add(f.Rect($"C{i}", 0, i * 0.45f, 1, 0.5f, body: i % 4 == 0));
                break;
            case "wide floor":
                all.Add(f.Rect("Floor", 0, 0, 400, 1));
                // The discs start from x -90 to 88.5, over a floor reaching from -200 to 200. At
                // 0.8 wide and 1.5 apart they do not touch each other at first.
                for (int i = 0; i < 120; i++) all.Add(f.Disc($"B{i}", i * 1.5f - 90, random.NextSingle() * 3 - 1.5f, 0.4f, body: true));
                all.Add(f.Rect("Wall", 5, 0, 1, 400, body: true));
                break;
            case "ties":
                // i / 3 is a whole-number division, so three boxes share each row. Side by side
                // they meet exactly edge to edge, and rows overlap by 0.1.
                for (int i = 0; i < 90; i++) all.Add(f.Rect($"T{i}", i % 3, i / 3 * 0.9f, 1, 1, body: i % 2 == 0));
                break;
            case "switching":
                // Neighbours 0.8 apart overlap, as the radii add up to 1, while diagonal ones
                // about 1.13 apart do not.
                for (int i = 0; i < 80; i++) all.Add(f.Disc($"S{i}", i % 9 * 0.8f, i / 9 * 0.8f, 0.5f, body: i % 3 != 1));
                break;
            case "turning outlines":
                for (int i = 0; i < 70; i++)
                {
                    var c = f.Outline($"O{i}", random.NextSingle() * 6 - 3, random.NextSingle() * 6 - 3,
                        new[] { new Vector2(0, 0), new Vector2(1.2f, 0), new Vector2(0, 0.8f) }, ContactFixture.Square(0.2f, 0.2f, 0.1f));
                    c.IsBody = i % 2 == 0;
                    all.Add(c);
                }
                break;
        }
        return all;
    }

    /// <summary>What happens before each step: bodies move, and some layouts turn or switch their colliders.</summary>
    static void Change(ContactFixture f, string layout, List<Collider> all, int step, Random random)
    {
        // The first step reports the layout as it was built.
        if (step == 0) return;
        for (int i = 0; i < all.Count; i++)
        {
            var c = all[i];
            // Skipped colliders use up no random numbers, so which ones are bodies affects the
            // moves of those after them.
            if (c.IsDestroyed || !c.IsBody) continue;
            var node = c.Node;
            // Each axis moves by at most 0.3 in a step.
            node.LocalPosition += new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, 0) * 0.6f;
            if (layout == "turning outlines") node.LocalEuler = new Vector3(0, 0, node.LocalEuler.Z + 25 * (i % 5));
        }
        if (layout != "switching") return;
        // The start shifts with the step, so other colliders are switched each time: 1, 8, 15 in
        // step 1, then 2, 9, 16.
        for (int i = step; i < all.Count; i += 7)
        {
            var c = all[i];
            if (c.IsDestroyed) continue;
            switch ((i + step) % 4)
            {
                case 0: c.Enabled = !c.Enabled; break;
                case 1: c.Node.SetActive(!c.Node.ActiveSelf); break;
                // Destruction happens in step 3 alone, where (i + 3) % 4 is 2 for colliders 3, 31
                // and 59; in other steps this case changes nothing.
                case 2: if (step == 3) f.Host.Runtime.Destroy(c.Node); break;
                default: c.IsBody = !c.IsBody; break;
            }
        }
    }
}
