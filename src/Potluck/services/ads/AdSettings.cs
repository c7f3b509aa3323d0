using System.Globalization;

namespace Potluck;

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
