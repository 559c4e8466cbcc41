using Providers;

/// <summary>
/// Replaces the game's tuning with the remote configuration at start-up: the whole game configuration,
/// the level pack, the holiday theme and the texts of the two table packages. It fetches once the app
/// platform is usable, applies what it got and sets <see cref="isReady"/>, for which the table import waits.
/// A platform or a fetch that fails or does not answer within 5 s leaves the local data in place, and
/// <see cref="isReady"/> still turns true.
/// </summary>
public partial class RemoteConfigHandler : Component
{
    public const string GameConfigKey = "Data_GameConfig_V5";
    public const string ThemeKey = "Theme";
    public const string LevelPackKey = "Data_LevelPack_V2";
    public const string EnemySpawnKey = "Data_EnemySpawn_V2";
    public const string LocalizeKey = "Data_Localize";

    /// <summary>Real milliseconds that start-up waits for the platform, a fetch or an activation.</summary>
    public const int WaitLimitMs = 5000;

    /// <summary>The remote values were applied, or given up on; the local data is in place either way.</summary>
    public bool isReady;

    /// <summary>The game configuration of the game root.</summary>
    public IRemoteRecord gameConfig = new RemoteRecord<GameConfig>("game configuration",
        () => Game.Controller.Instance?.gameConfig,
        config =>
        {
            config.Name = Game.Controller.Instance.gameConfig.Name;
            // The collection is made from the gun catalogue, not sent.
            config.collectionData = Game.Controller.Instance.gameConfig.collectionData;
            Game.Controller.Instance.gameConfig = config;
        },
        GameConfig.FromJson,
        config => config.editMode);

    /// <summary>The level pack of the game root; bound by start-up.</summary>
    public IRemoteRecord? levelPack;

    /// <summary>The address of the table packages whose texts the remote ones replace.</summary>
    public string packageAddress = "DataPackage";

    bool started;

    public static RemoteConfigHandler? Instance { get; private set; }

    static RemoteConfigHandler() => Statics.OnReset(() => Instance = null);

    protected override void Start()
    {
        if (Instance is not null && Instance != this && !Instance.IsDestroyed)
        {
            Node.Destroy(Node);
            return;
        }
        Instance = this;
        Node.DontDestroyOnLoad(Node);
        FirebaseManager.onInit -= GetDataAndActive;
        FirebaseManager.onInit += GetDataAndActive;
        if (FirebaseManager.Instance is { isReady: true })
        {
            try { GetDataAndActive(); }
            catch (Exception e)
            {
                GameUtility.LogError(e.ToString());
                isReady = true;
            }
            return;
        }
        WaitForPlatform().Forget();
    }

    protected override void OnDestroy() => FirebaseManager.onInit -= GetDataAndActive;

    // The platform's check may fail, or never answer; start-up must not wait for it for good.
    async Task WaitForPlatform()
    {
        var giveUpAt = Clock.RealTime + WaitLimitMs / 1000.0;
        await Wait.Until(() => started || isReady || FirebaseManager.Instance is { isReady: true } or { isFailed: true }
            || Clock.RealTime >= giveUpAt);
        if (started || isReady) return;
        if (FirebaseManager.Instance is { isReady: true })
        {
            GetDataAndActive();
            return;
        }
        GameUtility.LogWarning("The app platform is not available, so the remote configuration is not fetched; the local data stays");
        Finish();
    }

    void GetDataAndActive()
    {
        if (started || isReady) return;
        started = true;
        FetchAndApply().Forget();
    }

    void Finish()
    {
        FirebaseManager.onInit -= GetDataAndActive;
        isReady = true;
    }
}
