/// <summary>Holds while a support gun of the collection is reached and its reward not claimed.</summary>
public sealed class NoticeCheckCollectNewSupportGun : INoticeHandler
{
    public bool CheckState() => NoticeAchievements.AnyWaiting(id => id.Contains("Gun") && !id.Contains("MachineGun"));
}
