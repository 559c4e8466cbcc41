namespace AD;

/// <summary>
/// An advertisement network adapter. The facade broadcasts the banner, interstitial, open-app and
/// rewarded requests to every adapter; an adapter answers the kinds it does not serve with nothing.
/// </summary>
public interface IAdHandler
{
    /// <summary>The network has started.</summary>
    bool IsReady();
    void Init();
    bool IsBannerLoaded();
    void LoadBanner();
    void ShowBanner();
    void HideBanner();
    void LoadInterstitial();

    /// <summary>Shows an interstitial: <paramref name="onShow"/> says whether one was shown, <paramref name="onClose"/> runs once when it is over or at once when none is shown.</summary>
    void ShowInterstitial(Action<bool> onShow, Action? onClose);

    /// <summary>Shows a rewarded video; the callback gets true when the reward was earned.</summary>
    void ShowRewardedAd(Action<bool>? onRewared);
    void LoadRewardedAd();
    bool IsRewardAvailable();
    void OnReward();
    void OnShowRewardFailed();
    bool IsOpenAdAvailable();
    void LoadOpenAd();
    void ShowOpenAd(Action<bool> onShow);
}
