using System.Numerics;
using Potluck.Engine;
using Potluck.Level5;

namespace Potluck.Tests;

/// <summary>The egg-tart level's pourers: each opens as it tips, and what it pours runs from its mouth into the bowl.</summary>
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
        Assert.True(game.Host.WaitUntil(() => GameManager.THIS!.startTapScreen!.isSkipCutSceneStart, 8f));
        // The custard's props slide in after the opening; the pourer is put at its pouring place once they are in.
        Assert.True(game.Host.WaitUntil(() => !GameManager.THIS!.lockAllDrag, 4f));
        var pourer = game.Runtime.FindAll<PourContainer>(true).Single(c => c.Node.Name == name);
        var root = pourer.Node;
        while (root.Parent != null) root = root.Parent;
        root.LocalPosition = Vector3.Zero;
        root.SetActive(true);
        pourer.Node.WorldPosition = pourer.pourPosition;
        var body = pourer.skeletonAnim!.Skeleton.FindPart("Body")!;
        var rest = body.Sprite!.Name;
        var look = new[] { Level5Scene.VanillaPours, Level5Scene.SugarPours, Level5Scene.MilkPours, Level5Scene.FlourPours, Level5Scene.WaterPours }
            .Single(l => l.Open == open);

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
}
