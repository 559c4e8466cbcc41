using DataManagement;
using Engine.UI;
using UI;
using UIHandler;
using static GameUtility.Pooling;

/// <summary>One gun of the collection: a silhouette while locked, then its coins to claim once.</summary>
public sealed class CollectionRow : PoolComponent
{
    public Image? iconImg;
    public Label? rewardText;
    public Node? collectBtn;
    public Node? claimObj;
    public Node? effectObj;
    public Node? collectDoubleBtn;
    public Node? lockObj;
    public CollectionData? collectionData;
    public bool isProcessing;

    /// <summary>The reward's text; the row draws the coin beside it.</summary>
    public const string RewardFormat = "+{0}";

    static UserData User => DataManager.Instance.userData;

    DataManagement.Achievement Record => User.achievementData!.GetAchievement(collectionData!.id!);

    public void SetUp(CollectionData collectionData)
    {
        this.collectionData = collectionData;
        collectionData.GetIcon(sprite =>
        {
            if (iconImg.Exists() && this.collectionData == collectionData) iconImg!.Sprite = sprite;
        });
        if (rewardText is not null) rewardText.Text = string.Format(RewardFormat, collectionData.coin);
        UpdateView();
        isProcessing = false;
        Node.SetActive(true);
    }

    void UpdateView()
    {
        var record = Record;
        var claimable = record.isFinished && !record.isClaimed;
        iconImg?.GetComponent<ImageStateHandler>()?.SetState(record.isFinished ? StateHandler.StatusState.Unlock : StateHandler.StatusState.Lock);
        claimObj?.SetActive(record.isFinished && record.isClaimed);
        collectDoubleBtn?.GetComponentInChildren<ImageStateHandler>()?.SetState(claimable ? StateHandler.StatusState.Current : StateHandler.StatusState.Lock);
        collectBtn?.SetActive(claimable);
        effectObj?.SetActive(claimable);
        lockObj?.SetActive(!record.isFinished);
    }

    /// <summary>Claims the row's coins times the factor: once, and only once its gun has been merged.</summary>
    public void Collect(int multiply)
    {
        var record = Record;
        if (record.isClaimed || !record.isFinished) return;
        record.isClaimed = true;
        claimObj?.SetActive(true);
        collectDoubleBtn?.GetComponentInChildren<ImageStateHandler>()?.SetState(StateHandler.StatusState.Lock);
        effectObj?.SetActive(false);
        // The claimed mark takes the claim button's place in the row, so the button goes at once rather than at
        // the next showing of the page.
        collectBtn?.SetActive(false);
        var amount = multiply * collectionData!.coin;
        RewardHandler.ApplyReward(amount);
        var shown = new ItemData.Item { icon = "coinpack", title = "x" + GameUtility.MinimizePrice(amount), total = amount, id = "", category = ItemData.Category.Coin };
        PanelManager.Create<ItemRewardPanel>(panel => panel.SetUp(shown));
        NoticeIcon.RecheckState();
    }

    /// <summary>The double-reward button: twice the coins after an advertisement; a locked or claimed row asks for none.</summary>
    public void CollectDouble()
    {
        if (isProcessing || Record is not { isFinished: true, isClaimed: false }) return;
        isProcessing = true;
        AD.Controller.Instance.ShowRewardedAd("collection", rewarded =>
        {
            if (rewarded) Collect(2);
            else isProcessing = false;
        });
    }
}
