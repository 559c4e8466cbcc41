using DataManagement;
using Engine.Audio;
using Engine.UI;
using Localization;
using UI;

/// <summary>
/// The screen of a won run: the stage, the run's coins counted up and paid at once, a rewarded bonus, and the
/// ways on (the next run, home, the wearable shop).
/// </summary>
public sealed class WinPanel : Panel
{
    public const string PLUS = "+";

    public static WinPanel? Instance { get; private set; }

    public Label? stageText, coinText, bonusCoinText;
    public Node? adBtn, shopTut, shopHandTut, continueBtn, buttons;
    public int totalCoin;
    /// <summary>The run's stage index; -1 for a run without a stage number.</summary>
    public int stage;
    public int bonusCoin;
    public AudioClip? winSFX;
    public UnlockProgressBar? unlockProgressBar;
    public WarGameSelectPanel? gameModeSelection;
    public RunnerGameController? gameController;
    public bool canProcess;
    CancellationTokenSource? cancel;
    double lastCoinSound = double.NegativeInfinity;

    static WinPanel() => Statics.OnReset(() => Instance = null);

    static GameConfig Config => Game.Controller.Instance.gameConfig;

    public override void PostInit() => Instance = this;

    public void SetUp(RunnerGameController gameController) => SetUpWith(gameController, gameController.stage, gameController.totalCoin);

    /// <summary>The screen for a run's stage index and coins.</summary>
    public void SetUpWith(RunnerGameController? gameController, int stage, float coins)
    {
        canProcess = false;
        Sound.Controller.Instance?.PlayOneShot(winSFX, 1f);
        this.gameController = gameController;
        this.stage = stage;
        totalCoin = (int)coins;
        coinText?.Node.SetActive(true);
        if (stageText is not null)
            stageText.Text = stage == -1 ? "" : string.Format(LocalizationHandler.GetText("WinPanel/Stage", stageText, ""), GameUtility.GetId(stage + 1));
        AddCoin(totalCoin).Forget();
        RewardHandler.ApplyReward(totalCoin);
        Show();
        buttons?.SetActive(false);
        continueBtn?.SetActive(false);
        canProcess = true;
        var shop = stage != -1 && stage + 1 >= Config.shopTutLevel;
        buttons?.SetActive(shop);
        continueBtn?.SetActive(!shop);
    }

    /// <summary>Counts the coin text up to the total in about fifty steps, with coin sounds.</summary>
    public async Task AddCoin(int total)
    {
        cancel?.Cancel();
        cancel = new CancellationTokenSource();
        var token = cancel.Token;
        if (coinText is not null) coinText.Text = PLUS + 0;
        try
        {
            await Wait.Delay(500, token);
            var step = Math.Max(1, total / 50);
            var shown = 0;
            while (shown < total)
            {
                shown = Math.Min(shown + step, total);
                if (coinText is not null)
                {
                    coinText.Text = PLUS + shown;
                    GameUtility.Shake(coinText.RectTransform, 0.1f, 1, 1);
                }
                if (Clock.Time - lastCoinSound > 0.15)
                {
                    lastCoinSound = Clock.Time;
                    Sound.Controller.Instance?.PlayOneShot(Sound.Controller.Instance.soundData?.GetCoinSFX(), 1f);
                }
                await Wait.NextPhysicsStep(token);
            }
        }
        catch (OperationCanceledException) { }
    }

    /// <summary>Bound to the bonus button: a rewarded advertisement pays the bonus on top.</summary>
    public void ClaimGift()
    {
        if (!canProcess) return;
        AD.Controller.Instance.ShowRewardedAd("losepanel", rewarded =>
        {
            if (!rewarded) return;
            RewardHandler.ApplyReward(bonusCoin);
            AddCoin(totalCoin + bonusCoin).Forget();
            DataManager.Instance.Save();
        });
    }

    /// <summary>Bound to the continue button: the next run behind the curtain, once.</summary>
    public void Continue()
    {
        if (!canProcess) return;
        canProcess = false;
        var s = stage + 1;
        if (AsksInterstitial(s, Config.adConfig ?? new GameConfig.AdConfig())) AD.Controller.Instance.ShowInterstitial(null);
        var run = gameController;
        var progress = DataManager.Instance.userData.progressData!;
        if (s < Config.homeTutLevelStart || progress.homeTut != 0)
            LevelLoading.Instance?.Active(() =>
            {
                if (run is not null) run.Initialize(progress.currentStage).Forget();
            });
        else LevelLoading.Instance?.Active(2, () => run?.Destroy(), () => MainMenuPanel.Instance?.SetUp(), false);
        Close();
    }

    /// <summary>Whether going on after the stage numbered s asks for an interstitial.</summary>
    public static bool AsksInterstitial(int s, GameConfig.AdConfig ads) =>
        s >= ads.adLevel && (InRange(s, ads.adLevelWinFrom, ads.adLevelWinTo) || InRange(s, ads.adLevelWinLoseFrom, ads.adLevelWinLoseTo));

    static bool InRange(int s, int from, int to) => s >= from && s <= to;

    /// <summary>Bound to the home button: the main scene again and the home screen, once.</summary>
    public void Home()
    {
        if (!canProcess) return;
        // A second press would reload the scene and destroy the run a second time.
        canProcess = false;
        var run = gameController;
        LevelLoading.Instance?.Active(2, () => run?.Destroy(), () => MainMenuPanel.Instance?.SetUp(), false);
    }

    /// <summary>Bound to the shop button.</summary>
    public void ShowShop()
    {
        shopHandTut?.SetActive(false);
        shopTut?.SetActive(false);
        PanelManager.Create<WearableShopPanel>(panel => panel.SetUp());
    }

    protected override void OnDisable() => cancel?.Cancel();
}
