namespace MergeCore;

/// <summary>The gun catalogue: every gun of both kinds in merge order, looked up by id.</summary>
public sealed class MergeGunDataSO : DataAsset
{
    public Item[] items = [];
    public Dictionary<string, Item> itemDicts = [];

    /// <summary>The gun's record, or the empty record for an empty or unknown id.</summary>
    public Item GetItem(string? id)
    {
        if (string.IsNullOrEmpty(id)) return default;
        if (itemDicts.Count == 0)
            foreach (var item in items) itemDicts[item.id] = item;
        return itemDicts.TryGetValue(id, out var found) ? found : default;
    }

    /// <summary>Authoring step: numbers each gun by its place among the guns of its kind.</summary>
    public void SetGun()
    {
        int guns = 0, machineGuns = 0;
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i].category == Category.Gun) items[i].level = guns++;
            else if (items[i].category == Category.MachineGun) items[i].level = machineGuns++;
        }
    }
}
