namespace DataManagement;

public partial class UserData
{
    /// <summary>
    /// Sets up a new player: default progress and inventory, the first main gun and train, and a merge
    /// table sized by the game root's configuration.
    /// </summary>
    public void Init()
    {
        progressData = new ProgressData();
        inventory = new Inventory
        {
            SelectedMainGun = new Item("MachineGun_0_0", 1),
            SelectedTrain = new Item("Train_0", 1),
        };
        mergeTableDataV2 = NewTable();
    }

    /// <summary>
    /// Builds the current merge table from the older 4 x 4 one: its open cells are unlocked and its guns
    /// moved to the same row and column. The older table stays as it was; without one the table is new.
    /// </summary>
    public void TransferV1TableToV2Table()
    {
        mergeTableDataV2 = NewTable();
        var older = mergeTableData?.mergeSlotDatas ?? [];
        var newer = mergeTableDataV2.mergeSlotDatas;
        for (var r = 0; r < 4; r++)
        {
            for (var c = 0; c < 4; c++)
            {
                // The stride of 5 is the table the older one was moved to, whatever the configuration says now.
                int from = r * 4 + c, to = r * 5 + c;
                if (from >= older.Length || to >= newer.Length) continue;
                if (older[from].IsAvailable()) newer[to].Unlock();
                if (older[from].IsUsing()) newer[to].ApplyItem(older[from].itemId, older[from].level);
            }
        }
    }

    static MergeTableData NewTable()
    {
        var config = Game.Controller.Instance?.gameConfig
            ?? throw new InvalidOperationException("The game root and its configuration must exist before the player's data");
        return MergeTableData.Create(config.mergeSlotCol, config.mergeSlotRow);
    }
}
