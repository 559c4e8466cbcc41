using Engine.Text;
using Engine.UI;
using static Content.Kit.Widgets;
using Button = Content.Kit.Widgets.Button;

namespace Content.Home;

public static partial class HomeTemplate
{
    /// <summary>Text keys of the upgrade cards' ad button and the stand-in of their price caption.</summary>
    public const string FreeKey = "Upgrade/Free", PriceKey = "Upgrade/Price";

    const float CardWidth = 280, CardHeight = 320;

    /// <summary>The three upgrade cards along the bottom: attack, fire rate and health.</summary>
    static Node UpgradeCards()
    {
        var row = Ui.Row(16,
            Card(new AttackUpgradeButton { upgradeType = UpgradeType.Attack }, "home/icon_attack", "Upgrade/Attack", true),
            Card(new AttackSpeedUpgradeButton { upgradeType = UpgradeType.AttackSpeed }, "home/icon_firerate", "Upgrade/AttackSpeed", false),
            Card(new HealthPointUpgradeButton { upgradeType = UpgradeType.Health }, "home/icon_health", "Upgrade/Health", true));
        row.ChildAlignment = Anchor.Bottom;
        row.Node.At(Anchor.Bottom, -204, 24).Sized(3 * CardWidth + 2 * 16, CardHeight);
        return row.Node;
    }

    /// <summary>One card: the stat's icon and name, its next level and gain, and the pay or the advertisement button.</summary>
    static Node Card(UpgradeButton button, string icon, string nameKey, bool showsGain)
    {
        button.upgradeClip = Sound.HomeSounds.Clip(Sound.HomeSounds.Upgrade);
        button.levelText = HomeWidgets.Text(36, 130, 48, TextAlign.Right).At(Anchor.TopRight, -26, -26);
        if (showsGain) button.pointText = HomeWidgets.Text(44, 130, 54, TextAlign.Right).At(Anchor.TopRight, -26, -76);
        var pay = Button.Primary(PriceKey, button.Upgrade, "icon_coin", width: 236).At(Anchor.Bottom, 0, 22);
        button.priceText = HomeWidgets.CaptionOf(pay);
        // The video badge is the ad button's icon: a second one inside would leave the word no room.
        var ad = Button.Gold(FreeKey, button.Upgrade, video: true, width: 236).At(Anchor.Bottom, 0, 22);
        (button.coinBtn, button.adBtn) = (pay.Node, ad.Node);
        var card = Ui.Image(Sprite("home/upgrade_card"),
            Icon(icon, 104).At(Anchor.TopLeft, 22, -18),
            Label(nameKey, 250, 46, 36).At(Anchor.Top, 0, -126),
            button.levelText, pay, ad).Sized(CardWidth, CardHeight);
        if (button.pointText is not null) card.Add(button.pointText);
        card.Node.Name = button.GetType().Name;
        card.Node.AddComponent(button);
        return card.Node;
    }
}
