using DataManagement;
using Engine.UI;
using UI;
using static GameUtility.Pooling;

/// <summary>
/// The daily reward track: a row of cards collected in order, one advertisement each, starting again from the
/// first card on every new calendar day, with the time left until local midnight.
/// </summary>
public sealed class ComboRewardPanel : Panel
{
    /// <summary>Text key of the countdown's format: hours {0}, minutes {1}, seconds {2}.</summary>
    public const string ResetKey = "Collection/ResetText";

    /// <summary>The last stage index whose first visit is counted.</summary>
    public const int FirstVisitStages = 9;

    public PoolHandler? poolHandler;
    public Label? renewText;
    public string key = "";

    static UserData User => DataManager.Instance.userData;

    public void SetUp()
    {
        poolHandler!.Clear();
        var cards = Game.Controller.Instance.gameConfig.comboRewardData ?? [];
        var track = User.progressData!.comboRewardTrack;
        for (var i = 0; i < cards.Length; i++) ((ComboRewardCard)poolHandler.Get()).SetUp(i, track, cards[i], this);
        key = Localization.LocalizationHandler.GetText(ResetKey, null, "");
        CancelCalls();
        UpdateTime();
        Show();
        var progress = User.progressData;
        if (!progress.firstEnterFreeReward && progress.currentStage <= FirstVisitStages)
        {
            progress.firstEnterFreeReward = true;
            DataManager.Instance.Save();
            FirebaseAnalysticController.Instance?.LogEnterFreeReward();
        }
    }

    /// <summary>Redraws the countdown every second while the panel is up.</summary>
    public void UpdateTime()
    {
        var left = TimeToMidnight(Device.Now);
        if (renewText is not null) renewText.Text = string.Format(key, (int)left.TotalHours, left.Minutes, left.Seconds);
        CallAfter(1f, UpdateTime);
    }

    /// <summary>The time from a local moment to the next local midnight.</summary>
    public static TimeSpan TimeToMidnight(DateTime now) => now.Date.AddDays(1) - now;

    public override void Deactive()
    {
        base.Deactive();
        CancelCalls();
    }

    public override void PostInit() => poolHandler ??= Node.GetComponentInChildren<PoolHandler>();
}
