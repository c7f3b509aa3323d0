/*
 * Checks how tracks play, queue, loop, layer, clear and fade animations, and when they report
 * events and completions. The constructor makes a fresh puppet and writes what the tracks report
 * into a journal; xUnit builds a new instance for each test, so nothing carries over. Puppet.Run
 * updates and then applies the tracks in steps of a sixteenth of a second, which is exact in
 * binary, so tests can compare times in the journal as text. Tests that call Update or Apply
 * themselves do so to part the passing of time from the posing.
 */
namespace Potluck.Engine.Tests.Skeletons;

public class TrackTests
{
    readonly Skeleton skeleton;
    readonly SkeletonTracks tracks;
    readonly List<string> journal = new();

    public TrackTests()
    {
        (skeleton, tracks) = Puppet.Fresh();
        // The time written is that of the playback, which runs on across loops: the second end of
        // Wave is noted as 2.
        tracks.Completed += p => journal.Add($"done:{p.Animation.Name}@{p.Time}");
        tracks.EventReached += (p, e) => journal.Add($"{e.Name}@{p.Time}");
    }

    Part Arm => skeleton.FindPart("arm")!;
    Part Hand => skeleton.FindPart("hand")!;

    [Fact]
    public void A_queued_animation_takes_over_after_the_end_of_the_one_before_plus_its_delay_keeping_the_remainder()
    {
        var lift = tracks.Play(0, "Lift");
        var wave = tracks.Enqueue(0, "Wave", delay: 0.5f);

        // Wave is due at 1 + 0.5 = 1.5 seconds. At 1.375 Lift is long over, yet it stays on the
        // track and holds its pose.
        Puppet.Run(tracks, skeleton, 1.375f);
        Assert.Same(lift, tracks.OnTrack(0));
        Assert.Equal(30f, Arm.Rotation);

        // One large step to 1.625 passes the change at 1.5, and the 0.125 left over has to go into
        // Wave.
        tracks.Update(0.25f);
        tracks.Apply(skeleton);
        Assert.Same(wave, tracks.OnTrack(0));
        Assert.Equal(0.125f, wave.Time, 4);
        Assert.Equal(0.125f * 90f, Arm.Rotation, 3);
    }

    [Fact]
    public void Behind_a_looping_animation_the_queued_one_waits_for_the_loop_in_progress_to_end()
    {
        var wave = tracks.Play(0, "Wave", loop: true);
        Puppet.Run(tracks, skeleton, 1.25f);
        var lift = tracks.Enqueue(0, "Lift");

        // Wave is in its second loop, which ends at 2. This stops at 1.9375, and the next two
        // frames reach 2.0625, leaving Lift 0.0625.
        Puppet.Run(tracks, skeleton, 0.6875f);
        Assert.Same(wave, tracks.OnTrack(0));
        Puppet.Run(tracks, skeleton, 0.125f);
        Assert.Same(lift, tracks.OnTrack(0));
        Assert.Equal(0.0625f, lift.Time, 4);
    }

    [Fact]
    public void Queued_on_an_empty_track_an_animation_starts_after_its_delay_and_chains_keep_their_order()
    {
        var wave = tracks.Enqueue(0, "Wave", delay: 0.5f);
        var nod = tracks.Enqueue(0, "Nod");

        // The delay has just run out, so Wave is at its very start.
        Puppet.Run(tracks, skeleton, 0.5f);
        Assert.Equal(0f, wave.Time);
        Assert.Equal(0f, Arm.Rotation);
        // At 1.75 seconds in all, Wave has run from 0.5 to 1.5 and Nod has had 0.25.
        Puppet.Run(tracks, skeleton, 1.25f);
        Assert.Same(nod, tracks.OnTrack(0));
        Assert.Equal(0.25f, nod.Time, 4);
        Assert.Equal(new[] { "Up@0.25", "Top@0.5", "done:Wave@1" }, journal);
    }

    [Fact]
    public void A_looping_animation_completes_at_the_end_of_every_loop_and_a_single_one_once()
    {
        var loops = 0;
        var once = 0;
        tracks.Play(0, "Wave", loop: true).Completed += _ => loops++;
        tracks.Play(1, "Nod").Completed += _ => once++;

        // Wave ends loops at 1, 2 and 3. Nod ends at 0.5 and stays on its track for three more
        // seconds without completing again.
        Puppet.Run(tracks, skeleton, 3.5f);

        Assert.Equal(3, loops);
        Assert.Equal(1, once);
        Assert.Equal(new[] { "done:Wave@1", "done:Wave@2", "done:Wave@3" }, journal.Where(l => l.StartsWith("done:Wave")));
    }

