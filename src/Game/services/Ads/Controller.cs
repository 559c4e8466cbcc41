using Providers;

namespace AD;

/// <summary>
/// The advertisement facade every request goes through. It hands each request to its adapters in order and
/// paces the forced advertisements (banner, interstitial, open-app): they run only while the player's ads
/// flag is on and the configuration does not skip advertisements, and interstitials keep a cool-down in
/// game time. Rewarded advertisements are always offered; each request is answered exactly once.
/// </summary>
public sealed partial class Controller
{
    public delegate void OnAdCompleted();
    public delegate void OnAdStarted();

    static Controller? instance;

    readonly List<IAdHandler> adHandler = [];
    /// <summary>Raised when a rewarded video closes.</summary>
    public OnAdCompleted? onAdCompleted;
    /// <summary>Raised when a rewarded video opens.</summary>
    public OnAdStarted? onAdStarted;
    /// <summary>An interstitial or rewarded advertisement was asked of the adapters and has not reported yet.</summary>
    public bool isBusy;
    /// <summary>Forced advertisements are on; once off it stays off while the game runs.</summary>
    public bool isAd;
    /// <summary>Game time when the last interstitial closed or the last rewarded advertisement was earned.</summary>
    public double lastSuccessInterstitialTime;
    bool isInit;

    static Controller() => Statics.OnReset(() => instance = null);

    /// <summary>The one facade, made on first use; the setter keeps the first one.</summary>
    public static Controller Instance
    {
        get => instance ??= new Controller();
        set => instance ??= value;
    }

    /// <summary>The adapters in broadcast order: the mediation adapter, then the open-app adapter.</summary>
    public IReadOnlyList<IAdHandler> Handlers => adHandler;

    static GameConfig? Config => Game.Controller.Instance?.gameConfig;
    static bool SkipAd => Config?.skipAd ?? false;
    static FirebaseAnalysticController? Analytics => FirebaseAnalysticController.Instance;

    /// <summary>Makes and starts the two adapters and stores the player's ads flag; once per run.</summary>
    public void Init(bool isAd)
    {
        if (isInit) return;
        isInit = true;
        GameUtility.Log("AD INIT");
        adHandler.Add(new Node("IronSourceController").AddComponent<IronSourceAdController>());
        adHandler.Add(new Node("AdmobController").AddComponent<AdmobController>());
        // An adapter that cannot start leaves the other one and the player's flag in place.
        foreach (var handler in adHandler)
        {
            try { handler.Init(); }
            catch (Exception e) { GameUtility.LogError($"The advertisement adapter {handler.GetType().Name} could not start: {e.Message}"); }
        }
        this.isAd = isAd;
    }

    public void LoadBanner()
    {
        if (!isAd) return;
        foreach (var handler in adHandler) handler.LoadBanner();
    }

    public void ShowBanner()
    {
        if (!isAd || SkipAd) return;
        foreach (var handler in adHandler) handler.ShowBanner();
    }

    public void HideBanner()
    {
        foreach (var handler in adHandler) handler.HideBanner();
    }

    public void LoadInterstitial()
    {
        if (!isAd || SkipAd) return;
        foreach (var handler in adHandler) handler.LoadInterstitial();
    }

    public void LoadOpenAd()
    {
        foreach (var handler in adHandler) handler.LoadOpenAd();
    }

    public void ShowOpenAd()
    {
        if (!isAd || SkipAd) return;
        Action<bool> shown = result =>
        {
            if (result) Analytics?.LogOpenAdStart();
        };
        foreach (var handler in adHandler) handler.ShowOpenAd(shown);
    }

    public bool IsOpenAdAvailable() => adHandler.Exists(handler => handler.IsOpenAdAvailable());

    public bool IsBannerLoaded() => adHandler.Exists(handler => handler.IsBannerLoaded());

    public void OnRewardStarted() => onAdStarted?.Invoke();

    public void OnRewardClosed() => onAdCompleted?.Invoke();

    static IWaitingPanels WaitingPanels => ServiceProviders.WaitingPanels;
}
