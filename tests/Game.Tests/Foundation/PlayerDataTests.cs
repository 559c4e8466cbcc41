/*
 * Checks the player's data in memory and as JSON: the merge table and its move from the older
 * layout, the inventory's events, the day change and the exact written text. Tests that depend on
 * configuration or time first open a FoundationHost, which supplies both, and only then create or
 * use the data. The inventory tests need no host and count events instead.
 */
using DataManagement;

namespace Game.Tests.Foundation;

public class PlayerDataTests
{
    /// <summary>
    /// Init sizes the merge table from the current host's configuration, so the host has to exist
    /// before this is called.
    /// </summary>
    static UserData NewPlayer()
    {
        var user = new UserData();
        user.Init();
        return user;
    }

    /// <summary>
    /// Each bound is a multiple of the column count. With 3 columns and 4 rows, slots 0-2 are
    /// ready, 3-5 are locked behind an ad, 6-8 behind coins, and 9-11 are not available.
    /// </summary>
    [Theory]
    [InlineData(5, 5, new[] { 0, 5, 10, 15, 25 })]
    [InlineData(3, 4, new[] { 0, 3, 6, 9, 12 })]
    public void A_new_table_opens_the_first_row_locks_the_next_two_and_hides_the_rest(int columns, int rows, int[] bounds)
    {
        using var host = new FoundationHost(config: new GameConfig { mergeSlotCol = columns, mergeSlotRow = rows });
        var slots = NewPlayer().mergeTableDataV2!.mergeSlotDatas;
        Assert.Equal(bounds[4], slots.Length);
        Assert.All(slots, (slot, i) =>
        {
            Assert.Equal(i, slot.id);
            Assert.Equal(i < bounds[1], slot.IsReady());
            Assert.Equal(i >= bounds[1] && i < bounds[3], slot.CanUnlock());
            Assert.Equal(i >= bounds[1] && i < bounds[2], slot.isAdLock);
            Assert.Equal(i >= bounds[2] && i < bounds[3], slot.isCoinLock);
            // Locked slots count as available too; only the rows from the fourth on do not.
            Assert.Equal(i < bounds[3], slot.isAvailable);
        });
    }

    /// <summary>
    /// A slot keeps its row and column while the width grows from 4 to 5. Old slot 5 is row 1,
    /// column 1, so it becomes 1 * 5 + 1 = 6.
    /// </summary>
    [Fact]
    public void The_older_table_moves_by_row_and_column_and_stays_as_it_was()
    {
        using var host = new FoundationHost();
        // Sixteen slots make a 4 by 4 table. Slots 0 to 4 start without the first lock flag, and
        // slot 5 joins them when it is replaced below.
        var older = new MergeTableData
        {
            mergeSlotDatas = [.. Enumerable.Range(0, 16).Select(i => new MergeSlotData(i, null, i > 4, false, true))],
        };
        older.mergeSlotDatas[5] = new MergeSlotData(5, "Gun_1_2", false, false, true) { level = 3 };
        older.mergeSlotDatas[2].itemId = "Gun_0_1";
        var unlocked = new List<int>();
        MergeSlotData.onUnlock += slot => unlocked.Add(slot.id);
        var user = new UserData { mergeTableData = older };
        user.TransferV1TableToV2Table();

        var newer = user.mergeTableDataV2!.mergeSlotDatas;
        // Old slots 0-3 keep their numbers, 4 becomes 5 and 5 becomes 6. New slot 4 is missing
        // because the older table had no fifth column.
        Assert.Equal([0, 1, 2, 3, 5, 6], unlocked);
        Assert.Equal(("Gun_1_2", 3), (newer[6].itemId, newer[6].level));
        Assert.True(newer[6].IsAvailable());
        Assert.Equal("Gun_0_1", newer[2].itemId);
        // Slots without an unlocked predecessor keep the locks of a new table: 7 lies in the
        // second row (ad), 11 in the third (coins).
        Assert.True(newer[7].isAdLock);
        Assert.True(newer[11].isCoinLock);
        // The move must leave the older table's contents untouched.
        Assert.Equal("Gun_1_2", older.mergeSlotDatas[5].itemId);
    }

