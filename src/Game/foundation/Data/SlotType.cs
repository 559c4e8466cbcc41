namespace DataManagement;

/// <summary>The kind of a merge-table cell; saved, though nothing sets or reads it.</summary>
public enum SlotType
{
    Gun = 0,
    MachineGun = 1,
}
