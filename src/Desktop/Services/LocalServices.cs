using Desktop.Launch;
using Providers;

namespace Desktop.Services;

/// <summary>
/// Installs the local provider of every outside service. Nothing leaves the machine unless the player
/// names an address for the remote configuration. Start-up calls it once the host exists (a new host
/// clears the installed services) and after the art is registered, since the stand-in screens use it.
/// </summary>
public static class LocalServices
{
    /// <param name="remoteConfig">The file or http(s) address given at launch, or null.</param>
    /// <param name="adView">Draws the stand-in advertisements; the game's own screen by default.</param>
    /// <param name="purchaseSheet">Asks the player to confirm each purchase; the game's own sheet by default.</param>
    /// <param name="tellPlayer">How a crash of the whole game is told; see <see cref="LocalCrashReporter"/>.</param>
    /// <returns>The crash reporter, which the desktop also gives a crash of the whole game.</returns>
    public static LocalCrashReporter Install(string dataFolder, string? remoteConfig, TimeProvider? time = null,
        IStandInAdView? adView = null, IPurchaseSheet? purchaseSheet = null, Action<string>? tellPlayer = null)
    {
        adView ??= StandInAdScreen.Create();
        purchaseSheet ??= PurchaseSheetScreen.Create();
        var analytics = new LocalAnalytics(dataFolder, time);
        var crashes = new LocalCrashReporter(dataFolder, LaunchCommand.Version, time, tellPlayer);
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
