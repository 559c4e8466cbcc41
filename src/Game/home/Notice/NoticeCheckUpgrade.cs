/// <summary>Holds after a lost run, which calls for an upgrade.</summary>
public sealed class NoticeCheckUpgrade : INoticeHandler
{
    public bool CheckState() => Device.Preferences.GetInt(MainMenuPanel.LastResultKey, 0) == 2;
}
