/*
 * Drives the merge table through a WorkshopRig, which lays guns into cells, plays drags and runs
 * frames by hand. Most cases follow one path: lay the guns, act, let the rig settle, then compare
 * the saved records, the cells and the total worth of the guns. Worth is the main safeguard, since
 * a merge must keep it while a lost or copied gun would change it. Several cases act again after a
 * few frames only, so that a new drag meets a merge or flight still running.
 */
using DataManagement;

namespace Game.Tests.Home;

/// <summary>The merge table: what a drop does, the guns bought, the rows that open, and merges overtaken by quick drags.</summary>
public class MergeTableTests
{
    /// <summary>Where cell 0's gun is let go in a drop case.</summary>
    public enum Over { Cell1, LockedCell, Itself, Outside, MainSlot }

    /// <summary>
    /// A null target leaves cell 1 empty, and an empty text in the expected cells means no gun. Two
    /// equal guns that are both equipped do not merge, and a drop on the main slot leaves the gun
    /// in its cell.
    /// </summary>
    public static TheoryData<string, string?, Over, bool, string, string, MergeTable.DropResult> Drops => new()
    {
        // picked, on cell 1, let go over, both equipped, then cell 0, then cell 1, result
        { "Gun_0_2", "Gun_0_2", Over.Cell1, false, "", "Gun_1_0", MergeTable.DropResult.Merged },
        { "MachineGun_0_3", "MachineGun_0_3", Over.Cell1, false, "", "MachineGun_1_0", MergeTable.DropResult.Merged },
        { "Gun_0_0", null, Over.Cell1, false, "", "Gun_0_0", MergeTable.DropResult.Moved },
        { "Gun_0_0", "MachineGun_0_1", Over.Cell1, false, "MachineGun_0_1", "Gun_0_0", MergeTable.DropResult.Swapped },
        { "Gun_0_1", "Gun_0_1", Over.Cell1, true, "Gun_0_1", "Gun_0_1", MergeTable.DropResult.AlreadyEquiped },
        // The last step of each kind has nothing to merge into: the two guns stay.
        { "Gun_5_2", "Gun_5_2", Over.Cell1, false, "Gun_5_2", "Gun_5_2", MergeTable.DropResult.Refused },
        { "MachineGun_4_3", "MachineGun_4_3", Over.Cell1, false, "MachineGun_4_3", "MachineGun_4_3", MergeTable.DropResult.Refused },
        { "Gun_0_0", "Gun_0_0", Over.LockedCell, false, "Gun_0_0", "Gun_0_0", MergeTable.DropResult.Nothing },
        { "Gun_0_0", null, Over.Itself, false, "Gun_0_0", "", MergeTable.DropResult.Nothing },
        { "Gun_0_0", null, Over.Outside, false, "Gun_0_0", "", MergeTable.DropResult.Nothing },
        { "MachineGun_0_0", null, Over.MainSlot, false, "MachineGun_0_0", "", MergeTable.DropResult.Ignored },
    };

