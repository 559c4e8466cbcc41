using Desktop.Headless;
using HolidayEvent;
using UI;

namespace DevKit.Commands;

public static partial class HomeShots
{
    /// <summary>
    /// The home screen and the gunner in the first outfit under each holiday theme, set as remote settings set it,
    /// and the theme put back afterwards.
    /// </summary>
    static void Holidays(HeadlessHost host, string folder, List<string> written)
    {
        var inventory = DataManagement.DataManager.Instance.userData.inventory!;
        inventory.SelectedOutfit = inventory.AddItem(WearableLook.FirstOutfit, 1);
        inventory.SetWearable(0, inventory.AddItem(WearableLook.FirstHead, 1));
        foreach (var (theme, name) in new[] { (ThemeType.Ramadan, "ramadan"), (ThemeType.Russian, "winter") })
        {
            HolidayEventHandler.Holiday = theme;
            Home(host, 12);
            Shot(host, folder, $"home-holiday-{name}.png", written);
            PanelManager.Create<SkinUnlockPanel>(panel => panel.SetUp(WearableLook.FirstOutfit, ItemData.Category.Outfit));
            host.RunFrames(60);
            Shot(host, folder, $"home-holiday-{name}-outfit.png", written);
            CloseTop(host);
        }
        HolidayEventHandler.Holiday = ThemeType.Default;
    }
}
