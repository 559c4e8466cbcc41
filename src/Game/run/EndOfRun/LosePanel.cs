using Engine.Audio;
using Engine.UI;
using UI;

/// <summary>
/// The train is down for the first time: a revive for an advertisement while the count-down runs from 5, then the
/// way home and a quick visit to the workshop. It answers the run exactly once; the back key does not leave it.
/// </summary>
public sealed class LosePanel : Panel
{
    public static LosePanel? Instance;

    /// <summary>Opens the quick workshop with the action to run when it closes; set by the workshop.</summary>
    public static Action<Action>? openQuickWorkshop;

    public RunnerGameController? gameController;
    public AudioClip? loseSFX;

    /// <summary>The home and workshop choices, and the revive offer with its counter.</summary>
    public Node? contentPanel, revivePanel;

    /// <summary>The workshop button, shown when the game has a workshop to visit from here.</summary>
    public Node? upgradeButton;

    public Label? counterText;
    public int count = 5;
    public Action<bool>? onRevive;

    bool answered;

    static LosePanel() => Statics.OnReset(() =>
    {
        Instance = null;
        openQuickWorkshop = null;
    });

    public void SetUp(RunnerGameController gameController, Action<bool> onRevive)
    {
        this.onRevive = onRevive;
        Sound.Controller.Instance?.PlayOneShot(loseSFX, 1f);
        this.gameController = gameController;
        var offer = gameController.reviveCount == 0 && gameController.levelData?.gameMode is null or Game.GameMode.Normal;
        revivePanel?.SetActive(offer);
        contentPanel?.SetActive(!offer);
        upgradeButton?.SetActive(openQuickWorkshop is not null);
        AD.Controller.Instance.ShowBanner();
        CountDown();
        Show();
    }

    /// <summary>Shows the next number each real second, then the choices.</summary>
    public void CountDown()
    {
        if (count < 0)
        {
            revivePanel?.SetActive(false);
            contentPanel?.SetActive(true);
            return;
        }
        if (counterText is not null) counterText.Text = count.ToString();
        count--;
        // The run's slow motion is on: a delay of the time scale in game seconds is one real second.
        CallAfter(Clock.TimeScale, CountDown);
    }

    public void Revive()
    {
        if (answered) return;
        AD.Controller.Instance.ShowRewardedAd("losepanel", rewarded =>
        {
            if (rewarded) Answer(true);
        }, false);
    }

    public void Home() => Answer(false);

    /// <summary>The quick workshop visit; the run is lost when it closes.</summary>
    public void Upgrade()
    {
        if (answered || openQuickWorkshop is not { } open) return;
        answered = true;
        Close();
        var answer = onRevive;
        open(() => answer?.Invoke(false));
    }

    void Answer(bool revive)
    {
        if (answered) return;
        answered = true;
        Close();
        onRevive?.Invoke(revive);
    }

    /// <summary>The back key never leaves the run unanswered: the screen stays where it is.</summary>
    public override void OnBack()
    {
        if (!answered) PanelManager.Instance?.OnPanelShown(this);
    }

    public override void Deactive()
    {
        AD.Controller.Instance.HideBanner();
        CancelCalls();
        base.Deactive();
    }

    public override void PostInit()
    {
        Instance = this;
        overrideBack = true;
    }
}
