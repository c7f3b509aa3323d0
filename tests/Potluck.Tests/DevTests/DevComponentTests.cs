/*
 * Runs small dev components inside a DevStage and checks what they log and how they change their
 * nodes. The callback given to the stage builds nodes and wires component fields; by the time the
 * constructor returns, components have started, so start-up log lines are already there. Tests
 * then call a component directly or move time on through stage.Host, and read the log, the nodes
 * or the tracks. Waits are chosen to land just before or just after a moment that matters, so
 * changing a component's duration means changing them too.
 */
using System.Globalization;
using System.Numerics;
using Potluck.DevTests;
using Potluck.Engine;

namespace Potluck.Tests.DevTests;

public class DevComponentTests
{
    [Fact]
    public void Exporter_writes_a_header_and_a_point_array_per_path_and_an_empty_path_as_bare_braces()
    {
        using var stage = new DevStage(scene =>
        {
            var node = scene.Create("Outline");
            node.Add<OutlineCollider>().SetPaths(new[] { new Vector2(0.5f, -1f), new Vector2(2f, 3.25f) }, Array.Empty<Vector2>());
            node.Add<PolygonPathExporter>();
        });
        Assert.Equal(new[]
        {
            "Path 0:",
            "new Vector2[] {\n    new Vector2(0.5f, -1f),\n    new Vector2(2f, 3.25f),\n};",
            "Path 1:",
            "new Vector2[] {\n};",
        }, stage.Log);

        // A second export must append the same four entries: comparing the first four with all the
        // rest also fails if more or fewer were added.
        var exporter = stage.Runtime.Find<PolygonPathExporter>()!;
        exporter.GetPath();
        Assert.Equal(stage.Log.Take(4), stage.Log.Skip(4));
    }

