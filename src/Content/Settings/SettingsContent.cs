namespace Content.SettingScreens;

/// <summary>Registers the settings panel, the offer and the result screens under their panels' names.</summary>
public static class SettingsContent
{
    public static void Register()
    {
        // The pictures of the offer's pop-ups, by the addresses its reward list names.
        foreach (var name in new[] { "coinpack", "no_ads" })
            if (!Engine.Assets.Art.Contains(name)) Art.ArtCatalog.Alias(name, "items/" + name);
        Registry.Template(nameof(SettingPanel), SettingsTemplate.Build);
        Registry.Template(nameof(FirstPurchasePanel), OfferTemplate.Build);
        Registry.Template(nameof(WinPanel), ResultTemplates.Win);
        Registry.Template(nameof(CoinRewardPanel), ResultTemplates.CoinReward);
    }
}
