using Engine.UI;

namespace Content.RunPanels;

/// <summary>
/// Registers the run's screens made by address and the floating health bar, and builds the ones that sit in the main scene's interface
/// (the HUD, the banners and the count-down), which the main scene adds under its panel manager.
/// </summary>
public static class RunPanelTemplates
{
    public static void Register()
    {
        Registry.Template(nameof(PausePanel), Popups.Pause);
        Registry.Template(nameof(MagnetCollectPanel), Popups.Magnet);
        Registry.Template(nameof(AdChestRewardPanel), Popups.AdChest);
        Registry.Template(nameof(CombatTutPanel), Popups.CombatTut);
        Registry.Template(nameof(BossBanner), Banners.Boss);
        Registry.Template(nameof(LosePanel), EndScreens.Lose);
        Registry.Template(nameof(ItemPanel), Popups.Item);
        Registry.Template(nameof(ItemRewardPanel), Popups.ItemReward);
        Registry.Template(nameof(EndRewardPanel), EndScreens.Reward);
        Registry.Template(EndRewardPanel.LoseAddress, EndScreens.LoseReward);
        Registry.Template(nameof(HealthPointView), HealthViews.Bar);
    }

    /// <summary>Adds the run's scene panels under the interface root that holds the panel manager.</summary>
    public static void AddSceneObjects(Node interfaceRoot) => interfaceRoot.Add(
        HudTemplate.Build(),
        Banners.Stage(),
        Banners.Bonus(),
        Banners.Win(),
        Popups.CountDown());
}