    [Fact]
    public void Events_fire_in_every_loop_and_before_the_completion_that_ends_it()
    {
        var own = new List<string>();
        var wave = tracks.Play(0, "Wave", loop: true);
        wave.EventReached += (_, e) => own.Add(e.Name);

        // Stops exactly on Top's time in the second loop: an event counts as soon as its time is
        // reached.
        Puppet.Run(tracks, skeleton, 1.5f);

        Assert.Equal(new[] { "Up@0.25", "Top@0.5", "done:Wave@1", "Up@1.25", "Top@1.5" }, journal);
        Assert.Equal(new[] { "Up", "Top", "Up", "Top" }, own);
    }

    [Fact]
    public void Scrubbing_the_track_time_reports_the_events_passed_forward_only()
    {
        var wave = tracks.Play(0, "Wave");
        wave.Speed = 0;
        var seen = new List<string>();
        wave.EventReached += (_, e) => seen.Add(e.Name);

        // The expected names add up from step to step. Going back to 0.1 reports nothing but sets
        // the starting point anew, so the move to 0.9 passes both events again.
        foreach (var (time, expected) in new[]
                 {
                     (0.3f, new[] { "Up" }),
                     (0.6f, new[] { "Up", "Top" }),
                     (0.1f, new[] { "Up", "Top" }),
                     (0.9f, new[] { "Up", "Top", "Up", "Top" }),
                 })
        {
            // Setting the time only moves the playback; here the events come out of Apply, with no
            // Update at all.
            wave.Time = time;
            tracks.Apply(skeleton);
            Assert.Equal(expected, seen);
        }
    }

    [Fact]
    public void Scrubbing_while_frames_run_reports_the_events_on_the_next_frame()
    {
        var wave = tracks.Play(0, "Wave");
        wave.Speed = 0;
        Puppet.Run(tracks, skeleton, 0.5f);
        Assert.Empty(journal);

        wave.Time = 0.5f;
        // Both events lie on the way from 0 to 0.5 and come in one frame, noted with the time the
        // playback has reached, not with their own.
        Puppet.Run(tracks, skeleton, 0.0625f);
        Assert.Equal(new[] { "Up@0.5", "Top@0.5" }, journal);
    }

