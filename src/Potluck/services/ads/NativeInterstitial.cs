using System.Globalization;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// Connects the makers' native full-screen advertisement library to the game: at start it creates the
/// library's object and hands it the configured keys. Nothing asks it to load or show an advertisement; it only
/// takes the display settings the library sends back. A missing library leaves the game going without it.
/// </summary>
public sealed class NativeInterstitial : Component
{
    public INativeAdLibrary? nativeAdUtils;
    public string nativeKeys = "";
    public string libraryClass = "";
    public INativeBridge? bridge;

    public static NativeInterstitial Build(Scene scene, string libraryClass, string nativeKeys, INativeBridge bridge)
    {
        var node = scene.Create("NativeInterstitial");
        var wrapper = node.Add<NativeInterstitial>();
        wrapper.libraryClass = libraryClass;
        wrapper.nativeKeys = nativeKeys;
        wrapper.bridge = bridge;
        node.KeepAcrossLoads();
        return wrapper;
    }

    protected override void OnStart()
    {
        try
        {
            if (bridge == null) throw new InvalidOperationException("no bridge to the native library");
            nativeAdUtils = bridge.Create(libraryClass);
            CallSetupNativeKey(nativeKeys);
        }
        catch (Exception e)
        {
            Runtime.Log.Warning("native advertisements unavailable: " + e.Message);
        }
    }

    public object? GetActivity() => bridge?.CurrentActivity;

    public void CallSetupNativeKey(string keys) => nativeAdUtils?.SetupNativeKey(GetActivity(), keys);

    public void SetControlParram(bool first, bool second, bool third, string ctaPos, string setCloseButtonSize)
    {
        if (nativeAdUtils == null) return;
        nativeAdUtils.SetControlParams(first, second, third, ctaPos);
        nativeAdUtils.SetCloseButtonSize(setCloseButtonSize);
    }

    /// <summary>
    /// The library's message: three integers and two texts joined by '|', an integer 1 meaning true. A message
    /// of another shape is rejected before anything reaches the library.
    /// </summary>
    public void SetControlParram(string message)
    {
        var fields = message.Split('|');
        if (fields.Length != 5) return;
        var flags = new bool[3];
        for (int i = 0; i < 3; i++)
        {
            if (!int.TryParse(fields[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
                return;
            flags[i] = value == 1;
        }
        SetControlParram(flags[0], flags[1], flags[2], fields[3], fields[4]);
    }
}
