using System.Net.NetworkInformation;
using System.Text;
using System.Text.Json;

namespace Potluck;

/// <summary>What the analytics service's readiness check answers.</summary>
public enum DependencyStatus { Available = 0, UnavailableDisabled = 1, UnavailableOther = 2 }

/// <summary>How the device reaches the internet.</summary>
public enum Reachability { NotReachable = 0, ViaCarrierData = 1, ViaLocalNetwork = 2 }

/// <summary>The analytics service as the analytics component uses it.</summary>
public interface IAnalyticsService
{
    /// <summary>Starts the readiness check; the answer comes on a worker thread.</summary>
    void CheckDependencies(Action<DependencyStatus> answer);

    void LogEvent(string name, IReadOnlyList<EventParameter> parameters);

    void SetUserProperty(string name, string value);
}

/// <summary>
/// The desktop's analytics service: every event and user property is appended as one JSON line to a file in
/// the data folder. Nothing is sent anywhere and no line names the device or the player. Ready when the folder
/// can be written.
/// </summary>
public sealed class LocalAnalyticsService : IAnalyticsService, IDisposable
{
    public const string FileName = "analytics.jsonl";

    public LocalAnalyticsService(string dataDirectory)
    {
        FilePath = dataDirectory.Length == 0 ? "" : Path.Combine(dataDirectory, FileName);
    }

    /// <summary>The log file; empty when no data folder was given (nothing is ever ready then).</summary>
    public string FilePath { get; }

    Task pendingCheck = Task.CompletedTask;

    public void CheckDependencies(Action<DependencyStatus> answer) => pendingCheck = Task.Run(() => answer(Check()));

    /// <summary>
    /// Waits for a check still running: it creates the log file, and a run that lets go of its data folder must
    /// not have a file appear in it afterwards.
    /// </summary>
    public void Dispose() => pendingCheck.Wait(TimeSpan.FromSeconds(5));

    DependencyStatus Check()
    {
        if (FilePath.Length == 0) return DependencyStatus.UnavailableDisabled;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            using (File.Open(FilePath, FileMode.Append, FileAccess.Write)) { }
            return DependencyStatus.Available;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return DependencyStatus.UnavailableOther;
        }
    }

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters) => Append(w =>
    {
        w.WriteString("event", name);
        w.WriteStartObject("parameters");
        foreach (var p in parameters)
        {
            switch (p.Value)
            {
                case int i: w.WriteNumber(p.Name, i); break;
                case long l: w.WriteNumber(p.Name, l); break;
                case float f: w.WriteNumber(p.Name, (double)f); break;
                case double d: w.WriteNumber(p.Name, d); break;
                default: w.WriteString(p.Name, p.Value?.ToString() ?? ""); break;
            }
        }
        w.WriteEndObject();
    });

    public void SetUserProperty(string name, string value) => Append(w =>
    {
        w.WriteString("user_property", name);
        w.WriteString("value", value);
    });

    void Append(Action<Utf8JsonWriter> fill)
    {
        if (FilePath.Length == 0) return;
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteString("time", DateTime.UtcNow.ToString("o"));
            fill(w);
            w.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        try { File.AppendAllText(FilePath, Encoding.UTF8.GetString(buffer.ToArray())); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>The desktop's reachability: a working network interface counts as the local network.</summary>
    public static Reachability DeviceReachability() =>
        NetworkInterface.GetIsNetworkAvailable() ? Reachability.ViaLocalNetwork : Reachability.NotReachable;
}
