/*
 * Plays the reward sound, writes the amount behind the WinPanel.PLUS prefix and then shows the
 * panel; it credits no coins itself.
 */
using Engine.Audio;
using Engine.UI;
using UI;

/// <summary>A pop-up of coins received.</summary>
public sealed class CoinRewardPanel : Panel
{
    public Label? coinText;
    public AudioClip? rewardSFX;

    public override void PostInit() { }

    public void SetUp(int coins)
    {
        Sound.Controller.Instance?.PlayOneShot(rewardSFX, 1f);
        if (coinText is not null) coinText.Text = WinPanel.PLUS + coins;
        Show();
    }
}
