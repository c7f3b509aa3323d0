using System.Globalization;

namespace Potluck;

/// <summary>
/// What goes wrong with the desktop's simulated rewarded videos, for trying the game's answer to each: every
/// load fails, every show fails, or every video takes longer to load than a placement waits for one.
/// </summary>
public enum VideoTrouble { None, LoadsFail, ShowsFail, ArriveLate }

/// <summary>The names the command line gives the troubles.</summary>
public static class VideoTroubles
{
    public static readonly IReadOnlyDictionary<string, VideoTrouble> ByName = new Dictionary<string, VideoTrouble>
    {
        ["loads-fail"] = VideoTrouble.LoadsFail,
        ["shows-fail"] = VideoTrouble.ShowsFail,
        ["late"] = VideoTrouble.ArriveLate,
    };
}

/// <summary>
/// The advertising configuration: the rewarded ad unit, the vendor text the advertising events carry, the keys
/// and class of the native full-screen advertisement library, and how the desktop's simulated video behaves.
/// </summary>
public sealed record AdSettings
{
    /// <summary>The rewarded video's ad unit id: 16 hexadecimal digits.</summary>
    public string RewardedUnitId { get; init; } = "";

    /// <summary>The mediation vendor's name, sent as "ad_platform".</summary>
    public string AdPlatform { get; init; } = "";

    /// <summary>The class by which the native advertisement library is created.</summary>
    public string NativeLibraryClass { get; init; } = "";

    /// <summary>One entry per native advertisement wrapper: the keys handed to the library.</summary>
    public IReadOnlyList<string> NativeKeys { get; init; } = Array.Empty<string>();

    /// <summary>Real seconds the simulated rewarded video takes to load.</summary>
    public float VideoLoadSeconds { get; init; } = 1.5f;

    /// <summary>Real seconds the simulated rewarded video plays before its reward.</summary>
    public int VideoSeconds { get; init; } = 5;

    /// <summary>The network the simulated mediation reports for its videos.</summary>
    public string VideoNetwork { get; init; } = "";

    /// <summary>The revenue, in US dollars, that the simulated mediation reports for each video shown.</summary>
    public double VideoRevenue { get; init; }

    /// <summary>Every simulated load fails.</summary>
    public bool VideoLoadsFail { get; init; }

    /// <summary>Every simulated show fails to display.</summary>
    public bool VideoShowsFail { get; init; }

    /// <summary>Real seconds a late video takes to load: longer than a placement waits for one.</summary>
    public const float LateVideoLoadSeconds = 3 * MobileAdsController.WaitForVideoSeconds;

    /// <summary>These settings with the simulated videos in <paramref name="trouble"/>.</summary>
    public AdSettings With(VideoTrouble trouble) => trouble switch
    {
        VideoTrouble.LoadsFail => this with { VideoLoadsFail = true },
        VideoTrouble.ShowsFail => this with { VideoShowsFail = true },
        VideoTrouble.ArriveLate => this with { VideoLoadSeconds = LateVideoLoadSeconds },
        _ => this,
    };

    /// <summary>The settings the game ships with.</summary>
    public static readonly AdSettings Defaults = new()
    {
        RewardedUnitId = "7c41e0b95a3d2f86",
        AdPlatform = "local_mediation",
        NativeLibraryClass = "kitchen.ads.NativeFullScreen",
        NativeKeys = new[] { "native_home_01", "native_result_01" },
        VideoLoadSeconds = 1.5f,
        VideoSeconds = 5,
        VideoNetwork = "local_demo",
        VideoRevenue = 0.0125,
    };

    /// <summary>True when the rewarded ad unit id is 16 hexadecimal digits.</summary>
    public bool HasValidUnitId =>
        RewardedUnitId.Length == 16 && ulong.TryParse(RewardedUnitId, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out _);
}
