using Game.Tests.Foundation;
using Providers;

namespace Game.Tests.Services;

/// <summary>
/// A windowless host with the game root, recording analytics and the waiting panel without a view; it
/// advances the clock by frames, so real time is counted exactly as in the game.
/// </summary>
public sealed class ServiceHost : IDisposable
{
    public ServiceHost(GameConfig? config = null, string? folder = null)
    {
        Foundation = new FoundationHost(folder, config ?? new GameConfig { adConfig = new GameConfig.AdConfig() });
        ServiceProviders.Analytics = Analytics;
        ServiceProviders.Attribution = Analytics;
    }

    public FoundationHost Foundation { get; }
    public RecordingAnalytics Analytics { get; } = new();
    public ScriptedMediation Mediation { get; } = new();
    public ScriptedOpenAds OpenAds { get; } = new();
    public GameConfig Config => Foundation.Root.gameConfig;
    public UnboundWaitingPanels Waiting => (UnboundWaitingPanels)ServiceProviders.WaitingPanels;
    public static List<string> Errors => FoundationHost.Errors;

    public void Frames(int count) => Foundation.Frames(count);

    /// <summary>Runs frames for the seconds of real time.</summary>
    public void Seconds(double seconds) => Frames((int)Math.Round(seconds * 60));

    /// <summary>The analytics sender, started with the platform already usable.</summary>
    public FirebaseAnalysticController StartAnalytics()
    {
        var sender = new Node("Analytics").AddComponent<FirebaseAnalysticController>();
        Frames(1);
        sender.Init();
        return sender;
    }

    /// <summary>The advertisement facade on the scripted networks, with the delivered ids and settings.</summary>
    public AD.Controller StartAds(bool isAd = true, bool mediationStarted = true)
    {
        Registry.Register(AD.AdmobController.ConfigAddress, AD.SDKConfigData.LoadDelivered());
        Registry.Register(AD.IronSourceAdController.SettingsAddress, AD.MediationSettings.LoadDelivered());
        ServiceProviders.Mediation = Mediation;
        ServiceProviders.OpenAds = OpenAds;
        var ads = AD.Controller.Instance;
        ads.Init(isAd);
        if (mediationStarted) Mediation.CompleteInit();
        Frames(1);
        return ads;
    }

    public void Dispose() => Foundation.Dispose();
}
