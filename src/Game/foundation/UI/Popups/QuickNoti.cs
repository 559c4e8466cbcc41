using Engine.Audio;
using Engine.UI;
using UI;

/// <summary>A short notice ("Not enough coins") that pops up with a sound and ends through its own animation.</summary>
public class QuickNoti : Panel
{
    public Label? messageText;
    public AudioClip? sfx;

    public void SetUp(string message)
    {
        InterfaceSound.PlayOneShot(sfx, 1f);
        if (messageText is not null) messageText.Text = message;
        Show();
    }

    public override void PostInit() { }
}
