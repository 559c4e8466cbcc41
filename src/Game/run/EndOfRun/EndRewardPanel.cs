using Engine.Audio;
using Engine.Particles;
using Engine.UI;
using UI;

/// <summary>
/// The end-of-run reward: the run's coins count up, an aim runs over five multipliers, and one shot at the aimed
/// one multiplies the coins (for an advertisement, the first claim within the first five stages free). Every
/// exit pays the coins into the purse and reloads the main scene (after a win, once the chest room is gone). After a loss it sits at "LoseRewardPanel".
/// </summary>
public sealed partial class EndRewardPanel : Panel
{
    /// <summary>The template of the same screen after a loss.</summary>
    public const string LoseAddress = "LoseRewardPanel";

    /// <summary>Seconds between two steps of the aim, and from the shot to the claim.</summary>
    public const float AimStep = 0.6f, ShotToClaim = 0.75f;

    /// <summary>Stage indexes below this one may make their first claim for free.</summary>
    public const int FreeClaimStages = 5;

    public RectTransform[] targets = [];
    public RectTransform? aimRect;
    public RectTransform? coinRect, bonusCoinRect;
    public Label? totalCoinText, bonusCoinText;
    public Node? adBtn;
    public Node? freeObj, adObj;
    public ParticleSystem? coinConfettiPs, rewardPs, fillPS;
    public AudioClip? openSFX, shootSFX, rewardSFX, rewardSFX2, changeTargetSFX, winSFX;
    public bool isReady;
    public bool canProcess = true;
    public RunnerGameController? gameController;
    public CancellationTokenSource? cancellationToken;
    public int current;
    public float[] multiply = [1.5f, 2f, 3f, 2f, 1.5f];
    public bool isAd;

    static DataManagement.ProgressData Progress => DataManagement.DataManager.Instance.userData.progressData!;

    /// <summary>Whether the shot at this stage costs nothing.</summary>
    public static bool IsFreeClaim(bool firstClaimMade, int stage) => !firstClaimMade && stage < FreeClaimStages;

    /// <summary>The step of a count-up of the run's coins: a 65th of them, at least 1 (whole coins).</summary>
    public static int FillStep(float totalCoin)
    {
        var step = (int)(totalCoin / 65);
        return step < 2 ? 1 : step;
    }

    public async Task SetUp(RunnerGameController gameController)
    {
        Play(winSFX);
        Play(openSFX);
        this.gameController = gameController;
        var free = IsFreeClaim(Progress.firstEndRewardTrack, gameController.stage);
        freeObj?.SetActive(free);
        adObj?.SetActive(!free);
        Show();
        await CoinFill();
        isReady = true;
        current = Rng.Shared.Range(0, targets.Length);
        AimNext();
    }

    /// <summary>The aim moves on to the next target and shows what a shot there would give.</summary>
    public void AimNext()
    {
        if (targets.Length == 0) return;
        current = (current + 1) % targets.Length;
        if (aimRect is not null) aimRect.AnchoredPosition = targets[current].AnchoredPosition;
        Shake(targets[current], 0.2f, 1.5f, 1);
        Shake(aimRect, 0.2f, 1.5f, 2);
        Shake(bonusCoinRect, 0.2f, 1.5f, 1);
        if (bonusCoinText is not null) bonusCoinText.Text = string.Format("{0}", (int)(Total * multiply[current]));
        Play(changeTargetSFX);
        CallAfter(AimStep, AimNext);
    }

    public void Shoot()
    {
        if (isAd || !isReady) return;
        isAd = true;
        Play(shootSFX);
        CancelCalls();
        aimRect?.Node.GetComponentInChildren<ParticleSystem>()?.Play();
        Shake(aimRect, 0.2f, 10, 5);
        if (targets.Length > 0) Shake(targets[current], 0.2f, 5, 3);
        CallAfter(ShotToClaim, WatchAd);
    }

    public void WatchAd()
    {
        if (!canProcess || gameController is null) return;
        canProcess = false;
        if (!IsFreeClaim(Progress.firstEndRewardTrack, gameController.stage))
        {
            AD.Controller.Instance.ShowRewardedAd("EndGame", rewarded =>
            {
                if (rewarded) Reward().Forget();
                else canProcess = true;
            }, false);
            return;
        }
        Progress.firstEndRewardTrack = true;
        DataManagement.DataManager.Instance.Save();
        Reward().Forget();
    }

    public void Skip() => Leave(OpenHome);

    /// <summary>Leaves as <see cref="Skip"/> does, and opens the workshop over the next stage's train once it stands ready.</summary>
    public void UpgradeNow() => Leave(() => OpenWorkshop().Forget());

    static void OpenHome() => MainMenuPanel.Instance?.SetUp();

    static async Task OpenWorkshop()
    {
        OpenHome();
        if (MainMenuPanel.Instance is not { } home) return;
        // The home tutorial, when due, leads into the workshop itself: it is let start first, so it sees the
        // workshop open as it would after a press of the workshop button. A home screen gone meanwhile (a run
        // started from it, the scene left) ends the wait, so no later scene gets a workshop it did not ask for.
        await Wait.Until(() => !home.Exists() || !home.IsActiveAndEnabled
            || Game.Controller.Instance.gameController is RunnerGameController { isLevelInit: true } && !MainMenuPanel.TutorialDue());
        if (home.Exists() && home.IsActiveAndEnabled) home.ShowGunShop();
    }

    /// <summary>The back key leaves as Skip does; pressed while the coins still count, the screen stays and answers a later press.</summary>
    public override void OnBack()
    {
        Skip();
        if (canProcess) PanelManager.Instance?.OnPanelShown(this);
    }

    /// <summary>Pays the run's coins and hands the end of the run back to it, which reloads the main scene.</summary>
    void Leave(Action whenLoaded)
    {
        if (!canProcess || !isReady || gameController is null) return;
        canProcess = false;
        DataManagement.RewardHandler.ApplyReward((int)gameController.totalCoin);
        var run = gameController;
        Close();
        run.LeaveRun(whenLoaded).Forget();
    }

    public override void PostInit() { }

    float Total => gameController?.totalCoin ?? 0;

    void Shake(RectTransform? rect, float time, float power, float scale)
    {
        if (rect is not null) GameUtility.Shake(rect, time, power, scale, Token);
    }

    static void Play(AudioClip? clip) => Sound.Controller.Instance?.PlayOneShot(clip, 1f);

    CancellationToken Token => cancellationToken?.Token ?? CancellationToken.None;

    protected override void OnEnable() => cancellationToken = new CancellationTokenSource();

    protected override void OnDisable() => cancellationToken?.Cancel();

    protected override void OnDestroy()
    {
        cancellationToken?.Cancel();
        cancellationToken?.Dispose();
        cancellationToken = null;
    }
}
