using DataManagement;
using Engine.UI;
using TimeHandler;
using UI;

/// <summary>The broken ad chest's offer: three times its coins for an advertisement (the first one free), or the coins once.</summary>
public sealed class AdChestRewardPanel : Panel
{
    /// <summary>The multiplier of a watched advertisement.</summary>
    public const int AdMultiply = 3;

    public Image? iconImg, backImg;
    public Label? totalText;
    public Node? adObj;
    public bool adFree;
    public int total;
    public bool isProcessing;

    bool paid;

    public void SetUp(int coin)
    {
        total = coin;
        paid = isProcessing = false;
        if (totalText is not null) totalText.Text = "+" + total;
        adFree = DataManager.Instance.userData.progressData!.collectionCollectAdCount == 0;
        adObj?.SetActive(!adFree);
        Show();
        Game.GameController.onStageEnd -= Close;
        Game.GameController.onStageEnd += Close;
    }

    public void Collect()
    {
        if (isProcessing || paid) return;
        isProcessing = true;
        DataManager.Instance.userData.progressData!.collectionCollectAdCount++;
        DataManager.Instance.Save();
        AD.Controller.Instance.ShowRewardedAd("collectcollect", rewarded =>
        {
            if (rewarded) OnCollect(AdMultiply);
            else isProcessing = false;
        }, adFree);
    }

    /// <summary>Pays the chest once and closes.</summary>
    public void OnCollect(int multiply)
    {
        isProcessing = true;
        if (paid) return;
        paid = true;
        RewardHandler.ApplyReward(multiply * total);
        Close();
    }

    public void Skip()
    {
        if (!isProcessing) OnCollect(1);
    }

    /// <summary>The back key takes the coins once, as Skip does, even while an advertisement is awaited.</summary>
    public override void OnBack()
    {
        if (!paid) OnCollect(1);
    }

    public override void Deactive()
    {
        base.Deactive();
        TimeControl.SetBulletTime(1);
    }

    public override void PostInit() { }

    protected override void OnDisable() => Game.GameController.onStageEnd -= Close;

    protected override void OnDestroy() => Game.GameController.onStageEnd -= Close;
}
