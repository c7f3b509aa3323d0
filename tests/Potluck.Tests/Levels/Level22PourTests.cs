using System.Numerics;
using Potluck.Engine;
using Potluck.Level22;
using S = Potluck.Level22.Level22Scene;

namespace Potluck.Tests.Levels;

/// <summary>The seasoning bowls of the spring-roll kitchen tipped at their pouring place over the mixing bowl and the sauce bowl.</summary>
public class Level22PourTests
{
    /// <summary>The scene of the seasoning in view by itself, with the group its bowl stands in; the seasoning bowl and the mouth it pours into.</summary>
    static (SeasoningPour Bowl, Vector3 Mouth, float HalfWidth) AtPour(TestGame game, string name, bool filling)
    {
        var director = ControlTween.THIS!;
        var scenes = new[] { director.trnScene1, director.trnScene2, director.trnScene3, director.trnScene4, director.trnScene5, director.trnScene6 };
        game.ShowOnly(filling ? director.trnScene3 : director.trnScene5, scenes);
        var bowl = game.Runtime.FindAll<SeasoningPour>(true).Single(b => b.Node.Name == name && (b is DiaGiaVi) == filling);
        bowl.Node.Parent!.SetActive(true);
        bowl.Node.WorldPosition = bowl.posInBat;
        return filling ? (bowl, S.BowlAt + S.BowlMouth, 1.0f) : (bowl, S.SauceAt + S.SauceMouth, 0.6f);
    }

    /// <summary>Each bowl whose seasoning runs or falls as one stream, and whether it pours into the filling.</summary>
    public static TheoryData<string, bool> Running()
    {
        var data = new TheoryData<string, bool>();
        foreach (var s in S.FillingSeasonings.Where(s => s.Spill is Level22Skeletons.Running)) data.Add(s.Name, true);
        foreach (var s in S.SauceSeasonings.Where(s => s.Spill is Level22Skeletons.Running)) data.Add(s.Name, false);
        return data;
    }

    [Theory]
    [MemberData(nameof(Running))]
    public void What_a_seasoning_bowl_holds_runs_from_its_lip_into_the_bowl_below(string name, bool filling)
    {
        using var game = Level22Game.Open();
        var (bowl, mouth, halfWidth) = AtPour(game, name, filling);

        PourStream.AssertPoursInto(PourStream.Follow(game, bowl, "Tilt", TippingBowl.RimLeft), mouth, halfWidth);
    }

    [Fact]
    public void The_chopped_chili_tumbles_from_its_bowls_lip_into_the_sauce()
    {
        using var game = Level22Game.Open();
        var (bowl, mouth, halfWidth) = AtPour(game, "BatOt", false);
        var skeleton = bowl.skeletonAnim!;

        var paths = TumblingPieces.Follow(game, skeleton, bowl.Pour_Out, "Bowl");
        // A piece is last seen a frame before it drops in, a little above the sauce.
        TumblingPieces.AssertFallInto(paths, skeleton.Skeleton.FindPart("Bowl")!.Sprite!.WorldSize / 2,
            new Vector2(mouth.X, mouth.Y), new(-halfWidth, -0.45f), new(halfWidth, 0.2f));
    }

    /// <summary>
    /// The sauce bowl takes a seasoning as it lands in it, not as the seasoning bowl arrives above it; carried
    /// there, the seasoning bowl shows no floor shadow until it is back in its place.
    /// </summary>
    [Fact]
    public void A_seasoning_reaches_the_sauce_as_it_lands_and_its_bowl_casts_no_shadow_while_away()
    {
        using var game = Level22Game.Open();
        game.Host.Wait(0.5f);
        game.Host.Tap(new Vector2(-3f, -5.6f));
        var director = ControlTween.THIS!;
        var scenes = new[] { director.trnScene1, director.trnScene2, director.trnScene3, director.trnScene4, director.trnScene5, director.trnScene6 };
        game.ShowOnly(director.trnScene5, scenes);
        var bowl = game.Runtime.FindAll<BatGiaVi>(true).Single(b => b.Node.Name == "BatNuocMam");
        var shadow = bowl.Node.Get<RestingShadow>()!.shadow!;
        var stream = bowl.skeletonAnim!.Skeleton.FindPart("Stream")!;
        var home = new Vector2(S.SauceSeasoningAt[1].X, S.SauceSeasoningAt[1].Y);
        game.Host.Frame();
        Assert.True(shadow.Enabled);

        game.Host.Press(home);
        game.Host.MoveAlong(home, new Vector2(S.SauceAt.X, S.SauceAt.Y), 0.4f);
        Assert.False(shadow.Enabled);
        game.Host.Release();
        var sauce = director.batNuocCham!.skeletonAnim!;
        Assert.True(game.Host.WaitUntil(() => sauce.Tracks.OnTrack(1)?.Animation.Name == "themNuocMam", 2f));
        // The stream has reached the sauce by then.
        float foot = bowl.skeletonAnim.WorldMatrixOf(stream).Translation.Y - stream.Scale.Y * stream.Sprite!.WorldSize.Y;
        Assert.True(stream.Alpha > 0.9f, "the sauce took the fish sauce before it ran");
        Assert.InRange(foot, S.SauceAt.Y + S.SauceMouth.Y - 0.1f, S.SauceAt.Y + S.SauceMouth.Y + 0.1f);
        Assert.False(shadow.Enabled);
        Assert.True(game.Host.WaitUntil(() => director.numberGiaViScene5 == 1, 2f));
        Assert.True(game.Host.WaitUntil(() => !bowl.isCorrectPos && !bowl.isMoveNotCorrectPosition, 3f));
        game.Host.Frame();
        Assert.True(shadow.Enabled);
    }
}
