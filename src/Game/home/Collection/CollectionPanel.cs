using DataManagement;
using Engine.UI;
using UI;
using UIHandler;
using static GameUtility.Pooling;

/// <summary>
/// The gun collection on two pages, main guns and support guns: every gun a merge can make has a row, locked
/// until first merged, then claimable once for coins (twice as many after an advertisement).
/// </summary>
public sealed class CollectionPanel : Panel
{
    /// <summary>The last stage index whose first visit is counted.</summary>
    public const int FirstVisitStages = 9;

    /// <summary>Speed and delay of the scroll to the first claimable row.</summary>
    public const float FocusSpeed = 0.5f, FocusDelay = 0.25f;

    public PoolHandler? poolHandler;
    public ImageStateHandler[] buttons = [];
    public ScrollView? scrollRect;
    /// <summary>The first claimable row found since the panel was made; the view scrolls to it.</summary>
    public CollectionRow? selected;

    static UserData User => DataManager.Instance.userData;

    public void SetUp()
    {
        SetPage(0);
        Show();
        Focus();
        var progress = User.progressData!;
        if (!progress.firstEnterCollection && progress.currentStage <= FirstVisitStages)
        {
            progress.firstEnterCollection = true;
            DataManager.Instance.Save();
            FirebaseAnalysticController.Instance?.LogEnterCollection();
        }
    }

    /// <summary>Shows one page (0 main guns, 1 support guns): its own rows only, in list order.</summary>
    public void SetPage(int category)
    {
        for (var i = 0; i < buttons.Length; i++)
            buttons[i].SetState(i == category ? StateHandler.StatusState.Current : StateHandler.StatusState.Lock);
        poolHandler!.Clear();
        var entries = Game.Controller.Instance.gameConfig.collectionData?.collectionDatas ?? [];
        var achievements = User.achievementData!;
        foreach (var entry in entries)
        {
            if ((int)entry.category != category) continue;
            var row = (CollectionRow)poolHandler.Get();
            row.SetUp(entry);
            if (selected is null && achievements.GetAchievement(entry.id!) is { isFinished: true, isClaimed: false }) selected = row;
        }
        // Rows the page does not use would still show the page before.
        foreach (var idle in poolHandler.pool) idle.Node.SetActive(false);
        if (selected is not null && Node.ActiveInHierarchy) Focus();
    }

    void Focus()
    {
        if (selected is null || scrollRect is null || selected.Node.Rect() is not { } rect) return;
        StartRoutine(ScrollViewFocusFunctions.FocusOnItemCoroutine(scrollRect, rect, FocusSpeed, FocusDelay));
    }

    public override void PostInit() => poolHandler ??= Node.GetComponentInChildren<PoolHandler>();
}
