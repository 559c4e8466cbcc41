using Engine.Audio;
using Engine.Rendering;
using Engine.UI;
using UI;

/// <summary>Announces a new item with its icon, under a caption chosen by the item's kind.</summary>
public sealed class ItemUnlockPanel : Panel
{
    public Image? backIconImg, iconImg;
    public AudioClip? unlockSFX;
    public Label? unlockText;

    public override void PostInit() { }

    /// <summary>The caption's text key for a kind of item ("Gun" gives "UnlockPanel/NewGunUnlock").</summary>
    public static string KeyOf(string type) => "UnlockPanel/New" + type + "Unlock";

    public void SetUp(Sprite icon, string type)
    {
        if (unlockText is not null) unlockText.Text = Localization.LocalizationHandler.GetText(KeyOf(type), unlockText);
        if (iconImg is not null) iconImg.Sprite = icon;
        if (backIconImg is not null) backIconImg.Sprite = icon;
        InterfaceSound.PlayOneShot(unlockSFX, 1f);
        Show();
    }
}
