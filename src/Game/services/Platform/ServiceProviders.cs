namespace Providers;

/// <summary>
/// The outside services the game talks to, installed by start-up once the host exists (a new host clears
/// them). A service left empty counts as unreachable: its requests end through their failure paths.
/// </summary>
public static class ServiceProviders
{
    static ServiceProviders() => Statics.OnReset(Clear);

    public static IAppPlatform? AppPlatform { get; set; }
    public static IInstallations? Installations { get; set; }
    public static IAnalyticsService? Analytics { get; set; }
    public static IAttributionService? Attribution { get; set; }
    public static IRemoteConfigService? RemoteConfig { get; set; }
    public static ICrashReporter? CrashReporter { get; set; }
    public static ISocialSdk? Social { get; set; }
    public static ISettingsPage? SettingsPage { get; set; }
    public static AD.IMediationNetwork? Mediation { get; set; }
    public static AD.IOpenAdNetwork? OpenAds { get; set; }
    public static IAP.IStoreService? Store { get; set; }

    /// <summary>The shared busy overlay; the panel framework binds the real one.</summary>
    public static IWaitingPanels WaitingPanels { get; set; } = new UnboundWaitingPanels();

    static void Clear()
    {
        AppPlatform = null;
        Installations = null;
        Analytics = null;
        Attribution = null;
        RemoteConfig = null;
        CrashReporter = null;
        Social = null;
        SettingsPage = null;
        Mediation = null;
        OpenAds = null;
        Store = null;
        WaitingPanels = new UnboundWaitingPanels();
    }
}
