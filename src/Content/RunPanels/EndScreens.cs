/*
 * Builds the node trees of the reward screen and the lose dialog, and hands the widgets to the
 * panel components that run them. Reward and LoseReward both go through RewardScreen and differ
 * only in root name, title key and ribbon, so a layout change there reaches both. RewardScreen
 * creates its panel object first, because the buttons bind to its methods, and attaches it to the
 * root once its fields are filled. Lose leaves the frame to Dialog, which passes the panel to a
 * lambda that fills it and returns the content.
 */
using Content.Sound;
using Engine.Animation;
using Engine.Text;
using Engine.UI;
using static Content.Kit.Widgets;
using Button = Content.Kit.Widgets.Button;

namespace Content.RunPanels;

/// <summary>
/// The end of a run: the reward screen (coins in the centre, five targets with the moving aim, shoot, upgrade and
/// continue beneath), after a win and after a loss, and the lose screen with its revive offer.
/// </summary>
static class EndScreens
{
    public static Node Reward() => RewardScreen(nameof(EndRewardPanel), "Reward/Title", "run_ribbon");

    /// <summary>
    /// Uses the same panel type as Reward but a separate address, under which RunPanelTemplates
    /// registers it as a template of its own.
    /// </summary>
    public static Node LoseReward() => RewardScreen(EndRewardPanel.LoseAddress, "Reward/LoseTitle", "run_ribbon_danger");

    static Node RewardScreen(string name, string titleKey, string ribbon)
    {
        var panel = new EndRewardPanel
        {
            openSFX = RunText.Sound(FlowSounds.RewardOpen),
            winSFX = RunText.Sound(Sound.Effects.Win),
            shootSFX = RunText.Sound(FlowSounds.TargetShot),
            rewardSFX = RunText.Sound(FlowSounds.RewardBurst),
            rewardSFX2 = RunText.Sound(FlowSounds.RewardChime),
            changeTargetSFX = RunText.Sound(FlowSounds.AimTick),
        };
        var title = Ui.Image(Sprite(ribbon), Title(titleKey, 84).Stretch(120, 50, 120, 40)).At(Anchor.Top, 0, -24).Sized(1000, 220);

        panel.totalCoinText = RunText.Number(120, TextAlign.Left, RunText.Gold);
        var coins = Ui.Node("Coins", Icon("icon_coin", 140).At(Anchor.Left, 0, 0), panel.totalCoinText.Stretch(160, 0, 0, 0))
            .At(Anchor.Center, 40, 215).Sized(520, 150);
        panel.coinRect = coins.Rect();

        var targets = new List<RectTransform>();
        var row = Ui.Node("Targets").At(Anchor.Center, 0, -10).Sized(1300, 240);
        // There is one target for each entry of the panel's multiply array. The offset (i - 2) *
        // 250 centres exactly five of them, at -500, -250, 0, 250 and 500, so a change in the
        // array's length needs a new offset and perhaps a wider row.
        for (var i = 0; i < panel.multiply.Length; i++)
        {
            var label = RunText.Number(52).Stretch(0, 12, 0, 0);
            // Shows at most one decimal and drops a zero one, so 2 gives "x2" and 1.5 gives
            // "x1.5"; the invariant culture keeps the point in every language.
            label.Text = "x" + panel.multiply[i].ToString("0.#", System.Globalization.CultureInfo.InvariantCulture);
            var target = Ui.Image(Sprite("run_target"), label).At(Anchor.Center, (i - 2) * 250, 0).Sized(200, 200);
            row.Add(target);
            targets.Add(target.Node.Rect());
        }
        // Keeps the order of multiply, so a target and its multiplier share an index.
        panel.targets = [.. targets];
        // The aim is a child of the same row as the targets and centred like them, so its position
        // and theirs can be compared directly. It is added last and ignores raycasts.
        var aim = Ui.Image(Sprite("run_aim")).At(Anchor.Center, 0, 0).Sized(290, 290);
        aim.RaycastTarget = false;
        row.Add(aim);
        panel.aimRect = aim.Node.Rect();

        panel.bonusCoinText = RunText.Number(52, TextAlign.Right, RunText.Gold);
        var bonus = Ui.Image(Sprite("pill"), Icon("icon_coin", 70).At(Anchor.Left, -10, 0), panel.bonusCoinText.Stretch(70, 4, 26, 4))
            .At(Anchor.Center, 0, -205).Sized(300, 66);
        panel.bonusCoinRect = bonus.Node.Rect();

        var shoot = Button.Gold("Reward/Shoot", panel.Shoot, "icon_star", video: true, width: 400);
        // Only the badge is wanted here; the button that VideoButton returns is the one already
        // held in shoot.
        Popups.VideoButton(shoot, out panel.adObj);
        panel.freeObj = Ui.Image(Sprite("pill"), Label("Reward/Free", 170, 44, 32)).At(Anchor.TopRight, 10, 20).Sized(190, 52).Node;
        shoot.Node.Add(panel.freeObj);
        var buttons = Ui.Row(40,
            Button.Secondary("Reward/Upgrade", panel.UpgradeNow, "icon_upgrade", width: 380),
            shoot,
            Button.Primary("Reward/Continue", panel.Skip, "icon_play", width: 380));
        buttons.ChildAlignment = Anchor.Center;
        buttons.Node.At(Anchor.Bottom, 0, 110).Sized(1300, 130);

        var root = Ui.Node(name, Ui.Fill(Dim), title, coins, row, bonus, buttons).Stretch();
        var fade = root.AddComponent(new CanvasGroup());
        panel.ani = PanelAnimator.Add(root, fade, panel.Deactive);
        // Attached after the animator and all the widget fields are set, so the panel never sits
        // on the root half filled.
        root.AddComponent(panel);
        return root;
    }

    public static Node Lose() => Dialog<LosePanel>("Lose/Title", panel =>
    {
        panel.loseSFX = RunText.Sound(FlowSounds.LoseScreen);
        panel.counterText = RunText.Number(110).Stretch(0, 8, 0, 0);
        var revive = Column(
            Row(Ui.Image(Sprite("run_hp_plate"), Icon("icon_heart", 110).At(Anchor.Center), panel.counterText).Sized(200, 200)),
            Paragraph("Lose/ReviveMessage", 110),
            Row(Button.Primary("Lose/Revive", panel.Revive, "icon_heart", video: true, width: 460)));
        // The revive offer and the upgrade or home choices are both built into one dialog. The
        // panel holds the node of each, since nothing here decides which of them shows.
        panel.revivePanel = revive.Node;
        var upgrade = Button.Secondary("Lose/Upgrade", panel.Upgrade, "icon_upgrade");
        panel.upgradeButton = upgrade.Node;
        var choices = Column(
            Paragraph("Lose/Message", 110),
            Row(Button.Danger("Lose/Home", panel.Home, "icon_home"), upgrade));
        panel.contentPanel = choices.Node;
        return [revive, choices];
    });
}
