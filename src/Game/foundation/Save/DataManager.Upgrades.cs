namespace DataManagement;

public sealed partial class DataManager
{
    // The file is rewritten under the build's key before the older key is forgotten, and reading tries
    // both keys, so a start that ends between the two steps loses nothing.
    void MoveToBuildKey(SaveUtility save)
    {
        save.UpdateKey();
        save.Save(userData);
        var preferences = Device.Preferences;
        if (!preferences.HasKey(SaveUtility.KeyPreference)) return;
        preferences.DeleteKey(SaveUtility.KeyPreference);
        preferences.Save();
    }

    // Guns on the older table and on the train go to the supplies, main gun first, so none is lost.
    void MoveToCurrentTable()
    {
        userData.TransferV1TableToV2Table();
        var inventory = userData.inventory!;
        inventory.supplies.Add(new Item(inventory.SelectedMainGun?.id, 1));
        for (var slot = 0; slot < 4; slot++)
            if (inventory.IsSupportGunAvailable(slot)) inventory.supplies.Add(new Item(inventory.supportGuns[slot]!.id, 1));
    }

    void AddDefaults()
    {
        var inventory = userData.inventory!;
        inventory.SelectedOutfit ??= inventory.AddItem("outfit_0", 1);
        if (inventory.GetCurrentWearable(0) is null) inventory.SetWearable(0, inventory.AddItem("hat_0", 1));
        userData.achievementData ??= new AchievementData();
        var progress = userData.progressData!;
        // A stage outside the playable range, from a damaged or edited save, is brought back into it.
        progress.currentStage = Math.Clamp(progress.currentStage, 0, ProgressData.LastStage);
        progress.currentBonusStage = Math.Max(0, progress.currentBonusStage);
        if (progress.IsNewDay())
        {
            progress.CheckTotalSessionOfDay();
            progress.comboRewardTrack = 0;
        }
    }
}
