using Booster;
using Engine.Audio;
using Engine.Particles;
using Engine.Rendering;

/// <summary>
/// The run controller of the main scene: it owns a run from the moment the scene starts until it is left. It
/// prepares the stage at the start station (scenery, train, mechanics, gunner and allies), starts the run and
/// scrolls the camera anchor along with the train; the stage flow and the end of the run live in partial files.
/// </summary>
public partial class RunnerGameController : Game.GameController
{
    public delegate void OnRevive();

    public OnRevive? onRevive;

    /// <summary>When not 0, the train's health in place of the data-driven value; the scene sets 0.</summary>
    public int trainHPTest = 10000;
    public List<Buff.BuffCardSO> currentBuffs = [];
    public List<PlayerController> players = [];
    public Train? train;
    public Collector? playerItemCollector;
    public Dictionary<string, WeaponBase>? weapons;

    /// <summary>The loaded figure template; loaded once per scene, released by the teardown.</summary>
    public Template? playerOP;
    public LevelBuilder? levelBuilder;
    /// <summary>The wave generator, made when the controller starts.</summary>
    public EnemyGenerator enemyGenerator = null!;

    /// <summary>The camera anchor: the camera follows it and the run scrolls it.</summary>
    public Node? camera;
    public Node? backGroundObj;
    public Game.LevelData? levelData;
    public EnemySpawn.LevelData levelConfigData = new();
    public int stage;
    public int track;
    public int reviveCount;
    public int totalTargetEnemy;
    public bool isBoosterSelected;
    public bool isFinished;
    public bool isLevelInit;
    public float totalCoin;
    public SpriteRenderer? backGroundFilter;
    public ParticleSystem? highSpeedWindPS;
    public CancellationTokenSource? cancellation;
    public List<Node> mechanics = [];
    public AudioSource? startAmbienceAudio;
    public Vector3 lastCavePos = new(2000, 0, 0);
    public bool isShootTut;
    public float emojiTime;
    public float allyHitSFXTime;
    public BoosterType booster = BoosterType.Gun;
    public int boosterId;
    public float moveVel;
    public Vector3 pos;
    public bool lastVisibleCheck;
    public float elapsedTime;
    public Engine.Text.WorldText? testTimeText;

    static Game.Controller Root => Game.Controller.Instance;

    static GameConfig Config => Root.gameConfig;

    static DataManagement.UserData User => DataManagement.DataManager.Instance.userData;

    protected override void OnEnable()
    {
        cancellation = new CancellationTokenSource();
        var inventory = User.inventory!;
        inventory.onChangeTrain -= OnTrainUpdate;
        inventory.onChangeTrain += OnTrainUpdate;
        inventory.onChangeWeapon -= OnSupportWeaponChange;
        inventory.onChangeWeapon += OnSupportWeaponChange;
        Device.PauseChanged += OnApplicationPause;
        Device.FocusChanged += OnApplicationFocus;
    }

    protected override void Start()
    {
        Root.OnGameLoaded(this);
        backGroundObj?.SetActive(Config.backGroundEnable);
        enemyGenerator = new EnemyGenerator();
    }

    protected override void OnDisable()
    {
        cancellation?.Cancel();
        RemoveDeviceHandlers();
    }

    protected override void OnDestroy()
    {
        CancellationExtensions.CancelAndDispose(ref cancellation);
        Destroy();
        RemoveDeviceHandlers();
    }

    /// <summary>The background tint of a stage index: it changes every five stages and the list repeats.</summary>
    public static int FilterIndex(int stage, int filters) => stage / 5 % filters;

    /// <summary>Tells the listeners that the train has been revived.</summary>
    public void RaiseRevive() => onRevive?.Invoke();

    void RemoveDeviceHandlers()
    {
        if (DataManagement.DataManager.Instance.userData?.inventory is { } inventory)
        {
            inventory.onChangeTrain -= OnTrainUpdate;
            inventory.onChangeWeapon -= OnSupportWeaponChange;
        }
        Device.PauseChanged -= OnApplicationPause;
        Device.FocusChanged -= OnApplicationFocus;
    }

    /// <summary>Sets up the stage at the start station; failures are logged and leave the curtain up.</summary>
    public async Task Initialize(int stage)
    {
        try
        {
            GameUtility.Log("INIT" + stage);
            if (camera is not null) camera.LocalPosition = Vector3.Zero;
            pos = Vector3.Zero;
            if (CameraController.Instance is { } cam)
            {
                cam.SetOffset(Config.startCameraOffset.Vector3());
                cam.SetSize(20f);
                cam.Follow(camera, true);
            }
            isLevelInit = false;
            var progress = User.progressData!;
            var (level, runStage) = Root.levelPack.Pick(stage, progress.currentBonusStage, Config.bonusStageConfig?.bonusStagePerLevel ?? 0);
            levelData = level;
            this.stage = runStage;
            await Wait.RealDelay(300);
            var filters = Config.filters2!;
            if (backGroundFilter is not null) backGroundFilter.Color = filters[FilterIndex(stage, filters.Length)].ToColor();
            await Clear();
            playerOP ??= await Assets.LoadAsync<Template>(PlayerAddress);
            if (weapons is null)
            {
                var loaded = await Assets.LoadAllAsync<WeaponBase>(GunLabel);
                var filed = new Dictionary<string, WeaponBase>();
                foreach (var weapon in loaded) filed.Add(weapon.Name, weapon);
                weapons = filed;
                Assets.Release(GunLabel);
            }
            ObjectSpawner.Instance?.Get(StationTemplate, station =>
            {
                station.LocalPosition = Vector3.Zero;
                station.SetActive(true);
            });
            GameUtility.Log("SET UP LEVEl ");
            await PrepareLevel(level);
        }
        catch (Exception e)
        {
            GameUtility.LogError(e);
        }
    }

    public const string PlayerAddress = "Player";
    public const string GunLabel = "Gun";
    public const string DefenceAttackAddress = "DefenceAttack";
    public const int MechanicTemplate = 28;
}
