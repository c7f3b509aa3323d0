namespace Potluck;

/// <summary>A result button's placement and what follows it.</summary>
public enum TypeInterstitial { NextLevel = 0, Replay = 1, QuitHome = 2 }

/// <summary>A rewarded placement and its reward.</summary>
public enum TypeRewardVideo { SkipLevel = 0, Hint = 1, MoreTime = 2 }

/// <summary>One analytics parameter: a text, an integer or a floating-point number.</summary>
public readonly record struct EventParameter(string Name, object Value);

/// <summary>The advertising service as the framework calls it.</summary>
public interface IAdvertising
{
    /// <summary>A result button's placement; ends by running the continuation.</summary>
    void ShowInterstitial(TypeInterstitial placement, Action continuation);

    /// <summary>A rewarded placement: <paramref name="before"/> runs before the video, <paramref name="reward"/> after it.</summary>
    void ShowReward(TypeRewardVideo placement, Action? before, Action reward);
}

/// <summary>The analytics component as the framework calls it.</summary>
public interface IAnalytics
{
    void LogEvent(string name, params EventParameter[] parameters);

    /// <summary>Refreshes the user properties from the stored progress and wallet.</summary>
    void GetValueProperties();
}

/// <summary>Stands in until a real advertising service registers: every placement passes straight on.</summary>
public sealed class PassThroughAdvertising : IAdvertising
{
    public static readonly PassThroughAdvertising Instance = new();

    public void ShowInterstitial(TypeInterstitial placement, Action continuation) => continuation();

    public void ShowReward(TypeRewardVideo placement, Action? before, Action reward)
    {
        before?.Invoke();
        reward();
    }
}
