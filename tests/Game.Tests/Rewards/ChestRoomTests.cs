/*
 * Opens the chest room through RewardHost and checks the prize draw, the chests' contents, the
 * spending of keys and the ways out. Prize and Table build small reward tables, which must be put
 * into the host's configuration before the room opens because the chests are filled from it. The
 * tests then call Unlock, WatchAd and Skip directly and compare the room's counters with the
 * inventory and the save. Keys the player owns and keys lit in the room are separate numbers, and
 * many checks compare the two.
 */
using ChestReward;
using DataManagement;

namespace Game.Tests.Rewards;

/// <summary>The chest room: the prize draw, the coin chests, the keys and the way out, opened from its template.</summary>
public class ChestRoomTests
{
    /// <summary>
    /// The title equals the id, so a check of the title shown in the room can compare it with the
    /// id.
    /// </summary>
    static RewardData Prize(string id, ItemData.Category category) => new() { itemId = id, category = category, title = id, total = 1 };

    /// <summary>
    /// The range counts hundreds of coins, so 2 to 5 gives chests of 200, 300, 400 or 500.
    /// </summary>
    static GameConfig.ChestRewardData Table(bool firstIsOutfit, params RewardData[] prizes) =>
        new() { specialRewardDatas = prizes, coinRewardRange = new RangeValue(2, 5), firstRewardIsOutfit = firstIsOutfit };

    /// <summary>
    /// In the drawn column "*" accepts any prize and null expects none; owned ids are separated by
    /// spaces. The first row is a first room, which must give outfit_4 and moves the counter from 0
    /// to 1. With three rooms before it the same table may give either prize and the counter stays
    /// at 3. Owning outfit_4 leaves hat_4 even for a first room, and owning both leaves nothing to
    /// draw.
    /// </summary>
    [Theory]
    [InlineData(true, 0, "", "outfit_4", 1)]
    [InlineData(true, 3, "", "*", 3)]
    [InlineData(false, 0, "outfit_4", "hat_4", 0)]
    [InlineData(true, 0, "outfit_4", "hat_4", 1)]
    [InlineData(false, 0, "outfit_4 hat_4", null, 0)]
    public void The_draw_leaves_out_owned_prizes_and_head_items_on_a_first_room_and_always_ends(
        bool firstIsOutfit, int roomsBefore, string owned, string? drawn, int roomsAfter)
    {
        using var host = new RewardHost();
        var table = Table(firstIsOutfit, Prize("outfit_4", ItemData.Category.Outfit), Prize("hat_4", ItemData.Category.Item));
        foreach (var id in owned.Split(' ', StringSplitOptions.RemoveEmptyEntries)) RewardHost.Inventory.AddItem(id, 1);
        RewardHost.Progress.openChestTrack = roomsBefore;
        var saves = 0;
        // The first room's draw changes the counter, so later draws are ordinary ones.
        var draws = firstIsOutfit && roomsBefore == 0 ? 1 : 40;
        for (var i = 0; i < draws; i++)
        {
            var prize = RewardChestPanel.DrawMainPrize(table, RewardHost.Inventory, RewardHost.Progress, () => saves++);
            // With nothing left to draw the prize is null, so its id is null too and matches the
            // row that expects none.
            if (drawn != "*") Assert.Equal(drawn, prize?.itemId);
        }
        // Only the very first room counts itself, and saves before anything is drawn.
        Assert.Equal((roomsAfter, roomsBefore == 0 && firstIsOutfit ? 1 : 0), (RewardHost.Progress.openChestTrack, saves));
    }

    [Fact]
    public void Eight_chests_hold_whole_hundreds_of_coins_and_one_the_prize_or_with_every_prize_owned_the_most_coins()
    {
        using var host = new RewardHost();
        host.Config.chestRewardData = Table(false, Prize("outfit_4", ItemData.Category.Outfit));
        RewardHost.Inventory.AddItem(RewardChestPanel.KeyId, 3);
        var room = host.Open<RewardChestPanel>(p => p.SetUp(), RunnerGameController.ChestRoomAddress);
        var packages = room.slots.Select(s => s.rewardPackage).ToList();
        // Nine chests are one prize and eight of coins.
        Assert.Equal(9, packages.Count);
        Assert.Single(packages, p => p.item.id == "outfit_4");
        Assert.All(packages.Where(p => p.item.id != "outfit_4"), p => Assert.Contains(p.total, new[] { 200, 300, 400, 500 }));
        Assert.All(room.slots, s => Assert.Equal("x" + s.rewardPackage.total, s.rewardTotalText!.Text));
        Assert.Equal("outfit_4", room.bestPrizeTitle!.Text);
        room.Close();
        host.Frames(30);

        // Owning the table's only prize leaves the second room without a main prize, so one chest
        // gets the top of the range times AllOwnedCoinFactor instead.
        RewardHost.Inventory.AddItem("outfit_4", 1);
        room = host.Open<RewardChestPanel>(p => p.SetUp(), RunnerGameController.ChestRoomAddress);
        Assert.Null(room.mainPrize);
        var best = room.slots.Select(s => s.rewardPackage).Where(p => p.total == 5 * 100 * RewardChestPanel.AllOwnedCoinFactor).ToList();
        Assert.Single(best);
        Assert.Equal(RewardHandler.CoinId, best[0].item.id);
    }