    [Fact]
    public void Playing_at_time_scale_zero_holds_the_pose_until_the_track_time_is_set_and_applied()
    {
        var wave = tracks.Play(0, "Wave");
        wave.Speed = 0;
        Puppet.Run(tracks, skeleton, 2f);
        Assert.Equal(0f, wave.Time);
        Assert.Equal(0f, Arm.Rotation);

        // Half of Wave's one second gives 45 degrees, and at speed 0 the frames that follow keep
        // it there.
        wave.Time = wave.Duration * 0.5f;
        tracks.Apply(skeleton);
        Assert.Equal(45f, Arm.Rotation, 3);
        Puppet.Run(tracks, skeleton, 1f);
        Assert.Equal(45f, Arm.Rotation, 3);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 22.5f)]
    [InlineData(2f, 90f)]
    public void The_skeleton_time_scale_multiplies_every_playback(float timeScale, float armAfterHalfASecond)
    {
        tracks.TimeScale = timeScale;
        tracks.Play(0, "Wave");
        // Half a second at scale 2 reaches the end of Wave, 90 degrees; at 0.5 it covers a
        // quarter, 22.5.
        Puppet.Run(tracks, skeleton, 0.5f);
        Assert.Equal(armAfterHalfASecond, Arm.Rotation, 3);
    }

    [Fact]
    public void A_higher_track_overrides_the_channels_it_keys_and_leaves_the_rest_to_lower_tracks()
    {
        // The higher track is played first on purpose: the track's number decides, not the order
        // of the calls. Lift's position shows through because Point keys only the arm's rotation.
        tracks.Play(1, "Point");
        tracks.Play(0, "Lift");
        Puppet.Run(tracks, skeleton, 0.25f);

        Assert.Equal(90f, Arm.Rotation);
        Assert.Equal(new System.Numerics.Vector2(1, 2), Arm.Position);
        Assert.Equal(0f, Hand.Alpha);
    }

    [Fact]
    public void Clearing_a_track_keeps_the_pose_it_left_until_another_track_keys_it()
    {
        tracks.Play(0, "Lift");
        tracks.Play(1, "Point");
        Puppet.Run(tracks, skeleton, 0.25f);

        // Clearing writes nothing to the skeleton. The arm changes only when Lift keys it on the
        // next frame, and the hand's alpha stays at 0 because nothing is left that keys it.
        tracks.Clear(1);
        Assert.Null(tracks.OnTrack(1));
        Assert.Equal(90f, Arm.Rotation);
        Puppet.Run(tracks, skeleton, 0.0625f);
        Assert.Equal(30f, Arm.Rotation);
        Assert.Equal(0f, Hand.Alpha);

        tracks.ClearAll();
        Puppet.Run(tracks, skeleton, 0.5f);
        Assert.Null(tracks.OnTrack(0));
        Assert.Equal(30f, Arm.Rotation);
    }

    [Fact]
    public void Fading_a_track_out_blends_what_it_keyed_back_to_the_lower_track_or_the_set_up_pose()
    {
        tracks.Play(0, "Lift");
        tracks.Play(1, "Point");
        Puppet.Run(tracks, skeleton, 0.25f);

        tracks.FadeOut(1, 1f);
        Assert.Null(tracks.OnTrack(1));
        // Halfway through the fade the arm is midway from Point's 90 to Lift's 30. No lower track
        // keys the hand's alpha, so it goes from 0 towards its set-up value of 1.
        Puppet.Run(tracks, skeleton, 0.5f);
        Assert.Equal(60f, Arm.Rotation, 3);
        Assert.Equal(0.5f, Hand.Alpha, 3);

        Puppet.Run(tracks, skeleton, 0.5f);
        Assert.Equal(30f, Arm.Rotation, 3);
        Assert.Equal(1f, Hand.Alpha, 3);
        // By now 1.25 seconds have passed since Point began, more than its length, but an
        // animation that is fading out reports no completion.
        Assert.DoesNotContain(journal, l => l.StartsWith("done:Point"));
    }

    [Fact]
    public void Fading_out_with_no_mix_time_snaps_to_the_set_up_pose_on_the_next_apply()
    {
        tracks.Play(0, "Point");
        Puppet.Run(tracks, skeleton, 0.25f);

        tracks.FadeOut(0, 0f);
        // One Apply without any Update is enough; unlike Clear, a fade of no length brings back
        // the set-up values.
        tracks.Apply(skeleton);

        Assert.Equal(0f, Arm.Rotation);
        Assert.Equal(1f, Hand.Alpha);
    }

    [Fact]
    public void An_animation_played_during_a_fade_overrides_it_where_both_key()
    {
        tracks.Play(0, "Point");
        Puppet.Run(tracks, skeleton, 0.25f);
        tracks.FadeOut(0, 1f);
        // Playing on the same track doesn't end the fade. Lift takes the arm at once, while the
        // hand's alpha, which it doesn't key, goes on fading.
        tracks.Play(0, "Lift");

        Puppet.Run(tracks, skeleton, 0.5f);

        Assert.Equal(30f, Arm.Rotation, 3);
        Assert.Equal(0.5f, Hand.Alpha, 3);
    }

    [Fact]
    public void Playing_drops_the_queue_and_callbacks_may_change_the_tracks()
    {
        // The handler changes the track while the tracks are being updated, and belongs to this
        // playback alone, so the Nod played later doesn't start Lift.
        tracks.Play(0, "Nod").Completed += _ => tracks.Play(0, "Lift");
        tracks.Enqueue(0, "Wave", delay: 5f);

        Puppet.Run(tracks, skeleton, 0.5f);
        Assert.Equal("Lift", tracks.OnTrack(0)!.Animation.Name);
        Puppet.Run(tracks, skeleton, 0.0625f);
        Assert.Equal(30f, Arm.Rotation);

        tracks.Play(0, "Nod");
        // Wave would have been due 5 seconds after the end of a Nod. Ten seconds pass and Nod is
        // still there, so the queue is gone.
        Puppet.Run(tracks, skeleton, 10f);
        Assert.Equal("Nod", tracks.OnTrack(0)!.Animation.Name);
    }

    [Fact]
    public void Unknown_animations_and_negative_tracks_are_refused()
    {
        Assert.Throws<ArgumentException>(() => tracks.Play(0, "Dance"));
        Assert.Throws<ArgumentOutOfRangeException>(() => tracks.Play(-1, "Wave"));
        // Track numbers may leave gaps: no lower track has to be in use.
        tracks.Play(13, "Wave");
        Assert.NotNull(tracks.OnTrack(13));
    }
}