    [Fact]
    public void Items_are_added_never_lowered_and_looked_up_by_reference()
    {
        var inventory = new Inventory();
        var updates = 0;
        inventory.onUpdate += _ => updates++;
        inventory.AddItem("hat_0", 1);
        Assert.Same(inventory.AddItem("hat_0", 1), inventory.userItems["hat_0"]);
        // The total stays at 1 + 1 = 2: a negative amount does not lower an item already held, yet
        // it still raises an update.
        Assert.Equal(2, inventory.AddItem("hat_0", -5).total);
        // An item not held before takes the amount as given, even a negative one.
        Assert.Equal(-1, inventory.AddItem("coin_box", -1).total);
        Assert.Equal(4, updates);

        // Looking up an item that is not held gives a total of 0 and raises an update as well, so
        // this read is not free of side effects.
        Assert.Equal(0, inventory.GetItem("outfit_3").total);
        Assert.Equal(5, updates);
        // Assigning an unchanged amount still raises an update.
        inventory.Coin = inventory.Coin;
        Assert.Equal(6, updates);
    }

    [Fact]
    public void An_empty_seat_gets_the_first_support_gun_without_an_event()
    {
        var inventory = new Inventory();
        var changes = new List<(MergeCore.Category, int)>();
        inventory.onChangeWeapon += (_, _, kind, index) => changes.Add((kind, index));
        var gun = inventory.GetSupportItem(3);
        Assert.Equal(("Gun_0_0", 1), (gun.id, gun.total));
        // The default gun is stored in the seat on first read, so a second read gives the same
        // object.
        Assert.Same(gun, inventory.GetSupportItem(3));
        Assert.Empty(changes);
        inventory.SetSupportItem(2, new Item("Gun_1_0", 1));
        inventory.SelectedMainGun = new Item("MachineGun_0_1", 1);
        // Only explicit assignments raise the event. A support gun reports its seat number, the
        // main gun reports index 0.
        Assert.Equal([(MergeCore.Category.Gun, 2), (MergeCore.Category.MachineGun, 0)], changes);
    }

    [Fact]
    public void A_new_day_begins_at_local_midnight()
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("Plus3", TimeSpan.FromHours(3), "Plus3", "Plus3");
        // 20:00 UTC is 23:00 in this zone, one hour before the local date changes.
        var clock = new ManualClock(new DateTimeOffset(2025, 3, 14, 20, 0, 0, TimeSpan.Zero), zone);
        using var host = new FoundationHost(clock: clock);
        var progress = new ProgressData();
        // The last login still has its default date in year 1, so the first check finds a new day.
        Assert.True(progress.IsNewDay());
        progress.CheckTotalSessionOfDay();
        Assert.Equal((1, new DateTime(2025, 3, 14)), (progress.totalSessionOfToday, progress.lastLoggedIn));
        Assert.False(progress.IsNewDay());
        progress.CheckTotalSessionOfDay();
        Assert.Equal(2, progress.totalSessionOfToday);

