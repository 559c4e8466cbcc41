using DataManagement;
using Engine.Audio;
using Engine.Particles;
using Engine.UI;
using UI;

/// <summary>
/// The home screen between runs, over the train waiting at the start station: the stage number, the coins, the
/// chapter rail, the pages of the home area, the stat upgrades and the ways into the workshop, the shop and the next
/// run. It starts the home tutorial when its time has come. One per load of the main scene.
/// </summary>
public sealed class MainMenuPanel : Panel
{
    /// <summary>Text key of the caption before the stage number.</summary>
    public const string LevelKey = "Common/Level";

    /// <summary>The stored result of the last run; 2 after a lost one.</summary>
    public const string LastResultKey = "LastResult";

    /// <summary>Where the camera looks while the workshop is open, and how fast it gets there.</summary>
    public static readonly Vector3 WorkshopOffset = new(13, 5, -25);

    public const float WorkshopLerpRate = 0.05f;

    public static MainMenuPanel? Instance { get; private set; }

    public Label? levelText;
    public Node? firstPurchaseBtn;
    public Node? upgradeTutObj;
    public Node? workShopTut;
    public AudioClip? startClip;
    public Node? playerAnim;
    public ParticleSystem? startPs, upgradePs, confettiPs;
    public bool isStarted;
    public Vector3 defaultOffset;
    /// <summary>The page bar; the wearable shop is its first page.</summary>
    public ControlBar? controlBar;
    /// <summary>The page of the bar that holds the wearable shop.</summary>
    public int shopPage;

    static MainMenuPanel() => Statics.OnReset(() => Instance = null);

    static UserData User => DataManager.Instance.userData;

    /// <summary>Seconds after the main scene starts before a due remove-ads offer opens.</summary>
    public const float FirstPurchaseDelay = 1f;

    /// <summary>Home screens between two showings of the remove-ads offer, counted with the runs between them.</summary>
    public const int FirstPurchaseEvery = 3;

    /// <summary>Runs once per load of the main scene: the remove-ads offer is scheduled when it is due.</summary>
    public override void PostInit()
    {
        Instance = this;
        var root = Game.Controller.Instance;
        if (User.progressData!.currentStage < root.gameConfig.firstPurchaseLevel || !User.IsAd || root.playCount % FirstPurchaseEvery != 0) return;
        root.playCount++;
        offerPlayCount = root.playCount;
        CallAfter(FirstPurchaseDelay, OfferFirstPurchase);
    }

    /// <summary>The run count when the remove-ads offer was scheduled.</summary>
    int offerPlayCount;

    /// <summary>
    /// The scheduled offer, unless a run has started in the meantime (from here or from the workshop): opened over
    /// a run, it would hide the fight while the train drives on under it.
    /// </summary>
    void OfferFirstPurchase()
    {
        if (Game.Controller.Instance.playCount != offerPlayCount) return;
        ShowFirstPurchase();
    }

    public void ShowFirstPurchase() => PanelManager.Create<FirstPurchasePanel>(panel => panel.SetUp());

    public void ShowSetting() => PanelManager.Create<SettingPanel>(panel => panel.SetUp());

    public void ShowComboReward() => PanelManager.Create<ComboRewardPanel>(panel => panel.SetUp());

    public void ShowCollection() => PanelManager.Create<CollectionPanel>(panel => panel.SetUp());

    /// <summary>The stage caption: the level text, a blank and the shown stage with at least three digits.</summary>
    public static string LevelCaption(string label, int stage) => label + " " + GameUtility.GetId(stage + 1);

    /// <summary>Prepares and shows the home screen.</summary>
    public void SetUp()
    {
        Sound.Controller.Instance?.soundData?.PlayMenuTheme();
        if (levelText is not null)
            levelText.Text = LevelCaption(Localization.LocalizationHandler.GetText(LevelKey, levelText), User.progressData!.currentStage);
        firstPurchaseBtn?.SetActive(User.IsAd);
        Unsubscribe();
        User.onUpgrade += OnUpgrade;
        User.onUpdate += OnUpdate;
        Show();
        StartTutorialWhenDue();
        upgradeTutObj?.SetActive(Device.Preferences.GetInt(LastResultKey, 0) == 2);
    }

    /// <summary>Whether the home tutorial is to start on this home screen and has not started yet.</summary>
    public static bool TutorialDue()
    {
        var progress = User.progressData!;
        return progress.currentStage >= Game.Controller.Instance.gameConfig.homeTutLevelStart && progress.homeTut == HomeTutDataSO.NotStarted;
    }

    void StartTutorialWhenDue()
    {
        if (!TutorialDue()) return;
        Load().Forget();

        static async Task Load() => (await Assets.LoadAsync<HomeTutDataSO>(HomeTutDataSO.Address)).SetUp();
    }

    /// <summary>Bound to the shop button: the wearable shop's page, filled afresh.</summary>
    public void ShowShop()
    {
        if (controlBar is not null && shopPage < controlBar.screens.Length && controlBar.screens[shopPage] is WearableShopPanel shop)
        {
            if (controlBar.currentPage == shopPage) shop.SetUp();
            else controlBar.ChangePage(shopPage);
            return;
        }
        PanelManager.Create<WearableShopPanel>(panel => panel.SetUp());
    }

    /// <summary>Bound to the workshop button: the camera turns to the train and the workshop opens over it.</summary>
    public void ShowGunShop()
    {
        Close();
        upgradeTutObj?.SetActive(false);
        var camera = CameraController.Instance;
        if (defaultOffset.X == 0 && defaultOffset.Y == 0 && camera is not null) defaultOffset = camera.GetOffset();
        camera?.LerpOffset(WorkshopOffset, WorkshopLerpRate).Forget();
        var back = defaultOffset;
        PanelManager.Create<WorkshopPanel>(panel => panel.SetUp(() => CameraController.Instance?.LerpOffset(back, WorkshopLerpRate).Forget(), null));
    }

    /// <summary>Bound to the play button: the prepared run starts, once per visit.</summary>
    public void StartLevel()
    {
        if (isStarted) return;
        isStarted = true;
        CameraController.Instance?.ClearLerp();
        Close();
        Sound.Controller.Instance?.StopMusic();
        Game.Controller.Instance.StartLevel();
    }

    /// <summary>The headquarters mode, after the start sound; shares the one start of a visit with the run.</summary>
    public async Task StartHQ()
    {
        if (isStarted) return;
        isStarted = true;
        Close();
        Sound.Controller.Instance?.StopMusic();
        Sound.Controller.Instance?.PlayOneShot(startClip, 1f);
        await Wait.Delay(1500);
        Game.Controller.Instance.StartHQ();
    }

    /// <summary>The back key on the home screen asks whether to quit.</summary>
    public override void OnBack() => PanelManager.Create<QuitPanel>(panel => panel.SetUp());

    public void OnUpdate(UserData user) => firstPurchaseBtn?.SetActive(user.IsAd);

    public void OnUpgrade()
    {
        upgradePs?.Play();
        confettiPs?.Play();
    }

    void Unsubscribe()
    {
        if (DataManager.Instance?.userData is not { } user) return;
        user.onUpgrade -= OnUpgrade;
        user.onUpdate -= OnUpdate;
    }

    protected override void OnDisable() => Unsubscribe();

    protected override void OnDestroy() => Unsubscribe();
}
