using Providers;

namespace AD;

/// <summary>
/// The adapter of the advertisement network that serves the open-app advertisement. It answers every other
/// kind of request with nothing. A loaded advertisement stays held, and may be shown again, until the next load.
/// </summary>
public class AdmobController : Component, IAdHandler
{
    /// <summary>The address of the build's advertisement ids.</summary>
    public const string ConfigAddress = "SdkConfig";

    string openAdId = "";
    IAppOpenAd? appOpenAd;
    Action<bool>? onShow;

    static IOpenAdNetwork? Network => ServiceProviders.OpenAds;

    protected override void Awake() => Node.DontDestroyOnLoad(Node);

    protected override void OnDestroy() => Forget(appOpenAd);

    /// <summary>Reads the open-app unit and starts the network; fails when the ids are missing.</summary>
    public void Init()
    {
        openAdId = Registry.Get<SDKConfigData>(ConfigAddress).sdkIdConfig.admobOpenAdID_Android;
        Network?.Initialize(() => GameUtility.Log("INIT ADMOB"));
    }

    public bool IsReady() => true;

    public bool IsOpenAdAvailable() => appOpenAd is not null;

    public void LoadOpenAd()
    {
        Forget(appOpenAd);
        appOpenAd = null;
        GameUtility.Log("Loading the app open ad.");
        Network?.LoadAppOpenAd(openAdId, (ad, error) =>
        {
            if (ad is null || error is not null)
            {
                GameUtility.LogError("app open ad failed to load an ad with error : " + (error?.ToString() ?? ""));
                return;
            }
            // A slower earlier load that arrives late gives way to this one.
            Forget(appOpenAd);
            appOpenAd = ad;
            ad.Paid += AppOpenAd_OnPaidEvent;
            ad.PresentedFullScreenContent += AppOpenAd_OnAdDidPresentFullScreenContent;
        });
    }

    public void ShowOpenAd(Action<bool> onShow)
    {
        this.onShow = onShow;
        if (appOpenAd is null)
        {
            GameUtility.LogError("App open ad is not ready yet.");
            this.onShow = null;
            onShow(false);
            return;
        }
        GameUtility.Log("Showing app open ad.");
        appOpenAd.Show();
    }

    void AppOpenAd_OnAdDidPresentFullScreenContent()
    {
        GameUtility.Log("ADMOB AppOpenAd_OnAdDidPresentFullScreenContent");
        var shown = onShow;
        onShow = null;
        shown?.Invoke(true);
    }

    void AppOpenAd_OnPaidEvent(AdValue value)
    {
        GameUtility.Log("ADMOB ONPAID EVENT");
        try
        {
            FirebaseAnalysticController.SendRevenueToFirebase(value);
            FirebaseAnalysticController.SendRevenueToAdjust(value);
        }
        catch (Exception e)
        {
            GameUtility.LogError("An open-app advertisement's revenue could not be reported: " + e.Message);
        }
    }

    void Forget(IAppOpenAd? ad)
    {
        if (ad is null) return;
        ad.Paid -= AppOpenAd_OnPaidEvent;
        ad.PresentedFullScreenContent -= AppOpenAd_OnAdDidPresentFullScreenContent;
        ad.Destroy();
    }

    public bool IsBannerLoaded() => false;
    public void LoadBanner() { }
    public void ShowBanner() { }
    public void HideBanner() { }
    public void LoadInterstitial() { }
    public void ShowInterstitial(Action<bool> onShow, Action? onClose) { }
    public void ShowRewardedAd(Action<bool>? onRewared) { }
    public void LoadRewardedAd() { }
    public bool IsRewardAvailable() => false;
    public void OnReward() { }
    public void OnShowRewardFailed() { }
}
