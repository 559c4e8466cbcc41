using DataManagement;
using TimeHandler;
using UI;

/// <summary>The magnet pick-up's offer: take the magnet for an advertisement (the first one free) or skip it. Time stands still meanwhile; the run hears one answer.</summary>
public sealed class MagnetCollectPanel : Panel
{
    public bool isProcessing;
    public Action<bool>? onAction;
    public Node? adObj;
    public bool adFree;

    bool answered;

    public void SetUp(Action<bool> onAction)
    {
        TimeControl.Freeze();
        this.onAction = onAction;
        answered = isProcessing = false;
        adFree = DataManager.Instance.userData.progressData!.magnetAdTrack == 0;
        adObj?.SetActive(!adFree);
        Show();
    }

    public void Collect()
    {
        if (isProcessing || answered) return;
        isProcessing = true;
        DataManager.Instance.userData.progressData!.magnetAdTrack++;
        DataManager.Instance.Save();
        AD.Controller.Instance.ShowRewardedAd("admagnet", rewarded =>
        {
            if (rewarded) OnCollect();
            else isProcessing = false;
        }, adFree);
    }

    public void OnCollect()
    {
        isProcessing = true;
        if (Answer(true)) Close();
    }

    public void Skip()
    {
        if (isProcessing) return;
        if (Answer(false)) Close();
    }

    /// <summary>The back key is a no, even while a collect waits for its advertisement.</summary>
    public override void OnBack()
    {
        Answer(false);
        if (!overrideBack) Close();
    }

    /// <summary>Gives the run its answer, the first time only; a late advertisement after a no changes nothing.</summary>
    bool Answer(bool collect)
    {
        if (answered) return false;
        answered = true;
        onAction?.Invoke(collect);
        return true;
    }

    public override void Deactive()
    {
        base.Deactive();
        TimeControl.SetBulletTime(1);
    }

    public override void PostInit() { }
}
