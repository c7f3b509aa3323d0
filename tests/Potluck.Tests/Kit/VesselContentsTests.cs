/*
 * Checks how VesselContents adds its parts to a skeleton, keys their visibility for each step and
 * looks them up by name. The first test builds a real skeleton with two steps and reads the alpha
 * of the parts as a player moves through them; the second queries the table directly. Both share
 * the one static Pan.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests.Kit;

public class VesselContentsTests
{
    /// <summary>
    /// In each row the third value is what TintOf returns and the fourth what PlaceOf returns.
    /// </summary>
    static readonly VesselContents Pan = new(
        ("Oil", "food/oil-surface", "#f2d35a", new(0, 0.05f), new(0.7f, 0.34f)),
        ("Garlic", "food/garlic-minced", "#ffffff", new(-0.5f, 0.15f), new(0.3f, 0.3f)),
        ("Onion", "food/onion-diced", "#ffffff", new(0.5f, -0.2f), new(0.4f, 0.4f)));

    /// <summary>
    /// Each step keys every content, so a step played after another shows exactly what it names: the oil it
    /// keeps, the garlic it brings in, and not the onion the step before it brought.
    /// </summary>
    [Fact]
    public void A_step_shows_what_it_names_and_hides_what_the_step_before_brought()
    {
        using var game = new TestGame();
        var builder = new SkeletonBuilder("Chao").Part("Pan", null);
        // Adds an "Inside" part at this offset and hangs the contents under it.
        Pan.AddTo(builder, game.Runtime, "Pan", new Vector2(-0.12f, 0.05f));
        // The first list names what is already there, the second what fades in during the step.
        builder.Animation("Onion", 0.8f, a => Pan.Key(a, Array.Empty<string>(), new[] { "Onion" }, 0.8f));
        builder.Animation("Garlic", 0.8f, a => Pan.Key(a, new[] { "Oil" }, new[] { "Garlic" }, 0.8f));
        var player = new SkeletonPlayer(builder.Build());
        float Alpha(string part) => player.Skeleton.FindPart(part)!.Color.A;

        player.Pose();
        Assert.All(Pan.Parts, part => Assert.Equal(0f, Alpha(part)));
        Assert.Equal(new Vector2(-0.12f, 0.05f), player.Blueprint.FindPart("Inside")!.Position);
        Assert.Equal("Inside", player.Blueprint.FindPart("Garlic")!.Parent!.Name);

        player.Tracks.Play(0, "Onion");
        player.Advance(1f);
        Assert.Equal(1f, Alpha("Onion"));

        player.Tracks.Play(0, "Garlic");
        // At 0.1 s of 0.8 s the kept oil is already at full alpha, while the garlic is still
        // partway in.
        player.Advance(0.1f);
        Assert.Equal(1f, Alpha("Oil"));
        Assert.InRange(Alpha("Garlic"), 0.01f, 0.99f);
        player.Advance(0.9f);
        Assert.Equal(1f, Alpha("Garlic"));
        Assert.Equal(0f, Alpha("Onion"));
    }

    [Fact]
    public void A_content_the_vessel_does_not_hold_is_refused_by_name()
    {
        Assert.Equal("#f2d35a", Pan.TintOf("Oil"));
        Assert.Equal(new Vector2(0.5f, -0.2f), Pan.PlaceOf("Onion"));
        var refused = Assert.Throws<ArgumentException>(() => Pan.TintOf("Salt"));
        Assert.Contains("'Salt'", refused.Message);
    }
}
