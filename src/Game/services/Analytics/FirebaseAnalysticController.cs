using Providers;

/// <summary>
/// The game's one analytics sender. Game events are dropped (not queued) until the app platform is usable;
/// advertisement revenue is sent at once, to analytics and to the attribution service. Completed purchases
/// are reported with their catalog price.
/// </summary>
public partial class FirebaseAnalysticController : Component
{
    /// <summary>Analytics may be sent.</summary>
    public bool isReady;

    public static FirebaseAnalysticController? Instance { get; private set; }

    static FirebaseAnalysticController() => Statics.OnReset(() => Instance = null);

    static IAnalyticsService? Analytics => ServiceProviders.Analytics;

    protected override void Start()
    {
        if (Instance is not null && Instance != this && !Instance.IsDestroyed)
        {
            Node.Destroy(Node);
            return;
        }
        Instance = this;
        Node.DontDestroyOnLoad(Node);
        FirebaseManager.onInit -= Init;
        FirebaseManager.onInit += Init;
        if (FirebaseManager.Instance is { isReady: true }) Init();
    }

    protected override void OnDestroy()
    {
        FirebaseManager.onInit -= Init;
        IAP.Controller.onPurchased -= OnPurchased;
    }

    public void Init()
    {
        isReady = true;
        Analytics?.SetCollectionEnabled(true);
        IAP.Controller.onPurchased -= OnPurchased;
        IAP.Controller.onPurchased += OnPurchased;
    }

    /// <summary>An event without parameters. A failure reaches the caller.</summary>
    public void LogEvent(string eventName)
    {
        if (!isReady) return;
        if (Game.Controller.Instance?.gameConfig is { debugMode: true }) GameUtility.Log("Log event: " + eventName);
        Analytics?.LogEvent(eventName, []);
    }

    /// <summary>An event with parameters; a failure is logged.</summary>
    public void LogEvent(string eventName, params AnalyticsParameter[] parameters)
    {
        if (!isReady) return;
        Guarded(() => Analytics?.LogEvent(eventName, parameters));
    }

    public void LogEvent(string eventName, string parameterKey, string parameterValue) =>
        LogEvent(eventName, new AnalyticsParameter(parameterKey, parameterValue));

    /// <summary>Sends a parameterless event with a failure logged rather than passed on.</summary>
    void LogGuarded(string eventName)
    {
        if (!isReady) return;
        Guarded(() => Analytics?.LogEvent(eventName, []));
    }

    static void Guarded(Action send)
    {
        try { send(); }
        catch (Exception e) { GameUtility.LogError(e.ToString()); }
    }

    /// <summary>Does nothing; kept for the user properties the platform could take.</summary>
    public void SetProperties() { }
}
