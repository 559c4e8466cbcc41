namespace DataManagement;

/// <summary>The merge table of the workshop: its cells, row-major, cell i having id i.</summary>
public class MergeTableData
{
    public delegate void OnUpdate(MergeTableData table);

    // A plain field, not an event: the save file has always carried it, as null.
    public OnUpdate? onUpdate;
    public MergeSlotData[] mergeSlotDatas = [];

    public void ClearEquip()
    {
        foreach (var slot in mergeSlotDatas) slot.isEquiped = false;
    }

    /// <summary>
    /// A new table of columns x rows cells: row 0 open, row 1 locked until an advertisement, row 2 locked
    /// until bought with coins, and the rows below hidden.
    /// </summary>
    public static MergeTableData Create(int columns, int rows)
    {
        var slots = new MergeSlotData[columns * rows];
        for (var i = 0; i < slots.Length; i++)
        {
            var row = i / columns;
            slots[i] = new MergeSlotData(i, null, isAdLock: row == 1, isCoinLock: row == 2, isAvailable: row <= 2);
        }
        return new MergeTableData { mergeSlotDatas = slots };
    }
}
