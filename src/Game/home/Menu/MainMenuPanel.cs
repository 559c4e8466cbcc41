using DataManagement;
using Engine.Audio;
using Engine.Particles;
using Engine.UI;
using UI;

/// <summary>
/// The home screen between runs, over the train waiting at the start station: the stage number, the coins, the
/// chapter rail and the way into the next run. One per load of the main scene.
/// </summary>
public sealed class MainMenuPanel : Panel
{
    /// <summary>Text key of the caption before the stage number.</summary>
    public const string LevelKey = "Common/Level";

    /// <summary>The stored result of the last run; 2 after a lost one.</summary>
    public const string LastResultKey = "LastResult";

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

    static MainMenuPanel() => Statics.OnReset(() => Instance = null);

    static UserData User => DataManager.Instance.userData;

    public override void PostInit() => Instance = this;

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
        upgradeTutObj?.SetActive(Device.Preferences.GetInt(LastResultKey, 0) == 2);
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
