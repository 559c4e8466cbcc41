/*
 * Builds the run's pop-ups as node trees and wires their widgets and buttons to the panel
 * components. Those made with Dialog get their panel through a lambda, which stores the widgets
 * the panel needs and returns the rows to show. CountDown builds its own root instead, because it
 * needs no frame and must let touches through. VideoButton picks the advertisement badge out of a
 * finished button, and EndScreens uses it too.
 */
using Content.Sound;
using Engine.Animation;
using Engine.UI;
using static Content.Kit.Widgets;
using Button = Content.Kit.Widgets.Button;

namespace Content.RunPanels;

/// <summary>The pop-ups of a run: pause, the revive count-down, the magnet and chest offers and the combat tip.</summary>
static class Popups
{
    /// <summary>
    /// Each assignment inside a row both stores the switch on the panel and places that same switch
    /// in the layout.
    /// </summary>
    public static Node Pause() => Dialog<PausePanel>("Pause/Title", panel =>
    [
        Row(Label("Setting/Sound"), panel.soundButton = Switch()),
        Row(Label("Setting/Music"), panel.musicButton = Switch()),
        Row(Button.Secondary("Pause/Home", panel.ToHome, "icon_home"), Button.Primary("Pause/Resume", panel.Close, "icon_play")),
    ]);

    /// <summary>
    /// VideoButton returns the button it was given, so it can wrap the button inside the row while
    /// the badge goes to the panel's adObj.
    /// </summary>
    public static Node Magnet() => Dialog<MagnetCollectPanel>("Magnet/Title", panel =>
    [
        Row(Icon("icon_magnet", 190)),
        Paragraph("Magnet/Message", 130),
        Row(Button.Secondary("Common/Skip", panel.Skip, "icon_close"), VideoButton(Button.Primary("Magnet/Collect", panel.Collect, "icon_magnet", video: true), out panel.adObj)),
    ]);

    /// <summary>
    /// The total starts as an empty text, so no amount is seen beside the coin until totalText is
    /// filled.
    /// </summary>
    public static Node AdChest() => Dialog<AdChestRewardPanel>("Chest/Title", panel =>
    [
        Row(panel.iconImg = Icon("icon_chest", 190)),
        Row(Group(Icon("icon_coin", 84), (panel.totalText = RunText.Number(72, color: RunText.Gold)).Sized(260, 90))),
        Row(Button.Secondary("Chest/Take", panel.Skip, "icon_check"), VideoButton(Button.Gold("Chest/Triple", panel.Collect, "icon_coin", video: true), out panel.adObj)),
    ]);

    public static Node CombatTut() => Dialog<CombatTutPanel>("Tutorial/Title", panel =>
    [
        Row(Icon("run_hand", 170)),
        Paragraph("Tutorial/Aim", 150),
        Row(Button.Primary("Common/Ok", panel.Close, "icon_check")),
    ]);

    /// <summary>A newly unlocked item: its icon on a glow, over a dimmed screen; a tap anywhere closes it.</summary>
    public static Node Item() => Dialog<ItemPanel>("Item/Unlocked", panel =>
    {
        panel.unlockSFX = RunText.Sound(FlowSounds.RewardChime);
        // The same icon twice: a larger copy at a quarter of full opacity, listed first among the
        // children of the glow, and the clear one after it. The panel holds both, so a change of
        // item has to reach both images.
        panel.backIconImg = Icon("icon_gift", 240).At(Anchor.Center);
        panel.backIconImg.Color = Color.White.WithAlpha(0.25f);
        panel.iconImg = Icon("icon_gift", 180).At(Anchor.Center);
        return
        [
            Row(Ui.Image(Sprite("shine"), panel.backIconImg, panel.iconImg).Sized(300, 300)),
            Row(Button.Primary("Common/Ok", panel.Close, "icon_check")),
        ];
    });

    /// <summary>A received item and its amount.</summary>
    public static Node ItemReward() => Dialog<ItemRewardPanel>("Item/Received", panel =>
    {
        panel.rewardSFX = RunText.Sound(FlowSounds.RewardChime);
        // The icon given here is only a starting picture, and the amount is empty until the
        // panel's amountText is set.
        return
        [
            Row(Ui.Image(Sprite("shine"), (panel.iconImg = Icon("icon_gift", 180)).At(Anchor.Center)).Sized(300, 300)),
            Row((panel.amountText = RunText.Number(64, color: RunText.Gold)).Sized(600, 90)),
            Row(Button.Primary("Common/Ok", panel.Close, "icon_check")),
        ];
    });

    /// <summary>The revive count-down: a big number in a gold disc over the wreck.</summary>
    public static Node CountDown()
    {
        var panel = new CountDownPanel { countSFX = RunText.Sound(FlowSounds.Count), goSFX = RunText.Sound(FlowSounds.Go) };
        panel.countText = RunText.Number(150).Stretch(0, 10, 0, 0);
        var disc = Ui.Image(Sprite("run_badge"), panel.countText).At(Anchor.Center, 0, 60).Sized(300, 300);
        disc.RaycastTarget = false;
        var root = Ui.Node(nameof(CountDownPanel), disc).Stretch();
        // Together with the disc's own RaycastTarget being off, this keeps the count-down from
        // catching touches meant for what lies under it.
        var fade = root.AddComponent(new CanvasGroup { BlocksRaycasts = false });
        panel.ani = PanelAnimator.Add(root, fade, panel.Deactive, disc.Node);
        root.AddComponent(panel);
        // This panel is added to the main scene from the start rather than made by address, so it
        // has to begin hidden. It is switched off last, once everything is attached.
        root.SetActive(false);
        return root;
    }

    /// <summary>An on/off switch that holds its setting.</summary>
    static SettingButton Switch() => SettingScreens.SettingToggle.Build();

    /// <summary>The button whose video badge shows only when the action costs an advertisement.</summary>
    public static T VideoButton<T>(T button, out Node? badge) where T : Component
    {
        // Looks at direct children only and compares sprites, so the button must have been made
        // with its video badge already on it. Without a match the badge is null, which is why the
        // out parameter is nullable.
        badge = button.Node.Children.LastOrDefault(c => c.GetComponent<Image>()?.Sprite == Sprite("badge_video"));
        return button;
    }
}
