using System.Numerics;
using Potluck.Engine;
using Potluck.Level12;
using S = Potluck.Level12.Level12Scene;

namespace Potluck.Tests.Levels;

/// <summary>
/// The bottles that pour into the milk-tea kitchen's pots, tipped at their pouring place: at every moment the stream
/// shows, it hangs from the bottle's lip, it runs out and back rather than showing whole, and once it runs at full length it ends inside the pot's opening.
/// </summary>
public class Level12PourTests
{
    const float LipSlack = 0.15f;

    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    public static TheoryData<int> Pourers => new() { 2, 3, 4 };

    /// <summary>The scene in view by itself, its pouring bottle and the opening of the pot it pours into.</summary>
    static (PourContainer Bottle, Vector3 Mouth) InView(TestGame game, int scene)
    {
        var director = ControlTween.THIS!;
        var roots = new[] { director.trnScene1, director.trnScene2, director.trnScene3, director.trnScene4, director.trnScene5 };
        var root = roots[scene - 1]!;
        game.ShowOnly(root, roots);
        PourContainer bottle = scene == 4 ? root.GetInChildren<ChaiSua>(true)! : root.GetInChildren<BinhNuoc>(true)!;
        var pot = scene == 3 ? S.Pot3At : S.PotAt;
        return (bottle, pot + S.PotMouth);
    }

    [Theory]
    [MemberData(nameof(Pourers))]
    public void The_stream_hangs_from_the_lip_into_the_pot_all_through_the_pour(int scene)
    {
        using var game = Level12Game.Open();
        var (bottle, mouth) = InView(game, scene);
        bottle.Node.WorldPosition = bottle.pourPosition;
        var skeleton = bottle.skeletonAnim!;
        var full = skeleton.Skeleton.FindPart("Full")!;
        var stream = skeleton.Skeleton.FindPart("Stream")!;
        var lipLocal = new Vector2(0, full.Sprite!.WorldSize.Y * (1 - full.Sprite.Pivot.Y));
        var streamLength = stream.Sprite!.WorldSize.Y;

        var playback = skeleton.Tracks.Play(0, bottle.Pour_Out);
        var feet = new List<(float Length, Vector2 Foot)>();
        for (float t = 0; t <= playback.Duration; t += game.Host.Step)
        {
            game.Host.Frame();
            if (stream.Alpha < 0.05f || stream.Scale.Y < 0.01f) continue;
            var top = Flat(skeleton.WorldMatrixOf(stream).Translation);
            var lip = Vector2.Transform(lipLocal, ToPlane(skeleton.WorldMatrixOf(full)));
            Assert.True(Vector2.Distance(top, lip) < LipSlack, $"at {t:0.00} s the stream starts at {top}, the lip is at {lip}");
            feet.Add((stream.Scale.Y, Vector2.Transform(new Vector2(0, -streamLength), ToPlane(skeleton.WorldMatrixOf(stream)))));
        }

        float longest = feet.Max(f => f.Length);
        var poured = feet.Where(f => f.Length > longest * 0.98f).ToList();
        Assert.True(feet.Count > 10 && poured.Count > 5, $"the stream showed on {feet.Count} frames, at full length on {poured.Count}");
        Assert.True(feet[0].Length < longest / 2 && feet[^1].Length < longest / 2, "the stream shows at full length at once instead of running out of the lip and back");
        foreach (var (_, foot) in poured)
        {
            Assert.InRange(foot.X, mouth.X - 0.7f, mouth.X + 0.7f);
            Assert.InRange(foot.Y, mouth.Y - 0.45f, mouth.Y + 0.05f);
        }
    }

    static Matrix3x2 ToPlane(Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
}
