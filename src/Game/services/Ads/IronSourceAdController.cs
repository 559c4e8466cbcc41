using Engine.Audio;
using Providers;

namespace AD;

/// <summary>
/// The adapter of the mediation network, which serves the banner, the interstitial and the rewarded video.
/// It turns the network's notifications into the facade's callbacks, freezes the game while a rewarded
/// video plays, retries failed rewarded loads with a growing delay and reports every impression's revenue.
/// </summary>
public partial class IronSourceAdController : Component, IAdHandler
{
    /// <summary>The address of the network's settings.</summary>
    public const string SettingsAddress = "IronSourceMediationSettings";

    bool isReady;
    /// <summary>A rewarded video is open.</summary>
    public bool isAdPlaying;
    Action<bool>? onRewarded;
    bool rewardSuccess;
    int rewardLoadRetryAttempt;
    Action<bool>? onInstitialShow;
    Action? onInstitialClose;
    bool isBannerLoaded;
    // A video that opens over a frozen game leaves it frozen when it closes.
    bool wasFrozen;

    /// <summary>The network; absent means no network can be reached and requests end on their not-ready paths.</summary>
    static IMediationNetwork? Network => ServiceProviders.Mediation;

    protected override void Awake()
    {
        Node.DontDestroyOnLoad(Node);
        Device.PauseChanged += ForwardPause;
    }

    protected override void OnDestroy()
    {
        Device.PauseChanged -= ForwardPause;
        if (Network is { } network) Unsubscribe(network);
    }

    static void ForwardPause(bool paused) => Network?.OnApplicationPause(paused);

    public void Init()
    {
        if (!Registry.TryGet<MediationSettings>(SettingsAddress, out var settings))
        {
            GameUtility.LogWarning("There are no mediation settings, so the advertisement network is not started");
            return;
        }
        if (Network is not { } network) return;
        if (string.IsNullOrEmpty(settings.androidAppKey)) GameUtility.LogWarning("IronSourceInitilizer Cannot init without AppKey");
        else network.Init(settings.androidAppKey);
        if (settings.adapterDebug) network.SetAdaptersDebug(true);
        if (settings.integrationCheck) network.ValidateIntegration();
        network.InitializationCompleted -= SdkInitializationCompletedEvent;
        network.InitializationCompleted += SdkInitializationCompletedEvent;
        network.ImpressionDataReady -= ImpressionDataReadyEvent;
        network.ImpressionDataReady += ImpressionDataReadyEvent;
    }

    public bool IsReady() => isReady;

    public bool IsBannerLoaded() => isBannerLoaded;

    public void LoadBanner() => Network?.LoadBanner();

    public void ShowBanner()
    {
        if (isBannerLoaded) Network?.DisplayBanner();
    }

    public void HideBanner() => Network?.HideBanner();

    public void LoadInterstitial() => Network?.LoadInterstitial();

    public void ShowInterstitial(Action<bool> onShow, Action? onClose)
    {
        if (Network is { } network && network.IsInterstitialReady())
        {
            // A request still waiting for its close is ended first, so that it too is closed once.
            EndInterstitial(false);
            onInstitialShow = onShow;
            onInstitialClose = onClose;
            network.ShowInterstitial();
            return;
        }
        onShow(false);
        onClose?.Invoke();
        Network?.LoadInterstitial();
    }

    public void LoadRewardedAd() => Network?.LoadRewardedVideo();

    public bool IsRewardAvailable() => Network?.IsRewardedVideoAvailable() ?? false;

    public bool IsOpenAdAvailable() => false;

    public void LoadOpenAd() { }

    public void ShowOpenAd(Action<bool> onShow) { }

    void EndInterstitial(bool shown)
    {
        var show = onInstitialShow;
        var close = onInstitialClose;
        onInstitialShow = null;
        onInstitialClose = null;
        show?.Invoke(shown);
        close?.Invoke();
    }

    void ImpressionDataReadyEvent(ImpressionData impression)
    {
        try
        {
            FirebaseAnalysticController.SendRevenueToFireBase(impression);
            FirebaseAnalysticController.SendRevenueToAdjust(impression);
        }
        catch (Exception e)
        {
            GameUtility.LogError("An impression's revenue could not be reported: " + e.Message);
        }
    }

    static void PauseAudio(bool paused) => AudioSystem.Current.GlobalPause = paused;
}
