using Engine.Audio;
using Engine.UI;
using UI;

/// <summary>The pop-up of a received item: its icon and amount, with a reward sound.</summary>
public sealed class ItemRewardPanel : Panel
{
    public AudioClip? rewardSFX;
    public Image? iconImg;
    public Label? amountText;

    public void SetUp(ItemData.Item item)
    {
        item.GetIcon(sprite =>
        {
            if (iconImg is not null) iconImg.Sprite = sprite;
        });
        if (amountText is not null) amountText.Text = ItemData.ItemTitles.Of(item.title, amountText);
        Sound.Controller.Instance?.PlayOneShot(rewardSFX, 1f);
        Show();
    }

    public override void PostInit() { }
}
