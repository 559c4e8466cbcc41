using Engine.Audio;
using Engine.Rendering;
using Engine.UI;
using UI;

/// <summary>A short pop-up that shows a newly unlocked item's icon with a sound.</summary>
public sealed class ItemPanel : Panel
{
    public Image? backIconImg, iconImg;
    public AudioClip? unlockSFX;

    public void SetUp(Sprite icon, string type)
    {
        if (backIconImg is not null) backIconImg.Sprite = icon;
        if (iconImg is not null) iconImg.Sprite = icon;
        Sound.Controller.Instance?.PlayOneShot(unlockSFX, 1f);
        Show();
    }

    public override void PostInit() { }
}
