/*
 * Checks the analytics component against a hand-driven service, and the local service against real
 * files. The component drops events until the service has reported itself available and a frame
 * has then run on the host. GatedService lets a test choose when that answer comes, and from
 * another thread. The local service tests use temporary folders and watch which thread answers,
 * what gets written, and that disposing waits for a running check.
 */
using System.Text.Json;
using Potluck.Engine;

namespace Potluck.Tests.Home;

public class AnalyticsTests
{
    /// <summary>A service whose readiness answer the test gives, from a thread of its own.</summary>
    sealed class GatedService : IAnalyticsService
    {
        /// <summary>
        /// Null until CheckDependencies has been called; AnswerFromWorker relies on it being set.
        /// </summary>
        public Action<DependencyStatus>? Answer;
        public readonly List<string> Events = new();
        /// <summary>
        /// Keys enumerate in the order they were first set, as nothing is removed, and one test
        /// compares that order.
        /// </summary>
        public readonly Dictionary<string, string> Properties = new();

        public void CheckDependencies(Action<DependencyStatus> answer) => Answer = answer;
        public void LogEvent(string name, IReadOnlyList<EventParameter> parameters) => Events.Add(name);
        public void SetUserProperty(string name, string value) => Properties[name] = value;

        public void AnswerFromWorker(DependencyStatus status)
        {
            // Join returns after the callback has finished, so the test knows the answer is in,
            // yet no frame has run since.
            var worker = new Thread(() => Answer!(status));
            worker.Start();
            worker.Join();
        }
    }

    /// <summary>
    /// Builds a one-component scene and runs its first frame. The service and reachability are set
    /// inside the build step, before that frame, so the component starts with them. The caller owns
    /// the returned host and must dispose it.
    /// </summary>
    static (HeadlessHost Host, AnalyticsEvent Analytics, GatedService Service) Start(Reachability reach = Reachability.ViaCarrierData)
    {
        var host = new HeadlessHost(new Runtime(new MemoryPreferenceStore()));
        var service = new GatedService();
        AnalyticsEvent? made = null;
        host.Runtime.Scenes.Register("Analytics", scene =>
        {
            made = scene.Create("AnalyticsEvent").Add<AnalyticsEvent>();
            made.service = service;
            made.reachability = () => reach;
        });
        host.Runtime.Scenes.Load("Analytics");
        host.Frame();
        return (host, made!, service);
    }

    [Fact]
    public void Events_before_readiness_are_dropped_and_later_ones_sent()
    {
        var (host, analytics, service) = Start();
        using var _ = host;
        Assert.Same(analytics, ObjectPooling.AnalyticsEvent);
        analytics.LogEvent("level_start", new EventParameter("level", 1));
        service.AnswerFromWorker(DependencyStatus.Available);
        // The answer arrived on a worker thread and takes effect in the next frame, so the second
        // level_start is dropped just like the first.
        Assert.False(AnalyticsEvent.isInitComplete);
        analytics.LogEvent("level_start", new EventParameter("level", 1));
        host.Frame();
        Assert.True(AnalyticsEvent.isInitComplete);
        analytics.LogEvent("level_end", new EventParameter("level", 1));
        Assert.Equal(new[] { "level_end" }, service.Events);
        Assert.Equal("0", service.Properties["current_level"]);
        Assert.Equal("mobile_data", service.Properties["internet_status"]);
        // Becoming ready sends all six player properties, in this order. The names are compared
        // letter for letter.
        Assert.Equal(new[] { "current_level", "internet_status", "win_streak", "blance_money", "blance_hint", "blance_extra_time" },
            service.Properties.Keys);
    }

    [Fact]
    public void A_failed_check_keeps_everything_dropped_and_a_second_component_leaves_the_registration()
    {
        var (host, analytics, service) = Start();
        using var _ = host;
        // The second component joins while the first is registered, and must not take its place in
        // ObjectPooling.
        var second = host.Runtime.Scenes.Active!.Create("Second").Add<AnalyticsEvent>();
        host.Frame();
        Assert.Same(analytics, ObjectPooling.AnalyticsEvent);
        service.AnswerFromWorker(DependencyStatus.UnavailableOther);
        host.Frame();
        analytics.LogEvent("level_end");
        // Asking for the properties outright must still send nothing after a failed check.
        analytics.GetValueProperties();
        Assert.Empty(service.Events);
        Assert.Empty(service.Properties);
        Assert.Equal(DependencyStatus.UnavailableOther, analytics.dependencyStatus);
    }

