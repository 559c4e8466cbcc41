namespace DataManagement;

/// <summary>One cell of the merge table: its gun, its locks and whether it is shown and equipped.</summary>
public class MergeSlotData
{
    public delegate void OnUnlock(MergeSlotData slot);

    /// <summary>Raised by <see cref="Unlock"/> for every cell of the process.</summary>
    public static event OnUnlock? onUnlock;

    public int id;
    /// <summary>The gun in the cell; null or empty for an empty cell.</summary>
    public string? itemId;
    /// <summary>The gun's ordinal within its category.</summary>
    public int level;
    public SlotType slotType = SlotType.Gun;
    public bool isCoinLock;
    public bool isAdLock;
    /// <summary>The cell is part of the visible table.</summary>
    public bool isAvailable;
    public bool isEquiped;

    static MergeSlotData() => Statics.OnReset(() => onUnlock = null);

    public MergeSlotData() { }

    public MergeSlotData(int id, string? itemId, bool isAdLock, bool isCoinLock, bool isAvailable)
    {
        this.id = id;
        this.itemId = itemId;
        this.isAdLock = isAdLock;
        this.isCoinLock = isCoinLock;
        this.isAvailable = isAvailable;
    }

    /// <summary>The cell can take a new gun.</summary>
    public bool IsReady() => IsAvailable() && !IsUsing();

    public bool IsUsing() => !string.IsNullOrEmpty(itemId);

    public bool IsAvailable() => isAvailable && !isAdLock && !isCoinLock;

    public bool CanUnlock() => isAvailable && (isAdLock || isCoinLock);

    public bool IsEquiped() => isEquiped;

    public void ApplyItem(string? itemId, int level)
    {
        this.itemId = itemId;
        this.level = level;
    }

    /// <summary>Empties the cell; the level stays.</summary>
    public void ClearItem() => itemId = null;

    public void Unlock()
    {
        isCoinLock = false;
        isAdLock = false;
        isAvailable = true;
        onUnlock?.Invoke(this);
    }

    public void Equip() => isEquiped = true;
}
