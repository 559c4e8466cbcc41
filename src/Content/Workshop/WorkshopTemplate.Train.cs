/*
 * Builds the train area of the workshop as a node tree and wires its controls to the handlers that
 * drive them. TrainView creates a TrainModifyHandler, shares it with the panel, and gives it the
 * price, health, upgrade button and gun slots, plus an UpgradeProgress for the row comparing the
 * current train with the next. GunSlotNode makes one slot, and TrainView calls it for the main gun
 * and then for each support slot. Texts, train icons and gun pictures start empty, so the handlers
 * keep references to them.
 */
using Engine.Text;
using Engine.UI;
using UIHandler;
using static Content.Kit.Widgets;
using Button = Content.Kit.Widgets.Button;

namespace Content.Workshop;

public static partial class WorkshopTemplate
{
    /// <summary>Support slots shown: one for each train after the first.</summary>
    public const int SupportSlots = 4;

    // The support slots take the row's spare width, so the caption of the train that opens one fits in longer languages.
    const float ViewWidth = 860, ViewHeight = 400, MainSlotSize = 150, SupportSlotSize = 140;

    /// <summary>
    /// Beneath the live train: the progress from this train to the next with the upgrade button and its price,
    /// the train's health, and the gun slots (the main gun first, then the support guns the trains open).
    /// </summary>
    static Node TrainView(WorkshopPanel panel)
    {
        var view = new TrainModifyHandler
        {
            levelUpSFX = Sound.FlowSounds.Clip(Sound.WorkshopSounds.LevelUp),
            trainUpSFX = Sound.FlowSounds.Clip(Sound.WorkshopSounds.TrainUp),
        };
        panel.trainModifyHandler = view;

        var progress = new UpgradeProgress();
        view.upgradeProgress = progress;
        progress.currentTrainIcon = TrainIcon();
        progress.nextTrainIcon = TrainIcon();
        var bar = Bar("bar_fill_gold", 0, 280, 46);
        progress.progressBar = bar.fill;
        progress.progressText = bar.text;
        // This pill is a sibling of the normal row and can replace it whole, while nextMax below
        // sits inside the row over the next train's icon, so hiding the row hides nextMax too.
        var max = Ui.Image(Sprite("pill"), Label("WorkShop/MaxTrain", 200, 50, 40)).At(Anchor.Center).Sized(230, 60);
        progress.maxObj = max.Node;
        var nextMax = Ui.Image(Sprite("pill"), Label("WorkShop/MaxTrain", 110, 40, 30)).At(Anchor.Right, -6, 0).Sized(130, 50);
        progress.nextMaxObj = nextMax.Node;
        // The parts fill the 520-wide row exactly: two icons of 120 plus the bar's 280.
        var normal = Ui.Node("Normal",
            progress.currentTrainIcon.At(Anchor.Left, 0, 0),
            bar.Node.At(Anchor.Center, 0, 0),
            progress.nextTrainIcon.At(Anchor.Right, 0, 0),
            nextMax).Stretch();
        progress.normalObj = normal;
        var progressRow = Ui.Node("UpgradeProgress", normal, max).Sized(520, 96);
        progressRow.AddComponent(progress);

        // Must be created before the price pill below, which takes it as a child.
        view.upgradePrice = Ui.Label("", Small with { Size = 34 }, 26).Stretch(56, 4, 18, 4);
        var upgrade = Button.Gold("WorkShop/Upgrade", view.Upgrade, "icon_upgrade", width: 292);
        upgrade.Node.Add(Ui.Image(Sprite("pill"), Icon("icon_coin", 50).At(Anchor.Left, 2, 0), view.upgradePrice).At(Anchor.Top, 0, 20).Sized(170, 50));
        view.upgradeBtn = upgrade.Node;
        panel.upgradeTuts = [Hint(upgrade.Node, 0, 130, 180)];

        view.trainHealthPointText = Ui.Label("", TextStyle.Default with { Size = 38, Align = TextAlign.Left, OutlineWidth = 4 }, 26).Stretch(70, 4, 18, 4);
        var health = Ui.Image(Sprite("pill"), Icon("icon_heart", 64).At(Anchor.Left, -6, 0), view.trainHealthPointText).Sized(270, 60);

        var main = GunSlotNode(view, MainSlotSize, main: true, index: 0);
        view.mainGun = main.GetComponent<GunSlot>();
        // The slots need 150 + 4 * 140 + 4 * 16 = 774 of the 820 units the row gets below, so one
        // more support slot, at 156, would not fit.
        var slots = Ui.Row(16, main);
        slots.ChildAlignment = Anchor.Center;
        var supports = new GunSlot[SupportSlots];
        for (var i = 0; i < SupportSlots; i++)
        {
            var node = GunSlotNode(view, SupportSlotSize, main: false, index: i);
            supports[i] = node.GetComponent<GunSlot>()!;
            slots.Node.Add(node);
        }
        view.supportSlots = supports;
        panel.equipTuts = [Hint(main, 0, 120, 180)];

        // The progress row ends at x = 20 + 520 = 540 and the button starts at 860 - 24 - 292 =
        // 544, so neither can grow much without overlapping.
        var plate = Ui.Image(Sprite("panel_inner"),
            progressRow.At(Anchor.TopLeft, 20, -24),
            upgrade.At(Anchor.TopRight, -24, -30),
            health.At(Anchor.TopLeft, 34, -136),
            slots.Node.At(Anchor.Bottom, 0, 26).Sized(ViewWidth - 40, MainSlotSize + 10));
        plate.Node.Name = nameof(TrainModifyHandler);
        plate.Node.At(Anchor.BottomLeft, 30, 40).Sized(ViewWidth, ViewHeight);
        plate.Node.AddComponent(view);
        return plate.Node;
    }

