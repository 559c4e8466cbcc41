using UI;

/// <summary>Announces a special event; nothing opens it yet.</summary>
public class EventAnnouncePanel : Panel
{
    public void SetUp() => Show();

    public override void PostInit() { }
}
