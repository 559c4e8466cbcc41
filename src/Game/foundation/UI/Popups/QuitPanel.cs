using DataManagement;
using UI;

/// <summary>Asks before leaving the game; the player's data is saved as it opens.</summary>
public class QuitPanel : Panel
{
    public void SetUp()
    {
        DataManager.Instance.Save();
        Show();
    }

    /// <summary>Bound to the quit button.</summary>
    public void Quit() => Device.Quit();

    public override void PostInit() { }
}
