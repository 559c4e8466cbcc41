public sealed partial class MergeTable
{
    /// <summary>Stored once the new-gun panel has introduced the gun with the id that follows it.</summary>
    public const string GunUnlockKey = "GunUnlock";

    /// <summary>
    /// The first time a gun reaches the train after the player has handled the table, a panel introduces it
    /// beside the gun the player last picked up.
    /// </summary>
    public void CheckNewGun(MergeSlot cell, MergeCore.Item gun)
    {
        if (selectedSlot is null || Device.Preferences.GetInt(GunUnlockKey + gun.id, 0) != 0) return;
        Device.Preferences.SetInt(GunUnlockKey + gun.id, 1);
        var before = selectedSlot.GetIcon() ?? cell.GetIcon();
        UI.PanelManager.Create<GunIntroPanel>(panel =>
        {
            FirebaseAnalysticController.Instance?.LogUpgradeGun(gun.category, gun.id);
            gun.GetIcon(sprite =>
            {
                if (panel.Exists()) panel.SetUp(before ?? sprite, sprite, "");
            });
        });
    }
}
