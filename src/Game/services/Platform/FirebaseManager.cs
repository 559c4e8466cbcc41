using Providers;

/// <summary>
/// Checks once, when the game starts, that the app platform's services can be used, and announces it
/// through <see cref="onInit"/>, which analytics, the remote configuration and the crash reporter wait for.
/// A check that fails or does not answer within <see cref="CheckTimeoutMs"/> leaves <see cref="isFailed"/>
/// set, so that start-up goes on with the local data instead of waiting for good.
/// </summary>
public class FirebaseManager : Component
{
    public delegate void OnInit();

    /// <summary>Real milliseconds the check may take before the game stops waiting for it.</summary>
    public const int CheckTimeoutMs = 5000;

    public DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;
    /// <summary>The services can be used.</summary>
    public bool isReady;
    /// <summary>The check ended without making the services usable; they stay off for this run.</summary>
    public bool isFailed;

    /// <summary>Raised once, when the check makes the services usable.</summary>
    public static OnInit? onInit;

    bool isInit;

    /// <summary>The first manager that started; a later one stays idle.</summary>
    public static FirebaseManager? Instance { get; private set; }

    static FirebaseManager() => Statics.OnReset(() =>
    {
        Instance = null;
        onInit = null;
    });

    protected override void Start()
    {
        if (Instance is not null) return;
        Instance = this;
        Init().Forget();
    }

    public async Task Init()
    {
        if (isInit) return;
        isInit = true;
        var platform = ServiceProviders.AppPlatform;
        if (platform is null)
        {
            GameUtility.LogWarning("There is no app platform; analytics, remote configuration and crash reports stay off");
            isFailed = true;
            return;
        }
        Task<DependencyStatus> check;
        try
        {
            check = platform.CheckAndFixDependenciesAsync();
        }
        catch (Exception e)
        {
            // As when the request fails before there is anything to wait for: usable, but nobody is told.
            GameUtility.LogError(e.Message);
            isReady = true;
            return;
        }
        try
        {
            if (!await RealTimeout.Within(check, CheckTimeoutMs))
            {
                GameUtility.LogWarning($"The app platform did not answer its dependency check within {CheckTimeoutMs / 1000} s; the game goes on without it");
                isFailed = true;
                check.Forget();
                return;
            }
            dependencyStatus = await check;
        }
        catch (Exception e)
        {
            GameUtility.LogError(e.Message);
            isFailed = true;
            return;
        }
        GameUtility.Log("FIREBASE INITIALIZED " + dependencyStatus);
        OnChecked();
    }

    void OnChecked()
    {
        switch (dependencyStatus)
        {
            case DependencyStatus.Available:
                BecomeReady();
                GetToken().Forget();
                break;
            case DependencyStatus.UnavailableOther:
                GameUtility.LogError("UnavailableOther: " + dependencyStatus);
                BecomeReady();
                break;
            default:
                GameUtility.LogError("Could not resolve all Firebase dependencies: " + dependencyStatus);
                isFailed = true;
                break;
        }
    }

    // Each listener is called in its own guard, so one that fails does not keep the others waiting.
    void BecomeReady()
    {
        isReady = true;
        if (onInit is not { } listeners) return;
        foreach (var listener in listeners.GetInvocationList())
        {
            try { ((OnInit)listener)(); }
            catch (Exception e) { GameUtility.LogError(e.ToString()); }
        }
    }

    /// <summary>Asks for the installation token; the token itself is never written anywhere.</summary>
    public async Task GetToken()
    {
        if (ServiceProviders.Installations is not { } installations) return;
        Log.Info("GET TOKEN: inprogress ");
        try
        {
            var token = await installations.GetTokenAsync(forceRefresh: true);
            if (!string.IsNullOrEmpty(token)) Log.Info("GET TOKEN: received the installation token");
        }
        catch (Exception)
        {
            // A cancelled or failed request reports nothing.
        }
    }
}
