/*
 * Turns the mediation network's events into answers for waiting rewarded and interstitial
 * requests. Init attaches only the start and impression handlers; the start event attaches the
 * rest, and OnDestroy removes both groups through Unsubscribe. The handlers share the callback
 * fields that ShowRewardedAd and ShowInterstitial fill, and a request's callback leaves its field
 * before it runs, so a repeated event finds nothing to call.
 */
using Providers;

namespace AD;

public partial class IronSourceAdController
{
    void SdkInitializationCompletedEvent()
    {
        isReady = true;
        if (Network is not { } network) return;
        // Held once, even if the network reports its start twice.
        UnsubscribeNotifications(network);
        network.RewardedVideoOpened += RewardedVideoAdOpenedEvent;
        network.RewardedVideoClosed += RewardedVideoAdClosedEvent;
        network.RewardedVideoRewarded += RewardedVideoAdRewardedEvent;
        network.RewardedVideoShowFailed += RewardedVideoAdShowFailedEvent;
        network.RewardedVideoLoadFailed += RewardedVideoAdLoadFailedEvent;
        network.BannerLoaded += BannerAdLoadedEvent;
        network.BannerLoadFailed += BannerAdLoadFailedEvent;
        network.InterstitialShowSucceeded += InterstitialAdShowSucceededEvent;
        network.InterstitialShowFailed += InterstitialAdShowFailedEvent;
        network.InterstitialClosed += InterstitialAdClosedEvent;
    }

    void Unsubscribe(IMediationNetwork network)
    {
        network.InitializationCompleted -= SdkInitializationCompletedEvent;
        network.ImpressionDataReady -= ImpressionDataReadyEvent;
        UnsubscribeNotifications(network);
    }

    /// <summary>
    /// Removing a handler that is not attached does nothing, so this also works before the first
    /// start. The list must match the subscriptions above, or a second start report would attach
    /// the missing handler twice.
    /// </summary>
    void UnsubscribeNotifications(IMediationNetwork network)
    {
        network.RewardedVideoOpened -= RewardedVideoAdOpenedEvent;
        network.RewardedVideoClosed -= RewardedVideoAdClosedEvent;
        network.RewardedVideoRewarded -= RewardedVideoAdRewardedEvent;
        network.RewardedVideoShowFailed -= RewardedVideoAdShowFailedEvent;
        network.RewardedVideoLoadFailed -= RewardedVideoAdLoadFailedEvent;
        network.BannerLoaded -= BannerAdLoadedEvent;
        network.BannerLoadFailed -= BannerAdLoadFailedEvent;
        network.InterstitialShowSucceeded -= InterstitialAdShowSucceededEvent;
        network.InterstitialShowFailed -= InterstitialAdShowFailedEvent;
        network.InterstitialClosed -= InterstitialAdClosedEvent;
    }

    void RewardedVideoAdOpenedEvent()
    {
        isAdPlaying = true;
        PauseAudio(true);
        // Read before Freeze, so that it records the state the video interrupted and not the
        // freeze made here.
        wasFrozen = Clock.TimeScale == 0;
        TimeHandler.TimeControl.Freeze();
        Controller.Instance.onAdStarted?.Invoke();
    }

    void RewardedVideoAdClosedEvent()
    {
        isAdPlaying = false;
        PauseAudio(false);
        // A video that interrupted a frozen game (an offer waiting for its answer) leaves it frozen; the
        // physics step follows the time scale either way.
        if (wasFrozen) TimeHandler.TimeControl.Freeze();
        else TimeHandler.TimeControl.Continue();
        Controller.Instance.onAdCompleted?.Invoke();
        if (ServiceProviders.WaitingPanels.Instance is { IsActive: true } panel) panel.Deactivate();
        // After a reward, rewardSuccess is true and the request has already heard true; a video
        // closed without one is answered false here.
        if (!rewardSuccess) OnShowRewardFailed();
    }

    void RewardedVideoAdRewardedEvent() => OnReward();

    void RewardedVideoAdShowFailedEvent(AdError error)
    {
        GameUtility.LogError($"Ironsource: RewardedVideoAdShowFailedEvent {error.Code} {error.Code} {error.Description}");
        OnShowRewardFailed();
    }

    void RewardedVideoAdLoadFailedEvent(AdError error)
    {
        GameUtility.LogError($"Ironsource: RewardedVideoAdLoadFailedEvent {error.Code} {error.Code} {error.Description}");
        rewardLoadRetryAttempt++;
        // The attempt is counted first, so the first failure waits 1 << 1 = 2 s, and from the
        // sixth on the wait stays at 64 s.
        CallAfter(RetryDelay(rewardLoadRetryAttempt), LoadRewardedAd);
    }

    void BannerAdLoadedEvent() => isBannerLoaded = true;

    void BannerAdLoadFailedEvent(AdError error) => isBannerLoaded = false;

    /// <summary>
    /// Takes only the show callback; the close callback stays held until the closed event.
    /// </summary>
    void InterstitialAdShowSucceededEvent()
    {
        var show = onInstitialShow;
        onInstitialShow = null;
        show?.Invoke(true);
    }

    /// <summary>
    /// A failed showing ends the whole request: the caller hears false, then its close callback
    /// runs so that it can continue.
    /// </summary>
    void InterstitialAdShowFailedEvent(AdError error)
    {
        var show = onInstitialShow;
        var close = onInstitialClose;
        onInstitialShow = null;
        onInstitialClose = null;
        show?.Invoke(false);
        close?.Invoke();
    }

    void InterstitialAdClosedEvent()
    {
        var close = onInstitialClose;
        // Both fields are emptied before the callback runs, because it may request another
        // interstitial whose callbacks would otherwise be wiped.
        onInstitialShow = null;
        onInstitialClose = null;
        close?.Invoke();
        // Starts the facade's cool-down: with 45 s, a close at game time 100 blocks interstitials
        // until 145.
        Controller.Instance.lastSuccessInterstitialTime = Clock.Time;
        Network?.LoadInterstitial();
    }
}
