public partial class GameConfig
{
    /// <summary>
    /// The chapter (background) of a stage counted from 0: the chapter whose interval holds it, and past
    /// the last chapter (stage - total) modulo 10.
    /// </summary>
    public int GetBackGround(int stage)
    {
        var total = 0;
        foreach (var interval in chapterInterval) total += interval;
        if (stage >= total) return (stage - total) % 10;
        var n = stage + 1;
        var sum = 0;
        for (var i = 0; i < chapterInterval.Length; i++)
        {
            if (sum < n && n <= sum + chapterInterval[i]) return i;
            sum += chapterInterval[i];
        }
        return 0;
    }

    /// <summary>The lock state of a feature, or null; the lookup is built from <see cref="lockStates"/> on first use.</summary>
    public LockState? GetLockState(string id)
    {
        if (lockData.Count == 0 && lockStates is not null)
            foreach (var state in lockStates) lockData.Add(state.id!, state);
        return lockData.GetValueOrDefault(id);
    }

    /// <summary>Whether the feature is open at the level; the id must have a lock state.</summary>
    public bool IsUnlocked(string id, int currentLevel) =>
        currentLevel >= (GetLockState(id) ?? throw new KeyNotFoundException($"No lock state '{id}'")).level;

    public LockState[]? GetLockStates() => lockStates;

    public int GetBuffBase(int weaponId) => weaponBasePoints![weaponId];

    /// <summary>The shop item with the id, or a new record of zeros.</summary>
    public ShopItemData GetById(int id)
    {
        if (shopItemData is not null)
            foreach (var item in shopItemData)
                if (item.id == id) return item;
        return new ShopItemData();
    }
}
