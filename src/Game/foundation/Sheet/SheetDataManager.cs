namespace Sheet;

/// <summary>
/// Imports the run-time tables once per process: waits for the remote configuration, picks the table
/// packages, parses them and hands each table's rows to the import steps. A remote package that cannot be
/// unpacked, parsed or imported is logged and the delivered one is used instead, and <see cref="isReady"/>
/// always turns true, so start-up never waits for good.
/// </summary>
public partial class SheetDataManager : Component
{
    public static SheetDataManager Instance { get; private set; } = null!;

    /// <summary>The run-time tables; replaced by a filled copy during set-up.</summary>
    public GameDataConfigSO gameData = new();
    /// <summary>The package the remote configuration may have written newer texts into.</summary>
    public GameConfigPackageSO? updatePackage;
    /// <summary>The package delivered with the game.</summary>
    public GameConfigPackageSO? defaultUpdatePackage;
    /// <summary>Production lets remote tables take effect; the other environments use the delivered ones.</summary>
    public RuntimeEnvironment environment = RuntimeEnvironment.Production;
    /// <summary>Tells when the remote configuration has applied its values, or given up.</summary>
    public Func<bool> remoteConfigReady = static () => true;
    /// <summary>The import, in order: texts, enemy spawn data, power-up cards.</summary>
    public List<SheetImportStep> importSteps = [];
    public bool isReady;

    List<GSheetData[]?> sheetData = [];
    List<GSheetData[]?> deliveredData = [];
    bool[] remoteData = [];

    static SheetDataManager() => Statics.OnReset(() => Instance = null!);

    protected override void Start()
    {
        if (Instance is not null && Instance != this && !Instance.IsDestroyed)
        {
            Node.Destroy(Node);
            return;
        }
        Instance = this;
        Node.DontDestroyOnLoad(Node);
        SetUp().Forget();
    }

    async Task SetUp()
    {
        try
        {
            await Wait.Until(remoteConfigReady);
            ChoosePackages();
            gameData = gameData.Clone();
            InitData();
        }
        finally
        {
            isReady = true;
            sheetData = [];
            deliveredData = [];
        }
    }

    /// <summary>Fetches an address and gives the response body; nothing in the game calls it.</summary>
    public static async Task<string> GetData(string url)
    {
        using var client = new HttpClient { Timeout = TimeSpan.FromSeconds(400) };
        return await client.GetStringAsync(new Uri(url));
    }
}