    /// <summary>
    /// The cast value 9 reaches the fallback name.
    /// </summary>
    [Theory]
    [InlineData(Reachability.NotReachable, "offline")]
    [InlineData(Reachability.ViaCarrierData, "mobile_data")]
    [InlineData(Reachability.ViaLocalNetwork, "wifi")]
    [InlineData((Reachability)9, "unknow")]
    public void Reachability_names(Reachability reach, string name) => Assert.Equal(name, AnalyticsEvent.InternetStatus(reach));

    [Fact]
    public async Task The_local_service_writes_json_lines_in_the_data_folder_and_nothing_without_one()
    {
        var folder = Path.Combine(Path.GetTempPath(), "potluck-analytics-" + Guid.NewGuid().ToString("N"));
        try
        {
            var service = new LocalAnalyticsService(folder);
            // The caller waits on a thread of its own, so an answer given on the caller's thread can only be one
            // given before the check returned.
            var answered = new TaskCompletionSource<(DependencyStatus, bool)>();
            using var heard = new ManualResetEventSlim();
            var caller = new Thread(() =>
            {
                int me = Environment.CurrentManagedThreadId;
                service.CheckDependencies(s => { answered.SetResult((s, Environment.CurrentManagedThreadId == me)); heard.Set(); });
                // Keeps the calling thread alive and busy until the answer is in, so its thread
                // cannot be reused to give that answer.
                heard.Wait();
            });
            caller.Start();
            var (status, onCallersThread) = await answered.Task;
            caller.Join();
            Assert.Equal(DependencyStatus.Available, status);
            Assert.False(onCallersThread);
            service.LogEvent("level_end", new[] { new EventParameter("level", 3), new EventParameter("time_duration", 1500.5f), new EventParameter("level_result", "win") });
            service.SetUserProperty("blance_money", "42");
            var lines = File.ReadAllLines(Path.Combine(folder, LocalAnalyticsService.FileName));
            // One line for the event and one for the property, in call order; the check leaves no
            // line of its own.
            Assert.Equal(2, lines.Length);
            using var first = JsonDocument.Parse(lines[0]);
            var p = first.RootElement.GetProperty("parameters");
            Assert.Equal("level_end", first.RootElement.GetProperty("event").GetString());
            Assert.Equal(3, p.GetProperty("level").GetInt32());
            // 1500.5 is exact in both float and double, so comparing without a tolerance holds.
            Assert.Equal(1500.5, p.GetProperty("time_duration").GetDouble());
            Assert.Equal("win", p.GetProperty("level_result").GetString());
            Assert.DoesNotContain(Environment.MachineName, string.Join("\n", lines));

            var none = new TaskCompletionSource<DependencyStatus>();
            // With an empty folder name the service still answers, but with a status other than
            // Available.
            new LocalAnalyticsService("").CheckDependencies(none.SetResult);
            Assert.NotEqual(DependencyStatus.Available, await none.Task);
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }

    [Fact]
    public async Task Letting_the_local_service_go_waits_for_its_check_so_nothing_is_written_into_the_folder_afterwards()
    {
        var folder = Path.Combine(Path.GetTempPath(), "potluck-analytics-" + Guid.NewGuid().ToString("N"));
        try
        {
            var service = new LocalAnalyticsService(folder);
            using var gate = new ManualResetEventSlim();
            bool answered = false;
            // The callback blocks on the gate, which holds the check open for as long as the test
            // wants.
            service.CheckDependencies(_ => { gate.Wait(); answered = true; });
            // Dispose runs on another thread because it blocks until the gate opens, and this
            // thread has to open it.
            var letGo = Task.Run(service.Dispose);
            // Gives a Dispose that did not wait the time to finish, which the next line would then
            // catch.
            Thread.Sleep(50);
            Assert.False(letGo.IsCompleted);
            gate.Set();
            await letGo;
            // Dispose has returned by now, so the callback must have run to its end and the file
            // must already be there.
            Assert.True(answered);
            Assert.True(File.Exists(Path.Combine(folder, LocalAnalyticsService.FileName)));
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }
}
