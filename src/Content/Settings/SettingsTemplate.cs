using Engine.Text;
using Engine.UI;
using IAP;
using Localization;
using static Content.Kit.Widgets;
using Button = Content.Kit.Widgets.Button;

namespace Content.SettingScreens;

/// <summary>
/// The settings panel: sound, music and language on the inner plate, the remove-ads product and its restore,
/// the developers' strip when the configuration asks for it, the version, and OK.
/// </summary>
public static class SettingsTemplate
{
    public static Node Build()
    {
        SettingPanel? made = null;
        var root = Dialog<SettingPanel>("Setting/Title", panel => Rows(made = panel), closeButton: true);
        // The developers' strip stands beside the dialog, at the left edge of the screen.
        root.Add(made!.debugStrip = DebugStrip(made));
        return root;
    }

    static UiChild[] Rows(SettingPanel panel)
    {
        var soundIcon = Icon("icon_sound_on", 64);
        var musicIcon = Icon("icon_music_on", 64);
        panel.soundButton = SettingToggle.Build(soundIcon, "icon_sound_on", "icon_sound_off");
        panel.musicButton = SettingToggle.Build(musicIcon, "icon_music_on", "icon_music_off");

        var buy = Button.Gold("Setting/RemoveAds", panel.RemoveAd, "items/no_ads", width: 360);
        panel.purchaseButton = buy.Node.AddComponent(new PurchaseButton
        {
            productId = RemoveAdsReward.ProductId,
            onPurchaseComplete = panel.OnPurchaseCompleted,
            onPurchaseFailed = panel.OnPurchaseFailed,
        });
        panel.adBtn = Row(Button.Secondary("Setting/Restore", panel.RestorePurchase, "icon_reroll", width: 360), buy).Node;

        panel.versionText = Ui.Label("", TextStyle.Default with { Size = 30, OutlineWidth = 4 }, MinTextSize).Height(44);
        return
        [
            Inset(
                Row(Group(soundIcon, Label("Setting/Sound")), panel.soundButton),
                Row(Group(musicIcon, Label("Setting/Music")), panel.musicButton),
                Row(Group(Icon("icon_language", 64), Label("Setting/Language")), LanguageButton())),
            panel.adBtn,
            panel.versionText,
            Row(Button.Primary("Common/Ok", panel.Close, "icon_check")),
        ];
    }

    /// <summary>The current language's name and the button that moves on to the next.</summary>
    static Node LanguageButton()
    {
        var name = Ui.Label("", TextStyle.Default with { Size = 40, Align = TextAlign.Right, OutlineWidth = 4 }, MinTextSize).Sized(300, 60);
        var change = new LanguageChangeButton { languageText = name };
        var group = Group(name, IconButton("icon_language", change.Switch, Kit.ButtonStyle.Secondary, 96));
        group.Node.AddComponent(change);
        return group.Node;
    }

    /// <summary>For developers: jump to a stage, add coins, and the whole grant of the shop at once.</summary>
    static Node DebugStrip(SettingPanel panel)
    {
        var field = new TextFieldView
        {
            Style = TextStyle.Default with { Size = 40, OutlineWidth = 4 },
            Placeholder = "stage",
        };
        field.Field.MaxLength = 6;
        var box = Ui.Image(Sprite("pill"), Ui.Node("Field").Stretch(18, 6, 18, 6)).Sized(200, 84);
        box.Node.Children[0].AddComponent(field);
        panel.levelField = field;
        var strip = Inset(
            Label("Setting/DebugTitle", 34, TextAlign.Center),
            Row(box),
            Button.Secondary("Setting/DebugSetLevel", panel.SetLevel, "icon_play", width: 380),
            Button.Secondary("Setting/DebugAddCoins", panel.AddCoins, "icon_coin", width: 380),
            Button.Secondary("Setting/DebugRewardChest", panel.ClaimReward, "icon_chest", width: 380));
        strip.Node.At(Anchor.Left, 36, -20).Width(440);
        strip.Node.Name = "DebugStrip";
        strip.Node.SetActive(false);
        return strip.Node;
    }
}
