using Engine.UI;
using static Content.Kit.Widgets;

namespace Content.SettingScreens;

/// <summary>The home screen's way into the settings (top right, beside the coins) and the offer's button (right edge).</summary>
public static class HomeCorner
{
    public const string OfferKey = "Offer/Button";

    public static Node SettingsButton(MainMenuPanel panel)
    {
        var button = IconButton("icon_gear", panel.ShowSetting, Kit.ButtonStyle.Secondary, 100);
        button.Node.Name = "SettingsButton";
        return button.Node.At(Anchor.TopRight, -56, -40);
    }

    /// <summary>The offer's gold button with its caption on a ribbon; shown while forced advertisements are on.</summary>
    public static Node OfferButton(MainMenuPanel panel)
    {
        var button = IconButton("items/no_ads", panel.ShowFirstPurchase, Kit.ButtonStyle.Gold, 132);
        button.Node.Name = "OfferButton";
        // The ribbon is wider than the button, so two words fit it at a readable size.
        var ribbon = Ui.Image(Sprite("run_ribbon"), Label(OfferKey, 210, 44, 30).Stretch(10, 6, 10, 4)).At(Anchor.Bottom, 0, -30).Sized(230, 56);
        ribbon.RaycastTarget = false;
        button.Node.Add(ribbon);
        panel.firstPurchaseBtn = Ui.Node("FirstPurchase", button.At(Anchor.Top)).At(Anchor.Right, -40, -150).Sized(150, 180);
        return panel.firstPurchaseBtn;
    }

    /// <summary>Dots on the workshop button and on the daily and collection buttons, when the page has them.</summary>
    public static void Dots(Node workshop, Node page)
    {
        NoticeDots.Add(workshop, NoticeIcon.NoticeType.CheckUpgradeAvailable);
        if (Button(page, "DailyButton") is { } daily) NoticeDots.Add(daily, NoticeIcon.NoticeType.CheckFreeReward);
        if (Button(page, "CollectionButton") is { } collection)
            NoticeDots.Add(collection, NoticeIcon.NoticeType.CheckCollectionGun | NoticeIcon.NoticeType.CheckCollectionMachineGun);
    }

    static Node? Button(Node under, string name)
    {
        if (under.Name == name) return under;
        foreach (var child in under.Children)
            if (Button(child, name) is { } found) return found;
        return null;
    }
}
