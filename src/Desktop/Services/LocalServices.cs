using Providers;

namespace Desktop.Services;

/// <summary>
/// Installs the local provider of every outside service. Nothing leaves the machine unless the player
/// names an address for the remote configuration. Start-up calls it once the host exists, since a new
/// host clears the installed services.
/// </summary>
public static class LocalServices
{
    /// <param name="remoteConfig">The file or http(s) address given at launch, or null.</param>
    /// <param name="adView">Draws the stand-in advertisements.</param>
    /// <param name="purchaseSheet">Asks the player to confirm each purchase.</param>
    /// <returns>The crash reporter, which the desktop also gives a crash of the whole game.</returns>
    public static LocalCrashReporter Install(string dataFolder, string? remoteConfig, IStandInAdView adView,
        IPurchaseSheet purchaseSheet, TimeProvider? time = null)
    {
        var analytics = new LocalAnalytics(dataFolder, time);
        var crashes = new LocalCrashReporter(dataFolder, BuildConstants.version, time);
        crashes.Attach();
        ServiceProviders.AppPlatform = new LocalAppPlatform();
        ServiceProviders.Installations = new LocalInstallations();
        ServiceProviders.Social = new LocalSocialSdk();
        ServiceProviders.SettingsPage = new LocalSettingsPage(dataFolder);
        ServiceProviders.Analytics = analytics;
        ServiceProviders.Attribution = analytics;
        ServiceProviders.CrashReporter = crashes;
        ServiceProviders.RemoteConfig = new LocalRemoteConfig(dataFolder, remoteConfig);
        ServiceProviders.Mediation = new LocalMediationNetwork(adView);
        ServiceProviders.OpenAds = new LocalOpenAdNetwork(adView);
        ServiceProviders.Store = new LocalStore(dataFolder, purchaseSheet);
        return crashes;
    }
}
