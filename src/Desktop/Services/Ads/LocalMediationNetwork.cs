using AD;

namespace Desktop.Services;

/// <summary>
/// The mediation network on this machine: the banner, interstitial and rewarded video are the game's own
/// stand-ins, drawn by the view. It raises the adapters' notifications in the order a network does, counts
/// real time (so it works while the game is frozen) and reports each impression with no revenue.
/// </summary>
public sealed partial class LocalMediationNetwork(IStandInAdView view) : IMediationNetwork
{
    /// <summary>Real seconds a stand-in takes to load.</summary>
    public const double LoadSeconds = 0.5;

    /// <summary>Real seconds a rewarded clip runs before it earns its reward.</summary>
    public const double ClipSeconds = 5;

    /// <summary>
    /// Real seconds an earned clip stays, saying so, before it closes by itself: less than the facade's pause
    /// before it answers, so that the close (which sets the time scale) comes before the caller acts.
    /// </summary>
    public const double CloseAfterRewardSeconds = 0.3;

    static readonly AdError NothingLoaded = new(509, "No stand-in is loaded");

    bool initialized, initializing;
    readonly List<Action> untilStarted = [];
    StandInAd? showing;

    public event Action? InitializationCompleted;
    public event Action<ImpressionData>? ImpressionDataReady;

    public bool Paused { get; private set; }

    public void Init(string appKey)
    {
        if (initialized || initializing) return;
        initializing = true;
        Start().Forget();
    }

    async Task Start()
    {
        await Wait.NextFrame();
        initialized = true;
        Notify.Raise(InitializationCompleted);
        foreach (var request in untilStarted) request();
        untilStarted.Clear();
        LoadRewardedVideo();
    }

    // Like a network, it takes load requests made before it has started and carries them out once it has.
    void WhenStarted(Action request)
    {
        if (initialized) request();
        else untilStarted.Add(request);
    }

    public void SetAdaptersDebug(bool enabled) => Log.Info($"Stand-in advertisements: adapter debugging {(enabled ? "on" : "off")}");

    public void ValidateIntegration() => Log.Info("Stand-in advertisements: nothing to validate, everything is local");

    public void OnApplicationPause(bool paused) => Paused = paused;

    StandInAd Open(StandInKind kind, double seconds, Action closed)
    {
        var ad = new StandInAd(kind, PlayTips.Next(), Clock.RealTime + seconds);
        showing = ad;
        ad.Closed += () =>
        {
            view.Hide(ad);
            if (showing == ad) showing = null;
            closed();
        };
        view.Show(ad);
        return ad;
    }

    void Impression(string format) =>
        Notify.Raise(ImpressionDataReady, new ImpressionData("stand-in", "local", format, "Default", 0.0));

    static async Task AfterRealSeconds(double seconds, Action action)
    {
        await Wait.RealDelay((int)(seconds * 1000));
        action();
    }
}
