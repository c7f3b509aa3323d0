using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests.Kit;

public class PourStreamTests
{
    /// <summary>A stream picture two units tall, as the baked streams are.</summary>
    static readonly Sprite Stream = new("food/stream-test", 60, 300);

    [Theory]
    // The left end of an opening tipped a quarter turn anticlockwise comes straight down under the centre.
    [InlineData(-1f, 0f, 90f, 0f, -1f)]
    // Upright, the lip stays where it is drawn.
    [InlineData(-0.6f, 0.2f, 0f, -0.6f, 0.2f)]
    // A bowl's rim tipped past the horizontal ends below the centre and barely to its right.
    [InlineData(-0.612f, 0.139f, 110f, 0.0787f, -0.6226f)]
    // Tipped the other way, the same end rises.
    [InlineData(-1f, 0f, -90f, 0f, 1f)]
    public void The_lip_turns_with_the_container(float x, float y, float degrees, float lipX, float lipY)
    {
        var lip = PourStream.Lip(new Vector2(x, y), degrees);
        Assert.Equal(lipX, lip.X, 3);
        Assert.Equal(lipY, lip.Y, 3);
    }

    [Theory]
    [InlineData(-0.6f, 1.5f, 0.45f)]
    [InlineData(-0.2f, 0.5f, 0.15f)]
    // A lip already at or below the surface hangs no stream, rather than one turned upside down.
    [InlineData(-1.2f, 1.0f, 0f)]
    public void The_stream_reaches_from_the_lip_to_the_surface(float lipY, float fall, float scale)
    {
        float reach = PourStream.Reach(new Vector2(0.3f, lipY), fall, Stream);
        Assert.Equal(scale, reach, 3);
        if (reach > 0) Assert.Equal(-fall, lipY - reach * Stream.WorldSize.Y, 3);
    }
}
