using Engine.UI;
using UI;

/// <summary>
/// The hire stop's offer: one hand (free on early stages, after an interstitial later), up to three for a
/// rewarded video, or skip. Never more than the train has seats for; the back key is Skip.
/// </summary>
public sealed class MiniShopPanel : Panel
{
    public const string Placement = "MiniShop";

    public Action<int>? onAction;
    /// <summary>The spare seats the offer may fill.</summary>
    public int seats;
    public Node? threeButton;
    public Label? threeText;

    bool answered;

    static FirebaseAnalysticController? Analytics => FirebaseAnalysticController.Instance;

    /// <summary>How many the larger offer hires.</summary>
    public int ThreeCount => Math.Min(3, seats);

    public void SetUp(Action<int> onAction, int seats)
    {
        Analytics?.LogEvent("MiniShop_Start");
        this.onAction = onAction;
        this.seats = seats;
        answered = false;
        threeButton?.SetActive(ThreeCount > 1);
        if (threeText is not null)
            threeText.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, Localization.LocalizationHandler.GetText("MiniShop/HireMany"), ThreeCount);
        Show();
    }

    public void HireSingle()
    {
        if (answered || seats < 1) return;
        var run = Game.Controller.Instance.gameController as RunnerGameController;
        var adLevel = Game.Controller.Instance.gameConfig.adConfig?.adLevel ?? 4;
        if ((run?.stage ?? 0) + 1 < adLevel) FinishSingle();
        else AD.Controller.Instance.ShowInterstitial(FinishSingle);
    }

    void FinishSingle()
    {
        if (!Answer(1)) return;
        Close();
        Analytics?.LogEvent("MiniShop_Finish_1");
    }

    public void HireThree()
    {
        if (answered || ThreeCount < 2) return;
        AD.Controller.Instance.ShowRewardedAd(Placement, rewarded =>
        {
            if (!rewarded || !Answer(ThreeCount)) return;
            Close();
            Analytics?.LogEvent("MiniShop_Finish_3");
        });
    }

    public void Skip()
    {
        if (answered) return;
        Close();
        Answer(0);
    }

    public override void OnBack() => Skip();

    /// <summary>The stop hears one answer, the first.</summary>
    bool Answer(int count)
    {
        if (answered) return false;
        answered = true;
        onAction?.Invoke(count);
        return true;
    }

    /// <summary>However the panel goes, the run does not stay frozen behind it.</summary>
    public override void Deactive()
    {
        base.Deactive();
        if (!answered) Answer(0);
        TimeHandler.TimeControl.Continue();
    }

    public override void PostInit() { }
}
