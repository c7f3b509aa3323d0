using System.Reflection;
using Potluck.Engine;

namespace Potluck;

/// <summary>The user properties; each field's name is the name of a property as pushed.</summary>
public sealed class AnalyticsUserProperties
{
    public int current_level;
    public string internet_status = "";
    public int win_streak;
    public int blance_money;
    public int blance_hint;
    public int blance_extra_time;
}

/// <summary>
/// The run-wide analytics component of the boot scene, registered as the hub's analytics. It asks the service
/// once whether it is ready; until it answers "available" every event and user property is dropped, and from
/// then on events are forwarded and the user properties kept up to date.
/// </summary>
public sealed class AnalyticsEvent : Component, IAnalytics
{
    /// <summary>The registered component's service answered "available"; reset when a component registers.</summary>
    public static bool isInitComplete;

    public DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;
    public AnalyticsUserProperties userProperties = new();
    public IAnalyticsService? service;
    public Func<Reachability> reachability = LocalAnalyticsService.DeviceReachability;

    /// <summary>The boot scene's analytics object, writing to the data folder; it lives for the whole run.</summary>
    public static AnalyticsEvent Build(Scene scene, string dataDirectory)
    {
        var node = scene.Create("AnalyticsEvent");
        var analytics = node.Add<AnalyticsEvent>();
        analytics.service = new LocalAnalyticsService(dataDirectory);
        node.KeepAcrossLoads();
        return analytics;
    }

    protected override void OnCreate()
    {
        if (ObjectPooling.AnalyticsEvent != null) return;
        ObjectPooling.AnalyticsEvent = this;
        isInitComplete = false;
        var runtime = Runtime;
        service?.CheckDependencies(status => runtime.RunOnMainThread(() => Answered(status)));
    }

    protected override void OnDestroyed()
    {
        (service as IDisposable)?.Dispose();
        if (ObjectPooling.AnalyticsEvent != this) return;
        ObjectPooling.AnalyticsEvent = null;
        isInitComplete = false;
    }

    void Answered(DependencyStatus status)
    {
        if (IsDestroyed || ObjectPooling.AnalyticsEvent != this) return;
        dependencyStatus = status;
        if (status != DependencyStatus.Available)
        {
            Runtime.Log.Warning("analytics not ready: " + status);
            return;
        }
        isInitComplete = true;
        GetValueProperties();
    }

    public void LogEvent(string name, params EventParameter[] parameters)
    {
        if (isInitComplete) service?.LogEvent(name, parameters);
    }

    public void GetValueProperties()
    {
        var prefs = Runtime.Prefs;
        userProperties.current_level = prefs.GetInt(PrefKeys.RecipePlaying, 0);
        userProperties.internet_status = InternetStatus(reachability());
        userProperties.win_streak = prefs.GetInt(PrefKeys.WinStreak, 0);
        var wallet = ObjectPooling.THIS?.userEmpty;
        if (wallet != null)
        {
            userProperties.blance_money = wallet.dollar;
            userProperties.blance_hint = wallet.hint;
            userProperties.blance_extra_time = wallet.extraTime;
        }
        SetUserPropertiesFromObject(userProperties);
    }

    public static string InternetStatus(Reachability reach) => reach switch
    {
        Reachability.NotReachable => "offline",
        Reachability.ViaCarrierData => "mobile_data",
        Reachability.ViaLocalNetwork => "wifi",
        _ => "unknow",
    };

    /// <summary>Pushes every public field, then every public property, of a record by its lower-case name.</summary>
    public void SetUserPropertiesFromObject(object? record)
    {
        if (record == null || !isInitComplete || service == null) return;
        var type = record.GetType();
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            Push(field.Name, field.GetValue(record));
        foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
            if (property.GetIndexParameters().Length == 0) Push(property.Name, property.GetValue(record));
    }

    void Push(string name, object? value)
    {
        var text = value?.ToString();
        if (!string.IsNullOrEmpty(text)) service!.SetUserProperty(name.ToLowerInvariant(), text);
    }
}
