/// <summary>Holds while a card of the daily reward track is still to collect.</summary>
public sealed class NoticeCheckCollectNewFreeGift : INoticeHandler
{
    public bool CheckState()
    {
        var track = DataManagement.DataManager.Instance.userData.progressData?.comboRewardTrack ?? 0;
        var cards = Game.Controller.Instance?.gameConfig.comboRewardData?.Length ?? 0;
        return track < cards;
    }
}
