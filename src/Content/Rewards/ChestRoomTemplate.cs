/*
 * Builds the chest room as one node tree around a RewardChestPanel. The panel is created first, so
 * the sections that follow can fill its fields and bind their buttons to its methods. The chests
 * and keys are handed over as arrays of slot components, in the order they are added to the
 * screen. Chest makes one grid cell and ties its press to its own slot. At the end the root gets
 * its fade group, its animator and then the panel.
 */
using ChestReward;
using Content.Sound;
using Engine.Animation;
using Engine.UI;
using static Content.Kit.Widgets;
using Button = Content.Kit.Widgets.Button;

namespace Content.Rewards;

/// <summary>
/// The chest room: the ribbon at the top, the best prize in its frame on the left, the nine chests in a grid
/// on the right, the keys beneath them (or, once they are spent, the offer of three more) and the way out.
/// </summary>
static class ChestRoomTemplate
{
    public const string TitleKey = "Chest/RoomTitle", PrizeKey = "Chest/BestPrize", MoreKeysKey = "Chest/MoreKeys", LeaveKey = "Chest/Leave";

    /// <summary>Chests and key marks of the room.</summary>
    public const int Chests = 9, Keys = 3;

    /// <summary>
    /// Used both for the grid's cells and for the press area of each chest, so the two stay the
    /// same size.
    /// </summary>
    const float CellWidth = 250, CellHeight = 196;

    public static Node Build()
    {
        var panel = new RewardChestPanel
        {
            themeSFX = RewardSounds.Clip(Music.Chest),
            introSFX = RewardSounds.Clip(RewardSounds.RoomIntro),
        };
        var title = Ui.Image(Sprite("run_ribbon"), Title(TitleKey, 76).Stretch(120, 50, 120, 40)).At(Anchor.Top, 0, -20).Sized(900, 200);

        panel.bestPrizeIcon = Icon("icon_gift", 250).At(Anchor.Center);
        panel.bestPrizeTitle = RunPanels.RunText.Number(44, color: RunPanels.RunText.Gold).At(Anchor.Bottom, 0, 56).Sized(380, 110);
        // Lets a long prize name break over lines instead of running past the 380 wide box.
        panel.bestPrizeTitle.Wrap = true;
        var prize = Ui.Image(Sprite("home/prize_frame"),
            Label(PrizeKey, 360, 70, 48).At(Anchor.Top, 0, -40),
            Ui.Image(Sprite("shine"), panel.bestPrizeIcon).At(Anchor.Center, 0, 20).Sized(340, 340),
            panel.bestPrizeTitle).At(Anchor.Left, 300, 30).Sized(440, 600);

        var slots = new RewardSlot[Chests];
        var grid = Ui.Grid(new Vector2(CellWidth, CellHeight), 3, new Vector2(24, 14));
        for (var i = 0; i < Chests; i++)
        {
            slots[i] = new RewardSlot
            {
                openSFX = RewardSounds.Clip(RewardSounds.ChestShake),
                unlockSFX = RewardSounds.Clip(RewardSounds.ChestOpen),
            };
            grid.Node.Add(Chest(slots[i]));
        }
        // Three columns and three rows: 3 * 250 + 2 * 24 = 798 wide and 3 * 196 + 2 * 14 = 616
        // high. The threes are literals, so a different number of chests needs this size changed
        // as well.
        grid.Node.At(Anchor.Center, 230, 40).Sized(3 * CellWidth + 2 * 24, 3 * CellHeight + 2 * 14);
        panel.slots = slots;

        var keys = new KeySlot[Keys];
        var keyRow = Ui.Row(30);
        keyRow.ChildAlignment = Anchor.Center;
        for (var i = 0; i < Keys; i++)
        {
            // The full key lies inside the empty mark, inset by 6. KeySlot is given only the full
            // picture, so hiding that leaves the empty mark in view.
            var icon = Ui.Image(Sprite("home/key_slot_full"), ImageType.Simple).Stretch(6);
            icon.PreserveAspect = true;
            keys[i] = new KeySlot { iconImg = icon };
            var mark = Ui.Image(Sprite("home/key_slot_empty"), ImageType.Simple, icon).Sized(116, 116);
            mark.PreserveAspect = true;
            mark.Node.Name = "Key";
            mark.Node.AddComponent(keys[i]);
            keyRow.Node.Add(mark);
        }
        // Three marks and two gaps come to 3 * 116 + 2 * 30 = 408. This does not follow Keys, so
        // change both together.
        keyRow.Node.At(Anchor.Bottom, 230, 100).Sized(3 * 116 + 2 * 30, 120);
        panel.keys = keys;
        panel.keyObj = keyRow.Node;

        // Lies over the same strip as the key row, so the two overlap when both are active. The
        // panel gets both nodes, as keyObj and adObj, to switch between them.
        var more = Button.Gold(MoreKeysKey, panel.WatchAd, "icon_key", video: true, width: 420).At(Anchor.Bottom, 130, 100);
        panel.adObj = more.Node;
        var leave = Button.Primary(LeaveKey, panel.Skip, "icon_play", width: 380).At(Anchor.BottomRight, -120, 100);
        panel.skipButton = leave.Node;

        var root = Ui.Node(RunnerGameController.ChestRoomAddress, Ui.Fill(Ink.WithAlpha(0.82f)).Stretch(), title, prize, grid, keyRow, more, leave).Stretch();
        var fade = root.AddComponent(new CanvasGroup());
        panel.ani = PanelAnimator.Add(root, fade, panel.Deactive);
        // Attached last, when its slots, keys, buttons and animator are all set, so anything that
        // runs on attaching finds them filled.
        root.AddComponent(panel);
        return root;
    }

    /// <summary>One chest: closed, or open with what it held and how much.</summary>
    static Node Chest(RewardSlot slot)
    {
        // Closed and open pictures have the same insets, so one replaces the other in place.
        var closed = Ui.Image(Sprite("home/chest_closed"), ImageType.Simple).Stretch(20, 10, 20, 10);
        closed.PreserveAspect = true;
        var open = Ui.Image(Sprite("home/chest_open"), ImageType.Simple).Stretch(20, 10, 20, 10);
        open.PreserveAspect = true;
        slot.chestObj = closed.Node;
        slot.claimObj = open.Node;
        slot.rewardIcon = Icon("icon_coin", 104).At(Anchor.Center, 0, 34);
        slot.rewardIcon.RaycastTarget = false;
        slot.rewardTotalText = RunPanels.RunText.Number(42, color: RunPanels.RunText.Gold).At(Anchor.Bottom, 0, 24).Sized(CellWidth, 56);
        var face = Ui.Node("Face", open, closed, slot.rewardIcon, slot.rewardTotalText).Stretch();
        // The press calls this slot's own Unlock, and the slot is then attached to the pressable
        // node, not to the face inside it.
        var node = RewardWidgets.Pressable("Chest", face, slot.Unlock, CellWidth, CellHeight);
        node.AddComponent(slot);
        return node;
    }
}
