using Potluck.Engine;

namespace Potluck.Desktop.Tests;

/// <summary>The game's clip table and the sound bank must name and time every clip alike.</summary>
public class GameSoundsTests
{
    /// <summary>Half a sample: the bank rounds a clip's length to whole samples.</summary>
    const float HalfSample = 0.5f / SoundBank.SampleRate;

    public static TheoryData<string> GameNames()
    {
        var names = new TheoryData<string>();
        foreach (var name in GameSounds.Names) names.Add(name);
        return names;
    }

    [Theory]
    [MemberData(nameof(GameNames))]
    public void Every_game_clip_is_a_bank_clip_of_the_same_length(string name)
    {
        Assert.Equal(name, SoundBank.Resolve(name));
        var runtime = new Runtime();
        GameSounds.Register(runtime);
        var clip = GameSounds.Get(runtime, name)!;
        Assert.InRange(clip.Duration, SoundBank.Duration(name) - HalfSample, SoundBank.Duration(name) + HalfSample);
    }

    [Fact]
    public void The_game_knows_every_clip_the_bank_makes()
    {
        Assert.Equal(SoundBank.Names.OrderBy(n => n), GameSounds.Names.OrderBy(n => n));
    }
}
