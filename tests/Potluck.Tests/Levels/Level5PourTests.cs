using System.Numerics;
using Potluck.Engine;
using Potluck.Level5;

namespace Potluck.Tests;

/// <summary>The egg-tart level's pourers: each pours open, its cap taken off first, and what it pours runs from its mouth into the bowl.</summary>
public class Level5PourTests
{
    /// <summary>Each pourer with how it looks and where what it pours meets the bowl below it, in the world.</summary>
    public static TheoryData<string, string, float> Pourers => new()
    {
        { "Vani", "food/vanilla-open", Level5Scene.BowlAt.Y + 0.4f },
        { "BatDuong", "food/sugar-jar-open", Level5Scene.BowlAt.Y + 0.4f },
        { "ChaiSua", "food/milk", Level5Scene.BowlAt.Y + 0.4f },
        { "BatBotNho", "food/flour-bowl-lifted", Level5Scene.MixingBowlAt.Y + 0.3f },
        { "BinhNuoc", "food/water-bottle-open", Level5Scene.MixingBowlAt.Y + 0.3f },
    };

    [Theory]
    [MemberData(nameof(Pourers))]
    public void A_pourer_opens_as_it_tips_and_its_stream_runs_from_its_mouth_into_the_bowl(string name, string open, float contents)
    {
        using var game = Level5PlayThroughTests.Level5();
        var pourer = AtItsPouringPlace(game, name);
        var body = pourer.skeletonAnim!.Skeleton.FindPart("Body")!;
        var rest = body.Sprite!.Name;
        var look = new[] { Level5Scene.VanillaPours, Level5Scene.SugarPours, Level5Scene.MilkPours, Level5Scene.FlourPours, Level5Scene.WaterPours }
            .Single(l => l.Sprite == open);

        var frames = Levels.PourStream.Follow(game, pourer, "Body", look.Mouth);
        Levels.PourStream.AssertPoursInto(frames, new Vector3(0, contents, 0), 1.2f);
        Assert.Equal(rest, body.Sprite!.Name);
        pourer.skeletonAnim.Tracks.Play(0, pourer.Pour_Out);
        var shown = new HashSet<string>();
        var stream = pourer.skeletonAnim.Skeleton.FindPart("Stream")!;
        Assert.True(game.Host.WaitUntil(() =>
        {
            if (stream.Alpha > 0.05f) shown.Add(body.Sprite!.Name);
            return MathF.Abs(body.Rotation) < 0.01f && shown.Count > 0;
        }, 3f));
        Assert.Equal(new[] { open }, shown);
    }

    /// <summary>The capped pourers, each with its cap's place on its neck.</summary>
    public static TheoryData<string, float> Capped => new()
    {
        { "Vani", Level5Scene.VanillaPours.Cap!.At.Y },
        { "BatDuong", Level5Scene.SugarPours.Cap!.At.Y },
        { "BinhNuoc", Level5Scene.WaterPours.Cap!.At.Y },
    };

    [Theory]
    [MemberData(nameof(Capped))]
    public void A_capped_pourer_stands_capped_then_its_cap_is_lifted_away_before_it_tips_and_it_stays_open(string name, float neck)
    {
        using var game = Level5PlayThroughTests.Level5();
        var pourer = AtItsPouringPlace(game, name);
        var skeleton = pourer.skeletonAnim!.Skeleton;
        var body = skeleton.FindPart("Body")!;
        var cap = skeleton.FindPart("Cap")!;
        var stream = skeleton.FindPart("Stream")!;
        Assert.Equal(1f, cap.Alpha);
        Assert.Equal(neck, cap.Position.Y, 3);

        bool ended = false, tippedCapped = false, lifted = false, poured = false;
        pourer.skeletonAnim.Tracks.Play(0, pourer.Pour_Out).Completed += _ => ended = true;
        Assert.True(game.Host.WaitUntil(() =>
        {
            tippedCapped |= MathF.Abs(body.Rotation) > 1f && cap.Alpha > 0.01f;
            lifted |= cap.Alpha > 0.5f && cap.Position.Y > neck + 0.1f;
            poured |= stream.Alpha > 0.5f && cap.Alpha == 0f;
            return ended;
        }, 3f));
        Assert.False(tippedCapped, $"{name} tipped with its cap still on");
        Assert.True(lifted, $"{name}'s cap vanished without being lifted off");
        Assert.True(poured);
        Assert.Equal(0f, cap.Alpha);
    }

    /// <summary>The level past its opening, with the pourer's kitchen shown in place and the pourer at its pouring place.</summary>
    static PourContainer AtItsPouringPlace(TestGame game, string name)
    {
        Assert.True(game.Host.WaitUntil(() => GameManager.THIS!.startTapScreen!.isSkipCutSceneStart, 8f));
        // The custard's props slide in after the opening; the pourer is put at its pouring place once they are in.
        Assert.True(game.Host.WaitUntil(() => !GameManager.THIS!.lockAllDrag, 4f));
        var pourer = game.Runtime.FindAll<PourContainer>(true).Single(c => c.Node.Name == name);
        var root = pourer.Node;
        while (root.Parent != null) root = root.Parent;
        root.LocalPosition = Vector3.Zero;
        root.SetActive(true);
        pourer.Node.WorldPosition = pourer.pourPosition;
        return pourer;
    }
}
