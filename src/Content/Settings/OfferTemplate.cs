using Content.Sound;
using Engine.Rendering;
using Engine.Text;
using Engine.UI;
using IAP;
using static Content.Kit.Widgets;
using Button = Content.Kit.Widgets.Button;

namespace Content.SettingScreens;

/// <summary>The first-purchase offer: what it gives on four tiles, the price and the one button that buys it.</summary>
public static class OfferTemplate
{
    static readonly Color Gold = Color.Hex("#ffe680");

    public static Node Build() => Dialog<FirstPurchasePanel>("Offer/Title", panel =>
    {
        panel.openSFX = FlowSounds.Clip(SettingsSounds.OfferOpen);
        var price = Ui.Label("", TextStyle.Default with { Size = 56, Color = Gold, OutlineWidth = 5 }, MinTextSize).Height(70);
        var buy = Button.Gold("Offer/Buy", null, "icon_shop", width: 420);
        var seller = buy.Node.AddComponent(new PurchaseButton
        {
            productId = RemoveAdsReward.ProductId,
            onPurchaseComplete = panel.OnPurchaseCompleted,
            onPurchaseFailed = panel.OnPurchaseFailed,
            priceText = text => price.Text = text,
        });
        buy.onClick.AddListener(seller.PurchaseProduct);
        var tiles = Ui.Row(24);
        tiles.ChildAlignment = Anchor.Center;
        foreach (var reward in RemoveAdsReward.OfferRewards()) tiles.Node.Add(Tile(reward));
        tiles.Node.Height(270);
        return
        [
            Paragraph("Offer/Message", 110),
            tiles,
            price,
            Row(buy),
        ];
    }, width: 1240, closeButton: true);

    /// <summary>One reward: its picture on a glow and its caption.</summary>
    static Node Tile(ItemData.Item reward)
    {
        var icon = Ui.Image(IconOf(reward.icon), ImageType.Simple).At(Anchor.Center, 0, 24).Sized(170, 170);
        icon.PreserveAspect = true;
        // A gun's name with its level takes two lines in longer languages.
        var caption = Ui.Label("", TextStyle.Default with { Size = 34, OutlineWidth = 4 }, MinTextSize).At(Anchor.Bottom, 0, 8).Sized(244, 72);
        caption.Wrap = true;
        caption.Text = ItemData.ItemTitles.Of(reward.title, caption);
        var shine = Ui.Image(Sprite("shine"), ImageType.Simple).At(Anchor.Center, 0, 24).Sized(230, 230);
        shine.Color = Color.White.WithAlpha(0.55f);
        shine.RaycastTarget = false;
        return Ui.Image(Sprite("panel_inner"), shine, icon, caption).Sized(262, 270).Node;
    }

    /// <summary>A reward's picture by its address, or the gift where the art has none.</summary>
    public static Sprite IconOf(string address) => Engine.Assets.Art.Contains(address) ? Engine.Assets.Art.Get(address) : Sprite("icon_gift");
}
