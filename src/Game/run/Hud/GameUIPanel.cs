using DataManagement;
using Engine.UI;
using UI;
using UIHandler;

/// <summary>
/// The HUD over a run: coins with a flash that sums up fresh pick-ups, chest keys, the travel and enemy progress,
/// the boss bar, the pause button and the shooting hint. It stays in the main scene and is shown again at the
/// start of every track.
/// </summary>
public sealed partial class GameUIPanel : Panel
{
    public static GameUIPanel? Instance;

    public InputController.InputController? inputController;
    public Label? coinText, addCoinText, keyText;
    public ImageStateHandler? keyIcon;
    public RectTransform? coinHolder, addCoinHolder;
    public Node? bossBanner, warningBanner, winBanner, losebBanner;

    /// <summary>The shooting hint, shown and hidden by the run.</summary>
    public Node? shootTut;

    /// <summary>What the debug switch hides.</summary>
    public Node? mainPanel;

    public TravelProgressBar? travelProgressBar;
    public EnemyProgressBar? enemyProgressBar;
    public EnemyHealthBar? enemyHealthBar;
    public RunnerGameController? gameController;
    public int temp;
    public Routine? addCoutine;
    public Graphic[] graphics = [];
    public float shakeTimer2 = 0.15f, shakeTimer = 0.15f;
    public bool isShaking2, isShaking;

    static GameUIPanel() => Statics.OnReset(() => Instance = null);

    static Inventory Inventory => DataManager.Instance.userData.inventory!;

    public override void PostInit()
    {
        Instance = this;
        travelProgressBar?.Node.SetActive(false);
        enemyProgressBar?.Node.SetActive(false);
        enemyHealthBar?.Hide();
    }

    /// <summary>Prepares the HUD for a track of the run and shows it.</summary>
    public void SetUp(RunnerGameController controller)
    {
        StopAllRoutines();
        if (addCoinText is not null) addCoinText.Text = "";
        // Set up again as the train leaves a station, the count keeps the run's coins rather than dropping back to
        // the owned ones until the next pick-up.
        if (coinText is not null) coinText.Text = ((long)controller.totalCoin + Inventory.coin).ToString();
        gameController = controller;
        isShaking = isShaking2 = false;
        shakeTimer2 = shakeTimer = 0;
        inputController?.SetUp();
        graphics = addCoinHolder is null ? [] : [.. addCoinHolder.Node.GetComponentsInChildren<Graphic>()];
        UpdateKey(Inventory);
        Show();
    }

    /// <summary>The travel bar, on normal stages only.</summary>
    public void SetUpTravelProgressBar(RunnerGameController controller)
    {
        if (controller.levelData?.gameMode is not Game.GameMode.Normal || travelProgressBar is null) return;
        travelProgressBar.SetUp(controller.stage + 1, controller.totalTargetEnemy, controller.track, controller.levelConfigData.TotalTrack());
    }

    /// <summary>The pause, unless the shooting hint is up, the run is over or the HUD is hidden at a station.</summary>
    public void ShowSetting()
    {
        if (shootTut is { ActiveSelf: true } || gameController is { isFinished: true } || !Node.ActiveInHierarchy) return;
        PausePanel.Open();
    }

    public override void OnBack()
    {
        if (gameController is not { isFinished: true }) ShowSetting();
    }

    /// <summary>A boss hides the travel bar and brings up its own health bar.</summary>
    public void OnSpawn(Character character)
    {
        if (character.Node.Tag != "Boss") return;
        travelProgressBar?.Hide();
        enemyHealthBar?.SetUp(character);
    }

    public void ToggleUI()
    {
        if (Game.Controller.Instance.gameConfig.debugMode) mainPanel?.SetActive(!mainPanel.ActiveSelf);
    }

    public void ToggleBackGround()
    {
        if (Game.Controller.Instance.gameConfig.debugMode) BackGroundHandler.ToggleActiveState();
    }

    public Node? ActiveLoseBanner()
    {
        losebBanner?.SetActive(true);
        return losebBanner;
    }

    public void ActiveBossBanner() => bossBanner?.SetActive(true);

    public void ActiveWarningBanner() => warningBanner?.SetActive(true);

    /// <summary>A window that loses its focus mid-fight pauses the run, as the back key would.</summary>
    void OnFocusChanged(bool focused)
    {
        if (focused || gameController is not { isReady: true, isFinished: false } || AD.Controller.Instance.isBusy || Clock.TimeScale == 0f) return;
        ShowSetting();
    }

    protected override void OnEnable()
    {
        isShaking = isShaking2 = false;
        Device.FocusChanged -= OnFocusChanged;
        Device.FocusChanged += OnFocusChanged;
        if (Game.Controller.Instance?.gameController is RunnerGameController run)
        {
            run.onCoinCollected -= OnCoinCollected;
            run.onCoinCollected += OnCoinCollected;
            if (run.enemyGenerator is { } generator)
            {
                generator.onSpawn -= OnSpawn;
                generator.onSpawn += OnSpawn;
            }
        }
        if (DataManager.Instance.userData.inventory is { } inventory)
        {
            inventory.onUpdate -= UpdateKey;
            inventory.onUpdate += UpdateKey;
        }
        ResetCoin();
    }

    protected override void OnDisable()
    {
        CancelCalls();
        Unsubscribe();
        ResetCoin();
    }

    protected override void OnDestroy()
    {
        Unsubscribe();
        CancelCalls();
    }

    void Unsubscribe()
    {
        Device.FocusChanged -= OnFocusChanged;
        if (Game.Controller.Instance?.gameController is RunnerGameController run) run.onCoinCollected -= OnCoinCollected;
        if (gameController is not null)
        {
            gameController.onCoinCollected -= OnCoinCollected;
            if (gameController.enemyGenerator is { } generator) generator.onSpawn -= OnSpawn;
        }
        if (DataManager.Instance.userData.inventory is { } inventory) inventory.onUpdate -= UpdateKey;
    }
}
