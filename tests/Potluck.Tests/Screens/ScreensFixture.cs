using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests;

/// <summary>Short-hands for the screen tests: a level whose opening is over, its clock and its popups.</summary>
static class Screens
{
    /// <summary>A point of the screen away from every button.</summary>
    public static readonly Vector2 Kitchen = new(540, 1100);

    /// <summary>A bare level 1 whose opening is over, with the given seconds left and the countdown started by a press.</summary>
    public static LevelFixture Started(int seconds, int level = 1, MemoryPreferenceStore? prefs = null)
    {
        var fixture = new LevelFixture(level: level, prefs: prefs);
        GrantVideosAtOnce();
        fixture.Display.isSkipCutSceneStart = true;
        fixture.Display.time = seconds;
        fixture.Host.PressScreen(Kitchen);
        fixture.Host.Release();
        return fixture;
    }

    /// <summary>Rewarded videos are the advertising service's business: these screens take the reward at once.</summary>
    public static void GrantVideosAtOnce() => ObjectPooling.MobileAdsController = PassThroughAdvertising.Instance;

    public static string Label(this LevelFixture level) => level.Display.txtTime!.Text;

    public static T? Popup<T>(this LevelFixture level) where T : class => level.Runtime.Find<T>();

    public static UserEmpty Wallet(this LevelFixture level, int dollar, int hint, int extraTime)
    {
        var wallet = level.Hub.userEmpty;
        wallet.dollar = dollar;
        wallet.hint = hint;
        wallet.extraTime = extraTime;
        return wallet;
    }

    public static float Scale(this Node? node) => node?.LocalScale.X ?? -1;
}
