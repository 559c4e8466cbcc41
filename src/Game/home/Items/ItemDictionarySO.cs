namespace ItemData;

/// <summary>The item catalogue: outfits, hats, coins and guns as shop and reward items, looked up by id.</summary>
public sealed class ItemDictionarySO : DataAsset
{
    public Item[] items = [];
    public Dictionary<string, Item> itemDicts = [];

    /// <summary>The item's record, or the empty record for an id the catalogue does not hold.</summary>
    public Item GetItem(string id)
    {
        if (itemDicts.Count == 0)
            foreach (var item in items) itemDicts[item.id] = item;
        return itemDicts.TryGetValue(id, out var found) ? found : default;
    }
}
