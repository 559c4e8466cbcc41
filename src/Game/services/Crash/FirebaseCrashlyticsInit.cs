using Providers;

/// <summary>
/// Once the app platform is usable, tells its crash reporter that a failure nothing caught is not a crash of
/// the game: engine callbacks and tasks log their failures and the frame goes on.
/// </summary>
public class FirebaseCrashlyticsInit : Component
{
    protected override void Start()
    {
        FirebaseManager.onInit -= OnInit;
        FirebaseManager.onInit += OnInit;
    }

    void OnInit()
    {
        if (ServiceProviders.CrashReporter is { } reporter) reporter.ReportUncaughtAsFatal = false;
        FirebaseManager.onInit -= OnInit;
        Log.Info("INIT crashlystic");
    }

    protected override void OnDestroy() => FirebaseManager.onInit -= OnInit;
}
