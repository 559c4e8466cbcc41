using Engine.Audio;
using Engine.Rendering;
using Engine.UI;
using UI;

/// <summary>The pop-up that introduces a gun reaching the train for the first time, beside the gun it came from.</summary>
public sealed class GunIntroPanel : Panel
{
    public Image[] icons = [];
    public Image[] newIcons = [];
    public Label? titleText;
    public AudioClip? sfx;

    public void SetUp(Sprite gunSprite, Sprite newGunSprite, string text)
    {
        foreach (var image in icons) image.Sprite = gunSprite;
        foreach (var image in newIcons) image.Sprite = newGunSprite;
        if (titleText is not null) titleText.Text = text;
        InterfaceSound.PlayOneShot(sfx, 1f);
        Show();
    }

    public override void PostInit() { }
}
