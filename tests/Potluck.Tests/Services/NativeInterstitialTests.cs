/*
 * Checks how a NativeInterstitial wrapper finds its library by class name, hands over its keys and
 * passes on a control message. The first test reads the wrappers the booted game made; the others
 * call Started, which builds one wrapper in a scene of its own over a LocalNativeBridge that is
 * given the class "kitchen.Native". The caller of Started disposes the host.
 */
using Potluck.Engine;

namespace Potluck.Tests.Services;

public class NativeInterstitialTests
{
    [Fact]
    public void The_boot_scene_hands_each_wrapper_s_keys_to_its_own_library()
    {
        using var game = new TestGame().Boot("Level1");
        var ads = (MobileAdsController)ObjectPooling.MobileAdsController;
        Assert.Equal(AdSettings.Defaults.NativeKeys,
            ads.listNativeInterstitial.Select(w => ((LocalNativeAdLibrary)w.nativeAdUtils!).NativeKeys));
        Assert.True(AdSettings.Defaults.HasValidUnitId);
        Assert.Equal(AdSettings.Defaults.RewardedUnitId, ads.adUnitIdReward);
    }

    /// <summary>
    /// The wrapper is made inside the scene's build callback, so it is handed back only after the
    /// load and one frame. A class name other than the bridge's leaves nativeAdUtils null.
    /// </summary>
    static (HeadlessHost Host, NativeInterstitial Wrapper) Started(string libraryClass)
    {
        var host = new HeadlessHost(new Runtime());
        NativeInterstitial? made = null;
        host.Runtime.Scenes.Register("Native", scene =>
            made = NativeInterstitial.Build(scene, libraryClass, "keys", new LocalNativeBridge("kitchen.Native")));
        host.Runtime.Scenes.Load("Native");
        host.Frame();
        return (host, made!);
    }

    [Fact]
    public void A_missing_library_is_logged_and_the_game_goes_on()
    {
        var (host, wrapper) = Started("kitchen.Missing");
        using var _ = host;
        Assert.Null(wrapper.nativeAdUtils);
        Assert.Contains(host.Runtime.Log.Lines, l => l.Contains("native advertisements unavailable"));
        // The message is well formed, so the missing library is all that could stop it; an
        // exception here or in the next frame fails the test.
        wrapper.SetControlParram("1|0|1|top|small");
        host.Frame();
    }

    /// <summary>
    /// In the second row the flags 0, 2 and 1 arrive as false, false and true, and the size stays
    /// text.
    /// </summary>
    [Theory]
    [InlineData("1|0|1|top|small", true, false, true, "top", "small")]
    [InlineData("0|2|1|bottom|48", false, false, true, "bottom", "48")]
    public void A_well_formed_message_reaches_the_library_in_order(string message, bool a, bool b, bool c, string cta, string size)
    {
        var (host, wrapper) = Started("kitchen.Native");
        using var _ = host;
        var library = (LocalNativeAdLibrary)wrapper.nativeAdUtils!;
        Assert.Equal("keys", library.NativeKeys);
        wrapper.SetControlParram(message);
        Assert.Equal((a, b, c, cta), library.ControlParams);
        Assert.Equal(size, library.CloseButtonSize);
    }

    /// <summary>
    /// The rows have four fields, a flag that is no number, no text at all, and six fields. Good
    /// leading fields must not be applied on their own, so both properties stay null.
    /// </summary>
    [Theory]
    [InlineData("1|0|1|top")]
    [InlineData("1|x|1|top|small")]
    [InlineData("")]
    [InlineData("1|0|1|top|small|extra")]
    public void A_malformed_message_changes_nothing(string message)
    {
        var (host, wrapper) = Started("kitchen.Native");
        using var _ = host;
        var library = (LocalNativeAdLibrary)wrapper.nativeAdUtils!;
        wrapper.SetControlParram(message);
        Assert.Null(library.ControlParams);
        Assert.Null(library.CloseButtonSize);
    }
}
