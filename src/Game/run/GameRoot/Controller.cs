using Achievement;
using MergeCore;

namespace Game;

/// <summary>
/// The game root: the one scene object that outlives every scene load. It holds the configuration assets,
/// counts the runs started and knows the run controller of the current main scene. The first root stays;
/// a later one that arrives with a scene removes itself.
/// </summary>
public class Controller : Component
{
    public static Controller Instance { get; private set; } = null!;

    public GameConfig gameConfig = new();
    public AchievementHandlerDataSO achievementHandler = new();
    public ItemData.ItemDictionarySO itemData = new();
    public MergeGunDataSO gunDictionary = new();
    public LevelPackData levelPack = new();

    /// <summary>The run controller of the current main scene, or null between scenes.</summary>
    public GameController? gameController;

    /// <summary>Runs started since launch; never saved.</summary>
    public int playCount;

    static Controller() => Statics.OnReset(() => Instance = null!);

    protected override void Awake()
    {
        if (Instance is not null && Instance != this && !Instance.IsDestroyed)
        {
            Node.Destroy(Node);
            return;
        }
        Instance = this;
        Node.DontDestroyOnLoad(Node);
    }

    /// <summary>A run controller that has started registers itself here and prepares the saved stage.</summary>
    public void OnGameLoaded(GameController controller)
    {
        gameController = controller;
        if (controller.GetType() == typeof(RunnerGameController))
            ((RunnerGameController)controller).Initialize(DataManagement.DataManager.Instance.userData.progressData!.currentStage).Forget();
    }

    /// <summary>Starts the prepared run of the main scene.</summary>
    public void StartLevel()
    {
        Instance.playCount++;
        ((RunnerGameController)gameController!).StartGame();
    }

    /// <summary>Loads the headquarters scene behind the curtain; nothing in the game leads there.</summary>
    public void StartHQ() => LevelLoading.Instance!.Active(4, static () => { }, null, true);
}
