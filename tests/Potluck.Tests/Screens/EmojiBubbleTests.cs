using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests;

/// <summary>The reaction emoji: its face inside the bubble, the bubble on screen and below the level's top buttons.</summary>
public class EmojiBubbleTests
{
    public static TheoryData<float, float> Places => new()
    {
        { 0f, 0f },      // the middle of the screen, where nothing moves it
        { 3.5f, 6.3f },  // the top-right corner, under the skip and extra-time buttons
        { -3.6f, 6.4f }, // the top-left corner, under pause and hints
        { -3.6f, -6.4f },
        { 9f, -9f },     // off the screen altogether
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void Wherever_it_pops_up_the_face_is_in_the_bubble_and_the_bubble_on_screen_below_the_top_buttons(float x, float y)
    {
        using var level = new LevelFixture();
        level.Manager.PlayEmojiSetPos(true, new Vector3(x, y, 0));
        level.Host.Wait(0.4f);
        var parts = level.Manager.skeletonAnim!.DrawList;
        var bubble = Box(parts.Single(p => p.Part.Name == "Bubble"));
        var face = Box(parts.Single(p => p.Part.Name == "Face"));

        // Where the face's centre falls in the bubble's picture, as fractions: the body is its middle, the tail its bottom-left.
        var centre = ((face.Min + face.Max) / 2 - bubble.Min) / (bubble.Max - bubble.Min);
        Assert.True(centre.X is > 0.3f and < 0.7f && centre.Y is > 0.35f and < 0.8f, $"the face is not in the bubble's body: at {centre} of it");
        var camera = level.Runtime.Camera;
        var low = camera.WorldToScreen(new Vector3(bubble.Min, 0));
        var high = camera.WorldToScreen(new Vector3(bubble.Max, 0));
        const float slack = 30f; // the bubble's sway turns its corners a little
        Assert.True(low.X >= -slack && low.Y >= -slack && high.X <= Camera.ScreenWidth + slack, $"the bubble runs off the screen: {low} to {high}");
        Assert.True(high.Y <= Camera.ScreenHeight - EmojiBubbleBounds.TopButtons + slack, $"the bubble reaches the top buttons: its top at {high.Y}");
        if (x == 0 && y == 0) Assert.Equal(Vector3.Zero, level.Manager.skeletonAnim.Node.WorldPosition);
    }

    static (Vector2 Min, Vector2 Max) Box(PartDraw part)
    {
        var size = part.Sprite.WorldSize;
        var low = -part.Sprite.Pivot * size;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in new[] { low, low + size, low with { X = low.X + size.X }, low with { Y = low.Y + size.Y } })
        {
            var at = Vector3.Transform(new Vector3(corner, 0), part.World);
            min = Vector2.Min(min, new Vector2(at.X, at.Y));
            max = Vector2.Max(max, new Vector2(at.X, at.Y));
        }
        return (min, max);
    }
}
