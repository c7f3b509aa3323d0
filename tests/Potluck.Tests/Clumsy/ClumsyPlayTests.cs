namespace Potluck.Tests;

/// <summary>
/// Every level played by its script with a clumsy player's mistakes in between still cooks to a three-star win, and
/// no mistake leaves a thing off the screen, stranded or beyond picking up. A few seeds run here; set
/// <c>POTLUCK_CLUMSY_SEEDS</c> to a count (or a first and last seed, "100-199") to run more.
/// </summary>
public class ClumsyPlayTests
{
    const float Limit = ScriptedRuns.Limit;
    /// <summary>Seconds of the spare time kept back for the steps that mistakes make slower.</summary>
    const float Margin = 8f;

    public static TheoryData<string, int> Runs()
    {
        var runs = new TheoryData<string, int>();
        foreach (var scene in PlayedLevel.SceneNames())
            foreach (int seed in Seeds()) runs.Add(scene, seed);
        return runs;
    }

    /// <summary>The seeds to run: 1 to 3 unless the environment asks for others.</summary>
    static IEnumerable<int> Seeds()
    {
        var asked = Environment.GetEnvironmentVariable("POTLUCK_CLUMSY_SEEDS");
        if (string.IsNullOrWhiteSpace(asked)) return Enumerable.Range(1, 3);
        var parts = asked.Split('-', StringSplitOptions.TrimEntries);
        if (parts.Length == 2) return Enumerable.Range(int.Parse(parts[0]), int.Parse(parts[1]) - int.Parse(parts[0]) + 1);
        return Enumerable.Range(1, int.Parse(asked));
    }

    /// <summary>
    /// What the mistakes may take in all: what the script alone leaves on the countdown above the least that still
    /// wins three stars, less a margin for the steps that mistakes make slower.
    /// </summary>
    internal static float Spare(string scene)
    {
        var run = ScriptedRuns.Of(scene);
        Assert.True(run.Won, $"{scene}'s script alone did not win: it stopped waiting for {run.Stuck}");
        int least = Enumerable.Range(0, run.Start + 1).First(t => GameManager.StarsFor(t, run.Start) == 3);
        return run.Left - least - Margin;
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void A_clumsy_player_still_cooks_the_level_to_a_three_star_win(string scene, int seed)
    {
        var passOver = new HashSet<int>();
        float spare = Spare(scene);
        while (true)
        {
            using var level = new PlayedLevel(scene);
            var player = new ClumsyPlayer(level, seed, spare, passOver);
            bool won = player.Play(Limit);
            if (player.StepDoneBy is { } step)
            {
                Assert.True(passOver.Add(step), $"{scene} with seed {seed} did not play again as it played before:\n{player.Story()}");
                continue;
            }
            Assert.True(player.Fault == null, player.Fault + "\n" + player.Story());
            Assert.True(won, $"{scene} with seed {seed} did not win:\n{player.Story()}");
            Assert.True(player.Made >= 1, $"only {player.Made} mistakes were made in {spare:0.0} s to spare:\n{player.Story()}");
            Assert.True(level.Manager.numberStar == 3, $"{scene} with seed {seed} won {level.Manager.numberStar} stars:\n{player.Story()}");
            return;
        }
    }
}
