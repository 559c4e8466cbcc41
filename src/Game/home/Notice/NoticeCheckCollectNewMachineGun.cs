/// <summary>Holds while a main gun of the collection is reached and its reward not claimed.</summary>
public sealed class NoticeCheckCollectNewMachineGun : INoticeHandler
{
    public bool CheckState() => NoticeAchievements.AnyWaiting(id => id.Contains("MachineGun"));
}
