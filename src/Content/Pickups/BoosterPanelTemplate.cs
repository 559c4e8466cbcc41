using Booster;
using Engine.UI;
using UI;
using UIHandler;
using static Content.Kit.Widgets;
using Button = Content.Kit.Widgets.Button;

namespace Content.Pickups;

/// <summary>
/// The pre-run booster choice: three booster tiles, each showing what it costs (free, coins or an advertisement),
/// and a skip button; plus the sprites of the boosters under their addresses.
/// </summary>
public static class BoosterPanelTemplate
{
    public const string Address = "Booster.BoosterSelectPanel";

    static readonly (string Address, string Art)[] Icons =
    [
        ("Icon0", "gun/icon_Gun_0_0"), ("Icon1", "gun/icon_Gun_1_0"), ("IconBooster", "ui/icon_star"),
        // Each booster of a kind has its own picture, so the tiles of one kind can be told apart.
        ("IconVehicle0", "ui/icon_train"), ("IconVehicle1", "train/icon_Train_1"),
        ("IconPower0", "cards/power_core"), ("IconPower1", "cards/cinder_core"), ("IconPower2", "cards/steam_storm"),
    ];

    public static void Register()
    {
        // Registered before anything is baked: the sprites fill in when the boot's bake reaches them, long before
        // the booster choice shows, so asking for them here must not bake each one on the spot.
        foreach (var (address, art) in Icons)
            Registry.Register(address, Engine.Assets.Art.Peek(art) ?? throw new KeyNotFoundException($"No art at address '{art}'"));
        Registry.Template(Address, Build);
    }

    static Node Build() => Dialog<BoosterSelectPanel>("Booster/Title", panel =>
    {
        panel.buttons = [Tile(panel), Tile(panel), Tile(panel)];
        panel.selectSFX = Engine.Audio.AudioSystem.Current.Get(Sound.CardSounds.Select);
        return
        [
            Row([.. panel.buttons.Select(b => (UiChild)b.Node)]),
            Row(Button.Secondary("Booster/Skip", panel.Skip, "icon_close")),
        ];
    }, width: 1100);

    static BoosterButton Tile(BoosterSelectPanel panel)
    {
        var glow = Ui.Image(Sprite("shine")).At(Anchor.Center, 0, 30).Sized(260, 260);
        glow.RaycastTarget = false;
        var icon = Icon("icon_star", 150).At(Anchor.Center, 0, 30);
        var title = Paragraph(null, 50, 38).At(Anchor.Top, 0, -20).Sized(260, 50);
        var price = Paragraph(null, 50, 36).At(Anchor.Bottom, 20, 24).Sized(200, 50);
        var video = Ui.Image(Sprite("badge_video")).At(Anchor.Bottom, -80, 24).Sized(76, 56);
        var coin = Icon("icon_coin", 56).At(Anchor.Bottom, -80, 24);
        var current = Icon("icon_check", 70).At(Anchor.TopRight, 16, 16);
        var tile = Ui.Image(Sprite("panel_inner"), glow, icon, title, price, video, coin, current).Sized(290, 340);
        var view = new BoosterButton
        {
            iconImg = icon,
            titleText = title,
            priceText = price,
            adObj = video.Node,
            coinObj = coin.Node,
            currentObj = current.Node,
            glowObj = glow.Node,
            glow = glow.RectTransform,
            icon = icon.RectTransform,
            onSelected = panel.OnButtonSelected,
        };
        var press = new ImageButtonAnimation { _transform = tile.RectTransform };
        press.onStartClick.AddListener(InterfaceSound.PlayClick);
        press.onClick.AddListener(view.OnSelect);
        var node = Ui.Blocker(tile).Node.Sized(290, 340);
        node.Name = "Booster";
        node.AddComponent(press);
        return node.AddComponent(view);
    }
}
