namespace Content.Rewards;

/// <summary>
/// The gun collection, made from the gun catalogue so that every gun a merge can make has its entry: main guns
/// first, then support guns, each in merge order, paying more the further up the merge line a gun stands.
/// </summary>
public static class CollectionCatalogue
{
    /// <summary>Coins for the first gun of a kind and for each step after it.</summary>
    public const int MainBase = 200, MainStep = 150, SupportBase = 100, SupportStep = 100;

    public static CollectionDataSO Build(MergeCore.MergeGunDataSO guns)
    {
        var entries = new List<CollectionData>();
        foreach (var kind in new[] { MergeCore.Category.MachineGun, MergeCore.Category.Gun })
        {
            foreach (var gun in guns.items.Where(g => g.category == kind).OrderBy(g => g.level))
            {
                var main = kind == MergeCore.Category.MachineGun;
                entries.Add(new CollectionData
                {
                    id = gun.id,
                    icon = gun.icon,
                    coin = main ? MainBase + MainStep * gun.level : SupportBase + SupportStep * gun.level,
                    category = main ? ItemData.Category.MachineGun : ItemData.Category.Gun,
                });
            }
        }
        return new CollectionDataSO { Name = "CollectionData", collectionDatas = entries };
    }
}
