/*
 * Builds the node trees of the win dialog, the coin pop-up and the progress bar that the win
 * dialog embeds. Each dialog callback receives its panel, stores in the panel's fields the widgets
 * it will drive, wires the buttons to its methods and returns the rows to show. `SettingsContent`
 * registers `Win` and `CoinReward` as templates, while `UnlockBar` returns a component already
 * attached to its own plate.
 */
using Content.RunPanels;
using Content.Sound;
using Engine.Text;
using Engine.UI;
using static Content.Kit.Widgets;
using Button = Content.Kit.Widgets.Button;

namespace Content.SettingScreens;

/// <summary>The win screen, the coin pop-up and the bar towards the next feature.</summary>
public static class ResultTemplates
{
    /// <summary>The bonus a video adds on the win screen.</summary>
    public const int WinBonus = 200;

    public static Node Win() => Dialog<WinPanel>("WinPanel/Title", panel =>
    {
        panel.winSFX = FlowSounds.Clip(Sound.Effects.Win);
        // The amount the panel holds and the amount its label shows both come from `WinBonus`, so
        // changing the constant keeps them in step.
        panel.bonusCoin = WinBonus;
        panel.stageText = Ui.Label("", TextStyle.Default with { Size = 48, OutlineWidth = 5 }, MinTextSize).Height(60);
        panel.coinText = RunText.Number(96, TextAlign.Left, RunText.Gold).Sized(300, 110);
        panel.unlockProgressBar = UnlockBar();
        // `UnlockBar` has attached the component to its plate, so `Node` is that plate and this
        // hides the whole bar, caption included.
        panel.unlockProgressBar.Node.SetActive(false);

        panel.bonusCoinText = RunText.Number(52, TextAlign.Left, RunText.Gold).Sized(170, 70);
        panel.bonusCoinText.Text = WinPanel.PLUS + WinBonus;
        // `adBtn` is the group around the button and its amount, so switching it off hides both
        // together.
        panel.adBtn = Group(Button.Gold("WinPanel/Bonus", panel.ClaimGift, "icon_coin", video: true, width: 300), panel.bonusCoinText).Node;

        var shop = Button.Secondary("WinPanel/Shop", panel.ShowShop, "icon_shop", width: 300);
        panel.shopHandTut = Icon("run_hand", 110).At(Anchor.Bottom, 70, -60).Node;
        shop.Node.Add(panel.shopHandTut);
        // The hint takes a row of its own over the shop button, so that it covers nothing.
        var tip = Tip("WinPanel/ShopTip");
        // `shopTut` is only the pill, not the 70-high row around it, so hiding the hint keeps the
        // row's height and the buttons below don't jump.
        panel.shopTut = tip.Node;
        var tipRow = Ui.Node("ShopTip", tip.At(Anchor.Center)).Height(70);
        panel.buttons = Column(tipRow, Row(Button.Secondary("Pause/Home", panel.Home, "icon_home", width: 300), shop,
            Button.Primary("WinPanel/Continue", panel.Continue, "icon_play", width: 320))).Node;
        // A lone continue button, the alternative to the full set in `buttons`. Both call
        // `panel.Continue` and neither is switched off here, so choosing between them is left to
        // the panel.
        panel.continueBtn = Row(Button.Primary("WinPanel/Continue", panel.Continue, "icon_play", width: 380)).Node;
        return
        [
            panel.stageText,
            Row(Group(Icon("icon_coin", 110), panel.coinText), panel.adBtn),
            panel.unlockProgressBar,
            panel.buttons,
            panel.continueBtn,
        ];
    }, width: 1160);

    public static Node CoinReward() => Dialog<CoinRewardPanel>("CoinReward/Title", panel =>
    {
        panel.rewardSFX = FlowSounds.Clip(SettingsSounds.CoinReward);
        panel.coinText = RunText.Number(80, color: RunText.Gold).Sized(500, 100);
        // The 180 coin is a centred child of the 300 glow, which leaves a rim of 60 on each side.
        return
        [
            Row(Ui.Image(Sprite("shine"), Icon("icon_coin", 180).At(Anchor.Center)).Sized(300, 300)),
            Row(panel.coinText),
            Row(Button.Primary("Common/Ok", panel.Close, "icon_check")),
        ];
    });

    /// <summary>The feature's icon filling from the bottom over its dark shadow, its percentage and what opens.</summary>
    public static UnlockProgressBar UnlockBar()
    {
        var bar = new UnlockProgressBar
        {
            fullSFX = FlowSounds.Clip(SettingsSounds.UnlockFull),
            increaseSFX = FlowSounds.Clip(SettingsSounds.UnlockTick),
        };
        bar.shadow = Ui.Image(Sprite("icon_lock"), ImageType.Simple).At(Anchor.Left, 90, 0).Sized(150, 150);
        bar.shadow.PreserveAspect = true;
        bar.shadow.Color = Color.Hex("#2a1a33").WithAlpha(0.8f);
        // The icon is a child stretched over the shadow, so both share one 150 by 150 rectangle
        // and, with the same sprite and kept aspect, the filled part lies exactly on the
        // silhouette. Give both the same sprite when changing the picture.
        bar.icon = Ui.Image(Sprite("icon_lock"), ImageType.Filled).Stretch();
        bar.icon.FillMethod = FillMethod.Vertical;
        bar.icon.PreserveAspect = true;
        bar.shadow.Add(bar.icon);
        bar.progressText = RunText.Number(64).At(Anchor.Left, 280, 26).Sized(200, 80);
        bar.unlockText = Ui.Label("", TextStyle.Default with { Size = 36, OutlineWidth = 4, Align = TextAlign.Left }, MinTextSize).At(Anchor.Left, 540, 0).Sized(440, 110);
        bar.unlockText.Wrap = true;
        var caption = Label("UnlockPanel/NextFeature", 220, 44, 30).At(Anchor.Left, 270, -34);
        var plate = Inset(Ui.Node("Bar", bar.shadow, bar.progressText, caption, bar.unlockText).Height(170));
        plate.Node.Name = nameof(UnlockProgressBar);
        // Attached last, once the fields are filled, so the component never sits on a node half
        // built. Callers get the component and reach the plate through its `Node`.
        plate.Node.AddComponent(bar);
        return bar;
    }

    /// <summary>A hint in a pill with its arrow pointing down at what it names.</summary>
    static Image Tip(string key)
    {
        var tip = Ui.Image(Sprite("pill"), Label(key, 420, 56, 32).Stretch(16, 4, 16, 4)).Sized(460, 68);
        tip.Add(Ui.Image(Sprite("tooltip_arrow")).At(Anchor.Bottom, 0, -22).Sized(40, 26));
        // The pill ignores touches, so it can't take a press meant for something beneath it.
        tip.RaycastTarget = false;
        return tip;
    }
}
