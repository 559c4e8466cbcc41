/*
 * Stands in for an ad mediation network. Requests are written as text into one list, and the
 * availability answers are plain flags that the test sets. A request causes nothing by itself:
 * after ShowRewardedVideo the test must raise opened, rewarded, closed or failed itself, in the
 * order it wants to examine.
 */
using AD;

namespace Game.Tests.Services;

/// <summary>A mediation network that a test drives by hand: it records requests and raises notifications when told.</summary>
public sealed class ScriptedMediation : IMediationNetwork
{
    /// <summary>
    /// One list for all kinds of request keeps their order relative to each other.
    /// </summary>
    public List<string> Calls { get; } = [];
    /// <summary>
    /// Loading or showing a video does not change this flag; it stays as the test left it.
    /// </summary>
    public bool RewardedAvailable { get; set; }
    public bool InterstitialReady { get; set; }

    public event Action? InitializationCompleted;
    public event Action<ImpressionData>? ImpressionDataReady;
    public event Action? RewardedVideoOpened;
    public event Action? RewardedVideoRewarded;
    public event Action? RewardedVideoClosed;
    public event Action<AdError>? RewardedVideoShowFailed;
    public event Action<AdError>? RewardedVideoLoadFailed;
    public event Action? BannerLoaded;
    public event Action<AdError>? BannerLoadFailed;
    public event Action? InterstitialShowSucceeded;
    public event Action<AdError>? InterstitialShowFailed;
    public event Action? InterstitialClosed;

    /// <summary>
    /// The whole text must match, so a start with key "k" is counted by "Init k" and not by "Init".
    /// </summary>
    public int Count(string call) => Calls.Count(c => c == call);

    public void Init(string appKey) => Calls.Add("Init " + appKey);
    /// <summary>
    /// The argument is not recorded, so switching on and switching off leave the same entry.
    /// </summary>
    public void SetAdaptersDebug(bool enabled) => Calls.Add("SetAdaptersDebug");
    public void ValidateIntegration() => Calls.Add("ValidateIntegration");
    /// <summary>
    /// The flag becomes part of the text, giving "Pause True" or "Pause False".
    /// </summary>
    public void OnApplicationPause(bool paused) => Calls.Add("Pause " + paused);
    public bool IsRewardedVideoAvailable() => RewardedAvailable;
    public void LoadRewardedVideo() => Calls.Add("LoadRewardedVideo");
    public void ShowRewardedVideo() => Calls.Add("ShowRewardedVideo");
    public void LoadBanner() => Calls.Add("LoadBanner");
    public void DisplayBanner() => Calls.Add("DisplayBanner");
    public void HideBanner() => Calls.Add("HideBanner");
    public bool IsInterstitialReady() => InterstitialReady;
    public void LoadInterstitial() => Calls.Add("LoadInterstitial");
    public void ShowInterstitial() => Calls.Add("ShowInterstitial");

    /// <summary>
    /// Without a subscriber this does nothing, as with the other raising methods below.
    /// </summary>
    public void CompleteInit() => InitializationCompleted?.Invoke();
    public void Impression(ImpressionData data) => ImpressionDataReady?.Invoke(data);
    public void Opened() => RewardedVideoOpened?.Invoke();
    public void Rewarded() => RewardedVideoRewarded?.Invoke();
    public void Closed() => RewardedVideoClosed?.Invoke();
    /// <summary>
    /// The error codes 1 to 4 differ per kind of failure, so a mixed-up handler can be told apart
    /// by its error.
    /// </summary>
    public void ShowFailed() => RewardedVideoShowFailed?.Invoke(new AdError(1, "show"));
    public void LoadFailed() => RewardedVideoLoadFailed?.Invoke(new AdError(2, "load"));
    public void Banner() => BannerLoaded?.Invoke();
    public void BannerFailed() => BannerLoadFailed?.Invoke(new AdError(3, "banner"));
    public void InterstitialShown() => InterstitialShowSucceeded?.Invoke();
    public void InterstitialFailed() => InterstitialShowFailed?.Invoke(new AdError(4, "interstitial"));
    public void InterstitialClose() => InterstitialClosed?.Invoke();
}
