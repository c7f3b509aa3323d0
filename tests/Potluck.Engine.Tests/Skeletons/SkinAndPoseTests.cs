/*
 * Checks how skins choose sprites for parts, and how resetting a pose, applying tracks and values
 * set by hand act on one another. The skin tests use the Customer blueprint, which they share and
 * which holds set-up sprites and named skins; each makes its own skeleton from it. The pose tests
 * mostly take a fresh Puppet. A skin decides which sprite a part returns to, while tracks write
 * only the channels they key, so the order of reset and apply settles what is seen.
 */
using System.Numerics;

namespace Potluck.Engine.Tests.Skeletons;

public class SkinAndPoseTests
{
    static readonly Sprite Body = new("body", 100, 200);
    static readonly Sprite Apron = new("apron", 100, 100);
    static readonly Sprite Shirt = new("shirt", 100, 100);
    static readonly Sprite Cap = new("cap", 60, 30);
    static readonly Sprite Toque = new("toque", 60, 90);

    /// <summary>
    /// Static fields are initialised in the order they are written, so this has to stay below the
    /// sprites it uses. The hat has no sprite of its own, and Chef chooses null for the clothes,
    /// which hides the apron instead of leaving it alone.
    /// </summary>
    static readonly SkeletonBlueprint Customer = new SkeletonBuilder("Customer")
        .Part("body", Body)
        .Part("clothes", Apron, parent: "body")
        .Part("hat", parent: "body", position: new Vector2(0, 1))
        .Skin("Clothes/Clothes2", ("clothes", Shirt))
        .Skin("Hat/Hat1", ("hat", Cap))
        .Skin("Chef", ("hat", Toque), ("clothes", null))
        .Animation("Idle", 1f, a => a.Part("body", k => k.Position(0, 0, 0).Position(1, 0, 0.5f)))
        .Build();

    [Fact]
    public void A_skin_combined_at_run_time_wears_the_choices_of_each_part_skin()
    {
        var skeleton = new Skeleton(Customer);
        var combined = new Skin("combined-skin");
        // The blueprint has no Hat/Hat-1: FindSkin answers null for it and the pattern passes over
        // it, where SetSkin would throw for an unknown name.
        foreach (var name in new[] { "Clothes/Clothes2", "Hat/Hat-1", "Hat/Hat1" })
            if (Customer.FindSkin(name) is { } skin) combined.Add(skin);

        skeleton.SetSkin(combined);
        skeleton.ResetPose();

        Assert.Null(Customer.FindSkin("Hat/Hat-1"));
        Assert.Equal("combined-skin", skeleton.Skin!.Name);
        Assert.Same(Body, skeleton.FindPart("body")!.Sprite);
        Assert.Same(Shirt, skeleton.FindPart("clothes")!.Sprite);
        Assert.Same(Cap, skeleton.FindPart("hat")!.Sprite);
    }

    [Fact]
    public void Where_combined_skins_both_choose_for_a_part_the_one_added_last_wins()
    {
        // Chef is added last, so its toque beats the cap, and its null for the clothes counts as a
        // choice too.
        var skin = new Skin("combined-skin").Add(Customer.FindSkin("Hat/Hat1")!).Add(Customer.FindSkin("Chef")!);
        var skeleton = new Skeleton(Customer);
        skeleton.SetSkin(skin);

        Assert.Same(Toque, skeleton.FindPart("hat")!.Sprite);
        Assert.Null(skeleton.FindPart("clothes")!.Sprite);
    }

    [Fact]
    public void Changing_skins_returns_what_the_old_skin_chose_to_the_set_up_sprite()
    {
        var skeleton = new Skeleton(Customer);
        skeleton.SetSkin("Chef");
        // Hat/Hat1 says nothing about the clothes, so the apron Chef had taken off has to come
        // back.
        skeleton.SetSkin("Hat/Hat1");
        Assert.Same(Apron, skeleton.FindPart("clothes")!.Sprite);
        Assert.Same(Cap, skeleton.FindPart("hat")!.Sprite);

        // The cast picks the overload, since a bare null would fit both a skin and a name.
        skeleton.SetSkin((Skin?)null);
        Assert.Null(skeleton.FindPart("hat")!.Sprite);
    }

