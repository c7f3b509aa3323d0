/*
 * Checks MaskSet, the desktop side's gathered list of sprite masks, against scenes that hold a
 * single mask. SceneWithMask loads such a scene, Gather collects the masks from the runtime, and
 * the tests then question the set in screen coordinates, so world points first go through the
 * runtime's camera. Covers answers for a point and MayCover for a four-cornered shape. The
 * engine's own SpriteMask.Contains serves as the reference for turned and scaled masks.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Desktop.Tests;

public class MaskSetTests
{
    /// <summary>
    /// The scene is registered before it is loaded, and the node is looked up only after loading,
    /// since the callback is what creates it.
    /// </summary>
    static (Runtime, Node) SceneWithMask(Vector3 position, float degrees, Vector2 size, Vector3? scale = null)
    {
        var runtime = new Runtime();
        runtime.Scenes.Register("Masks", s =>
        {
            var n = s.Create("Mask");
            n.LocalPosition = position;
            n.LocalEuler = new Vector3(0, 0, degrees);
            n.LocalScale = scale ?? Vector3.One;
            n.Add<SpriteMask>().Size = size;
        });
        runtime.Scenes.Load("Masks");
        return (runtime, runtime.FindNode("Mask")!);
    }

    static Vector2 Screen(Runtime r, float x, float y) => r.Camera.WorldToScreen(new Vector3(x, y, 0));

    /// <summary>
    /// A mask of size 2 by 1 centred on the origin reaches from -1 to 1 in x and -0.5 to 0.5 in y,
    /// so 1.1 lies past its side and 0.6 past its top.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0.4f, true)]
    [InlineData(1.1f, 0f, false)]
    [InlineData(0f, 0.6f, false)]
    public void AnUprightMaskCoversItsRectangle(float x, float y, bool covered)
    {
        var (runtime, _) = SceneWithMask(Vector3.Zero, 0, new Vector2(2, 1));
        var masks = new MaskSet();
        masks.Gather(runtime);
        Assert.Equal(covered, masks.Covers(Screen(runtime, x, y)));
    }

    [Fact]
    public void FollowsTheMasksTurnScaleAndPlaceLikeItsOwnTest()
    {
        // Scale turns the 2 by 1 mask into 3 by 0.5 before the 30 degree turn, so it spans roughly
        // -0.42 to 2.42 in x and -2.97 to -1.03 in y. The grid below goes past that on every side
        // and so tests misses as well as hits.
        var (runtime, node) = SceneWithMask(new Vector3(1, -2, 0), 30, new Vector2(2, 1), new Vector3(1.5f, 0.5f, 1));
        var mask = node.Get<SpriteMask>()!;
        var masks = new MaskSet();
        masks.Gather(runtime);
        // A grid that misses the edges, where rounding may fall either way.
        for (float x = -1.03f; x <= 3f; x += 0.21f)
            for (float y = -3.47f; y <= -0.5f; y += 0.17f)
                Assert.True(mask.Contains(new Vector2(x, y)) == masks.Covers(Screen(runtime, x, y)), $"at ({x}, {y}) local {node.InverseTransformPoint(new Vector3(x, y, 0))}");
    }

    [Fact]
    public void InactiveAndDisabledMasksDoNotCount()
    {
        var (runtime, node) = SceneWithMask(Vector3.Zero, 0, new Vector2(2, 2));
        var masks = new MaskSet();
        node.Get<SpriteMask>()!.Enabled = false;
        masks.Gather(runtime);
        Assert.Equal(0, masks.Count);
        // The component is enabled again so that the inactive node alone accounts for the second
        // count of zero.
        node.Get<SpriteMask>()!.Enabled = true;
        node.SetActive(false);
        masks.Gather(runtime);
        Assert.Equal(0, masks.Count);
    }

    static Vector2[] Square(Runtime r, float x, float y, float half) =>
        [Screen(r, x - half, y - half), Screen(r, x + half, y - half), Screen(r, x + half, y + half), Screen(r, x - half, y + half)];

    /// <summary>
    /// The last three rows are a square across the mask's right edge at x = 1, one wholly inside
    /// it, and one that encloses it, where no corner of the square lies in the mask.
    /// </summary>
    [Theory]
    [InlineData(5f, 0f, 0.3f, false)]
    [InlineData(0f, 3f, 0.3f, false)]
    [InlineData(1.2f, 0f, 0.3f, true)]
    [InlineData(0f, 0f, 0.1f, true)]
    [InlineData(0f, 0f, 4f, true)]
    public void A_quad_is_reached_only_by_a_mask_it_meets(float x, float y, float half, bool reached)
    {
        var (runtime, _) = SceneWithMask(Vector3.Zero, 0, new Vector2(2, 1));
        var masks = new MaskSet();
        masks.Gather(runtime);
        Assert.Equal(reached, masks.MayCover(Square(runtime, x, y, half)));
    }

    [Fact]
    public void A_quad_any_point_of_which_a_turned_mask_covers_is_reached()
    {
        var (runtime, _) = SceneWithMask(new Vector3(1, -2, 0), 30, new Vector2(2, 1), new Vector3(1.5f, 0.5f, 1));
        var masks = new MaskSet();
        masks.Gather(runtime);
        // Counts squares found out of reach, because a MayCover that answered true for everything
        // would pass the check inside the loop.
        int clear = 0;
        for (float x = -2f; x <= 4f; x += 0.25f)
            for (float y = -4.5f; y <= 0.5f; y += 0.25f)
            {
                bool covered = false;
                for (float dx = -0.2f; dx <= 0.2f; dx += 0.05f)
                    for (float dy = -0.2f; dy <= 0.2f; dy += 0.05f)
                        covered |= masks.Covers(Screen(runtime, x + dx, y + dy));
                bool reached = masks.MayCover(Square(runtime, x, y, 0.2f));
                // The rule runs one way only: a covered sample demands reach, while a square may
                // be reached though none of its samples is covered.
                Assert.True(reached || !covered, $"the square at ({x}, {y}) is covered but not reached");
                if (!reached) clear++;
            }
        Assert.True(clear > 100, "squares far from the mask are cleared of it");
    }
}
