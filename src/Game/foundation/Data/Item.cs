namespace DataManagement;

/// <summary>
/// Something the player owns: a gun, train or wearable id and a count. Items are shared by reference:
/// changing the total of one that a lookup returned changes the stored one.
/// </summary>
public class Item
{
    public string? id;
    public int total;

    public Item() { }

    public Item(string? id, int total)
    {
        this.id = id;
        this.total = total;
    }

    public void Set(string? id, int total)
    {
        this.id = id;
        this.total = total;
    }

    /// <summary>The catalogue record of this item's id, empty when the catalogue lacks it.</summary>
    public ItemData.Item GetItemMetadata() => Game.Controller.Instance.itemData.GetItem(id ?? "");
}
