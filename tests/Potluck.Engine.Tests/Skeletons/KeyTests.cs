/*
 * Checks how animation keys become part values: the curve between two keys, their sorting, sprite
 * swaps, colour and alpha, and the mistakes the builder refuses. The tests mostly build a tiny
 * blueprint, make a skeleton and tracks from that same blueprint, set the playback's time by hand
 * and apply it. No time is advanced, so the pose read back depends only on the time that was set.
 */
namespace Potluck.Engine.Tests.Skeletons;

public class KeyTests
{
    /// <summary>
    /// The curve is given on the second key, because a key's interpolation governs the stretch that
    /// leads up to it.
    /// </summary>
    static float RotationAt(Interpolation into, float time)
    {
        var blueprint = new SkeletonBuilder("Dial")
            .Part("needle")
            .Animation("Turn", 1f, a => a.Part("needle", k => k.Rotation(0, 0).Rotation(1, 100, into)))
            .Build();
        var skeleton = new Skeleton(blueprint);
        var tracks = new SkeletonTracks(blueprint);
        tracks.Play(0, "Turn").Time = time;
        tracks.Apply(skeleton);
        return skeleton.FindPart("needle")!.Rotation;
    }

    /// <summary>
    /// The eases are cubic: halfway in, EaseIn gives 100 * 0.5^3 = 12.5 and EaseOut the mirror,
    /// 87.5. EaseInOut at 0.25 gives 100 * 4 * 0.25^3 = 6.25. Stepped holds the earlier value until
    /// its key is reached, and a time of 5, beyond the end, keeps the last value.
    /// </summary>
    [Theory]
    [InlineData(Interpolation.Linear, 0.5f, 50f)]
    [InlineData(Interpolation.Stepped, 0.99f, 0f)]
    [InlineData(Interpolation.Stepped, 1f, 100f)]
    [InlineData(Interpolation.EaseIn, 0.5f, 12.5f)]
    [InlineData(Interpolation.EaseOut, 0.5f, 87.5f)]
    [InlineData(Interpolation.EaseInOut, 0.25f, 6.25f)]
    [InlineData(Interpolation.EaseInOut, 0.75f, 93.75f)]
    [InlineData(Interpolation.Linear, 5f, 100f)]
    public void A_key_shapes_the_way_into_it(Interpolation into, float time, float expected)
    {
        Assert.Equal(expected, RotationAt(into, time), 3);
    }

    [Fact]
    public void Keys_given_out_of_order_and_in_several_calls_for_one_part_are_sorted_by_time()
    {
        var blueprint = new SkeletonBuilder("Dial")
            .Part("needle")
            .Animation("Turn", 2f, a => a
                .Part("needle", k => k.Rotation(2, 40))
                .Part("needle", k => k.Rotation(0, 0).Rotation(1, 20)))
            .Build();
        var skeleton = new Skeleton(blueprint);
        var tracks = new SkeletonTracks(blueprint);
        // 1.5 lies midway between the keys at 1 and 2, which come from different calls, so the
        // answer is midway between 20 and 40.
        tracks.Play(0, "Turn").Time = 1.5f;
        tracks.Apply(skeleton);
        Assert.Equal(30f, skeleton.FindPart("needle")!.Rotation, 3);
    }

    [Fact]
    public void A_sprite_swap_shows_from_its_key_on_and_leaves_the_sprite_alone_before()
    {
        var (skeleton, tracks) = Puppet.Fresh();
        var hand = skeleton.FindPart("hand")!;
        var clench = tracks.Play(0, "Clench");
        clench.Speed = 0;

        // At time 0 the swap key at 0.5 is still ahead, so the set-up sprite has to stay; at
        // exactly 0.5 the key already counts.
        tracks.Apply(skeleton);
        Assert.Same(Puppet.Hand, hand.Sprite);
        clench.Time = 0.5f;
        tracks.Apply(skeleton);
        Assert.Same(Puppet.Fist, hand.Sprite);
    }

    [Fact]
    public void Colour_keys_drive_the_whole_colour_and_alpha_keys_only_the_opacity()
    {
        var blueprint = new SkeletonBuilder("Lamp")
            .Part("glass", color: new Color(1, 0, 0))
            .Part("glow", color: new Color(0, 0, 1))
            .Animation("Flicker", 1f, a => a
                .Part("glass", k => k.Color(0, new Color(0, 1, 0, 0.5f)))
                .Part("glow", k => k.Alpha(0, 0.25f)))
            .Build();
        var skeleton = new Skeleton(blueprint);
        var tracks = new SkeletonTracks(blueprint);
        tracks.Play(0, "Flicker");
        tracks.Apply(skeleton);

        // The colour key replaces red outright, opacity included, while the alpha key leaves the
        // glow's blue as it was set up.
        Assert.Equal(new Color(0, 1, 0, 0.5f), skeleton.FindPart("glass")!.Color);
        Assert.Equal(new Color(0, 0, 1, 0.25f), skeleton.FindPart("glow")!.Color);
    }

    [Fact]
    public void Authoring_mistakes_are_refused_with_the_name_at_fault()
    {
        var twice = Assert.Throws<ArgumentException>(() => new SkeletonBuilder("X").Part("a").Part("a"));
        Assert.Contains("'a'", twice.Message);
        // A parent has to be declared before its child, so an unknown name is refused by Part
        // itself, with no call to Build.
        Assert.Throws<ArgumentException>(() => new SkeletonBuilder("X").Part("child", parent: "later"));
        Assert.Throws<ArgumentException>(() => new SkeletonBuilder("X").Part("a")
            .Animation("Go", 1f, a => a.Part("ghost", k => k.Alpha(0, 1))).Build());
        // The event at 2 lies past the animation's length of 1.
        Assert.Throws<ArgumentOutOfRangeException>(() => new SkeletonBuilder("X").Animation("Go", 1f, a => a.Event(2f, "Late")));
    }
}