        host.Clock.Now = new DateTimeOffset(2025, 3, 14, 21, 0, 0, TimeSpan.Zero); // midnight at +3
        Assert.True(progress.IsNewDay());
        // A clock set back to before the last login does not begin a new day; the last login is
        // still 14 March.
        host.Clock.Now = new DateTimeOffset(2025, 3, 10, 12, 0, 0, TimeSpan.Zero);
        Assert.False(progress.IsNewDay());
    }

    /// <summary>
    /// One column and four rows give one slot of each kind: ready, ad lock, coin lock and
    /// unavailable. The text is compared whole, so renaming, reordering, adding or dropping a
    /// written member fails here. Some values appear twice, as "coin" and "Coin", and both belong
    /// to the format.
    /// </summary>
    [Fact]
    public void A_new_player_is_written_with_the_members_of_the_format_in_order()
    {
        using var host = new FoundationHost(config: new GameConfig { mergeSlotCol = 1, mergeSlotRow = 4 });
        const string slot = "\"level\":0,\"slotType\":0,\"isCoinLock\":";
        var expected =
            "{\"attackPoint\":0,\"attackSpeedPoint\":0,\"healthPoint\":0," +
            "\"progressData\":{\"currentStage\":0,\"currentBonusStage\":0,\"iprog\":{},\"kss\":{},\"homeTut\":0," +
            "\"firstEnterWorkShop\":false,\"firstEnterFreeReward\":false,\"firstEnterCollection\":false," +
            "\"firstEndRewardTrack\":false," +
            "\"magnetAdTrack\":0,\"collectionCollectAdCount\":0,\"openChestTrack\":0,\"trainLevel\":0,\"trainUpgradeCount\":0," +
            "\"comboRewardTrack\":0,\"totalSessionOfToday\":0,\"buyGunProgress\":0," +
            "\"lastLoggedIn\":\"0001-01-01T00:00:00\",\"TrainLevel\":0}," +
            "\"inventory\":{\"coin\":0,\"cash\":0,\"supportGuns\":[null,null,null,null,null,null,null,null,null,null]," +
            "\"currentwearable\":{},\"itemlist\":{},\"supplies\":[],\"Coin\":0,\"Cash\":0," +
            "\"SelectedMainGun\":{\"id\":\"MachineGun_0_0\",\"total\":1}," +
            "\"SelectedTrain\":{\"id\":\"Train_0\",\"total\":1},\"SelectedOutfit\":null}," +
            "\"mergeTableData\":null," +
            "\"mergeTableDataV2\":{\"onUpdate\":null,\"mergeSlotDatas\":[" +
            "{\"id\":0,\"itemId\":null," + slot + "false,\"isAdLock\":false,\"isAvailable\":true,\"isEquiped\":false}," +
            "{\"id\":1,\"itemId\":null," + slot + "false,\"isAdLock\":true,\"isAvailable\":true,\"isEquiped\":false}," +
            "{\"id\":2,\"itemId\":null," + slot + "true,\"isAdLock\":false,\"isAvailable\":true,\"isEquiped\":false}," +
            "{\"id\":3,\"itemId\":null," + slot + "false,\"isAdLock\":false,\"isAvailable\":false,\"isEquiped\":false}]}," +
            "\"achievementData\":null,\"IsAd\":true,\"AttackPoint\":0,\"AttackSpeedPoint\":0,\"HealthPoint\":0}";
        Assert.Equal(expected, SaveJson.Write(NewPlayer()));
    }

    /// <summary>
    /// Changes values across the record, so that a member lost in reading does not pass merely
    /// because it equals its default.
    /// </summary>
    [Fact]
    public void A_saved_text_reads_back_to_equal_data()
    {
        using var host = new FoundationHost();
        var user = NewPlayer();
        user.IsAd = false;
        user.AttackPoint = 4;
        var progress = user.progressData!;
        progress.currentStage = 12;
        progress.SetAdProgress("outfit_2", 2);
        progress.SetKeyState(9, true);
        progress.CheckTotalSessionOfDay();
        var inventory = user.inventory!;
        inventory.Coin = 1500;
        inventory.SetWearable(0, inventory.AddItem("hat_1", 1));
        inventory.SetSupportItem(1, new Item("Gun_2_1", 1));
        inventory.supplies.Add(new Item("Gun_0_0", 1));
        user.mergeTableDataV2!.mergeSlotDatas[3].ApplyItem("Gun_1_1", 4);
        user.achievementData = new AchievementData { achievements = { ["Gun_0_0"] = new("Gun_0_0", true, false) } };

        var text = SaveJson.Write(user);
        var read = SaveJson.Read<UserData>(text)!;
        // Writing the read data again and comparing texts covers each written member; the checks
        // below go through the accessors.
        Assert.Equal(text, SaveJson.Write(read));
        Assert.False(read.IsAd);
        Assert.Equal(1500, read.inventory!.Coin);
        Assert.Equal("hat_1", read.inventory.GetCurrentWearable(0)!.id);
        Assert.Equal("Gun_1_1", read.mergeTableDataV2!.mergeSlotDatas[3].itemId);
        Assert.True(read.achievementData!.IsAnythingAvailableToCollect());
        // The JSON text "null" reads as no data and does not throw.
        Assert.Null(SaveJson.Read<UserData>("null"));
    }
}