    /// <summary>
    /// Starts with no sprite; one set later is fitted inside 120 by 80 undistorted.
    /// </summary>
    static Image TrainIcon()
    {
        var icon = Ui.Image(null, ImageType.Simple).Sized(120, 80);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        return icon;
    }

    /// <summary>A gun slot of the train: its plate by state, the gun with its level, and the lock with the train that opens it.</summary>
    static Node GunSlotNode(TrainModifyHandler view, float size, bool main, int index)
    {
        // The main slot and the first support slot both have index 0, so isMainSlot is what tells
        // them apart.
        var slot = new GunSlot
        {
            trainModifyHandler = view,
            index = index,
            isMainSlot = main,
            slotType = main ? MergeCore.Category.MachineGun : MergeCore.Category.Gun,
        };
        var face = Ui.Image(Sprite("home/slot_gun")).Stretch();
        // The locked plate comes first and the other three entries repeat the open plate, so those
        // look alike.
        slot.stateHandler = face.Node.AddComponent(new ImageStateHandler
        {
            image = face,
            sprites = [Sprite("home/slot_gun_locked"), Sprite("home/slot_gun"), Sprite("home/slot_gun"), Sprite("home/slot_gun")],
        });
        var icon = Ui.Image(null, ImageType.Simple).At(Anchor.Center, 0, 6).Sized(size * 0.72f, size * 0.72f);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var level = Ui.Label("", Small, 26).At(Anchor.Bottom, 0, 20).Sized(size - 20, 34);
        slot.lockText = Ui.Label("", Small with { Size = 28 }, 26).At(Anchor.Bottom, 0, 22).Sized(size - 4, 34);
        // The padlock and its text share one node, so a single switch hides both; the text lies
        // almost where the level label does.
        var locked = Ui.Node("Locked", Icon("icon_lock", size * 0.4f).At(Anchor.Center, 0, 14), slot.lockText).Stretch();
        var node = Ui.Node(main ? "MainGunSlot" : "SupportSlot" + index, face, icon, level, locked).Sized(size, size);
        slot.icon = icon;
        slot.iconTransform = icon.Node;
        slot.levelText = level;
        slot.slotLockObj = locked;
        // TrainView fetches the slot with GetComponent on the returned node, so it must sit here
        // and not on a child.
        node.AddComponent(slot);
        return node;
    }
}