    [Fact]
    public void Keys_open_chests_one_each_then_the_offer_brings_three_more_and_a_chest_without_a_lit_key_stays_shut()
    {
        using var host = new RewardHost();
        RewardHost.Inventory.AddItem(RewardChestPanel.KeyId, 5);
        RewardHost.Inventory.Coin = 0;
        var room = host.Open<RewardChestPanel>(p => p.SetUp(), RunnerGameController.ChestRoomAddress);
        // The player owns five keys, but the room has only three marks to light, so totalKey is 3.
        Assert.Equal((3, false, false), (room.totalKey, room.adObj!.ActiveSelf, room.skipButton!.ActiveSelf));

        for (var i = 0; i < 3; i++) room.slots[i].Unlock();
        // Chest 0 is already open and no key is lit for chest 3, so neither call may spend
        // anything: five keys less three leaves 2, and nine chests less three leaves 6.
        room.slots[0].Unlock();
        room.slots[3].Unlock();
        host.Frames(40);
        Assert.Equal(2, host.Saved.inventory!.GetItem(RewardChestPanel.KeyId).total);
        Assert.False(room.slots[3].isOpenned);
        Assert.Equal(6, room.totalChestRemain);
        Assert.Equal((true, false, true), (room.adObj.ActiveSelf, room.keyObj!.ActiveSelf, room.skipButton.ActiveSelf));
        // One of the three opened chests may hold the main prize, so only the coin packages are
        // added up.
        Assert.Equal(room.slots.Take(3).Where(s => s.rewardPackage.item.id == RewardHandler.CoinId).Sum(s => s.rewardPackage.total), RewardHost.Inventory.Coin);
        Assert.All(room.slots.Take(3), s => Assert.False(s.chestObj!.ActiveSelf));

        room.WatchAd();
        host.Frames(2);
        // The offer adds three keys to the two left over, making five owned, and lights the three
        // marks again.
        Assert.Equal((5, 3), (RewardHost.Inventory.GetItem(RewardChestPanel.KeyId).total, room.totalKey));
        Assert.Equal((false, true, false), (room.adObj.ActiveSelf, room.keyObj.ActiveSelf, room.skipButton.ActiveSelf));
        Assert.All(room.keys, k => Assert.True(k.iconImg!.Enabled));
    }

    [Fact]
    public void A_refused_advertisement_adds_no_key()
    {
        using var host = new RewardHost(rewarded: false);
        RewardHost.Inventory.AddItem(RewardChestPanel.KeyId, 3);
        var room = host.Open<RewardChestPanel>(p => p.SetUp(), RunnerGameController.ChestRoomAddress);
        for (var i = 0; i < 3; i++) room.slots[i].Unlock();
        room.WatchAd();
        host.Frames(10);
        // All three keys were spent on chests, so a refused offer must leave both the owned and
        // the lit count at 0.
        Assert.Equal((0, 0), (RewardHost.Inventory.GetItem(RewardChestPanel.KeyId).total, room.totalKey));
        Assert.True(room.skipButton!.ActiveSelf);
    }

    [Fact]
    public void The_room_can_be_left_once_every_chest_is_open_even_with_keys_to_spare()
    {
        using var host = new RewardHost();
        RewardHost.Inventory.AddItem(RewardChestPanel.KeyId, 12);
        var room = host.Open<RewardChestPanel>(p => p.SetUp(), RunnerGameController.ChestRoomAddress);
        // A room with a key mark for every chest keeps keys lit after its last chest.
        var marks = room.keys.ToList();
        // Nine chests plus three make twelve marks, one for each key owned, so three are still lit
        // after the last chest opens.
        while (marks.Count < room.slots.Length + 3)
        {
            var icon = new Node("Icon").AddComponent(new Engine.UI.Image());
            var mark = new Node("Key").AddComponent(new KeySlot { iconImg = icon });
            icon.Node.SetParent(mark.Node, false);
            mark.Node.SetParent(room.keyObj!, false);
            marks.Add(mark);
        }
        room.keys = [.. marks];
        // The lit keys are counted from the marks, so this has to follow the swap of room.keys and
        // come before any chest is unlocked.
        room.SetUpKey();
        foreach (var slot in room.slots) slot.Unlock();
        Assert.Equal((3, 0), (room.totalKey, room.totalChestRemain));
        Assert.True(room.skipButton!.ActiveSelf);
        // No chest is left to spend a key on, so the room shows the way out and not the offer of
        // more keys.
        Assert.False(room.adObj!.ActiveSelf);

        room.Skip();
        host.Frames(40);
        Assert.False(room.Node.Exists());
        Assert.Equal(3, host.Saved.inventory!.GetItem(RewardChestPanel.KeyId).total);
    }

    /// <summary>
    /// The outfit replaces what is worn, while the hat leaves outfit_0 on.
    /// </summary>
    [Theory]
    [InlineData("outfit_4", ItemData.Category.Outfit, "outfit_4")]
    [InlineData("hat_4", ItemData.Category.Item, "outfit_0")]
    public void An_outfit_won_is_worn_at_once_and_another_prize_only_joins_what_the_player_owns(string id, ItemData.Category category, string worn)
    {
        using var host = new RewardHost();
        host.Config.chestRewardData = Table(false, Prize(id, category));
        RewardHost.Inventory.AddItem(RewardChestPanel.KeyId, 3);
        var room = host.Open<RewardChestPanel>(p => p.SetUp(), RunnerGameController.ChestRoomAddress);
        room.slots.Single(s => s.rewardPackage.item.id == id).Unlock();
        Assert.Equal((1, worn), (RewardHost.Inventory.GetItem(id).total, RewardHost.Inventory.SelectedOutfit!.id));
        // No frame runs between the unlock and this read, so both the prize and the worn outfit
        // must be saved within Unlock itself.
        Assert.Equal(worn, host.Saved.inventory!.SelectedOutfit!.id);
    }
}
