/*
 * Checks how the start-up dependency check ends and what follows from it: readiness, the onInit
 * announcement, logged errors, the token request and the remote configuration. Start builds the
 * host, puts a scripted platform in place and creates the manager; the test then answers the
 * check, or lets time run, and advances frames before asserting. The last test covers the tracking
 * listener, which needs no platform.
 */
using Providers;

namespace Game.Tests.Services;

public class StartupCheckTests
{
    sealed class Reporter : ICrashReporter
    {
        /// <summary>
        /// Begins as true so that the later false proves the crash initialization ran.
        /// </summary>
        public bool ReportUncaughtAsFatal { get; set; } = true;
        public void RecordException(Exception error) { }
    }

    static (ServiceHost host, ScriptedAppPlatform platform, FirebaseManager manager) Start()
    {
        var host = new ServiceHost();
        var platform = new ScriptedAppPlatform();
        // Set before the manager exists, because its first frame may already ask for the check.
        // The same object also serves the installation token.
        ServiceProviders.AppPlatform = platform;
        ServiceProviders.Installations = platform;
        var manager = new Node("Firebase").AddComponent<FirebaseManager>();
        host.Frames(1);
        return (host, platform, manager);
    }

    /// <summary>
    /// UnavailableOther still counts as usable and is announced, yet it logs an error and requests
    /// no token. A missing dependency fails the manager and announces nothing.
    /// </summary>
    [Theory]
    [InlineData(DependencyStatus.Available, true, null)]
    [InlineData(DependencyStatus.UnavailableOther, true, "UnavailableOther: UnavailableOther")]
    [InlineData(DependencyStatus.UnavailableMissingDependency, false, "Could not resolve all Firebase dependencies: UnavailableMissingDependency")]
    public void The_check_announces_usable_services_once(DependencyStatus status, bool usable, string? error)
    {
        var (host, platform, manager) = Start();
        using var _ = host;
        var heard = 0;
        FirebaseManager.onInit += () => heard++;

        platform.Answer(status);
        // The answer is a completed task, and the manager acts on it as frames run.
        host.Frames(2);

        Assert.Equal(usable, manager.isReady);
        Assert.Equal(!usable, manager.isFailed);
        Assert.Equal(usable ? 1 : 0, heard);
        Assert.Equal(error is null ? [] : ["E " + error], ServiceHost.Errors);
        Assert.Equal(status == DependencyStatus.Available ? 1 : 0, platform.TokenRequests);
        // The token may be requested, but its text must not reach the log.
        Assert.DoesNotContain(Log.LastLines(200), line => line.Contains(ScriptedAppPlatform.Token));
    }

    [Fact]
    public void A_check_that_never_answers_is_given_up_after_five_seconds_and_the_remote_configuration_goes_on_locally()
    {
        var (host, _, manager) = Start();
        using var __ = host;
        var remote = new ScriptedRemoteConfig([]);
        ServiceProviders.RemoteConfig = remote;
        var handler = new Node("Remote").AddComponent<RemoteConfigHandler>();

        // At 60 frames a second this is 294 frames, still short of five seconds; the next 0.2
        // seconds add 12 and pass the limit.
        host.Seconds(4.9);
        Assert.False(handler.isReady);
        host.Seconds(0.2);

        Assert.True(manager.isFailed);
        Assert.True(handler.isReady);
        // The handler became ready without asking the remote service at all.
        Assert.Equal(0, remote.Fetches);
    }

    [Fact]
    public void A_failing_listener_leaves_the_others_and_a_late_one_is_not_called()
    {
        var (host, platform, _) = Start();
        using var __ = host;
        var reporter = new Reporter();
        ServiceProviders.CrashReporter = reporter;
        // Subscribed ahead of the crash component, so the exception comes before the work that has
        // to survive it.
        FirebaseManager.onInit += () => throw new InvalidOperationException("listener broke");
        new Node("Crash").AddComponent<FirebaseCrashlyticsInit>();
        host.Frames(1);

        platform.Answer(DependencyStatus.Available);
        host.Frames(2);
        var late = 0;
        // Added after the announcement, which is not repeated for latecomers.
        FirebaseManager.onInit += () => late++;
        host.Frames(2);

        Assert.False(reporter.ReportUncaughtAsFatal);
        Assert.Contains("I INIT crashlystic", Log.LastLines(200));
        // The broken listener is reported exactly once.
        Assert.Single(ServiceHost.Errors);
        Assert.Equal(0, late);
    }

    [Fact]
    public void A_second_manager_stays_idle()
    {
        var (host, platform, first) = Start();
        using var _ = host;
        var second = new Node("Firebase 2").AddComponent<FirebaseManager>();
        host.Frames(1);
        platform.Answer(DependencyStatus.Available);
        host.Frames(2);

        // The first manager keeps the instance, and only it takes up the answer.
        Assert.Same(first, FirebaseManager.Instance);
        Assert.True(first.isReady);
        Assert.False(second.isReady);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Tracking_counts_as_allowed_unless_the_test_switch_is_on(bool isTest, bool allowed)
    {
        using var host = new ServiceHost();
        var listener = new Node("Tracking").AddComponent<AppTrackingListenner>();
        listener.isTest = isTest;
        var duplicate = new Node("Tracking 2").AddComponent<AppTrackingListenner>();
        host.Frames(2);

        Assert.Same(listener, AppTrackingListenner.Instance);
        Assert.Equal(allowed, AppTrackingListenner.Instance!.IsAllow());
        // The second listener's node is removed, while the first stays the instance with its own
        // switch.
        Assert.False(duplicate.Node.Exists());
    }
}
