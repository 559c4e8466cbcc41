namespace AD;

/// <summary>
/// The advertisement mediation network: banner, interstitial and rewarded video. It announces what
/// happens through its events, always on the main thread.
/// </summary>
public interface IMediationNetwork
{
    void Init(string appKey);

    void SetAdaptersDebug(bool enabled);

    void ValidateIntegration();

    /// <summary>Told whenever the application is paused or resumed.</summary>
    void OnApplicationPause(bool paused);

    event Action? InitializationCompleted;
    event Action<ImpressionData>? ImpressionDataReady;

    bool IsRewardedVideoAvailable();
    void LoadRewardedVideo();
    void ShowRewardedVideo();
    event Action? RewardedVideoOpened;
    event Action? RewardedVideoRewarded;
    event Action? RewardedVideoClosed;
    event Action<AdError>? RewardedVideoShowFailed;
    event Action<AdError>? RewardedVideoLoadFailed;

    /// <summary>Loads a banner that sits at the bottom of the screen.</summary>
    void LoadBanner();
    void DisplayBanner();
    void HideBanner();
    event Action? BannerLoaded;
    event Action<AdError>? BannerLoadFailed;

    bool IsInterstitialReady();
    void LoadInterstitial();
    void ShowInterstitial();
    event Action? InterstitialShowSucceeded;
    event Action<AdError>? InterstitialShowFailed;
    event Action? InterstitialClosed;
}
