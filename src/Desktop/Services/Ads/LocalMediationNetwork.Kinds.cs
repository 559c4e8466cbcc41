using AD;

namespace Desktop.Services;

public sealed partial class LocalMediationNetwork
{
    bool rewardedAvailable, rewardedLoading, interstitialReady, interstitialLoading, bannerLoaded, bannerShown;

    public event Action? RewardedVideoOpened;
    public event Action? RewardedVideoRewarded;
    public event Action? RewardedVideoClosed;
    public event Action<AdError>? RewardedVideoShowFailed;
    // Stand-ins are made here, so loading them never fails.
    public event Action<AdError>? RewardedVideoLoadFailed { add { } remove { } }
    public event Action? BannerLoaded;
    public event Action<AdError>? BannerLoadFailed { add { } remove { } }
    public event Action? InterstitialShowSucceeded;
    public event Action<AdError>? InterstitialShowFailed;
    public event Action? InterstitialClosed;

    public bool IsRewardedVideoAvailable() => rewardedAvailable;

    public void LoadRewardedVideo() => WhenStarted(() =>
    {
        // A request queued before the start and the one Start makes itself end in a single load,
        // as the second returns here.
        if (rewardedAvailable || rewardedLoading) return;
        rewardedLoading = true;
        AfterRealSeconds(LoadSeconds, () =>
        {
            rewardedLoading = false;
            rewardedAvailable = true;
        }).Forget();
    });

    public void ShowRewardedVideo()
    {
        if (!rewardedAvailable || showing is not null)
        {
            Notify.Raise(RewardedVideoShowFailed, NothingLoaded);
            return;
        }
        rewardedAvailable = false;
        var clip = Open(StandInKind.Rewarded, ClipSeconds, () =>
        {
            Notify.Raise(RewardedVideoClosed);
            // Comes after the closed listeners; the flag was cleared at the show, so this starts a
            // new load.
            LoadRewardedVideo();
        });
        Notify.Raise(RewardedVideoOpened);
        Impression("rewarded");
        Play(clip).Forget();
    }

    // The reward is earned only by a clip that ran to its end; one closed earlier earns nothing.
    async Task Play(StandInAd clip)
    {
        while (!clip.IsClosed && Clock.RealTime < clip.EndsAt) await Wait.NextFrame();
        // The loop also ends on an early close, so a clip closed 3 seconds into its 5 stops here
        // without a reward.
        if (clip.IsClosed) return;
        clip.RewardEarned = true;
        Notify.Raise(RewardedVideoRewarded);
        var closeAt = Clock.RealTime + CloseAfterRewardSeconds;
        while (!clip.IsClosed && Clock.RealTime < closeAt) await Wait.NextFrame();
        clip.Close();
    }

    public void LoadBanner() => WhenStarted(() => AfterRealSeconds(0, () =>
    {
        bannerLoaded = true;
        Notify.Raise(BannerLoaded);
    }).Forget());

    public void DisplayBanner()
    {
        // Hiding leaves bannerLoaded set, so one load serves many displays; a display while shown
        // takes no new tip and reports no impression.
        if (!bannerLoaded || bannerShown) return;
        bannerShown = true;
        view.ShowBanner(PlayTips.Next());
        Impression("banner");
    }

    public void HideBanner()
    {
        if (!bannerShown) return;
        bannerShown = false;
        view.HideBanner();
    }

    public bool IsInterstitialReady() => interstitialReady;

    public void LoadInterstitial() => WhenStarted(() =>
    {
        if (interstitialReady || interstitialLoading) return;
        interstitialLoading = true;
        AfterRealSeconds(LoadSeconds, () =>
        {
            interstitialLoading = false;
            interstitialReady = true;
        }).Forget();
    });

    public void ShowInterstitial()
    {
        if (!interstitialReady || showing is not null)
        {
            Notify.Raise(InterstitialShowFailed, NothingLoaded);
            return;
        }
        interstitialReady = false;
        // Zero seconds, as no count-down runs on this card. Unlike the rewarded clip, closing it
        // loads nothing, so the caller must ask for the next one.
        Open(StandInKind.Interstitial, 0, () => Notify.Raise(InterstitialClosed));
        Notify.Raise(InterstitialShowSucceeded);
        Impression("interstitial");
    }
}
