using System.Numerics;
using Potluck.Engine;

namespace Potluck.Desktop.Tests;

public class MaskSetTests
{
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
        node.Get<SpriteMask>()!.Enabled = true;
        node.SetActive(false);
        masks.Gather(runtime);
        Assert.Equal(0, masks.Count);
    }
}
