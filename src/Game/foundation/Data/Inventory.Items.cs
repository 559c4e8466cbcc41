namespace DataManagement;

public partial class Inventory
{
    /// <summary>
    /// Adds to the owned item (never lowering its total) or stores a new one with the amount, whatever its
    /// sign; returns the stored item.
    /// </summary>
    public Item AddItem(string id, int total)
    {
        if (userItems.TryGetValue(id, out var item)) item.total = Math.Max(item.total, item.total + total);
        else userItems[id] = item = new Item(id, total);
        onUpdate?.Invoke(this);
        return item;
    }

    /// <summary>The owned item; an id not owned is stored with total 0.</summary>
    public Item GetItem(string id) => userItems.TryGetValue(id, out var item) ? item : AddItem(id, 0);

    public bool IsSupportGunAvailable(int index) => supportGuns[index] is not null;

    /// <summary>The seat's gun; an empty seat gets the first support gun, without an event.</summary>
    public Item GetSupportItem(int index) => supportGuns[index] ?? SetSupportItem(index, new Item("Gun_0_0", 1), false);

    public Item SetSupportItem(int index, Item item, bool useEvent = true)
    {
        supportGuns[index] = item;
        if (useEvent) onChangeWeapon?.Invoke(this, item, MergeCore.Category.Gun, index);
        return item;
    }

    public Item? GetCurrentWearable(int index) => inUseWearableItems.GetValueOrDefault(index);

    public void SetWearable(int index, Item item)
    {
        inUseWearableItems[index] = item;
        onChangeOutfit?.Invoke(this, item);
    }
}