    [Fact]
    public void Exporter_writes_numbers_in_the_current_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // German uses a comma as decimal separator, so 0.5 is written as 0,5f. The finally block
        // puts the old culture back, as later code on this thread would otherwise format numbers
        // this way.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            using var stage = new DevStage(scene =>
            {
                var node = scene.Create("Outline");
                node.Add<OutlineCollider>().SetPaths(new[] { new Vector2(0.5f, -1.25f) });
                node.Add<PolygonPathExporter>();
            });
            Assert.Equal("new Vector2[] {\n    new Vector2(0,5f, -1,25f),\n};", stage.Log[1]);
        }
        finally { CultureInfo.CurrentCulture = culture; }
    }

    [Fact]
    public void Knife_alternates_its_two_turns_starting_with_the_one_that_lays_it_flat()
    {
        TestKnife? knife = null;
        using var stage = new DevStage(scene => knife = BuildKnife(scene));
        var played = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            // No frame runs between calls, so the turn played depends on how often PlayAnim was
            // called, not on the previous animation having finished.
            knife!.PlayAnim();
            var playback = knife.skeletonAnim!.Tracks.OnTrack(0)!;
            Assert.False(playback.Loop);
            played.Add(playback.Animation.Name);
        }
        Assert.Equal(new[] { TestKnife.ToFlat, TestKnife.ToUpright, TestKnife.ToFlat }, played);
    }

    /// <summary>
    /// The animations must carry the names TestKnife asks for. One turns the part from 0 to 90
    /// degrees in 0.4 seconds and the other turns it back, so each starts at the angle where the
    /// other ends.
    /// </summary>
    static TestKnife BuildKnife(Scene scene)
    {
        var node = scene.Create("Knife");
        var skeleton = node.Add<SkeletonRenderer>();
        skeleton.Blueprint = new SkeletonBuilder("Knife").Part("knife")
            .Animation(TestKnife.ToFlat, 0.4f, a => a.Part("knife", k => k.Rotation(0, 0).Rotation(0.4f, 90)))
            .Animation(TestKnife.ToUpright, 0.4f, a => a.Part("knife", k => k.Rotation(0, 90).Rotation(0.4f, 0)))
            .Build();
        var knife = node.Add<TestKnife>();
        knife.skeletonAnim = skeleton;
        return knife;
    }

    [Fact]
    public void Paint_test_stops_its_loop_after_half_a_second_of_no_change_and_restarts_and_logs_on_the_next()
    {
        PaintableSprite? dough = null;
        TestPain? test = null;
        using var stage = new DevStage(scene =>
        {
            var node = scene.Create("Dough");
            node.Add<SpriteRenderer>().Sprite = new Sprite("dough", 150, 150);
            dough = node.Add<PaintableSprite>();
            node.Add<PaintCounter>();
            var watcher = scene.Create("Watcher");
            var sound = watcher.Add<AudioSource>();
            sound.Clip = GameSounds.Get(scene.Runtime, "brush");
            sound.Loop = true;
            test = watcher.Add<TestPain>();
        });
        var source = test!.audioSource!;
        Assert.False(source.IsPlaying);

        dough!.PaintDisc(Vector2.Zero, 0.2f);
        stage.Host.Frame();
        Assert.True(source.IsPlaying);
        Assert.Equal("Ratio:" + dough.Share, stage.Log[^1]);

        // 0.45 seconds without painting is still under the half-second limit; the next 0.1 brings
        // it to about 0.55 and past it.
        stage.Host.Wait(0.45f);
        Assert.True(source.IsPlaying);
        stage.Host.Wait(0.1f);
        Assert.False(source.IsPlaying);

        int lines = stage.Log.Count;
        // The disc is moved by 0.3, more than its 0.2 radius, so it covers fresh area and changes
        // the share. Painting the same spot again would give the watcher no change to react to.
        dough.PaintDisc(new Vector2(0.3f, 0), 0.2f);
        stage.Host.Frame();
        Assert.True(source.IsPlaying);
        // One changed frame adds exactly one line, and the count was taken after the loop stopped.
        Assert.Equal(lines + 1, stage.Log.Count);
        Assert.Equal("Ratio:" + dough.Share, stage.Log[^1]);
        Assert.Equal(dough.Share, test.currentRatio);
    }

    [Fact]
    public void Tool_closes_a_twelfth_of_the_distance_each_frame_and_snaps_into_the_slot_under_its_parent()
    {
        TestTween? follow = null;
        Node? holder = null;
        using var stage = new DevStage(scene =>
        {
            holder = scene.Create("Pan");
            holder.LocalPosition = new Vector3(1, 1, 0);
            // The parent's offset and scale and the slot's rotation make local and world values
            // differ, so mixing up the two spaces would show. The slot's world position is 1 + 2 *
            // 0.5 = 2 on x and 1 on y.
            holder.LocalScale = new Vector3(2f);
            var slot = scene.Create("Slot", holder);
            slot.LocalPosition = new Vector3(0.5f, 0, 0);
            slot.LocalEuler = new Vector3(0, 0, 30);
            var tool = scene.Create("Tool");
            tool.LocalPosition = new Vector3(-3, 0, 0);
            follow = scene.Create("Follow").Add<TestTween>();
            follow.tool = tool;
            follow.slotTransform = slot;
        });
        var target = follow!.slotTransform!.WorldPosition;
        float before = Vector3.Distance(follow.tool!.WorldPosition, target);
        stage.Host.Frame();
        float after = Vector3.Distance(follow.tool.WorldPosition, target);
        // At 60 frames a second, a rate of 5 closes 5/60 = 1/12 of the gap, leaving 11/12, about
        // 0.9167, of the distance after one frame.
        Assert.Equal(1f - 5f / 60f, after / before, 4);

        // Closing a fixed fraction per frame never reaches the target by itself, so following can
        // only end through a final snap. The exact local comparisons below rely on that snap and
        // on the tool having moved under the slot's parent.
        Assert.True(stage.Host.WaitUntil(() => !follow.isFollowing, 5f));
        Assert.Same(holder, follow.tool.Parent);
        Assert.Equal(follow.slotTransform.LocalPosition, follow.tool.LocalPosition);
        Assert.Equal(follow.slotTransform.LocalRotation, follow.tool.LocalRotation);
    }

    [Fact]
    public void Closing_the_popup_sets_the_time_scale_back_to_1_and_removes_its_object()
    {
        TestCanvas? popup = null;
        using var stage = new DevStage(scene =>
        {
            var node = scene.Create("Popup");
            // Starting at zero scale shows that the popup grows to full size by itself within the
            // 0.6 second wait.
            node.LocalScale = Vector3.Zero;
            popup = node.Add<TestCanvas>();
            popup.trnThis = node;
        });
        stage.Host.Wait(0.6f);
        Assert.Equal(Vector3.One, popup!.trnThis!.LocalScale);

        // With the clock stopped, closing must still run to its end: the time scale returns to 1
        // and the node is destroyed.
        stage.Runtime.Clock.TimeScale = 0f;
        popup.ClosePanel();
        stage.Host.Wait(0.6f);
        Assert.Equal(1f, stage.Runtime.Clock.TimeScale);
        Assert.True(popup.Node.IsDestroyed);
    }

    [Fact]
    public void Skin_test_skips_a_skin_it_cannot_find_with_a_warning_and_wears_the_ones_it_found()
    {
        TestSkinSkeleton? dressed = null;
        var red = new Sprite("red", 10, 10);
        using var stage = new DevStage(scene =>
        {
            var node = scene.Create("Customer");
            var skeleton = node.Add<SkeletonRenderer>();
            // Only Clothes/Clothes1 exists in the blueprint. The hat has a part but no skin, so
            // index 4 yields the name Hat/Hat4 and the lookup fails.
            skeleton.Blueprint = new SkeletonBuilder("Customer").Part("clothes").Part("hat")
                .Skin("Clothes/Clothes1", ("clothes", red))
                .Build();
            dressed = node.Add<TestSkinSkeleton>();
            dressed.skeletonAnim = skeleton;
        });
        dressed!.indexClothes = 1;
        dressed.indexHat = 4;
        dressed.SetDataSkin();
        Assert.Equal(new[]
        {
            "Skin Name:Clothes/Clothes1", "Skin Name:Hat/Hat4", "warning: Không tìm thấy skin: Hat/Hat4", "Changed Skin",
        }, stage.Log);
        var skeleton = dressed.skeletonAnim!.Skeleton;
        // The missing hat does not cancel the change: the combined skin is still worn, and the red
        // sprite from the found skin reaches the clothes part.
        Assert.Equal(TestSkinSkeleton.CombinedName, skeleton.Skin!.Name);
        Assert.Same(red, skeleton.FindPart("clothes")!.Sprite);
    }

    [Fact]
    public void Holding_the_pointer_reveals_one_slot_a_second_skips_an_unknown_name_and_then_stops()
    {
        TestSkeleton? reveal = null;
        using var stage = new DevStage(scene =>
        {
            var node = scene.Create("Pizza");
            var skeleton = node.Add<SkeletonRenderer>();
            // Both toppings start transparent, so any alpha above 0 comes from the reveal. The
            // name list also holds cheese, which has no part here and so exercises the skip
            // between two valid names.
            var hidden = Color.White.WithAlpha(0f);
            skeleton.Blueprint = new SkeletonBuilder("Pizza").Part("base")
                .Part("pepperoni", color: hidden).Part("olive", color: hidden)
                .Animation(TestSkeleton.BaseAnimation, 1f, a => a.Part("base", k => k.Rotation(0, 0).Rotation(1, 10)))
                .Animation(TestSkeleton.LayerAnimation + "1", 0.5f, a => a.Part("pepperoni", k => k.Scale(0, 2).Scale(0.5f, 1)))
                .Build();
            reveal = node.Add<TestSkeleton>();
            reveal.skeletonAnimation = skeleton;
            reveal.slotAttackment = new[] { "pepperoni", "cheese", "olive" };
        });
        var skeleton = reveal!.skeletonAnimation!.Skeleton;
        Assert.True(reveal.skeletonAnimation.Tracks.OnTrack(0)!.Loop);

        // A full second without a press leaves the first topping hidden, which shows that time
        // alone does not start the reveal.
        stage.Host.Wait(1f);
        Assert.Equal(0f, skeleton.FindPart("pepperoni")!.Alpha);

        stage.Host.Press(Vector2.Zero);
        Assert.True(reveal.isAlpha);
        Assert.Equal(TestSkeleton.LayerAnimation + "1", reveal.skeletonAnimation.Tracks.OnTrack(1)!.Animation.Name);
        // Pepperoni needs one second. The remaining 0.05 is enough to pass over cheese with a
        // warning and begin on olive, whose alpha is therefore still near 0.
        stage.Host.Wait(1.05f);
        Assert.Equal(1f, skeleton.FindPart("pepperoni")!.Alpha);
        Assert.Contains(stage.Log, l => l.StartsWith("warning:") && l.Contains("'cheese'"));
        Assert.Same(skeleton.FindPart("olive"), reveal.targetSlot);
        Assert.InRange(reveal.targetSlot!.Alpha, 0f, 0.2f);

        stage.Host.Wait(1.1f);
        Assert.Equal(1f, skeleton.FindPart("olive")!.Alpha);
        // The index equals the length of the name list, so the skipped name was counted as well.
        Assert.Equal(3, reveal.index);
        // The pointer is still held during this wait, so the flag clears because the names have
        // run out and not because of a release.
        stage.Host.Wait(0.5f);
        Assert.False(reveal.isAlpha);
        stage.Host.Release();
    }

    [Fact]
    public void Callback_move_goes_3_units_right_in_a_second_and_calls_back_at_the_end()
    {
        TestCallBack? mover = null;
        using var stage = new DevStage(scene =>
        {
            var node = scene.Create("Apple");
            node.LocalPosition = new Vector3(-1, 2, 0);
            mover = node.Add<TestCallBack>();
        });
        Assert.Equal(new[] { "Here" }, stage.Log);
        // The move lasts one second: at 0.9 the callback must not have run, and at 1.05 it must
        // have. The node started at x = -1, so it ends at -1 + 3 = 2 with y unchanged.
        stage.Host.Wait(0.9f);
        Assert.DoesNotContain("Vào callback", stage.Log);
        stage.Host.Wait(0.15f);
        Assert.Equal(new[] { "Here", "Vào callback" }, stage.Log);
        Assert.Equal(new Vector3(2, 2, 0), mover!.Node.WorldPosition);

        // With a null callback the move still runs and logs its opening line, but nothing follows
        // at the end. It starts from where the node now stands, giving 2 + 3 = 5.
        mover.Test(null);
        stage.Host.Wait(1.1f);
        Assert.Equal(new[] { "Here", "Vào callback", "Here" }, stage.Log);
        Assert.Equal(5f, mover.Node.WorldPosition.X, 4);
    }
}
