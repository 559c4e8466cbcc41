namespace DataManagement;

/// <summary>
/// The one owner of the player's data and the only writer of the save file. Made on first use during
/// start-up, once the game root and its configuration exist: it reads the save or makes a new player,
/// brings older saves up to date, fills in what every player must have, applies the new-day rule and
/// writes the result back. Closing the game saves.
/// </summary>
public sealed partial class DataManager
{
    static DataManager? instance;

    public UserData userData;

    static DataManager() => Statics.OnReset(() => instance = null);

    DataManager()
    {
        var save = SaveUtility.Instance;
        var read = save.LoadFile<UserData>();
        if (LacksARecord(read))
        {
            GameUtility.LogError("The save file has no progress or no inventory record; the copy before it or a new player takes its place");
            read = save.SetAside() ? save.LoadPrevious<UserData>() : null;
            if (LacksARecord(read)) read = null;
        }
        if (read is not null)
        {
            userData = read;
            Mend();
            MoveToBuildKey(save);
            if (userData.mergeTableDataV2 is null) MoveToCurrentTable();
        }
        else
        {
            userData = new UserData();
            userData.Init();
        }
        AddDefaults();
        Save();
        Device.Quitting += Save;
    }

    static bool LacksARecord(UserData? read) => read is not null && (read.progressData is null || read.inventory is null);

    public static DataManager Instance
    {
        get => instance ??= new DataManager();
        set => instance = value;
    }

    /// <summary>Writes the player's data, except while the home tutorial runs.</summary>
    public void Save()
    {
        if (userData.progressData?.homeTut == 1) return;
        SaveUtility.Instance.Save(userData);
    }

    public bool IsReady() => userData is not null;
}
