/// <summary>What one reward grants: an item and an amount; the item id "Coin" means coins.</summary>
public struct RewardPackage
{
    public ItemData.Item item;
    public int total;

    public RewardPackage(ItemData.Item item, int total)
    {
        this.item = item;
        this.total = total;
    }
}
