using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests.Levels;

/// <summary>A stove knob on the stove's front, under what stands on the stove: presses near it must miss it.</summary>
public static class StoveKnobPress
{
    /// <summary>A press at <paramref name="press"/> leaves the flame out; a press on the knob then lights it.</summary>
    public static void MissesThenLights(TestGame game, Vector2 press, Vector2 knob, Node flame)
    {
        game.Host.Tap(press);
        Assert.False(flame.ActiveSelf, $"a press at {press} lit the stove");
        game.Host.Tap(knob);
        Assert.True(flame.ActiveSelf, $"a press on the knob at {knob} left the stove out");
    }
}
