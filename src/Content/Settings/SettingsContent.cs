namespace Content.SettingScreens;

/// <summary>Registers the settings panel, the offer and the result screens under their panels' names.</summary>
public static class SettingsContent
{
    public static void Register()
    {
        Registry.Template(nameof(SettingPanel), SettingsTemplate.Build);
        Registry.Template(nameof(FirstPurchasePanel), OfferTemplate.Build);
        Registry.Template(nameof(WinPanel), ResultTemplates.Win);
        Registry.Template(nameof(CoinRewardPanel), ResultTemplates.CoinReward);
    }
}