    [Fact]
    public void Skins_naming_missing_parts_or_missing_skin_names_are_refused()
    {
        var skeleton = new Skeleton(Customer);
        Assert.Throws<ArgumentException>(() => skeleton.SetSkin(new Skin("odd").Show("tail", Cap)));
        Assert.Throws<ArgumentException>(() => skeleton.SetSkin("Hat/Hat9"));
        Assert.Throws<ArgumentException>(() => new SkeletonBuilder("X").Part("a").Skin("s", ("b", Cap)).Build());
    }

    [Fact]
    public void Resetting_returns_the_whole_skeleton_or_one_part_to_the_set_up_pose_under_the_skin()
    {
        var (skeleton, tracks) = Puppet.Fresh();
        tracks.Play(0, "Point");
        tracks.Play(1, "Nod");
        // Leaves the arm at 90, the hand's alpha at 0 and the body turned by 5 degrees, halfway
        // through Nod.
        Puppet.Run(tracks, skeleton, 0.25f);
        var arm = skeleton.FindPart("arm")!;
        var hand = skeleton.FindPart("hand")!;
        // Neither animation keys scale or sprite, so these show that a reset also undoes what was
        // set by hand.
        arm.Scale = new Vector2(2, 2);
        arm.Sprite = null;

        // Resets the hand alone; the arm it hangs on keeps its 90 degrees.
        hand.ResetPose();
        Assert.Equal(1f, hand.Alpha);
        Assert.Equal(90f, arm.Rotation);

        skeleton.ResetPose();
        Assert.Equal(0f, arm.Rotation);
        Assert.Equal(Vector2.One, arm.Scale);
        Assert.Equal(new Vector2(1, 0), arm.Position);
        Assert.Same(Puppet.Arm, arm.Sprite);
        Assert.Equal(0f, skeleton.FindPart("body")!.Rotation);
    }

    [Fact]
    public void Applying_at_once_after_a_reset_brings_back_the_playing_pose()
    {
        var skeleton = new Skeleton(Customer);
        var tracks = new SkeletonTracks(Customer);
        tracks.Play(0, "Idle", loop: true);
        Puppet.Run(tracks, skeleton, 0.5f);

        skeleton.SetSkin("Chef");
        skeleton.ResetPose();
        Assert.Equal(Vector2.Zero, skeleton.FindPart("body")!.Position);
        // No time has passed since the reset, so Idle is still at 0.5 and puts y back at 0.25. It
        // keys no sprite, so Chef's toque stays.
        tracks.Apply(skeleton);

        Assert.Equal(0.25f, skeleton.FindPart("body")!.Position.Y, 4);
        Assert.Same(Toque, skeleton.FindPart("hat")!.Sprite);
    }

    [Fact]
    public void A_part_alpha_set_at_run_time_stays_while_no_track_keys_it()
    {
        var (skeleton, tracks) = Puppet.Fresh();
        var hand = skeleton.FindPart("hand")!;
        hand.Alpha = 0.25f;
        tracks.Play(0, "Wave", loop: true);
        // Runs past the end of a loop. Wave keys only the arm, so neither posing nor looping may
        // touch the hand's alpha.
        Puppet.Run(tracks, skeleton, 1.5f);
        Assert.Equal(0.25f, hand.Alpha);

        tracks.Play(1, "Point");
        // Point keys the hand's alpha to 0, and from then on the track's value replaces the one
        // set by hand.
        Puppet.Run(tracks, skeleton, 0.0625f);
        Assert.Equal(0f, hand.Alpha);
    }

    [Fact]
    public void Part_matrices_follow_the_parent_chain()
    {
        var (skeleton, tracks) = Puppet.Fresh();
        tracks.Play(0, "Point");
        tracks.Apply(skeleton);
        // Matrices are worked out from the parts' current values, so this has to follow Apply. The
        // arm at (1, 0), turned by 90 degrees, carries the hand's offset (1, 0) to (1, 1).
        skeleton.UpdateWorld();

        var hand = Vector2.Transform(Vector2.Zero, skeleton.FindPart("hand")!.SkeletonMatrix);
        Assert.Equal(1f, hand.X, 4);
        Assert.Equal(1f, hand.Y, 4);
    }
}