    [Theory]
    [MemberData(nameof(Drops))]
    public async Task A_drop_merges_moves_swaps_or_changes_nothing_and_the_table_is_saved_unless_ignored(
        string picked, string? target, Over over, bool bothEquiped, string cell0, string cell1, MergeTable.DropResult result)
    {
        using var rig = new WorkshopRig();
        rig.Lay(picked, target);
        if (bothEquiped) rig.Records[0].isEquiped = rig.Records[1].isEquiped = true;
        var updates = 0;
        var collected = new List<string>();
        rig.Table.onTableUpdated += (_, _) => updates++;
        MergeTable.onCollectNewGun += gun => collected.Add(gun.id);
        // A gun counts as two to the power of its level, so two Gun_0_2 of level 2 (4 + 4) equal
        // one Gun_1_0 of level 3 (8).
        var worth = rig.Worth;
        // Laying out the guns may already have saved, so the file is removed here; finding it
        // later proves that the drop wrote it.
        File.Delete(SavePath(rig));

        var node = over switch
        {
            Over.Cell1 => rig.Table.slots[1].Node,
            Over.LockedCell => rig.Table.slots[12].Node,
            Over.Itself => rig.Table.slots[0].Node,
            Over.MainSlot => rig.Train.mainGun!.Node,
            _ => null,
        };
        // A drop acts on the cell picked up before it, so the selection has to come first.
        rig.Table.OnStartSelectSlot(rig.Table.slots[0]);
        // Outside has no node of its own and falls back to the panel's node, which is not a cell.
        var drop = rig.Table.OnDropSlot(node ?? rig.Panel.Node);
        rig.Settle();

        // Checked before the await, so that a drop which never finishes fails here and does not
        // hang the test.
        Assert.True(drop.IsCompleted);
        Assert.Equal(result, await drop);
        Assert.Equal((cell0, cell1), (rig.Guns[0], rig.Guns[1]));
        Assert.Equal(worth, rig.Worth);
        Assert.Equal(result == MergeTable.DropResult.Merged ? [cell1] : [], collected);
        // A merged gun's saved level is its step within its tier.
        if (result == MergeTable.DropResult.Merged) Assert.Equal(0, rig.Records[1].level);
        // Even a drop that changes nothing updates the table once and saves it; only Ignored skips
        // both.
        Assert.Equal(result == MergeTable.DropResult.Ignored ? 0 : 1, updates);
        Assert.Equal(result != MergeTable.DropResult.Ignored, File.Exists(SavePath(rig)));
    }

    static string SavePath(WorkshopRig rig) => Path.Combine(rig.Folder, SaveUtility.FileName);

    [Fact]
    public void Dragging_the_merging_gun_or_its_emptied_cell_during_the_merge_loses_and_copies_nothing()
    {
        using var rig = new WorkshopRig();
        // Cells 0 and 1 hold the pair to merge, cell 2 is empty, and cell 3 holds the gun that the
        // merged one will match.
        rig.Lay("Gun_0_1", "Gun_0_1", null, "Gun_0_2");
        var worth = rig.Worth;

        rig.Drag(0, rig.Table.slots[1].Node);
        // Three frames leave the first merge still under way when the next drags arrive.
        rig.Frames(3);
        // The emptied cell has nothing to pick up; the merging cell already holds the new gun and can be moved on.
        rig.Drag(0, rig.Table.slots[2].Node);
        rig.Drag(1, rig.Table.slots[2].Node);
        rig.Frames(3);
        // The two Gun_0_1 have become a Gun_0_2, which now meets the Gun_0_2 in cell 3 and gives
        // Gun_1_0.
        rig.Drag(2, rig.Table.slots[3].Node);
        rig.Settle();

        Assert.Equal(["", "", "", "Gun_1_0"], rig.Guns[..4]);
        Assert.Equal(worth, rig.Worth);
        // The cells' own items must agree with the list above, or a cell would go on showing a gun
        // that has left it.
        Assert.Equal("Gun_1_0", rig.Table.slots[3].item.id);
        Assert.All(rig.Table.slots[..3], cell => Assert.False(cell.item.IsValid()));
    }

    [Fact]
    public void A_flying_gun_equips_the_gun_that_set_off_though_another_gun_takes_its_cell_in_the_air()
    {
        using var rig = new WorkshopRig(flights: true);
        var equipped = new List<string?>();
        WorkshopRig.User.inventory!.onChangeWeapon += (_, item, _, _) => equipped.Add(item.id);
        // The records are filled directly, so SetUp is needed afterwards for the table to take
        // them up and send the machine gun flying to the train.
        rig.Records[0].ApplyItem("MachineGun_1_0", 0);
        rig.Records[3].ApplyItem("Gun_0_1", 0);
        rig.Table.SetUp();
        rig.Frames(4);
        // Confirms that the gun is still in the air; without this the drag below could come too
        // late to test anything.
        Assert.True(rig.Panel.isProcessing);

        rig.Drag(3, rig.Table.slots[0].Node);
        rig.Settle();

        // One entry shows that the weapon changed once, to the gun that set off and not to the
        // Gun_0_1 now dropped on its cell.
        Assert.Equal(["MachineGun_1_0"], equipped);
        Assert.Equal("MachineGun_1_0", WorkshopRig.User.inventory.SelectedMainGun!.id);
        Assert.False(rig.Panel.isProcessing);
    }

