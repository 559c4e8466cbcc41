namespace DataManagement;

public sealed partial class DataManager
{
    /// <summary>
    /// A save that decrypts and parses may still hold what the game never writes: a missing list, a table of
    /// another size, coins below zero. Each such part is put right, keeping whatever of the player's belongings
    /// it can, and what was wrong is logged; the file as read is kept beside the save.
    /// </summary>
    void Mend()
    {
        var wrong = new List<string>();
        var inventory = userData.inventory!;
        var progress = userData.progressData!;
        if (inventory.coin < 0) Fix(wrong, "negative coins", () => inventory.coin = 0);
        if (inventory.cash < 0) Fix(wrong, "negative cash", () => inventory.cash = 0);
        if (inventory.supportGuns is not { Length: Inventory.SupportSlots })
            Fix(wrong, "support seats", () => inventory.supportGuns = [.. (inventory.supportGuns ?? []).Concat(new Item?[Inventory.SupportSlots]).Take(Inventory.SupportSlots)]);
        for (var i = 0; i < inventory.supportGuns.Length; i++)
            if (inventory.supportGuns[i] is { id: null }) Fix(wrong, "a support gun without an id", () => inventory.supportGuns[i] = null);
        if (inventory.supplies is null || inventory.supplies.Any(s => s?.id is null))
            Fix(wrong, "supplies", () => inventory.supplies = [.. (inventory.supplies ?? []).Where(s => s?.id is not null)]);
        if (inventory.userItems is null || inventory.userItems.Values.Any(i => i is null))
            Fix(wrong, "owned items", () => inventory.userItems = (inventory.userItems ?? []).Where(kv => kv.Value is not null).ToDictionary());
        if (inventory.inUseWearableItems is null || inventory.inUseWearableItems.Values.Any(i => i?.id is null))
            Fix(wrong, "worn items", () => inventory.inUseWearableItems = (inventory.inUseWearableItems ?? []).Where(kv => kv.Value?.id is not null).ToDictionary());
        if (inventory.SelectedMainGun?.id is null) Fix(wrong, "the main gun", () => inventory.SelectedMainGun = new Item("MachineGun_0_0", 1));
        if (inventory.SelectedTrain?.id is null) Fix(wrong, "the train", () => inventory.SelectedTrain = new Item("Train_0", 1));
        if (inventory.SelectedOutfit?.id is null && inventory.SelectedOutfit is not null) Fix(wrong, "the outfit", () => inventory.SelectedOutfit = null);
        if (progress.itemAdProgress is null) Fix(wrong, "advertisement progress", () => progress.itemAdProgress = []);
        if (progress.keyStates is null) Fix(wrong, "chest keys", () => progress.keyStates = []);
        if (userData.achievementData is { achievements: null }) Fix(wrong, "achievements", () => userData.achievementData = null);
        MendTable(wrong);
        MendGunIds(wrong);
        if (wrong.Count == 0) return;
        GameUtility.LogWarning($"The save file held what the game never writes, now put right: {string.Join(", ", wrong)}");
        SaveUtility.Instance.KeepCopy("mended");
    }

    // A table of another size or with broken cells becomes a new one with the cells that were whole; guns that
    // no longer have a cell wait in the supplies.
    void MendTable(List<string> wrong)
    {
        if (userData.mergeTableDataV2 is not { } table || Game.Controller.Instance?.gameConfig is not { } config) return;
        var cells = table.mergeSlotDatas ?? [];
        var size = config.mergeSlotCol * config.mergeSlotRow;
        var whole = cells.Length == size && cells.Select((c, i) => c is not null && c.id == i).All(ok => ok);
        if (whole) return;
        Fix(wrong, "the merge table", () =>
        {
            var mended = MergeTableData.Create(config.mergeSlotCol, config.mergeSlotRow);
            for (var i = 0; i < cells.Length; i++)
            {
                if (cells[i] is not { } cell) continue;
                if (i < size)
                {
                    cell.id = i;
                    mended.mergeSlotDatas[i] = cell;
                }
                else if (cell.IsUsing()) userData.inventory!.supplies.Add(new Item(cell.itemId, 1));
            }
            userData.mergeTableDataV2 = mended;
        });
    }

    // A gun the catalogue does not know has no picture and no weapon: it is taken away rather than shown broken.
    void MendGunIds(List<string> wrong)
    {
        if (Game.Controller.Instance?.gunDictionary is not { items.Length: > 0 } guns) return;
        bool Unknown(string? id) => !string.IsNullOrEmpty(id) && guns.GetItem(id).id is null;
        var inventory = userData.inventory!;
        foreach (var cell in userData.mergeTableDataV2?.mergeSlotDatas ?? [])
            if (Unknown(cell.itemId)) Fix(wrong, "guns the catalogue does not know", cell.ClearItem);
        if (inventory.supplies.Any(s => Unknown(s.id)))
            Fix(wrong, "guns the catalogue does not know", () => inventory.supplies.RemoveAll(s => Unknown(s.id)));
        for (var i = 0; i < inventory.supportGuns.Length; i++)
            if (Unknown(inventory.supportGuns[i]?.id)) Fix(wrong, "guns the catalogue does not know", () => inventory.supportGuns[i] = null);
        if (Unknown(inventory.SelectedMainGun?.id)) Fix(wrong, "guns the catalogue does not know", () => inventory.SelectedMainGun = new Item("MachineGun_0_0", 1));
    }

    static void Fix(List<string> wrong, string what, Action mend)
    {
        if (!wrong.Contains(what)) wrong.Add(what);
        mend();
    }
}