    /// <summary>
    /// With homeTut at 0 the purchases take turns, starting with a support gun; at 1 they are all
    /// support guns.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { "Gun_0_0", "MachineGun_0_0", "Gun_0_0", "MachineGun_0_0" })]
    [InlineData(1, new[] { "Gun_0_0", "Gun_0_0", "Gun_0_0", "Gun_0_0" })]
    public void Purchases_alternate_support_and_main_guns_except_in_the_tutorial_and_stop_when_the_row_is_full(int homeTut, string[] bought)
    {
        using var rig = new WorkshopRig(player: user =>
        {
            user.inventory!.coin = 1000;
            user.progressData!.homeTut = homeTut;
        });
        var price = rig.Root.gameConfig.mergeConfig.buyPrice;
        // Six presses for five open cells: the last finds no room, so it takes no coins and does
        // not count as progress.
        for (var i = 0; i < 6; i++) rig.Table.BuyGun();
        rig.Settle();

        Assert.Equal(bought, rig.Guns[..4]);
        Assert.Equal(1000 - 5 * price, WorkshopRig.User.inventory!.Coin);
        Assert.Equal(5, WorkshopRig.User.progressData!.buyGunProgress);
        Assert.All(rig.Guns[5..], gun => Assert.Equal("", gun));
    }

    /// <summary>
    /// Five cells make a row, so 5 rows give 25 cells and 6 give 30. The sixth row, where there is
    /// one, opens without any lock.
    /// </summary>
    [Theory]
    [InlineData(5, "")]
    [InlineData(6, "OOOOO")]
    public void Hidden_rows_open_only_when_the_last_locked_cell_above_them_is_unlocked(int rows, string sixthRow)
    {
        using var rig = new WorkshopRig(config: config => config.mergeSlotRow = rows);
        // Cells 14 down to 5 are unlocked in reverse, which shows that the rows wait for the last
        // remaining lock and not for the cell with the highest number.
        var order = Enumerable.Range(5, 10).Reverse().ToArray();
        foreach (var n in order[..^1]) rig.Table.slots[n].Unlock();
        Assert.All(rig.Records[15..], r => Assert.False(r.isAvailable));

        rig.Table.slots[order[^1]].Unlock();
        // H is hidden, A locked behind an advertisement, C locked behind coins and O open. Hidden
        // is tested first, so a closed row reads as H whatever lock it carries.
        var looks = string.Concat(rig.Records[15..].Select(r => !r.isAvailable ? 'H' : r.isAdLock ? 'A' : r.isCoinLock ? 'C' : 'O'));
        Assert.Equal("AAAAACCCCC" + sixthRow, looks);
    }

    [Fact]
    public void While_the_home_tutorial_runs_equipping_leaves_the_workshop_held()
    {
        using var rig = new WorkshopRig(flights: true, player: user =>
        {
            user.inventory!.coin = 1000;
            user.progressData!.homeTut = 1;
        });
        // Held by hand before anything is equipped. Outside the tutorial the end of a flight
        // releases the workshop; here the hold must outlast it.
        rig.Panel.isProcessing = true;
        rig.Lay("MachineGun_0_2");
        rig.Table.BuyGun();
        rig.Settle();
        Assert.Equal("MachineGun_0_2", WorkshopRig.User.inventory!.SelectedMainGun!.id);
        Assert.True(rig.Panel.isProcessing);
    }
}
